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
    private readonly LevelParts _nivoi;

    public HouseTests()
    {
        var r = _kuca.Runtime;
        r.MakeCurrent();
        var ruter = _kuca.Get(KontrolaProtokaKrozEkrane.ObjectName).GetComponent<KontrolaProtokaKrozEkrane>()!;
        var sobe = DecorBuilder.Build();
        _nivoi = LevelsBuilder.Build(
            _kuca.Get(SceneCameras.HudName).GetComponent<Camera>()!,
            _kuca.Get(SceneSounds.ImeObjekta).GetComponent<KontrolaZvuka>(),
            ruter,
            _kuca.Get("LevelDugme"),
            _kuca.Get(CoinsKontroler.ObjectName).GetComponent<CoinsKontroler>(),
            new UnlockCatalogues(sobe.Dnevna, sobe.Kuhinja, sobe.Kupatilo, sobe.Spavaca, WardrobeBuilder.Build()),
            ruter.animacije);
        var paneli = ruter.fullscreenEkrani!.ekraniFullScreen;
        paneli[PanelIndex.LevelUp] = _nivoi.LevelUp;
        paneli[PanelIndex.LevelInfo] = _nivoi.LevelInfo;
        paneli[PanelIndex.LevelUpNovi] = _nivoi.LevelUpMax;
        _kuca.Host.Step();
    }

    private void Tapni(Vector2 dizajn)
    {
        var piksel = LivingRoomScene.Pixel(dizajn);
        _kuca.Runtime.Input.FingerDown(0, piksel);
        _kuca.Host.Step();
        _kuca.Runtime.Input.FingerUp(0, piksel);
        _kuca.Host.Step();
    }

    [Fact]
    public void The_first_level_up_pays_its_coins_and_ends_in_the_thanks_dialog_with_its_bonus()
    {
        Konstante.brojKoina = 1000;
        int pre = Konstante.brojKoina;
        _nivoi.Kontroler.PovecajPoene(201);
        _kuca.Host.Step(300);
        Assert.Equal(2, Konstante.level);
        Assert.True(_nivoi.LevelUp.ActiveSelf);
        Assert.Equal(pre + 50, Konstante.brojKoina);

        _kuca.Host.StepSeconds(4);
        Tapni(new Vector2(640f, 20f));
        _kuca.Host.Step(30);
        Assert.False(_nivoi.LevelUp.ActiveSelf);
        Assert.True(_kuca.Get("ThanksDijalog").ActiveSelf);
        Assert.Equal(pre + 50 + 500, Konstante.brojKoina);
        Assert.True(Konstante.posleLevelUp);
        Assert.True(_nivoi.Kontroler.dozvoljenoPovecanjeLevela);
        Assert.Equal("2", _nivoi.Kontroler.levelNumberTextIspred!.Text);
    }

    [Fact]
    public void The_level_badge_opens_the_level_info_and_its_close_button_goes_back_to_the_room()
    {
        Assert.True(_kuca.Host.Tap("LevelDugme"));
        _kuca.Host.StepSeconds(1);
        Assert.True(_nivoi.LevelInfo.ActiveSelf);
        Assert.True(_kuca.Host.Tap(LevelInfoEkran.DugmeZatvori));
        _kuca.Host.StepSeconds(1);
        Assert.False(_nivoi.LevelInfo.ActiveSelf);
        Assert.True(_kuca.Get("LevelDugme").ActiveInHierarchy);
    }

    public void Dispose() => _kuca.Dispose();
}
