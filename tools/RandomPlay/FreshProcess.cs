using System.Collections;
using System.Reflection;

namespace PetHouse.Tools.RandomPlay;

/// <summary>
/// Puts every static field of the game's types back to the value it had when the process started, so each run
/// begins as a new process of the game does, whatever the run before left in the game's global state.
/// </summary>
internal static class FreshProcess
{
    private static readonly Dictionary<FieldInfo, object?> Initial = Capture();

    private static Dictionary<FieldInfo, object?> Capture()
    {
        var snapshot = new Dictionary<FieldInfo, object?>();
        foreach (var type in typeof(PetHouse.Game.Scenes.GameScenes).Assembly.GetTypes())
        {
            if (type.IsGenericTypeDefinition) continue;
            System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (f.IsLiteral || f.Name.Contains("k__BackingField") && f.IsInitOnly) continue;
                snapshot[f] = CopyOf(f.GetValue(null));
            }
        }
        return snapshot;
    }

    public static void Reset()
    {
        foreach (var (field, value) in Initial)
        {
            if (field.IsInitOnly)
            {
                // Read-only collections keep their identity; put their contents back.
                if (field.GetValue(null) is IList list && value is IList original && !list.IsFixedSize)
                {
                    list.Clear();
                    foreach (var item in original) list.Add(item);
                }
                else if (field.GetValue(null) is Array array && value is Array originalArray)
                    Array.Copy(originalArray, array, array.Length);
                continue;
            }
            field.SetValue(null, CopyOf(value));
        }
    }

    private static object? CopyOf(object? value) => value switch
    {
        Array a => a.Clone(),
        IList l when value.GetType().IsGenericType => Activator.CreateInstance(value.GetType(), l),
        _ => value,
    };
}
