namespace PetHouse.Game.Pet.Needs;

// What the need meters ask of the components around them. A neighbour that implements its interface is called
// directly, so the call lands even while its object is hidden (the HUD behind a full-screen panel, say); one that
// does not is sent the same operation as a message by name, which only reaches it while its object is shown.

/// <summary>The level keeper: the need meters are the only source of experience points.</summary>
public interface IExperienceSink
{
    void PovecajPoene(int broj);
}

/// <summary>The bedroom: wakes the pet when its energy is full.</summary>
public interface IPetWaker
{
    void ProbudiAvataraKadJeEnergijaPuna();
}

/// <summary>The reminder scheduler: plans the reminders when the player leaves and cancels them on return.</summary>
public interface IReminderPlanner
{
    void ZakaziSveNotifikacije();
    void ObrishiStareNotifikacije();
}

/// <summary>A HUD room button's need bar, 0 to 100.</summary>
public interface INeedDisplay
{
    void PodesiProgress(float prog);
}

/// <summary>The missions counter on the object "AchCounter".</summary>
public interface IMissionReporter
{
    void IspunjenZadatak(int kojaMisija, int kolicina, int kojiZad);
}
