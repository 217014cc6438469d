namespace PetHouse.Game.Pet.Bubbles;

/// <summary>A hook on an animated prop (Santa's sleigh): an event at a chosen moment of its flight drops the gift box.</summary>
public sealed class AnimacijaSanta : Component
{
    public KutijaKontrola? kutija;

    /// <summary>Called by the prop's animation event.</summary>
    public void PaoPoklon()
    {
        if (kutija is { IsAlive: true } k) k.PoklonPaoNaZemlju();
        else Log.Warning($"{Name}: no gift box to drop");
    }
}
