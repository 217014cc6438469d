/*
 * Runs the built level screens inside the real house scene, with real coins and the real router.
 * The constructor builds the parts, puts the three panels into the router's registry and runs a
 * frame; the tests then add points or tap the badge and watch which panel is active. Level, coins
 * and the posleLevelUp flag are static values in Konstante, so the house's runtime is made current
 * first.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Economy.Levels;

/// <summary>
/// The levels put into the real house, as its composer will put them: on the HUD's level badge, with the
/// router's panel registry holding panels 2, 3 and 12, paying through the real balance keeper.
/// </summary>
public sealed class HouseTests : IDisposable
{
    private readonly LivingRoomScene _kuca = new();
    private readonly LevelParts _levels;

    public HouseTests()
    {
        var r = _kuca.Runtime;
        r.MakeCurrent();
        var router = _kuca.Get(KontrolaProtokaKrozEkrane.ObjectName).GetComponent<KontrolaProtokaKrozEkrane>()!;
        var room = DecorBuilder.Build();
        _levels = LevelsBuilder.Build(
            _kuca.Get(SceneCameras.HudName).GetComponent<Camera>()!,
            _kuca.Get(SceneSounds.ImeObjekta).GetComponent<KontrolaZvuka>(),
            router,
            _kuca.Get("LevelDugme"),
            _kuca.Get(CoinsKontroler.ObjectName).GetComponent<CoinsKontroler>(),
            new UnlockCatalogues(room.Dnevna, room.Kuhinja, room.Kupatilo, room.Spavaca, WardrobeBuilder.Build()),
            router.animacije);
        // The router opens its full-screen panels from this array, so the built panels must sit at
        // these exact indices before a test adds points or taps the badge.
        var panels = router.fullscreenEkrani!.ekraniFullScreen;
        panels[PanelIndex.LevelUp] = _levels.LevelUp;
        panels[PanelIndex.LevelInfo] = _levels.LevelInfo;
        panels[PanelIndex.LevelUpNew] = _levels.LevelUpMax;
        _kuca.Host.Step();
    }

    /// <summary>
    /// Takes design coordinates and turns them into pixels. Press and release get a frame each, so
    /// that the game sees the finger go down and then up.
    /// </summary>
    private void Tap(Vector2 design)
    {
        var pixel = LivingRoomScene.Pixel(design);
        _kuca.Runtime.Input.FingerDown(0, pixel);
        _kuca.Host.Step();
        _kuca.Runtime.Input.FingerUp(0, pixel);
        _kuca.Host.Step();
    }

    [Fact]
    public void The_first_level_up_pays_its_coins_and_ends_in_the_thanks_dialog_with_its_bonus()
    {
        Konstante.brojKoina = 1000;
        int pre = Konstante.brojKoina;
        // Level 1 needs more than 200 points, so 201 is the smallest addition that levels up.
        _levels.Controller.PovecajPoene(201);
        _kuca.Host.Step(300);
        Assert.Equal(2, Konstante.level);
        Assert.True(_levels.LevelUp.ActiveSelf);
        // Reaching level 2 pays 50 coins as soon as the screen is up, before any tap: 1000 becomes
        // 1050.
        Assert.Equal(pre + 50, Konstante.brojKoina);

        _kuca.Host.StepSeconds(4);
        Tap(new Vector2(640f, 20f));
        _kuca.Host.Step(30);
        Assert.False(_levels.LevelUp.ActiveSelf);
        Assert.True(_kuca.Get("ThanksDijalog").ActiveSelf);
        // The bonus of 500 arrives once the level-up screen has closed and the thanks dialog is
        // up, taking 1050 to 1550.
        Assert.Equal(pre + 50 + 500, Konstante.brojKoina);
        Assert.True(Konstante.posleLevelUp);
        // Dismissing the screen must arm level-ups again, or later points would fill the bar
        // without raising the level.
        Assert.True(_levels.Controller.dozvoljenoPovecanjeLevela);
        Assert.Equal("2", _levels.Controller.levelNumberTextIspred!.Text);
    }

    [Fact]
    public void The_level_badge_opens_the_level_info_and_its_close_button_goes_back_to_the_room()
    {
        Assert.True(_kuca.Host.Tap("LevelDugme"));
        _kuca.Host.StepSeconds(1);
        Assert.True(_levels.LevelInfo.ActiveSelf);
        Assert.True(_kuca.Host.Tap(LevelInfoEkran.CloseButton));
        _kuca.Host.StepSeconds(1);
        Assert.False(_levels.LevelInfo.ActiveSelf);
        Assert.True(_kuca.Get("LevelDugme").ActiveInHierarchy);
    }

    public void Dispose() => _kuca.Dispose();
}
