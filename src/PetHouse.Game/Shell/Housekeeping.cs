using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Shell;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class donDestroyOnLoadGameObj : Component
{
    protected override void OnStart() => GameObject.KeepAcrossLoads(GameObject);
}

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

/// <summary>Hides the chest that would offer a reward video: there are no videos to offer.</summary>
public sealed class NoveVideoReklame : Component
{
    public GameObject? kovceg;

    protected override void OnShown() => kovceg?.SetActive(false);

    public void ProveriBrojPrikazanihKovcega() { }
}

/// <summary>Hides the placeholders of a native advertisement, which the game never fills.</summary>
public sealed class NativeAdPodesavanja : Component
{
    public GameObject? nativeAdHolder;
    public GameObject? nativeAdDefault;

    protected override void OnShown()
    {
        nativeAdHolder?.SetActive(false);
        nativeAdDefault?.SetActive(false);
        Log.Info("Nema ucitan native Ad");
    }
}
