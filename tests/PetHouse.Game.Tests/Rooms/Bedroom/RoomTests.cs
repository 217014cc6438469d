using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Rooms.Bedroom;

/// <summary>The bedroom itself: what it shows as it opens, its taps awake and asleep, and the left-asleep key.</summary>
public class RoomTests : BedroomTest
{
    [Fact]
    public void The_bedroom_and_its_timer_dialogs_draw_every_piece_of_their_art()
    {
        using var log = new LogCapture();
        Ostavi(spava: true, 40f);

        UdjiUSpavacu();

        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning && l.Message.Contains("Art/"));
        string[] komadi = { "Pozadina", "ProzorDan", "ProzorNoc", "ProzorOkvir", "Krevet", "PokrivacSlozen", "Lampa", "LampaSija",
            "Pokrivac", "KrevetNogar", "Mrak", "Zvezdica0" };
        foreach (var komad in komadi)
            Assert.NotNull(Delovi.Set.GetComponentsInChildren<PetHouse.Engine.Rendering.SpriteRenderer>(true).FirstOrDefault(r => r.Name == komad)?.Sprite);
        Assert.NotNull(Tajmer.Normal.skipEfekat!.GetComponentInChildren<PetHouse.Engine.Rendering.SpriteRenderer>(true)?.Sprite);
    }

    [Fact]
    public void Restarting_with_the_pet_left_asleep_opens_the_dark_bedroom_with_the_pet_asleep_under_its_blanket_and_the_timer_up()
    {
        Ostavi(spava: true, 40f);

        UdjiUSpavacu();

        Assert.Equal(RoomIndex.Spavaca, Konstante.kojaSoba);
        SpavaUMraku();
        Assert.Equal(SleepingTests.Spava, Animacija);
        Assert.True(Delovi.Blanket.Pokriva);
        Assert.Equal(new[] { Normalni }, Dijalozi);
        // The pet lies where the bedroom's pose puts it.
        Assert.Equal(Konstante.PozAvataraSpavacaSoba, Pet.Transform.GetChild(0).Position);
        Assert.Equal(Konstante.ScaleAvataraSpavacaSoba, Pet.Transform.GetChild(0).GetChild(0).LocalScale);
    }

    [Fact]
    public void Left_asleep_with_a_full_meter_the_pet_wakes_rested_in_the_dark_and_the_key_says_it_is_up()
    {
        Ostavi(spava: true, 100f);

        UdjiUSpavacu();

        Budan();
        Assert.Equal(SleepingTests.Naspavan, Animacija);
        Assert.True(Tamno);
        Assert.True(Soba.UgasenoSvetlo);
        Assert.False(Delovi.Blanket.Pokriva);
    }

    [Fact]
    public void A_pet_woken_in_the_dark_is_not_put_back_to_sleep_when_the_bedroom_opens_again_after_its_meter_has_dropped()
    {
        Ostavi(spava: true, 100f);
        UdjiUSpavacu();

        Ruter.UpaliSobuDnevnu();
        Energije.energijaSpavacaSoba = 50f;
        Ruter.UpaliSobuSpavacu();
        Step();

        Budan();
        Assert.False(Tamno);
        Assert.Empty(Dijalozi);
    }

    // Local hour (the clock runs two hours ahead of UTC), whether the window shows the day.
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(12, true)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    [InlineData(0, false)]
    public void The_window_shows_the_day_from_7_to_19_local_time_and_the_night_otherwise(int sat, bool dan)
    {
        Ostavi(spava: false, 60f);
        Udji();
        ClockSource.LocalZone = TimeZoneInfo.CreateCustomTimeZone("UTC+2", TimeSpan.FromHours(2), "UTC+2", "UTC+2");
        ClockSource.UtcNow = new DateTime(2026, 3, 14, (sat + 22) % 24, 30, 0, DateTimeKind.Utc);

        Ruter.UpaliSobuSpavacu();

        Assert.Equal(dan, Soba.pozProzora[0]!.ActiveSelf);
        Assert.Equal(!dan, Soba.pozProzora[1]!.ActiveSelf);
    }

    // The sleep meter as the room opens, and whether the new-outfit greeting plays (and is used up).
    [Theory]
    [InlineData(80f, true)]
    [InlineData(100f, false)]
    public void The_bedroom_greets_an_awake_pet_that_is_not_fully_rested(float energija, bool pozdrav)
    {
        Ostavi(spava: false, energija);
        Udji();
        Konstante.promenioOutFit = true;

        Ruter.UpaliSobuSpavacu();

        Assert.Equal(!pozdrav, Konstante.promenioOutFit);
        Assert.Equal(pozdrav, Animacija == 68);
        Assert.False(Tamno);
        Assert.Empty(Dijalozi);
    }

    // A 3D name tapped while the pet is up, and the animation or the sound it brings.
    [Theory]
    [InlineData(PetBuilder.GlavaKol, 22, -1)]
    [InlineData(PetBuilder.DesnoOkoKol, 19, -1)]
    [InlineData(PetBuilder.LevoOkoKol, 20, -1)]
    [InlineData(SpavacaSoba.Krevet, -1, SpavacaSoba.ZvukKreveta)]
    [InlineData(BedroomBuilder.ImeProzora, -1, SpavacaSoba.ZvukProzora)]
    [InlineData(SpavacaSoba.Komoda, -1, SpavacaSoba.ZvukNamestaja)]
    [InlineData(SpavacaSoba.Orman, -1, SpavacaSoba.ZvukNamestaja)]
    public void Taps_on_the_pet_and_the_furniture_while_the_pet_is_up(string ime, int animacija, int zvuk)
    {
        Ostavi(spava: false, 60f);
        UdjiUSpavacu();
        StepSeconds(3);
        Konstante.zabranaKlika = false;

        Dodirni(ime);

        if (animacija >= 0) Assert.Equal(animacija, Animacija);
        if (zvuk >= 0) Assert.True(Zvuk(zvuk).IsPlaying);
    }

    // A HUD name tapped while the pet sleeps, and whether it passes (with the click).
    [Theory]
    [InlineData(SpavacaSoba.DugmeDnevna, false)]
    [InlineData(SpavacaSoba.DugmeKuhinja, false)]
    [InlineData(SpavacaSoba.DugmeSettings, false)]
    [InlineData(SpavacaSoba.DugmeOpcije, false)]
    [InlineData("DijamantDugme", true)]
    [InlineData("TavroDugme", true)]
    public void While_the_pet_sleeps_the_room_hears_only_the_timers_and_the_sibling_apps_buttons(string ime, bool prolazi)
    {
        Ostavi(spava: true, 40f);
        UdjiUSpavacu();
        Zvuk(SpavacaSoba.ZvukKlika).Stop();

        Soba.KlikNa2DObjekat(ime);

        Assert.Equal(prolazi, Zvuk(SpavacaSoba.ZvukKlika).IsPlaying);
        Assert.Equal(!prolazi, Zvuk(SpavacaSoba.ZvukHrkanja).IsPlaying);
        Assert.True(USpavacoj);
        Assert.True(Konstante.spavaAvatar);
        Assert.False(Soba.spusteneOptions);
    }

    [Fact]
    public void With_the_timer_closed_a_room_button_leaves_a_sleeping_pet_asleep_in_its_room_and_makes_no_sound()
    {
        Ostavi(spava: true, 40f);
        UdjiUSpavacu();
        Dodirni(SleepTajmerNormal.DugmeX);
        StepSeconds(Otvaranje);
        Zvuk(SpavacaSoba.ZvukKlika).Stop();

        Dodirni(SpavacaSoba.DugmeDnevna);

        Assert.True(USpavacoj);
        Assert.Equal(RoomIndex.Spavaca, Konstante.kojaSoba);
        Assert.False(Zvuk(SpavacaSoba.ZvukKlika).IsPlaying);
        SpavaUMraku();
    }

    [Fact]
    public void Leaving_by_a_room_button_while_awake_saves_ne_and_silences_the_sleep_sounds()
    {
        Ostavi(spava: false, 60f);
        UdjiUSpavacu();
        Ruter.kojiZvuk!.PustiLoop(SpavacaSoba.ZvukHrkanja);
        Ruter.kojiZvuk.PustiLoop(SpavacaSoba.ZvukUspavanke);

        Dodirni(SpavacaSoba.DugmeKuhinja);

        Assert.Equal(RoomIndex.Kuhinja, Konstante.kojaSoba);
        Assert.False(USpavacoj);
        Assert.Equal(SpavacaSoba.Ne, Sacuvano);
        Assert.False(Zvuk(SpavacaSoba.ZvukHrkanja).IsPlaying);
        Assert.False(Zvuk(SpavacaSoba.ZvukUspavanke).IsPlaying);
        // Out of the bedroom the house's own HUD taps work again.
        Dodirni(SpavacaSoba.DugmeDnevna);
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
    }

    [Fact]
    public void The_options_button_unfolds_its_menu_and_folds_it_again_and_any_other_button_folds_it()
    {
        Ostavi(spava: false, 60f);
        UdjiUSpavacu();
        Assert.Null(GameObject.Find(SpavacaSoba.DugmeScreenshot));

        Dodirni(SpavacaSoba.DugmeOpcije);
        StepSeconds(0.4);
        Assert.True(Soba.spusteneOptions);
        Assert.All(BedroomBuilder.StavkeOpcija, s => Assert.NotNull(GameObject.Find(s.Dugme)));

        Dodirni(SpavacaSoba.DugmeOpcije);
        StepSeconds(0.4);
        Assert.False(Soba.spusteneOptions);
        Assert.Null(GameObject.Find(SpavacaSoba.DugmeScreenshot));

        Dodirni(SpavacaSoba.DugmeOpcije);
        StepSeconds(0.4);
        Dodirni(SpavacaSoba.DugmeKamera);
        Step();
        Assert.False(Soba.spusteneOptions);
        Assert.Null(GameObject.Find(SpavacaSoba.DugmeScreenshot));
    }

    [Fact]
    public void The_bedroom_decor_screen_shows_the_room_without_running_it()
    {
        Ostavi(spava: false, 40f);
        UdjiUSpavacu();

        Ruter.UpaliDecorSobuSpavacu();
        Step();
        Assert.True(Delovi.Set.ActiveInHierarchy);
        Assert.False(USpavacoj);

        Dodirni(SpavacaSoba.Lampa);
        Assert.False(Konstante.spavaAvatar);
        Assert.False(Tamno);
        Assert.Equal(SpavacaSoba.Ne, Sacuvano);
    }

    [Fact]
    public void Back_in_the_awake_bedroom_asks_for_the_quit_dialog_once_and_not_during_the_tutorial()
    {
        Ostavi(spava: false, 60f);
        UdjiUSpavacu();

        Nazad();
        Assert.Equal(new[] { Slotovi.Quit }, Dijalozi);

        TutorijalGlavnaScena.tutorijalAktivan = true;
        Ruter.UgasiSveDijaloge();
        Nazad();
        Assert.Empty(Dijalozi);
    }
}
