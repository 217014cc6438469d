/*
 * Static entry point that lets game code reach the current runtime's 2D simulation without holding
 * a reference to it. Each member passes straight through to the Simulation2D of
 * GameRuntime.Current and keeps no state here, so settings belong to that runtime's simulation.
 */
using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>The running game's 2D physics: gravity, layer collisions and queries.</summary>
public static class World2D
{
    /// <summary>
    /// Looked up on each use rather than stored, so calls follow GameRuntime.Current when it
    /// changes.
    /// </summary>
    private static Simulation2D S => GameRuntime.Current.Physics.Simulation2D;

    /// <summary>
    /// Read again before each step, so a new value counts from the next step on.
    /// </summary>
    public static Vector2 Gravity
    {
        get => S.Gravity;
        set => S.Gravity = value;
    }

    public static bool QueriesHitTriggers
    {
        get => S.QueriesHitTriggers;
        set => S.QueriesHitTriggers = value;
    }

    /// <summary>
    /// Works in both directions at once; a layer outside 0 to 31 only logs a warning.
    /// </summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => S.IgnoreLayerCollision(layerA, layerB, ignore);
    /// <summary>
    /// Also false for layers outside 0 to 31.
    /// </summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => S.GetIgnoreLayerCollision(layerA, layerB);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = LayerMasks.All) => S.OverlapPoint(point, layerMask);
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = LayerMasks.All) => S.OverlapPointAll(point, layerMask);

    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = LayerMasks.All) =>
        S.OverlapCircle(center, radius, layerMask);

    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = LayerMasks.All) =>
        S.OverlapCircleAll(center, radius, layerMask);

    public static bool Raycast(Vector2 origin, Vector2 direction, out RaycastHit2D hit, float distance = float.PositiveInfinity,
        int layerMask = LayerMasks.All) =>
        S.Raycast(origin, direction, out hit, distance, layerMask);

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = LayerMasks.All) =>
        S.RaycastAll(origin, direction, distance, layerMask);
}
