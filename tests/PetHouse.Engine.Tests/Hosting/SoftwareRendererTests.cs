using System.Numerics;
using System.Runtime.CompilerServices;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;

namespace PetHouse.Engine.Tests.Hosting;

/// <summary>
/// Frames drawn by the software renderer, read back at a few pixels. The game view is 200 x 100 pixels and the
/// cameras show 4 x 2 world units, so one world unit is 50 pixels and the origin is pixel (100, 50).
/// </summary>
public class SoftwareRendererTests : IDisposable
{
    private static readonly Color32 Backdrop = new(20, 30, 40);
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Blue = new(0, 0, 255);
    private static readonly Color32 Green = new(0, 255, 0);

    private readonly GameRuntime _runtime;
    private readonly SoftwareRenderer _renderer = new(new RasterCache(null));

    public SoftwareRendererTests()
    {
        Log.WriteToStandardError = false;
        _runtime = new GameRuntime(new RuntimeOptions { ScreenWidth = 200, ScreenHeight = 100, Seed = 1 });
    }

    public void Dispose()
    {
        Assert.Equal(0, _runtime.ErrorCount);
        _renderer.Dispose();
        _runtime.Dispose();
    }

    // ---- building ----

    private static Camera MakeCamera(string name = "Camera", float depth = 0f, Action<Camera>? setup = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        return go.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 1f;
            c.Depth = depth;
            c.BackgroundColor = Backdrop;
            setup?.Invoke(c);
        });
    }

    /// <summary>A sprite of one colour, 1 x 1 world units, pivot in the middle.</summary>
    private static Sprite Plain(Color32 color)
    {
        var texture = new Texture2D(10, 10) { Name = "plain" };
        texture.Fill(color);
        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, 10, 10), null, 10f);
    }

    private static SpriteRenderer SpriteAt(string name, Vector3 position, Sprite sprite, Action<SpriteRenderer>? setup = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            setup?.Invoke(r);
        });
    }

    private void Draw()
    {
        _runtime.Tick(1.0 / 60);
        _renderer.Draw(_runtime.Rendering.Frame);
    }

    private Color32 At(int x, int y) => _renderer.GetPixel(x, y);

    private static void Close(Color32 expected, Color32 actual, int tolerance = 3)
    {
        bool close = Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance &&
                     Math.Abs(expected.B - actual.B) <= tolerance && Math.Abs(expected.A - actual.A) <= tolerance;
        Assert.True(close, $"expected {expected}, got {actual}");
    }

    private static string GameFont([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/PetHouse.Game/Resources/Fonts/NotoSans-Bold.ttf"));

    // ---- cases ----

    [Fact]
    public void Sprites_stack_by_sorting_order_over_the_cleared_view_and_take_their_tint()
    {
        MakeCamera();
        // The blue one is made later and sits nearer, but the red one's order puts it on top where they overlap.
        SpriteAt("red", new Vector3(-0.3f, 0f, 0f), Plain(new Color32(255, 255, 255)), r => { r.Color = Color.Red; r.SortingOrder = 2; });
        SpriteAt("blue", new Vector3(0.3f, 0f, -1f), Plain(Blue), r => r.SortingOrder = 1);
        Draw();

        Close(Backdrop, At(5, 95));
        Close(Red, At(100, 50));          // the overlap, x from -0.2 to 0.2
        Close(Red, At(80, 50));           // red alone
        Close(Blue, At(122, 50));         // blue alone
        Close(Backdrop, At(100, 80));     // above both (they are 1 unit tall: y -0.5..0.5 is pixels 25..75)
    }

    [Fact]
    public void A_camera_draws_only_inside_its_viewport_over_what_earlier_cameras_drew()
    {
        MakeCamera("back", setup: c => c.CullingMask = ~(1 << 3));
        MakeCamera("right half", depth: 1f, c =>
        {
            c.Rect = new Rect(0.5f, 0f, 0.5f, 1f);
            c.BackgroundColor = Green;
            c.CullingMask = 1 << 3;
        });
        SpriteAt("wide", Vector3.Zero, Plain(Red), r => r.DrawMode = SpriteDrawMode.Sliced).Size = new Vector2(3f, 1f);
        var onTop = SpriteAt("only the second camera", Vector3.Zero, Plain(Blue));
        onTop.GameObject.Layer = 3;
        Draw();

        Close(Red, At(40, 50));           // the first camera's sprite, left of the second viewport
        Close(Green, At(180, 90));        // the second camera's clear, over the first camera's work
        Close(Red, At(60, 50));           // x -0.8: the wide sprite runs from -1.5 to 1.5
        // The second camera's view is 2 units wide over 100 pixels: the blue unit sprite spans pixels 125..175.
        Close(Blue, At(150, 50));
        Close(Green, At(115, 50));        // inside the second viewport the red sprite is not drawn at all
        Close(Backdrop, At(30, 90));
    }

    [Fact]
    public void Vector_art_is_drawn_where_its_sprite_lies_mirrored_when_flipped_and_filled_in_part()
    {
        MakeCamera();
        var art = VectorArt.FromSvg("halves", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <rect id="left" width="50" height="100" fill="#FF0000"/><rect id="right" x="50" width="50" height="100" fill="#0000FF"/>
            </svg>
            """)!;
        // 100 art units at 100 per world unit: a unit square.
        SpriteAt("flipped", new Vector3(-1f, 0f, 0f), Sprite.Create(art), r => r.FlipX = true);
        SpriteAt("element", new Vector3(1f, 0f, 0f), Sprite.Create(art, "right"));
        new GameObject("filled").AddComponent<FilledImage>(f =>
        {
            f.Sprite = Sprite.Create(art);
            f.FillMethod = FillMethod.Vertical;
            f.FillOrigin = (int)OriginVertical.Bottom;
            f.FillAmount = 0.5f;
        });
        Draw();

        Close(Blue, At(40, 50));          // flipped: the blue half now on the left
        Close(Red, At(60, 50));
        // An element's sprite is the element's own bounds, centred on its object: the blue half alone.
        Close(Blue, At(150, 50));
        Close(Backdrop, At(170, 50));     // the blue half is 0.5 units wide: pixels 137..163
        Close(Red, At(90, 40));           // the filled one's lower half shows
        Close(Backdrop, At(90, 65));      // its upper half does not
    }

    [Fact]
    public void Texts_are_drawn_at_their_size_with_their_colour_and_outline()
    {
        var face = FontFace.FromFile(GameFont());
        Assert.NotNull(face);
        var font = new Font("bold", face!, Array.Empty<FontFace>());
        MakeCamera();
        var go = new GameObject("text");
        var text = go.AddComponent<TextRenderer>(t =>
        {
            t.Text = "I";
            t.Font = font;
            t.FontSize = 1.2f;
            t.Color = Color.Red;
            t.OutlineColor = Color.Blue;
            t.OutlineWidth = 0.06f;
        });
        Draw();

        // The capital's stem runs through the block's middle; its outline lies just beside it.
        var bounds = text.Bounds;
        int cx = (int)MathF.Round(100 + bounds.Center.X * 50), cy = (int)MathF.Round(50 + bounds.Center.Y * 50);
        Close(Red, At(cx, cy), tolerance: 10);
        int stemRight = cx;
        while (stemRight < 200 && At(stemRight, cy).R > 128) stemRight++;
        Close(Blue, At(stemRight + 1, cy), tolerance: 60);
        Close(Backdrop, At(cx + 40, cy));
    }

    [Fact]
    public void A_fading_text_fades_whole_outline_included()
    {
        var face = FontFace.FromFile(GameFont());
        var font = new Font("bold", face!, Array.Empty<FontFace>());
        MakeCamera();
        var text = new GameObject("text").AddComponent<TextRenderer>(t =>
        {
            t.Text = "I";
            t.Font = font;
            t.FontSize = 1.2f;
            t.Color = Color.Red;
            t.OutlineColor = Color.Blue;
            t.OutlineWidth = 0.06f;
        });
        Draw();
        var bounds = text.Bounds;
        int cx = (int)MathF.Round(100 + bounds.Center.X * 50), cy = (int)MathF.Round(50 + bounds.Center.Y * 50);
        int stemRight = cx;
        while (stemRight < 200 && At(stemRight, cy).R > 128) stemRight++;
        var solidFill = At(cx, cy);
        var solidOutline = At(stemRight + 1, cy);

        text.Color = new Color(1f, 0f, 0f, 0.5f);
        Draw();

        static Color32 HalfWay(Color32 a, Color32 b) => new((byte)((a.R + b.R) / 2), (byte)((a.G + b.G) / 2), (byte)((a.B + b.B) / 2));
        Close(HalfWay(solidFill, Backdrop), At(cx, cy), tolerance: 6);
        Close(HalfWay(solidOutline, Backdrop), At(stemRight + 1, cy), tolerance: 6);
    }

    [Theory]
    [InlineData(TextAlignment.Left)]
    [InlineData(TextAlignment.Center)]
    [InlineData(TextAlignment.Right)]
    public void A_short_line_under_a_long_one_sits_at_the_block_s_side_or_middle_by_alignment(TextAlignment alignment)
    {
        var face = FontFace.FromFile(GameFont());
        var font = new Font("bold", face!, Array.Empty<FontFace>());
        MakeCamera();
        var text = new GameObject("text").AddComponent<TextRenderer>(t =>
        {
            t.Text = "IIIIIIII\nI";
            t.Font = font;
            t.FontSize = 0.5f;
            t.Color = Color.Red;
            t.Alignment = alignment;
            t.WrapWidth = 3.5f; // wider than the lines: the box is wider than the block
        });
        Draw();

        // Ink of the lower line, in the lower half of the block.
        var bounds = text.Bounds;
        int left = 200, right = -1;
        for (int y = (int)MathF.Ceiling(50 + bounds.Min.Y * 50); y < 50 + bounds.Center.Y * 50; y++)
        for (int x = 0; x < 200; x++)
            if (At(x, y).R > 128) { left = Math.Min(left, x); right = Math.Max(right, x); }
        Assert.True(right >= left, "the lower line drew no ink");
        float inkMiddle = (left + right + 1) / 2f;
        float blockLeft = 100 + bounds.Min.X * 50, blockRight = 100 + bounds.Max.X * 50, blockMiddle = (blockLeft + blockRight) / 2f;
        Assert.True(blockRight - blockLeft > 60, $"the block is {blockRight - blockLeft} pixels wide");
        switch (alignment)
        {
            case TextAlignment.Left: Assert.InRange(left, blockLeft, blockLeft + 5); break;
            case TextAlignment.Center: Assert.InRange(inkMiddle, blockMiddle - 1.5f, blockMiddle + 1.5f); break;
            default: Assert.InRange(right + 1, blockRight - 5, blockRight); break;
        }
    }

    [Fact]
    public void A_perspective_camera_draws_a_quad_through_its_projected_corners()
    {
        // Field of view 90: at 10 units away the view is 20 units tall, so a 4-unit sprite covers a fifth of it.
        MakeCamera(setup: c => { c.Orthographic = false; c.FieldOfView = 90f; });
        var sprite = SpriteAt("far", Vector3.Zero, Plain(Green));
        sprite.Transform.LocalScale = new Vector3(4f, 4f, 1f);
        Draw();

        Close(Green, At(100, 50));
        Close(Green, At(100, 59));
        Close(Backdrop, At(100, 62));
        Close(Backdrop, At(100, 38));
    }

    [Fact]
    public void A_camera_draws_into_its_render_texture_first_and_a_quad_shows_that_texture()
    {
        var target = new RenderTexture(20, 20);
        MakeCamera("into the texture", depth: 5f, c =>
        {
            c.TargetTexture = target;
            c.BackgroundColor = Blue;
            c.CullingMask = 1 << 4;
        });
        MakeCamera(setup: c => c.CullingMask = ~(1 << 4));
        SpriteAt("seen by the texture", Vector3.Zero, Plain(Red)).GameObject.Layer = 4;
        var material = new Material("screen") { MainTexture = target };
        var quad = new GameObject("screen").AddComponent<QuadRenderer>(q => q.Size = Vector2.One);
        quad.SharedMaterial = material;
        Draw();

        Close(Red, At(100, 50));          // the middle of the quad shows the middle of the texture
        Close(Blue, At(78, 50));          // its edge, the texture's clear colour
        Close(Backdrop, At(60, 50));      // and the view itself never saw the red sprite
    }

    [Fact]
    public void Reads_and_screenshots_give_back_what_was_drawn()
    {
        MakeCamera();
        SpriteAt("red", Vector3.Zero, Plain(Red));
        Draw();

        Span<Color32> row = stackalloc Color32[4];
        Assert.True(_renderer.Read(null, 98, 50, 4, 1, row));
        foreach (var pixel in row) Close(Red, pixel);

        string file = Path.Combine(Path.GetTempPath(), "pethouse-shot-" + Guid.NewGuid().ToString("N"), "shot.png");
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 200, ScreenHeight = 100 });
        MakeCamera();
        SpriteAt("blue", Vector3.Zero, Plain(Blue));
        host.Step();
        Assert.True(host.CaptureScreenshot(file));
        var picture = Texture2D.Decode(File.ReadAllBytes(file));
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        Assert.NotNull(picture);
        Assert.Equal((200, 100), (picture!.Width, picture.Height));
        Close(Blue, picture.GetPixel32(100, 50));
        Close(Backdrop, picture.GetPixel32(10, 10));
        _runtime.MakeCurrent();
    }
}
