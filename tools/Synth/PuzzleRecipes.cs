namespace PetHouse.Tools.Synth;

/// <summary>The match-3 game: a bubbly link for each piece joined, the juicy pop of a chain, a stripe's zap.</summary>
public static class PuzzleRecipes
{
    public static IEnumerable<Recipe> List => new[]
    {
        new Recipe("match3_link", Link, PeakDb: -8),
        new Recipe("match3_pop", Pop, PeakDb: -5),
        new Recipe("match3_stripe", Stripe, PeakDb: -6),
    };

    /// <summary>A soft bubble pluck; the game raises its pitch with every piece the chain gains.</summary>
    private static Buf Link(Rng r)
    {
        var b = Gen.Sine(0.12, Curves.Glide((0, 660), (0.05, 990)), new Env(0.002, 0.1));
        b.Mix(Gen.Sine(0.08, 1980, new Env(0.001, 0.05)), 0, 0.18);
        return b;
    }

    /// <summary>A chain going: a wet pop over a rising sparkle.</summary>
    private static Buf Pop(Rng r)
    {
        var b = new Buf(0.24).Mix(Gen.BandNoise(r, 0.08, Curves.Glide((0, 2400), (0.07, 700)), 1.2, new Env(0.001, 0.06)));
        b.Mix(Gen.Sine(0.14, Curves.Glide((0, 420), (0.1, 880)), new Env(0.002, 0.12)), 0.005, 0.8);
        b.Mix(Gen.Sine(0.18, Curves.Glide((0, 1320), (0.16, 1760)), new Env(0.01, 0.15)), 0.05, 0.25);
        return b;
    }

    /// <summary>A stripe sweeping its row or column: a quick zap that slides up.</summary>
    private static Buf Stripe(Rng r)
    {
        var b = Gen.BandNoise(r, 0.25, Curves.Glide((0, 600), (0.22, 4200)), 2.5, new Env(0.004, 0.2));
        b.Mix(Gen.Sine(0.22, Curves.Glide((0, 500), (0.2, 1600)), new Env(0.003, 0.18)), 0, 0.4);
        return b;
    }
}
