using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Shell.MiniIgre;

/// <summary>What the menu panel's builder made, for the router that registers it and the scene that links it.</summary>
public sealed class DeloviMiniIgara
{
    internal DeloviMiniIgara(GameObject panel, MiniGamesEkran ekran, Camera kamera)
    {
        Panel = panel;
        Ekran = ekran;
        Kamera = kamera;
    }

    /// <summary>The full-screen panel object (built hidden); register it as panel 4.</summary>
    public GameObject Panel { get; }

    public MiniGamesEkran Ekran { get; }

    /// <summary>The panel's own camera, shown and hidden with it.</summary>
    public Camera Kamera { get; }

    /// <summary>The coin counter's number, for the balance keeper to drive; null when the counter has no text.</summary>
    public TextRenderer? CoinsTekst { get; internal set; }
}

/// <summary>Builds the mini-games menu panel: its frame, title, close button, coin counter, header and grid holders.</summary>
public static class MiniGamesPanel
{
    public const string Ime = "MiniGamesEkran";

    /// <summary>Builds the panel hidden, linked to the router and the sound table.</summary>
    public static DeloviMiniIgara Napravi(Component? ruter, KontrolaZvuka? zvuk, Transform? roditelj = null)
    {
        var panel = new GameObject(Ime, roditelj);
        panel.SetActive(false);
        var kamera = new GameObject("MiniGamesKamera", panel.Transform).AddComponent<Camera>();
        var ekran = panel.AddComponent<MiniGamesEkran>(e =>
        {
            e.kontrolaProtoka = ruter;
            e.kojiZvuk = zvuk;
            e.HudCamera = kamera;
        });
        return new DeloviMiniIgara(panel, ekran, kamera);
    }
}
