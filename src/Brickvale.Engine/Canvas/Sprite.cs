namespace Brickvale.Engine;

/// <summary>A picture for the canvas. Sprites are descriptions, painted at the window's density when first drawn; make each once.</summary>
public abstract class Sprite;

/// <summary>One SVG path of an icon: filled, or stroked with round ends when <paramref name="Stroke"/> is above 0.</summary>
public readonly record struct IconLayer(string Path, Color Color, float Stroke = 0)
{
    /// <summary>From this share of the way from the icon's middle to its edge, the layer fades away.</summary>
    public float? FadesFrom { get; init; }
}

/// <summary>Layered SVG paths, first at the back, with one outline around them all. It keeps its proportions in any rectangle.</summary>
public sealed class IconSprite(params IconLayer[] layers) : Sprite
{
    public IReadOnlyList<IconLayer> Layers { get; } = layers;

    /// <summary>The grid that the paths are written on, Y down. Leave room inside it for the outline.</summary>
    public Vector2 Grid { get; init; } = new(100, 100);

    /// <summary>How far the outline reaches beyond the paths, in grid units.</summary>
    public float Outline { get; init; } = 6;

    public Color OutlineColor { get; init; } = 0x2B2D52;
}

/// <summary>A rounded rectangle, inset from the edges of its plate by canvas units (negative insets reach outside).</summary>
public readonly record struct PlateLayer(Color Color, float Radius, float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>The share of the inset height that the layer covers, from the top: below 1 for a gloss.</summary>
    public float HeightShare { get; init; } = 1;
}

/// <summary>Stacked rounded rectangles that fit any size: panels, buttons, pills and bars. A radius never exceeds half a side.</summary>
public sealed class PlateSprite(params PlateLayer[] layers) : Sprite
{
    public IReadOnlyList<PlateLayer> Layers { get; } = layers;
}

/// <summary>A lit portrait of a model, fitted into a square, with an ink outline.</summary>
public sealed class ModelSprite(Func<Mesh> mesh) : Sprite
{
    private readonly Lazy<Mesh> _mesh = new(mesh);

    public Mesh Mesh => _mesh.Value;

    public Material Material { get; init; } = Material.Default;

    /// <summary>Degrees by which the model is turned about the vertical axis.</summary>
    public float Yaw { get; init; }

    /// <summary>Degrees by which the viewer looks down on it.</summary>
    public float Pitch { get; init; } = 32;
}
