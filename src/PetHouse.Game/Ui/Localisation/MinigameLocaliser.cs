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

    private readonly LocaliserSetup _member;

    private protected MinigameLocaliser(LocaliserSetup member)
    {
        _member = member;
        brojkeZaTekstove = (int[])member.Digits.Clone();
    }

    /// <summary>The apply: font, texts and scales of the current language.</summary>
    public void PromeniJezik()
    {
        string jezik = Languages.Current;
        if (_member.Announce != null) Log.Info(_member.Announce + jezik);
        LocalisationApply.Apply(Walk(), _member.Folder, Fonts, out aset);
    }

    public void PromeniFontZaTai()
    {
        var (font, material) = Fonts.Za(Languages.Tajlandski);
        Walk().Fonts(font, material);
    }

    public void VartiObicanFont()
    {
        var (font, material) = Fonts.Za(Languages.Engleski);
        Walk().Fonts(font, material);
    }

    public void SrediArapskiObicni() => Walk().Shape();

    protected override void OnStart()
    {
        if (_member.ApplyWhen == ApplyWhen.Start) PromeniJezik();
    }

    protected override void OnShown()
    {
        if (_member.ApplyWhen == ApplyWhen.Display) PromeniJezik();
    }

    protected override void OnUpdate()
    {
        if (DeveloperKeys.Move(ref brojPom, ImenaLok, _member.WithX)) PromeniJezik();
    }

    private FontPar Fonts =>
        new(ObicanFont ??= FontPar.LoadStandard(), ObicanFontMaterijal, taiFont ??= FontPar.LoadThai(), taiMaterijal);

    private LocaliserWalk Walk()
    {
        var spots = new List<Mesto>();
        if (_member.WalkOver == WalkOver.Objects)
        {
            for (int k = 0; k < Tekstovi.Length; k++)
                spots.Add(k < brojkeZaTekstove.Length ? new Mesto(Tekstovi[k], brojkeZaTekstove[k]) : Mesto.AfterTables(Tekstovi[k]));
        }
        else
        {
            for (int k = 0; k < brojkeZaTekstove.Length; k++)
                spots.Add(k < Tekstovi.Length ? new Mesto(Tekstovi[k], brojkeZaTekstove[k]) : Mesto.AfterObjects(brojkeZaTekstove[k]));
        }
        return new LocaliserWalk(this, spots, _member.SkipsEmpty);
    }
}
