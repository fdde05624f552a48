namespace Brickvale.Content;

/// <summary>Strips that lie on land or water. They face up whichever way their lines run.</summary>
internal static class GroundShapes
{
    /// <summary>A band along a line; a tapered one runs out to a point at both ends.</summary>
    public static Shape Ribbon(this Shape shape, Vector3[] line, float halfWidth, float y, uint paint, bool tapered = false)
    {
        for (int i = 0; i + 1 < line.Length; i++) shape.Quad(Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1), paint);
        return shape;

        Vector3 Edge(int i, float side)
        {
            var along = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Normalized();
            float width = tapered && (i == 0 || i == line.Length - 1) ? 0 : halfWidth;
            return (line[i] + Vector3.Cross(Vector3.UnitY, along) * width * side) with { Y = y };
        }
    }

    /// <summary>
    /// The band between two closed lines with equally many points, each laid at its own height; or only its stretch from point
    /// <paramref name="first"/> to <paramref name="end"/>.
    /// </summary>
    public static Shape Band(
        this Shape shape, Vector3[] inner, float innerY, Vector3[] outer, float outerY, uint paint, int first = 0, int? end = null)
    {
        for (int i = first; i < (end ?? inner.Length); i++)
        {
            int next = (i + 1) % inner.Length;
            shape.Quad(Inner(i), Inner(next), Outer(next), Outer(i), paint);
        }
        return shape;

        Vector3 Inner(int i) => inner[i] with { Y = innerY };

        Vector3 Outer(int i) => outer[i] with { Y = outerY };
    }

    /// <summary>A border of some width around a rectangle that is painted separately, and a hair under it.</summary>
    public static Shape Border(this Shape shape, Vector3 centre, float width, float depth, float border, uint paint)
    {
        const float Tuck = .05f;
        return shape.Band(Corners(-Tuck), centre.Y, Corners(border), centre.Y, paint);

        Vector3[] Corners(float grow)
        {
            float x = width / 2 + grow, z = depth / 2 + grow;
            return Array.ConvertAll<Vector3, Vector3>([new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)], at => centre + at);
        }
    }

    private static void Quad(this Shape shape, Vector3 a, Vector3 b, Vector3 c, Vector3 d, uint paint)
    {
        Upward(a, b, c);
        Upward(a, c, d);

        void Upward(Vector3 first, Vector3 second, Vector3 third)
        {
            if (Vector3.Cross(third - first, second - first).Y > 0) shape.Face(paint, first, second, third);
            else shape.Face(paint, first, third, second);
        }
    }
}
