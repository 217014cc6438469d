/*
 * Runs a round of the smash game from start screen to payout. OnUpdate sends back presses, keys,
 * zombie taps and button clicks to their handlers; taps raise the score, while zombies at the
 * fence cost hearts. Both a tapped sleepy zombie and the last lost heart lead to UpaliKraj, which
 * shows the bonus offer or calls Finish, the one place that pays and reports. The run flags live
 * in SmashState, shared with the spawner, and outlast a scene reload; counters and payment guards
 * belong to this object. Coins in flight wait in pendingCoins and must be flushed before any total
 * is used.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Minigames.Smash;

/// <summary>
/// The smash game's controller, on "GlavnaKontrola": the screens, the taps on zombies, score, coins and hearts,
/// the end of a run with what it pays and reports, and the host's answer to a watched video.
/// </summary>
public sealed class glavnaKontrola : Component
{
    public const string ObjectName = "GlavnaKontrola";
    public const string ScoreMessage = "ScoreZaSmash";
    public const int Hearts = 5;
    /// <summary>
    /// The length shared by the five name prefixes: "ZombiCikCak16" gives "16" after eleven
    /// letters. A prefix of another length would break PoolIndex.
    /// </summary>
    public const int PrefixLength = 11;
    /// <summary>
    /// All in seconds. HeartFade is also the length of the heart clip in the scene builder, so
    /// heart and animation end together.
    /// </summary>
    public const float TapBlock = 1f, CoinDelay = 0.5f, HeartFade = 0.35f, AfterHearts = 0.5f, AfterForbidden = 0.6f;
    public const string HeartClip = "srca";

    /// <summary>The coin carriers by name and what each brings.</summary>
    public static readonly IReadOnlyDictionary<string, int> CoinZombies = new Dictionary<string, int>
    {
        ["ZombiObican5"] = 1, ["ZombiCikCak16"] = 1, ["ZombiObican59"] = 1, ["ZombiObican70"] = 1, ["ZombiObican36"] = 1,
        ["ZombiObican31"] = 2, ["ZombiCikCak44"] = 2, ["ZombiObican65"] = 2,
        ["ZombiObican80"] = 3, ["ZombiObican72"] = 3,
    };

    /// <summary>
    /// These fronts read and write the shared state, so the spawner sees a pause or an end at its
    /// next step, and restartujem is still set when the reloaded scene starts.
    /// </summary>
    public static bool KrajIgre { get => SmashState.Current.KrajIgre; set => SmashState.Current.KrajIgre = value; }
    public static bool upaljenaPauza { get => SmashState.Current.upaljenaPauza; set => SmashState.Current.upaljenaPauza = value; }
    public static bool aktivanPocetniEkran { get => SmashState.Current.aktivanPocetniEkran; set => SmashState.Current.aktivanPocetniEkran = value; }
    public static bool aktivanKrajEkran { get => SmashState.Current.aktivanKrajEkran; set => SmashState.Current.aktivanKrajEkran = value; }
    public static bool restartujem { get => SmashState.Current.restartujem; set => SmashState.Current.restartujem = value; }

    public KontrolaZvukaSmash? pustiZvuk;
    public GameObject?[] srca = Array.Empty<GameObject?>();
    public Transform? holderZombija;
    public GameObject? gameplayEkran, pauzaEkran, pocetniEkran, krajEkran, hudEkran;
    public GameObject? revievEkran, revievEkran2;
    public GameObject? Loader;
    public GameObject? howToPage, pauseMainPage;
    public GameObject? newBest;
    public int brojaUbistva, brojaPromasaja, resetVrednost, brojNovcica;
    public TextRenderer? brojUbistvaTXT, brojCoinaTXT;
    public TextRenderer? vrednostScoreTXT, trenutnavrednostScoreTXT, BrojSakupljenihNovcicaTXT;
    public int KojaIgrica;
    public string rez = "", pom = "";
    /// <summary>
    /// True until the end decision is taken. Several routines can reach UpaliKraj for the same run,
    /// and this lets the first one through.
    /// </summary>
    public bool jednomUpaliKrajIgre = true;
    public bool upalioKraj;
    public bool blokirajKliknaSek;
    public Camera? HudCamera, GlavnaKamera;

    /// <summary>Coins of tapped carriers still on their way to the counter.</summary>
    public int pendingCoins;

    /// <summary>
    /// Set by Finish and not reset here, so one controller pays one run; a restart gets a new
    /// controller.
    /// </summary>
    private bool _paid;
    private Klik? _klik;
    /// <summary>
    /// Built on first use. The camera is read through a function, so it may be assigned after this
    /// object is made.
    /// </summary>
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    private bool OfferOpen => revievEkran is { ActiveSelf: true } || revievEkran2 is { ActiveSelf: true };

    /// <summary>The pool index in a zombie's name, or -1 when the name carries none.</summary>
    public static int PoolIndex(string name) =>
        name.Length > PrefixLength && int.TryParse(name.AsSpan(PrefixLength), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out int i) ? i : -1;

    protected override void OnCreated()
    {
        // A pause sets the time scale to 0, and leaving or restarting from there does not pass
        // through UgasiPauzu, so a new scene sets time going again itself.
        Time.TimeScale = 1f;
        Screen.Orientation = ScreenOrientation.Portrait;
        RunFrame.Bridge?.UcitajReklameZbogOrjentacije("miniigre");
    }

    protected override void OnStart()
    {
        // Drops a leftover video flag from an earlier game, which would otherwise double this
        // run's coins on the end screen.
        Konstante.odgledaoVideoMiniIgre = false;
        RunFrame.CheckVideo();
        RunFrame.ApplySound();
        gameplayEkran?.SetActive(false);
        pauzaEkran?.SetActive(false);
        pocetniEkran?.SetActive(false);
        krajEkran?.SetActive(false);
        // Runs after all four screens are switched off, because it turns on the one the run begins
        // with.
        PodesiNaPocetku();
        upalioKraj = false;
    }

    /// <summary>Sets a run up: straight into play after a Restart, else the start screen.</summary>
    public void PodesiNaPocetku()
    {
        // The flag was set by Restartuj before the reload. It is used up here, so the next
        // ordinary visit opens the start screen again.
        if (restartujem)
        {
            hudEkran?.SetActive(true);
            restartujem = false;
            gameplayEkran?.SetActive(true);
        }
        else
        {
            hudEkran?.SetActive(false);
            pocetniEkran?.SetActive(true);
            aktivanPocetniEkran = true;
        }
        // Needed after a reload too: the shared flags still hold the values of the run before, and
        // a true KrajIgre would stop the spawner.
        upaljenaPauza = false;
        KrajIgre = false;
        aktivanKrajEkran = false;
        brojaUbistva = resetVrednost;
        brojaPromasaja = resetVrednost;
        string reset = RunFrame.Number(resetVrednost);
        foreach (var t in new[] { brojUbistvaTXT, brojCoinaTXT, vrednostScoreTXT, trenutnavrednostScoreTXT })
            if (t != null) t.Text = reset;
    }

    protected override void OnUpdate()
    {
        // While this flag is up, the back key goes to the bridge alone and no tap, key or button
        // reaches the game.
        if (Konstante.Chartboost)
        {
            if (Input.GetKeyUp(Key.Back)) RunFrame.Bridge?.SkloniChartboost();
            return;
        }
        if (Input.GetKeyUp(Key.Back))
        {
            // Returns straight after, so a back press that opens or closes a screen is not
            // followed by taps in the same frame.
            Back();
            return;
        }
        Keys();
        if (!KrajIgre && !upaljenaPauza && !aktivanPocetniEkran)
            foreach (var touch in Input.Touches)
                if (touch.Phase == TouchPhase.Began) TapAt(touch.Position);
        // Outside the play check above, since buttons have to work in the pause and on the start
        // and end screens too.
        if (Ray.Proveri(out string ime)) KlikNa2DObjekat(ime);
    }

    private void TapAt(Vector2 pixel)
    {
        string name = ClickRay.NameUnder(GlavnaKamera, pixel);
        // The name test is a coarse filter; a name such as "Zombiji" passes it, but PoolIndex then
        // gives -1 and nothing is hit.
        if (name.Contains("Zombi")) TapZombie(name);
    }

    /// <summary>A tap on the named zombie: its own reaction, then the score.</summary>
    public void TapZombie(string name)
    {
        // The number in the name is used as child position in the pool, which holds because the
        // builder adds the members in index order.
        int i = PoolIndex(name);
        if (holderZombija == null || i < 0 || i >= holderZombija.ChildCount) return;
        var zombie = holderZombija.GetChild(i);
        // A member that is off is parked, and scoring it would give a point for a zombie not on
        // the lawn.
        if (!zombie.GameObject.ActiveSelf) return;
        zombie.GetComponent<kretanjeZombija>()?.KlikNaZombija(name);
        // Runs for every tap on an active zombie, so a helmet zombie that takes two taps scores
        // twice, and a sleepy one adds a point before it ends the run.
        PodesiBrojUbisva(name);
    }

    // On a keyboard: Space or Enter starts; 1-5 (or A S D F G) smash the zombie nearest the fence in that lane.
    private void Keys()
    {
        if (aktivanPocetniEkran && (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter)))
        {
            pustiZvuk?.PustiZvuk(KontrolaZvukaSmash.Click);
            StartPlay();
            return;
        }
        if (KrajIgre || upaljenaPauza || aktivanPocetniEkran) return;
        Key[] digits = { Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5 };
        Key[] letters = { Key.A, Key.S, Key.D, Key.F, Key.G };
        // Digit and letter share the array position, which is the lane: 2 or S both mean lane 1.
        // Two lanes pressed in one frame are both handled.
        for (int lane = 0; lane < digits.Length; lane++)
            if (Input.GetKeyDown(digits[lane]) || Input.GetKeyDown(letters[lane]))
                if (LowestIn(lane) is { } z) TapZombie(z.Name);
    }

    /// <summary>The zombie in play nearest the fence within a lane, or null.</summary>
    public GameObject? LowestIn(int lane)
    {
        // The spawner is under the play screen in this scene, so the scene-wide search finds it
        // when the search below this object does not.
        var spawner = GetComponentInChildren<PustajZombije>() ?? GameObject.FindFirst<PustajZombije>();
        if (holderZombija == null || spawner == null) return null;
        GameObject? best = null;
        foreach (var child in holderZombija.Children)
        {
            // Skips zombies above 6.4, the top of the view, so a key cannot smash one the player
            // does not see yet.
            if (!child.GameObject.ActiveSelf || child.Position.Y > 6.4f) continue;
            // Inverse of the spawner's LaneX. With edges -3.6 and 3.6 a lane is 1.44 wide, so x =
            // 0 gives 3.6 / 1.44 = 2.5 and lane 2. The clamp below puts a zombie beyond an edge
            // into the outer lane.
            int at = (int)MathF.Floor((child.Position.X - spawner.sirinaLevo) / spawner.razmak);
            if (Math.Clamp(at, 0, PustajZombije.Lanes - 1) != lane) continue;
            if (best == null || child.Position.Y < best.Transform.Position.Y) best = child.GameObject;
        }
        return best;
    }

    /// <summary>A zombie of that name was tapped: a point, its sound, a coin carrier's coins half a second later.</summary>
    public void PodesiBrojUbisva(string ime)
    {
        brojaUbistva++;
        if (brojUbistvaTXT != null) brojUbistvaTXT.Text = RunFrame.Number(brojaUbistva);
        bool coin = CoinZombies.TryGetValue(ime, out int coins);
        // The name picks one sound. The listed coin carriers are plain or zigzag zombies, so the
        // first two cases do not hide a coin sound.
        if (ime.Contains("ZombiPropus")) StartRoutine(ZabranjenZombi());
        else if (ime.Contains("ZombiDuploJ")) pustiZvuk?.PustiZvuk(KontrolaZvukaSmash.Strong);
        else if (coin)
        {
            // PustiZvuk leaves a coin sound alone while it plays; stopping it first makes two
            // quick coins sound twice.
            pustiZvuk?.ZaustaviLoop(KontrolaZvukaSmash.Coin);
            pustiZvuk?.PustiZvuk(KontrolaZvukaSmash.Coin);
        }
        else pustiZvuk?.PustiZvuk(KontrolaZvukaSmash.Kill);
        if (coin)
        {
            // Counted as pending at once, so a run that ends within the next half second still has
            // them.
            pendingCoins += coins;
            StartRoutine(Novcici(coins));
        }
        // The count rises by one per call, so equality holds once in a run.
        if (brojaUbistva == 20) RunFrame.Mission(58, 1, 4);
    }

    /// <summary>
    /// Moves one carrier's coins from pending to the counter. With carriers of 1 and 2 tapped,
    /// pending is 3; the first routine leaves 2, and if the run then ends, the flush takes those 2
    /// and the second routine finds 0 and stops.
    /// </summary>
    private IEnumerator Novcici(int coins)
    {
        yield return Wait.Seconds(CoinDelay);
        // A finish in the meantime has already counted (and paid) them.
        if (pendingCoins < coins) yield break;
        pendingCoins -= coins;
        brojNovcica += coins;
        if (brojCoinaTXT != null) brojCoinaTXT.Text = RunFrame.Number(brojNovcica);
    }

    private IEnumerator ZabranjenZombi()
    {
        // Set before the wait, so taps, pausing and new zombies stop immediately while the sound
        // plays; the end screen follows 0.6 s later.
        KrajIgre = true;
        pustiZvuk?.PustiZvuk(KontrolaZvukaSmash.Forbidden);
        yield return Wait.Seconds(AfterForbidden);
        UpaliKraj();
    }

    /// <summary>A zombie reached the fence: a heart goes; the fifth ends the run.</summary>
    public void PodesiBrojPromasaja()
    {
        // Misses beyond the fifth are counted but start no routine, as there is no heart left to
        // take.
        brojaPromasaja++;
        if (brojaPromasaja > Hearts) return;
        StartRoutine(Srca(brojaPromasaja));
    }

    /// <summary>
    /// Handles hearts 0 to n - 1 and not just the newest, so the row empties from the first heart
    /// on even when misses come close together.
    /// </summary>
    private IEnumerator Srca(int n)
    {
        for (int i = 0; i < n && i < srca.Length; i++) srca[i]?.GetComponent<LegacyAnimation>()?.PlayFromStart(HeartClip);
        pustiZvuk?.PustiZvuk(KontrolaZvukaSmash.Heart);
        yield return Wait.Seconds(HeartFade);
        for (int i = 0; i < n && i < srca.Length; i++) srca[i]?.SetActive(false);
        yield return Wait.Seconds(AfterHearts);
        // Looks at the current count, not at n. If the fifth miss falls while the fourth's routine
        // still waits, the fourth's already ends the run, and the guard in UpaliKraj turns the
        // later call away.
        if (brojaPromasaja >= Hearts) UpaliKraj();
    }

    /// <summary>The end decision, once a run: the bonus offer when a video could double coins, else the finish.</summary>
    public void UpaliKraj()
    {
        if (!jednomUpaliKrajIgre) return;
        jednomUpaliKrajIgre = false;
        RunFrame.CheckVideo();
        Log.Info("Upali Kraj Ekran " + jednomUpaliKrajIgre);
        KrajIgre = true;
        // Must come before the offer is weighed, so that the offer sees the coins still in flight.
        FlushCoins();
        if (RunFrame.OfferBonus(brojNovcica))
        {
            BlockButtons();
            HidePool();
            // Stored before the offer screen is activated, since that screen reads its coin count
            // from here.
            ReviveEkranSmash.brojOsvojenihnovcica = brojNovcica;
            hudEkran?.SetActive(false);
            revievEkran?.SetActive(true);
            return;
        }
        if (upalioKraj) return;
        revievEkran?.SetActive(false);
        Finish();
    }

    /// <summary>Finishes the run (from the offer screens' No, or after a watched video). Pays once.</summary>
    public void PoginuoSigurnoSmash()
    {
        // The offer screens and the video answer can both arrive here; whichever comes second does
        // nothing.
        if (upalioKraj) return;
        Finish();
    }

    /// <summary>
    /// Closes the offers, settles coins and best score, shows the end screen and reports the run.
    /// The guard comes first, so a repeated call pays and reports nothing.
    /// </summary>
    private void Finish()
    {
        if (_paid) return;
        _paid = true;
        revievEkran?.SetActive(false);
        revievEkran2?.SetActive(false);
        BlockButtons();
        upalioKraj = true;
        KrajIgre = true;
        HidePool();
        // Has nothing to do when UpaliKraj has just flushed; it keeps the total right for a direct
        // call.
        FlushCoins();
        int best = PlayerPrefs.GetInt(SaveKeys.SmashBest, 0);
        // Strictly greater: matching the old best is not a new record and saves nothing.
        bool beat = brojaUbistva > best;
        if (beat)
        {
            best = brojaUbistva;
            PlayerPrefs.SetInt(SaveKeys.SmashBest, best);
        }
        // The text must hold the plain total before the end screen opens, because the doubling
        // routine reads the number from it.
        if (BrojSakupljenihNovcicaTXT != null) BrojSakupljenihNovcicaTXT.Text = RunFrame.Number(brojNovcica);
        RunFrame.PayCoins(brojNovcica);
        if (vrednostScoreTXT != null) vrednostScoreTXT.Text = RunFrame.Number(best);
        if (trenutnavrednostScoreTXT != null) trenutnavrednostScoreTXT.Text = RunFrame.Number(brojaUbistva);
        newBest?.SetActive(beat);
        hudEkran?.SetActive(false);
        krajEkran?.SetActive(true);
        aktivanKrajEkran = true;
        pustiZvuk?.PustiZvuk(KontrolaZvukaSmash.RunOver);
        Konstante.brojacPartijaMiniGames++;
        // Sends the best score, which equals this run's score when the record was just beaten.
        RunFrame.ToBridge(ScoreMessage, best);
        Konstante.odigraoMiniIgricu = true;
        RunFrame.Bridge?.LogujFlurryDogadjaj("KrajMiniIgre_" + RunFrame.SceneName);
        Konstante.pustioVideoMiniIgre = false;
        RunFrame.Mission(65, brojNovcica, 65);
        foreach (int m in new[] { 9, 36, 60, 79 }) RunFrame.Mission(m, brojaUbistva, m);
        RunFrame.Mission(23, 1, 23);
    }

    // Coins of carriers tapped just before the end count now, so the counter, the end screen and the balance agree.
    private void FlushCoins()
    {
        if (pendingCoins == 0) return;
        brojNovcica += pendingCoins;
        pendingCoins = 0;
        if (brojCoinaTXT != null) brojCoinaTXT.Text = RunFrame.Number(brojNovcica);
    }

    /// <summary>
    /// Locks restart, quit and leaderboard for a second, so a tap meant for a zombie does not press
    /// a button that has just appeared.
    /// </summary>
    private void BlockButtons()
    {
        blokirajKliknaSek = true;
        // Drops the earlier unlock first. With blocks at 0 s and 0.5 s the buttons open at 1.5 s;
        // the old call would have opened them at 1 s.
        CancelInvoke(nameof(Odblokiraj));
        Invoke(nameof(Odblokiraj), TapBlock);
    }

    public void Odblokiraj() => blokirajKliknaSek = false;

    private void HidePool()
    {
        if (holderZombija == null) return;
        // Loops over a copy of the child list, so the loop holds even if parking a zombie changes
        // the list.
        foreach (var z in holderZombija.Children.ToArray())
            if (z.GameObject.ActiveSelf) z.GetComponent<kretanjeZombija>()?.PodesiNaPocetnoMesto();
    }

    /// <summary>
    /// The host's answer to a watched video. It pays only while the offer is up and the run is not yet paid, so a
    /// late or stray answer never pays a second time.
    /// </summary>
    public void OdgledaoVideoSmash()
    {
        if (_paid || !OfferOpen)
        {
            Log.Info("OdgledaoVideoSmash: no offer is waiting; nothing more is paid");
            return;
        }
        jednomUpaliKrajIgre = true;
        // Must be set before the run is finished: the end screen checks this flag as it is shown,
        // which happens inside Finish.
        Konstante.odgledaoVideoMiniIgre = true;
        PoginuoSigurnoSmash();
        RunFrame.Mission(89, 1, 89);
    }

    /// <summary>
    /// Reached from the start button, the keyboard and the back key. Activating the play screen
    /// sets the spawner and its wave clock going.
    /// </summary>
    public void StartPlay()
    {
        pocetniEkran?.SetActive(false);
        aktivanPocetniEkran = false;
        hudEkran?.SetActive(true);
        gameplayEkran?.SetActive(true);
    }

    public void UpaliGamePlay() => StartPlay();

    public void UpaliPauzu()
    {
        // Refuses once the run is over, which includes the short wait after a sleepy zombie was
        // tapped, so the end cannot be frozen halfway.
        if (upaljenaPauza || KrajIgre) return;
        upaljenaPauza = true;
        pauzaEkran?.SetActive(true);
        // The pause always opens on its main page, even if the how-to page was showing when it was
        // last closed.
        pauseMainPage?.SetActive(true);
        howToPage?.SetActive(false);
        hudEkran?.SetActive(false);
        pustiZvuk?.PauzirajPozadinskuMuziku();
        Time.TimeScale = 0f;
    }

    public void UgasiPauzu()
    {
        Time.TimeScale = 1f;
        // Resumes the music where it was paused, but leaves it silent if the player turned the
        // sound off during the pause.
        if (RunFrame.SoundOn) pustiZvuk?.PustiPozadinskuMuziku();
        upaljenaPauza = false;
        pauzaEkran?.SetActive(false);
        hudEkran?.SetActive(true);
    }

    public void Restartuj()
    {
        aktivanKrajEkran = false;
        // Has to be set before the reload, because the new controller reads it to go straight into
        // play.
        restartujem = true;
        RunFrame.Restart();
    }

    public void IzadjiIzIgre() => RunFrame.Leave(Loader);

    public void PustiReklame() => RunFrame.Bridge?.Reklame("KrajMiniIgrice" + RunFrame.SceneName);

    /// <summary>
    /// Invoke counts game time, so this way out needs a running clock; the pause menu's exit leaves
    /// directly instead.
    /// </summary>
    private void Leave()
    {
        pustiZvuk?.ZaustaviZvuk();
        Invoke(nameof(IzadjiIzIgre), 0.2f);
    }

    /// <summary>
    /// Goes by what is on screen, and the order counts: the start screen begins play, an open offer
    /// ignores the key, the end screen leaves the game, an open how-to page ignores it, and
    /// otherwise the pause is toggled.
    /// </summary>
    private void Back()
    {
        if (aktivanPocetniEkran && pocetniEkran is { ActiveSelf: true })
        {
            StartPlay();
            return;
        }
        if (OfferOpen) return;
        if (aktivanPocetniEkran || aktivanKrajEkran)
        {
            pustiZvuk?.ZaustaviZvuk();
            RunFrame.Leave(Loader);
            return;
        }
        if (howToPage is { ActiveSelf: true }) return;
        if (upaljenaPauza) UgasiPauzu();
        else UpaliPauzu();
    }

    /// <summary>A button released over the object it was pressed on.</summary>
    public void KlikNa2DObjekat(string ime)
    {
        var click = KontrolaZvukaSmash.Click;
        // The cases are the object names of the buttons; a name without a case does nothing.
        switch (ime)
        {
            case "StartDugme":
                pustiZvuk?.PustiZvuk(click);
                StartPlay();
                break;
            case "PauzaDugme":
                pustiZvuk?.PustiZvuk(click);
                UpaliPauzu();
                break;
            case "ResumeDugme" or "ResumeDugme1":
                pustiZvuk?.PustiZvuk(click);
                UgasiPauzu();
                break;
            case "RestartDugme":
                if (blokirajKliknaSek) break;
                PustiReklame();
                pustiZvuk?.PustiZvuk(click);
                Restartuj();
                break;
            case "QuitDugme":
                if (blokirajKliknaSek) break;
                PustiReklame();
                pustiZvuk?.PustiZvuk(click);
                Leave();
                break;
            case "ExitDugme":
                // From the pause: time stands still there, so the way out cannot wait on it.
                pustiZvuk?.PustiZvuk(click);
                pustiZvuk?.ZaustaviZvuk();
                RunFrame.Leave(Loader);
                break;
            case "LeaderboardDugme":
                if (blokirajKliknaSek) break;
                pustiZvuk?.PustiZvuk(click);
                RunFrame.Bridge?.OtvoriLeaderBoard(KojaIgrica);
                break;
            case "HowToDugme":
                pustiZvuk?.PustiZvuk(click);
                howToPage?.SetActive(true);
                pauseMainPage?.SetActive(false);
                break;
            case "SoundOnOffDugme":
                // Switches the sound before the click is played, so the click already follows the
                // new setting.
                MiniGamesSoundButton.soundButtonInstance?.GetComponent<MiniGamesSoundButton>()?.SoundButtonClicked();
                pustiZvuk?.PustiZvuk(click);
                break;
        }
    }

    /// <summary>
    /// Pauses a running game when the app goes to the background. Coming back does not resume it:
    /// the pause menu stays, and music that plays again by then is paused once more.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            if (!aktivanPocetniEkran && !aktivanKrajEkran && !OfferOpen) UpaliPauzu();
        }
        else if (upaljenaPauza) pustiZvuk?.PauzirajPozadinskuMuziku();
    }
}
