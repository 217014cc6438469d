/*
 * Reads the command line into PlayOptions, hands them to a RandomPlayer and prints the report it
 * returns. Options are read from left to right, so a repeated one keeps its last value, and a bad
 * one ends the program before any play starts. The report comes as totals first, then failure
 * counts by kind, then the details of the first failures.
 */
using System.Globalization;
using PetHouse.Tools.RandomPlay;

// Random play through every scene of the game, headless, from a fixed seed. Exit code 0 when nothing failed,
// 1 when something did (each failure with the run to replay and the events that led to it), 2 for bad arguments.
int events = 2_000, seed = 1, perRun = 400, probe = 150;
int? onlyRun = null;
bool verbose = false;
string? shots = null;
for (int i = 0; i < args.Length; i++)
{
    // Moves the loop's own i on, so the value is not read as an option next. When no value
    // follows, i has not moved and the message names the option itself.
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    try
    {
        switch (args[i])
        {
            case "--events": events = int.Parse(Next(), CultureInfo.InvariantCulture); break;
            case "--seed": seed = int.Parse(Next(), CultureInfo.InvariantCulture); break;
            case "--per-run": perRun = int.Parse(Next(), CultureInfo.InvariantCulture); break;
            case "--probe-every": probe = int.Parse(Next(), CultureInfo.InvariantCulture); break;
            case "--run": onlyRun = int.Parse(Next(), CultureInfo.InvariantCulture); break;
            case "--verbose": verbose = true; break;
            case "--shots": shots = Next(); break;
            case "--help":
                Console.WriteLine("RandomPlay [--events N] [--seed S] [--per-run N] [--probe-every N] [--run R] [--verbose] [--shots DIR]");
                return 0;
            default: throw new ArgumentException($"unknown option {args[i]}");
        }
    }
    catch (Exception e) when (e is ArgumentException or FormatException or OverflowException)
    {
        // A missing value, an unknown option, text that is no number and a number too large for an
        // int, such as 99999999999, all end here.
        Console.Error.WriteLine(e.Message);
        return 2;
    }
}
// With no events in a run the total would never grow and Play would loop without end. A probe
// interval of 0 is allowed and turns the probes off.
if (events < 1 || perRun < 1)
{
    Console.Error.WriteLine("--events and --per-run must be at least 1");
    return 2;
}

var report = new RandomPlayer(new PlayOptions
{
    Events = events, Seed = seed, EventsPerRun = perRun, ProbeEvery = probe, OnlyRun = onlyRun, Verbose = verbose, ShotFolder = shots,
}).Play();

Console.WriteLine($"random play, seed {seed}: {report.Events} events in {report.Runs} runs, {report.Frames} frames, " +
    $"{report.LeaveProbes} leave probes, {report.Quits} quits by the game, {report.Elapsed.TotalSeconds:0.0} s");
Console.WriteLine("events: " + string.Join(", ", report.EventCounts.Select(p => $"{p.Key} {p.Value}")));
Console.WriteLine("scenes (events spent in each): " + string.Join(", ", report.ScenesSeen.Select(p => $"{p.Key} {p.Value}")));
// Counts cover all recorded failures, also those past the 30 shown in detail below.
foreach (var group in report.Failures.GroupBy(f => f.Kind))
    Console.WriteLine($"{group.Key}: {group.Count()}");
foreach (var f in report.Failures.Take(30))
{
    Console.WriteLine();
    Console.WriteLine($"FAIL {f.Kind} in run {f.Run} at event {f.Event} (replay: --seed {seed} --per-run {perRun} --run {f.Run})");
    Console.WriteLine("  " + f.Detail.Replace("\n", "\n  "));
    Console.WriteLine("  events before it:");
    foreach (string line in f.Trail.TakeLast(15)) Console.WriteLine("    " + line);
}
if (report.Failures.Count > 30) Console.WriteLine($"... and {report.Failures.Count - 30} more failures");
Console.WriteLine(report.Failures.Count == 0 ? "no failures" : $"{report.Failures.Count} failures");
return report.Failures.Count == 0 ? 0 : 1;
