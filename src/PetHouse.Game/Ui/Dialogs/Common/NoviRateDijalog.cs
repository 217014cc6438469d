namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// The single-step rate request (slot 32), which the router shows once, at the fourth start: the rate button asks
/// the host to rate the game and closes; the cross and the Back key only close.
/// </summary>
public sealed class NoviRateDijalog : DialogPattern
{
    public const string XButton = "xDugmeNoviRate";
    public const string RateButton = "RateDugme";

    public static readonly DialogOptions Opcije = DialogOptions.Full with
    {
        OpeningSound = false,
        FrameOnOpening = null,
        ClickGate = false,
        ClosingSound = false,
        ClosingFlag = false,
        ResetClosingOnOpening = false,
    };

    public NoviRateDijalog() => opcije = Opcije;

    protected override void OnButton(string ime)
    {
        if (ime == XButton) ZatvoriDijalog();
        else if (ime == RateButton)
        {
            DialogContent.RateGame();
            ZatvoriDijalog();
        }
    }
}
