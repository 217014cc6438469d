/*
 * Plays the tutorial in the full house on the headless host, through the HouseWithTutorial
 * fixture. Its constructor runs the bridge's start-up, Enter loads the main scene and steps the
 * first frames, and a test then goes on by real taps, router calls or the tutorial's step methods.
 * Results are read from the tutorial's state number, the objects shown, and the static fields
 * tutorijalAktivan and kojaSoba. Taps and dialogs need frames to take effect, so the host is
 * stepped before the checks.
 */
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Pet.Tutorial;

/// <summary>The tutorial in the real house: the first start, a later start, the blockers under real taps, and the end.</summary>
public class HouseTests
{
    [Fact]
    public void A_first_start_opens_the_living_room_with_the_hand_on_the_pet_s_head_the_blockers_and_the_first_bubble()
    {
        using var house = new HouseWithTutorial();
        // The key is already written before the house is entered, with the same value the fixture
        // plants for a later start. Whether the tutorial runs now is therefore read from
        // tutorijalAktivan, not from this key.
        Assert.Equal("sad", PlayerPrefs.GetString(SaveKeys.FirstStart));
        house.Enter();
        house.Host.Step(10);
        // Writes a picture only when PETHOUSE_SHOTS names a folder; otherwise it does nothing.
        house.Slikaj("tutorijal-pocetak");

        Assert.True(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.True(house.Tutorijal.GameObject.ActiveSelf);
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
        // Hand 0, HUD blocker 0 and room blocker 1. Shown itself fails if two objects of one kind
        // are active together.
        Assert.Equal((0, 0, 1), house.Shown);
        Assert.Equal(0, house.Bubble);
        Assert.Empty(PetHouse.Game.Tests.Shell.Router.HouseTest.Active(house.Ruter.dijalozi!.dijaloziSvi));

        // The hand's fingertip is on the pet's head, wherever the room has put the pet.
        var glava = TutorialTarget.OnScreen(house.Get(PetBuilder.GlavaKol))!.Value;
        var top = house.Tutorijal.rukeTutorijal[0]!.GetComponent<TutorialHand>()!.pokazivac!;
        var kamera = house.Get(SceneCameras.HudName).GetComponent<PetHouse.Engine.Rendering.Camera>()!;
        // The pointer is projected through the HUD camera, so that its position can be compared
        // with the head's rectangle on the screen.
        var onScreen = kamera.WorldToScreenPoint(top.Position);
        Assert.True(glava.Contains(new Vector2(onScreen.X, onScreen.Y)));
        Assert.Equal(0, house.Runtime.ErrorCount);
    }

    [Fact]
    public void A_later_start_has_no_tutorial()
    {
        // With prviPut false the fixture writes the key before the bridge's start-up, which then
        // takes this for a later start.
        using var house = new HouseWithTutorial(prviPut: false);
        house.Enter();
        house.Host.Step(10);

        Assert.False(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.False(house.Tutorijal.GameObject.ActiveSelf);
        Assert.Equal(-1, house.Bubble);
    }

    [Fact]
    public void The_blockers_keep_the_HUD_buttons_from_the_player_until_the_hand_points_at_one()
    {
        using var house = new HouseWithTutorial();
        house.Enter();
        house.Host.Step(5);

        // Petting first: the whole HUD is covered.
        Assert.True(house.Host.Tap("KuhinjaSobaDugme"));
        house.Host.Step(2);
        // Tap returned true although the blocker kept the button from acting, so its result does
        // not prove that the button was reached. The unchanged room does.
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);

        house.Tutorijal.ZavrshioMazenjeTutorijal();
        house.Host.Step(2);
        house.Slikaj("tutorijal-kuhinja");
        // The bathroom is tried first, while the pet is still in the living room, so a tap that
        // got through would show as a change of room.
        Assert.True(house.Host.Tap("KupatiloSobaDugme"));
        house.Host.Step(2);
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
        Assert.True(house.Host.Tap("KuhinjaSobaDugme"));
        house.Host.Step(2);
        Assert.Equal(RoomIndex.Kuhinja, Konstante.kojaSoba);
    }

    [Fact]
    public void With_no_game_console_in_the_room_the_games_step_points_at_the_games_button_which_takes_the_tap_and_ends_it()
    {
        using var house = new HouseWithTutorial();
        house.Enter();
        Assert.Null(PetHouse.Engine.Core.GameObject.Find(TutorialBuilder.Konzola)); // the living room has no console yet

        house.Tutorijal.ZatvorioMisijeTutorijal();
        house.Host.Step(5);

        Assert.Equal(26, house.Tutorijal.stanjeTutorijala);
        var dugme = TutorialTarget.OnScreen(house.Get(TutorialBuilder.GamesButton))!.Value;
        var top = house.Tutorijal.rukeTutorijal[19]!.GetComponent<TutorialHand>()!.pokazivac!;
        Assert.True(top.GameObject.ActiveSelf);
        var kamera = house.Get(SceneCameras.HudName).GetComponent<PetHouse.Engine.Rendering.Camera>()!;
        var onScreen = kamera.WorldToScreenPoint(top.Position);
        Assert.True(dugme.Contains(new Vector2(onScreen.X, onScreen.Y)));
        // The missing console must also be named in the log, so the fallback does not pass
        // silently.
        Assert.True(house.Lines.Contains(TutorialBuilder.Konzola));

        Assert.True(house.Host.Tap(TutorialBuilder.GamesButton));
        house.Host.Step(2);
        // The tap itself moves the state from 26 to 27, the end, and no step method is called for
        // it.
        Assert.Equal(27, house.Tutorijal.stanjeTutorijala);
        Assert.False(TutorijalGlavnaScena.tutorijalAktivan);
    }

    [Fact]
    public void Closing_the_thanks_dialog_takes_the_tutorial_to_the_missions_step_and_the_mini_games_menu_ends_it()
    {
        using var house = new HouseWithTutorial();
        house.Enter();
        // The level-up screen has taken the rooms away; its tap leads to the thanks dialog.
        house.Ruter.UpaliLevelUp();
        // The order follows the game: level-up shown, level-up dismissed, then the dialog. The
        // second stepped before the tap lets the dialog open, the one after lets it close.
        house.Tutorijal.SklonioLevelUpTutorijal();
        house.Ruter.UpaliBonusDijalog();
        house.Host.StepSeconds(1);
        Assert.True(house.Host.Tap(ThanksDijalog.ThanksButton));
        house.Host.StepSeconds(1);
        Assert.Equal(22, house.Tutorijal.stanjeTutorijala);
        Assert.Equal((16, 14, 0), house.Shown);

        house.Tutorijal.ZatvorioMisijeTutorijal();
        // Both values start at 50 so that the zeros checked below can only come from the end of
        // the tutorial.
        house.Energije.trenutnaVrednostKrpelji = 50;
        house.Energije.trenutnaVrednostBuve = 50;
        house.Ruter.UpaliMiniGames();
        house.Host.Step(2);

        // Opening the mini-games menu reaches the same end state 27 as a tap on the games button.
        Assert.Equal(27, house.Tutorijal.stanjeTutorijala);
        Assert.False(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.False(house.Tutorijal.GameObject.ActiveSelf);
        Assert.Equal((0, 0), (house.Energije.trenutnaVrednostKrpelji, house.Energije.trenutnaVrednostBuve));
        // Both flags are on although the values are zero, so the end of the tutorial leaves the
        // two needs switched on and at their lowest checked value.
        Assert.True(Konstante.imaKrpelje && Konstante.imaBuve);
        Assert.Equal(0, house.Runtime.ErrorCount);
    }
}
