using PetHouse.Engine.Resources;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// What the screen localisers share: they apply when they start, if their folder has texts for the language of
/// that moment, and again each time they are shown after the language changed while they were away. A direct
/// <see cref="PromeniJezik"/> (the language screen, the developer keys) always applies.
/// </summary>
public abstract class ScreenLocaliser : Component
{
    /// <summary>The folder every screen localiser reads.</summary>
    public static string pathToLocalizationFile { get => GameState.Current.ScreenLocaliserFolder; set => GameState.Current.ScreenLocaliserFolder = value; }

    /// <summary>Place in the language list for the developer keys.</summary>
    public int brojPom;

    /// <summary>The text file the last apply read.</summary>
    public TextAsset? aset;

    public string[] ImenaLok = (string[])Languages.ImenaLok.Clone();

    /// <summary>The language of the last apply at start or when shown.</summary>
    public string trenutniJezik = "";

    /// <summary>The apply at start went through.</summary>
    public bool prviPut;

    /// <summary>The folder had texts for the language found at start.</summary>
    public bool proveriLokalizaciju;

    /// <summary>The apply: every record takes the current language's font and text.</summary>
    public void PromeniJezik() => Primeni();

    public void ProveriLokalizaciju()
    {
        if (LocalisationApply.Postoji(pathToLocalizationFile, Languages.Trenutni)) proveriLokalizaciju = true;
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

    /// <summary>The two fonts and their materials, the standard ones filled in when the scene gave none.</summary>
    private protected abstract FontPar Fontovi { get; }

    /// <summary>The walk over this localiser's records.</summary>
    private protected abstract LocaliserWalk Walk();

    /// <summary>Work that must be done before the first apply; false leaves the localiser idle.</summary>
    private protected virtual bool Pripremi() => true;

    /// <summary>Written before each apply.</summary>
    private protected virtual void NajaviJezik(string jezik) =>
        Log.Info("*************************** Jezik je *************************** " + jezik);

    protected override void OnStart()
    {
        if (!Pripremi()) return;
        ProveriLokalizaciju();
        if (!proveriLokalizaciju) return; // nothing to show in this language: the scene's own texts stay
        if (!Primeni()) return;
        trenutniJezik = Languages.Trenutni;
        prviPut = true;
    }

    protected override void OnShown()
    {
        // The first showing comes before the start and so does nothing here.
        string jezik = Languages.Trenutni;
        if (!proveriLokalizaciju || !prviPut || jezik == trenutniJezik) return;
        if (Primeni()) trenutniJezik = jezik;
    }

    protected override void OnUpdate()
    {
        if (DeveloperKeys.Pomeri(ref brojPom, ImenaLok)) Primeni();
    }

    private bool Primeni()
    {
        NajaviJezik(Languages.Trenutni);
        bool gotovo = LocalisationApply.Primeni(Walk(), pathToLocalizationFile, Fontovi, out var procitan);
        aset = procitan;
        return gotovo;
    }
}
