/*
 * Drives the pet's listening and talking back from end to end in the house. StartRun activates the
 * listening object, whose MicControlC opens the microphone after a delay, records in windows and
 * plays the raised recording, while slusanjeIsmaranje sets the pose and the mouth. Time moves only
 * by stepped frames, and Speak or Quiet must feed the microphone in each of them for samples to
 * arrive. The recording backend then shows what was captured and played.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.TalkBack;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Pet.TalkBack;

/// <summary>
/// The talk-back in the house, with a recorded sample fed as the microphone a frame at a time: a 300 Hz "voice"
/// loud enough to cross the threshold, and silence.
/// </summary>
public class TalkBackTests : HouseTest
{
    public const string Mic = "Test microphone";
    public const int Rate = 44100;
    private const float VoiceHz = 300f;

    private readonly RecordingAudioBackend _audio;
    /// <summary>
    /// Samples the microphone has accepted so far. It carries the sine's phase from one chunk to
    /// the next, so the voice has no jumps between frames.
    /// </summary>
    private long _fed;

    public TalkBackTests() : this(new RecordingAudioBackend()) { }

    /// <summary>
    /// Lets one backend be both handed to the base class and kept here; the public constructor
    /// cannot do that by itself.
    /// </summary>
    private TalkBackTests(RecordingAudioBackend audio) : base(audio) => _audio = audio;

    /// <summary>
    /// Looked up on each use through the pet's animation controller. The members below depend on it
    /// and also work while the object is inactive.
    /// </summary>
    private GameObject Listening => GameObject.FindFirst<KontrolaAnimacija>()?.objekatZaSlushanje ?? throw new InvalidOperationException("no listening object");
    private MicControlC Mikrofon => Listening.GetComponent<MicControlC>()!;
    private slusanjeIsmaranje Lice => Listening.GetComponent<slusanjeIsmaranje>()!;
    private Animator PetAnimator => Lice.AvatarAnimator!;
    private int Pose => PetAnimator.GetInteger(KontrolaAnimacija.AnimationParameter);
    /// <summary>
    /// Asks the audio backend, not the game's own flags, so it shows whether the device itself is
    /// open.
    /// </summary>
    private bool Capturing => _audio.Capturing.Contains(Mic);
    private bool SignShown => Listening.Transform.Find(TalkBackBuilder.SignName)!.GameObject.GetComponent<PetHouse.Engine.Rendering.SpriteRenderer>()!.Enabled;

    private void StartRun(bool withMicrophone = true)
    {
        // The microphone is registered before the listening object is activated, because that
        // activation starts the run that looks for one.
        if (withMicrophone) _audio.AddMicrophone(Mic);
        Enter();
        // Nothing else should choose an idle (and hide the object) while a test listens.
        Lice.animacije!.ZaustaviCekanje(0);
        Listening.SetActive(true);
    }

    /// <summary>Steps frames, handing the microphone one frame of <paramref name="loud"/> voice or silence each time.</summary>
    private void Speak(double seconds, bool loud)
    {
        int frames = (int)Math.Round(seconds * 60);
        // 44100 / 60 = 735 samples, exactly one frame's worth.
        int perFrame = Rate / 60;
        for (int f = 0; f < frames; f++)
        {
            var chunk = new float[perFrame];
            if (loud)
                for (int i = 0; i < perFrame; i++) chunk[i] = 0.5f * MathF.Sin(MathF.Tau * VoiceHz * (_fed + i) / Rate);
            // Chunks refused by the backend, as while the microphone is closed, do not advance the
            // phase.
            if (_audio.FeedMicrophone(Mic, chunk)) _fed += perFrame;
            Step();
        }
    }

    private void Quiet(double seconds) => Speak(seconds, loud: false);

    [Fact]
    public void Nothing_loud_in_three_seconds_closes_the_microphone_and_hides_the_object_without_a_pose()
    {
        StartRun();
        Quiet(0.4);
        Assert.False(Capturing); // the microphone opens half a second after the object shows
        Quiet(0.3);
        Assert.True(Capturing);
        Assert.True(SignShown);
        // 3.9 s in all, past the half-second delay and the three seconds of listening.
        Quiet(3.2);
        Assert.False(Listening.ActiveSelf);
        Assert.False(Capturing);
        Assert.NotEqual(slusanjeIsmaranje.ListeningAnimation, Pose);
        // Pricanje is the name of the clip that plays the voice back, so its absence means nothing
        // was repeated.
        Assert.DoesNotContain(_audio.RequestsOf(AudioRequestKind.Play), r => r.ClipName == "Pricanje");
    }

    [Fact]
    public void A_short_word_listens_records_two_windows_and_plays_back_higher_while_the_mouth_moves()
    {
        StartRun();
        // Half of this second is the start delay; the rest is silence heard by an open microphone.
        Quiet(1.0);
        Speak(0.5, loud: true);
        Assert.Equal(slusanjeIsmaranje.ListeningAnimation, Pose);
        Assert.True(Mikrofon.snima);
        Assert.True(SignShown);

        // The first window always goes on (it heard the voice that woke the pet); the second, quiet, ends it.
        Quiet(1.4);
        Assert.True(Mikrofon.snima);
        // The voice began 1.9 s ago and recording still runs. These 0.3 s carry it past the end of
        // the second window, at about 2 s.
        Quiet(0.3);
        Assert.False(Mikrofon.snima);
        Assert.True(Mikrofon.prestaoSnimanje);
        Assert.False(Capturing);
        Assert.False(SignShown);
        Assert.Equal(2, Mikrofon.brojacProvere);

        var played = Assert.Single(_audio.RequestsOf(AudioRequestKind.Play), r => r.ClipName == "Pricanje");
        var clip = Mikrofon.Snimak!;
        // About 2 s since the voice plus the lead-in, read 1.4 times as fast.
        Assert.InRange(clip.Length, (2.0f + 0.2f) / MicControlC.VisinaGlasa, (2.1f + MicControlC.LeadInSeconds) / MicControlC.VisinaGlasa);
        Assert.Equal(slusanjeIsmaranje.TalkingAnimation, Pose);
        Assert.True(Lice.Prica);

        float widest = 0f;
        // The mouth opens and shuts in a rhythm that keeps it closed for 14 frames at a time, so
        // one frame proves little. The widest of 30 is taken.
        for (int f = 0; f < 30; f++)
        {
            Step();
            widest = MathF.Max(widest, PetAnimator.GetFloat(PetStates.OtvorenaUsta));
        }
        Assert.True(widest > 0.3f, $"the mouth opened only {widest}");

        // Half a second has already played, so a further full clip length surely passes the end.
        StepSeconds(clip.Length);
        Assert.False(Listening.ActiveSelf);
        // Set once the playback has run to its end; a playback stopped by a touch leaves it false.
        Assert.True(Lice.pricaoNesto);
        Assert.False(Lice.Prica);
        Assert.Equal(0f, PetAnimator.GetFloat(PetStates.OtvorenaUsta));
        Assert.NotEqual(slusanjeIsmaranje.TalkingAnimation, Pose);
    }

    [Fact]
    public void A_voice_that_goes_on_is_cut_at_seven_seconds_and_still_plays_back_higher()
    {
        StartRun();
        Quiet(1.0);
        Speak(6.9, loud: true);
        Assert.True(Mikrofon.snima);
        // Carries the voice from 6.9 s to 7.2 s, across the seven-second cap, though it is still
        // loud.
        Speak(0.3, loud: true);
        Assert.False(Mikrofon.snima);
        Assert.False(Capturing);
        Assert.InRange(Mikrofon.brojacProvere, 7, 8);
        // The cap's recording: 7 s and the lead-in, in the higher voice.
        Assert.InRange(Mikrofon.Snimak!.Length, 7.1f / MicControlC.VisinaGlasa, (7.05f + MicControlC.LeadInSeconds) / MicControlC.VisinaGlasa);
        // The 300 Hz voice must come out at 300 × 1.4 = 420 Hz, within 5 Hz. Half a second from
        // the clip's middle is measured, clear of the lead-in and the fades.
        Assert.Equal(VoiceHz * MicControlC.VisinaGlasa, VoiceRaiserTests.Frequency(Mikrofon.Snimak!, 0.5f), 5f);
    }

    [Fact]
    public void A_touch_during_playback_stops_the_sound_and_the_mouth_and_the_pet_goes_back_to_an_idle()
    {
        StartRun();
        Quiet(1.0);
        Speak(0.5, loud: true);
        // With the half second of voice this makes 2.2 s, enough for both windows to end and the
        // playback to start.
        Quiet(1.7);
        Step(10);
        Assert.True(Lice.Prica);

        Lice.animacije!.UgasiSlushanje(); // what a room does on every press
        Step(3);

        Assert.False(Listening.ActiveSelf);
        Assert.False(Lice.Prica);
        Assert.Equal(0f, PetAnimator.GetFloat(PetStates.OtvorenaUsta));
        Assert.False(Mikrofon.izvor!.IsPlaying);
        Assert.False(Lice.pricaoNesto);
        Assert.NotEqual(slusanjeIsmaranje.TalkingAnimation, Pose);
    }

    [Fact]
    public void The_game_going_to_the_background_while_recording_closes_the_microphone_and_frees_the_pet()
    {
        StartRun();
        Quiet(1.0);
        Speak(0.5, loud: true);
        Assert.True(Capturing);

        Runtime.SetPaused(true);
        Step(3);
        Assert.False(Listening.ActiveSelf);
        Assert.False(Capturing);
        Assert.NotEqual(slusanjeIsmaranje.ListeningAnimation, Pose);
        Runtime.SetPaused(false);
        Step(3);
        Assert.False(Capturing);
    }

    [Fact]
    public void Without_a_microphone_the_pet_just_goes_on_with_one_log_line()
    {
        using var log = new LogCapture();
        StartRun(withMicrophone: false);
        StepSeconds(1.0);
        Assert.False(Listening.ActiveSelf);
        // A second run without a microphone must also end by itself, but without adding another
        // log line.
        Listening.SetActive(true);
        StepSeconds(1.0);

        Assert.False(Listening.ActiveSelf);
        Assert.Single(log.Lines, l => l.Message.Contains("no microphone", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_microphone_that_never_delivers_is_given_up_after_its_time_limit()
    {
        using var log = new LogCapture();
        StartRun();
        // Plain stepping feeds nothing, not even silence, so the microphone is open but no sample
        // ever arrives.
        StepSeconds(MicControlC.StartDelay + 0.2);
        Assert.True(Capturing);
        StepSeconds(MicControlC.LongestFirstSampleWait);
        Assert.False(Capturing);
        Assert.False(Listening.ActiveSelf);
        Assert.True(log.Contains("delivered nothing"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Push_to_talk_on_T_opens_the_microphone_only_in_a_debug_build(bool debugBuild, bool opens)
    {
        StartRun();
        // Shorter than the start delay, so the microphone is still closed when its routines are
        // stopped and T alone can open it.
        Quiet(0.1);
        PetHouse.Game.Ui.Localisation.DeveloperKeys.DebugKeysOn = debugBuild;
        Mikrofon.buttonToSpeak = true;
        Mikrofon.StopAllRoutines(); // no listening run of its own
        Runtime.Input.KeyDown(Key.T);
        Step();
        Runtime.Input.KeyUp(Key.T);
        Assert.Equal(opens, Capturing);
    }
}
