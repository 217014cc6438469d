/*
 * Checks the game's command line at two levels. Some tests call CommandLine.Parse directly, which
 * returns the options, or null and a message. The others start the built game through RunGame and
 * judge it by its exit code and its output: 0 for a run that ended well, 2 for a wrong option, 3
 * for a script that failed. Runs that play the game get a TemporaryFolder for their data, so they
 * share no saved state.
 */
using System.Diagnostics;
using PetHouse.Desktop;

namespace PetHouse.Game.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        // The -7 stands as a word of its own after --seed and must be read as its value, although
        // it begins with a dash like an option.
        var spaced = CommandLine.Parse(new[]
        {
            "--data-dir", "/tmp/pets", "--headless", "--frames", "120", "--screenshot", "/tmp/shot.png",
            "--scene", "3", "--seed", "-7", "--window-size", "800x600", "--stats",
        }, out string? error);
        Assert.Null(error);
        var joined = CommandLine.Parse(new[]
        {
            "--data-dir=/tmp/pets", "--headless", "--frames=120", "--screenshot=/tmp/shot.png", "--scene=3",
            "--seed=-7", "--window-size=800x600", "--stats",
        }, out error);
        Assert.Null(error);

        var expected = new LaunchOptions
        {
            DataFolder = "/tmp/pets", Headless = true, Frames = 120, Screenshot = "/tmp/shot.png", Scene = 3, Seed = -7,
            WindowWidth = 800, WindowHeight = 600, Stats = true,
        };
        // These are separate objects, so the comparison relies on LaunchOptions being equal by
        // value. With no arguments the result equals a plain new LaunchOptions.
        Assert.Equal(expected, spaced);
        Assert.Equal(expected, joined);
        Assert.Equal(new LaunchOptions(), CommandLine.Parse(Array.Empty<string>(), out _));
    }

    /// <summary>
    /// The limits differ: --frames starts at 1, so 0 is refused, while --scene starts at 0, so -1
    /// is the first value refused. --headless takes no value, which makes --headless=yes an unknown
    /// option as a whole.
    /// </summary>
    [Theory]
    [InlineData("unknown option --fullscreen", "--fullscreen")]
    [InlineData("unknown option -x", "-x")]
    [InlineData("--frames needs a number", "--frames")]
    [InlineData("--frames: \"0\" is not a whole number of at least 1", "--frames", "0")]
    [InlineData("--frames: \"ten\" is not a whole number of at least 1", "--frames", "ten")]
    [InlineData("--scene: \"-1\" is not a whole number of at least 0", "--scene", "-1")]
    [InlineData("--data-dir needs a value", "--data-dir")]
    [InlineData("--window-size: \"big\" is not a size such as 1280x720", "--window-size", "big")]
    [InlineData("unknown option --headless=yes", "--headless=yes")]
    public void A_wrong_option_is_named(string message, params string[] args)
    {
        Assert.Null(CommandLine.Parse(args, out string? error));
        // Only the beginning is compared, so a message may go on after the part given here.
        Assert.StartsWith(message, error);
    }

    /// <summary>
    /// The file is looked for while the options are parsed, so a mistyped path is reported before a
    /// game is started.
    /// </summary>
    [Theory]
    [InlineData("--script")]
    [InlineData("--microphone")]
    public void A_script_or_a_microphone_sample_that_is_not_there_is_a_wrong_option(string option)
    {
        Assert.Null(CommandLine.Parse(new[] { option, "/no/such/file.txt" }, out string? error));
        Assert.Contains("there is no file", error);
    }

    [Fact]
    public void A_recorded_sample_as_the_microphone_makes_the_pet_talk_back_in_a_headless_run()
    {
        using var folder = new TemporaryFolder();
        string wav = System.IO.Path.Combine(folder.Path, "voice.wav");
        File.WriteAllBytes(wav, RecordedMicrophoneTests.Wav(RecordedMicrophoneTests.Speech(), 22050));
        // The fixed seed keeps the run repeatable, and the data goes to a subfolder apart from the
        // sample. Both log texts must turn up within the 1800 frames.
        var (code, output, errors) = RunGame("--headless", "--scene", "2", "--seed", "3", "--frames", "1800", "--microphone", wav,
            "--data-dir", System.IO.Path.Combine(folder.Path, "data"));
        // The streams are joined so that it does not matter which of them carries the game's
        // messages.
        string all = output + errors;
        Assert.True(code == 0, all);
        Assert.Contains("Cuo je nesto", all);
        Assert.Contains("zavrshava", all);
    }

    // ---- the program itself ----

    [Fact]
    public void Help_lists_the_options_and_the_script_steps()
    {
        var (code, output, _) = RunGame("--help");
        Assert.Equal(0, code);
        // A new option or script step is covered here only once its word is added to this list.
        foreach (string word in new[] { "--data-dir", "--headless", "--frames", "--screenshot", "--scene", "--seed",
                     "--script", "--microphone", "--help", "wait SECONDS", "tap NAME", "hold NAME SECONDS", "drag NAME DX DY", "for SECONDS", "key KEY", "type TEXT", "clock +HOURS", "shot FILE", "send NAME METHOD" })
            Assert.Contains(word, output);
    }

    [Fact]
    public void An_unknown_option_is_a_message_and_exit_code_2()
    {
        var (code, _, errors) = RunGame("--bogus");
        Assert.Equal(2, code);
        Assert.Contains("unknown option --bogus", errors);
    }

    /// <summary>
    /// No script is given, so the frame count alone ends the run; the closing message is expected
    /// on standard error.
    /// </summary>
    [Fact]
    public void A_headless_run_plays_its_frames_then_ends()
    {
        using var folder = new TemporaryFolder();
        var (code, _, errors) = RunGame("--headless", "--frames", "30", "--data-dir", folder.Path, "--seed", "3");
        Assert.Equal(0, code);
        Assert.Contains("after 30 frames", errors);
    }

    /// <summary>
    /// No frame count is passed, so the script has to end the run itself. The first row plays
    /// through, its comment line skipped, and gives 0; a tap on a missing object and an unknown
    /// step both give 3.
    /// </summary>
    [Theory]
    [InlineData("frames 5\nwait 0.1\n# a comment\nkey Escape\n", 0)]
    [InlineData("frames 2\ntap NoSuchObjectAnywhere\nframes 5\n", 3)]
    [InlineData("dance wildly\n", 3)]
    public void A_headless_script_ends_the_run_with_its_exit_code(string script, int expected)
    {
        using var folder = new TemporaryFolder();
        string file = System.IO.Path.Combine(folder.Path, "script.txt");
        File.WriteAllText(file, script);
        var (code, _, errors) = RunGame("--headless", "--script", file, "--data-dir", folder.Path);
        Assert.True(expected == code, errors);
    }

    /// <summary>
    /// Runs PetHouse.dll from the tests' own output folder in a separate process, so exit codes and
    /// streams are those a player's shell would see. A game still running after two minutes is a
    /// TimeoutException.
    /// </summary>
    private static (int Code, string Output, string Errors) RunGame(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(System.IO.Path.Combine(AppContext.BaseDirectory, "PetHouse.dll"));
        // ArgumentList passes an argument on as it stands, so a path with spaces needs no quoting.
        foreach (string arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Both streams are read from the start: a game that filled an unread pipe would block
        // while writing, never exit, and run into the timeout.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            // The whole tree is ended so that no child process outlives the test and keeps files
            // in its folder open.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not end");
        }
        // Result waits until the stream has been read to its end, so text written just before the
        // exit is included.
        return (process.ExitCode, output.Result, errors.Result);
    }

    private sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("pethouse-cli-").FullName;
        public void Dispose()
        {
            // A file still held open makes the deletion fail; that leaves a folder behind but does
            // not fail the test.
            try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
        }
    }
}
