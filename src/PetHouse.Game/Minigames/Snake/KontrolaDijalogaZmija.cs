namespace PetHouse.Game.Minigames.Snake;

/// <summary>The snake scene's dialogs (0 the pause menu): which one is up, so play and Back leave it alone.</summary>
public sealed class KontrolaDijalogaZmija : Component
{
    public const int Pause = 0;

    public GameObject?[] dijaloziSvi = Array.Empty<GameObject?>();
    public int prethodnoUpaljeniDijalog = -1;

    /// <summary>A dialog of the scene is shown.</summary>
    public bool DijalogPrikazan => dijaloziSvi.Any(d => d != null && d.ActiveSelf);

    public void PrikaziDijalog(int index)
    {
        if (index < 0 || index >= dijaloziSvi.Length) return;
        if (prethodnoUpaljeniDijalog >= 0 && prethodnoUpaljeniDijalog != index) dijaloziSvi[prethodnoUpaljeniDijalog]?.SetActive(false);
        dijaloziSvi[index]?.SetActive(true);
        prethodnoUpaljeniDijalog = index;
    }

    /// <summary>A dialog has closed: the last one still shown is remembered.</summary>
    public void UgasioSeDijalog()
    {
        prethodnoUpaljeniDijalog = -1;
        for (int i = 0; i < dijaloziSvi.Length; i++)
            if (dijaloziSvi[i] is { ActiveSelf: true } d)
            {
                Log.Info("prikazan je dijalog: " + d.Name);
                prethodnoUpaljeniDijalog = i;
            }
    }
}
