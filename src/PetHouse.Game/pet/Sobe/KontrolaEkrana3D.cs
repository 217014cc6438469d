namespace PetHouse.Game.Pet;

/// <summary>The rooms' 3D sets by room index, and the objects every room shows (the pet among them).</summary>
public sealed class KontrolaEkrana3D : Component
{
    /// <summary>The 3D set of each room by room index; the decor indices 7 to 10 reuse the sets of rooms 0 to 3.</summary>
    public List<GameObject?> sobe3D = new();

    /// <summary>What every room view shows; hidden while a decor screen is up.</summary>
    public GameObject? sve3D;

    public void PromeniSobu(int soba) { }

    public void UgasiSve() { }

    public void UgasiSveSobe() { }
}
