using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Shell;

/// <summary>
/// One instance for the whole process, kept across loads; a second one destroys itself. When the recorded one goes
/// (the app ends), the store is saved first, so nothing written at quit is lost, and then a phone build ends the
/// process; on the desktop the window's own close ends it.
/// </summary>
public sealed class IapApplicationQuitTempFix : Component
{
    public static IapApplicationQuitTempFix? instance { get => GameState.Current.QuitFix; set => GameState.Current.QuitFix = value; }

    protected override void OnCreated()
    {
        if (instance == null)
        {
            instance = this;
            GameObject.KeepAcrossLoads(GameObject);
        }
        else GameObject.Destroy(GameObject);
    }

    protected override void OnDestroyed()
    {
        if (instance != this) return;
        instance = null;
        PlayerPrefs.Save();
    }
}
