/*
 * Checks what the pet does in answer to taps, strokes, food, washing, sleep and entering a room,
 * and which missions those answers report. Tests call the controller's reaction methods, advance
 * simulated time and compare the current animation with the expected number. Short or
 * non-returning records are set up first so that the timing of the reaction itself decides the
 * result, not the player's return to an idle. Chained reactions are checked just before and just
 * after the moment their next part is due, and cancelled ones well after it.
 */
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests.Pet.Animation;

public class ReactionTests : PetControllerFixture
{
    private readonly MissionLog _missions;

    /// <summary>
    /// The test framework builds a new instance for each case, so a case sees only its own mission
    /// reports.
    /// </summary>
    public ReactionTests() => _missions = MissionLog.Create();

    /// <summary>What the pet plays after each head tap, with the given seconds before each tap.</summary>
    private int[] HeadTaps(params double[] pauses)
    {
        var seen = new List<int>();
        foreach (double pause in pauses)
        {
            // The pause runs before the tap, so the first value is the delay before the first tap
            // and later ones are the gaps between taps. Two frames after the tap the reaction is
            // read.
            StepSeconds(pause);
            Controller.KlikNaGlavu();
            Step(2);
            seen.Add(Controller.trenutnaAnimacija);
        }
        return seen.ToArray();
    }

    /// <summary>
    /// Pauses on the left, expected animations on the right. A gap of 5.5 s starts the count again,
    /// so that third tap gives 22. Gaps of 4.5 s still lead to a fall although the taps span 9 s,
    /// because the limit runs from the previous tap and not from the first. The longer rows show
    /// the falls going 23, 24, 23 on taps three, six and nine.
    /// </summary>
    public static TheoryData<double[], int[]> Taps => new()
    {
        { new[] { 0.1, 1.0, 1.0 }, new[] { 22, 22, 23 } },
        { new[] { 0.1, 1.0, 1.0, 1.0 }, new[] { 22, 22, 23, 22 } },
        { new[] { 0.1, 1.0, 5.5 }, new[] { 22, 22, 22 } },
        { new[] { 0.1, 4.5, 4.5 }, new[] { 22, 22, 23 } },
        { new[] { 0.1, 1, 1, 1, 1, 1 }, new[] { 22, 22, 23, 22, 22, 24 } },
        { new[] { 0.1, 1, 1, 1, 1, 1, 1, 1, 1 }, new[] { 22, 22, 23, 22, 22, 24, 22, 22, 23 } },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void The_third_head_tap_within_5_s_of_the_one_before_makes_the_pet_fall_and_the_falls_alternate(double[] pauses, int[] expected)
    {
        // Non-blocking clips keep the click block off, since a blocked tap would not be counted.
        Record(22, length: 0.3f, block: false);
        Record(23, length: 0.3f, block: false);
        Record(24, length: 0.3f, block: false);
        Start();
        Assert.Equal(expected, HeadTaps(pauses));
        // Mission 98 comes once per fall, while 22 and 42 come with every tap, falls included.
        // Three taps with one fall give 98 once and the other two three times each.
        Assert.Equal(expected.Count(a => a is 23 or 24), _missions.Missions.Count(m => m == 98));
        Assert.Equal(expected.Length, _missions.Missions.Count(m => m == 22));
        Assert.Equal(expected.Length, _missions.Missions.Count(m => m == 42));
        Assert.All(_missions.Reports, r => Assert.Equal((1, r.Mission), (r.Amount, r.Task)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_fall_shows_the_stars_2_s_later_only_in_the_living_room(bool livingRoom)
    {
        // The room is told by the presence of an object with this name, so creating it is the
        // whole difference between the two cases.
        if (livingRoom) new GameObject(KontrolaAnimacija.LivingRoomHud);
        Record(22, length: 0.3f, block: false);
        Record(23, length: 3f, block: false);
        Start();
        Assert.False(Stars.ActiveSelf);
        // The third tap starts fall 23, whose 3 s clip outlasts both checks, at about 1.9 s and
        // 2.1 s after it.
        HeadTaps(0.1, 0.5, 0.5);
        StepSeconds(1.9);
        Assert.False(Stars.ActiveSelf);
        StepSeconds(0.2);
        Assert.Equal(livingRoom, Stars.ActiveSelf);
    }

    [Fact]
    public void A_blocked_head_tap_plays_counts_and_reports_nothing_but_a_single_tap_still_reports()
    {
        // A record that does not return keeps 21 and its click block in place for the whole test.
        Record(21, back: false);
        Start();
        Play(21);
        Assert.True(Konstante.zabranaKlika);

        Controller.KlikNaGlavu();
        Step(2);
        Assert.Equal((21, 0), (Controller.trenutnaAnimacija, Controller.brojUdaracaGlava));
        Assert.Empty(_missions.Reports);

        // This call goes past the block for its reports, 22 and 42, but leaves the animation
        // alone.
        Controller.SamoUdaracUGlavu();
        Step(2);
        Assert.Equal(21, Controller.trenutnaAnimacija);
        Assert.Equal(new[] { 22, 42 }, _missions.Missions);

        Controller.KlikNaStomak();
        Step();
        Assert.Equal(21, Controller.trenutnaAnimacija);
    }

    /// <summary>
    /// The stretch replaces 21 even though 21 blocks clicks. Its record does not return by itself,
    /// so the move to 29 is timed by the 1.5 s clip length: still 16 at 1.4 s, 29 at 1.6 s.
    /// </summary>
    [Fact]
    public void A_stretch_has_no_guard_reports_mission_0_and_sighs_with_29_after_its_clip()
    {
        Record(21, back: false);
        Record(16, length: 1.5f, back: false);
        Start();
        Play(21);
        Controller.Rastezanje(16);
        Step();
        Assert.Equal(16, Controller.trenutnaAnimacija);
        Assert.Equal(new[] { 0 }, _missions.Missions);
        StepSeconds(1.4);
        Assert.Equal(16, Controller.trenutnaAnimacija);
        StepSeconds(0.2);
        Assert.Equal(29, Controller.trenutnaAnimacija);
    }

    [Fact]
    public void Petting_alternates_25_for_3_s_and_26_for_1_s()
    {
        Record(25, back: false, block: false);
        Record(26, back: false, block: false);
        Start();
        Controller.PoceoMazenje();
        var seen = new List<int>();
        // The quarter second offset keeps the samples away from the changes at 3, 4, 7 and 8 s,
        // where one frame could decide the result.
        StepSeconds(0.25);
        for (int i = 0; i < 18; i++)
        {
            seen.Add(Controller.trenutnaAnimacija);
            StepSeconds(0.5);
        }
        // Every half second from 0.25 s: 25 until 3 s, 26 until 4 s, 25 until 7 s, 26 until 8 s, 25 again.
        Assert.Equal(new[] { 25, 25, 25, 25, 25, 25, 26, 26, 25, 25, 25, 25, 25, 25, 26, 26, 25, 25 }, seen);
    }

    [Fact]
    public void Stopping_the_stroke_within_3_s_plays_the_need_idle_and_26_never_comes()
    {
        Record(25, back: false, block: false);
        Start();
        // Being tired makes 9 the idle that follows the stroke.
        Konstante.umoranJe = true;
        Controller.PoceoMazenje();
        StepSeconds(2);
        Controller.PrekinuoMazenje();
        Step();
        Assert.Equal(9, Controller.trenutnaAnimacija);
        // Reaches 5 s after the stroke began, past the 3 s mark at which 26 would have come.
        StepSeconds(3);
        Assert.NotEqual(26, Controller.trenutnaAnimacija);
        Assert.False(Controller.IsInvoking("PustiMazenjeEx1"));
    }

    [Fact]
    public void A_long_stroke_ends_with_a_happy_reaction_and_mission_2()
    {
        Record(25, back: false, block: false);
        Start();
        Controller.PoceoMazenje();
        // Just over 8 s, the length of stroke this ending is meant for, and two full rounds of 25
        // and 26.
        StepSeconds(8.2);
        Controller.ZavrshioMazenjePosle8sek();
        Step();
        // The reaction is drawn at random, so either number is right. The later check shows that
        // the stroke loop no longer takes over.
        Assert.Contains(Controller.trenutnaAnimacija, new[] { 27, 28 });
        Assert.Equal(new[] { 2 }, _missions.Missions);
        StepSeconds(3);
        Assert.DoesNotContain(Controller.trenutnaAnimacija, new[] { 25, 26 });
    }

    /// <summary>
    /// The rows are the two ends of each band: 0 to 32 gives 35, 33 to 65 gives 36, and 66 to 99
    /// gives 37. Passing the draw in keeps the random choice out of the test.
    /// </summary>
    [Theory]
    [InlineData(0, 35)]
    [InlineData(32, 35)]
    [InlineData(33, 36)]
    [InlineData(65, 36)]
    [InlineData(66, 37)]
    [InlineData(99, 37)]
    public void The_after_meal_reaction_follows_the_draw(int draw, int animation) =>
        Assert.Equal(animation, KontrolaAnimacija.AfterMeal(draw));

    /// <summary>
    /// Draws below 50 give 27 and those from 50 give 28, an even split of 0 to 99.
    /// </summary>
    [Theory]
    [InlineData(0, 27)]
    [InlineData(49, 27)]
    [InlineData(50, 28)]
    [InlineData(99, 28)]
    public void The_long_stroke_reaction_follows_the_draw(int draw, int animation) =>
        Assert.Equal(animation, KontrolaAnimacija.AfterPetting(draw));

    /// <summary>
    /// A negative touchAt means no touch. Bite and chew last 1 s each, so a touch at 0.5 s leaves
    /// the pet on 33 and one at 1.5 s leaves it on 34, with no later part following.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0.5, false)]
    [InlineData(1.5, false)]
    public void The_eating_chain_runs_bite_chew_and_after_meal_unless_a_touch_cuts_it(double touchAt, bool finishes)
    {
        Record(33, length: 1f, back: false);
        Record(34, length: 1f, back: false);
        Start();
        Controller.JedeKrace();
        Step();
        Assert.Equal(33, Controller.trenutnaAnimacija);
        var seen = new List<int>();
        double t = 0;
        bool touched = false;
        // Runs 0.6 s beyond the 2 s of bite and chew, so that an after-meal reaction has time to
        // appear or to be missed.
        while (t < 2.6)
        {
            Step();
            t += Frame;
            if (!touched && touchAt >= 0 && t >= touchAt) { Controller.UgasiSlushanje(); touched = true; }
            // Adds a number only when it changes, so the list holds the order of animations and
            // not one entry per frame.
            if (seen.Count == 0 || seen[^1] != Controller.trenutnaAnimacija) seen.Add(Controller.trenutnaAnimacija);
        }
        if (finishes)
        {
            Assert.Equal(3, seen.Count);
            Assert.Equal(new[] { 33, 34 }, seen.Take(2));
            Assert.Contains(seen[2], new[] { 35, 36, 37 });
        }
        else Assert.Equal(touchAt < 1 ? new[] { 33 } : new[] { 33, 34 }, seen);
    }

    [Fact]
    public void New_food_cancels_a_pending_after_meal_reaction()
    {
        Record(33, length: 0.5f, back: false);
        Record(34, length: 1f, back: false);
        Record(32, back: false, block: false);
        Start();
        Controller.JedeKrace();
        // At 0.8 s the chew, which began at 0.5 s, is under way and the after-meal reaction is due
        // at 1.5 s. The last check, at about 2.3 s, is past that.
        StepSeconds(0.8);
        Controller.PratiHranu(32);
        StepSeconds(1.5);
        Assert.Equal(32, Controller.trenutnaAnimacija);
    }

    public static TheoryData<string, int, int> TwoParts => new()
    {
        { nameof(KontrolaAnimacija.VracaSeSaSolje), 41, 42 },
        { nameof(KontrolaAnimacija.OdlaziNaPisanje), 39, 40 },
        { nameof(KontrolaAnimacija.ZavrsioPranje), 54, 55 },
        { nameof(KontrolaAnimacija.PrekidSpavanja), 48, 47 },
    };

    [Theory]
    [MemberData(nameof(TwoParts))]
    public void Two_part_reactions_play_their_second_half_when_the_first_clip_ends(string reaction, int first, int second)
    {
        Record(first, length: 1.2f, back: false);
        Record(second, back: false);
        Start();
        // Called by name, so one test body serves all rows; nameof in the data keeps those names
        // checked by the compiler.
        Controller.SendMessage(reaction);
        // The first clip lasts 1.2 s, so 1.1 s is still the first half and 1.3 s the second.
        StepSeconds(1.1);
        Assert.Equal(first, Controller.trenutnaAnimacija);
        StepSeconds(0.2);
        Assert.Equal(second, Controller.trenutnaAnimacija);
    }

    [Fact]
    public void Sleeping_on_starts_the_sleep_loops_and_the_bedroom_can_cancel_the_return_to_sleep()
    {
        Record(48, length: 1f, back: false);
        Record(47, back: false, block: false);
        Start();
        Controller.SpavaLoop();
        Step();
        Assert.True(SoundPlaying(47) && SoundPlaying(73));

        Controller.PrekidSpavanja();
        StepSeconds(0.5);
        // Cancels halfway through the 1 s clip of 48. Without it 47 would follow at 1 s; at 1.5 s
        // 48 is still current.
        Controller.StopirajKoritinuKodPrekidaSpavanja();
        StepSeconds(1);
        Assert.Equal(48, Controller.trenutnaAnimacija);
    }

    public static TheoryData<string, int> Simple => new()
    {
        { nameof(KontrolaAnimacija.IgranjeAnim), 30 },
        { nameof(KontrolaAnimacija.HodanjeAnim), 31 },
        { nameof(KontrolaAnimacija.NadujeSe), 70 },
        { nameof(KontrolaAnimacija.LetenjePoSobi), 60 },
        { nameof(KontrolaAnimacija.KadNeZeliNestoDaRadi), 59 },
        { nameof(KontrolaAnimacija.TrljaSapunom), 43 },
        { nameof(KontrolaAnimacija.TusiraSe), 44 },
        { nameof(KontrolaAnimacija.KadSeOkupa), 45 },
        { nameof(KontrolaAnimacija.PrekinuoTusiranjeIliSapunjanje), 0 },
        { nameof(KontrolaAnimacija.PripremaSpavanja), 46 },
        { nameof(KontrolaAnimacija.SpavaLoop), 47 },
        { nameof(KontrolaAnimacija.NaspavaoSe), 49 },
        { nameof(KontrolaAnimacija.NijeSeNaspavao), 50 },
        { nameof(KontrolaAnimacija.LevoOkoPranjeZuba), 51 },
        { nameof(KontrolaAnimacija.DesnoOkoPranjeZuba), 52 },
        { nameof(KontrolaAnimacija.UstaPranjeZuba), 53 },
        { nameof(KontrolaAnimacija.PereZube), 58 },
        { nameof(KontrolaAnimacija.ExtendedPranjeZuba), 56 },
        { nameof(KontrolaAnimacija.FarbanjeLoop), 61 },
        { nameof(KontrolaAnimacija.SisanjeLoop), 62 },
        { nameof(KontrolaAnimacija.SapunSalonLoop), 63 },
        { nameof(KontrolaAnimacija.IspiranjeSalonLoop), 64 },
        { nameof(KontrolaAnimacija.SusenjeFenomLoop), 65 },
        { nameof(KontrolaAnimacija.PosleLevelUpAnim), 66 },
        { nameof(KontrolaAnimacija.MenjaStajling), 67 },
        { nameof(KontrolaAnimacija.PromenioOutFit), 68 },
        { nameof(KontrolaAnimacija.PromenioDekorSobe), 69 },
        { nameof(KontrolaAnimacija.KlikNaStomak), 21 },
    };

    [Theory]
    [MemberData(nameof(Simple))]
    public void Each_reaction_plays_its_animation_in_place_of_the_pending_wait(string reaction, int animation)
    {
        Record(20, length: 2f, block: false);
        // Three seconds keep the reaction's own return out of the way: the final check comes about
        // 1.8 s into it, yet 2.3 s after 20 started.
        Record(animation, length: 3f, block: false);
        Start();
        Konstante.gladanJe = true;
        Idles(2);
        Play(20);
        StepSeconds(0.5);
        Controller.SendMessage(reaction);
        Step();
        Assert.Equal(animation, Controller.trenutnaAnimacija);
        // ExtendedPranjeZuba is the exception: the count of hungry idles is not checked for it,
        // while the other reactions must leave it at 0.
        if (reaction != nameof(KontrolaAnimacija.ExtendedPranjeZuba)) Assert.Equal(0, Controller.brojIdleGladan);
        // The old wait (due 2 s after 20 started) is gone: its end would have brought the hungry idle.
        StepSeconds(1.8);
        Assert.Equal(animation, Controller.trenutnaAnimacija);
    }

    /// <summary>
    /// Flags are tried in the order outfit, decor, salon, level-up, and only the one that is played
    /// gets cleared. The salon flag counts only in the living room, where it gives 60; elsewhere it
    /// is passed over and kept, so level-up plays 66 instead. With nothing to greet for, the pet
    /// stays on 0. The last column names the flags that must still be set.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, true, 68, "decor salon levelUp")]
    [InlineData(false, true, true, true, true, 69, "salon levelUp")]
    [InlineData(false, false, true, true, true, 60, "levelUp")]
    [InlineData(false, false, true, true, false, 66, "salon")]
    [InlineData(false, false, true, false, false, 0, "salon")]
    [InlineData(false, false, false, false, true, 0, "")]
    public void A_room_greets_with_the_first_one_shot_flag_and_leaves_the_others(bool outfit, bool decor, bool salon, bool levelUp,
        bool livingRoom, int animation, string left)
    {
        Start();
        Konstante.promenioOutFit = outfit;
        Konstante.promenioDecorSobe = decor;
        Konstante.kadZavrsisSalon = salon;
        Konstante.posleLevelUp = levelUp;
        Controller.GreetingInRoom(livingRoom);
        Step();
        Assert.Equal(animation, Controller.trenutnaAnimacija);
        Assert.Equal(left.Contains("outfit"), Konstante.promenioOutFit);
        Assert.Equal(left.Contains("decor"), Konstante.promenioDecorSobe);
        Assert.Equal(left.Contains("salon"), Konstante.kadZavrsisSalon);
        Assert.Equal(left.Contains("levelUp"), Konstante.posleLevelUp);
    }
}
