namespace PetHouse.Game.Minigames.Snake;

/// <summary>A direction on the grid: right is x + 1, up is y + 1.</summary>
public enum SmerKretanja
{
    Desno = 0,
    Levo = 1,
    Gore = 2,
    Dole = 3,
}

/// <summary>A grid position: column x from the left, row y from the bottom.</summary>
public readonly record struct poljeMatrice(int x, int y);

/// <summary>The pieces a cell view can show.</summary>
public enum TipParceta
{
    NormalnoLevo, NormalnoDesno, NormalnoGore, NormalnoDole, Krivina1, Krivina2, Krivina3, Krivina4,
    PojedenoLevo, PojedenoDesno, PojedenoGore, PojedenoDole, PojedenoKrivina1, PojedenoKrivina2, PojedenoKrivina3,
    PojedenoKrivina4, GlavaDesno, GlavaLevo, GlavaGore, GlavaDole, GlavaPojedenoDesno, GlavaPojedenoLevo,
    GlavaPojedenoGore, GlavaPojedenoDole, RepDesno, RepLevo, RepGore, RepDole, PraznoPolje, Hrana,
    HranaSpec1Levo, HranaSpec1Desno, HranaSpec2Levo, HranaSpec2Desno, HranaSpec3Levo, HranaSpec3Desno,
    HranaSpec4Levo, HranaSpec4Desno, HranaSpec5Levo, HranaSpec5Desno,
}
