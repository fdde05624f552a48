namespace Brickvale.Content;

/// <summary>
/// The beach, foam and shallows that follow one coastline. They are bands side by side, so the water is painted once; the deep sea
/// is just the camera's background. Each band lies a little below the one before, which hides where outer bands meet in a bay.
/// A long coast comes in stretches, so that only those in view are drawn.
/// </summary>
internal sealed class ShoreModel
{
    public const float SeaLevel = -.56f;
    public const uint Foam = 0xF2FDFF;

    private const uint DrySand = 0xFBE7B0;
    private const float Step = .012f;

    // A lake of up to three cells has no room for a full beach, nor for waves.
    private const int PondCorners = 14;

    /// <summary>The points of the coast in one stretch: about two tiles' worth.</summary>
    private const int StretchPoints = 24;

    private static readonly (float Width, uint Paint)[] Depths = [(.42f, 0x9BEFEA), (.62f, 0x6FDFEE), (.8f, 0x56CEEF), (1f, 0x48C2ED)];

    /// <param name="coast">The corners of the tiles along the water, with the land on the left.</param>
    public ShoreModel(Vector3[] coast)
    {
        var cliff = Subdivide(coast);
        float room = coast.Length <= PondCorners ? .4f : 1;
        var dune = Widen(cliff, .24f * room, wobble: .45f, smoothing: 3);
        var waterline = Widen(dune, .2f * room, wobble: .3f, smoothing: 1);
        var line = Widen(waterline, .07f, wobble: .5f, smoothing: 1);

        var outlines = new List<(Vector3[] Line, float Y)> { (waterline, SeaLevel - .03f) };
        foreach (var (width, _) in Depths)
            outlines.Add((Widen(outlines[^1].Line, width * room, wobble: .25f, smoothing: 4), outlines[^1].Y - Step));
        var beach = Widen(cliff, -.1f, wobble: 0, smoothing: 0);

        var shore = new List<Mesh>();
        var surf = new List<Mesh>();
        int stretches = Math.Max(1, (int)MathF.Round((float)cliff.Length / StretchPoints));
        for (int stretch = 0; stretch < stretches; stretch++)
        {
            int first = stretch * cliff.Length / stretches, end = (stretch + 1) * cliff.Length / stretches;

            // The foam starts inside the sloping sand, so that it runs up the beach when it rises.
            surf.Add(new Shape().Band(dune, SeaLevel, line, SeaLevel, Foam, first, end));
            var piece = new Shape()
                .Band(beach, SeaLevel + .08f, dune, SeaLevel + .05f, DrySand, first, end)
                .Band(dune, SeaLevel + .05f, waterline, SeaLevel - .02f, Paint.Shade(DrySand, .95f), first, end);
            for (int depth = 0; depth < Depths.Length; depth++)
            {
                var ((inner, y), (outer, _)) = (outlines[depth], outlines[depth + 1]);
                piece.Band(inner, y, outer, y, Depths[depth].Paint, first, end);
            }
            shore.Add(piece);
        }
        (Shore, Surf) = (shore, surf);
        var rings = Enumerable.Range(0, room < 1 ? 0 : 3);
        Breakers = [.. rings.Select(ring => Crests(Widen(line, .62f - .21f * ring, wobble: .1f, smoothing: 3), ring))];
    }

    /// <summary>The beach and the shallows, stretch by stretch.</summary>
    public IReadOnlyList<Mesh> Shore { get; }

    /// <summary>The foam along the beach, stretch by stretch.</summary>
    public IReadOnlyList<Mesh> Surf { get; }

    /// <summary>Broken lines of foam, from the outermost to the one nearest the beach.</summary>
    public IReadOnlyList<Mesh> Breakers { get; }

    private static Mesh Crests(Vector3[] ring, int index)
    {
        const int Length = 5, Spacing = 9;
        var crests = new Shape();
        for (int i = 0; i + Length <= ring.Length; i += Spacing)
            crests.Ribbon(ring[i..(i + Length)], .025f + .006f * index, SeaLevel - .022f, Foam, tapered: true);
        return crests;
    }

    private static Vector3[] Subdivide(Vector3[] loop) =>
        [.. loop.SelectMany((corner, i) => new[] { corner, (corner + loop[(i + 1) % loop.Length]) / 2 })];

    /// <summary>Moves a closed line out to sea, by an amount that wanders along the coast, and rounds it.</summary>
    private static Vector3[] Widen(Vector3[] loop, float distance, float wobble, int smoothing)
    {
        var line = Map(loop, (before, point, after) =>
        {
            float wander = MathF.Sin(point.X * 1.3f + MathF.Sin(point.Z * .9f) * 2) * MathF.Cos(point.Z * 1.1f + point.X * .4f);
            return point + Vector3.Cross(Vector3.UnitY, after - before).Normalized() * distance * (1 + wobble * wander);
        });
        for (int pass = 0; pass < smoothing; pass++) line = Map(line, (before, point, after) => (before + 2 * point + after) / 4);
        return line;
    }

    private static Vector3[] Map(Vector3[] loop, Func<Vector3, Vector3, Vector3, Vector3> move) =>
        [.. loop.Select((point, i) => move(loop[(i + loop.Length - 1) % loop.Length], point, loop[(i + 1) % loop.Length]))];
}
