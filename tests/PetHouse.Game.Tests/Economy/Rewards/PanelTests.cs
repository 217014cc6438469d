/*
 * Drives the daily-reward panel from outside: a test puts a calendar day on offer, opens the
 * panel, taps the chest or leaves, then reads the panel's fields, the saved keys, the balances and
 * the router's recorded calls. The order matters, because the day, any pre-recorded card keys and
 * the screen size must be in place before the panel opens. Days and cards are indexed from zero in
 * calls but from one in saved keys. Balances are compared as differences from a reading taken just
 * before the step under test.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using K = PetHouse.Game.Economy.Rewards.KontrolaDnevnihNagrada;
using P = PetHouse.Game.Economy.Rewards.DialyRewardEkran;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Economy.Rewards;

/// <summary>A visit to the daily-reward panel: the chest, the cards one tap at a time, the end of the day and the ways out.</summary>
public sealed class PanelTests : RewardsTest
{
    /// <summary>
    /// The base constructor has already built the camera, sounds and router that BuildRewards hands
    /// to the panel. xUnit creates a new instance for each test case, so the panel is rebuilt every
    /// time.
    /// </summary>
    public PanelTests() => BuildRewards();

    private Animator Kovceg => Ekran.anim!;

    /// <summary>
    /// Looked up again on each use because every turn replaces the card in the holder; a reference
    /// kept across a tap would point at the previous card. Null once the holder is empty.
    /// </summary>
    private PodesiKartu? Karta => Ekran.CardInHolder?.GetComponent<PodesiKartu>();

    /// <summary>
    /// One full turn. Tap alone runs only two frames, and a tap made while a card is still coming
    /// out is ignored, so the 0.8 seconds must pass before the next one can count.
    /// </summary>
    private void Otvori()
    {
        Tap(P.ClaimDugme);
        StepSeconds(0.8);
    }

    [Fact]
    public void A_visit_opens_the_chest_pays_the_day_and_turns_its_cards_one_tap_at_a_time()
    {
        OfferDay(9); // 320 coins, the picnic tablecloth, 5 diamonds
        OpenThePanel();
        Assert.True(IsPlaying(P.MusicSound));
        Assert.False(Ekran.rukaHolder!.ActiveSelf);
        StepSeconds(2.1);
        Assert.True(Ekran.rukaHolder.ActiveSelf); // the hint comes after two seconds
        Assert.Same(Calendar.kovcezi[K.KovcegPoseban]!.Transform.GetChild(0).GameObject.GetComponent<Animator>(), Kovceg);
        int koini = Konstante.brojKoina, dijamanti = Konstante.brojDijamanata;

        Tap(P.ClaimDugme);
        Assert.True(IsPlaying(P.CardSound));
        Assert.False(Ekran.rukaHolder.ActiveSelf);
        Assert.True(Kovceg.GetBool(P.OpenFlag));
        Assert.True(K.Collected(9));
        Assert.Equal((koini + 320, dijamanti + 5), (Konstante.brojKoina, Konstante.brojDijamanata)); // the whole day at the first tap
        Tap(P.ClaimDugme); // too soon: the card is still coming out
        // Lets the first card finish. The counter standing at 1 afterwards shows that the early
        // tap was dropped, not queued.
        StepSeconds(0.8);
        Assert.Equal(1, Ekran.brojacKarti);
        Assert.Equal("320", Karta!.dobitak!.Text);
        Assert.True(Karta.novcicIco!.ActiveSelf);

        Otvori();
        Assert.Equal(2, Ekran.brojacKarti);
        Assert.True(Karta!.ikoniceItemi[DailyRewardTable.Stolnjak]!.ActiveSelf);
        Assert.Single(Ekran.holderKarte!.Children); // the card before is gone
        Otvori();
        Assert.True(Karta!.dijamantIco!.ActiveSelf);
        Assert.Equal("5", Karta.dobitak!.Text);

        Otvori(); // after the last card
        Assert.Null(Ekran.CardInHolder);
        Assert.True(Ekran.bubble!.ActiveSelf);
        Assert.Equal(DugmeZadatak.Pokupljen, Stanje(9));
        // Both numbers in the key count from one: day index 9 gives Dan10, and the tablecloth,
        // card index 1, gives Karta2.
        Assert.True(PlayerPrefs.HasKey("Dan10Karta2"));
        Assert.False(DugmeNagrade.ActiveSelf);
        // A tap after the visit has ended must neither advance the counter past the three cards
        // nor pay again.
        Otvori();
        Assert.Equal(3, Ekran.brojacKarti);
        Assert.Equal((koini + 320, dijamanti + 5), (Konstante.brojKoina, Konstante.brojDijamanata));

        Tap(P.CloseDugme);
        Assert.False(OpenPanel);
        Assert.Contains(nameof(RouterReward.UpaliPrethodnuSobu), Ruter.calls);
        Assert.False(IsPlaying(P.MusicSound));
    }

    [Fact]
    public void The_count_shows_the_cards_still_to_come_after_the_one_coming_out_and_the_pile_goes_with_fewer_than_two()
    {
        OfferDay(9);
        OpenThePanel();
        // Read before the first tap, when the count already leaves out the card about to come out:
        // three cards show "2". The first turn keeps "2", then come "1" and "0".
        var tekstovi = new List<string> { Ekran.brojKarata[0]!.Text };
        Assert.True(Ekran.holderKartoniKarte!.ActiveSelf);
        for (int i = 0; i < 3; i++)
        {
            Otvori();
            tekstovi.Add(Ekran.brojKarata[0]!.Text);
        }
        Assert.Equal(new[] { "2", "2", "1", "0" }, tekstovi);

        OfferDay(1); // 120 coins and two drinks: recorded items aside, a pile of two
        PlayerPrefs.SetString("Dan2Karta1", K.Da);
        // Called directly because the panel is still open from day 9. With one of the two cards
        // recorded a single card remains, which is below two, so the pile is hidden.
        Ekran.PodesiBrojKarata();
        Assert.False(Ekran.holderKartoniKarte.ActiveSelf);
    }

    public enum Moment { BeforeChest, WhileIsCard, AfterCards, WithoutDays }

    [Theory]
    [InlineData(Moment.BeforeChest, false)]
    [InlineData(Moment.BeforeChest, true)]
    [InlineData(Moment.WhileIsCard, false)]
    [InlineData(Moment.WhileIsCard, true)]
    [InlineData(Moment.AfterCards, false)]
    [InlineData(Moment.AfterCards, true)]
    [InlineData(Moment.WithoutDays, false)]
    [InlineData(Moment.WithoutDays, true)]
    public void The_close_button_and_the_Back_key_always_lead_back_to_the_room(Moment when, bool back)
    {
        if (when == Moment.WithoutDays) Calendar.ProveriDnevniZadatak(); // the first check: no day yet
        else OfferDay(9);
        OpenThePanel();
        if (when == Moment.WhileIsCard) Otvori();
        if (when == Moment.AfterCards)
            for (int i = 0; i < 4; i++) Otvori();

        if (back) Nazad();
        else Tap(P.CloseDugme);

        Assert.False(OpenPanel);
        // Exactly one call, so a way out that returned to the room twice would fail here.
        Assert.Equal(1, Ruter.calls.Count(p => p == nameof(RouterReward.UpaliPrethodnuSobu)));
        Assert.False(IsPlaying(P.MusicSound));
        Assert.Empty(Ekran.holderKarte!.Children);
        // WithoutDays has no case, since no day's outcome exists to check; the shared asserts
        // above cover it.
        switch (when)
        {
            case Moment.BeforeChest: // the day waits for the next visit
                Assert.False(K.Collected(9));
                Assert.True(DugmeNagrade.ActiveSelf);
                break;
            case Moment.WhileIsCard: // paid at the first tap, so finished on the way out
            case Moment.AfterCards:
                Assert.Equal(DugmeZadatak.Pokupljen, Stanje(9));
                Assert.True(PlayerPrefs.HasKey("Dan10Karta2"));
                Assert.False(DugmeNagrade.ActiveSelf);
                break;
        }
    }

    [Fact]
    public void Leaving_over_the_last_days_cards_still_ends_the_calendar()
    {
        // Index 29 is the last of the thirty days. Only one of its five cards is turned before
        // leaving, yet the calendar must count as finished and offer nothing 25 hours later.
        OfferDay(29);
        OpenThePanel();
        Otvori();
        Nazad();
        Assert.True(K.Zavrsio);
        AdvanceHours(25);
        Calendar.PodesiDnevneNagrade();
        Assert.False(DugmeNagrade.ActiveSelf);
    }

    [Fact]
    public void The_Back_key_over_an_advertisement_leaves_the_panel_open()
    {
        OfferDay(2);
        OpenThePanel();
        Konstante.Chartboost = true;
        Nazad();
        Assert.True(OpenPanel);
        // The same key press closes the panel once the flag is down, which shows that the flag
        // alone held it open.
        Konstante.Chartboost = false;
        Nazad();
        Assert.False(OpenPanel);
    }

    [Fact]
    public void With_no_day_on_offer_a_tap_on_the_chest_does_nothing()
    {
        Calendar.ProveriDnevniZadatak();
        OpenThePanel();
        // Silenced after opening, so a card sound heard later can only come from the tap.
        SilenceAll();
        Otvori();
        Assert.False(IsPlaying(P.CardSound));
        Assert.Null(Ekran.CardInHolder);
        Assert.True(Ekran.prviPut);
    }

    [Fact]
    public void A_replayed_day_with_every_card_recorded_is_still_claimed_and_its_visit_ends()
    {
        OfferDay(9);
        // With no unrecorded card left to show, the first tap does everything: it claims the day,
        // pays it, opens the chest and ends the visit.
        foreach (var k in new[] { "Dan10Karta1", "Dan10Karta2", "Dan10Karta3" }) PlayerPrefs.SetString(k, K.Da);
        OpenThePanel();
        int koini = Konstante.brojKoina;
        Otvori();
        Assert.True(K.Collected(9));
        Assert.Equal(koini + 320, Konstante.brojKoina);
        Assert.True(Kovceg.GetBool(P.OpenFlag));
        Assert.Null(Ekran.CardInHolder);
        Assert.True(Ekran.bubble!.ActiveSelf);
        Assert.Equal(DugmeZadatak.Pokupljen, Stanje(9));
    }

    [Fact]
    public void A_replayed_day_shows_as_many_cards_as_it_has_unrecorded_ones_from_the_start_and_pays_them_all()
    {
        OfferDay(9);
        PlayerPrefs.SetString("Dan10Karta2", K.Da); // the tablecloth was recorded before the reset
        OpenThePanel();
        int dijamanti = Konstante.brojDijamanata;
        Otvori();
        Assert.Equal("320", Karta!.dobitak!.Text);
        // The record lowers how many cards are shown, not which: two of three remain, so the first
        // two in table order appear, the recorded tablecloth among them. The diamonds are never
        // shown but are still paid.
        Otvori();
        Assert.True(Karta!.ikoniceItemi[DailyRewardTable.Stolnjak]!.ActiveSelf);
        Otvori();
        Assert.Null(Ekran.CardInHolder);
        Assert.True(Ekran.bubble!.ActiveSelf);
        Assert.Equal(dijamanti + 5, Konstante.brojDijamanata);
    }

    [Fact]
    public void A_day_already_paid_shows_its_cards_again_without_paying_twice()
    {
        OfferDay(3);
        OpenThePanel();
        Otvori();
        Tap(P.CloseDugme);
        // Read after the first visit has paid, so any change during the second would be a double
        // payment.
        int koini = Konstante.brojKoina;
        OpenThePanel();
        Assert.True(Ekran.prviPut);
        Otvori();
        Assert.Equal("170", Karta!.dobitak!.Text);
        Assert.Equal(koini, Konstante.brojKoina);
    }

    // Which day markers the strip shows, by the day on offer and the screen's shape.
    [Theory]
    [InlineData(2, 1280, 720, 0, 7)]
    [InlineData(9, 1280, 720, 5, 12)]
    [InlineData(29, 1280, 720, 25, 29)]
    [InlineData(9, 1024, 768, 5, 10)]
    [InlineData(0, 1600, 720, 0, 7)]
    public void The_strip_keeps_today_the_fifth_marker_and_shows_only_whole_markers(int dan, int sirina, int visina, int prvi, int last)
    {
        Runtime.Screen.Resize(sirina, visina);
        OfferDay(dan);
        OpenThePanel();
        var visible = Enumerable.Range(0, K.DayCount).Where(i => Calendar.slajder!.GetChild(i).GameObject.ActiveSelf).ToList();
        // Checks for an unbroken run as well as its ends. Day 9 at 1280 by 720 gives 5 to 12,
        // eight markers with today fifth; day 2 cannot scroll before 0, and day 29 leaves only 25
        // to 29.
        Assert.Equal(Enumerable.Range(prvi, last - prvi + 1), visible);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1600, 720)]
    [InlineData(2400, 1080)]
    public void The_stretched_bands_cover_the_whole_width_of_any_screen(int sirina, int visina)
    {
        Runtime.Screen.Resize(sirina, visina);
        OpenThePanel();
        // OrthographicSize is half the view's height, so doubling it and multiplying by the aspect
        // ratio gives the visible width in world units.
        float visible = 2f * Camera.OrthographicSize * sirina / visina;
        foreach (var ime in new[] { "TrakaGore", "TrakaDole", "Oblaci" })
        {
            var slika = Ekran.Transform.Find(ime + "/Slika")!.GameObject.GetComponent<SpriteRenderer>()!;
            // Pixels divided by pixels per unit give the unscaled world width; LossyScale brings
            // in the stretch of the picture and its parents.
            float pictureWidth = slika.Sprite!.Rect.Width / slika.Sprite.PixelsPerUnit * slika.Transform.LossyScale.X;
            Assert.True(pictureWidth >= visible, $"{ime} is {pictureWidth} wide on a screen {visible} wide");
        }
    }

    [Fact]
    public void The_chest_closes_again_for_the_next_visit()
    {
        OfferDay(4);
        OpenThePanel();
        Otvori();
        Tap(P.CloseDugme);
        OpenThePanel();
        Assert.False(Kovceg.GetBool(P.OpenFlag));
        Assert.True(Ekran.prviPut);
        Assert.Equal(0, Ekran.brojacKarti);
        Assert.False(Ekran.bubble!.ActiveSelf);
    }
}
