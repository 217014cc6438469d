/*
 * Checks how meshes are joined, validated and drawn. Triangle builds a small part whose u
 * coordinate marks where it came from, so a test can tell the parts apart after Combine has merged
 * them. The last test follows a mesh through a MeshRenderer into a draw command.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Rendering;

public class MeshTests
{
    private static Mesh Triangle(float u) => new()
    {
        Vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)],
        Uv = [new(u, 0), new(u, 0), new(u, 1)],
        Triangles = [0, 1, 2],
    };

    [Fact]
    public void Combining_places_each_part_renumbers_its_triangles_and_keeps_its_coordinates()
    {
        // System.Numerics applies the left matrix first, so the part turns about its own origin
        // and then moves. (1, 0) becomes (0, 1) and then (5, 1); the other order would swing it
        // around the world origin.
        var turned = Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(5f, 0f, 0f);
        var mesh = Mesh.Combine([(Triangle(0.25f), Matrix4x4.Identity), (Triangle(0.75f), turned)]);

        Assert.Equal(6, mesh.Vertices.Length);
        // The second part's 0, 1, 2 are raised by the three vertices before them.
        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.Triangles);
        Near.Equal(new Vector3(5f, 1f, 0f), mesh.Vertices[4]);   // (1, 0) turned a quarter and moved
        Near.Equal(new Vector3(4f, 0f, 0f), mesh.Vertices[5]);   // (0, 1) likewise
        Assert.Equal(0.75f, mesh.Uv[3].X);
        Assert.True(mesh.IsValid(out _));
        Near.Equal(new Vector3(0f, 0f, 0f), mesh.Bounds.Min);
        Near.Equal(new Vector3(5f, 1f, 0f), mesh.Bounds.Max);
    }

    /// <summary>
    /// Each case breaks one rule: the index count must be a multiple of three, an index must be
    /// below the vertex count (3 is too high for three vertices), and each vertex needs a
    /// coordinate.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, 3, "triangle indices")]
    [InlineData(new[] { 0, 1, 3 }, 3, "not there")]
    [InlineData(new[] { 0, 1, 2 }, 2, "coordinates")]
    public void A_mesh_that_cannot_be_drawn_says_why(int[] triangles, int coordinates, string problem)
    {
        var mesh = new Mesh
        {
            Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Uv = Enumerable.Repeat(Vector2.Zero, coordinates).ToArray(),
            Triangles = triangles,
        };
        Assert.False(mesh.IsValid(out string why));
        Assert.Contains(problem, why);
    }

    [Fact]
    public void A_mesh_renderer_is_drawn_as_the_box_around_its_vertices()
    {
        using var world = new RenderWorld();
        world.Camera();
        var go = new GameObject("piece");
        go.Transform.Position = new Vector3(1f, 2f, 0f);
        var renderer = go.AddComponent<MeshRenderer>(r => r.Mesh = Triangle(0f));
        world.Step();
        var command = world.Frame.Passes[0].Get(0);
        Assert.Equal(DrawKind.Mesh, command.Kind);
        Assert.Same(renderer.Mesh, command.Mesh);
        // The box runs from (0, 0) to (1, 1), so its centre (0.5, 0.5) moves with the object to
        // (1.5, 2.5).
        Near.Equal(new Vector3(1.5f, 2.5f, 0f), renderer.Bounds.Center);
    }
}
