/*
 * Answers point, circle and ray queries against the physics world. The public queries call Sync
 * first, so they see transforms and shapes changed since the last step, then search through
 * FindAtPoint, FindInCircle or the engine's ray cast. Accepts filters the fixtures and maps them
 * back to colliders. Since one collider can own several fixtures, results are gathered per
 * collider, and ties are settled by depth and then by Serial so that the answer does not depend on
 * the engine's visiting order.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PetHouse.Engine.Core;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = PetHouse.Engine.Core.Transform;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>Point, circle and ray queries; each first brings the engine up to date.</summary>
public sealed partial class Simulation2D
{
    /// <summary>The collider at a world point; of several, the one nearest the viewer (lowest z), then the first shown.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = LayerMasks.All)
    {
        Sync();
        return FindAtPoint(point, layerMask, null);
    }

    /// <summary>Every collider at a world point, nearest the viewer first.</summary>
    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask = LayerMasks.All)
    {
        Sync();
        var found = new List<Collider2D>();
        FindAtPoint(point, layerMask, found);
        return SortByDepth(found);
    }

    /// <summary>A collider that overlaps the circle, chosen as <see cref="OverlapPoint"/> chooses.</summary>
    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = LayerMasks.All)
    {
        Sync();
        return FindInCircle(center, radius, layerMask, null);
    }

    /// <summary>
    /// Colliders that overlap the circle, each once, lowest z first and then by Serial; a radius
    /// that is not above zero makes it a point query.
    /// </summary>
    public Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = LayerMasks.All)
    {
        Sync();
        var found = new List<Collider2D>();
        FindInCircle(center, radius, layerMask, found);
        return SortByDepth(found);
    }

    /// <summary>
    /// The nearest collider along a ray. A ray that starts inside a collider hits it at distance 0 (unless
    /// <see cref="QueriesStartInColliders"/> is off); a zero direction only looks at the origin.
    /// </summary>
    public bool Raycast(Vector2 origin, Vector2 direction, out RaycastHit2D hit, float distance = float.PositiveInfinity,
        int layerMask = LayerMasks.All)
    {
        hit = default;
        // Written as a negated comparison so that a NaN distance is refused along with negative
        // ones.
        if (!(distance >= 0f) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y)) return false;
        Sync();
        // Too short a direction cannot be normalized reliably, so it counts as zero and only the
        // origin is examined.
        bool hasDirection = direction.LengthSquared() > 1e-12f;
        Vector2 dir = hasDirection ? Vector2.Normalize(direction) : Vector2.Zero;
        if (QueriesStartInColliders || !hasDirection)
        {
            var inside = FindAtPoint(origin, layerMask, null);
            if (inside != null)
            {
                // There is no surface point to report from inside, so the normal faces back along
                // the ray; it is zero when there is no direction.
                hit = new RaycastHit2D(inside, origin, -dir, 0f);
                return true;
            }
        }
        if (!hasDirection || distance == 0f) return false;

        // Caps an infinite distance, which would make the end point infinite or, where a direction
        // component is 0, NaN.
        float length = MathF.Min(distance, FarAway);
        Collider2D? best = null;
        float bestFraction = float.PositiveInfinity;
        AVector2 bestPoint = default, bestNormal = default;
        _world.RayCast((fixture, point, normal, fraction) =>
        {
            // Returning -1 tells the engine to ignore this fixture and carry on with the ray
            // unchanged.
            if (!Accepts(fixture, layerMask, out var collider)) return -1f;
            // Fixtures do not arrive in order of distance, so the best so far is kept; at equal
            // fractions the collider nearer the viewer wins.
            if (best == null || fraction < bestFraction || (fraction == bestFraction && NearerViewer(collider, best)))
            {
                best = collider;
                bestFraction = fraction;
                bestPoint = point;
                bestNormal = normal;
            }
            // Returning the fraction cuts the ray off at this hit: after one at 0.4, the engine
            // need not look at anything beyond 0.4.
            return fraction;
        }, origin.ToAether(), (origin + dir * length).ToAether());

        if (best == null) return false;
        // The fraction is relative to the capped length, so 0.25 of a ray 20 long is a distance of
        // 5.
        hit = new RaycastHit2D(best, bestPoint.ToNumerics(), bestNormal.ToNumerics(), bestFraction * length);
        return true;
    }

    /// <summary>Every collider along a ray (each once, at its nearest point), nearest first.</summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = LayerMasks.All)
    {
        if (!(distance >= 0f) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y)) return [];
        Sync();
        var hits = new Dictionary<Collider2D, RaycastHit2D>();
        bool hasDirection = direction.LengthSquared() > 1e-12f;
        Vector2 dir = hasDirection ? Vector2.Normalize(direction) : Vector2.Zero;
        if (QueriesStartInColliders || !hasDirection)
        {
            var inside = new List<Collider2D>();
            FindAtPoint(origin, layerMask, inside);
            // These enter at distance 0, which no later hit can undercut, so the ray cast below
            // cannot replace them.
            foreach (var c in inside) hits[c] = new RaycastHit2D(c, origin, -dir, 0f);
        }
        if (hasDirection && distance > 0f)
        {
            float length = MathF.Min(distance, FarAway);
            _world.RayCast((fixture, point, normal, fraction) =>
            {
                if (!Accepts(fixture, layerMask, out var collider)) return -1f;
                float d = fraction * length;
                // A collider made of several pieces can be hit more than once; with hits at 5 and
                // 3, the one at 3 stays.
                if (!hits.TryGetValue(collider, out var known) || d < known.Distance)
                    hits[collider] = new RaycastHit2D(collider, point.ToNumerics(), normal.ToNumerics(), d);
                // Returning 1 keeps the ray at full length, because colliders behind this one are
                // wanted too.
                return 1f;
            }, origin.ToAether(), (origin + dir * length).ToAether());
        }
        // Dictionary order is not guaranteed, so the hits are sorted by distance, with z and then
        // Serial deciding between equals.
        return hits.Values
            .OrderBy(h => h.Distance)
            .ThenBy(h => h.Collider!.Transform.Position.Z)
            .ThenBy(h => h.Collider!.Serial)
            .ToArray();
    }

    /// <summary>
    /// Reads the contact records as they stand, without a Sync first.
    /// </summary>
    internal bool AreTouching(Collider2D a, Collider2D b) => _contacts.AreTouching(a, b);

    /// <summary>
    /// Works in two modes: with a list it fills the list and returns null, without one it returns
    /// the collider nearest the viewer. Callers must have called Sync.
    /// </summary>
    private Collider2D? FindAtPoint(Vector2 point, int layerMask, List<Collider2D>? all)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y)) return null;
        var p = point.ToAether();
        // The engine searches by box, so the point gets a tiny margin; TestPoint then decides
        // exactly.
        var box = new AABB(p - new AVector2(1e-4f), p + new AVector2(1e-4f));
        Collider2D? best = null;
        _world.QueryAABB(fixture =>
        {
            if (!Accepts(fixture, layerMask, out var collider) || !fixture.TestPoint(ref p)) return true;
            if (all != null) { if (!all.Contains(collider)) all.Add(collider); }
            else if (best == null || NearerViewer(collider, best)) best = collider;
            // True asks the engine to continue, which is needed even after a find because a later
            // fixture may be nearer the viewer.
            return true;
        }, ref box);
        return best;
    }

    /// <summary>
    /// Has the same two modes as FindAtPoint, and also relies on the caller's Sync.
    /// </summary>
    private Collider2D? FindInCircle(Vector2 center, float radius, int layerMask, List<Collider2D>? all)
    {
        // A zero, negative or NaN radius is treated as a point, as none of them makes a usable
        // circle.
        if (!(radius > 0f)) return FindAtPoint(center, layerMask, all);
        var circle = new CircleShape(radius, 0f);
        var circleTransform = new AetherTransform(center.ToAether(), 0f);
        var box = new AABB(center.ToAether() - new AVector2(radius), center.ToAether() + new AVector2(radius));
        Collider2D? best = null;
        _world.QueryAABB(fixture =>
        {
            if (!Accepts(fixture, layerMask, out var collider)) return true;
            var bodyTransform = fixture.Body.GetTransform();
            bool overlaps = false;
            // A chain has one child per edge, so each is tested until one overlaps; the box query
            // alone would also report shapes that only come near the circle's corners.
            for (int child = 0; child < fixture.Shape.ChildCount && !overlaps; child++)
                overlaps = AetherCollision.TestOverlap(circle, 0, fixture.Shape, child, ref circleTransform, ref bodyTransform);
            if (!overlaps) return true;
            if (all != null) { if (!all.Contains(collider)) all.Add(collider); }
            else if (best == null || NearerViewer(collider, best)) best = collider;
            return true;
        }, ref box);
        return best;
    }

    /// <summary>
    /// Decides whether a fixture counts for a query. On false, collider is null despite its type,
    /// so callers must return before using it.
    /// </summary>
    private bool Accepts(Fixture fixture, int layerMask, out Collider2D collider)
    {
        collider = null!;
        // Detached fixtures have a null tag and stop here, even if the engine has not removed them
        // yet.
        if (fixture.Tag is not Collider2D c || !c.IsRegistered) return false;
        if (!LayerMasks.Contains(layerMask, c.GameObject.Layer) || (!QueriesHitTriggers && c.IsTrigger)) return false;
        collider = c;
        return true;
    }

    /// <summary>
    /// Must rank as SortByDepth does, so that a single-result query returns the first element of
    /// its list counterpart. At z 0 and z 1 the one at 0 wins; at equal z, the lower Serial.
    /// </summary>
    private static bool NearerViewer(Collider2D candidate, Collider2D best)
    {
        float z = candidate.Transform.Position.Z, bestZ = best.Transform.Position.Z;
        return z < bestZ || (z == bestZ && candidate.Serial < best.Serial);
    }

    private static Collider2D[] SortByDepth(List<Collider2D> found) =>
        found.OrderBy(c => c.Transform.Position.Z).ThenBy(c => c.Serial).ToArray();
}
