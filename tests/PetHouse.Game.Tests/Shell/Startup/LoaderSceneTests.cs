/*
 * Checks what the player sees while scenes load: the hint on the plate of the in-between scene,
 * and the splash and logo of the first scene. The hint tests register the real loader builder
 * beside an empty target scene, while the logo tests configure all the game's scenes. Language is
 * the thread through them: it is saved in the preferences before the scene loads, and the texts,
 * font and logo are then compared with what that language calls for.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Startup;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Shell.Startup;

/// <summary>The real loader scene: while the next scene loads the player reads a hint on its plate.</summary>
public class LoaderSceneTests : GameTest
{
    /// <summary>
    /// Number of an empty scene registered in the constructor, which gives the loader a destination
    /// without building a real room.
    /// </summary>
    private const int Target = 60;

    /// <summary>
    /// Positions of the hints in the interface texts; HintsIn turns them into words.
    /// </summary>
    private static readonly int[] Hints = { 204, 209, 210, 211, 219, 221, 276 };

    public LoaderSceneTests()
    {
        Runtime.MakeCurrent();
        Runtime.Scenes.Register(new SceneDefinition(1, "MedjuScena", LoaderSceneBuilder.Build));
        Runtime.Scenes.Register(new SceneDefinition(Target, "next", _ => { }));
        Runtime.Rendering.DefaultFont = Runtime.Resources.Load<Font>(PetHouse.Game.Scenes.GameScenes.DefaultFontPath);
        // This field is static and outlives a test, so it is set anew for every one.
        MedjuScenaLoader.sceneForLoadMedjuscena = Target;
    }

    private static TextRenderer HintText => GameObject.Find("HintTekst")!.GetComponent<TextRenderer>()!;

    /// <summary>
    /// Looks the texts up at each call, so after a change of language it returns the hints in the
    /// new one.
    /// </summary>
    private static string[] HintsIn() => Hints.Select(i => XmlTexts.Tekst(XmlTexts.Interfejs, i)).ToArray();

    [Fact]
    public void Each_showing_brings_one_of_the_seven_hints_in_front_of_its_plate()
    {
        Runtime.Scenes.Load(1);
        Step();
        var hint = GameObject.Find("Hint")!;
        var seen = new HashSet<string>();
        // Hiding and showing the plate makes it pick again. The same hint may come twice, so the
        // twelve readings need to hold just two different texts, not all seven.
        for (int i = 0; i < 12; i++)
        {
            Assert.Contains(HintText.Text, HintsIn());
            seen.Add(HintText.Text);
            hint.SetActive(false);
            hint.SetActive(true);
        }
        Assert.True(seen.Count > 1, "the hint never changes");

        // Drawn in front of every piece of the plate, and the plate is laid out around the text.
        int plate = GameObject.Find("Okvir")!.GetComponentsInChildren<SpriteRenderer>().Max(r => r.SortingOrder);
        Assert.True(HintText.SortingOrder > plate);
        var okvir = GameObject.Find("Okvir")!.GetComponent<PodesavanjeDijaloga>()!;
        // The plate's upper and lower pieces sit one half height above and below its centre, and
        // the middle piece is stretched by the same half height times a factor. Changing the half
        // height in the builder moves all three expectations together.
        Assert.Equal(new Vector3(0f, LoaderSceneBuilder.HintHalfHeight, 0f), okvir.gore!.LocalPosition);
        Assert.Equal(new Vector3(0f, -LoaderSceneBuilder.HintHalfHeight, 0f), okvir.dole!.LocalPosition);
        Assert.Equal(LoaderSceneBuilder.HintHalfHeight * PodesavanjeDijaloga2.HeightFactor, okvir.sredina!.LocalScale.Y, 4);
    }

    [Theory]
    [InlineData("Francuski")]
    [InlineData("Tajlandski")]
    [InlineData("Arapski")]
    public void The_hint_is_in_the_saved_language_and_its_font(string language)
    {
        // Saved before the scene is loaded, so the first hint is already looked up in this
        // language.
        PlayerPrefs.SetString(SaveKeys.Language, language);
        Runtime.Scenes.Load(1);
        Step(2);
        Assert.Contains(HintText.Text, HintsIn());
        var thai = FontPar.LoadThai();
        // Thai has a font of its own; French and Arabic must not end up with it.
        if (language == Languages.Tajlandski) Assert.Same(thai, HintText.Font);
        else Assert.NotSame(thai, HintText.Font);
    }

    [Fact]
    public void A_developer_key_changes_the_language_and_the_hint_follows()
    {
        Runtime.Scenes.Load(1);
        Step();
        // No language was saved before, so the value read below comes from this key. The step
        // after the release lets the hint catch up.
        Runtime.Input.KeyDown(Key.Z);
        Step();
        Runtime.Input.KeyUp(Key.Z);
        Step();
        Assert.Equal("Francuski", PlayerPrefs.GetString(SaveKeys.Language));
        Assert.Contains(HintText.Text, HintsIn());
    }
}

/// <summary>The first scene as a loaded saved game starts it over: the house's splash and logo behind the bar.</summary>
public class SlotLoadingScreenTests : GameTest
{
    public SlotLoadingScreenTests() => PetHouse.Game.Scenes.GameScenes.Configure(Runtime);

    [Fact]
    public void A_loaded_slot_starts_over_behind_a_splash_and_the_logo_of_the_loaded_games_language()
    {
        // Russian would give Logo/2, so finding Logo/0 further down shows that this value went
        // away with the old store.
        PlayerPrefs.SetString(SaveKeys.Language, "Ruski");
        Runtime.Scenes.Load(PetHouse.Game.Scenes.GameScenes.FirstScene);
        Step();
        // An ordinary start has no slot screen; it appears after the restart below.
        Assert.Null(GameObject.Find(FirstSceneBuilder.SlotScreenName));

        // Restarts into the first scene with a snapshot that holds no values.
        PetHouse.Game.Shell.SaveSlots.SlotRestart.Begin(PetHouse.Engine.Storage.StoreSnapshot.Empty, 3, PetHouse.Game.Scenes.GameScenes.FirstScene);
        Step(2);
        var screen = GameObject.Find(FirstSceneBuilder.SlotScreenName)!;
        var shows = screen.GetComponent<SaveLoadScenaSplashLogo>()!;
        Assert.NotNull(shows.splash!.Sprite);
        // The slot's values replaced the store's, so the logo follows the loaded game's language (none here: English).
        Assert.Equal("Logo/0", PetHouse.Game.Ui.Kit.PackagedPictures.LogoByLanguage());
        Assert.Equal("0", shows.logo!.Sprite?.Name);
        // Without a bar in the scene 1 is taken as its order, so splash and logo must then lie
        // below 1.
        int bar = GameObject.Find("BarTrack")?.GetComponent<SpriteRenderer>()?.SortingOrder ?? 1;
        Assert.True(shows.splash.SortingOrder < bar && shows.logo.SortingOrder < bar);
    }
}

public class FirstSceneLogoTests : GameTest
{
    public FirstSceneLogoTests() => PetHouse.Game.Scenes.GameScenes.Configure(Runtime);

    /// <summary>
    /// Null leaves the language unsaved, as on a fresh install, and expects the same drawing as
    /// English.
    /// </summary>
    [Theory]
    [InlineData(null, "0")]
    [InlineData("Engleski", "0")]
    [InlineData("Portugalski", "1")]
    [InlineData("Ruski", "2")]
    public void The_first_scene_shows_the_logo_of_its_language_over_the_sky_and_under_the_bar(string? language, string drawing)
    {
        if (language != null) PlayerPrefs.SetString(SaveKeys.Language, language);
        Runtime.Scenes.Load(PetHouse.Game.Scenes.GameScenes.FirstScene);
        Step();
        var first = GameObject.Find("PrvaScena")!.Transform;
        var logo = first.Find("Logo")!.GameObject.GetComponent<SpriteRenderer>()!;
        Assert.True(logo.GameObject.ActiveInHierarchy);
        Assert.Equal(drawing, logo.Sprite?.Name);
        int sky = first.Find("Pozadina")!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder;
        int bar = GameObject.Find("BarTrack")?.GetComponent<SpriteRenderer>()?.SortingOrder ?? 1;
        // InRange accepts both its ends, so adding and subtracting one demands an order strictly
        // between sky and bar.
        Assert.InRange(logo.SortingOrder, sky + 1, bar - 1);
        // The builder gives the logo's place in design units, so the world position is converted
        // before the centres are compared, to one decimal.
        var at = PetHouse.Game.Ui.Kit.Design.ToDesign(logo.Transform.Position);
        Assert.Equal(LoaderSceneBuilder.LogoRect.Center.X, at.X, 1);
        Assert.Equal(LoaderSceneBuilder.LogoRect.Center.Y, at.Y, 1);
    }
}
