namespace Brickvale.Engine;

/// <summary>How one user of a mesh is coloured. Different materials on one mesh cost no extra draw call.</summary>
public sealed record Material
{
    public static readonly Material Default = new();

    /// <summary>Multiplies the vertices painted with <see cref="PaintSlot.Primary"/>; also the colour of a line.</summary>
    public Color Primary { get; init; } = Color.White;

    /// <summary>Multiplies the vertices painted with <see cref="PaintSlot.Secondary"/>.</summary>
    public Color Secondary { get; init; } = Color.White;

    /// <summary>Laid over every vertex colour before lighting, as strongly as its alpha says: greyed out, frozen, golden.</summary>
    public Color Wash { get; init; } = Color.Clear;

    /// <summary>Below 1 the mesh is blended over the solid world and casts no shadow.</summary>
    public float Opacity { get; init; } = 1;

    /// <summary>Ignores the sun and its shadows.</summary>
    public bool Unlit { get; init; }
}
