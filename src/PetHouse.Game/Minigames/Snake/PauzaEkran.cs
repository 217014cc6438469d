namespace PetHouse.Game.Minigames.Snake;

/// <summary>The snake's side of the pause menu: leaving it by Resume or Back starts a new countdown.</summary>
public sealed class PauzaEkran : Component
{
    public KontrolaMatriceExpert? kontrolaExpert;
    public KontrolaDijalogaZmija? dijalozi;

    protected override void OnHidden()
    {
        dijalozi?.UgasioSeDijalog();
        if (kontrolaExpert != null && kontrolaExpert.GameObject.ActiveInHierarchy) kontrolaExpert.NastaviIzPauze();
    }
}
