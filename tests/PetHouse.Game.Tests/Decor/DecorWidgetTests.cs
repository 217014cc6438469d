/*
 * Builds the decor screens' widgets out of bare game objects and checks what they hold after their
 * public methods are called. The builders SelectButton and Wheel lay out the children those two
 * widgets work on; the select button's test reads its faces by position, so the order in which
 * children are made matters. A test hands its widget the values, acts on it as a tap or a drag
 * would, and reads back its fields, colours or transforms.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using static PetHouse.Game.Decor.SelectButtonInterface;
namespace PetHouse.Game.Tests.Decor;

/// <summary>The decor screens' widgets on their own: the select button's faces, the colour button, the wheel, the strip, the frame.</summary>
public class DecorWidgetTests : GameTest
{
    /// <summary>
    /// Enum.GetNames gives the faces in order of value, so the children follow the enum: the level
    /// text goes under child 1, the price under child 3, and Select is the third flag in the test's
    /// array. Reordering the enum would put the texts under other faces.
    /// </summary>
    private static SelectButtonInterface SelectButton()
    {
        var go = new GameObject("SelectButtons");
        foreach (var face in Enum.GetNames<SelectButtonType>()) new GameObject(face, go.Transform);
        return go.AddComponent<SelectButtonInterface>(b =>
        {
            b.lockedUntilText = new GameObject("lvl", go.Transform.GetChild(1)).AddComponent<TextRenderer>();
            b.priceText = new GameObject("price", go.Transform.GetChild(3)).AddComponent<TextRenderer>();
        });
    }

    [Fact]
    public void The_select_button_shows_one_face_and_keeps_its_texts_across_faces()
    {
        var b = SelectButton();
        b.Activate(SelectButtonType.Buy);
        b.SetBuyPriceText(1500);
        b.Activate(SelectButtonType.Select);
        Assert.Equal(new[] { false, false, true, false, false }, b.Transform.Children.Select(c => c.GameObject.ActiveSelf));
        // The price was set while Buy was showing and is read while Buy is hidden, so a change of
        // face must not clear it.
        Assert.Equal("1500", b.priceText!.Text);
        b.SetUnlockAtLevelText(7);
        Assert.Equal("lvl 7", b.lockedUntilText!.Text);
        // A value outside the enum is ignored: Select stays the one face shown, where hiding first
        // and looking up later would leave none.
        b.Activate((SelectButtonType)9);
        Assert.Equal(new[] { false, false, true, false, false }, b.Transform.Children.Select(c => c.GameObject.ActiveSelf));
    }

    /// <summary>
    /// A row holds the palette's size, the starting index and the index after successive clicks.
    /// Six colours from 4 go to 5, wrap to 0, then reach 1; a palette of one stays on 0.
    /// </summary>
    public static TheoryData<int, int, int[]> Steps => new()
    {
        { 3, 2, [0] },
        { 1, 0, [0, 0] },
        { 6, 4, [5, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_colour_button_steps_round_its_own_copy_of_the_palette(int colours, int start, int[] after)
    {
        // The red channel carries the index (colour 4 is 0.4 red), so the swatch's colour tells
        // which entry is shown.
        var palette = Enumerable.Range(0, colours).Select(i => new Color(i / 10f, 0f, 0f, 1f)).ToArray();
        var swatch = new GameObject("swatch").AddComponent<SpriteRenderer>();
        var button = new GameObject("BojaDugme").AddComponent<BojaDugmeMenjanjeBoja>(b => b.bojaIkonice = swatch);
        button.Setuj_Vrednosti(palette, start);
        palette[0] = Color.White; // the caller's array is its own
        foreach (int expected in after)
        {
            button.SimulirajKlikNaProzor();
            Assert.Equal(expected, button.trenutniIndeks);
            // The rows all pass through index 0, so a button that shared the caller's array would
            // show white there instead of black.
            Assert.Equal(new Color(expected / 10f, 0f, 0f, 1f), swatch.Color);
        }
        // A tap reported under another object's name must leave the index where the last click put
        // it.
        button.KlikNa2DObjekat("NotTheButton");
        Assert.Equal(after[^1], button.trenutniIndeks);
    }

    [Fact]
    public void The_colour_button_without_a_palette_changes_nothing()
    {
        // Setuj_Vrednosti is not called, so there is no palette to step through; a click must
        // neither throw nor move the index off 0.
        var button = new GameObject("BojaDugme").AddComponent<BojaDugmeMenjanjeBoja>();
        button.SimulirajKlikNaProzor();
        Assert.Equal(0, button.trenutniIndeks);
    }

    /// <summary>
    /// Fourteen buttons are enough for the largest palette used here: 12 colours take 13 buttons,
    /// one being the repeat.
    /// </summary>
    private static SliderClickerRotational Wheel()
    {
        var ring = new GameObject("ring");
        for (int i = 0; i < 14; i++)
        {
            var b = new GameObject("b" + i, ring.Transform);
            var body = new GameObject("body", b.Transform);
            new GameObject("fill", body.Transform).AddComponent<SpriteRenderer>();
        }
        return new GameObject("wheel").AddComponent<SliderClickerRotational>(w => w.parent_od_dugmica = ring);
    }

    public static TheoryData<int, int> Palettes => new() { { 10, 0 }, { 10, 7 }, { 12, 11 }, { 3, 2 }, { 1, 0 } };

    [Theory]
    [MemberData(nameof(Palettes))]
    public void The_wheel_sets_up_any_palette_with_the_chosen_colour_on_top_and_one_button_more(int colours, int selected)
    {
        var w = Wheel();
        w.Setuj_Vrednosti(Enumerable.Repeat(Color.White, colours).ToArray(), selected);
        // The extra entry repeats the first colour to close the ring. Ten colours give eleven
        // entries, and the three buttons left of the fourteen are switched off.
        Assert.Equal(colours + 1, w.indeksiBoja.Count);
        Assert.Equal(w.indeksiBoja[0], w.indeksiBoja[^1]);
        Assert.Equal(selected, w.TopColour);
        Assert.Equal(colours + 1, w.parent_od_dugmica!.Transform.Children.Count(c => c.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_palette_of_ten_set_on_colour_zero_turns_four_steps_and_a_drag_of_13_degrees_moves_two_colours()
    {
        var w = Wheel();
        w.Setuj_Vrednosti(Enumerable.Repeat(Color.White, 10).ToArray(), 0);
        Assert.Equal(-4 * SliderClickerRotational.angleCheck, w.rotation);
        // The rotation is written directly, as a drag would change it, and Poredjaj has to run
        // before TopColour is read.
        w.rotation += 13f;
        w.Poredjaj();
        Assert.Equal(2, w.TopColour); // the two buttons right of the top came up
        w.NormalizujKrug();
        // A drag may stop between two buttons; NormalizujKrug leaves the rotation on a whole
        // number of angleCheck steps.
        Assert.Equal(0f, w.rotation % SliderClickerRotational.angleCheck, 3);
    }

    [Fact]
    public void A_wheel_handed_a_colour_outside_its_palette_starts_on_the_first_and_says_so()
    {
        var w = Wheel();
        // The capture is opened first because the message is logged while the palette is being
        // set. Five colours allow 0 to 4, so 9 falls back to 0.
        using var log = new LogCapture();
        w.Setuj_Vrednosti(Enumerable.Repeat(Color.White, 5).ToArray(), 9);
        Assert.Equal(0, w.TopColour);
        Assert.True(log.Contains("handed colour 9 of 5"));
    }

    /// <summary>
    /// The right end stays at 1.5 while the left end moves one unit per button. In both rows it is
    /// 5.5 less the count: 10 gives -4.5 and 6 gives -0.5.
    /// </summary>
    [Theory]
    [InlineData(10, -4.5f)]
    [InlineData(6, -0.5f)]
    public void The_strip_travels_from_its_left_end_to_one_and_a_half(int buttons, float left)
    {
        var strip = new GameObject("strip");
        var s = new GameObject("slider").AddComponent<Slajder_i_Kliker>(k => k.objekat_koji_se_pomera = strip);
        s.Setuj_Vrednosti(buttons);
        Assert.Equal(left, s.levo_kraj);
        Assert.Equal(1.5f, s.desno_kraj);
        Assert.Equal(1.5f, strip.Transform.LocalPosition.X);
        // a flick to the left from 0.4 at speed -0.8 aims at -0.4 and snaps to the step -0.5
        Assert.Equal(-0.5f, s.SnapPoint(-0.4f, -0.8f), 3);
        // Steps lie on the halves, so 0.2 goes to 0.5, which is 0.3 away, and not to -0.5, which
        // is 0.7 away.
        Assert.Equal(0.5f, s.SnapPoint(0.2f, 1f), 3);
    }

    /// <summary>
    /// The side pieces are moved to mirrored X positions and the middle is stretched by its X
    /// scale. A wider shape pushes the sides out, from 4.9786 at 4:3 to 6.57 at 16:9.
    /// </summary>
    [Theory]
    [InlineData(4f, 3f, 4.9786f, 7.5261f)]
    [InlineData(16f, 9f, 6.5700f, 11.0000f)]
    public void The_frame_fits_the_screens_shape(float w, float h, float side, float middle)
    {
        var left = new GameObject("l");
        var right = new GameObject("r");
        var mid = new GameObject("m");
        var ram = new GameObject("ram").AddComponent<PodesiRam>(p => (p.levaStranaRam, p.desnaStranaRam, p.sredinaRam) = (left, right, mid));
        ram.Podesi(w, h);
        Assert.Equal(-side, left.Transform.LocalPosition.X, 3);
        Assert.Equal(side, right.Transform.LocalPosition.X, 3);
        Assert.Equal(middle, mid.Transform.LocalScale.X, 3);
    }
}
