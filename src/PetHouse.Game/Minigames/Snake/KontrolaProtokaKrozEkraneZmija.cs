using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.Snake;

/// <summary>
/// The snake scene's flow: sound at the start, the pause dialog, and the end of a run, which goes to the
/// bonus-offer screen or straight to the end screen. The end screen pays the run once, however many ways reach it.
/// </summary>
public sealed class KontrolaProtokaKrozEkraneZmija : Component
{
    public const string ObjectName = "KontrolaProtokaKrozEkraneZmija";
    public const string ScoreMessage = "ScoreZaSnakes";
    public const string BestKey = SaveKeys.SnakeBest;

    public KontrolaMatriceExpert? kontrolaExpert;
    public KontrolaEkranaZmija? ekrani;
    public KontrolaDijalogaZmija? dijalozi;
    public GameObject? ceoHUD, pauseDialog, reviveEkran, missingEkran, krajEkran, newBest;
    public TextRenderer? brojOsvojenihCoina, brojOsvojenihPoena, highscorePoena;

    /// <summary>Coins, score and length of the run that ended.</summary>
    public int RunCoins, RunScore, RunLength;

    /// <summary>The run has ended; its screens are up.</summary>
    public bool RunEnded { get; private set; }

    /// <summary>The run's coins are in the balance.</summary>
    public bool Paid { get; private set; }

    protected override void OnStart() => RunFrame.ApplySound();

    /// <summary>The snake has died: the offer screen when a video could double the coins, otherwise the end screen.</summary>
    public void EndRun(int coins, int score, int length)
    {
        RunEnded = true;
        RunCoins = coins;
        RunScore = score;
        RunLength = length;
        if (RunFrame.OfferBonus(coins)) UpaliReviveEkran();
        else UpaliKrajEkran();
    }

    public void UpaliReviveEkran()
    {
        ceoHUD?.SetActive(false);
        if (ekrani != null) ekrani.UpaliEkran(KontrolaEkranaZmija.Offer);
        else reviveEkran?.SetActive(true);
    }

    public void UpaliPauzaDijalog()
    {
        ceoHUD?.SetActive(false);
        if (dijalozi != null) dijalozi.PrikaziDijalog(KontrolaDijalogaZmija.Pause);
        else pauseDialog?.SetActive(true);
    }

    public void UpaliKrajEkran()
    {
        missingEkran?.SetActive(false);
        reviveEkran?.SetActive(false);
        // The offer's decline, the watched-video answer and a late message can all arrive here: one pay per run.
        if (Paid) return;
        Paid = true;
        RunEnded = true;
        if (brojOsvojenihCoina != null) brojOsvojenihCoina.Text = RunFrame.Number(RunCoins);
        if (brojOsvojenihPoena != null) brojOsvojenihPoena.Text = RunFrame.Number(RunScore);
        int before = PlayerPrefs.GetInt(SaveKeys.Coins, 0);
        int total = RunFrame.PayCoins(RunCoins);
        Log.Info("Stari Broj Novcica je " + before);
        Log.Info("Treba da dodas " + RunCoins);
        Log.Info("Ukupan broj Novcica je " + total);
        int best = PlayerPrefs.GetInt(BestKey, 0);
        bool beaten = RunScore > best;
        if (beaten)
        {
            best = RunScore;
            PlayerPrefs.SetInt(BestKey, best);
            PlayerPrefs.Save();
        }
        newBest?.SetActive(beaten);
        RunFrame.ToBridge(ScoreMessage, best);
        if (highscorePoena != null) highscorePoena.Text = RunFrame.Number(best);
        ceoHUD?.SetActive(false);
        if (ekrani != null) ekrani.UpaliEkran(KontrolaEkranaZmija.End);
        else krajEkran?.SetActive(true);
        RunFrame.Mission(61, 1, 61);
    }

    /// <summary>The host's answer to a watched video: the run ends with its coins doubled by the end screen.</summary>
    public void Ozivi()
    {
        if (Paid) return;
        Konstante.odgledaoVideoMiniIgre = true;
        UpaliKrajEkran();
        RunFrame.Mission(33, 1, 33);
    }
}
