using PetHouse.Engine.Animation;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Rooms.LivingRoom;

// The touches: what a press began on decides what its release does.
public sealed partial class DnevnaSoba
{
    /// <summary>Part of the name of the tutorial's blockers: a HUD ray that hits one counts as no button.</summary>
    public const string BlockerNamePart = "BlokerSve";

    /// <summary>A drag shorter than this (pixels) on the belly or head is a tap.</summary>
    public const float ShortestMove = 20f;

    private void Press(Vector2 pixel)
    {
        animacije?.UgasiSlushanje();
        StopRoutine(nameof(ProveriDaLiDaUpalisPointer));
        PozicijaMisPocetna = pixel;
        rez2dKamera = ClickRay.NameShownUnder(HudCamera, pixel);
        rez3dKamera = ClickRay.NameShownUnder(MainCamera, pixel);

        if (IsButton(rez2dKamera))
        {
            pom = rez2dKamera;
            PressedLook(pom, true);
        }
        else if (rez3dKamera == PetBuilder.StomakKol)
        {
            PoceoStomak = klikNaStomak = true;
            StartPettingCheck();
        }
        else if (rez3dKamera == PetBuilder.GlavaKol)
        {
            PoceoGlava = klikNaGlavu = true;
            StartPettingCheck();
        }
        else if (rez3dKamera.Length == 0)
        {
            PoceoSwipePrazno = drziPristisnuto = true;
            StopRoutine(nameof(ProveriSwipePrazno));
            StartRoutine(ProveriSwipePrazno());
        }
        // Any other thing in the room is handled at the release.
    }

    private void Release(Vector2 pixel)
    {
        PozicijaMisKrajnja = pixel;
        string hud = ClickRay.NameShownUnder(HudCamera, pixel);
        string soba = ClickRay.NameShownUnder(MainCamera, pixel);
        drziPristisnuto = false;

        if (IsButton(rez2dKamera))
        {
            if (hud == rez2dKamera) ClickOnButton(rez2dKamera);
            PressedLook(pom, false);
        }
        else if (PoceoStomak)
        {
            PoceoStomak = false;
            CancelInvoke(nameof(ProveriMazenje));
            Konstante.mazisAvatara = mazisCupavca = false;
            if (klikNaStomak)
            {
                klikNaStomak = false;
                StrokeOnPet(PetBuilder.StomakKol);
            }
            else
            {
                FinishPetting();
                float duration = Time.Elapsed - vremePocetkaMazenja;
                if (duration >= PettingForMission26) MissionReports.Report(26);
                if (duration >= PettingForMission45) MissionReports.Report(45);
            }
        }
        else if (PoceoGlava)
        {
            PoceoGlava = false;
            CancelInvoke(nameof(ProveriMazenje));
            Konstante.mazisAvatara = mazisCupavca = false;
            if (klikNaGlavu)
            {
                klikNaGlavu = false;
                StrokeOnPet(PetBuilder.GlavaKol);
            }
            else FinishPetting();
        }
        else if (PoceoSwipePrazno)
        {
            PoceoSwipePrazno = false;
            StopRoutine(nameof(ProveriSwipePrazno));
            pratiGlavom = false;
            KlikPocniDaHodas(PozicijaMisKrajnja);
        }
        else if (pratiGlavom)
        {
            pratiGlavom = false;
            animacije?.PustiIdle("PratioGlavom");
        }
        else if (rez3dKamera == soba) Click3D(soba);

        if (PointersAllowed && !poceoHodanje && GameObject.ActiveInHierarchy) StartPointerWait();
    }

    private static bool IsButton(string ime) => ime.Length > 0 && !ime.Contains(BlockerNamePart, StringComparison.Ordinal);

    /// <summary>The pressed look of a HUD button: its state machine's flag, when it has one.</summary>
    private static void PressedLook(string ime, bool pritisnuto)
    {
        if (ime.Length == 0 || GameObject.Find(ime)?.GetComponent<Animator>() is not { } animator) return;
        if (animator.HasParameter(Klik.DugmePritisnuto)) animator.SetBool(Klik.DugmePritisnuto, pritisnuto);
    }

    // ---- the belly and the head released before the first petting check ----

    /// <summary>What a drag on the pet is: a tap, or a stretch along the way it went.</summary>
    public enum PetStroke { Touch, Horizontal, Upright }

    /// <summary>
    /// A drag (pixels) shorter than <see cref="ShortestMove"/> is a tap. A longer one is horizontal when it went
    /// more than a fifth of the screen's width sideways, else vertical when it went more than a fifth of its height
    /// up or down, else horizontal.
    /// </summary>
    public static PetStroke RateMove(Vector2 pomeraj, float sirina, float visina)
    {
        if (pomeraj.Length() < ShortestMove) return PetStroke.Touch;
        if (MathF.Abs(pomeraj.X) > sirina / 5f) return PetStroke.Horizontal;
        if (MathF.Abs(pomeraj.Y) > visina / 5f) return PetStroke.Upright;
        return PetStroke.Horizontal;
    }

    public const int StretchingHorizontal = 16, StretchingUpright = 18;

    private void StrokeOnPet(string collider)
    {
        var pomeraj = PozicijaMisKrajnja - PozicijaMisPocetna;
        Log.Info("ProveriSwipeStomakaIliGlave: " + pomeraj.Length());
        var move = RateMove(pomeraj, Sirina, Visina);
        if (move == PetStroke.Touch) Click3D(collider);
        else if (!Konstante.zabranaKlika) animacije?.Rastezanje(move == PetStroke.Horizontal ? StretchingHorizontal : StretchingUpright);
    }

    // ---- a tap on a named part of the pet or the room ----

    public const int EyeRight = 19, EyeLeft = 20;

    private void Click3D(string ime)
    {
        Log.Info("Klik na 3d Objekat : " + ime);
        HidePointers();
        StopRoutine(nameof(ProveriDaLiDaUpalisPointer));
        if (!Konstante.zabranaKlika)
        {
            switch (ime)
            {
                case PetBuilder.GlavaKol: animacije?.KlikNaGlavu(); break;
                case PetBuilder.StomakKol: animacije?.KlikNaStomak(); break;
                case PetBuilder.DesnoOkoKol: animacije?.KlikNaOKo(EyeRight); break;
                case PetBuilder.LevoOkoKol: animacije?.KlikNaOKo(EyeLeft); break;
                case CanvasObjectName: kontrolaProtoka?.UpaliBojanku(); break;
                case ConsoleName: kontrolaProtoka?.UpaliMiniGames(); break;
                default:
                    if (ime.Contains(WindowNamePart, StringComparison.Ordinal)) zvuci?.PustiZvuk(WindowSound);
                    break;
            }
        }
        if (GameObject.ActiveInHierarchy) StartPointerWait();
    }
}
