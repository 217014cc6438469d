/*
 * Ties a clip's keyed values to the object they drive. A curve holds only its keys and a binding,
 * and `Bind` looks the target up below a given root and returns a `BoundCurve` that holds it, so
 * the curve itself stays free of any one animated object. `ClipBindings` calls `Bind` when a curve
 * first plays, keeps the result, null included, and calls `Apply` with the clip-local time on
 * later steps. It binds again once `IsAlive` turns false.
 */
using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>One curve of a clip and where it writes.</summary>
public abstract class ClipCurve
{
    private protected ClipCurve(CurveBinding binding) => Binding = binding;

    public CurveBinding Binding { get; }

    /// <summary>The time of the curve's last key.</summary>
    public abstract float Duration { get; }

    public abstract Type ValueType { get; }

    /// <summary>Finds what the curve writes to below <paramref name="root"/>; null with a reason when it is missing.</summary>
    internal abstract BoundCurve? Bind(GameObject root, out string? problem);

    /// <summary>
    /// An empty path means the root itself and is answered without a search; any other path gives
    /// null when `Find` meets no such child.
    /// </summary>
    private protected static GameObject? Resolve(GameObject root, string path)
    {
        if (path.Length == 0) return root;
        return root.Transform.Find(path)?.GameObject;
    }
}

/// <summary>A typed curve: <see cref="Curve{T}"/> values written through a <see cref="CurveBinding"/>.</summary>
public sealed class ClipCurve<T> : ClipCurve
{
    public ClipCurve(CurveBinding binding, Curve<T> curve) : base(binding) => Curve = curve;

    public Curve<T> Curve { get; }
    public override float Duration => Curve.Duration;
    public override Type ValueType => typeof(T);

    internal override BoundCurve? Bind(GameObject root, out string? problem)
    {
        problem = null;
        var target = Resolve(root, Binding.Path);
        // A destroyed target counts as missing, so no binding is made to an object that is already
        // gone.
        if (target == null || target.IsDestroyed)
        {
            problem = $"no object at \"{Binding.Path}\" below {root.Name}";
            return null;
        }
        switch (Binding.Property)
        {
            case CurveProperty.LocalPosition or CurveProperty.LocalEulerAngles or CurveProperty.LocalScale:
                // `T` is fixed by the clip's keys and the property by its binding, so nothing
                // before this point makes them agree; a mismatch ends here with a reason instead
                // of a failed cast.
                if (Curve is not Curve<Vector3> vectors)
                {
                    problem = $"{Binding.Property} needs Vector3 keys, not {typeof(T).Name}";
                    return null;
                }
                return new BoundTransformCurve(vectors, target.Transform, Binding.Property);
            case CurveProperty.Active:
                if (Curve is not Curve<bool> flags)
                {
                    problem = $"the active flag needs bool keys, not {typeof(T).Name}";
                    return null;
                }
                return new BoundActiveCurve(flags, target);
            default:
                // The member's type need not equal `T`: the setter found may convert, so float
                // keys can drive an int member, rounded.
                var found = MemberAccess.Find<T>(target, Binding);
                if (found is not { } member)
                {
                    problem = $"{target.Name} has no component with a writable {typeof(T).Name} member {Binding.MemberName}";
                    return null;
                }
                return new BoundMemberCurve<T>(Curve, member.Component, member.Setter);
        }
    }
}

/// <summary>A curve tied to the object it writes to, made once per animated object and kept.</summary>
internal abstract class BoundCurve
{
    /// <summary>False once the object written to is gone; the binding is then looked up again.</summary>
    public abstract bool IsAlive { get; }

    public abstract void Apply(float time);
}

internal sealed class BoundTransformCurve(Curve<Vector3> curve, Transform transform, CurveProperty property) : BoundCurve
{
    public override bool IsAlive => transform.IsAlive;

    public override void Apply(float time)
    {
        Vector3 value = curve.Evaluate(time);
        switch (property)
        {
            case CurveProperty.LocalPosition: transform.LocalPosition = value; break;
            case CurveProperty.LocalEulerAngles: transform.LocalEulerAngles = value; break;
            // Only `LocalScale` reaches the default, since `Bind` creates this class for just the
            // three transform properties.
            default: transform.LocalScale = value; break;
        }
    }
}

internal sealed class BoundActiveCurve(Curve<bool> curve, GameObject target) : BoundCurve
{
    public override bool IsAlive => target.IsAlive;
    /// <summary>
    /// Flags are held, not blended: with keys true at 0 and false at 0.5, time 0.49 still gives
    /// true. The write may hide the animated root, which `ClipBindings.Apply` checks for after each
    /// curve.
    /// </summary>
    public override void Apply(float time) => target.SetActive(curve.Evaluate(time));
}

/// <summary>
/// The setter casts its target to the component type it was built for, so the two must come from
/// the same `MemberAccess.Find` result.
/// </summary>
internal sealed class BoundMemberCurve<T>(Curve<T> curve, Component component, Action<object, T> setter) : BoundCurve
{
    public override bool IsAlive => component.IsAlive;
    public override void Apply(float time) => setter(component, curve.Evaluate(time));
}
