namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// The second step of the rate request (slot 1), opened only by step 1: yes asks the host to rate the game and
/// closes; no, the cross and the Back key only close.
/// </summary>
public sealed class Rate2Dijalog : DialogPattern
{
    public const string XButton = "xDugmeRate2";
    public const string NoButton = "NoDugme";
    public const string YesButton = "YesDugme";

    /// <summary>The half-size the frame is laid out at on opening.</summary>
    public static readonly Vector2 Size = new(2.05f, 0.84f);

    public static readonly DialogOptions Opcije = DialogOptions.Full with
    {
        OpeningSound = false,
        FrameOnOpening = Size,
        ClickGate = false,
        ClosingSound = false,
        ClosingFlag = false,
        ResetClosingOnOpening = false,
    };

    public Rate2Dijalog() => opcije = Opcije;

    protected override void OnButton(string ime)
    {
        if (ime is XButton or NoButton) ZatvoriDijalog();
        else if (ime == YesButton)
        {
            // The rate action goes before the close animation starts.
            DialogContent.RateGame();
            ZatvoriDijalog();
        }
    }
}
