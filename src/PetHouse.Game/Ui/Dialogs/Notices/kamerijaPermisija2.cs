namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>The second camera-permission notice (slot 35): it only informs; neither button asks the host for anything.</summary>
public sealed class kamerijaPermisija2 : NoticeDialog
{
    public kamerijaPermisija2() => opcije = NotificationOptions(marks: true);

    protected override void OnOk() => Log.Info("kamerijaPermisija2: OK");
}
