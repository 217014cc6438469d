using PetHouse.Engine.Audio;
namespace PetHouse.Game.Pet.TalkBack;

/// <summary>
/// The pet's funny voice: the recording read faster, so every sound comes out higher and quicker (1.4 is a bit
/// more than half an octave up and plays in 1/1.4 of the time). Done here, sample by sample, so what the desktop
/// plays and what a test measures are the same samples, whatever the sound device does with pitch.
/// </summary>
public static class VoiceRaiser
{
    /// <summary>Seconds of fade at each end, so a recording cut mid-word does not click.</summary>
    public const float FadeSeconds = 0.01f;

    /// <summary>
    /// The samples read <paramref name="pitch"/> times as fast, with cubic interpolation between them and a low
    /// pass first, so what goes above the new top frequency does not fold back as a hiss.
    /// </summary>
    public static float[] Raise(ReadOnlySpan<float> input, float pitch)
    {
        if (input.Length == 0) return Array.Empty<float>();
        if (!(pitch > 0f) || float.IsInfinity(pitch)) pitch = 1f;
        var smooth = pitch > 1f ? LowPass(input, 0.5f / pitch) : input.ToArray();
        int count = Math.Max(1, (int)((input.Length - 1) / pitch) + 1);
        var output = new float[count];
        for (int i = 0; i < count; i++)
        {
            double at = i * (double)pitch;
            int k = (int)at;
            float t = (float)(at - k);
            float a = At(smooth, k - 1), b = At(smooth, k), c = At(smooth, k + 1), d = At(smooth, k + 2);
            // Catmull-Rom through the four samples round the point.
            output[i] = b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        }
        return output;
    }

    /// <summary>A mono clip of the raised recording, faded at both ends; null when there is nothing to play.</summary>
    public static AudioClip? Clip(string name, ReadOnlySpan<float> recording, int frequency, float pitch)
    {
        if (recording.Length == 0 || frequency <= 0) return null;
        var samples = Raise(recording, pitch);
        Fade(samples, (int)(FadeSeconds * frequency));
        var clip = AudioClip.Create(name, samples.Length, 1, frequency);
        clip?.SetData(samples, 0);
        return clip;
    }

    private static float At(float[] s, int i) => s[Math.Clamp(i, 0, s.Length - 1)];

    // Two passes of a one-pole filter each way: no phase shift, gentle enough for speech.
    private static float[] LowPass(ReadOnlySpan<float> input, float cutoff)
    {
        var s = input.ToArray();
        float rc = 1f / (MathF.Tau * cutoff);
        float alpha = 1f / (1f + rc);
        for (int pass = 0; pass < 2; pass++)
        {
            float y = s[0];
            for (int i = 0; i < s.Length; i++) s[i] = y += alpha * (s[i] - y);
            y = s[^1];
            for (int i = s.Length - 1; i >= 0; i--) s[i] = y += alpha * (s[i] - y);
        }
        return s;
    }

    private static void Fade(float[] samples, int length)
    {
        length = Math.Min(length, samples.Length / 2);
        for (int i = 0; i < length; i++)
        {
            float k = i / (float)length;
            samples[i] *= k;
            samples[^(i + 1)] *= k;
        }
    }
}
