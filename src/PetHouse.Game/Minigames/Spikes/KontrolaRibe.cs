/*
 * Runs one round of the wall-to-wall flight, from the first tap to the payout. OnStart resets the
 * run's state, and OnUpdate turns presses into Touch, which first releases the pet and later
 * flaps. Wall contacts reach Bounce, which turns the body, scores, sends PreprekeLevoDesno a new
 * spike count and schedules a candy. A spike or strip leads to Krajigre, which either opens the
 * bonus offer or calls Finish; the offer screen returns through PoginuoSigurnoSpikes. Three flags
 * guard that ending, jednomUpaliKrajIgre, KrajIgre and _paid, and they are set at different
 * moments.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Flappy;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.Spikes;


/// <summary>
/// The spikes game's controller, on the pet that flies between two walls. Each wall touch bounces it back and
/// scores; spikes come out of the wall it heads for, more and faster as the score grows; a candy near that wall is
/// a coin. A spike or the top or bottom strip ends the run.
/// </summary>
public sealed class KontrolaRibe : Component, ICollision2DHandler, ITrigger2DHandler
{
    /// <summary>
    /// Collisions and taps are told apart by object name, and SpikesBuilder names its objects from
    /// these constants.
    /// </summary>
    public const string LeftWall = "levo", RightWall = "desno", Spike = "Prep1", Strip = "Quad";
    /// <summary>
    /// Names of instantiated copies: the builder's templates are called "Pomoc" and "Tekst", so
    /// renaming a template makes the lookups here miss.
    /// </summary>
    public const string Candy = "Pomoc(Clone)", PlusOne = "Tekst(Clone)";
    public const string ScoreMessage = "ScoreZaSpikes";
    public const string PauseButton = "PauzaDugme";
    public static readonly Vector2 Gravity = new(0f, -12f);
    public static readonly Vector3 RestingPlace = new(0f, 1.935034f, 0f);

    /// <summary>Spike count and speed by score; the count is drawn between the two counts of a row.</summary>
    public static readonly SpikeStep[] Table =
    {
        new(0, 1, 1, 3f), new(2, 2, 2, 3f), new(6, 3, 3, 3f), new(11, 4, 4, 3f), new(16, 5, 6, 3f),
        new(26, 6, 6, 3.25f), new(31, 7, 7, 3.5f), new(51, 8, 8, 3.75f), new(76, 8, 8, 4f),
    };

    public AudioSource? dugme, ZidZvuk, TapZvuk, BombonicaZvuk, GameOverZvuk;
    public GameObject? Prepreke;
    public GameObject?[] mehurici = Array.Empty<GameObject?>();
    public Transform? rep;
    public Camera? glavnaKamera;
    /// <summary>
    /// Signed: positive while flying right, negative while flying left. Bounce and the knock-back
    /// on a hit both negate it to push against the heading.
    /// </summary>
    public float brzXosa = 3f;
    public float brzYosa = 5f;
    public bool pocniIgru;
    public Animator? anim;
    public TextRenderer? ProgressTxt;
    public int progress;
    public GameObject? pomoc;
    public int koliko;
    public string rez = "";
    /// <summary>
    /// True from a right-wall bounce until the next left-wall bounce, that is, while the pet flies
    /// left.
    /// </summary>
    public bool okrenutLevo;
    public GameObject? kojiMehuric;
    public GameObject? tekstposleSkupljenogNovcica;
    public Vector3 zadnjaPozNovcica;
    /// <summary>
    /// Pickup lock: cleared when a candy is taken and set again by unistiTekst about 1.2 s later,
    /// so one candy can't count twice.
    /// </summary>
    public bool uzmiNovcic = true;
    public GameObject? revievKolajder;
    public GameObject? Objashnjenje;
    public GameObject? pauzaGame;
    public GameObject? HUD;
    /// <summary>
    /// True until the first fatal hit; Krajigre ignores later ones, such as a strip touched while
    /// falling after a spike.
    /// </summary>
    public bool jednomUpaliKrajIgre = true;
    public GameObject? revievEkran2, revievEkran;
    public GameObject? KrajEkran;
    public TextRenderer? Score, HighScore;
    public TextRenderer? brojCoina, brojCoinaKraj;
    public int brojSkupljenih;
    public string pom = "";

    public Camera? HudCamera;
    public GameObject? NewBest;

    /// <summary>
    /// Kept in the shared GameState, not in this component, so OnStart has to clear it for a new
    /// run.
    /// </summary>
    public static bool KrajIgre { get => GameState.Current.SpikesOver; set => GameState.Current.SpikesOver = value; }

    /// <summary>
    /// Set by the first Finish, so coins, missions and the score are settled once.
    /// </summary>
    private bool _paid;
    private Klik? _klik;
    /// <summary>
    /// Created on first use; the lambda reads HudCamera when it is called, so the field may be
    /// assigned after construction.
    /// </summary>
    private Klik Ray => _klik ??= new Klik(() => HudCamera);
    private Rigidbody2D? Body => GetComponent<Rigidbody2D>();

    /// <summary>The row of the table for a score.</summary>
    public static SpikeStep StepFor(int score)
    {
        // The last row whose FromScore is reached wins, which needs Table in ascending order.
        // Score 30 passes the row of 26 but not that of 31: 6 spikes at 3.25.
        var row = Table[0];
        foreach (var r in Table)
            if (score >= r.FromScore) row = r;
        return row;
    }

    protected override void OnStart()
    {
        // Pausing sets the time scale to 0, so a new run has to restore it.
        Time.TimeScale = 1f;
        Screen.Orientation = ScreenOrientation.Portrait;
        RunFrame.Bridge?.UcitajReklameZbogOrjentacije("miniigre");
        World2D.Gravity = Gravity;
        if (mehurici.Length > 2) kojiMehuric = mehurici[2];

        Konstante.odgledaoVideoMiniIgre = false;
        RunFrame.CheckVideo();
        KrajIgre = false;
        if (ProgressTxt != null) ProgressTxt.Text = RunFrame.Number(progress);
        brzXosa = 3f;
        brzYosa = 5f;
        // Kinematic until the first tap, so gravity doesn't pull the pet down while the how-to
        // shows.
        if (Body is { } body) body.IsKinematic = true;
        Flag("Idle", true);
        okrenutLevo = false;
        RunFrame.ApplySound();
    }

    private void Flag(string name, bool on)
    {
        // Names the controller doesn't know are skipped without a sign, so a misspelt flag does
        // nothing.
        if (anim != null && anim.HasParameter(name)) anim.SetBool(name, on);
    }

    private bool OfferOpen => revievEkran is { ActiveSelf: true } || revievEkran2 is { ActiveSelf: true };

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost) return;
        if (Input.GetMouseButtonDown(0))
        {
            // The press goes by the name found under the pointer: no name, or one belonging to the
            // play field, is a tap. The pause button matches none of these, so pressing it doesn't
            // flap; it is handled in the branch below.
            rez = Ray.RaycastFunct2DCamera(Input.MousePosition);
            Ray.Proveri(out _);
            if (rez == "RevivekKolajder")
            {
                revievKolajder?.SetActive(false);
                PodesiPrviPutNakonReviev();
            }
            else if (rez.Length == 0 || rez.Contains("dole") || rez.Contains(Strip) || rez.Contains(LeftWall) || rez.Contains(RightWall) || rez.Contains(Candy))
                Touch();
        }
        else if (Ray.Proveri(out string ime) && ime == PauseButton && !KrajIgre && !(pauzaGame?.ActiveSelf ?? false))
        {
            dugme?.Play();
            pauzaGame?.SetActive(true);
            HUD?.SetActive(false);
            Time.TimeScale = 0f;
        }
        if (Input.GetKeyDown(Key.Space)) Touch();
    }

    // A tap on the play field: the first starts the flight, later ones flap.
    private void Touch()
    {
        // Taps are swallowed while a bonus screen or the pause menu is up, so closing them can't
        // flap the pet.
        if (OfferOpen || (pauzaGame?.ActiveSelf ?? false)) return;
        if (!pocniIgru)
        {
            HUD?.SetActive(true);
            PodesiPrviPut();
            Objashnjenje?.SetActive(false);
            return;
        }
        if (KrajIgre || Body is not { } body) return;
        TapZvuk?.Play();
        Flag("Idle", false);
        // Clearing the vertical speed first gives each flap the same lift, whether the pet was
        // rising or falling.
        body.Velocity = new Vector2(body.Velocity.X, 0f);
        body.AddForce(new Vector2(0f, brzYosa), ForceMode2D.Impulse);
        GetComponentInChildren<PetFlight>()?.Flap();
        if (DestroyEffect.emituj) StartRoutine(Trag());
    }

    public void PodesiPrviPut()
    {
        pocniIgru = true;
        if (Body is { } body)
        {
            // Physics must take over before the velocity is set; the positive brzXosa sends the
            // pet to the right wall first.
            body.IsKinematic = false;
            body.Velocity = new Vector2(brzXosa, 0f);
        }
        if (anim != null) anim.Speed = 0.8f;
        Flag("pticaLevo", true);
        if (DestroyEffect.emituj) StartRoutine(Trag());
    }

    public void PodesiPrviPutNakonReviev()
    {
        Objashnjenje?.SetActive(false);
        KrajIgre = false;
        pocniIgru = true;
        if (Body is { } body)
        {
            body.IsKinematic = false;
            // The signed speed resumes the heading the pet had, and the flag below follows
            // okrenutLevo for the same reason.
            body.Velocity = new Vector2(brzXosa, 0f);
        }
        if (anim != null) anim.Speed = 0.8f;
        Flag("pticaLevo", !okrenutLevo);
    }

    public IEnumerator Trag()
    {
        // Three growing bubbles, 0.1 s apart, each placed where the tail is at that moment.
        // DestroyEffect clears emituj when a bubble shows, which keeps a quick second tap from
        // starting another trail.
        foreach (float scale in new[] { 0.6f, 0.9f, 1.2f })
        {
            if (kojiMehuric != null && rep != null)
            {
                var bubble = GameObject.Instantiate(kojiMehuric, rep.Position, Quaternion.Identity);
                bubble.Transform.LocalScale = new Vector3(scale, scale, 1f);
                bubble.SetActive(true);
                bubble.GetComponent<Rigidbody2D>()?.AddForce(Vector2.Zero);
            }
            yield return Wait.Seconds(0.1f);
        }
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        string name = collision.Collider.Name;
        if (name is LeftWall or RightWall)
        {
            // Contacts before the start or after the end must not score or move spikes.
            if (KrajIgre || !pocniIgru) return;
            Bounce(name == LeftWall);
            return;
        }
        if (name == Spike)
        {
            // Thrown back against the heading: flying right at 3 gives an impulse of (-6, 5),
            // flying left at 3 gives (6, 5).
            Body?.AddForce(new Vector2(-2f * brzXosa, brzYosa), ForceMode2D.Impulse);
            Krajigre();
        }
        else if (name == Strip)
        {
            Krajigre();
            Body?.AddForce(new Vector2(-2f * brzXosa, 1.4f * brzYosa), ForceMode2D.Impulse);
        }
    }

    // A wall touch: the flight turns back at the speed chosen last time, the other wall gets its spikes.
    private void Bounce(bool leftWall)
    {
        ZidZvuk?.Play();
        if (Body is not { } body) return;
        // A small upward push, doubled when the pet is low: 2 at a height of -2.5, 1 at 0.
        float v = Transform.Position.Y < -2f ? 2f : 1f;
        if (leftWall)
        {
            Flag("pticaLevo", true);
            okrenutLevo = false;
            // The velocity must be set before PodesiPreprekeLevo overwrites brzXosa, because the
            // minus sign relies on the old heading. The newly drawn speed is therefore used at the
            // next bounce.
            body.Velocity = new Vector2(-brzXosa, v);
            PodesiPreprekeLevo();
            StartRoutine(pomocDesnoPrikazi());
            progress++;
        }
        else
        {
            // Scored before the draw here but after it at the left wall. Starting from 0, the
            // first right bounce draws with score 1, the following left bounce also with 1, the
            // next right one with 3.
            progress++;
            Flag("pticaLevo", false);
            okrenutLevo = true;
            body.Velocity = new Vector2(-brzXosa, v);
            PodesiPreprekeDesno();
            StartRoutine(pomocLevoPrikazi());
        }
        if (ProgressTxt != null) ProgressTxt.Text = RunFrame.Number(progress);
        // The colour changes at 5, 10, 15 and so on; the message goes to the components on the
        // camera's object.
        if (progress % 5 == 0) glavnaKamera?.GameObject.SendMessage("PromeniBojuPozadine", progress);
    }

    private int Draw(int score, out float speed)
    {
        var row = StepFor(score);
        speed = row.Speed;
        // The upper bound is exclusive, hence the + 1: at score 20 the row says 5 to 6, so
        // Range(5, 7) gives 5 or 6.
        return GameRandom.Range(row.Spikes, row.SpikesOrMore + 1);
    }

    /// <summary>After a left-wall bounce: the right wall's spikes and the speed toward it.</summary>
    public void PodesiPreprekeLevo()
    {
        koliko = Draw(progress, out float speed);
        brzXosa = speed;
        Prepreke?.SendMessage(nameof(PreprekeLevoDesno.kolikoPreprekaDesno), koliko);
    }

    /// <summary>After a right-wall bounce: the left wall's spikes and the speed toward it.</summary>
    public void PodesiPreprekeDesno()
    {
        koliko = Draw(progress, out float speed);
        // Negative because the pet now flies left.
        brzXosa = -speed;
        Prepreke?.SendMessage(nameof(PreprekeLevoDesno.kolikoPreprekaLevo), koliko);
    }

    public IEnumerator pomocDesnoPrikazi()
    {
        yield return Wait.Seconds(0.3f);
        SetPomoc(GameRandom.Range(1.5f, 1.9f));
    }

    public IEnumerator pomocLevoPrikazi()
    {
        yield return Wait.Seconds(0.3f);
        SetPomoc(GameRandom.Range(-1.9f, -1.5f));
    }

    private void SetPomoc(float x)
    {
        // Checked after the 0.3 s wait, since the run may have ended meanwhile; a candy still on
        // the board also blocks a new one.
        if (GameObject.Find(Candy) != null || KrajIgre || pomoc == null) return;
        var at = new Vector3(x, GameRandom.Range(-2.5f, 3.5f), 0f);
        var candy = GameObject.Instantiate(pomoc, at, Quaternion.Identity);
        candy.SetActive(true);
        // Remembered so that the "+1" can appear here after the candy itself is destroyed.
        zadnjaPozNovcica = at;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != Candy || !uzmiNovcic) return;
        BombonicaZvuk?.Play();
        uzmiNovcic = false;
        other.GetComponent<LegacyAnimation>()?.PlayFromStart("novcicFadeout");
        brojSkupljenih++;
        if (brojCoina != null) brojCoina.Text = RunFrame.Number(brojSkupljenih);
        if (brojCoinaKraj != null) brojCoinaKraj.Text = RunFrame.Number(brojSkupljenih);
        StartRoutine(unistiNovcic());
    }

    public IEnumerator unistiNovcic()
    {
        // Matches the 0.2 s of the candy's fade-out clip, so it is destroyed once it has shrunk
        // away.
        yield return Wait.Seconds(0.2f);
        GameObject.Destroy(GameObject.Find(Candy));
        if (tekstposleSkupljenogNovcica != null)
            GameObject.Instantiate(tekstposleSkupljenogNovcica, zadnjaPozNovcica, Transform.Rotation).SetActive(true);
        StartRoutine(unistiTekst());
    }

    public IEnumerator unistiTekst()
    {
        yield return Wait.Seconds(1f);
        GameObject.Destroy(GameObject.Find(PlusOne));
        uzmiNovcic = true;
    }

    /// <summary>Game over: a spike or a strip; only the first of a run acts.</summary>
    public void Krajigre()
    {
        if (!jednomUpaliKrajIgre) return;
        jednomUpaliKrajIgre = false;
        RunFrame.CheckVideo();
        // With an offer the run is only parked: KrajIgre stays false, because PoginuoSigurnoSpikes
        // returns early when it is true and could then never pay.
        if (RunFrame.OfferBonus(brojSkupljenih))
        {
            GameOverZvuk?.Play();
            HUD?.SetActive(false);
            if (Body is { } body)
            {
                body.IsKinematic = true;
                body.Velocity = Vector2.Zero;
                body.Position = new Vector2(RestingPlace.X, RestingPlace.Y);
            }
            // Stored before the screen is shown, since the screen reads its coin count from this
            // shared value.
            ReviveEkranSpikes.brojOsvojenihnovcica = brojSkupljenih;
            revievEkran?.SetActive(true);
            return;
        }
        if (KrajIgre) return;
        GameOverZvuk?.Play();
        Finish();
    }

    /// <summary>Finishes the run: from the bonus-offer screens and after a watched video. Pays once.</summary>
    public void PoginuoSigurnoSpikes()
    {
        if (KrajIgre) return;
        revievEkran?.SetActive(false);
        revievEkran2?.SetActive(false);
        Finish();
    }

    /// <summary>The host's answer to a watched video; too late once the run has been paid, it pays nothing.</summary>
    public void OdgledaoVideoSpikes()
    {
        if (_paid) return;
        // Raised before the finish, so it is already set when PayCoins runs.
        Konstante.odgledaoVideoMiniIgre = true;
        PoginuoSigurnoSpikes();
        RunFrame.Mission(8, 1, 8);
    }

    private void Finish()
    {
        if (_paid) return;
        _paid = true;
        if (brojCoinaKraj != null) brojCoinaKraj.Text = RunFrame.Number(brojSkupljenih);
        HUD?.SetActive(false);
        GameObject.Destroy(GameObject.Find(Candy));
        // Also stops a candy still waiting in SetPomoc, and further wall scoring, from touching
        // the finished run.
        KrajIgre = true;
        Flag("smrt", true);
        RunFrame.PayCoins(brojSkupljenih);
        PodesiPomociIScore();
        // The collider stays on for 1.5 s, so the dying pet can still knock against walls and
        // strips.
        Invoke(nameof(UgasiKolajder), 1.5f);
        KrajEkran?.SetActive(true);
        RunFrame.Mission(90, 1, 90);
        RunFrame.Mission(47, brojSkupljenih, 47);
    }

    public void UgasiKolajder()
    {
        if (GetComponent<Collider2D>() is { } c) c.Enabled = false;
    }

    /// <summary>The best and the score message.</summary>
    public void PodesiPomociIScore()
    {
        int best = PlayerPrefs.GetInt(SaveKeys.SpikesBest, 0);
        PlayerPrefs.SetInt(SaveKeys.SpikesLastScore, progress);
        if (Score != null) Score.Text = RunFrame.Number(progress);
        // A tie is not a new best: with a best of 12, a run of 12 leaves it and 13 replaces it.
        // The bridge gets the best, not this run's score.
        bool beat = progress > best;
        if (beat)
        {
            best = progress;
            PlayerPrefs.SetInt(SaveKeys.SpikesBest, best);
        }
        if (HighScore != null) HighScore.Text = RunFrame.Number(best);
        NewBest?.SetActive(beat);
        RunFrame.ToBridge(ScoreMessage, best);
    }

    protected override void OnAppPause(bool paused)
    {
        // Leaving the app opens the pause menu, except where the run is over or another screen is
        // already waiting for an answer.
        if (!paused || KrajIgre || OfferOpen || (revievKolajder?.ActiveSelf ?? false)) return;
        Objashnjenje?.SetActive(false);
        HUD?.SetActive(false);
        pauzaGame?.SetActive(true);
        Time.TimeScale = 0f;
    }
}
