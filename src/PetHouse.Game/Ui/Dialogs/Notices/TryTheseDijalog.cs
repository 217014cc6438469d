namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>The games-to-try notice (slot 10): a word on the mini-games and their coins. It only informs.</summary>
public sealed class TryTheseDijalog : NoticeDialog
{
    public TryTheseDijalog() => opcije = NotificationOptions(marks: true);
}
