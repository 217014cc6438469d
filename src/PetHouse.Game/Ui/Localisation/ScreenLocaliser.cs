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
    public void PromeniJezik() => Apply();

    public void ProveriLokalizaciju()
    {
        if (LocalisationApply.Exists(pathToLocalizationFile, Languages.Current)) proveriLokalizaciju = true;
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

    /// <summary>The two fonts and their materials, the standard ones filled in when the scene gave none.</summary>
    private protected abstract FontPar Fonts { get; }

    /// <summary>The walk over this localiser's records.</summary>
    private protected abstract LocaliserWalk Walk();

    /// <summary>Work that must be done before the first apply; false leaves the localiser idle.</summary>
    private protected virtual bool Prepare() => true;

    /// <summary>Written before each apply.</summary>
    private protected virtual void AnnounceLanguage(string jezik) =>
        Log.Info("*************************** Jezik je *************************** " + jezik);

    protected override void OnStart()
    {
        if (!Prepare()) return;
        ProveriLokalizaciju();
        if (!proveriLokalizaciju) return; // nothing to show in this language: the scene's own texts stay
        if (!Apply()) return;
        trenutniJezik = Languages.Current;
        prviPut = true;
    }

    protected override void OnShown()
    {
        // The first showing comes before the start and so does nothing here.
        string jezik = Languages.Current;
        if (!proveriLokalizaciju || !prviPut || jezik == trenutniJezik) return;
        if (Apply()) trenutniJezik = jezik;
    }

    protected override void OnUpdate()
    {
        if (DeveloperKeys.Move(ref brojPom, ImenaLok)) Apply();
    }

    private bool Apply()
    {
        AnnounceLanguage(Languages.Current);
        bool done = LocalisationApply.Apply(Walk(), pathToLocalizationFile, Fonts, out var read);
        aset = read;
        return done;
    }
}
