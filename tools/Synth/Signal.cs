namespace PetHouse.Tools.Synth;

/// <summary>A mono sound being made, in doubles at <see cref="Rate"/>; written out as 16-bit at the end.</summary>
public sealed class Buf
{
    public const int Rate = 22050;
    public const double Nyquist = Rate / 2.0;

    public Buf(double seconds) => S = new double[Math.Max(1, Frames(seconds))];

    public Buf(double[] samples) => S = samples;

    public double[] S { get; }

    public int Length => S.Length;

    public double Seconds => S.Length / (double)Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes <paramref name="other"/> in from <paramref name="at"/> seconds; what runs past the end is cut.</summary>
    public Buf Mix(Buf other, double at = 0, double gain = 1)
    {
        int start = Frames(at);
        for (int i = 0; i < other.Length; i++)
        {
            int j = start + i;
            if (j < 0) continue;
            if (j >= S.Length) break;
            S[j] += other.S[i] * gain;
        }
        return this;
    }

    public Buf Scale(double gain)
    {
        for (int i = 0; i < S.Length; i++) S[i] *= gain;
        return this;
    }

    public double Peak
    {
        get
        {
            double p = 0;
            foreach (var x in S) p = Math.Max(p, Math.Abs(x));
            return p;
        }
    }

    public double Rms
    {
        get
        {
            double sum = 0;
            foreach (var x in S) sum += x * x;
            return Math.Sqrt(sum / S.Length);
        }
    }

    /// <summary>Scales so that the loudest sample sits at <paramref name="peakDb"/> dB below full scale.</summary>
    public Buf Normalize(double peakDb)
    {
        double p = Peak;
        if (p > 0) Scale(Math.Pow(10, peakDb / 20) / p);
        return this;
    }

    public Buf RemoveDc()
    {
        double mean = S.Average();
        for (int i = 0; i < S.Length; i++) S[i] -= mean;
        return this;
    }

    /// <summary>A few milliseconds of fade at both ends, so a one-shot never starts or stops with a click.</summary>
    public Buf FadeEnds(double inSeconds = 0.004, double outSeconds = 0.008)
    {
        int a = Math.Min(Frames(inSeconds), S.Length / 2), b = Math.Min(Frames(outSeconds), S.Length / 2);
        for (int i = 0; i < a; i++) S[i] *= Smooth(i / (double)a);
        for (int i = 0; i < b; i++) S[S.Length - 1 - i] *= Smooth(i / (double)b);
        return this;
    }

    /// <summary>Cuts trailing near-silence (keeping a short tail) so one-shots stay small.</summary>
    public Buf TrimTail(double thresholdDb = -60, double keepSeconds = 0.02)
    {
        double limit = Peak * Math.Pow(10, thresholdDb / 20);
        int last = S.Length - 1;
        while (last > 0 && Math.Abs(S[last]) < limit) last--;
        int n = Math.Min(S.Length, last + 1 + Frames(keepSeconds));
        return n == S.Length ? this : new Buf(S[..n]);
    }

    /// <summary>
    /// Wraps a sound made longer than its loop back onto the loop: whatever rings past <paramref name="loopSeconds"/>
    /// sounds again from the start, as it would when the loop repeats, so the seam is not heard.
    /// </summary>
    public Buf Fold(double loopSeconds)
    {
        int n = Frames(loopSeconds);
        var o = new double[n];
        for (int i = 0; i < S.Length; i++) o[i % n] += S[i];
        return new Buf(o);
    }

    /// <summary>
    /// Makes a loop of <paramref name="loopSeconds"/> from a steady sound at least <paramref name="crossSeconds"/>
    /// longer: the extra tail is cross-faded (equal power) into the start.
    /// </summary>
    public Buf CrossLoop(double loopSeconds, double crossSeconds)
    {
        int n = Frames(loopSeconds), x = Frames(crossSeconds);
        if (S.Length < n + x) throw new InvalidOperationException("the sound is too short for its cross-faded loop");
        var o = new double[n];
        Array.Copy(S, o, n);
        for (int i = 0; i < x; i++)
        {
            double k = i / (double)x;
            o[i] = S[i] * Math.Sin(k * Math.PI / 2) + S[n + i] * Math.Cos(k * Math.PI / 2);
        }
        return new Buf(o);
    }

    /// <summary>0 to 1 with zero slope at both ends.</summary>
    public static double Smooth(double k) => k <= 0 ? 0 : k >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * k);
}

/// <summary>A small seeded generator (xorshift), so the same seed gives the same sound on every run.</summary>
public sealed class Rng
{
    private ulong _s;

    public Rng(string seed)
    {
        // FNV-1a: string hashes of .NET change per process, this does not.
        ulong h = 14695981039346656037UL;
        foreach (char c in seed) { h ^= c; h *= 1099511628211UL; }
        _s = h == 0 ? 0x9E3779B97F4A7C15UL : h;
    }

    public ulong Next()
    {
        _s ^= _s << 13;
        _s ^= _s >> 7;
        _s ^= _s << 17;
        return _s;
    }

    /// <summary>0 (included) to 1 (excluded).</summary>
    public double Value => (Next() >> 11) * (1.0 / (1UL << 53));

    public double Range(double min, double max) => min + (max - min) * Value;

    /// <summary>White noise in -1 to 1.</summary>
    public double Noise => Value * 2 - 1;
}

/// <summary>
/// An amplitude shape: a smooth attack, an exponential fall towards the sustain level, and a smooth release that
/// ends exactly at the note's end.
/// </summary>
public readonly record struct Env(double Attack, double Decay, double Sustain = 0, double Release = 0.02)
{
    public static Env Pluck(double decay) => new(0.003, decay, 0, 0.02);

    public double At(double t, double duration)
    {
        if (t < 0 || t >= duration) return 0;
        double a = Attack > 0 && t < Attack ? Buf.Smooth(t / Attack) : 1;
        double d = Decay > 0 ? Sustain + (1 - Sustain) * Math.Exp(-Math.Max(0, t - Attack) / Decay) : 1;
        double left = duration - t;
        double r = Release > 0 && left < Release ? Buf.Smooth(left / Release) : 1;
        return a * d * r;
    }
}

/// <summary>One sine of an additive sound: frequency ratio to the note, level, and its own decay (0: none).</summary>
public readonly record struct Partial(double Ratio, double Level, double Decay = 0);

/// <summary>Second-order filter (the usual cookbook low, high and band pass), coefficients changeable per sample.</summary>
public sealed class Biquad
{
    private double _b0, _b1, _b2, _a1, _a2, _x1, _x2, _y1, _y2;

    public static Biquad LowPass(double f, double q = 0.707) => new Biquad().SetLowPass(f, q);
    public static Biquad HighPass(double f, double q = 0.707) => new Biquad().SetHighPass(f, q);
    public static Biquad BandPass(double f, double q = 1) => new Biquad().SetBandPass(f, q);

    public Biquad SetLowPass(double f, double q = 0.707)
    {
        var (w, cos, alpha) = Prepare(f, q);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
        return this;
    }

    public Biquad SetHighPass(double f, double q = 0.707)
    {
        var (w, cos, alpha) = Prepare(f, q);
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
        return this;
    }

    /// <summary>Band pass with 0 dB at the centre.</summary>
    public Biquad SetBandPass(double f, double q = 1)
    {
        var (w, cos, alpha) = Prepare(f, q);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
        return this;
    }

    public double Step(double x)
    {
        double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1; _x1 = x; _y2 = _y1; _y1 = y;
        return y;
    }

    public void Run(double[] s)
    {
        for (int i = 0; i < s.Length; i++) s[i] = Step(s[i]);
    }

    private static (double W, double Cos, double Alpha) Prepare(double f, double q)
    {
        double w = 2 * Math.PI * Math.Clamp(f, 10, Buf.Nyquist * 0.95) / Buf.Rate;
        return (w, Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    private void Set(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0; _a1 = a1 / a0; _a2 = a2 / a0;
    }
}
