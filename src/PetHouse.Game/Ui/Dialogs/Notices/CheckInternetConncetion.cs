namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>The no-connection notice. It does not count as an open dialog, so the rooms keep their Back key.</summary>
public sealed class CheckInternetConncetion : NoticeDialog
{
    public CheckInternetConncetion() => opcije = NotificationOptions(marks: false);
}
