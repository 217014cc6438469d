namespace PetHouse.Tools.Synth;

/// <summary>Pitched voices for chimes and tunes, all soft-edged sines (no square or saw waves).</summary>
public static class Instruments
{
    /// <summary>A small bell: bright, quick to speak, long to ring.</summary>
    public static Buf Bell(double hz, double ring = 0.8, double gain = 1) =>
        Gen.Tone(ring * 1.6, hz, new[]
        {
            new Partial(1, 1, ring),
            new Partial(2.0, 0.35, ring * 0.5),
            new Partial(3.0, 0.12, ring * 0.3),
            new Partial(4.2, 0.08, ring * 0.2),
            new Partial(5.4, 0.04, ring * 0.12),
        }, new Env(0.002, 0, 1, 0.05), gain);

    /// <summary>Glockenspiel: the inharmonic ring of a struck bar, tinkly.</summary>
    public static Buf Glock(double hz, double ring = 0.6, double gain = 1) =>
        Gen.Tone(ring * 1.8, hz, new[]
        {
            new Partial(1, 1, ring),
            new Partial(2.76, 0.3, ring * 0.35),
            new Partial(5.40, 0.1, ring * 0.15),
            new Partial(8.93, 0.03, ring * 0.08),
        }, new Env(0.0015, 0, 1, 0.05), gain);

    /// <summary>Music box tine: a plucked sine with a faint octave-and-a-fifth overtone.</summary>
    public static Buf MusicBox(double hz, double ring = 0.9, double gain = 1) =>
        Gen.Tone(ring * 1.8, hz, new[]
        {
            new Partial(1, 1, ring),
            new Partial(3.0, 0.12, ring * 0.25),
            new Partial(5.95, 0.05, ring * 0.1),
        }, new Env(0.002, 0, 1, 0.08), gain);

    /// <summary>Marimba: a round wooden knock with a fast-fading overtone.</summary>
    public static Buf Marimba(double hz, double duration, double gain = 1) =>
        Gen.Tone(Math.Max(0.25, duration), hz, new[]
        {
            new Partial(1, 1, 0.35),
            new Partial(3.93, 0.22, 0.07),
            new Partial(9.9, 0.04, 0.02),
        }, new Env(0.002, 0, 1, 0.06), gain);

    /// <summary>Soft plucked lead for melodies.</summary>
    public static Buf Pluck(double hz, double duration, double gain = 1) =>
        Gen.Tone(duration + 0.12, hz, new[]
        {
            new Partial(1, 1, 0.9),
            new Partial(2, 0.35, 0.45),
            new Partial(3, 0.12, 0.25),
            new Partial(4, 0.05, 0.15),
        }, new Env(0.008, 0, 1, 0.1), gain);

    /// <summary>Flute-like sustained lead: almost a pure sine, with a breath of vibrato.</summary>
    public static Buf Flute(double hz, double duration, double gain = 1) =>
        Gen.Tone(duration + 0.08, t => hz * (1 + 0.004 * Math.Min(1, t / 0.25) * Math.Sin(2 * Math.PI * 5 * t)), new[]
        {
            new Partial(1, 1),
            new Partial(2, 0.12),
            new Partial(3, 0.04),
        }, new Env(0.035, 0.6, 0.7, 0.08), gain);

    /// <summary>Round bass: sine with a little second and third harmonic so it carries on small speakers.</summary>
    public static Buf Bass(double hz, double duration, double gain = 1) =>
        Gen.Tone(duration + 0.05, hz, new[]
        {
            new Partial(1, 1),
            new Partial(2, 0.35, 0.3),
            new Partial(3, 0.12, 0.15),
        }, new Env(0.01, 0.5, 0.55, 0.08), gain);

    /// <summary>Warm pad: three slightly detuned sines that swell in and out.</summary>
    public static Buf Pad(double hz, double duration, double gain = 1)
    {
        var env = new Env(Math.Min(0.6, duration / 3), 0, 1, Math.Min(0.8, duration / 3));
        var b = Gen.Tone(duration, hz, new[] { new Partial(1, 1), new Partial(2, 0.15) }, env, gain * 0.5);
        b.Mix(Gen.Tone(duration, hz * 1.003, new[] { new Partial(1, 0.6) }, env, gain * 0.5));
        b.Mix(Gen.Tone(duration, hz * 0.997, new[] { new Partial(1, 0.6) }, env, gain * 0.5));
        return b;
    }

    /// <summary>Mellow brass for fanfares: harmonics that bloom in a little after the fundamental.</summary>
    public static Buf Horn(double hz, double duration, double gain = 1) =>
        Gen.Tone(duration, t => hz * (1 - 0.01 * Math.Exp(-t / 0.03)), new[]
        {
            new Partial(1, 1),
            new Partial(2, 0.45),
            new Partial(3, 0.22),
            new Partial(4, 0.1),
            new Partial(5, 0.04),
        }, new Env(0.025, 0.35, 0.6, Math.Min(0.25, duration / 2)), gain);
}
