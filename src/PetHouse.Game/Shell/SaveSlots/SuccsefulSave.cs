using PetHouse.Game.Ui.Dialogs.Notices;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>The game is saved (slot 16): OK and the cross close it.</summary>
public sealed class SuccsefulSave : NoticeDialog
{
    public SuccsefulSave() => opcije = NotificationOptions(marks: false);
}
