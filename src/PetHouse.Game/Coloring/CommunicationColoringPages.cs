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

    /// <summary>The player left through the room-decor offer; cleared as the book starts.</summary>
    public static bool RoomDecorIzBojanke
    {
        get => GameRuntime.Current.Local<ColoringState>().RoomDecorIzBojanke;
        set => GameRuntime.Current.Local<ColoringState>().RoomDecorIzBojanke = value;
    }

    /// <summary>The share text the host gets with every coloring picture.</summary>
    public const string ShareText = "bojanaka";

    protected override void OnStart()
    {
        RoomDecorIzBojanke = false;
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
        StartRoutine(nameof(CheckMemorySoon));
    }

    // A frame later, once the dialogs have started (they close all at their start).
    public IEnumerator CheckMemorySoon()
    {
        yield return null;
        CheckAvailableMem();
    }

    /// <summary>
    /// The phone's host tells the book when memory runs short; a desktop has no such message, so the book asks
    /// the runtime itself once as it starts: under the system's high-memory mark the low-memory notice shows.
    /// </summary>
    public void CheckAvailableMem()
    {
        var memory = GC.GetGCMemoryInfo();
        if (memory.HighMemoryLoadThresholdBytes <= 0 || memory.MemoryLoadBytes < memory.HighMemoryLoadThresholdBytes) return;
        Log.Warning($"memory is short ({memory.MemoryLoadBytes} of {memory.TotalAvailableMemoryBytes} bytes in use)");
        GameObject.Find(DialogsControl.ObjectName)?.SendMessage(nameof(DialogsControl.LowMemoryDialog), "memorija",
            PetHouse.Engine.Core.MessageReceiver.Optional);
    }

    public void FaceImageShare(string path) => Share(k => k.FaceShareSlike(path));
    public void TwitterImageShare(string path) => Share(k => k.TwitterShareSlike(path));
    public void InstagramImageShare(string path) => Share(k => k.InstagramShareSlike(path));
    public void DefaultImageShare(string path) => Share(k => k.DefaultShareSlike(path));

    /// <summary>No share of this kind is offered.</summary>
    public void VKImageShare(string path) { }

    /// <summary>The host's gallery learns of a new picture.</summary>
    public void SaveImage(string path) => Kom?.OsveziGaleriju(path);

    public void Toastuj(string text) => Kom?.Toastuj(text);

    public void InterstitialAds(string text) => Kom?.Reklame("Bojanka");

    /// <summary>A share through the host: its text, the picture, and the sharing mission; nothing without the host's bridge.</summary>
    private static bool Share(Action<Komunikacija> how)
    {
        var most = Kom;
        if (most == null) return false;
        most.PodesiTekstZaShare(ShareText);
        how(most);
        PetHouse.Game.Minigames.Frame.RunFrame.Mission(67, 1, 67);
        return true;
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
        // Through the dialogs' own switch, so the canvas and the buttons take taps again.
        GameObject.Find(DialogsControl.ObjectName)?.GetComponent<DialogsControl>()?.TurnOffAllDialogs();
        foreach (var d in dijalozi)
            if (d is { IsAlive: true }) d.SetActive(false);
        brojKoina = PetHouse.Game.Minigames.Frame.RunFrame.PayCoins(Konstante.dobitakVideo);
        scrControl?.OsveziBrojCoina();
        scrControl?.EnableScreen(ScreensControl.Library);
    }

    /// <summary>Leaves the coloring book for the house, through the loader.</summary>
    public static void QuitFromApp()
    {
        Log.Info("Ucitaj Glavnu Scenu");
        MedjuScenaLoader.sceneForLoadMedjuscena = HouseScene;
        GameRuntime.Current.Scenes.Load(LoaderScene);
    }
}
