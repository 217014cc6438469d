namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>The in-game dialogs by number: 3 the bonus offer, 9 the end screen, 10 the pause dialog; others stay empty.</summary>
public sealed class GameplayDialogsControl : Component
{
    public GameObject?[] dialogs = new GameObject?[11];

    /// <summary>Set while the pause or the bonus-offer dialog is up.</summary>
    public static bool dialogActive { get => ChickenRun.Current.DialogActive; set => ChickenRun.Current.DialogActive = value; }

    public void EnableDialog(int index)
    {
        TurnOffAllDialogs();
        if (index >= 0 && index < dialogs.Length) dialogs[index]?.SetActive(true);
        else Log.Warning($"GameplayDialogsControl: there is no dialog {index}");
    }

    public void TurnOffAllDialogs()
    {
        foreach (var d in dialogs) d?.SetActive(false);
    }
}
