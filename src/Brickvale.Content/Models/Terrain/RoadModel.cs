namespace Brickvale.Content;

/// <summary>The piece of road on one tile.</summary>
internal static class RoadModel
{
    /// <summary>The height on which wheels stand.</summary>
    public const float Surface = .024f;

    private const uint Tarmac = 0x7D849E, Kerb = 0xF3EBD8;
    private const float HalfWidth = .26f, KerbWidth = .05f, KerbHeight = .012f, Reach = .87f, BendRadius = .5f;
    private const int BendSteps = 4;

    private static readonly Dictionary<int, Mesh> Pieces = [];

    /// <summary>A lane from the side of the road to the building on the next tile, along +Z.</summary>
    public static Mesh Driveway { get; } = new Shape()
        .Ribbon([default, Vector3.UnitZ * Reach], .2f, KerbHeight, Kerb)
        .Ribbon([default, Vector3.UnitZ * Reach], .15f, Surface, Tarmac);

    /// <summary>The piece that leaves the tile by these sides.</summary>
    public static Mesh Piece(IReadOnlyList<HexDirection> exits)
    {
        int key = exits.Sum(exit => 1 << (int)exit);
        if (!Pieces.TryGetValue(key, out var piece)) Pieces[key] = piece = Build([.. exits.Select(exit => exit.GetVectorDirection())]);
        return piece;
    }

    private static Shape Build(Vector3[] exits)
    {
        var road = new Shape();
        for (int i = 0; i < exits.Length; i++)
        {
            for (int j = i + 1; j < exits.Length; j++) Pave(road, Bend(exits[i], exits[j]));
            Dash(road, exits[i] * .52f, exits[i] * .76f);
        }

        if (exits.Length == 2) Dash(road, Curve(exits[0], exits[1], .37f), Curve(exits[0], exits[1], .63f));
        if (exits.Length > 1) return road;

        // A dead end is a turning circle.
        foreach (var exit in exits) Pave(road, [default, exit * Reach]);
        return road
            .Disc(new(0, KerbHeight, 0), .42f + KerbWidth, Kerb, 14)
            .Disc(new(0, Surface, 0), .42f, Tarmac, 14);
    }

    private static Vector3[] Bend(Vector3 from, Vector3 to) =>
        [from * Reach, .. Enumerable.Range(0, BendSteps + 1).Select(step => Curve(from, to, (float)step / BendSteps)), to * Reach];

    private static Vector3 Curve(Vector3 from, Vector3 to, float t) => (from * (1 - t) * (1 - t) + to * t * t) * BendRadius;

    private static void Pave(Shape road, Vector3[] line) =>
        road.Ribbon(line, HalfWidth + KerbWidth, KerbHeight, Kerb).Ribbon(line, HalfWidth, Surface, Tarmac);

    private static void Dash(Shape road, Vector3 from, Vector3 to) => road.Ribbon([from, to], .022f, Surface + .008f, Paint.White);
}
