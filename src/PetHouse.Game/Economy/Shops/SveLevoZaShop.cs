using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Economy.Shops;

/// <summary>Pins its object a given distance from the screen's left edge, whatever the window's shape.</summary>
public sealed class SveLevoZaShop : Component
{
    public Camera? GlavnaKamera;

    /// <summary>The last x set, in world units.</summary>
    public float xPoz;

    /// <summary>Moves the object to the left edge plus <paramref name="offset"/> world units, keeping its y and z.</summary>
    public void ZalepiSveLevo(float offset)
    {
        var camera = GlavnaKamera is { IsAlive: true } c ? c : Camera.Main;
        if (camera == null) return;
        xPoz = camera.ScreenToWorldPoint(Vector3.Zero).X + offset;
        Transform.Position = Transform.Position with { X = xPoz };
    }
}
