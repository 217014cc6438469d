using System.Diagnostics;
using System.Globalization;
using PetHouse.Engine.Core;

namespace PetHouse.Desktop.Window;

/// <summary>
/// Timings of one run, for <c>--stats</c>: how long from the process start to the first frame on screen, how long
/// each frame's work took (game update and drawing, without waiting for the display) and between frames, and the
/// memory the process holds.
/// </summary>
internal sealed class RunStats
{
    private readonly List<double> _work = new();
    private readonly List<double> _intervals = new();
    private readonly Stopwatch _watch = new();
    private double _lastPresent = double.NaN;

    private bool _working;

    public TimeSpan? FirstFrame { get; private set; }

    /// <summary>
    /// A game frame starts (its update, then its drawing).
    /// </summary>
    public void BeginWork()
    {
        if (_working) return;
        _watch.Restart();
        _working = true;
    }

    /// <summary>The frame is drawn and about to be shown; a showing with no game frame behind it does not count.</summary>
    public void EndWork()
    {
        if (!_working) return;
        _working = false;
        _work.Add(_watch.Elapsed.TotalMilliseconds);
        FirstFrame ??= SinceProcessStart();
    }

    /// <summary>A frame reached the screen.</summary>
    public void Presented()
    {
        if (_work.Count == 0) return;
        double now = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency * 1000.0;
        if (!double.IsNaN(_lastPresent)) _intervals.Add(now - _lastPresent);
        _lastPresent = now;
    }

    public static TimeSpan SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return DateTime.Now - self.StartTime;
    }

    /// <summary>Resident and peak resident memory in MB (from /proc), or -1 where that cannot be read.</summary>
    public static (double Resident, double Peak) Memory()
    {
        double resident = -1, peak = -1;
        try
        {
            foreach (string line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) resident = Kilobytes(line) / 1024.0;
                else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = Kilobytes(line) / 1024.0;
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return (resident, peak);
    }

    private static double Kilobytes(string line) =>
        double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);

    public string Report()
    {
        var (resident, peak) = Memory();
        string first = FirstFrame is TimeSpan f ? $"{f.TotalMilliseconds:F0} ms" : "none";
        // The first frames rasterise the art; the steady figures leave out the first second.
        var steady = _work.Skip(Math.Min(60, _work.Count / 2)).ToList();
        var steadyIntervals = _intervals.Skip(Math.Min(60, _intervals.Count / 2)).ToList();
        return string.Create(CultureInfo.InvariantCulture,
            $"stats: first game frame drawn {first} after the process started; {_work.Count} frames; " +
            $"work per frame (after the first second) mean {Mean(steady):F2} ms, p95 {Percentile(steady, 0.95):F2} ms, max {Max(steady):F2} ms; " +
            $"first frame's work {(_work.Count > 0 ? _work[0] : 0):F0} ms; " +
            $"frame interval mean {Mean(steadyIntervals):F2} ms ({(Mean(steadyIntervals) > 0 ? 1000 / Mean(steadyIntervals) : 0):F1} fps); " +
            $"memory {resident:F0} MB resident, {peak:F0} MB at most, {GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:F0} MB of it managed");
    }

    private static double Mean(List<double> values) => values.Count == 0 ? 0 : values.Average();
    private static double Max(List<double> values) => values.Count == 0 ? 0 : values.Max();

    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.OrderBy(v => v).ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public void Print(string? drawing = null) => Log.Info(Report() + (drawing != null ? "; " + drawing : ""));
}
