namespace PetHouse.Game.Rooms;

/// <summary>
/// The rooms' 3D sets by room index, and what every room view shows besides (the pet). The screen router calls
/// it on every room change. A decor screen (7 to 10) shows the set of the room it decorates, without the shared part.
/// </summary>
public sealed class KontrolaEkrana3D : Component
{
    public const int FirstDecor = 7, LastDecor = 10;

    /// <summary>The 3D set of each room by room index; the decor indices reuse the sets of rooms 0 to 3.</summary>
    public List<GameObject?> sobe3D = new();

    /// <summary>The part of the house every room view shows; hidden while a decor screen is up.</summary>
    public GameObject? sve3D;

    public static bool IsDecor(int soba) => soba >= FirstDecor && soba <= LastDecor;

    /// <summary>
    /// Shows room <paramref name="soba"/>'s set alone. The walk goes upwards, so a decor screen's room (a lower
    /// index) is hidden first and shown again when the walk reaches the decor index; the decor's own entry is left as it is.
    /// </summary>
    public void PromeniSobu(int soba)
    {
        for (int i = 0; i < sobe3D.Count; i++)
        {
            if (i != soba)
            {
                Set(i, false);
                continue;
            }
            bool decor = IsDecor(soba);
            sve3D?.SetActive(!decor);
            Set(decor ? soba - FirstDecor : soba, true);
        }
    }

    /// <summary>Every room goes, and the shared part with them (a full-screen panel is up).</summary>
    public void UgasiSve()
    {
        UgasiSveSobe();
        sve3D?.SetActive(false);
    }

    /// <summary>Every room set goes; the shared part keeps its state.</summary>
    public void UgasiSveSobe()
    {
        for (int i = 0; i < sobe3D.Count; i++) Set(i, false);
    }

    private void Set(int i, bool active)
    {
        if (i >= 0 && i < sobe3D.Count && sobe3D[i] is { IsAlive: true } soba) soba.SetActive(active);
    }
}
