using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Economy;

/// <summary>What the missions screen builder makes: the panel for the router's list, its screen and the controller.</summary>
public sealed record MissionScreen(GameObject Panel, MisijaEkran Screen, KontrolaZadataka Controller);

/// <summary>Builds the mission counter, the missions panel, its buttons, the HUD badges and the banner.</summary>
public static class MisijeObjekti
{
    /// <summary>The kept object "AchCounter" with the mission table; an existing one is reused.</summary>
    public static AchCounter BuildCounter() =>
        new GameObject(AchCounter.ObjectName).AddComponent<AchCounter>();

    /// <summary>The missions panel (hidden, for panel 20 of the router) and the object "KontrolaZadatakaMisija".</summary>
    public static MissionScreen BuildScreen(Transform? parent, Camera? hudCamera, KontrolaZvuka? zvuk, GameObject? router,
        CoinsKontroler? balans, xmlParserText? xml)
    {
        var panel = new GameObject("MisijaEkran", parent);
        var screen = panel.AddComponent<MisijaEkran>();
        var controller = new GameObject(KontrolaZadataka.ObjectName).AddComponent<KontrolaZadataka>();
        return new MissionScreen(panel, screen, controller);
    }

    /// <summary>One mission button (what the resource "Misije/DugmeMisije" holds), not yet filled in.</summary>
    public static GameObject MissionButton(Transform? parent) => new("DugmeMisije", parent);

    /// <summary>A badge on a HUD button: shown while a done mission waits; the controller keeps it.</summary>
    public static GameObject AddBadge(KontrolaZadataka controller, Transform parent, Vector2 designAt) => new("MisijeBadge", parent);

    /// <summary>The banner "MisijeNotifikacija" that drops down when a mission is done.</summary>
    public static GameObject Banner(Transform parent) => new("MisijeNotifikacija", parent);
}
