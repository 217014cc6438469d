using PetHouse.Engine.Storage;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Economy.Missions;
namespace PetHouse.Game.Tests.Economy.Balances;

public class BalanceTests
{
    private static MissionsInHouse Kuca(int? koini, int? dijamanti) => new(() =>
    {
        if (koini is int k) PlayerPrefs.SetInt(SaveKeys.Coins, k);
        if (dijamanti is int d) PlayerPrefs.SetInt(SaveKeys.Diamonds, d);
    });

    /// <summary>What the store holds on disk, as a new process would read it.</summary>
    private static int NaDisku(MissionsInHouse kuca, string kljuc)
    {
        kuca.Runtime.MakeCurrent();
        return new KeyValueStore(Path.GetDirectoryName(App.Store.FilePath)!).GetInt(kljuc, -12345);
    }

    /// <summary>Frames until the counter shows <paramref name="cilj"/>, counting the frames in which it changed.</summary>
    private static (int Koraka, List<string> Prikazi) Brojanje(MissionsInHouse kuca, Engine.Rendering.TextRenderer tekst, string cilj, int najvise = 400)
    {
        var prikazi = new List<string>();
        string pre = tekst.Text;
        for (int i = 0; i < najvise && tekst.Text != cilj; i++)
        {
            kuca.Host.Step();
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
        int? koini, int? dijamanti, int balansKoina, int balansDijamanata, string tekstKoina, string tekstDijamanata)
    {
        using var kuca = Kuca(koini, dijamanti);

        Assert.Equal(balansKoina, Konstante.brojKoina);
        Assert.Equal(balansDijamanata, Konstante.brojDijamanata);
        // Shown at once, with no counting from an old value.
        Assert.Equal(tekstKoina, kuca.Koini.Text);
        Assert.Equal(tekstDijamanata, kuca.Dijamanti.Text);
        Assert.True(kuca.Balans.pauza);
        Assert.Equal(koini ?? -12345, PlayerPrefs.GetInt(SaveKeys.Coins, -12345));
        Assert.Equal(dijamanti ?? -12345, PlayerPrefs.GetInt(SaveKeys.Diamonds, -12345));
    }

    [Theory]
    [InlineData(999800, 500, 999999)]
    [InlineData(999999, 1, 999999)]
    [InlineData(10, 90, 100)]
    public void An_increase_is_capped_at_999999_and_flushed_at_once(int pocetno, int kolicina, int posle)
    {
        using var kuca = Kuca(pocetno, pocetno);
        kuca.Runtime.MakeCurrent();

        kuca.Balans.PovecajBrojKoina(kolicina);
        kuca.Balans.PovecajBrojDijamanata(kolicina);

        Assert.Equal(posle, Konstante.brojKoina);
        Assert.Equal(posle, Konstante.brojDijamanata);
        Assert.Equal(posle, NaDisku(kuca, SaveKeys.Coins));
        Assert.Equal(posle, NaDisku(kuca, SaveKeys.Diamonds));
    }

    [Fact]
    public void Spending_has_no_lower_bound_and_the_counters_count_down_below_zero()
    {
        using var kuca = Kuca(30, 3);
        kuca.Runtime.MakeCurrent();

        kuca.Balans.SmanjiBrojKoina(45);
        kuca.Balans.SmanjiBrojDijamanata(12);

        Assert.Equal(-15, Konstante.brojKoina);
        Assert.Equal(-9, Konstante.brojDijamanata);
        Assert.Equal(-15, NaDisku(kuca, SaveKeys.Coins));
        Assert.Equal(-9, NaDisku(kuca, SaveKeys.Diamonds));
        Brojanje(kuca, kuca.Koini, "-15");
        Assert.Equal("-15", kuca.Koini.Text);
        Assert.Equal("-9", kuca.Dijamanti.Text);
    }

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(100, 99, true)]
    [InlineData(100, 101, false)]
    [InlineData(0, 0, true)]
    [InlineData(-5, 0, false)]
    public void The_checks_cover_a_price_equal_to_the_balance(int balans, int cena, bool pokriva)
    {
        using var kuca = Kuca(Math.Max(balans, 0), Math.Max(balans, 0));
        kuca.Runtime.MakeCurrent();
        // A balance below 0 comes only from spending in play (a saved one is read as 0).
        Konstante.brojKoina = Konstante.brojDijamanata = balans;

        Assert.Equal(pokriva, kuca.Balans.ProveriDaLiImaDovoljnoKoina(cena));
        Assert.Equal(pokriva, kuca.Balans.ProveriDaLiImaDovoljnoDijamanata(cena));
        // A check changes nothing.
        Assert.Equal(balans, Konstante.brojKoina);
    }

    [Fact]
    public void Spending_the_whole_balance_leaves_0_and_the_counter_counts_down_to_it()
    {
        using var kuca = Kuca(1000, 20);
        kuca.Runtime.MakeCurrent();
        Assert.True(kuca.Balans.ProveriDaLiImaDovoljnoKoina(1000));

        kuca.Balans.SmanjiBrojKoina(1000);

        Assert.Equal(0, NaDisku(kuca, SaveKeys.Coins));
        var (koraka, _) = Brojanje(kuca, kuca.Koini, "0");
        Assert.Equal(78, koraka);
    }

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
    public void The_counters_step_towards_the_balance_by_the_gap_without_overshooting(string _, int od, int ka, int koraka, string[] nekiPrikazi)
    {
        using var kuca = Kuca(od, od);
        kuca.Runtime.MakeCurrent();
        if (ka > od)
        {
            kuca.Balans.PovecajBrojKoina(ka - od);
            kuca.Balans.PovecajBrojDijamanata(ka - od);
        }
        else
        {
            kuca.Balans.SmanjiBrojKoina(od - ka);
            kuca.Balans.SmanjiBrojDijamanata(od - ka);
        }

        var (n, prikazi) = Brojanje(kuca, kuca.Koini, ka.ToString());

        Assert.Equal(koraka, n);
        Assert.Subset(prikazi.ToHashSet(), nekiPrikazi.ToHashSet());
        // Each counter has its own timer: the diamonds counted the same way in the same frames.
        Assert.Equal(kuca.Koini.Text, kuca.Dijamanti.Text);
    }

    [Fact]
    public void A_counter_takes_at_most_one_step_per_frame_and_waits_more_than_a_hundredth_of_a_second_between_steps()
    {
        using var kuca = Kuca(0, 0);
        kuca.Runtime.MakeCurrent();
        kuca.Balans.PovecajBrojKoina(30);
        var koraci = new List<float>();
        string pre = kuca.Koini.Text;
        // Frames of 4 ms: a step needs three of them.
        for (int i = 0; i < 200 && kuca.Koini.Text != "30"; i++)
        {
            kuca.Runtime.Tick(0.004);
            if (kuca.Koini.Text != pre) koraci.Add(Time.Elapsed);
            pre = kuca.Koini.Text;
        }

        Assert.Equal("30", kuca.Koini.Text);
        Assert.Equal(14, koraci.Count); // fives to 20, then ones
        Assert.All(koraci.Zip(koraci.Skip(1)), p => Assert.True(p.Second - p.First > CoinsKontroler.RazmakKoraka));
    }

    [Fact]
    public void Resume_reloads_both_balances_from_the_store_and_the_counters_count_down_from_the_value_read()
    {
        using var kuca = Kuca(500, 40);
        kuca.Runtime.MakeCurrent();

        // While the game is away a mini-game leaves more than the cap.
        kuca.Runtime.SetPaused(true);
        PlayerPrefs.SetInt(SaveKeys.Coins, 1000200);
        PlayerPrefs.SetInt(SaveKeys.Diamonds, 55);
        kuca.Host.Step();
        Assert.Equal(500, Konstante.brojKoina); // going away changes nothing

        kuca.Runtime.SetPaused(false);

        Assert.Equal(999999, Konstante.brojKoina);
        Assert.Equal(55, Konstante.brojDijamanata);
        Assert.Equal("1000200", kuca.Koini.Text);
        Assert.Equal("55", kuca.Dijamanti.Text);
        var (koraka, prikazi) = Brojanje(kuca, kuca.Koini, "999999");
        Assert.Equal(34, koraka);
        Assert.Equal(new[] { "1000190", "1000180" }, prikazi.Take(2));
        Assert.Equal(new[] { "1000100", "1000090", "1000085" }, prikazi.SkipWhile(p => p != "1000100").Take(3));
    }

    [Fact]
    public void Before_start_up_a_resume_reloads_nothing()
    {
        using var kuca = Kuca(500, 40);
        kuca.Runtime.MakeCurrent();
        kuca.Balans.pauza = false;
        PlayerPrefs.SetInt(SaveKeys.Coins, 7);

        kuca.Runtime.SetPaused(true);
        kuca.Runtime.SetPaused(false);

        Assert.Equal(500, Konstante.brojKoina);
    }

    [Fact]
    public void The_refresh_message_shows_a_raised_store_value_at_once_and_a_later_disable_writes_it()
    {
        using var kuca = Kuca(300, 9);
        kuca.Runtime.MakeCurrent();
        // The newsletter sign-up adds its reward to the store, then tells the keeper by name.
        PlayerPrefs.SetInt(SaveKeys.Coins, PlayerPrefs.GetInt(SaveKeys.Coins, 0) + 200);

        GameObject.Find(CoinsKontroler.ObjectName)!.SendMessage("OsveziBrojKoina");

        Assert.Equal(500, Konstante.brojKoina);
        Assert.Equal("500", kuca.Koini.Text);
        Assert.Equal(500, kuca.Balans.trenutnoPrikazanBrojKoina);

        kuca.Balans.GameObject.SetActive(false);
        Assert.Equal(500, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.Equal(9, PlayerPrefs.GetInt(SaveKeys.Diamonds));
    }

    [Fact]
    public void Disabling_the_keeper_writes_both_balances_capped()
    {
        using var kuca = Kuca(10, 10);
        kuca.Runtime.MakeCurrent();
        Konstante.brojKoina = 2000000; // a caller wrote the field past the cap
        Konstante.brojDijamanata = 42;

        kuca.Balans.Enabled = false;

        Assert.Equal(999999, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.Equal(42, PlayerPrefs.GetInt(SaveKeys.Diamonds));
    }

    [Fact]
    public void Empty_counter_entries_are_skipped()
    {
        using var kuca = Kuca(0, 0);
        kuca.Runtime.MakeCurrent();
        kuca.Balans.coinsTexts.Insert(0, null);
        kuca.Balans.diamantsTexts.Add(null);

        kuca.Balans.PovecajBrojKoina(3);
        kuca.Balans.PovecajBrojDijamanata(3);
        kuca.Host.Step(10);

        Assert.Equal("3", kuca.Koini.Text);
        Assert.Equal("3", kuca.Dijamanti.Text);
        Assert.Equal(0, kuca.Runtime.ErrorCount);
    }

    [Theory]
    [InlineData(5, 36f / 600f)]
    [InlineData(100, 34f / 600f)]
    [InlineData(999999, 31f / 600f)]
    [InlineData(-40, 34f / 600f)]
    public void The_coin_text_shrinks_by_a_six_hundredth_for_each_digit(int balans, float velicina)
    {
        using var kuca = Kuca(0, 0);
        kuca.Runtime.MakeCurrent();
        var velicinaTeksta = kuca.Koini.GetComponent<PodesiVelicinuTekstaCoins>()!;
        float sestCifara = kuca.Koini.FontSize / velicinaTeksta.velicinaKaraktera * (31f / 600f);

        Konstante.brojKoina = balans;
        kuca.Host.Step();

        Assert.Equal(balans, velicinaTeksta.trenutnibrojCoina);
        Assert.Equal(velicina, velicinaTeksta.velicinaKaraktera, 6);
        // The text is built at its six-digit size and grows as the number gets shorter.
        Assert.Equal(sestCifara * velicina / (31f / 600f), kuca.Koini.FontSize, 5);
    }

    [Fact]
    public void The_coin_text_takes_its_first_size_from_the_store_with_100_for_a_missing_key()
    {
        using var kuca = Kuca(null, null);
        kuca.Runtime.MakeCurrent();
        var velicinaTeksta = kuca.Koini.GetComponent<PodesiVelicinuTekstaCoins>()!;
        velicinaTeksta.Enabled = false;
        PlayerPrefs.DeleteKey(SaveKeys.Coins);

        velicinaTeksta.Enabled = true;

        Assert.Equal(100, velicinaTeksta.trenutnibrojCoina);
        Assert.Equal(34f / 600f, velicinaTeksta.velicinaKaraktera, 6);
    }
}
