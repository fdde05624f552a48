using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>
/// The map's hexagon, built around its middle because it turns over when it opens. Like a playing piece it lies on its face at first:
/// the embossed back is up while it is locked or for sale, and the turf once it is open.
/// </summary>
internal static class TileModel
{
    public const float Thickness = .56f;

    /// <summary>An opened tile's top is at 0; a closed one lies a step lower.</summary>
    public const float ClosedTop = -.1f;

    /// <summary>The heights of the mesh's middle.</summary>
    public const float OpenedHeight = -Half, ClosedHeight = ClosedTop - Half;

    private const float Half = Thickness / 2, Rim = .995f, Face = .945f, Bevel = .04f, TurfDepth = .14f;

    private static readonly Vector3 Over = new(180, 0, 0);

    /// <summary>The whole hexagon, for when it is turning over.</summary>
    public static Mesh Mesh { get; } = Sides().Add(BackFace()).Add(TurfFace(), turn: Over);

    /// <summary>A tile at rest with its back up, without the turf that it lies on.</summary>
    public static Mesh BackUp { get; } = Sides().Add(BackFace());

    /// <summary>A tile at rest with its turf up, without the back that it lies on.</summary>
    public static Mesh TurfUp { get; } = Sides().Add(TurfFace(), turn: Over);

    private static Shape Sides() => new Shape()
        .Shell(default, 6, [Secondary], (Rim, TurfDepth - Half), (Rim, Half - Bevel))
        .Add(new Shape().Shell(default, 6, [Shade(Primary, .9f)], (Rim, Half - TurfDepth), (Rim, Half - Bevel)), turn: Over);

    private static Shape BackFace() => new Shape()
        .Shell(default, 6, [Primary], (Rim, Half - Bevel), (Face, Half), (.78f, Half))
        .Disc(new(0, Half, 0), .78f, Shade(Primary, .95f), 6);

    private static Shape TurfFace() => new Shape()
        .Shell(default, 6, [Shade(Primary, .97f)], (Rim, Half - Bevel), (Face, Half))
        .Disc(new(0, Half, 0), Face, Primary, 6);
}
