using PetHouse.Game.Pet.Needs;
namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// "Leave the house?" (slot 23), opened by the rooms on the Back key. Taps and Back wait 1.5 s after opening, so
/// that a second Back press cannot confirm it by accident. Yes closes and then saves everything and quits;
/// no, the cross and the Back key only close.
/// </summary>
public sealed class QuitDiajalog : DialogPattern
{
    public const string XButton = "xDugmeQuitDijalog";
    public const string NoButton = "NoDugme";
    public const string YesButton = "YesDugme";

    /// <summary>The outcome that quits.</summary>
    public const string ExitOutcome = "sad";

    public const float Block = 1.5f;

    public static readonly DialogOptions Opcije = DialogOptions.Full with { BlockOnOpening = Block };

    /// <summary>The need meters, which save and quit safely.</summary>
    public KontrolaEnergija? energije;

    public QuitDiajalog() => opcije = Opcije;

    protected override void OnButton(string ime)
    {
        if (ime is XButton or NoButton) ZatvoriDijalog(CloseOutcome);
        else if (ime == YesButton) ZatvoriDijalog(ExitOutcome);
    }

    protected override void AfterClosing(string ishod)
    {
        if (ishod != ExitOutcome) return;
        if (energije is { IsAlive: true })
        {
            energije.IzlaziIzIgreSigurno();
            return;
        }
        // The player asked to leave: without the meters nothing can be saved, but the game still quits.
        Log.Warning($"{Name}: no need meters to save before quitting; quitting without them");
        App.Quit();
    }
}
