namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>
/// The load screen (panel 13): the filled slots with their descriptions; a tap on one asks first
/// (<see cref="AreYouSureToLoad"/>), and only a yes sends "Load" to "SaveGame".
/// </summary>
public sealed class LoadGameEkran : SlotScreen
{
    public const string ObjectName = "LoadGameEkran";

    /// <summary>The load question.</summary>
    public GameObject? LoadDijalog;

    /// <summary>The slot chosen, 1 to 10.</summary>
    public int kojiSlot;

    public override void Layout()
    {
        int filled = FilledSlots();
        ShowFilled(filled, filled);
    }

    protected override void OnTap(string name)
    {
        int slot = SlotOf(name, FilledPrefix);
        if (slot > 0) UcitajProgress(slot);
    }

    /// <summary>Asks before loading slot <paramref name="slot"/>.</summary>
    public void UcitajProgress(int slot)
    {
        kojiSlot = slot;
        LoadDijalog?.SetActive(true);
    }

    /// <summary>Loads the slot chosen (after the yes).</summary>
    public void UcitajProgress()
    {
        if (!SlotFiles.IsSlot(kojiSlot)) return;
        GameObject.Find(SaveGame.ObjectName)?.SendMessage(nameof(SaveGame.Load), kojiSlot, MessageReceiver.Optional);
    }
}
