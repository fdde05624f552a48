using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The water that the land builder's island grows in. Nothing stands out of it, since a tile may come to lie anywhere.</summary>
internal static class Lagoon
{
    public const float Level = -.26f;

    public const uint Deep = 0x2FA3E6;

    private const uint Shallows = 0x52C3F2, Foam = 0xF2FDFF;

    /// <summary>The foam and the shallows around one tile; those of neighbours merge into a coast.</summary>
    public static Mesh Shore { get; } = new Shape()
        .Disc(new(0, .012f, 0), 1.5f, Shallows, 18)
        .Disc(new(0, .024f, 0), 1.16f, Foam, 6);

    /// <summary>A dashed outline around a plus.</summary>
    public static Mesh FreeSpot { get; } = BuildFreeSpot();

    public static Mesh FreeSpotFill { get; } = new Shape().Disc(default, .8f, Glow(White), 6);

    public static Mesh Water { get; } = new Shape().Disc(default, 250, Deep, 12);

    private static Mesh BuildFreeSpot()
    {
        uint white = Glow(White);
        var spot = new Shape().Patch(default, .42f, .12f, white).Patch(default, .12f, .42f, white);
        var dashes = new Shape().Patch(new(-.27f, 0, .69f), .29f, .055f, white).Patch(new(.27f, 0, .69f), .29f, .055f, white);
        for (int side = 0; side < 6; side++) spot.Add(dashes, turn: new(0, 30 + 60 * side, 0));
        return spot;
    }
}
