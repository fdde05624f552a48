/*
 * Checks that Corners.Flat turns a plain triangle list into shared corners and indices without
 * changing what is drawn, by comparing each indexed triangle with the three source vertices at the
 * same place in the list.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class CornersTests
{
    public static TheoryData<string> Meshes => ["tile", "cowfarm", "freighttrain"];

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Flat_corners_keep_every_face_its_places_winding_normal_and_paint_with_fewer_corners(string name)
    {
        var mesh = name == "tile" ? TileModel.TurfUp : BuildingModels.Find(name)!.Model.Still();
        List<Vertex> corners = [];
        List<int> indices = [];
        Corners.Flat(mesh.Vertices, corners, indices, [], []);

        Assert.Equal(mesh.Vertices.Length, indices.Count);
        for (int first = 0; first < indices.Count; first += 3)
        {
            var face = mesh.Vertices.Slice(first, 3).ToArray();
            var drawn = indices.Skip(first).Take(3).Select(index => corners[index]).ToArray();
            // A face may start at another of its corners, so the match is cyclic: with a turn of 1
            // the order must be 1, 2, 0. A swapped pair would flip the winding and fails.
            int turn = Array.FindIndex(face, corner => corner.Position == drawn[0].Position);
            Assert.True(turn >= 0, $"face {first / 3} lost its first place");
            for (int i = 0; i < 3; i++) Assert.Equal(face[(turn + i) % 3].Position, drawn[i].Position);
            // Only the third drawn corner must carry the face's normal and paint, which lets the
            // other two be shared with faces that look different.
            Assert.Equal((face[0].Normal, face[0].Paint), (drawn[2].Normal, drawn[2].Paint));
        }

        List<Vertex> distinct = [];
        Corners.Distinct(mesh.Vertices, static vertex => vertex, distinct, indices, []);
        Assert.True(corners.Count < distinct.Count * .8f, $"{corners.Count} corners against {distinct.Count}");
    }
}
