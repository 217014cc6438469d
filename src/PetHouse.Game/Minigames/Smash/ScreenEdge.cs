using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Smash;

/// <summary>Where a camera's left or right screen edge lies in the world, for the pinned HUD holders.</summary>
public static class ScreenEdge
{
    public static void Pin(Transform transform, Camera? camera, bool right, float offset = 0f)
    {
        if (camera == null) return;
        float x = camera.ViewportToWorldPoint(new Vector3(right ? 1f : 0f, 0f, 10f)).X + offset;
        var p = transform.Position;
        transform.Position = new Vector3(x, p.Y, p.Z);
    }
}
