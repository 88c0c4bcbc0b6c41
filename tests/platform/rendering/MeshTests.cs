/*
 * Checks the geometry that mesh descriptions bake into: volume, outline, paint, error messages and
 * baking from several threads. Most tests go through Bake, which wraps the fields in a mesh asset
 * called "model", loads it in a host of its own and returns its Geometry. The name matters to the
 * case in which a mesh lists itself as a part.
 */
using System.Threading;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class MeshTests
{
    // The signed volume is only right if the solid is closed and every triangle faces outwards.
    [Theory]
    [InlineData("box: [1, 2, 3]", 6)]
    [InlineData("box: [1, 2, 3], round: 0.1", 5.95f)]
    [InlineData("sphere: [1, 1, 0.5]", 2.094f)]
    [InlineData("capsule: [[0, 0], [1, 1, 1]], radius: 0.5", 1.884f)]
    [InlineData("cylinder: [1, 2]", 6.283f)]
    [InlineData("cone: [1, 3], faceted: true", 3.142f)]
    [InlineData("torus: [2, 0.8]", 25.27f)]
    [InlineData("lathe: [[0, 1], [1, 1], [1, 0], [0, 0]]", 3.142f)]
    [InlineData("polygon: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 1", 3)]
    [InlineData("box: 1, at: [2, 0], scale: [-1, 1, 2], mirror: x", 4)]
    [InlineData("parts: [{ box: 1, count: 3, spread: [9, 0] }], copies: [[0, 0], [0, 2]]", 6)]
    public void Shapes_are_closed_and_face_outwards(string fields, float volume)
    {
        var geometry = Bake(fields);

        // Each triangle adds the signed volume of its tetrahedron with the origin. C comes before
        // B in the cross product, so a triangle wound the other way subtracts, and a flipped face
        // shows in the sum.
        var measured = geometry.Triangles().Sum(triangle => Vector3.Dot(
            geometry.Vertices[triangle.A].Position,
            Vector3.Cross(geometry.Vertices[triangle.C].Position, geometry.Vertices[triangle.B].Position)) / 6);

        // Flat triangles cut inside a curved surface, so the result may fall 5% short but hardly
        // exceed the exact volume, such as 4/3 · π · 0.5 = 2.094 for the squashed sphere.
        Assert.InRange(measured, volume * 0.95f, volume * 1.01f);
    }

    [Fact]
    public void The_outline_does_not_split_at_sharp_edges()
    {
        // Faces may repeat a corner with other normals, but the copies must share one Hull value,
        // or the outline would open there.
        var corners = Bake("box: 1").Vertices.ToArray().GroupBy(vertex => vertex.Position).ToList();

        Assert.Equal(8, corners.Count);
        Assert.All(corners, corner => Assert.Single(corner.DistinctBy(vertex => vertex.Hull)));
    }

    [Fact]
    public void Parts_inherit_the_paint_they_leave_unset()
    {
        var geometry = Bake("color: FF0000, outline: 0, parts: [{ quad: 1 }, { box: 1, color: 0000FF, outline: 1 }]");

        // Six indices are the quad's two triangles; the box must be absent here because it sets an
        // outline of its own.
        Assert.Equal(6, geometry.PlainIndices.Length);
        Assert.Equal(Color.Red, geometry.Vertices[geometry.PlainIndices[0]].Color);
        Assert.Equal(Color.Blue, geometry.Vertices[geometry.OutlinedIndices[0]].Color);
    }

    [Theory]
    [InlineData("box: 1, sphere: 1", "one shape")]
    [InlineData("capsule: [[1, 1], [1, 1]]", "too few")]
    [InlineData("parts: [{ parts: [model] }]", "part of itself")]
    public void A_mesh_that_cannot_be_baked_is_a_content_mistake(string fields, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Bake(fields)).Message);

    [Fact]
    public void Threads_that_ask_for_a_mesh_at_once_get_one_baked_geometry()
    {
        using var host = new TestHost(("model", "{ type: Mesh, sphere: 1, count: 100, spread: [50, 0] }"));
        var mesh = Assets.Load<Mesh>("model");
        using var start = new Barrier(8);

        // The barrier releases the threads together once all eight have arrived. If they do not
        // within ten seconds, the result is null and the test fails instead of hanging.
        var geometries = Enumerable.Range(0, 8).AsParallel().WithDegreeOfParallelism(8)
            .Select(_ => start.SignalAndWait(TimeSpan.FromSeconds(10)) ? mesh.Geometry : null).ToArray();

        Assert.All(geometries, geometry => Assert.Same(geometries[0], geometry));
        Assert.NotNull(geometries[0]!.ShadowShape);
    }

    private static Geometry Bake(string fields)
    {
        using var host = new TestHost(("model", $"{{ type: Mesh, {fields} }}"));
        return Assets.Load<Mesh>("model").Geometry;
    }
}
