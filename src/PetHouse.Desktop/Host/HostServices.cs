using System.ComponentModel;
using System.Diagnostics;
using PetHouse.Engine.Core;

namespace PetHouse.Desktop.Host;

/// <summary>Starts another program with an argument list; never through a shell, so no text is ever interpreted.</summary>
public interface IProcessLauncher
{
    /// <summary>True when the program can be found (on PATH, or as a path).</summary>
    bool Exists(string program);

    /// <summary>Starts the program without waiting for it; false (and a log line) when it could not be started.</summary>
    bool Start(string program, IReadOnlyList<string> arguments);
}

/// <summary>Opens a web address in the user's browser.</summary>
public interface IBrowser
{
    void Open(Uri address);
}

/// <summary>Shows a message in the desktop's notification area.</summary>
public interface IDesktopNotifier
{
    void Notify(string title, string text);
}

/// <summary>Shows a short message over the game for a couple of seconds.</summary>
public interface IToastDisplay
{
    void Show(string text);
}

/// <summary>Real processes, found on PATH.</summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    public bool Exists(string program) => Find(program) != null;

    public bool Start(string program, IReadOnlyList<string> arguments)
    {
        string? file = Find(program);
        if (file == null)
        {
            Log.Warning($"{program} is not installed; nothing was started");
            return false;
        }
        var start = new ProcessStartInfo(file) { UseShellExecute = false };
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"could not start {program}: {e.Message}");
            return false;
        }
    }

    /// <summary>The full path of a program: itself when it is a path, else the first match on PATH.</summary>
    public static string? Find(string program)
    {
        if (program.Contains('/')) return File.Exists(program) ? program : null;
        string? path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (string folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            string candidate = Path.Combine(folder, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

/// <summary>The desktop's default browser through <c>xdg-open</c>.</summary>
public sealed class XdgBrowser(IProcessLauncher launcher) : IBrowser
{
    public const string Program = "xdg-open";

    public void Open(Uri address)
    {
        Log.Info($"opening {address.AbsoluteUri} in the browser");
        launcher.Start(Program, new[] { address.AbsoluteUri });
    }
}

/// <summary>Desktop notifications through <c>notify-send</c>, where it is installed; elsewhere a log line.</summary>
public sealed class NotifySendNotifier(IProcessLauncher launcher) : IDesktopNotifier
{
    public const string Program = "notify-send";

    public void Notify(string title, string text)
    {
        if (!launcher.Exists(Program))
        {
            Log.Info($"reminder (no {Program} to show it): {text}");
            return;
        }
        // "--" ends the options, so a title or text that starts with "-" is shown, not read as an option.
        launcher.Start(Program, new[] { "--app-name=" + title, "--", title, text });
    }
}

// ---- stand-ins that only record, for tests and headless runs ----

public sealed class RecordingBrowser : IBrowser
{
    private readonly List<Uri> _opened = new();
    public IReadOnlyList<Uri> Opened => _opened;

    public void Open(Uri address)
    {
        Log.Info($"browser (not opened in this run): {address.AbsoluteUri}");
        _opened.Add(address);
    }
}

public sealed class RecordingNotifier : IDesktopNotifier
{
    private readonly List<(string Title, string Text)> _shown = new();
    public IReadOnlyList<(string Title, string Text)> Shown => _shown;

    public void Notify(string title, string text)
    {
        Log.Info($"notification (not shown in this run): {text}");
        _shown.Add((title, text));
    }
}

public sealed class RecordingToasts : IToastDisplay
{
    private readonly List<string> _shown = new();
    public IReadOnlyList<string> Shown => _shown;

    public void Show(string text)
    {
        Log.Info($"toast: {text}");
        _shown.Add(text);
    }
}

public sealed class RecordingLauncher : IProcessLauncher
{
    private readonly List<(string Program, string[] Arguments)> _started = new();

    /// <summary>The programs that count as installed.</summary>
    public HashSet<string> Installed { get; } = new(StringComparer.Ordinal);

    public IReadOnlyList<(string Program, string[] Arguments)> Started => _started;

    public bool Exists(string program) => Installed.Contains(program);

    public bool Start(string program, IReadOnlyList<string> arguments)
    {
        _started.Add((program, arguments.ToArray()));
        return Installed.Contains(program);
    }
}
