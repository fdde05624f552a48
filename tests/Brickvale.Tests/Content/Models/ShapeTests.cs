/*
 * Checks the faces, normals and paint of a square tube made by Shape.Skin.
 */
namespace Brickvale.Tests;

public sealed class ShapeTests
{
    [Fact]
    public void Skin_faces_outwards_and_leaves_out_the_sides_without_paint()
    {
        Vector3[] Square(float y) => [new(-1, y, -1), new(1, y, -1), new(1, y, 1), new(-1, y, 1)];
        Mesh tube = new Shape().Skin([0xFF0000, 0x00FF00, null, 0x0000FF], Square(0), Square(1), Square(2));

        // Three painted sides, two bands between the three squares, two triangles for each face.
        Assert.Equal(3 * 2 * 2, tube.TriangleCount);
        var vertices = tube.Vertices.ToArray();
        Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position with { Y = 0 }) > 0));
        // The side without paint is the third, from (1, 1) to (-1, 1), which would face +Z.
        Assert.DoesNotContain(vertices, vertex => vertex.Normal.Z > .5f);
        Assert.Equal(
            [(0x0000FFu, -1f), (0x00FF00u, 1f), (0xFF0000u, -1f)],
            vertices.Select(vertex => (vertex.Paint, vertex.Normal.X + vertex.Normal.Z)).Distinct().Order());
    }
}
