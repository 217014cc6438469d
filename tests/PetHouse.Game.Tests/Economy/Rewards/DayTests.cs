/*
 * Moves the host's clock and the saved values around, then asks the calendar to check the day and
 * looks at what it offers. A typical test puts a day on offer, claims it with PokupiNagradu,
 * advances the hours and calls PodesiDnevneNagrade, which decides between waiting, advancing,
 * breaking the streak and ending. The outcome is read from the HUD button, from kojiDanUsao and
 * from the day saved in PlayerPrefs. Time adds up within a test, so the order of the steps is part
 * of each case.
 */
using PetHouse.Engine.Animation;
using K = PetHouse.Game.Economy.Rewards.KontrolaDnevnihNagrada;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Economy.Rewards;

/// <summary>The calendar's day rule: when a day is offered, when it advances, when the streak breaks, and where it ends.</summary>
public sealed class DayTests : RewardsTest
{
    /// <summary>
    /// The test runner makes a new instance for each case, so each one starts with a calendar built
    /// afresh.
    /// </summary>
    public DayTests() => BuildRewards();

    /// <summary>
    /// Reads the button's own flag, which stays true while a parent is hidden.
    /// </summary>
    private bool ShownButton => DugmeNagrade.ActiveSelf;

    [Fact]
    public void The_first_check_offers_nothing_and_day_0_comes_a_day_later()
    {
        Calendar.PodesiDnevneNagrade();
        Assert.False(ShownButton);
        Assert.Equal(-1, Calendar.kojiDanUsao);
        Assert.True(PlayerPrefs.HasKey(SaveKeys.RewardFirstTime));
        // The first visit is kept as a claimed day -1, so day 0 can follow it after 24 hours like
        // any next day.
        Assert.True(K.Collected(-1));

        AdvanceHours(23);
        AdvanceHours(59.0 / 60);
        Calendar.PodesiDnevneNagrade();
        Assert.False(ShownButton); // 23 hours 59 minutes count as 23

        // This minute makes exactly 24 hours since the first check. It is enough because the
        // refused check at 23:59 left the stored time alone.
        AdvanceHours(1.0 / 60);
        Calendar.PodesiDnevneNagrade();
        Assert.True(ShownButton);
        Assert.Equal(0, Calendar.kojiDanUsao);
        // The default of -1 tells a day that was never saved from a saved day 0.
        Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));
        Assert.Equal(DugmeZadatak.Danas, Stanje(0));
        Assert.Equal(DugmeZadatak.Predstoji, Stanje(1));
        Step();
        Assert.True(DugmeNagrade.GetComponent<Animator>()!.GetBool(K.ButtonFlag));
    }

    [Fact]
    public void The_HUD_button_keeps_its_glow_while_the_room_is_hidden_behind_the_panel()
    {
        var hud = new GameObject("Hud");
        // Under this parent the button goes out of sight with the HUD while its own flag stays
        // true, so the animator flag is what could get lost on the way back.
        DugmeNagrade.Transform.SetParent(hud.Transform, false);
        OfferDay(2);
        Step();
        hud.SetActive(false);
        Step();
        hud.SetActive(true);
        Step();
        Assert.True(ShownButton);
        Assert.True(DugmeNagrade.GetComponent<Animator>()!.GetBool(K.ButtonFlag));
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
    public void The_next_day_comes_between_24_and_48_whole_hours_after_a_claim(double sati, bool offered, int dan)
    {
        OfferDay(4);
        Calendar.PokupiNagradu();
        // A check straight after the claim takes the button away, so whatever shows later comes
        // from the hours added below.
        Calendar.PodesiDnevneNagrade();
        Assert.False(ShownButton);

        // Part hours are dropped: 48.99 counts as 48 and leads from day 4 to day 5, while 49 sends
        // the saved day back to -1. At 23.99 or -30 the saved day stays 4.
        AdvanceHours(sati);
        Calendar.PodesiDnevneNagrade();
        Assert.Equal(offered, ShownButton);
        Assert.Equal(dan, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));
    }

    [Fact]
    public void A_broken_streak_forgets_the_claimed_days_and_starts_again_at_day_0_a_day_later()
    {
        OfferDay(6);
        Calendar.PokupiNagradu();
        AdvanceHours(49);
        Calendar.PodesiDnevneNagrade();

        Assert.Equal(-1, Calendar.kojiDanUsao);
        // Claims are kept under a key for each day, so a new streak needs them cleared, or days of
        // the old one would look claimed already.
        for (int i = 0; i < K.DayCount; i++) Assert.False(K.Collected(i), $"day {i} is still recorded");
        for (int i = 0; i < 8; i++) Assert.Equal(DugmeZadatak.Predstoji, Stanje(i));

        // The wait starts again at the check that broke the streak. After 23 hours it is still too
        // early, and the 24th brings day 0.
        AdvanceHours(23);
        Calendar.PodesiDnevneNagrade();
        Assert.False(ShownButton);
        AdvanceHours(1);
        Calendar.PodesiDnevneNagrade();
        Assert.True(ShownButton);
        Assert.Equal(0, Calendar.kojiDanUsao);
    }

    [Fact]
    public void A_day_left_unclaimed_stays_on_offer_until_the_streak_breaks()
    {
        // The offer is made at 25 hours. The steps of 5, 10 and 8 bring the total to 48, and an
        // unclaimed offer must not restart that count.
        OfferDay(3, sati: 25);
        Assert.Equal(3, Calendar.kojiDanUsao);
        foreach (double later in new[] { 5.0, 10.0, 8.0 }) // 30, 40 and 48 hours
        {
            AdvanceHours(later);
            Calendar.PodesiDnevneNagrade();
            Assert.True(ShownButton);
            Assert.Equal(3, Calendar.kojiDanUsao);
        }
        // The total is now 49 hours, one past the limit, so the offer is withdrawn and the streak
        // starts over.
        AdvanceHours(1);
        Calendar.PodesiDnevneNagrade();
        Assert.False(ShownButton);
        Assert.Equal(-1, Calendar.kojiDanUsao);
    }

    [Fact]
    public void A_day_is_paid_once_however_often_it_is_claimed_and_a_clock_moved_back_pays_nothing_again()
    {
        OfferDay(0);
        int pre = Konstante.brojKoina;
        Calendar.PokupiNagradu();
        int posle = Konstante.brojKoina;
        Assert.Equal(pre + 100, posle);

        Calendar.PokupiNagradu();
        // The clock now stands 30 hours before the claim, and neither the check nor the claim may
        // pay day 0 again.
        AdvanceHours(-30);
        Calendar.PodesiDnevneNagrade();
        Calendar.PokupiNagradu();
        // Going forward 53 hours lands 23 hours after the claim, an hour short of day 1. Had the
        // check in the past stored its own time, 53 hours would count as a broken streak and the
        // day would be -1.
        AdvanceHours(30 + 23);
        Calendar.PodesiDnevneNagrade();
        Calendar.PokupiNagradu();
        Assert.Equal(posle, Konstante.brojKoina);
        Assert.Equal(0, Calendar.kojiDanUsao);
    }

    [Fact]
    public void The_last_day_claimed_but_never_finished_ends_the_calendar_instead_of_running_into_the_chests()
    {
        OfferDay(29);
        Calendar.PokupiNagradu(); // the app closes over the cards: nothing records day 29 as played through
        int koini = Konstante.brojKoina, dijamanti = Konstante.brojDijamanata;

        // After 25 hours the day rule alone would move on to entry 30. The saved day has to stay
        // 29 and the calendar be marked as finished, so the claim that follows pays nothing.
        AdvanceHours(25);
        Calendar.PodesiDnevneNagrade();
        Calendar.PokupiNagradu();
        Assert.Equal(29, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));
        Assert.True(K.Zavrsio);
        Assert.False(ShownButton);
        Assert.Equal((koini, dijamanti), (Konstante.brojKoina, Konstante.brojDijamanata)); // the small chest's 500 coins stay unpaid

        // One more day later the finished calendar must not bring the button back.
        AdvanceHours(25);
        Calendar.PodesiDnevneNagrade();
        Assert.False(ShownButton);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(33)]
    [InlineData(120)]
    public void A_saved_day_past_the_calendar_is_never_offered(int dan)
    {
        // The saved state is written by hand: a visit made before, a day beyond the last valid
        // one, 29, and a time 25 hours old. By the hours alone a next day would be due, so the day
        // number is what must stop it.
        PlayerPrefs.SetString(SaveKeys.RewardFirstTime, K.Da);
        PlayerPrefs.SetInt(SaveKeys.RewardDay, dan);
        StoredTime.WriteNow(SaveKeys.RewardTime);
        AdvanceHours(25);
        Calendar.PodesiDnevneNagrade();
        int koini = Konstante.brojKoina;
        Calendar.PokupiNagradu();
        Assert.False(ShownButton);
        Assert.True(K.Zavrsio);
        Assert.Equal(koini, Konstante.brojKoina);
    }

    [Fact]
    public void A_shorter_table_ends_the_calendar_at_its_own_last_entry()
    {
        // Ten entries make day 9 the last. The end follows the length of the table in use, not the
        // fixed DayCount.
        Calendar.spisakNagrada = DailyRewardTable.Build().Take(10).ToList();
        OfferDay(9);
        Assert.Equal(9, Calendar.LastDay);
        Calendar.PokupiNagradu();
        AdvanceHours(25);
        Calendar.PodesiDnevneNagrade();
        Assert.True(K.Zavrsio);
        Assert.Equal(9, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));
    }

    [Fact]
    public void Nothing_is_checked_while_the_salon_is_open_or_after_the_calendar_is_over()
    {
        // Writes what a first check leaves behind and lets 25 hours pass. Day 0 is therefore due,
        // and just the salon flag, and later the finished flag, can hold it back.
        PlayerPrefs.SetString(SaveKeys.RewardFirstTime, K.Da);
        PlayerPrefs.SetString(SaveKeys.RewardCollected + "-1", K.Da);
        StoredTime.WriteNow(SaveKeys.RewardTime);
        AdvanceHours(25);

        Konstante.aktivanModZaSalon = true;
        Calendar.PodesiDnevneNagrade();
        Assert.False(ShownButton);
        Assert.Equal(-1, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));

        Konstante.aktivanModZaSalon = false;
        PlayerPrefs.SetString(SaveKeys.RewardsFinished, K.Da);
        Calendar.PodesiDnevneNagrade();
        Assert.False(ShownButton);
        Assert.Equal(-1, PlayerPrefs.GetInt(SaveKeys.RewardDay, -1));
    }

    [Fact]
    public void Coming_back_to_the_app_checks_the_day_again()
    {
        // This first check starts the 24 hours. No check is called after the pause, so the offer
        // below has to come from the app's return.
        Calendar.PodesiDnevneNagrade();
        Runtime.SetPaused(true);
        AdvanceHours(24);
        Runtime.SetPaused(false);
        Step();
        Assert.True(ShownButton);
        Assert.Equal(0, Calendar.kojiDanUsao);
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
        Calendar.PodesiGlavniKovcegZaDan(dan);
        // The three chests are compared one by one, since a second chest left open would go
        // unnoticed if just the expected one were checked.
        for (int i = 0; i < 3; i++) Assert.Equal(i == kovceg, Calendar.kovcezi[i]!.ActiveSelf);
    }

    [Fact]
    public void The_markers_show_claimed_days_collected_today_and_the_rest_upcoming()
    {
        // Day 5 is claimed while day 4 is not, which shows that a marker follows its own day's
        // record. With day 3 as today the looks are 1 for claimed, 2 for today and 3 for upcoming.
        foreach (int i in new[] { 0, 1, 2, 5 }) PlayerPrefs.SetString(SaveKeys.RewardCollected + i, K.Da);
        Calendar.PodesiSlajder(3, false);
        Assert.Equal(new[] { 1, 1, 1, 2, 3, 1, 3 }, Enumerable.Range(0, 7).Select(Stanje));

        // A reset ignores both the day passed in and the claims saved above: the markers go back
        // to upcoming.
        Calendar.PodesiSlajder(3, samoReset: true);
        Assert.All(Enumerable.Range(0, K.DayCount), i => Assert.Equal(DugmeZadatak.Predstoji, Stanje(i)));

        var marker = Calendar.slajder!.GetChild(0).GameObject.GetComponent<DugmeZadatak>()!;
        // The reset left this marker upcoming, so it gets another look first; an unknown number
        // that fell back to upcoming would then be noticed.
        marker.SetujAktivnoStanje(DugmeZadatak.Danas);
        marker.SetujAktivnoStanje(7); // not a look: nothing changes
        Assert.Equal(DugmeZadatak.Danas, Stanje(0));
    }
}
