using PetHouse.Game.Tests.Dijalozi;
using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Tests.CommonDialogs;

/// <summary>
/// The dialogs' small main scene with the router's operations they ask for: step 2 of the rate request shows slot 1;
/// the rooms and the coin shop are recorded. Dialogs go into their own slots.
/// </summary>
public abstract class ZajednickiTest : DijalogTest
{
    protected ZajednickiTest()
    {
        Operacije = Ruter.GameObject.AddComponent<RuterOperacije>(r => r.registar = Registar);
    }

    public RuterOperacije Operacije { get; }

    /// <summary>Puts a built dialog into its slot of the registry.</summary>
    protected T USlot<T>(int slot, T dijalog) where T : Component
    {
        while (Registar.dijaloziSvi.Count <= slot) Registar.dijaloziSvi.Add(null);
        Registar.dijaloziSvi[slot] = dijalog.GameObject;
        return dijalog;
    }

    /// <summary>Shows a slot and lets its opening play out.</summary>
    protected void Prikazi(int slot, double sekundi = 1)
    {
        Registar.PrikaziDijalog(slot);
        StepSeconds(sekundi);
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

    public void UpaliRate2Dijalog()
    {
        pozivi.Add(nameof(UpaliRate2Dijalog));
        registar?.PrikaziDijalog(1);
    }

    public void UpaliSobuSpavacu() => pozivi.Add(nameof(UpaliSobuSpavacu));
    public void UpaliSobuDnevnu() => pozivi.Add(nameof(UpaliSobuDnevnu));
    public void UpaliShopZaCoins() => pozivi.Add(nameof(UpaliShopZaCoins));
}
