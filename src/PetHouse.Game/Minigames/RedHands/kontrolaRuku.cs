/*
 * Runs a match as a chain of exchanges driven by taps and timed routines. OnUpdate turns touches
 * and keys into Tap; the first accepted tap goes through Click to Igra, and after a short window
 * Judge weighs the opener's role against whether the opponent tapped. Judge then starts
 * PodesiNaPocetak, which clears the flags for the next exchange and hands over to FreeHit at three
 * minus points, while Kraj ends the match. The steps talk through shared flags:
 * cekajZaNoviPartiju, the blokada pair and KojePrvi decide which taps count, so each routine must
 * leave them as the next one expects.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>
/// The red hands match: two players, one half of the screen each. The attacker taps to slap; the defender taps to
/// pull back in time. A dodge swaps the roles, a landed slap scores and reddens the defender's hand, pulling back
/// when no slap comes is a minus point, and three of those give the attacker a free hit. First to 10 wins.
/// </summary>
public sealed class kontrolaRuku : Component
{
    public const int WinsToEnd = 10, MinusForFreeHit = 3;
    public const float FlinchWindow = 0.4f, DodgeDelay = 0.4f, LandedReset = 0.5f;
    public const string UpperCollider = "GoreKolider", LowerCollider = "DoleKolider";

    /// <summary>
    /// Kept in RedHandsState rather than here, so the play screen can read both flags without a
    /// reference to this component.
    /// </summary>
    public static bool KrajIgre { get => RedHandsState.Current.KrajIgre; set => RedHandsState.Current.KrajIgre = value; }
    public static bool blokirajPauzu { get => RedHandsState.Current.blokirajPauzu; set => RedHandsState.Current.blokirajPauzu = value; }

    public kontrolaZvukaRedHands? holderZvuci;
    public Komunikacija? kom;
    public GameObject? rukaGore, rukaDole;
    public GameObject? DugmeGore, DugmeDole;
    /// <summary>
    /// Slots follow the numbering in RedHandsHints, since PodesavanjeDugmica matches the two arrays
    /// by index.
    /// </summary>
    public GameObject?[] dugmiciGoreDole = new GameObject?[RedHandsHints.Count];
    public GameObject? Pozadina;
    public GameObject? negPoenGore, negPoenDole;
    public GameObject? promasajGore, promasajDole;
    public GameObject? FreeHitGore, FreeHitDole;
    public GameObject? KatanacGore, KatanacDole;
    public GameObject? shakeKontrola;
    public GameObject?[] UgasitiZaKraj = Array.Empty<GameObject?>();
    public GameObject? KrajPobednikGore, KrajPobednikDole;
    public TextRenderer? pobedeGoretxt, pobedeGoreShadowtxt, pobedeDoletxt, pobedeDoleShadowtxt;
    public kontrolerEkrana? ekrani;
    public Camera? GlavnaKamera;
    /// <summary>
    /// Indexes into the pictures of izborRuke; a value out of range leaves that hand with no
    /// picture shown.
    /// </summary>
    public int kojarukaGore, kojarukaDole;
    /// <summary>
    /// Exactly one is true once the match has started; a dodge flips both together.
    /// </summary>
    public bool donjiIgracUdara, gornjiIgracUdara;
    /// <summary>
    /// Set by an accepted tap and held until PodesiNaPocetak; Judge reads the opponent's one to
    /// tell a dodge from a hit or a flinch.
    /// </summary>
    public bool dugmePritisnutoDonjiIgrac, dugmePritisnutoGornjiIgrac;
    /// <summary>
    /// Locks one half against taps, whereas cekajZaNoviPartiju locks both from the verdict until
    /// the next exchange is ready.
    /// </summary>
    public bool blokadaDole, blokadaGore;
    public bool ispitujeDole, ispitujeGore;
    public bool cekajZaNoviPartiju;
    public bool RotacijaPozadine;
    /// <summary>
    /// True once an exchange has its opener, so later taps in it only count as the reply.
    /// </summary>
    public bool KojePrvi;
    public int pobedeDole, pobedeGore;
    public int negativniPoeniDole, negativniPoeniGore;

    private bool _started;

    private RukaAnimacija? HandGore => rukaGore?.GetComponent<RukaAnimacija>();
    private RukaAnimacija? HandDole => rukaDole?.GetComponent<RukaAnimacija>();

    protected override void OnShown()
    {
        // The setup runs once; being shown again, as after a pause, must not draw new roles or
        // wipe the redness.
        if (_started) return;
        _started = true;
        holderZvuci ??= GameObject.Find(kontrolaZvukaRedHands.ObjectName)?.GetComponent<kontrolaZvukaRedHands>();
        kom ??= RunFrame.Bridge;
        // The state outlives a reload, so a finished match would otherwise leave Tap refusing
        // everything.
        KrajIgre = false;
        bool upper = GameRandom.Range(0, 10) > 4;
        gornjiIgracUdara = upper;
        donjiIgracUdara = !upper;
        ShowMarks();
        // Sets the arrow at once to the angle where RotacijaStola.Turn would end: 180 degrees for
        // an upper attacker, 0 for a lower one.
        if (Pozadina != null && Pozadina.Transform.ChildCount > 0)
            Pozadina.Transform.GetChild(0).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, upper ? MathF.PI : 0f);
        OdaberiIPodesiRuke();
        PodesavanjeDugmica("reset", false);
        rukaGore?.GetComponent<izborRuke>()?.ResetujCrvenilo();
        rukaDole?.GetComponent<izborRuke>()?.ResetujCrvenilo();
        ShowWins();
    }

    // The defender's marks show; the attacker has none to lose.
    private void ShowMarks()
    {
        negPoenGore?.SetActive(!gornjiIgracUdara);
        negPoenDole?.SetActive(gornjiIgracUdara);
    }

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost) return;
        foreach (var touch in Input.Touches)
        {
            // Only the start of a touch counts, so a held finger is one tap. With two new touches
            // in one frame, the earlier in the list opens the exchange.
            if (touch.Phase != TouchPhase.Began) continue;
            string name = ClickRay.NameUnder(GlavnaKamera, touch.Position, 100f);
            if (name.Length == 0) continue;
            Log.Info("-------- " + blokadaDole + " " + cekajZaNoviPartiju);
            Tap(name);
        }
        // On a keyboard the upper player has W (or Up), the lower player S (or Down).
        if (Input.GetKeyDown(Key.W) || Input.GetKeyDown(Key.Up)) Tap(UpperCollider);
        if (Input.GetKeyDown(Key.S) || Input.GetKeyDown(Key.Down)) Tap(LowerCollider);
    }

    /// <summary>A tap on a player's half, by its collider's name.</summary>
    public void Tap(string collider)
    {
        if (KrajIgre) return;
        if (collider == UpperCollider && !blokadaGore && !cekajZaNoviPartiju)
        {
            // The lock was tested before this call because Igra may set it for this same half; the
            // tap that opens an exchange still moves its hand.
            Click(collider);
            HandGore?.Play(gornjiIgracUdara ? "GR_Napad" : "GR_Odbrana");
            holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Tap);
            dugmePritisnutoGornjiIgrac = true;
        }
        else if (collider == LowerCollider && !blokadaDole && !cekajZaNoviPartiju)
        {
            Log.Info("Prvi je igrao igrac Dole");
            Click(collider);
            HandDole?.Play(donjiIgracUdara ? "DR_Napad" : "DR_Odbrana");
            holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Tap);
            dugmePritisnutoDonjiIgrac = true;
        }
    }

    public void Click(string collider)
    {
        // Every accepted tap holds the pause off, since the verdict is now pending; the reset or
        // the end of a free hit lets it back.
        blokirajPauzu = true;
        if (KojePrvi) return;
        KojePrvi = true;
        Igra(collider == UpperCollider ? 2 : 1);
    }

    /// <summary>Starts judging the exchange the given player opened (2 upper, 1 lower).</summary>
    public void Igra(int player)
    {
        bool upper = player == 2;
        if (upper ? ispitujeGore : ispitujeDole) return;
        bool attacks = upper ? gornjiIgracUdara : donjiIgracUdara;
        float window;
        if (attacks)
        {
            // The attacker gets one slap per exchange, while the defender's half stays open for
            // the window so that a pull back can be seen.
            if (upper) blokadaGore = true;
            else blokadaDole = true;
            // An attack of 1 second gives a window of 0.2. The 0.3 applies only when the hand is
            // missing; a hand that lacks the clip has length 0, and so no window.
            window = (upper ? HandGore : HandDole)?.LengthOf(upper ? "GR_Napad" : "DR_Napad") / 5f ?? 0.3f;
        }
        else
        {
            if (upper)
            {
                blokadaGore = true;
                blokadaDole = false;
                // Marks the other player as the one being waited on, which also makes Igra refuse
                // an exchange opened from that side.
                ispitujeDole = true;
            }
            else
            {
                blokadaDole = true;
                blokadaGore = false;
                ispitujeGore = true;
            }
            PodesavanjeDugmica(upper ? "gore" : "dole", false);
            // The defender moved first, so the attacker has 0.4 seconds to slap after all; Judge
            // treats that as a dodge, otherwise it is a flinch.
            window = FlinchWindow;
        }
        StartRoutine(upper ? IspitajDaLijeDonjiIgracIgrao(window) : IspitajDaLijeGornjiIgracIgrao(window));
    }

    /// <summary>
    /// Started when the upper player opened: the wait gives the lower player time to answer before
    /// the verdict.
    /// </summary>
    public IEnumerator IspitajDaLijeDonjiIgracIgrao(float window)
    {
        yield return Wait.Seconds(window);
        yield return Judge(opener: true);
    }

    /// <summary>
    /// The mirror case, where the lower player opened and the upper one may answer.
    /// </summary>
    public IEnumerator IspitajDaLijeGornjiIgracIgrao(float window)
    {
        yield return Wait.Seconds(window);
        yield return Judge(opener: false);
    }

    // The opener is the upper player when true; the opponent is the other.
    private IEnumerator Judge(bool opener)
    {
        bool openerUpper = opener;
        // Read only after the window has passed, so a tap at any moment within it counts.
        bool opponentTapped = openerUpper ? dugmePritisnutoDonjiIgrac : dugmePritisnutoGornjiIgrac;
        bool openerAttacks = openerUpper ? gornjiIgracUdara : donjiIgracUdara;
        if (opponentTapped)
        {
            // A dodge, whoever was first: the roles swap and the minus points go.
            cekajZaNoviPartiju = true;
            // Tells PodesiNaPocetak to take its longer path, with new hand pictures and the
            // turning arrow.
            RotacijaPozadine = true;
            negativniPoeniGore = negativniPoeniDole = 0;
            negPoenGore?.GetComponent<NegativniPoeni>()?.PodesiNegativnePoene(0);
            negPoenDole?.GetComponent<NegativniPoeni>()?.PodesiNegativnePoene(0);
            yield return Wait.Seconds(DodgeDelay);
            HandGore?.Play("GR_Kraj");
            HandDole?.Play("DR_Kraj");
            ButtonBack();
            (gornjiIgracUdara ? promasajDole : promasajGore)?.SetActive(true);
            // The flip follows the choice of miss marker, which needs the old attacker, and
            // precedes the reset, which draws everything from the new roles.
            gornjiIgracUdara = !gornjiIgracUdara;
            donjiIgracUdara = !donjiIgracUdara;
            float wait = (openerUpper ? HandGore?.LengthOf("GR_Kraj") : HandDole?.LengthOf("DR_Kraj")) ?? 0.5f;
            StartRoutine(PodesiNaPocetak(wait));
            yield break;
        }
        if (!openerAttacks)
        {
            holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Flinch);
            cekajZaNoviPartiju = true;
            int minus = openerUpper ? ++negativniPoeniGore : ++negativniPoeniDole;
            (openerUpper ? negPoenGore : negPoenDole)?.GetComponent<NegativniPoeni>()?.PodesiNegativnePoene(minus);
            var hand = openerUpper ? HandGore : HandDole;
            string clip = openerUpper ? "GR_VracaSe" : "DR_VracaSe";
            // On the third minus the hand is not sent back here; FreeHit later plays the defence
            // motion backwards to return it. The wait below still lasts the full clip length.
            if (minus != MinusForFreeHit) hand?.Play(clip);
            float length = hand?.LengthOf(clip) ?? 0.5f;
            Log.Info((openerUpper ? "Negativan poen gornji igrac " : "Negativan poen donji igrac ") + length);
            StartRoutine(PodesiNaPocetak(length));
            yield break;
        }
        // The slap lands.
        holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Slap);
        shakeKontrola?.SetActive(true);
        // The attacker's half was locked in Igra, so this closes the other one as well.
        if (openerUpper) blokadaDole = true;
        else blokadaGore = true;
        cekajZaNoviPartiju = true;
        var defender = openerUpper ? rukaDole : rukaGore;
        if (openerUpper) defender?.GetComponent<izborRuke>()?.CrveniloDole(kojarukaDole);
        else defender?.GetComponent<izborRuke>()?.CrveniloGore(kojarukaGore);
        Log.Info(openerUpper ? " Pobednik je igrac gore" : " Pobednik je igrac dole");
        int wins = openerUpper ? ++pobedeGore : ++pobedeDole;
        ShowWins();
        // Wins rise by one at a time, so equality is met once. The reset started below also wakes
        // after a winning slap, but finds KrajIgre set and stops.
        if (wins == WinsToEnd) StartRoutine(Kraj(openerUpper ? "gore" : "dole"));
        if (openerUpper)
        {
            // A landed slap wipes the defender's minus points; after a free hit this is what keeps
            // the next reset from granting another.
            negativniPoeniDole = 0;
            negPoenDole?.GetComponent<NegativniPoeni>()?.PodesiNegativnePoene(0);
        }
        else
        {
            negativniPoeniGore = 0;
            negPoenGore?.GetComponent<NegativniPoeni>()?.PodesiNegativnePoene(0);
        }
        PodesavanjeDugmica(openerUpper ? "obagore" : "obadole", false);
        StartRoutine(PodesiNaPocetak(LandedReset));
    }

    private void ShowWins()
    {
        string up = RunFrame.Number(pobedeGore), down = RunFrame.Number(pobedeDole);
        foreach (var t in new[] { pobedeGoretxt, pobedeGoreShadowtxt }) if (t != null) t.Text = up;
        foreach (var t in new[] { pobedeDoletxt, pobedeDoleShadowtxt }) if (t != null) t.Text = down;
    }

    private void ButtonBack()
    {
        DugmeGore?.GetComponent<PetHouse.Engine.Animation.LegacyAnimation>()?.PlayFromStart("DugmeGoreNazad");
        DugmeDole?.GetComponent<PetHouse.Engine.Animation.LegacyAnimation>()?.PlayFromStart("DugmeDoleNazad");
    }

    /// <summary>Readies the next exchange after a delay.</summary>
    public IEnumerator PodesiNaPocetak(float delay)
    {
        yield return Wait.Seconds(delay);
        // Leaves the finished board alone, with taps and pause still held off.
        if (KrajIgre) yield break;
        KatanacGore?.SetActive(false);
        KatanacDole?.SetActive(false);
        FreeHitGore?.SetActive(false);
        FreeHitDole?.SetActive(false);
        ispitujeGore = ispitujeDole = false;
        dugmePritisnutoGornjiIgrac = dugmePritisnutoDonjiIgrac = false;
        // The halves unlock here, yet cekajZaNoviPartiju keeps refusing taps until the last line.
        blokadaGore = blokadaDole = false;
        if (RotacijaPozadine)
        {
            RotacijaPozadine = false;
            OdaberiIPodesiRuke();
            holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Swap);
            Pozadina?.GetComponent<RotacijaStola>()?.Turn(gornjiIgracUdara);
            // Outlasts the arrow's 0.5 second turn, so the hands return only once it points at the
            // new attacker. A swap thus adds 1.1 seconds to the delay, against 0.1 without one.
            yield return Wait.Seconds(0.6f);
            HandGore?.Play("GR_VracaSe1");
            HandDole?.Play("DR_VracaSe1");
            ShowMarks();
            PodesavanjeDugmica("reset", true);
            yield return Wait.Seconds(0.5f);
        }
        else
        {
            yield return Wait.Seconds(0.1f);
            PodesavanjeDugmica("reset", false);
        }
        KojePrvi = false;
        bool freeHit = false;
        // Three minus points lock the flincher and give the opponent the free hit. Only one side
        // can hold points, because just the defender earns them and a dodge clears both counts.
        if (negativniPoeniGore == MinusForFreeHit)
        {
            blokadaGore = true;
            holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.ThirdMinus);
            PodesavanjeDugmica("obadole", false);
            StartRoutine(FreeUdaracGore());
            freeHit = true;
        }
        else if (negativniPoeniDole == MinusForFreeHit)
        {
            blokadaDole = true;
            holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.ThirdMinus);
            PodesavanjeDugmica("obagore", false);
            StartRoutine(FreeUdaracDole());
            freeHit = true;
        }
        // A free hit keeps the pause away until its hand is locked and the other player may slap.
        if (!freeHit) blokirajPauzu = false;
        // Comes last so that no tap lands on a half-reset board; in a free hit the blokada locks
        // take over from here.
        cekajZaNoviPartiju = false;
    }

    public IEnumerator FreeUdaracGore() => FreeHit(true);

    public IEnumerator FreeUdaracDole() => FreeHit(false);

    private IEnumerator FreeHit(bool upper)
    {
        blokirajPauzu = true;
        // Both halves stay shut for 0.3 + 1.5 + 0.1 = 1.9 seconds, so the attacker cannot slap
        // before the notice has gone and the lock is shown.
        blokadaGore = blokadaDole = true;
        yield return Wait.Seconds(0.3f);
        (upper ? FreeHitGore : FreeHitDole)?.SetActive(true);
        (upper ? FreeHitDole : FreeHitGore)?.SetActive(false);
        yield return Wait.Seconds(1.5f);
        FreeHitGore?.SetActive(false);
        FreeHitDole?.SetActive(false);
        (upper ? HandGore : HandDole)?.Play(upper ? "GR_Odbrana" : "DR_Odbrana", backwards: true);
        (upper ? KatanacGore : KatanacDole)?.SetActive(true);
        holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Lock);
        shakeKontrola?.SetActive(true);
        yield return Wait.Seconds(0.1f);
        PodesavanjeDugmica(upper ? "gore" : "dole", false);
        if (upper)
        {
            // Only the attacker's half opens. The defender cannot set a tap flag, so Judge is
            // bound to count the coming slap as landed.
            blokadaDole = false;
            blokadaGore = true;
        }
        else
        {
            blokadaGore = false;
            blokadaDole = true;
        }
        blokirajPauzu = false;
    }

    /// <summary>The button hints for a call; the miss markers go first.</summary>
    public void PodesavanjeDugmica(string call, bool animate)
    {
        promasajGore?.SetActive(false);
        promasajDole?.SetActive(false);
        // A call without hints of its own still clears the miss markers above, and leaves the
        // buttons as they were.
        if (RedHandsHints.For(call, gornjiIgracUdara) is not { } on) return;
        for (int i = 0; i < dugmiciGoreDole.Length && i < on.Length; i++) dugmiciGoreDole[i]?.SetActive(on[i]);
        if (call == "reset" && animate) ButtonBack();
    }

    /// <summary>Each player's hand picture in its role.</summary>
    public void OdaberiIPodesiRuke()
    {
        // Role numbers are those of izborRuke.OdaberiRuku, where 2 and 3 attack and are drawn on
        // top.
        rukaGore?.GetComponent<izborRuke>()?.OdaberiRuku(kojarukaGore, gornjiIgracUdara ? 3 : 1);
        rukaDole?.GetComponent<izborRuke>()?.OdaberiRuku(kojarukaDole, donjiIgracUdara ? 2 : 4);
    }

    /// <summary>The match is won: the hands retreat, the winner is crowned, then the end screen.</summary>
    public IEnumerator Kraj(string winner)
    {
        // Set before the first wait, so that the pending reset sees it and taps stop at once.
        KrajIgre = true;
        yield return Wait.Seconds(0.5f);
        bool upper = winner == "gore";
        Log.Info(upper ? " Pobednik je igrac gore " : " Pobednik je igrac dole ");
        // Backwards, the motion heads for the pose it normally leaves from, so the return clip
        // serves as the retreat.
        HandGore?.Play("GR_VracaSe1", backwards: true);
        HandDole?.Play("DR_VracaSe1", backwards: true);
        ButtonBack();
        foreach (var o in UgasitiZaKraj) o?.SetActive(false);
        KrajPobednikGore?.SetActive(upper);
        KrajPobednikDole?.SetActive(!upper);
        yield return Wait.Seconds(0.3f);
        ekrani?.UpaliEkran1(kontrolerEkrana.EndScreen);
        RunFrame.Mission(10, 1, 10);
        RunFrame.Mission(49, 1, 49);
        RunFrame.Mission(25, 10, 25);
    }
}
