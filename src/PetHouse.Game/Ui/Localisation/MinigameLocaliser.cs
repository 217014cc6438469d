using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// A scene localiser of the mini-games, the coloring book and the jigsaw scenes: text object k shows entry
/// <see cref="brojkeZaTekstove"/>[k] of the member's folder, scaled by that entry's scale, in the language's font.
/// Every member works the same way; each is its own class so that scenes find it by type, and its row in
/// <see cref="MinigameLocaliserTable"/> says what sets it apart.
/// </summary>
public abstract class MinigameLocaliser : Component
{
    public Font? ObicanFont;
    public Material? ObicanFontMaterijal;
    public Font? taiFont;
    public Material? taiMaterijal;

    /// <summary>The scene's text objects, in table order (a slot may be empty).</summary>
    public TextRenderer?[] Tekstovi = Array.Empty<TextRenderer?>();

    /// <summary>The text file the last apply or lookup read.</summary>
    public TextAsset? aset;

    /// <summary>The entry each text object shows; fixed by the member.</summary>
    public int[] brojkeZaTekstove;

    /// <summary>Place in the language list for the developer keys.</summary>
    public int brojPom;

    public string[] ImenaLok = (string[])Languages.ImenaLok.Clone();

    private readonly LocaliserSetup _clan;

    private protected MinigameLocaliser(LocaliserSetup clan)
    {
        _clan = clan;
        brojkeZaTekstove = (int[])clan.Brojke.Clone();
    }

    /// <summary>The apply: font, texts and scales of the current language.</summary>
    public void PromeniJezik()
    {
        string jezik = Languages.Trenutni;
        if (_clan.Najava != null) Log.Info(_clan.Najava + jezik);
        LocalisationApply.Primeni(Walk(), _clan.Folder, Fontovi, out aset);
    }

    public void PromeniFontZaTai()
    {
        var (font, materijal) = Fontovi.Za(Languages.Tajlandski);
        Walk().Fontovi(font, materijal);
    }

    public void VartiObicanFont()
    {
        var (font, materijal) = Fontovi.Za(Languages.Engleski);
        Walk().Fontovi(font, materijal);
    }

    public void SrediArapskiObicni() => Walk().Oblikuj();

    protected override void OnStart()
    {
        if (_clan.ApplyWhen == ApplyWhen.Start) PromeniJezik();
    }

    protected override void OnShown()
    {
        if (_clan.ApplyWhen == ApplyWhen.Prikaz) PromeniJezik();
    }

    protected override void OnUpdate()
    {
        if (DeveloperKeys.Pomeri(ref brojPom, ImenaLok, _clan.SaX)) PromeniJezik();
    }

    private FontPar Fontovi =>
        new(ObicanFont ??= FontPar.UcitajStandardni(), ObicanFontMaterijal, taiFont ??= FontPar.UcitajTajlandski(), taiMaterijal);

    private LocaliserWalk Walk()
    {
        var mesta = new List<Mesto>();
        if (_clan.WalkOver == WalkOver.Objekti)
        {
            for (int k = 0; k < Tekstovi.Length; k++)
                mesta.Add(k < brojkeZaTekstove.Length ? new Mesto(Tekstovi[k], brojkeZaTekstove[k]) : Mesto.PosleTabele(Tekstovi[k]));
        }
        else
        {
            for (int k = 0; k < brojkeZaTekstove.Length; k++)
                mesta.Add(k < Tekstovi.Length ? new Mesto(Tekstovi[k], brojkeZaTekstove[k]) : Mesto.PosleObjekata(brojkeZaTekstove[k]));
        }
        return new LocaliserWalk(this, mesta, _clan.PreskacePrazne);
    }
}
