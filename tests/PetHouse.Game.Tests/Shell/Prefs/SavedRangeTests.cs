/*
 * Puts out-of-range numbers into the save and checks what the running house counts with. The first
 * and last tests write the save through beforeLoad, so the house meets the bad number while
 * loading; the middle one writes it while the game is paused, so it is met on return. CountedWith
 * connects a saved key with the live value it feeds.
 */
using PetHouse.Game.Shell.Prefs;
using PetHouse.Engine.Storage;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using SavedPrefs = PetHouse.Game.Shell.Prefs.PlayerPrefs;

namespace PetHouse.Game.Tests.Shell.Prefs;

/// <summary>A damaged or edited save opened in the real house: every loaded number comes inside its range, with a log line.</summary>
public class SavedRangeTests
{
    // The saved key, the value a damaged save holds, and what the house counts with.
    public static TheoryData<string, float, float> Damaged => new()
    {
        { "TrenutniLevel", int.MaxValue, 51 },
        { "TrenutniLevel", -7, 1 },
        { "TrenutniLevel", 0, 1 },
        { "brojKoina", -250, 0 },
        { "brojKoina", 2_000_000_000, 999_999 },
        { "brojDijamanata", -1, 0 },
        { "EnergijaSobaIgra", 400, 100 },
        { "EnergijaKuhinja", -20, 0 },
        { "EnergijaKupatilo", 90, 50 },
        { "trenutnaVrednostKrzna", -1, 0 },
        { "trenutnaVrednostCistoce", 26, 25 },
        { "trenutnaVrednostCistoceZuba", -3, 0 },
        { "trenutnaVrednostBuve", 51, 50 },
        { "trenutnaVrednostKrpelji", 1000, 50 },
        { "EnergijaSpavacaSoba", float.NaN, 10 },
        { "EnergijaSpavacaSoba", float.PositiveInfinity, 100 },
        { "EnergijaSpavacaSoba", float.NegativeInfinity, 0 },
        { "EnergijaSpavacaSoba", 1e30f, 100 },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_loaded_value_outside_its_range_is_clamped_with_a_log_line(string key, float saved, float expected)
    {
        using var house = new LivingRoomScene(beforeLoad: () =>
        {
            // Among these keys the bedroom energy is the one stored as a float, which is why the
            // NaN and infinity rows use it. Infinities land on the ends of the range, 100 and 0,
            // but NaN has no nearest end and must give 10.
            if (key == SaveKeys.EnergyBedroom) SavedPrefs.SetFloat(key, saved);
            else SavedPrefs.SetInt(key, (int)Math.Clamp(saved, int.MinValue, int.MaxValue));
        });
        house.Host.Step(2);

        // For example, a saved EnergijaSobaIgra of 400 has to be counted as 100, and a saved level
        // of -7 as 1.
        Assert.Equal(expected, CountedWith(house, key));
        Assert.Contains(house.Lines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains($"\"{key}\""));
        Assert.Equal(0, house.Runtime.ErrorCount);

        // The meters are written back on leaving, inside their ranges.
        if (key is "TrenutniLevel" or "brojKoina" or "brojDijamanata") return;
        house.Runtime.SetPaused(true);
        // A second store opened on the same folder reads what was really saved, not the values the
        // running house holds in memory.
        var store = new KeyValueStore(house.Folder);
        // The number is read back by the kind it was stored as, since the keys are a mix of ints
        // and floats.
        float written = store.KindOf(key) == StoredKind.Float ? store.GetFloat(key) : store.GetInt(key);
        Assert.Equal(expected, written);
    }

    [Fact]
    public void A_negative_balance_read_on_return_is_never_shown()
    {
        using var house = new LivingRoomScene();
        house.Runtime.SetPaused(true);
        // Written between pause and resume, so that the value read on return is the negative one
        // and not the balance from loading.
        SavedPrefs.SetInt("brojKoina", -40);
        house.Runtime.SetPaused(false);

        var balance = PetHouse.Engine.Core.GameObject.FindFirst<PetHouse.Game.Economy.Balances.CoinsKontroler>()!;
        Assert.Equal(0, Konstante.brojKoina);
        // The displayed count is kept apart from the balance, so it is checked as well: a correct
        // balance alone would not prove that -40 stayed off the screen.
        Assert.Equal(0, balance.trenutnoPrikazanBrojKoina);
    }

    [Fact]
    public void A_level_up_from_the_top_level_saves_the_top_level_and_never_overflows()
    {
        using var house = new LivingRoomScene(beforeLoad: () => SavedPrefs.SetInt(SaveKeys.Level, int.MaxValue));
        house.Host.Step(2);
        var level = house.Get(LevelsBuilder.ControllerName).GetComponent<LevelKontroler>()!;

        // Loading has already brought the level down to the top one, so both calls start from
        // there; the second shows that repeating the step does not creep past it.
        level.PovecajLevel();
        level.PovecajLevel();

        Assert.Equal(Konstante.maksimalniLevel, SavedPrefs.GetInt(SaveKeys.Level));
        // Adding 1 to int.MaxValue in unchecked arithmetic wraps to a negative number, which this
        // would catch.
        Assert.True(Konstante.level > 0);
    }

    /// <summary>
    /// Finds the live value that a saved key ends up in; key and field names can differ, as with
    /// EnergijaSobaIgra and energijaDnevnaSoba. Ints are widened to float, which is exact for the
    /// ranges used here (the largest is 999,999). An unmapped key throws, so a new row in Damaged
    /// also needs a line here.
    /// </summary>
    private static float CountedWith(LivingRoomScene house, string key)
    {
        var meters = house.Get("KontrolaEnergija").GetComponent<KontrolaEnergija>()!;
        return key switch
        {
            "TrenutniLevel" => Konstante.level,
            "brojKoina" => Konstante.brojKoina,
            "brojDijamanata" => Konstante.brojDijamanata,
            "EnergijaSobaIgra" => meters.energijaDnevnaSoba,
            "EnergijaKuhinja" => meters.energijaKuhinjaSoba,
            "EnergijaKupatilo" => meters.energijaKupatiloSoba,
            "EnergijaSpavacaSoba" => meters.energijaSpavacaSoba,
            "trenutnaVrednostKrzna" => meters.energijaKrznoSoba,
            "trenutnaVrednostCistoce" => meters.trenutnaVrednostCistoce,
            "trenutnaVrednostCistoceZuba" => meters.trenutnaVrednostCistoceZuba,
            "trenutnaVrednostBuve" => meters.trenutnaVrednostBuve,
            "trenutnaVrednostKrpelji" => meters.trenutnaVrednostKrpelji,
            _ => throw new ArgumentException(key),
        };
    }
}
