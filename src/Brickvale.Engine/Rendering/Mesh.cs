namespace Brickvale.Engine;

/// <summary>A corner of a triangle. <paramref name="Paint"/> is <c>0xRRGGBB</c> with a <see cref="PaintSlot"/> in its top byte.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Paint);

/// <summary>How a vertex's colour combines with the material that it is drawn with.</summary>
public enum PaintSlot : byte
{
    /// <summary>The vertex's own colour, lit by the sun.</summary>
    Own = 0,

    /// <summary>Multiplied by <see cref="Material.Primary"/>.</summary>
    Primary = 1,

    /// <summary>Multiplied by <see cref="Material.Secondary"/>.</summary>
    Secondary = 2,

    /// <summary>The vertex's own colour at full brightness: lamps, neon, embers.</summary>
    Glow = 3,
}

/// <summary>
/// Unchanging flat-shaded triangles, three vertices each. Make a mesh once and share it: the renderer uploads it once and
/// draws all its users in one call.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;

    public Mesh(IEnumerable<Vertex> vertices)
    {
        _vertices = [.. vertices];
        if (_vertices.Length == 0) return;
        Vector3 min = _vertices[0].Position, max = min;
        foreach (var vertex in _vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.FromCorners(min, max);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public Bounds Bounds { get; }

    public int TriangleCount => _vertices.Length / 3;
}
