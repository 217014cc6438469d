/*
 * Checks that a text wider than its room is scaled down to fit and that a scale set from outside
 * counts as the text's own size. The fit happens during a step, so each test changes the text or
 * scale, steps, and then measures.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Ui.Kit;

/// <summary>Texts put together while the game runs, kept inside the room their place gives them.</summary>
public class FitWidthTests : GameTest
{
    /// <summary>
    /// In design units; 100 of them make one world unit, so the room is 2 world units wide.
    /// </summary>
    private const float Sirina = 200f;

    private TextRenderer Tekst(string text)
    {
        var t = PetHouse.Game.Ui.Kit.Texts.Create("label", text, new Vector2(640f, 360f), 28f, Color.White,
            font: Runtime.Resources.Load<Font>("Fonts/NotoSans-Bold"));
        return FitWidth.U(t, Sirina);
    }

    /// <summary>
    /// Metrics give the width before scaling, so the scale is multiplied in.
    /// </summary>
    private static float Drawn(TextRenderer t) => t.Metrics.Width * t.Transform.LocalScale.X;

    [Fact]
    public void A_long_text_shrinks_evenly_to_the_room_and_grows_back_when_a_short_one_replaces_it()
    {
        var t = Tekst("Ziua de naștere: 12/29/2026 and then some more");
        Step();

        Assert.Equal(Design.ToWorldLength(Sirina), Drawn(t), 3);
        Assert.Equal(t.Transform.LocalScale.X, t.Transform.LocalScale.Y, 5);

        t.Text = "Level 1";
        Step();
        Assert.Equal(Vector3.One, t.Transform.LocalScale);
    }

    [Fact]
    public void A_scale_the_language_file_gives_later_is_kept_as_the_text_own_size()
    {
        var t = Tekst("Level 1");
        Step();

        t.Transform.LocalScale = new Vector3(0.8f);
        Step();
        Assert.Equal(new Vector3(0.8f), t.Transform.LocalScale);

        // Forty wide letters overflow even at 0.8, so the text has to shrink further from there.
        t.Text = new string('W', 40);
        Step();
        Assert.Equal(Design.ToWorldLength(Sirina), Drawn(t), 3);
    }
}
