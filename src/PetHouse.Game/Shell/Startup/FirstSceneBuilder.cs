using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Pet.TalkBack;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Shell.Startup;

/// <summary>
/// The shell's objects of scene 0: the backdrop and the logo, the first-scene controller, the hidden age screen, the bridge, the timed loader
/// with its bar and continue button, and the entry loader. The microphone screens come from the pet's builder.
/// </summary>
public static class FirstSceneBuilder
{
    public const string LoaderArt = "Art/Start/loader";
    public const string AgeArt = "Art/Start/age";
    public const string SlotScreenName = "SaveLoadScena";

    /// <summary>The backdrop and anything laid over it sit below the bar (1 and 2) and the buttons.</summary>
    private const int BackdropOrder = -2;

    /// <summary>The bar's x scale when full: the timed loader stops at 271 steps of 0.041.</summary>
    public const float FullBar = (LoaderLazni.Step - 1) * LoaderLazni.ScaleStep;

    public static void Build(Scene scene)
    {
        // A slot being loaded takes the store's place before anything of this start reads it.
        bool fromSlot = SaveSlots.SlotRestart.ApplyPending();
        var camera = SceneCameras.Hud(overRoom: false);

        var first = Objects.Root("PrvaScena");
        var loaderArt = ArtSprites.Load(LoaderArt);
        if (loaderArt != null) ArtSprites.ElementObject("Pozadina", loaderArt, "backdrop", first.Transform, order: BackdropOrder);
        Logo(first.Transform);
        // A saved game being loaded shows the house's splash and logo behind the bar, as every other loading does.
        if (fromSlot) SlotLoadingScreen(first.Transform);

        // The timed loader: bar, then the continue button in its place.
        var fake = Objects.At("LoaderLazni", new Vector2(640f, 360f), first.Transform);
        var bar = loaderArt != null ? Bar(loaderArt, fake.Transform, FullBar) : null;
        var barGroup = bar?.Parent?.GameObject; // track and fill: the bridge hides both for the continue button
        var cont = loaderArt != null
            ? Buttons.Round("ContinueDugme", loaderArt, "continue-button", Centre(loaderArt, "continue-button"), fake.Transform, order: 10, designDiameter: 170f)
            : Buttons.Create("ContinueDugme", new Vector2(640f, 600f), new Vector2(170f, 170f), fake.Transform);
        cont.SetActive(false);
        var zvuk = SoundFor(first.Transform);

        // The entry loader takes over once the continue button is tapped.
        var ulaz = Objects.At("LoaderUlaz", new Vector2(640f, 360f), first.Transform);
        ulaz.SetActive(false);
        ulaz.AddComponent<LoaderUlaz>();

        var xmlObjekat = Objects.At("xmlObjekat", new Vector2(640f, 360f), first.Transform);
        xmlObjekat.SetActive(false);

        var microphone1 = MicrophoneScreensBuilder.Prvi(first.Transform, camera, fake);
        var microphone2 = MicrophoneScreensBuilder.Second(first.Transform, camera, fake);

        var most = new GameObject(Komunikacija.ObjectName);
        most.SetActive(false);
        var kom = most.AddComponent<Komunikacija>(k =>
        {
            k.xmlObjekat = xmlObjekat;
            k.loaderLazni = fake;
            k.loaderBar = barGroup;
            k.continueDugme = cont;
            k.loader = ulaz;
            k.mikrofonEkranAndroid = microphone1;
            k.mikrofonEkranAndroid2 = microphone2;
        });

        // Shown by the bridge's callbacks (or its fallback); hidden until then.
        fake.SetActive(false);
        fake.AddComponent<LoaderLazni>(l =>
        {
            l.loader_bar = bar;
            l.kom = kom;
            l.HudCamera = camera;
            l.zvukDugme = zvuk;
        });

        var age = AgeScreen(camera);
        var controller = new GameObject("KontrolerPrePrveScene").AddComponent<KontrolerPrePrveScene>(c =>
        {
            c.ageScene = age;
            c.prvaScene = first;
            c.komunkacijaObj = most;
        });
        age.GetComponent<AgeDetectionCanvas>()!.kontrolerPrePrve = controller;
        new GameObject("IapApplicationQuitTempFix").AddComponent<IapApplicationQuitTempFix>();
    }

    /// <summary>
    /// The game's logo in the sky's upper middle, where the loader scene shows it, in the saved language's drawing;
    /// a loaded slot's own logo covers it.
    /// </summary>
    private static void Logo(Transform parent)
    {
        var logo = Objects.At("Logo", LoaderSceneBuilder.LogoRect.Center, parent)
            .AddComponent<SpriteRenderer>(r => r.SortingOrder = BackdropOrder + 1);
        logo.Transform.LocalScale = new Vector3(LoaderSceneBuilder.LogoRect.Width / 600f, LoaderSceneBuilder.LogoRect.Width / 600f, 1f);
        logo.GameObject.AddComponent<PodesiLogoGrafiku>(p => p.logo = logo);
    }

    /// <summary>The splash and logo over the first scene's backdrop while a loaded slot starts; under the bar and buttons.</summary>
    public static GameObject SlotLoadingScreen(Transform parent)
    {
        var screen = Objects.At(SlotScreenName, new Vector2(640f, 360f), parent);
        var splash = Objects.At("Splash", new Vector2(640f, 360f), screen.Transform)
            .AddComponent<SpriteRenderer>(r => r.SortingOrder = BackdropOrder + 1);
        var logo = Objects.At("Logo", LoaderSceneBuilder.LogoRect.Center, screen.Transform)
            .AddComponent<SpriteRenderer>(r => r.SortingOrder = BackdropOrder + 1);
        logo.Transform.LocalScale = new Vector3(LoaderSceneBuilder.LogoRect.Width / 600f, LoaderSceneBuilder.LogoRect.Width / 600f, 1f);
        screen.AddComponent<SaveLoadScenaSplashLogo>(s =>
        {
            s.splash = splash;
            s.logo = logo;
        });
        return screen;
    }

    /// <summary>
    /// A bar that fills from its left end, in a group "LoaderBar" with its track: the object "loader_bar" sits at
    /// the track's left end and its x scale runs from 0 to <paramref name="full"/>; the fill picture below it is
    /// shrunk so that full scale is full width.
    /// </summary>
    public static Transform Bar(VectorArt art, Transform parent, float full)
    {
        parent = Objects.At("LoaderBar", new Vector2(640f, 360f), parent).Transform;
        ArtSprites.ElementObject("BarTrack", art, "bar-track", parent, order: 1);
        var rect = art.GetBounds("bar-fill") ?? new Rect(190f, 620f, 900f, 56f);
        var left = new Vector2(rect.X, rect.Center.Y);
        var bar = Objects.At("loader_bar", left, parent);
        var fill = ArtSprites.ElementObject("BarFill", art, "bar-fill", bar.Transform, order: 2, designPivot: left);
        if (fill != null) fill.Transform.LocalScale = new Vector3(1f / full, 1f, 1f);
        bar.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        return bar.Transform;
    }

    private static Vector2 Centre(VectorArt art, string id) => (art.GetBounds(id) ?? new Rect(555f, 515f, 170f, 170f)).Center;

    /// <summary>The button click of the first scene (the house's sound table lives in the main scene).</summary>
    private static PetHouse.Engine.Audio.AudioSource SoundFor(Transform parent)
    {
        var go = new GameObject("ZvukDugme", parent);
        return go.AddComponent<PetHouse.Engine.Audio.AudioSource>(s =>
            s.Clip = PetHouse.Engine.Resources.Assets.Exists<PetHouse.Engine.Audio.AudioClip>("Zvuci/click")
                ? PetHouse.Engine.Resources.Assets.Load<PetHouse.Engine.Audio.AudioClip>("Zvuci/click") : null);
    }

    /// <summary>The age screen: built whole, kept hidden by the first-scene controller.</summary>
    private static GameObject AgeScreen(Camera camera)
    {
        var root = Objects.Root("AgeScene");
        root.SetActive(false); // never asked for: the controller keeps it hidden
        var art = ArtSprites.Load(AgeArt);
        if (art != null)
        {
            ArtSprites.ElementObject("Pozadina", art, "backdrop", root.Transform);
            ArtSprites.ElementObject("Panel", art, "panel", root.Transform, order: 1);
        }
        var slots = new List<Transform>();
        var slotRect = art?.GetBounds("slot") ?? new Rect(490f, 320f, 300f, 80f);
        for (int i = 0; i < 5; i++)
        {
            var at = new Vector2(slotRect.Center.X, 200f + i * 80f);
            var slot = Objects.At("Slot" + i, at, root.Transform);
            if (art != null && ArtSprites.Element(art, "slot") is { } s)
                slot.AddComponent<SpriteRenderer>(r => { r.Sprite = s; r.SortingOrder = 2; });
            Texts.Create("Godina", "", at, 40f, Color.FromHex("#4A2410"), parent: slot.Transform, order: 3);
            slots.Add(slot.Transform);
        }
        if (art != null)
        {
            Buttons.Round("UpDugme", art, "up-button", Centre(art, "up-button"), root.Transform, order: 4);
            Buttons.Round("DownDugme", art, "down-button", Centre(art, "down-button"), root.Transform, order: 4);
            Buttons.Round("ConfirmDugme", art, "confirm-button", Centre(art, "confirm-button"), root.Transform, order: 4);
        }
        root.AddComponent<AgeDetectionCanvas>(a =>
        {
            a.TransformsArray = slots.ToArray();
            a.HudCamera = camera;
        });
        var text = Objects.At("AgeXml", new Vector2(640f, 120f), root.Transform);
        text.SetActive(false);
        new GameObject("AgeScreenManager", root.Transform).AddComponent<AgeScreenManager>(m => m.xmlObjekat = text);
        return root;
    }
}
