namespace PetHouse.Tools.Synth;

using static Instruments;

/// <summary>Taps on the furniture: the fridge, cabinets, bed, window and drawers.</summary>
public static class RoomSounds
{
    public static IEnumerable<Recipe> List => new[]
    {
        new Recipe("fridge", Fridge, PeakDb: -4),
        new Recipe("knock", Knock),
        new Recipe("bed", Bed, PeakDb: -4),
        new Recipe("window_tap", WindowTap, PeakDb: -5),
        new Recipe("drawer", Drawer, PeakDb: -4),
    };

    /// <summary>The fridge door: a soft suction "thwup", its low hum and a faint clink of bottles.</summary>
    private static Buf Fridge(Rng r)
    {
        var b = new Buf(0.7);
        b.Mix(Gen.LowNoise(r, 0.2, Curves.Glide((0, 300), (0.15, 1200)), new Env(0.01, 0.07)), 0, 0.8);
        b.Mix(Gen.Sine(0.15, Curves.Glide((0, 140), (0.12, 90)), new Env(0.002, 0.07)), 0, 0.6);
        b.Mix(Gen.Tone(0.4, 110, new[] { new Partial(1, 1), new Partial(2, 0.3) }, new Env(0.06, 0, 1, 0.15)), 0.12, 0.15);
        b.Mix(Glock(2600, 0.12), 0.17, 0.12);
        b.Mix(Glock(3100, 0.1), 0.22, 0.08);
        return b;
    }

    /// <summary>One knock on wood: a few damped body modes and the tap of a knuckle.</summary>
    private static Buf WoodKnock(Rng r, double pitch)
    {
        var b = Gen.Tone(0.15, 190 * pitch, new[]
        {
            new Partial(1, 1, 0.05),
            new Partial(2.2, 0.6, 0.03),
            new Partial(4.6, 0.3, 0.015),
        }, new Env(0.0008, 0, 1, 0.02));
        b.Mix(Gen.BandNoise(r, 0.02, Curves.Const(1500 * pitch), 1, new Env(0.0005, 0.006)), 0, 0.4);
        return b;
    }

    private static Buf Knock(Rng r)
    {
        var b = new Buf(0.4);
        b.Mix(WoodKnock(r, 1.0));
        b.Mix(WoodKnock(r, 1.04), 0.16, 0.8);
        return b;
    }

    /// <summary>A springy mattress: a wobbling low boing with a puff, then a smaller bounce.</summary>
    private static Buf Bed(Rng r)
    {
        var b = new Buf(0.8);
        Curve spring(double scale) => t => (150 + 80 * Math.Sin(Math.PI * Math.Min(1, t / 0.2))) * scale * (1 + 0.05 * Math.Sin(2 * Math.PI * 9 * t));
        b.Mix(Gen.Tone(0.5, spring(1), new[] { new Partial(1, 1), new Partial(2, 0.15, 0.1) }, new Env(0.005, 0.2)), 0, 0.8);
        b.Mix(Gen.LowNoise(r, 0.25, Curves.Const(700), new Env(0.01, 0.1)), 0, 0.5);
        b.Mix(Gen.Tone(0.35, spring(1.1), new[] { new Partial(1, 1) }, new Env(0.005, 0.12)), 0.27, 0.35);
        return b;
    }

    /// <summary>Two light taps on glass.</summary>
    private static Buf WindowTap(Rng r)
    {
        var b = new Buf(0.35);
        for (int i = 0; i < 2; i++)
        {
            var tap = Gen.Tone(0.12, 2100, new[]
            {
                new Partial(1, 1, 0.05),
                new Partial(1.76, 0.5, 0.03),
                new Partial(2.52, 0.25, 0.02),
                new Partial(3.3, 0.1, 0.012),
            }, new Env(0.0005, 0, 1, 0.02));
            tap.Mix(Gen.BandNoise(r, 0.01, Curves.Const(6000), 1, new Env(0.0003, 0.003)), 0, 0.3);
            b.Mix(tap, i * 0.13, i == 0 ? 1 : 0.8);
        }
        return b;
    }

    /// <summary>A wooden drawer sliding out on its runners and bumping to a stop.</summary>
    private static Buf Drawer(Rng r)
    {
        var b = new Buf(0.55);
        var slide = Gen.LowNoise(r, 0.3, Curves.Glide((0, 500), (0.3, 800)), new Env(0.05, 0, 1, 0.04), 1, q: 1.5);
        for (int i = 0; i < slide.Length; i++)
            slide.S[i] *= 0.7 + 0.3 * Math.Sin(2 * Math.PI * 26 * i / Buf.Rate) * Math.Sin(2 * Math.PI * 3.1 * i / Buf.Rate);
        b.Mix(slide);
        b.Mix(Gen.BandNoise(r, 0.3, Curves.Const(1200), 2, new Env(0.05, 0, 1, 0.04)), 0, 0.25);
        b.Mix(WoodKnock(r, 0.8), 0.3, 0.8);
        return b;
    }
}
