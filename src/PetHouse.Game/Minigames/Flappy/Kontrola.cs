using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.Flappy;

/// <summary>
/// The flappy game's controller, on the object "Kontrola" (the gap and obstacle triggers message it by that
/// name). The pet flies to the right under gravity; a tap kicks it up; each gap flown through is a point and a
/// coin; ten posts form a ring, the one furthest behind moving 35 units ahead once a few have been passed.
/// </summary>
public sealed class Kontrola : Component
{
    public const string ObjectName = "Kontrola";
    public const string BestKey = SaveKeys.FlappyBest;
    public const string ScoreMessage = "ScoreZaFlappy";
    public const string PauseButton = "PauzaDugme";

    public static readonly Vector2 Gravity = new(0f, -20f);
    public const float GapLow = -0.6f, GapHigh = 2.13f;
    public const float FlightSpeed = 2f, StartKick = 7f, FlapKick = 13f, FlapCeiling = 5.2f;
    public const float RingStep = 35f;
    public const int Poles = 10;

    /// <summary>Points before the posts start moving ahead.</summary>
    public const int StillPoints = 3;

    public const float EndDelay = 1f;

    /// <summary>Mission reports of a finished run: (mission, subtask), each with the run's points.</summary>
    public static readonly (int Mission, int Task)[] Missions = { (19, 19), (94, 94), (99, 99) };

    public AudioSource? KlikZvuk;
    public AudioSource? GameOverZvuk;
    public AudioSource? BonusZvuk;
    public AudioSource? dugme;
    public AudioSource? pozadinskaMuzika;
    public Animator? Pozadina, Pozadina2;
    public GameObject? MajmunSlika;
    public bool Umro;
    public Collider2D? MajmunCol;
    public GameObject? KrajEkran;
    public GameObject?[] Bandere = new GameObject?[Poles];
    public GameObject?[] Bombone = new GameObject?[Poles];
    public bool PoceoIgru;
    public GameObject? Ptica;
    public int Predjeni;
    public TextRenderer? Broj, Broj2;
    public float MaxSpeed = 6f;
    public int KojaBandera;
    public int High;
    public TextRenderer? ScoreText, HighScoreText;
    public GameObject? PauzaMeni;
    public GameObject? HUD;
    public bool Kraj;
    public GameObject? Objashnjenje;
    public TextRenderer? coinsWon;
    public GameObject? revievEkran, revievEkran2;
    public bool jednomPozoviKrajIgre = true;
    public GameObject? fleka;
    public int brojOdOzivljavanje;
    public string pom = "";

    /// <summary>The camera of the click ray (the HUD's: the pause button lives there).</summary>
    public Camera? HudCamera;

    /// <summary>The end panel's mark for a new best.</summary>
    public GameObject? NewBest;

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera);
    private Rigidbody2D? Body => Ptica?.GetComponent<Rigidbody2D>();

    protected override void OnStart()
    {
        Time.TimeScale = 1f;
        Konstante.odgledaoVideoMiniIgre = false;
        fleka?.SetActive(false);
        RunFrame.CheckVideo();
        World2D.Gravity = Gravity;
        High = PlayerPrefs.HasKey(BestKey) ? PlayerPrefs.GetInt(BestKey) : 0;
        PoredjajBandere();
        if (RunFrame.ApplySound()) pozadinskaMuzika?.Play();
    }

    /// <summary>Every post keeps its x and gets a random gap height.</summary>
    public void PoredjajBandere()
    {
        foreach (var pole in Bandere)
        {
            if (pole == null) continue;
            var p = pole.Transform.Position;
            pole.Transform.Position = new Vector3(p.X, GameRandom.Range(GapLow, GapHigh), 0f);
        }
    }

    private bool AnyOverlay =>
        PauzaMeni is { ActiveSelf: true } || KrajEkran is { ActiveSelf: true } || OfferOpen;

    private bool OfferOpen => revievEkran is { ActiveSelf: true } || revievEkran2 is { ActiveSelf: true };

    private bool PauseOpen => PauzaMeni is { ActiveSelf: true };

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost) return;
        if (Input.GetKeyUp(Key.Back) && !AnyOverlay) Pauza();

        if (Body is { } body && body.Velocity.Y > MaxSpeed) body.Velocity = new Vector2(body.Velocity.X, MaxSpeed);

        if (Input.GetMouseButtonDown(0))
        {
            string ime = Ray.RaycastFunct2DCamera(Input.MousePosition);
            if (ime == PauseButton) Ray.Proveri(out _);
            else
            {
                Ray.Proveri(out _);
                Touch();
            }
        }
        else if (Ray.Proveri(out string played) && played == PauseButton && !AnyOverlay)
        {
            dugme?.Play();
            Pauza();
        }

        // The keyboard flies as a tap does.
        if (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.A)) Touch();
    }

    /// <summary>A tap on the play field: the first one starts the flight, later ones flap while the pet flies.</summary>
    private void Touch()
    {
        if (OfferOpen || PauseOpen) return;
        if (!PoceoIgru)
        {
            PoceoIgru = true;
            Pocni();
            KlikZvuk?.Play();
        }
        else if (!Umro)
        {
            NaGore();
            KlikZvuk?.Play();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && !AnyOverlay && !Kraj) Pauza();
    }

    public void Pauza()
    {
        Time.TimeScale = 0f;
        HUD?.SetActive(false);
        Objashnjenje?.SetActive(false);
        PauzaMeni?.SetActive(true);
    }

    public void Pocni()
    {
        Objashnjenje?.SetActive(false);
        if (Body is not { } body) return;
        body.IsKinematic = false;
        body.Velocity = new Vector2(FlightSpeed, 0f);
        body.AddForce(new Vector2(0f, StartKick), ForceMode2D.Impulse);
    }

    public void NaGore()
    {
        if (Ptica == null || Ptica.Transform.Position.Y >= FlapCeiling) return;
        Body?.AddForce(new Vector2(0f, FlapKick), ForceMode2D.Impulse);
        Ptica.GetComponentInChildren<PetFlight>()?.Flap();
    }

    public void PovecajBroj()
    {
        if (Kraj || Umro) return;
        Predjeni++;
        brojOdOzivljavanje++;
        BonusZvuk?.Play();
        if (Broj != null) Broj.Text = RunFrame.Number(Predjeni);
        if (Broj2 != null) Broj2.Text = RunFrame.Number(Predjeni);
        if (Predjeni > StillPoints && brojOdOzivljavanje > StillPoints) PomeriBanderu();
    }

    /// <summary>The post furthest behind goes 35 units ahead with a new gap height and its treat back.</summary>
    public void PomeriBanderu()
    {
        if (Bandere[KojaBandera] is { } pole)
        {
            var p = pole.Transform.Position;
            pole.Transform.Position = new Vector3(p.X + RingStep, GameRandom.Range(GapLow, GapHigh), 0f);
        }
        Bombone[KojaBandera]?.SetActive(true);
        KojaBandera = KojaBandera >= Poles - 1 ? 0 : KojaBandera + 1;
    }

    /// <summary>Game over, from any obstacle contact; only the first of a run acts.</summary>
    public void KrajIgre()
    {
        if (!jednomPozoviKrajIgre) return;
        jednomPozoviKrajIgre = false;
        RunFrame.CheckVideo();
        if (RunFrame.OfferBonus(Predjeni))
        {
            GameOverZvuk?.Play();
            Die();
            StartRoutine(UpaliRevievEkran());
            return;
        }
        if (Kraj) return;
        Kraj = true;
        GameOverZvuk?.Play();
        Die();
        Finish();
        StartRoutine(ZaustaviOstalo());
    }

    public IEnumerator UpaliRevievEkran()
    {
        yield return Wait.Seconds(EndDelay);
        if (Kraj) yield break;
        HUD?.SetActive(false);
        ReviveEkranFlappy.brojOsvojenihnovcica = Predjeni;
        revievEkran?.SetActive(true);
        Stani();
    }

    public IEnumerator ZaustaviOstalo()
    {
        yield return Wait.Seconds(EndDelay);
        HUD?.SetActive(false);
        KrajEkran?.SetActive(true);
        Stani();
    }

    /// <summary>Finishes the run: from the bonus-offer screens and after a watched video. Pays once.</summary>
    public void PoginuoSigurno()
    {
        if (Kraj) return;
        revievEkran?.SetActive(false);
        revievEkran2?.SetActive(false);
        HUD?.SetActive(false);
        Kraj = true;
        Die();
        Finish();
        KrajEkran?.SetActive(true);
        StartRoutine(ZaustaviOstalo());
    }

    /// <summary>The host's answer to a watched video; too late once the run has been paid, it pays nothing.</summary>
    public void OdgledaoFlappyVideo()
    {
        if (Kraj) return;
        Konstante.odgledaoVideoMiniIgre = true;
        PoginuoSigurno();
    }

    // Best, score message, panel texts, coins and missions of the finished run (the panel is shown by the caller).
    private void Finish()
    {
        bool best = Predjeni > High;
        if (best)
        {
            High = Predjeni;
            PlayerPrefs.SetInt(BestKey, High);
        }
        RunFrame.ToBridge(ScoreMessage, High);
        if (HighScoreText != null) HighScoreText.Text = RunFrame.Number(High);
        if (ScoreText != null) ScoreText.Text = RunFrame.Number(Predjeni);
        if (coinsWon != null) coinsWon.Text = RunFrame.Number(Predjeni);
        NewBest?.SetActive(best);
        RunFrame.PayCoins(Predjeni);
        foreach (var (mission, task) in Missions) RunFrame.Mission(mission, Predjeni, task);
    }

    private void Die()
    {
        MajmunSlika?.SetActive(false);
        Umro = true;
        StopRoutine(nameof(PrvoCekanje));
        StopRoutine(nameof(Cekanje));
        if (MajmunCol != null) MajmunCol.Enabled = false;
        if (fleka != null && Ptica != null)
        {
            var p = Ptica.Transform.Position;
            fleka.Transform.Position = new Vector3(p.X, p.Y, fleka.Transform.Position.Z);
            fleka.SetActive(true);
        }
    }

    private void Stani()
    {
        if (Body is { } body) body.Velocity = Vector2.Zero;
        if (Pozadina != null) Pozadina.Speed = 0f;
        if (Pozadina2 != null) Pozadina2.Speed = 0f;
    }

    // A timed scoring that nothing in the game starts: a point after 4.75 s, then one every 1.75 s.
    public IEnumerator PrvoCekanje()
    {
        yield return Wait.Seconds(4.75f);
        PovecajBroj();
        StartRoutine(Cekanje());
    }

    public IEnumerator Cekanje()
    {
        yield return Wait.Seconds(1.75f);
        PozoviOpet();
    }

    public void PozoviOpet()
    {
        PovecajBroj();
        StopRoutine(nameof(Cekanje));
        StartRoutine(Cekanje());
    }
}
