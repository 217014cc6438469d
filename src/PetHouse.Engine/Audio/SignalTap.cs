/*
 * Rebuilds what is sounding now from the voices' clips instead of capturing the output. Output
 * clears the caller's buffer and lets AddVoice add each audible playing voice into it. Spectrum
 * runs Output into a scratch buffer twice as long as the bins, weights it with a window from
 * WindowOf, has Fft transform it and writes the scaled magnitudes. The scratch buffers and the
 * window cache are reused without a lock, so calls to Spectrum on one instance must not overlap.
 */
namespace PetHouse.Engine.Audio;

using PetHouse.Engine.Core;

/// <summary>The shape that spectrum samples are weighted with before the transform.</summary>
public enum FftWindow { Rectangular, Triangle, Hamming, Hanning, Blackman, BlackmanHarris }

/// <summary>
/// Reads back what plays: the latest output samples of the mix (or of one source), worked out from each voice's
/// clip around its position, and their spectrum. The buffers are kept between calls, since a talking pet asks
/// for a spectrum every frame.
/// </summary>
internal sealed class SignalTap
{
    public const int MinSpectrum = 64;
    public const int MaxSpectrum = 8192;

    private readonly AudioSystem _system;
    /// <summary>
    /// Resized together with _re and _im, so the length of this one stands for all three.
    /// </summary>
    private float[] _signal = Array.Empty<float>();
    private double[] _re = Array.Empty<double>();
    private double[] _im = Array.Empty<double>();
    private readonly Dictionary<(int, FftWindow), float[]> _windows = new();

    public SignalTap(AudioSystem system) => _system = system;

    /// <summary>Mixes the latest samples; <paramref name="source"/> null means the whole listener mix.</summary>
    public void Output(float[] samples, int channel, AudioSource? source)
    {
        // AddVoice only adds to the buffer, so old contents must go first; a bad channel then also
        // leaves silence.
        Array.Clear(samples);
        if (channel < 0)
        {
            Log.Error($"output samples asked for channel {channel}");
            return;
        }
        float master = _system.MasterVolume;
        foreach (var voice in _system.Voices)
        {
            if (voice.State != AudioVoiceState.Playing) continue;
            if (source != null && !ReferenceEquals(voice.Source, source)) continue;
            AudioSystem.Sync(voice);
            if (voice.Muted) continue;
            // A source's own samples carry its volume; the listener also hears the output group and the master.
            float gain = source != null ? voice.SourceVolume : voice.Volume * master;
            if (gain == 0f) continue;
            AddVoice(voice, samples, channel, gain);
        }
    }

    public void Spectrum(float[] bins, int channel, FftWindow window, AudioSource? source)
    {
        int n = bins.Length;
        // The transform halves its blocks down to 2, so it needs a power of two: 512 & 511 is 0,
        // but 500 & 499 is 496.
        if (n < MinSpectrum || n > MaxSpectrum || (n & (n - 1)) != 0)
        {
            Log.Error($"spectrum size {n} is not a power of two from {MinSpectrum} to {MaxSpectrum}");
            Array.Clear(bins);
            return;
        }
        // A real signal's transform mirrors itself in its upper half, so n bins take 2n samples.
        // With 1024 bins at 48000 Hz, bins lie 48000 / 2048 = 23.4 Hz apart.
        int size = n * 2;
        if (_signal.Length != size)
        {
            _signal = new float[size];
            _re = new double[size];
            _im = new double[size];
        }
        Output(_signal, channel, source);
        var w = WindowOf(size, window);
        double windowSum = 0;
        for (int i = 0; i < size; i++)
        {
            _re[i] = _signal[i] * w[i];
            _im[i] = 0;
            windowSum += w[i];
        }
        Fft.Transform(_re, _im);
        // Dividing by the window's sum keeps levels alike across windows and sizes: a constant
        // signal of 1 gives 1 in bin 0.
        double scale = windowSum > 0 ? 1.0 / windowSum : 0;
        for (int k = 0; k < n; k++)
            bins[k] = (float)(Math.Sqrt(_re[k] * _re[k] + _im[k] * _im[k]) * scale);
    }

    private void AddVoice(AudioVoice voice, float[] samples, int channel, float gain)
    {
        var clip = voice.Clip;
        int frames = clip.Samples;
        // Clip frames per output sample: a 22050 Hz clip at pitch 1 moves 0.5 frames per sample of
        // a 44100 Hz output.
        double step = voice.Pitch * clip.Frequency / (double)_system.OutputSampleRate;
        double position = voice.Position;
        double played = voice.Played;
        int count = samples.Length;
        // Runs from the newest sample, which sits at the voice's position, back in time, so a
        // break leaves the older samples without this voice.
        for (int i = count - 1; i >= 0; i--)
        {
            double back = (count - 1 - i) * step;
            if (back > played) break; // earlier than this voice has sounded
            double at = position - back;
            if (at < 0)
            {
                if (!voice.Loop) break;
                // The remainder keeps its sign: in a loop of 1000 frames, -30 stays -30 and then
                // becomes 970.
                at %= frames;
                if (at < 0) at += frames;
            }
            int a = (int)at;
            // Adding frames to a tiny negative value can round to frames itself, one past the last
            // index.
            if (a >= frames) a = frames - 1;
            double t = at - a;
            int b = a + 1;
            // The neighbour to blend with after the last frame is frame 0 in a loop, otherwise the
            // last frame again.
            if (b >= frames) b = voice.Loop ? 0 : a;
            float s = (float)(clip.SampleAt(a, channel) * (1 - t) + clip.SampleAt(b, channel) * t);
            samples[i] += s * gain;
        }
    }

    private float[] WindowOf(int size, FftWindow window)
    {
        if (_windows.TryGetValue((size, window), out var w)) return w;
        w = new float[size];
        // Dividing by size - 1 puts both ends of the window at the same value, such as 0 for
        // Hanning and 0.08 for Hamming.
        double m = size - 1;
        for (int i = 0; i < size; i++)
        {
            double x = 2 * Math.PI * i / m;
            w[i] = (float)(window switch
            {
                FftWindow.Triangle => 1 - Math.Abs((i - m / 2) / (m / 2)),
                FftWindow.Hamming => 0.54 - 0.46 * Math.Cos(x),
                FftWindow.Hanning => 0.5 - 0.5 * Math.Cos(x),
                FftWindow.Blackman => 0.42 - 0.5 * Math.Cos(x) + 0.08 * Math.Cos(2 * x),
                FftWindow.BlackmanHarris => 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x),
                _ => 1.0,
            });
        }
        _windows[(size, window)] = w;
        return w;
    }
}

/// <summary>An in-place radix-2 fast Fourier transform.</summary>
internal static class Fft
{
    /// <summary>
    /// Both arrays must have the same power-of-two length; the result replaces the input and is not
    /// scaled.
    /// </summary>
    public static void Transform(double[] re, double[] im)
    {
        int n = re.Length;
        // Reorders by reversed index bits, with j counting in reverse: for n = 8 it runs 4, 2, 6,
        // 1, 5, 3, 7. The i < j test swaps each pair once, here 1 with 4 and 3 with 6.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j |= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        // Each pass joins neighbouring transforms of half the length into one, up to the whole
        // array.
        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -2 * Math.PI / length;
            double wRe = Math.Cos(angle), wIm = Math.Sin(angle);
            for (int start = 0; start < n; start += length)
            {
                double uRe = 1, uIm = 0;
                int half = length / 2;
                for (int k = 0; k < half; k++)
                {
                    int a = start + k, b = a + half;
                    double tRe = re[b] * uRe - im[b] * uIm;
                    double tIm = re[b] * uIm + im[b] * uRe;
                    // The b half is written first because it needs the old value at a.
                    re[b] = re[a] - tRe;
                    im[b] = im[a] - tIm;
                    re[a] += tRe;
                    im[a] += tIm;
                    // Held aside because uIm below still needs the old uRe.
                    double next = uRe * wRe - uIm * wIm;
                    uIm = uRe * wIm + uIm * wRe;
                    uRe = next;
                }
            }
        }
    }
}
