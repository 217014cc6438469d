namespace PetHouse.Engine.Core;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// Plain log lines to standard error. The game never throws for a missing object or an odd state: it logs a
/// line and skips the action, so these lines are how a maintainer (or a test, through a sink) sees what happened.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> Sinks = new();
    private static readonly object Gate = new();

    /// <summary>Writes to standard error as well as the sinks; tests switch it off to keep their output quiet.</summary>
    public static bool WriteToStandardError { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        Action<LogLevel, string>[] sinks;
        lock (Gate) sinks = Sinks.ToArray();
        if (WriteToStandardError)
        {
            string tag = level switch { LogLevel.Warning => "warn ", LogLevel.Error => "error", _ => "info " };
            Console.Error.WriteLine($"[{tag}] {message}");
        }
        foreach (var sink in sinks) sink(level, message);
    }

    /// <summary>Adds a sink; dispose the result to remove it again.</summary>
    public static IDisposable AddSink(Action<LogLevel, string> sink)
    {
        lock (Gate) Sinks.Add(sink);
        return new Removal(() => { lock (Gate) Sinks.Remove(sink); });
    }

    private sealed class Removal(Action remove) : IDisposable
    {
        private Action? _remove = remove;
        public void Dispose() { _remove?.Invoke(); _remove = null; }
    }
}

/// <summary>
/// Collects the log lines written on the thread that made it, for tests that check what the game reported. A game
/// runs on one thread, so captures of games running side by side on other threads stay apart.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly IDisposable _registration;
    private readonly List<(LogLevel Level, string Message)> _lines = new();
    private readonly int _thread = Environment.CurrentManagedThreadId;

    public LogCapture() => _registration = Log.AddSink((level, message) =>
    {
        if (Environment.CurrentManagedThreadId != _thread) return;
        lock (_lines) _lines.Add((level, message));
    });

    public IReadOnlyList<(LogLevel Level, string Message)> Lines { get { lock (_lines) return _lines.ToArray(); } }

    public bool Contains(string fragment) => Lines.Any(l => l.Message.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => _registration.Dispose();
}
