/*
 * Carries the salon's tools from press to release. Grab matches the pressed collider's name to a
 * tool, raises that tool's flag and starts its effects; DragTool then moves the flagged tool after
 * the finger and applies its work to the fur material or the foam. PutBack lowers the flag, sends
 * the tool home and settles coins, missions and tutorial steps. ShowTools resets this shared state
 * for a new visit. The start places must be saved before a tool first moves, because both the
 * put-back and the reset restore them. Grab and PutBack return false when the caller should end
 * the frame.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using Physics = PetHouse.Game.Shell.Clicks.Physics;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>The salon's seven tools: grabbed at the press, dragged every frame, put back at the release.</summary>
public sealed partial class SalonSoba
{
    // The colliders a press grabs, in the order they are tried.
    public const string BrushKol = "CetkicaKol", ScissorsKol = "MakazeKol", SoapKol = "SapunCeo", ShowerKol = "TUSSS";
    public const string DryerKol = "FenKol", MagnifierKol = "LupaKol", TweezersKol = "PincetaKol";

    public const int DyeSound = 61, ScissorsSound = 62, SoapSound = 63, ShowerSound = 64, DryerSound = 65, FoamSound = 33, CoinSound = 80;

    public const int SoapCoins = 5, ShowerCoins = 5, HaircutCoins = 7;
    public const int HaircutMission = 96, WashMission = 39;

    /// <summary>At most this many foam pieces cover the pet.</summary>
    public const int MostFoam = 100;

    /// <summary>Cut fur shorter than this at the put-back is cut off whole.</summary>
    public const float ShortestFur = 0.01f;

    /// <summary>Where the tools act on the pet (design units): over the pet, the fleas on the belly, the ticks behind the ear.</summary>
    public static readonly Rect PetArea = new(470f, 140f, 340f, 460f);
    public static readonly Rect FleaSpot = new(560f, 420f, 160f, 150f);
    public static readonly Rect TickSpot = new(700f, 180f, 130f, 140f);

    // ---- links set in the scene ----

    public Transform? CetkicaFarbaTransform, MakazeTransform, CentarMakazeTransform, SapunTransform, drzacPene;
    public Transform? TusTransform, FenTransform, LupaTransform, PincetaTransform;
    public GameObject? efekatSprej, efekatKosa, vodaTus, efekatFen, novcicEfekat;
    public CoinsKontroler? kontrolaNovcica;

    /// <summary>The foam pieces copied onto the pet (the packaged "Pene/PenaMiljan" 0 to 2).</summary>
    public List<Sprite> pene = new();

    /// <summary>The tools' tilts while they work (degrees about the view axis).</summary>
    public float rotacijaCetkeZaFarbanje = -25f, rotacijaTusaKodTusiranja = -30f, rotacijaZaSusenjeFen = -15f;

    // ---- state ----

    public bool UzeoCetkicuFarba, UzeoMakaze, UzeoSapun, UzeoTus, UzeoFen, UzeoLupu, UzeoPincetu;
    public Vector3 pocetnaPozMisa;

    /// <summary>Each tool's place, saved a moment after the salon is shown.</summary>
    public Vector3 pocetnaPozCetkicaFarba, pocetnaPozMakaze, pocetnaPozSapun, pocetnaPozTusa, pocetnaPozFen, pocetnaPozLupe, pocetnaPozPincete;
    public float pocetRotCetkicaFarba, pocetRotMakaze, pocetRotSapun, pocetRotTusa, pocetnaRotacijaFen, pocetRotLupa;
    /// <summary>
    /// Until this is set the saved places are still zero, so ShowTools and HideTools skip ToolsHome
    /// rather than pile the tools up at the world origin.
    /// </summary>
    private bool _startSaved;

    /// <summary>
    /// The working copy of the fur length: read from the material in ShowTools, lowered by
    /// DragScissors and written back to the material.
    /// </summary>
    public float sisanjeKorak;
    /// <summary>
    /// True means the haircut is already paid or there was no fur to cut, so it blocks the reward
    /// rather than asking for it.
    /// </summary>
    public bool dajNovciceSisanje;
    public bool SundjerVan = true;
    public float brojacPene;
    /// <summary>
    /// The two dajNovcice flags are true once that tool has paid in this visit. The two koristio
    /// flags record that soap and shower were used since the last drying, which the wash mission
    /// needs.
    /// </summary>
    public bool dajNovciceSapun, dajNovciceTus, koristioSapun, koristioTus;

    /// <summary>
    /// The first of each pair is the X part of the hair force. The second is the swinging part,
    /// sent as W by the shower and as Y by the dryer.
    /// </summary>
    public float DlakaTusiranje, DlakaTusiranje2, DlakaFeniranje, DlakaFeniranje2;
    /// <summary>
    /// Shower and dryer share minimum, maximum and t through Swing. The lerp values belong to Dry,
    /// and finalLerp is what it hands on as the W part of the force.
    /// </summary>
    public float minimum = -1f, maximum = 1f, t, lerpFen, lerpFen1, t2, finalLerp;
    public bool zaustaviLerpFen, zaustaviLerpFen2;

    public bool jednomOvoriKrpelje, jednomOtvoriLavirint;
    public Vector2 delta;

    // Where the finger held the tool, from the tool's point, so a tool never jumps under the finger.
    private Vector3 _hold;
    /// <summary>
    /// The soap's place one frame earlier, so that DragSoap can tell a moving soap from a resting
    /// one.
    /// </summary>
    private Vector3 _soapWas;

    public bool ToolInHand => UzeoCetkicuFarba || UzeoMakaze || UzeoSapun || UzeoTus || UzeoFen || UzeoLupu || UzeoPincetu;

    // ---- showing and hiding ----

    private void ShowTools()
    {
        // Without a material the length counts as 0, and the next line then treats the haircut as
        // paid, so no coins are given for it.
        sisanjeKorak = avatarMat?.GetFloat(FurMaterial.FurLength) ?? 0f;
        dajNovciceSisanje = sisanjeKorak == 0f;
        dajNovciceSapun = dajNovciceTus = koristioSapun = koristioTus = false;
        jednomOtvoriLavirint = jednomOvoriKrpelje = false;
        UzeoCetkicuFarba = UzeoMakaze = UzeoSapun = UzeoTus = UzeoFen = UzeoLupu = UzeoPincetu = false;
        t = 0f;
        DlakaTusiranje = DlakaTusiranje2 = DlakaFeniranje = DlakaFeniranje2 = 0f;
        minimum = -1f;
        maximum = 1f;
        if (_startSaved) ToolsHome();
    }

    private void HideTools()
    {
        // Lowering these latches lets the magnifier and the tweezers open their games again at the
        // next visit.
        jednomOtvoriLavirint = jednomOvoriKrpelje = false;
        if (_startSaved) ToolsHome();
        foreach (var go in new[] { efekatSprej, efekatKosa, vodaTus, efekatFen }) go?.SetActive(false);
        zvuci?.ZaustaviJedanZvuk(FoamSound);
        UnistiPenu();
    }

    /// <summary>Remembers where every tool lies, to bring it back there.</summary>
    public void SaveStartPostion()
    {
        Save(CetkicaFarbaTransform, ref pocetnaPozCetkicaFarba, ref pocetRotCetkicaFarba);
        Save(MakazeTransform, ref pocetnaPozMakaze, ref pocetRotMakaze);
        Save(SapunTransform, ref pocetnaPozSapun, ref pocetRotSapun);
        Save(TusTransform, ref pocetnaPozTusa, ref pocetRotTusa);
        Save(FenTransform, ref pocetnaPozFen, ref pocetnaRotacijaFen);
        Save(LupaTransform, ref pocetnaPozLupe, ref pocetRotLupa);
        // The tweezers are not tilted while they work, so their angle goes into a throwaway
        // variable and they are later sent home with a null angle.
        float none = 0f;
        Save(PincetaTransform, ref pocetnaPozPincete, ref none);
        _startSaved = true;
    }

    private static void Save(Transform? tool, ref Vector3 position, ref float angle)
    {
        // A missing tool leaves its saved values as they were; the matching check in Home skips
        // that tool as well.
        if (tool is not { IsAlive: true }) return;
        position = tool.Position;
        angle = tool.LocalEulerAngles.Z;
    }

    private void ToolsHome()
    {
        Home(CetkicaFarbaTransform, pocetnaPozCetkicaFarba, pocetRotCetkicaFarba);
        Home(MakazeTransform, pocetnaPozMakaze, pocetRotMakaze);
        Home(SapunTransform, pocetnaPozSapun, pocetRotSapun);
        Home(TusTransform, pocetnaPozTusa, pocetRotTusa);
        Home(FenTransform, pocetnaPozFen, null);
        Home(LupaTransform, pocetnaPozLupe, pocetRotLupa);
        Home(PincetaTransform, pocetnaPozPincete, null);
    }

    private static void Home(Transform? tool, Vector3 position, float? angle)
    {
        if (tool is not { IsAlive: true }) return;
        tool.Position = position;
        // A null angle leaves the tool's present rotation alone.
        if (angle is float a) tool.LocalEulerAngles = new Vector3(0f, 0f, a);
    }

    /// <summary>Destroys the foam on the pet.</summary>
    public void UnistiPenu()
    {
        if (drzacPene is not { IsAlive: true }) return;
        // Runs from the last child to the first, so a child that drops out of the list cannot
        // shift the ones still to be visited.
        for (int i = drzacPene.ChildCount - 1; i >= 0; i--) GameObject.Destroy(drzacPene.GetChild(i).GameObject);
    }

    // ---- grab ----

    // False when the frame ends here.
    private bool Grab(string ime, Vector2 finger)
    {
        // The list serves as a membership test; the order of its entries does not change the
        // result.
        string[] order = { BrushKol, ScissorsKol, SoapKol, ShowerKol, DryerKol, MagnifierKol, TweezersKol };
        // True lets the frame go on, so a press on something other than a tool can still be
        // handled by the caller. The same holds while clicks are locked.
        if (Array.IndexOf(order, ime) < 0 || Konstante.zabranaKlika) return true;
        // The pattern covers both names before the && applies, so the lock holds for soap and
        // shower alike and leaves the other tools free.
        if (ime is SoapKol or ShowerKol && zakljucajSamponITus) return true;
        // During the tutorial a tool that is not allowed at the current step ends the frame before
        // the hints are put out or any tool state changes.
        if (aktivanTutorijal && !TutorialAllows(korakTut, ime)) return false;
        UgasiSveZaTut();
        switch (ime)
        {
            case BrushKol:
                // Tested before the flag, the sound and the effect are set, so a press without a
                // bought dye opens the dialog and leaves no tool in hand.
                if (!imaKupljenuFarbu)
                {
                    kontrolaProtoka.Call(r => r.UpaliKupovinaFarbeDijalog());
                    return false;
                }
                efekatSprej?.SetActive(true);
                // Brush, scissors, magnifier and tweezers switch dozvoliKlik off here and PutBack
                // switches it on again for the same four. Soap, shower and dryer leave it alone,
                // so keep both sides in step when adding a tool.
                dozvoliKlik = false;
                Hold(CetkicaFarbaTransform, finger);
                UzeoCetkicuFarba = true;
                animacije?.FarbanjeLoop();
                zvuci?.PustiLoop(DyeSound);
                break;
            case ScissorsKol:
                SetScissorsFlag(true);
                dozvoliKlik = false;
                Hold(MakazeTransform, finger);
                UzeoMakaze = true;
                animacije?.SisanjeLoop();
                zvuci?.PustiLoop(ScissorsSound);
                break;
            case SoapKol:
                Hold(SapunTransform, finger);
                // Starting from the present place keeps the first dragged frame from counting as
                // movement when the soap has not moved.
                _soapWas = SapunTransform?.Position ?? Vector3.Zero;
                UzeoSapun = true;
                animacije?.SapunSalonLoop();
                break;
            case ShowerKol:
                t = 0f;
                Hold(TusTransform, finger);
                // Starts from the force the material holds now, so the hair goes on from its
                // present lean instead of jumping.
                DlakaTusiranje = Force.X;
                UzeoTus = true;
                animacije?.IspiranjeSalonLoop();
                vodaTus?.SetActive(true);
                zvuci?.PustiLoop(ShowerSound);
                break;
            case DryerKol:
                // Restarts both clocks but not the lerp values, so the dryer's sideways lean goes
                // on from where the last drying left it.
                t = t2 = 0f;
                efekatFen?.SetActive(true);
                Hold(FenTransform, finger);
                DlakaFeniranje = Force.X;
                UzeoFen = true;
                animacije?.SusenjeFenomLoop();
                zvuci?.PustiLoop(DryerSound);
                break;
            case MagnifierKol:
                dozvoliKlik = false;
                Hold(LupaTransform, finger);
                UzeoLupu = true;
                animacije?.SisanjeLoop();
                break;
            case TweezersKol:
                dozvoliKlik = false;
                Hold(PincetaTransform, finger);
                UzeoPincetu = true;
                animacije?.SisanjeLoop();
                break;
        }
        return true;
    }

    private void Hold(Transform? tool, Vector2 finger)
    {
        pocetnaPozMisa = FingerInWorld(finger);
        // Follow adds this offset back. A tool at x 2 pressed at x 1.7 gets 0.3, so a finger at
        // 2.5 puts it at 2.8.
        _hold = tool is { IsAlive: true } ? tool.Position - pocetnaPozMisa : Vector3.Zero;
        // Depth is dropped because Follow keeps the tool's own Z.
        _hold.Z = 0f;
    }

    private Vector4 Force => avatarMat?.GetVector(FurMaterial.ForceLocal) ?? Vector4.Zero;

    // ---- drag ----

    private void DragTool()
    {
        if (!ToolInHand) return;
        var finger = Input.MousePosition;
        float dt = Time.DeltaTime;
        // The first raised flag wins, so one tool at most acts in a frame.
        if (UzeoFen) DragDryer(finger, dt);
        else if (UzeoTus) DragShower(finger, dt);
        else if (UzeoSapun) DragSoap(finger);
        else if (UzeoMakaze) DragScissors(finger, dt);
        else if (UzeoCetkicuFarba) DragBrush(finger, dt);
        else if (UzeoLupu) DragMagnifier(finger);
        else if (UzeoPincetu) DragTweezers(finger);
    }

    private void Follow(Transform? tool, Vector2 finger)
    {
        if (tool is not { IsAlive: true }) return;
        var p = FingerInWorld(finger) + _hold;
        tool.Position = new Vector3(p.X, p.Y, tool.Position.Z);
    }

    /// <summary>
    /// Covers a tenth of the remaining angle per call, whatever the frame time: from 0 toward -30
    /// it gives -3, then -5.7.
    /// </summary>
    private static void Turn(Transform? tool, float toward)
    {
        if (tool is not { IsAlive: true }) return;
        float z = tool.LocalEulerAngles.Z;
        // Folds the angle into the signed range so the tool turns the short way: 350 becomes -10,
        // and one step toward -30 gives -12 rather than a swing through the whole circle.
        if (z > 180f) z -= 360f;
        tool.LocalEulerAngles = new Vector3(0f, 0f, z + (toward - z) * 0.1f);
    }

    private void DragBrush(Vector2 finger, float dt)
    {
        Follow(CetkicaFarbaTransform, finger);
        Turn(CetkicaFarbaTransform, rotacijaCetkeZaFarbanje);
        // The movement test comes first because it also stores the finger's point; the ray is cast
        // only for a finger that moved.
        if (DaLiPomerasMisa(finger) && HitsPet(CetkicaFarbaTransform, out _))
        {
            // Half a unit per second of moving over the pet, so a blend from 0 is full after two
            // seconds. The cap keeps it at 1.
            farbanjeKorak = MathF.Min(farbanjeKorak + 0.5f * dt, 1f);
            avatarMat?.SetFloat(FurMaterial.BlendFactor, farbanjeKorak);
        }
    }

    private void DragScissors(Vector2 finger, float dt)
    {
        Follow(MakazeTransform, finger);
        if (!DaLiPomerasMisa(finger)) return;
        // The ray starts at the scissors' centre when the scene links one, else at the tool
        // itself. With nothing under it, the hair effect is hidden and the fur keeps its length.
        if (!CastForward(CentarMakazeTransform ?? MakazeTransform, out var hit))
        {
            if (efekatKosa is { ActiveSelf: true }) efekatKosa.SetActive(false);
            return;
        }
        bool onPet = hit.Collider?.GameObject.Name.Contains("Kol") == true;
        efekatKosa?.SetActive(onPet && sisanjeKorak > 0f);
        // One second of cutting takes off 0.01, the same amount as ShortestFur, so what PutBack
        // snaps away is less than a second's work.
        sisanjeKorak -= dt / 100f;
        if (sisanjeKorak < 0f)
        {
            sisanjeKorak = 0f;
            avatarMat?.SetFloat(FurMaterial.HairShading, 0f);
        }
        energije?.SisaAvatara(sisanjeKorak);
        avatarMat?.SetFloat(FurMaterial.FurLength, sisanjeKorak);
    }

    private void DragSoap(Vector2 finger)
    {
        Follow(SapunTransform, finger);
        if (SapunTransform is not { IsAlive: true } soap) return;
        var at = Design.ToDesign(soap.Position);
        if (PetArea.Contains(at))
        {
            // Counts frames over the pet, not seconds. Each step is a whole number, so the
            // remainder test below is exact.
            brojacPene += 1f;
            bool moved = Vector3.DistanceSquared(soap.Position, _soapWas) > 1e-6f;
            // Foam is tried on each fifth counted frame, and a try is skipped if the soap moved
            // 0.001 units or less since the last frame. A missing holder counts as already full,
            // so nothing is added.
            if (brojacPene % 5f == 0f && moved && (drzacPene?.ChildCount ?? MostFoam) < MostFoam)
            {
                SundjerVan = false;
                AddFoam(soap.Position);
                zvuci?.PustiLoop(FoamSound);
            }
        }
        else
        {
            SundjerVan = true;
            zvuci?.ZaustaviJedanZvuk(FoamSound);
        }
        _soapWas = soap.Position;
        // Until a piece of foam is laid the soap leans to 10 degrees; after that it leans 13
        // degrees one way or the other, by which half of the world it is in.
        Turn(soap, SundjerVan ? 10f : soap.Position.X < 0f ? 13f : -13f);
    }

    private void AddFoam(Vector3 at)
    {
        if (drzacPene is not { IsAlive: true } holder || pene.Count == 0) return;
        var piece = new GameObject("Pena", holder) { Layer = holder.GameObject.Layer };
        // X and Y come from the soap but depth from the holder, which keeps the foam in the
        // holder's layer of the scene.
        piece.Transform.Position = new Vector3(at.X, at.Y, holder.Position.Z);
        var sprite = pene[GameRandom.Range(0, pene.Count)];
        var look = new GameObject("Mehurici", piece.Transform) { Layer = holder.GameObject.Layer };
        // The random size, 0.9 to 1.1, goes on the inner object. The outer piece's scale stays
        // free for Rinse, which shrinks it and reads it back as the progress.
        float s = GameRandom.Range(1.8f, 2.2f) / 2f;
        look.Transform.LocalScale = new Vector3(s, s, 1f);
        look.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = SalonBuilder.FoamOrder;
        });
    }

    private void DragShower(Vector2 finger, float dt)
    {
        Follow(TusTransform, finger);
        Turn(TusTransform, rotacijaTusaKodTusiranja);
        if (TusTransform is not { IsAlive: true } shower) return;
        // The shower works whenever its head is over the pet, even with a still finger, unlike the
        // dryer, which needs movement.
        if (OverPet(shower.Position))
        {
            Rinse(shower.Position, dt);
            // Grows by one unit per second and stops at 1, so a force of 0 reaches full strength
            // after a second over the pet.
            DlakaTusiranje = MathF.Min(DlakaTusiranje + dt, 1f);
            DlakaTusiranje2 = Swing(dt);
            SetForce(new Vector4(DlakaTusiranje, 0f, 0f, DlakaTusiranje2));
        }
    }

    /// <summary>How near the shower head (world units) the water washes the foam away, and how fast a piece shrinks.</summary>
    public const float RinseReach = 1.1f, RinsePerSecond = 2.5f;

    // The water washes off the foam under it: each piece shrinks away and is gone.
    private void Rinse(Vector3 at, float dt)
    {
        if (drzacPene is not { IsAlive: true } holder) return;
        // Goes backwards because pieces may be destroyed on the way.
        for (int i = holder.ChildCount - 1; i >= 0; i--)
        {
            var piece = holder.GetChild(i);
            var d = piece.Position - at;
            // Compares squares on X and Y alone, so depth does not matter and no root is needed.
            if (d.X * d.X + d.Y * d.Y > RinseReach * RinseReach) continue;
            // A piece at scale 1 loses 0.95 before it is destroyed at 0.05, which takes 0.38
            // seconds at 2.5 per second.
            float s = piece.LocalScale.X - RinsePerSecond * dt;
            if (s <= 0.05f) GameObject.Destroy(piece.GameObject);
            else piece.LocalScale = new Vector3(s, s, 1f);
        }
    }

    private void DragDryer(Vector2 finger, float dt)
    {
        Follow(FenTransform, finger);
        Turn(FenTransform, rotacijaZaSusenjeFen);
        // With a resting finger the hair force stays as it was last set.
        if (FenTransform is not { IsAlive: true } dryer || !DaLiPomerasMisa(finger)) return;
        Dry(dryer.Position.X - PetCentreX, dt);
        SetForce(new Vector4(DlakaFeniranje, DlakaFeniranje2, 0f, finalLerp));
    }

    private void DragMagnifier(Vector2 finger)
    {
        Follow(LupaTransform, finger);
        // The latch opens the game once per hold; without it the call would repeat on each frame
        // spent over the spot. PutBack lowers it.
        if (LupaTransform is not { IsAlive: true } lupa || jednomOvoriKrpelje) return;
        if (FleaSpot.Contains(Design.ToDesign(lupa.Position)))
        {
            jednomOvoriKrpelje = true;
            kontrolaProtoka.Call(r => r.UpaliSkidanjeKrpelja());
        }
    }

    private void DragTweezers(Vector2 finger)
    {
        Follow(PincetaTransform, finger);
        if (PincetaTransform is not { IsAlive: true } pinceta || jednomOtvoriLavirint) return;
        if (TickSpot.Contains(Design.ToDesign(pinceta.Position)))
        {
            jednomOtvoriLavirint = true;
            kontrolaProtoka.Call(r => r.UpaliLavirintIgru());
        }
    }

    // ---- the hair force ----

    /// <summary>The swing between -1 and 1, once a second each way.</summary>
    public float Swing(float dt)
    {
        // With the bounds at -1 and 1, t of 0.25 gives -0.5 and t of 0.5 gives 0. The clamp keeps
        // a long frame from overshooting.
        float value = minimum + (maximum - minimum) * Math.Clamp(t, 0f, 1f);
        t += dt;
        if (t > 1f)
        {
            (minimum, maximum) = (maximum, minimum);
            // The bounds have just been swapped, so restarting at 0 begins from the end just
            // reached and the motion has no jump.
            t = 0f;
        }
        return value;
    }

    /// <summary>One frame of drying with the dryer <paramref name="side"/> units right (+) or left (-) of the pet.</summary>
    public void Dry(float side, float dt)
    {
        // Drying pulls the X force down by half a unit per second to -1, the opposite way to the
        // shower's pull toward 1.
        DlakaFeniranje = MathF.Max(DlakaFeniranje - 0.5f * dt, -1f);
        DlakaFeniranje2 = Swing(dt);
        if (side > 0f && !zaustaviLerpFen)
        {
            zaustaviLerpFen2 = false;
            // The value creeps 0.1 per call and is also blended toward 1 by t2. From zero with a
            // dt of 0.02, the first call gives 0.1 and the second 0.2 + 0.8 * 0.02 = 0.216.
            lerpFen1 += 0.1f;
            lerpFen = Lerp(lerpFen1, 1f, t2);
            finalLerp = lerpFen;
        }
        else if (side < 0f && !zaustaviLerpFen2)
        {
            // Moving to the left frees the right side again. From 1 with t2 at 0.02, lerpFen falls
            // to 0.9 and the lean becomes 0.9 - 1.9 * 0.02 = 0.862.
            zaustaviLerpFen = false;
            lerpFen -= 0.1f;
            lerpFen1 = Lerp(lerpFen, -1f, t2);
            finalLerp = lerpFen1;
        }
        // At the end the right branch is locked, which keeps lerpFen1 from growing without limit.
        // Restarting t2 while the lean rests there lets a change of side begin gently.
        if (lerpFen >= 0.99f)
        {
            t2 = 0f;
            zaustaviLerpFen = true;
        }
        if (lerpFen1 <= -0.99f)
        {
            t2 = 0f;
            zaustaviLerpFen2 = true;
        }
        t2 += dt;
    }

    private static float Lerp(float a, float b, float k) => a + (b - a) * Math.Clamp(k, 0f, 1f);

    // ---- put back ----

    // False when the frame ends here.
    private bool PutBack()
    {
        if (UzeoCetkicuFarba)
        {
            if (!imaKupljenuFarbu)
            {
                kontrolaProtoka.Call(r => r.UpaliKupovinaFarbeDijalog());
                // This return skips the clearing of the two rez fields at the end of the method.
                return false;
            }
            efekatSprej?.SetActive(false);
            dozvoliKlik = true;
            UzeoCetkicuFarba = false;
            zvuci?.FadeOutZvuk(DyeSound);
            Home(CetkicaFarbaTransform, pocetnaPozCetkicaFarba, pocetRotCetkicaFarba);
            animacije?.PustiIdleSalon();
            ApplyDye();
            if (aktivanTutorijal && korakTut == 4) TutSampon();
        }
        else if (UzeoMakaze)
        {
            efekatKosa?.SetActive(false);
            SetScissorsFlag(false);
            UzeoMakaze = false;
            dozvoliKlik = true;
            Home(MakazeTransform, pocetnaPozMakaze, pocetRotMakaze);
            animacije?.PustiIdleSalon();
            // A stubble of 0.008 is set to exactly 0 here, which is what lets the equality test
            // below pay for the haircut.
            if (sisanjeKorak < ShortestFur)
            {
                sisanjeKorak = 0f;
                avatarMat?.SetFloat(FurMaterial.HairShading, 0f);
                avatarMat?.SetFloat(FurMaterial.FurLength, 0f);
            }
            if (sisanjeKorak == 0f && !dajNovciceSisanje)
            {
                dajNovciceSisanje = true;
                DodajNovcice(HaircutCoins);
                MissionReports.Report(HaircutMission);
            }
            energije?.ZavrsioSisanje(sisanjeKorak);
            zvuci?.FadeOutZvuk(ScissorsSound);
            Konstante.kadZavrsisSalon = true;
        }
        else if (UzeoSapun)
        {
            UzeoSapun = false;
            Home(SapunTransform, pocetnaPozSapun, pocetRotSapun);
            zvuci?.FadeOutZvuk(SoapSound);
            zvuci?.ZaustaviJedanZvuk(FoamSound);
            animacije?.PustiIdleSalon();
            Konstante.kadZavrsisSalon = true;
            // Coins come once per visit, since the flag is lowered only in ShowTools, while
            // koristioSapun is raised at each put-back.
            if (!dajNovciceSapun)
            {
                dajNovciceSapun = true;
                DodajNovcice(SoapCoins);
            }
            koristioSapun = true;
            if (aktivanTutorijal) TutTus();
        }
        else if (UzeoTus)
        {
            UzeoTus = false;
            Home(TusTransform, pocetnaPozTusa, pocetRotTusa);
            vodaTus?.SetActive(false);
            zvuci?.FadeOutZvuk(ShowerSound);
            animacije?.PustiIdleSalon();
            Konstante.kadZavrsisSalon = true;
            // The material keeps its force; only these working values are cleared, and the next
            // Grab reads the X part back from the material.
            DlakaTusiranje = DlakaTusiranje2 = 0f;
            if (!dajNovciceTus)
            {
                dajNovciceTus = true;
                DodajNovcice(ShowerCoins);
            }
            koristioTus = true;
            if (aktivanTutorijal) TutFen();
        }
        else if (UzeoFen)
        {
            efekatFen?.SetActive(false);
            UzeoFen = false;
            Home(FenTransform, pocetnaPozFen, pocetnaRotacijaFen);
            zvuci?.FadeOutZvuk(DryerSound);
            animacije?.PustiIdleSalon();
            DlakaFeniranje = DlakaFeniranje2 = 0f;
            Konstante.kadZavrsisSalon = true;
            // The wash counts when both soap and shower were put back before the dryer, in either
            // order. The flags are then cleared, so another report needs both again.
            if (koristioSapun && koristioTus) MissionReports.Report(WashMission);
            koristioSapun = koristioTus = false;
            if (aktivanTutorijal) ZavrsenTutorijalSalon();
        }
        else if (UzeoLupu)
        {
            UzeoLupu = false;
            dozvoliKlik = true;
            jednomOvoriKrpelje = false;
            Home(LupaTransform, pocetnaPozLupe, pocetRotLupa);
            animacije?.PustiIdleSalon();
            Konstante.kadZavrsisSalon = true;
            if (aktivanTutorijal) TutFarba();
        }
        else if (UzeoPincetu)
        {
            UzeoPincetu = false;
            dozvoliKlik = true;
            jednomOtvoriLavirint = false;
            Home(PincetaTransform, pocetnaPozPincete, null);
            animacije?.PustiIdleSalon();
            Konstante.kadZavrsisSalon = true;
            // In the tutorial, tweezers lead to TutLupa, the magnifier to TutFarba, the brush to
            // TutSampon, soap to TutTus and the shower to TutFen; the dryer ends it.
            if (aktivanTutorijal) TutLupa();
        }
        rez2dKamera = rez3dKamera = "";
        return true;
    }

    /// <summary>The waiting dye becomes the pet's skin, whole, however much of it was painted.</summary>
    private void ApplyDye()
    {
        // The blend goes back to 0 as the chosen texture becomes the main skin, so the fur shows
        // that skin without a blended layer.
        avatarMat?.SetFloat(FurMaterial.BlendFactor, 0f);
        PlayerPrefs.SetInt(SaveKeys.FurTexture, izabranaTekstura);
        if (avatarMat != null) avatarMat.MainTexture = FurMaterial.Skin(izabranaTekstura);
        TintHair(izabranaTekstura);
        PlayerPrefs.DeleteKey(SaveKeys.BoughtDye);
        // With the key deleted and the flag lowered, a dye serves for one painting, and the next
        // press on the brush opens the purchase dialog.
        imaKupljenuFarbu = false;
        Konstante.kadZavrsisSalon = true;
        if (DyeMission(izabranaTekstura) is int misija) MissionReports.Report(misija);
    }

    /// <summary>The mission a dye counts for: 9 and 10 for mission 70, 8 for 30, 4 for 16.</summary>
    public static int? DyeMission(int dye) => dye switch
    {
        9 or 10 => 70,
        8 => 30,
        4 => 16,
        _ => null,
    };

    // ---- coins ----

    /// <summary>Pays <paramref name="koliko"/> coins with the coin effect and four clinks.</summary>
    public void DodajNovcice(int koliko)
    {
        if (novcicEfekat != null)
        {
            // Switching it off and on restarts the effect when it is still active from an earlier
            // payment.
            novcicEfekat.SetActive(false);
            novcicEfekat.SetActive(true);
        }
        if (kontrolaNovcica is { IsAlive: true } coins) coins.PovecajBrojKoina(koliko);
        else Log.Warning($"no balance keeper: {koliko} coins of the salon are lost");
        // Stops clinks still running from the last payment, so two payments close together do not
        // sound over each other.
        StopRoutine(nameof(zvukNovcica));
        StartRoutine(zvukNovcica());
    }

    public IEnumerator zvukNovcica()
    {
        for (int i = 0; i < 4; i++)
        {
            // The first clink has no wait, so the four fall at about 0, 0.3, 0.6 and 0.9 seconds.
            if (i > 0) yield return Wait.Seconds(0.3f);
            zvuci?.PustiZvuk(CoinSound);
        }
    }

    // ---- helpers ----

    /// <summary>
    /// Whether the finger has moved since the last test (the last point is kept at every test and every press)
    /// and lies over something that takes a tool (the pet's colliders, the tools themselves).
    /// </summary>
    public bool DaLiPomerasMisa(Vector2 finger)
    {
        delta = finger - lastPos;
        // Stored even when the test then fails, so a second call in the same frame sees no
        // movement, and slow steps of less than one unit do not add up.
        lastPos = finger;
        if (delta.LengthSquared() < 1f) return false;
        string ime = ClickRay.NameUnder(MainCamera, finger, ClickRay.NoLimit, ~(1 << SceneCameras.HudLayer));
        return ime.Contains("Kol") || ime.Contains("Crveni") || ime.Contains("Plavi") || ime.Contains("Zeleni") || ime.Contains("Zuti")
            || ime == SoapKol || ime == ShowerKol;
    }

    /// <summary>
    /// Without a live camera this gives zero at press and drag alike, so the hold offset equals the
    /// tool's own place and the tool stays where it is.
    /// </summary>
    private Vector3 FingerInWorld(Vector2 finger) =>
        MainCamera is { IsAlive: true } cam ? cam.ScreenToWorldPoint(new Vector3(finger, -Design.CameraZ)) : Vector3.Zero;

    /// <summary>
    /// The area runs from 470 to 810 across, so the centre is at 640 design units. The sign of the
    /// dryer's distance from it picks the branch in Dry.
    /// </summary>
    private static float PetCentreX => Design.ToWorld(PetArea.Center).X;

    private static bool OverPet(Vector3 at) => PetArea.Contains(Design.ToDesign(at));

    /// <summary>
    /// The pet is known by "Kol" in the collider's name, so a pet collider renamed without it would
    /// no longer take dye.
    /// </summary>
    private bool HitsPet(Transform? tool, out RaycastHit hit) => CastForward(tool, out hit) && hit.Collider?.GameObject.Name.Contains("Kol") == true;

    // A ray from just behind the tool's working point along the view: what of the room lies under it.
    private static bool CastForward(Transform? from, out RaycastHit hit)
    {
        hit = default;
        if (from is not { IsAlive: true }) return false;
        var origin = from.Position + new Vector3(0f, 0f, 0.05f);
        // The mask leaves out the HUD layer, so buttons and panels over the room do not catch the
        // ray.
        return Physics.Raycast(origin, Vector3.UnitZ, out hit, ClickRay.Reach, ~(1 << SceneCameras.HudLayer));
    }

    private void SetScissorsFlag(bool on)
    {
        // The child count is checked before GetChild(0), and the parameter before it is set, so
        // scissors without a child or a matching animator are passed over quietly.
        if (MakazeTransform is { IsAlive: true, ChildCount: > 0 } makaze &&
            makaze.GetChild(0).GetComponent<PetHouse.Engine.Animation.Animator>() is { } a && a.HasParameter("MakazeSisanje"))
            a.SetBool("MakazeSisanje", on);
    }
}
