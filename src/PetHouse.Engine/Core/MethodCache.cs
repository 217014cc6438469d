/*
 * Finds instance methods by name through reflection and invokes them on a component. The three
 * entry points share one cache of candidates per type and name, then differ in how they choose:
 * messages accept nearly any fit and start a returned routine, delayed calls take only a method
 * without parameters, and routine calls need an IEnumerator return type and hand the enumerator
 * back to the caller. Exceptions from the called method reach the caller unwrapped.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace PetHouse.Engine.Core;

/// <summary>
/// Calls methods by name: messages, delayed calls and routines started by name. The look-up of a name on a type
/// is done once and cached, so a call by name costs a dictionary hit and an invoke.
/// </summary>
internal static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// OneArgument runs from the most derived type to its bases, and callers take the first fit, so
    /// its order matters.
    /// </summary>
    private sealed record Candidates(MethodInfo? NoArgument, MethodInfo[] OneArgument);

    private static readonly ConcurrentDictionary<(Type, string), Candidates> Cache = new();

    /// <summary>
    /// A name that matches nothing is cached too, as an empty entry, so repeated misses skip
    /// reflection as well.
    /// </summary>
    private static Candidates Find(Type type, string name) => Cache.GetOrAdd((type, name), static key =>
    {
        var (type, name) = key;
        MethodInfo? none = null;
        var one = new List<MethodInfo>();
        // Each level is read separately because reflection on a derived type leaves out the
        // private methods of its bases.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                int n = m.GetParameters().Length;
                // The most derived method wins: a base version with no parameters, or with the
                // same parameter type, is skipped.
                if (n == 0) none ??= m;
                else if (n == 1 && !one.Any(o => o.GetParameters()[0].ParameterType == m.GetParameters()[0].ParameterType)) one.Add(m);
            }
        }
        return new Candidates(none, one.ToArray());
    });

    /// <summary>Delivers a message; a method that is a routine is started as one. Returns whether the component had it.</summary>
    public static bool CallMessage(Component target, string name, object? argument)
    {
        var candidates = Find(target.GetType(), name);
        MethodInfo? method = null;
        object?[]? args = null;
        if (argument != null)
        {
            foreach (var m in candidates.OneArgument)
            {
                if (TryConvert(argument, m.GetParameters()[0].ParameterType, out var converted))
                {
                    method = m;
                    args = [converted];
                    break;
                }
            }
        }
        // With no fitting overload, the argument is dropped and the parameterless method is
        // called.
        if (method == null && candidates.NoArgument != null) method = candidates.NoArgument;
        if (method == null && candidates.OneArgument.Length > 0)
        {
            method = candidates.OneArgument[0];
            Type p = method.GetParameters()[0].ParameterType;
            if (argument != null)
            {
                Log.Error($"message {name} to {target}: cannot pass a {argument.GetType().Name} as {p.Name}");
                // Counts as delivered although nothing ran: the component has the method, so the
                // result must not say that it is missing.
                return true;
            }
            // A null argument becomes the parameter's default, for example 0 for an int and null
            // for a reference type.
            args = [p.IsValueType ? Activator.CreateInstance(p) : null];
        }
        if (method == null) return false;

        object? result = Invoke(method, target, args);
        // Checked after the call, since the method itself may have deactivated the object.
        if (result is IEnumerator routine && target.GameObject.ActiveInHierarchy)
            target.Runtime.Routines.Start(target, routine, name);
        return true;
    }

    public static void CallInvoke(Component target, string name)
    {
        var method = Find(target.GetType(), name).NoArgument;
        if (method == null)
        {
            Log.Error($"delayed call {name}: {target.GetType().Name} has no such method without arguments");
            return;
        }
        Invoke(method, target, null);
    }

    /// <summary>
    /// Calling an iterator method only creates its enumerator; the body first runs when the caller
    /// steps it. A method that takes an argument is considered only when the argument is not null.
    /// </summary>
    public static IEnumerator? CallRoutine(Component target, string name, object? argument)
    {
        var candidates = Find(target.GetType(), name);
        MethodInfo? method = null;
        object?[]? args = null;
        if (argument != null)
        {
            foreach (var m in candidates.OneArgument)
                if (typeof(IEnumerator).IsAssignableFrom(m.ReturnType) && TryConvert(argument, m.GetParameters()[0].ParameterType, out var c))
                {
                    method = m;
                    args = [c];
                    break;
                }
        }
        if (method == null && candidates.NoArgument != null && typeof(IEnumerator).IsAssignableFrom(candidates.NoArgument.ReturnType))
            method = candidates.NoArgument;
        if (method == null)
        {
            Log.Error($"routine {name}: {target.GetType().Name} has no such routine");
            return null;
        }
        return Invoke(method, target, args) as IEnumerator;
    }

    private static object? Invoke(MethodInfo method, object target, object?[]? args)
    {
        try
        {
            return method.Invoke(target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // Rethrows the inner exception with its own stack trace, so logs point at the failing
            // game method and not at the reflection call.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }

    private static bool TryConvert(object argument, Type parameter, out object? converted)
    {
        if (parameter.IsInstanceOfType(argument)) { converted = argument; return true; }
        // Numbers convert between the listed types: int 3 fits a float parameter, and 2.5 passed
        // to an int rounds half to even, giving 2. A value out of range, such as 300 for a byte,
        // throws OverflowException.
        if (argument is IConvertible && IsNumeric(argument.GetType()) && IsNumeric(parameter))
        {
            converted = Convert.ChangeType(argument, parameter, System.Globalization.CultureInfo.InvariantCulture);
            return true;
        }
        converted = null;
        return false;
    }

    private static bool IsNumeric(Type t) =>
        t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(long) || t == typeof(short) || t == typeof(byte);
}
