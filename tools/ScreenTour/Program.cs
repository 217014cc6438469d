/*
 * Parses the options, filters the tour's stops, builds the game unless told not to, then starts it
 * once or more for each run with a generated script that takes the pictures. A picture file's
 * existence is the only sign that a stop succeeded, so old pictures are deleted before each start
 * and counted after it. When a stop fails, the loop in Main starts the game again with fresh data
 * for the stops behind it. Afterwards the pictures are checked for blankness, the index is
 * rewritten, and the collected failures decide the exit code.
 */
using System.Diagnostics;
using SkiaSharp;

namespace PetHouse.Tools.ScreenTour;

/// <summary>
/// Runs the game window under Xvfb, run by run of <see cref="Tour"/>, and writes one picture a stop. A stop that
/// cannot be done is reported and the run goes on from the next one. Exit code 0 when every picture was written
/// and none is blank, 1 otherwise, 2 for a wrong option.
/// </summary>
internal static class Program
{
    private const string Usage = """
        usage: dotnet run --project tools/ScreenTour -- [--out DIR] [--only TEXT ...] [--no-build] [--no-xvfb] [--keep] [--list]
          --out DIR    where the pictures go (default: docs/screens in the repository)
          --only TEXT  only the stops whose name holds TEXT (may be given more than once)
          --no-build   use the game as last built (src/PetHouse.Desktop/bin/Debug)
          --no-xvfb    use the display there is instead of starting Xvfb
          --keep       keep the runs' data folders, scripts and logs (their folder is printed)
          --list       print the stops and do nothing else
        """;

    private static int Main(string[] args)
    {
        string root = RepositoryRoot();
        string output = Path.Combine(root, "docs", "screens");
        var only = new List<string>();
        bool build = true, xvfb = true, keep = false, list = false;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // An option that takes a value matches only if another argument follows; as the
                // last argument, "--out" falls through to the default case and ends with exit code
                // 2. The ++i consumes the value, so the loop does not read it as an option.
                case "--out" when i + 1 < args.Length: output = Path.GetFullPath(args[++i]); break;
                case "--only" when i + 1 < args.Length: only.Add(args[++i]); break;
                case "--no-build": build = false; break;
                case "--no-xvfb": xvfb = false; break;
                case "--keep": keep = true; break;
                case "--list": list = true; break;
                case "--help" or "-h": Console.WriteLine(Usage); return 0;
                default:
                    Console.Error.WriteLine($"ScreenTour: unknown option {args[i]}");
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }

        // Several --only texts widen the choice: a stop stays if its name holds any of them,
        // case-sensitively. Runs left without stops are dropped here, so the game is not started
        // for them.
        var runs = Tour.Runs
            .Select(r => r with { Stops = r.Stops.Where(s => only.Count == 0 || only.Any(o => s.Name.Contains(o, StringComparison.Ordinal))).ToList() })
            .Where(r => r.Stops.Count > 0)
            .ToList();
        // Listing comes before the build and the check for the executable, so it needs neither a
        // built game nor a display.
        if (list)
        {
            foreach (var run in runs)
            foreach (var stop in run.Stops) Console.WriteLine($"{run.Name,-14} {stop.Name,-40} {stop.About}");
            return 0;
        }

        if (build && !Build(root)) return 1;
        // This path has to match the desktop project's Debug output folder and target framework;
        // after a change of framework the check below would fail even though the build succeeded.
        string game = Path.Combine(root, "src", "PetHouse.Desktop", "bin", "Debug", "net10.0", OperatingSystem.IsWindows() ? "PetHouse.exe" : "PetHouse");
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"ScreenTour: the game is not built ({game}); run without --no-build");
            return 1;
        }

        Directory.CreateDirectory(output);
        string work = Path.Combine(Path.GetTempPath(), "screentour-" + Guid.NewGuid().ToString("N")[..8]);
        var players = new Dictionary<int, string>();
        // Writes the saved data once for each number of days away and returns the same folder
        // afterwards. Runs get a copy of it, so what the game saves in one run does not reach the
        // next.
        string Player(int daysAway)
        {
            if (players.TryGetValue(daysAway, out string? folder)) return folder;
            folder = Path.Combine(work, $"player-{daysAway}");
            PlayerData.Write(folder, daysAway);
            return players[daysAway] = folder;
        }

        var failures = new List<string>();
        int written = 0;
        var clock = Stopwatch.StartNew();
        foreach (var run in runs)
        {
            var left = run.Stops.ToList();
            // The attempt number gives each restart its own folder, so it begins from unplayed
            // data and keeps its own script and log.
            int attempt = 0, emptyInARow = 0;
            while (left.Count > 0)
            {
                string folder = Path.Combine(work, $"{run.Name}-{attempt++}");
                string data = Path.Combine(folder, "data");
                if (run.NewPlayer) Directory.CreateDirectory(data);
                else CopyFolder(Player(run.DaysAway), data);
                // Every run draws the same art: one cache of it for all of them.
                Directory.CreateDirectory(Path.Combine(work, "cache"));
                // Made after the data folder exists, whether created empty or copied, because the
                // link is placed inside it.
                Directory.CreateSymbolicLink(Path.Combine(data, "cache"), Path.Combine(work, "cache"));
                // A picture left from an earlier tour would be counted below as taken by this
                // start. Deleting a file that is not there does no harm.
                foreach (var stop in left) File.Delete(PicturePath(output, stop));

                string script = Path.Combine(folder, "tour.script");
                File.WriteAllLines(script, Script(run.Setup, left, output));
                var (exit, log) = RunGame(game, xvfb, data, run.Scene, script, Path.Combine(folder, "game.log"));
                int errors = log.Count(l => l.Contains("[error", StringComparison.Ordinal));

                // Stops are played in order, so the first missing picture marks the stop that
                // failed. With five stops left and pictures of the first two, done is 2, left[2]
                // is reported, and Skip(3) leaves the last two for the next start.
                int done = left.TakeWhile(s => File.Exists(PicturePath(output, s))).Count();
                written += done;
                Console.WriteLine($"{run.Name}: {done} of {left.Count} pictures, exit code {exit}, {errors} error lines ({clock.Elapsed:mm\\:ss})");
                foreach (string line in log.Where(l => l.Contains("[error", StringComparison.Ordinal)).Take(5)) Console.WriteLine("    " + line);
                if (done == left.Count) break;

                var failed = left[done];
                // Prefers the game's own last "script stopped" line as the reason; without one,
                // only the exit code is known.
                string why = log.LastOrDefault(l => l.Contains("script stopped", StringComparison.Ordinal)) ?? $"the game ended (exit code {exit})";
                failures.Add($"{failed.Name}: {why}");
                Console.WriteLine($"  {failed.Name} was not written: {why}");
                left = left.Skip(done + 1).ToList();
                // Twice in a row nothing at all: the run itself is broken, not one of its stops.
                if (done == 0 && ++emptyInARow == 2)
                {
                    // Stops still left at this point are not tried and share this one entry in the
                    // failures.
                    failures.Add($"{run.Name}: given up, its last two starts wrote no picture");
                    break;
                }
                // One picture is enough to start the count again, so a run with scattered failing
                // stops is still played to its end.
                if (done > 0) emptyInARow = 0;
            }
        }

        // Runs after all the games have ended. Missing pictures were already reported above, so
        // only existing ones are examined.
        foreach (var stop in runs.SelectMany(r => r.Stops))
        {
            string path = PicturePath(output, stop);
            if (File.Exists(path) && Blank(path)) failures.Add($"{stop.Name}: the picture is one colour");
        }
        WriteIndex(output);
        if (keep) Console.WriteLine($"the runs' folders are in {work}");
        else TryDelete(work);

        Console.WriteLine($"{written} pictures in {output}, {failures.Count} problems, {clock.Elapsed:mm\\:ss}");
        foreach (string failure in failures) Console.WriteLine("  " + failure);
        return failures.Count == 0 ? 0 : 1;
    }

    public static string PicturePath(string output, Stop stop) => Path.Combine(output, stop.Name + ".png");

    /// <summary>The pictures' index: one line a picture the folder holds, in the tour's order.</summary>
    public static void WriteIndex(string output)
    {
        var lines = new List<string>
        {
            "# Screens",
            "",
            "Every room, panel, dialog and game of Pet House, photographed in the game window by `tools/ScreenTour`",
            "(see its README to take them again). Portrait games are pictures of their upright window.",
            "",
        };
        // Goes through the whole tour rather than the filtered runs, so after a start with --only
        // the index still lists the pictures taken earlier.
        foreach (var run in Tour.Runs)
        foreach (var stop in run.Stops)
            if (File.Exists(PicturePath(output, stop))) lines.Add($"- [{stop.Name}.png]({stop.Name}.png): {stop.About}");
        File.WriteAllLines(Path.Combine(output, "README.md"), lines);
    }

    /// <summary>The script of one run: its setup, then each stop's steps and its picture.</summary>
    public static IEnumerable<string> Script(IEnumerable<string> setup, IEnumerable<Stop> stops, string output)
    {
        // The setup is repeated in the script of every restart, because each one begins with fresh
        // data.
        foreach (string line in setup) yield return line;
        foreach (var stop in stops)
        {
            yield return "# " + stop.Name;
            foreach (string line in stop.Steps) yield return line;
            yield return "shot " + PicturePath(output, stop);
        }
    }

    private static (int Exit, List<string> Log) RunGame(string game, bool xvfb, string data, int scene, string script, string logFile)
    {
        var start = new ProcessStartInfo(xvfb ? "xvfb-run" : game)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (xvfb)
        {
            // The text after -s is a single argument holding the options for the X server, and its
            // screen size equals the window size passed below. The game's path comes last, so that
            // the arguments added next go to the game.
            foreach (string a in new[] { "-a", "-s", "-screen 0 1280x720x24", game }) start.ArgumentList.Add(a);
        }
        foreach (string a in new[] { "--data-dir", data, "--scene", scene.ToString(), "--seed", "1", "--window-size", "1280x720", "--script", script })
            start.ArgumentList.Add(a);

        var log = new List<string>();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the game could not be started");
        // The handlers for the two streams can run at the same time on different threads, hence
        // the lock. Null data marks the end of a stream and is not a line.
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (log) log.Add(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (log) log.Add(e.Data); };
        // Both streams are read while the game runs; an unread pipe could fill up and block it.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // Without a timeout argument this also waits until both redirected streams have been read
        // to their end, so the log is complete and can be used below without the lock.
        process.WaitForExit();
        File.WriteAllLines(logFile, log);
        return (process.ExitCode, log);
    }

    private static bool Build(string root)
    {
        // The output is not redirected, so build errors appear directly in the console. The
        // working directory makes the relative project path below resolve.
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, WorkingDirectory = root };
        foreach (string a in new[] { "build", "src/PetHouse.Desktop", "-v", "q", "-nologo" }) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0) Console.Error.WriteLine("ScreenTour: the game did not build");
        return process.ExitCode == 0;
    }

    // A screenshot of one colour is a screen that drew nothing.
    private static bool Blank(string path)
    {
        // Decode gives null for a file it cannot read as an image, and that counts as blank too.
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap == null) return true;
        // Compares every third pixel of every third row with the top left one: for 1280x720 that
        // is at most 427 x 240 = 102,480 reads, and the first different colour ends the search.
        uint first = (uint)bitmap.GetPixel(0, 0);
        for (int y = 0; y < bitmap.Height; y += 3)
        for (int x = 0; x < bitmap.Width; x += 3)
            if ((uint)bitmap.GetPixel(x, y) != first) return false;
        return true;
    }

    /// <summary>
    /// Walks up from the current directory first and from the program's own folder second, so the
    /// tour also works when started from elsewhere, as long as its binary lies inside the
    /// repository.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "PetHouse.slnx"))) return dir.FullName;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "PetHouse.slnx"))) return dir.FullName;
        throw new InvalidOperationException("run the tour inside the repository (no PetHouse.slnx found)");
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Copying without overwrite throws if the target exists, so the destination has to be
            // a new folder, as it is for each attempt.
            File.Copy(file, target);
        }
    }

    private static void TryDelete(string folder)
    {
        // A temporary folder that cannot be removed is left behind silently, so the cleanup does
        // not change the tour's result.
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
