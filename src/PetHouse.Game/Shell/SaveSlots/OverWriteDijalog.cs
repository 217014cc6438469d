using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>"Save over this game?": yes saves over the slot chosen, then closes; no, the cross and Back close.</summary>
public sealed class OverWriteDijalog : DialogPattern
{
    public const string ObjectName = "OverWriteDijalog";
    public const string YesButton = "YesDugme", NoButton = "NoDugme", XButton = "xDugme";

    /// <summary>The slot dialogs' form: no frame to lay out, taps even while closing, the open-dialog mark left alone.</summary>
    public static readonly DialogOptions SlotOptions = DialogOptions.Full with
    {
        FrameOnOpening = null,
        ClickGate = false,
        ClosingFlag = false,
        MarksDialog = false,
    };

    public SaveGameEkran? SaveGameSkripta;

    public OverWriteDijalog() => opcije = SlotOptions;

    protected override void OnButton(string ime)
    {
        if (ime == YesButton)
        {
            SaveGameSkripta?.OverWrajtuj();
            ZatvoriDijalog();
        }
        else if (ime is NoButton or XButton) ZatvoriDijalog();
    }
}
