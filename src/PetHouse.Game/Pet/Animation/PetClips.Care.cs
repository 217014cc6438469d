/*
 * Acts out the pet's care scenes: eating, the toilet, washing, sleeping, tooth brushing and
 * grooming. The Care table ties a clip number to a label, a length in seconds, a loop flag and a
 * pose method, and PetClipLibrary passes such entries to ClipSampler and files the clips by
 * number. A pose method is a function of the time t alone: it keeps nothing between calls and
 * writes its result into p. Usually Alive lays down breath, tail and ears first, then Hold, Ramp
 * and Bump time the gesture, and effects such as tears or sparks come last.
 */
using static PetHouse.Game.Pet.Animation.Motion;
using static PetHouse.Game.Pet.Animation.PetBone;
using static PetHouse.Game.Pet.Animation.PetEffect;
namespace PetHouse.Game.Pet.Animation;

// Eating, the toilet, the bath, sleep, tooth brushing and the salon's tools.
public static partial class PetClips
{
    /// <summary>
    /// The number is a key: PetClipLibrary stores clips by it, so a repeated number would silently
    /// replace the earlier clip. For a looping entry the length must equal the L inside its pose
    /// method, because the periods there are chosen to fit L.
    /// </summary>
    private static IEnumerable<ClipSpec> Care()
    {
        yield return new(32, "wants the food", 1.2f, true, WantsFood);
        yield return new(33, "bites", 0.9f, false, Bite);
        yield return new(34, "chews", 1.8f, false, Chew);
        yield return new(35, "yum: licks its lips", 2f, false, Yum);
        yield return new(36, "happy jump after a meal", 1.6f, false, MealJump);
        yield return new(37, "pats its full tummy", 2f, false, PatTummy);
        yield return new(38, "does not want the food", 1.6f, true, NotThatFood);
        // The walk cycle is 0.8 s, so the 1.6 s clip holds two full cycles and the remainder
        // brings t = 1.6 back to the cycle's first pose.
        yield return new(39, "hurries to the toilet", 1.6f, false, (t, p) => { Walk(t % 0.8f, p); Rise(p, Sweat, t, 0.1f, 1.4f, 0f, -36f); Worried(p, 1f); });
        yield return new(40, "relief", 3f, false, Relief);
        yield return new(41, "comes back from the toilet", 1.6f, false, (t, p) => { Walk(t % 0.8f, p); p.HappyEyes(); });
        yield return new(42, "relieved sigh", 2f, false, RelievedSigh);
        yield return new(43, "soaped: giggly wiggle", 1.2f, true, Soaped);
        yield return new(44, "showered: eyes shut tight", 1.6f, true, Showered);
        yield return new(45, "shakes off the water", 1.8f, false, ShakeOff);
        yield return new(46, "lies down to sleep", 2f, false, LieDown);
        yield return new(47, "sleeps", 4f, true, Sleep);
        yield return new(48, "stirs in its sleep", 2.2f, false, Stir);
        yield return new(49, "wakes up rested", 2.6f, false, WakeRested);
        yield return new(50, "woken too early", 3f, false, WakeGroggy);
        // Scaling t plays a longer gesture in a shorter clip: at t = 1.2 EyePoked gets about 1.6.
        // The last argument flips sign between the two eyes, so clip 52 mirrors this one.
        yield return new(51, "left eye tapped while brushing", 1.2f, false, (t, p) => EyePoked(t * 1.33f, p, EyeL, ShutL, -1f));
        yield return new(52, "right eye tapped while brushing", 1.2f, false, (t, p) => EyePoked(t * 1.33f, p, EyeR, ShutR, 1f));
        yield return new(53, "mouth tapped while brushing", 1.3f, false, (t, p) => Giggle(t * 1.2f, p));
        yield return new(54, "teeth clean: a proud grin", 2f, false, CleanGrin);
        yield return new(55, "winks", 1.6f, false, Wink);
        yield return new(56, "waits to be brushed: aah", 3f, true, SayAah);
        yield return new(57, "brushing idle: feels its teeth", 3f, true, FeelTeeth);
        yield return new(58, "being brushed", 1f, true, Brushed);
        yield return new(59, "refuses: a sad whimper", 2.2f, false, Whimper);
        yield return new(61, "dye brush: enjoys it", 2f, true, Dyed);
        yield return new(62, "scissors near: holds very still", 1.6f, true, HoldStill);
        // The salon shares the bath's pose methods, so these two lengths must stay equal to those
        // of 43 and 44, and a change to Soaped or Showered shows in both places.
        yield return new(63, "salon soap: giggly wiggle", 1.2f, true, Soaped);
        yield return new(64, "salon rinse", 1.6f, true, Showered);
        yield return new(65, "hair dryer: ears blown", 1f, true, Dryer);
    }

    /// <summary>
    /// The periods divide the 1.2 s loop evenly, five tail wags of 0.24 s and two arm waves of 0.6
    /// s, so the last pose meets the first without a jump.
    /// </summary>
    private static void WantsFood(float t, PetPose p)
    {
        const float L = 1.2f;
        Alive(p, t, L, wag: 20f, wagPeriod: 0.24f);
        p.Eyes(1.1f).Look(0f, 5f).Move(Head, 0f, 4f).Turn(Head, 3f * Wave(t, L));
        p.Mouth(1.4f, 1.05f);
        TongueOut(p, t, 1f, 6f);
        p.Lift(6f * MathF.Abs(Wave(t, 0.6f)));
        p.EarsUp(12f);
        p.ArmIn(ArmL, -22f + 6f * Wave(t, 0.6f)).ArmIn(ArmR, -22f + 6f * Wave(t, 0.6f, 0.5f));
    }

    private static void Bite(float t, PetPose p)
    {
        Alive(p, t, 0.9f, wag: 18f, wagPeriod: 0.3f);
        // The product opens the mouth over 0 to 0.22 s, holds it, and closes it over 0.32 to 0.40
        // s. The chomp starts at 0.32 as well, so the head dips and the body squashes just as the
        // jaws shut.
        float open = Ramp(t, 0f, 0.22f) * (1f - Ramp(t, 0.32f, 0.08f));
        float chomp = Bump(t, 0.32f, 0.4f);
        p.Mouth(1f + 1f * open - 0.3f * chomp, 1f + 0.12f * open);
        p.Move(Head, 0f, 5f * open - 7f * chomp).Squash(Root, 0.08f * chomp);
        if (chomp > 0.3f) p.ShutEyes();
        else p.Eyes(1f + 0.1f * open);
        p.EarsUp(10f * open - 6f * chomp);
    }

    private static void Chew(float t, PetPose p)
    {
        Alive(p, t, 1.8f, wag: 14f, wagPeriod: 0.3f);
        // Six chews of 0.3 s fit the 1.8 s clip. The mouth narrows as it opens, and the jaw slides
        // sideways at half that pace, so that one slide to and fro spans two chews.
        float c = Wave(t, 0.3f);
        p.Mouth(0.95f + 0.15f * c, 1.08f - 0.05f * c);
        p.Move(Mouth, 2.5f * Wave(t, 0.6f), 0f);
        p.Move(Head, 0f, 2f * c).Turn(Head, 3f * Wave(t, 0.9f));
        p.HappyEyes();
        p.EarUp(EarL, 5f * c).EarUp(EarR, -5f * c);
    }

    private static void Yum(float t, PetPose p)
    {
        Alive(p, t, 2f, wag: 16f, wagPeriod: 0.3f);
        float lick = Hold(t, 0.15f, 0.15f, 1.3f, 0.2f);
        // The angle sends the tongue round a flat ellipse, 10 wide and 3 high, once every 0.55 s.
        // The ellipse is multiplied by lick, so it grows from the centre and shrinks back to it,
        // and below 0.02 the tongue is not shown.
        float a = MathF.Tau * t / 0.55f;
        p.Mouth(1f + 0.25f * lick);
        if (lick > 0.02f) p.Show(Tongue, 10f * MathF.Cos(a) * lick, 3f * MathF.Sin(a) * lick, 0.5f + 0.3f * lick, 1f, 18f * MathF.Cos(a));
        p.ArmIn(ArmL, 30f + 8f * Wave(t, 0.4f));
        // The happy eyes end at 1.95 s, together with the heart, which starts at 1.1 and lasts
        // 0.85.
        if (t > 1.2f && t < 1.95f) p.HappyEyes();
        else p.Look(3f, 4f);
        Rise(p, Heart1, t, 1.1f, 0.85f, 0f, 70f);
    }

    private static void MealJump(float t, PetPose p)
    {
        Alive(p, t, 1.6f, wag: 18f, wagPeriod: 0.25f);
        // Jump moves the pet and also returns how far up it is; the arms use that value, so they
        // swing out to -90 at a full 1 and are back at the sides on landing.
        float up = Jump(p, t, 0.05f, height: 80f, air: 0.55f);
        p.ArmIn(ArmL, -90f * up).ArmIn(ArmR, -90f * up);
        p.Mouth(1f + 0.6f * Hold(t, 0.1f, 0.15f, 1.3f, 0.2f), 1.1f);
        if (t > 0.2f && t < 1.45f) p.HappyEyes();
        Twinkle(p, Spark1, t, 0.3f, 0.6f);
        Twinkle(p, Spark2, t, 0.5f, 0.6f);
    }

    private static void PatTummy(float t, PetPose p)
    {
        Alive(p, t, 2f, wag: 10f, wagPeriod: 0.5f);
        float pats = Hold(t, 0.1f, 0.2f, 1.7f, 0.2f);
        // Cutting off the negative half of the wave leaves a pat and then a pause: the arms press
        // from 30 to 40 degrees and never swing outwards past 30.
        float pat = MathF.Max(0f, Wave(t, 0.3f));
        p.ArmIn(ArmL, (30f + 10f * pat) * pats).ArmIn(ArmR, (30f + 10f * pat) * pats);
        // This extra squash and the mouth opening on the next line both start at 1.1 s, so they
        // read as one small burp.
        p.Squash(Body, 0.03f * pats + 0.05f * Bump(t, 1.1f, 0.25f));
        p.Mouth(1f + 0.45f * Bump(t, 1.1f, 0.3f), 1f);
        if (t > 1.3f) p.HappyEyes();
        else p.Eyes(0.7f);
    }

    /// <summary>
    /// Waving one arm only, with the head and eyes turned to the same side, makes the refusal; the
    /// 1.6 s loop holds four waves of 0.4 s.
    /// </summary>
    private static void NotThatFood(float t, PetPose p)
    {
        const float L = 1.6f;
        Alive(p, t, L, wag: 3f, wagPeriod: 0.8f, tail: 10f, ears: 0.5f);
        p.Turn(Head, -9f + 2f * Wave(t, L)).Look(-7f, 0f);
        p.Face(MouthSad);
        p.ArmIn(ArmL, -60f + 10f * Wave(t, 0.4f));
        Frown(p, 1f);
        p.EarsUp(-10f);
    }

    private static void Relief(float t, PetPose p)
    {
        Alive(p, t, 3f, wag: 6f, wagPeriod: 1f);
        float ah = Hold(t, 0.2f, 0.5f, 2.5f, 0.4f);
        p.Squash(Root, 0.05f * ah).Lift(-4f * ah);
        p.Mouth(1f + 0.3f * ah);
        if (ah > 0.4f) p.HappyEyes();
        // A quick shiver of 0.1 s waves, confined by the Bump to 2.5 to 2.9 s, so it has died out
        // before the clip ends at 3 s.
        p.Turn(Root, 2f * Bump(t, 2.5f, 0.4f) * Wave(t, 0.1f));
    }

    private static void RelievedSigh(float t, PetPose p)
    {
        // ContentSigh supplies the whole body pose; this clip only adds a spark, so changes to
        // that sigh show here too.
        ContentSigh(t, p);
        Twinkle(p, Spark2, t, 0.3f, 0.7f);
    }

    private static void Soaped(float t, PetPose p)
    {
        const float L = 1.2f;
        Alive(p, t, L, wag: 16f, wagPeriod: 0.3f);
        float w = Wave(t, 0.3f);
        // Head and body turn in opposite directions on the same wave, which keeps the head nearly
        // level while the body wiggles. Four wiggles of 0.3 s fill the loop.
        p.Turn(Body, 4f * w).Turn(Head, -3f * w).Move(Root, 4f * w, 0f);
        p.HappyEyes();
        p.Mouth(1.35f + 0.1f * Wave(t, 0.15f), 1.05f);
        p.ArmIn(ArmL, 26f).ArmIn(ArmR, 26f);
        p.EarsUp(6f * w);
    }

    private static void Showered(float t, PetPose p)
    {
        const float L = 1.6f;
        Alive(p, t, L, breath: 0.5f, wag: 3f, wagPeriod: 0.4f, ears: 0.4f);
        p.ShutEyes();
        p.Turn(Head, 3f * Wave(t, 0.4f)).Turn(Root, 1.2f * Wave(t, 0.1f));
        p.EarsUp(-16f);
        p.Mouth(1.15f, 0.95f);
        Frown(p, 0.5f);
        for (int i = 0; i < 4; i++)
        {
            float start = i * L / 4f;
            // C# keeps the sign of the left operand in a remainder, so L is added before the
            // second one. At t = 0 the drop with start 0.4 gives -0.4, then 1.2: its 0.8 s fall is
            // over, while the one with start 1.2 gives 0.4 and is halfway down. That carries drops
            // across the loop's seam.
            float local = ((t - start) % L + L) % L;
            // Drop1 + i relies on the four drop effects being consecutive in PetEffect; even ones
            // drift to -10 and odd ones to 10.
            Fall(p, Drop1 + i, local, 0f, 0.8f, (i % 2 == 0 ? -1f : 1f) * 10f, 90f);
        }
    }

    private static void ShakeOff(float t, PetPose p)
    {
        Alive(p, t, 1.8f, wag: 20f, wagPeriod: 0.16f);
        float shake = Hold(t, 0.05f, 0.1f, 1.15f, 0.25f);
        float s = Wave(t, 0.16f);
        p.Turn(Root, 9f * shake * s).Turn(Head, -6f * shake * s);
        p.EarUp(EarL, 36f * shake * s).EarUp(EarR, -36f * shake * s);
        p.Squash(Body, 0.04f * shake * Wave(t, 0.08f));
        if (shake > 0.3f) p.ShutEyes();
        else if (t > 1.2f) p.HappyEyes();
        // One sideways reach per drop, indexed by the same i as the effect, so the array must have
        // as many entries as the loop has steps.
        float[] dx = { -110f, 110f, -130f, 130f };
        for (int i = 0; i < 4; i++)
        {
            // Progress of a drop's flight from 0 to 1. Starts are 0.12 s apart and a flight takes
            // 0.7 s, so the last drop flies from 0.51 to 1.21 s; outside its flight a drop is
            // skipped.
            float x = (t - 0.15f - 0.12f * i) / 0.7f;
            if (x < 0f || x > 1f) continue;
            // The height follows a parabola: a small rise to about 5.7 near x = 0.29, then a fall
            // to -30 at x = 1, with the fade timed over the last 0.4 of the flight.
            p.Show(Drop1 + i, dx[i] * x, 40f * x - 70f * x * x, 0.9f, 1f - Smooth((x - 0.6f) / 0.4f), dx[i] > 0 ? -40f * x : 40f * x);
        }
    }

    private static void LieDown(float t, PetPose p)
    {
        Alive(p, t, 2f, breath: 0.6f, wag: 2f, wagPeriod: 1f);
        float yawn = Hold(t, 0f, 0.3f, 0.8f, 0.25f);
        p.Mouth(1f + 0.9f * yawn, 1.08f).ArmIn(ArmL, -20f * yawn).ArmIn(ArmR, -20f * yawn);
        // Starts as the yawn is ending and is complete at 1.75 s, so the clip closes on the fully
        // lying pose with shut eyes and hidden mouth, the one Sleep begins from.
        float down = Ramp(t, 0.75f, 1f);
        Lying(p, down);
        if (yawn > 0.4f || down > 0.5f) p.ShutEyes();
        if (down > 0.6f) p.HideMouth();
        else p.Eyes(0.5f);
    }

    private static void Sleep(float t, PetPose p)
    {
        const float L = 4f;
        Lying(p, 1f);
        // Two breaths per 4 s loop drive both the body's swelling and the head's lift, so they
        // stay in step. Alive is not called here; this wave does the breathing.
        float b = Wave(t, L / 2f);
        p.Scale(Body, 1f + 0.015f * b, 1f + 0.03f * b).Move(Head, 0f, 1.5f * b);
        p.ShutEyes();
        p.HideMouth();
        p.EarUp(EarL, 5f * Bump(t, 3f, 0.3f));
        p.Turn(Tail, 3f * Wave(t, L));
        // The three letters start a third of the loop apart and each lives 2.4 s. The last starts
        // at about 2.67 and would end at 5.07, past the loop's 4 s, so RiseLoop is given L to
        // carry it over the seam.
        RiseLoop(p, Z1, t, L, 0f, 2.4f, 40f, 90f, 0.9f);
        RiseLoop(p, Z2, t, L, L / 3f, 2.4f, 46f, 100f, 0.7f);
        RiseLoop(p, Z3, t, L, 2f * L / 3f, 2.4f, 36f, 95f, 1.05f);
    }

    private static void Stir(float t, PetPose p)
    {
        // The sleeping pose comes first and the stirring is laid over it, so the changes below
        // have to follow this call.
        Sleep(t % 4f, p);
        float up = Hold(t, 0.3f, 0.35f, 1.7f, 0.4f);
        p.Turn(Head, 8f * up).Move(Head, 0f, 6f * up);
        // Mumbling in its sleep: the mouth opens a crack now and then.
        p[Mouth] = BonePose.Rest;
        // The mouth bone was put back to rest because Sleep hides it. The floor keeps the opening
        // from dropping below PetPose.Closed whenever the mumbling wave passes through zero.
        p.Mouth(MathF.Max(PetPose.Closed, 0.45f * up * MathF.Abs(Wave(t, 0.3f))), 0.8f);
        // Sleep has shut both eyes, so the left one is reopened to 0.45 for a short peek while the
        // right stays shut.
        if (Hold(t, 0.6f, 0.1f, 1.4f, 0.1f) > 0.5f) p.Reopen(EyeL, ShutL, 0.45f);
        p.EarUp(EarR, 12f * Bump(t, 1f, 0.3f));
        p.Move(LegL, 0f, 12f * Bump(t, 1.5f, 0.25f));
    }

    private static void WakeRested(float t, PetPose p)
    {
        Alive(p, t, 2.6f, wag: 14f, wagPeriod: 0.3f);
        // Runs from 1 to 0, the reverse of LieDown: the clip opens fully lying, as Sleep leaves
        // the pet, and it is upright at 0.9 s, exactly when the stretch starts.
        float down = 1f - Ramp(t, 0f, 0.9f);
        Lying(p, down);
        float stretch = Hold(t, 0.9f, 0.3f, 1.75f, 0.25f);
        p.Scale(Root, 1f - 0.05f * stretch, 1f + 0.1f * stretch).Lift(6f * stretch);
        p.ArmIn(ArmL, -100f * stretch).ArmIn(ArmR, -100f * stretch);
        p.Mouth(1f + 0.8f * stretch, 1.1f);
        if (down > 0.3f || stretch > 0.3f) p.ShutEyes();
        Jump(p, t, 1.95f, height: 30f, air: 0.4f);
        if (t > 2f) p.Mouth(1.15f);
    }

    private static void WakeGroggy(float t, PetPose p)
    {
        Alive(p, t, 3f, breath: 0.6f, wag: 1f, wagPeriod: 1.5f, tail: 16f, ears: 0.3f);
        float down = 1f - Ramp(t, 0.1f, 1.1f);
        Lying(p, down);
        // Rubbing the right eye starts at 1.2 s, when down has just reached 0. The same value
        // raises the arm and closes that eye to 0.1, so hand and eyelid move together.
        float edge = Hold(t, 1.2f, 0.25f, 2.3f, 0.25f);
        p.ArmIn(ArmR, 118f * edge + 8f * edge * Wave(t, 0.3f)).Move(ArmR, 0f, 10f * edge);
        p.EyeOpen(EyeR, 1f - 0.9f * edge);
        if (down > 0.4f) p.ShutEyes();
        else p.Eyes(0.4f);
        // Multiplying by 1 - down brings in the sagging head and ears only as the pet gets up, so
        // they do not disturb the lying pose.
        p.Move(Head, 0f, -5f * (1f - down)).EarsUp(-14f * (1f - down));
        p.Face(MouthSad);
        Worried(p, 0.8f);
        Tear(p, TearL, t, 1.9f, 1f);
    }

    private static void CleanGrin(float t, PetPose p)
    {
        Alive(p, t, 2f, wag: 16f, wagPeriod: 0.3f);
        float grin = Hold(t, 0.05f, 0.25f, 1.8f, 0.2f);
        p.Mouth(1f + 0.3f * grin, 1f + 0.3f * grin).Move(Head, 0f, 3f * grin);
        if (grin > 0.5f) p.HappyEyes();
        p.EarsUp(10f * grin);
        // The sparks overlap, 0.3 to 0.9, 0.6 to 1.2 and 0.95 to 1.55 s, so each needs an effect
        // of its own.
        Twinkle(p, Spark1, t, 0.3f, 0.6f, 110f, -120f);
        Twinkle(p, Spark2, t, 0.6f, 0.6f, -130f, 70f);
        Twinkle(p, Spark3, t, 0.95f, 0.6f, 100f, 0f);
    }

    private static void Wink(float t, PetPose p)
    {
        Alive(p, t, 1.6f, wag: 14f, wagPeriod: 0.3f);
        float wink = Hold(t, 0.25f, 0.1f, 0.95f, 0.12f);
        // The eye shuts in one step once the gesture is past half, while the head, mouth and arm
        // follow wink by degrees.
        if (wink > 0.5f) p.Close(EyeL, HappyL);
        p.Turn(Head, -7f * wink).Mouth(1f + 0.2f * wink, 1.1f);
        p.ArmIn(ArmR, -40f * wink);
        Twinkle(p, Spark2, t, 0.35f, 0.5f, -60f, -10f);
    }

    private static void SayAah(float t, PetPose p)
    {
        const float L = 3f;
        Alive(p, t, L, wag: 6f, wagPeriod: 0.75f);
        // The opening stays between 1.67 and 1.83, so the mouth remains wide for the whole loop
        // and only quivers.
        p.Mouth(1.75f + 0.08f * Wave(t, 1.5f), 1.12f);
        p.Move(Head, 0f, 3f).Look(0f, 5f).Turn(Head, 2f * Wave(t, L));
        p.EarsUp(4f);
        Blinks(p, t, 2.2f);
    }

    private static void FeelTeeth(float t, PetPose p)
    {
        const float L = 3f;
        Alive(p, t, L, wag: 6f, wagPeriod: 0.75f);
        float lick = Hold(t, 0.3f, 0.2f, 2.3f, 0.3f);
        p.Mouth(1f + 0.2f * lick);
        // The tongue grows with lick and is left out when lick is close to 0, so the loop begins
        // without it.
        if (lick > 0.02f) p.Show(Tongue, 6f * Wave(t, 0.5f), 10f, 0.45f * lick, 1f, 12f * Wave(t, 0.5f));
        p.Look(5f * Wave(t, 1.5f), 1f).Turn(Head, -4f * Wave(t, 1.5f));
        Blinks(p, t, 2.6f);
    }

    private static void Brushed(float t, PetPose p)
    {
        const float L = 1f;
        Alive(p, t, L, wag: 10f, wagPeriod: 0.5f);
        p.Mouth(1.65f, 1.15f);
        // Four shakes of 0.25 s fill the 1 s loop; the 0.5 offset sets the body against the head.
        p.Eyes(0.5f).Turn(Head, 2f * Wave(t, 0.25f)).Turn(Body, 1f * Wave(t, 0.25f, 0.5f));
        Worried(p, 0.3f);
    }

    private static void Whimper(float t, PetPose p)
    {
        Alive(p, t, 2.2f, breath: 0.7f, wag: 1f, wagPeriod: 1.1f, tail: 22f, ears: 0.3f);
        float sad = Hold(t, 0.05f, 0.3f, 1.9f, 0.3f);
        p.EarsUp(-20f * sad).Move(Head, 0f, -7f * sad);
        // The second factor fades the slow head shake out between 1.5 and 1.8 s, so the head is
        // still before the sadness lets go.
        p.Turn(Head, 7f * sad * Wave(t, 0.45f) * (1f - Ramp(t, 1.5f, 0.3f)));
        p.Eyes(1f - 0.2f * sad);
        Worried(p, 1.3f * sad);
        if (sad > 0.3f) p.Face(MouthSad);
        p.Squash(Root, 0.04f * sad);
        // The tears are staggered by 0.2 s and end at 1.9 and 2.0 s, inside the 2.2 s clip.
        Tear(p, TearL, t, 0.5f, 1.4f);
        Tear(p, TearR, t, 0.7f, 1.3f);
    }

    private static void Dyed(float t, PetPose p)
    {
        const float L = 2f;
        Alive(p, t, L, wag: 8f, wagPeriod: 0.67f);
        p.HappyEyes();
        p.Turn(Root, 3f * Wave(t, L)).Turn(Head, 5f + 2f * Wave(t, L, 0.25f));
        p.HideMouth();
    }

    private static void HoldStill(float t, PetPose p)
    {
        const float L = 1.6f;
        Alive(p, t, L, breath: 0.3f, wag: 0f, tail: 12f, ears: 0.2f);
        p.Eyes(1.15f).Look(7f, 2f);
        Worried(p, 1.2f);
        p.Face(MouthO, 0.8f);
        // A tremble of under one degree, sixteen times per loop; with the wag at 0 and shallow
        // breath it is almost the only movement.
        p.Turn(Root, 0.8f * Wave(t, 0.1f));
        p.ArmIn(ArmL, 12f).ArmIn(ArmR, 12f);
        Rise(p, Sweat, t, 0.1f, 1.4f, 0f, -30f);
    }

    private static void Dryer(float t, PetPose p)
    {
        const float L = 1f;
        Alive(p, t, L, wag: 14f, wagPeriod: 0.25f);
        // The ears get different base angles, 38 and -20, so they look blown to one side; eight
        // flutters of 0.125 s fit the 1 s loop.
        p.EarUp(EarL, 38f + 8f * Wave(t, 0.125f)).EarUp(EarR, -20f + 10f * Wave(t, 0.125f, 0.5f));
        p.Eyes(0.5f).Mouth(1.2f, 1.15f);
        p.Turn(Head, -4f).Turn(Root, -2f);
        TongueOut(p, t, 0.5f, 4f);
    }
}
