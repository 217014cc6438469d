using System.Reflection;
using PetHouse.Engine.Host;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Tests;

/// <summary>
/// A fresh game process for one test: a new runtime with its own data folder and a fixed clock, and the game's
/// process-wide static state put back to how a new process starts.
/// </summary>
public class GameTest : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public GameTest(DateTime? utcStart = null, TimeZoneInfo? zone = null, string? dataFolder = null, string? resourceRoot = null)
    {
        Log.WriteToStandardError = false;
        StaticState.Reset();
        Folder = dataFolder ?? Path.Combine(Path.GetTempPath(), "pethouse-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        ClockSource = new ManualClockSource(utcStart ?? new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc), zone);
        Host = new RecordingHostActivity();
        Runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = Folder,
            Seed = 7,
            Clock = ClockSource,
            Host = Host,
            ResourceRoot = resourceRoot ?? PetHouse.Engine.Resources.ResourceLibrary.DefaultRoot,
        });
        Host.FrameSource = () => Runtime.Time.FrameCount;
    }

    public GameRuntime Runtime { get; }
    public ManualClockSource ClockSource { get; }
    public RecordingHostActivity Host { get; }
    public string Folder { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            ClockSource.Advance(TimeSpan.FromSeconds(Frame));
            Runtime.Tick(Frame);
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / Frame));

    public virtual void Dispose()
    {
        Runtime.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}

/// <summary>Puts every static field of the game's types back to the value it had when the process started.</summary>
internal static class StaticState
{
    private static readonly Dictionary<FieldInfo, object?> Initial = Capture();

    private static Dictionary<FieldInfo, object?> Capture()
    {
        var snapshot = new Dictionary<FieldInfo, object?>();
        foreach (var type in typeof(PetHouse.Game.Shell.Konstante).Assembly.GetTypes())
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
