/*
 * Drives the living room through a LivingRoomHouse and checks what it shows, plays and sends when
 * it is entered, left, tapped or backed out of. State the room reads on entry, such as greeting
 * flags and the saved canvas path, is written in the beforeEntry callback; tutorial, dialog and
 * advertisement flags are set on the running house. ClickOnButton calls the room's handler
 * directly, while Tap goes through the touch input. Results are read from the static Konstante,
 * the router's panels, the sounds and the bridge's messages.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Rooms.LivingRoom;

/// <summary>The living room as it is shown and hidden, the Back key, its HUD buttons and the options menu.</summary>
public class RoomTests
{
    // The one-shot flags set when the room is shown, the greeting it plays and the flags left for the next room.
    public static TheoryData<string[], int, string[]> Pozdravi => new()
    {
        { new[] { "promenioOutFit", "promenioDecorSobe" }, 68, new[] { "promenioDecorSobe" } },
        { new[] { "promenioDecorSobe", "posleLevelUp" }, 69, new[] { "posleLevelUp" } },
        { new[] { "kadZavrsisSalon", "posleLevelUp" }, 60, new[] { "posleLevelUp" } },
        { new[] { "posleLevelUp" }, 66, new string[0] },
    };

    /// <summary>
    /// The flags have a rank and one entry uses up one flag. In the first row the outfit flag wins
    /// over the decor flag, greeting 68 plays, and the decor flag stays set for the next room that
    /// is shown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pozdravi))]
    public void The_room_shown_greets_with_the_first_one_shot_flag_and_clears_only_that_one(string[] flags, int greeting, string[] stay)
    {
        using var house = new LivingRoomHouse(beforeEntry: () =>
        {
            // Must happen before the entry, because the greeting is chosen while the room is being
            // shown.
            foreach (var z in flags) Set(z, true);
        });
        Assert.Equal(greeting, house.Animacije.trenutnaAnimacija);
        // Checks both directions: a flag listed in stay must still be true, one not listed must
        // have been cleared.
        foreach (var z in flags) Assert.Equal(stay.Contains(z), Read(z));
    }

    [Fact]
    public void With_no_flag_the_room_greets_with_the_idle_the_needs_choose()
    {
        using var house = new LivingRoomHouse(beforeEntry: () => Konstante.gladanJe = true);
        // A hungry pet may get any of these three idles, so the test does not pin one.
        Assert.Contains(house.Animacije.trenutnaAnimacija, new[] { 5, 6, 7 });
    }

    [Fact]
    public void Shown_the_room_places_the_pet_lights_its_button_and_hidden_puts_the_button_out()
    {
        using var house = new LivingRoomHouse();
        Assert.Equal(Konstante.PozAvataraDnevnaSoba, house.Pozicija.Position);
        Assert.Equal(Konstante.ScaleAvataraDefault, house.Pas.Skala.LocalScale);
        // Entry 0 is the living room's own button, a pair of lit and unlit objects of which one is
        // active at a time.
        Assert.True(house.DugmadSoba[0].AktivnoDugme!.ActiveSelf);
        Assert.False(house.DugmadSoba[0].NeAktivnoDugme!.ActiveSelf);

        // Opening the settings hides the room, and going back to the previous room shows it again,
        // so the button is seen going out and coming on.
        house.Ruter.UpaliSettings();
        Assert.False(house.DugmadSoba[0].AktivnoDugme!.ActiveSelf);
        Assert.True(house.DugmadSoba[0].NeAktivnoDugme!.ActiveSelf);
        house.Ruter.UpaliPrethodnuSobu();
        Assert.True(house.DugmadSoba[0].AktivnoDugme!.ActiveSelf);
    }

    // Local time of day and whether the window shows its day look.
    [Theory]
    [InlineData(6, 59, false)]
    [InlineData(7, 0, true)]
    [InlineData(19, 59, true)]
    [InlineData(20, 0, false)]
    [InlineData(0, 30, false)]
    public void The_window_shows_the_day_from_seven_to_just_before_eight_in_the_evening(int hour, int minute, bool dan)
    {
        // The hour is given in UTC and judged as local time, so the rows hold only while the house
        // runs in the UTC zone. They sit on both sides of each limit: 6:59 and 7:00, 19:59 and
        // 20:00.
        using var house = new LivingRoomHouse(utcStart: new DateTime(2026, 3, 14, hour, minute, 0, DateTimeKind.Utc));
        Assert.Equal(dan, house.Visible(LivingRoomBuilder.DayWindowName));
        Assert.Equal(!dan, house.Visible(LivingRoomBuilder.NightWindowName));
    }

    [Fact]
    public void The_window_is_set_again_each_time_the_room_is_shown()
    {
        using var house = new LivingRoomHouse(utcStart: new DateTime(2026, 3, 14, 19, 59, 0, DateTimeKind.Utc));
        // The clock passes eight while the kitchen is open: 19:59 plus two minutes is 20:01, so
        // only a fresh look at the time on return can bring up the night window.
        house.Ruter.UpaliSobuKuhinju();
        house.Host.MoveClock(TimeSpan.FromMinutes(2));
        house.Ruter.UpaliSobuDnevnu();
        Assert.True(house.Visible(LivingRoomBuilder.NightWindowName));
        Assert.False(house.Visible(LivingRoomBuilder.DayWindowName));
    }

    // What is up when Back is pressed, and whether the quit dialog opens.
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    public void Back_opens_the_quit_dialog_only_with_no_dialog_no_tutorial_and_no_advertisement(bool tutorijal, bool dijalog, bool advert, bool otvara)
    {
        using var house = new LivingRoomHouse();
        // Set after the house is built, so the entry itself runs without them; at most one is true
        // in each row.
        TutorijalGlavnaScena.tutorijalAktivan = tutorijal;
        Konstante.dialogActive = dijalog;
        Konstante.Chartboost = advert;

        house.Host.Key(Key.Back);
        Assert.Equal(otvara, house.DijalogPrikazan(Slotovi.Quit));
        // Back during an advertisement is passed to the bridge as one message; the other three
        // rows must send nothing.
        Assert.Equal(advert ? new[] { "SkloniChartboost" } : new string[0], house.Bridge.Messages);
    }

    [Fact]
    public void Back_during_the_tutorial_also_skips_the_touch_of_that_frame()
    {
        using var house = new LivingRoomHouse();
        TutorijalGlavnaScena.tutorijalAktivan = true;
        // Key and finger are fed by hand so that the release of Back and the new touch fall into
        // the same step, the one right after Back was seen.
        house.Runtime.Input.KeyDown(Key.Back);
        house.Step();
        house.Runtime.Input.KeyUp(Key.Back);
        house.Runtime.Input.FingerDown(0, house.Na(PetHouse.Game.Pet.Animation.PetBuilder.StomakKol));
        house.Step();
        // The finger lands on the belly, which would otherwise begin a belly press.
        Assert.False(house.Soba.PoceoStomak);
    }

    // A button, the HUD panel it leaves on screen (its room index) or the full-screen panel it opens.
    public static TheoryData<string, int, int> DugmadSoba => new()
    {
        { "KuhinjaSobaDugme", RoomIndex.Kuhinja, -1 },
        { "KupatiloSobaDugme", RoomIndex.Kupatilo, -1 },
        { "SpavacaSobaDugme", RoomIndex.Spavaca, -1 },
        { "SalonDugme", RoomIndex.Salon, -1 },
        { "DressUpDugme", RoomIndex.DressUp, -1 },
        { "DecorDugme", RoomIndex.DecorDnevna, -1 },
        { "SettingsDugme", -1, PanelIndex.Settings },
        { "LevelDugme", -1, PanelIndex.LevelInfo },
        { "MiniGamesDugme", -1, PanelIndex.MiniGames },
        { "MisijeDugme", -1, PanelIndex.Missions },
        { "DnevnaNagradaDugme", -1, PanelIndex.DnevneNagrade },
    };

    /// <summary>
    /// Each row fills one of the two numbers and leaves the other at -1. SettingsDugme has -1 for
    /// the room, so it is checked as a panel; KuhinjaSobaDugme has -1 for the panel and is checked
    /// as a room.
    /// </summary>
    [Theory]
    [MemberData(nameof(DugmadSoba))]
    public void Each_button_leads_through_the_router_to_its_room_view_or_panel(string dugme, int soba, int panel)
    {
        using var house = new LivingRoomHouse();
        house.Soba.ClickOnButton(dugme);
        // Comparing with a one-element array also demands that no other room view is active.
        if (soba >= 0) Assert.Equal(new[] { soba }, HouseTest.Active(house.HudScreens.sobe2D));
        else Assert.True(house.ShownPanel(panel));
        // Whichever way the button leads, the living room's HUD must be gone.
        Assert.False(house.Dnevna.Hud.ActiveSelf);
    }

    // The shop buttons have no shops to open; they send their event to the bridge.
    [Theory]
    [InlineData("CoinsHolderDugme", "ShopZaCoinsIzDnevneSobe")]
    [InlineData("DijamantHolderDugme", "ShopZaDijamanteIzDnevneSobe")]
    [InlineData("ShopCoinsDugme", "PremiumShopIzDnevneSobe")]
    [InlineData("SnimanjeDugme", "PozoviSnimanje")]
    public void The_shop_and_recording_buttons_speak_to_the_bridge_and_the_room_stays(string dugme, string poruka)
    {
        using var house = new LivingRoomHouse();
        house.Soba.ClickOnButton(dugme);
        // The whole list is compared, so a second message or an extra one sent on entry would
        // fail.
        Assert.Equal(new[] { poruka }, house.Bridge.Messages);
        Assert.True(house.Dnevna.Hud.ActiveSelf);
    }

    [Fact]
    public void A_real_tap_on_a_room_button_clicks_after_quieting_the_room_and_opens_its_room()
    {
        using var house = new LivingRoomHouse();
        // A loop has to be playing first, or its silence at the end would prove nothing.
        house.Zvuk.PustiLoop(HouseTest.Muzika);
        house.Tap("KupatiloSobaDugme");
        Assert.Equal(RoomIndex.Kupatilo, Konstante.kojaSoba);
        // The click still sounds although the music was stopped, which needs the quieting to come
        // first; in the other order the click would be cut off too.
        Assert.True(house.Source(DnevnaSoba.ClickSound).IsPlaying);
        Assert.False(house.Source(HouseTest.Muzika).IsPlaying);
    }

    [Fact]
    public void During_the_tutorial_the_kitchen_button_and_the_start_of_petting_put_the_speech_bubbles_away()
    {
        using var house = new LivingRoomHouse();
        TutorijalGlavnaScena.tutorijalAktivan = true;
        var bubble = new GameObject("Bubble0");
        // UpaliBubble(0) below finds this object by its place in the list, so it has to be the
        // first entry.
        house.Ruter.kontrolaBubbles!.bubbles.Add(bubble);

        var tummy = house.Na(PetHouse.Game.Pet.Animation.PetBuilder.StomakKol);
        house.Press(tummy);
        // The offset runs 0, 2, up to 12 and starts over, so the finger is at a new place in each
        // frame. Thirty frames carry the hold past the first petting check, 0.3 s after the press.
        for (int i = 0; i < 30; i++) house.Move(tummy + new Vector2(i % 7 * 2f, 0f));
        Assert.True(Konstante.mazisAvatara);
        Assert.False(bubble.ActiveSelf);
        house.Pusti(tummy);

        // Petting has put the bubble away, so it is shown again to test the kitchen button on its
        // own.
        house.Ruter.UpaliBubble(0);
        Assert.True(bubble.ActiveSelf);
        house.Tap("KuhinjaSobaDugme");
        Assert.False(bubble.ActiveSelf);
        Assert.Equal(RoomIndex.Kuhinja, Konstante.kojaSoba);
    }

    [Fact]
    public void The_screenshot_button_sounds_the_shutter_and_asks_the_screenshot_taker()
    {
        using var house = new LivingRoomHouse();
        var painter = new GameObject("ScreenShotKontroler").AddComponent<PainterStandIn>();
        house.Soba.screenShootKontroler = painter;
        house.Soba.ClickOnButton(DnevnaSoba.ScreenshotButton);
        Assert.Equal(1, painter.Slika);
        Assert.True(house.Source(DnevnaSoba.SnapshotSound).IsPlaying);
        // The shutter replaces the usual button click; the two do not sound together.
        Assert.False(house.Source(DnevnaSoba.ClickSound).IsPlaying);
    }

    [Fact]
    public void The_play_button_starts_and_stops_the_play_and_the_balloon_waits_until_it_is_over()
    {
        using var house = new LivingRoomHouse();
        house.Tap("IgranjeDugme");
        Assert.True(house.Soba.poceoIgranje);
        Assert.Equal(30, house.Animacije.trenutnaAnimacija);

        // The balloon is tapped while the play runs, and animation 30 must go on untouched.
        house.Tap("LetenjeDugme");
        Assert.Equal(30, house.Animacije.trenutnaAnimacija);

        house.Tap("IgranjeDugme");
        Assert.False(house.Soba.poceoIgranje);
        Assert.False(house.Source(DnevnaSoba.PlaySound).IsPlaying);
        // Only the end of the play animation is asked for, since what follows it is not fixed
        // here.
        Assert.NotEqual(30, house.Animacije.trenutnaAnimacija);

        house.Tap("LetenjeDugme");
        // The same tap that was ignored during the play now starts the balloon, animation 70.
        Assert.Equal(70, house.Animacije.trenutnaAnimacija);
    }

    [Fact]
    public void Neither_play_nor_balloon_starts_while_the_pet_walks()
    {
        using var house = new LivingRoomHouse();
        // A tap on the floor sets the pet walking, animation 31, which both buttons must leave
        // alone.
        house.Tap(house.OnFloor(0.12f));
        house.Soba.ClickOnButton("IgranjeDugme");
        house.Soba.ClickOnButton("LetenjeDugme");
        Assert.False(house.Soba.poceoIgranje);
        Assert.Equal(31, house.Animacije.trenutnaAnimacija);
        Assert.True(house.Soba.poceoHodanje);
    }

    [Fact]
    public void The_options_menu_unfolds_and_folds_by_its_button_and_any_other_button_folds_it_at_once()
    {
        using var house = new LivingRoomHouse();
        Assert.False(house.Visible("DecorDugme"));

        house.Tap(DnevnaSoba.OptionsButton);
        // Gives the unfolding time to finish before the buttons are looked for.
        house.StepSeconds(0.4);
        Assert.True(house.Soba.spusteneOptions);
        Assert.True(house.Visible("DecorDugme"));
        Assert.True(house.Visible(DnevnaSoba.ScreenshotButton));

        house.Tap(DnevnaSoba.OptionsButton);
        Assert.False(house.Soba.spusteneOptions);
        // The flag turns at once but the buttons stay visible while the menu folds; they are gone
        // only after the wait.
        Assert.True(house.Visible("DecorDugme"));
        house.StepSeconds(0.4);
        Assert.False(house.Visible("DecorDugme"));

        house.Tap(DnevnaSoba.OptionsButton);
        house.StepSeconds(0.4);
        house.Tap("IgranjeDugme");
        Assert.False(house.Soba.spusteneOptions);
        // No time is stepped after the tap, so the menu must vanish at once and not fold slowly.
        Assert.False(house.Visible("DecorDugme"));
    }

    [Fact]
    public void The_decor_button_in_the_unfolded_menu_opens_the_living_rooms_decor()
    {
        using var house = new LivingRoomHouse();
        house.Tap(DnevnaSoba.OptionsButton);
        // The decor button is hidden in the folded menu, so a real tap needs the menu open first.
        house.StepSeconds(0.4);
        house.Tap("DecorDugme");
        Assert.Equal(new[] { RoomIndex.DecorDnevna }, HouseTest.Active(house.HudScreens.sobe2D));
        // The decor screen shows the living room's set without the pet.
        Assert.True(house.Dnevna.Set.ActiveSelf);
        Assert.False(house.Sve3D.ActiveSelf);
    }

    // What was saved for the canvas, and what it shows: the packaged picture, the saved one, or a blank sheet.
    [Theory]
    [InlineData(null, 512, 368)]
    [InlineData("slika", 40, 30)]
    [InlineData("nema", LivingRoomCanvas.Size, LivingRoomCanvas.Size)]
    public void The_canvas_shows_the_last_coloring_picture_the_default_one_or_a_blank_sheet(string? saved, int sirina, int visina)
    {
        string? putanja = null;
        using var house = new LivingRoomHouse(beforeEntry: () =>
        {
            // With no path saved the room falls back to the packaged picture, 512 x 368.
            if (saved == null) return;
            Directory.CreateDirectory(Path.Combine(App.DataPath, LivingRoomCanvas.ConsoleFolder));
            putanja = Path.Combine(App.DataPath, LivingRoomCanvas.ConsoleFolder, saved + ".png");
            if (saved == "slika")
            {
                var slika = new Texture2D(40, 30);
                slika.Fill(new Color32(200, 40, 40, 255));
                File.WriteAllBytes(putanja, slika.EncodeToPng());
            }
            // Also runs for "nema", where no file was written, so the saved path leads nowhere and
            // a transparent sheet is expected.
            PlayerPrefs.SetString(SaveKeys.ConsolePicture, putanja);
        });
        var texture = Assert.IsType<Texture2D>(house.Soba.matPlatna!.MainTexture);
        Assert.Equal((sirina, visina), (texture.Width, texture.Height));
        if (saved == "slika") Assert.Equal(new Color32(200, 40, 40, 255), texture.GetPixel32(5, 5));
        if (saved == "nema") Assert.Equal(0, texture.GetPixel32(5, 5).A);
    }

    // A saved canvas path that is not a picture of the game's own: each leaves a blank sheet and a log line, and
    // none is opened (a pipe would hang the house, a device would read without end).
    [Theory]
    [InlineData("fifo")]
    [InlineData("/dev/zero")]
    [InlineData("outside")]
    [InlineData("elsewhere in the data folder")]
    [InlineData("link")]
    [InlineData("not-png")]
    [InlineData("huge")]
    [InlineData("empty")]
    public void A_saved_canvas_path_that_is_no_regular_png_inside_the_data_folder_is_never_opened(string kind)
    {
        // A valid 40 x 30 red picture outside the data folder. If a case wrongly showed it, both
        // the size and the alpha checks below would fail.
        string outside = Path.Combine(Path.GetTempPath(), "pethouse-outside-" + Guid.NewGuid().ToString("N") + ".png");
        var slika = new Texture2D(40, 30);
        slika.Fill(new Color32(200, 40, 40, 255));
        File.WriteAllBytes(outside, slika.EncodeToPng());
        try
        {
            using var house = new LivingRoomHouse(beforeEntry: () =>
            {
                Directory.CreateDirectory(Path.Combine(App.DataPath, LivingRoomCanvas.ConsoleFolder));
                // Apart from the device, each case starts with a .png path in the right folder, so
                // most of them differ only in what lies there.
                string putanja = kind == "/dev/zero" ? kind : Path.Combine(App.DataPath, LivingRoomCanvas.ConsoleFolder, kind + ".png");
                switch (kind)
                {
                    case "fifo":
                        // The wait makes sure the pipe exists before the room is entered. This
                        // case needs a system that has mkfifo.
                        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", putanja)) mkfifo.WaitForExit();
                        break;
                    case "outside": putanja = outside; break;
                    case "elsewhere in the data folder":
                        putanja = Path.Combine(App.DataPath, "slika.png");
                        // A good picture inside the data folder but not in the canvas's own
                        // subfolder, so the location alone must rule it out.
                        File.Copy(outside, putanja, overwrite: true);
                        break;
                    // The link's own path looks right; only its target lies outside.
                    case "link": File.CreateSymbolicLink(putanja, outside); break;
                    case "not-png": File.WriteAllText(putanja, "this is no picture at all, only words"); break;
                    case "huge":
                        // Setting the length makes a file one byte over the limit without writing
                        // that much data.
                        using (var f = File.Create(putanja)) f.SetLength(LivingRoomCanvas.MaxFileBytes + 1);
                        break;
                    case "empty": File.WriteAllBytes(putanja, Array.Empty<byte>()); break;
                }
                PlayerPrefs.SetString(SaveKeys.ConsolePicture, putanja);
            });
            var texture = Assert.IsType<Texture2D>(house.Soba.matPlatna!.MainTexture);
            Assert.Equal((LivingRoomCanvas.Size, LivingRoomCanvas.Size), (texture.Width, texture.Height));
            Assert.Equal(0, texture.GetPixel32(5, 5).A);
            // A refused path is an expected case, so it must not count as an error.
            Assert.Equal(0, house.Runtime.ErrorCount);
        }
        finally
        {
            // The picture lies outside the house's data folder, so the test removes it itself,
            // also when an assertion fails.
            File.Delete(outside);
        }
    }

    /// <summary>
    /// The theory rows name the flags as text, so they are reached by reflection as public static
    /// properties of Konstante. Renaming one there means changing the rows too, as the compiler
    /// will not notice.
    /// </summary>
    private static void Set(string polje, bool vrednost) => typeof(Konstante).GetProperty(polje)!.SetValue(null, vrednost);
    private static bool Read(string polje) => (bool)typeof(Konstante).GetProperty(polje)!.GetValue(null)!;
}

/// <summary>The screenshot taker, as far as the living room asks it.</summary>
public sealed class PainterStandIn : Component
{
    /// <summary>
    /// Counts the calls, so the test can tell one picture from none or two.
    /// </summary>
    public int Slika;

    public void Slikaj() => Slika++;
}
