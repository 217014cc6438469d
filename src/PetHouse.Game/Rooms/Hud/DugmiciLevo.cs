using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.ScreenFit;

namespace PetHouse.Game.Rooms.Hud;

/// <summary>
/// Pins its object, a group of HUD buttons, to the screen's left edge when it starts; on the desktop also
/// whenever the window changes size, since a window can be resized at any time.
/// </summary>
public sealed class DugmiciLevo : Component
{
    public Camera? HUDCamera;

    private SizeWatch _size;

    protected override void OnStart()
    {
        _size.Mark();
        PodesiPoziciju();
    }

    protected override void OnLateUpdate()
    {
        if (_size.Changed()) PodesiPoziciju();
    }

    private void PodesiPoziciju()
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
