using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Flappy;

/// <summary>Strips laid end to end: one that falls behind the camera's left edge moves to the front, so the ground never ends.</summary>
public sealed class TileRing : Component
{
    public Transform?[] tiles = Array.Empty<Transform?>();
    public float width;
    public Camera? camera;

    protected override void OnLateUpdate()
    {
        if (camera == null || width <= 0f) return;
        float left = camera.Transform.Position.X - camera.OrthographicSize * camera.Aspect;
        foreach (var tile in tiles)
        {
            if (tile == null || tile.Position.X + width / 2f >= left) continue;
            var p = tile.Position;
            tile.Position = new Vector3(p.X + width * tiles.Length, p.Y, p.Z);
        }
    }
}
