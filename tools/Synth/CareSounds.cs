namespace PetHouse.Tools.Synth;

/// <summary>Eating, bath and shower water, brushing, the salon's tools, sleeping and the pet's paws.</summary>
public static class CareSounds
{
    public static IEnumerable<Recipe> List => new[]
    {
        new Recipe("munch", r => Munches(r, 4)),
        new Recipe("munch_short", r => Munches(r, 2)),
        new Recipe("pee", Pee, PeakDb: -6),
        new Recipe("shake_splash", ShakeSplash),
        new Recipe("soap_loop", SoapLoop, Loop: true, PeakDb: -5),
        new Recipe("shower_loop", ShowerLoop, Loop: true, PeakDb: -7),
        new Recipe("brush_loop", BrushLoop, Loop: true, PeakDb: -6),
        new Recipe("dye_loop", DyeLoop, Loop: true, PeakDb: -7),
        new Recipe("scissors_loop", ScissorsLoop, Loop: true, PeakDb: -5),
        new Recipe("dryer_loop", DryerLoop, Loop: true, PeakDb: -8),
        new Recipe("snore_loop", SnoreLoop, Loop: true, PeakDb: -6),
        new Recipe("walk_loop", WalkLoop, Loop: true, PeakDb: -5),
        new Recipe("play_loop", PlayLoop, Loop: true, PeakDb: -5),
    };

    /// <summary>Cute munches: a soft crunch, a chewy thump and a tiny "nom".</summary>
    private static Buf Munches(Rng r, int count)
    {
        var b = new Buf(count * 0.26 + 0.2);
        for (int i = 0; i < count; i++)
        {
            double at = i * 0.26 + r.Range(-0.015, 0.015);
            double level = r.Range(0.8, 1);
            b.Mix(Gen.BandNoise(r, 0.09, Curves.Const(r.Range(1500, 2200)), 0.8, new Env(0.003, 0.03)), Math.Max(0, at), 0.5 * level);
            b.Mix(Gen.LowNoise(r, 0.1, Curves.Const(500), new Env(0.005, 0.045)), Math.Max(0, at), 0.8 * level);
            b.Mix(Gen.Voice(r, 0.1, Curves.Glide((0, 440), (0.1, 380)), Curves.Const(340), Curves.Const(1200),
                new Env(0.01, 0, 1, 0.04), 0, 0.02), Math.Max(0, at + 0.03), 0.45 * level);
        }
        return b;
    }

    /// <summary>A trickle: narrow, wavering water noise with small bubbles.</summary>
    private static Buf Pee(Rng r)
    {
        var b = Gen.BandNoise(r, 3.0, t => 2200 + 400 * Math.Sin(2 * Math.PI * 7 * t) + 150 * Math.Sin(2 * Math.PI * 2.3 * t), 2,
            new Env(0.15, 0, 1, 0.5));
        Bubbles(r, b, 0.1, 2.6, 30, 600, 1400, 0.25);
        return b;
    }

    private static Buf ShakeSplash(Rng r)
    {
        var b = new Buf(1.1);
        for (int i = 0; i < 4; i++)
            b.Mix(Gen.BandNoise(r, 0.2, Curves.Glide((0, 3000), (0.2, 1400)), 0.7, new Env(0.005, 0.08)), i * 0.12, 1 - i * 0.18);
        Bubbles(r, b, 0.4, 0.95, 8, 700, 1800, 0.3);
        return b;
    }

    /// <summary>Lather: a soft squishy bed with dense little bubbles.</summary>
    private static Buf SoapLoop(Rng r)
    {
        const double loop = 3.0;
        var bed = Gen.LowNoise(r, loop + 0.4, t => 900 + 500 * Math.Sin(2 * Math.PI * 2 * t), new Env(0, 0, 1, 0), 1, q: 2.5)
            .CrossLoop(loop, 0.4);
        var events = new Buf(loop + 0.2);
        Bubbles(r, events, 0, loop, 70, 500, 2000, 0.5);
        return bed.Scale(0.5).Mix(events.Fold(loop));
    }

    /// <summary>Shower spray: bright, steady water noise, a softer patter under it and a few drips.</summary>
    private static Buf ShowerLoop(Rng r)
    {
        const double loop = 3.0;
        var spray = Gen.BandNoise(r, loop + 0.5, Curves.Const(3500), 0.7, new Env(0, 0, 1, 0));
        spray.Mix(Gen.LowNoise(r, loop + 0.5, Curves.Const(900), new Env(0, 0, 1, 0)), 0, 0.8);
        var events = new Buf(loop + 0.2);
        Bubbles(r, events, 0, loop, 24, 800, 2000, 0.6);
        return spray.CrossLoop(loop, 0.5).Mix(events.Fold(loop), 0, 0.4);
    }

    /// <summary>Brush strokes back and forth, four a second.</summary>
    private static Buf BrushLoop(Rng r)
    {
        const double loop = 2.0;
        var b = new Buf(loop + 0.3);
        for (int i = 0; i < 8; i++)
        {
            bool forth = i % 2 == 0;
            var centre = forth ? Curves.Glide((0, 2800), (0.2, 3600)) : Curves.Glide((0, 3600), (0.2, 2800));
            b.Mix(Gen.BandNoise(r, 0.22, centre, 1.0, new Env(0.04, 0, 1, 0.08)), i * 0.25, forth ? 1 : 0.8);
        }
        return b.Fold(loop);
    }

    /// <summary>A dye brush: slower, lower strokes with a little spray now and then.</summary>
    private static Buf DyeLoop(Rng r)
    {
        const double loop = 2.0;
        var b = new Buf(loop + 0.4);
        for (int i = 0; i < 4; i++)
            b.Mix(Gen.BandNoise(r, 0.4, Curves.Glide((0, 1800), (0.4, 2600)), 0.9, new Env(0.08, 0, 1, 0.15)), i * 0.5, 0.8);
        b.Mix(Gen.HighNoise(r, 0.15, Curves.Const(5000), new Env(0.02, 0, 1, 0.08)), 0.7, 0.3);
        b.Mix(Gen.HighNoise(r, 0.15, Curves.Const(5000), new Env(0.02, 0, 1, 0.08)), 1.7, 0.25);
        return b.Fold(loop);
    }

    /// <summary>Snip, snip: a blade's slide ending in a small metallic click, at an easy, uneven pace.</summary>
    private static Buf ScissorsLoop(Rng r)
    {
        const double loop = 1.6;
        var b = new Buf(loop + 0.2);
        foreach (double at in new[] { 0.0, 0.38, 0.8, 1.2 })
        {
            b.Mix(Gen.HighNoise(r, 0.05, Curves.Const(3000), new Env(0.03, 0, 1, 0.005)), at, 0.25);
            double click = at + 0.045;
            b.Mix(Gen.BandNoise(r, 0.02, Curves.Const(4000), 3, new Env(0.0005, 0.006)), click, 0.8);
            b.Mix(Gen.Tone(0.08, 2600, new[] { new Partial(1, 1), new Partial(1.47, 0.6) }, new Env(0.0005, 0.025)), click, 0.2);
        }
        return b.Fold(loop);
    }

    /// <summary>A hair dryer: a warm rush of air over a soft motor hum.</summary>
    private static Buf DryerLoop(Rng r)
    {
        const double loop = 2.0;
        var air = Gen.LowNoise(r, loop + 0.3, Curves.Const(1800), new Env(0, 0, 1, 0));
        air.Mix(Gen.BandNoise(r, loop + 0.3, Curves.Const(700), 0.8, new Env(0, 0, 1, 0)), 0, 0.8);
        var hum = Gen.Tone(loop + 0.3, 140, new[] { new Partial(1, 1), new Partial(2, 0.3) }, new Env(0, 0, 1, 0));
        // 140 Hz makes a whole number of cycles in the loop, so the hum meets itself at the seam.
        return air.Mix(hum, 0, 0.06).CrossLoop(loop, 0.3);
    }

    /// <summary>A gentle snore: a soft nasal "hrrr" in, a little whistling "pfff" out.</summary>
    private static Buf SnoreLoop(Rng r)
    {
        const double loop = 3.6;
        var b = new Buf(loop + 0.3);
        var inhale = Gen.LowNoise(r, 1.4, Curves.Glide((0, 350), (1.4, 520)), new Env(0.5, 0, 1, 0.5), 1, q: 2);
        for (int i = 0; i < inhale.Length; i++) inhale.S[i] *= 0.75 + 0.25 * Math.Sin(2 * Math.PI * 28 * i / Buf.Rate);
        inhale.Mix(Gen.Voice(r, 1.4, Curves.Const(115), Curves.Const(600), Curves.Const(1000), new Env(0.5, 0, 1, 0.5), 0, 0), 0, 0.15);
        b.Mix(inhale, 0.1);
        b.Mix(Gen.BandNoise(r, 1.1, Curves.Glide((0, 1400), (1.1, 1000)), 5, new Env(0.2, 0, 1, 0.6)), 1.9, 0.5);
        b.Mix(Gen.Sine(1.0, Curves.Glide((0, 900), (1.0, 720)), new Env(0.3, 0, 1, 0.5)), 1.95, 0.05);
        return b.Fold(loop);
    }

    /// <summary>Soft paws: a padded step with a faint claw tick, left and right.</summary>
    private static Buf WalkLoop(Rng r)
    {
        const double loop = 1.2;
        var b = new Buf(loop + 0.2);
        for (int i = 0; i < 4; i++)
        {
            double at = i * 0.3, level = i % 2 == 0 ? 1 : 0.8;
            b.Mix(Gen.LowNoise(r, 0.08, Curves.Const(900), new Env(0.002, 0.025)), at, level);
            b.Mix(Gen.Sine(0.08, 160, new Env(0.001, 0.03)), at, 0.6 * level);
            b.Mix(Gen.BandNoise(r, 0.01, Curves.Const(2500), 1, new Env(0.0005, 0.004)), at + 0.01, 0.15 * level);
        }
        return b.Fold(loop);
    }

    /// <summary>Playing: bouncy hops with a small happy yip every second.</summary>
    private static Buf PlayLoop(Rng r)
    {
        const double loop = 2.0;
        var b = new Buf(loop + 0.3);
        for (int i = 0; i < 4; i++)
        {
            double at = i * 0.5;
            b.Mix(Gen.Sine(0.16, Curves.Glide((0, 300), (0.07, 520), (0.16, 320)), new Env(0.005, 0.1)), at, 0.6);
            b.Mix(Gen.Sine(0.06, 120, new Env(0.001, 0.035)), at + 0.15, 0.6);
            b.Mix(Gen.LowNoise(r, 0.05, Curves.Const(700), new Env(0.001, 0.02)), at + 0.15, 0.4);
        }
        for (int i = 0; i < 2; i++)
            b.Mix(Gen.Voice(r, 0.1, Curves.Glide((0, 700), (0.04, 1150), (0.1, 950)), Curves.Const(380), Curves.Const(2800),
                new Env(0.008, 0, 1, 0.03), 0, 0.05), 0.3 + i, 0.5);
        return b.Fold(loop);
    }

    /// <summary>
    /// Water bubbles: each a short sine whose pitch rises as it closes, scattered between <paramref name="from"/>
    /// and <paramref name="to"/> seconds.
    /// </summary>
    public static void Bubbles(Rng r, Buf b, double from, double to, int count, double lowHz, double highHz, double gain)
    {
        for (int i = 0; i < count; i++)
        {
            double at = r.Range(from, to);
            double f = lowHz * Math.Pow(highHz / lowHz, r.Value);
            double length = r.Range(0.015, 0.05);
            b.Mix(Gen.Sine(length * 2, Curves.Glide((0, f), (length * 2, f * 1.8)), new Env(0.002, length / 2)), at, gain * r.Range(0.4, 1));
        }
    }
}
