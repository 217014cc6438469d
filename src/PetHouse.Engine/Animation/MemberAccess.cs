using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// Writers for component members found by name, compiled once per (component type, member, value type) so that
/// a curve writing a renderer's colour every frame costs a delegate call, not a reflection look-up.
/// </summary>
internal static class MemberAccess
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Component, string Member, Type Value), Delegate?> Cache = new();

    /// <summary>A writer of <typeparamref name="T"/> values into the member, or null when there is no such writable member of a fitting type.</summary>
    public static Action<object, T>? Setter<T>(Type componentType, string member) =>
        (Action<object, T>?)Cache.GetOrAdd((componentType, member, typeof(T)), static key => Build<T>(key.Component, key.Member));

    /// <summary>The first live component of <paramref name="go"/> that matches the binding and has a writer for it.</summary>
    public static (Component Component, Action<object, T> Setter)? Find<T>(GameObject go, CurveBinding binding)
    {
        foreach (var c in go.Components)
        {
            if (c.IsDestroyed || !Matches(c.GetType(), binding)) continue;
            var setter = Setter<T>(c.GetType(), binding.MemberName!);
            if (setter != null) return (c, setter);
        }
        return null;
    }

    private static bool Matches(Type type, CurveBinding binding)
    {
        if (binding.ComponentType != null) return binding.ComponentType.IsAssignableFrom(type);
        if (binding.ComponentTypeName == null) return true;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            if (t.Name == binding.ComponentTypeName || t.FullName == binding.ComponentTypeName) return true;
        return false;
    }

    private static Delegate? Build<T>(Type componentType, string member)
    {
        MemberInfo? info = null;
        Type? memberType = null;
        for (var t = componentType; t != null && t != typeof(object) && info == null; t = t.BaseType)
        {
            var property = t.GetProperty(member, Flags);
            if (property is { CanWrite: true } && property.GetIndexParameters().Length == 0 && property.SetMethod != null)
            {
                info = property;
                memberType = property.PropertyType;
                break;
            }
            var field = t.GetField(member, Flags);
            if (field is { IsInitOnly: false, IsLiteral: false })
            {
                info = field;
                memberType = field.FieldType;
            }
        }
        if (info == null || memberType == null) return null;
        // A property of the curve's own value type, the common case (a renderer's colour), needs no code made: its
        // setter is bound as a delegate. Compiling an expression costs milliseconds, the first one tens, in a frame.
        if (info is PropertyInfo exact && memberType == typeof(T))
            return (Delegate)BindSetterMethod.MakeGenericMethod(exact.DeclaringType!, typeof(T)).Invoke(null, [exact.SetMethod!])!;

        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(T), "value");
        var typed = Expression.Convert(target, componentType);
        Expression access = info is PropertyInfo p ? Expression.Property(typed, p) : Expression.Field(typed, (FieldInfo)info);

        Expression body;
        if (memberType == typeof(T))
            body = Expression.Assign(access, value);
        else if (Convert(value, memberType) is { } converted)
            body = Expression.Assign(access, converted);
        else if (!typeof(T).IsValueType && !memberType.IsValueType)
        {
            // A reference curve (a sprite swap kept as object) writes only values the member can hold.
            body = Expression.IfThen(
                Expression.OrElse(Expression.Equal(value, Expression.Constant(null, typeof(T))), Expression.TypeIs(value, memberType)),
                Expression.Assign(access, Expression.Convert(value, memberType)));
        }
        else return null;

        try
        {
            return Expression.Lambda<Action<object, T>>(body, target, value).Compile();
        }
        catch (Exception e)
        {
            Log.Error($"cannot write {componentType.Name}.{member} from an animation: {e.Message}");
            return null;
        }
    }

    private static readonly MethodInfo BindSetterMethod =
        typeof(MemberAccess).GetMethod(nameof(BindSetter), BindingFlags.NonPublic | BindingFlags.Static)!;

    private static Action<object, T> BindSetter<TComponent, T>(MethodInfo setter) where TComponent : class
    {
        var set = setter.CreateDelegate<Action<TComponent, T>>();
        return (target, value) => set((TComponent)target, value);
    }

    /// <summary>The widening conversions a curve may use: numbers between one another, a vector into a 2D vector.</summary>
    private static Expression? Convert(ParameterExpression value, Type to)
    {
        Type from = value.Type;
        if (to.IsAssignableFrom(from)) return Expression.Convert(value, to);
        if (from == typeof(float))
        {
            if (to == typeof(double)) return Expression.Convert(value, to);
            if (to == typeof(int)) return Expression.Call(typeof(GameMath).GetMethod(nameof(GameMath.RoundToInt))!, value);
        }
        if (from == typeof(Vector3) && to == typeof(Vector2))
            return Expression.New(typeof(Vector2).GetConstructor([typeof(float), typeof(float)])!,
                Expression.Field(value, nameof(Vector3.X)), Expression.Field(value, nameof(Vector3.Y)));
        return null;
    }
}
