/*
 * Builds the short interface sounds in code: List pairs a sound's name with a function that takes
 * a random source and returns a filled Buf. Such a function starts from its main tone or noise, or
 * from a new Buf of fixed length, then mixes further layers in at a start time in seconds and a
 * gain. Raw tones and noise come from Gen, bells and horns from Instruments, pitches from the note
 * numbers in N. The class keeps no state: Rng and buffer are passed along, and Shimmer adds pings
 * to a buffer its caller already holds.
 */
namespace PetHouse.Tools.Synth;

using static Instruments;

/// <summary>Taps, dialogs, purchases, rewards, fanfares and the camera.</summary>
public static class UiSounds
{
    /// <summary>
    /// The body runs on every read, so each read builds a new array, and no sound is made until a
    /// recipe's function is called. Entries without PeakDb take Recipe's default. The lambdas fix
    /// the extra arguments of Swoop and FanfareStep, so that these fit the same one-argument shape
    /// as the rest.
    /// </summary>
    public static IEnumerable<Recipe> List => new[]
    {
        new Recipe("click", Click, PeakDb: -4),
        new Recipe("soft_tone", SoftTone, PeakDb: -6),
        new Recipe("dialog_open", r => Swoop(r, 420, 880, sparkle: true), PeakDb: -5),
        new Recipe("dialog_close", r => Swoop(r, 820, 400, sparkle: false), PeakDb: -5),
        new Recipe("arrow", Arrow, PeakDb: -5),
        new Recipe("refused", Refused, PeakDb: -4),
        new Recipe("purchase", Purchase),
        new Recipe("purchase_fridge", PurchaseFridge),
        new Recipe("coin", Coin),
        new Recipe("success", Success),
        new Recipe("reward", Reward),
        new Recipe("reward_open", RewardOpen),
        new Recipe("card_open", CardOpen),
        new Recipe("mission_reward", MissionReward),
        new Recipe("levelup_open", LevelUpOpen),
        new Recipe("fanfare1", Fanfare1),
        new Recipe("fanfare2", _ => FanfareStep(N.G4, 0.55)),
        new Recipe("fanfare3", _ => FanfareStep(N.C5, 0.55)),
        new Recipe("fanfare4", _ => FanfareStep(N.E5, 0.6)),
        new Recipe("fanfare5", Fanfare5),
        new Recipe("levelup_max", LevelUpMax),
        new Recipe("shutter", Shutter, PeakDb: -4),
        new Recipe("tick_pop", TickPop, PeakDb: -4),
        new Recipe("squeeze", Squeeze, PeakDb: -5),
        new Recipe("sparkle_clean", SparkleClean),
        new Recipe("style_change", StyleChange),
    };

    /// <summary>A soft wooden pop: a short falling sine with a breath of tick on top.</summary>
    private static Buf Click(Rng r)
    {
        // The falling tone is the longest layer, 0.07 s against 0.06 and 0.02, so it can double as
        // the buffer the others are mixed into.
        var b = Gen.Sine(0.07, Curves.Glide((0, 1400), (0.015, 700)), new Env(0.001, 0.018));
        b.Mix(Gen.Sine(0.06, 520, new Env(0.001, 0.02)), 0, 0.4);
        b.Mix(Gen.BandNoise(r, 0.02, Curves.Const(3000), 1, new Env(0.0005, 0.004)), 0, 0.3);
        return b;
    }

    /// <summary>
    /// The Rng goes unused, but the parameter must stay because List passes the method itself as a
    /// recipe function.
    /// </summary>
    private static Buf SoftTone(Rng r) =>
        Gen.Tone(0.4, 660, new[] { new Partial(1, 1), new Partial(2, 0.1, 0.1) }, new Env(0.01, 0.16));

    /// <summary>A rounded pitch swoop for dialogs: up when opening, down when closing.</summary>
    private static Buf Swoop(Rng r, double from, double to, bool sparkle)
    {
        var b = Gen.Tone(0.3, Curves.Glide((0, from), (0.12, to)),
            new[] { new Partial(1, 1), new Partial(2, 0.15) }, new Env(0.006, 0.09));
        // The air follows the tone at twice its frequency over the same 0.12 s: opening glides the
        // tone from 420 to 880 and the noise from 840 to 1760. Change both glides together, or
        // breath and pitch drift apart.
        b.Mix(Gen.BandNoise(r, 0.14, Curves.Glide((0, from * 2), (0.12, to * 2)), 1.2, new Env(0.02, 0.05)), 0, 0.25);
        // Enters at 0.09 s, shortly before the glide arrives at 0.12 s, so the ping caps the rise.
        if (sparkle) b.Mix(Glock(N.Hz(N.A6), 0.15), 0.09, 0.25);
        return b;
    }

    /// <summary>
    /// A rush of noise climbs from 1500 to 4000 in 0.12 s, and a quiet tick at 0.1 s marks its end.
    /// </summary>
    private static Buf Arrow(Rng r)
    {
        var b = Gen.BandNoise(r, 0.16, Curves.Glide((0, 1500), (0.12, 4000)), 1.5, new Env(0.025, 0.05));
        b.Mix(Gen.Sine(0.05, 1250, new Env(0.001, 0.01)), 0.1, 0.25);
        return b;
    }

    /// <summary>"Uh-oh": two low, round notes stepping down; gentle, never a buzzer.</summary>
    private static Buf Refused(Rng r)
    {
        var partials = new[] { new Partial(1, 1), new Partial(2, 0.3, 0.1), new Partial(3, 0.08, 0.05) };
        var b = new Buf(0.5);
        // Both notes sag while they sound, to 0.98 and 0.96 of their pitch, which is about a third
        // and two thirds of a semitone. The second enters at 0.18 s, before the 0.2 s of the first
        // are over, so no gap opens between them, and it ends at 0.48 s, inside the 0.5 s buffer.
        b.Mix(Gen.Tone(0.2, Curves.Glide((0, N.Hz(N.E4)), (0.2, N.Hz(N.E4) * 0.98)), partials, new Env(0.012, 0.15, 0.4, 0.05)));
        b.Mix(Gen.Tone(0.3, Curves.Glide((0, N.Hz(N.C4)), (0.3, N.Hz(N.C4) * 0.96)), partials, new Env(0.012, 0.15, 0.3, 0.1)), 0.18);
        return b;
    }

    /// <summary>A soft "ka-ching": a coin click, then three quick bright bells.</summary>
    private static Buf Purchase(Rng r)
    {
        var b = new Buf(1.0);
        b.Mix(Gen.BandNoise(r, 0.03, Curves.Const(4000), 2, new Env(0.0005, 0.006)), 0, 0.4);
        // The bells enter 0.05 s apart, close enough to read as one gesture, and the last and
        // highest gets the longest value, 0.45, so it rings out the sound.
        b.Mix(Bell(N.Hz(N.E6), 0.3), 0.02, 0.6);
        b.Mix(Bell(N.Hz(N.G6), 0.3), 0.07, 0.55);
        b.Mix(Bell(N.Hz(N.C7), 0.45), 0.12, 0.6);
        return b;
    }

    /// <summary>
    /// A rising blip from 300 to 900 leads into two bells a fifth apart, the second 0.07 s after
    /// the first.
    /// </summary>
    private static Buf PurchaseFridge(Rng r)
    {
        var b = new Buf(0.8);
        b.Mix(Gen.Sine(0.08, Curves.Glide((0, 300), (0.04, 900)), new Env(0.002, 0.03)), 0, 0.6);
        b.Mix(Bell(N.Hz(N.C6), 0.3), 0.05, 0.6);
        b.Mix(Bell(N.Hz(N.G6), 0.4), 0.12, 0.6);
        return b;
    }

    /// <summary>A bright, short ding: it repeats every 0.3 s, so it is over in about a quarter of a second.</summary>
    private static Buf Coin(Rng r)
    {
        var b = new Buf(0.28);
        // The bell values 0.08 and 0.1 are far below the 0.3 to 0.45 of Purchase, which keeps one
        // coin from ringing into the next.
        b.Mix(Bell(N.Hz(N.B6), 0.08), 0, 0.7);
        b.Mix(Bell(N.Hz(N.E7), 0.1), 0.04, 0.8);
        return b;
    }

    private static Buf Success(Rng r)
    {
        var b = new Buf(1.2);
        int[] notes = { N.C6, N.E6, N.G6, N.C7 };
        // Notes enter at 0, 0.075, 0.15 and 0.225 s. The test for 3 picks the last of four notes
        // to soften the top one, so it must move if the list changes length.
        for (int i = 0; i < notes.Length; i++) b.Mix(Glock(N.Hz(notes[i]), 0.45), i * 0.075, i == 3 ? 0.5 : 0.6);
        return b;
    }

    /// <summary>A tinkly chime: a quick climbing arpeggio and a shimmer of tiny high pings.</summary>
    private static Buf Reward(Rng r)
    {
        var b = new Buf(1.6);
        int[] notes = { N.C6, N.E6, N.G6, N.C7, N.E7 };
        for (int i = 0; i < notes.Length; i++) b.Mix(Glock(N.Hz(notes[i]), 0.55), i * 0.06, 0.55);
        // The last note enters at 4 * 0.06 = 0.24 s, so the shimmer takes over just as the climb
        // is complete.
        Shimmer(r, b, 0.25, 0.7, 10, 0.12);
        return b;
    }

    private static Buf RewardOpen(Rng r)
    {
        var b = new Buf(1.1);
        int[] notes = { N.C6, N.D6, N.E6, N.G6, N.A6, N.C7, N.D7, N.E7 };
        // Gain falls as pitch rises, from 0.5 to 0.5 - 7 * 0.03 = 0.29, so the high notes do not
        // stick out. The formula drops below zero from an eighteenth note on.
        for (int i = 0; i < notes.Length; i++) b.Mix(Glock(N.Hz(notes[i]), 0.35), i * 0.045, 0.5 - i * 0.03);
        b.Mix(Instruments.Pad(N.Hz(N.C5), 0.9), 0, 0.25);
        return b;
    }

    private static Buf CardOpen(Rng r)
    {
        var b = new Buf(0.8);
        // The swish covers the first 0.22 s; the pop at 0.15 s sits under its end, and the two
        // chimes follow at 0.2 and 0.26 s.
        b.Mix(Gen.BandNoise(r, 0.22, Curves.Glide((0, 800), (0.2, 3000)), 1.2, new Env(0.05, 0.08)), 0, 0.6);
        b.Mix(Gen.Sine(0.1, Curves.Glide((0, 300), (0.05, 900)), new Env(0.002, 0.04)), 0.15, 0.6);
        b.Mix(Glock(N.Hz(N.G6), 0.3), 0.2, 0.45);
        b.Mix(Glock(N.Hz(N.C7), 0.35), 0.26, 0.45);
        return b;
    }

    private static Buf MissionReward(Rng r)
    {
        var b = new Buf(1.0);
        b.Mix(Bell(N.Hz(N.E6), 0.35), 0, 0.6);
        b.Mix(Bell(N.Hz(N.B6), 0.45), 0.08, 0.6);
        // Pings start at 0.12 s, after both bells have been struck, and lie about 0.076 s apart.
        Shimmer(r, b, 0.12, 0.5, 6, 0.12);
        return b;
    }

    private static Buf LevelUpOpen(Rng r)
    {
        var b = new Buf(1.1);
        // The noise climbs for 0.5 s as a build-up, and the two chimes at 0.45 and 0.5 s land on
        // its peak. Moving the end of the glide means moving them too.
        b.Mix(Gen.BandNoise(r, 0.55, Curves.Glide((0, 500), (0.5, 5000)), 1.4, new Env(0.3, 0, 1, 0.15)), 0, 0.5);
        b.Mix(Glock(N.Hz(N.C7), 0.4), 0.45, 0.5);
        b.Mix(Glock(N.Hz(N.G7), 0.3), 0.5, 0.25);
        return b;
    }

    /// <summary>The first fanfare step: a warm C major chord with a bell on top.</summary>
    private static Buf Fanfare1(Rng r)
    {
        var b = new Buf(1.3);
        // Four horns start together, so each gets 0.3, half the 0.6 that FanfareStep gives its
        // single horn.
        foreach (int note in new[] { N.C4, N.E4, N.G4, N.C5 }) b.Mix(Horn(N.Hz(note), 1.0), 0, 0.3);
        b.Mix(Bell(N.Hz(N.C6), 0.5), 0.02, 0.3);
        return b;
    }

    /// <summary>One note of the climb that follows: horn and bell together, so the steps ring into a chord.</summary>
    private static Buf FanfareStep(int note, double length)
    {
        var b = new Buf(length + 0.4);
        b.Mix(Horn(N.Hz(note), length), 0, 0.6);
        // Notes count semitones, so adding 12 puts the bell an octave above the horn. The extra
        // 0.4 s of buffer leaves room after the horn: a length of 0.55 gives 0.95 s.
        b.Mix(Bell(N.Hz(note + 12), length * 0.6), 0, 0.3);
        return b;
    }

    private static Buf Fanfare5(Rng r)
    {
        var b = FanfareStep(N.G5, 0.8);
        Shimmer(r, b, 0.05, 0.6, 8, 0.15);
        return b;
    }

    /// <summary>The short fanfare of the top level: a climbing arpeggio into a held chord.</summary>
    private static Buf LevelUpMax(Rng r)
    {
        var b = new Buf(2.2);
        int[] climb = { N.C4, N.E4, N.G4, N.C5 };
        for (int i = 0; i < climb.Length; i++) b.Mix(Horn(N.Hz(climb[i]), 0.3), i * 0.12, 0.45);
        // The chord enters at 0.5 s, while the last climbing horn, started at 0.36 s with length
        // 0.3, still sounds, so the climb runs into it unbroken.
        foreach (int note in new[] { N.C4, N.G4, N.C5, N.E5 }) b.Mix(Horn(N.Hz(note), 1.1), 0.5, 0.28);
        b.Mix(Bell(N.Hz(N.C6), 0.6), 0.5, 0.3);
        Shimmer(r, b, 0.55, 0.8, 10, 0.1);
        return b;
    }

    /// <summary>A camera: a crisp click, a short whirr, a second click.</summary>
    private static Buf Shutter(Rng r)
    {
        var b = new Buf(0.22);
        b.Mix(Gen.BandNoise(r, 0.03, Curves.Const(3200), 2, new Env(0.0005, 0.006)));
        b.Mix(Gen.Sine(0.03, 1800, new Env(0.0005, 0.008)), 0, 0.3);
        b.Mix(Gen.BandNoise(r, 0.06, Curves.Glide((0, 1400), (0.06, 900)), 3, new Env(0.01, 0, 1, 0.02)), 0.02, 0.3);
        // The second click is duller than the first, 2500 against 3200 in the noise and 1400
        // against 1800 in the tone, and waits until the whirr has ended at 0.08 s.
        b.Mix(Gen.BandNoise(r, 0.03, Curves.Const(2500), 2, new Env(0.0005, 0.007)), 0.09, 0.9);
        b.Mix(Gen.Sine(0.03, 1400, new Env(0.0005, 0.008)), 0.09, 0.25);
        return b;
    }

    /// <summary>"Plip": a tiny rising pop.</summary>
    private static Buf TickPop(Rng r)
    {
        var b = Gen.Sine(0.09, Curves.Glide((0, 400), (0.03, 1400)), new Env(0.001, 0.03));
        b.Mix(Gen.BandNoise(r, 0.01, Curves.Const(2000), 1, new Env(0.0005, 0.003)), 0, 0.2);
        return b;
    }

    private static Buf Squeeze(Rng r)
    {
        var b = Gen.LowNoise(r, 0.26, Curves.Glide((0, 600), (0.24, 1800)), new Env(0.02, 0, 1, 0.08), 1, q: 4);
        b.Mix(Gen.Sine(0.25, Curves.Glide((0, 300), (0.25, 500)), new Env(0.03, 0, 1, 0.08)), 0, 0.2);
        // The pop comes at 0.24 s, the moment the noise sweep reaches its top.
        b.Mix(Gen.Sine(0.05, Curves.Glide((0, 500), (0.03, 1300)), new Env(0.001, 0.015)), 0.24, 0.3);
        return b;
    }

    private static Buf SparkleClean(Rng r)
    {
        var b = new Buf(0.8);
        b.Mix(Glock(N.Hz(N.C7), 0.4), 0, 0.6);
        b.Mix(Glock(N.Hz(N.E7), 0.35), 0.06, 0.45);
        Shimmer(r, b, 0.08, 0.4, 6, 0.12);
        return b;
    }

    /// <summary>A magic swish for a new look: climbing pings over a soft rush of air.</summary>
    private static Buf StyleChange(Rng r)
    {
        var b = new Buf(1.0);
        b.Mix(Gen.BandNoise(r, 0.6, Curves.Glide((0, 2000), (0.55, 6000)), 1.2, new Env(0.2, 0, 1, 0.3)), 0, 0.35);
        int[] scale = { N.C6, N.D6, N.E6, N.G6, N.A6, N.C7, N.D7, N.E7, N.G7 };
        // The ninth note enters at 0.48 s, so the climb stays within the 0.6 s rush of air.
        for (int i = 0; i < scale.Length; i++) b.Mix(Glock(N.Hz(scale[i]), 0.25), i * 0.06, 0.35);
        return b;
    }

    /// <summary>Scatters quiet high pings between <paramref name="from"/> and <paramref name="to"/> seconds.</summary>
    public static void Shimmer(Rng r, Buf b, double from, double to, int count, double gain)
    {
        int[] pentatonic = { N.C7, N.D7, N.E7, N.G7, N.C7 + 9 };
        for (int i = 0; i < count; i++)
        {
            // Spaces the pings evenly, then shifts each by up to 0.02 s: 10 pings from 0.25 to 0.7
            // lie 0.05 s apart. Math.Max keeps a count of 1 from computing 0 / 0, which would give
            // NaN as the time.
            double at = from + (to - from) * i / Math.Max(1, count - 1) + r.Range(-0.02, 0.02);
            // Needs r.Value to stay below 1: 0.99 * 5 is cut to index 4, while 1 would run past
            // the array.
            int note = pentatonic[(int)(r.Value * pentatonic.Length)];
            // The shift can push a start under zero when from is less than 0.02, hence the clamp.
            b.Mix(Glock(N.Hz(note), 0.15), Math.Max(0, at), gain * r.Range(0.6, 1));
        }
    }
}
