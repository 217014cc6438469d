/*
 * Plays tooth brushing in a headless BathroomHouse and checks the bits, the meter, the foam and
 * the coins afterwards. Each test builds its own house and opens the view with ToBrushing; Paste
 * then has to come before Brush, because bits do not come off a brush without paste. Both helpers
 * read tool positions from the live transforms in design coordinates, where y grows downwards. The
 * coin balance is static, so the tests compare it with a value noted before the brushing.
 */
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests.Rooms.Bathroom;

/// <summary>Tooth brushing played with the finger: paste on the brush, the bits scrubbed off, and what it pays.</summary>
public class BrushingTests
{
    /// <summary>
    /// Ends of the two rows the brush's head is led along, in design coordinates: the upper teeth
    /// at y 392, the lower at y 490.
    /// </summary>
    private static readonly Vector2 UpperLeft = new(530f, 392f), UpperRight = new(760f, 392f);
    private static readonly Vector2 LowerLeft = new(540f, 490f), LowerRight = new(750f, 490f);

    // Squeezes the tube over the brush's head for the given frames and lets it go.
    internal static void Paste(BathroomHouse h, int frames = 60)
    {
        var tube = BathroomHouse.DesignOf(h.Pranje.PastaTransform!);
        var head = BathroomHouse.DesignOf(h.Pranje.CentarCetkicaTransform!);
        // Smaller y is higher on the screen, so the tube is held 170 units above the head.
        var over = head + new Vector2(0f, -170f);
        h.Press(tube);
        h.Move(tube, over, 20);
        // The 4-unit creep keeps the finger moving while the tube stays over the head. Its frame
        // count decides how much paste comes out: 60 are enough, 1 is not.
        h.Move(over, over + new Vector2(4f, 0f), frames);
        h.Release(over);
    }

    // Scrubs the teeth with the brush's head along both rows, the given passes each, and lets it go.
    internal static void Brush(BathroomHouse h, int passes, bool letGo = true, string? shot = null)
    {
        var grip = BathroomHouse.DesignOf(h.Pranje.CetkicaTransform!);
        h.Press(grip);
        // With 2 passes the path has 1 + 4 + 1 + 4 = 10 targets, the upper row first and then the
        // lower. At 12 frames each that makes 120 frames of scrubbing.
        var path = new List<Vector2> { UpperLeft };
        for (int i = 0; i < passes; i++) path.AddRange([UpperRight, UpperLeft]);
        path.Add(LowerLeft);
        for (int i = 0; i < passes; i++) path.AddRange([LowerRight, LowerLeft]);
        var head = BathroomHouse.DesignOf(h.Pranje.CentarCetkicaTransform!);
        foreach (var target in path)
        {
            var from = head;
            // Starting at 1 skips the point already reached, and f = 12 gives a factor of exactly
            // 1, so each leg ends on its target.
            for (int f = 1; f <= 12; f++)
            {
                // The finger holds the grip: it goes where the head must be, plus the head's way to the grip now.
                var offset = BathroomHouse.DesignOf(h.Pranje.CetkicaTransform!) - BathroomHouse.DesignOf(h.Pranje.CentarCetkicaTransform!);
                // Sent straight to the input, one frame at a time, because the offset has to be
                // measured again before each step; a straight drag between two fixed finger points
                // could not follow it.
                h.Runtime.Input.FingerMove(0, BathroomHouse.Pixel(Vector2.Lerp(from, target, f / 12f) + offset));
                h.Step();
            }
            // The next leg starts from the planned point, not from a measured one, so small errors
            // of the head do not add up along the path.
            head = target;
            // Clearing the name after the first arrival at the lower right keeps later passes from
            // taking the picture again.
            if (target == LowerRight && shot != null)
            {
                h.Shot(shot);
                shot = null;
            }
        }
        // With letGo false the finger stays down, and the caller must release it or leave the
        // view.
        if (letGo) h.Release(BathroomHouse.DesignOf(h.Pranje.CetkicaTransform!));
    }

    /// <summary>
    /// A meter of 4 lies in the dirtiest band, so 12 bits start out active. After paste and two
    /// passes over both rows the meter must reach 25, its full value, and the balance must grow by
    /// exactly one Reward.
    /// </summary>
    [Fact]
    public void Dirty_teeth_brushed_clean_fill_the_meter_and_pay_once()
    {
        using var h = new BathroomHouse(teeth: 4);
        h.ToBrushing();
        h.Shot("teeth-start");
        Assert.Equal(12, h.Pranje.HolderSaStrokama!.Children.Count(c => c.GameObject.ActiveSelf));
        int coins = Konstante.brojKoina;

        Paste(h);
        Assert.True(h.Pranje.sipaoPastu);
        Brush(h, 2);
        h.Shot("teeth-brushed");
        // Text for the failure message only: name, counter and place of each bit still active.
        var left = h.Pranje.HolderSaStrokama!.Children.Where(c => c.GameObject.ActiveSelf)
            .Select(c => $"{c.GameObject.Name}:{c.GameObject.GetComponent<UgasiStrokeNaZubima>()!.brojac}@{BathroomHouse.DesignOf(c)}");
        // A bit that is still active but already marked Gone counts as brushed off, so the check
        // need not wait for the object to be switched off.
        Assert.True(h.Pranje.HolderSaStrokama!.Children.All(c => !c.GameObject.ActiveSelf || c.GameObject.GetComponent<UgasiStrokeNaZubima>()!.Gone), string.Join(" ", left));
        h.StepSeconds(1.2);
        h.Shot("teeth-clean");
        Assert.Equal(25, h.Energije.trenutnaVrednostCistoceZuba);
        Assert.Equal(coins + PranjeZubaSoba.Reward, Konstante.brojKoina);
    }

    /// <summary>
    /// The rows test both ends of each five-point band: 0 to 4 gives 12 bits, then 10, 8 and 6, and
    /// from 20 up none.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(4, 12)]
    [InlineData(5, 10)]
    [InlineData(9, 10)]
    [InlineData(10, 8)]
    [InlineData(14, 8)]
    [InlineData(15, 6)]
    [InlineData(19, 6)]
    [InlineData(20, 0)]
    [InlineData(25, 0)]
    public void The_dirtier_the_teeth_the_more_food_bits(int teeth, int bits) =>
        Assert.Equal(bits, PodesiStrokuNaZubima.BitsFor(teeth));

    /// <summary>
    /// A meter of 22 falls in the band without bits. Letting the brush go still fills it to 25 and
    /// brings the sparkle within 1.1 s, but the balance must not move.
    /// </summary>
    [Fact]
    public void Clean_teeth_show_no_bits_and_pay_nothing_yet_a_brush_let_go_still_grins_and_sparkles()
    {
        using var h = new BathroomHouse(teeth: 22);
        h.ToBrushing();
        Assert.All(h.Pranje.HolderSaStrokama!.Children, c => Assert.False(c.GameObject.ActiveSelf));
        int coins = Konstante.brojKoina;

        var grip = BathroomHouse.DesignOf(h.Pranje.CetkicaTransform!);
        h.Press(grip);
        h.Move(grip, grip + new Vector2(-200f, -100f), 20);
        h.Release(grip + new Vector2(-200f, -100f));
        Assert.Equal(25, h.Energije.trenutnaVrednostCistoceZuba);
        h.StepSeconds(1.1);
        Assert.True(h.Pranje.efekatOpraniZubi!.ActiveSelf);
        Assert.Equal(coins, Konstante.brojKoina);

        // A new press ends the sparkle.
        h.Press(grip);
        Assert.False(h.Pranje.efekatOpraniZubi.ActiveSelf);
        h.Release(grip);
    }

    /// <summary>
    /// One frame over the head is too short: sipaoPastu stays false and the foam on the brush has
    /// grown to half size at most.
    /// </summary>
    [Fact]
    public void A_short_squeeze_is_not_paste_on_the_brush()
    {
        using var h = new BathroomHouse(teeth: 4);
        h.ToBrushing();
        Paste(h, frames: 1);
        Assert.False(h.Pranje.sipaoPastu);
        Assert.True(h.Pranje.PenaIzPasteTransform!.LocalScale.X <= 0.5f);
    }

    /// <summary>
    /// Counterpart of the clean brushing: the same two passes, but with Paste left out, must leave
    /// all 12 bits and the meter at 4.
    /// </summary>
    [Fact]
    public void Brushing_without_paste_removes_no_bit()
    {
        using var h = new BathroomHouse(teeth: 4);
        h.ToBrushing();
        Brush(h, 2);
        Assert.Equal(12, h.Pranje.HolderSaStrokama!.Children.Count(c => c.GameObject.ActiveSelf));
        Assert.Equal(4, h.Energije.trenutnaVrednostCistoceZuba);
    }

    [Fact]
    public void Teeth_half_brushed_are_not_clean_no_grin_no_sparkle_no_coins()
    {
        using var h = new BathroomHouse(teeth: 4);
        h.ToBrushing();
        int coins = Konstante.brojKoina;
        Paste(h);
        // The upper row only.
        var grip = BathroomHouse.DesignOf(h.Pranje.CetkicaTransform!);
        h.Press(grip);
        h.Move(grip, grip + new Vector2(-420f, -200f), 30);
        h.Release(grip + new Vector2(-420f, -200f));
        // Makes sure the single stroke really left something; without a remaining bit the checks
        // below would prove nothing.
        Assert.Contains(h.Pranje.HolderSaStrokama!.Children, c => c.GameObject.ActiveSelf);
        // Longer than the 1.1 to 1.2 s in which finished teeth sparkle and pay, so a late reward
        // would be caught.
        h.StepSeconds(2.5);

        Assert.True(h.Energije.trenutnaVrednostCistoceZuba < 25);
        Assert.False(h.Pranje.efekatOpraniZubi!.ActiveSelf);
        Assert.False(h.Lines.Contains("********** OpraoZube **********"));
        Assert.Equal(coins, Konstante.brojKoina);
    }

    [Fact]
    public void A_minute_of_brushing_keeps_the_paste_foam_capped()
    {
        using var h = new BathroomHouse(teeth: 4);
        h.ToBrushing();
        Paste(h);
        // 80 passes make 322 targets, or 3864 frames. The finger stays down because letting go
        // clears the foam, as the last check shows.
        Brush(h, 80, letGo: false, shot: "brushing");
        // Equality proves both that the brushing reached the cap and that it did not go beyond it.
        Assert.Equal(PranjeZubaSoba.MostFoam, h.Pranje.FoamCount);
        h.Shot("brushing-long");
        h.Release(BathroomHouse.DesignOf(h.Pranje.CetkicaTransform!));
        Assert.Equal(0, h.Pranje.FoamCount);
    }

    [Fact]
    public void On_the_first_visit_the_tube_cannot_be_taken_again_once_the_brush_has_paste()
    {
        using var h = new BathroomHouse(teeth: 4, hintsSeen: false);
        h.ToBrushing();
        // With the hints unseen the brushing view starts its own tutorial, and this is the state
        // in which the second grab is refused.
        Assert.True(h.Pranje.aktivanTutorijal);
        Paste(h);
        Assert.True(h.Pranje.sipaoPastu);
        var tube = BathroomHouse.DesignOf(h.Pranje.PastaTransform!);
        h.Press(tube);
        Assert.False(h.Pranje.UzeoPastu);
        h.Release(tube);
    }

    [Fact]
    public void Leaving_mid_brush_with_Back_stops_the_brushing_loop_and_puts_the_pet_and_tools_back()
    {
        using var h = new BathroomHouse(teeth: 4);
        h.ToBrushing();
        Paste(h);
        // Noted after the paste and before the brush is lifted, so that it is the resting place
        // the brush must return to.
        var rest = h.Pranje.CetkicaTransform!.Position;
        Brush(h, 2, letGo: false);
        // Proves the loop was running, so that the empty list after Back means it was stopped.
        Assert.Contains(PranjeZubaSoba.BrushSound, RoomTests.PlayingLoops(h));

        h.Runtime.Input.KeyDown(PetHouse.Engine.Input.Key.Back);
        h.Step();
        h.Runtime.Input.KeyUp(PetHouse.Engine.Input.Key.Back);
        h.StepSeconds(0.5);

        Assert.True(h.Get(BathroomBuilder.HudName).ActiveSelf);
        Assert.Empty(RoomTests.PlayingLoops(h));
        Assert.False(Konstante.aktivanModZaPranjeZuba);
        Assert.Equal(rest, h.Pranje.CetkicaTransform.Position);
        Assert.Equal(Vector3.One, h.Pranje.Model!.GetChild(0).GetChild(0).LocalScale);
        Assert.InRange(h.Energije.trenutnaVrednostCistoceZuba, 0, 25);
    }
}
