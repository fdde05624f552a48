namespace Brickvale.Desktop;

/// <summary>
/// Turns a mesh's triangles into the corners and indices that the card draws, so that each corner is shaded once. Lists and
/// tables are the caller's, to be reused: meshes come into view during play.
/// </summary>
internal static class Corners
{
    /// <summary>Each distinct corner once, as <paramref name="corner"/> sees it.</summary>
    public static void Distinct<T>(
        ReadOnlySpan<Vertex> vertices, Func<Vertex, T> corner, List<T> corners, List<int> indices, Dictionary<T, int> seen)
        where T : unmanaged, IEquatable<T>
    {
        Clear(corners, indices);
        seen.Clear();
        foreach (var vertex in vertices) indices.Add(Find(corner(vertex), corners, seen));
    }

    /// <summary>
    /// Fewer corners for flat shading, which takes a triangle's normal and paint from its last corner alone: the other two can be
    /// any corner at the same place. Each triangle keeps its winding, and its last corner is one that carries its normal and paint.
    /// </summary>
    public static void Flat(
        ReadOnlySpan<Vertex> vertices, List<Vertex> corners, List<int> indices, Dictionary<Vertex, int> own, Dictionary<Vector3, int> at)
    {
        Clear(corners, indices);
        own.Clear();
        at.Clear();
        for (int first = 0; first + 2 < vertices.Length; first += 3)
        {
            var triangle = vertices.Slice(first, 3);

            // Turned so that a corner which already carries this face's look comes last, when there is one.
            int turn = 0;
            for (int i = 0; i < 3; i++)
                if (own.ContainsKey(triangle[(i + 2) % 3])) turn = i;

            // The first corner at a place serves every triangle that only needs the place.
            for (int i = 0; i < 2; i++)
            {
                var corner = triangle[(turn + i) % 3];
                indices.Add(at.TryGetValue(corner.Position, out int index) ? index : Own(corner));
            }
            indices.Add(Own(triangle[(turn + 2) % 3]));
        }

        int Own(Vertex corner)
        {
            int index = Find(corner, corners, own);
            at.TryAdd(corner.Position, index);
            return index;
        }
    }

    private static int Find<T>(T corner, List<T> corners, Dictionary<T, int> seen) where T : IEquatable<T>
    {
        if (seen.TryGetValue(corner, out int index)) return index;
        seen[corner] = corners.Count;
        corners.Add(corner);
        return corners.Count - 1;
    }

    private static void Clear<T>(List<T> corners, List<int> indices)
    {
        corners.Clear();
        indices.Clear();
    }
}
