/*
 * Plays the game's scenes with seeded random input and collects what fails in a PlayReport. Play
 * starts run after run until the event budget is spent; PlayRun gives each one a clock, a headless
 * host and a RunState. RandomEvent picks an action, and the actions advance the game through
 * Frames, which steps the host under Guard and turns new errors into failures. Saved values are
 * checked and leave probes made at intervals. A run draws its choices from one Random, so adding
 * or reordering a draw changes the play that follows for the same seed.
 */
using System.Diagnostics;
using System.Numerics;
using PetHouse.Desktop.Host;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Storage;
using PetHouse.Game.Scenes;

namespace PetHouse.Tools.RandomPlay;

/// <summary>
/// Play does not check these values: Events and EventsPerRun must be at least 1, or there is
/// nothing to play or no end to it.
/// </summary>
public sealed class PlayOptions
{
    public int Seed { get; init; } = 1;
    public int Events { get; init; } = 2_000;

    /// <summary>Events in one run, from a start of the game to its quit; the next run often continues its save.</summary>
    public int EventsPerRun { get; init; } = 400;

    /// <summary>Stop after this run (by its number), to replay a failure; with verbose, only its log is shown.</summary>
    public int? OnlyRun { get; init; }

    /// <summary>Events between two checks that the screen can still be left.</summary>
    public int ProbeEvery { get; init; } = 150;

    public bool Verbose { get; init; }

    /// <summary>Where a picture of the screen is written at each failure, when set.</summary>
    public string? ShotFolder { get; init; }
}

/// <summary>
/// Event is the index within the run, 0 while it starts up. Trail is a copy of the latest notes,
/// taken when the failure was recorded.
/// </summary>
public sealed record PlayFailure(int Run, int Event, string Kind, string Detail, IReadOnlyList<string> Trail);

public sealed class PlayReport
{
    public int Runs { get; set; }
    public int Events { get; set; }
    /// <summary>
    /// Counts the frames attempted, including one that an exception cut short.
    /// </summary>
    public long Frames { get; set; }
    public int LeaveProbes { get; set; }
    public int Quits { get; set; }
    /// <summary>
    /// Counts repeated lines too, but not those cleared along with a component failure, so it can
    /// differ from the number of "error line" failures.
    /// </summary>
    public int ErrorLines { get; set; }
    public TimeSpan Elapsed { get; set; }
    public List<PlayFailure> Failures { get; } = new();
    /// <summary>
    /// Taps and keys sent by the leave probes are counted here as well, so the sum can exceed
    /// Events.
    /// </summary>
    public SortedDictionary<string, int> EventCounts { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, int> ScenesSeen { get; } = new(StringComparer.Ordinal);
}

/// <summary>
/// Plays the real scenes headless with random input from a fixed seed: taps on what is on the screen and
/// anywhere, drags, holds, keys, typed text (emoji and other scripts too), jumps of the calendar clock (across
/// daylight-saving changes as well), the app sent away and back, and plain waiting. A run fails on an exception
/// that escapes a frame, on a component failure the runtime reports, on an error line in the log, on a saved
/// value out of its range, and on a screen that nothing leaves.
/// </summary>
public sealed class RandomPlayer
{
    private const double FrameDelta = 1.0 / 60.0;
    private const int TrailLength = 40;

    private static readonly string[] Texts =
    {
        "Rex", "Bella", "x", "z", "asdf", "XZ", "😀", "🐶🐶", "👨‍👩‍👧‍👦", "🇷🇸", "e\u0301", "👍🏽", "Ж", "مرحبا", "สวัสดี",
        "小狗", "강아지", "Čupko", "--help", " ", "\n", "\t", "1234567890", "ÆØÅ", "🏳️‍🌈", "a😀b",
        new string('W', 40), "😀😀😀😀😀😀😀😀😀😀",
    };

    /// <summary>
    /// Backspace stands in the list three times, which gives it 3 of the 30 chances.
    /// </summary>
    private static readonly Key[] OtherKeys =
    {
        Key.Backspace, Key.Backspace, Key.Backspace, Key.Enter, Key.Z, Key.X, Key.A, Key.S, Key.D, Key.F, Key.Q,
        Key.W, Key.E, Key.R, Key.Space, Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down, Key.Alpha0, Key.Alpha1,
        Key.Alpha5, Key.Alpha9, Key.F1, Key.F5, Key.F12, Key.M, Key.N, Key.P,
    };

    /// <summary>
    /// Lord Howe shifts by half an hour instead of a full one, while UTC has no change at all, so
    /// both the odd and the empty answer of NextClockChange come up.
    /// </summary>
    private static readonly string[] Zones = { "Europe/Belgrade", "America/New_York", "UTC", "Australia/Lord_Howe", "Asia/Tokyo" };

    /// <summary>
    /// Matched as a case-sensitive part of an object's name, so "Ne" also picks an object called
    /// "Next". A loose match costs the probe one tap, no more.
    /// </summary>
    private static readonly string[] LeaveWords = { "xDugme", "Back", "Nazad", "Close", "Zatvori", "Quit", "Exit", "Izlaz", "Home", "Ne" };

    private readonly PlayOptions _options;
    private readonly PlayReport _report = new();
    private readonly List<string> _languages;
    private readonly List<SceneDefinition> _scenes = GameScenes.All().ToList();

    public RandomPlayer(PlayOptions options)
    {
        _options = options;
        string interfaceTexts = Path.Combine(PetHouse.Engine.Resources.ResourceLibrary.DefaultRoot, "Lokalizacija", "Interfejs");
        // Sorted because the order of a directory listing is not guaranteed, and the same draw has
        // to give the same language on a replay.
        _languages = Directory.Exists(interfaceTexts)
            ? Directory.GetFiles(interfaceTexts, "*.xml").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal).ToList()
            : new List<string> { "Engleski" };
    }

    public PlayReport Play()
    {
        var watch = Stopwatch.StartNew();
        // The process id keeps two players running at the same time out of each other's saves.
        string root = Path.Combine(Path.GetTempPath(), "pethouse-randomplay-" + Environment.ProcessId);
        bool quiet = Log.WriteToStandardError;
        // When one run is to be replayed, the log stays off through the runs before it; PlayRun
        // turns it on when that run comes.
        Log.WriteToStandardError = _options.Verbose && _options.OnlyRun == null;
        try
        {
            string? lastFolder = null;
            for (int run = 0; _report.Events < _options.Events; run++)
            {
                // Each run's generator depends on the seed and run number alone, not on how much
                // the earlier runs drew: seed 1, run 2 gives 1,000,005. A large seed wraps round
                // instead of throwing.
                var rng = new Random(unchecked(_options.Seed * 1_000_003 + run));
                // Half the runs start where the last one left its save, as a player opening the game again.
                bool fresh = lastFolder == null || rng.NextDouble() < 0.5;
                string folder = fresh ? Path.Combine(root, "run" + run) : lastFolder!;
                // The last run gets what is left: 1,000 events at 400 a run make 400, 400 and 200.
                // A run that ends early leaves its share to further runs.
                int events = Math.Min(_options.EventsPerRun, _options.Events - _report.Events);
                // A run may go on from the save of the one before, so a replay plays the runs before it too.
                PlayRun(run, rng, folder, fresh, events);
                lastFolder = folder;
                if (_options.OnlyRun is int only && run >= only) break;
            }
        }
        finally
        {
            Log.WriteToStandardError = quiet;
            // A folder that is missing or still in use must not cost the caller the report.
            try { Directory.Delete(root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
        _report.Elapsed = watch.Elapsed;
        return _report;
    }

    // ---- one run: a start of the game, random play, a quit ----

    private sealed class RunState
    {
        public required Random Rng;
        public required HeadlessHost Host;
        public required DesktopHostActivity Activity;
        public required int Run;
        public int Event;
        public readonly Queue<string> Trail = new();
        public required List<string> Errors;
        /// <summary>
        /// The runtime's ErrorCount when Frames last looked, so that a failure already reported is
        /// not taken for a new one.
        /// </summary>
        public int LastErrorCount;
        public bool Broken; // an exception escaped a frame: the run stops
    }

    private void PlayRun(int run, Random rng, string folder, bool fresh, int events)
    {
        Directory.CreateDirectory(folder);
        var zone = TimeZoneInfo.FindSystemTimeZoneById(Zones[rng.Next(Zones.Length)]);
        var start = StartTime(rng, zone);
        // The activity needs a clock before the host exists, and the host needs the activity in
        // its options. The relay, and the lambda that reads headless late, break that circle.
        var clock = new ClockRelay();
        HeadlessHost? headless = null;
        string language = _languages[rng.Next(_languages.Count)];
        var activity = new DesktopHostActivity(new DesktopHostOptions
        {
            DataFolder = folder,
            Clock = clock,
            Microphones = () => headless?.Audio.MicrophoneDevices ?? Array.Empty<string>(),
            Links = WebLinks.Load(PetHouse.Engine.Resources.ResourceLibrary.DefaultRoot),
            Language = () => language,
        });
        var errors = new List<string>();
        // Added before the host is made, so errors logged during its construction are caught too
        // and reported by the first Frames call. It is removed when PlayRun returns, which keeps
        // one run's lines out of the next.
        using var sink = Log.AddSink((level, message) => { if (level == LogLevel.Error) errors.Add(message); });
        headless = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = folder, Seed = rng.Next(), StartTime = start, TimeZone = zone, Host = activity,
            FrameDelta = FrameDelta,
        });
        // From here on the activity reads the host's clock, so MoveClock shifts the time for both.
        clock.Source = headless.Clock;
        var state = new RunState { Rng = rng, Host = headless, Activity = activity, Run = run, Errors = errors };
        if (_options.Verbose && _options.OnlyRun == run) Log.WriteToStandardError = true;
        _report.Runs++;
        using (headless)
        {
            // New saves open the scenes in turn by run number, so with 12 scenes run 14 would open
            // the one at index 2. A continued save enters by the game's first scene.
            int scene = fresh ? _scenes[run % _scenes.Count].BuildIndex : GameScenes.FirstScene;
            Note(state, $"start run {run}: scene {scene}, {(fresh ? "new save" : "saved game")}, {zone.Id} {start:u}, {language}");
            Guard(state, () =>
            {
                GameScenes.Configure(headless.Runtime);
                headless.Runtime.Scenes.Load(scene);
            }, "start");
            // Half a second for the scene to come up before the first input; errors from the start
            // are reported here.
            Frames(state, 30, errors);

            for (int e = 0; e < events && !state.Broken && !headless.Runtime.HasQuit; e++)
            {
                state.Event = e;
                _report.Events++;
                RandomEvent(state);
                // Zero frames step nothing: the call is made for the error checks at the end of
                // Frames, which pick up whatever the event left unreported.
                Frames(state, 0, errors);
                string sceneName = headless.Runtime.Scenes.Active?.Name ?? "none";
                _report.ScenesSeen[sceneName] = _report.ScenesSeen.GetValueOrDefault(sceneName) + 1;
                if (e % 50 == 49) CheckStore(state, headless.Runtime.Store, "in memory");
                // With an interval of 150, a run of 400 events is probed after events 149 and 299.
                if (_options.ProbeEvery > 0 && e % _options.ProbeEvery == _options.ProbeEvery - 1 && !headless.Runtime.HasQuit)
                    ProbeLeave(state, errors);
            }
            // Counted before the Quit below, which is this player's own and must not pass for one
            // by the game.
            if (headless.Runtime.HasQuit) _report.Quits++;
            if (!state.Broken) Guard(state, () => headless.Runtime.Quit(), "quit");
        }
        // What the next start reads back.
        CheckStore(state, new KeyValueStore(folder), "on disk");
    }

    private static DateTime StartTime(Random rng, TimeZoneInfo zone)
    {
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMinutes(rng.Next(365 * 24 * 60));
        // A share of the runs start just before a change of the local clock.
        if (rng.NextDouble() < 0.3 && NextClockChange(zone, start) is DateTime change)
            start = change.AddMinutes(-rng.Next(1, 90));
        return start;
    }

    /// <summary>The next instant (UTC, to the minute of a quarter hour) at which the zone's offset changes, within a year.</summary>
    private static DateTime? NextClockChange(TimeZoneInfo zone, DateTime utc)
    {
        // Steps count from utc, so the answer is the first step at or after the change: from
        // 00:07, a change at 01:00 is found at 01:07.
        var offset = zone.GetUtcOffset(utc);
        for (var t = utc; t < utc.AddDays(366); t = t.AddMinutes(15))
            if (zone.GetUtcOffset(t) != offset) return t;
        // A zone without changes ends here, and the callers then fall back to an ordinary time.
        return null;
    }

    // ---- the events ----

    private void RandomEvent(RunState s)
    {
        // One roll against rising limits, so a branch's share is its limit less the one before:
        // 30% taps on objects, 10% drags, 7% back keys, and the last 11% waiting. Moving one limit
        // changes the share of the branch after it too.
        double roll = s.Rng.NextDouble();
        var input = s.Host.Runtime.Input;
        if (roll < 0.30) TapObject(s, NamedTargets(s));
        else if (roll < 0.40) TapAt(s, RandomPixel(s), "tap anywhere");
        else if (roll < 0.50) Drag(s);
        else if (roll < 0.56) Hold(s);
        else if (roll < 0.63) PressKey(s, s.Rng.NextDouble() < 0.7 ? Key.Escape : Key.Back);
        else if (roll < 0.73) PressKey(s, OtherKeys[s.Rng.Next(OtherKeys.Length)]);
        else if (roll < 0.80)
        {
            string text = Texts[s.Rng.Next(Texts.Length)];
            Count("type");
            Note(s, $"type \"{Printable(text)}\"");
            TypeAsKeyboard(s, text);
            Frames(s, 1 + s.Rng.Next(3), s.Errors);
        }
        else if (roll < 0.84) JumpClock(s);
        else if (roll < 0.87) SendAway(s);
        else if (roll < 0.89) TwoFingers(s);
        else
        {
            // Four waits in five last up to 60 frames, one second; the others up to 600, long
            // enough for slower timers and animations.
            int frames = 1 + s.Rng.Next(s.Rng.NextDouble() < 0.8 ? 60 : 600);
            Count("wait");
            Note(s, $"wait {frames} frames");
            Frames(s, frames, s.Errors);
        }
    }

    private List<string> NamedTargets(RunState s)
    {
        // Lists what a finger could hit: active objects with an enabled collider, once per object
        // however many colliders it has. Objects that share a name each add an entry, which raises
        // the chance of that name being drawn; Signature and Sweep remove such repeats.
        var names = new List<string>();
        var scene = s.Host.Runtime.Scenes.Active;
        if (scene == null) return names;
        foreach (var go in scene.AllObjects())
        {
            if (!go.ActiveInHierarchy) continue;
            foreach (var c in go.GetComponents<Collider>())
                if (c.Enabled) { names.Add(go.Name); break; }
        }
        return names;
    }

    private void TapObject(RunState s, List<string> names, string what = "tap")
    {
        // Indexing an empty list would throw, so a screen with nothing to tap gets a tap anywhere
        // instead; so does an object without a screen position.
        if (names.Count == 0) { TapAt(s, RandomPixel(s), "tap anywhere"); return; }
        string name = names[s.Rng.Next(names.Count)];
        if (s.Host.ScreenPositionOf(name) is not Vector2 at) { TapAt(s, RandomPixel(s), "tap anywhere"); return; }
        TapAt(s, at, $"{what} {name}");
    }

    private void TapAt(RunState s, Vector2 at, string what)
    {
        // Sorted by how the text begins: "tap anywhere (probe)" counts as a tap anywhere, and
        // "probe tap" with a name as a tap on an object.
        Count(what.StartsWith("tap anywhere", StringComparison.Ordinal) ? "tap anywhere" : "tap object");
        Note(s, $"{what} at ({at.X:0},{at.Y:0})");
        var input = s.Host.Runtime.Input;
        input.FingerDown(0, at);
        // At least one frame passes between down and up, so the game sees the finger on the
        // screen. Seven taps in ten last that one frame, the others 1 to 8.
        Frames(s, 1 + (s.Rng.NextDouble() < 0.3 ? s.Rng.Next(8) : 0), s.Errors);
        input.FingerUp(0, at);
        Frames(s, 1, s.Errors);
    }

    private Vector2 RandomPixel(RunState s) =>
        new((float)(s.Rng.NextDouble() * s.Host.Runtime.Screen.Width), (float)(s.Rng.NextDouble() * s.Host.Runtime.Screen.Height));

    private void Drag(RunState s)
    {
        var names = NamedTargets(s);
        Vector2 from = names.Count > 0 && s.Rng.NextDouble() < 0.7 && s.Host.ScreenPositionOf(names[s.Rng.Next(names.Count)]) is Vector2 p
            ? p : RandomPixel(s);
        // Half the drags end on a random pixel, the others within 300 pixels of the start on each
        // axis, which may lie off the screen.
        var to = s.Rng.NextDouble() < 0.5 ? RandomPixel(s) : from + new Vector2(s.Rng.Next(-300, 301), s.Rng.Next(-300, 301));
        int frames = 2 + s.Rng.Next(s.Rng.NextDouble() < 0.7 ? 20 : 180);
        Count("drag");
        Note(s, $"drag ({from.X:0},{from.Y:0}) to ({to.X:0},{to.Y:0}) over {frames} frames");
        var input = s.Host.Runtime.Input;
        input.FingerDown(0, from);
        Frames(s, 1, s.Errors);
        for (int i = 1; i <= frames && !s.Broken; i++)
        {
            // Back and forth at times, as a finger scrubbing the pet's fur.
            float t = i / (float)frames;
            // A long drag goes to the target and back twice: t is 1 at a quarter of the way, 0 at
            // half, 1 at three quarters and 0 at the end. Its last move is thus back at the start,
            // and the release is then sent at the target.
            if (frames > 30) t = 0.5f - 0.5f * MathF.Cos(t * MathF.PI * 4);
            input.FingerMove(0, Vector2.Lerp(from, to, t));
            Frames(s, 1, s.Errors);
        }
        input.FingerUp(0, to);
        Frames(s, 1, s.Errors);
    }

    private void Hold(RunState s)
    {
        var names = NamedTargets(s);
        Vector2 at = names.Count > 0 && s.Host.ScreenPositionOf(names[s.Rng.Next(names.Count)]) is Vector2 p ? p : RandomPixel(s);
        // 15 to 194 frames, from a quarter of a second to a little over three.
        int frames = 15 + s.Rng.Next(180);
        Count("hold");
        Note(s, $"hold ({at.X:0},{at.Y:0}) for {frames} frames");
        var input = s.Host.Runtime.Input;
        input.FingerDown(0, at);
        Frames(s, frames, s.Errors);
        input.FingerUp(0, at);
        Frames(s, 1, s.Errors);
    }

    private void TwoFingers(RunState s)
    {
        Count("two fingers");
        var a = RandomPixel(s);
        var b = RandomPixel(s);
        Note(s, $"two fingers ({a.X:0},{a.Y:0}) and ({b.X:0},{b.Y:0})");
        var input = s.Host.Runtime.Input;
        input.FingerDown(0, a);
        input.FingerDown(1, b);
        Frames(s, 1 + s.Rng.Next(10), s.Errors);
        // The second finger lifts first, so the game also sees a frame in which the first is left
        // alone.
        input.FingerUp(1, b);
        Frames(s, 1, s.Errors);
        input.FingerUp(0, a);
        Frames(s, 1, s.Errors);
    }

    private void PressKey(RunState s, Key key)
    {
        Count(key is Key.Escape or Key.Back ? "back" : "key");
        Note(s, $"key {key}");
        var input = s.Host.Runtime.Input;
        // As the window's keyboard does: in a text field Backspace and Enter type, and Backspace is not Back.
        if (input.TextEntryActive && key == Key.Backspace) input.TypeText("\b");
        if (input.TextEntryActive && key == Key.Enter) input.TypeText("\n");
        // Decided once, before the frame runs: the key press may open or close a text field, and
        // the release still has to match the press. Enter in a text field is both typed and
        // pressed.
        bool asKey = !(input.TextEntryActive && key == Key.Backspace);
        if (asKey) input.KeyDown(key);
        Frames(s, 1, s.Errors);
        if (asKey) input.KeyUp(key);
        Frames(s, 1, s.Errors);
    }

    /// <summary>Text as a keyboard sends it: the characters, and the key of each plain letter or digit too.</summary>
    private static void TypeAsKeyboard(RunState s, string text)
    {
        var input = s.Host.Runtime.Input;
        input.TypeText(text);
        foreach (char c in text)
        {
            // Counts on the letters and the digits standing in sequence in Key: 'c' is Key.A + 2,
            // in either case. Other characters, such as emoji or Cyrillic, are sent as text
            // without a key.
            Key? key = c switch
            {
                >= 'a' and <= 'z' => Key.A + (c - 'a'),
                >= 'A' and <= 'Z' => Key.A + (c - 'A'),
                >= '0' and <= '9' => Key.Alpha0 + (c - '0'),
                ' ' => Key.Space,
                _ => null,
            };
            if (key is Key k) { input.KeyDown(k); input.KeyUp(k); }
        }
    }

    private void JumpClock(RunState s)
    {
        double roll = s.Rng.NextDouble();
        TimeSpan by;
        var clock = s.Host.Runtime.Clock;
        // Without a coming change the roll falls through to the branch for minutes. The jump can
        // also go backwards: with the change 30 minutes off and a draw of 45, the clock is set
        // back by 15.
        if (roll < 0.25 && NextClockChange(clock.LocalZone, clock.UtcNow) is DateTime change)
            by = change.AddMinutes(-s.Rng.Next(1, 60)) - clock.UtcNow; // just before the local clock jumps
        else if (roll < 0.6) by = TimeSpan.FromMinutes(s.Rng.Next(1, 600));
        else if (roll < 0.85) by = TimeSpan.FromHours(s.Rng.Next(10, 24 * 10));
        else if (roll < 0.95) by = -TimeSpan.FromMinutes(s.Rng.Next(1, 48 * 60)); // the system clock set back
        else by = TimeSpan.FromDays(s.Rng.Next(30, 400));
        Count("clock");
        Note(s, $"clock {(by >= TimeSpan.Zero ? "+" : "")}{by.TotalHours:0.##} h");
        s.Host.MoveClock(by);
        Frames(s, 1, s.Errors);
    }

    private void SendAway(RunState s)
    {
        var runtime = s.Host.Runtime;
        // Seven absences in ten last under two hours, the others up to almost eight days, so that
        // daily events come due as well.
        var away = TimeSpan.FromMinutes(s.Rng.Next(0, s.Rng.NextDouble() < 0.7 ? 120 : 60 * 24 * 8));
        Count("pause");
        Note(s, $"away for {away.TotalHours:0.##} h");
        // The clock moves while the runtime is paused and the activity is polled before the
        // resume, so the game wakes with the time away already passed. If one step throws, Guard
        // skips those after it.
        Guard(s, () => runtime.SetPaused(true), "pause");
        s.Host.MoveClock(away);
        Guard(s, () => s.Activity.Poll(), "poll");
        Guard(s, () => runtime.SetPaused(false), "resume");
        Frames(s, 1, s.Errors);
    }

    // ---- frames, failures and checks ----

    private void Frames(RunState s, int count, List<string> errors)
    {
        var runtime = s.Host.Runtime;
        // Stops early once the run is broken or the game has quit, but the checks below are made
        // even so.
        for (int i = 0; i < count && !s.Broken && !runtime.HasQuit; i++)
        {
            Guard(s, () =>
            {
                s.Host.Step();
                s.Activity.Poll();
            }, "frame");
            _report.Frames++;
        }
        // A component failure takes the last logged line as its detail and then empties the list,
        // so that the same fault is not reported a second time as an error line.
        if (runtime.ErrorCount != s.LastErrorCount)
        {
            Fail(s, "component failure", errors.LastOrDefault() ?? $"{runtime.ErrorCount - s.LastErrorCount} failure(s)");
            s.LastErrorCount = runtime.ErrorCount;
            errors.Clear();
        }
        if (errors.Count > 0)
        {
            _report.ErrorLines += errors.Count;
            foreach (string line in errors.Distinct()) Fail(s, "error line", line);
            errors.Clear();
        }
    }

    private void Guard(RunState s, Action action, string what)
    {
        // After an escaped exception the runtime's state cannot be relied on, so every later step
        // is skipped and one fault does not bring a row of others.
        if (s.Broken) return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            // Set before Fail is called, which then takes no screenshot from a host that has just
            // thrown.
            s.Broken = true;
            Fail(s, "escaped exception", $"{what}: {e}");
        }
    }

    private void CheckStore(RunState s, KeyValueStore store, string where)
    {
        // The place stands first in the detail, so the same fault in memory and on disk gives two
        // reports.
        foreach (string fault in SavedRanges.Check(store)) Fail(s, "saved value out of range", $"{where}: {fault}");
    }

    /// <summary>
    /// Tries what a player does to get away from a screen: Back, a close or back button, any button, a tap
    /// anywhere, waiting. Any of them that changes what can be tapped (or the scene, or quits) leaves the screen.
    /// </summary>
    private void ProbeLeave(RunState s, List<string> errors)
    {
        _report.LeaveProbes++;
        var runtime = s.Host.Runtime;
        string before = Signature(s);
        Note(s, "probe: can this screen be left?");
        for (int round = 0; round < 3 && !s.Broken; round++)
        {
            PressKey(s, Key.Escape);
            // A second and a half lets closing animations finish; compared sooner, a screen on its
            // way out would still look the same.
            Frames(s, 90, errors);
            if (Left(s, before)) return;
            var names = NamedTargets(s);
            var leave = names.Where(n => LeaveWords.Any(w => n.Contains(w, StringComparison.Ordinal))).ToList();
            // With no name that sounds like a way out, any target will do.
            TapObject(s, leave.Count > 0 ? leave : names, "probe tap");
            Frames(s, 90, errors);
            if (Left(s, before)) return;
            TapObject(s, names, "probe tap");
            Frames(s, 90, errors);
            if (Left(s, before)) return;
            TapAt(s, RandomPixel(s), "tap anywhere (probe)");
            Frames(s, 180, errors);
            if (Left(s, before)) return;
        }
        // A guided screen (the tutorial) may want one gesture on one thing: try each thing in turn, then strokes,
        // then drags from each thing onto each other.
        if (Sweep(s, before, errors)) return;
        // A run that broke or is quitting has not been held on its screen; an exception has been
        // reported by Guard already.
        if (!s.Broken && !runtime.HasQuit && !runtime.QuitRequested)
            Fail(s, "screen cannot be left", $"in {runtime.Scenes.Active}: nothing changes what can be tapped: {before}");
    }

    private bool Sweep(RunState s, string before, List<string> errors)
    {
        // Positions are looked up by name, so a repeated name would only repeat the same gesture.
        // The list is fixed at the start, and a name that no longer has a position is skipped.
        var names = NamedTargets(s).Distinct().ToList();
        var input = s.Host.Runtime.Input;
        foreach (string name in names)
        {
            if (s.Host.ScreenPositionOf(name) is not Vector2 at) continue;
            TapAt(s, at, $"probe tap {name}");
            Frames(s, 40, errors);
            if (Left(s, before)) return true;
        }
        foreach (string name in names)
        {
            if (s.Host.ScreenPositionOf(name) is not Vector2 at) continue;
            Note(s, $"probe stroke {name}");
            input.FingerDown(0, at);
            Frames(s, 1, errors);
            for (int i = 0; i < 90 && !s.Broken; i++)
            {
                // An ellipse 40 pixels to either side and 10 up and down, about 21 frames a turn,
                // so the 90 frames rub the object some four times.
                input.FingerMove(0, at + new Vector2(40f * MathF.Sin(i * 0.3f), 10f * MathF.Cos(i * 0.3f)));
                Frames(s, 1, errors);
            }
            input.FingerUp(0, at);
            Frames(s, 40, errors);
            if (Left(s, before)) return true;
        }
        // Left to the end because it grows with the square of the names: 20 names make 380 ordered
        // pairs of at least 48 frames, about five minutes of game time.
        foreach (string from in names)
            foreach (string to in names)
            {
                if (from == to || s.Host.ScreenPositionOf(from) is not Vector2 a || s.Host.ScreenPositionOf(to) is not Vector2 b) continue;
                Note(s, $"probe drag {from} onto {to}");
                input.FingerDown(0, a);
                Frames(s, 1, errors);
                for (int i = 1; i <= 12 && !s.Broken; i++)
                {
                    input.FingerMove(0, Vector2.Lerp(a, b, i / 12f));
                    Frames(s, 1, errors);
                }
                // The finger rests on the target for a few frames before it lifts, so the game can
                // notice what lies under it.
                Frames(s, 5, errors);
                input.FingerUp(0, b);
                Frames(s, 30, errors);
                if (Left(s, before)) return true;
            }
        return false;
    }

    /// <summary>
    /// A broken or quitting run counts as left too, which ends the probe at once.
    /// </summary>
    private bool Left(RunState s, string before) =>
        s.Broken || s.Host.Runtime.HasQuit || s.Host.Runtime.QuitRequested || Signature(s) != before;

    /// <summary>
    /// Describes a screen by its scene index and the sorted names that can be tapped, such as "3:
    /// Back,Play". Movement, changed texts and the order of objects make no difference; a target
    /// that appears or goes does.
    /// </summary>
    private string Signature(RunState s)
    {
        var scene = s.Host.Runtime.Scenes.Active;
        return $"{scene?.BuildIndex}: " + string.Join(",", NamedTargets(s).Distinct().Order(StringComparer.Ordinal));
    }

    private void Fail(RunState s, string kind, string detail)
    {
        // One report of a kind and place per run is enough to find it again.
        string firstLine = detail.Split('\n')[0];
        // Only the first line is compared, so the same exception with another stack trace is not
        // recorded again within the run, while a later run may report it once more.
        if (_report.Failures.Any(f => f.Run == s.Run && f.Kind == kind && f.Detail.Split('\n')[0] == firstLine)) return;
        // The trail is copied because the queue goes on changing after the failure.
        _report.Failures.Add(new PlayFailure(s.Run, s.Event, kind, detail, s.Trail.ToList()));
        if (_options.ShotFolder is string shots && !s.Broken)
        {
            string file = Path.Combine(shots, $"run{s.Run}-event{s.Event}.png");
            if (s.Host.CaptureScreenshot(file)) Note(s, $"screenshot {file}");
        }
    }

    private void Note(RunState s, string line)
    {
        if (Log.WriteToStandardError) Console.Error.WriteLine($"[play ] [{s.Event}] {line}");
        // The oldest note goes before the new one is added, which holds the trail to 40 lines.
        // Notes are kept even when nothing is printed.
        if (s.Trail.Count == TrailLength) s.Trail.Dequeue();
        s.Trail.Enqueue($"[{s.Event}] {line}");
    }

    private void Count(string what) => _report.EventCounts[what] = _report.EventCounts.GetValueOrDefault(what) + 1;

    /// <summary>
    /// A raw line break would split one note over several lines of the printed trail.
    /// </summary>
    private static string Printable(string text) => text.Replace("\n", "\\n").Replace("\t", "\\t");

    /// <summary>A clock that reads another one, set once the headless host has made its own.</summary>
    private sealed class ClockRelay : IClockSource
    {
        /// <summary>
        /// Reads the system clock until the host's is put in. UtcNow and LocalZone ask Source at
        /// each call, so whoever already holds the relay follows the switch.
        /// </summary>
        public IClockSource Source { get; set; } = new SystemClockSource();
        public DateTime UtcNow => Source.UtcNow;
        public TimeZoneInfo LocalZone => Source.LocalZone;
    }
}
