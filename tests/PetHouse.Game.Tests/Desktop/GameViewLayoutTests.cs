using PetHouse.Desktop.Window;

namespace PetHouse.Game.Tests.Desktop;

public class GameViewLayoutTests
{
    [Theory]
    [InlineData(1280, 720, ScreenOrientation.Landscape, 0, 0, 1280, 720)]
    [InlineData(2560, 1440, ScreenOrientation.Landscape, 0, 0, 2560, 1440)]
    [InlineData(1024, 768, ScreenOrientation.Landscape, 0, 0, 1024, 768)]     // 4:3 fills the window
    [InlineData(2560, 1080, ScreenOrientation.Landscape, 0, 0, 2560, 1080)]   // so does 21:9
    [InlineData(1000, 800, ScreenOrientation.Landscape, 0, 25, 1000, 750)]    // narrower than 4:3: bars above and below
    [InlineData(3000, 720, ScreenOrientation.Landscape, 646, 0, 1707, 720)]   // wider than 21:9: bars left and right
    [InlineData(1280, 720, ScreenOrientation.Portrait, 437, 0, 405, 720)]     // upright: a centred 9:16 column
    [InlineData(720, 1280, ScreenOrientation.Portrait, 0, 0, 720, 1280)]
    [InlineData(720, 1600, ScreenOrientation.Portrait, 0, 160, 720, 1280)]
    [InlineData(1, 1, ScreenOrientation.Landscape, 0, 0, 1, 1)]
    public void The_view_fills_the_window_within_its_shapes_and_has_bars_beyond(int windowWidth, int windowHeight,
        ScreenOrientation orientation, int x, int y, int width, int height)
    {
        Assert.Equal(new ViewArea(x, y, width, height), GameViewLayout.Fit(windowWidth, windowHeight, orientation));
    }

    [Theory]
    [InlineData(289, 0, 0.5f, 599.5f)]      // the view's top-left pixel
    [InlineData(1710, 599, 1421.5f, 0.5f)]  // its bottom-right pixel
    [InlineData(1000, 360, 711.5f, 239.5f)]
    public void Window_pixels_become_game_view_pixels_from_the_bottom_left(int windowX, int windowY, float x, float y)
    {
        var view = GameViewLayout.Fit(2000, 600, ScreenOrientation.Landscape);
        Assert.Equal(new Vector2(x, y), GameViewLayout.ToGameView(view, windowX, windowY));
    }

    [Theory]
    [InlineData(288, 300)]  // in the left bar
    [InlineData(1711, 300)] // in the right bar
    [InlineData(500, -1)]
    [InlineData(500, 600)]
    public void Points_in_the_bars_are_outside_the_game(int windowX, int windowY)
    {
        var view = GameViewLayout.Fit(2000, 600, ScreenOrientation.Landscape);
        Assert.Null(GameViewLayout.ToGameView(view, windowX, windowY));
        // A drag that wanders into a bar stays at the view's edge.
        var held = GameViewLayout.ToGameViewClamped(view, windowX, windowY);
        Assert.InRange(held.X, 0f, 1422f);
        Assert.InRange(held.Y, 0f, 600f);
    }
}
