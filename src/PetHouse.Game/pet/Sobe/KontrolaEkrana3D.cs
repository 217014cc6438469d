namespace PetHouse.Game.Pet;

/// <summary>
/// The rooms' 3D sets by room index, and the objects every room view shows (the pet among them). A decor screen
/// (7 to 10) shows the set of the room it decorates, without the shared objects.
/// </summary>
public sealed class KontrolaEkrana3D : Component
{
    public const int PrviDecor = 7, PoslednjiDecor = 10;

    /// <summary>The 3D set of each room by room index; the decor indices 7 to 10 reuse the sets of rooms 0 to 3.</summary>
    public List<GameObject?> sobe3D = new();

    /// <summary>What every room view shows; hidden while a decor screen is up.</summary>
    public GameObject? sve3D;

    /// <summary>
    /// Shows room <paramref name="soba"/>'s set and hides every other. The walk goes upwards, so a decor screen's
    /// room set (a lower index) is hidden first and shown again when the walk reaches the decor index.
    /// </summary>
    public void PromeniSobu(int soba)
    {
        for (int i = 0; i < sobe3D.Count; i++)
        {
            if (i != soba)
            {
                Postavi(i, false);
                continue;
            }
            bool decor = soba >= PrviDecor && soba <= PoslednjiDecor;
            sve3D?.SetActive(!decor);
            Postavi(decor ? soba - PrviDecor : soba, true);
        }
    }

    public void UgasiSve()
    {
        UgasiSveSobe();
        sve3D?.SetActive(false);
    }

    /// <summary>Hides every room set; the shared objects keep their state.</summary>
    public void UgasiSveSobe()
    {
        for (int i = 0; i < sobe3D.Count; i++) Postavi(i, false);
    }

    private void Postavi(int i, bool aktivno)
    {
        if (i >= 0 && i < sobe3D.Count && sobe3D[i] is { IsAlive: true } soba) soba.SetActive(aktivno);
    }
}
