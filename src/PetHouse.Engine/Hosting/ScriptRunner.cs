using System.Numerics;
using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Engine.Hosting;

/// <summary>What a script drives: the desktop window and the headless host both offer it.</summary>
public interface IScriptHost
{
    GameRuntime Runtime { get; }
    Vector2? ScreenPositionOf(string name);
    bool CaptureScreenshot(string path);
    void MoveClock(TimeSpan by);
}

/// <summary>
/// Plays a script as a player would, one step a line, and one frame at a time so that it runs the same in the
/// window and headless: the host calls <see cref="BeforeFrame"/> before each frame. Steps:
/// <c>wait SECONDS</c>, <c>frames N</c>, <c>tap NAME</c>, <c>tapany NAME NAME ...</c> (those of them on the screen),
/// <c>hold NAME SECONDS</c>, <c>send NAME METHOD [ARGUMENT]</c> (a message by method name to the active object of
/// that name, as a scene's own objects send them: a tour opens a screen nothing on the current one leads to),
/// <c>drag NAME DX DY [for SECONDS]</c> (design pixels, y up), <c>trace NAME DX DY [DX DY ...] for SECONDS</c> (one
/// drag along several legs, each from where the last one ended), <c>key KEY</c>, <c>scroll NOTCHES</c> (the mouse wheel; positive is up), <c>type TEXT</c> (<c>\n</c> is
/// Enter, <c>\b</c> Backspace, <c>\\</c> a backslash), <c>clock +HOURS</c>, <c>shot FILE</c>; <c>#</c> starts a
/// comment. While a text field has the keyboard, keys reach it as a keyboard's do: Backspace deletes a letter
/// rather than going back, Enter ends the typing, a letter types itself.
/// A step that cannot be done (a tap on a name no active object has) ends the script with exit code 3.
/// </summary>
public sealed class ScriptRunner
{
    public const int FailedStepExitCode = 3;

    // A hundred years: further than any test of needs or rewards looks, and the calendar stays in range.
    private const double MaxClockHours = 100 * 366 * 24;
    private const float MaxSeconds = 24 * 3600;

    private readonly IScriptHost _host;
    private readonly IEnumerator<bool> _steps;

    public ScriptRunner(IEnumerable<string> lines, IScriptHost host)
    {
        _host = host;
        _steps = Run(lines.ToList()).GetEnumerator();
    }

    public static ScriptRunner FromFile(string path, IScriptHost host) => new(File.ReadAllLines(path), host);

    public bool IsFinished { get; private set; }

    /// <summary>0 when every step was done, <see cref="FailedStepExitCode"/> when one could not be.</summary>
    public int ExitCode { get; private set; }

    public string? Failure { get; private set; }

    /// <summary>Feeds the coming frame's input; returns false once the script is over.</summary>
    public bool BeforeFrame()
    {
        if (IsFinished) return false;
        if (!_steps.MoveNext()) IsFinished = true;
        return !IsFinished;
    }

    private InputState InputState => _host.Runtime.Input;

    private IEnumerable<bool> Run(List<string> lines)
    {
        for (int n = 0; n < lines.Count; n++)
        {
            string line = lines[n].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            string[] words = line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
            string verb = words[0].ToLowerInvariant();
            string rest = words.Length > 1 ? words[1].Trim() : "";
            Log.Info($"script line {n + 1}: {line}");

            IEnumerable<bool>? step = verb switch
            {
                "wait" when TrySeconds(rest, out float seconds) => Wait(seconds),
                "frames" when int.TryParse(rest, out int frames) && frames >= 0 => Frames(frames),
                "tap" when rest.Length > 0 => Tap(rest),
                "tapany" when rest.Length > 0 => TapAny(rest),
                "hold" => Hold(rest),
                "scroll" when float.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out float notches) => Scroll(notches),
                "drag" => Drag(rest),
                "trace" => Trace(rest),
                "key" when ParseKey(rest) is Key key => PressKey(key),
                "type" when Unescape(rest) is string text => TypeText(text),
                "clock" when TryHours(rest, out TimeSpan by) => MoveClock(by),
                "shot" when rest.Length > 0 => Shot(rest),
                "send" => Send(rest),
                _ => null,
            };
            if (step == null)
            {
                Fail($"line {n + 1}: cannot read \"{line}\"");
                yield break;
            }
            foreach (bool frame in step)
            {
                if (Failure != null) yield break;
                yield return frame;
            }
            if (Failure != null) yield break;
        }
    }

    private void Fail(string why)
    {
        Failure = why;
        ExitCode = FailedStepExitCode;
        IsFinished = true;
        Log.Error("script stopped: " + why);
    }

    private IEnumerable<bool> Wait(float seconds)
    {
        double until = _host.Runtime.Time.RealtimeSinceStartup + seconds;
        while (_host.Runtime.Time.RealtimeSinceStartup + 1e-9 < until) yield return true;
    }

    private IEnumerable<bool> Scroll(float notches)
    {
        InputState.Scroll(notches);
        yield return true;
    }

    private static IEnumerable<bool> Frames(int count)
    {
        for (int i = 0; i < count; i++) yield return true;
    }

    private IEnumerable<bool> Tap(string name)
    {
        if (_host.ScreenPositionOf(name) is not Vector2 at)
        {
            Fail($"tap {name}: no active object of that name is on the screen");
            yield break;
        }
        InputState.FingerDown(0, at);
        yield return true;
        InputState.FingerUp(0, at);
        yield return true;
    }

    // Taps, one after another, those of the names that are on the screen at their turn; the others are skipped.
    // For games whose targets come and go: a mole, a flea.
    private IEnumerable<bool> TapAny(string names)
    {
        foreach (string name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (_host.ScreenPositionOf(name) is not Vector2 at) continue;
            InputState.FingerDown(0, at);
            yield return true;
            InputState.FingerUp(0, at);
            yield return true;
        }
    }

    private IEnumerable<bool> Hold(string arguments)
    {
        string[] parts = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2 || !TrySeconds(parts[^1], out float seconds))
        {
            Fail($"hold {arguments}: expected NAME SECONDS");
            yield break;
        }
        string name = string.Join(' ', parts[..^1]);
        if (_host.ScreenPositionOf(name) is not Vector2 at)
        {
            Fail($"hold {name}: no active object of that name is on the screen");
            yield break;
        }
        InputState.FingerDown(0, at);
        yield return true;
        foreach (bool frame in Wait(seconds)) yield return frame;
        InputState.FingerUp(0, at);
        yield return true;
    }

    private IEnumerable<bool> Drag(string arguments)
    {
        string[] parts = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float seconds = 0f;
        bool timed = parts.Length >= 5 && parts[^2] == "for";
        if (timed && !TrySeconds(parts[^1], out seconds)) timed = false;
        if (timed) parts = parts[..^2];
        if (parts.Length < 3 || !TryFinite(parts[^2], out float dx) || !TryFinite(parts[^1], out float dy))
        {
            Fail($"drag {arguments}: expected NAME DX DY or NAME DX DY for SECONDS");
            yield break;
        }
        string name = string.Join(' ', parts[..^2]);
        if (_host.ScreenPositionOf(name) is not Vector2 from)
        {
            Fail($"drag {name}: no active object of that name is on the screen");
            yield break;
        }
        var to = from + new Vector2(dx, dy) * (_host.Runtime.Screen.Height / 720f);
        InputState.FingerDown(0, from);
        yield return true;
        if (timed)
        {
            // Moves on with the time, a step a frame, as a hand does: slow drags and petting need the time.
            double start = _host.Runtime.Time.RealtimeSinceStartup;
            double until = start + seconds;
            while (_host.Runtime.Time.RealtimeSinceStartup + 1e-9 < until)
            {
                float done = (float)((_host.Runtime.Time.RealtimeSinceStartup - start) / seconds);
                InputState.FingerMove(0, Vector2.Lerp(from, to, Math.Clamp(done, 0f, 1f)));
                yield return true;
            }
            InputState.FingerMove(0, to);
            yield return true;
        }
        else
        {
            const int moves = 8;
            for (int i = 1; i <= moves; i++)
            {
                InputState.FingerMove(0, Vector2.Lerp(from, to, i / (float)moves));
                yield return true;
            }
        }
        InputState.FingerUp(0, to);
        yield return true;
    }

    // One finger along legs of a path, evenly by length over the time given: a maze's corridors, a tool round the pet.
    private IEnumerable<bool> Trace(string arguments)
    {
        string[] parts = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float seconds = 0f;
        if (parts.Length < 5 || parts[^2] != "for" || !TrySeconds(parts[^1], out seconds) || seconds <= 0f)
        {
            Fail($"trace {arguments}: expected NAME DX DY [DX DY ...] for SECONDS");
            yield break;
        }
        parts = parts[..^2];
        var legs = new List<Vector2>();
        int end = parts.Length;
        while (end >= 3 && TryFinite(parts[end - 2], out float dx) && TryFinite(parts[end - 1], out float dy))
        {
            legs.Insert(0, new Vector2(dx, dy));
            end -= 2;
        }
        string name = string.Join(' ', parts[..end]);
        if (legs.Count == 0 || name.Length == 0)
        {
            Fail($"trace {arguments}: expected NAME DX DY [DX DY ...] for SECONDS");
            yield break;
        }
        if (_host.ScreenPositionOf(name) is not Vector2 from)
        {
            Fail($"trace {name}: no active object of that name is on the screen");
            yield break;
        }
        float scale = _host.Runtime.Screen.Height / 720f;
        var points = new List<Vector2> { from };
        foreach (var leg in legs) points.Add(points[^1] + leg * scale);
        float total = 0f;
        for (int i = 1; i < points.Count; i++) total += Vector2.Distance(points[i - 1], points[i]);

        InputState.FingerDown(0, from);
        yield return true;
        double start = _host.Runtime.Time.RealtimeSinceStartup;
        double until = start + seconds;
        while (_host.Runtime.Time.RealtimeSinceStartup + 1e-9 < until)
        {
            float done = (float)((_host.Runtime.Time.RealtimeSinceStartup - start) / seconds);
            InputState.FingerMove(0, Along(points, total * Math.Clamp(done, 0f, 1f)));
            yield return true;
        }
        InputState.FingerMove(0, points[^1]);
        yield return true;
        InputState.FingerUp(0, points[^1]);
        yield return true;
    }

    // The point <paramref name="distance"/> along a path of points.
    private static Vector2 Along(List<Vector2> points, float distance)
    {
        for (int i = 1; i < points.Count; i++)
        {
            float leg = Vector2.Distance(points[i - 1], points[i]);
            if (distance <= leg && leg > 0f) return Vector2.Lerp(points[i - 1], points[i], distance / leg);
            distance -= leg;
        }
        return points[^1];
    }

    private IEnumerable<bool> PressKey(Key key)
    {
        if (InputState.TextEntryActive)
        {
            // As a keyboard's key in a text field: Backspace deletes there and is not Back.
            if (KeyText(key) is string typed) InputState.TypeText(typed);
            if (key == Key.Backspace)
            {
                yield return true;
                yield break;
            }
        }
        InputState.KeyDown(key);
        yield return true;
        InputState.KeyUp(key);
        yield return true;
    }

    /// <summary>What a key types into a text field, or null for a key that types nothing.</summary>
    private static string? KeyText(Key key) => key switch
    {
        >= Key.A and <= Key.Z => ((char)('a' + (key - Key.A))).ToString(),
        >= Key.Alpha0 and <= Key.Alpha9 => ((char)('0' + (key - Key.Alpha0))).ToString(),
        Key.Space => " ",
        Key.Enter => "\n",
        Key.Backspace => "\b",
        _ => null,
    };

    private IEnumerable<bool> TypeText(string text)
    {
        InputState.TypeText(text);
        yield return true;
    }

    private IEnumerable<bool> MoveClock(TimeSpan by)
    {
        _host.MoveClock(by);
        yield return true;
    }

    private IEnumerable<bool> Send(string arguments)
    {
        string[] parts = arguments.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2)
        {
            Fail($"send {arguments}: expected NAME METHOD [ARGUMENT]");
            yield break;
        }
        var target = _host.Runtime.Objects.FindActive(parts[0]);
        if (target == null)
        {
            Fail($"send {parts[0]}: no active object of that name");
            yield break;
        }
        object? argument = parts.Length > 2 ? Argument(parts[2].Trim()) : null;
        if (!target.SendMessage(parts[1], argument, MessageReceiver.Optional))
        {
            Fail($"send {parts[0]} {parts[1]}: no component of that object has that method");
            yield break;
        }
        yield return true;
    }

    // A whole number, else a number, else true or false, else the text as it stands.
    private static object Argument(string text)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int whole)) return whole;
        if (TryFinite(text, out float number)) return number;
        if (bool.TryParse(text, out bool truth)) return truth;
        return text;
    }

    private IEnumerable<bool> Shot(string path)
    {
        if (!_host.CaptureScreenshot(path))
        {
            Fail($"shot {path}: the screenshot could not be taken");
            yield break;
        }
        yield return true;
    }

    private static bool TryFinite(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private static bool TrySeconds(string text, out float seconds) =>
        TryFinite(text, out seconds) && seconds >= 0f && seconds <= MaxSeconds;

    /// <summary>"+HOURS" (or "-HOURS"), finite and small enough that the calendar stays in range.</summary>
    private bool TryHours(string text, out TimeSpan by)
    {
        by = TimeSpan.Zero;
        if (!double.TryParse(text.StartsWith('+') ? text[1..] : text, NumberStyles.Float, CultureInfo.InvariantCulture, out double hours)
            || !double.IsFinite(hours) || Math.Abs(hours) > MaxClockHours) return false;
        by = TimeSpan.FromHours(hours);
        DateTime now = _host.Runtime.Clock.UtcNow;
        return by >= DateTime.MinValue - now + TimeSpan.FromDays(2) && by <= DateTime.MaxValue - now - TimeSpan.FromDays(2);
    }

    /// <summary>The text of a <c>type</c> step with its escapes read, or null when an escape is unknown.</summary>
    public static string? Unescape(string text)
    {
        var result = new System.Text.StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\') { result.Append(text[i]); continue; }
            if (++i == text.Length) return null;
            switch (text[i])
            {
                case 'n': result.Append('\n'); break;
                case 'b': result.Append('\b'); break;
                case '\\': result.Append('\\'); break;
                default: return null;
            }
        }
        return result.ToString();
    }

    /// <summary>A key by its name ("Escape", "back", "z", "7", "left").</summary>
    public static Key? ParseKey(string name)
    {
        name = name.Trim();
        if (name.Length == 1 && char.IsDigit(name[0])) return Key.Alpha0 + (name[0] - '0');
        return Enum.TryParse<Key>(name, ignoreCase: true, out var key) && key != Key.None ? key : null;
    }
}
