using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Shell.Notifications;

/// <summary>
/// Schedules the local reminders through the host when the player leaves the main scene: one for the pet's most
/// urgent need (or, while it sleeps, for when it is rested), one when it is tired, an evening reminder and one a
/// week later. The need meters call <see cref="ZakaziSveNotifikacije"/> after they have saved what the player
/// leaves. Reminders of an earlier leave are withdrawn from the host as soon as the player is back, and as soon as
/// reminders are switched off, so none of them comes while the game runs or after the player said no.
/// </summary>
public sealed class KontrolaNotifikacija : Component, IReminderPlanner
{
    // Reminder ids, as the host knows them.
    public const int IdEvening = 107;
    public const int IdWeek = 108;
    public const int IdTeeth = 110;
    public const int IdDirty = 111;
    public const int IdRested = 112;
    public const int IdTired = 113;
    public const int IdGlad = 114;
    public const int IdToilet = 115;
    public const int IdFun = 116;
    public const int IdFun2 = 117;
    public const int IdFun3 = 118;

    // Entries of the reminder texts.
    public const int RestedText = 8;
    public const int TiredText = 9;
    public const int DirtyText = 10;
    public const int ToiletText = 11;
    public const int EveningText = 14;
    public const int WeekText = 15;

    public const string HostMethod = "NotifikacijaStandardna";
    public const string CancelMessage = "OtkaziNotifikacije";

    /// <summary>A need further away than this (in seconds) gets no reminder.</summary>
    public const long LongestWaiting = 1_000_000_000;

    public const int ShortestWaiting = 60;
    public const int SevenDays = 604800;
    public const int Razmak = 3600;
    public const int SecondsForTeeth = 3600;

    // The hours of the day a reminder may come: from 9:00 to 21:59.
    public const int FirstHour = 9;
    public const int LastHour = 21;

    /// <summary>The need meters (scene data; <see cref="NeedMeterReadings"/> reads the controller); found in the scene when not set.</summary>
    public INeedMeters? kontrolEnergija;

    // The snapshot taken at each scheduling.
    public int energijaDnevnaSoba;
    public int energijaKuhinjaSoba;
    public int energijaKupatiloSoba;
    public int trenutnaVrednostCistoce;
    public int trenutnaVrednostCistoceZuba;
    public float energijaSpavacaSoba;
    public int sekundeZaSmanjenjeDnevna;
    public int sekundeZaSmanjenjeKuhinja;
    public int sekundeZaSmanjenjeKupatilo;
    public int sekundeZaPovecanjeSpavaca;
    public int sekundeZaSmanjenjeCistoce;
    public int sekundeZaSmanjenjeZubi;

    // Set when a host call or a text fails during a pass: the rest of that pass is not scheduled.
    private bool _interrupted;
    private bool _inPassing;
    private bool _wereAllowed;

    protected override void OnStart()
    {
        // The player is here: what an earlier leave scheduled must not come while the game runs.
        _wereAllowed = Konstante.notifDozvojene;
        ObrishiStareNotifikacije();
    }

    protected override void OnUpdate()
    {
        // Switching reminders off withdraws the ones already with the host at once, not at the next leave.
        bool allowed = Konstante.notifDozvojene;
        if (_wereAllowed && !allowed) ObrishiStareNotifikacije();
        _wereAllowed = allowed;
    }

    protected override void OnAppPause(bool paused)
    {
        // Scheduling on leave is the need meters' call (they save first); coming back withdraws in any case.
        if (!paused) ObrishiStareNotifikacije();
    }

    /// <summary>Takes the snapshot of the need meters and schedules every reminder of a leave.</summary>
    public void ZakaziSveNotifikacije()
    {
        bool hasRecording = TakeRecording();

        if (!Konstante.notifDozvojene)
        {
            // Off: nothing of an earlier leave may still come either.
            ObrishiStareNotifikacije();
            return;
        }
        if (!Konstante.moguNotifikacije)
        {
            Log.Info("reminders are not scheduled now: the game handed control elsewhere");
            return;
        }

        _interrupted = false;
        _inPassing = true;
        try
        {
            ObrishiStareNotifikacije();
            // Each reminder on its own: one that cannot be planned must not take the others with it.
            if (hasRecording)
            {
                Attempt("the most urgent need's reminder", ScheduleNeed);
                if (energijaSpavacaSoba < 10f && !Konstante.spavaAvatar)
                    Attempt("the tired reminder", () => ZakaziFinalnuNotifikaciju(TiredText, 30, IdTired));
            }
            Attempt("the week-later reminder", () => ZakaziFinalnuNotifikacijuBezUslova(WeekText, SevenDays, IdWeek));
            Attempt("the evening reminder", () => ZakaziFinalnuNotifikacijuBezUslova(EveningText, UntilEvening(Clock.Now), IdEvening));
            if (_interrupted) Log.Warning("the reminder pass ended early; the later reminders are not scheduled");
        }
        finally
        {
            _inPassing = false;
        }
    }

    private static void Attempt(string what, Action plan)
    {
        try
        {
            plan();
        }
        catch (Exception e)
        {
            Log.Warning($"{what} could not be planned and is left out: {e.Message}");
        }
    }

    /// <summary>
    /// A local wall-clock time as UTC, also on the nights the clock skips or repeats an hour: a time inside the
    /// skipped hour counts on from before the skip (02:30 on a night that jumps from 02:00 to 03:00 is 03:30), and
    /// a repeated time is its first pass.
    /// </summary>
    public static DateTime LocalToUtc(DateTime local)
    {
        var zone = Clock.LocalZone;
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        TimeSpan offset;
        if (zone.IsInvalidTime(local)) offset = zone.GetUtcOffset(local.AddHours(-3)); // the offset before the skip
        else if (zone.IsAmbiguousTime(local)) offset = zone.GetAmbiguousTimeOffsets(local).Max();
        else offset = zone.GetUtcOffset(local);
        return DateTime.SpecifyKind(local - offset, DateTimeKind.Utc);
    }

    /// <summary>Withdraws every reminder scheduled before, through the bridge (or straight from the host without it).</summary>
    public void ObrishiStareNotifikacije()
    {
        var most = GameObject.Find(Komunikacija.ObjectName);
        try
        {
            // The bridge forwards it to the host; an object of its name that does not take it is passed by.
            if (most == null || !most.SendMessage(CancelMessage, receiver: MessageReceiver.Optional)) GameRuntime.Current.HostActivity.Call(CancelMessage);
        }
        catch (Exception e)
        {
            Log.Warning($"the old reminders could not be withdrawn: {e.Message}");
        }
    }

    /// <summary>Schedules reminder text <paramref name="which"/> under the spacing rule and inside the day's hours.</summary>
    public void ZakaziFinalnuNotifikaciju(int which, int seconds, int id)
    {
        if (Tekst(which) is not { } tekst) return;
        seconds = Math.Max(seconds, ShortestWaiting);
        var now = Clock.Now;
        var when = WithinHours(Space(now, seconds));
        Send(tekst, id, (int)Math.Floor((LocalToUtc(when) - Clock.UtcNow).TotalSeconds));
    }

    /// <summary>Schedules reminder text <paramref name="which"/> as it is, at least a minute from now.</summary>
    public void ZakaziFinalnuNotifikacijuBezUslova(int which, int seconds, int id)
    {
        if (Tekst(which) is not { } tekst) return;
        Send(tekst, id, Math.Max(seconds, ShortestWaiting));
    }

    // ---- the pass ----

    private bool TakeRecording()
    {
        var meter = kontrolEnergija ?? NeedMeterReadings.Find();
        if (meter == null)
        {
            Log.Warning("no need meters to read; only the evening and the week-later reminders are scheduled");
            return false;
        }
        energijaDnevnaSoba = meter.energijaDnevnaSoba;
        energijaKuhinjaSoba = meter.energijaKuhinjaSoba;
        energijaKupatiloSoba = meter.energijaKupatiloSoba;
        trenutnaVrednostCistoce = meter.trenutnaVrednostCistoce;
        trenutnaVrednostCistoceZuba = meter.trenutnaVrednostCistoceZuba;
        energijaSpavacaSoba = meter.energijaSpavacaSoba;
        sekundeZaSmanjenjeDnevna = meter.sekundeZaSmanjenjeDnevna;
        sekundeZaSmanjenjeKuhinja = meter.sekundeZaSmanjenjeKuhinja;
        sekundeZaSmanjenjeKupatilo = meter.sekundeZaSmanjenjeKupatilo;
        sekundeZaPovecanjeSpavaca = meter.sekundeZaPovecanjeSpavaca;
        // Cleanliness drops at half the toilet's pace; teeth one point an hour.
        sekundeZaSmanjenjeCistoce = sekundeZaSmanjenjeKupatilo * 2;
        sekundeZaSmanjenjeZubi = SecondsForTeeth;
        return true;
    }

    /// <summary>The reminder for the most urgent need, or for the end of the pet's sleep.</summary>
    private void ScheduleNeed()
    {
        var now = Clock.Now;
        if (Konstante.spavaAvatar)
        {
            long rest = (long)Math.Max(0f, 100f - energijaSpavacaSoba) * sekundeZaPovecanjeSpavaca;
            if (rest > LongestWaiting) return;
            ZakaziFinalnuNotifikaciju(RestedText, DailyWindow(now, rest), IdRested);
            return;
        }

        // On a tie the earlier one wins: hunger, toilet, fun, cleanliness, teeth.
        var needs = new (long Sekunde, ReminderNeed Koja)[]
        {
            (Product(energijaKuhinjaSoba, sekundeZaSmanjenjeKuhinja), ReminderNeed.Glad),
            (Product(energijaKupatiloSoba, sekundeZaSmanjenjeKupatilo), ReminderNeed.Toilet),
            (Product(energijaDnevnaSoba, sekundeZaSmanjenjeDnevna), ReminderNeed.Fun),
            (Product(trenutnaVrednostCistoce, sekundeZaSmanjenjeCistoce), ReminderNeed.Dirty),
            (Product(trenutnaVrednostCistoceZuba, sekundeZaSmanjenjeZubi), ReminderNeed.Teeth),
        };
        (long Sekunde, ReminderNeed Koja)? mostUrgent = null;
        foreach (var p in needs)
            if (p.Sekunde <= LongestWaiting && (mostUrgent == null || p.Sekunde < mostUrgent.Value.Sekunde)) mostUrgent = p;
        if (mostUrgent is not { } choice)
        {
            Log.Info("no need is near enough for a reminder");
            return;
        }

        int seconds = DailyWindow(now, choice.Sekunde);
        var (tekst, id) = TextAndId(choice.Koja);
        ZakaziFinalnuNotifikaciju(tekst, seconds, id);
    }

    private enum ReminderNeed { Glad, Toilet, Fun, Dirty, Teeth }

    private static (int Tekst, int Id) TextAndId(ReminderNeed need)
    {
        switch (need)
        {
            case ReminderNeed.Glad:
                return (GameRandom.Range(6, 8), IdGlad);
            case ReminderNeed.Toilet:
                return (ToiletText, IdToilet);
            case ReminderNeed.Fun:
                int fun = GameRandom.Range(0, 6);
                return (fun, fun <= 3 ? IdFun : fun == 4 ? IdFun2 : IdFun3);
            case ReminderNeed.Dirty:
                return (DirtyText, IdDirty);
            default:
                return (GameRandom.Range(12, 14), IdTeeth);
        }
    }

    private static long Product(int meter, int period) => Math.Max(0L, (long)meter * period);

    // ---- time rules ----

    /// <summary>
    /// Moves a need's delay into the day's hours. A need due after 21:59 (or before 9:00) is reminded at the next
    /// 9:00, but never before the need itself: a need that falls after the next morning is reminded when it falls,
    /// or at the morning after it when it falls at night.
    /// </summary>
    public static int DailyWindow(DateTime now, long seconds)
    {
        long hour = now.Hour + seconds / 3600;
        if (hour >= FirstHour && hour <= LastHour) return (int)seconds;
        int today = now.Hour * 3600 + now.Minute * 60 + now.Second;
        int untilMorning = now.Hour < FirstHour ? FirstHour * 3600 - today : (24 + FirstHour) * 3600 - today;
        if (untilMorning >= seconds) return untilMorning;
        var need = now.AddSeconds(seconds);
        return (int)Math.Floor((FirstOfDay(need) - now).TotalSeconds);
    }

    /// <summary>The first moment from <paramref name="when"/> on that lies between 9:00 and 21:59:59.</summary>
    private static DateTime FirstOfDay(DateTime when)
    {
        if (when.Hour < FirstHour) return when.Date.AddHours(FirstHour);
        if (when.Hour > LastHour) return when.Date.AddDays(1).AddHours(FirstHour);
        return when;
    }

    /// <summary>A due time outside the day's hours moves to 9 o'clock, keeping its minutes and seconds.</summary>
    public static DateTime WithinHours(DateTime when)
    {
        if (when.Hour > LastHour) return when.Date.AddDays(1).AddHours(FirstHour).Add(when.TimeOfDay - TimeSpan.FromHours(when.Hour));
        if (when.Hour < FirstHour) return when.AddHours(FirstHour - when.Hour);
        return when;
    }

    /// <summary>Seconds to 21:00 today, or to 9:00 tomorrow from 21:00 on (the current minute's seconds are not counted).</summary>
    public static int UntilEvening(DateTime now)
    {
        int h = now.Hour, m = now.Minute;
        return h <= 20 ? ((21 - h) * 60 - m) * 60 : ((24 - h) * 60 - m) * 60 + FirstHour * 3600;
    }

    /// <summary>
    /// When a spaced reminder comes: an hour after the last one of the previous leave, if that one came due before
    /// the player returned and would otherwise be less than an hour away. Writes the two spacing keys.
    /// </summary>
    private static DateTime Space(DateTime now, int seconds)
    {
        var desired = now.AddSeconds(seconds);
        DateTime when, zabrana;
        if (!PlayerPrefs.HasKey(SaveKeys.NotificationBan))
        {
            when = desired;
            zabrana = desired.AddSeconds(Razmak);
        }
        else
        {
            zabrana = StoredTime.Read(SaveKeys.NotificationBan);
            var ulaz = StoredTime.Read(SaveKeys.EntryTime);
            var last = StoredTime.Read(SaveKeys.LastNotification);
            if (ulaz < last || zabrana < desired)
            {
                // Back before the last reminder came, or the bar has passed: no spacing.
                when = desired;
                zabrana = desired.AddSeconds(Razmak);
            }
            else
            {
                when = zabrana;
                zabrana = zabrana.AddSeconds(Razmak);
            }
        }
        PlayerPrefs.SetString(SaveKeys.LastNotification, StoredTime.Encode(LocalToUtc(when)));
        PlayerPrefs.SetString(SaveKeys.NotificationBan, StoredTime.Encode(LocalToUtc(zabrana)));
        return when;
    }

    // ---- texts and the host ----

    private string? Tekst(int which)
    {
        // Outside a pass every call stands alone; inside one, a failure ends the pass.
        if (!_inPassing) _interrupted = false;
        if (_interrupted) return null;
        try
        {
            // Shaped for Arabic by the lookup.
            return XmlTexts.Tekst(XmlTexts.Notifikacije, which);
        }
        catch (Exception e)
        {
            Log.Warning($"reminder text {which} is missing: {e.Message}");
            _interrupted = true;
            return null;
        }
    }

    private void Send(string tekst, int id, int seconds)
    {
        try
        {
            Log.Info($"reminder {id} in {seconds} s: {tekst}");
            GameRuntime.Current.HostActivity.Call(HostMethod, tekst, id, seconds);
        }
        catch (Exception e)
        {
            Log.Warning($"the host did not take reminder {id}: {e.Message}");
            _interrupted = true;
        }
    }
}
