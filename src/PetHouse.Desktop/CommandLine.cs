/*
 * Turns the program's arguments into one immutable LaunchOptions, or into null with a message for
 * the user. Parse walks the arguments once, and each recognised option replaces the record by a
 * copy with its value changed, so a repeated option keeps its last value. Small helpers check the
 * text of a value and write the error, and the first error ends the parse. Files that must already
 * exist are looked for only after the whole line has been read.
 */
using System.Globalization;

namespace PetHouse.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public string? DataFolder { get; init; }
    public bool Headless { get; init; }

    /// <summary>Frames to run before quitting; null runs until the window closes (or the script ends).</summary>
    public int? Frames { get; init; }

    public string? Screenshot { get; init; }
    /// <summary>
    /// Null means the option was not given, which leaves 0 free as a real scene index; Seed works
    /// the same way.
    /// </summary>
    public int? Scene { get; init; }
    public int? Seed { get; init; }
    public string? Script { get; init; }
    public bool Help { get; init; }

    /// <summary>The window's size at the start (1280 x 720 unless given).</summary>
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;

    /// <summary>Prints start-up and frame timings and memory when the run ends.</summary>
    public bool Stats { get; init; }

    /// <summary>A WAV file the game hears as a microphone (see <see cref="Audio.RecordedMicrophone"/>).</summary>
    public string? Microphone { get; init; }
}

/// <summary>Reads the command line: <c>--name value</c> or <c>--name=value</c>.</summary>
public static class CommandLine
{
    /// <summary>
    /// The help text writes its exit codes out by hand, so a change here has to be made there too.
    /// </summary>
    public const int UsageExitCode = 2;

    /// <summary>How many frames a headless run takes when neither a frame count nor a script is given.</summary>
    public const int DefaultHeadlessFrames = 60;

    /// <summary>
    /// Only the data folder and the headless frame count are filled in from code. The option names,
    /// the 1280x720 default and the script steps are plain text, to be kept in step by hand.
    /// </summary>
    public static string HelpText => $"""
        Pet House: a virtual pet to look after.

        Usage: PetHouse [options]

          --data-dir DIR     where saves, pictures and the art cache go (default: {Engine.Storage.DataFolder.Default()})
          --headless         run without a window (no drawing, no sound, nothing opened on the desktop)
          --frames N         run N frames, then quit as closing the window does (headless default: {DefaultHeadlessFrames})
          --screenshot FILE  write the last frame as a PNG picture
          --scene INDEX      start in the scene with this build index
          --seed N           seed the game's random numbers
          --script FILE      play a script, one step a line; exit code 3 when a step cannot be done
          --window-size WxH  the window's size at the start (default 1280x720); headless, the game view's size
          --stats            print start-up time, frame times and memory at the end
          --microphone WAV   hear this recording as a microphone, from its start each time the game listens
          --help             show this text

        Script steps:
          wait SECONDS       let the game run for that long
          frames N           let the game run N frames
          tap NAME           press and release on the object of that name
          tapany NAME ...    tap each of the names (no spaces in them) that is on the screen at its turn
          hold NAME SECONDS  press on the object, keep the finger there that long, release
          drag NAME DX DY    press on the object, move by DX DY design pixels (y up), release
          drag NAME DX DY for SECONDS
                             the same drag, moving evenly for that long
          trace NAME DX DY [DX DY ...] for SECONDS
                             one drag along several legs, each from where the last ended
          key KEY            press and release a key (Escape, Back, Backspace, Enter, Space, Left, A, 7...);
                             in a text field keys type as a keyboard's do (Backspace deletes, Enter ends)
          scroll NOTCHES     turn the mouse wheel (positive is up, negative down)
          type TEXT          type the text; \n is Enter, \b Backspace, \\ a backslash
          clock +HOURS       move the game's clock forward (finite, at most a hundred years)
          shot FILE          write a screenshot
          send NAME METHOD [ARGUMENT]
                             call METHOD by name on the active object NAME (a number, true/false or text)
          # ...              a comment

        Exit codes: 0 done, 2 a wrong option, 3 a script step that could not be done.
        """;

    /// <summary>The options, or null with the reason in <paramref name="error"/>.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var options = new LaunchOptions();
        // Value() also moves i, so one pass may use up two arguments.
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int equals = arg.IndexOf('=');
            // Only the first equals sign splits, so --data-dir=a=b gives the value "a=b". It must
            // come after at least one character of name: in "--=x" it sits at 2, the argument
            // stays whole and ends as an unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 2)
            {
                name = arg[..equals];
                inline = arg[(equals + 1)..];
            }

            // Gives the inline value if there is one, even an empty one, otherwise the next
            // argument, stepping i past it so that the loop does not read it as an option. That
            // argument is taken whatever it begins with, which lets "--seed -5" work. Null means
            // the line ended first. Call it once per option, as a second call would use up another
            // argument.
            string? Value()
            {
                if (inline != null) return inline;
                if (i + 1 < args.Count) return args[++i];
                return null;
            }

            switch (name)
            {
                // Parsing goes on after this, so a wrong option later in the line still gives an
                // error instead of the help.
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                // A switch takes no value: --headless=no fails the condition, falls to the default
                // case and is refused rather than turning the switch on.
                case "--headless" when inline == null:
                    options = options with { Headless = true };
                    break;
                case "--stats" when inline == null:
                    options = options with { Stats = true };
                    break;
                case "--data-dir":
                    // The path is made absolute against the folder current at parse time, so a
                    // later change of current folder does not move it.
                    if (NonEmpty(Value(), name, out string? folder, out error)) options = options with { DataFolder = Path.GetFullPath(folder!) };
                    break;
                case "--screenshot":
                    if (NonEmpty(Value(), name, out string? shot, out error)) options = options with { Screenshot = Path.GetFullPath(shot!) };
                    break;
                case "--script":
                    if (NonEmpty(Value(), name, out string? script, out error)) options = options with { Script = Path.GetFullPath(script!) };
                    break;
                case "--frames":
                    // The minimum of 1 refuses --frames 0, while --scene below allows 0.
                    if (Integer(Value(), name, 1, out int frames, out error)) options = options with { Frames = frames };
                    break;
                case "--scene":
                    if (Integer(Value(), name, 0, out int scene, out error)) options = options with { Scene = scene };
                    break;
                case "--window-size":
                    if (Size(Value(), name, out int width, out int height, out error))
                        options = options with { WindowWidth = width, WindowHeight = height };
                    break;
                case "--microphone":
                    if (NonEmpty(Value(), name, out string? sample, out error)) options = options with { Microphone = Path.GetFullPath(sample!) };
                    break;
                case "--seed":
                    // With int.MinValue as the minimum no int is too small, so negative seeds
                    // pass.
                    if (Integer(Value(), name, int.MinValue, out int seed, out error)) options = options with { Seed = seed };
                    break;
                default:
                    error = $"unknown option {arg}";
                    break;
            }
            // Checked after every option because the helpers overwrite error, with null on
            // success; a later good option would otherwise wipe out an earlier failure.
            if (error != null) return null;
        }
        // The script and the microphone recording are read, so they must exist; the screenshot and
        // data folder are places to write to and are not checked.
        if (options.Script != null && !File.Exists(options.Script))
        {
            error = $"--script: there is no file {options.Script}";
            return null;
        }
        if (options.Microphone != null && !File.Exists(options.Microphone))
        {
            error = $"--microphone: there is no file {options.Microphone}";
            return null;
        }
        return options;
    }

    /// <summary>
    /// Null, empty and blank text all count as missing. The result is set even on failure, so
    /// callers use it only when this returns true.
    /// </summary>
    private static bool NonEmpty(string? value, string name, out string? result, out string? error)
    {
        result = value;
        error = string.IsNullOrWhiteSpace(value) ? $"{name} needs a value" : null;
        return error == null;
    }

    /// <summary>
    /// Accepts two whole numbers joined by x or X, each from 64 to 16384 inclusive. On failure
    /// width and height may still hold what was parsed: "1280x10" leaves 1280 and 10, so they count
    /// only when this returns true.
    /// </summary>
    private static bool Size(string? value, string name, out int width, out int height, out string? error)
    {
        width = height = 0;
        error = null;
        // A missing value becomes empty text, which splits into one part and fails the count
        // below, as "1x2x3" does with three.
        string[] parts = (value ?? "").Split('x', 'X');
        // NumberStyles.None allows digits only, so signs and spaces are refused, and "1280x" fails
        // on its empty second part.
        if (parts.Length == 2 &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height) &&
            width is >= 64 and <= 16384 && height is >= 64 and <= 16384)
            return true;
        error = $"{name}: \"{value}\" is not a size such as 1280x720";
        return false;
    }

    /// <summary>
    /// Reads a whole number no smaller than the minimum, in the same form whatever the system's
    /// language.
    /// </summary>
    private static bool Integer(string? value, string name, int minimum, out int result, out string? error)
    {
        error = null;
        // A missing value gets its own message. Text such as "12.5", a number too big for an int
        // and one below the minimum share the other: "--frames 0" parses, but 0 < 1, so the
        // message adds "of at least 1".
        if (value == null) error = $"{name} needs a number";
        else if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out result) || result < minimum)
            error = $"{name}: \"{value}\" is not a whole number{(minimum > int.MinValue ? $" of at least {minimum}" : "")}";
        else return true;
        // Reached on each failure, so the result is 0 even when a number was parsed but was too
        // small.
        result = 0;
        return false;
    }
}
