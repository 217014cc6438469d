/*
 * Checks how VectorArt turns SVG text into pictures: its view box, the pivots and bounds of
 * elements, drawing the whole or one element, recolouring through ArtVariant, and the limit on the
 * recorded pictures it holds. Most tests read packaged art through the helpers imported from
 * PackagedResources; the others write a small SVG and pass it to FromSvg. GetPixelAt takes a place
 * in view-box units, so it stays the same at any scale, while GetPixel takes pixel indices that
 * grow with the scale. Where blending or rounding can shift a colour, a small distance is allowed.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using static PetHouse.Engine.Tests.Art.PackagedResources;

namespace PetHouse.Engine.Tests.Art;

public class VectorArtTests
{
    [Theory]
    [InlineData("Art/dog", -200, -480, 400, 500)]
    [InlineData("Art/living-room", 0, 0, 1280, 720)]
    [InlineData("Art/hud", 0, 0, 1280, 720)]
    public void Packaged_art_loads_with_its_view_box(string path, float x, float y, float width, float height)
    {
        var art = LoadArt(path);

        Assert.Equal(new Rect(x, y, width, height), art.ViewBox);
        // At half scale the dog's 400 by 500 box becomes 200 by 250 pixels. The sizes in these
        // rows are even, so the casts below lose nothing.
        var image = art.Rasterize(0.5f);
        Assert.Equal((int)(width / 2), image.Width);
        Assert.Equal((int)(height / 2), image.Height);
    }

    [Theory]
    [InlineData("Art/dog", 0.5f)]
    [InlineData("Art/dog", 0.37f)]
    [InlineData("Art/living-room", 2f)]
    [InlineData("Art/living-room", 0.333f)]
    public void The_size_a_picture_will_have_is_known_without_drawing_it(string path, float scale)
    {
        var art = LoadArt(path);
        // The counter is compared with its value before the call and not with zero, so the test
        // also holds for art that has drawn already.
        int drawn = art.PicturesDrawn;

        var size = art.RasterSize(scale);
        Assert.Equal(drawn, art.PicturesDrawn);

        var image = art.Rasterize(scale);
        // At 0.333 the living room comes to 426.24 by 239.76 pixels, so RasterSize and Rasterize
        // must round alike; the image gives the expected size.
        Assert.Equal((image.Width, image.Height), size);
        // A scale of zero gives an empty size and not an error.
        Assert.Equal((0, 0), art.RasterSize(0f));
    }

    /// <summary>
    /// The y axis of SVG points down, so a negative y lies above the origin. The left parts have a
    /// positive x and the right ones mirror them.
    /// </summary>
    [Theory]
    [InlineData("tail", -62, -82)]
    [InlineData("leg-left", 44, -90)]
    [InlineData("leg-right", -44, -90)]
    [InlineData("body", 0, -70)]
    [InlineData("arm-left", 58, -184)]
    [InlineData("arm-right", -58, -184)]
    [InlineData("head", 0, -210)]
    [InlineData("eye-left", 54, -338)]
    [InlineData("eye-right", -54, -338)]
    [InlineData("mouth", 0, -268)]
    [InlineData("ear-left", 88, -420)]
    [InlineData("ear-right", -88, -420)]
    public void Dog_pivots_are_read_from_the_file(string id, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Dog.GetPivot(id));

    /// <summary>
    /// An element that has no pivot and an id that does not exist both give null, so GetPivot alone
    /// cannot tell a caller which of the two it met.
    /// </summary>
    [Theory]
    [InlineData("collar")]
    [InlineData("nose")]
    [InlineData("tongue")]
    [InlineData("no-such-part")]
    public void Elements_without_a_pivot_have_none(string id) => Assert.Null(Dog.GetPivot(id));

    // Expected: the shapes' geometry, grown by half the stroke where there is one; the tail and the legs also
    // show that transforms (a mirrored <use>) and inherited strokes are measured.
    [Theory]
    [InlineData("tongue", -21.29f, -249.25f, 21.29f, -206.25f)] // stroke 3.5
    [InlineData("nose", -26.06f, -314f, 26.06f, -281f)]         // no stroke
    [InlineData("collar", -68.5f, -218.5f, 68.5f, -156f)]       // path stroke 5, buckle circle r 14 + 2
    [InlineData("leg-right", -96.5f, -106.5f, -5.1f, 6.5f)]    // the left leg, mirrored, stroke 5
    [InlineData("eye-left", 21f, -375.5f, 87f, -301f)]         // template placed by x/y; the lid's round caps
    public void Element_bounds_include_strokes_and_transforms(string id, float xMin, float yMin, float xMax, float yMax)
    {
        var bounds = Dog.GetBounds(id);

        Assert.NotNull(bounds);
        var b = bounds.Value;
        // The allowed range leans outwards: a side may lie 0.75 too far out but only 0.25 too far
        // in. For an xMin of 21, values from 20.25 to 21.25 pass.
        Assert.InRange(b.XMin, xMin - 0.75f, xMin + 0.25f);
        Assert.InRange(b.YMin, yMin - 0.75f, yMin + 0.25f);
        Assert.InRange(b.XMax, xMax - 0.25f, xMax + 0.75f);
        Assert.InRange(b.YMax, yMax - 0.25f, yMax + 0.75f);
    }

    [Fact]
    public void Drawable_ids_are_listed_in_document_order_without_gradients()
    {
        var ids = Dog.ElementIds;

        // The coat is a gradient, the one that WithGradient replaces in a later test; it is used
        // by shapes and draws nothing itself.
        Assert.DoesNotContain("coat", ids);
        Assert.DoesNotContain("iris", ids);
        // SVG paints in document order, so this order puts the tail behind the body and the ear
        // over the head.
        Assert.True(ids.ToList().IndexOf("tail") < ids.ToList().IndexOf("body"));
        Assert.True(ids.ToList().IndexOf("head") < ids.ToList().IndexOf("ear-right"));
        Assert.Contains("tongue", ids);
    }

    [Fact]
    public void An_element_drawn_alone_keeps_its_transforms_and_the_documents_patterns_and_gradients()
    {
        var room = LoadArt("Art/living-room");

        var window = room.Rasterize("window", 1f);   // translate(850 112), sky gradient, sun
        var wall = room.Rasterize("wall", 1f);       // pattern fill from defs

        Assert.InRange(window.Bounds.X, 815f, 821f); // the curtain rod starts at x = -30 inside the group
        // A sample point is the group's translation plus a place inside the group, here (1028,
        // 174). If the window lost its translation when drawn alone, these points would miss it.
        Assert.True(Distance(window.GetPixelAt(new Vector2(850 + 178, 112 + 62)), Color.FromHex("#FFE27A")) <= 2);
        var sky = window.GetPixelAt(new Vector2(850 + 100, 112 + 40)); // between the left curtain and the cross bar
        // The sky is a gradient, so the test asks for strong blue with little red and not for one
        // exact colour.
        Assert.True(sky.B > 230 && sky.R < 150, $"sky was {sky}");
        // One point lies on the pattern's ground and the next on a dot, so a flat fill in place of
        // the pattern would fail at one of them.
        Assert.True(Distance(wall.GetPixelAt(new Vector2(60.5f, 60.5f)), Color.FromHex("#BFE9E2")) <= 2);
        Assert.True(Distance(wall.GetPixelAt(new Vector2(24.5f, 24.5f)), Color.FromHex("#F3FBFA")) <= 3); // white dot at .75
    }

    /// <summary>
    /// The circle of radius 10 sits in a group scaled by 2, so it spans 40 units around (120, 50)
    /// before the blur. Its gradient and filter stand in defs, outside the blob, and must still be
    /// found when the blob is drawn alone. The black corner is there only in the whole picture.
    /// </summary>
    private const string FilteredArt = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
          <defs>
            <filter id="soft"><feGaussianBlur stdDeviation="3"/></filter>
            <linearGradient id="shade"><stop offset="0" stop-color="#F00"/><stop offset="1" stop-color="#00F"/></linearGradient>
          </defs>
          <rect id="corner" width="20" height="20" fill="#000"/>
          <g transform="translate(120 50) scale(2)"><g id="blob"><circle r="10" fill="url(#shade)" filter="url(#soft)"/></g></g>
        </svg>
        """;

    [Fact]
    public void An_element_drawn_alone_matches_the_whole_picture_with_filters_and_nested_transforms()
    {
        var art = VectorArt.FromSvg("test/filtered", FilteredArt)!;

        var blob = art.Rasterize("blob", 2f);
        var whole = art.Rasterize(2f);

        // The circle alone spans 2 × 10 × 2 = 40 units, so a width above 42 shows that the bounds
        // leave room for the blur.
        Assert.True(blob.Bounds.Width > 42, $"the blur reaches past the circle: {blob.Bounds}");
        // Composite lays the blob out on the full view box at scale 2, 400 by 200 pixels, so that
        // its pixels can be compared with the whole picture index by index.
        var alone = Composite(new[] { blob }, art.ViewBox, 2f, out int w, out _);
        int worst = 0;
        for (int y = 0; y < whole.Height; y++)
        for (int x = 60; x < whole.Width; x++) // right of the black corner
            worst = Math.Max(worst, Distance(PixelAt(alone, w, x, y), whole.GetPixel(x, y)));
        Assert.True(worst <= 2, $"largest difference {worst}");
    }

    [Fact]
    public void Gradient_dye_changes_the_coat_but_not_the_outline()
    {
        var plain = Dog.Rasterize(1f);
        // The dye gives the gradient with the id "coat" three blues; shapes that do not use that
        // gradient keep their colours.
        var dye = ArtVariant.None.WithGradient("coat", Color.FromHex("#CFE6FF"), Color.FromHex("#7FB0F0"), Color.FromHex("#4A78C8"));
        var dyed = Dog.Rasterize(1f, dye);

        var coatPoint = new Vector2(-65, -70); // the body's side, below the arm, outside the cream belly
        var before = plain.GetPixelAt(coatPoint);
        var after = dyed.GetPixelAt(coatPoint);
        // The point lies in a gradient, so the test compares red with blue instead of naming a
        // colour: the fur is warm before the dye and blue after it.
        Assert.True(before.R > before.B, $"coat was {before}");
        Assert.True(after.B > after.R, $"dyed coat is {after}");

        var outline = Color.FromHex("#7A3F17");
        int outlinePixels = 0;
        for (int y = 0; y < plain.Height; y++)
        for (int x = 0; x < plain.Width; x++)
        {
            if (plain.GetPixel(x, y) != (Color32)outline) continue; // wholly inside a stroke, no fur mixed in
            outlinePixels++;
            Assert.Equal(plain.GetPixel(x, y), dyed.GetPixel(x, y));
        }
        // Guards against a loop that compared nothing: if the outline had another colour, the
        // count would stay at 0 and the equality check above would not run at all.
        Assert.True(outlinePixels > 1000, $"only {outlinePixels} outline pixels");
    }

    [Fact]
    public void Colour_swap_recolours_that_colour_only_and_tint_multiplies()
    {
        var room = LoadArt("Art/living-room");
        var plain = room.Rasterize("rug", 0.5f);
        var swapped = room.Rasterize("rug", 0.5f, ArtVariant.None.WithColor(Color.FromHex("#BFA9F5"), Color.FromHex("#9BE58A")));
        var tinted = room.Rasterize("rug", 0.5f, ArtVariant.None.WithTint(new Color(0.5f, 1f, 1f)));

        var inner = new Vector2(640, 600);   // the rug's inner ellipse, #BFA9F5
        var rim = new Vector2(640 - 280, 612); // the outer ring, #A78BEA
        Assert.True(Distance(swapped.GetPixelAt(inner), Color.FromHex("#9BE58A")) <= 2);
        // The rim has a colour other than the swapped one, so it must stay exactly equal, without
        // a tolerance.
        Assert.Equal(plain.GetPixelAt(rim), swapped.GetPixelAt(rim));
        var p = plain.GetPixelAt(rim);
        var t = tinted.GetPixelAt(rim);
        // The tint multiplies channel by channel. The rim's red of 167 times 0.5 is about 83,
        // while green times 1 stays where it was.
        Assert.InRange(t.R, p.R / 2 - 2, p.R / 2 + 2);
        Assert.InRange(t.G, p.G - 2, p.G + 2);
    }

    /// <summary>
    /// The first text is not well-formed XML; the second is, but its root is html. Both must end in
    /// null and an error line that names the art, not in an exception.
    /// </summary>
    [Theory]
    [InlineData("not xml at all <")]
    [InlineData("<html><body/></html>")]
    public void A_file_that_is_not_an_svg_is_refused_with_a_log_line(string content)
    {
        using var log = new LogCapture();

        Assert.Null(VectorArt.FromSvg("test/broken", content));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("test/broken"));
    }

    [Fact]
    public void An_unknown_element_draws_nothing_and_says_so()
    {
        using var log = new LogCapture();

        var image = Dog.Rasterize("wings", 1f);

        // Drawing an unknown id gives an empty image and not null, so a caller can go on with it,
        // whereas GetBounds below answers null.
        Assert.True(image.IsEmpty);
        Assert.True(log.Contains("wings"));
        Assert.Null(Dog.GetBounds("wings"));
    }
    [Fact]
    public void Recorded_pictures_held_stay_bounded_and_a_dropped_one_draws_the_same_again()
    {
        // Twelve more parts than the art may hold pictures for, so drawing them all must drop
        // some.
        int parts = VectorArt.MaxPictures + 12;
        // Place, height and colour vary with i, so a picture taken for another would show. Part 13
        // stands at (30, 10), is 4 + 3 = 7 high and has a red of 39, written 27 in hex.
        var rects = string.Concat(Enumerable.Range(0, parts).Select(i =>
            $"<rect id=\"r{i}\" x=\"{i % 10 * 10}\" y=\"{i / 10 * 10}\" width=\"8\" height=\"{4 + i % 5}\" fill=\"#{i * 3 % 256:X2}8040\"/>"));
        var art = VectorArt.FromSvg("many", $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\">{rects}</svg>")!;
        var ids = art.ElementIds;
        var first = art.Rasterize(ids[0], 0.5f);

        // The first id is drawn again at the start of this loop and then followed by more than
        // MaxPictures others, so its picture is gone by the end.
        foreach (var id in ids) art.Rasterize(id, 0.5f);
        Assert.Equal(VectorArt.MaxPictures, art.PicturesHeld);

        var again = art.Rasterize(ids[0], 0.5f); // its picture was dropped and is made again
        // The count stays at the limit, so recording the first picture again pushed another one
        // out.
        Assert.Equal(VectorArt.MaxPictures, art.PicturesHeld);
        Assert.Equal(first.Bounds, again.Bounds);
        Assert.Equal(first.Pixels, again.Pixels);
    }
}
