using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Rooms.Bedroom;

/// <summary>The sleep timer's arithmetic: the time left, how it reads, and what waking now costs.</summary>
public class TimerRulesTests
{
    // Sleep meter, seconds per point, seconds already counted towards the next point: the seconds to a full meter.
    [Theory]
    [InlineData(40f, 20, 5, 1195f)]
    [InlineData(0f, 20, 0, 2000f)]
    [InlineData(99.5f, 20, 0, 10f)]
    [InlineData(100f, 9, 0, 0f)]
    public void The_time_left_is_the_missing_points_times_the_period_less_the_seconds_counted(float energy, int period, int counted, float seconds) =>
        Assert.Equal(seconds, KontrolaTajmeraSpavanje.SecondsUntilFull(energy, period, counted), 0.001f);

    // Seconds left, asleep, in the tutorial: the price in diamonds.
    [Theory]
    [InlineData(1.0, true, false, 1)]
    [InlineData(300.0, true, false, 1)]
    [InlineData(301.0, true, false, 2)]
    [InlineData(1195.0, true, false, 4)]
    [InlineData(2000.0, true, false, 7)]
    [InlineData(0.0, true, false, 1)]
    [InlineData(-40.0, true, false, 1)]
    [InlineData(0.0, false, false, 0)]
    [InlineData(2000.0, false, false, 7)]
    [InlineData(1e12, true, false, KontrolaTajmeraSpavanje.LargestPrice)]
    [InlineData(2000.0, true, true, 12)]
    [InlineData(1.0, true, true, 12)]
    public void A_diamond_buys_off_every_started_five_minutes_at_least_one_while_asleep_and_twelve_in_the_tutorial(double seconds, bool sleeps, bool tutorijal, int price) =>
        Assert.Equal(price, KontrolaTajmeraSpavanje.Cena(seconds, sleeps, tutorijal));

    [Theory]
    [InlineData(3599f, "59:59")]
    [InlineData(3599.2f, "01:00:00")]
    [InlineData(61f, "01:01")]
    [InlineData(1195f, "19:55")]
    [InlineData(0.4f, "00:01")]
    [InlineData(0f, "00:00")]
    [InlineData(-3f, "00:00")]
    [InlineData(36005f, "10:00:05")]
    public void The_time_reads_minutes_and_seconds_under_an_hour_and_hours_from_an_hour_on_rounded_up(float seconds, string tekst) =>
        Assert.Equal(tekst, KontrolaTajmeraSpavanje.TimeText(seconds));
}

/// <summary>The timer in the house: what its labels show while the pet sleeps, and which dialog it opens.</summary>
public class TimerDialogTests : BedroomTest
{
    [Fact]
    public void Both_dialogs_show_the_time_counting_down_and_the_price_from_the_sleep_meter()
    {
        Leave(sleeps: true, 40f);
        EnterBedroom();

        var t = Tajmer.Tajmer;
        Assert.Equal(4, Konstante.brojDijamanataZaBudjenje);
        Assert.Equal("4", t.brojDijamanataText!.Text);
        Assert.Equal("4", t.brojDijamanataText2!.Text);
        Assert.Equal(t.tajmer!.Text, t.tajmer2!.Text);
        float before = t.vremePunjenjaSec;

        StepSeconds(10);

        Assert.Equal(before - 10f, t.vremePunjenjaSec, 0.05f);
        Assert.Equal(KontrolaTajmeraSpavanje.TimeText(t.vremePunjenjaSec), t.tajmer.Text);
    }

    [Fact]
    public void The_price_follows_the_sleep_meter_as_it_rises()
    {
        // 16 points to go: 320 s, two diamonds; one point later 300 s, one diamond.
        Leave(sleeps: true, 84f);
        EnterBedroom();
        Assert.Equal("2", Tajmer.Tajmer.brojDijamanataText!.Text);

        StepSeconds(20);

        Assert.Equal(85f, Energije.energijaSpavacaSoba, 0.01f);
        Assert.Equal("1", Tajmer.Tajmer.brojDijamanataText.Text);
        Assert.Equal(1, Konstante.brojDijamanataZaBudjenje);
    }

    // The sleep meter: in the tutorial the wake costs 12 whatever the sleep left.
    [Theory]
    [InlineData(0f)]
    [InlineData(99f)]
    public void In_the_tutorial_the_wake_costs_twelve(float energy)
    {
        TutorijalGlavnaScena.tutorijalAktivan = true;
        Leave(sleeps: true, energy);
        EnterBedroom();

        Assert.Equal(12, Konstante.brojDijamanataZaBudjenje);
        StepSeconds(1);
        Assert.Equal("12", Tajmer.Tajmer.brojDijamanataText!.Text);
    }

    // Diamonds, sleep meter (price): the dialog the sleeping pet's timer opens.
    [Theory]
    [InlineData(5, 0f, WithoutDiamonds)]
    [InlineData(6, 0f, WithoutDiamonds)]
    [InlineData(7, 0f, NormalDialogs)]
    [InlineData(50, 40f, NormalDialogs)]
    [InlineData(0, 99.9f, WithoutDiamonds)]
    public void The_timer_opens_the_paid_wake_when_the_diamonds_cover_the_price_and_the_short_balance_dialog_otherwise(int dijamanti, float energy, int dijalog)
    {
        PlayerPrefs.SetInt(SaveKeys.Diamonds, dijamanti);
        Leave(sleeps: true, energy);
        EnterBedroom();

        Assert.Equal(new[] { dijalog }, Dijalozi);
        Assert.True(Konstante.dialogActive);
    }

    [Fact]
    public void Switching_the_timer_on_again_over_the_paid_wake_starts_the_next_sleep_point_afresh()
    {
        Leave(sleeps: true, 40f);
        EnterBedroom();
        StepSeconds(5);
        Assert.True(Energije.brojacSekundiSpavaca > 0);

        Tajmer.Tajmer.UkljuciTajmer(true);

        Assert.Equal(0, Energije.brojacSekundiSpavaca);
        Assert.Equal(1200f, Tajmer.Tajmer.vremePunjenjaSec, 0.1f);
        Assert.Equal("20:00", Tajmer.Tajmer.tajmer!.Text);
    }

    [Fact]
    public void Coming_back_from_the_background_sets_the_timer_up_again_from_the_caught_up_meter()
    {
        Leave(sleeps: true, 40f);
        EnterBedroom();
        Runtime.SetPaused(true);
        ClockSource.Advance(TimeSpan.FromSeconds(200));

        Runtime.SetPaused(false);
        Step();

        // Ten points came while away: 50 to go at 20 s a point.
        Assert.Equal(50f, Energije.energijaSpavacaSoba, 0.1f);
        Assert.Equal(1000f, Tajmer.Tajmer.vremePunjenjaSec, 1f);
        Assert.Equal("16:40", Tajmer.Tajmer.tajmer!.Text);
    }
}
