using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Rooms.Hud;

/// <summary>Pins its object to the screen's left edge once, when it starts (a later change of size is not followed).</summary>
public sealed class DugmiciLevo : Component
{
    public Camera? HUDCamera;

    protected override void OnStart()
    {
        if (HUDCamera == null)
        {
            Log.Info("DugmiciLevo: no HUD camera to find the left edge by");
            return;
        }
        var p = Transform.Position;
        Transform.Position = new Vector3(HUDCamera.ScreenToWorldPoint(Vector3.Zero).X, p.Y, p.Z);
    }
}
