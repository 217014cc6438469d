/*
 * Exercises the shop's drag list without the house: the constructor builds a list, one large
 * button and the slider, then steps a frame so the list takes its starting place. Down, Move and
 * Up feed one finger to the runtime and step frames, and the tests read the list's height or the
 * slider's own fields. The range runs from -13.31 to 6, with stops 1.5 apart counted from either
 * end.
 */
using PetHouse.Engine.Physics;
using PetHouse.Game.Economy.Shops;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Economy.Shops;

/// <summary>The shop's drag list on its own: a list with one big button, under the main camera, dragged by a finger.</summary>
public class ShopListTests : GameTest
{
    private readonly Slajder_I_Kliker_Gore_Dole_Shop _slider;
    private readonly Transform _list;
    private static readonly Vector2 Middle = new(640f, 360f);
    private const float PixelsPerUnit = 100f;

    public ShopListTests()
    {
        Runtime.MakeCurrent();
        SceneCameras.Room();
        _list = new GameObject("Lista").Transform;
        // One button covering the screen wherever the list stands.
        var button = new GameObject("Dugme", _list);
        // Cancels the starting height: with the list at -13.31 the button's centre lies at 0. At
        // 60 units high it still covers the view when the list is at its upper end.
        button.Transform.LocalPosition = new Vector3(0f, -Slajder_I_Kliker_Gore_Dole_Shop.LowerEnd, 0f);
        button.AddComponent<BoxCollider>(c => c.Size = new Vector3(40f, 60f, 0f));
        _slider = new GameObject("Slajder").AddComponent<Slajder_I_Kliker_Gore_Dole_Shop>(s =>
        {
            s.objekat_koji_se_pomera = _list;
            s.parent_od_dugmica = _list;
            s.granica_ = 6f;
        });
        Step();
    }

    private float Y => _list.LocalPosition.Y;

    private void Down(Vector2 at) { Runtime.Input.FingerDown(0, at); Step(); }

    /// <summary>
    /// Reports the same point on every frame, so the finger jumps once and then rests while the
    /// list catches up.
    /// </summary>
    private void Move(Vector2 at, int frames = 20)
    {
        for (int i = 0; i < frames; i++) { Runtime.Input.FingerMove(0, at); Step(); }
    }

    private void Up(Vector2 at) { Runtime.Input.FingerUp(0, at); Step(); }

    /// <summary>
    /// Turns a vertical distance in world units into a screen point: 0.25 units is 25 pixels from
    /// the middle.
    /// </summary>
    private static Vector2 Units(float dy) => Middle + new Vector2(0f, dy * PixelsPerUnit);

    [Fact]
    public void Enabling_puts_the_list_at_its_lower_end_and_a_short_press_does_not_move_it()
    {
        Assert.Equal(-13.31f, Y, 4);
        Down(Middle);
        Move(Units(0.25f));
        Up(Units(0.25f));
        Step(60);
        Assert.Equal(-13.31f, Y, 4);
    }

    [Fact]
    public void A_pull_past_the_end_holds_one_unit_out_and_glides_back_on_release()
    {
        Down(Middle);
        Move(Units(-5f), 60);
        // The pull asks for 5 units, but the target is held at -13.31 - 1 = -14.31. The list
        // itself may swing a little past that target, hence the wider range below.
        Assert.Equal(-14.31f, _slider.trenutna_pozicija_objekta_koji_se_pomera.Y, 3);
        Assert.True(Y < -14f && Y >= -15.31f);
        Up(Units(-5f));
        Step(240);
        Assert.Equal(-13.31f, Y, 3);
        Assert.False(_slider.bool_prst_gore);
    }

    [Fact]
    public void A_slow_release_comes_to_rest_on_a_stop()
    {
        Down(Middle);
        Move(Units(4f), 90); // held still at the end, so the release has next to no speed
        Up(Units(4f));
        Step(300);
        // Distance from each end, in steps; a whole number means a stop. Both are needed because
        // the range of 19.31 is not a multiple of 1.5, so the two sets of stops differ.
        float fromLower = (Y - -13.31f) / 1.5f, fromUpper = (6f - Y) / 1.5f;
        Assert.True(MathF.Abs(fromLower - MathF.Round(fromLower)) < 1e-3f || MathF.Abs(fromUpper - MathF.Round(fromUpper)) < 1e-3f, $"{Y}");
        Assert.InRange(Y, -13.31f, 6f);
    }

    [Fact]
    public void A_press_while_gliding_follows_the_finger_at_once()
    {
        Down(Middle);
        // Only 8 frames, so the list is still moving when the finger lifts and the next press
        // lands in the glide.
        Move(Units(6f), 8);
        Up(Units(6f));
        Assert.True(_slider.bool_prst_gore);
        Down(Middle);
        Assert.False(_slider.potencijalni_klik);
        float before = Y;
        Move(Units(0.1f), 1);
        Assert.NotEqual(before, Y);
    }

    [Theory]
    [InlineData(4.6f, 4.69f, 4.5f)]
    [InlineData(-13.0f, -11.81f, -13.5f)]
    [InlineData(-11.81f, -11.81f, -12.0f)]
    [InlineData(0f, 0.19f, -0f)]
    public void Stops_lie_every_step_from_the_lower_end_going_up_and_from_the_upper_end_going_down(float at, float above, float below)
    {
        // For 4.6, counting up gives -13.31 + 12 * 1.5 = 4.69 and counting down gives 6 - 1.5 =
        // 4.5. A height already on a stop returns itself. The results are not held to the range:
        // below -13.0 comes -13.5, which lies under the lower end.
        Assert.Equal(above, _slider.StopAtOrAbove(at), 3);
        Assert.Equal(below, _slider.StopAtOrBelow(at), 3);
    }
}
