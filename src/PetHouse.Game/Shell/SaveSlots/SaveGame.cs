using System.Globalization;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>
/// The object "SaveGame": the slot screens send it "Save" and "Load" with a slot number. A save writes the whole
/// store as that slot's file and only then lists the slot with its four descriptions, so a failed write leaves
/// the list and the slot's earlier file as they were; the outcome shows in the success or the error dialog. A
/// load reads the slot whole before anything changes: a damaged slot, or one from a newer game, is refused with
/// a notice and the game in play is kept.
/// </summary>
public sealed class SaveGame : Component
{
    public const string ObjectName = "SaveGame";

    /// <summary>The notice that a slot cannot be loaded.</summary>
    public const int CannotLoadText = 133;

    public IScreenRouter? kontrolaProtoka;
    public SaveGameEkran? saveScreen;

    /// <summary>The scene a loaded slot starts over in.</summary>
    public int firstScene;

    public SlotFiles files = SlotFiles.ForThisGame();

    public void Save(int slot)
    {
        // What is in memory goes into the copy, so the slot holds the game as the player sees it now.
        PlayerPrefs.Save();
        if (!files.TryWrite(slot, App.Store, out string reason))
        {
            Log.Error($"slot {slot} could not be saved: {reason}; the slots stay as they were");
            kontrolaProtoka.Call(r => r.GreskaUSnimanjuNaClaud());
            return;
        }
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.SlotDevice, slot), SaveGameEkran.vratiImeUredjaja());
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.SlotTime, slot), SaveGameEkran.vremeCuvanja);
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.SlotLevel, slot), SaveGameEkran.vratiLevel());
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.SlotCoins, slot), SaveGameEkran.vratiBrojKoina());
        int listed = PlayerPrefs.GetInt(SaveKeys.SavedSlots, 0);
        if (slot > listed) PlayerPrefs.SetInt(SaveKeys.SavedSlots, slot);
        PlayerPrefs.Save();
        Log.Info($"slot {slot} saved");
        if (saveScreen is { IsAlive: true }) saveScreen.OsveziEkran();
        kontrolaProtoka.Call(r => r.UspesnoSnimljenoNaClaud());
    }

    public void Load(int slot)
    {
        if (!files.TryRead(slot, out var snapshot, out string reason))
        {
            Log.Error($"slot {slot} cannot be loaded: {reason}; the game in play is kept");
            Tell(CannotLoadText);
            return;
        }
        SlotRestart.Begin(snapshot, slot, firstScene);
    }

    private static void Tell(int entry)
    {
        string text = XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, entry);
        GameRuntime.Current.HostActivity.Call(SaveNotice.ToastMethod, text);
    }

    /// <summary>The number as the rows show it.</summary>
    public static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
