/*
 * Checks what each act of care, potion, lowering and developer key does to the pet's meters, and
 * what follows from it: the low-need flags, the saved values, the effects shown and the experience
 * points paid. A test saves its starting values first, since Build makes the meters from them, and
 * uses SetMeter to change a meter already built. Periods of 1000 s keep the meters from dropping
 * by themselves in the few seconds a test runs, so a change comes from the operation tested.
 * Points lists what the level keeper received, and the last tests cover a keeper that is wrong,
 * absent or hidden.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Pet.Needs;

public class CareTests : NeedsTest
{
    private MissionsStandIn AddMissions() => new GameObject("AchCounter").AddComponent<MissionsStandIn>();

    /// <summary>
    /// The meter is held at 100 and the points between 0 and 101, each on its own: 95 + 10 stops at
    /// 100 but still pays 10, while 50 + 200 pays 101. Food of -5 lowers the meter to 45 and pays
    /// nothing. The mission is reported only in the rows that reach 100.
    /// </summary>
    [Theory]
    [InlineData(95, 5, 100, 5, true)]
    [InlineData(95, 10, 100, 10, true)]
    [InlineData(50, 10, 60, 10, false)]
    [InlineData(50, 200, 100, 101, true)]
    [InlineData(50, -5, 45, 0, false)]
    public void Food_fills_the_pet_awards_its_energy_and_a_full_pet_reports_mission_59(int fullness, int food, int after, int points, bool reported)
    {
        Save(SaveKeys.EnergyKitchen, fullness);
        var missions = AddMissions();
        Build(AllPeriods(1000));

        Meters.SendMessage("DodajEnergijuKuhinja", food); // the rooms may call by name

        Assert.Equal(after, Meters.energijaKuhinjaSoba);
        // Nothing to pay means no award at all, not an award of 0.
        Assert.Equal(points > 0 ? new[] { points } : Array.Empty<int>(), Points);
        Assert.Equal(reported ? new[] { (59, 1, 59) } : Array.Empty<(int, int, int)>(), missions.Reports);
    }

    [Fact]
    public void A_full_pet_without_a_missions_counter_is_no_fault()
    {
        Build(AllPeriods(1000));
        // With nothing saved fullness starts at 85, so 50 more fills the pet and reaches the
        // mission report.
        Meters.DodajEnergijuKuhinja(50);
        Assert.Equal(100, Meters.energijaKuhinjaSoba);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    /// <summary>
    /// A null amount marks an operation that takes none. The rows land close to the flag limits: a
    /// fullness of 9 is hungry, and cleanliness 4 is dirty. PovecajDnevnuZa1 adds 3, so 9 becomes
    /// 12 and loses its flag, and 99 stops at 100; lowering an empty meter leaves it at 0.
    /// </summary>
    public static TheoryData<string, int?, string, float, float, string?> Lowerings => new()
    {
        // operation, its amount, meter field, before, after, the flag set afterwards
        { "SmanjiEnergijuKupatilo", 100, "energijaKupatiloSoba", 49, 0, "pishkiMuSe" },
        { "SmanjiEnergijuCistoceZuba", 2, "trenutnaVrednostCistoceZuba", 25, 23, null },
        { "SmanjiEnergijuCistoceZuba", 16, "trenutnaVrednostCistoceZuba", 25, 9, "prljaviZubi" },
        { "SmanjiEnergijuCistoce", 1, "trenutnaVrednostCistoce", 5, 4, "prljavJe" },
        { "SmanjiEnergijuBuve", 50, "trenutnaVrednostBuve", 50, 0, "imaBuve" },
        { "SmanjiEnergijuKrpelji", 50, "trenutnaVrednostKrpelji", 50, 0, "imaKrpelje" },
        { "SmanjiEnergijuKuhinja", 1, "energijaKuhinjaSoba", 10, 9, "gladanJe" },
        { "SmanjiEnergijuDnevna", 20, "energijaDnevnaSoba", 10, 0, "smorenJe" },
        { "SmanjiEnergijuSpavanje", 3, "energijaSpavacaSoba", 12, 9, "umoranJe" },
        { "SmanjiDnevnuZa1", null, "energijaDnevnaSoba", 0, 0, "smorenJe" },
        { "SmanjiKuhinjuZa1", null, "energijaKuhinjaSoba", 10, 9, "gladanJe" },
        { "SmanjiSpavacuZa1", null, "energijaSpavacaSoba", 10, 9, "umoranJe" },
        { "PovecajDnevnuZa1", null, "energijaDnevnaSoba", 9, 12, null },
        { "PovecajDnevnuZa1", null, "energijaDnevnaSoba", 99, 100, null },
    };

    [Theory]
    [MemberData(nameof(Lowerings))]
    public void Each_meter_operation_stays_in_range_and_recomputes_its_flag(string operation, int? amount, string field,
        float before, float after, string? flag)
    {
        Build(AllPeriods(1000));
        SetMeter(field, before);

        // Asserted, so that an operation name nobody answers fails here.
        Assert.True(Meters.GameObject.SendMessage(operation, amount));

        Assert.Equal(after, Meter(field));
        // The whole set is compared, so the operation may not raise another need's flag. The
        // untouched meters raise none, not even bedroom energy, which starts at 10.
        Assert.Equal(flag == null ? Array.Empty<string>() : new[] { flag }, FlagsSet());
        Assert.Empty(Points);
    }

    [Fact]
    public void The_teeth_are_saved_at_once_whenever_they_change()
    {
        Build(AllPeriods(1000));
        Meters.SmanjiEnergijuCistoceZuba(7);
        // Read with no frame in between, so the save has to happen inside the call: 25 - 7 = 18.
        Assert.Equal(18, PlayerPrefs.GetInt(SaveKeys.Teeth));
        Meters.OpraniZubi();
        Assert.Equal(25, PlayerPrefs.GetInt(SaveKeys.Teeth));
    }

    [Fact]
    public void Meals_make_the_pet_dirty_and_bring_the_flies()
    {
        Save(SaveKeys.Cleanliness, 5);
        Build(AllPeriods(1000));

        // From 5 to 4, the step that also makes the pet count as dirty.
        Meters.SmanjiEnergijuCistoce(1);
        Assert.True(Flies.ActiveSelf);
        Meters.Opran();
        Assert.False(Flies.ActiveSelf);
    }

    /// <summary>
    /// Most operations have a pair of rows on either side of the limit for payment: teeth at 22 are
    /// refilled for nothing, at 21 they pay 25. The energy potion pays for anything short of 100.
    /// The hungry potion works the other way: it empties fullness and pays 20.
    /// </summary>
    public static TheoryData<string, string, float, int[], float> Cares => new()
    {
        // operation, meter field, before, points, after
        { "Opran", "trenutnaVrednostCistoce", 25, new int[0], 25 },
        { "Opran", "trenutnaVrednostCistoce", 24, new[] { 25 }, 25 },
        { "OpraniZubi", "trenutnaVrednostCistoceZuba", 22, new int[0], 25 },
        { "OpraniZubi", "trenutnaVrednostCistoceZuba", 21, new[] { 25 }, 25 },
        { "SkinuoBuve", "trenutnaVrednostBuve", 5, new int[0], 50 },
        { "SkinuoBuve", "trenutnaVrednostBuve", 4, new[] { 20 }, 50 },
        { "SkinuoKrpelje", "trenutnaVrednostKrpelji", 5, new int[0], 50 },
        { "SkinuoKrpelje", "trenutnaVrednostKrpelji", 0, new[] { 20 }, 50 },
        { "PopioPotionEnergijaSpavanje", "energijaSpavacaSoba", 100, new int[0], 100 },
        { "PopioPotionEnergijaSpavanje", "energijaSpavacaSoba", 99.5f, new[] { 20 }, 100 },
        { "PopioPotionHungry", "energijaKuhinjaSoba", 80, new[] { 20 }, 0 },
    };

    [Theory]
    [MemberData(nameof(Cares))]
    public void Each_act_of_care_refills_its_meter_and_pays_only_when_the_pet_needed_it(string operation, string field,
        float before, int[] points, float after)
    {
        Build(AllPeriods(1000));
        SetMeter(field, before);

        Meters.SendMessage(operation);

        Assert.Equal(after, Meter(field));
        Assert.Equal(points, Points);
    }

    [Fact]
    public void Removing_fleas_and_ticks_clears_their_flags_and_takes_them_off_the_pet()
    {
        Save(SaveKeys.Fleas, 3);
        Save(SaveKeys.Ticks, 3);
        Build(AllPeriods(1000));
        Fleas.SetActive(true); // the salon shows them
        Ticks.SetActive(true);

        Meters.SkinuoBuve();
        Assert.False(Konstante.imaBuve);
        Assert.False(Fleas.ActiveSelf);
        // The two are removed separately: taking off the fleas must leave the ticks showing.
        Assert.True(Ticks.ActiveSelf);

        Meters.SkinuoKrpelje();
        Assert.False(Konstante.imaKrpelje);
        Assert.False(Ticks.ActiveSelf);
    }

    [Fact]
    public void The_energy_potion_shows_its_effect_and_wakes_a_sleeping_pet()
    {
        Save(SaveKeys.EnergyBedroom, 40);
        // Both the saved mark and the running flag say asleep; the potion has to wake the pet and
        // set the mark back to "ne".
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, "da");
        Konstante.spavaAvatar = true;
        Build(AllPeriods(1000));

        Meters.PopioPotionEnergijaSpavanje();

        Assert.True(SleepEffect.ActiveSelf);
        Assert.Equal(1, Bedroom.Wakes);
        Assert.Equal("ne", PlayerPrefs.GetString(SaveKeys.LeftAsleep));
        // Only the potion's 20: no leave time is saved here, so the sleep earns no points for time
        // away.
        Assert.Equal(new[] { 20 }, Points);
    }

    [Fact]
    public void The_other_potions_show_their_effects()
    {
        Build(AllPeriods(1000));
        Meters.PopioPotionHungry();
        Meters.PopioPotionSize();
        Assert.True(HungryEffect.ActiveSelf);
        Assert.True(SizeEffect.ActiveSelf);
        // The hungry potion empties fullness, so the hunger flag follows from it.
        Assert.True(Konstante.gladanJe);
    }

    [Fact]
    public void The_shower_stops_and_finishes_washing()
    {
        Build(AllPeriods(1000));
        Meters.KrecePranje();
        Assert.True(Meters.pranjeAktivno);
        Meters.StaoPranje();
        Assert.False(Meters.pranjeAktivno);
        // Started again, so that the flag cleared below is the work of Opran and not of
        // StaoPranje.
        Meters.KrecePranje();
        Meters.Opran();
        Assert.False(Meters.pranjeAktivno);
    }

    /// <summary>
    /// A step is a tenth of the gap to 50 in whole numbers: from 30 it is 20 / 10 = 2, from 47 it
    /// is 3 / 10 = 0. The last step sets 50 outright, so 47 stays put for nine steps and then
    /// jumps. The points are the whole gap.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 50)]
    [InlineData(30, 2, 20)]
    [InlineData(47, 0, 3)]
    public void The_toilet_fills_in_ten_steps_over_five_and_a_half_seconds_and_pays_for_the_gap(int toilet, int step, int points)
    {
        Save(SaveKeys.EnergyBathroom, toilet);
        Build(AllPeriods(1000));

        Meters.Pishkio();
        // The first step comes at 1 s and the others half a second apart: nine by 5 s, the tenth
        // at 5.5 s.
        Run(0.75);
        Assert.Equal(toilet, Meters.energijaKupatiloSoba);
        Run(0.25);
        Assert.Equal(toilet + step, Meters.energijaKupatiloSoba);
        Run(4.25);
        Assert.Equal(toilet + 9 * step, Meters.energijaKupatiloSoba);
        Assert.Empty(Points);
        Run(0.25);

        Assert.Equal(50, Meters.energijaKupatiloSoba);
        Assert.Equal(new[] { points }, Points);
        Assert.False(Konstante.pishkiMuSe);
    }

    [Fact]
    public void An_interrupted_toilet_keeps_what_it_added_and_pays_nothing()
    {
        Save(SaveKeys.EnergyBathroom, 0);
        Build(AllPeriods(1000));
        Meters.Pishkio();
        Run(2);

        Meters.PrekiniNuzdu();
        // Runs past the moment the visit would have ended, to show that no later step or payment
        // comes.
        Run(5);

        // Three steps of 5, at 1, 1.5 and 2 s; 15 is enough to keep the toilet flag down.
        Assert.Equal(15, Meters.energijaKupatiloSoba);
        Assert.Empty(Points);
        Assert.False(Konstante.pishkiMuSe);
    }

    /// <summary>
    /// A length of 0.03 is full fur, and fractions are dropped: 0.029 is 96.7 % of it and gives 96,
    /// 0.02 gives 66.
    /// </summary>
    [Theory]
    [InlineData(0.03f, 100)]
    [InlineData(0.029f, 96)]
    [InlineData(0.02f, 66)]
    [InlineData(0.015f, 49)]
    [InlineData(0f, 0)]
    public void The_scissors_set_the_fur_from_the_shader_length(float length, int fur)
    {
        Build(AllPeriods(1000));
        Meters.SisaAvatara(length);
        Assert.Equal(fur, Meters.energijaKrznoSoba);
        // A value neither method produces, so the check below proves that ZavrsioSisanje sets the
        // fur itself.
        Meters.energijaKrznoSoba = -1;
        Meters.ZavrsioSisanje(length);
        Assert.Equal(fur, Meters.energijaKrznoSoba);
    }

    /// <summary>
    /// A, S and F each add 5 to their meter. When two keys go down in the same frame only the first
    /// in the order acts: with A and S, or L and S, fullness stays at 50.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.A }, "energijaDnevnaSoba", 55)]
    [InlineData(new[] { Key.S }, "energijaKuhinjaSoba", 55)]
    [InlineData(new[] { Key.F }, "energijaSpavacaSoba", 55)]
    [InlineData(new[] { Key.D }, "trenutnaVrednostCistoce", 25)]
    [InlineData(new[] { Key.A, Key.S }, "energijaKuhinjaSoba", 50)]
    [InlineData(new[] { Key.L, Key.S }, "energijaKuhinjaSoba", 50)]
    public void The_developer_keys_take_one_action_a_frame_in_their_order(Key[] keys, string field, float after)
    {
        Build(AllPeriods(1000));
        foreach (var f in new[] { "energijaDnevnaSoba", "energijaKuhinjaSoba", "energijaSpavacaSoba", "trenutnaVrednostCistoce" })
            SetMeter(f, 50);

        // All keys go down before the frame runs, so they compete for its single action.
        foreach (var key in keys) Runtime.Input.KeyDown(key);
        Run(0.25);

        Assert.Equal(after, Meter(field));
    }

    [Theory]
    [InlineData(true, true)]   // a debug build, but a text field has the keyboard
    [InlineData(false, false)] // a release build
    public void The_stat_keys_act_only_in_a_debug_build_and_never_while_a_text_field_has_the_keyboard(bool debugBuild, bool typing)
    {
        Build(AllPeriods(1000));
        foreach (var f in new[] { "energijaDnevnaSoba", "energijaKuhinjaSoba", "energijaSpavacaSoba" }) SetMeter(f, 50);
        PetHouse.Game.Ui.Localisation.DeveloperKeys.DebugKeysOn = debugBuild;
        Runtime.Input.TextEntryActive = typing;

        // Each key gets frames of its own; pressed together, one could hide that another still
        // acts.
        foreach (var key in new[] { Key.A, Key.S, Key.F })
        {
            Runtime.Input.KeyDown(key);
            Run(0.25);
            Runtime.Input.KeyUp(key);
            Run(0.25);
        }

        Assert.Equal(50f, Meter("energijaDnevnaSoba"));
        Assert.Equal(50f, Meter("energijaKuhinjaSoba"));
        Assert.Equal(50f, Meter("energijaSpavacaSoba"));
    }

    [Fact]
    public void A_linked_object_without_the_level_keeper_gets_nothing_and_the_wiring_mistake_is_logged()
    {
        var keeper = new GameObject("LevelKontroler").AddComponent<MessageOnlyLevel>();
        // The link is replaced after AllPeriods has set up the component, within the same Build.
        Build(k => { AllPeriods(1000)(k); k.levelKontroler = keeper.GameObject; });
        using var log = new LogCapture();

        Meters.OpraniZubi();
        // The first wash found full teeth and owed nothing; from 0 the second owes 25 points, and
        // paying them meets the wrong object.
        SetMeter("trenutnaVrednostCistoceZuba", 0);
        Meters.OpraniZubi();

        Assert.Empty(keeper.Points);
        // The test's usual keeper gets nothing either: a wrong link is not made good by looking
        // for another keeper.
        Assert.Empty(Points);
        Assert.True(log.Contains("PovecajPoene: LevelKontroler has no IExperienceSink"));
    }

    [Fact]
    public void With_no_level_keeper_the_points_are_reported_lost()
    {
        // Hidden as well as unlinked below, so there is no keeper left to pay.
        Level.GameObject.SetActive(false);
        using var log = new LogCapture();
        Build(k => { AllPeriods(1000)(k); k.levelKontroler = null; });

        Meters.PopioPotionHungry();

        Assert.True(log.Contains("20 experience points are lost"));
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void A_hidden_level_keeper_linked_in_the_scene_is_still_paid()
    {
        Build(AllPeriods(1000));
        // Hidden only after Build has linked it; the link still reaches an inactive object, unlike
        // the case above with no link.
        Level.GameObject.SetActive(false); // the HUD behind a full-screen panel

        Meters.PopioPotionHungry();

        Assert.Equal(new[] { 20 }, Points);
    }
}
