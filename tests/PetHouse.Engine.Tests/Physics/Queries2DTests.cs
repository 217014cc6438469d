/*
 * Checks what the static World2D queries return for points, circles and rays against 2D colliders.
 * Many tests share the scene built by Shapes, whose measurements the expected numbers depend on;
 * the others place their own objects. The later tests change transforms, sizes, parents, triggers
 * or bodies and query again, with Steps between only where simulated time or a frame has to pass.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Physics.Bodies2D;

namespace PetHouse.Engine.Tests.Physics;

public sealed class Queries2DTests : Physics2DFixture
{
    /// <summary>A box, a circle, a concave L and a line, spread along x.</summary>
    private void Shapes()
    {
        // The box covers -1 to 1 on both axes, the circle 4 to 6 along x, and the L 10 to 13 along
        // x and 0 to 3 along y. The line lies at y = 5. Moving a shape changes the expected
        // distances in several tests.
        Box("Box", Vector2.Zero, new Vector2(2f, 2f));
        Ball("Circle", new Vector2(5f, 0f), radius: 1f, body: null);
        var l = new GameObject("L");
        l.Transform.Position = new Vector3(10f, 0f, 0f);
        l.AddComponent<PolygonCollider2D>(p => p.Points =
            [new(0f, 0f), new(0f, 3f), new(1f, 3f), new(1f, 1f), new(3f, 1f), new(3f, 0f)]);
        var line = new GameObject("Line");
        line.AddComponent<EdgeCollider2D>(e => e.Points = [new(-2f, 5f), new(2f, 5f)]);
    }

    /// <summary>
    /// The two circle rows straddle the rim on a diagonal: 0.69 on each axis is about 0.98 from the
    /// center, inside radius 1, and 0.75 is about 1.06, outside. A bounding box test would wrongly
    /// accept the second.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.9f, "Box")]
    [InlineData(1.1f, 0f, null)]
    [InlineData(5.69f, 0.69f, "Circle")]
    [InlineData(5.75f, 0.75f, null)]
    [InlineData(10.5f, 2.5f, "L")]   // up the arm
    [InlineData(12.5f, 0.5f, "L")]   // along the foot
    [InlineData(12f, 2f, null)]      // in the notch
    [InlineData(0f, 5f, null)]       // a line has no inside
    public void OverlapPointFindsTheShapeUnderThePoint(float x, float y, string? expected)
    {
        Shapes();
        Assert.Equal(expected, World2D.OverlapPoint(new Vector2(x, y))?.Name);
    }

    [Fact]
    public void OverlapPointPrefersTheColliderNearestTheViewer()
    {
        Box("Middle", Vector2.Zero, new Vector2(2f, 2f), z: 0f);
        Box("Front", Vector2.Zero, new Vector2(2f, 2f), z: -1f, layer: 8);
        Box("Back", Vector2.Zero, new Vector2(2f, 2f), z: 1f);
        Box("AlsoFront", Vector2.Zero, new Vector2(2f, 2f), z: -1f);

        // Smaller z is nearer the viewer. Front and AlsoFront tie at z = -1, and the expected
        // order keeps the one created first ahead.
        Assert.Equal("Front", World2D.OverlapPoint(Vector2.Zero)?.Name);
        Assert.Equal(["Front", "AlsoFront", "Middle", "Back"], World2D.OverlapPointAll(Vector2.Zero).Select(c => c.Name));
        // The mask has every bit but 8, so Front drops out and the next in order is returned.
        Assert.Equal("AlsoFront", World2D.OverlapPoint(Vector2.Zero, ~(1 << 8))?.Name);

        // Two ways of leaving the queries are covered: a disabled collider and an inactive object.
        GameObject.Find("AlsoFront")!.GetComponent<BoxCollider2D>()!.Enabled = false;
        GameObject.Find("Middle")!.SetActive(false);
        Assert.Equal(["Front", "Back"], World2D.OverlapPointAll(Vector2.Zero).Select(c => c.Name));
    }

    /// <summary>
    /// Distances run from the origin to the surface: from x = -10 the circle's left edge at x = 4
    /// is 14 away. A ray that starts inside reports distance 0 and a normal pointing back against
    /// its direction.
    /// </summary>
    [Theory]
    [InlineData(-10f, 0f, 1f, 0f, float.PositiveInfinity, LayerMasks.All, "Box", 9f, -1f, 0f)]
    [InlineData(-10f, 0f, 1f, 0f, 8.9f, LayerMasks.All, null, 0f, 0f, 0f)]      // too short
    [InlineData(-10f, 0f, 1f, 0f, 100f, ~(1 << 6), "Circle", 14f, -1f, 0f)]    // the box's layer is masked out
    [InlineData(5f, 10f, 0f, -2f, 100f, LayerMasks.All, "Circle", 9f, 0f, 1f)] // from above; the direction need not be unit
    [InlineData(0.5f, 0f, 1f, 0f, 100f, LayerMasks.All, "Box", 0f, -1f, 0f)]   // starts inside
    [InlineData(0f, 4f, 0f, 1f, 100f, LayerMasks.All, "Line", 1f, 0f, -1f)]
    public void RaycastFindsTheNearestHit(float ox, float oy, float dx, float dy, float distance, int mask,
        string? expected, float expectedDistance, float nx, float ny)
    {
        Shapes();
        // Only the box leaves layer 0, so a mask without bit 6 lets the ray through to the circle
        // behind it.
        GameObject.Find("Box")!.Layer = 6;

        bool found = World2D.Raycast(new Vector2(ox, oy), new Vector2(dx, dy), out var hit, distance, mask);

        Assert.Equal(expected != null, found);
        Assert.Equal(expected, hit.Collider?.Name);
        if (!found) return;
        Assert.Equal(expectedDistance, hit.Distance, 3);
        // Normalizing here shows that distance is in world units whatever the direction's length:
        // from (5, 10) along (0, -2), a distance of 9 ends at (5, 1).
        Assert.True(Vector2.Distance(new Vector2(ox, oy) + Vector2.Normalize(new Vector2(dx, dy)) * expectedDistance, hit.Point) < 1e-3f);
        Assert.True(Vector2.Distance(new Vector2(nx, ny), hit.Normal) < 1e-3f, $"normal {hit.Normal}");
    }

    [Fact]
    public void ZeroLengthRayLooksOnlyAtItsOrigin()
    {
        Shapes();
        Assert.True(World2D.Raycast(new Vector2(5f, 0.5f), Vector2.Zero, out var hit));
        Assert.Equal("Circle", hit.Collider!.Name);
        // At x = 3 the point lies in the gap between the box's edge at 1 and the circle's at 4.
        Assert.False(World2D.Raycast(new Vector2(3f, 0f), Vector2.Zero, out _));
    }

    [Fact]
    public void RaycastAllListsEachColliderOnceNearestFirst()
    {
        Shapes();
        var hits = World2D.RaycastAll(new Vector2(-3f, 0.5f), Vector2.UnitX, 20f);
        Assert.Equal(["Box", "Circle", "L"], hits.Select(h => h.Collider!.Name));
        // At y = 0.5 the circle's rim is at x = 5 - sqrt(1 - 0.25), about 4.13, which is 7.13 from
        // the origin at x = -3. The box's edge at -1 gives 2 and the L's at 10 gives 13.
        float[] expected = [2f, 8f - MathF.Sqrt(0.75f), 13f];
        for (int i = 0; i < 3; i++) Assert.Equal(expected[i], hits[i].Distance, 2);
    }

    /// <summary>
    /// The line has no inside, yet a circle centered 0.3 above it with radius 0.5 touches it.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 0f, 0.5f, null)]   // 0.9 from the box, 1.6 from the circle
    [InlineData(1.4f, 0f, 0.5f, "Box")]
    [InlineData(3f, 0f, 1.1f, "Circle")]
    [InlineData(0f, 5.3f, 0.5f, "Line")]
    [InlineData(0.2f, 0.2f, 0f, "Box")]  // no radius: a point
    public void OverlapCircleFindsWhatTheCircleTouches(float x, float y, float radius, string? expected)
    {
        Shapes();
        Assert.Equal(expected, World2D.OverlapCircle(new Vector2(x, y), radius)?.Name);
    }

    [Fact]
    public void QueriesSeeMovesAndChangesMadeThisFrame()
    {
        var box = Box("Box", Vector2.Zero, new Vector2(1f, 1f));
        Steps(1);

        // No step runs from here on, so each query has to take in the latest change by itself.
        box.Transform.Position = new Vector3(4f, 4f, 0f);
        Assert.Null(World2D.OverlapPoint(Vector2.Zero));
        Assert.Equal("Box", World2D.OverlapPoint(new Vector2(4f, 4f))?.Name);

        box.GetComponent<BoxCollider2D>()!.Size = new Vector2(4f, 1f);
        // Width 4 around x = 4 reaches x = 6, so 5.9 is found only with the new size.
        Assert.NotNull(World2D.OverlapPoint(new Vector2(5.9f, 4f)));

        box.Transform.LocalScale = new Vector3(1f, 3f, 1f);
        // Height 1 scaled by 3 reaches 1.5 above y = 4, so 5.4 is inside only if the scale counts.
        Assert.NotNull(World2D.OverlapPoint(new Vector2(4f, 5.4f)));
    }

    [Fact]
    public void ChildColliderTurnsWithItsBody()
    {
        var arm = new GameObject("Arm");
        arm.AddComponent<Rigidbody2D>(rb => rb.BodyType = RigidbodyType2D.Kinematic);
        var hand = Ball("Hand", new Vector2(2f, 0f), radius: 0.3f, body: null);
        hand.Transform.SetParent(arm.Transform);
        Assert.Same(arm.GetComponent<Rigidbody2D>(), hand.GetComponent<CircleCollider2D>()!.AttachedRigidbody);

        // 90 degrees per second over 50 steps of 0.02 seconds is a quarter turn, which carries the
        // hand counterclockwise from (2, 0) to (0, 2).
        arm.GetComponent<Rigidbody2D>()!.AngularVelocity = 90f;
        Steps(50);

        Assert.Equal("Hand", World2D.OverlapPoint(new Vector2(0f, 2f))?.Name);
        Assert.Null(World2D.OverlapPoint(new Vector2(2f, 0f)));
    }

    [Fact]
    public void TriggersAreFoundUnlessSwitchedOff()
    {
        Box("Zone", Vector2.Zero, new Vector2(2f, 2f), trigger: true);
        Assert.NotNull(World2D.OverlapPoint(Vector2.Zero));
        // One switch governs both point and ray queries.
        World2D.QueriesHitTriggers = false;
        Assert.Null(World2D.OverlapPoint(Vector2.Zero));
        Assert.False(World2D.Raycast(new Vector2(-5f, 0f), Vector2.UnitX, out _));
    }

    [Fact]
    public void SwitchedOffBodyTakesItsCollidersOut()
    {
        var crate = Box("Crate", Vector2.Zero, new Vector2(2f, 2f), RigidbodyType2D.Dynamic);
        Assert.NotNull(World2D.OverlapPoint(Vector2.Zero));

        crate.GetComponent<Rigidbody2D>()!.Enabled = false;
        // A disabled body hides its collider, whereas a removed body leaves it in place as a
        // static one, as the end of this test shows.
        Assert.Null(World2D.OverlapPoint(Vector2.Zero));

        GameObject.Destroy(crate.GetComponent<Rigidbody2D>());
        // Destroy does not act at once, so a frame has to pass before the body is gone.
        Steps(1);
        Assert.NotNull(World2D.OverlapPoint(Vector2.Zero)); // now a static collider
        Steps(10);
        // A body still being simulated would have fallen during the ten steps, so an unchanged
        // position shows that none is left.
        Assert.Equal(Vector3.Zero, crate.Transform.Position);
    }
}
