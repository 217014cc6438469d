/*
 * Checks the 3D ray queries of Raycasts against box, sphere, quad and mesh colliders. Each test
 * gets its own runtime, places objects in it and usually shoots a ray from z = -10 along +z, built
 * by Forward, so a surface at depth z is hit at distance z + 10. The first tests cover choice and
 * order of hits, then come the geometry of each shape, and last triggers, copies and zero scale.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    private readonly GameRuntime _runtime;

    public RaycastTests()
    {
        Log.WriteToStandardError = false;
        _runtime = new GameRuntime(new RuntimeOptions());
    }

    public void Dispose() => _runtime.Dispose();

    /// <summary>A ray from the viewer's side, looking along +z through (x, y).</summary>
    private static Ray Forward(float x = 0f, float y = 0f) => new(new Vector3(x, y, -10f), Vector3.UnitZ);

    /// <summary>
    /// The default box is 0.1 deep, so its near face lies 0.05 in front of its position; the
    /// expected distances count on this.
    /// </summary>
    private static GameObject Button(string name, Vector3 position, Vector3? size = null, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>(b => b.Size = size ?? new Vector3(1f, 1f, 0.1f));
        return go;
    }

    /// <summary>
    /// "Elsewhere" sits at x = 5, off the ray. In the second row it has the smallest z of all, so a
    /// choice by depth alone would pick it.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 5f, "Front")]
    [InlineData(3f, 1f, -2f, "Back")] // "Back" is now the nearer one
    public void NearestOfOverlappingBoxesIsHit(float frontZ, float backZ, float otherZ, string expected)
    {
        Button("Front", new Vector3(0f, 0f, frontZ));
        Button("Back", new Vector3(0f, 0f, backZ));
        Button("Elsewhere", new Vector3(5f, 0f, otherZ));

        Assert.True(Raycasts.Cast(Forward(), out var hit));
        Assert.Equal(expected, hit.GameObject!.Name);
        // For the first row this is 0 - 0.05 + 10 = 9.95, the distance to the near face and not to
        // the center.
        Assert.Equal(MathF.Min(frontZ, backZ) - 0.05f + 10f, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    [Fact]
    public void CastAllListsEveryHitNearestFirst()
    {
        // The boxes are created out of depth order, so the expected list cannot come from creation
        // order.
        Button("Far", new Vector3(0f, 0f, 6f));
        Button("Near", new Vector3(0f, 0f, -1f));
        Button("Middle", new Vector3(0f, 0f, 2f));
        Button("Off", new Vector3(4f, 0f, 0f));

        var names = Raycasts.CastAll(Forward()).Select(h => h.GameObject!.Name);

        Assert.Equal(["Near", "Middle", "Far"], names);
    }

    /// <summary>
    /// The face is at 11 - 0.05 + 10 = 20.95. A maximum of 0 means no reach at all, not an
    /// unlimited ray.
    /// </summary>
    [Theory]
    [InlineData(30f, true)]
    [InlineData(20.96f, true)] // the face is at 20.95
    [InlineData(20.9f, false)]
    [InlineData(0f, false)]
    public void MaximumDistanceCutsTheRayShort(float maxDistance, bool hits)
    {
        Button("Far", new Vector3(0f, 0f, 11f));
        Assert.Equal(hits, Raycasts.Cast(Forward(), out _, maxDistance));
    }

    /// <summary>
    /// The layer 5 box is nearer, so "Default" can win only when bit 5 is missing from the mask.
    /// Bit 3 matches neither box, and the result then holds no object.
    /// </summary>
    [Theory]
    [InlineData(LayerMasks.All, "UiLayer5")]
    [InlineData(1 << 5, "UiLayer5")]
    [InlineData(1 << 0, "Default")]
    [InlineData((1 << 0) | (1 << 5), "UiLayer5")]
    [InlineData(1 << 3, null)]
    public void LayerMaskFiltersByObjectLayer(int mask, string? expected)
    {
        Button("UiLayer5", new Vector3(0f, 0f, 0f), layer: 5);
        Button("Default", new Vector3(0f, 0f, 1f));

        bool hit = Raycasts.Cast(Forward(), out var result, layerMask: mask);

        Assert.Equal(expected != null, hit);
        Assert.Equal(expected, result.GameObject?.Name);
    }

    [Fact]
    public void OnlyEnabledCollidersOfActiveObjectsAreHit()
    {
        var front = Button("Front", new Vector3(0f, 0f, 0f));
        var parent = new GameObject("Panel");
        var middle = Button("Middle", new Vector3(0f, 0f, 1f));
        // Middle stays active itself and is switched off only through its parent, so the query has
        // to respect the state of the whole hierarchy.
        middle.Transform.SetParent(parent.Transform);
        Button("Back", new Vector3(0f, 0f, 2f));

        front.GetComponent<BoxCollider>()!.Enabled = false;
        parent.SetActive(false);
        Assert.True(Raycasts.Cast(Forward(), out var hit));
        Assert.Equal("Back", hit.GameObject!.Name);

        parent.SetActive(true);
        Assert.True(Raycasts.Cast(Forward(), out hit));
        Assert.Equal("Middle", hit.GameObject!.Name);

        front.GetComponent<BoxCollider>()!.Enabled = true;
        Assert.True(Raycasts.Cast(Forward(), out hit));
        Assert.Equal("Front", hit.GameObject!.Name);

        // DestroyImmediate takes the collider out without a frame passing, so the next cast
        // already skips it. Middle and Back are the two left in the count.
        GameObject.DestroyImmediate(front);
        Assert.True(Raycasts.Cast(Forward(), out hit));
        Assert.Equal("Middle", hit.GameObject!.Name);
        Assert.Equal(2, _runtime.Physics.ColliderCount);
    }

    /// <summary>
    /// The boxes have side 1 before scaling. Turned 45 degrees about y, the nearest edge is at z =
    /// -sqrt(0.5) and the faces recede one for one with x, so at x = 0.2 the distance is 10 - 0.707
    /// + 0.2, about 9.49. The 90 degree row swings the length of 6 onto x, reaching 3, so 2.9 still
    /// hits. In the last row the corner reaches sqrt(2), about 1.41, so 1.3 hits where an unturned
    /// box would end at 1.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, float, Vector3> TurnedAndScaledBoxes => new()
    {
        // euler degrees, scale, ray origin (looking along +z), expected distance, expected normal
        { Vector3.Zero, new Vector3(1f, 1f, 4f), new Vector3(0f, 0f, -10f), 8f, -Vector3.UnitZ },
        { Vector3.Zero, new Vector3(3f, 1f, 1f), new Vector3(1.4f, 0f, -10f), 9.5f, -Vector3.UnitZ },
        { new Vector3(0f, 90f, 0f), new Vector3(1f, 1f, 6f), new Vector3(2.9f, 0f, -10f), 9.5f, -Vector3.UnitZ },
        { new Vector3(0f, 45f, 0f), Vector3.One, new Vector3(0.2f, 0f, -10f), 10.2f - MathF.Sqrt(0.5f), Vector3.Normalize(new Vector3(1f, 0f, -1f)) },
        { new Vector3(0f, 45f, 0f), Vector3.One, new Vector3(-0.2f, 0f, -10f), 10.2f - MathF.Sqrt(0.5f), Vector3.Normalize(new Vector3(-1f, 0f, -1f)) },
        { new Vector3(0f, 0f, 45f), new Vector3(2f, 2f, 2f), new Vector3(1.3f, 0f, -10f), 9f, -Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(TurnedAndScaledBoxes))]
    public void TurnedAndScaledBoxIsHitWhereItReallyIs(Vector3 euler, Vector3 scale, Vector3 origin, float distance, Vector3 normal)
    {
        var box = new GameObject("Box");
        box.Transform.EulerAngles = euler;
        box.Transform.LocalScale = scale;
        // No size is set, so the expected distances also pin the collider's default of one unit
        // per side.
        box.AddComponent<BoxCollider>();

        Assert.True(Raycasts.Cast(new Ray(origin, Vector3.UnitZ), out var hit));
        Assert.Equal(distance, hit.Distance, 3);
        Assert.True(Vector3.Distance(origin + Vector3.UnitZ * distance, hit.Point) < 1e-4f, $"point {hit.Point}");
        Assert.True(Vector3.Distance(normal, hit.Normal) < 1e-4f, $"normal {hit.Normal}");
        // A box hit carries no texture coordinate, unlike quad and mesh hits.
        Assert.False(hit.HasTextureCoordinate);
    }

    /// <summary>
    /// The parent's scale of 4 stretches the child's half width from 0.5 to 2, so 1.6 is inside
    /// only when that scale is applied.
    /// </summary>
    [Theory]
    [InlineData(1.6f)]  // beyond the unscaled corner, inside the stretched one
    [InlineData(-1.6f)]
    public void ParentScaleAndPositionCarryChildColliders(float x)
    {
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(0f, 5f, 0f);
        parent.Transform.LocalScale = new Vector3(4f, 1f, 1f);
        var child = Button("Child", Vector3.Zero);
        // With keepWorldPosition false the child's local values stay as they are, so it takes on
        // the parent's place and stretch. Keeping the world position would leave it at the origin,
        // and the ray at y = 5 would miss.
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);

        Assert.True(Raycasts.Cast(Forward(x, 5f), out var hit));
        Assert.Equal("Child", hit.GameObject!.Name);
        Assert.False(Raycasts.Cast(Forward(x, 0f), out _));

        // Moving only the parent must move the child's collider for the very next cast, with no
        // tick between.
        parent.Transform.Position = new Vector3(0f, -5f, 0f);
        Assert.False(Raycasts.Cast(Forward(x, 5f), out _));
        Assert.True(Raycasts.Cast(Forward(x, -5f), out _));
    }

    /// <summary>
    /// The 3D cast passes out of a box it starts in, while the 2D raycast tests expect a hit at
    /// distance 0 in that case.
    /// </summary>
    [Fact]
    public void RayStartingInsideABoxDoesNotHitIt()
    {
        Button("Around", Vector3.Zero, new Vector3(4f, 4f, 4f));
        Button("Beyond", new Vector3(0f, 0f, 5f));

        Assert.True(Raycasts.Cast(new Vector3(0f, 0f, 0f), Vector3.UnitZ, out var hit));
        Assert.Equal("Beyond", hit.GameObject!.Name);
    }

    /// <summary>
    /// A distance of -1 marks a row that expects no hit.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 9f)]       // straight at the center
    [InlineData(1f, 0.6f, 0f, 9.2f)]   // off-center: 10 - sqrt(1 - 0.36)
    [InlineData(2f, 0f, 0f, 8f)]       // the largest scale factor grows the radius
    [InlineData(1f, 1.1f, 0f, -1f)]    // passes by
    [InlineData(1f, 0f, -12f, -1f)]    // sphere behind the origin
    public void SphereIsHitAtTheRightDistance(float scale, float y, float centerZ, float distance)
    {
        var ball = new GameObject("Ball");
        ball.Transform.Position = new Vector3(0f, 0f, centerZ);
        // The uneven scale shows that the sphere stays round and takes the largest factor. In the
        // row with y = 0.6, a ball squashed to half height 0.5 would be missed, but the hit is
        // expected at 9.2.
        ball.Transform.LocalScale = new Vector3(scale, scale * 0.5f, scale);
        ball.AddComponent<SphereCollider>(s => s.Radius = 1f);

        bool hit = Raycasts.Cast(Forward(0f, y), out var result);

        Assert.Equal(distance >= 0f, hit);
        if (!hit) return;
        Assert.Equal(distance, result.Distance, 4);
        // The radius is 1 before scaling, so the scale itself is the hit point's distance from the
        // center.
        Assert.Equal(scale, Vector3.Distance(result.Point, ball.Transform.Position), 4);
        Assert.True(result.Normal.Z < 0f);
    }

    /// <summary>
    /// The quad is 4 wide and 2 high, so u = (x + 2) / 4 and v = (y + 1) / 2, counted from the
    /// lower left. The point (1, -0.5) gives (0.75, 0.25).
    /// </summary>
    [Theory]
    [InlineData(-1.99f, -0.99f, 0.0025f, 0.005f)]  // lower left
    [InlineData(1.99f, 0.99f, 0.9975f, 0.995f)]    // upper right
    [InlineData(-1.99f, 0.99f, 0.0025f, 0.995f)]   // upper left
    [InlineData(0f, 0f, 0.5f, 0.5f)]               // center
    [InlineData(1f, -0.5f, 0.75f, 0.25f)]
    public void QuadGivesTextureCoordinateOfTheHit(float x, float y, float u, float v)
    {
        var canvas = new GameObject("Canvas");
        canvas.Transform.Position = new Vector3(0f, 0f, 5f);
        canvas.Transform.LocalScale = new Vector3(4f, 2f, 1f);
        canvas.AddComponent<QuadCollider>();

        Assert.True(Raycasts.Cast(Forward(x, y), out var hit, 50f));
        Assert.True(hit.HasTextureCoordinate);
        Assert.Equal(u, hit.TextureCoordinate.X, 4);
        Assert.Equal(v, hit.TextureCoordinate.Y, 4);
        Assert.Equal(15f, hit.Distance, 4);
    }

    [Fact]
    public void QuadIsHitFromBehindAndMissedOutsideItsEdges()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<QuadCollider>(q => q.Size = new Vector2(2f, 2f));

        Assert.True(Raycasts.Cast(new Vector3(0.5f, 0.5f, 3f), -Vector3.UnitZ, out var hit));
        // The normal turns toward the side the ray came from, but the texture coordinate is not
        // mirrored: x = 0.5 on a width of 2 still gives 0.75.
        Assert.Equal(Vector3.UnitZ, hit.Normal);
        Assert.Equal(new Vector2(0.75f, 0.75f), hit.TextureCoordinate);
        Assert.False(Raycasts.Cast(Forward(1.01f, 0f), out _));
        Assert.False(Raycasts.Cast(new Ray(new Vector3(0f, 0f, -1f), Vector3.UnitX), out _)); // along its plane
    }

    [Fact]
    public void MeshInterpolatesTextureCoordinatesOverItsTriangles()
    {
        var piece = new GameObject("Piece");
        piece.Transform.Position = new Vector3(10f, 0f, 0f);
        // Two triangles share the diagonal from corner 0 to corner 2, and the texture coordinates
        // run only from 0.2 to 0.4. The hit at local (0.5, -0.5) is three quarters across and one
        // quarter up, giving 0.2 + 0.75 * 0.2 = 0.35 and 0.2 + 0.25 * 0.2 = 0.25.
        piece.AddComponent<MeshCollider>(m => m.SetMesh(
            [new(-1f, -1f, 0f), new(1f, -1f, 0f), new(1f, 1f, 0f), new(-1f, 1f, 0f)],
            [0, 2, 1, 0, 3, 2],
            [new(0.2f, 0.2f), new(0.4f, 0.2f), new(0.4f, 0.4f), new(0.2f, 0.4f)]));

        Assert.True(Raycasts.Cast(Forward(10.5f, -0.5f), out var hit));
        Assert.Equal(0.35f, hit.TextureCoordinate.X, 4);
        Assert.Equal(0.25f, hit.TextureCoordinate.Y, 4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
        // The mesh starts at x = 9 once its object's position is added, so 8.9 just misses.
        Assert.False(Raycasts.Cast(Forward(8.9f, 0f), out _));
    }

    [Fact]
    public void TriggersAreHitUnlessTheWorldSaysOtherwise()
    {
        var front = Button("Trigger", Vector3.Zero);
        front.GetComponent<BoxCollider>()!.IsTrigger = true;
        Button("Solid", new Vector3(0f, 0f, 1f));

        Assert.True(Raycasts.Cast(Forward(), out var hit));
        Assert.Equal("Trigger", hit.GameObject!.Name);

        // With triggers switched off the ray goes through the nearer box and reports the solid one
        // behind it, so a skipped trigger does not block.
        _runtime.Physics.QueriesHitTriggers = false;
        Assert.True(Raycasts.Cast(Forward(), out hit));
        Assert.Equal("Solid", hit.GameObject!.Name);
    }

    [Fact]
    public void CopiedObjectsBringTheirOwnCollider()
    {
        var template = Button("Template", new Vector3(0f, 0f, 2f));
        var copy = GameObject.Instantiate(template);
        // Moving the copy aside lets each ray reach just one of the two, which shows that the
        // copy's collider follows the copy and not the template.
        copy.Transform.Position = new Vector3(3f, 0f, 0f);

        Assert.True(Raycasts.Cast(Forward(3f, 0f), out var hit));
        Assert.Same(copy, hit.GameObject);
        Assert.True(Raycasts.Cast(Forward(0f, 0f), out hit));
        Assert.Same(template, hit.GameObject);
        Assert.Equal(2, _runtime.Physics.ColliderCount);
    }

    /// <summary>
    /// The box shrinks to a single point that lies exactly on the ray, and that must still count as
    /// a miss.
    /// </summary>
    [Fact]
    public void ZeroScaleColliderIsNeverHit()
    {
        var flat = Button("Flat", Vector3.Zero);
        flat.Transform.LocalScale = Vector3.Zero;
        Assert.False(Raycasts.Cast(Forward(), out _));
    }
}
