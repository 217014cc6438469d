/*
 * Runs the tutorial's step operations in a small built house and checks what each leaves behind.
 * Most tests begin with Pokreni, which sets the static flag, shows the tutorial's object and runs
 * a frame; the operations are then called straight or looked up by name from the Koraci and
 * Zakasneli tables. The stored state numbers are compared with what is really active through Shown
 * and Bubble, which fail by themselves when two hands, two blockers of a kind or two bubbles are
 * on together. Delays are checked by stepping game time to just short of the moment and then past
 * it.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Pet.Tutorial;

/// <summary>The step machine: what every step shows, the delayed steps, the touches, the narrow screen and the end.</summary>
public class StepsTests : TutorialTest
{
    // A state no step sets, so a step that keeps a value shows it.
    private const int OldStep = 99, Old3D = 2;

    /// <summary>Each step operation and what it leaves: step, hand, HUD blocker, room blocker, bubble (-1: none shown).</summary>
    public static TheoryData<string, int, int, int, int, int> Koraci() => new()
    {
        { nameof(TutorijalGlavnaScena.ZavrshioMazenjeTutorijal), 3, 1, 1, -1, 1 },
        { nameof(TutorijalGlavnaScena.PresaoUKuhinjuTutorijal), 4, 2, 2, Old3D, -1 },
        { nameof(TutorijalGlavnaScena.PojeoHranuTutorijal), 5, 3, 3, Old3D, 2 },
        { nameof(TutorijalGlavnaScena.PresaoUKupatiloTutorijal), 6, 4, 0, 2, -1 },
        { nameof(TutorijalGlavnaScena.UsaoUWCTutorijal), 7, -1, 0, 0, -1 },
        { nameof(TutorijalGlavnaScena.ZavrshioWCTutorijal), 8, -1, 0, 0, 4 },
        { nameof(TutorijalGlavnaScena.ShvatioSamDaSamNudistaTutorijal), 9, 5, 4, 0, 5 },
        { nameof(TutorijalGlavnaScena.PresaoUDressUpSobuTutorijal), 10, 6, 5, 0, -1 },
        { nameof(TutorijalGlavnaScena.KliknuoNaBoysDugmeTutorijal), 11, 7, 6, 0, -1 },
        { nameof(TutorijalGlavnaScena.KliknuoNaBuyDugmeDressTutorijal), 12, 8, 7, 0, 6 },
        { nameof(TutorijalGlavnaScena.ZatvorioDressUpDeoTutorijal), 13, 9, 8, 0, 7 },
        { nameof(TutorijalGlavnaScena.PresaoUSpavacuTutorijal), 14, 10, 0, -1, -1 },
        { nameof(TutorijalGlavnaScena.KliknuoNaLampuTutorijal), OldStep, -1, 0, 0, -1 },
        { nameof(TutorijalGlavnaScena.PresaoUDeoZaSpavanje), 15, 11, 9, 0, -1 },
        { nameof(TutorijalGlavnaScena.PresaoUShopTutorijal), 16, 12, 10, 0, -1 },
        { nameof(TutorijalGlavnaScena.KupioFreeDiamondsTutorijal), 17, 13, 11, 0, -1 },
        { nameof(TutorijalGlavnaScena.ZatvorioShopTutorijal), 18, 14, 12, 0, -1 },
        { nameof(TutorijalGlavnaScena.KliknuoSkipSleepTutorijal), OldStep, -1, 0, 0, -1 },
        { nameof(TutorijalGlavnaScena.ZavrshioSeSkip), 19, -1, 0, 0, -1 },
        { nameof(TutorijalGlavnaScena.PrikazaoLevelUpTutorijal), 20, 15, 13, 0, -1 },
        { nameof(TutorijalGlavnaScena.SklonioLevelUpTutorijal), 21, -1, -1, 0, -1 },
        { nameof(TutorijalGlavnaScena.ZatvorioEarlyBirdDijalogTutorijal), 22, 16, 14, 0, -1 },
        { nameof(TutorijalGlavnaScena.OtvorioMisijeTutorijal), 23, 17, 15, 0, -1 },
        { nameof(TutorijalGlavnaScena.UzeoDijamanteTutorijal), 24, 18, 16, 0, -1 },
        { nameof(TutorijalGlavnaScena.ZatvorioMisijeTutorijal), 26, 19, 0, 3, 8 },
        { nameof(TutorijalGlavnaScena.ZavrsioMiniGamesTutorijal), 27, -1, -1, -1, -1 },
    };

    [Fact]
    public void The_start_turns_the_tutorial_on_with_hand_0_HUD_blocker_0_room_blocker_1_and_bubble_0()
    {
        // Pokreni is not used here because it sets the flag itself. Starting from false, the true
        // read below can only come from the tutorial's own start.
        TutorijalGlavnaScena.tutorijalAktivan = false;
        Tutorijal.GameObject.SetActive(true);
        Step();

        Assert.True(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.Same(Tutorijal, TutorijalGlavnaScena.tutorijalGlavnaSkripta);
        // The stored numbers lead with the step, which Shown leaves out: (1, 0, 0, 1) here goes
        // with (0, 0, 1) on the next line.
        Assert.Equal((1, 0, 0, 1), (Tutorijal.stanjeTutorijala, Tutorijal.stanjeRuka, Tutorijal.stanjeBlokeri2D, Tutorijal.stanjeBlokeri3D));
        Assert.Equal((0, 0, 1), Shown);
        Assert.Equal(0, Bubble);
    }

    [Theory]
    [MemberData(nameof(Koraci))]
    public void Each_step_shows_its_one_hand_its_two_blockers_and_its_bubble(string korak, int stanje, int ruka, int blocker2D, int blocker3D, int bubble)
    {
        Pokreni();
        // The start leaves step 1 and room blocker 1, so both are overwritten to tell what an
        // operation sets from what it keeps. KliknuoNaLampuTutorijal must still read step 99
        // afterwards, and PresaoUKuhinjuTutorijal must still read room blocker 2.
        Tutorijal.stanjeTutorijala = OldStep;
        Tutorijal.stanjeBlokeri3D = Old3D;
        // The start's bubble 0 is put out first, so a bubble seen afterwards was shown by the
        // operation itself.
        Bubbles.UgasiSveBubbles();

        // GetMethod without flags finds public methods only, and Invoke passes no arguments, so
        // each operation in the table has to stay public, without parameters and without an
        // overload of the same name.
        typeof(TutorijalGlavnaScena).GetMethod(korak)!.Invoke(Tutorijal, null);

        Assert.Equal((stanje, ruka, blocker2D, blocker3D), (Tutorijal.stanjeTutorijala, Tutorijal.stanjeRuka, Tutorijal.stanjeBlokeri2D, Tutorijal.stanjeBlokeri3D));
        // The state numbers are also indexes into the lists of hands and blockers, with -1 for
        // none. After ZavrshioMazenjeTutorijal the stored 1, 1, -1 must be seen as (1, 1, -1).
        Assert.Equal((ruka, blocker2D, blocker3D), Shown);
        Assert.Equal(bubble, Bubble);
    }

    [Fact]
    public void Petting_that_ends_again_shows_step_3_again()
    {
        Pokreni();
        Tutorijal.ZavrshioMazenjeTutorijal();
        Tutorijal.PresaoUKuhinjuTutorijal();
        // The step goes 3, 4 and back to 3, so the operation takes effect even from a later step.
        // Hand and HUD blocker return from 2 to 1.
        Tutorijal.ZavrshioMazenjeTutorijal();
        Assert.Equal((3, 1, 1, -1), (Tutorijal.stanjeTutorijala, Tutorijal.stanjeRuka, Tutorijal.stanjeBlokeri2D, Tutorijal.stanjeBlokeri3D));
    }

    /// <summary>The delayed steps: the operation, the step it leads to, and how long after.</summary>
    public static TheoryData<string, int, double> Zakasneli() => new()
    {
        { nameof(TutorijalGlavnaScena.ZavrshioWCTutorijal), 9, TutorijalGlavnaScena.AfterWC },
        { nameof(TutorijalGlavnaScena.KliknuoNaLampuTutorijal), 15, TutorijalGlavnaScena.AfterLamp },
        { nameof(TutorijalGlavnaScena.KliknuoSkipSleepTutorijal), 19, TutorijalGlavnaScena.AfterWaking },
    };

    [Theory]
    [MemberData(nameof(Zakasneli))]
    public void A_delayed_step_comes_that_long_after_its_operation_and_not_before(string korak, int next, double sekundi)
    {
        Pokreni();
        Tutorijal.stanjeTutorijala = OldStep;
        typeof(TutorijalGlavnaScena).GetMethod(korak)!.Invoke(Tutorijal, null);
        // Read after the call because the operations differ: ZavrshioWCTutorijal moves to step 8
        // at once and waits there, while the lamp and the skip stay at 99 until their delay is
        // over.
        int pre = Tutorijal.stanjeTutorijala;

        // Stops two frames short of the delay, and the three frames further down end one frame
        // past it. The margin keeps the rounding of the delay to whole frames from deciding the
        // result.
        StepSeconds(sekundi - 2 * Frame);
        Assert.Equal(pre, Tutorijal.stanjeTutorijala);
        StepSeconds(3 * Frame);
        Assert.Equal(next, Tutorijal.stanjeTutorijala);
    }

    [Fact]
    public void After_the_paid_wake_the_pet_is_saved_awake_step_19_comes_2_s_later_and_the_level_rises_1_s_after_that()
    {
        Pokreni();
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, "da");
        int level = Konstante.level;

        Tutorijal.KliknuoSkipSleepTutorijal();
        // Checked before a frame is stepped: the call itself must store "ne", so a game closed
        // during the wait has already saved the pet as awake.
        Assert.Equal("ne", PlayerPrefs.GetString(SaveKeys.LeftAsleep));
        StepSeconds(2.05);
        Assert.Equal(19, Tutorijal.stanjeTutorijala);
        Assert.Equal(level, Konstante.level);
        // The level is due about 3 s after the call. This brings the total to 2.95 s, where it
        // must not have risen, and the next 0.15 s to 3.10 s, where it must have.
        StepSeconds(0.9);
        Assert.Equal(level, Konstante.level);
        StepSeconds(0.15);
        Assert.Equal(level + 1, Konstante.level);
    }

    [Fact]
    public void A_press_hides_the_hand_its_release_brings_it_back_half_a_second_later_and_a_new_press_keeps_it_hidden()
    {
        Pokreni();
        var ruka = Tutorijal.rukeTutorijal[0]!;
        // The wall is a spot where the house has no button, pet part or door, so the press hides
        // the hand without playing a step.
        Press(EmptyWall);
        Step();
        Assert.False(ruka.ActiveSelf);
        Pusti(EmptyWall);
        Step();
        StepSeconds(0.4);
        Assert.False(ruka.ActiveSelf);

        Press(EmptyWall);
        Step();
        Pusti(EmptyWall);
        Step();
        // More than 0.7 s have now passed since the first release, beyond its half second, yet the
        // hand must stay hidden: the second press cancels the first wait. The 0.25 s that follow
        // reach 0.55 s after the second release.
        StepSeconds(0.3);
        Assert.False(ruka.ActiveSelf);
        StepSeconds(0.25);
        Assert.True(ruka.ActiveSelf);
        Assert.Equal((0, 0, 1), Shown);
    }

    [Fact]
    public void The_bathroom_step_makes_the_pet_need_the_toilet()
    {
        Pokreni();
        Energije.energijaKupatiloSoba = 80;
        Tutorijal.PresaoUKupatiloTutorijal();
        Assert.Equal(0, Energije.energijaKupatiloSoba);
        Assert.True(Konstante.pishkiMuSe);
    }

    [Theory]
    [InlineData(50, 50, 0, 0)]
    [InlineData(80, 70, 30, 20)]
    [InlineData(20, 0, 0, 0)]
    public void The_end_turns_the_tutorial_off_hides_it_and_brings_ticks_and_fleas_50_lower_but_not_below_0(int krpelji, int buve, int ticksAfter, int fleasAfter)
    {
        Pokreni();
        // Brings up hand 19, HUD blocker 0, room blocker 3 and bubble 8, so the end has something
        // to hide.
        Tutorijal.ZatvorioMisijeTutorijal();
        Energije.trenutnaVrednostKrpelji = krpelji;
        Energije.trenutnaVrednostBuve = buve;

        Tutorijal.ZavrsioMiniGamesTutorijal();

        Assert.False(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.False(Tutorijal.GameObject.ActiveSelf);
        Assert.Equal((-1, -1, -1), Shown);
        // Each meter loses 50 by itself and stops at 0: 80 and 70 become 30 and 20, while 20 and 0
        // both end at 0.
        Assert.Equal((ticksAfter, fleasAfter), (Energije.trenutnaVrednostKrpelji, Energije.trenutnaVrednostBuve));
        // Nothing of the tutorial is waiting to come back.
        StepSeconds(1);
        Assert.Equal((-1, -1, -1), Shown);
    }

    [Theory]
    [InlineData(1024, 768, true)]   // 4:3
    [InlineData(1280, 960, true)]
    [InlineData(1280, 720, false)]  // 16:9
    [InlineData(2400, 1080, false)] // wider than 16:9 counts as 16:9
    public void Over_the_missions_hand_17_moves_only_on_screens_narrower_than_16_to_9(int sirina, int visina, bool moved)
    {
        Runtime.Screen.Resize(sirina, visina);
        Pokreni();
        var ruka = Tutorijal.rukeTutorijal[TutorijalGlavnaScena.HandMission]!;
        // Read before the missions open, so it holds the place the hand was built at.
        var spot = ruka.Transform.LocalPosition;

        Tutorijal.OtvorioMisijeTutorijal();

        // 1024 by 768 is 1.33, below 16:9 at 1.78, so the hand goes to the narrow spot. 1280 by
        // 720 is exactly 16:9 and 2400 by 1080 is 2.22, so both keep the built one.
        Assert.Equal(moved ? TutorijalGlavnaScena.HandMissionOnNarrow : spot, ruka.Transform.LocalPosition);
    }

    [Fact]
    public void When_the_thanks_dialog_goes_the_tutorial_reports_its_own_mission()
    {
        Pokreni();
        // The recorder is never handed to the tutorial. It is reached through the object's name
        // and the IMissionReporter interface, so both must match.
        var record = new GameObject(AchCounter.ObjectName).AddComponent<ZapisMisija>();
        Tutorijal.ZatvorioEarlyBirdDijalogTutorijal();
        Assert.Equal(new[] { (-1, 1, 1) }, record.misije);
    }

    [Fact]
    public void A_tutorial_without_hands_or_blockers_runs_every_step_quietly()
    {
        // Opened before the component exists, so warnings from its start are caught as well as
        // those from the steps.
        using var log = new LogCapture();
        var bare = new GameObject("Goli").AddComponent<TutorijalGlavnaScena>();
        Step();
        foreach (var red in Koraci())
            if ((string)red[0] is var korak && korak != nameof(TutorijalGlavnaScena.ZavrsioMiniGamesTutorijal))
                typeof(TutorijalGlavnaScena).GetMethod(korak)!.Invoke(bare, null);
        Step();
        // The end operation is left out above, which makes ZatvorioMisijeTutorijal the last call,
        // and that sets 26. An exception in any step would have come out of Invoke and failed the
        // test sooner.
        Assert.Equal(26, bare.stanjeTutorijala);
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning && l.Message.Contains("tutorial"));
    }

    /// <summary>
    /// Keeps the reports in the order they come, each as mission, amount and task, so a test can
    /// check both their content and that there was no second one.
    /// </summary>
    private sealed class ZapisMisija : Component, IMissionReporter
    {
        public readonly List<(int, int, int)> misije = new();
        public void IspunjenZadatak(int kojaMisija, int kolicina, int kojiZad) => misije.Add((kojaMisija, kolicina, kojiZad));
    }
}
