namespace PetHouse.Game.Minigames.Jump;

/// <summary>The bottom death zone: it stays 6 below the camera as the camera climbs, and never comes down.</summary>
public sealed class PratiKameruEnd : Component
{
    public const float Below = 6f;

    public Transform? Kamera;

    protected override void OnLateUpdate()
    {
        if (Kamera == null || Pudla.Mrtav) return;
        float y = Kamera.Position.Y - Below;
        if (Transform.Position.Y < y) Transform.Position = new Vector3(0f, y, 0f);
    }
}
