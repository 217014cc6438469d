/*
 * Checks which idle the pet controller picks for the needs that are set, and when an idle may
 * switch on the listening object. Tests set static flags on Konstante, call Start from the
 * fixture, and ask for idles through Idles, which returns the animation number after each call.
 * Clip records have to be changed before Start, because it builds the state machine from them. The
 * microphone is a canned host answer, so its calls can be counted as well.
 */
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests.Pet.Animation;

public class IdleAndListeningTests : PetControllerFixture
{
    /// <summary>
    /// Serves both to set the host's answer and to find the calls made to it.
    /// </summary>
    private const string Mic = "CheckMicPermision";

    /// <summary>
    /// Expected idle numbers, one per call. The combined rows fix the priority: tooth brushing wins
    /// over must pee, that over hungry, hungry over tired, and dirty teeth over tired and bored.
    /// </summary>
    public static TheoryData<string, int[]> Cycles => new()
    {
        { "tooth brushing", new[] { 57, 56, 57, 56, 57 } },
        { "must pee", new[] { 3, 3, 4, 3, 3, 4 } },
        { "hungry", new[] { 5, 6, 5, 7, 5, 6 } },
        { "dirty teeth", new[] { 0, 8, 0, 8, 0 } },
        { "tired", new[] { 9, 9, 10, 9, 9, 10 } },
        { "bored", new[] { 11, 11, 11 } },
        { "content", new[] { 0, 1, 0, 2, 0, 1, 0, 2 } },
        { "dirty only", new[] { 0, 1, 0, 2 } },
        { "tooth brushing and must pee", new[] { 57, 56 } },
        { "must pee and hungry", new[] { 3, 3, 4 } },
        { "hungry and tired", new[] { 5, 6, 5, 7 } },
        { "dirty teeth, tired and bored", new[] { 0, 8 } },
    };

    private static void Needs(string needs)
    {
        // Needs are matched as substrings, so one row can set several flags. Flags not named are
        // cleared, and "content" clears them all.
        Konstante.aktivanModZaPranjeZuba = needs.Contains("tooth brushing");
        Konstante.pishkiMuSe = needs.Contains("must pee");
        Konstante.gladanJe = needs.Contains("hungry");
        Konstante.prljaviZubi = needs.Contains("dirty teeth");
        Konstante.umoranJe = needs.Contains("tired");
        Konstante.smorenJe = needs.Contains("bored");
        Konstante.prljavJe = needs.Contains("dirty only");
    }

    [Theory]
    [MemberData(nameof(Cycles))]
    public void Each_need_has_its_idle_with_a_longer_variant_every_few_calls(string needs, int[] expected)
    {
        Start();
        Needs(needs);
        Assert.Equal(expected, Idles(expected.Length));
    }

    [Fact]
    public void The_need_rows_restart_the_plain_cycle_and_the_tooth_screen_starts_at_57()
    {
        Start();
        Assert.Equal(new[] { 0, 1 }, Idles(2));
        Konstante.gladanJe = true;
        Idles(1);
        Konstante.gladanJe = false;
        // The hungry idle has reset the plain cycle. Had it gone on from where it stopped, these
        // two calls would give 0 and 2.
        Assert.Equal(new[] { 0, 1 }, Idles(2));

        Konstante.aktivanModZaPranjeZuba = true;
        Assert.Equal(new[] { 57 }, Idles(1));
        // After one 57 the next tooth idle would be 56; this call sets the cycle back, so 57 comes
        // again.
        Controller.PodesiIdlePranjeZuba();
        Assert.Equal(new[] { 57, 56 }, Idles(2));
    }

    [Fact]
    public void The_glowing_bathroom_button_shows_with_every_idle_while_the_pet_must_pee_and_goes_with_the_first_after()
    {
        var button = new GameObject("SvetleceDugme");
        button.SetActive(false);
        Controller.svetleceDugmeKupatilo = button;
        Start();
        Konstante.pishkiMuSe = true;
        Idles(1);
        Assert.True(button.ActiveSelf);
        // Clearing the need does not hide the button by itself; the next idle choice does.
        Konstante.pishkiMuSe = false;
        Idles(1);
        Assert.False(button.ActiveSelf);
    }

    [Fact]
    public void The_first_plain_idle_does_not_listen_and_the_next_plain_0_does()
    {
        // The microphone is allowed, so any silence below comes from the controller's own rules.
        Host.BoolAnswers[Mic] = true;
        Start();
        Idles(1);
        Assert.False(Listening.ActiveSelf);
        // The first idle uses up this flag, which frees later plain 0 idles to listen. Idle 1 in
        // between still does not.
        Assert.False(Controller.prviPutNemojDaSlusas);
        Idles(1);
        Assert.Equal(1, Controller.trenutnaAnimacija);
        Assert.False(Listening.ActiveSelf);
        Idles(1);
        Assert.Equal(0, Controller.trenutnaAnimacija);
        Assert.True(Listening.ActiveSelf);
    }

    [Fact]
    public void Idles_that_listen_only_sometimes_listen_on_the_second_call_and_a_reaction_restarts_the_rhythm()
    {
        Host.BoolAnswers[Mic] = true;
        Start();
        Konstante.umoranJe = true;
        var shown = new List<bool>();
        // The state is noted after each single idle, since the next one may change it.
        for (int i = 0; i < 2; i++) { Idles(1); shown.Add(Listening.ActiveSelf); }
        Controller.NadujeSe();
        Step();
        for (int i = 0; i < 2; i++) { Idles(1); shown.Add(Listening.ActiveSelf); }
        Assert.Equal(new[] { false, true, false, true }, shown);
    }

    /// <summary>
    /// Each row names the one condition that fails, and whether the microphone is still asked. Only
    /// "no microphone" and "all well" get that far, because the other conditions stop the call
    /// earlier.
    /// </summary>
    public static TheoryData<string, bool> Gate => new()
    {
        { "odd call", false },
        { "asleep", false },
        { "rooms hidden", false },
        { "blocked", false },
        { "izslushanje", false },
        { "everyPlayRecord", false },
        { "video", false },
        { "no microphone", true },
        { "all well", true },
    };

    [Theory]
    [MemberData(nameof(Gate))]
    public void The_gate_asks_the_microphone_last_and_shows_the_object_only_when_everything_holds(string failing, bool micAsked)
    {
        Host.BoolAnswers[Mic] = failing != "no microphone";
        Start();
        // When false, listening is allowed only on even calls; this is the first call, so it is
        // refused.
        bool everyTime = failing != "odd call";
        // Two rows fail through the reason itself, so the row name is passed on; the others use
        // the ordinary "cekaj".
        string reason = failing is "izslushanje" or "everyPlayRecord" ? failing : "cekaj";
        Konstante.spavaAvatar = failing == "asleep";
        Rooms.SetActive(failing != "rooms hidden");
        Controller.blokirajSlusanje = failing == "blocked";
        Konstante.blokirajSlusanjeZbogVidea = failing == "video";
        // Start may already have asked the microphone, so only calls beyond this count are
        // credited to the gate.
        int before = Host.CallsTo(Mic).Count();

        Controller.UpaliSlusanje(reason, everyTime);

        Assert.Equal(failing == "all well", Listening.ActiveSelf);
        Assert.Equal(micAsked, Host.CallsTo(Mic).Count() > before);
        // The call counter rises in each row, including those in which the gate refuses.
        Assert.Equal(1, Controller.brojIdleSlusanje);
    }

    [Fact]
    public void Listening_stays_off_for_0_2_s_after_the_pet_is_held_still_or_until_the_next_idle()
    {
        Host.BoolAnswers[Mic] = true;
        Start();
        Controller.ZaustaviCekanje(0);
        Controller.UpaliSlusanje("cekaj", true);
        Assert.False(Listening.ActiveSelf);
        // Just past the 0.2 s block, so the same request now succeeds.
        StepSeconds(0.25);
        Controller.UpaliSlusanje("cekaj", true);
        Assert.True(Listening.ActiveSelf);

        // Hidden by hand, so the next check cannot pass or fail on the state left by the last one.
        Listening.SetActive(false);
        // This block has no check on time here; the next idle choice lifts it.
        Controller.BlokirajSlusanjeZbogZvuka();
        Controller.UpaliSlusanje("cekaj", true);
        Assert.False(Listening.ActiveSelf);
        Idles(1);
        Assert.False(Controller.blokirajSlusanje);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Holding_the_pet_still_cancels_the_wait_and_with_1_stops_its_sounds_a_moment_later(int arg, bool soundsGoOn)
    {
        Record(21, length: 1f, sound: 21);
        Start();
        Play(21);
        Step();
        Assert.True(SoundPlaying(21));
        // Set by hand as a marker: the wait at the end of the clip would clear it, so finding it
        // still set later shows the wait was cancelled.
        Konstante.zabranaKlika = true;

        Controller.ZaustaviCekanje(arg);
        Step();
        // One frame later the sound still plays for both arguments; only the stop asked for with 1
        // ends it within the next 0.1 s.
        Assert.True(SoundPlaying(21));
        StepSeconds(0.1);
        Assert.Equal(soundsGoOn, SoundPlaying(21));
        // Well past the one-second clip, yet number 21 must stay, because nothing returns the pet
        // to idle any more.
        StepSeconds(2);
        Assert.Equal(21, Controller.trenutnaAnimacija);
        Assert.True(Konstante.zabranaKlika);
        Assert.False(Controller.blokirajSlusanje);
    }

    [Theory]
    [InlineData("promenaSobe", false)]
    [InlineData("cekaj", true)]
    public void A_room_change_idle_cancels_a_reactions_second_half(string reason, bool followUpPlays)
    {
        // Neither half returns to idle by itself, so 34 can come only from the follow-up to 33.
        Record(33, length: 1f, back: false);
        Record(34, length: 1f, back: false);
        Start();
        Controller.JedeKrace();
        // Halfway through the first clip, before the follow-up is due. The 0.7 s after the idle
        // brings the total to 1.2 s, past the clip's end.
        StepSeconds(0.5);
        Controller.PustiIdle(reason);
        StepSeconds(0.7);
        Assert.Equal(followUpPlays, Controller.trenutnaAnimacija == 34);
    }

    [Fact]
    public void Every_need_driven_idle_and_switching_listening_off_hide_the_listening_object()
    {
        Start();
        Listening.SetActive(true);
        Controller.PustiIdle("gasenjeDijaloga");
        Assert.False(Listening.ActiveSelf);
        // Shown again, so the second check does not pass on the first call's result.
        Listening.SetActive(true);
        Controller.UgasiSlushanje();
        Assert.False(Listening.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void In_the_salon_wardrobe_and_bath_the_wait_ends_in_the_plain_idle_with_the_counters_cleared(bool salon, bool dressUp, bool bath)
    {
        Record(61, length: 1f);
        Start();
        // Hunger would normally bring idle 5, so ending in 0 shows that the active mode goes
        // before the need.
        Konstante.gladanJe = true;
        Konstante.aktivanModZaSalon = salon;
        Konstante.aktivanModZaDressUp = dressUp;
        Konstante.aktivanModZaKupanje = bath;
        // A counter in mid-cycle, so that its return to 0 can be seen.
        Controller.brojIdleGladan = 2;
        Play(61);
        StepSeconds(1.1);
        Assert.Equal(0, Controller.trenutnaAnimacija);
        Assert.Equal(0, Controller.brojIdleGladan);
    }
}
