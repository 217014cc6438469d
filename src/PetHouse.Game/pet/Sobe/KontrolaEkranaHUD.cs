namespace PetHouse.Game.Pet;

/// <summary>The rooms' HUD layers by room index, switched with the 3D sets.</summary>
public sealed class KontrolaEkranaHUD : Component
{
    public List<GameObject?> sobe2D = new();

    /// <summary>Hides every HUD layer, then shows the one of room <paramref name="soba"/>.</summary>
    public void PromeniSobu(int soba)
    {
        UgasiSve();
        if (soba >= 0 && soba < sobe2D.Count && sobe2D[soba] is { IsAlive: true } sloj) sloj.SetActive(true);
    }

    public void UgasiSve()
    {
        foreach (var sloj in sobe2D)
            if (sloj is { IsAlive: true }) sloj.SetActive(false);
    }

    public void UgasiSveSobe() => UgasiSve();
}
