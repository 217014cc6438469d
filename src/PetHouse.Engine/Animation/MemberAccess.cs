using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Reflection.Emit;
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

        // Written as IL here rather than compiled from an expression tree: the expression compiler is a large library
        // to keep in memory for these few lines. A reference curve (a sprite swap kept as object) writes only values
        // the member can hold.
        bool guarded = memberType != typeof(T) && !CanConvert(typeof(T), memberType);
        if (guarded && (typeof(T).IsValueType || memberType.IsValueType)) return null;
        var method = new DynamicMethod($"Set{componentType.Name}{member}", null, [typeof(object), typeof(T)], restrictedSkipVisibility: true);
        var il = method.GetILGenerator();
        Label? skip = null;
        if (guarded)
        {
            skip = il.DefineLabel();
            var write = il.DefineLabel();
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Brfalse_S, write);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Isinst, memberType);
            il.Emit(OpCodes.Brfalse_S, skip.Value);
            il.MarkLabel(write);
        }

        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, componentType);
        il.Emit(OpCodes.Ldarg_1);
        if (skip != null) il.Emit(OpCodes.Castclass, memberType);
        else if (memberType != typeof(T)) EmitConvert(il, typeof(T), memberType);
        if (info is PropertyInfo p) il.Emit(OpCodes.Callvirt, p.SetMethod!);
        else il.Emit(OpCodes.Stfld, (FieldInfo)info);
        if (skip != null) il.MarkLabel(skip.Value);
        il.Emit(OpCodes.Ret);

        try
        {
            return method.CreateDelegate<Action<object, T>>();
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
    private static bool CanConvert(Type from, Type to) =>
        to.IsAssignableFrom(from)
        || (from == typeof(float) && (to == typeof(double) || to == typeof(int)))
        || (from == typeof(Vector3) && to == typeof(Vector2));

    // The value on the stack, of type from, becomes one of type to (see CanConvert).
    private static void EmitConvert(ILGenerator il, Type from, Type to)
    {
        if (to.IsAssignableFrom(from))
        {
            if (Nullable.GetUnderlyingType(to) == from) il.Emit(OpCodes.Newobj, to.GetConstructor([from])!);
            else if (from.IsValueType && !to.IsValueType) il.Emit(OpCodes.Box, from);
        }
        else if (from == typeof(float) && to == typeof(double)) il.Emit(OpCodes.Conv_R8);
        else if (from == typeof(float) && to == typeof(int)) il.Emit(OpCodes.Call, typeof(GameMath).GetMethod(nameof(GameMath.RoundToInt), [typeof(float)])!);
        else if (from == typeof(Vector3) && to == typeof(Vector2))
        {
            var vector = il.DeclareLocal(typeof(Vector3));
            il.Emit(OpCodes.Stloc, vector);
            il.Emit(OpCodes.Ldloc, vector);
            il.Emit(OpCodes.Ldfld, typeof(Vector3).GetField(nameof(Vector3.X))!);
            il.Emit(OpCodes.Ldloc, vector);
            il.Emit(OpCodes.Ldfld, typeof(Vector3).GetField(nameof(Vector3.Y))!);
            il.Emit(OpCodes.Newobj, typeof(Vector2).GetConstructor([typeof(float), typeof(float)])!);
        }
        else throw new InvalidOperationException($"no conversion from {from.Name} to {to.Name}");
    }
}
