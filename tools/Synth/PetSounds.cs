/*
 * Renders the pet's voice and its cartoon bumps and whooshes as sample buffers, one private method
 * for each Recipe in List. Sung parts go through Say, which turns a vowel's formant pair into the
 * two formant curves Gen.Voice needs; noise, sines and Glock notes are layered in with Mix. A
 * method starts either from an empty Buf with room for several syllables or from its first layer,
 * whose duration then sets the length. Mix offsets are seconds from the start of that buffer,
 * while each curve starts again at zero for its own layer. The methods share only the read-only
 * vowel table and the Rng they are handed.
 */
namespace PetHouse.Tools.Synth;

using static Instruments;

/// <summary>
/// The pet's little voice: sung syllables with vowel formants placed a bit high, as a small creature's are.
/// Everything is short, soft at the edges and high-pitched enough to be cute, never growly.
/// </summary>
public static class PetSounds
{
    /// <summary>
    /// Each read builds a new array that holds the methods themselves, not finished buffers.
    /// Entries without PeakDb take Recipe's default.
    /// </summary>
    public static IEnumerable<Recipe> List => new[]
    {
        new Recipe("pet_hum", Hum, PeakDb: -4),
        new Recipe("pet_chirp", Chirp),
        new Recipe("happy_bark", HappyBark),
        new Recipe("pet_fidget", Fidget, PeakDb: -4),
        new Recipe("pet_fidget2", Fidget2, PeakDb: -4),
        new Recipe("tummy_rumble", TummyRumble, PeakDb: -4),
        new Recipe("pet_hmm", Hmm, PeakDb: -4),
        new Recipe("yawn", Yawn, PeakDb: -4),
        new Recipe("stretch", Stretch, PeakDb: -4),
        new Recipe("blink", Blink, PeakDb: -5),
        new Recipe("pet_giggle", Giggle),
        new Recipe("head_bonk", HeadBonk),
        new Recipe("fall_thud", FallThud),
        new Recipe("purr", Purr, PeakDb: -5),
        new Recipe("pet_sigh", Sigh, PeakDb: -5),
        new Recipe("pet_yum", Yum, PeakDb: -4),
        new Recipe("pet_no", No, PeakDb: -4),
        new Recipe("sleepy_mumble", SleepyMumble, PeakDb: -6),
        new Recipe("wake_up", WakeUp),
        new Recipe("wink", Wink, PeakDb: -4),
        new Recipe("whimper", Whimper, PeakDb: -4),
        new Recipe("pet_cheer", Cheer),
        new Recipe("inflate", Inflate, PeakDb: -4),
        new Recipe("fly_whoosh", FlyWhoosh, PeakDb: -4),
    };

    // Vowels as (first, second) formant in Hz, already raised for a small mouth.
    private static readonly (double F1, double F2) A = (950, 1600), O = (620, 1100), U = (430, 950), I = (380, 2800),
        E = (600, 2200), M = (330, 1300);

    /// <summary>
    /// The fifth argument picks the overload: an Env keeps the vowel fixed, a second formant pair
    /// makes it glide. Gen.Voice draws r.Noise once per sample whatever the breath, so changing a
    /// duration or the order of calls also changes the noise that later layers get.
    /// </summary>
    private static Buf Say(Rng r, double duration, Curve pitch, (double F1, double F2) vowel, Env env,
        double vibrato = 0.015, double breath = 0.04) =>
        Gen.Voice(r, duration, pitch, Curves.Const(vowel.F1), Curves.Const(vowel.F2), env, vibrato, breath);

    /// <summary>A syllable whose vowel changes from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static Buf Say(Rng r, double duration, Curve pitch, (double F1, double F2) from, (double F1, double F2) to, Env env,
        double vibrato = 0.015, double breath = 0.04) =>
        Gen.Voice(r, duration, pitch, Curves.Glide((0, from.F1), (duration, to.F1)), Curves.Glide((0, from.F2), (duration, to.F2)),
            env, vibrato, breath);

    /// <summary>
    /// Only the fade times vary between callers. Every call here keeps attack plus release shorter
    /// than its sound, down to 0.008 + 0.03 in a 0.09 second syllable; keep to that when shortening
    /// one.
    /// </summary>
    private static Env Soft(double attack = 0.02, double release = 0.06) => new(attack, 0, 1, release);

    private static Buf Hum(Rng r)
    {
        var b = new Buf(0.7);
        b.Mix(Say(r, 0.24, Curves.Glide((0, 420), (0.1, 470), (0.24, 440)), M, Soft(0.03, 0.08)));
        b.Mix(Say(r, 0.3, Curves.Glide((0, 500), (0.3, 420)), M, Soft(0.03, 0.1)), 0.3);
        return b;
    }

    private static Buf Chirp(Rng r)
    {
        var b = new Buf(0.45);
        b.Mix(Say(r, 0.16, Curves.Glide((0, 620), (0.06, 1100), (0.16, 900)), I, A, Soft(0.01, 0.05)));
        b.Mix(Say(r, 0.11, Curves.Glide((0, 700), (0.05, 1200), (0.11, 1000)), I, A, Soft(0.01, 0.04)), 0.2, 0.8);
        return b;
    }

    /// <summary>"Arf, arf!" pitched like a puppy, with a soft onset so it reads as happy, not fierce.</summary>
    private static Buf HappyBark(Rng r)
    {
        var b = new Buf(0.5);
        for (int i = 0; i < 2; i++)
        {
            // The second bark is 8% higher throughout, so its peak is 820 * 1.08, about 886 Hz.
            double lift = 1 + 0.08 * i;
            var bark = Say(r, 0.13, Curves.Glide((0, 560 * lift), (0.04, 820 * lift), (0.13, 520 * lift)), E, A,
                new Env(0.008, 0.08, 0.25, 0.03), vibrato: 0, breath: 0.12);
            b.Mix(bark, i * 0.2);
        }
        return b;
    }

    private static Buf Fidget(Rng r)
    {
        var b = new Buf(0.5);
        b.Mix(Say(r, 0.17, Curves.Glide((0, 500), (0.17, 700)), U, Soft(0.02, 0.05)));
        b.Mix(Say(r, 0.17, Curves.Glide((0, 520), (0.17, 740)), U, Soft(0.02, 0.05)), 0.23);
        return b;
    }

    private static Buf Fidget2(Rng r) =>
        Say(r, 0.55, Curves.Glide((0, 600), (0.25, 800), (0.55, 650)), U, M, Soft(0.04, 0.12), vibrato: 0.03);

    /// <summary>A funny gurgle: low wobbling noise, a rising bubble, then a small hopeful "hm?".</summary>
    private static Buf TummyRumble(Rng r)
    {
        // The rumble ends at 0.8 and the voice runs from 0.85 to 1.15, so the "hm?" is heard alone
        // and still fits the 1.2 seconds.
        var b = new Buf(1.2);
        // The cutoff swings between 120 and 400 Hz six times a second; the sine below moves
        // between 70 and 120 Hz at four, so the two wobbles drift in and out of step.
        b.Mix(Gen.LowNoise(r, 0.8, t => 260 + 140 * Math.Sin(2 * Math.PI * 6 * t), new Env(0.08, 0, 1, 0.2), 1, q: 3));
        b.Mix(Gen.Sine(0.8, t => 95 + 25 * Math.Sin(2 * Math.PI * 4 * t), new Env(0.1, 0, 1, 0.2)), 0, 0.3);
        b.Mix(Gen.Sine(0.06, Curves.Glide((0, 300), (0.06, 700)), new Env(0.003, 0.02)), 0.55, 0.25);
        b.Mix(Say(r, 0.3, Curves.Glide((0, 380), (0.3, 520)), M, Soft(0.03, 0.08)), 0.85, 0.6);
        return b;
    }

    /// <summary>
    /// The pitch dips to 340 Hz, then climbs to 540, about eight semitones, which makes it sound
    /// like a question.
    /// </summary>
    private static Buf Hmm(Rng r) =>
        Say(r, 0.45, Curves.Glide((0, 380), (0.2, 340), (0.45, 540)), M, Soft(0.03, 0.08));

    /// <summary>
    /// The breath is five times Say's default, so air is heard through the whole slide from A to O.
    /// </summary>
    private static Buf Yawn(Rng r) =>
        Say(r, 1.1, Curves.Glide((0, 480), (0.25, 700), (1.1, 380)), A, O, Soft(0.08, 0.3), vibrato: 0.01, breath: 0.2);

    private static Buf Stretch(Rng r) =>
        Say(r, 0.8, Curves.Glide((0, 400), (0.4, 540), (0.8, 430)), M, A, Soft(0.1, 0.2), breath: 0.1);

    /// <summary>A tiny "bip".</summary>
    private static Buf Blink(Rng r)
    {
        // The glide ends at 0.04 and Glide then holds its last value, so the pitch stays at 1850
        // Hz while the sound dies away.
        var b = Gen.Sine(0.07, Curves.Glide((0, 1500), (0.04, 1850)), new Env(0.002, 0.03));
        b.Mix(Gen.Sine(0.05, 2400, new Env(0.002, 0.015)), 0.01, 0.2);
        return b;
    }

    private static Buf Giggle(Rng r)
    {
        var b = new Buf(0.6);
        for (int i = 0; i < 4; i++)
        {
            // The syllables step down through 860, 830, 800 and 770 Hz while their gains fall from
            // 1 to 0.64. Starting 0.11 apart and lasting 0.08, they leave short gaps that separate
            // the laughs.
            double f = 860 - i * 30;
            b.Mix(Say(r, 0.08, Curves.Glide((0, f * 0.95), (0.03, f * 1.1), (0.08, f)), I, E, new Env(0.006, 0, 1, 0.03),
                vibrato: 0, breath: 0.1), i * 0.11, 1 - i * 0.12);
        }
        return b;
    }

    /// <summary>A soft cartoon "boing" with a wobble.</summary>
    private static Buf HeadBonk(Rng r)
    {
        // The pitch falls in a straight line from 330 to 180 Hz over 0.3 seconds; Min then holds
        // it there, since otherwise it would go on falling to the end. The 4% wobble rides on top.
        var b = Gen.Tone(0.45, t => (330 - 150 * Math.Min(1, t / 0.3)) * (1 + 0.04 * Math.Sin(2 * Math.PI * 9 * t)),
            new[] { new Partial(1, 1), new Partial(2, 0.2, 0.08) }, new Env(0.003, 0.18));
        b.Mix(Gen.Sine(0.08, 110, new Env(0.001, 0.03)), 0, 0.5);
        return b;
    }

    private static Buf FallThud(Rng r)
    {
        var b = new Buf(0.5);
        b.Mix(Gen.Sine(0.3, Curves.Glide((0, 90), (0.2, 55)), new Env(0.002, 0.08)));
        b.Mix(Gen.LowNoise(r, 0.15, Curves.Const(400), new Env(0.002, 0.05)), 0, 0.5);
        // The voice waits until 0.17 so that the thump lands first and the small "oof" answers it.
        b.Mix(Say(r, 0.2, Curves.Glide((0, 520), (0.2, 390)), U, Soft(0.015, 0.06)), 0.17, 0.7);
        return b;
    }

    /// <summary>A contented hum with a gentle pulse, for being petted.</summary>
    private static Buf Purr(Rng r)
    {
        var b = Say(r, 1.4, Curves.Glide((0, 330), (0.7, 360), (1.4, 340)), M, Soft(0.15, 0.3), vibrato: 0.02, breath: 0.08);
        // The pulse scales the finished samples between 0.6 and 1 three times a second. It never
        // reaches zero, so the hum swells without breaking up.
        for (int i = 0; i < b.Length; i++) b.S[i] *= 0.8 + 0.2 * Math.Sin(2 * Math.PI * 3 * i / Buf.Rate);
        return b;
    }

    private static Buf Sigh(Rng r)
    {
        // The noise is the sigh's main layer; the voice sits under it at 0.35 and ends at 0.62,
        // inside the 0.7 seconds.
        var b = Gen.BandNoise(r, 0.7, Curves.Glide((0, 1200), (0.7, 600)), 1.2, new Env(0.1, 0, 1, 0.35));
        b.Mix(Say(r, 0.6, Curves.Glide((0, 450), (0.6, 330)), A, O, Soft(0.1, 0.3), breath: 0.1), 0.02, 0.35);
        return b;
    }

    private static Buf Yum(Rng r) =>
        Say(r, 0.45, Curves.Glide((0, 400), (0.2, 620), (0.45, 500)), M, Soft(0.03, 0.1));

    private static Buf No(Rng r)
    {
        var b = new Buf(0.5);
        // The second syllable starts at 440 Hz, below the 470 where this one ends, so the pitch
        // keeps falling across the gap.
        b.Mix(Say(r, 0.14, Curves.Glide((0, 520), (0.14, 470)), M, U, Soft(0.015, 0.04)));
        b.Mix(Say(r, 0.2, Curves.Glide((0, 440), (0.2, 380)), U, Soft(0.015, 0.08)), 0.2);
        return b;
    }

    private static Buf SleepyMumble(Rng r) =>
        Say(r, 0.8, Curves.Glide((0, 350), (0.25, 300), (0.5, 380), (0.8, 320)), M, Soft(0.08, 0.2), breath: 0.1);

    private static Buf WakeUp(Rng r)
    {
        var b = new Buf(1.2);
        b.Mix(Say(r, 0.5, Curves.Glide((0, 400), (0.4, 720), (0.5, 680)), M, A, Soft(0.05, 0.1), breath: 0.06));
        int[] notes = { N.C6, N.E6, N.G6 };
        // The first note enters at 0.45, overlapping the last 0.05 seconds of the syllable, so
        // voice and chime join without a pause.
        for (int i = 0; i < notes.Length; i++) b.Mix(Glock(N.Hz(notes[i]), 0.4), 0.45 + i * 0.07, 0.35);
        return b;
    }

    private static Buf Wink(Rng r)
    {
        var b = Gen.Sine(0.12, Curves.Glide((0, 1200), (0.06, 2400)), new Env(0.003, 0.05));
        // The chime enters at 0.06, just as the glide completes its octave from 1200 to 2400 Hz.
        b.Mix(Glock(N.Hz(N.E7), 0.2), 0.06, 0.4);
        return b;
    }

    /// <summary>A sad little whimper: two falling "hnn"s with a tremble, soft and short.</summary>
    private static Buf Whimper(Rng r)
    {
        var b = new Buf(0.95);
        // Voice fades vibrato in over the first 0.1 seconds, so each "hnn" starts steady and then
        // trembles by 3%.
        b.Mix(Say(r, 0.38, Curves.Glide((0, 900), (0.38, 640)), U, Soft(0.03, 0.12), vibrato: 0.03, breath: 0.08));
        b.Mix(Say(r, 0.3, Curves.Glide((0, 800), (0.3, 590)), U, M, Soft(0.03, 0.12), vibrato: 0.03, breath: 0.08), 0.45, 0.8);
        return b;
    }

    private static Buf Cheer(Rng r)
    {
        var b = new Buf(1.0);
        b.Mix(Say(r, 0.35, Curves.Glide((0, 620), (0.15, 1000), (0.35, 820)), A, I, Soft(0.015, 0.08)));
        b.Mix(Say(r, 0.09, Curves.Glide((0, 800), (0.04, 1150), (0.09, 1000)), I, Soft(0.008, 0.03)), 0.42, 0.7);
        b.Mix(Say(r, 0.09, Curves.Glide((0, 850), (0.04, 1200), (0.09, 1050)), I, Soft(0.008, 0.03)), 0.55, 0.7);
        // Shimmer is handed b itself and its result is not used, so it has to run before b is
        // returned.
        UiSounds.Shimmer(r, b, 0.3, 0.75, 5, 0.1);
        return b;
    }

    /// <summary>Puffing up like a balloon: a rising "woooop" with a rush of air.</summary>
    private static Buf Inflate(Rng r)
    {
        // Glide moves by ratio, so halfway through the pitch is about 361 Hz, not 425, and the
        // rise sounds even. The air's cutoff climbs faster, fivefold against 3.25.
        var b = Say(r, 1.1, Curves.Glide((0, 200), (1.1, 650)), U, O, Soft(0.08, 0.15), vibrato: 0.02, breath: 0.2);
        b.Mix(Gen.LowNoise(r, 1.1, Curves.Glide((0, 300), (1.1, 1500)), Soft(0.1, 0.2)), 0, 0.4);
        return b;
    }

    private static Buf FlyWhoosh(Rng r)
    {
        // The whoosh is brightest at 0.6 and the voice, starting at 0.2, peaks at 0.7, so the cry
        // tops out just after the rush of air.
        var b = Gen.BandNoise(r, 1.2, Curves.Glide((0, 400), (0.6, 1600), (1.2, 600)), 1.5, Soft(0.3, 0.4));
        b.Mix(Say(r, 0.7, Curves.Glide((0, 600), (0.5, 1000), (0.7, 900)), I, Soft(0.08, 0.2)), 0.2, 0.5);
        return b;
    }
}
