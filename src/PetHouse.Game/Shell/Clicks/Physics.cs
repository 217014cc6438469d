using PetHouse.Engine.Physics;

namespace PetHouse.Game.Shell.Clicks;

/// <summary>
/// Every click ray of the game goes through here. While an advertisement covers the screen
/// (<see cref="Konstante.Chartboost"/>) the cast still runs, so the hit is filled in, but the answer is "no hit":
/// no tap may reach a screen under an advertisement.
/// </summary>
public static class Physics
{
    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance) =>
        Answer(Raycasts.Cast(ray, out hitInfo, maxDistance));

    public static bool Raycast(Ray ray, out RaycastHit hitInfo) =>
        Answer(Raycasts.Cast(ray, out hitInfo));

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo) =>
        Answer(Raycasts.Cast(origin, direction, out hitInfo));

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance, int layerMask) =>
        Answer(Raycasts.Cast(origin, direction, out hitInfo, maxDistance, layerMask));

    private static bool Answer(bool hit)
    {
        if (!Konstante.Chartboost) return hit;
        Log.Info("blokiran klik zbog chartboost");
        return false;
    }
}
