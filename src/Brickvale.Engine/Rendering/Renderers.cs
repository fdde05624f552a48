namespace Brickvale.Engine;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer : Tracked<MeshRenderer>
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadows { get; set; } = true;

    public Bounds Bounds => Mesh.Bounds.Transformed(Object.LocalToWorld);
}

/// <summary>A flat band through world points, in its material's primary colour, with round joints and no shadow.</summary>
public sealed class LineRenderer : Tracked<LineRenderer>
{
    public List<Vector3> Points { get; init; } = [];

    public float Width { get; set; } = .1f;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    public Material Material { get; set; } = Material.Default;
}

/// <summary>The sun. It shines along its object's forward axis.</summary>
public sealed class Light : Tracked<Light>
{
    public bool CastsShadows { get; set; } = true;
}

public static class RenderSettings
{
    /// <summary>The world's resolution as a share of the window's; the interface is always drawn sharp.</summary>
    public static float RenderScale { get; set; } = 1;

    internal static void Reset() => RenderScale = 1;
}
