/*
 * Tests the rules of KontrolaZvuka on a hand-made table of eleven entries, each with the flags one
 * rule needs. PustiZvuk applies the entry's stop rule and plays from the start, PustiLoop starts
 * only a silent source and skips that rule, and FadeOutZvuk works over several frames, so its
 * tests must step time. Most tests start the background sounds, make one call and compare Playing
 * with the indices that should remain. Konstante.aktivanModZaSalon is static state that changes
 * the outcome of the stop-all rule.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Shell;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Ui.Sound;

public class KontrolaZvukaTests : GameTest
{
    // A small table: 0 a tap, 1 and 2 room loops, 3 stops all, 4 stops 1, 5 stops all and 2, 6 has no source,
    // 7 and 8 the pet's animation sounds, 9 a 2 s clip and 10 a 1 s clip for fades.
    private const int Tap = 0, LoopA = 1, LoopB = 2, StopsAll = 3, StopsA = 4, StopsAllAndB = 5, NoSource = 6,
        PetA = 7, PetB = 8, TwoSeconds = 9, OneSecond = 10;

    private static readonly int[] Background = { LoopA, LoopB, PetA, PetB };

    private readonly KontrolaZvuka _table;

    public KontrolaZvukaTests()
    {
        var go = new GameObject("KontrolaZvuka");
        _table = go.AddComponent<KontrolaZvuka>();
        // The position in this list is the sound's index, so the order must match the constants
        // above; an entry put in the middle would shift the ones after it.
        _table.sviZvuci.AddRange(new[]
        {
            Entry(go, "tap", 0.1f),
            Entry(go, "loopA", 3f, loop: true),
            Entry(go, "loopB", 3f, loop: true),
            Entry(go, "fanfare", 1f, e => e.zaustaviOstaleZvuke = true),
            Entry(go, "purchase", 1f, e => { e.zaustaviJedanZvuk = true; e.kojiZvukZaustaviti = LoopA; }),
            Entry(go, "both", 1f, e =>
            {
                e.zaustaviOstaleZvuke = true;
                e.zaustaviJedanZvuk = true;
                e.kojiZvukZaustaviti = LoopB;
            }),
            new Zvuci { ime_animacije = "empty" },
            Entry(go, "petA", 3f, e => e.zvukZaAnimaciju = true, loop: true),
            Entry(go, "petB", 3f, e => e.zvukZaAnimaciju = true),
            Entry(go, "twoSeconds", 2f, loop: true, volume: 0.8f),
            Entry(go, "oneSecond", 1f, loop: true),
        });
        Step();
    }

    private static Zvuci Entry(GameObject table, string name, float seconds, Action<Zvuci>? flags = null, bool loop = false,
        float volume = 1f)
    {
        var child = new GameObject(name, table.Transform);
        var source = child.AddComponent<AudioSource>(s =>
        {
            // The length is given in samples: 0.1 s at 22050 per second makes 2205.
            s.Clip = AudioClip.Create(name, (int)(seconds * 22050), 1, 22050);
            s.Loop = loop;
            s.Volume = volume;
        });
        var entry = new Zvuci { ime_animacije = name, clip = source };
        flags?.Invoke(entry);
        return entry;
    }

    private AudioSource Source(int index) => _table.sviZvuci[index].clip!;

    /// <summary>
    /// The result is in ascending index order, so expected arrays must be written that way too. The
    /// pattern also passes over the entry whose clip is null.
    /// </summary>
    private int[] Playing() => Enumerable.Range(0, _table.sviZvuci.Count)
        .Where(i => _table.sviZvuci[i].clip is { IsPlaying: true }).ToArray();

    private void StartBackground()
    {
        foreach (int i in Background) _table.PustiLoop(i);
        Step();
    }

    /// <summary>
    /// Salon tool mode switches off only the rule that stops all; the rule that stops one sound
    /// still holds. So StopsAllAndB in that mode silences LoopB alone and leaves LoopA and the
    /// pet's sounds.
    /// </summary>
    public static TheoryData<int, bool, int[]> StopRules => new()
    {
        // index played, salon tool mode, what plays afterwards
        { Tap, false, new[] { Tap, LoopA, LoopB, PetA, PetB } },
        { StopsAll, false, new[] { StopsAll } },
        { StopsAll, true, new[] { LoopA, LoopB, StopsAll, PetA, PetB } },
        { StopsA, false, new[] { LoopB, StopsA, PetA, PetB } },
        { StopsA, true, new[] { LoopB, StopsA, PetA, PetB } },
        { StopsAllAndB, false, new[] { StopsAllAndB } },
        { StopsAllAndB, true, new[] { LoopA, StopsAllAndB, PetA, PetB } },
    };

    [Theory]
    [MemberData(nameof(StopRules))]
    public void Playing_a_sound_first_applies_its_stop_rule(int played, bool salon, int[] expected)
    {
        StartBackground();
        // Set after the background has started and before the call under test, since PustiZvuk
        // reads the mode when it is called.
        Konstante.aktivanModZaSalon = salon;

        _table.PustiZvuk(played);

        Assert.Equal(expected, Playing());
    }

    [Fact]
    public void Stopping_all_stops_every_source_and_stopping_animation_sounds_only_the_pets()
    {
        StartBackground();
        _table.ZaustaviZvukeZaAnimacije();
        // PetA loops and PetB does not, so it is the zvukZaAnimaciju flag that picks what stops,
        // not the loop setting.
        Assert.Equal(new[] { LoopA, LoopB }, Playing());

        _table.ZaustaviSveZvuke();
        Assert.Empty(Playing());
    }

    [Fact]
    public void Stopping_one_sound_leaves_the_others()
    {
        StartBackground();
        _table.ZaustaviJedanZvuk(LoopB);
        Assert.Equal(new[] { LoopA, PetA, PetB }, Playing());
    }

    [Fact]
    public void Playing_again_restarts_a_sound_but_playing_a_loop_again_changes_nothing()
    {
        _table.PustiZvuk(LoopA);
        StepSeconds(0.5);
        Assert.InRange(Source(LoopA).Time, 0.45f, 0.55f);

        _table.PustiLoop(LoopA);
        Step();
        // Had PustiLoop restarted the sound, its time would be close to zero here instead of still
        // near half a second.
        Assert.InRange(Source(LoopA).Time, 0.45f, 0.6f);

        _table.PustiZvuk(LoopA);
        Step();
        Assert.True(Source(LoopA).IsPlaying);
        Assert.InRange(Source(LoopA).Time, 0f, 0.05f);
    }

    [Fact]
    public void A_loop_that_is_silent_starts_and_skips_the_stop_rule()
    {
        StartBackground();
        _table.PustiLoop(StopsAll);
        // The same entry played through PustiZvuk outside salon mode would leave only itself
        // playing.
        Assert.Equal(new[] { LoopA, LoopB, StopsAll, PetA, PetB }, Playing());
    }

    [Fact]
    public void An_entry_without_a_source_is_silent_and_only_stopping_it_is_logged()
    {
        using var log = new LogCapture();
        StartBackground();

        _table.PustiZvuk(NoSource);
        _table.PustiLoop(NoSource);
        _table.FadeOutZvuk(NoSource);
        Step();
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("Nije dodat zvuk"));

        _table.ZaustaviJedanZvuk(NoSource);
        // The number at the end is the index that was asked for, here NoSource.
        Assert.Contains(log.Lines, l => l.Message == "!!!!!!!!!!!!! Nije dodat zvuk:  6");
        Assert.Equal(new[] { LoopA, LoopB, PetA, PetB }, Playing());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(11)]
    [InlineData(500)]
    public void An_index_outside_the_table_is_a_log_line_and_nothing_else(int index)
    {
        using var log = new LogCapture();
        StartBackground();

        _table.PustiZvuk(index);
        _table.PustiLoop(index);
        _table.ZaustaviJedanZvuk(index);
        _table.FadeOutZvuk(index);

        // The table ends at index 10, so 11 is the first one past it. This check needs only one
        // such line from the four calls.
        Assert.Contains(log.Lines, l => l.Message.Contains($"no sound {index}"));
        Assert.Equal(Background, Playing());
    }

    [Theory]
    [InlineData(TwoSeconds, 0.8f, 0.4)]
    [InlineData(OneSecond, 1f, 0.2)]
    public void A_fade_lasts_a_fifth_of_the_clip_then_stops_the_sound_at_its_old_volume(int index, float volume, double fade)
    {
        var source = Source(index);
        _table.PustiZvuk(index);
        Step();
        // The fade is counted in frames so that it can be looked at halfway, just before its end
        // and just after it.
        int frames = (int)Math.Round(fade / Frame);

        _table.FadeOutZvuk(index);
        Step(frames / 2);
        Assert.True(source.IsPlaying);
        // Halfway, the volume should be near half. For the clip at 0.8 that means about 0.4, and
        // the range allows 0.28 to 0.48.
        Assert.InRange(source.Volume, volume * 0.35f, volume * 0.6f);

        // Stops about two frames short of the end, where the sound must still play but be almost
        // silent; the four steps after it cross the end.
        Step(frames / 2 - 2);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Volume, 0.001f, volume * 0.15f);

        Step(4);
        Assert.False(source.IsPlaying);
        Assert.Equal(volume, source.Volume);
    }

    [Fact]
    public void A_faded_sound_plays_again_at_full_volume()
    {
        var source = Source(TwoSeconds);
        _table.PustiZvuk(TwoSeconds);
        _table.FadeOutZvuk(TwoSeconds);
        // The fade of the 2 s clip takes 0.4 s, so half a second is enough for it to finish and
        // restore the volume.
        StepSeconds(0.5);

        _table.PustiZvuk(TwoSeconds);
        Step();

        Assert.True(source.IsPlaying);
        Assert.Equal(0.8f, source.Volume);
    }
}
