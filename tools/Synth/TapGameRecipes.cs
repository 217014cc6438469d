namespace PetHouse.Tools.Synth;

using static Instruments;

/// <summary>The tapping games: the zombie bonk, the sleepy zombie's "oops", the helmet clonk.</summary>
public static class TapGameRecipes
{
    public static IEnumerable<Recipe> List => new[]
    {
        new Recipe("smash_bonk", Bonk, PeakDb: -5),
        new Recipe("smash_oops", Oops, PeakDb: -5),
        new Recipe("smash_clonk", Clonk, PeakDb: -6),
        new Recipe("monkeys_pop", Pop, PeakDb: -5),
        new Recipe("monkeys_shrink", Shrink, PeakDb: -6),
        new Recipe("monkeys_grow", Grow, PeakDb: -6),
        new Recipe("monkeys_alarm", Alarm, PeakDb: -8),
        new Recipe("hands_slap", Slap, PeakDb: -4),
        new Recipe("hands_swish", Swish, PeakDb: -7),
        new Recipe("hands_lock", Lock, PeakDb: -6),
        new Recipe("hands_swap", Swap, PeakDb: -6),
    };

    /// <summary>A cartoon slap: a bright crack of noise over a soft smack, with a boing that says "no harm done".</summary>
    private static Buf Slap(Rng r)
    {
        var b = new Buf(0.36).Mix(Gen.HighNoise(r, 0.06, Curves.Const(2500), new Env(0.0005, 0.05)));
        b.Mix(Gen.LowNoise(r, 0.12, Curves.Const(500), new Env(0.001, 0.1)), 0, 0.7);
        b.Mix(Gen.Tone(0.3, t => 520 + 180 * Math.Sin(2 * Math.PI * 14 * t), new[] { new Partial(1, 1) }, new Env(0.005, 0.25)), 0.03, 0.3);
        return b;
    }

    /// <summary>A quick swish of air: a hand moving.</summary>
    private static Buf Swish(Rng r) =>
        Gen.BandNoise(r, 0.16, Curves.Glide((0, 900), (0.15, 2600)), 1.6, new Env(0.03, 0.1));

    /// <summary>A toy padlock's click: two small metallic ticks.</summary>
    private static Buf Lock(Rng r)
    {
        var b = Bell(Curves.Midi(N.E6), 0.12, 0.6);
        b.Mix(Bell(Curves.Midi(N.A6), 0.15, 0.6), 0.09, 0.8);
        return b;
    }

    /// <summary>A bright two-note swap chime: the roles change.</summary>
    private static Buf Swap(Rng r)
    {
        var b = new Buf(0.6).Mix(Glock(Curves.Midi(N.G5), 0.3));
        b.Mix(Glock(Curves.Midi(N.D6), 0.4), 0.12, 0.9);
        return b;
    }

    /// <summary>A cork-gun pop of the cannon: a quick burst of air and a rising bloop.</summary>
    private static Buf Pop(Rng r)
    {
        var b = Gen.BandNoise(r, 0.09, Curves.Glide((0, 1800), (0.08, 600)), 1.1, new Env(0.001, 0.07));
        b.Mix(Gen.Sine(0.16, Curves.Glide((0, 300), (0.12, 700)), new Env(0.003, 0.13)), 0.01, 0.8);
        return b;
    }

    /// <summary>A slide whistle down: the monkey shrinks.</summary>
    private static Buf Shrink(Rng r) =>
        Gen.Tone(0.45, t => 1400 - 1800 * t, new[] { new Partial(1, 1), new Partial(2, 0.1) }, new Env(0.01, 0.1));

    /// <summary>A slide whistle up with a pop at the top: the monkey grows back.</summary>
    private static Buf Grow(Rng r)
    {
        var b = Gen.Tone(0.4, t => 500 + 2200 * t, new[] { new Partial(1, 1), new Partial(2, 0.1) }, new Env(0.01, 0.08));
        b.Mix(Glock(Curves.Midi(N.C6), 0.2), 0.32, 0.5);
        return b;
    }

    /// <summary>Two soft beeps, like a toy's warning: a bomb is loaded.</summary>
    private static Buf Alarm(Rng r)
    {
        var b = new Buf(0.7).Mix(Gen.Sine(0.14, 880, new Env(0.005, 0.12)));
        b.Mix(Gen.Sine(0.14, 740, new Env(0.005, 0.12)), 0.3, 1);
        return b;
    }

    /// <summary>A squishy cartoon bonk: a quick falling pop over a soft thump, with a little sparkle on top.</summary>
    private static Buf Bonk(Rng r)
    {
        var b = Gen.Tone(0.22, Curves.Glide((0, 900), (0.09, 260)), new[] { new Partial(1, 1), new Partial(2, 0.25) }, new Env(0.002, 0.18));
        b.Mix(Gen.LowNoise(r, 0.1, Curves.Const(420), new Env(0.001, 0.08)), 0, 0.5);
        b.Mix(Glock(Curves.Midi(N.E6), 0.15), 0.03, 0.25);
        return b;
    }

    /// <summary>A sleepy yawn-like "uh-oh": two soft falling notes, gentle rather than harsh.</summary>
    private static Buf Oops(Rng r)
    {
        var b = new Buf(0.7).Mix(Flute(Curves.Midi(N.A5), 0.22));
        b.Mix(Flute(Curves.Midi(N.E5), 0.4), 0.2, 0.9);
        return b;
    }

    /// <summary>A pot-lid clonk of a helmet: a short metallic ring.</summary>
    private static Buf Clonk(Rng r)
    {
        var b = Bell(Curves.Midi(N.A4), 0.25, 0.8);
        b.Mix(Gen.BandNoise(r, 0.06, Curves.Const(2400), 2, new Env(0.001, 0.05)), 0, 0.4);
        return b;
    }
}
