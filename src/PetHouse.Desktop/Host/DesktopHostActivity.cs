using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Host;

namespace PetHouse.Desktop.Host;

/// <summary>What the desktop host works with; each side effect is a small interface so tests can record it.</summary>
public sealed class DesktopHostOptions
{
    /// <summary>Where <c>reminders.json</c> is kept.</summary>
    public required string DataFolder { get; init; }

    public IClockSource Clock { get; init; } = new SystemClockSource();
    public IBrowser Browser { get; init; } = new RecordingBrowser();
    public IDesktopNotifier Notifier { get; init; } = new RecordingNotifier();
    public IToastDisplay Toasts { get; init; } = new RecordingToasts();

    /// <summary>The capture devices there are now (the audio backend's microphone list).</summary>
    public Func<IReadOnlyList<string>> Microphones { get; init; } = () => Array.Empty<string>();

    public WebLinks Links { get; init; } = WebLinks.Empty;

    /// <summary>
    /// Where shared photos are copied to: the window gives the desktop's pictures folder; by default (headless
    /// runs, tests) a folder "shared" in the data folder, so nothing lands in the player's own folders.
    /// </summary>
    public Func<string>? PicturesFolder { get; init; }

    /// <summary>The device language as one of the game's names.</summary>
    public Func<string> Language { get; init; } = SystemLanguage.Detect;

    /// <summary>The title of desktop notifications.</summary>
    public string AppName { get; init; } = "Pet House";
}

/// <summary>
/// The desktop's answer to the host methods the game calls by name, standing in for the phone's activity: the
/// device language, permissions (a desktop has nothing to ask: the microphone is there or it is not), toasts,
/// fixed web pages for the named actions, and reminders that are kept in the data folder and shown as desktop
/// notifications once due. Answers go back through <see cref="HostCallbacks"/> as messages by name.
/// </summary>
public sealed class DesktopHostActivity : IHostActivity
{
    public const string BridgeObject = "Komunikacija";
    public const string AgeScreenObject = "AgeScreenManager";
    public const string Microphone = "microphone";
    public const string Storage = "storage";

    private static readonly HashSet<string> MicrophoneActions = new(StringComparer.Ordinal)
    {
        "PozoviPermisijuMicrophone", "GoToSettingsMicrophone",
    };

    private static readonly HashSet<string> StorageActions = new(StringComparer.Ordinal)
    {
        "PozoviPermisijuExternalStorage", "GoToSettingsExternalStorage", "ProveriPermisijuExternalStorage",
    };

    private readonly DesktopHostOptions _options;
    private HostCallbacks? _callbacks;
    private DateTime? _nextDue;

    public DesktopHostActivity(DesktopHostOptions options)
    {
        _options = options;
        Reminders = new ReminderStore(Path.Combine(options.DataFolder, ReminderStore.FileName));
        Photos = new PhotoCopies(options.DataFolder, options.PicturesFolder ?? (() => Path.Combine(options.DataFolder, "shared")), options.Browser);
        _nextDue = Reminders.NextDue;
    }

    public ReminderStore Reminders { get; }

    public PhotoCopies Photos { get; }

    /// <summary>True when a capture device exists.</summary>
    public bool HasMicrophone
    {
        get
        {
            try
            {
                return _options.Microphones().Count > 0;
            }
            catch (Exception e)
            {
                Log.Warning($"the microphone list could not be read: {e.Message}");
                return false;
            }
        }
    }

    public void Attach(HostCallbacks callbacks)
    {
        _callbacks = callbacks;
        // Reminders that came due while the game was closed show as it starts.
        ShowDueReminders();
    }

    public void Call(string method, params object?[] arguments)
    {
        switch (method)
        {
            case "PokrenutZentorZaPaljenjeIgre":
                AnswerStart();
                break;
            case "VratiMiJezik":
                Send(AgeScreenObject, "JezikUredjaja", _options.Language());
                break;
            case "ToastujPoruku":
                _options.Toasts.Show(Text(arguments, 0));
                break;
            case "RazneFunkcije":
                PerformAction(Text(arguments, 0), Text(arguments, 1));
                break;
            case "NotifikacijaStandardna":
                Schedule(arguments);
                break;
            case "OtkaziNotifikacije":
                WithdrawReminders();
                break;
            default:
                Log.Info($"host call {method}({string.Join(", ", arguments)}): nothing to do on a desktop");
                break;
        }
    }

    public bool CallBool(string method, params object?[] arguments)
    {
        if (method == "CheckMicPermision") return HasMicrophone;
        if (method == "SacuvajKopijuSlike") return Photos.SaveCopy(Text(arguments, 0));
        Log.Info($"host call {method}({string.Join(", ", arguments)}) answers false on a desktop");
        return false;
    }

    /// <summary>Drops every reminder that has not been shown yet.</summary>
    public void WithdrawReminders()
    {
        int count = Reminders.All.Count;
        Reminders.Clear();
        _nextDue = null;
        Log.Info($"reminders withdrawn ({count})");
    }

    /// <summary>Shows the reminders that have come due; the game loop calls it every frame, and it is cheap when none is.</summary>
    public void Poll()
    {
        if (_nextDue is DateTime next && _options.Clock.UtcNow >= next) ShowDueReminders();
    }

    // ---- the start ----

    private void AnswerStart()
    {
        Send(BridgeObject, "PodesiJezik", _options.Language());
        Send(BridgeObject, HasMicrophone ? "ImaPermisiju" : "NemaPermisiju", Microphone);
        Send(BridgeObject, "UpaliIgru", "pali");
    }

    // ---- named actions ----

    private void PerformAction(string action, string language)
    {
        Log.Info($"host action {action} (language {language})");
        if (_options.Links.TryGet(action, out string address))
        {
            // An action whose address is not filled in yet opens nothing rather than a made-up page.
            if (string.IsNullOrWhiteSpace(address))
                Log.Info($"host action {action}: no address is set in {WebLinks.ResourcePath}; nothing is opened");
            else if (WebLinks.AsWebAddress(address) is Uri uri) _options.Browser.Open(uri);
            else Log.Warning($"host action {action}: \"{address}\" is not a web address; it is not opened");
            return;
        }
        if (MicrophoneActions.Contains(action))
            Send(BridgeObject, HasMicrophone ? "ImaPermisiju" : "NemaPermisiju", Microphone);
        else if (StorageActions.Contains(action))
            Send(BridgeObject, "ImaPermisiju", Storage);
        else if (action == "NemaNetToast")
            Log.Info("host action NemaNetToast: the desktop has no offline notice to show");
    }

    // ---- reminders ----

    private void Schedule(object?[] arguments)
    {
        string text = Text(arguments, 0);
        if (!TryInteger(arguments, 1, out int id) || !TryInteger(arguments, 2, out int seconds))
        {
            Log.Warning($"reminder ({string.Join(", ", arguments)}): expected a text, an id and seconds; not kept");
            return;
        }
        var due = _options.Clock.UtcNow + TimeSpan.FromSeconds(Math.Max(0, seconds));
        Reminders.Set(new Reminder(id, text, due));
        _nextDue = Reminders.NextDue;
        Log.Info($"reminder {id} kept for {due:u}");
    }

    private void ShowDueReminders()
    {
        foreach (var reminder in Reminders.TakeDue(_options.Clock.UtcNow))
            _options.Notifier.Notify(_options.AppName, reminder.Text);
        _nextDue = Reminders.NextDue;
    }

    // ---- helpers ----

    private void Send(string target, string method, string argument)
    {
        if (_callbacks == null)
        {
            Log.Warning($"host answer {method}({argument}) to {target} before the game attached; dropped");
            return;
        }
        _callbacks.Send(target, method, argument);
    }

    private static string Text(object?[] arguments, int index) =>
        index < arguments.Length ? Convert.ToString(arguments[index], CultureInfo.InvariantCulture) ?? "" : "";

    private static bool TryInteger(object?[] arguments, int index, out int value)
    {
        value = 0;
        if (index >= arguments.Length) return false;
        switch (arguments[index])
        {
            case int i:
                value = i;
                return true;
            case long or short or byte or float or double or decimal:
                try
                {
                    value = Convert.ToInt32(arguments[index], CultureInfo.InvariantCulture);
                    return true;
                }
                catch (OverflowException)
                {
                    return false;
                }
            case string s:
                return int.TryParse(s.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
            default:
                return false;
        }
    }
}
