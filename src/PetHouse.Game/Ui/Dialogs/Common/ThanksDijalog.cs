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
    public const string XButton = "xDugmeThanksDijalog";
    public const string ThanksButton = "ThanksDugme";

    /// <summary>The coins the router pays before showing it.</summary>
    public const int Bonus = 500;

    /// <summary>Every close of this dialog goes to the living room, so its closes carry this outcome.</summary>
    public const string LivingRoomOutcome = "dnevna";


    public static readonly DialogOptions Opcije = DialogOptions.Full with
    {
        ClickGate = false,
        ResetClosingOnOpening = false,
        ResetAllOnClosing = true,
    };

    public ThanksDijalog() => opcije = Opcije;

    protected override bool OnBackKey()
    {
        // The tutorial waits for the button; that frame's taps are ignored too.
        if (TutorijalGlavnaScena.tutorijalAktivan) return false;
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
        else ZatvoriDijalog(LivingRoomOutcome);
        return true;
    }

    protected override void OnButton(string ime)
    {
        if (ime is XButton or ThanksButton) ZatvoriDijalog(LivingRoomOutcome);
    }

    protected override void AfterClosing(string ishod) => kontrolaProtoka.Call(r => r.UpaliSobuDnevnu());

    protected override void OnHiding()
    {
        if (!TutorijalGlavnaScena.tutorijalAktivan) return;
        if (TutorijalGlavnaScena.tutorijalGlavnaSkripta is { IsAlive: true } tutorijal) tutorijal.ZatvorioEarlyBirdDijalogTutorijal();
        else Log.Warning($"{Name}: the tutorial runs but has no object to hear that the gift was taken");
    }
}
