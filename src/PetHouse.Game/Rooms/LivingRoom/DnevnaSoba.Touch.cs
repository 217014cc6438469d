using PetHouse.Engine.Animation;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Rooms.LivingRoom;

// The touches: what a press began on decides what its release does.
public sealed partial class DnevnaSoba
{
    /// <summary>Part of the name of the tutorial's blockers: a HUD ray that hits one counts as no button.</summary>
    public const string DeoImenaBlokera = "BlokerSve";

    /// <summary>A drag shorter than this (pixels) on the belly or head is a tap.</summary>
    public const float NajkraciPotez = 20f;

    private void Pritisak(Vector2 piksel)
    {
        animacije?.UgasiSlushanje();
        StopRoutine(nameof(ProveriDaLiDaUpalisPointer));
        PozicijaMisPocetna = piksel;
        rez2dKamera = ClickRay.NameShownUnder(HudCamera, piksel);
        rez3dKamera = ClickRay.NameShownUnder(MainCamera, piksel);

        if (JeDugme(rez2dKamera))
        {
            pom = rez2dKamera;
            IzgledPritisnutog(pom, true);
        }
        else if (rez3dKamera == PetBuilder.StomakKol)
        {
            PoceoStomak = klikNaStomak = true;
            PokreniProveruMazenja();
        }
        else if (rez3dKamera == PetBuilder.GlavaKol)
        {
            PoceoGlava = klikNaGlavu = true;
            PokreniProveruMazenja();
        }
        else if (rez3dKamera.Length == 0)
        {
            PoceoSwipePrazno = drziPristisnuto = true;
            StopRoutine(nameof(ProveriSwipePrazno));
            StartRoutine(ProveriSwipePrazno());
        }
        // Any other thing in the room is handled at the release.
    }

    private void Otpustanje(Vector2 piksel)
    {
        PozicijaMisKrajnja = piksel;
        string hud = ClickRay.NameShownUnder(HudCamera, piksel);
        string soba = ClickRay.NameShownUnder(MainCamera, piksel);
        drziPristisnuto = false;

        if (JeDugme(rez2dKamera))
        {
            if (hud == rez2dKamera) KlikNaDugme(rez2dKamera);
            IzgledPritisnutog(pom, false);
        }
        else if (PoceoStomak)
        {
            PoceoStomak = false;
            CancelInvoke(nameof(ProveriMazenje));
            Konstante.mazisAvatara = mazisCupavca = false;
            if (klikNaStomak)
            {
                klikNaStomak = false;
                PotezNaLjubimcu(PetBuilder.StomakKol);
            }
            else
            {
                ZavrsiMazenje();
                float trajanje = Time.Elapsed - vremePocetkaMazenja;
                if (trajanje >= MazenjeZaMisiju26) MissionReports.Prijavi(26);
                if (trajanje >= MazenjeZaMisiju45) MissionReports.Prijavi(45);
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
                PotezNaLjubimcu(PetBuilder.GlavaKol);
            }
            else ZavrsiMazenje();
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
        else if (rez3dKamera == soba) Klik3D(soba);

        if (PointeriDozvoljeni && !poceoHodanje && GameObject.ActiveInHierarchy) PokreniCekanjePointera();
    }

    private static bool JeDugme(string ime) => ime.Length > 0 && !ime.Contains(DeoImenaBlokera, StringComparison.Ordinal);

    /// <summary>The pressed look of a HUD button: its state machine's flag, when it has one.</summary>
    private static void IzgledPritisnutog(string ime, bool pritisnuto)
    {
        if (ime.Length == 0 || GameObject.Find(ime)?.GetComponent<Animator>() is not { } animator) return;
        if (animator.HasParameter(Klik.DugmePritisnuto)) animator.SetBool(Klik.DugmePritisnuto, pritisnuto);
    }

    // ---- the belly and the head released before the first petting check ----

    /// <summary>What a drag on the pet is: a tap, or a stretch along the way it went.</summary>
    public enum PetStroke { Dodir, Vodoravno, Uspravno }

    /// <summary>
    /// A drag (pixels) shorter than <see cref="NajkraciPotez"/> is a tap. A longer one is horizontal when it went
    /// more than a fifth of the screen's width sideways, else vertical when it went more than a fifth of its height
    /// up or down, else horizontal.
    /// </summary>
    public static PetStroke OceniPotez(Vector2 pomeraj, float sirina, float visina)
    {
        if (pomeraj.Length() < NajkraciPotez) return PetStroke.Dodir;
        if (MathF.Abs(pomeraj.X) > sirina / 5f) return PetStroke.Vodoravno;
        if (MathF.Abs(pomeraj.Y) > visina / 5f) return PetStroke.Uspravno;
        return PetStroke.Vodoravno;
    }

    public const int RastezanjeVodoravno = 16, RastezanjeUspravno = 18;

    private void PotezNaLjubimcu(string kolajder)
    {
        var pomeraj = PozicijaMisKrajnja - PozicijaMisPocetna;
        Log.Info("ProveriSwipeStomakaIliGlave: " + pomeraj.Length());
        var potez = OceniPotez(pomeraj, Sirina, Visina);
        if (potez == PetStroke.Dodir) Klik3D(kolajder);
        else if (!Konstante.zabranaKlika) animacije?.Rastezanje(potez == PetStroke.Vodoravno ? RastezanjeVodoravno : RastezanjeUspravno);
    }

    // ---- a tap on a named part of the pet or the room ----

    public const int OkoDesno = 19, OkoLevo = 20;

    private void Klik3D(string ime)
    {
        Log.Info("Klik na 3d Objekat : " + ime);
        SakrijPointere();
        StopRoutine(nameof(ProveriDaLiDaUpalisPointer));
        if (!Konstante.zabranaKlika)
        {
            switch (ime)
            {
                case PetBuilder.GlavaKol: animacije?.KlikNaGlavu(); break;
                case PetBuilder.StomakKol: animacije?.KlikNaStomak(); break;
                case PetBuilder.DesnoOkoKol: animacije?.KlikNaOKo(OkoDesno); break;
                case PetBuilder.LevoOkoKol: animacije?.KlikNaOKo(OkoLevo); break;
                case ImeObjektaKanvasa: kontrolaProtoka?.UpaliBojanku(); break;
                case ImeKonzole: kontrolaProtoka?.UpaliMiniGames(); break;
                default:
                    if (ime.Contains(DeoImenaProzora, StringComparison.Ordinal)) zvuci?.PustiZvuk(ZvukProzora);
                    break;
            }
        }
        if (GameObject.ActiveInHierarchy) PokreniCekanjePointera();
    }
}
