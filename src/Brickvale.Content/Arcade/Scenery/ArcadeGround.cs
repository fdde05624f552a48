/*
 * Builds the island's ground as a single mesh, on the first read of `Mesh`. `Build` starts from
 * `Shores`, the rings from the sea up to the lawn, then adds blotches, tracks, fields and the
 * pond. Flat layers are told apart by height alone: coat n lies at n times `Coat`, so a higher
 * coat covers a lower one whatever the order of the calls. The scenery reads `Island` and `IsLawn`
 * to plant by the same layout.
 */
using static Brickvale.Content.ArcadePlan;
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The arcade's island: the sea around it, its grass, the dirt tracks, the soil of the fields and the pond.</summary>
internal static class ArcadeGround
{
    public const float SeaLevel = -1.1f;

    private const uint Grass = 0x8CDB52, Track = 0xEBCB8B, Sea = 0x3DB8EB, Shallows = 0x66D9F2;
    private const float TrackWidth = 3.8f, RutStep = 2.6f, Coat = .004f;
    private const int CoastCorners = 84;

    /// <summary>The grass reaches about this far; the corners are rounded off.</summary>
    public static readonly Plot Island = new(0, 1, 74, 88);

    /// <summary>
    /// The first five follow a centre line between two points; the last is a plain pad, 10 wide and
    /// 13 deep.
    /// </summary>
    private static readonly Plot[] Tracks =
    [
        Between(13.5f, 19.5f, 13.5f, -34), Between(-15, 19.5f, -15, -34),
        Between(-27, 0, 22, 0), Between(-27, -17, 26, -17), Between(-27, -34, 13.5f, -34),
        new(18, 8, 10, 13),
    ];

    public static Mesh Mesh => field ??= Build();

    /// <summary>Whether there is nothing but lawn at a point.</summary>
    public static bool IsLawn(Vector3 point, float margin) =>
        !Tracks.Concat(BuiltPlots).Any(plot => plot.Contains(point, margin));

    private static Mesh Build()
    {
        // The seed is fixed and the draws come in a fixed order, so one draw more or less here
        // moves every later blotch and pebble.
        var chance = new Random(7);
        var ground = Shores();

        // Each coat lies a hair above the last, and all of them below what the buildings and pads put down.
        for (int i = 0; i < 170; i++)
        {
            // Keeps centres 6.5 inside the island's sides, so that a blotch of radius 3 stays on
            // the grass even where the wavy coast draws in by .9.
            var at = chance.PointIn(Island with { Width = Island.Width - 13, Depth = Island.Depth - 13 });
            float radius = chance.Between(1.2f, 3);
            var blotch = new Shape().Disc(default, radius, i % 2 == 0 ? 0x83D34Cu : 0x96E15Au, 7);
            // Drawn before the test below, so that a pass takes four draws whether or not its
            // blotch is kept, and moving a field leaves the other blotches where they were.
            var turn = chance.Yaw();
            // The negative margin shrinks each plot by the blotch's radius, so only a blotch that
            // would be wholly hidden is dropped. One that straddles an edge stays, and the higher
            // coats cover part of it.
            if (!Tracks.Concat([WoodField, BerriesField, WheyField, OrderYard]).Any(plot => plot.Contains(at, -radius)))
                ground.Add(blotch, at.Up(1 + i % 2), turn);
        }
        // Borders are on coat 3 and paving on coat 4, so where two tracks cross, the paving of one
        // hides the border of the other.
        foreach (var track in Tracks) ground.Edge(track, 3, 0xB9D466, grow: .35f).Pave(track, 4, Track).Tread(track, chance);
        // The paving stops .4 inside the plot, so the border is tucked .5 to reach under it; with
        // the usual tuck a strip of lawn would show between them.
        ground.Edge(WoodField, 5, 0x5FB648, grow: .3f, tuck: .5f).Pave(WoodField, 6, 0x6DC04C, grow: -.4f);
        return ground.Till(BerriesField, 0xA9703F).Till(WheyField, 0x96623A).Add(PondBasin(), at: Pond.Centre);
    }

    /// <summary>
    /// Takes the ends in either order, but only along X or Z: a slanting pair would give the whole
    /// box around it. The track runs half its width past each end, so that corners close. From
    /// (-27, 0) to (22, 0) it is centred on x -2.5, 52.8 wide and 3.8 deep.
    /// </summary>
    private static Plot Between(float x1, float z1, float x2, float z2) =>
        new((x1 + x2) / 2, (z1 + z2) / 2, Math.Abs(x2 - x1) + TrackWidth, Math.Abs(z2 - z1) + TrackWidth);

    /// <summary>
    /// Replaces the height instead of adding to it.
    /// </summary>
    private static Vector3 Up(this Vector3 point, int coats) => point with { Y = coats * Coat };

    /// <summary>A rounded rectangle with a wavy edge, anticlockwise from above.</summary>
    private static Vector3[] Coast(float grow, float height, float wobble = .6f) =>
    [
        .. Enumerable.Range(0, CoastCorners).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CoastCorners);
            var ray = new Vector3(cos * Island.Width / 2, 0, sin * Island.Depth / 2);
            // Pushes the ellipse out towards its box. Along an axis the divisor is 1; where sine
            // and cosine are equal it is about .76, so the edge reaches 93% of the half width and
            // half depth instead of 71%.
            var edge = ray / MathF.Pow(MathF.Pow(Math.Abs(cos), 10) + MathF.Pow(Math.Abs(sin), 10), .1f);
            // Over 84 corners the waves make about 10.03 and 28.07 turns, so the last corner runs
            // on smoothly into the first; another number of corners needs other factors. The wave
            // is at most 1.5 times the wobble.
            float wave = wobble * (MathF.Sin(i * .75f) + .5f * MathF.Sin(i * 2.1f));
            return (Island.Centre + edge + ray.Normalized() * (grow + wave)) with { Y = height };
        }),
    ];

    /// <summary>Rings from the open sea up to the lawn, which meet edge to edge so that no pixel is painted twice.</summary>
    private static Shape Shores()
    {
        Vector3[] lawn = Coast(0, 0), outer = Coast(170, SeaLevel, wobble: 0);
        (uint Paint, Vector3[] Inner)[] rings =
        [
            (Sea, Coast(10, SeaLevel, wobble: 1.2f)),
            (0x52C9EF, Coast(6.5f, SeaLevel, wobble: 1)),
            (Shallows, Coast(3.4f, SeaLevel, wobble: .9f)),
            (White, Coast(2.6f, SeaLevel, wobble: .8f)),
            (Shade(Sand, .94f), Coast(1.8f, -.8f, wobble: .7f)),
            (Sand, Coast(.25f, -.75f)),
            (Soil, Coast(.15f, -.25f)),
            (Grass, lawn),
        ];
        var ground = new Shape();
        foreach (var (paint, inner) in rings)
        {
            // Each inner edge is the next ring's outer edge, so the rings must be listed from the
            // sea inwards. A coast is level, so its first corner gives the height of all.
            ground.Band(inner, inner[0].Y, outer, outer[0].Y, paint);
            outer = inner;
        }

        // The outline is not convex, so the lawn is fanned out from the middle.
        for (int i = 0; i < CoastCorners; i++) ground.Face(Grass, Island.Centre, lawn[i], lawn[(i + 1) % CoastCorners]);
        return ground;
    }

    private static Shape Pave(this Shape ground, Plot plot, int coat, uint paint, float grow = 0) =>
        ground.Face(paint, Outline(plot, coat, grow));

    /// <summary>A border around a plot, tucked only so far under its paving: hidden ground costs as much to draw as any.</summary>
    private static Shape Edge(this Shape ground, Plot plot, int coat, uint paint, float grow, float tuck = .05f) =>
        ground.Band(Outline(plot, coat, -tuck), coat * Coat, Outline(plot, coat, grow), coat * Coat, paint);

    /// <summary>A plot with its corners cut.</summary>
    private static Vector3[] Outline(Plot plot, int coat, float grow)
    {
        // The cut stays the same however far the plot is grown, and needs sides longer than 2.2.
        // Corners come in the same order in every outline, so `Edge` can join two of them corner
        // by corner.
        const float Cut = 1.1f;
        float left = plot.Left - grow, right = plot.Right + grow, front = plot.Front - grow, back = plot.Back + grow, y = coat * Coat;
        return
        [
            new(left + Cut, y, front), new(right - Cut, y, front), new(right, y, front + Cut), new(right, y, back - Cut),
            new(right - Cut, y, back), new(left + Cut, y, back), new(left, y, back - Cut), new(left, y, front + Cut),
        ];
    }

    /// <summary>Two winding wheel ruts along a track, and gravel at its sides.</summary>
    private static void Tread(this Shape ground, Plot track, Random chance)
    {
        bool acrossScreen = track.Width > track.Depth;
        var (along, side, length) =
            acrossScreen ? (Vector3.UnitX, Vector3.UnitZ, track.Width) : (Vector3.UnitZ, Vector3.UnitX, track.Depth);
        // A track must be at least `RutStep` long, or the division by `steps` below fails. The
        // pad's 13 gives 5 steps: six points over 10 units, ending 1.5 short of each end.
        int steps = (int)(length / RutStep);
        var middle = Enumerable.Range(0, steps + 1)
            .Select(i => track.Centre + along * (length - 3) * ((float)i / steps - .5f) + side * .2f * MathF.Sin(i * 1.3f));
        foreach (float wheel in (float[])[-.8f, .8f])
            ground.Ribbon([.. middle.Select(point => point + side * wheel)], .27f, 5 * Coat, Shade(Track, .945f), tapered: true);

        for (float way = 3 - length / 2; way < length / 2 - 3; way += chance.Between(2.5f, 4.5f))
        {
            // The last factor is -1 or 1 and picks the side. At 1.4 to 1.9 from the middle the
            // stones lie outside the ruts, which stay within about 1 of it.
            var pebble = track.Centre + along * way + side * chance.Between(1.4f, 1.9f) * (chance.Next(2) * 2 - 1);
            ground.Shell(pebble, 5, [chance.Next(3) == 0 ? Stone : Shade(Track, .86f)], (chance.Between(.12f, .26f), 0), (0, .12f));
        }
    }

    private static Shape Till(this Shape ground, Plot field, uint soil)
    {
        ground.Edge(field, 5, Shade(soil, .85f), grow: .3f).Pave(field, 6, soil);
        foreach (float row in ArcadeFields.RowsOf(field))
            ground.Patch((field.Centre + Vector3.UnitZ * row).Up(6), field.Width - 1.2f, 1.1f, Shade(soil, .86f));
        return ground;
    }

    private static Shape PondBasin()
    {
        // The depth alone sets the size of this round pond. `AddPond` takes its obstacle from the
        // same depth, so that it ends at the bank's crest, .2 inside this radius.
        float radius = Pond.Depth / 2;
        var lily = new Shape().Disc(default, .5f, Lime, 6);
        var reeds = new Shape().Add(new Shape().Reeds(default), scale: 9);
        // Each ring starts at the radius where the last one ended. The lawn has no hole here, so
        // the water lies at .05, above the highest coat at .024.
        var pond = new Shape()
            .Shell(default, 18, [Sand], (radius + .3f, 0), (radius - .2f, .18f), (radius - .6f, .05f))
            .Shell(default, 18, [White], (radius - .6f, .05f), (radius - .8f, .05f))
            .Shell(default, 18, [Shallows], (radius - .8f, .05f), (radius - 1.7f, .05f))
            .Disc(new(0, .05f, 0), radius - 1.7f, Sea, 18)
            .Add(lily, at: new(-2.8f, .08f, 1.4f)).Add(lily, new(-2, .08f, 2.5f), scale: .7f).Add(lily, new(2.6f, .08f, -1.8f), scale: .9f)
            .Ball(new(-2.8f, .2f, 1.4f), .2f, Pink, 5)
            .Add(reeds, at: new(3.9f, 0, 1.2f)).Add(reeds, at: new(.6f, 0, 4)).Add(reeds, at: new(-3.2f, 0, -2.6f));
        // Boards are .48 deep and .55 apart, which leaves gaps of .07, and run inwards from the
        // rim on the -Z side.
        for (int plank = 0; plank < 4; plank++)
            pond.Block(new(0, .05f, plank * .55f - radius + .4f), new(1.7f, .3f, .48f), plank % 2 == 0 ? Wood : Soil);
        return pond;
    }
}
