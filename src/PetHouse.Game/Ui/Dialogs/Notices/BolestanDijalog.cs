namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>The sick-pet notice (slot 18): the sad pet and a word on the care that makes it well. It only informs.</summary>
public sealed class BolestanDijalog : NoticeDialog
{
    public BolestanDijalog() => opcije = NotificationOptions(marks: true);
}
