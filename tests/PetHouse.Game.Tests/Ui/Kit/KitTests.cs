/*
 * Checks the ground the screens stand on: the mapping between the 1280 x 720 design space and the
 * world, the room and HUD cameras, and the placing of art and text. Design y runs down from the
 * top left while world y runs up from the centre, at 100 design units to one world unit. The later
 * tests place things by design points and compare them through that mapping.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Ui.Kit;

public class KitTests : GameTest
{
    // Design point (x right, y down from the top left) and the world point it is (y up from the centre).
    [Theory]
    [InlineData(0f, 0f, -6.4f, 3.6f)]
    [InlineData(1280f, 720f, 6.4f, -3.6f)]
    [InlineData(640f, 360f, 0f, 0f)]
    [InlineData(1216f, 62f, 5.76f, 2.98f)]
    public void Design_points_map_to_the_world_and_back(float x, float y, float wx, float wy)
    {
        // For (1216, 62): (1216 - 640) / 100 = 5.76 and (360 - 62) / 100 = 2.98.
        var world = Design.ToWorld(new Vector2(x, y));
        Assert.True(Vector3.Distance(new Vector3(wx, wy, 0f), world) < 1e-4f, $"{world}");
        Assert.True(Vector2.Distance(new Vector2(x, y), Design.ToDesign(world)) < 1e-3f);

        // A world rect is anchored at its bottom edge and a design rect at its top, so the height
        // has to be taken off y.
        var rect = Design.ToWorld(new Rect(x, y, 100f, 50f));
        Assert.Equal(wx, rect.X, 4);
        Assert.Equal(wy - 0.5f, rect.Y, 4); // the bottom edge lies 50 design units lower
        Assert.Equal(new Rect(x, y, 100f, 50f).Size, Design.ToDesign(rect).Size);
    }

    [Fact]
    public void The_cameras_show_exactly_the_design_space_and_split_the_layers_between_them()
    {
        var room = SceneCameras.Room();
        var hud = SceneCameras.Hud();
        // The box spans 100 to 150 across and 200 to 240 down, so its middle is (125, 220) and its
        // world size 0.5 x 0.4.
        var square = VectorArt.FromSvg("square", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720"><rect id="box" x="100" y="200" width="50" height="40" fill="#F00"/></svg>""")!;
        var onRoom = ArtSprites.ElementObject("box", square, "box")!;
        var hudRoot = Objects.Root("Hud", SceneCameras.HudLayer);
        // Only the root is given the HUD layer; the element must take it over from its parent. The
        // pivot is the box's top left corner, which moves the transform but not the picture.
        var onHud = ArtSprites.ElementObject("hud box", square, "box", hudRoot.Transform, designPivot: new Vector2(100f, 200f))!;
        Step();

        // Two opposite corners and one uneven point: a wrong scale, offset or flipped axis would
        // miss at least one of them.
        foreach (var camera in new[] { room, hud })
            foreach (var p in new[] { new Vector2(0f, 0f), new Vector2(1280f, 720f), new Vector2(333f, 77f) })
            {
                var screen = camera.WorldToScreenPoint(Design.ToWorld(p));
                Assert.True(Vector2.Distance(Design.ToScreen(p, 1280, 720), new Vector2(screen.X, screen.Y)) < 0.01f);
            }

        // An element is placed where its art has it: by its middle, or by the design point asked for.
        Assert.True(Vector3.Distance(Design.ToWorld(125f, 220f), onRoom.Bounds.Center) < 0.01f, $"{onRoom.Bounds}");
        Assert.True(Vector3.Distance(new Vector3(0.5f, 0.4f, 0f), onRoom.Bounds.Size) < 0.01f);
        Assert.True(Vector3.Distance(Design.ToWorld(100f, 200f), onHud.Transform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(onRoom.Bounds.Center, onHud.Bounds.Center) < 0.01f);

        Assert.Equal(SceneCameras.HudLayer, onHud.GameObject.Layer);
        // Each element is seen by one camera and not by the other, or it would be drawn twice.
        Assert.True(onRoom.IsVisibleTo(room) && !onRoom.IsVisibleTo(hud));
        Assert.True(onHud.IsVisibleTo(hud) && !onHud.IsVisibleTo(room));
        Assert.Same(room, Camera.Main);
    }

    [Theory]
    [InlineData(TextAnchor.MiddleLeft, TextAlignment.Left)]
    [InlineData(TextAnchor.UpperCenter, TextAlignment.Center)]
    [InlineData(TextAnchor.LowerRight, TextAlignment.Right)]
    public void A_text_sits_at_its_design_point_by_its_anchor_at_its_design_size(TextAnchor anchor, TextAlignment alignment)
    {
        var text = PetHouse.Game.Ui.Kit.Texts.Create("label", "Hello", new Vector2(200f, 100f), 40f, Color.White, anchor);
        Step();

        Assert.Equal(0.4f, text.FontSize, 5);
        Assert.Equal(alignment, text.Alignment);
        var b = text.Bounds;
        var at = Design.ToWorld(200f, 100f);
        // The anchor names the spot of the text that must lie on the design point. World y runs
        // up, so an upper anchor is compared with Max.Y; the last arm serves LowerRight.
        float expectedX = anchor switch { TextAnchor.MiddleLeft => b.Min.X, TextAnchor.UpperCenter => b.Center.X, _ => b.Max.X };
        float expectedY = anchor switch { TextAnchor.MiddleLeft => b.Center.Y, TextAnchor.UpperCenter => b.Max.Y, _ => b.Min.Y };
        Assert.Equal(at.X, expectedX, 3);
        Assert.Equal(at.Y, expectedY, 3);
    }
}
