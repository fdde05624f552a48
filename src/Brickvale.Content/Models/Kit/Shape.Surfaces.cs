namespace Brickvale.Content;

// Open surfaces: cheaper than solids, and able to be hollow or striped.
internal sealed partial class Shape
{
    /// <summary>
    /// A lathed surface without caps, whose sides take the paints in turn. Rings that rise face outwards and rings that narrow face
    /// up, so a profile can climb a rim and go down into a bowl.
    /// </summary>
    public Shape Shell(Vector3 at, int sides, ReadOnlySpan<uint> paints, params (float Radius, float Y)[] profile)
    {
        Vector3[][] rings = [.. profile.Select(ring => Ring(sides, ring.Radius, ring.Y))];
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            for (int r = 0; r + 1 < rings.Length; r++)
                Face(paints[i % paints.Length], at + rings[r][i], at + rings[r][next], at + rings[r + 1][next], at + rings[r + 1][i]);
        }
        return this;
    }

    /// <summary>
    /// Skins rings of any shape like <see cref="Loft"/>, without caps. Side <c>i</c>, from corner <c>i</c> to the next, takes the paints
    /// in turn; a side whose paint is null is left open, for a back or an underside that the camera never sees.
    /// </summary>
    public Shape Skin(ReadOnlySpan<uint?> paints, params Vector3[][] rings)
    {
        int count = rings[0].Length;
        for (int i = 0; i < count; i++)
        {
            if (paints[i % paints.Length] is not { } paint) continue;
            int next = (i + 1) % count;
            for (int r = 0; r + 1 < rings.Length; r++) Face(paint, rings[r][i], rings[r][next], rings[r + 1][next], rings[r + 1][i]);
        }
        return this;
    }

    /// <summary>A ring lying flat around <paramref name="centre"/>: a wheel's rim, a bracelet.</summary>
    public Shape Hoop(Vector3 centre, float radius, float thickness, uint paint, int sides = 10) => Shell(
        centre, sides, [paint],
        (radius, -thickness), (radius + thickness, 0), (radius, thickness), (radius - thickness, 0), (radius, -thickness));

    /// <summary>Adds copies of a part, evenly turned about an axis through the origin: spokes, teeth, petals.</summary>
    public Shape Around(Shape part, int count, Vector3 axis)
    {
        for (int i = 0; i < count; i++) Add(part, turn: axis * (360f * i / count));
        return this;
    }

    /// <summary>A block with a grid of windows on its front and on both flanks.</summary>
    public Shape Storeys(Vector3 at, Vector3 size, uint wall, uint glass, int floors, int bays)
    {
        Block(at, size, wall);
        foreach (var (yaw, width, depth) in new[] { (0, size.X, size.Z), (90, size.Z, size.X), (-90, size.Z, size.X) })
        {
            var windows = new Shape();
            float bay = (width - .05f) / bays, storey = (size.Y - .04f) / floors;
            for (int floor = 0; floor < floors; floor++)
                for (int i = 0; i < bays; i++)
                    windows.Panel(new((i - (bays - 1) / 2f) * bay, (floor + .3f) * storey, -depth / 2), bay - .05f, storey * .58f, glass);
            Add(windows, at, new(0, yaw, 0));
        }
        return this;
    }
}
