/*
 * Tests the parts of the start one at a time, in small scenes made for the purpose: the timed
 * loader and its continue button, the scene loaders, the logo and splash, the intro and the age
 * screen. Scenes are registered under the numbers the game code asks for, often as empty
 * stand-alone stages, since the test needs no more than their names. Objects come into being when
 * Scenes.Load runs the builder, so tests catch them in captured variables or find them by name.
 * Input goes in as raw finger presses with a frame between down and up.
 */
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Hosting;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Startup;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Shell.Startup;

public class StartUpTests : GameTest
{
    /// <summary>
    /// Half the view's height is 3.6 units, so 7.2 units fit from top to bottom and a button at y
    /// -2 is in sight. The tag marks it as the main camera.
    /// </summary>
    private Camera MakeCamera()
    {
        var go = new GameObject("HudCamera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 0, -10);
        return go.AddComponent<Camera>(c => c.OrthographicSize = 3.6f);
    }

    private static GameObject MakeButton(string name, float x, float y)
    {
        var b = new GameObject(name);
        b.Transform.Position = new Vector3(x, y, 0);
        // The collider gives the button a 1.6 by 1.6 area that a tap can hit; nothing is drawn.
        b.AddComponent<BoxCollider>(c => c.Size = new Vector3(1.6f, 1.6f, 0.1f));
        return b;
    }

    /// <summary>
    /// Fails at once when the named object has no position on the screen.
    /// </summary>
    private void TapAt(string name) => TapPixel(ScreenPositions.Of(Runtime, name)!.Value);

    private void TapPixel(Vector2 at)
    {
        Runtime.Input.FingerDown(0, at);
        Step();
        Runtime.Input.FingerUp(0, at);
        Step();
    }

    [Fact]
    public void The_timed_loader_fills_its_bar_step_by_step_then_shows_the_continue_button()
    {
        // Filled in by the scene builder, so these stay null until the scene is loaded.
        LoaderLazni? loader = null;
        GameObject? bar = null, cont = null;
        Runtime.Scenes.Register(new SceneDefinition(0, "first", _ =>
        {
            var cam = MakeCamera();
            var bridge = new GameObject(Komunikacija.ObjectName);
            bar = new GameObject("bar");
            cont = MakeButton("ContinueDugme", 0, -2);
            cont.SetActive(false);
            var k = bridge.AddComponent<Komunikacija>(b => { b.loaderBar = bar; b.continueDugme = cont; });
            var fake = new GameObject("LoaderLazni");
            // Kept inactive while it is wired up, so the bar does not start filling before the
            // test switches the loader on.
            fake.SetActive(false);
            loader = fake.AddComponent<LoaderLazni>(l => { l.loader_bar = bar.Transform; l.kom = k; l.HudCamera = cam; });
        }));
        Runtime.Scenes.Load(0);
        loader!.GameObject.SetActive(true);
        Step(100);
        // Each frame adds 0.041 to the bar's width. A hundred steps may hold 99 or 100 additions,
        // depending on whether the first frame counts, so 4.059 to 4.1 is accepted, with a little
        // room for rounding.
        Assert.InRange(bar!.Transform.LocalScale.X, 99 * 0.041f - 1e-3f, 100 * 0.041f + 1e-3f);
        Assert.False(cont!.ActiveSelf);
        Step(200);
        Assert.True(cont.ActiveSelf);
        Assert.False(bar.ActiveSelf);
        // After 300 steps the bar stands at 271 additions, 271 * 0.041 = 11.111: it stopped
        // growing when it was full and the button took its place.
        Assert.Equal(271 * 0.041f, bar.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_continue_tap_is_taken_once_and_a_release_elsewhere_does_nothing()
    {
        GameObject? fake = null, entry = null;
        Runtime.Scenes.Register(new SceneDefinition(0, "first", _ =>
        {
            var cam = MakeCamera();
            var cont = MakeButton("ContinueDugme", 0, -2);
            entry = new GameObject("LoaderUlaz");
            entry.SetActive(false);
            fake = new GameObject("LoaderLazni");
            var k = new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>(b => { b.continueDugme = cont; b.loaderLazni = fake; b.loader = entry; });
            fake.AddComponent<LoaderLazni>(l => { l.kom = k; l.HudCamera = cam; });
        }));
        Runtime.Scenes.Load(0);
        Step();

        var on = ScreenPositions.Of(Runtime, "ContinueDugme")!.Value;
        Runtime.Input.FingerDown(0, on);
        Step();
        Runtime.Input.FingerUp(0, new Vector2(20, 700)); // released off the button
        Step();
        // Longer than the 0.6 seconds a valid tap is given below, so a delayed reaction to the
        // wrong release would show.
        StepSeconds(1);
        Assert.False(entry!.ActiveSelf);

        TapAt("ContinueDugme");
        // The click is blocked as soon as the tap is taken, while the switch to the entry object
        // follows a moment later. This keeps a second tap from starting it again.
        Assert.True(fake!.GetComponent<LoaderLazni>()!.blokirajKlik);
        StepSeconds(0.6);
        Assert.True(entry.ActiveSelf);
        Assert.False(fake.ActiveSelf);
    }

    /// <summary>
    /// Registers the chain first, between, and then main or intro, and notes each scene's name as
    /// it loads. The last two are empty because the tests look at which of them was reached.
    /// </summary>
    private void RegisterLoaderScenes(List<string> loaded)
    {
        Runtime.Scenes.Register(new SceneDefinition(0, "first", _ => new GameObject("LoaderUlaz").AddComponent<LoaderUlaz>()));
        Runtime.Scenes.Register(new SceneDefinition(1, "between", _ =>
        {
            var go = new GameObject("MedjuScena");
            var splash = new GameObject("Splash").AddComponent<SpriteRenderer>();
            var logo = new GameObject("Logo").AddComponent<SpriteRenderer>();
            go.AddComponent<MedjuScenaLoader>(m => { m.splash = splash; m.logo = logo; });
        }));
        Runtime.Scenes.Register(new SceneDefinition(2, "main", _ => { }));
        Runtime.Scenes.Register(new SceneDefinition(16, "intro", _ => { }));
        Runtime.Scenes.Loaded += s => loaded.Add(s.Name);
    }

    [Fact]
    public void The_first_run_goes_through_the_intro_and_a_later_run_straight_to_the_house()
    {
        var loaded = new List<string>();
        RegisterLoaderScenes(loaded);
        Runtime.Scenes.Load(0);
        Step(20);
        Assert.Equal(new[] { "first", "between", "intro" }, loaded);
        // This key is what the second pass finds. Both passes share one runtime and one store, so
        // loading scene 0 again acts as a later run.
        Assert.True(PlayerPrefs.HasKey(SaveKeys.IntroShown));

        loaded.Clear();
        Runtime.Scenes.Load(0);
        Step(20);
        Assert.Equal(new[] { "first", "between", "main" }, loaded);
    }

    /// <summary>
    /// Languages without a logo of their own, and no language at all, fall back to Logo/0.
    /// </summary>
    [Theory]
    [InlineData("Portugalski", "Logo/1")]
    [InlineData("Ruski", "Logo/2")]
    [InlineData("Engleski", "Logo/0")]
    [InlineData("Kineski", "Logo/0")]
    [InlineData(null, "Logo/0")]
    public void The_logo_follows_the_language(string? language, string logo)
    {
        if (language != null) PlayerPrefs.SetString(SaveKeys.Language, language);
        Assert.Equal(logo, PackagedPictures.LogoByLanguage());
    }

    [Fact]
    public void Only_the_first_in_between_loading_shows_the_first_splash()
    {
        RegisterLoaderScenes(new List<string>());
        string SplashShown() => GameObject.Find("Splash")!.GetComponent<SpriteRenderer>()!.Sprite!.Art!.Path;

        // The first loading must ignore this value and show Splash/0; the second uses it and shows
        // Splash/3. No step is needed, as the splash is chosen while the scene loads.
        Konstante.randomSplash = 3;
        Runtime.Scenes.Load(1);
        Assert.Equal("Splash/0", SplashShown());
        Runtime.Scenes.Load(1);
        Assert.Equal("Splash/3", SplashShown());
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(5, true)]
    public void Leaving_tap_the_colour_forgets_its_tutorial_and_other_games_keep_theirs(int gameScene, bool kept)
    {
        PlayerPrefs.SetString(SaveKeys.TapTheColourTutorial, "sss");
        Runtime.Scenes.Register(new SceneDefinition(gameScene, "game", _ => new GameObject("Loader").AddComponent<LoaderMiniIgre>()));
        Runtime.Scenes.Register(new SceneDefinition(1, "between", _ => { }));
        Runtime.Scenes.Load(gameScene);
        // Checked before any step, so the key has to be dropped as the loader starts. The steps
        // after it carry the game on to the in-between scene, with the house as its target.
        Assert.Equal(kept, PlayerPrefs.HasKey(SaveKeys.TapTheColourTutorial));
        Step(10);
        Assert.Equal(2, MedjuScenaLoader.sceneForLoadMedjuscena);
        Assert.Equal("between", Runtime.Scenes.Active.Name);
    }

    /// <summary>
    /// Two moments on either side of the twelve-second limit: a tap at 11.9 leaves the intro
    /// running, and one at 12.1 ends it.
    /// </summary>
    [Theory]
    [InlineData(11.9, false)]
    [InlineData(12.1, true)]
    public void The_intro_can_be_left_only_after_twelve_seconds_and_its_tap_hint_says_so_then(double at, bool leaves)
    {
        Runtime.Scenes.Register(new SceneDefinition(16, "intro", IntroSceneBuilder.Build));
        Runtime.Scenes.Register(new SceneDefinition(1, "between", _ => { }));
        Runtime.Scenes.Load(16);
        StepSeconds(at);
        var hint = GameObject.Find("IntroScena")!.Transform.Find(IntroSceneBuilder.TapHintName)!.GameObject;
        Assert.Equal(leaves, hint.ActiveSelf);
        Assert.Equal(PetHouse.Game.Ui.Localisation.XmlTexts.TextOrPlaceholder(PetHouse.Game.Ui.Localisation.XmlTexts.Interfejs, IntroSceneBuilder.TapText),
            hint.GetComponent<TextRenderer>()!.Text);
        // A spot near a corner, away from any button, because a tap anywhere should do.
        TapPixel(new Vector2(100, 100));
        Assert.Equal(leaves ? "between" : "intro", Runtime.Scenes.Active.Name);
        if (leaves) Assert.Equal(2, MedjuScenaLoader.sceneForLoadMedjuscena);
    }

    /// <summary>
    /// The blank sits at index 113 and the labels step over it: 112 shows 1900 + 112 = 2012, and
    /// 114 shows 2013. The ages count straight through it: 14 at 112, 13 at 113 and 12 at 114.
    /// </summary>
    [Theory]
    [InlineData(112, "2012", 14, false)]
    [InlineData(114, "2013", 12, true)]
    [InlineData(113, "----", 13, false)]
    public void The_age_screen_counts_years_around_its_blank_entry(int index, string shown, int age, bool under)
    {
        // Fixes today's date, since the expected ages depend on the year 2026.
        ClockSource.UtcNow = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        Runtime.Scenes.Register(new SceneDefinition(0, "first", _ => new GameObject("Age").AddComponent<AgeDetectionCanvas>()));
        Runtime.Scenes.Load(0);
        Step();
        var screen = GameObject.Find("Age")!.GetComponent<AgeDetectionCanvas>()!;
        Assert.Equal(128, screen.yearRange);
        Assert.Equal(113, screen.initialIndex);
        Assert.Equal(shown, screen.IndexValue(index));

        screen.currentIndex = index;
        Assert.Equal(age, screen.Year);
        // The blank entry is the one tested here that cannot be confirmed.
        Assert.Equal(index != 113, screen.CanConfirm);
        screen.Confirm();
        Assert.Equal(under, Konstante.ageUnder_13);
        Assert.Equal(under ? "true" : "false", PlayerPrefs.GetString(SaveKeys.AgeUnder));
    }
}
