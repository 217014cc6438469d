/*
 * Builds five background loops by placing instrument notes on a Score's beat grid and rendering
 * it. Each tune method creates its own Score, adds melody, bass and chord parts in whatever order
 * reads best, since mixing is a sum placed by beat, and ends with Render, which folds ringing
 * tails back onto the start. Recipe.Build then only removes the offset and sets the peak, so the
 * gains inside a tune set the balance between its parts and not its final loudness. The tunes
 * share no changing state.
 */
namespace PetHouse.Tools.Synth;

using static Instruments;

/// <summary>
/// The looping tunes: the house tune, the shop tune, the chest music box, the sleep-timer lullaby and the dreamy
/// pad under the snore. Simple, cheerful, major keys, soft bass; quieter than the effects.
/// </summary>
public static class Tunes
{
    /// <summary>
    /// Loop must stay true here: the one-shot path trims and fades the ends, which would break the
    /// join that Render makes. The recipes ignore the generator they are handed, as the notes are
    /// fixed and the shaker seeds its own. Note the crossed names: Lullaby makes sleep_timer_loop,
    /// while DreamPad makes lullaby_loop.
    /// </summary>
    public static IEnumerable<Recipe> List => new[]
    {
        new Recipe("tune_house", _ => House(), Loop: true, PeakDb: -9),
        new Recipe("tune_shop", _ => Shop(), Loop: true, PeakDb: -9),
        new Recipe("reward_loop", _ => MusicBoxLoop(), Loop: true, PeakDb: -9),
        new Recipe("sleep_timer_loop", _ => Lullaby(), Loop: true, PeakDb: -10),
        new Recipe("lullaby_loop", _ => DreamPad(), Loop: true, PeakDb: -12),
    };

    /// <summary>
    /// Beat counts from 0 at the loop's start, Pitch is a MIDI number from N, and Beats is a length
    /// in beats, not seconds.
    /// </summary>
    private readonly record struct Note(double Beat, int Pitch, double Beats);

    /// <summary>
    /// One entry for each four-beat bar, its index giving the start beat. The last four bars repeat
    /// the first four; only the melody over them changes.
    /// </summary>
    private static readonly (int[] Chord, int Root, int Fifth)[] HouseBars =
    {
        (new[] { N.C4, N.E4, N.G4 }, N.C3, N.G2),
        (new[] { N.A3, N.C4, N.E4 }, N.A2, N.E2),
        (new[] { N.F3, N.A3, N.C4 }, N.F2, N.C3),
        (new[] { N.G3, N.B3, N.D4 }, N.G2, N.D3),
        (new[] { N.C4, N.E4, N.G4 }, N.C3, N.G2),
        (new[] { N.A3, N.C4, N.E4 }, N.A2, N.E2),
        (new[] { N.F3, N.A3, N.C4 }, N.F2, N.C3),
        (new[] { N.G3, N.B3, N.D4 }, N.G2, N.D3),
    };

    /// <summary>
    /// The notes fill beats 0 to 32 without gaps, ending with 30 + 2. Start beats are written out,
    /// so changing one note's length does not move those after it.
    /// </summary>
    private static readonly Note[] HouseMelody =
    {
        new(0, N.E5, 1), new(1, N.G5, 1), new(2, N.A5, 0.5), new(2.5, N.G5, 0.5), new(3, N.E5, 1),
        new(4, N.C5, 1), new(5, N.E5, 1), new(6, N.A5, 1.5), new(7.5, N.G5, 0.5),
        new(8, N.F5, 1), new(9, N.A5, 1), new(10, N.C6, 1), new(11, N.A5, 1),
        new(12, N.G5, 1.5), new(13.5, N.F5, 0.5), new(14, N.E5, 1), new(15, N.D5, 1),
        new(16, N.E5, 1), new(17, N.G5, 1), new(18, N.C6, 1), new(19, N.G5, 1),
        new(20, N.A5, 1), new(21, N.G5, 0.5), new(21.5, N.E5, 0.5), new(22, N.C5, 2),
        new(24, N.D5, 1), new(25, N.F5, 1), new(26, N.A5, 1), new(27, N.G5, 1),
        new(28, N.F5, 1), new(29, N.E5, 1), new(30, N.D5, 2),
    };

    /// <summary>The house tune: C major at an easy walk, eight bars (about 19 s), plucked melody over a round bass.</summary>
    private static Buf House()
    {
        // A beat lasts 60 / 100 = 0.6 s, so 32 beats give 19.2 s. Notes placed past beat 32 are
        // not cut but wrap onto the start, so adding a bar also means raising this count and the
        // shaker's.
        var s = new Score(100, 32);
        foreach (var n in HouseMelody)
        {
            s.Add(n.Beat, Pluck(N.Hz(n.Pitch), s.Len(n.Beats)), 0.5);
            // The quiet flute doubles the pluck at the same pitch and is a tenth shorter, which
            // separates repeated or neighbouring notes.
            s.Add(n.Beat, Flute(N.Hz(n.Pitch), s.Len(n.Beats) * 0.9), 0.18);
        }
        for (int bar = 0; bar < HouseBars.Length; bar++)
        {
            var (chord, root, fifth) = HouseBars[bar];
            double at = bar * 4;
            // Bass on the first and third beats alternates with chords on the second and fourth.
            // Bar 2, for example, has bass at beats 8 and 10 and chords at 9 and 11.
            s.Add(at, Bass(N.Hz(root), s.Len(1.8)), 0.32);
            s.Add(at + 2, Bass(N.Hz(fifth), s.Len(1.8)), 0.28);
            foreach (int note in chord)
            {
                s.Add(at + 1, Marimba(N.Hz(note), s.Len(0.9)), 0.1);
                s.Add(at + 3, Marimba(N.Hz(note), s.Len(0.9)), 0.1);
            }
        }
        AddShaker(s, "tune_house", 32, 0.035);
        return s.Render();
    }

    /// <summary>
    /// N has no F sharp below Fs4, so Fs4 - 12 = 54 gives the one an octave down.
    /// </summary>
    private static readonly (int[] Chord, int Root, int Fifth)[] ShopBars =
    {
        (new[] { N.G3, N.B3, N.D4 }, N.G2, N.D3),
        (new[] { N.E3, N.G3, N.B3 }, N.E2, N.B2),
        (new[] { N.G3, N.C4, N.E4 }, N.C3, N.G2),
        (new[] { N.Fs4 - 12, N.A3, N.D4 }, N.D3, N.A2),
        (new[] { N.G3, N.B3, N.D4 }, N.G2, N.D3),
        (new[] { N.G3, N.C4, N.E4 }, N.C3, N.G2),
        (new[] { N.A3, N.C4, N.E4 }, N.A2, N.E2),
        (new[] { N.Fs4 - 12, N.A3, N.D4 }, N.D3, N.A2),
    };

    private static readonly Note[] ShopMelody =
    {
        new(0, N.B4, 0.5), new(0.5, N.D5, 0.5), new(1, N.G5, 1), new(2, N.D5, 0.5), new(2.5, N.B4, 0.5), new(3, N.D5, 1),
        new(4, N.E5, 1), new(5, N.G5, 0.5), new(5.5, N.Fs5, 0.5), new(6, N.E5, 1), new(7, N.B4, 1),
        new(8, N.C5, 0.5), new(8.5, N.E5, 0.5), new(9, N.G5, 1), new(10, N.E5, 0.5), new(10.5, N.C5, 0.5), new(11, N.E5, 1),
        new(12, N.Fs5, 1), new(13, N.E5, 0.5), new(13.5, N.D5, 0.5), new(14, N.A4, 2),
        new(16, N.G5, 0.5), new(16.5, N.Fs5, 0.5), new(17, N.G5, 0.5), new(17.5, N.D5, 0.5), new(18, N.B4, 1), new(19, N.D5, 1),
        new(20, N.E5, 1), new(21, N.C5, 0.5), new(21.5, N.E5, 0.5), new(22, N.G5, 2),
        new(24, N.A5, 1), new(25, N.G5, 0.5), new(25.5, N.E5, 0.5), new(26, N.C5, 1), new(27, N.E5, 1),
        new(28, N.D5, 1), new(29, N.Fs5, 1), new(30, N.A5, 1), new(31, N.Fs5, 0.5), new(31.5, N.D5, 0.5),
    };

    /// <summary>The shop tune: G major, a little brisker, marimba melody and a bouncing bass; 16 s.</summary>
    private static Buf Shop()
    {
        var s = new Score(120, 32);
        foreach (var n in ShopMelody)
        {
            s.Add(n.Beat, Marimba(N.Hz(n.Pitch), s.Len(n.Beats)), 0.55);
            // Only notes starting on a whole beat get the sparkle an octave up: beat 2 does, 2.5
            // does not. Halves are exact in a double, so the test needs no tolerance.
            if (n.Beat % 1 == 0) s.Add(n.Beat, Glock(N.Hz(n.Pitch + 12), 0.25), 0.06);
        }
        for (int bar = 0; bar < ShopBars.Length; bar++)
        {
            var (chord, root, fifth) = ShopBars[bar];
            double at = bar * 4;
            // Even beats take the root and odd ones the fifth, with the bar's first beat louder.
            for (int beat = 0; beat < 4; beat++)
                s.Add(at + beat, Bass(N.Hz(beat % 2 == 0 ? root : fifth), s.Len(0.8)), beat == 0 ? 0.3 : 0.22);
            // 4.3 beats in a four-beat bar lets each pad overlap the next chord by 0.15 s; the
            // last bar's overlap wraps onto the first.
            foreach (int note in chord) s.Add(at, Pad(N.Hz(note), s.Len(4.3)), 0.07);
        }
        AddShaker(s, "tune_shop", 32, 0.04);
        return s.Render();
    }

    /// <summary>The chest screens' music box: twinkling arpeggios over four chords, 8 s.</summary>
    private static Buf MusicBoxLoop()
    {
        var s = new Score(120, 16);
        int[][] chords =
        {
            new[] { N.C5, N.E5, N.G5, N.C6 },
            new[] { N.A4, N.C5, N.E5, N.A5 },
            new[] { N.F4, N.A4, N.C5, N.F5 },
            new[] { N.G4, N.B4, N.D5, N.G5 },
        };
        // Indexes into a chord, so each chord needs four notes. The eight eighths fill a bar: in
        // bar 1, step 3 falls on beat 5.5 and plays A5.
        int[] pattern = { 0, 1, 2, 3, 2, 1, 2, 3 };
        for (int bar = 0; bar < 4; bar++)
        {
            for (int e = 0; e < 8; e++)
                s.Add(bar * 4 + e * 0.5, MusicBox(N.Hz(chords[bar][pattern[e]]), 0.6), e == 0 ? 0.5 : 0.38);
            // Two octaves below the arpeggio: C5 (72) becomes C3 (48), and its fifth follows on
            // the third beat.
            s.Add(bar * 4, Bass(N.Hz(chords[bar][0] - 24), s.Len(1.8)), 0.35);
            s.Add(bar * 4 + 2, Bass(N.Hz(chords[bar][2] - 24), s.Len(1.8)), 0.3);
        }
        s.Add(3, Glock(N.Hz(N.E7), 0.4), 0.1);
        s.Add(11, Glock(N.Hz(N.C7), 0.4), 0.1);
        return s.Render();
    }

    /// <summary>The sleep-timer lullaby: a slow waltz on a music box, four bars (about 11 s).</summary>
    private static Buf Lullaby()
    {
        var s = new Score(66, 12);
        Note[] melody =
        {
            new(0, N.E5, 1), new(1, N.G5, 1), new(2, N.E5, 1),
            new(3, N.F5, 1.5), new(4.5, N.E5, 0.5), new(5, N.C5, 1),
            new(6, N.D5, 1), new(7, N.B4, 1), new(8, N.D5, 1),
            new(9, N.C5, 3),
        };
        // The 1.2 bypasses Len, so it does not follow the tempo or the note's own length.
        foreach (var n in melody) s.Add(n.Beat, MusicBox(N.Hz(n.Pitch), 1.2), 0.5);
        (int Bass, int[] Chord)[] bars =
        {
            (N.C3, new[] { N.G4, N.C5 }),
            (N.F2, new[] { N.A4, N.C5 }),
            (N.G2, new[] { N.G4, N.B4 }),
            (N.C3, new[] { N.G4, N.C5 }),
        };
        // Bars are three beats long here, so starts are bar * 3, and four bars fill the 12 beats.
        for (int bar = 0; bar < bars.Length; bar++)
        {
            s.Add(bar * 3, Bass(N.Hz(bars[bar].Bass), s.Len(2.6)), 0.3);
            foreach (int note in bars[bar].Chord)
            {
                s.Add(bar * 3 + 1, MusicBox(N.Hz(note), 0.7), 0.14);
                s.Add(bar * 3 + 2, MusicBox(N.Hz(note), 0.7), 0.12);
            }
            s.Add(bar * 3, Pad(N.Hz(bars[bar].Bass + 24), s.Len(3.3)), 0.08);
        }
        return s.Render();
    }

    /// <summary>A hushed pad of two slow chords with a few far-off twinkles, to sleep by; 8 s.</summary>
    private static Buf DreamPad()
    {
        // At 60 bpm a beat is one second, so the plain numbers below serve as both beats and
        // seconds.
        var s = new Score(60, 8);
        foreach (int note in new[] { N.C4, N.E4, N.G4, N.B4 }) s.Add(0, Pad(N.Hz(note), 4.8), 0.25);
        // This chord lasts until 8.8 s, so its final 0.8 s folds under the first chord's start,
        // just as the first overlaps this one at 4 s.
        foreach (int note in new[] { N.F3, N.A3, N.C4, N.E4 }) s.Add(4, Pad(N.Hz(note), 4.8), 0.25);
        s.Add(1.5, MusicBox(N.Hz(N.G5), 1.2), 0.08);
        s.Add(3.2, MusicBox(N.Hz(N.E6), 1.2), 0.06);
        s.Add(5.5, MusicBox(N.Hz(N.C6), 1.2), 0.07);
        s.Add(7.0, MusicBox(N.Hz(N.A5), 1.2), 0.06);
        return s.Render();
    }

    /// <summary>A very soft shaker on the eighths, a touch louder off the beat.</summary>
    private static void AddShaker(Score s, string seed, int beats, double gain)
    {
        // One generator serves all the hits, so its stream runs on from hit to hit; creating it
        // inside the loop would restart the same noise each time. The fixed seed keeps output
        // identical between runs.
        var r = new Rng(seed + "/shaker");
        for (int e = 0; e < beats * 2; e++)
        {
            var hit = Gen.HighNoise(r, 0.06, Curves.Const(6000), new Env(0.003, 0.018));
            // Odd steps are the off-beats: step 1 lands on beat 0.5 at full gain, step 2 on beat 1
            // at 0.6 of it.
            s.Add(e * 0.5, hit, e % 2 == 1 ? gain : gain * 0.6);
        }
    }
}
