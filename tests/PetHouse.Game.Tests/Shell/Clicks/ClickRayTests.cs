using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;

namespace PetHouse.Game.Tests.Shell.Clicks;

/// <summary>
/// The click ray from a flat camera at z = -10 looking along +z through the middle of the screen, at a box
/// straight ahead.
/// </summary>
public class ClickRayTests : GameTest
{
    private const int BoxLayer = 9;

    private (Camera Camera, Vector2 Middle) Build(float boxZ)
    {
        var camera = new GameObject("Kamera").AddComponent<Camera>(c => c.OrthographicSize = 5f);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var box = new GameObject("Kutija") { Layer = BoxLayer };
        box.Transform.Position = new Vector3(0f, 0f, boxZ);
        box.AddComponent<BoxCollider>(c => c.Size = new Vector3(2f, 2f, 0f));
        Step();
        return (camera, new Vector2(Runtime.Screen.Width / 2f, Runtime.Screen.Height / 2f));
    }

    [Theory]
    [InlineData(0f, ClickRay.Reach, false, "Kutija")]
    [InlineData(15f, ClickRay.Reach, false, "Kutija")]      // about 25 units from the camera's near plane
    [InlineData(25f, ClickRay.Reach, false, "")]            // about 35: past the standard reach
    [InlineData(25f, ClickRay.NoLimit, false, "Kutija")]
    [InlineData(200f, ClickRay.NoLimit, false, "Kutija")]
    [InlineData(0f, ClickRay.Reach, true, "")]              // nothing is hit under an advertisement
    [InlineData(0f, ClickRay.NoLimit, true, "")]
    public void The_ray_reaches_as_far_as_it_is_told_and_hits_nothing_under_an_advertisement(float boxZ, float reach, bool advert, string expected)
    {
        var (camera, middle) = Build(boxZ);
        Konstante.Chartboost = advert;

        Assert.Equal(expected, ClickRay.NameUnder(camera, middle, reach));
        bool hit = ClickRay.Cast(camera, middle, out var found, reach);
        Assert.Equal(expected, hit ? found.Transform?.GameObject.Name : "");
    }

    [Fact]
    public void A_camera_finds_only_what_it_draws_and_no_camera_finds_nothing()
    {
        var (camera, middle) = Build(0f);

        Assert.Equal("Kutija", ClickRay.NameShownUnder(camera, middle));
        camera.CullingMask = ~LayerMasks.Of(BoxLayer);
        Assert.Equal("", ClickRay.NameShownUnder(camera, middle));
        Assert.Equal("", ClickRay.NameUnder(camera, middle, layers: camera.CullingMask));
        Assert.Equal("Kutija", ClickRay.NameUnder(camera, middle)); // every layer unless told

        Assert.Equal("", ClickRay.NameShownUnder(null, middle));
        Assert.False(ClickRay.Cast(null, middle, out _));
    }
}
