/*
 * Checks that the watch-out walkers fit windows of three shapes. The abstract class holds the one
 * test and AllInside, and each sealed class at the end runs it with its own window size. Positions
 * are checked twice, once as the scene starts and once after the controller has placed a new pair.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.WatchOut;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.WatchOut;

/// <summary>
/// Watch-out in windows of 4:3, 16:9 and 21:9: before the first tap and at every new pair, each walker's figures
/// stand whole inside the window, near its own edge.
/// </summary>
public abstract class WatchOutWindowTest((int, int) window) : ArcadeTest(WatchOutBuilder.BuildIndex, window)
{
    private static void AllInside(string walker, Camera camera)
    {
        // The right edge is taken as the mirror of the left one, which holds only while the camera
        // is centred on x 0.
        float left = camera.ScreenToWorldPoint(Vector3.Zero).X, right = -left;
        var figures = GameObject.Find(walker)!.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.GameObject.ActiveInHierarchy && r.Sprite != null && r.Name != "Zvezdice").ToList();
        // With no figures the loop below would pass without checking anything.
        Assert.NotEmpty(figures);
        foreach (var r in figures)
            Assert.True(r.Bounds.Min.X >= left && r.Bounds.Max.X <= right,
                $"{walker}/{r.Name} spans {r.Bounds.Min.X:F2}..{r.Bounds.Max.X:F2}, the window {left:F2}..{right:F2}");
        float x = GameObject.Find(walker)!.Transform.Position.X;
        // Being inside is not enough, as a walker in the middle would pass too; it must stand
        // within 2.5 units of an edge.
        Assert.True(MathF.Abs(x) > right - 2.5f, $"{walker} at {x:F2} is not near its edge ({right:F2})");
    }

    [Fact]
    public void The_walkers_start_whole_inside_the_window_at_its_edges()
    {
        Step(5);
        var camera = GameObject.Find("RoomCamera")!.GetComponent<Camera>()!;
        AllInside("Levo", camera);
        AllInside("Desno", camera);

        // The game's own placing of a new pair.
        GameObject.Find("ObjasnjenjeWatch")!.GetComponent<ObjasnjenjeWatch>()!.Kontrola!.GetComponent<KontrolaWatchOut>()!.VratiPozicije();
        AllInside("Levo", camera);
        AllInside("Desno", camera);
    }
}

public sealed class WatchOutAt4By3() : WatchOutWindowTest((1024, 768));
public sealed class WatchOutAt16By9() : WatchOutWindowTest((1280, 720));
public sealed class WatchOutAt21By9() : WatchOutWindowTest((2560, 1080));
