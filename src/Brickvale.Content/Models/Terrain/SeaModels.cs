/*
 * Builds the meshes and models of the sea once, as static properties, so that their users share
 * one instance of each. What stands still is a plain body, while what floats goes through Afloat,
 * which separates a still ripple from a rocking part. The boats share Hull, which stacks rings
 * from Outline, and Sail and Puff extend Shape so that they fit into its call chains. The glints
 * come from Crests, whose seeded scatter differs for each of them but is repeatable.
 */
using static Brickvale.Content.Nature;
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>What floats on the sea, stands in it or hangs above it. The water's surface is at 0, and boats point along +Z.</summary>
internal static class SeaModels
{
    /// <summary>The side of the square that one mesh of <see cref="Glints"/> covers.</summary>
    public const float GlintsSpan = 22;

    /// <summary>
    /// Shallows equals the second colour in ShoreModel's Depths, so change both if islands and
    /// coast are to keep matching.
    /// </summary>
    private const uint Reef = 0x8E9BB5, Shallows = 0x6FDFEE;

    /// <summary>Three scatterings of little wave crests, which take turns to shine.</summary>
    public static IReadOnlyList<Mesh> Glints { get; } = [.. Enumerable.Range(0, 3).Select(Crests)];

    /// <summary>
    /// The largest puff sits in the middle, and the others lie .05 to .08 lower, so their tops stay
    /// well below its own: .26 at most against .43.
    /// </summary>
    public static Mesh Cloud { get; } = new Shape()
        .Puff(default, .5f)
        .Puff(new(.48f, -.05f, .08f), .36f)
        .Puff(new(-.46f, -.06f, -.06f), .34f)
        .Puff(new(.1f, -.08f, -.4f), .3f);

    public static Model Rocks { get; } = new(new Shape()
        .Spot(default, .58f, ShoreModel.Foam).Spot(new(.5f, 0, -.3f), .3f, ShoreModel.Foam)
        .Rock(new(-.1f, 0, .08f), .44f, Reef).Rock(new(.24f, 0, -.16f), .26f, Shade(Reef, 1.12f)).Rock(new(.56f, 0, -.34f), .15f, Reef));

    /// <summary>
    /// The sandbank is .14 high in the middle, so palms and rock start slightly lower, between .05
    /// and .1, to be rooted in the sand.
    /// </summary>
    public static Model Islet { get; } = new(Sandbank()
        .Palm(new(-.15f, .1f, .1f), 1.25f, 10).Palm(new(.25f, .08f, -.05f), .85f, 170).Rock(new(-.3f, .05f, -.35f), .14f, Reef));

    /// <summary>
    /// Each band of the tower starts with the radius and height at which the one below ends, such
    /// as .27 at .65. Changing one end means changing its neighbour, and a new total height also
    /// moves the gallery, lamp and roof above 1.6.
    /// </summary>
    public static Model Lighthouse { get; } = new(Sandbank()
        .Lathe(default, 7, Reef, (.56f, 0), (.44f, .32f))
        .Rock(new(.5f, .04f, -.3f), .2f, Reef)
        .Shell(default, 8, [White], (.3f, .32f), (.27f, .65f))
        .Shell(default, 8, [Red], (.27f, .65f), (.24f, .98f))
        .Shell(default, 8, [White], (.24f, .98f), (.21f, 1.31f))
        .Shell(default, 8, [Red], (.21f, 1.31f), (.19f, 1.6f))
        .Cylinder(new(0, 1.6f, 0), .25f, .05f, Slate)
        .Cylinder(new(0, 1.65f, 0), .15f, .3f, Glow(0xFFE98A))
        .Cone(new(0, 1.95f, 0), .18f, .2f, Red, 8)
        .Panel(new(0, .32f, -.29f), .13f, .22f, DarkWood))
    {
        // The sign matters: a negative turn carries the gull at +X towards +Z, the way its nose
        // points. A positive one would make both gulls fly backwards.
        Parts = [new(Gulls(), new(0, 1.7f, 0), Motions.Spin(new(0, -32, 0)))],
    };

    public static Model Buoy { get; } = Afloat(
        new Shape().Disc(default, .3f, ShoreModel.Foam),
        new Shape()
            .Lathe(default, 7, Red, (.2f, 0), (.2f, .1f), (.11f, .14f))
            .Shell(default, 7, [White], (.11f, .14f), (.08f, .32f))
            .Shell(default, 7, [Red], (.08f, .32f), (.05f, .48f))
            .Ball(new(0, .53f, 0), .065f, Glow(Gold), 5),
        roll: 11);

    /// <summary>A dinghy that lies side-on, so that its sails show.</summary>
    public static Model Sailboat { get; } = Afloat(
        new Shape().Add(new Shape().Face(ShoreModel.Foam, Outline(.56f, 1.15f, .01f)), turn: new(0, 105, 0)),
        new Shape().Add(Dinghy(), turn: new(0, 105, 0)),
        roll: 6);

    /// <summary>
    /// Each tier starts where the last one ends: .34, .44, .59, .64, .8 and .85. A different hull
    /// height therefore shifts everything above it. The pool at .35 just clears the deck, which
    /// Hull puts at .346.
    /// </summary>
    public static Model Yacht { get; } = Afloat(
        new Shape().Face(ShoreModel.Foam, Outline(.98f, 2.5f, .01f)),
        Hull(.8f, 2.3f, .34f, White, Blue)
            .Taper(new(0, .34f, -.12f), new(.6f, .1f, 1.2f), new(.59f, 1.16f), White)
            .Taper(new(0, .44f, -.13f), new(.58f, .15f, 1.14f), new(.53f, .96f), Slate)
            .Box(new(0, .59f, -.2f), new(.6f, .05f, 1.08f), White)
            .Taper(new(0, .64f, -.1f), new(.42f, .16f, .56f), new(.36f, .38f), Glass)
            .Box(new(0, .8f, -.16f), new(.44f, .05f, .52f), Blue)
            .Cylinder(new(0, .64f, -.56f), .09f, .3f, Gold, 6)
            .Patch(new(0, .35f, .66f), .24f, .26f, Water)
            .Hoop(new(0, .38f, -.92f), .1f, .035f, Red, 8)
            .Rod(new(0, .85f, -.1f), new(0, 1.3f, -.14f), .018f, White, 4)
            .Sail(Red, new(0, 1.3f, -.14f), new(0, 1.1f, -.12f), new(0, 1.2f, -.48f)),
        roll: 2.5f);

    /// <summary>A landing stage that runs from its origin along +Z.</summary>
    public static Mesh Jetty { get; } = Enumerable.Range(0, 5)
        .Aggregate(new Shape(), (jetty, i) => jetty.Block(new(0, .2f, i * .15f), new(.46f, .04f, .135f), i % 2 == 0 ? Wood : Soil))
        .Cylinder(new(-.24f, 0, .6f), .045f, .34f, DarkWood, 5)
        .Cylinder(new(.24f, 0, .6f), .045f, .34f, DarkWood, 5);

    /// <summary>
    /// The ripple becomes the model's still body, and only the part above it moves. It tilts by the
    /// full roll about Z and a third of that about X, so a roll of 6 gives 2. Bobbing and tilting
    /// have different timings, 2.3 and 3.4, so that they drift out of step.
    /// </summary>
    private static Model Afloat(Shape ripple, Shape body, float roll) => new(ripple)
    {
        Parts = [new(body, default, Motions.Both(Motions.Slide(new(0, -.03f, 0), 2.3f), Motions.Swing(new(roll / 3, 0, roll), 3.4f)))],
    };

    /// <summary>
    /// The three layers shrink from 1.35 to .9 to .76, which leaves a ring of shallows and a ring
    /// of foam showing around the sand.
    /// </summary>
    private static Shape Sandbank() => new Shape()
        .Spot(new(0, -.04f, 0), 1.35f, Shallows).Spot(default, .9f, ShoreModel.Foam).Dome(default, .76f, .14f, 0xFBE7B0, 9);

    // It heels well over: seen from above, an upright sail would be a mere line.
    private static Shape Dinghy() => Hull(.46f, .95f, .17f, Red, White)
        .Add(
            new Shape()
                .Rod(new(0, .1f, .12f), new(0, 1.2f, .12f), .02f, DarkWood, 4)
                .Sail(Glow(White), new(0, 1.2f, .1f), new(0, .3f, .1f), new(-.05f, .3f, -.5f))
                .Sail(Glow(Gold), new(0, 1.05f, .14f), new(0, .3f, .15f), new(0, .22f, .5f)),
            turn: new(0, 0, 20));

    /// <summary>
    /// Both lofts use the same middle ring, at .45 of the height, so stripe and paint meet without
    /// a gap. The yacht's stripe ends at .34 * .45 = .153. The deck lies .006 above the rim, and
    /// whatever is laid on it must be higher still.
    /// </summary>
    private static Shape Hull(float width, float length, float height, uint paint, uint stripe) => new Shape()
        .Loft(default, stripe, Outline(width * .8f, length * .88f, 0), Outline(width * .9f, length * .94f, height * .45f))
        .Loft(default, paint, Outline(width * .9f, length * .94f, height * .45f), Outline(width, length, height))
        .Face(Timber, Outline(width * .8f, length * .9f, height + .006f));

    /// <summary>
    /// The stern is at z -.5, the bow at .5 and the widest point at -.1, all as fractions of the
    /// size. A loft joins two of these rings, so they must keep the same number and order of
    /// corners.
    /// </summary>
    private static Vector3[] Outline(float width, float length, float y)
    {
        (float X, float Z)[] corners = [(-.4f, -.5f), (.4f, -.5f), (.5f, -.1f), (.38f, .24f), (0, .5f), (-.38f, .24f), (-.5f, -.1f)];
        return [.. corners.Select(corner => new Vector3(corner.X * width, y, corner.Z * length))];
    }

    /// <summary>
    /// A face shows from one side only, so the same triangle is added again with its corners in
    /// reverse order.
    /// </summary>
    private static Shape Sail(this Shape shape, uint paint, Vector3 a, Vector3 b, Vector3 c) =>
        shape.Face(paint, a, b, c).Face(paint, a, c, b);

    // The shading is painted on, in rings: facets lit by the sun would look like rock.
    private static Shape Puff(this Shape shape, Vector3 at, float radius) => shape
        .Shell(at, 12, [Glow(0xCFE1F7)], (radius, -radius * .15f), (radius * .96f, radius * .2f))
        .Shell(at, 12, [Glow(0xEBF4FF)], (radius * .96f, radius * .2f), (radius * .78f, radius * .52f))
        .Shell(at, 12, [Glow(White)], (radius * .78f, radius * .52f), (0, radius * .85f));

    private static Shape Gulls()
    {
        var gull = new Shape()
            .Sail(White, new(0, 0, .07f), new(.22f, .06f, -.06f), new(0, 0, -.05f))
            .Sail(White, new(0, 0, .07f), new(-.22f, .06f, -.06f), new(0, 0, -.05f));
        // The second gull is turned by 180 degrees because it is on the other side of the circle,
        // where forwards is the opposite way.
        return new Shape().Add(gull, at: new(1, 0, 0)).Add(gull, new(-.75f, .25f, 0), new(0, 180, 0), .8f);
    }

    private static Mesh Crests(int seed)
    {
        const int PerSide = 5;
        var chance = new Random(seed);
        // One zigzag, .72 long, serves as the pattern for all the crests; only place and size
        // vary.
        Vector3[] line = [new(-.36f, 0, .03f), new(-.18f, 0, -.05f), new(0, 0, .05f), new(.18f, 0, -.05f), new(.36f, 0, .03f)];
        var crest = new Shape().Ribbon(line, .035f, 0, 0xC4F1FF, tapered: true);
        var crests = new Shape();
        for (int i = 0; i < PerSide * PerSide; i++)
        {
            // One random point in each cell of a 5 by 5 grid scatters the crests without clumps or
            // large holes. For i = 7 the cell is column 2, row 1, so x falls between 8.8 and 13.2
            // and z between 4.4 and 8.8. The mesh thus extends from its origin, not around it.
            var cell = new Vector3(i % PerSide + chance.NextSingle(), 0, i / PerSide + chance.NextSingle());
            crests.Add(crest, cell * GlintsSpan / PerSide, scale: .8f + .6f * chance.NextSingle());
        }
        return crests;
    }
}
