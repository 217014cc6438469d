using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Shell.Startup;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Minigames.Frame;

/// <summary>The texts of the frame that the scene's localiser fills, by their entry in the mini-games' texts.</summary>
public static class FrameTexts
{
    public const int PauseTitle = 0, Resume = 1, Restart = 2, Exit = 3, TapToStart = 7, Best = 27, No = 28, Score = 54,
        Coins = 68, DoubleQuestion = 70, LastChance = 71;
}

/// <summary>What <see cref="ArcadeFrameBuilder.Build"/> made: the screens every arcade game shares.</summary>
public sealed record ArcadeFrameParts(
    Camera RoomCamera, Camera HudCamera, GameObject HudRoot, GameObject Hud, GameObject PauseButton,
    TextRenderer HudScore, TextRenderer HudCoins,
    GameObject PauseMenu, PauseScript Pause, GameObject HowToPage,
    GameObject EndPanel, KrajIgrice End, TextRenderer EndScore, TextRenderer EndBest, TextRenderer EndCoins, GameObject NewBest,
    GameObject Offer, GameObject MissedBonus, TextRenderer OfferCoins, TextRenderer MissedCoins,
    GameObject Loader, AudioSource Click, IReadOnlyDictionary<int, TextRenderer> Labels);

/// <summary>
/// Builds the screens every arcade game shares, in the hand of the house: the play HUD (pause button, score and
/// coin pills), the pause menu, the end panel, the two bonus-offer screens and the loader overlay that goes back to
/// the house. The game adds its play field, its controller and its bonus-offer member, and links them.
/// </summary>
public static class ArcadeFrameBuilder
{
    public const string ArtPath = "Art/Minigames/frame";
    public const int HudOrder = 300, PanelOrder = 400, LoaderOrder = 900;
    public const float ButtonSize = 100f;

    /// <summary>The world depth of the frame's screens: in front of the play field at 0.</summary>
    public const float HudDepth = -5f;

    public static readonly Color Ink = Color.FromHex("#7A3F17");
    public static readonly Color Cream = Color.FromHex("#FFF8EC");
    public static readonly Color Outline = Color.FromHex("#2B2350");

    private static readonly Vector2 Centre = new(Design.Width / 2f, Design.Height / 2f);

    /// <summary>
    /// The frame of one game. <paramref name="howTo"/> draws the game's how-to picture under the given parent (the
    /// pause menu's how-to page); <paramref name="leaderboard"/> is the game's leaderboard number.
    /// </summary>
    public static ArcadeFrameParts Build(Action<Transform> howTo, int leaderboard)
    {
        var room = SceneCameras.Room();
        var hudCamera = SceneCameras.Hud(overRoom: true);
        var art = ArtSprites.Load(ArtPath);
        var labels = new Dictionary<int, TextRenderer>();
        var root = Objects.Root("Interfejs", SceneCameras.HudLayer);
        // Nearer the cameras than the play field, so the click ray meets a panel's buttons before what lies under it.
        root.Transform.Position = new Vector3(0f, 0f, HudDepth);
        var click = Sound("KlikZvuk", "click", root.Transform);

        // ---- the play HUD ----
        var hud = Objects.At("HUD", Centre, root.Transform);
        var pause = Button("PauzaDugme", art, "btn-pause", new Vector2(74f, 74f), hud.Transform, HudOrder);
        Picture("ScorePill", art, "pill", new Vector2(640f, 62f), hud.Transform, HudOrder);
        var hudScore = Texts.Create("Score", "0", new Vector2(640f, 64f), 46f, Ink, parent: hud.Transform, order: HudOrder + 2);
        Picture("CoinsPill", art, "pill", new Vector2(1130f, 62f), hud.Transform, HudOrder, 0.75f);
        Picture("CoinIcon", art, "coin", new Vector2(1062f, 62f), hud.Transform, HudOrder + 3);
        var hudCoins = Texts.Create("Coins", "0", new Vector2(1150f, 64f), 38f, Ink, parent: hud.Transform, order: HudOrder + 2);

        // ---- the pause menu ----
        var pauseMenu = Objects.At("PauzaMeni", Centre, root.Transform);
        Picture("Dim", art, "dim", Centre, pauseMenu.Transform, PanelOrder);
        var master = Objects.At("SveMaster", Centre, pauseMenu.Transform);
        Picture("Panel", art, "panel", Centre, master.Transform, PanelOrder + 1);
        labels[FrameTexts.PauseTitle] = Label("Naslov", FrameTexts.PauseTitle, new Vector2(640f, 150f), 44f, master.Transform, Cream);
        Button("ResumeDugme", art, "btn-play", new Vector2(640f, 270f), master.Transform, PanelOrder + 2, 1.3f);
        labels[FrameTexts.Resume] = Label("NastaviTekst", FrameTexts.Resume, new Vector2(640f, 352f), 32f, master.Transform);
        Button("RestartDugme", art, "btn-restart", new Vector2(460f, 460f), master.Transform, PanelOrder + 2);
        labels[FrameTexts.Restart] = Label("RestartTekst", FrameTexts.Restart, new Vector2(460f, 540f), 26f, master.Transform);
        Button("ExitDugme", art, "btn-home", new Vector2(580f, 460f), master.Transform, PanelOrder + 2);
        labels[FrameTexts.Exit] = Label("ExitTekst", FrameTexts.Exit, new Vector2(580f, 540f), 26f, master.Transform);
        Button("HowToDugme", art, "btn-howto", new Vector2(700f, 460f), master.Transform, PanelOrder + 2);
        var sound = Button("SoundOnOffDugme", art, "btn-sound", new Vector2(820f, 460f), master.Transform, PanelOrder + 2);
        var soundOff = Picture("SoundOff", art, "sound-off", new Vector2(820f, 460f), sound.Transform, PanelOrder + 6);
        sound.AddComponent<MiniGamesSoundButton>(b => b.SoundOFFLabel = soundOff);
        // The help and sound buttons are named too, as the settings name them, wrapped to the button's width.
        ButtonName("HowToTekst", HowToName, new Vector2(700f, 524f), master.Transform);
        ButtonName("SoundTekst", SoundName, new Vector2(820f, 524f), master.Transform);

        var howToPage = Objects.At("SveMasterTut", Centre, pauseMenu.Transform);
        Picture("Panel", art, "panel", Centre, howToPage.Transform, PanelOrder + 1);
        Picture("Znak", art, "btn-howto", new Vector2(640f, 148f), howToPage.Transform, PanelOrder + 2, 0.7f);
        howTo(howToPage.Transform);
        howToPage.AddComponent<HowToPage>(h => h.mainPage = master);
        howToPage.SetActive(false);

        var pauseScript = pauseMenu.AddComponent<PauseScript>(p =>
        {
            p.KlikZvuk = click;
            p.HUD = hud;
            p.sveMaster = master;
            p.sveMasterTut = howToPage;
            p.HudCamera = hudCamera;
        });

        // ---- the end panel ----
        var end = Objects.At("KrajEkran", Centre, root.Transform);
        Picture("Dim", art, "dim", Centre, end.Transform, PanelOrder);
        Picture("Panel", art, "panel", Centre, end.Transform, PanelOrder + 1);
        labels[FrameTexts.Score] = Label("ScoreNaslov", FrameTexts.Score, new Vector2(640f, 150f), 44f, end.Transform, Cream);
        var endScore = Texts.Create("ScoreText", "0", new Vector2(640f, 250f), 96f, Ink, parent: end.Transform, order: PanelOrder + 3,
            outline: Cream, outlineDesignWidth: 6f);
        var newBest = Picture("NoviRekord", art, "star", new Vector2(770f, 225f), end.Transform, PanelOrder + 4)!;
        labels[FrameTexts.Best] = Label("BestNaslov", FrameTexts.Best, new Vector2(500f, 330f), 30f, end.Transform);
        var endBest = Texts.Create("HighScoreText", "0", new Vector2(500f, 385f), 52f, Ink, parent: end.Transform, order: PanelOrder + 3);
        labels[FrameTexts.Coins] = Label("CoinsNaslov", FrameTexts.Coins, new Vector2(780f, 330f), 30f, end.Transform);
        Picture("CoinIcon", art, "coin", new Vector2(730f, 385f), end.Transform, PanelOrder + 3);
        var endCoins = Texts.Create("CoinsWon", "0", new Vector2(770f, 385f), 52f, Ink, TextAnchor.MiddleLeft, end.Transform, PanelOrder + 3);
        var badge = Picture("DoubleCoins", art, "badge-double", new Vector2(900f, 360f), end.Transform, PanelOrder + 5)!;
        Button("RestartDugme", art, "btn-restart", new Vector2(560f, 500f), end.Transform, PanelOrder + 2, 1.15f);
        Button("QuitDugme", art, "btn-home", new Vector2(720f, 500f), end.Transform, PanelOrder + 2, 1.15f);
        var endScreen = end.AddComponent<KrajIgrice>(k =>
        {
            k.KlikZvuk = click;
            k.KojaIgrica = leaderboard;
            k.doubleCoins = badge;
            k.brojKoina = endCoins;
            k.HudCamera = hudCamera;
        });

        // ---- the bonus-offer screens ----
        var (offer, offerCoins) = OfferScreen("ReviveEkran", FrameTexts.DoubleQuestion, art, root.Transform, labels, withNoLabel: true);
        var (missed, missedCoins) = OfferScreen("ReviveEkran2", FrameTexts.LastChance, art, root.Transform, labels, withNoLabel: false);

        // ---- the way back to the house ----
        var loader = Objects.At("LoaderMiniIgre", Centre, root.Transform);
        var splash = Objects.At("Splash", Centre, loader.Transform).AddComponent<SpriteRenderer>(r => r.SortingOrder = LoaderOrder);
        var logo = Objects.At("Logo", LoaderSceneBuilder.LogoRect.Center, loader.Transform)
            .AddComponent<SpriteRenderer>(r => r.SortingOrder = LoaderOrder + 1);
        logo.Transform.LocalScale = new Vector3(LoaderSceneBuilder.LogoRect.Width / 600f, LoaderSceneBuilder.LogoRect.Width / 600f, 1f);
        loader.AddComponent<LoaderMiniIgre>(l =>
        {
            l.splash = splash;
            l.logo = logo;
            l.Ugasi = hud;
        });
        pauseScript.loader = loader;
        endScreen.loader = loader;

        foreach (var screen in new[] { pauseMenu, end, offer, missed, loader }) screen.SetActive(false);
        return new ArcadeFrameParts(room, hudCamera, root, hud, pause, hudScore, hudCoins, pauseMenu, pauseScript, howToPage,
            end, endScreen, endScore, endBest, endCoins, newBest, offer, missed, offerCoins, missedCoins, loader, click, labels);
    }

    /// <summary>
    /// Stands the frame upright for a portrait game: the HUD camera shows the design space's middle 720 units
    /// across, the HUD moves into that column's top, and the dims stretch to cover the taller screen.
    /// </summary>
    public static void Upright(ArcadeFrameParts frame, float hudSize)
    {
        frame.HudCamera.OrthographicSize = hudSize;
        frame.HudCamera.MinimumAspect = frame.RoomCamera.MinimumAspect = SceneCameras.UprightAspect;
        float top = Centre.Y - hudSize * Design.UnitsPerWorldUnit;
        var hud = frame.Hud.Transform;
        void Move(string name, float x, float dy = 0f)
        {
            if (hud.Find(name) is { } t) t.Position = Design.ToWorld(new Vector2(x, top + 74f + dy), t.Position.Z);
        }
        Move("PauzaDugme", 350f);
        Move("ScorePill", 640f, -12f);
        Move("Score", 640f, -10f);
        Move("CoinsPill", 900f, -12f);
        Move("CoinIcon", 832f, -12f);
        Move("Coins", 920f, -10f);
        foreach (var dim in frame.HudRoot.GetComponentsInChildren<SpriteRenderer>(true).Where(r => r.Name == "Dim"))
            dim.Transform.LocalScale = new Vector3(1f, 2f * hudSize * Design.UnitsPerWorldUnit / Design.Height, 1f);
    }

    /// <summary>
    /// The game's music pauses while the end screen or a bonus offer is up: it plays on after an offer (the run goes
    /// on or ends) and stays paused after the end screen, which only leaves the scene.
    /// </summary>
    public static void PauseMusicOn(ArcadeFrameParts frame, AudioSource music)
    {
        foreach (var screen in new[] { frame.EndPanel, frame.Offer, frame.MissedBonus })
            screen.AddComponent<KontrolaPozadinskogZvuka>(k => k.pozadinskaMuz = music);
    }

    /// <summary>Links a game's member of the bonus-offer family onto both offer screens.</summary>
    public static void AddOffers<T>(ArcadeFrameParts frame, Action<T> link) where T : BonusOfferScreen, new()
    {
        frame.Offer.AddComponent<T>(o =>
        {
            o.daLiJeReviev = true;
            o.brojKoina = frame.OfferCoins;
            o.missingBonus = frame.MissedBonus;
            o.HudCamera = frame.HudCamera;
            link(o);
        });
        frame.MissedBonus.AddComponent<T>(o =>
        {
            o.daLiJeReviev = false;
            o.brojKoinaBonus = frame.MissedCoins;
            o.HudCamera = frame.HudCamera;
            link(o);
        });
    }

    /// <summary>The scene's localiser texts in the order of its table; an entry the frame lacks stays an empty slot.</summary>
    public static TextRenderer?[] InTableOrder(IReadOnlyDictionary<int, TextRenderer> labels, IEnumerable<int> table) =>
        table.Select(i => labels.TryGetValue(i, out var t) ? t : null).ToArray();

    private static (GameObject Screen, TextRenderer Coins) OfferScreen(string name, int title, VectorArt? art, Transform parent,
        Dictionary<int, TextRenderer> labels, bool withNoLabel)
    {
        var screen = Objects.At(name, Centre, parent);
        Picture("Dim", art, "dim", Centre, screen.Transform, PanelOrder);
        Picture("Panel", art, "panel", Centre, screen.Transform, PanelOrder + 1);
        labels[title] = Label("Naslov", title, new Vector2(640f, 150f), 40f, screen.Transform, Cream);
        Picture("CoinIcon", art, "coin", new Vector2(540f, 280f), screen.Transform, PanelOrder + 3, 1.5f);
        var coins = Texts.Create("BrojKoina", "+0", new Vector2(600f, 282f), 84f, Ink, TextAnchor.MiddleLeft, screen.Transform,
            PanelOrder + 3, outline: Cream, outlineDesignWidth: 6f);
        Button("YesDugme", art, "btn-yes", new Vector2(560f, 450f), screen.Transform, PanelOrder + 2, 1.2f);
        Button("NoDugme", art, "btn-no", new Vector2(720f, 450f), screen.Transform, PanelOrder + 2, 1.2f);
        if (withNoLabel) labels[FrameTexts.No] = Label("NoTekst", FrameTexts.No, new Vector2(720f, 535f), 28f, screen.Transform);
        return (screen, coins);
    }

    /// <summary>The interface texts naming the pause menu's help and sound buttons, as the settings panel names them.</summary>
    public const int HowToName = 309, SoundName = 306;

    private static TextRenderer ButtonName(string name, int entry, Vector2 at, Transform parent)
    {
        // Hung from the top, so a first line sits level with the restart and exit words and a second goes below.
        var text = Texts.Create(name, XmlTexts.Tekst(XmlTexts.Interfejs, entry), at, 26f, Ink, TextAnchor.UpperCenter, parent, PanelOrder + 4);
        text.WrapWidth = Design.ToWorldLength(ButtonSize * 1.15f);
        return text;
    }

    /// <summary>A text that the localiser fills; it starts in the current language.</summary>
    public static TextRenderer Label(string name, int entry, Vector2 at, float size, Transform parent, Color? color = null) =>
        Texts.Create(name, XmlTexts.Tekst(XmlTexts.MiniIgrice, entry), at, size, color ?? Ink, parent: parent, order: PanelOrder + 4,
            outline: color.HasValue ? Outline : null, outlineDesignWidth: color.HasValue ? 4f : 0f);

    /// <summary>A round button of the frame art, 100 units across (times <paramref name="scale"/>).</summary>
    public static GameObject Button(string name, VectorArt? art, string element, Vector2 at, Transform parent, int order, float scale = 1f)
    {
        var button = Buttons.Create(name, at, new Vector2(ButtonSize * scale), parent);
        Picture(name + "Slika", art, element, at, button.Transform, order, scale);
        return button;
    }

    /// <summary>One element of an art, centred on a design point; null (logged) when the art or element is missing.</summary>
    public static GameObject? Picture(string name, VectorArt? art, string element, Vector2 at, Transform parent, int order, float scale = 1f)
    {
        if (art == null) return null;
        var sprite = ArtSprites.Element(art, element);
        if (sprite == null) return null;
        var go = Objects.At(name, at, parent);
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
        return go;
    }

    /// <summary>A sound source of one packaged clip ("Zvuci/" + resource); silent, with a log line, when it is missing.</summary>
    public static AudioSource Sound(string name, string resource, Transform parent, bool loop = false, float volume = 0.9f)
    {
        string path = SoundTable.Folder + resource;
        var clip = Assets.Exists<AudioClip>(path) ? Assets.Load<AudioClip>(path) : null;
        if (clip == null) Log.Warning($"the sound {path} is missing; {name} stays silent");
        return new GameObject(name, parent).AddComponent<AudioSource>(s =>
        {
            s.Clip = clip;
            s.Loop = loop;
            s.Volume = volume;
        });
    }
}
