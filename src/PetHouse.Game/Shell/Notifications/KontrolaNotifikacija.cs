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
    public const int IdVece = 107;
    public const int IdNedelja = 108;
    public const int IdZubi = 110;
    public const int IdPrljav = 111;
    public const int IdOdmoran = 112;
    public const int IdUmoran = 113;
    public const int IdGlad = 114;
    public const int IdToalet = 115;
    public const int IdZabava = 116;
    public const int IdZabava2 = 117;
    public const int IdZabava3 = 118;

    // Entries of the reminder texts.
    public const int TekstOdmoran = 8;
    public const int TekstUmoran = 9;
    public const int TekstPrljav = 10;
    public const int TekstToalet = 11;
    public const int TekstVece = 14;
    public const int TekstNedelja = 15;

    public const string HostMetoda = "NotifikacijaStandardna";
    public const string OtkaziPoruka = "OtkaziNotifikacije";

    /// <summary>A need further away than this (in seconds) gets no reminder.</summary>
    public const long NajduzeCekanje = 1_000_000_000;

    public const int NajkraceCekanje = 60;
    public const int SedamDana = 604800;
    public const int Razmak = 3600;
    public const int SekundeZaZube = 3600;

    // The hours of the day a reminder may come: from 9:00 to 21:59.
    public const int PrviSat = 9;
    public const int PoslednjiSat = 21;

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
    private bool _prekinuto;
    private bool _uProlazu;
    private bool _bileDozvoljene;

    protected override void OnStart()
    {
        // The player is here: what an earlier leave scheduled must not come while the game runs.
        _bileDozvoljene = Konstante.notifDozvojene;
        ObrishiStareNotifikacije();
    }

    protected override void OnUpdate()
    {
        // Switching reminders off withdraws the ones already with the host at once, not at the next leave.
        bool dozvoljene = Konstante.notifDozvojene;
        if (_bileDozvoljene && !dozvoljene) ObrishiStareNotifikacije();
        _bileDozvoljene = dozvoljene;
    }

    protected override void OnAppPause(bool paused)
    {
        // Scheduling on leave is the need meters' call (they save first); coming back withdraws in any case.
        if (!paused) ObrishiStareNotifikacije();
    }

    /// <summary>Takes the snapshot of the need meters and schedules every reminder of a leave.</summary>
    public void ZakaziSveNotifikacije()
    {
        bool imaSnimak = UzmiSnimak();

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

        _prekinuto = false;
        _uProlazu = true;
        try
        {
            ObrishiStareNotifikacije();
            // Each reminder on its own: one that cannot be planned must not take the others with it.
            if (imaSnimak)
            {
                Attempt("the most urgent need's reminder", ZakaziPotrebu);
                if (energijaSpavacaSoba < 10f && !Konstante.spavaAvatar)
                    Attempt("the tired reminder", () => ZakaziFinalnuNotifikaciju(TekstUmoran, 30, IdUmoran));
            }
            Attempt("the week-later reminder", () => ZakaziFinalnuNotifikacijuBezUslova(TekstNedelja, SedamDana, IdNedelja));
            Attempt("the evening reminder", () => ZakaziFinalnuNotifikacijuBezUslova(TekstVece, DoVecernjeg(Clock.Now), IdVece));
            if (_prekinuto) Log.Warning("the reminder pass ended early; the later reminders are not scheduled");
        }
        finally
        {
            _uProlazu = false;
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
            if (most == null || !most.SendMessage(OtkaziPoruka, receiver: MessageReceiver.Optional)) GameRuntime.Current.HostActivity.Call(OtkaziPoruka);
        }
        catch (Exception e)
        {
            Log.Warning($"the old reminders could not be withdrawn: {e.Message}");
        }
    }

    /// <summary>Schedules reminder text <paramref name="koja"/> under the spacing rule and inside the day's hours.</summary>
    public void ZakaziFinalnuNotifikaciju(int koja, int sekunde, int id)
    {
        if (Tekst(koja) is not { } tekst) return;
        sekunde = Math.Max(sekunde, NajkraceCekanje);
        var sada = Clock.Now;
        var kada = UnutarSati(Razmakni(sada, sekunde));
        Posalji(tekst, id, (int)Math.Floor((LocalToUtc(kada) - Clock.UtcNow).TotalSeconds));
    }

    /// <summary>Schedules reminder text <paramref name="koja"/> as it is, at least a minute from now.</summary>
    public void ZakaziFinalnuNotifikacijuBezUslova(int koja, int sekunde, int id)
    {
        if (Tekst(koja) is not { } tekst) return;
        Posalji(tekst, id, Math.Max(sekunde, NajkraceCekanje));
    }

    // ---- the pass ----

    private bool UzmiSnimak()
    {
        var merac = kontrolEnergija ?? NeedMeterReadings.Nadji();
        if (merac == null)
        {
            Log.Warning("no need meters to read; only the evening and the week-later reminders are scheduled");
            return false;
        }
        energijaDnevnaSoba = merac.energijaDnevnaSoba;
        energijaKuhinjaSoba = merac.energijaKuhinjaSoba;
        energijaKupatiloSoba = merac.energijaKupatiloSoba;
        trenutnaVrednostCistoce = merac.trenutnaVrednostCistoce;
        trenutnaVrednostCistoceZuba = merac.trenutnaVrednostCistoceZuba;
        energijaSpavacaSoba = merac.energijaSpavacaSoba;
        sekundeZaSmanjenjeDnevna = merac.sekundeZaSmanjenjeDnevna;
        sekundeZaSmanjenjeKuhinja = merac.sekundeZaSmanjenjeKuhinja;
        sekundeZaSmanjenjeKupatilo = merac.sekundeZaSmanjenjeKupatilo;
        sekundeZaPovecanjeSpavaca = merac.sekundeZaPovecanjeSpavaca;
        // Cleanliness drops at half the toilet's pace; teeth one point an hour.
        sekundeZaSmanjenjeCistoce = sekundeZaSmanjenjeKupatilo * 2;
        sekundeZaSmanjenjeZubi = SekundeZaZube;
        return true;
    }

    /// <summary>The reminder for the most urgent need, or for the end of the pet's sleep.</summary>
    private void ZakaziPotrebu()
    {
        var sada = Clock.Now;
        if (Konstante.spavaAvatar)
        {
            long odmor = (long)Math.Max(0f, 100f - energijaSpavacaSoba) * sekundeZaPovecanjeSpavaca;
            if (odmor > NajduzeCekanje) return;
            ZakaziFinalnuNotifikaciju(TekstOdmoran, DnevniProzor(sada, odmor), IdOdmoran);
            return;
        }

        // On a tie the earlier one wins: hunger, toilet, fun, cleanliness, teeth.
        var potrebe = new (long Sekunde, ReminderNeed Koja)[]
        {
            (Proizvod(energijaKuhinjaSoba, sekundeZaSmanjenjeKuhinja), ReminderNeed.Glad),
            (Proizvod(energijaKupatiloSoba, sekundeZaSmanjenjeKupatilo), ReminderNeed.Toalet),
            (Proizvod(energijaDnevnaSoba, sekundeZaSmanjenjeDnevna), ReminderNeed.Zabava),
            (Proizvod(trenutnaVrednostCistoce, sekundeZaSmanjenjeCistoce), ReminderNeed.Prljav),
            (Proizvod(trenutnaVrednostCistoceZuba, sekundeZaSmanjenjeZubi), ReminderNeed.Zubi),
        };
        (long Sekunde, ReminderNeed Koja)? najhitnija = null;
        foreach (var p in potrebe)
            if (p.Sekunde <= NajduzeCekanje && (najhitnija == null || p.Sekunde < najhitnija.Value.Sekunde)) najhitnija = p;
        if (najhitnija is not { } izbor)
        {
            Log.Info("no need is near enough for a reminder");
            return;
        }

        int sekunde = DnevniProzor(sada, izbor.Sekunde);
        var (tekst, id) = TekstIId(izbor.Koja);
        ZakaziFinalnuNotifikaciju(tekst, sekunde, id);
    }

    private enum ReminderNeed { Glad, Toalet, Zabava, Prljav, Zubi }

    private static (int Tekst, int Id) TekstIId(ReminderNeed potreba)
    {
        switch (potreba)
        {
            case ReminderNeed.Glad:
                return (GameRandom.Range(6, 8), IdGlad);
            case ReminderNeed.Toalet:
                return (TekstToalet, IdToalet);
            case ReminderNeed.Zabava:
                int zabava = GameRandom.Range(0, 6);
                return (zabava, zabava <= 3 ? IdZabava : zabava == 4 ? IdZabava2 : IdZabava3);
            case ReminderNeed.Prljav:
                return (TekstPrljav, IdPrljav);
            default:
                return (GameRandom.Range(12, 14), IdZubi);
        }
    }

    private static long Proizvod(int merac, int period) => Math.Max(0L, (long)merac * period);

    // ---- time rules ----

    /// <summary>
    /// Moves a need's delay into the day's hours. A need due after 21:59 (or before 9:00) is reminded at the next
    /// 9:00, but never before the need itself: a need that falls after the next morning is reminded when it falls,
    /// or at the morning after it when it falls at night.
    /// </summary>
    public static int DnevniProzor(DateTime sada, long sekunde)
    {
        long sat = sada.Hour + sekunde / 3600;
        if (sat >= PrviSat && sat <= PoslednjiSat) return (int)sekunde;
        int danas = sada.Hour * 3600 + sada.Minute * 60 + sada.Second;
        int doJutra = sada.Hour < PrviSat ? PrviSat * 3600 - danas : (24 + PrviSat) * 3600 - danas;
        if (doJutra >= sekunde) return doJutra;
        var potreba = sada.AddSeconds(sekunde);
        return (int)Math.Floor((PrvoUDanu(potreba) - sada).TotalSeconds);
    }

    /// <summary>The first moment from <paramref name="kada"/> on that lies between 9:00 and 21:59:59.</summary>
    private static DateTime PrvoUDanu(DateTime kada)
    {
        if (kada.Hour < PrviSat) return kada.Date.AddHours(PrviSat);
        if (kada.Hour > PoslednjiSat) return kada.Date.AddDays(1).AddHours(PrviSat);
        return kada;
    }

    /// <summary>A due time outside the day's hours moves to 9 o'clock, keeping its minutes and seconds.</summary>
    public static DateTime UnutarSati(DateTime kada)
    {
        if (kada.Hour > PoslednjiSat) return kada.Date.AddDays(1).AddHours(PrviSat).Add(kada.TimeOfDay - TimeSpan.FromHours(kada.Hour));
        if (kada.Hour < PrviSat) return kada.AddHours(PrviSat - kada.Hour);
        return kada;
    }

    /// <summary>Seconds to 21:00 today, or to 9:00 tomorrow from 21:00 on (the current minute's seconds are not counted).</summary>
    public static int DoVecernjeg(DateTime sada)
    {
        int h = sada.Hour, m = sada.Minute;
        return h <= 20 ? ((21 - h) * 60 - m) * 60 : ((24 - h) * 60 - m) * 60 + PrviSat * 3600;
    }

    /// <summary>
    /// When a spaced reminder comes: an hour after the last one of the previous leave, if that one came due before
    /// the player returned and would otherwise be less than an hour away. Writes the two spacing keys.
    /// </summary>
    private static DateTime Razmakni(DateTime sada, int sekunde)
    {
        var zeljeno = sada.AddSeconds(sekunde);
        DateTime kada, zabrana;
        if (!PlayerPrefs.HasKey(SaveKeys.NotificationBan))
        {
            kada = zeljeno;
            zabrana = zeljeno.AddSeconds(Razmak);
        }
        else
        {
            zabrana = StoredTime.Read(SaveKeys.NotificationBan);
            var ulaz = StoredTime.Read(SaveKeys.EntryTime);
            var poslednja = StoredTime.Read(SaveKeys.LastNotification);
            if (ulaz < poslednja || zabrana < zeljeno)
            {
                // Back before the last reminder came, or the bar has passed: no spacing.
                kada = zeljeno;
                zabrana = zeljeno.AddSeconds(Razmak);
            }
            else
            {
                kada = zabrana;
                zabrana = zabrana.AddSeconds(Razmak);
            }
        }
        PlayerPrefs.SetString(SaveKeys.LastNotification, StoredTime.Encode(LocalToUtc(kada)));
        PlayerPrefs.SetString(SaveKeys.NotificationBan, StoredTime.Encode(LocalToUtc(zabrana)));
        return kada;
    }

    // ---- texts and the host ----

    private string? Tekst(int koja)
    {
        // Outside a pass every call stands alone; inside one, a failure ends the pass.
        if (!_uProlazu) _prekinuto = false;
        if (_prekinuto) return null;
        try
        {
            // Shaped for Arabic by the lookup.
            return XmlTexts.Tekst(XmlTexts.Notifikacije, koja);
        }
        catch (Exception e)
        {
            Log.Warning($"reminder text {koja} is missing: {e.Message}");
            _prekinuto = true;
            return null;
        }
    }

    private void Posalji(string tekst, int id, int sekunde)
    {
        try
        {
            Log.Info($"reminder {id} in {sekunde} s: {tekst}");
            GameRuntime.Current.HostActivity.Call(HostMetoda, tekst, id, sekunde);
        }
        catch (Exception e)
        {
            Log.Warning($"the host did not take reminder {id}: {e.Message}");
            _prekinuto = true;
        }
    }
}
