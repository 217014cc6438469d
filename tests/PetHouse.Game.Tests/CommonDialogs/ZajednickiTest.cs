using PetHouse.Game.Economy.Dijalozi;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Dijalozi;
using PetHouse.Game.Tests.Dijalozi;
using PetHouse.Game.Ui.Dijalozi;
using PetHouse.Game.Ui.Dijalozi.Zajednicki;

namespace PetHouse.Game.Tests.CommonDialogs;

/// <summary>
/// The dialogs' small main scene with the router's operations they ask for (step 2 of the rate request shows
/// slot 1; the rooms and the coin shop are recorded), every dialog built by its own builder into its own slot,
/// and a host bridge on demand.
/// </summary>
public abstract class ZajednickiTest : DijalogTest
{
    /// <summary>Every dialog of this work by its component's name, with its slot and its builder.</summary>
    public static readonly Dictionary<string, (int Slot, Func<VezeDijaloga, Component> Napravi)> Katalog = new()
    {
        [nameof(Rate1Dijalog)] = (ZajednickiDijalozi.SlotRate1, v => ZajednickiDijalozi.Rate1(v)),
        [nameof(Rate2Dijalog)] = (ZajednickiDijalozi.SlotRate2, v => ZajednickiDijalozi.Rate2(v)),
        [nameof(NoviRateDijalog)] = (ZajednickiDijalozi.SlotNoviRate, v => ZajednickiDijalozi.NoviRate(v)),
        [nameof(QuitDiajalog)] = (ZajednickiDijalozi.SlotQuit, v => ZajednickiDijalozi.Quit(v, null)),
        [nameof(ToTiredDijalog)] = (ZajednickiDijalozi.SlotToTired, v => ZajednickiDijalozi.ToTired(v)),
        [nameof(ThanksDijalog)] = (ZajednickiDijalozi.SlotThanks, v => ZajednickiDijalozi.Thanks(v)),
        [nameof(NotEnoughCoinsDijalog)] = (DijaloziNovca.SlotNotEnoughCoins, v => DijaloziNovca.NotEnoughCoins(v)),
        [nameof(WatchVideoForCoins)] = (DijaloziNovca.SlotWatchVideo, v => DijaloziNovca.WatchVideo(v)),
        [nameof(SoftwareCheck)] = (DijaloziObavestenja.SlotUpdate, v => DijaloziObavestenja.Update(v)),
        [nameof(VolumeAndoridDijalog)] = (DijaloziObavestenja.SlotVolume, v => DijaloziObavestenja.Volume(v)),
        // Nothing opens the no-connection notice yet, so it has no slot of its own; it takes a free one.
        [nameof(CheckInternetConncetion)] = (15, v => DijaloziObavestenja.NoConnection(v)),
        [nameof(kamerijaPermisija1)] = (DijaloziObavestenja.SlotKamera1, v => DijaloziObavestenja.KameraPermisija1(v)),
        [nameof(kamerijaPermisija2)] = (DijaloziObavestenja.SlotKamera2, v => DijaloziObavestenja.KameraPermisija2(v)),
    };

    public static TheoryData<string> SviDijalozi() => new(Katalog.Keys);

    protected ZajednickiTest()
    {
        Operacije = Ruter.GameObject.AddComponent<RuterOperacije>(r => r.registar = Registar);
    }

    public RuterOperacije Operacije { get; }

    /// <summary>Builds the named dialog into its slot.</summary>
    protected Component Napravi(string ime)
    {
        var (slot, napravi) = Katalog[ime];
        return USlot(slot, napravi(Veze));
    }

    protected T Napravi<T>() where T : Component => (T)Napravi(typeof(T).Name);

    /// <summary>Puts a built dialog into a slot of the registry.</summary>
    protected T USlot<T>(int slot, T dijalog) where T : Component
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
    protected MostZaProbu Most()
    {
        var most = new GameObject(Komunikacija.ObjectName);
        most.AddComponent<Komunikacija>();
        var zapis = most.AddComponent<MostZaProbu>();
        Step();
        Host.Clear();
        return zapis;
    }

    /// <summary>The calls that reached the host activity under that method, each as its text arguments.</summary>
    protected List<string?[]> PoziviHosta(string metod) =>
        Host.CallsTo(metod).Select(c => Enumerable.Range(0, c.Arguments.Length).Select(c.TextArgument).ToArray()).ToList();
}

/// <summary>The router's operations the common dialogs ask for, by name, next to the two hide-alls.</summary>
public sealed class RuterOperacije : Component
{
    public KontrolaDijaloga? registar;
    public readonly List<string> pozivi = new();

    /// <summary>For each call, whether a dialog was still shown when it came.</summary>
    public readonly List<bool> dijalogPrikazan = new();

    public void UpaliRate2Dijalog()
    {
        Zapisi(nameof(UpaliRate2Dijalog));
        registar?.PrikaziDijalog(1);
    }

    public void UpaliSobuSpavacu() => Zapisi(nameof(UpaliSobuSpavacu));
    public void UpaliSobuDnevnu() => Zapisi(nameof(UpaliSobuDnevnu));
    public void UpaliShopZaCoins() => Zapisi(nameof(UpaliShopZaCoins));

    private void Zapisi(string operacija)
    {
        pozivi.Add(operacija);
        dijalogPrikazan.Add(registar?.dijaloziSvi.Any(d => d is { ActiveSelf: true }) ?? false);
    }
}

/// <summary>Beside the real bridge: records the bridge's requests that go nowhere on the desktop.</summary>
public sealed class MostZaProbu : Component
{
    public readonly List<string> videa = new();
    public int chartboost;

    public void PustiVideoReklame(string mesto) => videa.Add(mesto);
    public void SkloniChartboost() => chartboost++;
}
