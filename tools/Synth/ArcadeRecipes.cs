namespace PetHouse.Tools.Synth;

using static Instruments;

/// <summary>The arcade games: flaps, points, hits, jumps, wall knocks, frog splashes and the time-up tune.</summary>
public static class ArcadeRecipes
{
    public static IEnumerable<Recipe> List => new[]
    {
        new Recipe("arcade_flap", Flap, PeakDb: -6),
        new Recipe("arcade_point", Point, PeakDb: -5),
        new Recipe("arcade_hit", Hit, PeakDb: -4),
        new Recipe("arcade_jump", Jump, PeakDb: -5),
        new Recipe("arcade_wall", Wall, PeakDb: -5),
        new Recipe("arcade_splash", Splash, PeakDb: -5),
        new Recipe("arcade_time_up", TimeUp, PeakDb: -4),
        new Recipe("ttt_mark", Mark, PeakDb: -6),
        new Recipe("ttt_won", Won, PeakDb: -4),
        new Recipe("ttt_lost", Lost, PeakDb: -5),
        new Recipe("jump_spring", Spring, PeakDb: -5),
        new Recipe("jump_trampoline", Trampoline, PeakDb: -5),
        new Recipe("jump_propeller_loop", PropellerLoop, Loop: true, PeakDb: -8),
        new Recipe("jump_rocket_loop", RocketLoop, Loop: true, PeakDb: -8),
        new Recipe("jump_crack", Crack, PeakDb: -5),
        new Recipe("chicken_swap", Swap, PeakDb: -7),
        new Recipe("chicken_cluck", Cluck, PeakDb: -5),
        new Recipe("chicken_cluck_wide", CluckWide, PeakDb: -5),
        new Recipe("chicken_squawk", Squawk, PeakDb: -4),
        new Recipe("chicken_ground", Ground, PeakDb: -7),
        new Recipe("chicken_start", Start, PeakDb: -5),
    };

    /// <summary>A soft flip of the ground's colours: a short rising swish with a tick.</summary>
    private static Buf Swap(Rng r)
    {
        var b = Gen.BandNoise(r, 0.09, Curves.Glide((0, 900), (0.08, 2600)), 1.6, new Env(0.004, 0.07));
        b.Mix(Gen.Sine(0.05, Curves.Glide((0, 900), (0.05, 1300)), new Env(0.002, 0.04)), 0, 0.5);
        return b;
    }

    // One "bok" of a hen: a quick falling voice with a hard start.
    private static Buf Bok(Rng r, double pitch, double duration) =>
        Gen.Voice(r, duration, Curves.Glide((0, pitch * 1.25), (duration * 0.3, pitch), (duration, pitch * 0.8)),
            Curves.Const(750), Curves.Const(1700), new Env(0.004, duration * 0.8), 0.01, 0.12);

    /// <summary>A happy hen landing home: "bok-bok".</summary>
    private static Buf Cluck(Rng r)
    {
        var b = new Buf(0.32).Mix(Bok(r, 620, 0.1));
        b.Mix(Bok(r, 700, 0.12), 0.15);
        return b;
    }

    /// <summary>A bigger hen: three lower boks.</summary>
    private static Buf CluckWide(Rng r)
    {
        var b = new Buf(0.5).Mix(Bok(r, 480, 0.11));
        b.Mix(Bok(r, 520, 0.11), 0.14);
        b.Mix(Bok(r, 600, 0.16), 0.28);
        return b;
    }

    /// <summary>A startled hen on the wrong colour: a squawk rising and breaking, with flapping.</summary>
    private static Buf Squawk(Rng r)
    {
        var b = Gen.Voice(r, 0.45, Curves.Glide((0, 700), (0.12, 1250), (0.45, 900)), Curves.Const(800), Curves.Const(1900),
            new Env(0.005, 0.4), 0.04, 0.25);
        for (int k = 0; k < 3; k++)
            b.Mix(Gen.BandNoise(r, 0.06, Curves.Const(1400), 1.2, new Env(0.003, 0.05)), 0.08 + 0.11 * k, 0.35);
        return b;
    }

    /// <summary>The ground is up: a round wooden knock and a little chime.</summary>
    private static Buf Ground(Rng r)
    {
        var b = Marimba(Curves.Midi(N.C5), 0.18);
        b.Mix(Glock(Curves.Midi(N.G6), 0.3), 0.05, 0.5);
        return b;
    }

    /// <summary>The start of a run: a rooster's call in bells, up a major chord.</summary>
    private static Buf Start(Rng r)
    {
        var b = new Buf(0.9).Mix(Glock(Curves.Midi(N.G5), 0.3));
        b.Mix(Glock(Curves.Midi(N.C6), 0.3), 0.12, 0.9);
        b.Mix(Glock(Curves.Midi(N.E6), 0.3), 0.24, 0.9);
        b.Mix(Glock(Curves.Midi(N.G6), 0.5), 0.36, 1);
        return b;
    }

    /// <summary>A chalky tap of a mark on the board: a short wooden note with a scratch of noise.</summary>
    private static Buf Mark(Rng r)
    {
        var b = Marimba(Curves.Midi(N.C5), 0.16);
        b.Mix(Gen.BandNoise(r, 0.05, Curves.Const(3200), 1.2, new Env(0.001, 0.04)), 0, 0.25);
        return b;
    }

    /// <summary>A bright little run up a major chord: the player won.</summary>
    private static Buf Won(Rng r)
    {
        var b = new Buf(0.9).Mix(Glock(Curves.Midi(N.C6), 0.3));
        b.Mix(Glock(Curves.Midi(N.E6), 0.3), 0.1, 0.9);
        b.Mix(Glock(Curves.Midi(N.G6), 0.6), 0.2, 1);
        return b;
    }

    /// <summary>Two soft falling notes, more "oh well" than sad: the bot won.</summary>
    private static Buf Lost(Rng r)
    {
        var b = new Buf(0.65).Mix(Marimba(Curves.Midi(N.G4), 0.25));
        b.Mix(Marimba(Curves.Midi(N.D4), 0.4), 0.18, 0.9);
        return b;
    }

    /// <summary>A soft upward flutter: a quick rising sine over a breath of air.</summary>
    private static Buf Flap(Rng r)
    {
        var b = Gen.Sine(0.14, Curves.Glide((0, 420), (0.1, 880)), new Env(0.004, 0.1));
        b.Mix(Gen.BandNoise(r, 0.12, Curves.Glide((0, 1200), (0.1, 2400)), 1.4, new Env(0.01, 0.08)), 0, 0.35);
        return b;
    }

    /// <summary>Two bright glockenspiel notes, a fourth apart: a point and a coin.</summary>
    private static Buf Point(Rng r)
    {
        var b = Glock(Curves.Midi(N.E6), 0.35);
        b.Mix(Glock(Curves.Midi(N.A6), 0.45), 0.07, 0.9);
        return b;
    }

    /// <summary>A cartoon bump: a wobbling falling boing on a soft thud.</summary>
    private static Buf Hit(Rng r)
    {
        var b = Gen.Tone(0.5, t => (420 - 560 * t) * (1 + 0.06 * Math.Sin(2 * Math.PI * 18 * t)),
            new[] { new Partial(1, 1), new Partial(2, 0.2, 0.2) }, new Env(0.004, 0.42));
        b.Mix(Gen.LowNoise(r, 0.18, Curves.Const(260), new Env(0.002, 0.14)), 0, 0.6);
        return b;
    }

    /// <summary>A springy hop: a rising boing.</summary>
    private static Buf Jump(Rng r) =>
        Gen.Tone(0.26, t => (280 + 1600 * t) * (1 + 0.04 * Math.Sin(2 * Math.PI * 24 * t)),
            new[] { new Partial(1, 1), new Partial(2, 0.15) }, new Env(0.003, 0.22));

    /// <summary>A round wooden knock off a wall.</summary>
    private static Buf Wall(Rng r)
    {
        var b = Marimba(Curves.Midi(N.G4), 0.2);
        b.Mix(Gen.BandNoise(r, 0.03, Curves.Const(1800), 1, new Env(0.0005, 0.02)), 0, 0.3);
        return b;
    }

    /// <summary>A bubbly pop of a frog changing colour.</summary>
    private static Buf Splash(Rng r)
    {
        var b = Gen.Sine(0.1, Curves.Glide((0, 700), (0.06, 1500)), new Env(0.002, 0.07));
        b.Mix(Gen.BandNoise(r, 0.09, Curves.Glide((0, 2200), (0.08, 900)), 1.2, new Env(0.003, 0.06)), 0.01, 0.4);
        return b;
    }

    /// <summary>Three falling marimba notes: the clock has run out.</summary>
    private static Buf TimeUp(Rng r)
    {
        var b = Gen.Sine(0.9, 100, new Env(0.001, 0.001), 0); // room for all three
        b.Mix(Marimba(Curves.Midi(N.G5), 0.3));
        b.Mix(Marimba(Curves.Midi(N.E5), 0.3), 0.16);
        b.Mix(Marimba(Curves.Midi(N.C5), 0.5), 0.32);
        return b;
    }

    /// <summary>A quick coiled boing that wobbles up: the spring.</summary>
    private static Buf Spring(Rng r) =>
        Gen.Tone(0.4, t => (220 + 1400 * t) * (1 + 0.12 * Math.Sin(2 * Math.PI * 30 * t)),
            new[] { new Partial(1, 1), new Partial(3, 0.12) }, new Env(0.002, 0.36));

    /// <summary>A deep stretchy whoop that climbs high: the trampoline.</summary>
    private static Buf Trampoline(Rng r)
    {
        var b = Gen.Tone(0.6, t => 140 + 1500 * t * t, new[] { new Partial(1, 1), new Partial(2, 0.25) }, new Env(0.004, 0.5));
        b.Mix(Glock(Curves.Midi(N.G6), 0.3), 0.3, 0.35);
        return b;
    }

    /// <summary>A soft whirr that hums along: the propeller cap.</summary>
    private static Buf PropellerLoop(Rng r)
    {
        const double loop = 1.0;
        var b = Gen.Tone(loop + 0.2, t => 190 * (1 + 0.03 * Math.Sin(2 * Math.PI * 3 * t)),
            new[] { new Partial(1, 1), new Partial(2, 0.3) }, new Env(0, 0, 1, 0), 0.5);
        b.Mix(Gen.BandNoise(r, loop + 0.2, t => 700 + 200 * Math.Sin(2 * Math.PI * 12 * t), 3, new Env(0, 0, 1, 0)), 0, 0.5);
        return b.CrossLoop(loop, 0.2);
    }

    /// <summary>A steady rushing roar with a low hum: the rocket.</summary>
    private static Buf RocketLoop(Rng r)
    {
        const double loop = 1.2;
        var b = Gen.LowNoise(r, loop + 0.3, Curves.Const(900), new Env(0, 0, 1, 0), 1, q: 1.2);
        b.Mix(Gen.Sine(loop + 0.3, 70, new Env(0, 0, 1, 0)), 0, 0.35);
        return b.CrossLoop(loop, 0.3);
    }

    /// <summary>A dry wooden snap: the fake platform breaks.</summary>
    private static Buf Crack(Rng r)
    {
        var b = Gen.BandNoise(r, 0.18, Curves.Glide((0, 2600), (0.15, 700)), 1.6, new Env(0.001, 0.15));
        b.Mix(Marimba(Curves.Midi(N.D4), 0.15), 0.01, 0.5);
        return b;
    }
}
