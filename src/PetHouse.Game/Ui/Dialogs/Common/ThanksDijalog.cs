using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// The thank-you gift after the level-up (slot 28): the router has already paid its 500 coins. Every close goes
/// on to the living room; during the tutorial the Back key does nothing, and hiding the dialog counts as the
/// tutorial's step.
/// </summary>
public sealed class ThanksDijalog : DialogPattern
{
    public const string DugmeX = "xDugmeThanksDijalog";
    public const string DugmeThanks = "ThanksDugme";

    /// <summary>The coins the router pays before showing it.</summary>
    public const int Bonus = 500;

    /// <summary>Every close of this dialog goes to the living room, so its closes carry this outcome.</summary>
    public const string IshodDnevna = "dnevna";


    public static readonly DialogOptions Opcije = DialogOptions.Pune with
    {
        KapijaKlika = false,
        ResetujZatvaranjeNaOtvaranju = false,
        ResetujSveNaZatvaranju = true,
    };

    public ThanksDijalog() => opcije = Opcije;

    protected override bool NaTasterNazad()
    {
        // The tutorial waits for the button; that frame's taps are ignored too.
        if (TutorijalGlavnaScena.tutorijalAktivan) return false;
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
        else ZatvoriDijalog(IshodDnevna);
        return true;
    }

    protected override void NaDugme(string ime)
    {
        if (ime is DugmeX or DugmeThanks) ZatvoriDijalog(IshodDnevna);
    }

    protected override void PosleZatvaranja(string ishod) => kontrolaProtoka.Call(r => r.UpaliSobuDnevnu());

    protected override void PriSkrivanju()
    {
        if (!TutorijalGlavnaScena.tutorijalAktivan) return;
        if (TutorijalGlavnaScena.tutorijalGlavnaSkripta is { IsAlive: true } tutorijal) tutorijal.ZatvorioEarlyBirdDijalogTutorijal();
        else Log.Warning($"{Name}: the tutorial runs but has no object to hear that the gift was taken");
    }
}
