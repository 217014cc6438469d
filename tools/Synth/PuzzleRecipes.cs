namespace PetHouse.Tools.Synth;

/// <summary>The match-3 game: a bubbly link for each piece joined, the juicy pop of a chain, a stripe's zap.</summary>
public static class PuzzleRecipes
{
    public static IEnumerable<Recipe> List => new[]
    {
        new Recipe("match3_link", Link, PeakDb: -8),
        new Recipe("match3_pop", Pop, PeakDb: -5),
        new Recipe("match3_stripe", Stripe, PeakDb: -6),
        new Recipe("match3_collect", Collect, PeakDb: -9),
        new Recipe("match3_flower", Flower, PeakDb: -8),
        new Recipe("match3_boom", Boom, PeakDb: -4),
    };

    /// <summary>A collected piece landing on its target icon: a small bright two-note bling.</summary>
    private static Buf Collect(Rng r)
    {
        var b = new Buf(0.24).Mix(Gen.Sine(0.09, 1320, new Env(0.002, 0.07)));
        b.Mix(Gen.Sine(0.16, 1760, new Env(0.002, 0.14)), 0.06, 0.9);
        b.Mix(Gen.Sine(0.12, 3520, new Env(0.001, 0.08)), 0.06, 0.15);
        return b;
    }

    /// <summary>A flower turning a piece striped: a soft airy swirl that ends on a chime.</summary>
    private static Buf Flower(Rng r)
    {
        var b = new Buf(0.5).Mix(Gen.BandNoise(r, 0.3, Curves.Glide((0, 1200), (0.28, 3000)), 4, new Env(0.05, 0.2), 0.35));
        b.Mix(Gen.Sine(0.35, Curves.Glide((0, 880), (0.12, 1175)), new Env(0.01, 0.3)), 0.08, 0.8);
        b.Mix(Gen.Sine(0.3, 2349, new Env(0.005, 0.25)), 0.14, 0.2);
        return b;
    }

    /// <summary>A bomb going off: a low thump under a falling rush of noise.</summary>
    private static Buf Boom(Rng r)
    {
        var b = Gen.LowNoise(r, 0.7, Curves.Glide((0, 1800), (0.6, 160)), new Env(0.003, 0.6), 1.2);
        b.Mix(Gen.Sine(0.5, Curves.Glide((0, 110), (0.45, 40)), new Env(0.002, 0.45)), 0, 1.0);
        return b;
    }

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
