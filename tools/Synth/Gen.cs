namespace PetHouse.Tools.Synth;

/// <summary>A value over time (a pitch, a cutoff), in seconds from the start of the sound.</summary>
public delegate double Curve(double t);

public static class Curves
{
    public static Curve Const(double v) => _ => v;

    /// <summary>Through the given (time, value) points, gliding evenly in ratio (right for pitches and cutoffs).</summary>
    public static Curve Glide(params (double T, double V)[] points) => t =>
    {
        if (t <= points[0].T) return points[0].V;
        for (int i = 1; i < points.Length; i++)
        {
            if (t > points[i].T) continue;
            var (t0, v0) = points[i - 1];
            var (t1, v1) = points[i];
            double k = (t - t0) / Math.Max(1e-9, t1 - t0);
            return v0 * Math.Pow(v1 / v0, k);
        }
        return points[^1].V;
    };

    /// <summary>Straight lines between (time, value) points.</summary>
    public static Curve Line(params (double T, double V)[] points) => t =>
    {
        if (t <= points[0].T) return points[0].V;
        for (int i = 1; i < points.Length; i++)
        {
            if (t > points[i].T) continue;
            var (t0, v0) = points[i - 1];
            var (t1, v1) = points[i];
            return v0 + (v1 - v0) * (t - t0) / Math.Max(1e-9, t1 - t0);
        }
        return points[^1].V;
    };

    public static double Midi(double note) => 440 * Math.Pow(2, (note - 69) / 12);
}

/// <summary>The building blocks: additive tones, shaped noise and a small voice for the pet.</summary>
public static class Gen
{
    /// <summary>
    /// Sines at the partials' ratios of a (possibly moving) pitch, each with its own decay, under one envelope.
    /// Partials that would pass the top of the band fade out instead of folding back.
    /// </summary>
    public static Buf Tone(double duration, Curve hz, Partial[] partials, Env env, double gain = 1)
    {
        var b = new Buf(duration);
        var phase = new double[partials.Length];
        for (int i = 0; i < b.Length; i++)
        {
            double t = i / (double)Buf.Rate;
            double f = hz(t);
            double sum = 0;
            for (int k = 0; k < partials.Length; k++)
            {
                var p = partials[k];
                double fk = f * p.Ratio;
                phase[k] += 2 * Math.PI * fk / Buf.Rate;
                double limit = Band(fk);
                if (limit <= 0) continue;
                double level = p.Level * limit * (p.Decay > 0 ? Math.Exp(-t / p.Decay) : 1);
                sum += level * Math.Sin(phase[k]);
            }
            b.S[i] = sum * env.At(t, duration) * gain;
        }
        return b;
    }

    public static Buf Tone(double duration, double hz, Partial[] partials, Env env, double gain = 1) =>
        Tone(duration, Curves.Const(hz), partials, env, gain);

    public static Buf Sine(double duration, Curve hz, Env env, double gain = 1) =>
        Tone(duration, hz, new[] { new Partial(1, 1) }, env, gain);

    public static Buf Sine(double duration, double hz, Env env, double gain = 1) => Sine(duration, Curves.Const(hz), env, gain);

    /// <summary>White noise through a band pass whose centre may move.</summary>
    public static Buf BandNoise(Rng r, double duration, Curve centre, double q, Env env, double gain = 1) =>
        Noise(r, duration, env, gain, (f, t) => f.SetBandPass(centre(t), q));

    /// <summary>White noise through a low pass whose cutoff may move.</summary>
    public static Buf LowNoise(Rng r, double duration, Curve cutoff, Env env, double gain = 1, double q = 0.707) =>
        Noise(r, duration, env, gain, (f, t) => f.SetLowPass(cutoff(t), q));

    public static Buf HighNoise(Rng r, double duration, Curve cutoff, Env env, double gain = 1) =>
        Noise(r, duration, env, gain, (f, t) => f.SetHighPass(cutoff(t)));

    private static Buf Noise(Rng r, double duration, Env env, double gain, Action<Biquad, double> tune)
    {
        var b = new Buf(duration);
        var f = new Biquad();
        var f2 = new Biquad();
        for (int i = 0; i < b.Length; i++)
        {
            double t = i / (double)Buf.Rate;
            // Retuning every few samples is plenty for sweeps and keeps the filter smooth.
            if (i % 16 == 0) { tune(f, t); tune(f2, t); }
            b.S[i] = f2.Step(f.Step(r.Noise)) * env.At(t, duration) * gain;
        }
        return b;
    }

    /// <summary>
    /// A small sung voice: harmonics of a moving pitch shaped by two formants (the vowel), with a little vibrato
    /// and breath. Pitches in the 400 to 1000 Hz range make the pet sound small and friendly.
    /// </summary>
    public static Buf Voice(Rng r, double duration, Curve f0, Curve formant1, Curve formant2, Env env,
        double vibrato = 0.015, double breath = 0.05, double gain = 1)
    {
        var b = new Buf(duration);
        const int MaxHarmonics = 24;
        var phase = new double[MaxHarmonics + 1];
        var air = Biquad.BandPass(2500, 0.8);
        double vibPhase = 0;
        for (int i = 0; i < b.Length; i++)
        {
            double t = i / (double)Buf.Rate;
            // Vibrato grows in after the first tenth of a second, as a voice's does.
            vibPhase += 2 * Math.PI * 5.5 / Buf.Rate;
            double f = f0(t) * (1 + vibrato * Math.Min(1, t / 0.1) * Math.Sin(vibPhase));
            double F1 = formant1(t), F2 = formant2(t);
            double sum = 0;
            for (int n = 1; n <= MaxHarmonics; n++)
            {
                double fn = f * n;
                phase[n] += 2 * Math.PI * fn / Buf.Rate;
                double limit = Band(fn);
                if (limit <= 0) break;
                double w = Peak(fn, F1, 90 + F1 * 0.12) + 0.6 * Peak(fn, F2, 120 + F2 * 0.1) + 0.02;
                sum += limit * w / Math.Pow(n, 0.8) * Math.Sin(phase[n]);
            }
            sum += breath * air.Step(r.Noise);
            b.S[i] = sum * env.At(t, duration) * gain;
        }
        return b;
    }

    /// <summary>A resonance's weight at frequency f: 1 at its centre, falling off over its width.</summary>
    private static double Peak(double f, double centre, double width)
    {
        double d = (f - centre) / width;
        return 1 / (1 + d * d);
    }

    /// <summary>1 well inside the band, falling to 0 just below the top, so nothing aliases.</summary>
    private static double Band(double f)
    {
        double top = Buf.Nyquist * 0.9, knee = Buf.Nyquist * 0.75;
        if (f <= knee) return 1;
        if (f >= top) return 0;
        return 1 - (f - knee) / (top - knee);
    }
}
