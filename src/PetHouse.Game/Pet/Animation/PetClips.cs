using static PetHouse.Game.Pet.Animation.Motion;
using static PetHouse.Game.Pet.Animation.PetBone;
namespace PetHouse.Game.Pet.Animation;

/// <summary>One clip of the pet: its number, a label, how long it lasts, whether it loops, and its pose over time.</summary>
public sealed record ClipSpec(int Number, string Label, float Length, bool Loop, Action<float, PetPose> Pose);

/// <summary>
/// Every animation of the pet, drawn by moving, turning and scaling the bones of dog.svg and showing the little
/// effect pictures. Each clip is a pose function of its own time, so a clip looks the same at any frame rate.
/// Most clips start and end near the rest pose; the pose mixer on the pet smooths the cut between two clips.
/// The helpers here are the pet's body language, shared by the clips in the other parts of this class.
/// </summary>
public static partial class PetClips
{
    /// <summary>Every clip, by number; numbers without a clip of their own fall back to the standard idle.</summary>
    public static IReadOnlyList<ClipSpec> All => LazyAll.Value;

    private static readonly Lazy<IReadOnlyList<ClipSpec>> LazyAll = new(Collect);

    private static IReadOnlyList<ClipSpec> Collect()
    {
        var list = new List<ClipSpec>();
        list.AddRange(Idles());
        list.AddRange(Reactions());
        list.AddRange(Care());
        list.Sort((a, b) => a.Number.CompareTo(b.Number));
        return list;
    }

    // ---- the pet's life, under every clip ----

    /// <summary>The nearest period to <paramref name="approx"/> that fits a whole number of times into the clip, so loops join up.</summary>
    private static float Fit(float length, float approx) => length / MathF.Max(1f, MathF.Round(length / approx));

    /// <summary>Breathing, a wagging tail and ears that sway: what keeps the pet alive whatever else it does.</summary>
    private static void Alive(PetPose p, float t, float length, float breath = 1f, float wag = 9f, float wagPeriod = 0.8f,
        float tail = 0f, float ears = 1f)
    {
        float b = Wave(t, Fit(length, 2.2f));
        p.Scale(Body, 1f - 0.012f * breath * b, 1f + 0.02f * breath * b);
        p.Turn(Tail, tail + wag * Wave(t, Fit(length, wagPeriod)));
        float slow = Fit(length, 1.6f), quick = Fit(length, 0.55f);
        p.EarUp(EarL, ears * (2f * Wave(t, slow) + 1.2f * Wave(t, quick, 0.3f)));
        p.EarUp(EarR, ears * (2f * Wave(t, slow, 0.25f) + 1.2f * Wave(t, quick, 0.6f)));
    }

    /// <summary>Blinks at the given moments.</summary>
    private static void Blinks(PetPose p, float t, params float[] at)
    {
        float shut = 0f;
        foreach (float a in at) shut = MathF.Max(shut, Blink(t, a));
        if (shut > 0f) p.Eyes(1f - 0.96f * shut);
    }

    /// <summary>
    /// A jump: a crouch, a stretched take-off, <paramref name="air"/> seconds up to <paramref name="height"/>, and a
    /// squashed landing that springs back. The ears lag behind, the legs dangle. Returns how high the pet is (0 to 1).
    /// </summary>
    private static float Jump(PetPose p, float t, float start, float height = 80f, float air = 0.5f)
    {
        float takeOff = start + 0.16f, land = takeOff + air;
        float up = Hop(t, takeOff, air);
        float squash = 0.13f * Bump(t, start - 0.02f, 0.22f) - 0.09f * Bump(t, takeOff - 0.04f, air * 0.55f)
                       + 0.16f * Bump(t, land - 0.03f, 0.26f);
        p.Squash(Root, squash);
        p.Lift(height * up);
        p.EarsUp(-14f * Bump(t, takeOff, air * 0.6f) + 18f * Bump(t, land - 0.05f, 0.35f));
        p.LegIn(LegL, -5f * up).LegIn(LegR, -5f * up);
        p.Move(LegL, 0f, 6f * up).Move(LegR, 0f, 6f * up);
        return up;
    }

    /// <summary>A quick spin in place: the pet's width turns through nothing to its mirror and back.</summary>
    private static void Twirl(PetPose p, float t, float start, float duration)
    {
        float k = Ramp(t, start, duration);
        if (k <= 0f || k >= 1f) return;
        float width = MathF.Cos(MathF.Tau * k);
        // Never quite flat, so the pet stays a sliver at the turn.
        p.Scale(Root, MathF.Abs(width) < 0.06f ? 0.06f * MathF.Sign(width == 0f ? 1f : width) : width, 1f);
        p.Lift(10f * MathF.Sin(MathF.PI * k));
    }

    /// <summary>An effect rising from its place and fading, from <paramref name="start"/> for <paramref name="duration"/> seconds.</summary>
    private static void Rise(PetPose p, PetEffect fx, float t, float start, float duration, float dx, float dy, float size = 1f)
    {
        float x = (t - start) / duration;
        if (x < 0f || x > 1f) return;
        float pop = Smooth(x / 0.2f);
        float fade = 1f - Smooth((x - 0.65f) / 0.35f);
        p.Show(fx, dx * x + 6f * MathF.Sin(MathF.Tau * x * 1.5f), dy * x, size * (0.5f + 0.5f * pop), fade);
    }

    /// <summary>An effect that keeps rising and fading, once every <paramref name="period"/> seconds (for loops).</summary>
    private static void RiseLoop(PetPose p, PetEffect fx, float t, float period, float offset, float duration, float dx, float dy, float size = 1f)
    {
        float local = ((t - offset) % period + period) % period;
        Rise(p, fx, local, 0f, duration, dx, dy, size);
    }

    /// <summary>A sparkle: grows, turns and shrinks away.</summary>
    private static void Twinkle(PetPose p, PetEffect fx, float t, float start, float duration, float dx = 0f, float dy = 0f)
    {
        float x = (t - start) / duration;
        if (x <= 0f || x >= 1f) return;
        float s = MathF.Sin(MathF.PI * x);
        p.Show(fx, dx, dy, 0.3f + 1.3f * s, 1f, 90f * x);
    }

    /// <summary>A drop falling from its place under gravity, fading at the end.</summary>
    private static void Fall(PetPose p, PetEffect fx, float t, float start, float duration, float dx, float drop)
    {
        float x = (t - start) / duration;
        if (x < 0f || x > 1f) return;
        p.Show(fx, dx * x, -drop * x * x, 0.7f + 0.3f * Smooth(x / 0.15f), 1f - Smooth((x - 0.7f) / 0.3f));
    }

    /// <summary>A tear welling under an eye and running down the cheek.</summary>
    private static void Tear(PetPose p, PetEffect fx, float t, float start, float duration)
    {
        float x = (t - start) / duration;
        if (x < 0f || x > 1f) return;
        float well = Smooth(x / 0.3f);
        p.Show(fx, 0f, -38f * Smooth((x - 0.25f) / 0.75f), 0.4f + 0.6f * well, 1f - Smooth((x - 0.8f) / 0.2f));
    }

    /// <summary>A worried brow: raised in the middle (the brows tilt up towards the nose).</summary>
    private static void Worried(PetPose p, float amount) => p.Move(Brows, 0f, 4f * amount).Scale(Brows, 1f, 1f + 0.25f * amount);

    /// <summary>A frown: the brows come down and closer.</summary>
    private static void Frown(PetPose p, float amount) => p.Move(Brows, 0f, -5f * amount).Scale(Brows, 1f - 0.08f * amount, 1f);

    /// <summary>The tongue hangs out and sways: <paramref name="amount"/> 0 in, 1 out.</summary>
    private static void TongueOut(PetPose p, float t, float amount, float sway = 0f)
    {
        if (amount <= 0.02f) return;
        float swing = sway * MathF.Sin(MathF.Tau * t / 0.6f);
        p.Show(PetEffect.Tongue, 0.3f * swing, 8f * (1f - amount), 0.45f + 0.55f * amount, 1f, swing);
    }

    /// <summary>The pet lying on its side, curled, face still turned to the player; <paramref name="k"/> 0 standing, 1 down.</summary>
    private static void Lying(PetPose p, float k)
    {
        if (k <= 0f) return;
        p.Turn(Root, -74f * k);
        p.Move(Root, -150f * k, -14f * k);
        p.Turn(Head, 48f * k);
        p.Move(Head, -6f * k, 4f * k);
        p.LegIn(LegL, 26f * k).LegIn(LegR, -18f * k);
        p.ArmIn(ArmL, 38f * k).ArmIn(ArmR, 30f * k);
        p.Turn(Tail, 34f * k);
        p.EarsUp(-10f * k);
        p.Squash(Body, 0.05f * k);
    }
}
