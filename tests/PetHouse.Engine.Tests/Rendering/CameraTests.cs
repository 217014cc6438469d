/*
 * Checks how a camera converts between screen, viewport and world, and that its matrices agree
 * with those conversions. The cases in Setups feed three theories that hold for any projection,
 * viewport and pose; the remaining tests pin concrete numbers, camera lookup and the minimum
 * aspect. Each test opens its own RenderWorld, which supplies the cameras and the window size, and
 * disposes it at the end. The expected pixel values assume a window of 1280 by 720 unless a size
 * is passed.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Rendering;

public class CameraTests
{
    // Camera setups: projection, viewport rect, position and euler rotation.
    public static TheoryData<bool, Rect, Vector3, Vector3> Setups => new()
    {
        { true, new Rect(0, 0, 1, 1), new Vector3(0, 0, -10), Vector3.Zero },
        { true, new Rect(1f / 18, 0, 8f / 9, 1), new Vector3(3, -2, -10), Vector3.Zero },
        { true, new Rect(0, 0.2f, 1, 0.6f), new Vector3(1, 2, 3), new Vector3(20, 35, 10) },
        { false, new Rect(0, 0, 1, 1), new Vector3(0, 1, -5), Vector3.Zero },
        { false, new Rect(0.1f, 0.27f, 0.8f, 0.48f), new Vector3(-2, 0, 4), new Vector3(-15, 200, 5) },
    };

    private static Camera Make(RenderWorld w, bool orthographic, Rect rect, Vector3 position, Vector3 euler)
    {
        var camera = w.Camera(setup: c =>
        {
            c.Orthographic = orthographic;
            c.FieldOfView = 50f;
            c.Rect = rect;
        });
        // The pose is set after creation and replaces whatever the helper gave the camera, so the
        // theories can compare against the position they passed in.
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = euler;
        return camera;
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void Screen_and_world_points_round_trip(bool orthographic, Rect rect, Vector3 position, Vector3 euler)
    {
        using var w = new RenderWorld();
        var camera = Make(w, orthographic, rect, position, euler);
        var pixels = camera.PixelRect;

        foreach (var (u, v, depth) in new[] { (0f, 0f, 2f), (1f, 1f, 7.5f), (0.3f, 0.8f, 1f), (0.5f, 0.5f, 30f) })
        {
            // u and v are fractions of the camera's own pixel rect, not of the window, so the same
            // pairs work for narrowed viewports.
            var screen = new Vector3(pixels.X + u * pixels.Width, pixels.Y + v * pixels.Height, depth);
            var world = camera.ScreenToWorldPoint(screen);
            Near.Equal(screen, camera.WorldToScreenPoint(world), 1e-2f);
            // Depth is measured along the forward axis and not along the line to the point, so
            // points at one depth form a plane even toward the corners of a perspective view.
            Near.Equal(depth, Vector3.Dot(world - position, camera.Transform.Forward));
            Near.Equal(new Vector3(u, v, depth), camera.WorldToViewportPoint(world));
        }
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void A_screen_ray_starts_on_the_near_plane_and_passes_through_every_depth_of_its_pixel(bool orthographic, Rect rect, Vector3 position, Vector3 euler)
    {
        using var w = new RenderWorld();
        var camera = Make(w, orthographic, rect, position, euler);
        var pixel = new Vector3(camera.PixelRect.X + 100, camera.PixelRect.Y + 50, 0);

        var ray = camera.ScreenPointToRay(pixel);
        // The ray depends on x and y only; a z in the pixel must not change it.
        Assert.Equal(ray, camera.ScreenPointToRay(pixel with { Z = 4.71f }));
        Near.Equal(camera.NearClipPlane, Vector3.Dot(ray.Origin - position, camera.Transform.Forward));
        foreach (float depth in new[] { 1f, 4.71f, 20f })
        {
            var target = camera.ScreenToWorldPoint(pixel with { Z = depth });
            // Projecting the target onto the ray gives the nearest point on it, provided the
            // direction has unit length. The two coincide only if the ray really passes through
            // the target.
            float along = Vector3.Dot(target - ray.Origin, ray.Direction);
            Near.Equal(target, ray.GetPoint(along), 2e-3f);
        }
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void The_pass_matrices_map_world_points_where_the_conversions_do(bool orthographic, Rect rect, Vector3 position, Vector3 euler)
    {
        using var w = new RenderWorld();
        var camera = Make(w, orthographic, rect, position, euler);
        // Vectors multiply from the left in System.Numerics, so the view matrix comes first.
        // Swapping the factors would project before moving into camera space.
        var viewProjection = camera.WorldToCameraMatrix * camera.ProjectionMatrix;

        foreach (var viewport in new[] { new Vector3(0, 0, camera.NearClipPlane), new Vector3(0.25f, 0.9f, 12f), new Vector3(1, 1, camera.FarClipPlane) })
        {
            var world = camera.ViewportToWorldPoint(viewport);
            var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
            var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            float n = camera.NearClipPlane, f = camera.FarClipPlane, z = viewport.Z;
            // Depth runs from 0 at the near plane to 1 at the far plane. It is linear for an
            // orthographic camera; for perspective, z = n gives 0, z = f gives 1, and z = 2n
            // already gives f / (f - n) * 0.5, just over half.
            float expectedDepth = orthographic ? (z - n) / (f - n) : f / (f - n) * (1f - n / z);
            Near.Equal(new Vector3(viewport.X * 2 - 1, viewport.Y * 2 - 1, expectedDepth), ndc, 2e-3f);
        }
    }

    [Fact]
    public void Orthographic_size_is_half_the_view_height_and_the_viewport_narrows_the_width()
    {
        using var w = new RenderWorld();
        var full = w.Camera();
        // The half height is 5 and the window is 16:9, so the half width is 5 * 16 / 9, about
        // 8.89.
        Near.Equal(new Vector3(-5f * 16 / 9, -5, 0), full.ScreenToWorldPoint(new Vector3(0, 0, 10)));
        Near.Equal(new Vector3(5f * 16 / 9, 5, 0), full.ScreenToWorldPoint(new Vector3(1280, 720, 10)));

        var pillarbox = w.Camera(setup: c => c.Rect = new Rect(0.25f, 0, 0.5f, 1));
        Assert.Equal(new Rect(320, 0, 640, 720), pillarbox.PixelRect);
        Near.Equal(640f / 720f, pillarbox.Aspect);
        // The height stays at 5 while the width follows the viewport's own aspect: 5 * 640 / 720,
        // about 4.44. Pixel 320 is the viewport's left edge, not the window's.
        Near.Equal(new Vector3(-5f * 640 / 720, -5, 0), pillarbox.ScreenToWorldPoint(new Vector3(320, 0, 10)));
    }

    [Fact]
    public void Perspective_projection_follows_the_vertical_field_of_view()
    {
        using var w = new RenderWorld();
        var camera = w.Camera(setup: c => { c.Orthographic = false; c.FieldOfView = 90f; });
        camera.Transform.Position = Vector3.Zero;

        // At distance 1 a 90 degree view is 2 units high and 2 * 16/9 wide.
        Near.Equal(new Vector3(640 + 640 * 9f / 16, 360 + 360, 1), camera.WorldToScreenPoint(new Vector3(1, 1, 1)), 0.05f);
        Near.Equal(new Vector3(640, 360, 4), camera.WorldToScreenPoint(new Vector3(0, 0, 4)));
    }

    [Fact]
    public void A_turned_camera_looks_along_its_own_forward_axis()
    {
        using var w = new RenderWorld();
        var camera = w.Camera();
        camera.Transform.Position = new Vector3(0, 0, 10);
        camera.Transform.EulerAngles = new Vector3(0, 180, 0); // looking back towards -z

        // The half turn about y points the camera's right side toward -x, while the point stays 10
        // units ahead.
        var screen = camera.WorldToScreenPoint(new Vector3(1, 0, 0));
        Near.Equal(10f, screen.Z);
        Assert.True(screen.X < 640, "world +x is on the left of a camera that looks back");
    }

    [Fact]
    public void A_camera_with_a_target_texture_measures_pixels_in_the_texture()
    {
        using var w = new RenderWorld();
        var camera = w.Camera(setup: c => c.TargetTexture = new RenderTexture(512, 512));
        Assert.Equal(new Rect(0, 0, 512, 512), camera.PixelRect);
        // The texture is square, so the half width equals the half height of 5 and the window's
        // shape plays no part.
        Near.Equal(1f, camera.Aspect);
        Near.Equal(new Vector3(-5, -5, 0), camera.ScreenToWorldPoint(new Vector3(0, 0, 10)));
    }

    [Fact]
    public void Viewport_rects_are_clipped_to_the_target()
    {
        using var w = new RenderWorld();
        // The rect spans -0.5 to 0.5 across and 0.5 to 1.5 up; cutting both to 0 to 1 changes its
        // size as well as its corner.
        var camera = w.Camera(setup: c => c.Rect = new Rect(-0.5f, 0.5f, 1f, 1f));
        Assert.Equal(new Rect(0, 0.5f, 0.5f, 0.5f), camera.Rect);
    }

    [Fact]
    public void Cameras_are_found_by_depth_and_the_main_one_by_its_tag()
    {
        using var w = new RenderWorld();
        var hud = w.Camera("HudCamera", depth: 5);
        var room = w.Camera("3D", depth: -1);
        var hidden = w.Camera("Off", depth: 0);
        hidden.Enabled = false;
        // No camera carries the main tag yet, and no other camera steps in for it.
        Assert.Null(Camera.Main);

        hud.GameObject.Tag = Camera.MainCameraTag;
        // The order is by ascending depth, so room at -1 precedes hud at 5 although it was created
        // later.
        Assert.Equal(new[] { room, hud }, Camera.AllCameras);
        Assert.Same(hud, Camera.Main);

        hidden.Enabled = true;
        // An inactive object takes its camera off the list just as a disabled component does.
        room.GameObject.SetActive(false);
        Assert.Equal(new[] { hidden, hud }, Camera.AllCameras);
    }

    // A camera that keeps a 16:9 shape in view: window, projection, then the half height and half width it shows
    // (at one unit's distance for a perspective camera of 60 degrees, whose own half height is tan 30).
    [Theory]
    [InlineData(1280, 720, true, 5f, 8.888889f)]
    [InlineData(2560, 1080, true, 5f, 11.851852f)]   // wider: more at the sides
    [InlineData(1024, 768, true, 6.666667f, 8.888889f)] // narrower: more above and below, the width kept
    [InlineData(1024, 768, false, 0.7698004f, 1.0264006f)]
    [InlineData(2560, 1080, false, 0.5773503f, 1.3685341f)]
    public void A_minimum_aspect_keeps_its_shape_in_view_and_grows_the_short_side(int width, int height, bool orthographic,
        float halfHeight, float halfWidth)
    {
        // At 1024 by 768 the aspect of 1.333 is below the minimum of 1.778, so the half height
        // grows to 5 * 1.778 / 1.333 = 6.667 and the half width stays 8.889. At 2560 by 1080 the
        // height stays 5 and the width is 5 * 2560 / 1080 = 11.85.
        using var w = new RenderWorld(width, height);
        var camera = w.Camera(setup: c =>
        {
            c.Orthographic = orthographic;
            c.FieldOfView = 60f;
            c.MinimumAspect = 16f / 9f;
        });
        camera.Transform.Position = Vector3.Zero;
        Near.Equal(halfHeight, camera.VisibleHalfHeight, 1e-4f);
        // At depth 1 from a camera at the origin, the upper right corner's x and y are the half
        // width and half height themselves.
        var corner = camera.ViewportToWorldPoint(new Vector3(1f, 1f, 1f));
        Near.Equal(halfWidth, corner.X, 1e-4f);
        Near.Equal(halfHeight, corner.Y, 1e-4f);
        // The projection agrees: the corner lands on the view's corner.
        var clip = Vector4.Transform(new Vector4(Vector3.Transform(corner, camera.WorldToCameraMatrix), 1f), camera.ProjectionMatrix);
        // Dividing by W is what makes one check serve both projections, since W varies with depth
        // under perspective.
        Near.Equal(1f, clip.X / clip.W, 1e-4f);
        Near.Equal(1f, clip.Y / clip.W, 1e-4f);
    }
}
