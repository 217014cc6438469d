using PetHouse.Engine.Animation;
using K = PetHouse.Game.Economy.Rewards.KontrolaDnevnihNagrada;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Economy.Rewards;

/// <summary>The calendar's day rule: when a day is offered, when it advances, when the streak breaks, and where it ends.</summary>
public sealed class DayTests : RewardsTest
{
    public DayTests() => NapraviNagrade();

    private bool DugmePrikazano => DugmeNagrade.ActiveSelf;

    [Fact]
    public void The_first_check_offers_nothing_and_day_0_comes_a_day_later()
    {
        Kalendar.PodesiDnevneNagrade();
        Assert.False(DugmePrikazano);
        Assert.Equal(-1, Kalendar.kojiDanUsao);
        Assert.True(PlayerPrefs.HasKey(SaveKeys.RewardFirstTime));
        Assert.True(K.Pokupio(-1));

        PomeriSat(23);
        PomeriSat(59.0 / 60);
        Kalendar.PodesiDnevneNagrade();
        Assert.False(DugmePrikazano); // 23 hours 59 minutes count as 23

        PomeriSat(1.0 / 60);
        Kalendar.PodesiDnevneNagrade();
        Assert.True(DugmePrikazano);
        Assert.Equal(0, Kalendar.kojiDanUsao);
        Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));
        Assert.Equal(DugmeZadatak.Danas, Stanje(0));
        Assert.Equal(DugmeZadatak.Predstoji, Stanje(1));
        Step();
        Assert.True(DugmeNagrade.GetComponent<Animator>()!.GetBool(K.ZastavicaDugmeta));
    }

    [Fact]
    public void The_HUD_button_keeps_its_glow_while_the_room_is_hidden_behind_the_panel()
    {
        var hud = new GameObject("Hud");
        DugmeNagrade.Transform.SetParent(hud.Transform, false);
        PonudiDan(2);
        Step();
        hud.SetActive(false);
        Step();
        hud.SetActive(true);
        Step();
        Assert.True(DugmePrikazano);
        Assert.True(DugmeNagrade.GetComponent<Animator>()!.GetBool(K.ZastavicaDugmeta));
    }

    // Hours since the last claim of day 4: what the next check makes of it.
    [Theory]
    [InlineData(23.99, false, 4)]
    [InlineData(24.0, true, 5)]
    [InlineData(36.0, true, 5)]
    [InlineData(48.99, true, 5)] // 48 whole hours: still the next day
    [InlineData(49.0, false, -1)] // the streak breaks
    [InlineData(200.0, false, -1)]
    [InlineData(-30.0, false, 4)] // a clock set back offers nothing
    public void The_next_day_comes_between_24_and_48_whole_hours_after_a_claim(double sati, bool ponudjen, int dan)
    {
        PonudiDan(4);
        Kalendar.PokupiNagradu();
        Kalendar.PodesiDnevneNagrade();
        Assert.False(DugmePrikazano);

        PomeriSat(sati);
        Kalendar.PodesiDnevneNagrade();
        Assert.Equal(ponudjen, DugmePrikazano);
        Assert.Equal(dan, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));
    }

    [Fact]
    public void A_broken_streak_forgets_the_claimed_days_and_starts_again_at_day_0_a_day_later()
    {
        PonudiDan(6);
        Kalendar.PokupiNagradu();
        PomeriSat(49);
        Kalendar.PodesiDnevneNagrade();

        Assert.Equal(-1, Kalendar.kojiDanUsao);
        for (int i = 0; i < K.BrojDana; i++) Assert.False(K.Pokupio(i), $"day {i} is still recorded");
        for (int i = 0; i < 8; i++) Assert.Equal(DugmeZadatak.Predstoji, Stanje(i));

        PomeriSat(23);
        Kalendar.PodesiDnevneNagrade();
        Assert.False(DugmePrikazano);
        PomeriSat(1);
        Kalendar.PodesiDnevneNagrade();
        Assert.True(DugmePrikazano);
        Assert.Equal(0, Kalendar.kojiDanUsao);
    }

    [Fact]
    public void A_day_left_unclaimed_stays_on_offer_until_the_streak_breaks()
    {
        PonudiDan(3, sati: 25);
        Assert.Equal(3, Kalendar.kojiDanUsao);
        foreach (double kasnije in new[] { 5.0, 10.0, 8.0 }) // 30, 40 and 48 hours
        {
            PomeriSat(kasnije);
            Kalendar.PodesiDnevneNagrade();
            Assert.True(DugmePrikazano);
            Assert.Equal(3, Kalendar.kojiDanUsao);
        }
        PomeriSat(1);
        Kalendar.PodesiDnevneNagrade();
        Assert.False(DugmePrikazano);
        Assert.Equal(-1, Kalendar.kojiDanUsao);
    }

    [Fact]
    public void A_day_is_paid_once_however_often_it_is_claimed_and_a_clock_moved_back_pays_nothing_again()
    {
        PonudiDan(0);
        int pre = Konstante.brojKoina;
        Kalendar.PokupiNagradu();
        int posle = Konstante.brojKoina;
        Assert.Equal(pre + 100, posle);

        Kalendar.PokupiNagradu();
        PomeriSat(-30);
        Kalendar.PodesiDnevneNagrade();
        Kalendar.PokupiNagradu();
        PomeriSat(30 + 23);
        Kalendar.PodesiDnevneNagrade();
        Kalendar.PokupiNagradu();
        Assert.Equal(posle, Konstante.brojKoina);
        Assert.Equal(0, Kalendar.kojiDanUsao);
    }

    [Fact]
    public void The_last_day_claimed_but_never_finished_ends_the_calendar_instead_of_running_into_the_chests()
    {
        PonudiDan(29);
        Kalendar.PokupiNagradu(); // the app closes over the cards: nothing records day 29 as played through
        int koini = Konstante.brojKoina, dijamanti = Konstante.brojDijamanata;

        PomeriSat(25);
        Kalendar.PodesiDnevneNagrade();
        Kalendar.PokupiNagradu();
        Assert.Equal(29, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));
        Assert.True(K.Zavrsio);
        Assert.False(DugmePrikazano);
        Assert.Equal((koini, dijamanti), (Konstante.brojKoina, Konstante.brojDijamanata)); // the small chest's 500 coins stay unpaid

        PomeriSat(25);
        Kalendar.PodesiDnevneNagrade();
        Assert.False(DugmePrikazano);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(33)]
    [InlineData(120)]
    public void A_saved_day_past_the_calendar_is_never_offered(int dan)
    {
        PlayerPrefs.SetString(SaveKeys.RewardFirstTime, K.Da);
        PlayerPrefs.SetInt(SaveKeys.RewardDay, dan);
        StoredTime.WriteNow(SaveKeys.RewardTime);
        PomeriSat(25);
        Kalendar.PodesiDnevneNagrade();
        int koini = Konstante.brojKoina;
        Kalendar.PokupiNagradu();
        Assert.False(DugmePrikazano);
        Assert.True(K.Zavrsio);
        Assert.Equal(koini, Konstante.brojKoina);
    }

    [Fact]
    public void A_shorter_table_ends_the_calendar_at_its_own_last_entry()
    {
        Kalendar.spisakNagrada = DailyRewardTable.Build().Take(10).ToList();
        PonudiDan(9);
        Assert.Equal(9, Kalendar.PoslednjiDan);
        Kalendar.PokupiNagradu();
        PomeriSat(25);
        Kalendar.PodesiDnevneNagrade();
        Assert.True(K.Zavrsio);
        Assert.Equal(9, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));
    }

    [Fact]
    public void Nothing_is_checked_while_the_salon_is_open_or_after_the_calendar_is_over()
    {
        PlayerPrefs.SetString(SaveKeys.RewardFirstTime, K.Da);
        PlayerPrefs.SetString(SaveKeys.RewardCollected + "-1", K.Da);
        StoredTime.WriteNow(SaveKeys.RewardTime);
        PomeriSat(25);

        Konstante.aktivanModZaSalon = true;
        Kalendar.PodesiDnevneNagrade();
        Assert.False(DugmePrikazano);
        Assert.Equal(-1, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));

        Konstante.aktivanModZaSalon = false;
        PlayerPrefs.SetString(SaveKeys.RewardsFinished, K.Da);
        Kalendar.PodesiDnevneNagrade();
        Assert.False(DugmePrikazano);
        Assert.Equal(-1, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));
    }

    [Fact]
    public void Coming_back_to_the_app_checks_the_day_again()
    {
        Kalendar.PodesiDnevneNagrade();
        Runtime.SetPaused(true);
        PomeriSat(24);
        Runtime.SetPaused(false);
        Step();
        Assert.True(DugmePrikazano);
        Assert.Equal(0, Kalendar.kojiDanUsao);
    }

    [Theory]
    [InlineData(0, K.KovcegObican)]
    [InlineData(1, K.KovcegObican)]
    [InlineData(4, K.KovcegPoseban)]
    [InlineData(8, K.KovcegPoseban)]
    [InlineData(9, K.KovcegPoseban)]
    [InlineData(10, K.KovcegObican)]
    [InlineData(19, K.KovcegPoseban)]
    [InlineData(24, K.KovcegPoseban)]
    [InlineData(25, K.KovcegObican)]
    [InlineData(28, K.KovcegPoseban)]
    [InlineData(29, K.KovcegVeliki)]
    public void Each_day_opens_one_chest(int dan, int kovceg)
    {
        Kalendar.PodesiGlavniKovcegZaDan(dan);
        for (int i = 0; i < 3; i++) Assert.Equal(i == kovceg, Kalendar.kovcezi[i]!.ActiveSelf);
    }

    [Fact]
    public void The_markers_show_claimed_days_collected_today_and_the_rest_upcoming()
    {
        foreach (int i in new[] { 0, 1, 2, 5 }) PlayerPrefs.SetString(SaveKeys.RewardCollected + i, K.Da);
        Kalendar.PodesiSlajder(3, false);
        Assert.Equal(new[] { 1, 1, 1, 2, 3, 1, 3 }, Enumerable.Range(0, 7).Select(Stanje));

        Kalendar.PodesiSlajder(3, samoReset: true);
        Assert.All(Enumerable.Range(0, K.BrojDana), i => Assert.Equal(DugmeZadatak.Predstoji, Stanje(i)));

        var marker = Kalendar.slajder!.GetChild(0).GameObject.GetComponent<DugmeZadatak>()!;
        marker.SetujAktivnoStanje(DugmeZadatak.Danas);
        marker.SetujAktivnoStanje(7); // not a look: nothing changes
        Assert.Equal(DugmeZadatak.Danas, Stanje(0));
    }
}
