using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Startup;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's picture library. Until its pictures come it shows the stand-in and its close button,
/// which leaves for the house; a player short of coins for a picture is sent to the house's shop.
/// </summary>
public sealed class LibraryScreen : Component
{
    public const string BackName = "xDugmeBojanka";

    /// <summary>The house, reached through the in-between loader.</summary>
    public const int HouseScene = 2, LoaderScene = 1;

    public Camera? HudCamera;

    private Klik? _klik;

    protected override void OnUpdate()
    {
        _klik ??= new Klik(() => HudCamera);
        if (_klik.Proveri(out string ime) && ime == BackName) BackToHouse();
    }

    /// <summary>The player lacks coins for a picture: the house opens knowing it should offer the shop.</summary>
    public void UpaliShopAkoNemasPara()
    {
        Konstante.upaliShopIzBojanke = true;
        BackToHouse();
    }

    /// <summary>Leaves the coloring book for the house, through the loader.</summary>
    public void BackToHouse()
    {
        MedjuScenaLoader.sceneForLoadMedjuscena = HouseScene;
        GameRuntime.Current.Scenes.Load(LoaderScene);
    }
}
