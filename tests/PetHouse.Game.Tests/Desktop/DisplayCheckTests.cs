using PetHouse.Desktop.Window;

namespace PetHouse.Game.Tests.Desktop;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(true, null, null, null, false)]          // no display at all: say so instead of waiting in SDL
    [InlineData(true, "", "", "", false)]
    [InlineData(true, ":99", null, null, true)]          // X, as under xvfb-run
    [InlineData(true, null, "wayland-0", null, true)]
    [InlineData(true, null, null, "offscreen", true)]    // a driver chosen by hand is SDL's to judge
    [InlineData(false, null, null, null, true)]          // other systems always have their own
    public void A_window_is_tried_only_where_a_display_can_take_it(bool linux, string? display, string? wayland, string? driver, bool opens)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland, ["SDL_VIDEODRIVER"] = driver };
        string? why = DisplayCheck.Missing(linux, name => env.GetValueOrDefault(name));
        Assert.Equal(opens, why == null);
        if (why != null) Assert.Contains("--headless", why);
    }
}
