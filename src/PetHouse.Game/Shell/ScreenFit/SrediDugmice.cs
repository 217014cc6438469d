using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// The row of share buttons: the first always shows, the Instagram, Twitter and Facebook ones only where the
/// host said that app is there, the fifth never; the buttons shown are spread over equal cells across the row.
/// Runs whenever the row becomes active.
/// </summary>
public sealed class SrediDugmice : Component
{
    private const int HiddenButton = 4;

    /// <summary>The five buttons, in row order.</summary>
    public List<GameObject> DugmiciDole = new();

    public Camera? HudCamera;

    /// <summary>How many buttons show.</summary>
    public int brojDugmica;

    /// <summary>The buttons that show, in row order.</summary>
    public GameObject?[] nizDugmica = [];

    protected override void OnShown()
    {
        Button(HiddenButton)?.SetActive(false);
        brojDugmica = 0;
        for (int i = 0; i < SaveKeys.SocialButtons.Count; i++)
        {
            bool shown = PlayerPrefs.HasKey(SaveKeys.SocialButtons[i]);
            Button(i + 1)?.SetActive(shown);
            if (shown) brojDugmica++;
        }
        brojDugmica++; // the first button, always there
        DodajDugmiceUNiz();
        PodesiDugmice();
    }

    public void DodajDugmiceUNiz()
    {
        nizDugmica = new GameObject?[brojDugmica];
        int n = 0;
        foreach (var button in DugmiciDole)
        {
            if (n == nizDugmica.Length) break;
            if (button != null && button.ActiveSelf) nizDugmica[n++] = button;
        }
        if (n < nizDugmica.Length) Log.Warning($"SrediDugmice on {Name}: {brojDugmica} buttons counted, {n} shown");
    }

    public void PodesiDugmice()
    {
        if (!FitPoints.Has(this, HudCamera, nameof(HudCamera))) return;
        int w = Screen.Width, h = Screen.Height;
        float left, right;
        if (w > h)
        {
            // A centred square as wide as the screen is high.
            left = FitPoints.WorldX(HudCamera, w / 2 - h / 2, 0f);
            right = FitPoints.WorldX(HudCamera, h / 2 + w / 2, 0f);
        }
        else
        {
            left = FitPoints.LeftEdge(HudCamera);
            right = FitPoints.RightEdge(HudCamera);
        }
        Log.Info("brojDugmica je " + brojDugmica);

        if (nizDugmica.Length > 1)
        {
            float cell = (right - left) / nizDugmica.Length;
            for (int i = 0; i < nizDugmica.Length; i++)
                if (nizDugmica[i] is { } button) FitPoints.SetWorldX(button.Transform, left + cell / 2f + cell * i);
        }
        else if (nizDugmica.Length == 1 && nizDugmica[0] is { } only)
        {
            var p = only.Transform.LocalPosition;
            only.Transform.LocalPosition = new Vector3(0f, p.Y, p.Z);
        }
    }

    private GameObject? Button(int index)
    {
        if (index < DugmiciDole.Count && DugmiciDole[index] != null) return DugmiciDole[index];
        Log.Warning($"SrediDugmice on {Name}: no button {index} in DugmiciDole");
        return null;
    }
}
