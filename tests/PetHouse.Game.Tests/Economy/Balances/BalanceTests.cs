/*
 * Tests the keeper of the coin and diamond balances inside a running house. A balance lives in
 * three places: the saved value under its key, the static field in Konstante, and the number
 * shown, which catches up with the field step by step as frames run. Kuca builds a house with the
 * saved values a test wants, and OnDisk, Counting and the texts then show whether the three places
 * agree. Tests that change a balance make the house's runtime current first.
 */
using PetHouse.Engine.Storage;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Economy.Missions;
namespace PetHouse.Game.Tests.Economy.Balances;

public class BalanceTests
{
    /// <summary>
    /// The callback writes the values before start-up reads them. A null argument leaves its key
    /// out of the store, which is not the same as saving 0.
    /// </summary>
    private static MissionsInHouse Kuca(int? koini, int? dijamanti) => new(() =>
    {
        if (koini is int k) PlayerPrefs.SetInt(SaveKeys.Coins, k);
        if (dijamanti is int d) PlayerPrefs.SetInt(SaveKeys.Diamonds, d);
    });

    /// <summary>What the store holds on disk, as a new process would read it.</summary>
    private static int OnDisk(MissionsInHouse house, string kljuc)
    {
        house.Runtime.MakeCurrent();
        // A second store opened on the same folder sees only what has reached the file, so a value
        // still held in memory shows up as old or missing. -12345 marks a missing key; no test
        // saves that number.
        return new KeyValueStore(Path.GetDirectoryName(App.Store.FilePath)!).GetInt(kljuc, -12345);
    }

    /// <summary>Frames until the counter shows <paramref name="target"/>, counting the frames in which it changed.</summary>
    private static (int Koraka, List<string> Prikazi) Counting(MissionsInHouse house, Engine.Rendering.TextRenderer tekst, string target, int most = 400)
    {
        var prikazi = new List<string>();
        string pre = tekst.Text;
        // Gives up after the allowed frames without failing, so a counter that stalls shows only
        // in the caller's own assert. The target is checked before each frame, so a text that
        // already matches yields 0 steps.
        for (int i = 0; i < most && tekst.Text != target; i++)
        {
            house.Host.Step();
            if (tekst.Text != pre) prikazi.Add(tekst.Text);
            pre = tekst.Text;
        }
        return (prikazi.Count, prikazi);
    }

    [Theory]
    [InlineData(null, null, 1, 1, "1", "1")]
    [InlineData(1000200, 5, 999999, 5, "999999", "5")]
    [InlineData(250, 1200000, 250, 999999, "250", "999999")]
    public void Start_up_reads_both_keys_a_missing_one_as_1_and_caps_at_999999_without_rewriting_the_store(
        int? koini, int? dijamanti, int coinBalance, int diamondBalance, string coinText, string diamondText)
    {
        using var house = Kuca(koini, dijamanti);

        Assert.Equal(coinBalance, Konstante.brojKoina);
        Assert.Equal(diamondBalance, Konstante.brojDijamanata);
        // Shown at once, with no counting from an old value.
        Assert.Equal(coinText, house.Koini.Text);
        Assert.Equal(diamondText, house.Dijamanti.Text);
        Assert.True(house.Balance.pauza);
        Assert.Equal(koini ?? -12345, PlayerPrefs.GetInt(SaveKeys.Coins, -12345));
        Assert.Equal(dijamanti ?? -12345, PlayerPrefs.GetInt(SaveKeys.Diamonds, -12345));
    }

    [Theory]
    [InlineData(999800, 500, 999999)]
    [InlineData(999999, 1, 999999)]
    [InlineData(10, 90, 100)]
    public void An_increase_is_capped_at_999999_and_flushed_at_once(int initial, int kolicina, int posle)
    {
        using var house = Kuca(initial, initial);
        house.Runtime.MakeCurrent();

        house.Balance.PovecajBrojKoina(kolicina);
        house.Balance.PovecajBrojDijamanata(kolicina);

        Assert.Equal(posle, Konstante.brojKoina);
        Assert.Equal(posle, Konstante.brojDijamanata);
        // No frame has run since the call, so the value was written out inside PovecajBrojKoina
        // itself. 999800 + 500 would be 1000300 and is stored as 999999.
        Assert.Equal(posle, OnDisk(house, SaveKeys.Coins));
        Assert.Equal(posle, OnDisk(house, SaveKeys.Diamonds));
    }

    [Fact]
    public void Spending_has_no_lower_bound_and_the_counters_count_down_below_zero()
    {
        using var house = Kuca(30, 3);
        house.Runtime.MakeCurrent();

        house.Balance.SmanjiBrojKoina(45);
        house.Balance.SmanjiBrojDijamanata(12);

        Assert.Equal(-15, Konstante.brojKoina);
        Assert.Equal(-9, Konstante.brojDijamanata);
        Assert.Equal(-15, OnDisk(house, SaveKeys.Coins));
        Assert.Equal(-9, OnDisk(house, SaveKeys.Diamonds));
        // Only the coins are followed. Their gap of 45 takes 17 steps (seven fives, ten ones) and
        // the diamonds' gap of 12 takes 8, so the diamonds have arrived by then too.
        Counting(house, house.Koini, "-15");
        Assert.Equal("-15", house.Koini.Text);
        Assert.Equal("-9", house.Dijamanti.Text);
    }

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(100, 99, true)]
    [InlineData(100, 101, false)]
    [InlineData(0, 0, true)]
    [InlineData(-5, 0, false)]
    public void The_checks_cover_a_price_equal_to_the_balance(int balance, int price, bool covers)
    {
        using var house = Kuca(Math.Max(balance, 0), Math.Max(balance, 0));
        house.Runtime.MakeCurrent();
        // A balance below 0 comes only from spending in play (a saved one is read as 0).
        Konstante.brojKoina = Konstante.brojDijamanata = balance;

        Assert.Equal(covers, house.Balance.ProveriDaLiImaDovoljnoKoina(price));
        Assert.Equal(covers, house.Balance.ProveriDaLiImaDovoljnoDijamanata(price));
        // A check changes nothing.
        Assert.Equal(balance, Konstante.brojKoina);
    }

    [Fact]
    public void Spending_the_whole_balance_leaves_0_and_the_counter_counts_down_to_it()
    {
        using var house = Kuca(1000, 20);
        house.Runtime.MakeCurrent();
        Assert.True(house.Balance.ProveriDaLiImaDovoljnoKoina(1000));

        house.Balance.SmanjiBrojKoina(1000);

        Assert.Equal(0, OnDisk(house, SaveKeys.Coins));
        var (steps, _) = Counting(house, house.Koini, "0");
        Assert.Equal(78, steps);
    }

    /// <summary>
    /// Each row holds a label, the start, the target, the expected number of steps and some texts
    /// that must appear on the way. A step is 10 for a gap above 100, 5 above 10 and 1 otherwise;
    /// for the gaps above 500 here it is 400 going up but 50 going down. Up to 1000 that makes 2 +
    /// 10 + 18 + 10 = 40 steps, and down to 0 it makes 10 + 40 + 18 + 10 = 78.
    /// </summary>
    public static TheoryData<string, int, int, int, string[]> Brojaci => new()
    {
        // counting up: two big steps, tens to 900, fives to 990, ones to 1000
        { "up", 0, 1000, 40, new[] { "400", "800", "810", "900", "905", "990", "991", "1000" } },
        // counting down: fifties while the gap is above 500, then tens, fives, ones
        { "down", 1000, 0, 78, new[] { "950", "500", "490", "100", "95", "10", "9", "0" } },
        { "small", 7, 10, 3, new[] { "8", "9", "10" } },
    };

    [Theory]
    [MemberData(nameof(Brojaci))]
    public void The_counters_step_towards_the_balance_by_the_gap_without_overshooting(string _, int od, int to, int steps, string[] someShow)
    {
        using var house = Kuca(od, od);
        house.Runtime.MakeCurrent();
        if (to > od)
        {
            house.Balance.PovecajBrojKoina(to - od);
            house.Balance.PovecajBrojDijamanata(to - od);
        }
        else
        {
            house.Balance.SmanjiBrojKoina(od - to);
            house.Balance.SmanjiBrojDijamanata(od - to);
        }

        var (n, prikazi) = Counting(house, house.Koini, to.ToString());

        Assert.Equal(steps, n);
        // Assert.Subset takes the superset first: the listed texts must be among those shown, in
        // any order and with others between.
        Assert.Subset(prikazi.ToHashSet(), someShow.ToHashSet());
        // Each counter has its own timer: the diamonds counted the same way in the same frames.
        Assert.Equal(house.Koini.Text, house.Dijamanti.Text);
    }

    [Fact]
    public void A_counter_takes_at_most_one_step_per_frame_and_waits_more_than_a_hundredth_of_a_second_between_steps()
    {
        using var house = Kuca(0, 0);
        house.Runtime.MakeCurrent();
        house.Balance.PovecajBrojKoina(30);
        var steps = new List<float>();
        string pre = house.Koini.Text;
        // Frames of 4 ms: a step needs three of them.
        for (int i = 0; i < 200 && house.Koini.Text != "30"; i++)
        {
            // Two frames make 0.008 s, too short for the next step; the third makes 0.012 s.
            house.Runtime.Tick(0.004);
            if (house.Koini.Text != pre) steps.Add(Time.Elapsed);
            pre = house.Koini.Text;
        }

        Assert.Equal("30", house.Koini.Text);
        Assert.Equal(14, steps.Count); // fives to 20, then ones
        Assert.All(steps.Zip(steps.Skip(1)), p => Assert.True(p.Second - p.First > CoinsKontroler.StepSpacing));
    }

    [Fact]
    public void Resume_reloads_both_balances_from_the_store_and_the_counters_count_down_from_the_value_read()
    {
        using var house = Kuca(500, 40);
        house.Runtime.MakeCurrent();

        // While the game is away a mini-game leaves more than the cap.
        house.Runtime.SetPaused(true);
        PlayerPrefs.SetInt(SaveKeys.Coins, 1000200);
        PlayerPrefs.SetInt(SaveKeys.Diamonds, 55);
        house.Host.Step();
        Assert.Equal(500, Konstante.brojKoina); // going away changes nothing

        house.Runtime.SetPaused(false);

        Assert.Equal(999999, Konstante.brojKoina);
        Assert.Equal(55, Konstante.brojDijamanata);
        // The text takes the saved number as it is while the field is capped, which leaves a gap
        // of 201 to count down.
        Assert.Equal("1000200", house.Koini.Text);
        Assert.Equal("55", house.Dijamanti.Text);
        var (steps, prikazi) = Counting(house, house.Koini, "999999");
        // Eleven tens bring the gap from 201 to 91, seventeen fives to 6, and six ones finish it:
        // 34. At 1000100 the gap is still 101, hence one more ten before the fives.
        Assert.Equal(34, steps);
        Assert.Equal(new[] { "1000190", "1000180" }, prikazi.Take(2));
        Assert.Equal(new[] { "1000100", "1000090", "1000085" }, prikazi.SkipWhile(p => p != "1000100").Take(3));
    }

    [Fact]
    public void Before_start_up_a_resume_reloads_nothing()
    {
        using var house = Kuca(500, 40);
        house.Runtime.MakeCurrent();
        // Start-up leaves pauza true, and a resume reloads only then; with false the saved 7 must
        // not reach the field.
        house.Balance.pauza = false;
        PlayerPrefs.SetInt(SaveKeys.Coins, 7);

        house.Runtime.SetPaused(true);
        house.Runtime.SetPaused(false);

        Assert.Equal(500, Konstante.brojKoina);
    }

    [Fact]
    public void The_refresh_message_shows_a_raised_store_value_at_once_and_a_later_disable_writes_it()
    {
        using var house = Kuca(300, 9);
        house.Runtime.MakeCurrent();
        // The newsletter sign-up adds its reward to the store, then tells the keeper by name.
        PlayerPrefs.SetInt(SaveKeys.Coins, PlayerPrefs.GetInt(SaveKeys.Coins, 0) + 200);

        GameObject.Find(CoinsKontroler.ObjectName)!.SendMessage("OsveziBrojKoina");

        Assert.Equal(500, Konstante.brojKoina);
        Assert.Equal("500", house.Koini.Text);
        Assert.Equal(500, house.Balance.trenutnoPrikazanBrojKoina);

        house.Balance.GameObject.SetActive(false);
        // A keeper that had missed the refresh would still hold 300 and write it over the reward
        // here.
        Assert.Equal(500, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.Equal(9, PlayerPrefs.GetInt(SaveKeys.Diamonds));
    }

    [Fact]
    public void Disabling_the_keeper_writes_both_balances_capped()
    {
        using var house = Kuca(10, 10);
        house.Runtime.MakeCurrent();
        Konstante.brojKoina = 2000000; // a caller wrote the field past the cap
        Konstante.brojDijamanata = 42;

        house.Balance.Enabled = false;

        // The cap is applied again on the way to the store, because the public field can be set
        // without the keeper's methods.
        Assert.Equal(999999, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.Equal(42, PlayerPrefs.GetInt(SaveKeys.Diamonds));
    }

    [Fact]
    public void Empty_counter_entries_are_skipped()
    {
        using var house = Kuca(0, 0);
        house.Runtime.MakeCurrent();
        // One null stands before the real coin text and one after the real diamond text, so a loop
        // that stops or throws at a null is noticed in either place.
        house.Balance.coinsTexts.Insert(0, null);
        house.Balance.diamantsTexts.Add(null);

        house.Balance.PovecajBrojKoina(3);
        house.Balance.PovecajBrojDijamanata(3);
        house.Host.Step(10);

        Assert.Equal("3", house.Koini.Text);
        Assert.Equal("3", house.Dijamanti.Text);
        Assert.Equal(0, house.Runtime.ErrorCount);
    }

    /// <summary>
    /// The size is (37 - length) / 600 with the minus sign counted: 5 gives 36, 999999 gives 31,
    /// and -40 has three characters, like 100, and gives 34.
    /// </summary>
    [Theory]
    [InlineData(5, 36f / 600f)]
    [InlineData(100, 34f / 600f)]
    [InlineData(999999, 31f / 600f)]
    [InlineData(-40, 34f / 600f)]
    public void The_coin_text_shrinks_by_a_six_hundredth_for_each_digit(int balance, float size)
    {
        using var house = Kuca(0, 0);
        house.Runtime.MakeCurrent();
        var textSize = house.Koini.GetComponent<PodesiVelicinuTekstaCoins>()!;
        // The font size is proportional to characterSize, so this scales the present size to the
        // one at six digits.
        float sixDigits = house.Koini.FontSize / textSize.characterSize * (31f / 600f);

        Konstante.brojKoina = balance;
        house.Host.Step();

        Assert.Equal(balance, textSize.trenutnibrojCoina);
        Assert.Equal(size, textSize.characterSize, 6);
        // The text is built at its six-digit size and grows as the number gets shorter.
        Assert.Equal(sixDigits * size / (31f / 600f), house.Koini.FontSize, 5);
    }

    [Fact]
    public void The_coin_text_takes_its_first_size_from_the_store_with_100_for_a_missing_key()
    {
        using var house = Kuca(null, null);
        house.Runtime.MakeCurrent();
        var textSize = house.Koini.GetComponent<PodesiVelicinuTekstaCoins>()!;
        textSize.Enabled = false;
        PlayerPrefs.DeleteKey(SaveKeys.Coins);

        textSize.Enabled = true;

        // Enabling reads the key again, with a default of 100 where the keeper uses 1. It is
        // checked before a frame runs, because a frame takes the number from Konstante.brojKoina.
        Assert.Equal(100, textSize.trenutnibrojCoina);
        Assert.Equal(34f / 600f, textSize.characterSize, 6);
    }
}
