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
    private SleepTajmerNormal Normalan => Tajmer.Normal;
    private SleepTajmerBezDijamanata Siromasan => Tajmer.BezDijamanata;

    private void SpavaSa(int dijamanti, float energija)
    {
        PlayerPrefs.SetInt(SaveKeys.Diamonds, dijamanti);
        Ostavi(spava: true, energija);
        UdjiUSpavacu();
    }

    [Fact]
    public void A_paid_wake_takes_the_price_runs_the_clock_down_in_3_s_and_then_wakes_the_pet_rested_with_20_points()
    {
        SpavaSa(10, 40f);
        Assert.Equal(4, Konstante.brojDijamanataZaBudjenje);

        Dodirni(SleepTajmerNormal.DugmeBudjenja);

        Assert.Equal(6, Konstante.brojDijamanata);
        Assert.Equal(6, PlayerPrefs.GetInt(SaveKeys.Diamonds));
        Assert.Equal(SpavacaSoba.Ne, Sacuvano);
        Assert.Contains("SkipovaoSpavanje", Bridge.Dogadjaji);
        Assert.True(Zvuk(SleepTajmerNormal.ZvukBudjenja).IsPlaying);
        Assert.False(Normalan.ceoEkran!.ActiveSelf);
        Assert.True(Normalan.skipEfekat!.ActiveSelf);
        Assert.False(Normalan.pravoVremeDoKraja!.ActiveSelf);

        StepSeconds(1.5);
        // Half of the 20 minutes left is gone in half the wake.
        var ostalo = TimeSpan.ParseExact(Normalan.laznoVremeText!.Text, @"mm\:ss", null);
        Assert.InRange(ostalo.TotalSeconds, 560, 640);
        Assert.True(Konstante.spavaAvatar);

        StepSeconds(1.6);
        Budan();
        Assert.Equal(SleepingTests.Naspavan, Animacija);
        Assert.Equal(100f, Energije.energijaSpavacaSoba);
        Assert.Contains(20, Experience.Poeni);
        Assert.False(Zvuk(SleepTajmerNormal.ZvukBudjenja).IsPlaying);
        Assert.Empty(Dijalozi);
    }

    [Fact]
    public void The_paid_wake_does_nothing_when_the_balance_no_longer_covers_the_price()
    {
        SpavaSa(10, 40f);
        Konstante.brojDijamanata = 3;

        Dodirni(SleepTajmerNormal.DugmeBudjenja);
        StepSeconds(3.5);

        Assert.Equal(3, Konstante.brojDijamanata);
        SpavaUMraku();
        Assert.True(Normalan.ceoEkran!.ActiveSelf);
        Assert.Equal(new[] { Normalni }, Dijalozi);
    }

    [Fact]
    public void A_tap_beside_the_button_flashes_it_for_5_s_and_another_tap_starts_the_5_s_again()
    {
        SpavaSa(10, 40f);
        var bljesak = Normalan.dugmeEfektBljesak!;
        Assert.True(Normalan.dugmeEfektKruzni!.ActiveSelf);
        Assert.False(bljesak.ActiveSelf);

        Dodirni("Pozadina");
        Assert.True(bljesak.ActiveSelf);
        StepSeconds(3);
        Dodirni("Pozadina");
        StepSeconds(3);
        Assert.True(bljesak.ActiveSelf);
        StepSeconds(2.1);
        Assert.False(bljesak.ActiveSelf);
        SpavaUMraku();
    }

    // Which dialog is up, whether the tutorial runs: the Back key asks with the quit dialog, except in the tutorial.
    [Theory]
    [InlineData(50, false)]
    [InlineData(0, false)]
    [InlineData(50, true)]
    [InlineData(0, true)]
    public void The_Back_key_in_either_dialog_asks_with_the_quit_dialog_except_in_the_tutorial(int dijamanti, bool tutorijal)
    {
        TutorijalGlavnaScena.tutorijalAktivan = tutorijal;
        SpavaSa(dijamanti, 40f);
        int sleepDialog = Assert.Single(Dijalozi);

        Nazad();

        Assert.False(Runtime.QuitRequested);
        Assert.Equal(SpavacaSoba.Da, Sacuvano);
        if (tutorijal) Assert.Equal(new[] { sleepDialog }, Dijalozi);
        else Assert.Equal(new[] { Slotovi.Quit }, Dijalozi);
    }

    [Fact]
    public void Yes_in_the_quit_dialog_that_back_opened_saves_the_sleep_and_quits()
    {
        SpavaSa(50, 40f);
        Energije.energijaSpavacaSoba = 55f;
        Nazad();
        StepSeconds(1.6); // the quit dialog takes taps once it has opened

        Dodirni(PetHouse.Game.Ui.Dialogs.Common.QuitDiajalog.DugmeDa);
        StepSeconds(1);

        Assert.True(Runtime.QuitRequested);
        Assert.Equal(SpavacaSoba.Da, Sacuvano);
        Assert.Equal(55f, PlayerPrefs.GetFloat(SaveKeys.EnergyBedroom), 0.1f);
    }

    [Fact]
    public void The_cross_lets_the_pet_sleep_on_and_a_tap_on_the_pet_or_the_bed_brings_the_timer_back()
    {
        SpavaSa(10, 40f);

        Dodirni(SleepTajmerNormal.DugmeX);
        StepSeconds(Otvaranje);
        Assert.Empty(Dijalozi);
        Assert.False(Konstante.dialogActive);
        SpavaUMraku();
        Assert.True(Tajmer.Tajmer.ukljuciTajmer);

        Dodirni(PetBuilder.StomakKol);
        Assert.Equal(new[] { Normalni }, Dijalozi);
        StepSeconds(Otvaranje);

        Dodirni(SleepTajmerNormal.DugmeX);
        StepSeconds(Otvaranje);
        Dodirni(SpavacaSoba.Krevet);
        Assert.Equal(new[] { Normalni }, Dijalozi);
        SpavaUMraku();
    }

    // ---- the short balance ----

    [Fact]
    public void While_the_diamond_shop_cannot_open_its_button_brings_the_short_balance_timer_straight_back_over_the_sleeping_pet()
    {
        SpavaSa(2, 0f);
        Assert.Equal(7, Konstante.brojDijamanataZaBudjenje);
        Assert.Equal(new[] { BezDijamanata }, Dijalozi);

        Dodirni(SleepTajmerBezDijamanata.DugmeShop);

        Assert.Equal(new[] { BezDijamanata }, Dijalozi);
        Assert.True(Konstante.dialogActive);
        Assert.False(Konstante.vratiMeNaDijalogSpavanja);
        Assert.Contains("IdeUShopIzSleepTimerDijaloga", Bridge.Dogadjaji);
        SpavaUMraku();
        Assert.True(Zvuk(SpavacaSoba.ZvukHrkanja).IsPlaying);
        Assert.True(Zvuk(SpavacaSoba.ZvukUspavanke).IsPlaying);
    }

    [Fact]
    public void Back_from_a_shop_that_did_not_open_with_the_price_now_covered_the_paid_wake_comes_instead()
    {
        SpavaSa(2, 0f);
        Konstante.brojDijamanata = 7;

        Dodirni(SleepTajmerBezDijamanata.DugmeShop);

        Assert.Equal(new[] { Normalni }, Dijalozi);
    }

    [Fact]
    public void A_shop_that_opens_keeps_the_way_back_to_the_timer_with_the_dialogs_closed()
    {
        SpavaSa(2, 0f);
        // The shop covers the room, as a panel does.
        var pokriveno = new GameObject("PokrivenaSoba");
        pokriveno.SetActive(false);
        Siromasan.soba = pokriveno;

        Dodirni(SleepTajmerBezDijamanata.DugmeShop);

        Assert.True(Konstante.vratiMeNaDijalogSpavanja);
        Assert.Empty(Dijalozi);
        Assert.False(Zvuk(SpavacaSoba.ZvukHrkanja).IsPlaying);
        Assert.True(Konstante.spavaAvatar);
    }

    // The sleep meter, and the reaction the lamp wakes the pet with.
    [Theory]
    [InlineData(0f, SleepingTests.Neispavan)]
    [InlineData(30f, SleepingTests.Naspavan)]
    public void Short_of_diamonds_the_player_can_let_the_pet_sleep_and_wake_it_by_the_lamp_whenever_they_like(float energija, int reakcija)
    {
        SpavaSa(0, energija);
        Assert.Equal(new[] { BezDijamanata }, Dijalozi);

        Dodirni(SleepTajmerBezDijamanata.DugmeX);
        StepSeconds(Otvaranje);
        SpavaUMraku();
        Assert.Empty(Dijalozi);

        Dodirni(PetBuilder.GlavaKol);
        Assert.Equal(new[] { BezDijamanata }, Dijalozi);
        StepSeconds(Otvaranje);
        Dodirni(SleepTajmerBezDijamanata.DugmeX);
        StepSeconds(Otvaranje);

        Dodirni(SpavacaSoba.Lampa);
        Budan();
        Assert.Equal(reakcija, Animacija);
        Assert.False(Tamno);
        Assert.Equal(0, Konstante.brojDijamanata);
    }
}
