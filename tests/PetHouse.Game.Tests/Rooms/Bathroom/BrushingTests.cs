using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests.Rooms.Bathroom;

/// <summary>Tooth brushing played with the finger: paste on the brush, the bits scrubbed off, and what it pays.</summary>
public class BrushingTests
{
    private static readonly Vector2 UpperLeft = new(530f, 392f), UpperRight = new(760f, 392f);
    private static readonly Vector2 LowerLeft = new(540f, 490f), LowerRight = new(750f, 490f);

    // Squeezes the tube over the brush's head for the given frames and lets it go.
    internal static void Paste(BathroomHouse h, int frames = 60)
    {
        var tube = BathroomHouse.DesignOf(h.Pranje.PastaTransform!);
        var head = BathroomHouse.DesignOf(h.Pranje.CentarCetkicaTransform!);
        var over = head + new Vector2(0f, -170f);
        h.Press(tube);
        h.Move(tube, over, 20);
        h.Move(over, over + new Vector2(4f, 0f), frames);
        h.Release(over);
    }

    // Scrubs the teeth with the brush's head along both rows, the given passes each, and lets it go.
    internal static void Brush(BathroomHouse h, int passes, bool letGo = true)
    {
        var grip = BathroomHouse.DesignOf(h.Pranje.CetkicaTransform!);
        h.Press(grip);
        var path = new List<Vector2> { UpperLeft };
        for (int i = 0; i < passes; i++) path.AddRange([UpperRight, UpperLeft]);
        path.Add(LowerLeft);
        for (int i = 0; i < passes; i++) path.AddRange([LowerRight, LowerLeft]);
        var head = BathroomHouse.DesignOf(h.Pranje.CentarCetkicaTransform!);
        foreach (var target in path)
        {
            var from = head;
            for (int f = 1; f <= 12; f++)
            {
                // The finger holds the grip: it goes where the head must be, plus the head's way to the grip now.
                var offset = BathroomHouse.DesignOf(h.Pranje.CetkicaTransform!) - BathroomHouse.DesignOf(h.Pranje.CentarCetkicaTransform!);
                h.Runtime.Input.FingerMove(0, BathroomHouse.Pixel(Vector2.Lerp(from, target, f / 12f) + offset));
                h.Step();
            }
            head = target;
        }
        if (letGo) h.Release(BathroomHouse.DesignOf(h.Pranje.CetkicaTransform!));
    }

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
        var left = h.Pranje.HolderSaStrokama!.Children.Where(c => c.GameObject.ActiveSelf)
            .Select(c => $"{c.GameObject.Name}:{c.GameObject.GetComponent<UgasiStrokeNaZubima>()!.brojac}@{BathroomHouse.DesignOf(c)}");
        Assert.True(h.Pranje.HolderSaStrokama!.Children.All(c => !c.GameObject.ActiveSelf || c.GameObject.GetComponent<UgasiStrokeNaZubima>()!.Gone), string.Join(" ", left));
        h.StepSeconds(1.2);
        h.Shot("teeth-clean");
        Assert.Equal(25, h.Energije.trenutnaVrednostCistoceZuba);
        Assert.Equal(coins + PranjeZubaSoba.Reward, Konstante.brojKoina);
    }
}
