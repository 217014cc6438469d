using System.Globalization;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>
/// The save screen (panel 14): the filled slots with their descriptions and, while fewer than ten are filled, one
/// empty row for the next. The empty row saves at once; a filled one asks first (<see cref="OverWriteDijalog"/>).
/// The screen copies nothing itself: "SaveGame" does, and lists the slot once its file is written.
/// </summary>
public sealed class SaveGameEkran : SlotScreen
{
    public const string ObjectName = "SaveGameEkran";

    /// <summary>The empty-slot rows in slot order.</summary>
    public List<GameObject?> SlotoviPrazni = new();

    /// <summary>The slot chosen, 1 to 10.</summary>
    public int kojiSlot;

    /// <summary>The overwrite question.</summary>
    public GameObject? OverWriteDijalog;

    /// <summary>The time text of the latest save asked for; the receiver writes it into the slot's description.</summary>
    public static string vremeCuvanja
    {
        get => GameState.Current.SaveRequestTime;
        set => GameState.Current.SaveRequestTime = value;
    }

    public override void Layout()
    {
        int filled = FilledSlots();
        for (int i = 0; i < SlotoviPrazni.Count; i++) SlotoviPrazni[i]?.SetActive(i == filled);
        ShowFilled(filled, filled < SlotFiles.Count ? filled + 1 : filled);
    }

    /// <summary>Lays the rows out again, after a save.</summary>
    public void OsveziEkran() => Layout();

    protected override void OnTap(string name)
    {
        int filled = SlotOf(name, FilledPrefix);
        if (filled > 0)
        {
            OverWriteProgress(filled);
            return;
        }
        int empty = SlotOf(name, EmptyPrefix);
        if (empty > 0) SnimiProgress(empty);
    }

    /// <summary>Saves into empty slot <paramref name="slot"/>.</summary>
    public void SnimiProgress(int slot)
    {
        kojiSlot = slot;
        vremeCuvanja = NowText();
        Send(slot);
    }

    /// <summary>Asks before saving over filled slot <paramref name="slot"/>.</summary>
    public void OverWriteProgress(int slot)
    {
        kojiSlot = slot;
        OverWriteDijalog?.SetActive(true);
    }

    /// <summary>Saves over the slot chosen; the number of filled slots stays.</summary>
    public void OverWrajtuj()
    {
        if (!SlotFiles.IsSlot(kojiSlot)) return;
        vremeCuvanja = NowText();
        Send(kojiSlot);
    }

    public static string vratiImeUredjaja()
    {
        try
        {
            return Environment.MachineName;
        }
        catch (InvalidOperationException)
        {
            return "";
        }
    }

    public static string vratiLevel() => Konstante.level.ToString(CultureInfo.InvariantCulture);
    public static string vratiBrojKoina() => Konstante.brojKoina.ToString(CultureInfo.InvariantCulture);

    private static string NowText() => SaveTime.VratiFormatiranoVreme(Clock.Now, CultureInfo.CurrentCulture);

    private static void Send(int slot) =>
        GameObject.Find(SaveGame.ObjectName)?.SendMessage(nameof(SaveGame.Save), slot, MessageReceiver.Optional);
}
