using PetHouse.Engine.Animation;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>
/// The monkeys game's screen switcher, on "EkraniMajmuni": start (with the how-to), end, pause, play and the bonus
/// offer by index, the game-over sequence, and the host's answer to a watched video.
/// </summary>
public sealed class kontrolaEkrana : Component
{
    public const string ObjectName = "EkraniMajmuni";
    public const int Start = 0, End = 1, Pause = 2, Play = 3, Offer = 4;
    public const float EndDelay = 2f;

    public GameObject?[] ekraniSvi = Array.Empty<GameObject?>();
    public kontrolaMajmuni? glavnaKontrola;
    public kontrolaZvukaMajmuni? pustiZvuk;
    public GameObject? dimGoreEfekat, dimDoleEfekat;
    public GameObject? missedBonus;
    public bool podesiEkran;

    protected override void OnCreated()
    {
        Time.TimeScale = 1f;
        Screen.Orientation = ScreenOrientation.Portrait;
        RunFrame.Bridge?.UcitajReklameZbogOrjentacije("miniigre");
    }

    protected override void OnStart()
    {
        RunFrame.ApplySound();
        Konstante.odgledaoVideoMiniIgre = false;
        RunFrame.CheckVideo();
        kontrolaMajmuni.pauza = kontrolaMajmuni.krajIgre = kontrolaMajmuni.gamePlay = false;
        kontrolaMajmuni.aktivnaBomba = kontrolaMajmuni.blokirajPucanje = kontrolaMajmuni.aktivnoSmanjivanje = false;
        kontrolaMajmuni.prviUdario = kontrolaMajmuni.zastaniStartStop = kontrolaMajmuni.KretanjeMajmuna = false;
        kontrolaMajmuni.animacijaZaKrajIgre = false;
        kontrolaMajmuni.scoreBroj = kontrolaMajmuni.coinsBroj = 0;
        podesiEkran = false;
        pustiZvuk?.ZaustaviZvuk(kontrolaZvukaMajmuni.Over);
        if (pustiZvuk?.At(kontrolaZvukaMajmuni.Music) is { } music)
        {
            music.Pitch = 1f;
            music.Volume = 1f;
        }
        pustiZvuk?.PustiLoop(kontrolaZvukaMajmuni.Music);
        if (kontrolaMajmuni.restart)
        {
            kontrolaMajmuni.restart = false;
            kontrolaMajmuni.pauza = kontrolaMajmuni.krajIgre = kontrolaMajmuni.tutorijal = false;
            kontrolaMajmuni.gamePlay = true;
            UpaliEkran(Play);
        }
        else UpaliEkran(Start);
    }

    /// <summary>Shows screen k; any screen but the start screen hides all the others.</summary>
    public void UpaliEkran(int k)
    {
        if (k < 0 || k >= ekraniSvi.Length || ekraniSvi[k] == null)
        {
            Log.Warning($"kontrolaEkrana: no screen {k}");
            return;
        }
        if (k != Start)
            for (int i = 0; i < ekraniSvi.Length; i++)
                if (i != k) ekraniSvi[i]?.SetActive(false);
        ekraniSvi[k]!.SetActive(true);
    }

    public bool Shown(int k) => k >= 0 && k < ekraniSvi.Length && ekraniSvi[k] is { ActiveSelf: true };

    private bool OfferUp => Shown(Offer) || missedBonus is { ActiveSelf: true };

    /// <summary>A projectile ended the game: the bonus offer while a video could double the coins, else game over.</summary>
    public void UpaliNoviEkran(int k)
    {
        RunFrame.CheckVideo();
        if (RunFrame.OfferBonus(kontrolaMajmuni.coinsBroj) && !podesiEkran && !OfferUp)
        {
            kontrolaMajmuni.blokirajPucanje = true;
            kontrolaMajmuni.krajIgre = true;
            ResetPitch();
            pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Over);
            StartRoutine(UpaliEkranSaKasnjenjem(kontrolaMajmuni.aktivnaBomba ? 1.5f : 0.1f, Offer));
            return;
        }
        if (podesiEkran) return;
        GameOver();
        ResetPitch();
        pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Over);
    }

    private void GameOver()
    {
        glavnaKontrola?.Promasen();
        podesiEkran = true;
        Log.Info("******** Kraj Igre ******** ");
        kontrolaMajmuni.krajIgre = true;
        glavnaKontrola?.KretanjeMajmunaAnim(false);
        glavnaKontrola?.KrajIgreAnimacija();
        StartRoutine(UpaliEkranSaKasnjenjem(EndDelay, End));
    }

    private void ResetPitch()
    {
        if (pustiZvuk?.At(kontrolaZvukaMajmuni.Music) is { } music) music.Pitch = 1f;
    }

    public IEnumerator UpaliEkranSaKasnjenjem(float seconds, int k)
    {
        yield return Wait.Seconds(seconds);
        dimGoreEfekat?.SetActive(false);
        dimDoleEfekat?.SetActive(false);
        UpaliEkran(k);
    }

    /// <summary>The game-over sequence after the bonus screens (declined, or a watched video).</summary>
    public void KrajIgreMajmuni()
    {
        if (podesiEkran) return;
        UpaliEkran(Play);
        GameOver();
    }

    /// <summary>
    /// The host's answer to a watched video. It counts only while an offer is up, so the end screen pays double
    /// exactly when the offer promised it, and a stray answer leaves the flag clear.
    /// </summary>
    public void OdgledaoVideoMajmuni()
    {
        if (podesiEkran || !OfferUp)
        {
            Log.Info("OdgledaoVideoMajmuni: no offer is waiting; nothing more is paid");
            return;
        }
        Konstante.odgledaoVideoMiniIgre = true;
        ekraniSvi[Offer]?.SetActive(false);
        missedBonus?.SetActive(false);
        KrajIgreMajmuni();
    }
}
