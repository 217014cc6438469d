using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Pet.Needs;

public class MeterTests : NeedsTest
{
    [Fact]
    public void A_first_start_has_the_default_meters_no_flag_and_changes_nothing()
    {
        Build();

        Assert.Equal(new[] { 90f, 85f, 49f, 10f, 100f, 25f, 25f, 50f, 50f }, AllMeters());
        Assert.Empty(FlagsSet()); // energy 10 is not tired: the threshold is below 10
        Assert.Empty(Points);
        Assert.True(PlayerPrefs.HasKey(SaveKeys.EntryTime));
    }

    [Fact]
    public void Saved_meters_load_from_their_keys_and_the_sleep_period_is_shared()
    {
        float[] saved = { 11, 12, 13, 14.5f, 15, 16, 17, 18, 19 };
        for (int i = 0; i < Keys.Length; i++) Save(Keys[i], saved[i]);

        // No frame is run: the values must be there as soon as the component has been added.
        Build(k => k.sekundeZaPovecanjeSpavaca = 33, start: false);

        Assert.Equal(saved, AllMeters());
        Assert.Equal(33, Konstante.konacnoVremePovecanjaSpavanja);
    }

    /// <summary>
    /// Each pair of rows sits on both sides of a limit, which itself sets no flag. Energy is a
    /// float, so 9.9 can test just under 10; the other meters are whole numbers.
    /// </summary>
    public static TheoryData<string, float, string, bool> Thresholds => new()
    {
        { SaveKeys.EnergyLivingRoom, 9, "smorenJe", true },
        { SaveKeys.EnergyLivingRoom, 10, "smorenJe", false },
        { SaveKeys.EnergyKitchen, 9, "gladanJe", true },
        { SaveKeys.EnergyKitchen, 10, "gladanJe", false },
        { SaveKeys.EnergyBathroom, 9, "pishkiMuSe", true },
        { SaveKeys.EnergyBathroom, 10, "pishkiMuSe", false },
        { SaveKeys.EnergyBedroom, 9.9f, "umoranJe", true },
        { SaveKeys.EnergyBedroom, 10, "umoranJe", false },
        { SaveKeys.Cleanliness, 4, "prljavJe", true },
        { SaveKeys.Cleanliness, 5, "prljavJe", false },
        { SaveKeys.Teeth, 9, "prljaviZubi", true },
        { SaveKeys.Teeth, 10, "prljaviZubi", false },
        { SaveKeys.Fleas, 4, "imaBuve", true },
        { SaveKeys.Fleas, 5, "imaBuve", false },
        { SaveKeys.Ticks, 4, "imaKrpelje", true },
        { SaveKeys.Ticks, 5, "imaKrpelje", false },
    };

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void Each_flag_is_set_exactly_below_its_threshold(string key, float value, string flag, bool set)
    {
        // The other meters keep their defaults, which set no flag, so the expected list holds one
        // name at most.
        Save(key, value);
        Build();

        Assert.Equal(set ? new[] { flag } : Array.Empty<string>(), FlagsSet());
    }

    [Fact]
    public void Stale_flags_from_an_earlier_scene_are_put_right_at_the_start()
    {
        // The flags are static and outlive a scene, so the start has to clear them as well as set
        // them.
        foreach (var name in FlagNames) typeof(Konstante).GetProperty(name)!.SetValue(null, true);
        Flies.SetActive(true);
        Fleas.SetActive(true);
        Ticks.SetActive(true);

        Build();

        Assert.Empty(FlagsSet());
        Assert.False(Flies.ActiveSelf);
        Assert.False(Fleas.ActiveSelf);
        Assert.False(Ticks.ActiveSelf);
    }

    [Fact]
    public void The_bars_are_set_at_load_then_fill_from_empty_towards_their_sums_and_stop_there()
    {
        Save(SaveKeys.EnergyBathroom, 40);
        Save(SaveKeys.Cleanliness, 20);
        Save(SaveKeys.Teeth, 10);
        Save(SaveKeys.Fleas, 30);
        Build(AllPeriods(1000));

        // Two bars show sums: the bathroom adds toilet, cleanliness and teeth (40 + 20 + 10 = 70),
        // the fur bar adds fleas and ticks (30 + 50 = 80).
        float[] targets = { 90, 85, 40 + 20 + 10, 10, 30 + 50 };
        for (int i = 0; i < Bars.Length; i++)
        {
            Assert.Equal(targets[i], Bars[i].Values[0]);
            // The first frame begins at -1 and covers a tenth of the way: for a target of 90, -1 +
            // 91 * 0.1 = 8.1.
            Assert.Equal(-1f + (targets[i] + 1f) * 0.1f, Bars[i].Values[1], 4);
        }

        Run(30);
        // Equal counts five seconds later prove that a settled bar is no longer sent values.
        int[] calls = Bars.Select(b => b.Values.Count).ToArray();
        Run(5);

        for (int i = 0; i < Bars.Length; i++) Assert.InRange(Bars[i].Values[^1], targets[i] - 0.011f, targets[i] + 0.011f);
        Assert.Equal(calls, Bars.Select(b => b.Values.Count).ToArray());
    }

    [Fact]
    public void A_bar_follows_its_meter_when_it_changes()
    {
        Build(AllPeriods(1000));
        Run(30);

        Meters.DodajEnergijuDnevna(-40); // fun 90 -> 50
        Run(1);

        float shown = Bars[0].Values[^1];
        // One second is four frames, so the bar must have left 90 but need not have reached 50.
        Assert.InRange(shown, 50f, 89f);
        Assert.Equal(Meters.trenutnaVrednostDnevna, shown);
    }

    [Theory]
    [InlineData(0, 0f, 0f)]
    [InlineData(50, 0.015f, 0.1f)]
    [InlineData(100, 0.03f, 0.1f)]
    [InlineData(400, 0.03f, 0.1f)]
    public void The_fur_shader_follows_the_fur_meter_up_to_its_longest(int fur, float length, float shading)
    {
        // The length grows by 0.0003 per point, so 50 gives 0.015, and stops at 0.03 from 100 on.
        // Shading is 0 without fur and 0.1 in the other cases.
        Save(SaveKeys.Fur, fur);
        Build();

        Assert.Equal(length, Fur.GetFloat("_FurLength"), 5);
        Assert.Equal(shading, Fur.GetFloat("_HairShading"));
    }
}
