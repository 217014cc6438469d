/*
 * Shows what the pet does while nobody acts on it, and the base poses for when its head follows a
 * finger. The Idles table gives each clip its number, label, length and pose method, and each of
 * its clips loops. A pose method therefore has to end where it began: its waves fit a whole number
 * of times into L, or they are multiplied by an envelope that is 0 at the seam. Alive comes first
 * with breath, wag and ear settings that suit the mood, and the gestures, face and effects are
 * laid over it.
 */
using static PetHouse.Game.Pet.Animation.Motion;
using static PetHouse.Game.Pet.Animation.PetBone;
using static PetHouse.Game.Pet.Animation.PetEffect;
namespace PetHouse.Game.Pet.Animation;

// The idles, one look per need with a longer variant every few times, and the poses that follow a finger.
public static partial class PetClips
{
    /// <summary>
    /// A length here must match the L of its pose method. Entries 12 to 15 share Follow and differ
    /// only in the mood number, so its L has to suit all four.
    /// </summary>
    private static IEnumerable<ClipSpec> Idles()
    {
        yield return new(0, "idle", 4f, true, Idle);
        yield return new(1, "idle: happy sway", 5f, true, IdleHappy);
        yield return new(2, "idle: looks around and hops", 5f, true, IdleLookAround);
        yield return new(3, "must pee: fidgets", 3f, true, MustPee);
        yield return new(4, "must pee: hops from foot to foot", 4f, true, MustPeeHop);
        yield return new(5, "hungry: rubs its tummy", 4f, true, Hungry);
        yield return new(6, "hungry: licks its lips", 3f, true, HungryLick);
        yield return new(7, "hungry: tummy rumbles", 4.5f, true, HungryRumble);
        yield return new(8, "dirty teeth: hmm", 4f, true, DirtyTeeth);
        yield return new(9, "tired: nods off", 4f, true, Tired);
        yield return new(10, "tired: big yawn", 4.5f, true, TiredYawn);
        yield return new(11, "bored: sighs", 4f, true, Bored);
        yield return new(12, "follows the finger", 2f, true, (t, p) => Follow(t, p, 0));
        yield return new(13, "follows the finger, hungry", 2f, true, (t, p) => Follow(t, p, 1));
        yield return new(14, "follows the finger, tired", 2f, true, (t, p) => Follow(t, p, 2));
        yield return new(15, "follows the finger, bored", 2f, true, (t, p) => Follow(t, p, 3));
    }

    private static void Idle(float t, PetPose p)
    {
        const float L = 4f;
        Alive(p, t, L);
        p.Turn(Head, 2f * Wave(t, L, 0.1f));
        // The glance has its own window in the second half of the loop; eyes and head are
        // multiplied by it, so both are back before the loop restarts.
        float glance = Hold(t, 2.3f, 0.25f, 3.3f, 0.25f);
        p.Look(-5f * glance, 1.5f * glance).Turn(Head, 2.5f * glance);
        Blinks(p, t, 1.1f, 3.6f);
    }

    private static void IdleHappy(float t, PetPose p)
    {
        const float L = 5f;
        Alive(p, t, L, wag: 14f, wagPeriod: 0.45f);
        float sway = Wave(t, 2.5f);
        p.Turn(Head, 7f * sway).Turn(Body, -2f * sway);
        // The absolute value turns each wave of 1.25 s into two bounces, eight in the 5 s loop, so
        // the pet bobs upwards and never sinks below its stand.
        p.Lift(5f * MathF.Abs(Wave(t, 1.25f)));
        float happy = Hold(t, 1.4f, 0.2f, 3.6f, 0.2f);
        if (happy > 0.5f) p.HappyEyes();
        p.Mouth(1f + 0.15f * happy, 1f + 0.06f * happy);
        p.EarsUp(4f * happy);
        Blinks(p, t, 0.6f, 4.4f);
    }

    private static void IdleLookAround(float t, PetPose p)
    {
        const float L = 5f;
        Alive(p, t, L);
        // Two separate windows, one per side. The eyes go to -7 and then 7, the head tilts along,
        // and each glance lifts one ear; the hop at 3.9 s comes after both.
        float left = Hold(t, 0.5f, 0.3f, 1.8f, 0.3f), right = Hold(t, 2.1f, 0.3f, 3.4f, 0.3f);
        p.Look(-7f * left + 7f * right, 2f * (left + right));
        p.Turn(Head, 6f * left - 6f * right);
        p.EarUp(EarR, 12f * left).EarUp(EarL, 12f * right);
        Jump(p, t, 3.9f, height: 34f, air: 0.42f);
        Blinks(p, t, 0.25f, 1.95f);
    }

    private static void MustPee(float t, PetPose p)
    {
        const float L = 3f;
        Alive(p, t, L, wag: 3f, wagPeriod: 0.5f, tail: 22f, ears: 0.5f);
        p.LegIn(LegL, 13f).LegIn(LegR, 13f).Move(LegL, -6f, 0f).Move(LegR, 6f, 0f);
        // Only the positive half of each wave lifts a leg, so a foot rests for half the time. The
        // 0.5 offset on the right leg makes the feet take turns.
        p.Move(LegL, 0f, 10f * MathF.Max(0f, Wave(t, 0.5f))).Move(LegR, 0f, 10f * MathF.Max(0f, Wave(t, 0.5f, 0.5f)));
        p.Lift(3f * MathF.Abs(Wave(t, 0.5f))).Squash(Root, 0.03f);
        p.Turn(Body, 4f * Wave(t, 1f)).Turn(Head, -3f * Wave(t, 1f));
        p.ArmIn(ArmL, 32f).ArmIn(ArmR, 32f).Move(ArmL, 0f, -6f).Move(ArmR, 0f, -6f);
        p.Look(5f * Wave(t, 1.5f), -2f);
        Worried(p, 1f);
        p.Face(MouthWavy);
        p.EarsUp(-8f);
        // The drop runs from 0.4 to 2.6 s and so is gone before the 3 s loop starts over.
        Rise(p, Sweat, t, 0.4f, 2.2f, 0f, -40f);
        Blinks(p, t, 2.6f);
    }

    private static void MustPeeHop(float t, PetPose p)
    {
        const float L = 4f;
        Alive(p, t, L, wag: 4f, wagPeriod: 0.4f, tail: 24f, ears: 0.5f);
        // a and b are the left and right steps, each cut off at 0. With a = 1 and b = 0 the body
        // tilts to -4 and rises by 6; with the values swapped it tilts to 4 and rises the same.
        float a = MathF.Max(0f, Wave(t, 0.8f)), b = MathF.Max(0f, Wave(t, 0.8f, 0.5f));
        p.Move(LegL, 0f, 16f * a).Move(LegR, 0f, 16f * b);
        p.Turn(Root, 4f * (b - a)).Lift(6f * (a + b));
        p.Turn(Head, 6f * Wave(t, 0.5f));
        p.ArmIn(ArmL, 24f).ArmIn(ArmR, 24f);
        p.EarUp(EarL, 10f * a - 4f).EarUp(EarR, 10f * b - 4f);
        p.Eyes(0.7f);
        Worried(p, 1.2f);
        p.Face(MouthWavy);
        p.LegIn(LegL, 8f).LegIn(LegR, 8f);
        // Both calls use the one Sweat effect, so their times must not overlap: 0.2 to 2.0 s, then
        // 2.1 to 3.9 s, with the loop ending at 4.
        Rise(p, Sweat, t, 0.2f, 1.8f, 0f, -40f);
        Rise(p, Sweat, t, 2.1f, 1.8f, 0f, -40f);
    }

    private static void Hungry(float t, PetPose p)
    {
        const float L = 4f;
        Alive(p, t, L, wag: 4f, wagPeriod: 2f, tail: 14f, ears: 0.6f);
        p.Look(0f, -6f).Move(Head, 0f, -4f).Turn(Head, 3f * Wave(t, L));
        // The 0.5 offset makes the paws rub in turn, eight strokes of 0.5 s per loop, each arm
        // moving between 27 and 41.
        p.ArmIn(ArmL, 34f + 7f * Wave(t, 0.5f)).ArmIn(ArmR, 34f + 7f * Wave(t, 0.5f, 0.5f));
        p.Face(MouthSad);
        Worried(p, 0.8f);
        p.EarsUp(-10f);
        p.Squash(Root, 0.02f);
        Thought(p, t, 0.3f, L - 0.3f);
        Blinks(p, t, 2.8f);
    }

    private static void HungryLick(float t, PetPose p)
    {
        const float L = 3f;
        Alive(p, t, L, wag: 9f, wagPeriod: 0.6f);
        float lick = Hold(t, 0.3f, 0.2f, 2.5f, 0.25f);
        p.Look(2f, 6f).Move(Head, 0f, 3f).Turn(Head, 4f * Wave(t, 1.5f));
        p.Mouth(1f + 0.3f * lick, 1f + 0.05f * lick);
        // Mouth, tongue and ears all take their strength from lick, so the tongue is out only
        // while the mouth is open for it.
        TongueOut(p, t, lick, sway: 9f);
        p.EarsUp(6f * lick);
        Blinks(p, t, 2.7f);
    }

    private static void HungryRumble(float t, PetPose p)
    {
        const float L = 4.5f;
        Alive(p, t, L, wag: 3f, wagPeriod: 1.5f, tail: 14f, ears: 0.6f);
        // Times the rumble. The fast shakes of 0.1 and 0.15 s are multiplied by it, so they are
        // still outside that window.
        float rumble = Hold(t, 0.9f, 0.1f, 2.2f, 0.2f);
        p.Turn(Body, 3f * rumble * Wave(t, 0.1f)).Squash(Body, 0.04f * rumble * Wave(t, 0.15f));
        p.ArmIn(ArmL, 34f).ArmIn(ArmR, 34f);
        // The ears prick up at 0.85 s, just before the rumble at 0.9, as if the pet heard it
        // coming, and from 2.2 s they sink to -12 with the sigh.
        p.EarsUp(16f * Bump(t, 0.85f, 0.6f) - 12f * Ramp(t, 2.2f, 0.4f));
        p.Look(0f, -6f + 4f * Bump(t, 0.85f, 0.8f));
        float sigh = Bump(t, 2.5f, 1.4f);
        p.Lift(-6f * sigh).Move(Head, 0f, -6f * sigh).Eyes(1f - 0.4f * sigh);
        // The mouth changes shape when the rumble passes 0.3: wavy while the tummy growls, sad the
        // rest of the time.
        p.Face(rumble > 0.3f ? MouthWavy : MouthSad, 1f + 0.2f * rumble);
        Worried(p, 1f);
        Thought(p, t, 2.4f, L - 0.2f);
        Blinks(p, t, 0.4f, 4.1f);
    }

    private static void DirtyTeeth(float t, PetPose p)
    {
        const float L = 4f;
        Alive(p, t, L, wag: 5f, wagPeriod: 1f);
        float hmm = Hold(t, 0.3f, 0.4f, 3.4f, 0.4f);
        p.Turn(Head, 8f * hmm).Look(4f * hmm, -2f * hmm).Eyes(1f - 0.3f * hmm);
        // A wave of 1.3 s does not fit evenly into 4 s, but hmm is 0 at the start and end of the
        // loop, so the mismatch does not show at the seam. The tongue's 0.65 s wave is covered the
        // same way.
        p.Move(Mouth, 6f * hmm * Wave(t, 1.3f), 0f).Mouth(1f - 0.2f * hmm, 1.1f);
        if (hmm > 0.02f) p.Show(Tongue, 5f * Wave(t, 0.65f), 12f, 0.4f * hmm, 1f, 10f * Wave(t, 0.65f));
        p.ArmIn(ArmR, 42f * hmm);
        p.Turn(Brows, 5f * hmm).Move(Brows, 0f, 2f * hmm);
        Blinks(p, t, 3.7f);
    }

    private static void Tired(float t, PetPose p)
    {
        const float L = 4f;
        Alive(p, t, L, breath: 0.6f, wag: 1.5f, wagPeriod: 2f, tail: 18f, ears: 0.3f);
        // The head sinks slowly from 0.2 to 2.8 s, snaps up within 0.12 s at 2.95, then sinks
        // again to at most 0.3 before easing back to 0 at 4 s, where the loop starts.
        float droop = Ramp(t, 0.2f, 2.6f) * (1f - Ramp(t, 2.95f, 0.12f)) + 0.3f * Ramp(t, 3.05f, 0.8f) * (1f - Ramp(t, 3.6f, 0.4f));
        float jerk = Spring(t, 3f, 0.35f, 6f);
        p.Move(Head, 0f, -10f * droop + 3f * jerk).Turn(Head, 7f * droop);
        // At full droop the eyes are at 0.55 - 0.42 = 0.13; the floor of 0.12 stops a backward
        // swing of the jerk from pushing them lower.
        p.Eyes(MathF.Max(0.12f, 0.55f - 0.42f * droop + 0.1f * jerk));
        p.Lift(-4f).Squash(Body, 0.02f + 0.02f * droop);
        p.EarsUp(-12f - 4f * droop + 8f * jerk);
        p.ArmIn(ArmL, -4f).ArmIn(ArmR, -4f);
        p.HideMouth();
    }

    private static void TiredYawn(float t, PetPose p)
    {
        const float L = 4.5f;
        Alive(p, t, L, breath: 0.6f, wag: 1.5f, wagPeriod: 1.5f, tail: 18f, ears: 0.3f);
        float yawn = Hold(t, 0.5f, 0.6f, 2.3f, 0.5f);
        p.Mouth(0.85f + 1.2f * yawn, 1f + 0.12f * yawn);
        p.Move(Head, 0f, 6f * yawn).Turn(Head, -4f * yawn);
        // A negative squash stretches the body during the yawn; the small positive one from 2.3 to
        // 3.1 s lets it slump afterwards.
        p.Squash(Root, -0.06f * yawn + 0.03f * Bump(t, 2.3f, 0.8f));
        p.ArmIn(ArmL, -30f * yawn).ArmIn(ArmR, -30f * yawn);
        p.EarsUp(-12f + 14f * yawn);
        if (yawn > 0.35f) p.ShutEyes();
        else p.Eyes(0.55f);
        // The tear starts late in the yawn and ends at 3.9 s, well inside the 4.5 s loop.
        Tear(p, TearL, t, 2.3f, 1.6f);
        p.Lift(-3f);
    }

    private static void Bored(float t, PetPose p)
    {
        const float L = 4f;
        Alive(p, t, L, breath: 0.8f, wag: 0f, ears: 0.4f);
        p.Turn(Head, 10f).Turn(Body, 2f * Wave(t, L));
        // The gaze drifts from -6 to 6 between 0.8 and 1.8 s and returns to -6 by 3.8 s, so the
        // eyes are where they started when the loop repeats.
        p.Eyes(0.55f).Look(-6f + 12f * Ramp(t, 0.8f, 1f) - 12f * Ramp(t, 3.2f, 0.6f), -2f);
        float sigh = Bump(t, 1.8f, 1.4f);
        // The body first stretches for the breath in, from 1.8 s, then squashes for the breath
        // out, from 2.2 to 3.2 s, when the sigh ends too.
        p.Squash(Body, -0.05f * Bump(t, 1.8f, 0.6f) + 0.05f * Bump(t, 2.2f, 1f)).Lift(-5f * sigh);
        p.EarsUp(-14f - 4f * sigh);
        p.Turn(Tail, 14f * Bump(t, 3.1f, 0.5f));
        p.Face(MouthWavy, 0.9f);
    }

    /// <summary>The thought of a bone over a hungry pet's head: it puffs up, bobs, and goes.</summary>
    private static void Thought(PetPose p, float t, float start, float end)
    {
        // One envelope drives both size and opacity: the bone grows from about 0.8 to 1.4 as it
        // fades in, and nothing is shown while k is 0.02 or less.
        float k = Hold(t, start, 0.3f, end, 0.3f);
        if (k <= 0.02f) return;
        p.Show(ThinkBone, 0f, 6f * Wave(t, 1f), 0.8f + 0.6f * k, k);
    }

    /// <summary>
    /// The base of the head-follow poses; the pose mixer turns the head and eyes towards the finger on top.
    /// Moods: 0 content, 1 hungry, 2 tired, 3 bored.
    /// </summary>
    private static void Follow(float t, PetPose p, int mood)
    {
        // Periods that divide 2 s keep the finger clips short and steady; no large head turn is
        // added here, since the mixer supplies that.
        const float L = 2f;
        switch (mood)
        {
            case 0:
                Alive(p, t, L, wag: 12f, wagPeriod: 0.5f);
                p.EarsUp(8f).Eyes(1.06f);
                Blinks(p, t, 1.3f);
                break;
            case 1:
                Alive(p, t, L, wag: 8f, wagPeriod: 0.67f);
                p.Mouth(1.25f);
                TongueOut(p, t, 0.8f, 6f);
                p.EarsUp(4f);
                break;
            case 2:
                Alive(p, t, L, breath: 0.6f, wag: 1f, wagPeriod: 2f, tail: 18f, ears: 0.3f);
                p.Eyes(0.5f).EarsUp(-12f).Lift(-4f).HideMouth();
                break;
            // Mood 3 lands here, and so would any number without a case of its own.
            default:
                Alive(p, t, L, breath: 0.8f, wag: 0f, ears: 0.4f);
                p.Eyes(0.6f).EarsUp(-12f).Face(MouthWavy, 0.9f);
                break;
        }
    }
}
