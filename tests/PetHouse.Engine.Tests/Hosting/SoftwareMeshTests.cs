using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Engine.Tests.Hosting;

/// <summary>
/// Meshes drawn by the software renderer. The game view is 200 x 100 pixels over 4 x 2 world units: one unit is
/// 50 pixels and the origin is pixel (100, 50).
/// </summary>
public class SoftwareMeshTests : IDisposable
{
    private static readonly Color32 Backdrop = new(20, 30, 40);
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Blue = new(0, 0, 255);
    private static readonly Color32 Yellow = new(255, 255, 0);

    private readonly GameRuntime _runtime;
    private readonly SoftwareRenderer _renderer = new(new RasterCache(null));

    public SoftwareMeshTests()
    {
        Log.WriteToStandardError = false;
        _runtime = new GameRuntime(new RuntimeOptions { ScreenWidth = 200, ScreenHeight = 100, Seed = 1 });
        var go = new GameObject("Camera");
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        go.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 1f;
            c.BackgroundColor = Backdrop;
        });
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _runtime.Dispose();
    }

    /// <summary>A unit square from (0, 0) to (1, 1) in two triangles, coordinates equal to the corners.</summary>
    private static Mesh Square() => new()
    {
        Vertices = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)],
        Uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>A 2 x 2 texture: bottom row red, blue; top row yellow, clear.</summary>
    private static Texture2D Checker()
    {
        var t = new Texture2D(2, 2) { FilterMode = FilterMode.Point };
        t.SetPixel32(0, 0, Red);
        t.SetPixel32(1, 0, Blue);
        t.SetPixel32(0, 1, Yellow);
        t.SetPixel32(1, 1, new Color32(0, 0, 0, 0));
        t.Apply();
        return t;
    }

    private MeshRenderer MeshAt(Vector3 position, Mesh mesh, Material? material, float scale = 1f)
    {
        var go = new GameObject("mesh");
        go.Transform.Position = position;
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return go.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            if (material != null) r.SharedMaterial = material;
        });
    }

    private void Draw()
    {
        _runtime.Tick(1.0 / 60);
        _renderer.Draw(_runtime.Rendering.Frame);
    }

    private Color32 At(int x, int y) => _renderer.GetPixel(x, y);

    private static void Close(Color32 expected, Color32 actual, int tolerance = 4)
    {
        bool close = Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance &&
                     Math.Abs(expected.B - actual.B) <= tolerance;
        Assert.True(close, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void A_mesh_shows_its_texture_through_its_coordinates_where_its_object_places_it()
    {
        // Placed at (-1, -1) and scaled by 1.5.
        MeshAt(new Vector3(-1f, -1f, 0f), Square(), new Material { MainTexture = Checker() }, scale: 1.5f);
        Draw();
        // The square spans world x -1..0.5, y -1..0.5: pixels 50..125 across and 0..75 up.
        Close(Red, At(60, 10));
        Close(Blue, At(115, 10));
        Close(Yellow, At(60, 65));
        Close(Backdrop, At(115, 65));     // the clear texel lets the backdrop through
        Close(Backdrop, At(140, 10));     // right of the mesh
    }

    [Fact]
    public void Tiling_and_offset_pick_the_part_of_the_texture_and_the_decal_draws_over_it()
    {
        var material = new Material { MainTexture = Checker() };
        // Only the bottom-left texel over the whole square.
        material.MainTextureScale = new Vector2(0.5f, 0.5f);
        var decal = new Texture2D(2, 1) { FilterMode = FilterMode.Point };
        decal.SetPixel32(0, 0, new Color32(0, 0, 0, 0));
        decal.SetPixel32(1, 0, Blue);
        decal.Apply();
        material.SetTexture(MeshRenderer.DecalTextureProperty, decal);
        MeshAt(new Vector3(-1f, -0.5f, 0f), Square(), material);
        Draw();
        // x -1..0 is pixels 50..100; the decal's clear half leaves the red showing, its blue half covers it.
        Close(Red, At(60, 50));
        Close(Blue, At(90, 50));
    }

    [Fact]
    public void Without_a_texture_a_mesh_is_its_colour_and_a_broken_mesh_draws_nothing()
    {
        var triangle = new Mesh { Vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)], Triangles = [0, 1, 2] };
        MeshAt(new Vector3(-1f, -0.5f, 0f), triangle, null).Color = Color.Red;
        var broken = new Mesh { Vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)], Triangles = [0, 1, 5] };
        MeshAt(new Vector3(0.5f, -0.5f, 0f), broken, null).Color = Color.Blue;
        Draw();
        Close(Red, At(55, 30));            // inside the triangle's right angle
        Close(Backdrop, At(95, 70));       // beyond its long side
        Close(Backdrop, At(130, 30));      // the broken one is left out
        Assert.False(broken.IsValid(out string problem));
        Assert.Contains("not there", problem);
    }
}
