namespace PetHouse.Game.Pet;

/// <summary>The pet's animation and reaction controller: the one way the game makes the pet move.</summary>
public sealed class KontrolaAnimacija : Component
{
    /// <summary>The pet stops listening: its reaction routines stop and its listening object hides.</summary>
    public void UgasiSlushanje() { }

    /// <summary>Blocks listening and stops the pending return to idle and the delayed reaction sound.</summary>
    public void ZaustaviCekanje(bool zaustaviZvukove) { }

    /// <summary>Plays the pet's next idle, chosen from its needs; the reason goes to the log.</summary>
    public void PustiIdle(string razlog) => Log.Info("PustiIdle " + razlog);

    /// <summary>Shows the listening object when every condition of the listening gate holds.</summary>
    public void UpaliSlusanje(string odakle, bool svakiPutSlusa) { }
}
