/*
 * Follows the player from the house into the coloring scene and back, checking what crosses
 * between them: saved coins, screen settings and the flag for the shop. The constructor opens the
 * coloring book, so every test starts inside it.
 */
using PetHouse.Game.Coloring;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Shell.Router;

/// <summary>The coloring book as far as the house relies on it: entered from the house, it pays videos into the saved balance and sends the player back.</summary>
public class ColoringTests : HouseTest
{
    private readonly List<string> _scene = new();

    public ColoringTests()
    {
        // Subscribed before Enter so that the first load of the house is recorded too.
        Runtime.Scenes.Loaded += s => _scene.Add(s.Name);
        Enter();
        Ruter.UpaliBojanku();
        Step(2);
    }

    [Fact]
    public void The_house_opens_the_coloring_book_wide_and_awake()
    {
        Assert.Equal(ColoringSceneBuilder.SceneName, Runtime.Scenes.Active.Name);
        Assert.Equal(ScreenOrientation.Landscape, Screen.Orientation);
        Assert.True(Screen.KeepAwake);
    }

    [Fact]
    public void A_watched_video_adds_its_coins_to_the_saved_balance_once_for_the_video_asked_for()
    {
        PlayerPrefs.SetInt(SaveKeys.Coins, 50);
        var most = GameObject.FindFirst<CommunicationColoringPages>()!;
        var dijalog = new GameObject("Dijalog");
        most.dijalozi.Add(dijalog);

        // No video was asked for yet, so this call must pay nothing. PustiVideo then allows one
        // payment, and the second of the two calls after it adds no coins.
        most.VideoWatchReaward("sss");
        Assert.Equal(50, PlayerPrefs.GetInt(SaveKeys.Coins));

        most.PustiVideo();
        most.VideoWatchReaward("sss");
        most.VideoWatchReaward("sss");

        Assert.Equal(50 + Konstante.dobitakVideo, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.Equal(50 + Konstante.dobitakVideo, most.brojKoina);
        Assert.False(dijalog.ActiveSelf);
    }

    [Fact]
    public void Short_of_coins_the_player_goes_back_to_the_house_through_the_loader_with_no_welcome()
    {
        PlayerPrefs.SetInt(SaveKeys.Session, 4);
        GameObject.FindFirst<LibraryScreen>()!.UpaliShopAkoNemasPara();
        StepSeconds(2);

        Assert.True(Konstante.upaliShopIzBojanke);
        Assert.Equal(new[] { "GlavnaScena", ColoringSceneBuilder.SceneName, "MedjuScena", "GlavnaScena" }, _scene);
        // The router is looked up afresh because Ruter still holds the one from the house loaded
        // first.
        Assert.Empty(Active(GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!.dijalozi!.dijaloziSvi));
    }
}
