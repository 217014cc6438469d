using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>Ray queries against the 3D colliders of the running game.</summary>
public static class Raycasts
{
    private static PhysicsWorld W => GameRuntime.Current.Physics;

    /// <summary>The nearest collider along the ray, up to <paramref name="maxDistance"/>, on the layers of the mask.</summary>
    public static bool Cast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMasks.All) =>
        W.CastRay(ray, out hit, maxDistance, layerMask);

    /// <summary>As <see cref="Cast(Ray, out RaycastHit, float, int)"/>, from a world point in a direction.</summary>
    public static bool Cast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMasks.All) =>
        W.CastRay(new Ray(origin, direction), out hit, maxDistance, layerMask);

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit[] CastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = LayerMasks.All) =>
        W.CastRayAll(ray, maxDistance, layerMask);
}
