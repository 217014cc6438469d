/*
 * Runs one visit to the bath, from the reset in OnShown to the clean-up in OnHidden. OnUpdate
 * sends the finger to Press, then to MoveShower or MoveSponge while a tool is held, then to
 * Release; PoceoSapun and PoceoTus, set by Press, say which tool follows it. The two tools meet in
 * FoamCount: the sponge raises it through MakeFoam, and letting the shower go at zero counts as
 * washed. Rewards are paid by the move methods while the finger is still down. The first OnShown
 * must come before any drag, because it stores the places the tools return to.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>
/// The bath (room 12): the pet stands in the tub without its clothes. The sponge rubbed over it leaves foam; the
/// shower's drops wash each blob off; the shower let go with no foam left means a clean pet. A pet that came in
/// dirty pays 7 coins for the soaping and 7 for the rinse, once each a visit. The first visit shows a hand.
/// </summary>
public sealed class KupatiloSobaTusiranje : Component
{
    public const string SpongeName = "SapunCeo", ShowerName = "TUSSS", CloseButton = "CloseDuggme", ArrowPart = "Strelica";
    public const string WindowPart = "prozor";
    public const int ClickSound = 0, ArrowSound = 32, FoamSound = 43, ShowerSound = 44, CoinSound = 80, WindowSound = 91;
    public const string ClipSoap = "sapunNaAvatara", ClipShower = "tusNaAvatara";

    /// <summary>Coins for each of the two rewards, and the most foam blobs on the pet at once.</summary>
    public const int Reward = 7, MostFoam = 100;

    /// <summary>The cleanliness below which the pet counts as needing the bath (the meter runs 0 to 25).</summary>
    public const int NeedsBath = 10;

    /// <summary>Seconds the sponge (the shower) must have been held before its reward is paid.</summary>
    public const float SoapTime = 4f, RinseTime = 1f;

    /// <summary>Set once a reward is paid, so no later time passes its check.</summary>
    public const float Paid = 100000000f;

    /// <summary>Where the sponge leaves foam, design units: over the pet's body above the water.</summary>
    public static readonly Rect FoamArea = new(628f, 150f, 270f, 360f);

    /// <summary>Where the finger may take the shower, design units: a band over the pet's head.</summary>
    public static readonly Rect ShowerBox = new(600f, 40f, 310f, 150f);

    // ---- links set in the scene ----

    public Transform? Model;
    public KontrolaAnimacija? animacije;
    public Animator? avatarAnim;
    public Camera? HudCamera, MainCamera;
    public IScreenRouter? kontrolaProtoka;
    public KontrolaEnergija? energije;
    public KontrolaZvuka? zvuci;

    /// <summary>The wardrobe's catalogue, asked by message to take the clothes off and put them back on.</summary>
    public Component? logicScript;

    public CoinsKontroler? kontrolaNovcica;
    public Transform? SapunCeoTransform, TusCeoTransform, drzacPene;
    public GameObject? vodaTus, novcicEfekat, rukaTutorija;
    public List<GameObject?> pozProzora = new();

    /// <summary>The three foam blobs the sponge leaves, one drawn at random for each (hidden templates).</summary>
    public List<GameObject?> PenaMiljan = new();

    // ---- state ----

    public string rez2dKamera = "", rez3dKamera = "", pom = "";
    public Vector2 PozicijaMisPocetna, PozicijaMisKrajnja;
    /// <summary>
    /// The tools' resting places, stored on the first visit, and the finger's world point at the
    /// last press on the shower, from which MoveShower measures the drag.
    /// </summary>
    public Vector3 pocetnaPozSapun, pocetnaPozTus, pocetnaPozMisa;
    public Quaternion pocetRot = Quaternion.Identity;
    /// <summary>
    /// SundjerVan holds from the moment the sponge leaves the foam area until it lays its next
    /// blob. dajNovciceSapun and dajNoviceTus stay set after their reward until the next OnShown,
    /// which keeps each to one payment a visit.
    /// </summary>
    public bool PoceoSapun, PoceoTus, SundjerVan, prljavJe, dajNovciceSapun, dajNoviceTus, koristioSapun, aktivanTutorijal;
    /// <summary>
    /// Counts the frames the held sponge spends inside the foam area; only its remainder by three
    /// matters.
    /// </summary>
    public int brojac;
    /// <summary>
    /// Time.Elapsed at the last press on each tool, or Paid after its reward.
    /// </summary>
    public float PoceoSapunjanje, PoceoTusiranje;

    private bool _rested;

    /// <summary>Foam blobs on the pet now.</summary>
    public int FoamCount => drzacPene is { IsAlive: true } d ? d.ChildCount : 0;

    // ---- life cycle ----

    protected override void OnShown()
    {
        logicScript?.SendMessage("DisableAllEllements", null, MessageReceiver.Optional);
        PodesiProzor();
        // Held for the whole visit; OnHidden clears it again.
        Konstante.aktivanModZaKupanje = true;
        animacije?.PustiIdleSalon();
        SetPet(true);
        PoceoSapun = PoceoTus = dajNoviceTus = dajNovciceSapun = koristioSapun = false;
        vodaTus?.SetActive(false);
        if (!_rested)
        {
            // The tools' resting places are where the scene put them, once: a visit left mid-drag must not move them.
            if (SapunCeoTransform != null) { pocetnaPozSapun = SapunCeoTransform.Position; pocetRot = SapunCeoTransform.Rotation; }
            if (TusCeoTransform != null) pocetnaPozTus = TusCeoTransform.Position;
            _rested = true;
        }
        PoceoTusiranje = PoceoSapunjanje = 0f;
        // Judged once on entry, so changes of the meter during the wash do not alter what the
        // visit pays: 9 counts as dirty, 10 does not. Without an energije the pet counts as not
        // dirty and no coins are paid.
        prljavJe = energije != null && energije.trenutnaVrednostCistoce < NeedsBath;
        novcicEfekat?.SetActive(false);
        ProveriTutorijal();
    }

    protected override void OnHidden()
    {
        // Leaving during the first visit also ends the tutorial for good, since ProveriTutorijal
        // asks only whether the key exists.
        if (aktivanTutorijal) PlayerPrefs.SetString(SaveKeys.FirstBath, "sss");
        aktivanTutorijal = false;
        Konstante.aktivanModZaKupanje = false;
        // Turns the pet back and clears its drawing offset, but leaves position and scale as the
        // bath set them; KupatiloSoba places and scales the pet itself when it is shown.
        SetPet(false);
        UnistiPenu();
        logicScript?.SendMessage("GetActiveData", null, MessageReceiver.Optional);
        ToolsBack();
        vodaTus?.SetActive(false);
        novcicEfekat?.SetActive(false);
        // Also cancels a hint still waiting on its delay, which would otherwise show the hand
        // after the room is gone.
        UgasiRuku();
        // Leaving with a tool in hand: its loop stops and the meters fall again.
        if (PoceoTus) energije?.StaoPranje();
        // Cleared only after the check above, which needs PoceoTus to know whether the shower was
        // still in hand.
        PoceoSapun = PoceoTus = false;
        zvuci?.ZaustaviJedanZvuk(FoamSound);
        zvuci?.ZaustaviJedanZvuk(ShowerSound);
        StopRoutine(nameof(zvukNovcica));
    }

    private void ToolsBack()
    {
        if (SapunCeoTransform is { IsAlive: true } s)
        {
            s.Position = pocetnaPozSapun;
            s.Rotation = pocetRot;
        }
        if (TusCeoTransform is { IsAlive: true } t) t.Position = pocetnaPozTus;
    }

    /// <summary>Every foam blob goes at once.</summary>
    public void UnistiPenu()
    {
        if (drzacPene is not { IsAlive: true } d) return;
        // The children are copied to a list first, so that destroying them cannot disturb the walk
        // over them.
        foreach (var c in d.Children.ToList()) GameObject.DestroyImmediate(c.GameObject);
    }

    // ---- the tutorial hand ----

    public void ProveriTutorijal()
    {
        if (PlayerPrefs.HasKey(SaveKeys.FirstBath))
        {
            aktivanTutorijal = false;
            // Must come before the Invoke below, because UgasiRuku cancels pending hints. A
            // returning player sees the hand after 6 seconds, unless a tool is picked up sooner;
            // on the first visit it shows at once.
            UgasiRuku();
            Invoke(nameof(PaliSapunNaAvatara), 6f);
        }
        else
        {
            aktivanTutorijal = true;
            PaliSapunNaAvatara();
        }
    }

    public void ZavrsioTutorijal()
    {
        aktivanTutorijal = false;
        PlayerPrefs.SetString(SaveKeys.FirstBath, "sss");
    }

    public void UgasiRuku()
    {
        CancelInvoke(nameof(PaliSapunNaAvatara));
        CancelInvoke(nameof(PaliTusNaAvatara));
        rukaTutorija?.SetActive(false);
    }

    /// <summary>
    /// ClipSoap and ClipShower must match clip names on the hand's first child: HintHand.Play shows
    /// the hand even when the clip is not found, and it would then stand still.
    /// </summary>
    public void PaliSapunNaAvatara() => HintHand.Play(rukaTutorija, ClipSoap);

    public void PaliTusNaAvatara() => HintHand.Play(rukaTutorija, ClipShower);

    // ---- per frame ----

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) Bridge(nameof(Komunikacija.SkloniChartboost), null);
            else if (!Konstante.dialogActive)
            {
                Log.Info("ugasi igricu iz Kuhinje");
                StartRoutine(nameof(IzlaziIzKupanjaSobe));
            }
        }

        // One branch runs per frame, so a tool neither moves nor earns its reward on the frames of
        // the press and the release.
        if (Input.GetMouseButtonDown(0)) Press(Input.MousePosition);
        else if (Input.GetMouseButtonUp(0)) Release(Input.MousePosition);
        else if (PoceoTus) MoveShower(Input.MousePosition);
        else if (PoceoSapun) MoveSponge(Input.MousePosition);
    }

    private void Press(Vector2 pixel)
    {
        animacije?.UgasiSlushanje();
        PozicijaMisPocetna = pixel;
        // Both names are kept until Release, where a tap counts only if the finger comes up over
        // the same name. The HUD is tested first, so a button drawn over the tub wins over what
        // lies behind it.
        rez2dKamera = ClickRay.NameShownUnder(HudCamera, pixel);
        rez3dKamera = ClickRay.NameShownUnder(MainCamera, pixel);
        if (rez2dKamera.Length > 0)
        {
            pom = rez2dKamera;
            PressedLook(pom, true);
        }
        else if (rez3dKamera == SpongeName)
        {
            // In the tutorial the sponge can be taken only while there is no foam; after that the
            // hand leads to the shower.
            if (aktivanTutorijal && FoamCount > 0) return;
            UgasiRuku();
            novcicEfekat?.SetActive(false);
            zvuci?.ZaustaviSveZvuke();
            PoceoSapun = true;
            animacije?.TrljaSapunom();
            // Each press restarts the clock, so the 4 seconds must fall within one hold: two holds
            // of 3 seconds earn nothing.
            PoceoSapunjanje = Time.Elapsed;
        }
        else if (rez3dKamera == ShowerName)
        {
            UgasiRuku();
            novcicEfekat?.SetActive(false);
            // Taken at the shower's own depth, as MoveShower does, so that the two points can be
            // subtracted.
            pocetnaPozMisa = Finger(pixel, TusCeoTransform);
            // Silences everything before the shower's loop starts below; the other way round it
            // would cut that loop off too.
            zvuci?.ZaustaviSveZvuke();
            PoceoTus = true;
            animacije?.TusiraSe();
            energije?.KrecePranje();
            // This overwrites a Paid stamp from an earlier hold, so over the whole visit it is
            // dajNoviceTus that prevents a second payment.
            PoceoTusiranje = Time.Elapsed;
            vodaTus?.SetActive(true);
            zvuci?.PustiLoop(ShowerSound);
        }
    }

    private void Release(Vector2 pixel)
    {
        PozicijaMisKrajnja = pixel;
        string hud = ClickRay.NameShownUnder(HudCamera, pixel);
        string soba = ClickRay.NameShownUnder(MainCamera, pixel);
        if (rez2dKamera.Length > 0)
        {
            if (hud == rez2dKamera) KlikNa2DObjekat(hud);
            PressedLook(pom, false);
            pom = "";
        }
        else if (PoceoSapun)
        {
            PoceoSapun = false;
            if (SapunCeoTransform is { IsAlive: true } s)
            {
                s.Position = pocetnaPozSapun;
                s.Rotation = pocetRot;
            }
            // No foam means the sponge never reached the pet, so the hand shows the soaping again.
            // With foam it points to the shower, at once in the tutorial and after 3 seconds
            // otherwise.
            if (FoamCount == 0) PaliSapunNaAvatara();
            else
            {
                animacije?.UgasiSlushanje();
                animacije?.ZaustaviCekanje(1);
                if (aktivanTutorijal) PaliTusNaAvatara();
                else Invoke(nameof(PaliTusNaAvatara), 3f);
            }
            zvuci?.FadeOutZvuk(FoamSound);
            animacije?.PrekinuoTusiranjeIliSapunjanje();
            // Set even when no foam was left; Nagrada reads it to decide whether the rinse also
            // reports its missions.
            koristioSapun = true;
        }
        else if (PoceoTus)
        {
            PoceoTus = false;
            if (TusCeoTransform is { IsAlive: true } t) t.Position = pocetnaPozTus;
            vodaTus?.SetActive(false);
            zvuci?.FadeOutZvuk(ShowerSound);
            // Foam left over means the wash was broken off: the energije is told it stopped and
            // the hand calls the player back to the shower. With none left the bath is complete,
            // and a running tutorial ends here.
            if (FoamCount > 0)
            {
                energije?.StaoPranje();
                animacije?.PrekinuoTusiranjeIliSapunjanje();
                if (aktivanTutorijal) PaliTusNaAvatara();
                else Invoke(nameof(PaliTusNaAvatara), 3f);
            }
            else
            {
                animacije?.KadSeOkupa();
                energije?.Opran();
                if (aktivanTutorijal) ZavrsioTutorijal();
            }
        }
        else if (soba == rez3dKamera && soba.Length > 0) KlikNa3DObjekat(soba);
        rez2dKamera = rez3dKamera = "";
    }

    // The finger's world point at the depth of a tool.
    private Vector3 Finger(Vector2 pixel, Transform? tool)
    {
        if (MainCamera is not { IsAlive: true } kamera) return Vector3.Zero;
        // Distance from the camera to the tool along Z: a tool at 2 and a camera at -10 give 12.
        // Without a tool the plane at Z 0 is used.
        float depth = (tool?.Position.Z ?? 0f) - kamera.Transform.Position.Z;
        return kamera.ScreenToWorldPoint(new Vector3(pixel, depth));
    }

    private void MoveShower(Vector2 pixel)
    {
        if (TusCeoTransform is not { IsAlive: true } tus) return;
        var p = Finger(pixel, tus);
        // The band spans 600 to 910 across and 40 to 190 down in design units. Math.Clamp throws
        // if a minimum exceeds its maximum, so the converted box must keep its edges in order.
        var box = Design.ToWorld(ShowerBox);
        var c = new Vector2(Math.Clamp(p.X, box.X, box.XMax), Math.Clamp(p.Y, box.Y, box.YMax));
        // Moves the shower by the finger's travel since the press, so it does not jump to the
        // fingertip: pressed at X 3 and now at X 5, it hangs 2 to the right of its resting place.
        tus.Position = new Vector3(pocetnaPozTus.X - (pocetnaPozMisa.X - c.X), pocetnaPozTus.Y - (pocetnaPozMisa.Y - c.Y), tus.Position.Z);
        // Uses the finger's unclamped X, so the value goes on changing outside the band; 0.2 to
        // the right of the pet gives -1.
        if (avatarAnim is { IsAlive: true } a && a.HasParameter(ShowerFloat)) a.SetFloat(ShowerFloat, (p.X - PetX()) * -5f);

        // Checked on each frame of the hold, moving or not. A dirty pet with no foam on it, held
        // under the shower for more than a second, earns the coins before the finger is lifted.
        if (prljavJe && FoamCount == 0 && Time.Elapsed - PoceoTusiranje > RinseTime && !dajNoviceTus)
        {
            dajNoviceTus = true;
            PoceoTusiranje = Paid;
            Nagrada(1);
        }
    }

    public const string ShowerFloat = "PozicijaTusiranje";

    private float PetX() => Model is { IsAlive: true, ChildCount: > 0 } m ? m.GetChild(0).Position.X : 0f;

    private void MoveSponge(Vector2 pixel)
    {
        if (SapunCeoTransform is not { IsAlive: true } sapun) return;
        var before = sapun.Position;
        var p = Finger(pixel, sapun);
        // Unlike the shower, the sponge centres on the finger; only its Z is kept.
        sapun.Position = new Vector3(p.X, p.Y, before.Z);

        var area = Design.ToWorld(FoamArea);
        var middle = area.X + area.Width / 2f;
        // Leans -14 degrees right of the area's middle and 14 elsewhere. After the sponge has been
        // outside it aims upright until a blob is laid, so the first blob on its return is upright
        // too.
        float turn = SundjerVan ? 0f : sapun.Position.X > middle ? -14f : 14f;
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
        // Covers a tenth of the remaining angle each frame, so the sponge eases into its lean; the
        // foam takes the full target angle instead.
        sapun.Rotation = Quaternion.Slerp(sapun.Rotation, target, 0.1f);

        var at = sapun.Position;
        bool inside = at.X >= area.X && at.X <= area.XMax && at.Y > area.Y && at.Y < area.YMax;
        if (!inside)
        {
            SundjerVan = true;
            zvuci?.ZaustaviJedanZvuk(FoamSound);
            return;
        }
        brojac++;
        float dt = Time.DeltaTime;
        // Testing dt first avoids a division by zero. As only the sign is compared, this comes
        // down to whether the sponge moved at all since the last frame.
        bool moved = dt > 0f && Vector3.Distance(before, at) * 0.05f / dt > 0f;
        // Foam comes on every third counted frame (3, 6, 9 and so on), and only while the sponge
        // moves and there is room for more. The soaping reward lies past this return, so it is
        // paid only on a frame that gets this far.
        if (!moved || brojac % 3 != 0 || FoamCount >= MostFoam) return;
        SundjerVan = false;
        MakeFoam(at, target);
        zvuci?.PustiLoop(FoamSound);
        if (prljavJe && Time.Elapsed - PoceoSapunjanje > SoapTime && !dajNovciceSapun)
        {
            dajNovciceSapun = true;
            PoceoSapunjanje = Paid;
            Nagrada(2);
        }
    }

    private void MakeFoam(Vector3 at, Quaternion turn)
    {
        var templates = PenaMiljan.Where(t => t is { IsAlive: true }).ToList();
        // Parenting the blob to drzacPene is what makes FoamCount include it; with no holder or no
        // living template nothing is laid.
        if (templates.Count == 0 || drzacPene is not { IsAlive: true } holder) return;
        var blob = GameObject.Instantiate(templates[GameRandom.Range(0, templates.Count)]!, holder);
        blob.Name = "Pena";
        blob.Transform.Position = new Vector3(at.X, at.Y, holder.Position.Z);
        blob.Transform.Rotation = turn;
        blob.Transform.LocalScale = Vector3.One;
        if (blob.Transform.ChildCount > 0)
        {
            // Gives a scale from 0.9 to 1.1, so the blobs differ a little in size.
            float s = GameRandom.Range(1.8f, 2.2f) / 2f;
            blob.Transform.GetChild(0).LocalScale = new Vector3(s, s, 1f);
        }
        // The templates are hidden, so the copy has to be switched on.
        blob.SetActive(true);
    }

    // ---- rewards ----

    /// <summary>Pays a reward: 1 the rinse (with its missions when the sponge was used first), 2 the soaping.</summary>
    public void Nagrada(int arg)
    {
        Log.Info("Nagrada posle tusiranja ili sapunjanja");
        novcicEfekat?.SetActive(true);
        if (kontrolaNovcica is { IsAlive: true } k) k.PovecajBrojKoina(Reward);
        else Log.Warning($"no balance keeper: {Reward} coins for the bath are not paid");
        StartRoutine(nameof(zvukNovcica));
        // Missions belong to the rinse alone, and only if the sponge was let go earlier in the
        // visit; clearing the flag keeps them from being reported again without another soaping.
        if (arg != 1 || !koristioSapun) return;
        koristioSapun = false;
        MissionReports.Report(1, 1, 1);
        MissionReports.Report(54, 1, 2);
        MissionReports.Report(58, 1, 3);
        MissionReports.Report(68, 1, 68);
        MissionReports.Report(75, 1, 75);
    }

    public IEnumerator zvukNovcica()
    {
        // Four coin sounds 0.3 seconds apart, the last one 0.9 seconds after the first.
        for (int i = 0; i < 4; i++)
        {
            zvuci?.PustiZvuk(CoinSound);
            if (i < 3) yield return Wait.Seconds(0.3f);
        }
    }

    public IEnumerator IzlaziIzKupanjaSobe()
    {
        yield return Wait.Seconds(0.1f);
        // Falls 0.1 seconds after the close button's click began, so it ends that sound along with
        // the others before the room changes.
        zvuci?.ZaustaviSveZvuke();
        kontrolaProtoka?.Call(r => r.UpaliSobuKupatilo());
    }

    // ---- taps ----

    public void KlikNa2DObjekat(string ime)
    {
        if (ime.Contains(ArrowPart, StringComparison.Ordinal)) zvuci?.PustiZvuk(ArrowSound);
        else if (ime != "ScreenshotDugme") zvuci?.PustiZvuk(ClickSound);
        // The close button is the one name with an action here; other buttons only make their
        // sound.
        if (ime != CloseButton) return;
        Bridge("Reklame", "Tus");
        StartRoutine(nameof(IzlaziIzKupanjaSobe));
    }

    public void KlikNa3DObjekat(string ime)
    {
        Log.Info("Klika na 3D Kupatilo: " + ime);
        if (Konstante.zabranaKlika) return;
        if (ime == PetBuilder.GlavaKol) animacije?.KlikNaGlavu();
        else if (ime == PetBuilder.StomakKol) animacije?.KlikNaStomak();
        else if (ime == PetBuilder.DesnoOkoKol) animacije?.KlikNaOKo(19);
        else if (ime == PetBuilder.LevoOkoKol) animacije?.KlikNaOKo(20);
        else if (ime.Contains(WindowPart, StringComparison.Ordinal)) zvuci?.PustiZvuk(WindowSound);
    }

    // ---- the room ----

    public void PodesiProzor()
    {
        // Read only when the room is shown, so the window keeps its look for the whole visit.
        // Entry 0 is the day look and entry 1 the night look; a shorter list is allowed.
        bool dan = SpavacaSoba.IsDay(Clock.Now.Hour);
        if (pozProzora.Count > 0 && pozProzora[0] is { IsAlive: true } d) d.SetActive(dan);
        if (pozProzora.Count > 1 && pozProzora[1] is { IsAlive: true } n) n.SetActive(!dan);
    }

    private void SetPet(bool inBath)
    {
        // Expects a chain of first children under Model: the position node, then the scale node,
        // then the node that is turned. It stops quietly at the first missing link.
        if (Model is not { IsAlive: true, ChildCount: > 0 } m) return;
        var pozicija = m.GetChild(0);
        if (inBath) pozicija.Position = Konstante.PozAvataraSobaKupanje;
        if (pozicija.ChildCount == 0) return;
        var scale = pozicija.GetChild(0);
        if (inBath) scale.LocalScale = Konstante.ScaleAvataraKupanje;
        if (scale.ChildCount > 0) scale.GetChild(0).EulerAngles = Konstante.RotAvataraDefault;
        if (m.GameObject.GetComponentInChildren<Pose2D>(includeInactive: true) is { } pose) pose.RoomOffset = inBath ? PetOffset : Vector2.Zero;
    }

    /// <summary>How much higher the pet is drawn here than its pose says: it stands in the tub, its belly over the water.</summary>
    public static readonly Vector2 PetOffset = new(0f, -50f);

    private static void PressedLook(string ime, bool pritisnuto)
    {
        // The button is looked up by name on each call; an empty name, a missing object or an
        // Animator without the parameter leaves the look unchanged.
        if (ime.Length == 0 || GameObject.Find(ime)?.GetComponent<Animator>() is not { } a || !a.HasParameter(Klik.DugmePritisnuto)) return;
        a.SetBool(Klik.DugmePritisnuto, pritisnuto);
    }

    private static void Bridge(string poruka, string? argument) =>
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(poruka, argument, MessageReceiver.Optional);
}
