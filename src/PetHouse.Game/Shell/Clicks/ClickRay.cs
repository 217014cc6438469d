using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.Clicks;

/// <summary>
/// The game's one click ray: from a camera through a touch point (screen pixels), cast through
/// <see cref="Physics"/>, so nothing is hit while an advertisement covers the screen. The touch point is moved
/// <see cref="Offset"/> units along the camera's forward axis; the ray still starts on the camera's near plane and
/// passes through the pixel, so that changes nothing that is hit. The ray reaches <see cref="Reach"/> units, or as
/// far as a screen says: <see cref="NoLimit"/> where a screen casts without a limit (stroking the pet, the gift
/// box), longer on the few screens that ask for it.
/// </summary>
public static class ClickRay
{
    /// <summary>How far along the camera's forward axis the touch point is moved.</summary>
    public const float Offset = 4.71f;

    /// <summary>How long the standard click ray is.</summary>
    public const float Reach = 30f;

    /// <summary>The reach of the screens that cast without a length limit.</summary>
    public const float NoLimit = float.PositiveInfinity;

    /// <summary>The ray from <paramref name="camera"/> through a screen pixel.</summary>
    public static Ray Through(Camera camera, Vector2 pixel) => camera.ScreenPointToRay(new Vector3(pixel, Offset));

    /// <summary>
    /// Casts the ray from <paramref name="camera"/> through a pixel among the layers of <paramref name="layers"/>;
    /// false with no camera (or one destroyed), with nothing hit, or under an advertisement.
    /// </summary>
    public static bool Cast(Camera? camera, Vector2 pixel, out RaycastHit hit, float reach = Reach, int layers = LayerMasks.All)
    {
        hit = default;
        if (camera is not { IsAlive: true }) return false;
        var ray = Through(camera, pixel);
        return Physics.Raycast(ray.Origin, ray.Direction, out hit, reach, layers);
    }

    /// <summary>The name of what the ray hits first, or "" for nothing.</summary>
    public static string NameUnder(Camera? camera, Vector2 pixel, float reach = Reach, int layers = LayerMasks.All) =>
        Cast(camera, pixel, out var hit, reach, layers) && hit.Transform is { } t ? t.GameObject.Name : "";

    /// <summary>
    /// The name of the nearest thing <paramref name="camera"/> draws under a pixel, or "". A room's cameras look
    /// along one line, so each finds only its own layers: the HUD camera buttons and dialogs, the room camera the
    /// room and the pet.
    /// </summary>
    public static string NameShownUnder(Camera? camera, Vector2 pixel, float reach = Reach) =>
        camera is { IsAlive: true } ? NameUnder(camera, pixel, reach, camera.CullingMask) : "";
}
