namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>The first camera-permission notice (slot 34): it only informs; neither button asks the host for anything.</summary>
public sealed class kamerijaPermisija1 : NoticeDialog
{
    public kamerijaPermisija1() => opcije = NotificationOptions(marks: true);

    protected override void OnOk() => Log.Info("kamerijaPermisija1: OK");
}
