/*
 * Runs the tooth-brushing screen as a press, hold and release cycle over two tools. OnShown resets
 * the visit, records the tools' resting poses and starts the hint, and OnHidden undoes what the
 * visit changed. In between, OnUpdate sends a press to Press, which picks a button or a tool,
 * moves the held tool through HoldTube or HoldBrush, and passes the let-go to Release. The steps
 * hang together through shared state: HoldTube grows the paste blob, Release turns its size into
 * sipaoPastu, HoldBrush scrubs only while that flag is set, and LetBrushGo checks the bits,
 * updates the meter and pays.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>
/// Tooth brushing (room 4): the pet close up with food bits on its teeth. The tube squeezed over the brush grows
/// a blob of paste on it; the brush with paste scrubs the bits off (each goes after its second hit) and leaves
/// foam. The brush let go with no bit left fills the teeth meter; only then does the pet grin, the sparkle show
/// and, for teeth that were dirty on entry, 10 coins come, once a visit. The first visit shows a hand.
/// </summary>
public sealed class PranjeZubaSoba : Component
{
    public const string BrushName = "CetkicaKol", PasteName = "PenaIzPasteKol", TubeName = "PastaKol", MouthName = "UstaKol";
    public const string CloseButton = "CloseDugme";
    public const string ClipPaste = "pastaNacetkicu", ClipBrush = "cetkicaNazube";
    public const int ClickSound = 0, SqueezeSound = 57, BrushSound = 58, CoinSound = 80;
    public const int Reward = 10;

    /// <summary>Teeth values below this count as dirty on entry (the meter runs 0 to 25).</summary>
    public const int DirtyBelow = 20;

    /// <summary>The most paste-foam blobs at once: past it the oldest blob moves to where the brush is.</summary>
    public const int MostFoam = 40;

    /// <summary>How near the blob the nozzle must be for paste to come out, world units.</summary>
    public const float NozzleReach = 0.9f;

    /// <summary>The brushing speed above which the brushing sound plays.</summary>
    public const float LoudSpeed = 0.002f;

    /// <summary>The pet's close-up: drawn 2.4 times its size, its mouth a little under the screen's middle.</summary>
    public const float CloseUp = 2.4f;
    public static readonly Vector2 CloseUpOffset = new(0f, 428f);

    /// <summary>The brush's head is wide: it scrubs along three rays across its bristles, design units apart.</summary>
    public static readonly float[] BristleRays = { 0f, -24f, 24f };

    /// <summary>
    /// Degrees about the Z axis. A held tool eases toward its tilt each frame and gets its resting
    /// rotation back when let go.
    /// </summary>
    public const float TubeTilt = -90f, BrushTilt = -8f;

    // The names that take foam, and the names of the food bits.
    public static readonly string[] TeethParts = { "PozicijaGoreSredina", "PozicijaDoleSredina", "Crveni", "Plavi", "Zeleni", "Zuti" };
    /// <summary>
    /// These names are also in TeethParts, so one hit on a bit can both leave foam and scrub it,
    /// while the first two names there only take foam. Matching is by case-sensitive substring, so
    /// a name may carry extra text around the part.
    /// </summary>
    public static readonly string[] BitParts = { "Crveni", "Plavi", "Zeleni", "Zuti" };

    // ---- links set in the scene ----

    public KontrolaAnimacija? animacije;
    public Animator? avatarAnim;
    public Transform? Model;
    public Camera? HudCamera, MainCamera;
    public IScreenRouter? kontrolaProtoka;
    public KontrolaEnergija? energije;
    public KontrolaZvuka? zvuci;
    public CoinsKontroler? kontrolaNovcica;
    public Transform? CetkicaTransform, CentarCetkicaTransform, PastaTransform, CentarPasteTransform, PenaIzPasteTransform, drzacPene;
    /// <summary>
    /// Entry 0 is the look of the resting tube, entry 1 the look of the held one; TubeLook depends
    /// on this order.
    /// </summary>
    public List<GameObject?> PastaTuba = new();
    public Transform? HolderSaStrokama;
    public GameObject? ustaKol, efekatOpraniZubi, novcicEfekat, rukaTutorija, muve;

    /// <summary>The open mouth with its teeth, on the pet's mouth while the screen is shown.</summary>
    public GameObject? zubi;

    /// <summary>Sets the food bits on the teeth.</summary>
    public PodesiStrokuNaZubima? stroke;

    /// <summary>The paste foam to copy.</summary>
    public GameObject? PenaPasta;

    // ---- state ----

    public string rez2dKamera = "", rez3dKamera = "", pom = "";
    public Vector2 PozicijaMisPocetna, PozicijaMisKrajnja;
    /// <summary>
    /// World poses of the tools at rest, taken at the first OnShown. Until then they hold the zero
    /// vector and identity, so putting a tool back earlier would misplace it.
    /// </summary>
    public Vector3 pocetnaPozCetkica, pocetnaPozPaste;
    public Quaternion pocetRotCetkica = Quaternion.Identity, pocetRotPaste = Quaternion.Identity;
    /// <summary>
    /// sipaoPastu means the blob was big enough when the tube was last let go. dozvoliKlik is false
    /// while a tool is held, so that its release isn't read as a tap on the pet.
    /// </summary>
    public bool UzeoCetkicu, UzeoPastu, sipaoPastu, jednomPustiZvuk, dozvoliKlik = true, prljaviSuMuZubi, dodajNovcicPoslePranja;
    /// <summary>
    /// bileMuve remembers that muve was active on entry, so OnHidden switches it on again only in
    /// that case.
    /// </summary>
    public bool bileMuve, aktivanTutorijal;
    public Vector3 oldPos;
    /// <summary>
    /// Smoothed brush speed, used only to choose whether the brushing sound plays.
    /// </summary>
    public float currnetSpeed;

    private bool _rested;

    // ---- life cycle ----

    protected override void OnShown()
    {
        // The value comes from the live meter, then the saved one, then 20. It is read before any
        // brushing, because the reward depends on how the teeth were on entry: 19 counts as dirty
        // and can earn coins, 20 does not, which matches the value from which no bits are shown.
        int t = stroke?.Teeth() ?? PlayerPrefs.GetInt(SaveKeys.Teeth, PodesiStrokuNaZubima.Unsaved);
        Log.Info("CistocaZuba u sobi za pranje zuba je :  " + t);
        prljaviSuMuZubi = t < DirtyBelow;
        dodajNovcicPoslePranja = false;
        novcicEfekat?.SetActive(false);

        Konstante.aktivanModZaPranjeZuba = true;
        UzeoPastu = sipaoPastu = UzeoCetkicu = jednomPustiZvuk = false;
        dozvoliKlik = true;
        SetPet(true);

        // The blob starts each visit at zero size, so the tube has to be used before the brush can
        // scrub.
        if (PenaIzPasteTransform != null) PenaIzPasteTransform.LocalScale = Vector3.Zero;
        // The poses are recorded once only. Later visits reuse them, so a tool that was moved in
        // between can't become the new resting place.
        if (!_rested)
        {
            if (CetkicaTransform != null) { pocetnaPozCetkica = CetkicaTransform.Position; pocetRotCetkica = CetkicaTransform.Rotation; }
            if (PastaTransform != null) { pocetnaPozPaste = PastaTransform.Position; pocetRotPaste = PastaTransform.Rotation; }
            _rested = true;
        }
        ustaKol?.SetActive(true);
        TubeLook(false);
        zubi?.SetActive(true);

        animacije?.PodesiIdlePranjeZuba();
        animacije?.PustiIdle("PranjeZuba");
        ProveriTutorijal();
        PodesiKrpeljeIBuve();
    }

    protected override void OnHidden()
    {
        // Leaving in the middle of the tutorial also marks it as seen. ProveriTutorijal tests only
        // that the key exists, not its text.
        if (aktivanTutorijal) PlayerPrefs.SetString(SaveKeys.FirstBrushing, "sss");
        aktivanTutorijal = false;
        Konstante.aktivanModZaPranjeZuba = false;
        SetPet(false);
        ustaKol?.SetActive(false);
        UzeoCetkicu = UzeoPastu = false;
        dozvoliKlik = true;
        StopRoutine(nameof(ProveriDaLiSuOpraniZubi));
        StopRoutine(nameof(zvukNovcica));
        // A tool still held when the screen closes gets no Release here, so its pose must be
        // restored on this path as well.
        ToolsBack();
        TubeLook(false);
        efekatOpraniZubi?.SetActive(false);
        UnistiPenu();
        UgasiRuku();
        zubi?.SetActive(false);
        zvuci?.ZaustaviJedanZvuk(BrushSound);
        zvuci?.ZaustaviJedanZvuk(SqueezeSound);
        currnetSpeed = 0f;
        if (bileMuve) muve?.SetActive(true);
        bileMuve = false;
    }

    /// <summary>
    /// Walks down Model's first children: the first takes the position, its child the scale, and
    /// that one's child the rotation. Position and rotation are the same for both modes; only the
    /// scale and the pose offset follow closeUp. With no child under Model nothing is changed.
    /// </summary>
    private void SetPet(bool closeUp)
    {
        if (Model is not { IsAlive: true, ChildCount: > 0 } m) return;
        var pozicija = m.GetChild(0);
        pozicija.Position = Konstante.PozAvataraKupatiloSoba;
        if (pozicija.ChildCount > 0)
        {
            var scale = pozicija.GetChild(0);
            scale.LocalScale = closeUp ? new Vector3(CloseUp, CloseUp, CloseUp) : Konstante.ScaleAvataraDefault;
            if (scale.ChildCount > 0) scale.GetChild(0).EulerAngles = Konstante.RotAvataraDefault;
        }
        if (m.GameObject.GetComponentInChildren<Pose2D>(includeInactive: true) is { } pose) pose.RoomOffset = closeUp ? CloseUpOffset : Vector2.Zero;
    }

    private void ToolsBack()
    {
        if (CetkicaTransform is { IsAlive: true } c) { c.Position = pocetnaPozCetkica; c.Rotation = pocetRotCetkica; }
        if (PastaTransform is { IsAlive: true } p) { p.Position = pocetnaPozPaste; p.Rotation = pocetRotPaste; }
    }

    private void TubeLook(bool held)
    {
        if (PastaTuba.Count > 0) PastaTuba[0]?.SetActive(!held);
        if (PastaTuba.Count > 1) PastaTuba[1]?.SetActive(held);
    }

    public void PodesiKrpeljeIBuve()
    {
        // Must run once per visit: a second call before OnHidden would find muve already off,
        // record false, and it would stay off after the visit.
        bileMuve = muve is { ActiveSelf: true };
        if (bileMuve) muve!.SetActive(false);
    }

    public void UnistiPenu()
    {
        if (drzacPene is not { IsAlive: true } d) return;
        // ToList copies the children first, because destroying a blob changes the collection being
        // walked.
        foreach (var c in d.Children.ToList()) GameObject.DestroyImmediate(c.GameObject);
    }

    /// <summary>Paste-foam blobs now.</summary>
    public int FoamCount => drzacPene is { IsAlive: true } d ? d.ChildCount : 0;

    // ---- clean teeth and the reward ----

    /// <summary>True when the holder has food bits and none is left on the teeth (a bit brushed twice is on its way out).</summary>
    public bool DaLiJeZavrsioPranjeZuba()
    {
        // An empty or missing holder counts as not finished. When every bit is inactive, as on
        // clean teeth, the result is true, so a release of the brush then passes without any
        // scrubbing; the coins are held back by the entry value instead.
        if (HolderSaStrokama is not { IsAlive: true, ChildCount: > 0 } h) return false;
        foreach (var c in h.Children)
        {
            if (!c.GameObject.ActiveSelf) continue;
            if (c.GameObject.GetComponent<UgasiStrokeNaZubima>() is { Gone: true }) continue;
            return false;
        }
        return true;
    }

    /// <summary>The teeth meter is full: the only way brushing counts as done.</summary>
    public bool TeethFull() => energije is { IsAlive: true } e && e.trenutnaVrednostCistoceZuba >= KontrolaEnergija.FullTeeth;

    /// <summary>
    /// Does no checking of its own: LetBrushGo makes sure it runs once a visit. The effect, the
    /// sounds and the mission reports go ahead even when there is no balance keeper to take the
    /// coins.
    /// </summary>
    public void DajMiNovciceOpraoZube()
    {
        novcicEfekat?.SetActive(true);
        if (kontrolaNovcica is { IsAlive: true } k) k.PovecajBrojKoina(Reward);
        else Log.Warning($"no balance keeper: {Reward} coins for brushing are not paid");
        StartRoutine(nameof(zvukNovcica));
        MissionReports.Report(54, 1, 1);
        MissionReports.Report(58, 1, 2);
        MissionReports.Report(73, 1, 3);
        MissionReports.Report(82, 1, 82);
        MissionReports.Report(4, 1, 4);
    }

    public IEnumerator zvukNovcica()
    {
        for (int i = 0; i < 4; i++)
        {
            zvuci?.PustiZvuk(CoinSound);
            // No wait follows the last sound, so the four play at 0, 0.3, 0.6 and 0.9 seconds.
            if (i < 3) yield return Wait.Seconds(0.3f);
        }
    }

    /// <summary>After the brush is let go: the pet waits, then grins and sparkles if its teeth meter is full.</summary>
    public IEnumerator ProveriDaLiSuOpraniZubi()
    {
        // Timed from the release: the meter is checked at 0.55 s, the sparkle comes on at 0.95 s
        // and goes off at 2.55 s. A new press stops this routine at any point, which is why Press
        // also hides the sparkle itself.
        animacije?.PustiIdle("PoslePranja");
        yield return Wait.Seconds(0.55f);
        if (!TeethFull())
        {
            Log.Info("NIJEOpraoZube");
            animacije?.PustiIdle("PranjeZuba");
            yield break;
        }
        Log.Info("********** OpraoZube **********");
        animacije?.ZavrsioPranje();
        yield return Wait.Seconds(0.4f);
        efekatOpraniZubi?.SetActive(true);
        yield return Wait.Seconds(1.6f);
        efekatOpraniZubi?.SetActive(false);
    }

    public IEnumerator IzlaziIsPranjaZuba()
    {
        yield return Wait.Seconds(0.1f);
        zvuci?.ZaustaviSveZvuke();
        kontrolaProtoka?.Call(r => r.UpaliSobuKupatilo());
    }

    // ---- the tutorial hand ----

    public void ProveriTutorijal()
    {
        // A returning player sees the hand only after six idle seconds, since taking a tool
        // cancels the pending call. On a first visit the hand shows at once.
        if (PlayerPrefs.HasKey(SaveKeys.FirstBrushing))
        {
            aktivanTutorijal = false;
            UgasiRuku();
            Invoke(nameof(PaliPastaNaCetkicu), 6f);
        }
        else
        {
            aktivanTutorijal = true;
            PaliPastaNaCetkicu();
        }
    }

    public void ZavrsioTutorijal()
    {
        aktivanTutorijal = false;
        PlayerPrefs.SetString(SaveKeys.FirstBrushing, "sss");
    }

    public void UgasiRuku()
    {
        // Pending hints are cancelled before the hand is hidden; otherwise one of them could bring
        // it back later.
        CancelInvoke(nameof(PaliPastaNaCetkicu));
        CancelInvoke(nameof(PaliCetkicaNaZube));
        rukaTutorija?.SetActive(false);
    }

    public void PaliPastaNaCetkicu() => HintHand.Play(rukaTutorija, ClipPaste);

    public void PaliCetkicaNaZube() => HintHand.Play(rukaTutorija, ClipBrush);

    // ---- per frame ----

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            // Back leaves the room only when neither flag is set. With the first one set it sends
            // a message to the bridge instead, and with a dialog open it does nothing.
            if (Konstante.Chartboost) Bridge(nameof(Komunikacija.SkloniChartboost), null);
            else if (!Konstante.dialogActive) StartRoutine(nameof(IzlaziIsPranjaZuba));
        }

        if (Input.GetMouseButtonDown(0)) Press(Input.MousePosition);
        else if (Input.GetMouseButtonUp(0)) Release(Input.MousePosition);

        // The holds come after press and release, so a tool follows the finger from the very frame
        // it is taken and is not moved again in the frame it is let go.
        if (UzeoPastu) HoldTube(Input.MousePosition);
        if (UzeoCetkicu) HoldBrush(Input.MousePosition);
    }

    private void Press(Vector2 pixel)
    {
        animacije?.UgasiSlushanje();
        PozicijaMisPocetna = pixel;
        // Both names are kept until Release, which acts on a button or the pet only if the finger
        // comes up over the same name. A HUD hit wins over anything in the room behind it.
        rez2dKamera = ClickRay.NameShownUnder(HudCamera, pixel);
        rez3dKamera = ClickRay.NameShownUnder(MainCamera, pixel);
        StopRoutine(nameof(ProveriDaLiSuOpraniZubi));
        efekatOpraniZubi?.SetActive(false);
        if (rez2dKamera.Length > 0)
        {
            pom = rez2dKamera;
            PressedLook(pom, true);
        }
        else if (rez3dKamera is BrushName or PasteName)
        {
            TakeTool();
            UzeoCetkicu = true;
            // Starting from the finger's own position keeps the first HoldBrush from measuring a
            // jump from the last stroke as speed.
            oldPos = Finger(pixel, CetkicaTransform);
            animacije?.PereZube();
        }
        else if (rez3dKamera == TubeName)
        {
            // During the tutorial the tube can't be taken again once the paste is on, which leaves
            // the brush as the next step.
            if (aktivanTutorijal && sipaoPastu) return;
            TakeTool();
            UzeoPastu = true;
            TubeLook(true);
        }
    }

    private void TakeTool()
    {
        // Hides the hand, drops pending hints and switches the mouth collider off while a tool is
        // held; both release paths switch the collider on again.
        rukaTutorija?.SetActive(false);
        CancelInvoke(nameof(PaliPastaNaCetkicu));
        CancelInvoke(nameof(PaliCetkicaNaZube));
        novcicEfekat?.SetActive(false);
        ustaKol?.SetActive(false);
        dozvoliKlik = false;
        zvuci?.ZaustaviSveZvuke();
    }

    private void Release(Vector2 pixel)
    {
        PozicijaMisKrajnja = pixel;
        string hud = ClickRay.NameShownUnder(HudCamera, pixel);
        string soba = ClickRay.NameShownUnder(MainCamera, pixel);
        if (rez2dKamera.Length > 0)
        {
            // Sliding off a button cancels its action, but the pressed look is cleared either way.
            if (hud == rez2dKamera) KlikNa2DObjekat(hud);
            PressedLook(pom, false);
            pom = "";
        }
        else if (UzeoCetkicu) LetBrushGo();
        else if (UzeoPastu)
        {
            UzeoPastu = jednomPustiZvuk = false;
            dozvoliKlik = true;
            if (PastaTransform is { IsAlive: true } p) { p.Position = pocetnaPozPaste; p.Rotation = pocetRotPaste; }
            TubeLook(false);
            ustaKol?.SetActive(true);
            zvuci?.ZaustaviJedanZvuk(SqueezeSound);
            // The blob approaches full size by a share of what is left, so at 60 frames a second
            // it passes 0.5 on the eighth frame (about 0.13 s). A smaller blob keeps its size, so
            // a second squeeze continues from there.
            if (PenaIzPasteTransform is { IsAlive: true } blob && blob.LocalScale.X > 0.5f)
            {
                sipaoPastu = true;
                if (aktivanTutorijal) PaliCetkicaNaZube();
                else Invoke(nameof(PaliCetkicaNaZube), 3f);
            }
            else
            {
                sipaoPastu = false;
                PaliPastaNaCetkicu();
            }
        }
        else if (soba == rez3dKamera && soba.Length > 0 && dozvoliKlik) KlikNa3DObjekat(soba);
        rez2dKamera = rez3dKamera = "";
    }

    private void LetBrushGo()
    {
        UnistiPenu();
        UzeoCetkicu = false;
        dozvoliKlik = true;
        if (CetkicaTransform is { IsAlive: true } c) { c.Position = pocetnaPozCetkica; c.Rotation = pocetRotCetkica; }
        ustaKol?.SetActive(true);
        if (DaLiJeZavrsioPranjeZuba())
        {
            // The meter must be updated before TeethFull is asked below. Paste is used up only
            // here, when no bit is left; after an unfinished stroke the brush can be taken again
            // without another squeeze.
            energije?.OpraniZubi();
            if (PenaIzPasteTransform != null) PenaIzPasteTransform.LocalScale = Vector3.Zero;
            sipaoPastu = false;
            if (aktivanTutorijal) ZavrsioTutorijal();
            // The reward waits for the full meter: once a visit, for teeth that came in dirty.
            if (TeethFull() && prljaviSuMuZubi && !dodajNovcicPoslePranja)
            {
                dodajNovcicPoslePranja = true;
                DajMiNovciceOpraoZube();
            }
        }
        // Stopping first keeps a single copy of the check running.
        StopRoutine(nameof(ProveriDaLiSuOpraniZubi));
        StartRoutine(nameof(ProveriDaLiSuOpraniZubi));
        currnetSpeed = 0f;
        zvuci?.ZaustaviJedanZvuk(BrushSound);
    }

    private Vector3 Finger(Vector2 pixel, Transform? tool)
    {
        if (MainCamera is not { IsAlive: true } kamera) return Vector3.Zero;
        // Distance along Z from the camera to the tool's plane, so the finger maps onto that
        // plane: a tool at 0 and a camera at -10 give 10. Without a tool the plane is Z = 0.
        float depth = (tool?.Position.Z ?? 0f) - kamera.Transform.Position.Z;
        return kamera.ScreenToWorldPoint(new Vector3(pixel, depth));
    }

    private static Quaternion Tilt(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    private void HoldTube(Vector2 pixel)
    {
        if (PastaTransform is not { IsAlive: true } tube) return;
        var q = Finger(pixel, tube);
        tube.Position = new Vector3(q.X, q.Y, tube.Position.Z);
        // Turns by a share of the remaining angle: 20% in a 0.02 s frame, and all of it from 0.1 s
        // on.
        tube.Rotation = Quaternion.Slerp(tube.Rotation, Tilt(TubeTilt), Math.Clamp(Time.DeltaTime * 10f, 0f, 1f));
        if (CentarPasteTransform is not { IsAlive: true } nozzle || PenaIzPasteTransform is not { IsAlive: true } blob) return;
        // From a little above the nozzle, so a nozzle already touching the paste still finds it.
        if (!Physics.Raycast(nozzle.Position + new Vector3(0f, NozzleReach, 0f), -Vector3.UnitY, out var hit, float.PositiveInfinity, 1 << BrushingBuilder.PasteLayer)
            || hit.GameObject?.Name != PasteName)
            return;
        // The ray has no length limit, so paste far below still counts as hit; growth also needs
        // the nozzle within 0.9 units in X and Y.
        if (Vector2.Distance(new Vector2(nozzle.Position.X, nozzle.Position.Y), new Vector2(blob.Position.X, blob.Position.Y)) < NozzleReach)
            blob.LocalScale = Vector3.Lerp(blob.LocalScale, Vector3.One, Math.Clamp(Time.DeltaTime * 5f, 0f, 1f));
        // Starts the sound once per hold, as soon as the ray finds the paste, even while the
        // nozzle is too far away for growth. Release clears the flag.
        if (!jednomPustiZvuk)
        {
            jednomPustiZvuk = true;
            zvuci?.PustiZvuk(SqueezeSound);
        }
    }

    private void HoldBrush(Vector2 pixel)
    {
        if (CetkicaTransform is not { IsAlive: true } brush) return;
        var q = Finger(pixel, brush);
        brush.Position = new Vector3(q.X, q.Y, brush.Position.Z);
        brush.Rotation = Quaternion.Slerp(brush.Rotation, Tilt(BrushTilt), Math.Clamp(Time.DeltaTime * 10f, 0f, 1f));
        var centre = CentarCetkicaTransform is { IsAlive: true } cc ? cc.Position : brush.Position;
        // The factor of 100 saturates quickly: X = 0.005 gives -0.5, and beyond 0.01 to either
        // side the value stays at -1 or 1.
        if (avatarAnim is { IsAlive: true } a && a.HasParameter(BrushFloat)) a.SetFloat(BrushFloat, -Math.Clamp(centre.X * 100f, -1f, 1f));

        float dt = Time.DeltaTime;
        // Guards the division: with no time passed the last speed is kept.
        if (dt > 0f)
        {
            float d = Vector3.Distance(oldPos, q);
            // Moving 0.1 units in 0.02 s gives a target of 0.25, of which 6% is taken, so from
            // rest the speed becomes 0.015 and the sound starts. Once the finger stops, it takes
            // about 33 such frames to fall under LoudSpeed, so short pauses don't cut the sound.
            currnetSpeed = float.Lerp(currnetSpeed, d * 0.05f / dt, Math.Clamp(dt * 3f, 0f, 1f));
        }
        if (currnetSpeed > LoudSpeed) zvuci?.PustiLoop(BrushSound);
        else zvuci?.ZaustaviJedanZvuk(BrushSound);
        oldPos = q;

        // Without paste the brush still moves and sounds, but leaves no foam and scrubs nothing.
        if (!sipaoPastu || Konstante.Chartboost) return;
        // The camera's line of sight through the brush: its forward axis when it draws flat, else from its eye.
        var forward = MainCamera is not { IsAlive: true } cam ? Vector3.UnitZ
            : cam.Orthographic ? cam.Transform.Forward : Vector3.Normalize(centre - cam.Transform.Position);
        bool foamed = false;
        // Shared by all three rays, so a bit crossed by several of them gets one hit per frame,
        // not up to three. foamed likewise limits a frame to one blob.
        var scrubbed = new HashSet<UgasiStrokeNaZubima>();
        // Every bit under the bristles is scrubbed, also one that lies partly under its neighbour.
        foreach (float dx in BristleRays)
        {
            // Design units become world units (24 is 0.24) and turn with the brush, so the rays
            // stay across the bristles. At the full tilt of -8 degrees the offset is about (0.238,
            // -0.033).
            var from = centre + Vector3.Transform(new Vector3(dx / 100f, 0f, 0f), brush.Rotation);
            foreach (var hit in Raycasts.CastAll(new Ray(from, forward), float.PositiveInfinity, 1 << BrushingBuilder.TeethLayer))
            {
                if (hit.GameObject is not { } hitObject) continue;
                string ime = hitObject.Name;
                if (!foamed && TeethParts.Any(p => ime.Contains(p, StringComparison.Ordinal)))
                {
                    foamed = true;
                    MakeFoam(new Vector3(centre.X, hitObject.Transform.Position.Y, hitObject.Transform.Position.Z));
                }
                if (BitParts.Any(p => ime.Contains(p, StringComparison.Ordinal)) && hitObject.GetComponent<UgasiStrokeNaZubima>() is { } bit
                    && scrubbed.Add(bit))
                    bit.UgasiStroku();
            }
        }
    }

    public const string BrushFloat = "PozicijaPranjeZuba";

    private void MakeFoam(Vector3 at)
    {
        if (PenaPasta is not { IsAlive: true } template || drzacPene is not { IsAlive: true } holder) return;
        GameObject blob;
        if (holder.ChildCount >= MostFoam)
        {
            // The foam is capped: the oldest blob moves to the newest spot.
            blob = holder.GetChild(0).GameObject;
            // Child order is age order: moving the reused blob to the end makes the next oldest
            // one child 0.
            blob.Transform.SetAsLastSibling();
        }
        else
        {
            blob = GameObject.Instantiate(template, holder);
            blob.Name = "PenaPasta";
            blob.SetActive(true);
        }
        // Depth comes from the holder, so the foam lies in one plane whichever part was hit.
        blob.Transform.Position = new Vector3(at.X, at.Y, holder.Position.Z);
        blob.Transform.Rotation = Quaternion.Identity;
    }

    // ---- taps ----

    public void KlikNa2DObjekat(string ime)
    {
        // Any HUD name that gets here makes the click sound, also one that has no case below.
        zvuci?.PustiZvuk(ClickSound);
        var router = kontrolaProtoka;
        switch (ime)
        {
            case CloseButton:
                Bridge("Reklame", "PranjeZuba");
                StartRoutine(nameof(IzlaziIsPranjaZuba));
                break;
            case "DnevnaSobaDugme": router?.Call(r => r.UpaliSobuDnevnu()); break;
            case "KupatiloSobaDugme": router?.Call(r => r.UpaliSobuKupatilo()); break;
            case "SpavacaSobaDugme": router?.Call(r => r.UpaliSobuSpavacu()); break;
            case "LevelDugme": router?.Call(r => r.UpaliLevelInfo()); break;
            case "SlikajSeDugme": router?.Call(r => r.UpaliSlikanjeKameromSobu()); break;
            case "CoinsHolderDugme": router?.Call(r => r.UpaliShopZaCoins()); break;
            case "SettingsDugme": router?.Call(r => r.UpaliSettings()); break;
            case "DressUpDugme": router?.Call(r => r.UpaliDressUpSobu()); break;
            case "DecorDugme": router?.Call(r => r.UpaliDecorSobuKupatilo()); break;
        }
    }

    public void KlikNa3DObjekat(string ime)
    {
        // Reached only when press and release hit the same collider with no tool in hand; names
        // other than the mouth and eyes do nothing.
        if (Konstante.zabranaKlika) return;
        if (ime == MouthName) animacije?.UstaPranjeZuba();
        else if (ime == PetBuilder.DesnoOkoKol) animacije?.DesnoOkoPranjeZuba();
        else if (ime == PetBuilder.LevoOkoKol) animacije?.LevoOkoPranjeZuba();
    }

    private static void PressedLook(string ime, bool pritisnuto)
    {
        // An empty name, a missing object, or one without an Animator or this parameter is
        // skipped, so HUD objects need no pressed animation.
        if (ime.Length == 0 || GameObject.Find(ime)?.GetComponent<Animator>() is not { } a || !a.HasParameter(Klik.DugmePritisnuto)) return;
        a.SetBool(Klik.DugmePritisnuto, pritisnuto);
    }

    private static void Bridge(string poruka, string? argument) =>
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(poruka, argument, MessageReceiver.Optional);
}
