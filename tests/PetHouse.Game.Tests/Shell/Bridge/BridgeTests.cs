/*
 * Runs the bridge between the game and its host in a small first scene and checks what it saves,
 * what it sends and when it shows the loader. Prefs that stand for an earlier run must be written
 * before StartBridge, since the bridge reads them as it starts. Host messages are sent by object
 * and method name, followed by one frame. Without an answer from the host, a timer of about three
 * seconds starts the game in English, so tests of other triggers check before it runs out.
 */
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Shell.Bridge;

public class BridgeTests : GameTest
{
    private GameObject _loaderLazni = null!;
    private GameObject _text = null!;
    private Komunikacija _bridge = null!;

    /// <summary>A first scene with the bridge and its timed loader, started as the game starts it.</summary>
    private void StartBridge(int mainSceneIndex = 2)
    {
        // Scenes are registered once per runtime, so a second call only loads the first scene
        // again, and its mainSceneIndex is then ignored.
        if (!Runtime.Scenes.Exists(0))
        {
            Runtime.Scenes.Register(new SceneDefinition(0, "first", _ =>
            {
                _loaderLazni = new GameObject("LoaderLazni");
                // The loader and the text object start switched off, so a test can tell that the
                // bridge turned them on.
                _loaderLazni.SetActive(false);
                _text = new GameObject("xml");
                _text.SetActive(false);
                _bridge = new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>(k =>
                {
                    k.loaderLazni = _loaderLazni;
                    k.xmlObjekat = _text;
                });
            }));
            // The main scene builds nothing, so a bridge found after loading it must have survived
            // from the first scene.
            Runtime.Scenes.Register(new SceneDefinition(mainSceneIndex, "main", _ => { }));
        }
        Runtime.Scenes.Load(0);
        Step();
    }

    [Fact]
    public void The_first_start_writes_the_defaults_and_turns_the_tutorial_on()
    {
        StartBridge();

        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.Session));
        Assert.Equal("sad", PlayerPrefs.GetString(SaveKeys.FirstStart));
        Assert.Equal(999999, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.Equal(999999, PlayerPrefs.GetInt(SaveKeys.Diamonds));
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.Level));
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.SoundOn));
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.NotificationsOn));
        Assert.Equal("ne", PlayerPrefs.GetString(SaveKeys.LeftAsleep));
        Assert.True(PlayerPrefs.HasKey(SaveKeys.BirthDate));
        Assert.True(PlayerPrefs.HasKey(SaveKeys.FirstEntryTime));
        Assert.True(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.Equal(new object?[] { "False" }, Host.CallsTo("PokrenutZentorZaPaljenjeIgre").Single().Arguments);
        // The defaults must already be on disk after the first frame, not only in memory.
        Assert.True(File.Exists(Path.Combine(Folder, "prefs.json")));
    }

    [Theory]
    [InlineData(0, 1, false)] // first start: no volume hint
    [InlineData(1, 2, true)]
    [InlineData(3, 4, true)]
    [InlineData(4, 4, true)]  // stays at 4 until the rate dialog writes 5
    [InlineData(5, 6, true)]
    public void Starts_are_counted_and_the_volume_hint_follows_the_count(int before, int after, bool hint)
    {
        // Zero means the key is left out altogether, which is how a first start looks. The count
        // goes up by one per start except at 4: 3 becomes 4, 4 stays 4, 5 becomes 6.
        if (before > 0) PlayerPrefs.SetInt(SaveKeys.Session, before);
        StartBridge();
        _bridge.UpaliIgru("pali");
        Assert.Equal(after, PlayerPrefs.GetInt(SaveKeys.Session));
        Assert.Equal(hint, Konstante.upaliVolumeEkran);
        Assert.True(Konstante.moguNotifikacije);
    }

    [Fact]
    public void A_later_start_keeps_the_saved_values_and_the_tutorial_off()
    {
        // This value marks a later start even though no session count is saved. With it missing,
        // the defaults would replace the 12 coins and the tutorial would come on.
        PlayerPrefs.SetString(SaveKeys.FirstStart, "sad");
        PlayerPrefs.SetInt(SaveKeys.Coins, 12);
        // 1 is stored for on and 2 for off, for both sound and notifications.
        PlayerPrefs.SetInt(SaveKeys.SoundOn, 2);
        PlayerPrefs.SetInt(SaveKeys.NotificationsOn, 2);
        StartBridge();
        Assert.False(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.Equal(12, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.False(Konstante.muzika);
        Assert.False(Konstante.notifDozvojene);
        Assert.Equal(0f, PetHouse.Engine.Audio.AudioOut.MasterVolume);
    }

    [Theory]
    [InlineData(null, "Francuski", "Francuski")]
    [InlineData("Ruski", "Francuski", "Ruski")]        // a stored language is never replaced by the host's
    [InlineData(null, "../../etc/passwd", "Engleski")] // only the game's own names reach resource paths
    [InlineData("Nemacki", "Klingonski", "Nemacki")]
    public void The_host_language_is_stored_only_when_none_is_and_only_when_it_is_one_of_ours(string? stored, string sent, string expected)
    {
        if (stored != null) PlayerPrefs.SetString(SaveKeys.Language, stored);
        StartBridge();
        // Delivered by object and method name, as the host does it. The step lets the bridge act
        // on it well before the three-second fallback could write a language of its own.
        Runtime.HostCallbacks.Send(Komunikacija.ObjectName, "PodesiJezik", sent);
        Step();
        Assert.Equal(expected, PlayerPrefs.GetString(SaveKeys.Language));
        // The text object comes on in each row, also when the name sent was refused or a stored
        // language was kept.
        Assert.True(_text.ActiveSelf);
    }

    [Fact]
    public void A_silent_host_is_waited_for_three_seconds_then_the_game_starts_in_english()
    {
        StartBridge();
        // 2.9 seconds is just short of the limit and 0.2 more passes it, so the two checks bracket
        // the three-second wait.
        StepSeconds(2.9);
        Assert.False(_loaderLazni.ActiveSelf);
        StepSeconds(0.2);
        Assert.True(_loaderLazni.ActiveSelf);
        Assert.Equal("Engleski", PlayerPrefs.GetString(SaveKeys.Language));
        Assert.False(Konstante.upaliVolumeEkran);
    }

    [Fact]
    public void The_microphone_answer_shows_the_loader_at_once_and_the_fallback_still_runs()
    {
        StartBridge();
        Runtime.HostCallbacks.Send(Komunikacija.ObjectName, "ImaPermisiju", "microphone");
        Step();
        Assert.True(_loaderLazni.ActiveSelf);
        // The answer brings up the loader but chooses no language. That is left to the fallback,
        // so the timer must not be cancelled by the answer.
        Assert.False(PlayerPrefs.HasKey(SaveKeys.Language));
        StepSeconds(3.1);
        Assert.Equal("Engleski", PlayerPrefs.GetString(SaveKeys.Language));
        Assert.True(_loaderLazni.ActiveSelf);
    }

    [Theory]
    [InlineData("ImaPermisiju", "camera")]
    [InlineData("NemaPermisiju", "storage")]
    public void Permission_answers_for_other_devices_change_nothing(string callback, string argument)
    {
        StartBridge();
        Runtime.HostCallbacks.Send(Komunikacija.ObjectName, callback, argument);
        // One frame is far less than the three-second fallback, so a visible loader here could
        // only come from the answer.
        Step();
        Assert.False(_loaderLazni.ActiveSelf);
    }

    [Fact]
    public void The_main_scene_is_greeted_once_per_process_and_the_bridge_survives_loads()
    {
        StartBridge();
        // Loaded twice so that a greeting tied to each load would show up as two calls.
        Runtime.Scenes.Load(2);
        Runtime.Scenes.Load(2);
        Assert.Single(Host.CallsTo("PokrenutZentor"));
        Assert.NotNull(GameObject.Find(Komunikacija.ObjectName));
        Assert.Same(_bridge, Komunikacija.instance);
    }

    [Fact]
    public void A_named_action_goes_to_the_host_with_the_language_and_stops_reminders_for_now()
    {
        PlayerPrefs.SetString(SaveKeys.Language, "Spanski");
        StartBridge();
        // Set to true after the start, so the false read below can only come from the named
        // action.
        Konstante.moguNotifikacije = true;
        _bridge.RazneFunkcije("RateUS");
        Assert.False(Konstante.moguNotifikacije);
        Assert.Equal(new object?[] { "RateUS", "Spanski" }, Host.CallsTo("RazneFunkcije").Single().Arguments);
    }
}
