using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Economy.Balances;

/// <summary>
/// Keeps the coin and diamond balances of the main scene: loads them when the scene starts, is their only writer
/// while it runs, saves every change at once and lets every on-screen counter count towards the balance.
/// Sits on the object "CoinsKontroler". It opens no dialog and plays no sound: a buy path checks first and shows
/// its own refusal.
/// </summary>
public sealed class CoinsKontroler : Component
{
    public const string ObjectName = "CoinsKontroler";
    public const int MaxCount = 999999;

    /// <summary>A missing key reads as 1, not 0.</summary>
    public const int DefaultCount = 1;

    /// <summary>Game-clock seconds that must pass between two steps of one counter.</summary>
    public const float StepSpacing = 0.01f;

    public int trenutnoPrikazanBrojKoina;
    public int trenutnoPrikazanBrojDijamanta;

    /// <summary>Every coin counter of the scene (an empty entry is allowed and skipped).</summary>
    public List<TextRenderer?> coinsTexts = new();

    /// <summary>Every diamond counter of the scene.</summary>
    public List<TextRenderer?> diamantsTexts = new();

    /// <summary>Set once start-up has run; the reload on resume waits for it.</summary>
    public bool pauza;

    /// <summary>Game-clock time of the last coin counter step.</summary>
    public float korakKoini;

    /// <summary>Game-clock time of the last diamond counter step.</summary>
    public float korakDijamanti;

    protected override void OnStart()
    {
        Konstante.brojKoina = Read(SaveKeys.Coins);
        Konstante.brojDijamanata = Read(SaveKeys.Diamonds);
        trenutnoPrikazanBrojKoina = Konstante.brojKoina;
        trenutnoPrikazanBrojDijamanta = Konstante.brojDijamanata;
        PrintAll("Nije prevucen neki tekst dijamnti");
        pauza = true;
    }

    protected override void OnUpdate()
    {
        float now = Time.Elapsed;
        if (Korak(ref trenutnoPrikazanBrojKoina, Konstante.brojKoina, ref korakKoini, now))
            Print(coinsTexts, trenutnoPrikazanBrojKoina, null);
        if (Korak(ref trenutnoPrikazanBrojDijamanta, Konstante.brojDijamanata, ref korakDijamanti, now))
            Print(diamantsTexts, trenutnoPrikazanBrojDijamanta, null);
    }

    protected override void OnAppPause(bool paused)
    {
        // Only the return matters: what was written to the store while the game was away wins.
        if (paused || !pauza) return;
        // Above the cap is shown for the count down to it; below 0 never is.
        trenutnoPrikazanBrojKoina = Math.Max(0, PlayerPrefs.GetInt(SaveKeys.Coins, DefaultCount));
        trenutnoPrikazanBrojDijamanta = Math.Max(0, PlayerPrefs.GetInt(SaveKeys.Diamonds, DefaultCount));
        // The counters keep the value read and count down to the capped balance.
        Konstante.brojKoina = Clamp(trenutnoPrikazanBrojKoina);
        Konstante.brojDijamanata = Clamp(trenutnoPrikazanBrojDijamanta);
        PrintAll("Nije prevucen neki tekst dijamanti");
    }

    protected override void OnHidden()
    {
        // Before start-up the balances are not ours yet: writing them would lose what a mini-game saved.
        if (!pauza) return;
        Konstante.brojKoina = Clamp(Konstante.brojKoina);
        Konstante.brojDijamanata = Clamp(Konstante.brojDijamanata);
        PlayerPrefs.SetInt(SaveKeys.Coins, Konstante.brojKoina);
        PlayerPrefs.SetInt(SaveKeys.Diamonds, Konstante.brojDijamanata);
    }

    // ---- earning, spending, checking ----

    public void PovecajBrojKoina(int kolicina)
    {
        Konstante.brojKoina = Clamp(Konstante.brojKoina + kolicina);
        Save(SaveKeys.Coins, Konstante.brojKoina);
    }

    public void PovecajBrojDijamanata(int kolicina)
    {
        Konstante.brojDijamanata = Clamp(Konstante.brojDijamanata + kolicina);
        Save(SaveKeys.Diamonds, Konstante.brojDijamanata);
    }

    /// <summary>Spends without a lower bound: the caller has checked the price.</summary>
    public void SmanjiBrojKoina(int price)
    {
        Konstante.brojKoina -= price;
        Save(SaveKeys.Coins, Konstante.brojKoina);
    }

    /// <summary>Spends without a lower bound: the caller has checked the price.</summary>
    public void SmanjiBrojDijamanata(int price)
    {
        Konstante.brojDijamanata -= price;
        Save(SaveKeys.Diamonds, Konstante.brojDijamanata);
    }

    /// <summary>A price equal to the balance is covered.</summary>
    public bool ProveriDaLiImaDovoljnoKoina(int price) => Konstante.brojKoina >= price;

    public bool ProveriDaLiImaDovoljnoDijamanata(int price) => Konstante.brojDijamanata >= price;

    /// <summary>Reloads the coin balance from the store and shows it at once (sent as a message by name).</summary>
    public void OsveziBrojKoina()
    {
        Konstante.brojKoina = Read(SaveKeys.Coins);
        trenutnoPrikazanBrojKoina = Konstante.brojKoina;
        Print(coinsTexts, trenutnoPrikazanBrojKoina, null);
    }

    // ---- counters ----

    /// <summary>How far a counter moves in one step towards a balance <paramref name="razlika"/> away.</summary>
    public static int StepSize(int razlika, bool nagore)
    {
        if (razlika > 500) return nagore ? 400 : 50;
        if (razlika > 100) return 10;
        if (razlika > 10) return 5;
        return 1;
    }

    /// <summary>The plain decimal number a counter shows, without separators.</summary>
    public static string Tekst(int broj) => broj.ToString(CultureInfo.InvariantCulture);

    private static bool Korak(ref int prikazan, int stanje, ref float lastStep, float now)
    {
        if (prikazan == stanje || now - lastStep <= StepSpacing) return false;
        lastStep = now;
        // Differences are taken in 64 bits: a balance driven far below zero must not wrap.
        long razlika = Math.Abs((long)stanje - prikazan);
        int korak = StepSize((int)Math.Min(razlika, int.MaxValue), stanje > prikazan);
        prikazan += stanje > prikazan ? korak : -korak;
        return true;
    }

    // Start-up and resume name the empty entries (the two lines differ by a letter, as they always have).
    private void PrintAll(string diamondsMessage)
    {
        Print(coinsTexts, trenutnoPrikazanBrojKoina, "Nije prevucen neki tekst koini");
        Print(diamantsTexts, trenutnoPrikazanBrojDijamanta, diamondsMessage);
    }

    private static void Print(List<TextRenderer?> tekstovi, int broj, string? emptyMessage)
    {
        string tekst = Tekst(broj);
        foreach (var t in tekstovi)
        {
            if (t is { IsAlive: true }) t.Text = tekst;
            else if (emptyMessage != null) Log.Info(emptyMessage);
        }
    }

    private static int Clamp(int broj) => Math.Clamp(broj, 0, MaxCount);

    /// <summary>A saved balance, never below 0 nor above the cap.</summary>
    private static int Read(string kljuc) => SavedRange.Int(kljuc, DefaultCount, 0, MaxCount);

    private static void Save(string kljuc, int broj)
    {
        PlayerPrefs.SetInt(kljuc, broj);
        PlayerPrefs.Save();
    }
}
