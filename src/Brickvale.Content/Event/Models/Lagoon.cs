using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The water that the land builder's island grows in. Nothing stands out of it, since a tile may come to lie anywhere.</summary>
internal static class Lagoon
{
    public const float Level = -.26f;

    public const uint Deep = 0x2A96E0;

    private const uint Drift = 0x2F9DE4, Shallows = 0x48B7F0, Ripple = 0x7CCDF7, Foam = 0xF2FDFF;

    /// <summary>The foam and the shallows around one tile; those of neighbours merge into a coast.</summary>
    public static Mesh Shore { get; } = new Shape()
        .Disc(new(0, .012f, 0), 1.55f, Shallows, 12)
        .Disc(new(0, .024f, 0), 1.13f, Foam, 6);

    /// <summary>A dashed outline around a plus.</summary>
    public static Mesh FreeSpot { get; } = BuildFreeSpot();

    public static Mesh FreeSpotFill { get; } = new Shape().Disc(default, .8f, Glow(White), 6);

    public static Mesh Sea()
    {
        var sea = new Shape().Disc(default, 250, Deep, 12);
        foreach (var (i, at) in Scatter(70, spacing: 3.4f).Index()) sea.Disc(at with { Y = .004f }, 1.3f + i % 4 * .45f, Drift, 14);
        return sea;
    }

    public static Mesh Ripples()
    {
        var ripples = new Shape();
        foreach (var (i, at) in Scatter(420, spacing: 1.25f).Index())
        {
            ripples.Patch(at, .28f + i % 3 * .1f, .045f, Ripple);
            if (i % 2 == 0) ripples.Patch(at + new Vector3(.17f, 0, -.12f), .2f, .045f, Ripple);
        }
        return ripples;
    }

    /// <summary>Points spread evenly but in no visible rows, as the seeds of a sunflower are.</summary>
    private static IEnumerable<Vector3> Scatter(int count, float spacing)
    {
        const float GoldenAngle = 137.508f;
        return Enumerable.Range(1, count)
            .Select(i => Rotations.Euler(0, i * GoldenAngle, 0).Rotate(Vector3.UnitZ) * spacing * MathF.Sqrt(i));
    }

    private static Mesh BuildFreeSpot()
    {
        uint white = Glow(White);
        var spot = new Shape().Patch(default, .42f, .12f, white).Patch(default, .12f, .42f, white);
        var dashes = new Shape().Patch(new(-.27f, 0, .69f), .29f, .055f, white).Patch(new(.27f, 0, .69f), .29f, .055f, white);
        for (int side = 0; side < 6; side++) spot.Add(dashes, turn: new(0, 30 + 60 * side, 0));
        return spot;
    }
}
