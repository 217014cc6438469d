/*
 * Checks the wav files in the Zvuci resource folder as data, without playing them. Files lists
 * them by name for the two theories, which decode one file per case and read its raw samples
 * through Samples. IsLoop decides how the edges are judged: a loop must join its own end, any
 * other sound must begin and end near silence. The two facts look at the set instead: its names
 * against the sound tables, its total size, and the loudness of the tunes against the coin.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Resources;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Ui.Sound;

/// <summary>The files the synth wrote: each decodes, is gentle at its edges and level, and the set stays small.</summary>
public class GeneratedSoundTests
{
    private static readonly string Folder = Path.Combine(ResourceLibrary.DefaultRoot, "Zvuci");

    public static TheoryData<string> Files()
    {
        var data = new TheoryData<string>();
        // The order in which a folder is enumerated is not guaranteed, so the ordinal sort keeps
        // the test cases in the same order on any machine.
        foreach (var file in Directory.EnumerateFiles(Folder, "*.wav").Order(StringComparer.Ordinal))
            data.Add(Path.GetFileNameWithoutExtension(file));
        return data;
    }

    // The arcade games' loops (a propeller, a rocket) are named so, as they have no row in the house's table.
    private static bool IsLoop(string name) => SoundTable.Stavke.Any(s => s.Resource == name && s.Loop) ||
        (PetHouse.Game.Minigames.Frame.ArcadeSounds.Resources.Contains(name) && name.EndsWith("_loop", StringComparison.Ordinal));

    private static float[] Samples(AudioClip clip)
    {
        // Samples counts per channel, so the buffer needs one slot per channel for each of them.
        var samples = new float[clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        return samples;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Each_sound_decodes_as_short_mono_audio_at_a_comfortable_level(string name)
    {
        var clip = AudioClip.Decode(name, File.ReadAllBytes(Path.Combine(Folder, name + ".wav")));

        Assert.NotNull(clip);
        Assert.Equal(1, clip.Channels);
        Assert.Contains(clip.Frequency, new[] { 22050, 44100 });
        Assert.InRange(clip.Length, 0.05f, 25f);
        float peak = Samples(clip).Max(Math.Abs);
        Assert.InRange(peak, 0.1f, 0.75f); // no louder than about -2.5 dB
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Each_sound_starts_and_ends_without_a_click(string name)
    {
        var clip = AudioClip.Decode(name, File.ReadAllBytes(Path.Combine(Folder, name + ".wav")))!;
        var s = Samples(clip);
        if (IsLoop(name))
        {
            // The jump from the last sample back to the first must look like any other step of the sound.
            double largestStep = 0;
            for (int i = 1; i < s.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(s[i] - s[i - 1]));
            // If the largest step inside the clip is 0.2, an end at 0.15 and a start at -0.1 fail,
            // because their jump is 0.25.
            Assert.True(Math.Abs(s[0] - s[^1]) <= largestStep, $"{name} jumps at its loop point");
        }
        else
        {
            Assert.InRange(Math.Abs(s[0]), 0f, 0.01f);
            Assert.InRange(Math.Abs(s[^1]), 0f, 0.01f);
        }
    }

    [Fact]
    public void The_files_are_exactly_the_tables_and_the_arcade_games_sounds_and_stay_small()
    {
        var files = Directory.EnumerateFiles(Folder, "*.wav").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal);
        var made = SoundTable.Resources.Concat(PetHouse.Game.Minigames.Frame.ArcadeSounds.Resources).Distinct();
        // Both sides are sorted the same way, so a missing file and a stray one both fail.
        // Distinct is needed because a name listed twice still has only one file.
        Assert.Equal(made.Order(StringComparer.Ordinal), files);
        long bytes = Directory.EnumerateFiles(Folder, "*.wav").Sum(f => new FileInfo(f).Length);
        Assert.True(bytes < 8 * 1024 * 1024, $"the sounds take {bytes / 1024} kB");
    }

    [Fact]
    public void The_tunes_are_quieter_than_the_effects_and_the_house_tune_is_long_enough_to_not_tire()
    {
        float Peak(string name) => Samples(AudioClip.Decode(name, File.ReadAllBytes(Path.Combine(Folder, name + ".wav")))!).Max(Math.Abs);
        var house = AudioClip.Decode("tune_house", File.ReadAllBytes(Path.Combine(Folder, "tune_house.wav")))!;

        Assert.InRange(house.Length, 16f, 24f);
        // The limit is relative: with a coin peak of 0.5 the tune must stay under 0.3.
        Assert.True(Peak("tune_house") < Peak("coin") * 0.6f);
        Assert.True(Peak("tune_shop") < Peak("coin") * 0.6f);
    }
}
