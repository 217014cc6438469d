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
        using var kuca = new HouseWithTutorial();
        Assert.Equal("sad", PlayerPrefs.GetString(SaveKeys.FirstStart));
        kuca.Udji();
        kuca.Host.Step(10);
        kuca.Slikaj("tutorijal-pocetak");

        Assert.True(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.True(kuca.Tutorijal.GameObject.ActiveSelf);
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
        Assert.Equal((0, 0, 1), kuca.Prikazano);
        Assert.Equal(0, kuca.Bubble);
        Assert.Empty(PetHouse.Game.Tests.Shell.Router.HouseTest.Aktivni(kuca.Ruter.dijalozi!.dijaloziSvi));

        // The hand's fingertip is on the pet's head, wherever the room has put the pet.
        var glava = TutorialTarget.NaEkranu(kuca.Get(PetBuilder.GlavaKol))!.Value;
        var vrh = kuca.Tutorijal.rukeTutorijal[0]!.GetComponent<TutorialHand>()!.pokazivac!;
        var kamera = kuca.Get(SceneCameras.HudName).GetComponent<PetHouse.Engine.Rendering.Camera>()!;
        var naEkranu = kamera.WorldToScreenPoint(vrh.Position);
        Assert.True(glava.Contains(new Vector2(naEkranu.X, naEkranu.Y)));
        Assert.Equal(0, kuca.Runtime.ErrorCount);
    }

    [Fact]
    public void A_later_start_has_no_tutorial()
    {
        using var kuca = new HouseWithTutorial(prviPut: false);
        kuca.Udji();
        kuca.Host.Step(10);

        Assert.False(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.False(kuca.Tutorijal.GameObject.ActiveSelf);
        Assert.Equal(-1, kuca.Bubble);
    }

    [Fact]
    public void The_blockers_keep_the_HUD_buttons_from_the_player_until_the_hand_points_at_one()
    {
        using var kuca = new HouseWithTutorial();
        kuca.Udji();
        kuca.Host.Step(5);

        // Petting first: the whole HUD is covered.
        Assert.True(kuca.Host.Tap("KuhinjaSobaDugme"));
        kuca.Host.Step(2);
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);

        kuca.Tutorijal.ZavrshioMazenjeTutorijal();
        kuca.Host.Step(2);
        kuca.Slikaj("tutorijal-kuhinja");
        Assert.True(kuca.Host.Tap("KupatiloSobaDugme"));
        kuca.Host.Step(2);
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
        Assert.True(kuca.Host.Tap("KuhinjaSobaDugme"));
        kuca.Host.Step(2);
        Assert.Equal(RoomIndex.Kuhinja, Konstante.kojaSoba);
    }

    [Fact]
    public void With_no_game_console_in_the_room_the_games_step_points_at_the_games_button_which_takes_the_tap_and_ends_it()
    {
        using var kuca = new HouseWithTutorial();
        kuca.Udji();
        Assert.Null(PetHouse.Engine.Core.GameObject.Find(TutorialBuilder.Konzola)); // the living room has no console yet

        kuca.Tutorijal.ZatvorioMisijeTutorijal();
        kuca.Host.Step(5);

        Assert.Equal(26, kuca.Tutorijal.stanjeTutorijala);
        var dugme = TutorialTarget.NaEkranu(kuca.Get(TutorialBuilder.GamesButton))!.Value;
        var vrh = kuca.Tutorijal.rukeTutorijal[19]!.GetComponent<TutorialHand>()!.pokazivac!;
        Assert.True(vrh.GameObject.ActiveSelf);
        var kamera = kuca.Get(SceneCameras.HudName).GetComponent<PetHouse.Engine.Rendering.Camera>()!;
        var naEkranu = kamera.WorldToScreenPoint(vrh.Position);
        Assert.True(dugme.Contains(new Vector2(naEkranu.X, naEkranu.Y)));
        Assert.True(kuca.Lines.Contains(TutorialBuilder.Konzola));

        Assert.True(kuca.Host.Tap(TutorialBuilder.GamesButton));
        kuca.Host.Step(2);
        Assert.Equal(27, kuca.Tutorijal.stanjeTutorijala);
        Assert.False(TutorijalGlavnaScena.tutorijalAktivan);
    }

    [Fact]
    public void Closing_the_thanks_dialog_takes_the_tutorial_to_the_missions_step_and_the_mini_games_menu_ends_it()
    {
        using var kuca = new HouseWithTutorial();
        kuca.Udji();
        // The level-up screen has taken the rooms away; its tap leads to the thanks dialog.
        kuca.Ruter.UpaliLevelUp();
        kuca.Tutorijal.SklonioLevelUpTutorijal();
        kuca.Ruter.UpaliBonusDijalog();
        kuca.Host.StepSeconds(1);
        Assert.True(kuca.Host.Tap(ThanksDijalog.DugmeThanks));
        kuca.Host.StepSeconds(1);
        Assert.Equal(22, kuca.Tutorijal.stanjeTutorijala);
        Assert.Equal((16, 14, 0), kuca.Prikazano);

        kuca.Tutorijal.ZatvorioMisijeTutorijal();
        kuca.Energije.trenutnaVrednostKrpelji = 50;
        kuca.Energije.trenutnaVrednostBuve = 50;
        kuca.Ruter.UpaliMiniGames();
        kuca.Host.Step(2);

        Assert.Equal(27, kuca.Tutorijal.stanjeTutorijala);
        Assert.False(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.False(kuca.Tutorijal.GameObject.ActiveSelf);
        Assert.Equal((0, 0), (kuca.Energije.trenutnaVrednostKrpelji, kuca.Energije.trenutnaVrednostBuve));
        Assert.True(Konstante.imaKrpelje && Konstante.imaBuve);
        Assert.Equal(0, kuca.Runtime.ErrorCount);
    }
}
