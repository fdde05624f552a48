namespace Brickvale.Content;

/// <summary>
/// Builds a flat-shaded, vertex-coloured mesh from a few solids. X is right, Y up and Z away from the viewer; angles are degrees.
/// Colours are <c>0xRRGGBB</c> or come from <see cref="Paint"/>.
/// </summary>
internal sealed partial class Shape
{
    private readonly List<Vertex> _vertices = [];

    public static implicit operator Mesh(Shape shape) => shape.ToMesh();

    public Mesh ToMesh() => new(_vertices);

    /// <summary>A box standing on <paramref name="at"/>, its top edge chamfered to catch the light.</summary>
    public Shape Box(Vector3 at, Vector3 size, uint paint)
    {
        float edge = .12f * Math.Min(size.Y, Math.Min(size.X, size.Z));
        return Loft(at, paint, Rect(size.X, size.Z, 0), Rect(size.X, size.Z, size.Y - edge), Rect(size.X - 2 * edge, size.Z - 2 * edge, size.Y));
    }

    /// <summary>A box without a chamfer, for details too small to show one.</summary>
    public Shape Block(Vector3 at, Vector3 size, uint paint) => Loft(at, paint, Rect(size.X, size.Z, 0), Rect(size.X, size.Z, size.Y));

    /// <summary>A box that narrows to a top of <paramref name="top"/> (X by Z): a hipped roof, a hopper, a pyramid.</summary>
    public Shape Taper(Vector3 at, Vector3 size, Vector2 top, uint paint) => Loft(at, paint, Rect(size.X, size.Z, 0), Rect(top.X, top.Y, size.Y));

    /// <summary>A gable whose ridge runs along Z.</summary>
    public Shape Gable(Vector3 at, Vector3 size, uint paint) => Taper(at, size, new(0, size.Z), paint);

    /// <summary>A regular solid around the vertical axis, given as rings from bottom to top. One corner points along Z.</summary>
    public Shape Lathe(Vector3 at, int sides, uint paint, params (float Radius, float Y)[] rings) =>
        Loft(at, paint, [.. rings.Select(ring => Ring(sides, ring.Radius, ring.Y))]);

    public Shape Cylinder(Vector3 at, float radius, float height, uint paint, int sides = 8) => Lathe(at, sides, paint, (radius, 0), (radius, height));

    public Shape Cone(Vector3 at, float radius, float height, uint paint, int sides = 7) => Lathe(at, sides, paint, (radius, 0), (0, height));

    /// <summary>A faceted ball around <paramref name="centre"/>.</summary>
    public Shape Ball(Vector3 centre, float radius, uint paint, int sides = 7) =>
        Lathe(centre, sides, paint, (radius * .45f, -radius * .88f), (radius, -radius * .15f), (radius * .75f, radius * .62f), (0, radius));

    /// <summary>A cylinder between two points: a log, a pipe, a strut, a wheel.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, uint paint, int sides = 6) => Add(
        new Shape().Cylinder(default, radius, Vector3.Distance(from, to), paint, sides),
        Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from) * Rotations.Euler(90, 0, 0)) * Matrix4x4.CreateTranslation(from));

    /// <summary>A convex outline (X, Z), anticlockwise seen from above, raised to a height.</summary>
    public Shape Prism(Vector3 at, float height, uint paint, params Vector2[] outline) =>
        Loft(at, paint, [.. outline.Select(p => new Vector3(p.X, 0, p.Y))], [.. outline.Select(p => new Vector3(p.X, height, p.Y))]);

    /// <summary>A flat regular polygon that faces up.</summary>
    public Shape Disc(Vector3 at, float radius, uint paint, int sides = 8) => Face(paint, [.. Ring(sides, radius, 0).Select(p => p + at)]);

    /// <summary>A one-sided convex face, seen from the side on which its corners run anticlockwise.</summary>
    public Shape Face(uint paint, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 1; i + 1 < corners.Length; i++) Triangle(corners[0], corners[i], corners[i + 1], paint);
        return this;
    }

    /// <summary>Adds a copy of another shape: scaled, then turned by Euler angles, then moved.</summary>
    public Shape Add(Shape part, Vector3 at = default, Vector3 turn = default, float scale = 1) =>
        Add(part, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(at));

    public Shape Add(Shape part, Matrix4x4 placement) => Add(part._vertices.ToArray(), placement);

    public Shape Add(Mesh part, Matrix4x4 placement) => Add(part.Vertices, placement);

    /// <summary>Changes the paint of all that has been built so far.</summary>
    public Shape Repaint(Func<uint, uint> change)
    {
        for (int i = 0; i < _vertices.Count; i++) _vertices[i] = _vertices[i] with { Paint = change(_vertices[i].Paint) };
        return this;
    }

    /// <summary>Skins rings of equal length, each anticlockwise seen from above, from the bottom up, and caps both ends.</summary>
    public Shape Loft(Vector3 at, uint paint, params Vector3[][] rings)
    {
        int count = rings[0].Length;
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            for (int r = 0; r + 1 < rings.Length; r++)
                Face(paint, at + rings[r][i], at + rings[r][next], at + rings[r + 1][next], at + rings[r + 1][i]);
            if (i == 0 || next == 0) continue;
            Triangle(at + rings[^1][0], at + rings[^1][i], at + rings[^1][next], paint);
            Triangle(at + rings[0][0], at + rings[0][next], at + rings[0][i], paint);
        }
        return this;
    }

    private Shape Add(ReadOnlySpan<Vertex> vertices, Matrix4x4 placement)
    {
        // A mirror image would turn every triangle inside out.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < vertices.Length; i += 3)
        {
            Triangle(
                Vector3.Transform(vertices[i].Position, placement),
                Vector3.Transform(vertices[i + second].Position, placement),
                Vector3.Transform(vertices[i + third].Position, placement),
                vertices[i].Paint);
        }
        return this;
    }

    private void Triangle(Vector3 a, Vector3 b, Vector3 c, uint paint)
    {
        var normal = Vector3.Cross(c - a, b - a);
        if (normal.LengthSquared() < 1e-14f) return;
        normal = Vector3.Normalize(normal);
        _vertices.AddRange(new Vertex(a, normal, paint), new Vertex(b, normal, paint), new Vertex(c, normal, paint));
    }

    private static Vector3[] Ring(int sides, float radius, float y) =>
        [.. Enumerable.Range(0, sides).Select(i => -MathF.Tau * i / sides).Select(a => new Vector3(MathF.Sin(a) * radius, y, MathF.Cos(a) * radius))];

    private static Vector3[] Rect(float width, float depth, float y) =>
        [new(-width / 2, y, -depth / 2), new(width / 2, y, -depth / 2), new(width / 2, y, depth / 2), new(-width / 2, y, depth / 2)];
}
