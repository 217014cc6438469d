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
    };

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
