using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Startup;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's own bridge: when its scene starts it tells the host bridge, keeps the screen awake and
/// holds the window landscape (a desktop window is wide: the canvas and the palettes sit side by side); a watched
/// video pays into the house's balance; leaving goes to the house through the in-between loader.
/// </summary>
public sealed class CommunicationColoringPages : Component
{
    public const string ObjectName = "CommunicationColoringPages";

    /// <summary>The house, reached through the in-between loader.</summary>
    public const int HouseScene = 2, LoaderScene = 1;

    /// <summary>The coloring book's dialogs, hidden when a video reward comes.</summary>
    public List<GameObject?> dijalozi = new();

    public ScreensControl? scrControl;

    /// <summary>The coloring book's mirror of the saved coin balance.</summary>
    public int brojKoina;

    private static Komunikacija? Kom => GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>();

    protected override void OnStart()
    {
        var most = Kom;
        if (most != null)
        {
            most.RazneFunkcije("UcitajReklameBojanka");
            most.UcitajReklameZbogOrjentacije("bojanka");
        }
        Konstante.muzika = PetHouse.Game.Minigames.Frame.RunFrame.ApplySound();
        Screen.KeepAwake = true;
        Screen.Orientation = ScreenOrientation.Landscape;
        LogFlurryEvent("MiniIgrice_Ulaz_Bojanka");
        brojKoina = ScreensControl.Balance();
    }

    public void LogFlurryEvent(string name) => Kom?.LogujFlurryDogadjaj(name);

    /// <summary>A reward video was asked for and its answer has not come yet.</summary>
    public bool videoRequested;

    /// <summary>Asks the host for a reward video; only an answer to this request pays.</summary>
    public void PustiVideo()
    {
        videoRequested = true;
        PetHouse.Game.Minigames.Frame.RunFrame.ToBridge(PetHouse.Game.Minigames.Frame.RunFrame.PlayVideoMessage,
            PetHouse.Game.Minigames.Frame.RunFrame.VideoPlacement);
    }

    /// <summary>
    /// The host's answer to a watched video: the dialogs go and the video's coins are saved at once, once per
    /// request; an answer nobody asked for (or a second one) pays nothing.
    /// </summary>
    public void VideoWatchReaward(string answer)
    {
        if (!videoRequested)
        {
            Log.Warning("a watched-video answer came with no video asked for; nothing is paid");
            return;
        }
        videoRequested = false;
        foreach (var d in dijalozi)
            if (d is { IsAlive: true }) d.SetActive(false);
        brojKoina = PetHouse.Game.Minigames.Frame.RunFrame.PayCoins(Konstante.dobitakVideo);
        scrControl?.OsveziBrojCoina();
    }

    /// <summary>Leaves the coloring book for the house, through the loader.</summary>
    public static void QuitFromApp()
    {
        Log.Info("Ucitaj Glavnu Scenu");
        MedjuScenaLoader.sceneForLoadMedjuscena = HouseScene;
        GameRuntime.Current.Scenes.Load(LoaderScene);
    }
}
