using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests.Pet.Needs;

public sealed class LevelStandIn : Component, IExperienceSink
{
    public readonly List<int> Points = new();
    public void PovecajPoene(int broj) => Points.Add(broj);
}

/// <summary>Wakes the pet as the bedroom does: the sleeping flag is cleared.</summary>
public sealed class BedroomStandIn : Component, IPetWaker
{
    public int Wakes;

    public void ProbudiAvataraKadJeEnergijaPuna()
    {
        Wakes++;
        Konstante.spavaAvatar = false;
    }
}

/// <summary>Records each call and, through <see cref="Look"/>, what the test wants to know at that moment.</summary>
public sealed class SchedulerStandIn : Component, IReminderPlanner
{
    public readonly List<string> Calls = new();
    public readonly List<object?> Seen = new();
    public Func<object?>? Look;

    public void ZakaziSveNotifikacije() => Record(nameof(ZakaziSveNotifikacije));
    public void ObrishiStareNotifikacije() => Record(nameof(ObrishiStareNotifikacije));

    private void Record(string call)
    {
        Calls.Add(call);
        Seen.Add(Look?.Invoke());
    }
}

public sealed class BarStandIn : Component, INeedDisplay
{
    public readonly List<float> Values = new();
    public void PodesiProgress(float prog) => Values.Add(prog);
}

public sealed class MissionsStandIn : Component, IMissionReporter
{
    public readonly List<(int Mission, int Amount, int Subtask)> Reports = new();
    public void IspunjenZadatak(int kojaMisija, int kolicina, int kojiZad) => Reports.Add((kojaMisija, kolicina, kojiZad));
}

/// <summary>A level keeper that knows no interface, only its operation's name.</summary>
public sealed class MessageOnlyLevel : Component
{
    public readonly List<int> Points = new();
    public void PovecajPoene(int broj) => Points.Add(broj);
}
