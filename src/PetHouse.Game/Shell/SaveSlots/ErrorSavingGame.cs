using PetHouse.Game.Ui.Dialogs.Notices;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>The save failed (slot 14): OK and the cross close it; the slots are as they were.</summary>
public sealed class ErrorSavingGame : NoticeDialog
{
    public ErrorSavingGame() => opcije = NotificationOptions(marks: false);
}
