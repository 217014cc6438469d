using PetHouse.Engine.Input;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Rooms.LivingRoom;

// Petting: a finger held on the belly or the head and moving over the pet. A check runs 0.3 s after the press and
// then every second; each check sees whether the finger is stroking the pet, so one hold may start and stop
// petting any number of times.
public sealed partial class DnevnaSoba
{
    public const float FirstCheckPetting = 0.3f, CheckPettingSpacing = 1f;

    /// <summary>How far (pixels) the finger must have gone since the last check to count as stroking.</summary>
    public const float SmallestOffsetPetting = 0.5f;

    /// <summary>Seconds of petting for the long-petting reaction, and for the belly's two petting missions.</summary>
    public const float LongPetting = 8f, PettingForMission26 = 20f, PettingForMission45 = 30f;

    /// <summary>During the tutorial petting ends by itself this long after it began.</summary>
    public const float PettingInTutorial = 5f;

    /// <summary>The parts of the pet that count as stroked: the colliders whose names carry one of these.</summary>
    public static readonly string[] PettingParts = { "Kol", "Crveni", "Plavi", "Zeleni", "Zuti" };

    private void StartPettingCheck()
    {
        CancelInvoke(nameof(ProveriMazenje));
        InvokeRepeating(nameof(ProveriMazenje), FirstCheckPetting, CheckPettingSpacing);
    }

    private void ProveriMazenje()
    {
        klikNaStomak = klikNaGlavu = false;
        bool pets = Pets(Input.MousePosition);
        Log.Info(pets ? "Mazic Cupavca" : "Ne Mazic Cupavca");
        bool tutorijal = TutorijalGlavnaScena.tutorijalAktivan;
        if (pets)
        {
            if (mazisCupavca) return;
            vremePocetkaMazenja = Time.Elapsed;
            mazisCupavca = Konstante.mazisAvatara = true;
            animacije?.PoceoMazenje();
            if (!tutorijal) return;
            kontrolaProtoka?.UgasiSveBubblove();
            StopRoutine(nameof(Cekaj5SekundiPaZavrshiMazenje));
            StartRoutine(Cekaj5SekundiPaZavrshiMazenje());
        }
        else if (tutorijal)
        {
            StopRoutine(nameof(Cekaj5SekundiPaZavrshiMazenje));
            StopIfPetted();
            TutorijalGlavnaScena.tutorijalGlavnaSkripta?.ZavrshioMazenjeTutorijal();
        }
        else if (mazisCupavca)
        {
            mazisCupavca = Konstante.mazisAvatara = false;
            animacije?.PrekinuoMazenje();
        }
    }

    /// <summary>The finger moved since the last check and is over the pet (a ray from the room's camera, however far).</summary>
    private bool Pets(Vector2 pixel)
    {
        bool moved = Vector2.Distance(pixel, lastPos) >= SmallestOffsetPetting;
        lastPos = pixel;
        if (!moved || MainCamera == null) return false;
        if (!ClickRay.Cast(MainCamera, pixel, out var hit, ClickRay.NoLimit, MainCamera.CullingMask)) return false;
        string ime = hit.GameObject?.Name ?? "";
        return PettingParts.Any(part => ime.Contains(part, StringComparison.Ordinal));
    }

    private IEnumerator Cekaj5SekundiPaZavrshiMazenje()
    {
        yield return Wait.Seconds(PettingInTutorial);
        CancelInvoke(nameof(ProveriMazenje));
        mazisCupavca = false;
        StopIfPetted();
        TutorijalGlavnaScena.tutorijalGlavnaSkripta?.ZavrshioMazenjeTutorijal();
    }

    private void StopIfPetted()
    {
        if (Konstante.mazisAvatara) animacije?.PrekinuoMazenje();
        Konstante.mazisAvatara = false;
    }

    // The finger left the pet after the first check: the long or the short ending, by the time since petting last began.
    private void FinishPetting()
    {
        if (Time.Elapsed - vremePocetkaMazenja >= LongPetting) animacije?.ZavrshioMazenjePosle8sek();
        else animacije?.PrekinuoMazenje();
        StopRoutine(nameof(Cekaj5SekundiPaZavrshiMazenje));
        if (TutorijalGlavnaScena.tutorijalAktivan) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.ZavrshioMazenjeTutorijal();
    }
}
