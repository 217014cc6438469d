using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.TapTheColor;


/// <summary>
/// Tap-the-colour: a grid of frogs in two colours; a tap switches one frog; a grid all of one colour is solved,
/// earns coins and a second, and brings a grid of another size. The clock (at most 10 s, faster as the run goes
/// on) ends the run. Every tap scores, more with more time left.
/// </summary>
public sealed class TapTheColorKontroler : Component
{
    public const string BestKey = SaveKeys.TapTheColourBest;
    public const string ScoreMessage = "ScoreZaTapTheColor";
    public const string FrogPrefix = "Zaba";
    public const string PauseButton = "PauzaDugme";
    public const float FullBar = 11.55f, MaxTime = 10f, SolveBonus = 1f, RestartDelay = 0.2f;
    public const int Columns = 7, Rows = 3;

    /// <summary>Grid size and coins by difficulty step; step 8 and above use the last row.</summary>
    public static readonly GridStep[] Steps =
    {
        new(2, 3, 1, 3, 0),
        new(3, 5, 2, 3, 3),
        new(4, 6, 2, 4, 3),
        new(3, 6, 2, 4, 3),
        new(4, 6, 2, 4, 4),
        new(3, 6, 2, 4, 4),
        new(5, 8, 2, 4, 4),
        new(6, 8, 3, 4, 5, NewColours: true),
    };

    /// <summary>Missions reported after so many solved levels (amount 1, subtask the mission).</summary>
    public static readonly (int Levels, int Mission)[] LevelMissions = { (4, 11), (8, 34), (12, 71) };

    /// <summary>Missions reported with the run's coins when it is finished.</summary>
    public static readonly int[] RunMissions = { 84, 91 };

    public Camera? HudCamera;
    public string rez2dKamera = "";
    public AudioSource? pozMuzika;
    public AudioSource? tapSound;
    public AudioSource? kadPogine;
    public Color[] boje = new Color[2];
    public Color[] PaletaBoja = Array.Empty<Color>();
    public Transform?[] holder = Array.Empty<Transform?>();
    public int sirina = 4;
    public int visina = 3;
    public int tezina = 1;
    public bool krajIgre;
    public GameObject? pauzaObjekat;
    public bool pauza;
    public TextRenderer? scoreHudTXT, coinHudTXT;
    public TextRenderer? ukupnoTXT, scoreKrajTXT, highScoreKrajTXT;
    public int brojNovcica;
    public int score;
    public int brojRunde;
    public float korakLoadera;
    public float timer = MaxTime;
    public TextRenderer? timerText;
    public Transform? timerSkale;
    public bool radiTimer;
    public GameObject? krajIgreEkran;
    public GameObject? revievEkran, revievEkran2;
    public float faktorUbrzanja = 1f;
    public string pom = "";

    /// <summary>The end panel's mark for a new best.</summary>
    public GameObject? NewBest;

    private bool _created;
    private bool _paid;
    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera);

    private StanjeElementa? Frog(int i) => i >= 0 && i < holder.Length ? holder[i]?.GameObject.GetComponent<StanjeElementa>() : null;

    protected override void OnShown()
    {
        if (!_created)
        {
            _created = true;
            StartRunde();
        }
        brojRunde = 0;
        IzaberiBoje();
        PodesiElementeIBoje();
        UkljuciTimer();
    }

    // The start of the run, once: counters shown at 0, sound, the video check.
    private void StartRunde()
    {
        Time.TimeScale = 1f;
        if (scoreHudTXT != null) scoreHudTXT.Text = "0";
        if (coinHudTXT != null) coinHudTXT.Text = "0";
        if (ukupnoTXT != null) ukupnoTXT.Text = "0";
        pauza = true;
        if (RunFrame.ApplySound() && pozMuzika != null && !pozMuzika.IsPlaying) pozMuzika.Play();
        RunFrame.CheckVideo();
        Konstante.odgledaoVideoMiniIgre = false;
    }

    /// <summary>Two different colours of the palette.</summary>
    public void IzaberiBoje()
    {
        if (PaletaBoja.Length < 2) return;
        int a = GameRandom.Range(0, PaletaBoja.Length);
        int b = GameRandom.Range(0, PaletaBoja.Length);
        if (a == b) b = a == PaletaBoja.Length - 1 ? a - 1 : a + 1;
        boje[0] = PaletaBoja[a];
        boje[1] = PaletaBoja[b];
    }

    /// <summary>The grid of the current step and its coins.</summary>
    public void PodesiElementeIBoje()
    {
        StopRoutine(nameof(ProveriKraj));
        var step = StepFor(tezina);
        sirina = GameRandom.Range(step.MinColumns, step.MaxColumns);
        visina = GameRandom.Range(step.MinRows, step.MaxRows);
        if (step.NewColours) IzaberiBoje();
        brojNovcica += step.Coins;
        if (coinHudTXT != null) coinHudTXT.Text = RunFrame.Number(brojNovcica);
        PodesiElemente(sirina, visina);
        PodesiBoje(sirina * visina);
    }

    public static GridStep StepFor(int step) => Steps[Math.Clamp(step, 1, Steps.Length) - 1];

    /// <summary>Shows the grid and centres it; three to five columns are usually spread apart a little.</summary>
    public void PodesiElemente(int sirina, int visina)
    {
        UgasiSveElemente();
        for (int c = 0; c < sirina; c++) UpaliOdredjenBrojElemenata(c, visina);

        int columns = Transform.ChildCount;
        for (int i = 0; i < columns; i++) Transform.GetChild(i).LocalPosition = new Vector3(2f * i - (sirina - 1), 0f, 0f);
        for (int i = 0; i < columns; i++)
        {
            var p = Transform.GetChild(i).LocalPosition;
            Transform.GetChild(i).LocalPosition = new Vector3(p.X, visina - 1, p.Z);
        }

        if (sirina < 3 || sirina > 5 || GameRandom.Range(0, 100) >= 90) return;
        int b = GameRandom.Range(0, 100);
        Move(0, -2f);
        if (b <= 64)
        {
            if (sirina != 4) return;
            if (GameRandom.Range(0, 100) <= 64) Move(1, -2f);
            else Move(3, 2f);
            return;
        }
        Move(sirina - 1, 2f);
        int m = GameRandom.Range(0, 100);
        if (m <= 49)
        {
            Move(1, -2f);
            Move(sirina - 2, 2f);
        }
        else if (m <= 74) Move(1, -2f);
        else Move(sirina - 2, 2f);
    }

    private void Move(int column, float dx)
    {
        if (column < 0 || column >= Transform.ChildCount) return;
        var t = Transform.GetChild(column);
        t.LocalPosition += new Vector3(dx, 0f, 0f);
    }

    public void UgasiSveElemente()
    {
        foreach (var frog in holder) frog?.GameObject.SetActive(false);
    }

    public void UpaliOdredjenBrojElemenata(int column, int count)
    {
        if (column >= Transform.ChildCount) return;
        var col = Transform.GetChild(column);
        for (int r = 0; r < count && r < col.ChildCount; r++) col.GetChild(r).GameObject.SetActive(true);
    }

    /// <summary>Colours the n shown frogs: a random number of them one colour, the rest the other; never all alike.</summary>
    public void PodesiBoje(int n)
    {
        int a = GameRandom.Range(1, n);
        var shown = holder.Where(h => h != null && h.GameObject.ActiveSelf).Select(h => h!.GameObject.GetComponent<StanjeElementa>()!).ToList();
        for (int j = 0; j < shown.Count; j++)
        {
            int k = GameRandom.Range(j, shown.Count);
            (shown[j], shown[k]) = (shown[k], shown[j]);
        }
        bool firstBlue = GameRandom.Range(0, 100) < 50;
        for (int i = 0; i < shown.Count; i++)
        {
            bool blue = i < a ? firstBlue : !firstBlue;
            Colour(shown[i], blue);
        }
        if (Frog(0) is { } first && shown.All(f => f.plavoStanje == first.plavoStanje)) Colour(first, !first.plavoStanje);
    }

    private void Colour(StanjeElementa frog, bool blue)
    {
        frog.PodesiStanje(blue ? StanjeElementa.Blue : "crveno");
        frog.PodesiBojuElemntaNaPocetku(blue ? boje[0] : boje[1]);
    }

    public void UkljuciTimer()
    {
        if (timerSkale != null) Bar = FullBar;
        krajIgre = false;
        radiTimer = true;
        ShowTime();
        korakLoadera = FullBar / timer;
    }

    private float Bar
    {
        get => timerSkale?.LocalScale.X ?? 0f;
        set
        {
            if (timerSkale == null) return;
            var s = timerSkale.LocalScale;
            timerSkale.LocalScale = new Vector3(value, s.Y, s.Z);
        }
    }

    private void ShowTime()
    {
        if (timerText != null) timerText.Text = RunFrame.Number((int)MathF.Round(timer, MidpointRounding.ToEven));
    }

    /// <summary>The countdown step of a frame.</summary>
    public void StelujTimer()
    {
        if (!radiTimer) return;
        timer -= Time.DeltaTime * faktorUbrzanja;
        korakLoadera = timer > 0f ? Bar / timer : 0f;
        if (timer < 0f) IstekloTime();
        ShowTime();
        Bar = MathF.Max(0f, Bar - korakLoadera * Time.DeltaTime);
    }

    /// <summary>More time (capped at 10 s); the clock stands still for 0.2 s.</summary>
    public void PovecajVreme(float t)
    {
        radiTimer = false;
        timer = MathF.Min(timer + t, MaxTime);
        ShowTime();
        Bar = Math.Clamp(Bar + korakLoadera * t, 0f, FullBar);
        CancelInvoke(nameof(PustiTimer));
        Invoke(nameof(PustiTimer), RestartDelay);
    }

    public void PustiTimer()
    {
        if (!krajIgre) radiTimer = true;
    }

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost) return;
        if (Input.GetKeyUp(Key.Back) && !Overlay && !(pauzaObjekat?.ActiveSelf ?? false)) Pauza();

        if (Input.GetMouseButtonDown(0))
        {
            rez2dKamera = Ray.RaycastFunct2DCamera(Input.MousePosition);
            Ray.Proveri(out _);
            if (!(pauzaObjekat?.ActiveSelf ?? false)) KlikNa2DObjekatDole(rez2dKamera);
        }
        else if (Ray.Proveri(out string ime)) KlikNa2DObjekat(ime);

        StelujTimer();
    }

    private bool Overlay =>
        krajIgreEkran is { ActiveSelf: true } || revievEkran is { ActiveSelf: true } || revievEkran2 is { ActiveSelf: true };

    /// <summary>A frog reacts on the touch itself, not on the release.</summary>
    public void KlikNa2DObjekatDole(string ime)
    {
        if (!ime.StartsWith(FrogPrefix, StringComparison.Ordinal) || !int.TryParse(ime.AsSpan(FrogPrefix.Length), out int k)) return;
        if (krajIgre)
        {
            StopRoutine(nameof(ProveriKraj));
            return;
        }
        KlikNaElement(k);
    }

    public void KlikNa2DObjekat(string ime)
    {
        if (ime == PauseButton && !Overlay && !krajIgre) Pauza();
    }

    public void Pauza()
    {
        pauzaObjekat?.SetActive(true);
        Time.TimeScale = 0f;
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && pauza && !Overlay) Pauza();
    }

    /// <summary>A tap on frog k: it hops and switches colour, the tap scores, and the grid is checked after the hop.</summary>
    public void KlikNaElement(int k)
    {
        if (Frog(k) is not { } frog || !frog.aktivanElement) return;
        var animation = frog.Animation;
        animation?.Stop(StanjeElementa.IdleClip);
        animation?.PlayFromStart(StanjeElementa.TapClip);
        if (frog.plavoStanje)
        {
            frog.PodesiBojuElemnta(boje[1], boje[0]);
            frog.PodesiStanje("crveno");
        }
        else
        {
            frog.PodesiBojuElemnta(boje[0], boje[1]);
            frog.PodesiStanje(StanjeElementa.Blue);
        }
        tapSound?.Play();
        score = (int)(timer / 3f + score + 1);
        if (scoreHudTXT != null) scoreHudTXT.Text = RunFrame.Number(score);
        StopRoutine(nameof(ProveriKraj));
        StartRoutine(ProveriKraj(k));
    }

    /// <summary>After the hop: a grid all of one colour is solved.</summary>
    public IEnumerator ProveriKraj(int k)
    {
        float wait = Frog(k)?.Animation?.GetClip(StanjeElementa.TapClip)?.Length ?? 0f;
        yield return Wait.Seconds(wait);
        if (Frog(0) is not { } first) yield break;
        int alike = holder.Count(h => h != null && h.GameObject.ActiveSelf && h.GameObject.GetComponent<StanjeElementa>()!.plavoStanje == first.plavoStanje);
        if (alike != sirina * visina)
        {
            Frog(k)?.Animation?.Play(StanjeElementa.IdleClip);
            yield break;
        }
        brojRunde++;
        tezina++;
        if (tezina % 8 == 0) faktorUbrzanja += 0.1f;
        if (tezina > 8) tezina = GameRandom.Range(2, 7);
        PodesiElementeIBoje();
        PovecajVreme(SolveBonus);
        foreach (var (levels, mission) in LevelMissions)
            if (brojRunde == levels) RunFrame.Mission(mission, 1, mission);
    }

    // The clock ran out: the bonus offer when a video could double the coins, else the end.
    private void IstekloTime()
    {
        radiTimer = false;
        krajIgre = true;
        RunFrame.CheckVideo();
        kadPogine?.Play();
        if (RunFrame.OfferBonus(brojNovcica))
        {
            ReviveEkranTapTheColor.brojOsvojenihnovcica = brojNovcica;
            revievEkran?.SetActive(true);
            return;
        }
        Finish();
    }

    /// <summary>Finishes the run: from the bonus-offer screens and after a watched video. Pays once.</summary>
    public void PoginuoSigurno()
    {
        revievEkran?.SetActive(false);
        revievEkran2?.SetActive(false);
        Finish();
    }

    /// <summary>The host's answer to a watched video; too late once the run has been paid, it pays nothing.</summary>
    public void OdgledaoTapTheColorVideo()
    {
        if (_paid) return;
        Konstante.odgledaoVideoMiniIgre = true;
        PoginuoSigurno();
    }

    // Coins, texts, best, score message and missions, once per run; then the end panel (after the texts, so that
    // the end screen doubles the right number).
    private void Finish()
    {
        if (_paid) return;
        _paid = true;
        radiTimer = false;
        krajIgre = true;
        RunFrame.PayCoins(brojNovcica);
        if (ukupnoTXT != null) ukupnoTXT.Text = RunFrame.Number(brojNovcica);
        if (scoreKrajTXT != null) scoreKrajTXT.Text = RunFrame.Number(score);
        int best = PlayerPrefs.GetInt(BestKey, 0);
        bool beat = score > best;
        if (beat)
        {
            best = score;
            PlayerPrefs.SetInt(BestKey, best);
        }
        if (highScoreKrajTXT != null) highScoreKrajTXT.Text = RunFrame.Number(best);
        NewBest?.SetActive(beat);
        krajIgreEkran?.SetActive(true);
        RunFrame.ToBridge(ScoreMessage, score);
        foreach (int mission in RunMissions) RunFrame.Mission(mission, brojNovcica, mission);
    }
}
