/*
 * Checks the pitch raising used for the talk-back on computed sine tones, whose length, frequency
 * and loudness are known beforehand. Frequency measures the result by counting zero crossings, and
 * the talk-back tests use it on recorded clips too.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Pet.TalkBack;
namespace PetHouse.Game.Tests.Pet.TalkBack;

public class VoiceRaiserTests : GameTest
{
    private const int Rate = 44100;

    /// <summary>The frequency of a clip's tone, from its upward zero crossings over <paramref name="seconds"/> in its middle.</summary>
    public static float Frequency(AudioClip clip, float seconds)
    {
        // The stretch starts at (Samples - n) / 2, so the clip must be at least as long as the
        // seconds asked for.
        int n = (int)(seconds * clip.Frequency);
        var s = new float[n];
        clip.GetData(s, (clip.Samples - n) / 2);
        return Frequency(s, clip.Frequency);
    }

    /// <summary>
    /// The first upward crossing only marks the start, and each later one completes a period.
    /// Crossings at 147, 294 and 441 give 2 × 44100 / 294 = 300 Hz. With fewer than two the answer
    /// is 0, which also avoids dividing by zero.
    /// </summary>
    public static float Frequency(float[] s, int rate)
    {
        int first = -1, last = -1, crossings = 0;
        for (int i = 1; i < s.Length; i++)
        {
            if (!(s[i - 1] < 0f && s[i] >= 0f)) continue;
            if (first < 0) first = i;
            else crossings++;
            last = i;
        }
        return crossings == 0 ? 0f : crossings * rate / (float)(last - first);
    }

    private static float[] Tone(float hz, float seconds, float amplitude = 0.5f)
    {
        var s = new float[(int)(seconds * Rate)];
        for (int i = 0; i < s.Length; i++) s[i] = amplitude * MathF.Sin(MathF.Tau * hz * i / Rate);
        return s;
    }

    [Theory]
    [InlineData(300f, 1.4f)]
    [InlineData(1000f, 1.4f)]
    [InlineData(440f, 2f)]
    [InlineData(440f, 1f)]
    public void A_tone_comes_out_pitch_times_higher_in_pitch_times_less_time(float hz, float pitch)
    {
        var raised = VoiceRaiser.Raise(Tone(hz, 1f), pitch);

        // At pitch 1.4 one second becomes 44100 / 1.4 = 31500 samples, give or take two, and 300
        // Hz becomes 420 Hz within 1 %.
        Assert.Equal(Rate / pitch, raised.Length, 2f);
        Assert.Equal(hz * pitch, Frequency(raised, Rate), hz * pitch * 0.01f);
        // The loudness of speech survives the low pass.
        float peak = raised.Skip(100).Take(raised.Length - 200).Max(MathF.Abs);
        // The tone went in at 0.5; the 100 samples at either end are left out of the peak.
        Assert.InRange(peak, 0.45f, 0.52f);
    }

    [Fact]
    public void The_played_clip_fades_in_and_out_so_a_cut_word_does_not_click()
    {
        var clip = VoiceRaiser.Clip("Pricanje", Tone(300f, 1f, 1f), Rate, 1.4f)!;
        var s = new float[clip.Samples];
        clip.GetData(s, 0);

        Assert.Equal(0f, s[0]);
        Assert.Equal(0f, s[^1], 3);
        Assert.Equal(1, clip.Channels);
        Assert.Equal(Rate, clip.Frequency);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    [InlineData(-2f)]
    public void A_nonsense_pitch_leaves_the_voice_as_it_was_and_nothing_makes_no_clip(float pitch)
    {
        // Zero, NaN and negative pitches all return as many samples as went in. Empty input gives
        // a null clip from Clip but an empty array from Raise.
        Assert.Equal(Rate, VoiceRaiser.Raise(Tone(300f, 1f), pitch).Length);
        Assert.Null(VoiceRaiser.Clip("Pricanje", Array.Empty<float>(), Rate, 1.4f));
        Assert.Empty(VoiceRaiser.Raise(ReadOnlySpan<float>.Empty, 1.4f));
    }
}
