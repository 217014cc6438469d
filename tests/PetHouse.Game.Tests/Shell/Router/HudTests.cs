using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Shell.Router;

/// <summary>The real house driven headless: taps on the HUD's buttons reach the router and the stand-ins' close buttons lead back.</summary>
public class HudTests : IDisposable
{
    private readonly LivingRoomScene _kuca = new();

    public void Dispose() => _kuca.Dispose();

    // The button tapped in the living room, what it shows, that screen's close button.
    public static TheoryData<string, string, string> Dugmad => new()
    {
        { "KuhinjaSobaDugme", "KuhinjaSobaHUD", "DnevnaSobaDugme" }, // the kitchen too
        { "KupatiloSobaDugme", "KupatiloSobaHUD", "DnevnaSobaDugme" }, // the bathroom too
        { "SpavacaSobaDugme", "SpavacaSobaHUD", "DnevnaSobaDugme" }, // the bedroom is left by a room button
        { "DressUpDugme", "DressUpSobaHUD", "btnExit" },
        { "SettingsDugme", "SettingsEkran", "xSettingsDugme" },
        { "LevelDugme", PetHouse.Game.Economy.Levels.LevelsBuilder.LevelInfoName, PetHouse.Game.Economy.Levels.LevelInfoEkran.CloseButton },
    };

    [Theory]
    [MemberData(nameof(Dugmad))]
    public void A_hud_button_opens_its_screen_and_the_screens_close_button_leads_back_to_the_living_room(string dugme, string ekran, string zatvori)
    {
        Assert.True(_kuca.Host.Tap(dugme));
        Assert.True(Visible(ekran));
        Assert.False(Visible("DnevnaSobaHUD"));
        _kuca.Host.StepSeconds(1); // a panel that pops up takes taps once it has opened
        Assert.Equal(zatvori, _kuca.ClickRayAt(_kuca.Host.ScreenPositionOf(zatvori)!.Value));

        Assert.True(_kuca.Host.Tap(zatvori));
        _kuca.Host.StepSeconds(1); // and closes with its animation
        Assert.False(Visible(ekran));
        Assert.True(Visible("DnevnaSobaHUD"));
        Assert.True(Visible("DnevnaSoba3D"));
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
    }

    [Fact]
    public void The_kitchen_button_shows_the_kitchen_with_the_pet_its_plate_and_the_shared_hud()
    {
        Assert.True(_kuca.Host.Tap("KuhinjaSobaDugme"));
        Assert.True(Visible("KuhinjaSoba3D"));
        Assert.True(Visible("Ljubimac"));
        Assert.True(Visible("SettingsDugme"));
        Assert.False(Visible("MiniGamesDugme"));
        Assert.True(Visible("Tanjir"));
        Assert.Null(_kuca.Get("KuhinjaSobaHUD").Transform.Find("UskoroPloca"));

        // The need buttons stay, so the living room is one tap away too.
        Assert.True(_kuca.Host.Tap("DnevnaSobaDugme"));
        Assert.True(Visible("DnevnaSobaHUD"));
        Assert.False(Visible("KuhinjaSoba3D"));
    }

    [Fact]
    public void The_games_button_opens_the_mini_games_menu_in_place_of_the_rooms()
    {
        Assert.True(_kuca.Host.Tap("MiniGamesDugme"));
        Assert.True(Visible("MiniGamesEkran"));
        Assert.False(Visible("Ljubimac"));
        Assert.False(Visible(HudBuilder.CommonName));
    }

    [Fact]
    public void A_press_released_over_another_button_opens_nothing_and_lets_the_first_spring_back()
    {
        Assert.True(_kuca.Host.Press("KuhinjaSobaDugme"));
        _kuca.Host.ReleaseAt(_kuca.Host.ScreenPositionOf("KupatiloSobaDugme")!.Value);
        _kuca.Host.Step(20);

        Assert.True(Visible("DnevnaSobaHUD"));
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
        Assert.Equal(Vector3.One, _kuca.Get("KuhinjaSobaDugme").Transform.LocalScale);
    }

    [Fact]
    public void The_back_key_in_a_room_opens_the_quit_dialog_whose_close_button_hides_it()
    {
        _kuca.Host.Key(Key.Back);
        Assert.True(Visible("QuitDiajalog"));
        Assert.True(Konstante.dialogActive);
        _kuca.Host.StepSeconds(1.6); // the dialog pops up and takes taps after its opening block
        // A tap on the room behind the dialog reaches nothing there.
        _kuca.Host.Tap("KuhinjaSobaDugme");
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);

        Assert.True(_kuca.Host.Tap(QuitDiajalog.XButton));
        _kuca.Host.StepSeconds(1);
        Assert.False(Visible("QuitDiajalog"));
        Assert.False(Konstante.dialogActive);
        Assert.True(Visible("DnevnaSobaHUD"));
    }

    [Fact]
    public void The_back_key_on_a_panel_or_during_the_tutorial_opens_no_quit_dialog()
    {
        Assert.True(_kuca.Host.Tap("SettingsDugme"));
        _kuca.Host.Key(Key.Back);
        Assert.False(Visible("QuitDiajalog"));

        // Back on the settings leads to the room, without the quit dialog.
        _kuca.Host.StepSeconds(0.5);
        Assert.True(Visible("DnevnaSobaHUD"));
        Assert.False(Visible("QuitDiajalog"));
        TutorijalGlavnaScena.tutorijalAktivan = true;
        _kuca.Host.Key(Key.Back);
        Assert.False(Visible("QuitDiajalog"));
    }

    private bool Visible(string ime)
    {
        _kuca.Runtime.MakeCurrent();
        return GameObject.Find(ime) != null;
    }
}
