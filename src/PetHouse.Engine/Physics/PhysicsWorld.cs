namespace PetHouse.Engine.Physics;

using PetHouse.Engine.Core;
using PetHouse.Engine.Physics.Bodies2D;

/// <summary>
/// The physics of one runtime: ray queries against the 3D colliders, and the 2D bodies, stepped at 0.02 s of
/// game time right after the components' fixed steps.
/// </summary>
public sealed class PhysicsWorld
{
    internal PhysicsWorld(GameRuntime runtime) => Simulation2D = new Simulation2D(runtime);

    internal ColliderRegistry Colliders { get; } = new();

    /// <summary>The 2D bodies, colliders and joints.</summary>
    public Simulation2D Simulation2D { get; }

    /// <summary>Whether rays hit trigger colliders (they do, unless switched off).</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>How many 3D colliders queries look at now.</summary>
    public int ColliderCount => Colliders.Count;

    /// <summary>The nearest collider along the ray, up to <paramref name="maxDistance"/>, on the layers of the mask.
    /// Ties go to the collider shown first. A ray that starts inside a solid does not hit that solid.</summary>
    public bool CastRay(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMasks.All)
    {
        hit = default;
        if (!(maxDistance >= 0f)) return false;
        bool found = false;
        float limit = maxDistance;
        foreach (var collider in Colliders.Live())
        {
            if (collider == null || !Accepts(collider, layerMask)) continue;
            if (!collider.Intersect(ray, limit, out var candidate)) continue;
            if (found && candidate.Distance >= hit.Distance) continue;
            hit = candidate;
            limit = candidate.Distance;
            found = true;
        }
        return found;
    }

    /// <summary>Every collider along the ray up to <paramref name="maxDistance"/>, nearest first.</summary>
    public RaycastHit[] CastRayAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = LayerMasks.All)
    {
        if (!(maxDistance >= 0f)) return [];
        var hits = new List<RaycastHit>();
        foreach (var collider in Colliders.Live())
        {
            if (collider == null || !Accepts(collider, layerMask)) continue;
            if (collider.Intersect(ray, maxDistance, out var hit)) hits.Add(hit);
        }
        // A stable sort, so equal distances keep show order as the single cast does.
        return hits.OrderBy(h => h.Distance).ToArray();
    }

    private bool Accepts(Collider collider, int layerMask) =>
        collider.IsActiveAndEnabled && !collider.IsDestroyed &&
        LayerMasks.Contains(layerMask, collider.GameObject.Layer) &&
        (QueriesHitTriggers || !collider.IsTrigger);

    /// <summary>One physics step of game time.</summary>
    internal void Step(float dt) => Simulation2D.Step(dt);
}
