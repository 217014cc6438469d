/*
 * Starts the complete game on a headless host and checks what its first frames draw, measure and
 * open. Enter writes the saved values of a returning player before it loads the main scene, so the
 * house finds them while it builds. The tests then search the passes of the latest frame for a
 * picture, or press a finger at an object's screen position and look again. The data folder has a
 * random name, so tests do not meet each other's saves, and Dispose closes the host before
 * deleting it.
 */
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;

namespace PetHouse.Game.Tests.Shell.Startup;

/// <summary>The real house started headless, as a returning player enters it.</summary>
public sealed class HouseStartTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pethouse-start-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost? _host;

    /// <summary>
    /// A test that forgets to call Enter gets a clear message here instead of a null reference.
    /// </summary>
    private HeadlessHost Host => _host ?? throw new InvalidOperationException("enter the house first");

    // The art of screens the house builds hidden: the daily rewards, the bedroom, the level panels, the missions.
    public static TheoryData<string> HiddenScreensArt => new()
    {
        "Art/Rewards/card", "Art/Rewards/chests", "Art/Rewards/panel", "Art/Rewards/parts",
        "Art/Bedroom/soba", "Art/Bedroom/hud", "Art/Bedroom/tajmer",
        "Art/Levels/levelup", "Art/Levels/levelinfo", "Art/Missions/panel", "Art/Missions/row",
    };

    /// <summary>Builds the house for a player who left <paramref name="hoursAway"/> ago and draws its first frames.</summary>
    private void Enter(double hoursAway = 0, bool rewardWaits = false)
    {
        Log.WriteToStandardError = false;
        VectorArt.ForgetMeasuredBounds(); // what another test measured in this process does not hide a measuring here
        _host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = _folder,
            Seed = 7,
            StartTime = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc),
            TimeZone = TimeZoneInfo.Utc,
        });
        GameScenes.Configure(Host.Runtime);
        PlayerPrefs.SetString(SaveKeys.HouseFirstEntry, "sss");
        // The leave time is stored before the clock moves on, so the gap is real for the house.
        // With hoursAway 25 it is stored as 10:00 on 14 March and the scene loads at 11:00 on 15
        // March.
        StoredTime.WriteNow(SaveKeys.LeaveTime);
        if (rewardWaits)
        {
            // Day 1 taken yesterday: day 2 waits.
            PlayerPrefs.SetString(SaveKeys.RewardFirstTime, KontrolaDnevnihNagrada.Da);
            PlayerPrefs.SetString(SaveKeys.RewardCollected + "-1", KontrolaDnevnihNagrada.Da);
            // Days count from 0 in these keys: the suffix 0 and the stored day 0 both mean day 1.
            PlayerPrefs.SetString(SaveKeys.RewardCollected + "0", KontrolaDnevnihNagrada.Da);
            PlayerPrefs.SetInt(SaveKeys.RewardDay, 0);
            StoredTime.WriteNow(SaveKeys.RewardTime);
        }
        if (hoursAway > 0) Host.Clock.Advance(TimeSpan.FromHours(hoursAway));
        Host.Runtime.Scenes.Load(GameScenes.MainScene);
        Host.StepSeconds(1);
    }

    private VectorArt Art(string path) => Host.Runtime.Resources.Load<VectorArt>(path) ?? throw new Xunit.Sdk.XunitException($"no art {path}");

    /// <summary>
    /// Looks through the frame drawn last and nothing earlier. Items without a sprite or without
    /// art compare as null and are passed over.
    /// </summary>
    private bool Drawn(string path)
    {
        foreach (var pass in Host.Runtime.Rendering.Frame.Passes)
            for (int i = 0; i < pass.Count; i++)
                if (pass.Get(i).Sprite?.Art?.Path == path) return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(HiddenScreensArt))]
    public void The_house_starts_without_drawing_or_measuring_its_hidden_screens(string path)
    {
        Enter();

        var art = Art(path);
        Assert.False(Drawn(path));
        Assert.Equal(0, art.PicturesDrawn);
        Assert.Equal(0, art.PartsMeasured);
        // Guards the checks above: on an empty frame they would pass without proving anything.
        Assert.True(Drawn("Art/living-room"));
    }

    [Fact]
    public void A_hidden_screen_is_drawn_once_it_is_shown()
    {
        Enter();
        Assert.False(Drawn("Art/Missions/panel"));

        var missions = Host.ScreenPositionOf("MisijeDugme") ?? throw new Xunit.Sdk.XunitException("no missions button");
        Host.Runtime.Input.FingerDown(0, missions);
        // The step between press and release gives the game a frame in which the finger is down;
        // the missions button needs to see both.
        Host.Step();
        Host.Runtime.Input.FingerUp(0, missions);
        Host.StepSeconds(1);

        Assert.True(Drawn("Art/Missions/panel"));
    }

    [Fact]
    public void The_rooms_decor_patterns_are_drawn_when_first_shown_not_at_start()
    {
        Enter();
        // The static GameObject lookups take no runtime, so this host's runtime is made the
        // current one first.
        Host.Runtime.MakeCurrent();
        GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!.UpaliSobuKupatilo();
        Host.StepSeconds(1);

        // A set, because several drawn items may share one pattern texture.
        var patterns = new HashSet<Texture2D>();
        foreach (var pass in Host.Runtime.Rendering.Frame.Passes)
            for (int i = 0; i < pass.Count; i++)
                if (pass.Get(i).Material?.MainTexture is Texture2D t && t.Name.StartsWith("MenjanjeSoba/", StringComparison.Ordinal))
                    patterns.Add(t);
        // Assert.All passes on an empty collection, so finding no patterns has to fail here.
        Assert.NotEmpty(patterns);
        // Neither the start nor the headless frames since needed their pixels: none has been drawn.
        Assert.All(patterns, t => Assert.True(t.IsDeferred, t.Name));

        // A picture of the screen needs them, as the window's first frame of the bathroom does.
        string shot = Path.Combine(_folder, "bathroom.png");
        Assert.True(Host.CaptureScreenshot(shot));
        Assert.All(patterns, t => Assert.False(t.IsDeferred, t.Name));
        // One pixel that is not fully transparent is enough to show that the texture was really
        // filled.
        Assert.All(patterns, t => Assert.Contains(t.GetPixels32(), p => p.A > 0));
    }

    [Fact]
    public void A_tap_on_the_gift_where_it_shows_opens_the_daily_rewards()
    {
        Enter(hoursAway: 25, rewardWaits: true);
        Host.Runtime.MakeCurrent();
        var router = GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;
        var panels = router.fullscreenEkrani!.ekraniFullScreen;
        if (panels[PanelIndex.DnevneNagrade]!.ActiveSelf)
        {
            // The house may greet a returning player with the rewards; back to the room to find the gift.
            Host.Runtime.Input.KeyDown(PetHouse.Engine.Input.Key.Back);
            Host.Step();
            Host.Runtime.Input.KeyUp(PetHouse.Engine.Input.Key.Back);
            Host.StepSeconds(1);
        }
        // The panel must be closed before the tap; otherwise its being open afterwards would say
        // nothing about the gift.
        Assert.False(panels[PanelIndex.DnevneNagrade]!.ActiveSelf);

        var gift = Host.ScreenPositionOf(RewardsBuilder.RewardButtonName) ?? throw new Xunit.Sdk.XunitException("the gift is not on the screen");
        Host.Runtime.Input.FingerDown(0, gift);
        Host.Step();
        Host.Runtime.Input.FingerUp(0, gift);
        Host.StepSeconds(1);

        Assert.True(panels[PanelIndex.DnevneNagrade]!.ActiveSelf);
        // The tap must reach the gift alone and not open the missions panel as well.
        Assert.False(panels[PanelIndex.Missions]!.ActiveSelf);
    }

    public void Dispose()
    {
        // The host goes first, so that it no longer works in the folder being deleted. It is null
        // when a test failed before creating it, and a folder that is missing or still in use
        // raises an IOException, which does not fail the test.
        _host?.Dispose();
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}
