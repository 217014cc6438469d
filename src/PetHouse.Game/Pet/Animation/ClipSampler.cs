using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// Turns a pose function of time into an <see cref="AnimationClip"/>: it samples the function
/// <see cref="KeysPerSecond"/> times a second and keeps only the keys that straight lines between their
/// neighbours would not give back, so a still bone costs one key. Every bone and effect gets a curve, so a clip
/// never leaves something where the clip before it put it.
/// </summary>
public static class ClipSampler
{
    public const float KeysPerSecond = 60f;

    // How far a dropped key may be from the line that replaces it: world units, degrees, scale.
    private const float PositionTolerance = 0.0004f, AngleTolerance = 0.05f, ScaleTolerance = 0.0008f;

    // A change this big from one sample to the next is a cut (an eye shut under its arc), kept as a step, not a slide.
    private const float PositionJump = 0.3f, AngleJump = 45f, ScaleJump = 0.35f;

    // The most samples one straight line may stand in for.
    private const int MaxSpan = 30;

    /// <summary>The clip, its keys sampled the first time it is played (a pet has some seventy clips, most seldom seen).</summary>
    public static AnimationClip Build(string name, float length, bool loop, PetRest rest, Action<float, PetPose> pose) =>
        AnimationClip.Deferred(name, length, loop ? WrapMode.Loop : WrapMode.Once, clip => Sample(clip, length, rest, pose));

    private static void Sample(AnimationClip clip, float length, PetRest rest, Action<float, PetPose> pose)
    {
        int samples = Math.Max(2, (int)MathF.Ceiling(length * KeysPerSecond) + 1);
        var times = new float[samples];
        var bones = new BonePose[PetPose.BoneCount][];
        var effects = new EffectPose[PetPose.EffectCount][];
        for (int b = 0; b < bones.Length; b++) bones[b] = new BonePose[samples];
        for (int e = 0; e < effects.Length; e++) effects[e] = new EffectPose[samples];

        var p = new PetPose();
        for (int i = 0; i < samples; i++)
        {
            float t = length * i / (samples - 1);
            times[i] = t;
            p.Reset();
            pose(t, p);
            for (int b = 0; b < bones.Length; b++) bones[b][i] = p[(PetBone)b];
            for (int e = 0; e < effects.Length; e++) effects[e][i] = p[(PetEffect)e];
        }

        for (int b = 0; b < bones.Length; b++)
        {
            var bone = (PetBone)b;
            string path = rest.PathOf(bone);
            Vector3 at = rest.RestOf(bone);
            var track = bones[b];
            clip.LocalPosition(path, Simplify(times, i => at + new Vector3(track[i].Move / 100f, 0f), PositionTolerance, PositionJump));
            clip.LocalEulerAngles(path, Simplify(times, i => new Vector3(0f, 0f, track[i].Angle), AngleTolerance, AngleJump));
            clip.LocalScale(path, Simplify(times, i => new Vector3(track[i].Scale, 1f), ScaleTolerance, ScaleJump));
        }
        for (int e = 0; e < effects.Length; e++)
        {
            var effect = (PetEffect)e;
            string path = rest.PathOf(effect);
            Vector3 at = rest.RestOf(effect);
            var track = effects[e];
            clip.Active(path, Flags(times, track));
            clip.LocalPosition(path, Simplify(times, i => at + new Vector3(track[i].Move / 100f, 0f), PositionTolerance, PositionJump));
            clip.LocalEulerAngles(path, Simplify(times, i => new Vector3(0f, 0f, track[i].Angle), AngleTolerance, AngleJump));
            clip.LocalScale(path, Simplify(times, i => new Vector3(track[i].Scale, track[i].Scale, 1f), ScaleTolerance, ScaleJump));
            clip.Color(path, SimplifyColor(times, track));
        }
    }

    private static Key<bool>[] Flags(float[] times, EffectPose[] track)
    {
        var keys = new List<Key<bool>> { new(times[0], track[0].Shown) };
        for (int i = 1; i < times.Length; i++)
            if (track[i].Shown != track[i - 1].Shown) keys.Add(new Key<bool>(times[i], track[i].Shown));
        return keys.ToArray();
    }

    private static Key<Color>[] SimplifyColor(float[] times, EffectPose[] track)
    {
        var alphas = Simplify(times, i => new Vector3(track[i].Alpha, 0f, 0f), 0.01f, 2f);
        return Array.ConvertAll(alphas, k => new Key<Color>(k.Time, new Color(1f, 1f, 1f, k.Value.X)));
    }

    /// <summary>
    /// Keeps the first and last samples and every sample the straight line between kept ones misses; a jump
    /// bigger than <paramref name="jump"/> between two samples becomes a step at the later one.
    /// </summary>
    private static Key<Vector3>[] Simplify(float[] times, Func<int, Vector3> value, float tolerance, float jump)
    {
        int n = times.Length;
        var values = new Vector3[n];
        for (int i = 0; i < n; i++) values[i] = value(i);

        if (Constant(values, tolerance)) return [new Key<Vector3>(times[0], values[0])];

        var keys = new List<Key<Vector3>> { new(times[0], values[0]) };
        int anchor = 0;
        for (int end = 1; end < n; end++)
        {
            if (!Same(values[end - 1], values[end], jump))
            {
                // Hold the value before the cut right up to it, then the new one.
                if (anchor != end - 1) keys.Add(new Key<Vector3>(times[end - 1], values[end - 1]));
                keys[^1] = keys[^1] with { Step = true };
                anchor = end;
                keys.Add(new Key<Vector3>(times[end], values[end]));
                continue;
            }
            // Segments stay short, so the check costs a few samples and a long still stretch a key now and then.
            if (end - anchor < 2 || (end - anchor <= MaxSpan && Fits(times, values, anchor, end, tolerance))) continue;
            anchor = end - 1;
            keys.Add(new Key<Vector3>(times[anchor], values[anchor]));
        }
        if (anchor != n - 1 && !(keys.Count == 1 && Same(values[0], values[n - 1], tolerance)))
            keys.Add(new Key<Vector3>(times[n - 1], values[n - 1]));
        return keys.ToArray();
    }

    private static bool Constant(Vector3[] values, float tolerance)
    {
        for (int i = 1; i < values.Length; i++)
            if (!Same(values[0], values[i], tolerance)) return false;
        return true;
    }

    private static bool Fits(float[] times, Vector3[] values, int from, int to, float tolerance)
    {
        float span = times[to] - times[from];
        for (int i = from + 1; i < to; i++)
        {
            float k = (times[i] - times[from]) / span;
            var line = Vector3.Lerp(values[from], values[to], k);
            if (!Same(line, values[i], tolerance)) return false;
        }
        return true;
    }

    private static bool Same(Vector3 a, Vector3 b, float tolerance) =>
        MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance && MathF.Abs(a.Z - b.Z) <= tolerance;
}
