using PetHouse.Desktop.Window;

namespace PetHouse.Game.Tests.Desktop;

public class GameViewLayoutTests
{
    [Theory]
    [InlineData(1280, 720, ScreenOrientation.Landscape, 0, 0, 1280, 720)]
    [InlineData(2560, 1440, ScreenOrientation.Landscape, 0, 0, 2560, 1440)]
    [InlineData(1000, 800, ScreenOrientation.Landscape, 0, 119, 1000, 562)]   // bars above and below
    [InlineData(2000, 720, ScreenOrientation.Landscape, 360, 0, 1280, 720)]   // bars left and right
    [InlineData(1280, 720, ScreenOrientation.Portrait, 437, 0, 405, 720)]     // a centred 9:16 area
    [InlineData(720, 1600, ScreenOrientation.Portrait, 0, 160, 720, 1280)]
    [InlineData(1, 1, ScreenOrientation.Landscape, 0, 0, 1, 1)]
    public void The_design_space_fits_the_window_with_bars_on_the_long_side(int windowWidth, int windowHeight,
        ScreenOrientation orientation, int x, int y, int width, int height)
    {
        Assert.Equal(new ViewArea(x, y, width, height), GameViewLayout.Fit(windowWidth, windowHeight, orientation));
    }

    [Theory]
    [InlineData(360, 0, 0.5f, 719.5f)]      // the view's top-left pixel
    [InlineData(1639, 719, 1279.5f, 0.5f)]  // its bottom-right pixel
    [InlineData(1000, 360, 640.5f, 359.5f)]
    public void Window_pixels_become_game_view_pixels_from_the_bottom_left(int windowX, int windowY, float x, float y)
    {
        var view = GameViewLayout.Fit(2000, 720, ScreenOrientation.Landscape);
        Assert.Equal(new Vector2(x, y), GameViewLayout.ToGameView(view, windowX, windowY));
    }

    [Theory]
    [InlineData(359, 300)]  // in the left bar
    [InlineData(1640, 300)] // in the right bar
    [InlineData(500, -1)]
    [InlineData(500, 720)]
    public void Points_in_the_bars_are_outside_the_game(int windowX, int windowY)
    {
        var view = GameViewLayout.Fit(2000, 720, ScreenOrientation.Landscape);
        Assert.Null(GameViewLayout.ToGameView(view, windowX, windowY));
        // A drag that wanders into a bar stays at the view's edge.
        var held = GameViewLayout.ToGameViewClamped(view, windowX, windowY);
        Assert.InRange(held.X, 0f, 1280f);
        Assert.InRange(held.Y, 0f, 720f);
    }
}
