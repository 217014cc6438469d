/*
 * Checks how renderers and cameras become the passes and draw commands of a frame. A test sets up
 * a RenderWorld, steps it, and then reads Frame.Passes, where each pass belongs to one camera and
 * lists its commands back to front. The draw list is built during the step, so changes made to a
 * renderer show only after the next one. FixedMeasurer replaces real text measuring with known
 * numbers, and FailingRenderer throws on purpose so that DrawFailureTests can check that one
 * broken renderer leaves the others drawn.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Rendering;

public class DrawListTests
{
    /// <summary>
    /// Names the renderers in the order they are drawn, the first being the one farthest back.
    /// </summary>
    private static string Order(RenderPass pass) => string.Join(" ", pass.Select(c => c.Renderer.Name));

    // Each renderer: name, sorting layer, sorting order, z. Made in this order; expected back to front.
    public static TheoryData<string, string> Orders => new()
    {
        { "a:Front:0:0 b:Default:5:0 c:Back:9:0", "c b a" },       // the layer decides before the order
        { "a:Default:2:0 b:Default:-1:0 c:Default:0:0", "b c a" }, // then the order
        { "a:Default:0:1 b:Default:0:5 c:Default:0:-3", "b a c" }, // then farther first
        { "a:Default:0:0 b:Default:0:0 c:Default:0:0", "a b c" },  // then creation
        { "a:Back:0:-5 b:Back:0:5 c:Front:-100:9 d:Default:3:2 e:Default:3:2", "b a d e c" },
    };

    /// <summary>
    /// In the last case Back comes first, with b (z 5, 15 from the camera) before a (z -5, 5 away).
    /// Then d and e tie on everything and keep their creation order, and c comes last because its
    /// layer outranks its order of -100.
    /// </summary>
    [Theory]
    [MemberData(nameof(Orders))]
    public void Renderers_sort_by_layer_then_order_then_distance_then_creation(string renderers, string expected)
    {
        using var w = new RenderWorld();
        // Add puts Front after Default, and the insert at 0 puts Back before it, giving Back,
        // Default, Front. Both must exist before the sprites name them, since an unknown name
        // falls back to Default.
        SortingLayers.Add("Front");
        w.Rendering.SortingLayers.Insert("Back", 0);
        w.Camera();
        foreach (var entry in renderers.Split(' '))
        {
            var parts = entry.Split(':');
            w.SpriteAt(parts[0], new Vector3(0, 0, float.Parse(parts[3])), r =>
            {
                r.SortingLayerName = parts[1];
                r.SortingOrder = int.Parse(parts[2]);
            });
        }
        w.Step();

        Assert.Equal(expected, Order(w.Frame.Passes.Single()));
    }

    [Fact]
    public void The_distance_order_follows_each_camera()
    {
        using var w = new RenderWorld();
        w.Camera("Front");
        var behind = w.Camera("Behind", depth: 1);
        behind.Transform.Position = new Vector3(0, 0, 10);
        // Half a turn about y makes this camera look along -z, back at the sprites from the other
        // side.
        behind.Transform.EulerAngles = new Vector3(0, 180, 0);
        w.SpriteAt("near", new Vector3(0, 0, -1));
        w.SpriteAt("far", new Vector3(0, 0, 1));
        w.Step();

        // From z -10 the sprites are 9 and 11 away, so far is drawn first. From z 10 the distances
        // swap, and so does the order.
        Assert.Equal("far near", Order(w.Frame.Passes[0]));
        Assert.Equal("near far", Order(w.Frame.Passes[1]));
    }

    [Fact]
    public void Passes_draw_texture_cameras_first_then_by_depth_with_their_settings()
    {
        using var w = new RenderWorld();
        // The cameras are made in the reverse of the expected draw order, so a list kept in
        // creation order cannot pass.
        var hud = w.Camera("Hud", depth: 2, setup: c => { c.ClearMode = CameraClearMode.DepthOnly; c.Rect = new Rect(0.5f, 0, 0.5f, 1); });
        var room = w.Camera("Room", depth: 0, setup: c => c.BackgroundColor = Color.Red);
        var target = new RenderTexture(256, 128);
        // Depth 10 would put this camera last among the screen cameras. It goes first because it
        // has a target texture, which later passes can then show.
        var canvas = w.Camera("Canvas", depth: 10, setup: c => c.TargetTexture = target);
        w.Step();

        var passes = w.Frame.Passes;
        Assert.Equal(new[] { canvas, room, hud }, passes.Select(p => p.Camera));
        Assert.Same(target, passes[0].Target);
        Assert.Equal((256, 128), (passes[0].TargetWidth, passes[0].TargetHeight));
        // The viewport is in pixels of the target and not of the screen.
        Assert.Equal(new Rect(0, 0, 256, 128), passes[0].Viewport);
        Assert.Equal((CameraClearMode.SolidColor, Color.Red), (passes[1].ClearMode, passes[1].ClearColor));
        Assert.Null(passes[2].Target);
        // The camera's rectangle is a fraction of the screen: half of 1280 gives both the left
        // edge and the width of 640.
        Assert.Equal(new Rect(640, 0, 640, 720), passes[2].Viewport);
        Assert.Equal(CameraClearMode.DepthOnly, passes[2].ClearMode);
    }

    /// <summary>
    /// Each value but Nothing names one reason for a renderer to be left out, so a failing case
    /// points at the one check that broke.
    /// </summary>
    public enum Hidden { Nothing, CulledLayer, DisabledRenderer, InactiveParent, OutsideView, BehindCamera, BeyondFarPlane, NoSprite }

    [Theory]
    [InlineData(Hidden.Nothing, true)]
    [InlineData(Hidden.CulledLayer, false)]
    [InlineData(Hidden.DisabledRenderer, false)]
    [InlineData(Hidden.InactiveParent, false)]
    [InlineData(Hidden.OutsideView, false)]
    [InlineData(Hidden.BehindCamera, false)]
    [InlineData(Hidden.BeyondFarPlane, false)]
    [InlineData(Hidden.NoSprite, false)]
    public void A_camera_draws_only_enabled_renderers_on_its_layers_and_in_its_view(Hidden how, bool drawn)
    {
        using var w = new RenderWorld();
        // The mask takes in every layer but 9. The far plane at 100, seen from z -10, ends the
        // view at z 90.
        w.Camera(setup: c => { c.CullingMask = ~(1 << 9); c.FarClipPlane = 100f; });
        var parent = new GameObject("Parent");
        var sprite = w.SpriteAt("Sprite", new Vector3(0, 0, 0));
        sprite.Transform.SetParent(parent.Transform);
        // This sprite is visible in all cases, which shows that only the hidden one was dropped
        // and not the whole pass.
        w.SpriteAt("Other", new Vector3(1, 1, 0));

        switch (how)
        {
            case Hidden.CulledLayer: sprite.GameObject.Layer = 9; break;
            case Hidden.DisabledRenderer: sprite.Enabled = false; break;
            case Hidden.InactiveParent: parent.SetActive(false); break;
            // The view ends at x = 5 * 1280 / 720 = 8.89, and the sprite's left edge is at 9.4 -
            // 0.5 = 8.9.
            case Hidden.OutsideView: sprite.Transform.Position = new Vector3(9.4f, 0, 0); break; // just past the right edge
            // The camera stands at z -10, so -11 is one unit behind it.
            case Hidden.BehindCamera: sprite.Transform.Position = new Vector3(0, 0, -11); break;
            case Hidden.BeyondFarPlane: sprite.Transform.Position = new Vector3(0, 0, 91); break;
            case Hidden.NoSprite: sprite.Sprite = null; break;
        }
        w.Step();

        Assert.Equal(drawn ? "Sprite Other" : "Other", Order(w.Frame.Passes.Single()));
    }

    /// <summary>
    /// The sprite's centre is outside on both axes, so culling must go by the quad and not by the
    /// position. Its near corner is at (8.7, 4.8).
    /// </summary>
    [Fact]
    public void A_sprite_overlapping_the_edge_of_the_view_is_drawn()
    {
        using var w = new RenderWorld();
        w.Camera();
        w.SpriteAt("Edge", new Vector3(9.2f, 5.3f, 0)); // the view ends at x 8.89 and y 5; the sprite's corner reaches in
        w.Step();
        Assert.Equal("Edge", Order(w.Frame.Passes.Single()));
    }

    [Fact]
    public void Renderers_leave_the_draw_list_when_destroyed_and_come_back_when_shown_again()
    {
        using var w = new RenderWorld();
        w.Camera();
        var a = w.SpriteAt("a", Vector3.Zero);
        var b = w.SpriteAt("b", Vector3.Zero);
        var c = w.SpriteAt("c", Vector3.Zero);
        GameObject.Destroy(b.GameObject);
        a.GameObject.SetActive(false);
        w.Step();
        Assert.Equal("b c", Order(w.Frame.Passes.Single())); // destruction takes effect at the end of the frame
        w.Step();
        Assert.Equal("c", Order(w.Frame.Passes.Single()));
        // Only c counts now: b is destroyed, and an inactive object's renderer is not counted
        // either.
        Assert.Equal(1, w.Rendering.RendererCount);

        a.GameObject.SetActive(true);
        w.Step();
        // The renderer shown again returns to its place by creation, ahead of c, and does not join
        // at the end.
        Assert.Equal("a c", Order(w.Frame.Passes.Single()));
    }

    [Fact]
    public void A_copied_object_draws_on_its_own()
    {
        using var w = new RenderWorld();
        w.Camera();
        var template = w.SpriteAt("Star", new Vector3(-2, 0, 0));
        var copy = GameObject.Instantiate(template.GameObject, new Vector3(2, 0, 0), Quaternion.Identity);
        w.Step();

        var pass = w.Frame.Passes.Single();
        // Both stars are at the same distance, so the copy follows its template as the later
        // creation.
        Assert.Equal("Star Star(Clone)", Order(pass));
        Assert.Equal(new Vector3(2, 0, 0), pass[1].World.Translation);
        Assert.Same(copy.GetComponent<SpriteRenderer>(), pass[1].Renderer);
    }

    [Fact]
    public void A_sprite_command_carries_its_quad_colour_material_and_world_matrix()
    {
        using var w = new RenderWorld();
        w.Camera();
        var material = new Material("Glow");
        // At 100 pixels per unit the quad is 2 by 0.5 units. The pivot in the middle of the left
        // edge puts its lower left corner at (0, -0.25).
        var sprite = Sprite.Create(new Texture2D(200, 50), new Rect(0, 0, 200, 50), new Vector2(0, 0.5f), 100f);
        var renderer = w.SpriteAt("Bar", new Vector3(1, 2, 0), r =>
        {
            r.Sprite = sprite;
            r.Color = Color.Green;
            r.SharedMaterial = material;
        });
        // The scale goes into the world matrix only; the command's size and offset stay in the
        // sprite's own units.
        renderer.Transform.LocalScale = new Vector3(2, 1, 1);
        w.Step();

        var command = w.Frame.Passes.Single()[0];
        Assert.Equal(DrawKind.Sprite, command.Kind);
        Assert.Equal(new Vector2(2, 0.5f), command.Size);
        Assert.Equal(new Vector2(0, -0.25f), command.Offset);
        Assert.Equal(Color.Green, command.Color);
        Assert.Same(material, command.Material);
        Assert.Same(sprite, command.Sprite);
        // Corner 2 is the top right: offset plus size is (2, 0.25), the scale makes it (4, 0.25),
        // and the position moves it to (5, 2.25).
        Near.Equal(new Vector3(5, 2.25f, 0), command.WorldCorner(2)); // scaled by 2 in x from (1, 2)
        Assert.Equal(Bounds.FromMinMax(new Vector3(1, 1.75f, 0), new Vector3(5, 2.25f, 0)), renderer.Bounds);
    }

    /// <summary>
    /// Mirroring turns an offset into -(offset + size). In x that is -(0 + 2) = -2, while in y it
    /// is -(-0.25 + 0.5) = -0.25, unchanged because the pivot is halfway up.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, -0.25f)]
    [InlineData(true, false, -2f, -0.25f)]
    [InlineData(false, true, 0f, -0.25f)]
    [InlineData(true, true, -2f, -0.25f)]
    public void Flipping_mirrors_the_quad_about_the_pivot(bool flipX, bool flipY, float offsetX, float offsetY)
    {
        using var w = new RenderWorld();
        w.Camera();
        var sprite = Sprite.Create(new Texture2D(200, 50), new Rect(0, 0, 200, 50), new Vector2(0, 0.5f), 100f);
        w.SpriteAt("S", Vector3.Zero, r => { r.Sprite = sprite; r.FlipX = flipX; r.FlipY = flipY; });
        w.Step();

        var command = w.Frame.Passes.Single()[0];
        Assert.Equal(new Vector2(offsetX, offsetY), command.Offset);
        Assert.Equal((flipX, flipY), (command.FlipX, command.FlipY));
    }

    /// <summary>
    /// A simple sprite ignores the size set on the renderer and keeps its own 1 by 1; only the
    /// sliced and tiled modes use 4 by 1.5.
    /// </summary>
    [Theory]
    [InlineData(SpriteDrawMode.Simple, DrawKind.Sprite, 1f, 1f)]
    [InlineData(SpriteDrawMode.Sliced, DrawKind.Sliced, 4f, 1.5f)]
    [InlineData(SpriteDrawMode.Tiled, DrawKind.Tiled, 4f, 1.5f)]
    public void Sliced_and_tiled_sprites_take_the_size_they_are_given(SpriteDrawMode mode, DrawKind kind, float width, float height)
    {
        using var w = new RenderWorld();
        w.Camera();
        w.SpriteAt("Frame", Vector3.Zero, r =>
        {
            r.Sprite = RenderWorld.UnitSprite(new Vector4(20, 20, 20, 20));
            r.DrawMode = mode;
            r.Size = new Vector2(4f, 1.5f);
        });
        w.Step();

        var command = w.Frame.Passes.Single()[0];
        Assert.Equal(kind, command.Kind);
        Assert.Equal(new Vector2(width, height), command.Size);
        // The pivot is in the centre, so the offset is minus half of whichever size was used.
        Assert.Equal(new Vector2(-width / 2, -height / 2), command.Offset);
    }

    [Fact]
    public void A_filled_image_carries_its_fill_and_draws_nothing_when_empty()
    {
        using var w = new RenderWorld();
        w.Camera();
        var meter = new GameObject("Meter").AddComponent<FilledImage>(f =>
        {
            f.Sprite = RenderWorld.UnitSprite();
            f.FillMethod = FillMethod.Vertical;
            f.FillOrigin = (int)OriginVertical.Top;
            f.FillAmount = 0.4f;
        });
        w.Step();

        var command = w.Frame.Passes.Single()[0];
        Assert.Equal(DrawKind.Filled, command.Kind);
        // The origin travels as a plain number, 1 for Top, and the fill runs clockwise unless told
        // otherwise.
        Assert.Equal(new FillData(FillMethod.Vertical, 1, 0.4f, true), command.Fill);

        // Amounts above one are clamped when set, so reading the property gives 1 and not 1.7.
        meter.FillAmount = 1.7f;
        Assert.Equal(1f, meter.FillAmount);
        meter.FillAmount = 0f;
        w.Step();
        // The camera still has its pass; it is the pass that holds no command.
        Assert.Empty(w.Frame.Passes.Single());
    }

    /// <summary>
    /// The two numbers are the offset as a fraction of the block. UpperLeft gives (0, -1), so a
    /// block of 3 by 2 hangs down from the object's position with its lower left corner at (0, -2).
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, -1f)]
    [InlineData(TextAnchor.MiddleCenter, -0.5f, -0.5f)]
    [InlineData(TextAnchor.LowerRight, -1f, 0f)]
    [InlineData(TextAnchor.MiddleRight, -1f, -0.5f)]
    public void A_text_quad_is_its_measured_block_placed_by_the_anchor(TextAnchor anchor, float x, float y)
    {
        using var w = new RenderWorld();
        // The measurer decides the size, so the expected quad does not depend on any font. It
        // reports two lines although the text has one, which shows that LineCount comes from it.
        w.Rendering.TextMeasurer = new FixedMeasurer(new TextMetrics(3f, 2f, 2));
        w.Camera();
        var text = new GameObject("Label").AddComponent<TextRenderer>(t =>
        {
            t.Text = "Hello";
            t.FontSize = 0.5f;
            t.Anchor = anchor;
            t.Alignment = TextAlignment.Right;
        });
        w.Step();

        var command = w.Frame.Passes.Single()[0];
        Assert.Equal(DrawKind.Text, command.Kind);
        Assert.Equal(new Vector2(3, 2), command.Size);
        Assert.Equal(new Vector2(x * 3, y * 2), command.Offset);
        Assert.Equal(("Hello", 0.5f, TextAlignment.Right, 2), (command.Text!.Text, command.Text.FontSize, command.Text.Alignment, command.Text.Metrics.LineCount));
        Assert.Equal(new Vector3(3, 2, 0), text.Bounds.Size);
    }

    [Fact]
    public void Text_is_measured_again_only_when_a_setting_changes()
    {
        using var w = new RenderWorld();
        var measurer = new FixedMeasurer(new TextMetrics(1f, 1f, 1));
        w.Rendering.TextMeasurer = measurer;
        w.Camera();
        var text = new GameObject("Label").AddComponent<TextRenderer>(t => t.Text = "A");
        // Three frames need a single measurement, because the result is kept from one frame to the
        // next.
        w.Step(3);
        Assert.Equal(1, measurer.Calls);

        // Setting the text it already has is no change and must not cause a new measurement.
        text.Text = "A";
        w.Step();
        Assert.Equal(1, measurer.Calls);
        // The wrap width affects the layout, so changing it makes the kept result stale.
        text.WrapWidth = 2f;
        w.Step();
        Assert.Equal(2, measurer.Calls);
        Assert.Equal(2f, measurer.LastWrap);
    }

    [Fact]
    public void Unknown_sorting_layers_fall_back_to_the_default_with_a_warning()
    {
        using var w = new RenderWorld();
        using var log = new LogCapture();
        var renderer = w.SpriteAt("S", Vector3.Zero);
        // An unknown name does not throw: the renderer ends up on Default, id 0, and a warning
        // names the missing layer.
        renderer.SortingLayerName = "Nowhere";
        Assert.Equal(("Default", 0), (renderer.SortingLayerName, renderer.SortingLayerId));
        Assert.True(log.Contains("no sorting layer named Nowhere"));

        int id = SortingLayers.Add("Top");
        // The layer can be chosen by the id that Add returned, and the name then follows from it.
        renderer.SortingLayerId = id;
        Assert.Equal("Top", renderer.SortingLayerName);
        Assert.Equal(new[] { "Default", "Top" }, SortingLayers.Names);
    }

    [Fact]
    public void A_quad_renderer_draws_its_materials_texture()
    {
        using var w = new RenderWorld();
        w.Camera();
        var picture = new RenderTexture(64, 64);
        var quad = new GameObject("Canvas").AddComponent<QuadRenderer>(q => q.Size = new Vector2(8, 8));
        // No material was assigned, so reading Material must supply one. A render texture serves
        // as its main texture like any other.
        quad.Material.MainTexture = picture;
        w.Step();

        var command = w.Frame.Passes.Single()[0];
        Assert.Equal(DrawKind.Quad, command.Kind);
        Assert.Same(picture, command.Material!.MainTexture);
        Assert.Equal(new Vector2(-4, -4), command.Offset);
    }

    /// <summary>
    /// Returns the same metrics whatever the text, and records how often it was asked and with what
    /// wrap width.
    /// </summary>
    private sealed class FixedMeasurer(TextMetrics metrics) : ITextMeasurer
    {
        public int Calls { get; private set; }
        public float LastWrap { get; private set; }

        public TextMetrics Measure(string text, PetHouse.Engine.Rendering.Text.Font? font, float fontSize, float wrapWidth, float lineSpacing)
        {
            Calls++;
            LastWrap = wrapWidth;
            return metrics;
        }
    }
}

/// <summary>A renderer that fails where it is told to: when the render system asks for its quad, or for its command.</summary>
internal sealed class FailingRenderer : Renderer
{
    /// <summary>
    /// Picks the one place that throws: TryGetQuad when true, Describe when false.
    /// </summary>
    public bool FailOnQuad;
    public int Calls;

    internal override bool TryGetQuad(out Vector2 offset, out Vector2 size)
    {
        // Counted before the throw, so failed requests are included.
        Calls++;
        if (FailOnQuad) throw new ArgumentException("Found a high surrogate char without a following low surrogate");
        // A quad of one unit around the object's position lies in the camera's view here, so
        // culling does not drop the renderer before Describe can fail.
        offset = new Vector2(-0.5f, -0.5f);
        size = Vector2.One;
        return true;
    }

    internal override bool Describe(ref DrawCommand command)
    {
        if (!FailOnQuad) throw new InvalidOperationException("no picture");
        return true;
    }
}

/// <summary>
/// Puts a failing renderer between two good ones and checks that the frame, the log and the runtime
/// all come through.
/// </summary>
public class DrawFailureTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_renderer_that_fails_costs_itself_not_the_frame_and_is_logged_once(bool failOnQuad)
    {
        using var w = new RenderWorld();
        w.Camera();
        w.SpriteAt("before", Vector3.Zero);
        var failing = new GameObject("Broken").AddComponent<FailingRenderer>(r => r.FailOnQuad = failOnQuad);
        w.SpriteAt("after", Vector3.Zero);
        using var log = new LogCapture();

        w.Step(5);

        // The good sprites were made on either side of the broken one, so a failure that stopped
        // the list would lose "after".
        Assert.Equal("before after", string.Join(" ", w.Frame.Passes.Single().Select(c => c.Renderer.Name)));
        // One camera and five frames give five requests, so an earlier failure does not take the
        // renderer out of the list.
        Assert.Equal(5, failing.Calls); // still asked each frame: it may mend
        // The message names the object and appears once for the five failing frames, so a lasting
        // fault does not flood the log.
        Assert.Single(log.Lines, l => l.Message.Contains("Broken"));
        Assert.False(w.Runtime.HasQuit);
    }
}
