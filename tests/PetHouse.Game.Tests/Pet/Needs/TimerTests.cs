using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Pet.Needs;

public class TimerTests : NeedsTest
{
    [Fact]
    public void Each_meter_runs_at_its_own_period_while_the_game_runs()
    {
        // Energy and fur start mid-range, so that neither limit can hide a wrong number of steps.
        Save(SaveKeys.EnergyBedroom, 50);
        Save(SaveKeys.Fur, 50);
        Build(k =>
        {
            k.sekundeZaSmanjenjeDnevna = 5;
            k.sekundeZaSmanjenjeKuhinja = 6;
            k.sekundeZaSmanjenjeKupatilo = 10;
            k.sekundeZaSmanjenjeSpavaca = 12;
            // The pet is awake, so this period must have no effect; energy falls by 60 / 12 = 5.
            k.sekundeZaPovecanjeSpavaca = 7;
            k.sekundeZaPovecanjeKrzna = 15;
        });

        Run(60);

        // fun, fullness, toilet, energy, fur, cleanliness (with the toilet), teeth (never while running), fleas, ticks
        Assert.Equal(new[] { 90f - 12, 85 - 10, 49 - 6, 50 - 5, 50 + 4, 25 - 6, 25, 50 - 4, 50 - 4 }, AllMeters());
        Assert.Empty(Points);
    }

    [Fact]
    public void The_first_step_comes_one_second_after_the_start()
    {
        Build(AllPeriods(1));
        // The frame that starts the meters does not count: three more frames change nothing, and
        // the fourth completes the second.
        Run(0.75);
        Assert.Equal(90, Meters.energijaDnevnaSoba);
        Run(0.25);
        Assert.Equal(89, Meters.energijaDnevnaSoba);
    }

    [Fact]
    public void Empty_meters_stay_at_zero_and_full_fur_stays_full()
    {
        foreach (var key in Keys) Save(key, 0);
        Save(SaveKeys.Fur, 100);
        Build(AllPeriods(1));

        Run(5);

        Assert.Equal(new[] { 0f, 0, 0, 0, 100, 0, 0, 0, 0 }, AllMeters());
    }

    /// <summary>
    /// In the last row half a point is missing; the rise stops at 100 yet still earns a full point
    /// of experience.
    /// </summary>
    public static TheoryData<float, double, float, int[], bool> Sleeping => new()
    {
        // energy at the start, seconds asleep with a rise every 2 s, energy then, points, woken
        { 50, 6, 53, new[] { 1, 1, 1 }, false },
        { 98, 4, 100, new[] { 1, 1 }, true },
        { 99.5f, 2, 100, new[] { 1 }, true },
    };

    [Theory]
    [MemberData(nameof(Sleeping))]
    public void A_sleeping_pet_gains_a_point_of_energy_and_experience_each_period_and_wakes_when_full(
        float energy, double seconds, float after, int[] points, bool woken)
    {
        Save(SaveKeys.EnergyBedroom, energy);
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, "da");
        Konstante.spavaAvatar = true;
        // The falling period is the shorter one, so energy would drop visibly if the sleeping pet
        // used it.
        Build(k => { k.sekundeZaPovecanjeSpavaca = 2; k.sekundeZaSmanjenjeSpavaca = 1; });

        Run(seconds);

        Assert.Equal(after, Meters.energijaSpavacaSoba);
        Assert.Equal(points, Points);
        Assert.Equal(woken ? 1 : 0, Bedroom.Wakes);
        // Waking must also rewrite the stored answer, or the next start would still read that the
        // pet was left asleep.
        Assert.Equal(woken ? "ne" : "da", PlayerPrefs.GetString(SaveKeys.LeftAsleep));
    }

    [Fact]
    public void Once_awake_the_pet_loses_energy_again_on_the_same_counter()
    {
        Save(SaveKeys.EnergyBedroom, 99);
        Konstante.spavaAvatar = true;
        Build(k => { k.sekundeZaPovecanjeSpavaca = 2; k.sekundeZaSmanjenjeSpavaca = 3; });

        Run(2); // full, woken: the counter starts again at 0
        Assert.False(Konstante.spavaAvatar);
        // One falling period takes the full 100 down to 99.
        Run(3);

        Assert.Equal(99, Meters.energijaSpavacaSoba);
    }

    [Fact]
    public void The_sleep_counter_can_be_reset_by_the_sleep_timer()
    {
        Konstante.spavaAvatar = true;
        Build(k => k.sekundeZaPovecanjeSpavaca = 4);
        Run(3);
        Assert.Equal(3, Meters.VratiVrednostBrojacaDokSpava());

        // Without the reset the rise would come at the fourth second; with it, six seconds pass
        // and energy stays at its default 10 with the counter back at 3.
        Meters.ResetujBrojacZaSpavanje();
        Run(3);

        Assert.Equal(10f, Meters.energijaSpavacaSoba);
        Assert.Equal(3, Meters.brojacSekundiSpavaca);
    }

    /// <summary>
    /// Full fun earns nothing, while 99 earns 3 points after one period of 20 s. Fun would have
    /// lost a point in that time if stroking did not hold it.
    /// </summary>
    [Theory]
    [InlineData(100, new int[0])]
    [InlineData(99, new[] { 3 })]
    public void Stroking_the_pet_awards_experience_each_period_while_fun_is_below_full_and_fun_stays(int fun, int[] points)
    {
        Save(SaveKeys.EnergyLivingRoom, fun);
        Konstante.mazisAvatara = true;
        Build(AllPeriods(20));

        Run(20);

        Assert.Equal(points, Points);
        Assert.Equal(fun, Meters.energijaDnevnaSoba);
    }

    [Fact]
    public void While_the_shower_runs_the_toilet_and_cleanliness_stay_but_their_flags_are_still_recomputed()
    {
        Save(SaveKeys.Cleanliness, 4);
        Build(AllPeriods(2));
        Meters.KrecePranje();
        // The flag and the flies are both put wrong by hand, since the start has already set them
        // correctly for a cleanliness of 4.
        Konstante.prljavJe = false; // a flag gone stale: the next toilet step puts it right
        Flies.SetActive(false);

        Run(4);

        Assert.Equal(49, Meters.energijaKupatiloSoba);
        Assert.Equal(4, Meters.trenutnaVrednostCistoce);
        Assert.True(Konstante.prljavJe);
        Assert.True(Flies.ActiveSelf);

        Meters.StaoPranje();
        // One period after the shower, both meters take a single step: 49 to 48 and 4 to 3.
        Run(2);
        Assert.Equal(48, Meters.energijaKupatiloSoba);
        Assert.Equal(3, Meters.trenutnaVrednostCistoce);
    }

    [Fact]
    public void A_dirty_pet_shows_no_flies_in_the_salon_and_gets_them_back_at_the_next_toilet_step_after_it()
    {
        Save(SaveKeys.Cleanliness, 5);
        Build(AllPeriods(2));
        Konstante.aktivanModZaSalon = true;

        Run(2); // cleanliness 4: dirty, but in the salon
        Assert.True(Konstante.prljavJe);
        Assert.False(Flies.ActiveSelf);

        // Leaving the salon does not itself bring the flies back. The toilet step at second 2 has
        // passed, so they wait for the one at second 4.
        Konstante.aktivanModZaSalon = false;
        Run(1);
        Assert.False(Flies.ActiveSelf);
        Run(1);
        Assert.True(Flies.ActiveSelf);
    }

    [Fact]
    public void The_fur_does_not_grow_in_the_salon_and_takes_its_step_the_first_second_after()
    {
        Save(SaveKeys.Fur, 40);
        Build(k => k.sekundeZaPovecanjeKrzna = 5);
        Konstante.aktivanModZaSalon = true;

        // Two periods of 5 s pass in the salon, and the fleas stay too because they change in the
        // fur step.
        Run(12);
        Assert.Equal(40, Meters.energijaKrznoSoba);
        Assert.Equal(50, Meters.trenutnaVrednostBuve);

        Konstante.aktivanModZaSalon = false;
        // The overdue step is taken once, not once for each period missed: 40 becomes 41 and the
        // fleas go from 50 to 49.
        Run(1);
        Assert.Equal(41, Meters.energijaKrznoSoba);
        Assert.Equal(49, Meters.trenutnaVrednostBuve);
        Assert.Equal(41 / KontrolaEnergija.FurToShader, Fur.GetFloat("_FurLength"), 6);
    }

    [Fact]
    public void The_flea_and_tick_flags_follow_their_meters_at_the_fur_step()
    {
        Save(SaveKeys.Fleas, 5);
        Save(SaveKeys.Ticks, 6);
        Build(k => k.sekundeZaPovecanjeKrzna = 1);
        // 5 is the limit and not below it, so the flag waits for the step to 4.
        Assert.False(Konstante.imaBuve);

        Run(1);
        Assert.Equal((4, 5), (Meters.trenutnaVrednostBuve, Meters.trenutnaVrednostKrpelji));
        Assert.True(Konstante.imaBuve);
        Assert.False(Konstante.imaKrpelje);

        Run(1);
        Assert.True(Konstante.imaKrpelje);
        // The rooms show the fleas and ticks; the meters only take them away.
        Assert.False(Fleas.ActiveSelf);
        Assert.False(Ticks.ActiveSelf);
    }

    [Fact]
    public void Hiding_and_showing_the_meters_keeps_the_timer_going()
    {
        Build(AllPeriods(1));
        // Exactly three steps in three seconds show that the timer neither stops when hidden nor
        // runs twice when shown again.
        Meters.GameObject.SetActive(false);
        Meters.GameObject.SetActive(true);

        Run(3);

        Assert.Equal(87, Meters.energijaDnevnaSoba);
    }
}
