using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Settings;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>
/// The object "GooglePlay" that the settings' save and load buttons ask. A desktop has no cloud account: the
/// player is always signed in, and saving or loading opens the slot screens, which keep slots in the data folder.
/// </summary>
public sealed class LocalCloudSave : Component
{
    public const string ObjectName = "GooglePlay";
    public const string SignedIn = "logovan";

    public IScreenRouter? kontrolaProtoka;

    /// <summary>Answers the settings panel: signed in, and whether any slot is saved.</summary>
    public void ProveriSignIn()
    {
        var settings = GameObject.Find(SettingsEkran.ObjectName)?.GetComponent<SettingsEkran>();
        if (settings == null) return;
        settings.ProverioGoogle(SignedIn);
        settings.ImaSaveove(PlayerPrefs.GetInt(SaveKeys.SavedSlots, 0) > 0);
    }

    public void _SaveToCloud() => kontrolaProtoka.Call(r => r.UpaliSaveGameEkran());

    public void _LoadFromCloud() => kontrolaProtoka.Call(r => r.UpaliLoadGameEkran());

    /// <summary>Nothing to sign in to.</summary>
    public void LogujSe(bool show) { }
}
