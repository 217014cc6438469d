/*
 * Checks the bedroom through the whole house: every test first stores how the pet was left with
 * Leave(asleep, sleep meter), then opens the house with EnterBedroom, or with Enter when something
 * must be set before the room itself opens. It then taps names, calls the router or moves the
 * clock, and reads back the room, the animation number, the sounds, the open dialogs and the saved
 * sleep key. Leave has to run before entering, because the room takes its opening state from what
 * was saved. The sleep cycle itself is covered by SleepingTests, whose animation numbers are
 * reused here.
 */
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
        // The capture has to start before the house opens, or warnings logged while the art loads
        // would be missed.
        using var log = new LogCapture();
        Leave(sleeps: true, 40f);

        EnterBedroom();

        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning && l.Message.Contains("Art/"));
        string[] pieces = { "Pozadina", "ProzorDan", "ProzorNoc", "ProzorOkvir", "Krevet", "PokrivacSlozen", "Lampa", "LampaSija",
            "Pokrivac", "KrevetNogar", "Mrak", "Zvezdica0" };
        // Inactive children are searched too, since ProzorDan and ProzorNoc stand for day and
        // night and are not shown together.
        foreach (var piece in pieces)
            Assert.NotNull(Delovi.Set.GetComponentsInChildren<PetHouse.Engine.Rendering.SpriteRenderer>(true).FirstOrDefault(r => r.Name == piece)?.Sprite);
        Assert.NotNull(Tajmer.Normal.skipEfekat!.GetComponentInChildren<PetHouse.Engine.Rendering.SpriteRenderer>(true)?.Sprite);
    }

    [Fact]
    public void Restarting_with_the_pet_left_asleep_opens_the_dark_bedroom_with_the_pet_asleep_under_its_blanket_and_the_timer_up()
    {
        Leave(sleeps: true, 40f);

        EnterBedroom();

        Assert.Equal(RoomIndex.Spavaca, Konstante.kojaSoba);
        SleepsInDark();
        Assert.Equal(SleepingTests.Sleeps, Animacija);
        Assert.True(Delovi.Blanket.Covers);
        Assert.Equal(new[] { NormalDialogs }, Dijalozi);
        // The pet lies where the bedroom's pose puts it.
        Assert.Equal(Konstante.PozAvataraSpavacaSoba, Pet.Transform.GetChild(0).Position);
        // The pose is split over two levels: the position sits on the pet's first child and the
        // scale on that child's own first child.
        Assert.Equal(Konstante.ScaleAvataraSpavacaSoba, Pet.Transform.GetChild(0).GetChild(0).LocalScale);
    }

    [Fact]
    public void Left_asleep_with_a_full_meter_the_pet_wakes_rested_in_the_dark_and_the_key_says_it_is_up()
    {
        Leave(sleeps: true, 100f);

        EnterBedroom();

        Awake();
        Assert.Equal(SleepingTests.Rested, Animacija);
        // Waking as the room opens leaves the light off, unlike a wake while the bedroom is
        // running, which lights the room.
        Assert.True(Dark);
        Assert.True(Soba.UgasenoSvetlo);
        Assert.False(Delovi.Blanket.Covers);
    }

    [Fact]
    public void A_pet_woken_in_the_dark_is_not_put_back_to_sleep_when_the_bedroom_opens_again_after_its_meter_has_dropped()
    {
        // A full meter wakes the pet during opening, so the saved key should already say awake
        // before the player goes anywhere.
        Leave(sleeps: true, 100f);
        EnterBedroom();

        Ruter.UpaliSobuDnevnu();
        // At 50 the meter no longer wakes the pet by itself, so a key still saying asleep would
        // show up as a sleeping pet on the second opening.
        Energije.energijaSpavacaSoba = 50f;
        Ruter.UpaliSobuSpavacu();
        Step();

        Awake();
        // The darkness is not carried over: the room was dark when the pet was left, and it opens
        // lit.
        Assert.False(Dark);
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
    public void The_window_shows_the_day_from_7_to_19_local_time_and_the_night_otherwise(int hour, bool dan)
    {
        Leave(sleeps: false, 60f);
        Enter();
        // A fixed zone keeps the result independent of the machine's own. Both clock values are
        // set before the bedroom opens, because the window is checked straight after opening, with
        // no step in between.
        ClockSource.LocalZone = TimeZoneInfo.CreateCustomTimeZone("UTC+2", TimeSpan.FromHours(2), "UTC+2", "UTC+2");
        // Adding 22 modulo 24 takes off the two hours without going negative: local 7 becomes 5:30
        // UTC and local 0 becomes 22:30. The half hour shows that 19:30 still counts as day.
        ClockSource.UtcNow = new DateTime(2026, 3, 14, (hour + 22) % 24, 30, 0, DateTimeKind.Utc);

        Ruter.UpaliSobuSpavacu();

        Assert.Equal(dan, Soba.pozProzora[0]!.ActiveSelf);
        Assert.Equal(!dan, Soba.pozProzora[1]!.ActiveSelf);
    }

    // The sleep meter as the room opens, and whether the new-outfit greeting plays (and is used up).
    [Theory]
    [InlineData(80f, true)]
    [InlineData(100f, false)]
    public void The_bedroom_greets_an_awake_pet_that_is_not_fully_rested(float energy, bool greeting)
    {
        Leave(sleeps: false, energy);
        Enter();
        // Set after the house is open and before the bedroom is, so only the bedroom's opening can
        // use the flag up.
        Konstante.promenioOutFit = true;

        Ruter.UpaliSobuSpavacu();

        Assert.Equal(!greeting, Konstante.promenioOutFit);
        // Comparing two booleans checks both ways: at 80 animation 68 must play, at 100 it must
        // not.
        Assert.Equal(greeting, Animacija == 68);
        Assert.False(Dark);
        Assert.Empty(Dijalozi);
    }

    // A 3D name tapped while the pet is up, and the animation or the sound it brings.
    [Theory]
    [InlineData(PetBuilder.GlavaKol, 22, -1)]
    [InlineData(PetBuilder.DesnoOkoKol, 19, -1)]
    [InlineData(PetBuilder.LevoOkoKol, 20, -1)]
    [InlineData(SpavacaSoba.Krevet, -1, SpavacaSoba.BedSound)]
    [InlineData(BedroomBuilder.WindowName, -1, SpavacaSoba.WindowSound)]
    [InlineData(SpavacaSoba.Dresser, -1, SpavacaSoba.FurnitureSound)]
    [InlineData(SpavacaSoba.Orman, -1, SpavacaSoba.FurnitureSound)]
    public void Taps_on_the_pet_and_the_furniture_while_the_pet_is_up(string ime, int animacija, int zvuk)
    {
        Leave(sleeps: false, 60f);
        EnterBedroom();
        StepSeconds(3);
        // The click ban is lifted by hand so the outcome depends on the tapped name alone.
        Konstante.zabranaKlika = false;

        Touch(ime);

        // A value of -1 means the row leaves that side unchecked: the head row (22, -1) tests the
        // animation and says nothing about sounds.
        if (animacija >= 0) Assert.Equal(animacija, Animacija);
        if (zvuk >= 0) Assert.True(Zvuk(zvuk).IsPlaying);
    }

    // A HUD name tapped while the pet sleeps, and whether it passes (with the click).
    [Theory]
    [InlineData(SpavacaSoba.LivingButton, false)]
    [InlineData(SpavacaSoba.KitchenButton, false)]
    [InlineData(SpavacaSoba.SettingsButton, false)]
    [InlineData(SpavacaSoba.OptionsButton, false)]
    [InlineData("DijamantDugme", true)]
    [InlineData("TavroDugme", true)]
    public void While_the_pet_sleeps_the_room_hears_only_the_timers_and_the_sibling_apps_buttons(string ime, bool passes)
    {
        Leave(sleeps: true, 40f);
        EnterBedroom();
        // Silences any click left from opening, so the check below hears this tap alone.
        Zvuk(SpavacaSoba.ClickSound).Stop();

        // The room's handler is called directly, so its own filter is tested whatever the open
        // timer dialog would do with a touch.
        Soba.KlikNa2DObjekat(ime);

        Assert.Equal(passes, Zvuk(SpavacaSoba.ClickSound).IsPlaying);
        // A button that passes also silences the snoring, though the pet stays asleep in the
        // bedroom.
        Assert.Equal(!passes, Zvuk(SpavacaSoba.SnoringSound).IsPlaying);
        Assert.True(InBedroom);
        Assert.True(Konstante.spavaAvatar);
        Assert.False(Soba.spusteneOptions);
    }

    [Fact]
    public void With_the_timer_closed_a_room_button_leaves_a_sleeping_pet_asleep_in_its_room_and_makes_no_sound()
    {
        Leave(sleeps: true, 40f);
        EnterBedroom();
        Touch(SleepTajmerNormal.XButton);
        // The dialog needs this time to close before the room's own buttons are tried.
        StepSeconds(Otvaranje);
        Zvuk(SpavacaSoba.ClickSound).Stop();

        Touch(SpavacaSoba.LivingButton);

        Assert.True(InBedroom);
        Assert.Equal(RoomIndex.Spavaca, Konstante.kojaSoba);
        Assert.False(Zvuk(SpavacaSoba.ClickSound).IsPlaying);
        SleepsInDark();
    }

    [Fact]
    public void Leaving_by_a_room_button_while_awake_saves_ne_and_silences_the_sleep_sounds()
    {
        Leave(sleeps: false, 60f);
        EnterBedroom();
        // An awake pet has no sleep sounds of its own, so both loops are started by hand;
        // otherwise the silence checked below would prove nothing.
        Ruter.kojiZvuk!.PustiLoop(SpavacaSoba.SnoringSound);
        Ruter.kojiZvuk.PustiLoop(SpavacaSoba.LullabySound);

        Touch(SpavacaSoba.KitchenButton);

        Assert.Equal(RoomIndex.Kuhinja, Konstante.kojaSoba);
        Assert.False(InBedroom);
        Assert.Equal(SpavacaSoba.Ne, Saved);
        Assert.False(Zvuk(SpavacaSoba.SnoringSound).IsPlaying);
        Assert.False(Zvuk(SpavacaSoba.LullabySound).IsPlaying);
        // Out of the bedroom the house's own HUD taps work again.
        Touch(SpavacaSoba.LivingButton);
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
    }

    [Fact]
    public void The_options_button_unfolds_its_menu_and_folds_it_again_and_any_other_button_folds_it()
    {
        Leave(sleeps: false, 60f);
        EnterBedroom();
        // Find returns null while the menu is folded, so it serves as the visibility check
        // throughout.
        Assert.Null(GameObject.Find(SpavacaSoba.ScreenshotButton));

        Touch(SpavacaSoba.OptionsButton);
        StepSeconds(0.4);
        Assert.True(Soba.spusteneOptions);
        Assert.All(BedroomBuilder.OptionItems, s => Assert.NotNull(GameObject.Find(s.Dugme)));

        Touch(SpavacaSoba.OptionsButton);
        StepSeconds(0.4);
        Assert.False(Soba.spusteneOptions);
        Assert.Null(GameObject.Find(SpavacaSoba.ScreenshotButton));

        Touch(SpavacaSoba.OptionsButton);
        StepSeconds(0.4);
        Touch(SpavacaSoba.CameraButton);
        // One step is allowed here against 0.4 s for the options button, so another button has to
        // fold the menu at once.
        Step();
        Assert.False(Soba.spusteneOptions);
        Assert.Null(GameObject.Find(SpavacaSoba.ScreenshotButton));
    }

    [Fact]
    public void The_bedroom_decor_screen_shows_the_room_without_running_it()
    {
        Leave(sleeps: false, 40f);
        EnterBedroom();

        Ruter.UpaliDecorSobuSpavacu();
        Step();
        Assert.True(Delovi.Set.ActiveInHierarchy);
        Assert.False(InBedroom);

        // With the meter at 40 this tap would put the pet to sleep in the running bedroom; on the
        // decor screen it must change nothing.
        Touch(SpavacaSoba.Lampa);
        Assert.False(Konstante.spavaAvatar);
        Assert.False(Dark);
        Assert.Equal(SpavacaSoba.Ne, Saved);
    }

    [Fact]
    public void Back_in_the_awake_bedroom_asks_for_the_quit_dialog_once_and_not_during_the_tutorial()
    {
        Leave(sleeps: false, 60f);
        EnterBedroom();

        Nazad();
        Assert.Equal(new[] { Slotovi.Quit }, Dijalozi);

        TutorijalGlavnaScena.tutorijalAktivan = true;
        // The first quit dialog is closed so that an empty list proves the second press opened
        // none.
        Ruter.UgasiSveDijaloge();
        Nazad();
        Assert.Empty(Dijalozi);
    }
}
