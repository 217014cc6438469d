using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;

namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>
/// The room's click ray from one of its cameras. Both cameras look along the same line, so each ray sees only
/// the layers its camera draws: the HUD camera finds buttons and dialogs, the room camera the room and the pet.
/// </summary>
public static class RoomRay
{
    // Where along the camera's axis the ray starts; on these flat cameras it does not change what is hit.
    private const float Pomak = 4.71f;

    /// <summary>The name of the nearest thing the camera draws under a screen pixel, or "" (also with no camera).</summary>
    public static string Ime(Camera? kamera, Vector2 piksel)
    {
        if (kamera is not { IsAlive: true }) return "";
        var zrak = kamera.ScreenPointToRay(new Vector3(piksel, Pomak));
        return Physics.Raycast(zrak.Origin, zrak.Direction, out var pogodak, Klik.UobicajenaDaljina, kamera.CullingMask)
            ? pogodak.Transform!.GameObject.Name
            : "";
    }
}
