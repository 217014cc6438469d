using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>
/// "Load this game?": yes loads the slot chosen, then closes; no closes; the cross hides it at once. The Back key
/// does nothing here, so a stray Back never loads nor cancels by accident.
/// </summary>
public sealed class AreYouSureToLoad : DialogPattern
{
    public const string ObjectName = "AreYouSureToLoad";
    public const string YesButton = "YesDugme", NoButton = "NoDugme", XButton = "xDugme";

    public LoadGameEkran? LoadGameSkripta;

    public AreYouSureToLoad() => opcije = OverWriteDijalog.SlotOptions;

    protected override bool OnBackKey() => true;

    protected override void OnButton(string ime)
    {
        if (ime == YesButton)
        {
            LoadGameSkripta?.UcitajProgress();
            ZatvoriDijalog();
        }
        else if (ime == NoButton) ZatvoriDijalog();
        else if (ime == XButton) GameObject.SetActive(false);
    }
}
