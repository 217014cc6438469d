using System.Diagnostics;

namespace PetHouse.Desktop.Window;

/// <summary>
/// Holds the game near 60 frames a second where waiting for the display does not (a virtual display, a driver
/// that ignores vsync): once frames are seen coming much faster than that, each later frame waits out the rest of
/// its sixtieth of a second. With a working vsync at 60 Hz it never waits. Once pacing, it stays so.
/// </summary>
internal sealed class FramePacer
{
    private const double Target = 1.0 / 60.0;
    private const double TooFast = 1.0 / 66.0;
    private const int Probe = 30;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<double> _intervals = new();
    private double _last = double.NaN;
    private double _deadline;
    private bool? _pacing;

    public bool IsPacing => _pacing == true;

    /// <summary>Called right after a frame was shown.</summary>
    public void Presented()
    {
        double now = _clock.Elapsed.TotalSeconds;
        if (_pacing != true && !double.IsNaN(_last))
        {
            // Judged again every so many frames until it is found too fast: start-up frames are slow anyway.
            _intervals.Add(now - _last);
            if (_intervals.Count == Probe)
            {
                _intervals.Sort();
                _pacing = _intervals[Probe / 2] < TooFast;
                _intervals.Clear();
                _deadline = now;
            }
        }
        _last = now;
        if (_pacing != true) return;

        // Frames keep to a fixed beat; one that ran late starts a new beat rather than rushing to catch up.
        _deadline += Target;
        if (now > _deadline)
        {
            _deadline = now;
            return;
        }
        int sleep = (int)((_deadline - now) * 1000.0 - 1.0);
        if (sleep > 0) Thread.Sleep(sleep);
        while (_clock.Elapsed.TotalSeconds < _deadline) Thread.Yield();
        _last = _clock.Elapsed.TotalSeconds;
    }
}
