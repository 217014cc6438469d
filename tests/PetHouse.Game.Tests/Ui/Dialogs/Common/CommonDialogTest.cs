using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Dialogs.Notices;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>
/// The dialogs' small main scene with the router's operations they ask for (step 2 of the rate request shows
/// slot 1; the rooms and the coin shop are recorded), every dialog built by its own builder into its own slot,
/// and a host bridge on demand.
/// </summary>
public abstract class CommonDialogTest : DialogTest
{
    /// <summary>Every dialog of this work by its component's name, with its slot and its builder.</summary>
    public static readonly Dictionary<string, (int Slot, Func<DialogLinks, Component> Build)> Catalogue = new()
    {
        [nameof(Rate1Dijalog)] = (CommonDialogs.SlotRate1, v => CommonDialogs.Rate1(v)),
        [nameof(Rate2Dijalog)] = (CommonDialogs.SlotRate2, v => CommonDialogs.Rate2(v)),
        [nameof(NoviRateDijalog)] = (CommonDialogs.NewRateSlot, v => CommonDialogs.NewRate(v)),
        [nameof(QuitDiajalog)] = (CommonDialogs.SlotQuit, v => CommonDialogs.Quit(v, null)),
        [nameof(ToTiredDijalog)] = (CommonDialogs.SlotToTired, v => CommonDialogs.ToTired(v)),
        [nameof(ThanksDijalog)] = (CommonDialogs.SlotThanks, v => CommonDialogs.Thanks(v)),
        [nameof(NotEnoughCoinsDijalog)] = (CoinDialogs.SlotNotEnoughCoins, v => CoinDialogs.NotEnoughCoins(v)),
        [nameof(WatchVideoForCoins)] = (CoinDialogs.SlotWatchVideo, v => CoinDialogs.WatchVideo(v)),
        [nameof(SoftwareCheck)] = (NoticeDialogs.SlotUpdate, v => NoticeDialogs.Update(v)),
        [nameof(VolumeAndoridDijalog)] = (NoticeDialogs.SlotVolume, v => NoticeDialogs.Volume(v)),
        [nameof(CheckInternetConncetion)] = (NoticeDialogs.SlotNoConnection, v => NoticeDialogs.NoConnection(v)),
        [nameof(TryTheseDijalog)] = (NoticeDialogs.SlotTryThese, v => NoticeDialogs.TryThese(v)),
        [nameof(BolestanDijalog)] = (NoticeDialogs.SlotSick, v => NoticeDialogs.Sick(v)),
        [nameof(kamerijaPermisija1)] = (NoticeDialogs.CameraSlot1, v => NoticeDialogs.CameraPermission1(v)),
        [nameof(kamerijaPermisija2)] = (NoticeDialogs.CameraSlot2, v => NoticeDialogs.CameraPermission2(v)),
    };

    public static TheoryData<string> SviDijalozi() => new(Catalogue.Keys);

    protected CommonDialogTest()
    {
        Operations = Ruter.GameObject.AddComponent<RouterOperations>(r => r.registar = Registar);
        Ruter.Next = Operations;
    }

    public RouterOperations Operations { get; }

    /// <summary>Builds the named dialog into its slot.</summary>
    protected Component Build(string ime)
    {
        var (slot, build) = Catalogue[ime];
        return InSlot(slot, build(Veze));
    }

    protected T Build<T>() where T : Component => (T)Build(typeof(T).Name);

    /// <summary>Puts a built dialog into a slot of the registry.</summary>
    protected T InSlot<T>(int slot, T dijalog) where T : Component
    {
        while (Registar.dijaloziSvi.Count <= slot) Registar.dijaloziSvi.Add(null);
        Registar.dijaloziSvi[slot] = dijalog.GameObject;
        return dijalog;
    }

    /// <summary>Shows the slot of a dialog and lets its opening play out for a while.</summary>
    protected void Prikazi(Component dijalog, double sekundi = 1)
    {
        Registar.PrikaziDijalog(Registar.dijaloziSvi.IndexOf(dijalog.GameObject));
        StepSeconds(sekundi);
    }

    protected static bool Prikazan(Component dijalog) => dijalog.GameObject.ActiveSelf;

    /// <summary>The game's real host bridge, started, with a recorder of the requests it forwards nowhere.</summary>
    protected TrialBridge AddBridge()
    {
        var most = new GameObject(Komunikacija.ObjectName);
        most.AddComponent<Komunikacija>();
        var record = most.AddComponent<TrialBridge>();
        Step();
        Host.Clear();
        return record;
    }

    /// <summary>The calls that reached the host activity under that method, each as its text arguments.</summary>
    protected List<string?[]> HostCalls(string method) =>
        Host.CallsTo(method).Select(c => Enumerable.Range(0, c.Arguments.Length).Select(c.TextArgument).ToArray()).ToList();
}

/// <summary>The router's operations the common dialogs ask for, by name, next to the two hide-alls.</summary>
public sealed class RouterOperations : ScreenRouterStandIn
{
    public KontrolaDijaloga? registar;
    public readonly List<string> calls = new();

    /// <summary>For each call, whether a dialog was still shown when it came.</summary>
    public readonly List<bool> dijalogPrikazan = new();

    public override void UpaliRate2Dijalog()
    {
        Records(nameof(UpaliRate2Dijalog));
        registar?.PrikaziDijalog(1);
    }

    public override void UpaliSobuSpavacu() => Records(nameof(UpaliSobuSpavacu));
    public override void UpaliSobuDnevnu() => Records(nameof(UpaliSobuDnevnu));
    public override void UpaliShopZaCoins() => Records(nameof(UpaliShopZaCoins));

    private void Records(string operation)
    {
        calls.Add(operation);
        dijalogPrikazan.Add(registar?.dijaloziSvi.Any(d => d is { ActiveSelf: true }) ?? false);
    }
}

/// <summary>Beside the real bridge: records the bridge's requests that go nowhere on the desktop.</summary>
public sealed class TrialBridge : Component
{
    public readonly List<string> video = new();
    public int chartboost;

    public void PustiVideoReklame(string spot) => video.Add(spot);
    public void SkloniChartboost() => chartboost++;
}
