/*
 * Checks how the dog's SVG becomes a rig: named groups turn into bones with a parent and a pivot,
 * and the shapes a bone owns become layers in drawing order. The first tests read the structure
 * alone; later ones rasterize layers and look at single pixels, at placement around a pivot, and
 * at whether all layers together give the whole picture again. Names, counts and coordinates
 * belong to that one drawing, so a change to the dog can call for new numbers here.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using static PetHouse.Engine.Tests.Art.PackagedResources;

namespace PetHouse.Engine.Tests.Art;

public class RigTests
{
    [Theory]
    [InlineData("tail", "")]
    [InlineData("leg-left", "")]
    [InlineData("leg-right", "")]
    [InlineData("body", "")]
    [InlineData("arm-left", "body")]
    [InlineData("arm-right", "body")]
    [InlineData("collar", "body")]
    [InlineData("head", "body")]
    [InlineData("eye-left", "head")]
    [InlineData("eye-right", "head")]
    [InlineData("brows", "head")]
    [InlineData("mouth", "head")]
    [InlineData("nose", "head")]
    [InlineData("ear-left", "head")]
    [InlineData("ear-right", "head")]
    public void Every_named_group_is_a_bone_under_its_enclosing_bone(string bone, string parent)
    {
        var found = Dog.Rig.Find(bone);

        Assert.NotNull(found);
        // The root's name is empty, so "" in the cases above means a bone directly under the root.
        Assert.Equal(parent, found.Parent!.Name);
    }

    [Fact]
    public void Templates_in_defs_and_named_paths_are_not_bones()
    {
        var rig = Dog.Rig;

        // Bones includes the root, hence the subtraction; the 15 left are the ones listed in the
        // theory above.
        Assert.Equal(15, rig.Bones.Count - 1);
        foreach (var template in new[] { "leg", "arm", "ear", "eye", "tongue" }) Assert.Null(rig.Find(template));
        Assert.True(rig.Root.IsRoot);
        Assert.Equal(Vector2.Zero, rig.Root.Pivot);
    }

    [Fact]
    public void Layers_stack_in_document_order_and_a_parent_continues_above_a_child()
    {
        var rig = Dog.Rig;
        // A bone's first layer shows as its name and later ones get "+index". "head+1" after
        // "mouth" means that the head has more shapes above its eyes, brows and mouth but below
        // the nose.
        var order = rig.Layers.Select(l => l.Bone.Name + (l.Index > 0 ? "+" + l.Index : "")).ToArray();

        Assert.Equal(new[]
        {
            "", "tail", "leg-left", "leg-right", "body", "arm-left", "arm-right", "collar", "head",
            "eye-left", "eye-right", "brows", "mouth", "head+1", "nose", "ear-left", "ear-right",
        }, order);
        Assert.Equal(Enumerable.Range(0, order.Length), rig.Layers.Select(l => l.DrawOrder));
    }

    [Fact]
    public void The_body_is_drawn_without_its_head_and_the_head_without_its_eyes()
    {
        var rig = Dog.Rig;
        var body = rig.Find("body")!.Layers.Single().Rasterize(1f);
        var head = rig.Find("head")!.Layers[0].Rasterize(1f);
        var eye = rig.Find("eye-left")!.Layers.Single().Rasterize(1f);

        // Y grows downwards in the picture, so -400 is high up, well above the limit of -225 for
        // the top of the body.
        var forehead = new Vector2(0, -400);
        Assert.Equal(0, body.GetPixelAt(forehead).A);
        Assert.Equal(255, head.GetPixelAt(forehead).A);
        Assert.True(body.Bounds.YMin > -225, $"body reaches up to {body.Bounds.YMin}");

        var pupil = new Vector2(54, -338);
        // Distance is the largest difference in any one channel. The pupil's red is 0x22 = 34, so
        // red above 200 in the head layer cannot come from the eye.
        Assert.True(Distance(eye.GetPixelAt(pupil), Color.FromHex("#22100A")) <= 2);
        Assert.True(head.GetPixelAt(pupil).R > 200, "the head layer shows fur where the eye goes");
    }

    [Fact]
    public void Placement_relative_to_the_pivot_puts_the_pivot_where_the_bone_turns()
    {
        var tail = Dog.Rig.Find("tail")!;
        var image = tail.Layers[0].Rasterize(2f);

        var offset = image.OffsetFrom(tail.Pivot);
        var normalized = image.NormalizedPivot(tail.Pivot);

        // The tail's pivot is (-62, -82). The offset is in picture units, so drawing at scale 2
        // does not double it.
        Assert.Equal(image.Bounds.X - (-62), offset.X, 3);
        Assert.Equal(image.Bounds.Y - (-82), offset.Y, 3);
        // The tail hangs left of and above its root: the pivot sits at the right, low in the image.
        Assert.InRange(normalized.X, 0.9f, 1.0f);
        // Normalized Y counts from the bottom of the image, so a small value means low.
        Assert.InRange(normalized.Y, 0.05f, 0.35f);
        // The parent is the root with its pivot at zero, so the distance from the parent's pivot
        // equals the pivot itself.
        Assert.Equal(new Vector2(-62, -82) - Vector2.Zero, tail.PivotFromParent);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.75f)]
    public void All_layers_at_rest_put_together_give_the_whole_picture(float scale)
    {
        var dog = Dog;
        var whole = dog.Rasterize(scale);

        // The layers must go in by draw order, because each is laid over what is already on the
        // canvas.
        var composite = Composite(dog.Rig.Layers.Select(l => l.Rasterize(scale)), dog.ViewBox, scale, out int w, out int h);

        // Compared before the loops, which use the same coordinates for both pictures.
        Assert.Equal((whole.Width, whole.Height), (w, h));
        long total = 0;
        int worst = 0, far = 0;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            int d = Distance(PixelAt(composite, w, x, y), whole.GetPixel(x, y));
            total += d;
            worst = Math.Max(worst, d);
            if (d > 8) far++;
        }
        double mean = total / (double)(w * h);
        Assert.True(mean < 0.1, $"mean difference {mean}");
        // Soft edges are rounded separately in each layer, so a few pixels may differ: at most one
        // in 10,000, or 100 in a picture of 1000 × 1000. The mean above catches a slight shift
        // spread over the whole picture.
        Assert.True(far <= w * h / 10000, $"{far} pixels differ by more than 8 (worst {worst})");
    }

    [Fact]
    public void Bones_without_a_pivot_turn_about_the_middle_of_their_drawing()
    {
        var nose = Dog.Rig.Find("nose")!;

        // With no pivot given in the drawing, Pivot falls back to the middle of the bone's bounds,
        // here about (0, -297.5).
        Assert.False(nose.HasPivot);
        Assert.Equal(0f, nose.Pivot.X, 0.5f);
        Assert.Equal(-297.5f, nose.Pivot.Y, 0.5f);
    }
}
