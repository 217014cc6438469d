namespace PetHouse.Game.Rooms.Hud;

/// <summary>The rooms' HUD panels by room index, switched with the 3D sets (the decor screens have panels of their own).</summary>
public sealed class KontrolaEkranaHUD : Component
{
    public List<GameObject?> sobe2D = new();

    /// <summary>Every panel goes, then room <paramref name="soba"/>'s panel shows.</summary>
    public void PromeniSobu(int soba)
    {
        UgasiSve();
        if (soba >= 0 && soba < sobe2D.Count && sobe2D[soba] is { IsAlive: true } panel) panel.SetActive(true);
    }

    public void UgasiSve()
    {
        foreach (var panel in sobe2D)
            if (panel is { IsAlive: true }) panel.SetActive(false);
    }

    public void UgasiSveSobe() => UgasiSve();
}
