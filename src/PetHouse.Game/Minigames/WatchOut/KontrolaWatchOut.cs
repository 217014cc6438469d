using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.ScreenFit;
namespace PetHouse.Game.Minigames.WatchOut;

/// <summary>
/// Watch-out, on the object "Kontrola": a big and a small figure walk toward each other from the screen's edges;
/// a tap on a half of the screen makes that side's figure jump. The small one touched by the big one ends the
/// run; a pass half a second after a jump scores 2 (which are also coins) and speeds the walk up a little.
/// </summary>
public sealed class KontrolaWatchOut : Component
{
    public const string ObjectName = "Kontrola";
    public const string ScoreMessage = "ScoreZaWatchOut";
    public const string PauseButton = "PauzaDugme";
    public const string StarsCopy = "HolderZaZvezdiceWatchOut(Clone)";
    public const string JumpClip = "Skok";
    public const string LeftFlag = "LevoAnimSkok", RightFlag = "DesnoAnimSkok";
    public const float CheckDelay = 0.5f, CoinFade = 0.7f, EndDelay = 0.5f, StartY = 1.01f, NarrowedEdge = -8.5f;
    public const int PointsPerPass = 2;

    public AudioSource? NovcicSound;
    public AudioSource? GameOver;
    public AudioSource? Jump;
    public AudioSource? dugme;
    public SpriteRenderer? Belo;
    public Color[] Boje = Array.Empty<Color>();
    public TextRenderer? Brojka, BrojkaCoins;
    public TextRenderer? BrojkaCoinsFinal;
    public int broj;
    public Transform? Levo, Desno;
    public GameObject?[] Delovi = new GameObject?[4];
    public int BrojKlikaLevo, BrojKlikaDesno;
    public bool LevoVeliki;
    public bool Kraj;
    public GameObject? KrajEkran;
    public TextRenderer? ScoreText, HighscoreText;
    public int BojaPoRedu;
    public float Mnozi = 50f;
    public float Brzina = 0.2f;
    public string rez = "";
    public GameObject? PauzaEkran;
    public GameObject? HUD;
    public bool jednomUpaliKraj = true;
    public GameObject? revievEkran, revievEkran2;
    public GameObject? novcic;
    public GameObject? Levo1, Levo2, Desno1, Desno2;
    public GameObject? zvezdice;
    public Animator? leviAnimatorMali, leviAnimatorVeliki, desniAnimatorMali, desniAnimatorVeliki;
    public Camera? hudKamera;
    public string pom = "";

    /// <summary>The camera of the click ray (the HUD's) and the one whose world x tells the side of a tap.</summary>
    public Camera? HudCamera, mainCamera;

    /// <summary>The end panel's mark for a new best.</summary>
    public GameObject? NewBest;

    private bool _paid;
    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera);

    /// <summary>The speed increase of a scoring pass by the new score.</summary>
    public static float SpeedUp(int newScore) => newScore <= 9 ? 0.005f : newScore >= 20 ? 0.007f : 0.006f;

    /// <summary>The pause before the next pair, by the score.</summary>
    public static float PauseBeforePair(int score) => score < 5 ? 0.5f : score < 10 ? 0.4f : score < 20 ? 0.3f : 0.2f;

    protected override void OnStart()
    {
        Time.TimeScale = 1f;
        if (GameRandom.Range(0, 100) >= 50) PustiDesnoVeliki();
        else PustiLevoVeliki();
        RunFrame.Bridge?.UcitajReklameZbogOrjentacije("miniigre");
    }

    public void PustiLevoVeliki() => Pair(true);
    public void PustiDesnoVeliki() => Pair(false);

    private void Pair(bool leftBig)
    {
        LevoVeliki = leftBig;
        VratiPozicije();
        Delovi[0]?.SetActive(leftBig);
        Delovi[3]?.SetActive(leftBig);
        Delovi[1]?.SetActive(!leftBig);
        Delovi[2]?.SetActive(!leftBig);
    }

    /// <summary>
    /// How far in from the screen's edge a walker starts: half the hippo and a little, so that both figures show
    /// whole from the first frame.
    /// </summary>
    public const float StartInset = 1.5f;

    /// <summary>Both walkers back just inside the screen's edges, their figures on the ground.</summary>
    public void VratiPozicije()
    {
        if (Kraj) return;
        foreach (var part in Delovi)
            if (part != null) part.Transform.LocalPosition = Vector3.Zero;
        float x = (hudKamera?.ScreenToWorldPoint(Vector3.Zero).X ?? NarrowedEdge) + StartInset;
        if (Levo != null) Levo.LocalPosition = new Vector3(x, StartY, 0f);
        if (Desno != null) Desno.LocalPosition = new Vector3(-x, StartY, 0f);
    }

    private bool PauseOpen => PauzaEkran is { ActiveSelf: true };

    protected override void OnUpdate()
    {
        if (!PauseOpen) Walk();
        if (Konstante.Chartboost) return;

        if (Input.GetMouseButtonDown(0))
        {
            rez = Ray.RaycastFunct2DCamera(Input.MousePosition);
            Ray.Proveri(out _);
            if (rez != PauseButton) Touch(StranaTouch(Input.MousePosition));
        }
        else if (Ray.Proveri(out string ime) && ime == PauseButton && !Kraj && !PauseOpen)
        {
            dugme?.Play();
            Time.TimeScale = 0f;
            PauzaEkran?.SetActive(true);
            HUD?.SetActive(false);
        }

        // The arrow keys jump as taps on their halves do.
        if (Input.GetKeyDown(Key.Left)) Touch(true);
        if (Input.GetKeyDown(Key.Right)) Touch(false);
    }

    private bool StranaTouch(Vector2 pixel)
    {
        var camera = mainCamera ?? hudKamera;
        if (camera == null) return pixel.X < GameRuntime.Current.Screen.Width / 2f;
        return camera.ScreenToWorldPoint(new Vector3(pixel, 0f)).X < camera.Transform.Position.X;
    }

    private void Walk()
    {
        float step = Brzina * Time.DeltaTime * Mnozi;
        if (!Kraj)
        {
            Toward(Levo, 1000f, step);
            Toward(Desno, -1000f, step);
        }
        else if (LevoVeliki) Toward(Levo, 1000f, step);
        else Toward(Desno, -1000f, step);
    }

    private static void Toward(Transform? walker, float x, float step)
    {
        if (walker == null) return;
        var p = walker.Position;
        float nx = p.X < x ? MathF.Min(p.X + step, x) : MathF.Max(p.X - step, x);
        walker.Position = new Vector3(nx, p.Y, 0f);
    }

    // A tap on one half: that side's figure jumps, once a pass.
    private void Touch(bool left)
    {
        if (Kraj || PauseOpen || (BrojKlikaLevo > 0 && BrojKlikaDesno > 0)) return;
        if (left ? BrojKlikaLevo > 0 : BrojKlikaDesno > 0) return;
        Jump?.Play();
        bool first = BrojKlikaLevo + BrojKlikaDesno == 0;
        if (left)
        {
            KlikLevo();
            BrojKlikaLevo++;
        }
        else
        {
            KlikDesno();
            BrojKlikaDesno++;
        }
        if (first) StopRoutine(nameof(ProveriSkok));
        StartRoutine(ProveriSkok());
    }

    public void KlikLevo()
    {
        var figure = LevoVeliki ? Delovi[0] : Delovi[1];
        JumpNow(figure, LevoVeliki ? leviAnimatorVeliki : leviAnimatorMali, LeftFlag);
        if (LevoVeliki) RunFrame.Mission(20, 1, 20);
    }

    public void KlikDesno()
    {
        var figure = LevoVeliki ? Delovi[3] : Delovi[2];
        JumpNow(figure, LevoVeliki ? desniAnimatorMali : desniAnimatorVeliki, RightFlag);
        if (LevoVeliki) RunFrame.Mission(56, 1, 56);
    }

    private static void JumpNow(GameObject? figure, Animator? animator, string flag)
    {
        figure?.GetComponent<LegacyAnimation>()?.PlayFromStart(JumpClip);
        if (animator != null && animator.HasParameter(flag)) animator.SetBool(flag, true);
    }

    /// <summary>Half a second after a jump: have the two passed each other?</summary>
    public IEnumerator ProveriSkok()
    {
        yield return Wait.Seconds(CheckDelay);
        if (Kraj) yield break;
        var left = Levo1 is { ActiveSelf: true } ? Levo1 : Levo2;
        var right = Desno1 is { ActiveSelf: true } ? Desno1 : Desno2;
        if (left != null && right != null && left.Transform.Position.X > right.Transform.Position.X)
        {
            if (novcic != null)
            {
                novcic.SetActive(false);
                novcic.SetActive(true);
            }
            StopRoutine(nameof(Novcic));
            StartRoutine(Novcic());
            NovcicSound?.Play();
            broj += PointsPerPass;
            Brzina += SpeedUp(broj);
            if (Brojka != null) Brojka.Text = RunFrame.Number(broj);
            if (BrojkaCoins != null) BrojkaCoins.Text = RunFrame.Number(broj);
        }
        yield return Wait.Seconds(CheckDelay);
    }

    public IEnumerator Novcic()
    {
        yield return Wait.Seconds(CoinFade);
        if (novcic == null) yield break;
        if (zvezdice != null)
        {
            var at = novcic.Transform.ChildCount > 0 ? novcic.Transform.GetChild(0).Position : novcic.Transform.Position;
            var stars = GameObject.Instantiate(zvezdice, at, Quaternion.Identity);
            stars.SetActive(true);
        }
        novcic.SetActive(false);
    }

    /// <summary>A pass is over: the jumps end and the next pair comes after a short pause.</summary>
    public void KrajJedne()
    {
        foreach (var (animator, flag) in new[] { (leviAnimatorMali, LeftFlag), (leviAnimatorVeliki, LeftFlag), (desniAnimatorMali, RightFlag), (desniAnimatorVeliki, RightFlag) })
            if (animator != null && animator.HasParameter(flag)) animator.SetBool(flag, false);
        StopRoutine(nameof(Nova));
        if (!Kraj) StartRoutine(Nova());
    }

    public IEnumerator Nova()
    {
        yield return Wait.Seconds(PauseBeforePair(broj));
        if (Kraj) yield break;
        BrojKlikaLevo = 0;
        BrojKlikaDesno = 0;
        if (GameRandom.Range(0, 100) < 50) PustiLevoVeliki();
        else PustiDesnoVeliki();
    }

    /// <summary>The small one was caught: game over, once a run.</summary>
    public void Poginuo()
    {
        if (!jednomUpaliKraj) return;
        jednomUpaliKraj = false;
        if (RunFrame.OfferBonus(broj))
        {
            HUD?.SetActive(false);
            GameOver?.Play();
            Kraj = true;
            ReviveEkranWatchOut.brojOsvojenihnovcica = broj;
            revievEkran?.SetActive(true);
        }
        else
        {
            revievEkran?.SetActive(false);
            HUD?.SetActive(false);
            GameOver?.Play();
            Kraj = true;
            Finish();
        }
        GameObject.Destroy(GameObject.Find(StarsCopy));
    }

    /// <summary>Finishes the run: from the bonus-offer screens and after a watched video. Pays once.</summary>
    public void PoginuoSigurno()
    {
        if (_paid) return;
        HUD?.SetActive(false);
        Kraj = true;
        Finish();
    }

    /// <summary>The host's answer to a watched video; too late once the run has been paid, it pays nothing.</summary>
    public void OdgledaoVideoWatchOut()
    {
        if (_paid) return;
        Konstante.odgledaoVideoMiniIgre = true;
        PoginuoSigurno();
    }

    private void Finish()
    {
        if (_paid) return;
        _paid = true;
        if (ScoreText != null) ScoreText.Text = RunFrame.Number(broj);
        if (BrojkaCoinsFinal != null) BrojkaCoinsFinal.Text = RunFrame.Number(broj);
        RunFrame.PayCoins(broj);
        int best;
        bool beat = !PlayerPrefs.HasKey(SaveKeys.WatchOutBest) || broj > PlayerPrefs.GetInt(SaveKeys.WatchOutBest);
        if (beat)
        {
            best = broj;
            PlayerPrefs.SetInt(SaveKeys.WatchOutBest, best);
        }
        else best = PlayerPrefs.GetInt(SaveKeys.WatchOutBest);
        if (HighscoreText != null) HighscoreText.Text = RunFrame.Number(best);
        NewBest?.SetActive(beat && broj > 0);
        RunFrame.ToBridge(ScoreMessage, best);
        StartRoutine(UpaliZadnji());
        RunFrame.Mission(50, 1, 50);
        RunFrame.Mission(6, broj, 6);
        GameObject.Destroy(GameObject.Find(StarsCopy));
    }

    public IEnumerator UpaliZadnji()
    {
        yield return Wait.Seconds(EndDelay);
        revievEkran?.SetActive(false);
        revievEkran2?.SetActive(false);
        KrajEkran?.SetActive(true);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused || Kraj || PauseOpen) return;
        Time.TimeScale = 0f;
        PauzaEkran?.SetActive(true);
        HUD?.SetActive(false);
    }

    /// <summary>The next background colour (nothing in the game asks for it).</summary>
    public void PromeniBoju()
    {
        if (Boje.Length == 0) return;
        BojaPoRedu = (BojaPoRedu + 1) % Boje.Length;
        if (Belo != null) Belo.Color = Boje[BojaPoRedu];
    }

    /// <summary>Score and pass back to the start, in place (nothing in the game asks for it).</summary>
    public void PocniOpet()
    {
        VratiPozicije();
        broj = 0;
        if (Brojka != null) Brojka.Text = "0";
        BrojKlikaLevo = BrojKlikaDesno = 0;
        Kraj = false;
    }
}
