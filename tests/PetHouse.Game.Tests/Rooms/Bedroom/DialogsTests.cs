/*
 * Plays the two sleep timer dialogs over a sleeping pet, on the house that BedroomTest builds. The
 * diamond balance and the price of waking decide which one opens: the paid wake when the balance
 * covers the price, otherwise the dialog that leads to the shop. The sleep meter sets that price,
 * 4 diamonds at 40 and 7 at 0. SleepsWith prepares both values, and the tests then tap what is
 * shown and read the dialogs, the sleep state and the sounds.
 */
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Rooms.Bedroom;

/// <summary>The two sleep timer dialogs as the player uses them.</summary>
public class DialogsTests : BedroomTest
{
    private SleepTajmerNormal Normal => Tajmer.Normal;
    private SleepTajmerBezDijamanata Poor => Tajmer.WithoutDiamonds;

    /// <summary>
    /// The balance and the sleep state must be saved before EnterBedroom, which builds the house
    /// from them. It also waits until the dialog has opened, so a test can tap at once.
    /// </summary>
    private void SleepsWith(int dijamanti, float energy)
    {
        PlayerPrefs.SetInt(SaveKeys.Diamonds, dijamanti);
        Leave(sleeps: true, energy);
        EnterBedroom();
    }

    [Fact]
    public void A_paid_wake_takes_the_price_runs_the_clock_down_in_3_s_and_then_wakes_the_pet_rested_with_20_points()
    {
        SleepsWith(10, 40f);
        Assert.Equal(4, Konstante.brojDijamanataZaBudjenje);

        Touch(SleepTajmerNormal.WakingButton);

        // The price is taken and saved on the tap, 10 - 4 = 6, and so is the "ne", although the
        // pet sleeps on until the 3 s are over.
        Assert.Equal(6, Konstante.brojDijamanata);
        Assert.Equal(6, PlayerPrefs.GetInt(SaveKeys.Diamonds));
        Assert.Equal(SpavacaSoba.Ne, Saved);
        Assert.Contains("SkipovaoSpavanje", Bridge.Events);
        Assert.True(Zvuk(SleepTajmerNormal.WakingSound).IsPlaying);
        Assert.False(Normal.ceoEkran!.ActiveSelf);
        Assert.True(Normal.skipEfekat!.ActiveSelf);
        Assert.False(Normal.pravoVremeDoKraja!.ActiveSelf);

        StepSeconds(1.5);
        // Half of the 20 minutes left is gone in half the wake.
        var ostalo = TimeSpan.ParseExact(Normal.laznoVremeText!.Text, @"mm\:ss", null);
        // 20 minutes shrink to nothing in 3 s, so after 1.5 s about 10 minutes, 600 s, are left;
        // the 40 s either way allow for frame steps.
        Assert.InRange(ostalo.TotalSeconds, 560, 640);
        Assert.True(Konstante.spavaAvatar);

        // Brings the total to 3.1 s, just past the end of the wake.
        StepSeconds(1.6);
        Awake();
        Assert.Equal(SleepingTests.Rested, Animacija);
        Assert.Equal(100f, Energije.energijaSpavacaSoba);
        Assert.Contains(20, Experience.Poeni);
        Assert.False(Zvuk(SleepTajmerNormal.WakingSound).IsPlaying);
        Assert.Empty(Dijalozi);
    }

    [Fact]
    public void The_paid_wake_does_nothing_when_the_balance_no_longer_covers_the_price()
    {
        SleepsWith(10, 40f);
        // Lowered after the dialog was opened with 10, so the button itself has to compare the
        // balance with the price of 4 again.
        Konstante.brojDijamanata = 3;

        Touch(SleepTajmerNormal.WakingButton);
        // Longer than the 3 s wake, so one started by mistake would have shown.
        StepSeconds(3.5);

        Assert.Equal(3, Konstante.brojDijamanata);
        SleepsInDark();
        Assert.True(Normal.ceoEkran!.ActiveSelf);
        Assert.Equal(new[] { NormalDialogs }, Dijalozi);
    }

    [Fact]
    public void A_tap_beside_the_button_flashes_it_for_5_s_and_another_tap_starts_the_5_s_again()
    {
        SleepsWith(10, 40f);
        var flash = Normal.dugmeEfektBljesak!;
        Assert.True(Normal.dugmeEfektKruzni!.ActiveSelf);
        Assert.False(flash.ActiveSelf);

        Touch("Pozadina");
        Assert.True(flash.ActiveSelf);
        StepSeconds(3);
        Touch("Pozadina");
        StepSeconds(3);
        // 6 s after the first tap but only 3 s after the second: the flash is still on only
        // because the second tap restarted its time.
        Assert.True(flash.ActiveSelf);
        // Now 5.1 s after the second tap, just past the end.
        StepSeconds(2.1);
        Assert.False(flash.ActiveSelf);
        SleepsInDark();
    }

    // Which dialog is up, whether the tutorial runs: the Back key asks with the quit dialog, except in the tutorial.
    [Theory]
    [InlineData(50, false)]
    [InlineData(0, false)]
    [InlineData(50, true)]
    [InlineData(0, true)]
    public void The_Back_key_in_either_dialog_asks_with_the_quit_dialog_except_in_the_tutorial(int dijamanti, bool tutorijal)
    {
        // Set before the house is built, so the whole start runs with the tutorial in this state.
        TutorijalGlavnaScena.tutorijalAktivan = tutorijal;
        SleepsWith(dijamanti, 40f);
        // Single also returns the slot of the one open dialog, so the same check serves the paid
        // wake at 50 diamonds and the short balance at 0.
        int sleepDialog = Assert.Single(Dijalozi);

        Nazad();

        Assert.False(Runtime.QuitRequested);
        Assert.Equal(SpavacaSoba.Da, Saved);
        if (tutorijal) Assert.Equal(new[] { sleepDialog }, Dijalozi);
        else Assert.Equal(new[] { Slotovi.Quit }, Dijalozi);
    }

    [Fact]
    public void Yes_in_the_quit_dialog_that_back_opened_saves_the_sleep_and_quits()
    {
        SleepsWith(50, 40f);
        // Differs from the 40 in the save, so finding 55 there afterwards proves that quitting
        // wrote the current meter.
        Energije.energijaSpavacaSoba = 55f;
        Nazad();
        StepSeconds(1.6); // the quit dialog takes taps once it has opened

        Touch(PetHouse.Game.Ui.Dialogs.Common.QuitDiajalog.YesButton);
        StepSeconds(1);

        Assert.True(Runtime.QuitRequested);
        Assert.Equal(SpavacaSoba.Da, Saved);
        Assert.Equal(55f, PlayerPrefs.GetFloat(SaveKeys.EnergyBedroom), 0.1f);
    }

    /// <summary>
    /// Closing the dialog does not end the sleep: the timer keeps running behind it, and a tap on
    /// the pet's belly or on the bed opens the same dialog again. The waits let the closing and
    /// opening finish before the next tap.
    /// </summary>
    [Fact]
    public void The_cross_lets_the_pet_sleep_on_and_a_tap_on_the_pet_or_the_bed_brings_the_timer_back()
    {
        SleepsWith(10, 40f);

        Touch(SleepTajmerNormal.XButton);
        StepSeconds(Otvaranje);
        Assert.Empty(Dijalozi);
        Assert.False(Konstante.dialogActive);
        SleepsInDark();
        Assert.True(Tajmer.Tajmer.ukljuciTajmer);

        Touch(PetBuilder.StomakKol);
        Assert.Equal(new[] { NormalDialogs }, Dijalozi);
        StepSeconds(Otvaranje);

        Touch(SleepTajmerNormal.XButton);
        StepSeconds(Otvaranje);
        Touch(SpavacaSoba.Krevet);
        Assert.Equal(new[] { NormalDialogs }, Dijalozi);
        SleepsInDark();
    }

    // ---- the short balance ----

    [Fact]
    public void While_the_diamond_shop_cannot_open_its_button_brings_the_short_balance_timer_straight_back_over_the_sleeping_pet()
    {
        // An empty meter makes the price 7, so 2 diamonds fall short.
        SleepsWith(2, 0f);
        Assert.Equal(7, Konstante.brojDijamanataZaBudjenje);
        Assert.Equal(new[] { WithoutDiamonds }, Dijalozi);

        Touch(SleepTajmerBezDijamanata.ShopButton);

        Assert.Equal(new[] { WithoutDiamonds }, Dijalozi);
        Assert.True(Konstante.dialogActive);
        // The flag for returning to the timer must be used up once the dialog is back.
        Assert.False(Konstante.vratiMeNaDijalogSpavanja);
        Assert.Contains("IdeUShopIzSleepTimerDijaloga", Bridge.Events);
        SleepsInDark();
        Assert.True(Zvuk(SpavacaSoba.SnoringSound).IsPlaying);
        Assert.True(Zvuk(SpavacaSoba.LullabySound).IsPlaying);
    }

    [Fact]
    public void Back_from_a_shop_that_did_not_open_with_the_price_now_covered_the_paid_wake_comes_instead()
    {
        SleepsWith(2, 0f);
        // Exactly the price: a balance equal to it already counts as covering it, so the return
        // chooses the paid wake.
        Konstante.brojDijamanata = 7;

        Touch(SleepTajmerBezDijamanata.ShopButton);

        Assert.Equal(new[] { NormalDialogs }, Dijalozi);
    }

    [Fact]
    public void A_shop_that_opens_keeps_the_way_back_to_the_timer_with_the_dialogs_closed()
    {
        SleepsWith(2, 0f);
        // The shop covers the room, as a panel does.
        var covered = new GameObject("PokrivenaSoba");
        // An inactive soba is what tells the dialog that the shop has really opened; the return
        // flag then stays set and no dialog comes back.
        covered.SetActive(false);
        Poor.soba = covered;

        Touch(SleepTajmerBezDijamanata.ShopButton);

        Assert.True(Konstante.vratiMeNaDijalogSpavanja);
        Assert.Empty(Dijalozi);
        // The snoring stops under the shop, although the pet still counts as asleep.
        Assert.False(Zvuk(SpavacaSoba.SnoringSound).IsPlaying);
        Assert.True(Konstante.spavaAvatar);
    }

    // The sleep meter, and the reaction the lamp wakes the pet with.
    [Theory]
    [InlineData(0f, SleepingTests.Sleepy)]
    [InlineData(30f, SleepingTests.Rested)]
    public void Short_of_diamonds_the_player_can_let_the_pet_sleep_and_wake_it_by_the_lamp_whenever_they_like(float energy, int reaction)
    {
        // The balance is 0 in both rows, so the short dialog opens whatever the meter says; the
        // meter decides only the reaction on waking, sleepy at 0 and rested at 30.
        SleepsWith(0, energy);
        Assert.Equal(new[] { WithoutDiamonds }, Dijalozi);

        Touch(SleepTajmerBezDijamanata.XButton);
        StepSeconds(Otvaranje);
        SleepsInDark();
        Assert.Empty(Dijalozi);

        Touch(PetBuilder.GlavaKol);
        Assert.Equal(new[] { WithoutDiamonds }, Dijalozi);
        StepSeconds(Otvaranje);
        Touch(SleepTajmerBezDijamanata.XButton);
        StepSeconds(Otvaranje);

        Touch(SpavacaSoba.Lampa);
        Awake();
        Assert.Equal(reaction, Animacija);
        Assert.False(Dark);
        // Waking by the lamp costs nothing, and the balance must not drop below zero.
        Assert.Equal(0, Konstante.brojDijamanata);
    }
}
