/*
 * Drives the end and pause screens with simulated touches and keys, then checks what is shown,
 * which scenes load and what state remains. The base constructor has already loaded the flappy
 * scene, and EndTheRun takes it to the end screen where a test needs that. Results are read from
 * scene objects, the Loaded event, the static fields of Konstante, PlayerPrefs and Time.TimeScale.
 * The last two tests build their own objects in the same scene.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Game.Minigames.Flappy;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Minigames.Frame;

/// <summary>The shared end and pause screens, on the flappy scene that carries them.</summary>
public class FrameTests : ArcadeTest
{
    public FrameTests() : base(FlappyBuilder.BuildIndex) { }

    private Kontrola K => GameObject.FindFirst<Kontrola>()!;
    /// <summary>
    /// Reached through its parent because the tests also need the loader while it is inactive.
    /// </summary>
    private GameObject Loader => GameObject.Find("Interfejs")!.Transform.Find("LoaderMiniIgre")!.GameObject;

    private void EndTheRun()
    {
        TapAt(new Vector2(640f, 500f));
        K.KrajIgre();
        // Tap throws when its object is not on the screen, so this wait has to outlast the arrival
        // of the end screen's buttons.
        StepSeconds(1.1);
    }

    [Fact]
    public void Quit_shows_the_loader_only_after_0_2_s()
    {
        var seen = new List<int>();
        Runtime.Scenes.Loaded += s => seen.Add(s.BuildIndex);
        EndTheRun();
        // Fetched before the tap, so the later check reads this very object.
        var loader = Loader;
        Tap("QuitDugme");
        StepSeconds(0.1);
        Assert.False(loader.ActiveSelf);
        Assert.Empty(seen);
        StepSeconds(1);
        // With no load at all FirstOrDefault gives 0 and the check fails; loads after the first
        // are not looked at.
        Assert.Equal(1, seen.FirstOrDefault());
    }

    [Fact]
    public void Back_on_the_end_screen_shows_the_loader_at_once_and_the_loader_goes_home()
    {
        var seen = new List<int>();
        Runtime.Scenes.Loaded += s => seen.Add(s.BuildIndex);
        EndTheRun();
        Runtime.Input.KeyDown(Key.Back);
        Step();
        Runtime.Input.KeyUp(Key.Back);
        Step();
        Assert.True(Loader.ActiveSelf);
        StepSeconds(2);
        Assert.Equal(new[] { 1, PetHouse.Game.Scenes.GameScenes.MainScene }, seen);
    }

    [Fact]
    public void A_touch_that_starts_on_Restart_and_ends_on_Quit_does_nothing()
    {
        EndTheRun();
        Runtime.Input.FingerDown(0, ScreenPositionOf("RestartDugme")!.Value);
        Step();
        Runtime.Input.FingerUp(0, ScreenPositionOf("QuitDugme")!.Value);
        // Longer than the 0.2 s that Quit waits, so a delayed reaction would show up too.
        StepSeconds(0.5);
        Assert.True(Shown("KrajEkran"));
        Assert.True(K.Kraj);
        Assert.False(Loader.ActiveSelf);
    }

    [Fact]
    public void Every_end_screen_counts_a_run_and_marks_a_game_played()
    {
        // The counter is static, so it gets a known start: 4 becomes 5 here and 6 after the second
        // run.
        Konstante.brojacPartijaMiniGames = 4;
        EndTheRun();
        Assert.Equal(5, Konstante.brojacPartijaMiniGames);
        Assert.True(Konstante.odigraoMiniIgricu);

        Tap("RestartDugme");
        Step();
        EndTheRun();
        Assert.Equal(6, Konstante.brojacPartijaMiniGames);
    }

    [Fact]
    public void Muting_on_the_pause_menu_and_resuming_leaves_the_music_off()
    {
        var music = GameObject.Find("PozadinskaMuzika")!.GetComponent<AudioSource>()!;
        Assert.True(music.IsPlaying);
        Tap("PauzaDugme");
        Assert.False(music.IsPlaying);

        Tap("SoundOnOffDugme");
        Assert.Equal(2, PlayerPrefs.GetInt("MuzikaOn"));
        Assert.False(Konstante.muzika);
        Assert.True(Shown("SoundOff"));
        Tap("ResumeDugme");
        Assert.False(music.IsPlaying);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Back_on_the_pause_menu_resumes_and_Exit_leaves_with_time_running()
    {
        Tap("PauzaDugme");
        Press(Key.Back);
        Assert.False(Shown("PauzaMeni"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(FlappyBuilder.BuildIndex, Runtime.Scenes.Active.BuildIndex);

        // Subscribed after the first half, so the list holds just the loads that follow Exit.
        var seen = new List<int>();
        Runtime.Scenes.Loaded += s => seen.Add(s.BuildIndex);
        Tap("PauzaDugme");
        Tap("ExitDugme");
        Assert.Equal(1f, Time.TimeScale);
        StepSeconds(1);
        Assert.Equal(1, seen.FirstOrDefault());
    }

    [Fact]
    public void How_to_play_opens_its_page_and_the_next_tap_brings_the_menu_back()
    {
        Tap("PauzaDugme");
        Tap("HowToDugme");
        Assert.True(Shown("SveMasterTut"));
        Assert.False(Shown("SveMaster"));
        TapAt(new Vector2(640f, 360f));
        Assert.True(Shown("SveMaster"));
        Assert.False(Shown("SveMasterTut"));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(1, 1)]
    public void The_saved_control_scheme_is_shown_and_the_first_without_one(int? saved, int shown)
    {
        if (saved is int s) PlayerPrefs.SetInt("tipKontrola", s);
        var schemes = new[] { new GameObject("Prva"), new GameObject("Druga") };
        // Both start inactive, so an active one was switched on by the component; FindIndex gives
        // -1 if none was.
        foreach (var o in schemes) o.SetActive(false);
        new GameObject("Kontrole").AddComponent<Upravljanjekontrola>(u => u.tipoviKontrola = schemes);
        Step();
        Assert.Equal(shown, Array.FindIndex(schemes, o => o.ActiveSelf));
    }

    [Fact]
    public void The_marker_hides_3_2_s_after_its_last_call()
    {
        var marker = new GameObject("Crveno").AddComponent<CrvenoZaDugme>();
        Step();
        marker.UgasiSe();
        StepSeconds(2);
        marker.UgasiSe();
        // Now 4 s after the first call but 2 s after the second, so the marker stays only if the
        // second call restarted the wait. Another 1.4 s makes 3.4 s, past the 3.2 s limit.
        StepSeconds(2);
        Assert.True(marker.GameObject.ActiveSelf);
        StepSeconds(1.4);
        Assert.False(marker.GameObject.ActiveSelf);
    }
}
