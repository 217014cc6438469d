/*
 * Drives one round, from the turning cannon to the run-off at the end. OnFixedStep turns the
 * cannon and OnUpdate turns a tap or key into Fire, which locks shooting and has Pucaj launch the
 * loaded projectile and raise the difficulty. Hits are reported through PogodjenMajmun,
 * SmanjiMajmuna and PogodjenaGranicaBombom; ProveriKojiJeSledeciMetak then picks the next
 * projectile and lifts the lock. Flags shared with the screens sit in MonkeysState behind static
 * properties, while shot counts and monkey sizes stay on the component.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>
/// The monkeys game's play, on "GamePlay": the turning cannon, the shots and what each kind of projectile does,
/// the difficulty ramp, score and coins. Shown and hidden with the play screen.
/// </summary>
public sealed class kontrolaMajmuni : Component
{
    public const string ObjectName = "GamePlay";
    public const string WalkClip = "hod", WalkObject = "Telo";
    public const float StartTurnSpeed = 130f, ShotHold = 0.03f;
    /// <summary>
    /// The two chances are limits for a roll from Range(0, 100). ShrinkFromShot is tested with
    /// &gt;, so shrinking starts after shot 13, while WalkFromShot is tested for equality and acts
    /// on shot 10 itself.
    /// </summary>
    public const int BombChance = 10, ShrinkChance = 15, CoinsPerHit = 2, ShrinkFromShot = 12, WalkFromShot = 10;

    public static bool tutorijal { get => S.tutorijal; set => S.tutorijal = value; }
    public static bool krajIgre { get => S.krajIgre; set => S.krajIgre = value; }
    public static bool pauza { get => S.pauza; set => S.pauza = value; }
    public static bool restart { get => S.restart; set => S.restart = value; }
    public static bool gamePlay { get => S.gamePlay; set => S.gamePlay = value; }
    public static bool KretanjeMajmuna { get => S.KretanjeMajmuna; set => S.KretanjeMajmuna = value; }
    public static bool aktivnaBomba { get => S.aktivnaBomba; set => S.aktivnaBomba = value; }
    public static bool aktivnoSmanjivanje { get => S.aktivnoSmanjivanje; set => S.aktivnoSmanjivanje = value; }
    public static bool blokirajPucanje { get => S.blokirajPucanje; set => S.blokirajPucanje = value; }
    public static bool prviUdario { get => S.prviUdario; set => S.prviUdario = value; }
    public static bool StartStopNivo { get => S.StartStopNivo; set => S.StartStopNivo = value; }
    public static bool zastaniStartStop { get => S.zastaniStartStop; set => S.zastaniStartStop = value; }
    public static bool animacijaZaKrajIgre { get => S.animacijaZaKrajIgre; set => S.animacijaZaKrajIgre = value; }
    public static int KojiSvet { get => S.KojiSvet; set => S.KojiSvet = value; }
    public static int scoreBroj { get => S.scoreBroj; set => S.scoreBroj = value; }
    public static int coinsBroj { get => S.coinsBroj; set => S.coinsBroj = value; }
    /// <summary>
    /// Looked up on each access, so the static properties follow the current game runtime and hold
    /// no state of their own.
    /// </summary>
    private static MonkeysState S => MonkeysState.Current;

    public Camera? HudCamera;
    public Transform? sfera;
    public Transform? pozNisana;
    public GameObject? obicanMetak, smanjujuciMetak, bombaMetak;
    public GameObject? metak;
    public GameObject? grafikaKuglaObicna, grafikaKuglaBomba;
    public GameObject? MajmunGore, MajmunDole;
    public kretanjeMajmunaGore? moverGore;
    public kretanjeMajmunaDole? moverDole;
    public GameObject? MajmuniAnimacija;
    public GameObject? efekatGore, efekatDole, dimGoreEfekat, dimDoleEfekat;
    public GameObject? shakeCamera;
    public GameObject? Hud;
    public TextRenderer? brojMetkovatxt, HudScoreTXT, HudCoinsTXT;
    public kontrolaZvukaMajmuni? pustiZvuk;
    public kontrolaEkrana? upaliEkran;
    public float brzinaOkretanja = StartTurnSpeed;
    public int smer = -1;
    public float ugao;
    public bool stani;
    public int brojMetkova;
    /// <summary>
    /// Rolled in Pucaj and read in ProveriKojiJeSledeciMetak, so each shot already settles whether
    /// a bomb comes next.
    /// </summary>
    public int rand;
    public int verovatnocaPojavljivaljaBombe = BombChance;
    public int verovatnocaSmanjivanja = ShrinkChance;
    public int brojPogodakaMajmunGore, brojPogodakaMajmunDole;
    public bool smanjenMajmunGore, smanjenMajmunDole;
    public bool testmod;
    public string rez2dKamera = "", pom = "";

    /// <summary>
    /// The play screen is shown again after every pause; this flag keeps that from wiping score,
    /// coins and difficulty.
    /// </summary>
    private bool _setUp;
    private int _shownFrame = -1;
    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    /// <summary>The cannon's angle in degrees (0 points right, counter-clockwise positive).</summary>
    public float Angle => sfera == null ? 0f : AngleOf(sfera.LocalRotation);

    /// <summary>
    /// Takes the turn about Z out of the quaternion, in the range -180 to 180. For a quarter turn,
    /// Z and W are both about 0.707, which gives Atan2(1, 0), or 90 degrees.
    /// </summary>
    public static float AngleOf(Quaternion q) => MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z)) * 180f / MathF.PI;

    protected override void OnShown()
    {
        if (!_setUp)
        {
            _setUp = true;
            PodesiNaPocetku();
        }
        gamePlay = true;
        stani = false;
        _shownFrame = Time.FrameCount;
        Hud?.SetActive(true);
    }

    /// <summary>
    /// Opening the pause screen hides this object, so gamePlay also drops during a pause and
    /// OnShown raises it again.
    /// </summary>
    protected override void OnHidden()
    {
        gamePlay = false;
        Hud?.SetActive(false);
    }

    /// <summary>A new game's values.</summary>
    public void PodesiNaPocetku()
    {
        grafikaKuglaObicna?.SetActive(true);
        grafikaKuglaBomba?.SetActive(false);
        // The ramp tests this count, so starting at 2 brings each step two shots sooner: the
        // monkeys walk from the eighth shot instead of the tenth.
        brojMetkova = testmod && KojiSvet != 9 ? 2 : 0;
        scoreBroj = 0;
        coinsBroj = 0;
        ShowCounts();
        brojPogodakaMajmunGore = brojPogodakaMajmunDole = 0;
        smer = -1;
        brzinaOkretanja = StartTurnSpeed;
        kretanjeMajmunaGore.brzinaMajmunaGore = 1f;
        kretanjeMajmunaDole.brzinaMajmunaDole = 1f;
        verovatnocaPojavljivaljaBombe = BombChance;
        verovatnocaSmanjivanja = ShrinkChance;
        // One above the limit (11 against 10), so no bomb can be loaded before the first shot has
        // rolled.
        rand = verovatnocaPojavljivaljaBombe + 1;
    }

    private void ShowCounts()
    {
        if (HudScoreTXT != null) HudScoreTXT.Text = RunFrame.Number(scoreBroj);
        if (HudCoinsTXT != null) HudCoinsTXT.Text = RunFrame.Number(coinsBroj);
        if (brojMetkovatxt != null) brojMetkovatxt.Text = RunFrame.Number(brojMetkova);
    }

    /// <summary>
    /// krajIgre is not tested here, which lets the cannon glide to a halt after the game ends
    /// instead of stopping dead.
    /// </summary>
    private bool CanTurn => !Konstante.Chartboost && !stani && gamePlay && !pauza && !tutorijal;

    protected override void OnFixedStep()
    {
        if (!CanTurn || sfera == null) return;
        // Speed is in degrees per second and smer gives the direction, -1 being clockwise. At the
        // starting speed a step of 0.02 s turns it 130 * 0.02 = 2.6 degrees.
        sfera.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, brzinaOkretanja * Time.FixedDeltaTime * smer * MathF.PI / 180f);
    }

    private bool PauseUp => GameObject.Find("PauzaEkran") != null;

    protected override void OnUpdate()
    {
        // Takes off a share of the speed each frame: at 1/60 s about 8.3%, so 130 falls to about
        // 119. Above 0.2 s the share would exceed the whole speed, and Max stops it from turning
        // negative.
        if (krajIgre) brzinaOkretanja = MathF.Max(0f, brzinaOkretanja - 5f * Time.DeltaTime * brzinaOkretanja);
        if (Konstante.Chartboost) return;
        // The tap or key that started play is not also a shot.
        bool canShoot = gamePlay && !pauza && !krajIgre && !tutorijal && !blokirajPucanje && !PauseUp && Time.FrameCount != _shownFrame;
        if (Input.GetKeyUp(Key.Back))
        {
            if (gamePlay && !pauza && !krajIgre && !tutorijal && !PauseUp)
            {
                Log.Info("Palim Pauzu iz gameplay");
                UpaliPauzu();
            }
            return;
        }
        // On a keyboard, Space or Enter fires.
        if ((Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter)) && canShoot) Fire();
        if (Input.GetMouseButtonDown(0))
        {
            // Pressing the pause button must not fire as well, so the name under the pointer is
            // checked before the shot.
            string name = Ray.RaycastFunct2DCamera(Input.MousePosition);
            if (name != "PauzaDugme" && canShoot) Fire();
        }
        if (Ray.Proveri(out string ime) && ime == "PauzaDugme" && gamePlay && !krajIgre)
        {
            pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Click);
            UpaliPauzu();
        }
    }

    private void Fire()
    {
        // Stays set until ProveriKojiJeSledeciMetak clears it, so input cannot fire again before
        // the next projectile is chosen. Pucaj does not check the lock itself.
        blokirajPucanje = true;
        Pucaj();
    }

    /// <summary>One shot along the cannon's angle; the kind loaded decides what flies.</summary>
    public void Pucaj()
    {
        // Counted first, because the display and the ramp at the end of this method both use the
        // number of the shot being fired. Score grows per shot, not per hit.
        brojMetkova++;
        scoreBroj++;
        RunFrame.Mission(5, 1, 5);
        rand = GameRandom.Range(0, 100);
        ShowCounts();
        stani = true;
        // Read once, with the cannon held by stani, so the projectile gets the direction of the
        // moment of firing.
        ugao = Angle;
        var template = obicanMetak;
        // The bomb is tested first because both flags can be set at once; the bomb then wins and
        // the shrinking shot is dropped.
        if (aktivnaBomba)
        {
            template = bombaMetak;
            pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.BombShot);
        }
        else if (aktivnoSmanjivanje) template = smanjujuciMetak;
        else pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Shot);
        if (template != null && pozNisana != null)
        {
            metak = GameObject.Instantiate(template, pozNisana.Position, Quaternion.Identity);
            metak.SetActive(true);
            metak.GetComponent<KretanjeBanana>()?.KreciSe(ugao);
        }
        sfera?.GetComponent<LegacyAnimation>()?.PlayFromStart("pucanjeAnim");
        // Holds the cannon for 0.03 s after the shot; Pusti then frees it and ends the shake that
        // a loaded bomb had started.
        Invoke(nameof(Pusti), ShotHold);
        PovecajBrzinuOkretanjaSfereiMajmuna();
    }

    public void Pusti()
    {
        stani = false;
        if (shakeCamera is { ActiveSelf: true }) shakeCamera.SetActive(false);
    }

    /// <summary>The difficulty ramp after each shot.</summary>
    public void PovecajBrzinuOkretanjaSfereiMajmuna()
    {
        int n = brojMetkova;
        if (n % 10 == 0 && pustiZvuk?.At(kontrolaZvukaMajmuni.Music) is { } music) music.Pitch += 0.025f;
        // Compounds without an upper limit: 130 becomes 145.6 at shot 5 and about 163 at shot 10.
        if (n % 5 == 0) brzinaOkretanja *= 1.12f;
        if (n == WalkFromShot)
        {
            kretanjeMajmunaGore.brzinaMajmunaGore = 1.8f;
            kretanjeMajmunaDole.brzinaMajmunaDole = 1.8f;
            KretanjeMajmuna = true;
            KretanjeMajmunaAnim(true);
        }
        // First true at shot 25, where the walking speed of 1.8 becomes 1.98, and then on every
        // fifth shot.
        if (n > 20 && n % 5 == 0)
        {
            kretanjeMajmunaGore.brzinaMajmunaGore *= 1.1f;
            kretanjeMajmunaDole.brzinaMajmunaDole *= 1.1f;
        }
    }

    /// <summary>
    /// Matches part of the name, so extra text around it does no harm. A name with neither part
    /// gives null, and the hit methods then return without paying or changing anything.
    /// </summary>
    private GameObject? MonkeyOf(string ime) => ime.Contains("MajmunGore") ? MajmunGore : ime.Contains("MajmunDole") ? MajmunDole : null;

    private static void Play(GameObject? monkey, string clip) => monkey?.GetComponent<LegacyAnimation>()?.PlayFromStart(clip);

    /// <summary>An ordinary projectile or a bomb on the named monkey.</summary>
    public void PogodjenMajmun(string ime)
    {
        bool gore = ime.Contains("MajmunGore");
        var monkey = MonkeyOf(ime);
        if (monkey == null) return;
        bool shrunk = gore ? smanjenMajmunGore : smanjenMajmunDole;
        // A bomb leaves before the size change, the coins and the hit count; its coins come
        // through PogodjenaGranicaBombom.
        if (aktivnaBomba)
        {
            Play(monkey, shrunk ? "MajmunEfekatMali" : "MajmunEfekat");
            (gore ? dimGoreEfekat : dimDoleEfekat)?.SetActive(true);
            RunFrame.Mission(38, 1, 38);
            return;
        }
        if (shrunk)
        {
            // An ordinary hit undoes a shrink: the monkey grows back, and its mover is told so
            // that its speed matches the size.
            if (gore) smanjenMajmunGore = false;
            else smanjenMajmunDole = false;
            Play(monkey, "MajmunPovecanje");
            if (gore) moverGore?.PodesiBrzinuGore("povecaj");
            else moverDole?.PodesiBrzinuDole("povecaj");
            pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Grow);
        }
        else
        {
            Play(monkey, "MajmunEfekat");
            pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Hit);
        }
        AddCoins();
        var effect = gore ? efekatGore : efekatDole;
        if (effect != null)
        {
            // The effect may still be on from an earlier hit; switching it off first makes the
            // next call a real change.
            effect.SetActive(false);
            effect.SetActive(true);
        }
        // Wraps from 9 to 0, so the count stays between 0 and 9 and is not a total of hits.
        if (gore) brojPogodakaMajmunGore = (brojPogodakaMajmunGore + 1) % 10;
        else brojPogodakaMajmunDole = (brojPogodakaMajmunDole + 1) % 10;
        RunFrame.Mission(88, 1, 88);
    }

    /// <summary>A shrinking projectile on the named monkey.</summary>
    public void SmanjiMajmuna(string ime)
    {
        bool gore = ime.Contains("MajmunGore");
        var monkey = MonkeyOf(ime);
        if (monkey == null) return;
        // Paid whether or not the monkey is already small; a second shrinking hit changes no size
        // and plays only the hit reaction.
        AddCoins();
        if (gore ? smanjenMajmunGore : smanjenMajmunDole)
        {
            Play(monkey, "MajmunEfekatMali");
            pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Hit);
        }
        else
        {
            Play(monkey, "MajmunSmanjivanje");
            if (gore)
            {
                smanjenMajmunGore = true;
                moverGore?.PodesiBrzinuGore("smanji");
            }
            else
            {
                smanjenMajmunDole = true;
                moverDole?.PodesiBrzinuDole("smanji");
            }
            pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Shrink);
        }
        RunFrame.Mission(17, 1, 17);
    }

    public void PogodjenaGranicaBombom() => AddCoins();

    private void AddCoins()
    {
        coinsBroj += CoinsPerHit;
        if (HudCoinsTXT != null) HudCoinsTXT.Text = RunFrame.Number(coinsBroj);
    }

    /// <summary>Decides and shows what the cannon throws next.</summary>
    public void ProveriKojiJeSledeciMetak()
    {
        // Everything from the last shot is cleared first, since the code below only ever switches
        // the two projectile flags on.
        aktivnaBomba = false;
        aktivnoSmanjivanje = false;
        blokirajPucanje = false;
        pustiZvuk?.ZaustaviZvuk(kontrolaZvukaMajmuni.Alarm);
        // Uses the roll made when the last shot was fired; with the limit at 10, rolls 0 to 9 load
        // a bomb.
        if (rand < verovatnocaPojavljivaljaBombe)
        {
            aktivnaBomba = true;
            if (!krajIgre) pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Alarm);
        }
        if (brojMetkova > ShrinkFromShot)
        {
            // A fresh roll, separate from the bomb's, so both flags may end up set. StartStopNivo
            // gets its own roll against the same limit.
            if (GameRandom.Range(0, 100) < verovatnocaSmanjivanja) aktivnoSmanjivanje = true;
            StartStopNivo = GameRandom.Range(0, 100) < verovatnocaSmanjivanja;
        }
        // Before the first shot the ball keeps the ordinary look that PodesiNaPocetku gave it.
        if (brojMetkova <= 0) return;
        bool bomb = aktivnaBomba;
        grafikaKuglaBomba?.SetActive(bomb);
        grafikaKuglaObicna?.SetActive(!bomb);
        if (bomb && !krajIgre)
        {
            shakeCamera?.SetActive(true);
            pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Alarm);
        }
    }

    public void UpaliPauzu() => upaliEkran?.UpaliEkran(kontrolaEkrana.Pause);

    public void Promasen()
    {
        Play(MajmunGore, "MajmunPromasen");
        Play(MajmunDole, "MajmunPromasen");
    }

    public void KretanjeMajmunaAnim(bool on)
    {
        // Inactive children are searched too, and the name test leaves animations on other objects
        // running as they were.
        foreach (var walk in MajmuniAnimacija?.GetComponentsInChildren<LegacyAnimation>(true) ?? Array.Empty<LegacyAnimation>())
        {
            if (walk.GameObject.Name != WalkObject) continue;
            if (on) walk.Play(WalkClip);
            else walk.Stop();
        }
    }

    /// <summary>The end: the alarm goes, the monkeys stop catching and a second later run off.</summary>
    public void KrajIgreAnimacija()
    {
        shakeCamera?.SetActive(false);
        if (moverGore != null) moverGore.kolMajmun = Vector2.Zero;
        if (moverDole != null) moverDole.kolMajmun = Vector2.Zero;
        StartRoutine(Bezi());
    }

    private IEnumerator Bezi()
    {
        // The switcher shows the end screen after EndDelay, 2 s, so the flag set here leaves about
        // a second for the monkeys to run off.
        yield return Wait.Seconds(1f);
        animacijaZaKrajIgre = true;
    }

    protected override void OnAppPause(bool paused)
    {
        // Only losing focus acts; on return the pause screen is still up and the player resumes by
        // hand.
        if (paused && gamePlay && !krajIgre && !tutorijal) UpaliPauzu();
    }
}
