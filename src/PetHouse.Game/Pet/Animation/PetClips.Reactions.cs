/*
 * Builds the pet's touch, play, walk, cheer and talk clips as ClipSpec records, each pairing a
 * number and a length with a function that poses the pet for a given time. Collect merges what
 * Reactions yields with the other groups and sorts it by number. A pose function keeps no state
 * between calls: it lets Alive set breath, tail and ears, derives a few envelopes from t, and
 * writes them to the bones and effects of the PetPose it receives. Jump, Twirl, Rise and Twinkle
 * add timed pieces on top. Looping clips use periods that divide their length, so the end meets
 * the start.
 */
using static PetHouse.Game.Pet.Animation.Motion;
using static PetHouse.Game.Pet.Animation.PetBone;
using static PetHouse.Game.Pet.Animation.PetEffect;
namespace PetHouse.Game.Pet.Animation;

// What the pet does when it is touched, played with, walked, praised or sent flying, and how it listens and talks.
public static partial class PetClips
{
    /// <summary>
    /// Each length must equal the one its pose function passes to Alive, which fits the breath,
    /// tail and ear periods to it; change only one and a loop jumps at its seam. Gaps in the
    /// numbers do no harm, and neither does their order here, because Collect sorts the list.
    /// </summary>
    private static IEnumerable<ClipSpec> Reactions()
    {
        yield return new(16, "stretch, leaning right", 2f, false, (t, p) => StretchWide(t, p, 1f));
        yield return new(17, "stretch, leaning left", 2f, false, (t, p) => StretchWide(t, p, -1f));
        yield return new(18, "stretch up tall", 2f, false, StretchTall);
        // The eye, its shut picture and the flinch sign belong together; the next entry mirrors
        // all three.
        yield return new(19, "right eye tapped", 1.6f, false, (t, p) => EyePoked(t, p, EyeR, ShutR, 1f));
        yield return new(20, "left eye tapped", 1.6f, false, (t, p) => EyePoked(t, p, EyeL, ShutL, -1f));
        yield return new(21, "belly tapped: giggles", 1.8f, false, Giggle);
        yield return new(22, "head tapped: bonk", 1.3f, false, Bonk);
        yield return new(23, "falls on its bottom", 3.2f, false, FallBack);
        yield return new(24, "topples over sideways", 3f, false, FallSideways);
        yield return new(25, "petting: leans into the hand", 3f, false, Petted);
        yield return new(26, "petting: happy leg kick", 1f, false, PettedKick);
        yield return new(27, "happy bark after petting", 1.6f, false, HappyBark);
        yield return new(28, "happy twirl after petting", 2f, false, HappyTwirl);
        yield return new(29, "content sigh after a stretch", 2.2f, false, ContentSigh);
        yield return new(30, "plays: bounces about", 1.2f, true, Play);
        yield return new(31, "walks", 0.8f, true, Walk);
        yield return new(60, "flies round the room", 5f, false, FlyAround);
        yield return new(66, "cheers after a level-up", 2.6f, false, Cheer);
        yield return new(67, "strikes a pose in a new item", 1.8f, false, StrikePose);
        yield return new(68, "shows off a new outfit", 2.8f, false, ShowOff);
        yield return new(69, "admires the new decor", 3f, false, Admire);
        yield return new(70, "puffs up like a balloon", 4.5f, false, Balloon);
        yield return new(71, "listens", 2f, true, Listen);
        yield return new(72, "talks", 1f, true, Talk);
    }

    /// <summary>
    /// The side, 1 or -1, flips only the turns of root and head; arms, legs and scale stay
    /// symmetric, so one function serves both directions.
    /// </summary>
    private static void StretchWide(float t, PetPose p, float side)
    {
        Alive(p, t, 2f, wag: 4f);
        // Rises from 0.25 to 0.75 s, holds until 1.35 and is gone by 1.75, inside the 2 s clip.
        float s = Hold(t, 0.25f, 0.5f, 1.35f, 0.4f);
        // The swing starts as the stretch lets go at 1.35 s. The ramp factor takes it to nothing
        // between 1.8 and 2 s, so no leftover swing reaches the cut to the next clip.
        float settle = Spring(t, 1.35f, 0.4f, 6f) * (1f - Ramp(t, 1.8f, 0.2f));
        p.Squash(Root, 0.06f * Bump(t, 0f, 0.35f));
        p.Scale(Root, 1f + 0.13f * s, 1f - 0.08f * s);
        p.Turn(Root, -9f * side * s + 2f * side * settle);
        p.ArmIn(ArmL, -55f * s).ArmIn(ArmR, -55f * s);
        p.LegIn(LegL, -9f * s).LegIn(LegR, -9f * s);
        p.Turn(Head, -6f * side * s).Move(Head, 0f, 4f * s);
        p.Mouth(1f + 0.7f * s, 1f + 0.1f * s);
        if (s > 0.4f) p.ShutEyes();
        p.EarsUp(10f * s);
    }

    private static void StretchTall(float t, PetPose p)
    {
        Alive(p, t, 2f, wag: 4f);
        float s = Hold(t, 0.25f, 0.5f, 1.35f, 0.4f);
        float settle = Spring(t, 1.35f, 0.4f, 6f) * (1f - Ramp(t, 1.8f, 0.2f));
        p.Squash(Root, 0.07f * Bump(t, 0f, 0.35f) + 0.04f * settle);
        // Narrower as it gets taller: 0.93 by 1.12 at full stretch, which keeps the pet's bulk
        // about the same.
        p.Scale(Root, 1f - 0.07f * s, 1f + 0.12f * s);
        p.Lift(10f * s);
        p.ArmIn(ArmL, -105f * s).ArmIn(ArmR, -105f * s);
        p.Move(LegL, 0f, -4f * s).Move(LegR, 0f, -4f * s);
        p.Move(Head, 0f, 6f * s).Turn(Head, 3f * MathF.Sin(MathF.Tau * t));
        p.Mouth(1f + 0.8f * s, 1f + 0.1f * s);
        if (s > 0.4f) p.ShutEyes();
        p.EarsUp(14f * s);
    }

    /// <summary>An eye poked: it squeezes shut, the head flinches away (<paramref name="away"/> is the flinch direction), then it blinks open.</summary>
    private static void EyePoked(float t, PetPose p, PetBone eye, PetEffect shut, float away)
    {
        Alive(p, t, 1.6f, wag: 5f);
        float ouch = Hold(t, 0f, 0.06f, 0.7f, 0.15f);
        var other = eye == EyeL ? EyeR : EyeL;
        // Only the poked eye gets the shut picture, and only while the squeeze is above 0.3; the
        // other eye just narrows, to 0.65 at the strongest.
        if (ouch > 0.3f) p.Close(eye, shut);
        p.EyeOpen(other, 1f - 0.35f * ouch);
        p.Turn(Head, 7f * away * ouch + 3f * away * Spring(t, 0.75f, 0.35f, 5f));
        p.Move(Head, 0f, -3f * ouch).Squash(Root, 0.05f * Bump(t, 0f, 0.3f));
        Frown(p, ouch);
        if (ouch > 0.3f) p.Face(MouthWavy);
        p.EarsUp(-8f * ouch);
        // Both blinks come after the squeeze has ended at 0.85 s, so they do not fight with the
        // closed eye.
        Blinks(p, t, 0.95f, 1.2f);
    }

    private static void Giggle(float t, PetPose p)
    {
        Alive(p, t, 1.8f, wag: 16f, wagPeriod: 0.3f);
        // Scales the whole laugh, the fast shake included, so the trembling fades out with it by
        // 1.7 s instead of stopping dead.
        float laugh = Hold(t, 0.08f, 0.1f, 1.45f, 0.25f);
        float shake = Wave(t, 0.16f);
        p.Squash(Root, 0.14f * Spring(t, 0f, 0.32f, 6f));
        p.ArmIn(ArmL, 34f * laugh).ArmIn(ArmR, 34f * laugh);
        p.Turn(Body, 3f * laugh * shake).Turn(Head, (5f + 3f * shake) * laugh).Move(Head, 0f, 3f * laugh);
        p.Mouth(1f + (0.5f + 0.15f * shake) * laugh, 1f + 0.1f * laugh);
        if (laugh > 0.3f) p.HappyEyes();
        p.EarsUp(8f * laugh);
        Jump(p, t, 1.2f, height: 22f, air: 0.32f);
    }

    private static void Bonk(float t, PetPose p)
    {
        Alive(p, t, 1.3f, wag: 4f);
        float hit = Spring(t, 0.02f, 0.3f, 5f);
        // The spring swings below zero too. The scale follows both ways, but the cut at zero lets
        // the head only sink, never hop above its place on the rebound.
        p.Scale(Head, 1f + 0.09f * hit, 1f - 0.14f * hit).Move(Head, 0f, -6f * MathF.Max(0f, hit));
        p.Squash(Root, 0.07f * hit);
        p.Turn(Head, 6f * Spring(t, 0.15f, 0.36f, 4f));
        p.EarsUp(26f * Spring(t, 0.03f, 0.28f, 4f));
        float ouch = Hold(t, 0.02f, 0.03f, 0.4f, 0.1f);
        if (ouch > 0.4f) p.ShutEyes();
        Frown(p, ouch);
        if (ouch > 0.3f) p.Face(MouthO, 1f + 0.2f * ouch);
        Blinks(p, t, 0.9f);
    }

    private static void FallBack(float t, PetPose p)
    {
        Alive(p, t, 3.2f, wag: 3f);
        // Full until 0.35 s and gone by 0.45, just as the fall takes over at 0.4.
        float wobble = 1f - Ramp(t, 0.35f, 0.1f);
        p.Turn(Root, 7f * wobble * Wave(t, 0.35f));
        float down = Hold(t, 0.4f, 0.35f, 2.6f, 0.5f);
        // Starts at 0.75 s, the moment the fall is complete (0.4 + 0.35); move one and the other
        // must follow.
        float thump = Spring(t, 0.75f, 0.3f, 6f);
        p.Lift(-42f * down).Squash(Root, 0.1f * thump);
        p.LegIn(LegL, -68f * down).LegIn(LegR, -68f * down).Move(LegL, 0f, 18f * down).Move(LegR, 0f, 18f * down);
        p.ArmIn(ArmL, -25f * down).ArmIn(ArmR, -25f * down);
        p.Turn(Head, 6f * Spring(t, 0.78f, 0.4f, 3f) + 4f * down * Wave(t, 0.8f));
        p.EarsUp(22f * thump - 10f * down);
        // The dazed face ends at 2.4 s, before the pet starts to get up at 2.6. In between, the
        // other branch shows the eyes 0.7 open, and they widen as it rises.
        if (down > 0.5f && t < 2.4f) { p.ShutEyes(); TongueOut(p, t, 0.8f); p.Mouth(1.2f); }
        else p.Eyes(1f - 0.3f * down);
        p.Squash(Root, 0.08f * Bump(t, 2.95f, 0.3f));
    }

    private static void FallSideways(float t, PetPose p)
    {
        Alive(p, t, 3f, wag: 3f);
        // Down by 0.7 s, where the bounce below starts, and upright again by 2.45, just before the
        // closing hop begins at 2.5.
        float tip = Hold(t, 0.3f, 0.4f, 2f, 0.45f);
        float bounce = Spring(t, 0.7f, 0.3f, 7f);
        p.Turn(Root, -78f * tip + 8f * bounce).Move(Root, 60f * tip, -12f * tip);
        // The wave enters the two legs with opposite signs, so they paddle in turn; multiplying by
        // the tip keeps them still while the pet stands.
        p.LegIn(LegL, -30f * tip + 14f * tip * Wave(t, 0.3f)).LegIn(LegR, -20f * tip - 14f * tip * Wave(t, 0.3f));
        p.ArmIn(ArmL, -40f * tip).ArmIn(ArmR, -20f * tip);
        p.EarsUp(-20f * tip + 20f * bounce);
        p.Turn(Head, 20f * tip);
        if (tip > 0.6f && t < 2.1f) { p.ShutEyes(); TongueOut(p, t, 1f, 4f); p.Mouth(1.2f); }
        p.Squash(Root, 0.1f * Bump(t, 2.4f, 0.3f));
        Jump(p, t, 2.5f, height: 18f, air: 0.28f);
    }

    private static void Petted(float t, PetPose p)
    {
        const float L = 3f;
        Alive(p, t, L, wag: 16f, wagPeriod: 0.3f);
        // Ramps in but never out, so the clip ends still leaning into the hand rather than at
        // rest.
        float lean = Ramp(t, 0f, 0.3f);
        p.Turn(Head, lean * (8f + 3f * Wave(t, 1.5f))).Move(Head, 0f, -3f * lean);
        p.Squash(Body, 0.03f * lean).Turn(Body, 2f * lean);
        if (lean > 0.4f) p.HappyEyes();
        p.Mouth(1f + 0.2f * lean, 1.05f);
        p.EarsUp(-8f * lean);
        Rise(p, Heart1, t, 0.4f, 1.6f, -20f, 90f);
        Rise(p, Heart2, t, 1.4f, 1.5f, 20f, 90f, 0.8f);
    }

    private static void PettedKick(float t, PetPose p)
    {
        const float L = 1f;
        Alive(p, t, L, wag: 18f, wagPeriod: 0.25f);
        // Head and body hold fixed values from the first frame, close to where the petting clip
        // ends; starting from rest, this would be a visible jump without the pose mixer.
        p.Turn(Head, 12f).Move(Head, 0f, -3f);
        p.Squash(Body, 0.03f).Turn(Body, 3f);
        p.HappyEyes();
        p.Mouth(1.25f, 1.05f);
        TongueOut(p, t, 0.7f);
        // The absolute value turns each half of the 0.5 s wave into a kick: one every 0.25 s, four
        // in the clip.
        float kick = MathF.Abs(Wave(t, 0.5f));
        p.Move(LegL, 0f, 18f * kick).LegIn(LegL, -12f * kick);
        p.EarsUp(-8f + 4f * kick);
        Rise(p, Heart3, t, 0f, 1f, 10f, 80f, 1.1f);
    }

    private static void HappyBark(float t, PetPose p)
    {
        Alive(p, t, 1.6f, wag: 18f, wagPeriod: 0.25f);
        // In the air from 0.21 to 0.71 s. The returned height, 0 to 1, also drives the arms, so
        // they go up and down with the jump.
        float up = Jump(p, t, 0.05f, height: 70f, air: 0.5f);
        float bark = Bump(t, 0.25f, 0.35f);
        p.Mouth(1f + 0.8f * bark, 1f + 0.1f * bark).Move(Head, 0f, 4f * bark);
        p.ArmIn(ArmL, -35f * up).ArmIn(ArmR, -35f * up);
        p.EarsUp(10f * bark);
        if (t > 0.85f && t < 1.5f) p.HappyEyes();
        Rise(p, Heart1, t, 0.5f, 1f, -20f, 80f);
        Rise(p, Heart2, t, 0.7f, 0.9f, 20f, 80f, 0.8f);
    }

    private static void HappyTwirl(float t, PetPose p)
    {
        Alive(p, t, 2f, wag: 18f, wagPeriod: 0.25f);
        Twirl(p, t, 0.15f, 0.9f);
        // The spin ends at 1.05 s and the crouch starts right after it, so the mirrored width of
        // the twirl never meets the jump.
        Jump(p, t, 1.1f, height: 40f, air: 0.4f);
        float joy = Hold(t, 0.1f, 0.2f, 1.85f, 0.15f);
        if (joy > 0.5f) p.HappyEyes();
        p.Mouth(1f + 0.3f * joy);
        Twinkle(p, Spark1, t, 0.9f, 0.6f);
        Twinkle(p, Spark2, t, 1.1f, 0.6f);
        Twinkle(p, Spark3, t, 1.3f, 0.5f);
    }

    private static void ContentSigh(float t, PetPose p)
    {
        Alive(p, t, 2.2f, wag: 10f, wagPeriod: 0.5f);
        float calm = Hold(t, 0.1f, 0.2f, 1.9f, 0.2f);
        if (calm > 0.5f) p.HappyEyes();
        // A breath in, then out: the negative squash stretches the body first, then the positive
        // one lets it sink.
        p.Squash(Body, -0.04f * Bump(t, 0.1f, 0.7f) + 0.05f * Bump(t, 0.7f, 1f));
        p.Lift(-3f * Bump(t, 0.7f, 1f));
        p.Turn(Head, 4f * Spring(t, 0.9f, 0.3f, 4f));
        p.Mouth(1f + 0.15f * calm, 1.05f);
    }

    private static void Play(float t, PetPose p)
    {
        const float L = 1.2f;
        Alive(p, t, L, wag: 20f, wagPeriod: 0.24f);
        float side = Wave(t, L);
        // The hop runs a quarter period off the sideways swing, so the pet is highest in the
        // middle and lowest at either end. The absolute value gives two hops per loop.
        p.Move(Root, 28f * side, 0f).Lift(26f * MathF.Abs(Wave(t, L, 0.25f)));
        p.Squash(Root, 0.1f * MathF.Max(0f, -Wave(t, L / 2f, 0.25f)));
        p.Turn(Root, -7f * Wave(t, L, 0.25f)).Turn(Head, 6f * side);
        p.Look(5f * side, 2f);
        p.Mouth(1.3f, 1.05f);
        TongueOut(p, t, 1f, 5f);
        p.EarUp(EarL, 16f * Wave(t, L / 2f)).EarUp(EarR, 16f * Wave(t, L / 2f, 0.5f));
        p.ArmIn(ArmL, -25f * MathF.Abs(side)).ArmIn(ArmR, -25f * MathF.Abs(side));
    }

    private static void Walk(float t, PetPose p)
    {
        const float L = 0.8f;
        Alive(p, t, L, wag: 14f, wagPeriod: 0.4f);
        // Splits one wave into its two halves: the left leg lifts in the first, the right in the
        // second, and neither while the other is up. The steps happen on the spot; nothing here
        // moves the pet sideways.
        float a = MathF.Max(0f, Wave(t, L)), b = MathF.Max(0f, -Wave(t, L));
        p.Move(LegL, 0f, 14f * a).Move(LegR, 0f, 14f * b);
        p.LegIn(LegL, -6f * a).LegIn(LegR, -6f * b);
        p.Lift(4f * MathF.Abs(Wave(t, L))).Turn(Root, -3f);
        p.Turn(Body, 3f * Wave(t, L));
        p.ArmIn(ArmL, 12f * Wave(t, L)).ArmIn(ArmR, -12f * Wave(t, L));
        p.Turn(Head, -2f * Wave(t, L)).Move(Head, 0f, 2f * MathF.Abs(Wave(t, L)));
        p.Look(4f, 0f);
        p.EarUp(EarL, 6f * Wave(t, L / 2f)).EarUp(EarR, 6f * Wave(t, L / 2f, 0.5f));
        p.Mouth(1.1f);
    }

    private static void FlyAround(float t, PetPose p)
    {
        Alive(p, t, 5f, wag: 24f, wagPeriod: 0.2f);
        float fly = Hold(t, 0.45f, 0.35f, 4.4f, 0.4f);
        // Runs from 0 to 1 between 0.45 and 4.4 s, exactly from take-off to the start of the
        // descent. Both sines below are then back at 0, so the pet comes down where it started.
        float u = Clamp01((t - 0.45f) / 3.95f);
        // A lying figure of eight, as y swings twice for each swing of x. At u = 0.125 the pet is
        // at about (255, 260), at 0.25 at (360, 170), and at 0.5 back in the middle at height 170.
        float x = 360f * MathF.Sin(MathF.Tau * u), y = 170f * fly + 90f * MathF.Sin(2f * MathF.Tau * u);
        p.Move(Root, x * fly, y);
        p.Turn(Root, -16f * fly * MathF.Cos(MathF.Tau * u));
        // With height 0 this lifts nothing; it is used for the crouch, the stretch and the ears
        // before the flight.
        Jump(p, t, 0.1f, height: 0f, air: 0.25f);
        p.Squash(Root, 0.14f * Bump(t, 4.75f, 0.25f));
        p.EarUp(EarL, fly * (25f + 20f * Wave(t, 0.22f))).EarUp(EarR, fly * (25f + 20f * Wave(t, 0.22f, 0.5f)));
        p.ArmIn(ArmL, -60f * fly).ArmIn(ArmR, -60f * fly);
        p.LegIn(LegL, -10f * fly).LegIn(LegR, -10f * fly);
        if (fly > 0.5f) p.HappyEyes();
        p.Mouth(1f + 0.5f * fly);
        // Adding i to Spark1 needs the next three PetEffect values to be sparkles too. The offsets
        // follow the pet at nine tenths of its path.
        for (int i = 0; i < 4; i++) Twinkle(p, Spark1 + i, t, 0.8f + 0.8f * i, 0.7f, x * fly * 0.9f, y * 0.9f - 60f);
    }

    private static void Cheer(float t, PetPose p)
    {
        Alive(p, t, 2.6f, wag: 18f, wagPeriod: 0.25f);
        // The flights, 0.21 to 0.76 s and 1.21 to 1.71 s, do not overlap, so the sum stays within
        // 0 to 1 and the arms reach at most -120.
        float up = Jump(p, t, 0.05f, height: 90f, air: 0.55f) + Jump(p, t, 1.05f, height: 70f, air: 0.5f);
        float arms = Hold(t, 0.1f, 0.2f, 2.1f, 0.3f);
        p.ArmIn(ArmL, -(70f + 50f * up) * arms).ArmIn(ArmR, -(70f + 50f * up) * arms);
        p.Mouth(1f + 0.7f * arms, 1.1f);
        if (arms > 0.5f) p.HappyEyes();
        p.EarsUp(10f * arms);
        for (int i = 0; i < 4; i++) Twinkle(p, Spark1 + i, t, 0.2f + 0.45f * i, 0.8f);
    }

    private static void StrikePose(float t, PetPose p)
    {
        Alive(p, t, 1.8f, wag: 14f, wagPeriod: 0.3f);
        Twirl(p, t, 0.1f, 0.7f);
        // Starts at 0.8 s, when the twirl ends.
        float pose = Hold(t, 0.8f, 0.2f, 1.6f, 0.2f);
        p.Turn(Head, 10f * pose).Turn(Root, -4f * pose);
        p.ArmIn(ArmL, -75f * pose).ArmIn(ArmR, 25f * pose);
        if (pose > 0.5f) p.Close(EyeR, HappyR);
        p.Mouth(1f + 0.25f * pose, 1.1f);
        Twinkle(p, Spark2, t, 0.85f, 0.6f);
        Twinkle(p, Spark1, t, 1.05f, 0.5f);
    }

    private static void ShowOff(float t, PetPose p)
    {
        Alive(p, t, 2.8f, wag: 16f, wagPeriod: 0.28f);
        Twirl(p, t, 0.15f, 0.8f);
        Jump(p, t, 1f, height: 45f, air: 0.42f);
        float pose = Hold(t, 1.65f, 0.2f, 2.6f, 0.2f);
        p.Turn(Head, -9f * pose).Turn(Root, 3f * pose);
        p.ArmIn(ArmR, -80f * pose).ArmIn(ArmL, 30f * pose);
        // Only one eye closes, which makes a wink; StrikePose winks with the other.
        if (pose > 0.5f) p.Close(EyeL, HappyL);
        p.Mouth(1f + 0.3f * Hold(t, 0.1f, 0.2f, 2.6f, 0.2f), 1.1f);
        for (int i = 0; i < 4; i++) Twinkle(p, Spark1 + i, t, 1.2f + 0.3f * i, 0.7f);
    }

    private static void Admire(float t, PetPose p)
    {
        Alive(p, t, 3f, wag: 12f, wagPeriod: 0.4f);
        // Goes to 1 by 0.7 s, waits until 1, crosses to -1 by 1.7 and returns to 0 at 2 s, just as
        // the jump begins. The middle ramp counts double because it has to cross both sides.
        float look = Ramp(t, 0.2f, 0.5f) - Ramp(t, 1f, 0.7f) * 2f + Ramp(t, 1.7f, 0.3f);
        p.Look(-7f * look, 4f).Turn(Head, 7f * look);
        float ooh = Hold(t, 0.2f, 0.3f, 1.9f, 0.2f);
        if (ooh > 0.3f) p.Face(MouthO, 0.8f + 0.3f * ooh);
        p.Eyes(1f + 0.08f * ooh);
        p.EarsUp(14f * ooh);
        Jump(p, t, 2f, height: 35f, air: 0.4f);
        if (t > 2.1f && t < 2.9f) p.HappyEyes();
        Rise(p, Heart3, t, 2.1f, 0.9f, 0f, 70f);
        Twinkle(p, Spark1, t, 0.4f, 0.6f);
        Twinkle(p, Spark2, t, 1.3f, 0.6f);
    }

    private static void Balloon(float t, PetPose p)
    {
        Alive(p, t, 4.5f, wag: 10f, wagPeriod: 0.3f);
        float puff = Hold(t, 0.1f, 0.7f, 3.3f, 0.35f);
        // Width and height get opposite signs, so the balloon jiggles without growing. The ramp
        // ends the jiggle by 3.1 s, before the air goes out at 3.3.
        float wobble = Spring(t, 0.8f, 0.4f, 4f) * (1f - Ramp(t, 3f, 0.1f));
        p.Scale(Body, 1f + 0.38f * puff + 0.04f * wobble, 1f + 0.3f * puff - 0.04f * wobble);
        p.Scale(Head, 1f + 0.12f * puff, 1f + 0.1f * puff);
        float floating = Hold(t, 0.6f, 0.6f, 3.35f, 0.5f);
        p.Lift(170f * floating + 12f * floating * Wave(t, 1.3f));
        // The second term is a fast shake of up to 40 degrees, confined to the moments around the
        // deflating.
        p.Turn(Root, 5f * floating * Wave(t, 1.8f) + 40f * Bump(t, 3.2f, 0.6f) * Wave(t, 0.15f));
        p.LegIn(LegL, floating * (-8f + 10f * Wave(t, 0.7f))).LegIn(LegR, floating * (-8f + 10f * Wave(t, 0.7f, 0.5f)));
        p.ArmIn(ArmL, -45f * puff).ArmIn(ArmR, -45f * puff);
        if (puff > 0.3f) p.Face(MouthO, 0.6f + 0.2f * puff);
        p.Eyes(1f + 0.1f * puff);
        p.EarsUp(18f * puff);
        p.Squash(Root, 0.16f * Bump(t, 3.75f, 0.3f));
        // The puff is back at 0 by 3.65 s, so the call above gives plain 1 here and this one alone
        // narrows the eyes.
        if (t > 3.8f && t < 4.3f) p.Eyes(0.6f);
    }

    private static void Listen(float t, PetPose p)
    {
        const float L = 2f;
        // The wag period of 0.67 is only a wish: Fit rounds 2 / 0.67 to 3 wags and uses 2 / 3 s.
        Alive(p, t, L, wag: 6f, wagPeriod: 0.67f);
        p.Turn(Head, -10f).Move(Head, 0f, 3f);
        p.EarUp(EarL, 30f + 4f * Wave(t, 1f)).EarUp(EarR, -4f);
        p.Look(5f, 4f).Eyes(1.08f);
        p.HideMouth();
        Blinks(p, t, 1.5f);
    }

    private static void Talk(float t, PetPose p)
    {
        const float L = 1f;
        // Too short for a normal breath: Fit allows at least one whole cycle, so the pet breathes
        // once a second here.
        Alive(p, t, L, wag: 12f, wagPeriod: 0.5f);
        p.Turn(Head, 3f * Wave(t, 0.5f)).Move(Head, 0f, 2f * MathF.Abs(Wave(t, 0.5f)));
        p.Turn(Body, 1.5f * Wave(t, 1f));
        p.EarsUp(6f + 4f * Wave(t, 0.5f));
        p.ArmIn(ArmR, -20f - 10f * Wave(t, 0.5f));
        // The mouth value stays fixed; the rhythm of the talking comes from the head, ears and
        // right arm.
        p.Eyes(1.05f).Mouth(0.45f);
    }
}
