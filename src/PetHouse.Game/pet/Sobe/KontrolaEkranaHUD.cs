namespace PetHouse.Game.Pet;

/// <summary>The rooms' HUD layers by room index.</summary>
public sealed class KontrolaEkranaHUD : Component
{
    public List<GameObject?> sobe2D = new();

    public void PromeniSobu(int soba) { }

    public void UgasiSve() { }

    public void UgasiSveSobe() { }
}
