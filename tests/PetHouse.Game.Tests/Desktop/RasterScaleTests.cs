using PetHouse.Desktop.Drawing;
namespace PetHouse.Game.Tests.Desktop;

public class RasterScaleTests
{
    [Theory]
    [InlineData(1f, 1f, 1f)]      // drawn as it is
    [InlineData(2.5f, 2.5f, 2.5f)] // zoomed evenly: as sharp as it is shown
    [InlineData(0.9f, 1.1f, 1.1f)] // a button's squash keeps the finer axis
    [InlineData(1f, 2f, 2f)]      // twice as tall still drawn at the taller scale
    [InlineData(12f, 1f, 2f)]     // a frame edge stretched twelvefold is drawn small and stretched
    [InlineData(0.5f, 9f, 1f)]
    public void A_stretched_sprite_is_drawn_at_its_larger_scale_but_never_past_twice_the_finer(float x, float y, float drawn) =>
        Assert.Equal(drawn, FrameRenderer.StretchedScale(x, y), 4);
}
