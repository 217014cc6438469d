using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// A key of a curve: the value at a time. A <paramref name="Step"/> key holds its value until the next key
/// instead of blending towards it.
/// </summary>
public readonly record struct Key<T>(float Time, T Value, bool Step = false)
{
    /// <summary>Lets clip code write keys as <c>(0.5f, value)</c>.</summary>
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);
}

/// <summary>
/// Values keyed by time. Between two keys the value is blended linearly for numbers, vectors and colours;
/// anything else (flags, sprites) holds the earlier key's value. Before the first key and after the last the
/// value is the nearest key's.
/// </summary>
public sealed class Curve<T>
{
    private readonly Key<T>[] _keys;

    public Curve(IEnumerable<Key<T>> keys) : this(keys.ToArray(), owned: true) { }

    public Curve(params Key<T>[] keys) : this(keys, owned: false) { }

    private Curve(Key<T>[] keys, bool owned)
    {
        _keys = owned ? keys : (Key<T>[])keys.Clone();
        // A stable sort keeps two keys at the same time in the order given: that is an instant jump. A curve has a
        // handful of keys, so an insertion sort (stable, and no general sorting code to ready at a start, where a
        // scene makes its clips by the hundred).
        for (int i = 1; i < _keys.Length; i++)
        {
            var key = _keys[i];
            int j = i - 1;
            for (; j >= 0 && _keys[j].Time.CompareTo(key.Time) > 0; j--) _keys[j + 1] = _keys[j];
            _keys[j + 1] = key;
        }
    }

    public IReadOnlyList<Key<T>> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys.Length == 0 ? 0f : _keys[^1].Time;

    /// <summary>Whether values between keys are blended (numbers, vectors, colours) or held.</summary>
    public static bool Blends => CurveMath<T>.Lerp != null;

    public T Evaluate(float time)
    {
        if (_keys.Length == 0) return default!;
        if (time < _keys[0].Time) return _keys[0].Value;
        int last = _keys.Length - 1;
        if (time >= _keys[last].Time) return _keys[last].Value;

        // The last key at or before the time; the one after it is strictly later.
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (_keys[mid].Time <= time) lo = mid;
            else hi = mid;
        }
        ref readonly var a = ref _keys[lo];
        ref readonly var b = ref _keys[lo + 1];
        var lerp = CurveMath<T>.Lerp;
        if (a.Step || lerp == null) return a.Value;
        return lerp(a.Value, b.Value, (time - a.Time) / (b.Time - a.Time));
    }
}

/// <summary>The blend of two values for each value type a curve can blend; null for types that only hold.</summary>
internal static class CurveMath<T>
{
    public static readonly Func<T, T, float, T>? Lerp = Create();

    private static Func<T, T, float, T>? Create()
    {
        object? f = typeof(T) switch
        {
            var t when t == typeof(float) => (Func<float, float, float, float>)((a, b, k) => a + (b - a) * k),
            var t when t == typeof(double) => (Func<double, double, float, double>)((a, b, k) => a + (b - a) * k),
            var t when t == typeof(Vector2) => (Func<Vector2, Vector2, float, Vector2>)Vector2.Lerp,
            var t when t == typeof(Vector3) => (Func<Vector3, Vector3, float, Vector3>)Vector3.Lerp,
            var t when t == typeof(Vector4) => (Func<Vector4, Vector4, float, Vector4>)Vector4.Lerp,
            var t when t == typeof(Quaternion) => (Func<Quaternion, Quaternion, float, Quaternion>)Quaternion.Slerp,
            var t when t == typeof(Color) => (Func<Color, Color, float, Color>)Color.Lerp,
            _ => null,
        };
        return (Func<T, T, float, T>?)f;
    }
}
