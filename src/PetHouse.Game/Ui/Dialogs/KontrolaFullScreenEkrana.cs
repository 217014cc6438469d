namespace PetHouse.Game.Ui.Dialogs;

/// <summary>The main scene's full-screen panels by number: showing one hides every other.</summary>
public sealed class KontrolaFullScreenEkrana : Component
{
    /// <summary>Panel objects by panel number; empty entries are skipped.</summary>
    public List<GameObject?> ekraniFullScreen = new();

    /// <summary>Shows panel <paramref name="ekran"/> first, then hides every other.</summary>
    public void UkljuciEkran(int ekran)
    {
        if (ekran >= 0 && ekran < ekraniFullScreen.Count && ekraniFullScreen[ekran] is { IsAlive: true } panel) panel.SetActive(true);
        else Log.Warning($"no full-screen panel {ekran}; hiding every panel");
        for (int i = 0; i < ekraniFullScreen.Count; i++)
            if (i != ekran && ekraniFullScreen[i] is { IsAlive: true } second) second.SetActive(false);
    }

    public void UgasiSveEkrane()
    {
        foreach (var panel in ekraniFullScreen)
            if (panel is { IsAlive: true }) panel.SetActive(false);
    }
}
