namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>
/// A notice that only informs: OK and the cross close it, the Back key does not, and taps count even while it
/// closes (the close itself runs once). Whether it counts as an open dialog is the notice's own.
/// </summary>
public abstract class NoticeDialog : DialogPattern
{
    public const string XButton = "xDugme";
    public const string OkButton = "OKDugme";

    protected static DialogOptions NotificationOptions(bool marks) => DialogOptions.Full with
    {
        FrameOnOpening = null,
        ResetClosingOnOpening = false,
        MarksDialog = marks,
        ClickGate = false,
        ClosingFlag = false,
    };

    protected override bool OnBackKey() => true;

    protected override void OnButton(string ime)
    {
        if (ime == OkButton)
        {
            OnOk();
            ZatvoriDijalog();
        }
        else if (ime == XButton) ZatvoriDijalog();
    }

    /// <summary>What OK does before the close.</summary>
    protected virtual void OnOk() { }
}
