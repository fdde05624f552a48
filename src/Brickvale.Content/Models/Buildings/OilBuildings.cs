/*
 * Builds low-poly models of four oil-trade buildings, each paired with a smaller shape, out of
 * primitives. Each model method chains calls on a Shape, which changes in place, so loops can go
 * on adding to it without keeping the result. What moves is built as a separate shape around its
 * own origin and hung in the model as a part with a pivot and a motion, and smoke points go in as
 * chimneys. OnYard comes last, because it turns and raises the parts and chimneys it finds at that
 * moment. Some of the smaller shapes also serve as props, lifted and scaled to stand in a scene.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The buildings that pump, refine, sell and ship oil.</summary>
internal static class OilBuildings
{
    private const uint Crude = 0x25263A, Tarmac = 0x737C94;

    /// <summary>
    /// Passes the methods themselves and not their results, so reading this list builds no shapes.
    /// </summary>
    public static IEnumerable<BuildingArt> All =>
    [
        new("oilpump", OilPump, OilDrum),
        new("oilrefinery", Refinery, Jerrycan),
        new("gasstation", GasStation, FuelPump),
        new("freighttrain", FreightTrain, Container),
    ];

    private static Model OilPump()
    {
        // The tip where the four legs meet is also the point the beam rocks on, so both take it
        // from here.
        Vector3 pivot = new(0, .72f, .12f);
        // A drum's origin is at its middle, so it has to be raised: at scale .85 its base is .16 *
        // .85 = .136 below the origin, and a height of .14 leaves it .004 above the ground.
        var site = new Shape()
            .Box(new(-.08f, 0, .12f), new(1.02f, .07f, .42f), Stone)
            .Disc(new(.5f, .006f, -.04f), .23f, Crude, 7)
            .Disc(new(.42f, .007f, -.26f), .12f, Crude, 6)
            .Cylinder(new(.54f, 0, .12f), .08f, .2f, Red, 6)
            .Cylinder(new(.54f, .2f, .12f), .02f, .42f, Stone, 4)
            .Box(new(-.42f, .07f, .12f), new(.26f, .2f, .22f), Slate)
            .Add(OilDrum(), new(-.24f, .14f, -.42f), scale: .85f)
            .Add(OilDrum(), new(.03f, .14f, -.48f), scale: .85f);
        // The remainder picks the side and the whole-number division picks the row, so the feet
        // stand at x -.18 or .18 and z -.05 or .29. Their midpoint lies right under the pivot.
        for (int i = 0; i < 4; i++) site.Rod(new(i % 2 * .36f - .18f, .05f, i / 2 * .34f - .05f), pivot, .035f, Coal, 4);

        var head = new Shape()
            .Prism(default, .13f, Red, new(.3f, 0), new(.52f, -.3f), new(.6f, -.06f), new(.56f, .14f), new(.42f, .26f));
        // The origin becomes the pivot: the head reaches out along +X, the coal block along -X,
        // and the steel axle lies on Z, the axis of the swing.
        var beam = new Shape()
            .Box(new(-.04f, -.03f, 0), new(.92f, .11f, .12f), Gold)
            .Add(head, new(0, 0, .06f), new(-90, 0, 0))
            .Box(new(-.48f, -.1f, 0), new(.18f, .22f, .2f), Coal)
            .Rod(new(0, 0, -.11f), new(0, 0, .11f), .055f, Steel);
        for (int i = -1; i <= 1; i++) beam.Patch(new(i * .2f, .08f, 0), .07f, .1f, Coal);
        // The wheel is centred on the origin so that it turns in place, while the off-centre arm,
        // from -.02 to .18, makes the turning visible.
        var crank = new Shape()
            .Roll(new(0, 0, -.03f), new(0, 0, .03f), .17f, Red, Gold, 8)
            .Block(new(0, -.02f, -.04f), new(.07f, .2f, .04f), Coal);

        // Crank and beam keep one beat: at 150 degrees a second a turn takes 360 / 150 = 2.4
        // seconds, the period of the swing. Change one without the other and they drift apart.
        return new Model(site)
        {
            Parts =
            [
                new(beam, pivot, Motions.Swing(new(0, 0, 15), 2.4f)),
                new(crank, new(-.42f, .24f, -.04f), Motions.Spin(new(0, 0, 150))),
            ],
        }.OnYard(0xE2B873, yaw: 25);
    }

    private static Model Refinery()
    {
        // The gold pipe from the columns runs along X, then along Z, then down to the ball. Its
        // later legs start .03 early, at z .45 and y .65, so that the corners overlap. Bands are
        // slightly wider than what they circle, such as .277 round a tank of .27, or they would be
        // lost in its surface.
        var plant = new Shape()
            .Add(Column(.17f, 1.05f), at: new(-.26f, 0, .42f))
            .Add(Column(.13f, .75f), at: new(.14f, 0, .46f))
            .Smokestack(new(-.6f, 0, .08f), .075f, 1.05f, Red)
            .Cylinder(new(-.24f, 0, -.3f), .27f, .3f, White, 10)
            .Cylinder(new(-.24f, .12f, -.3f), .277f, .08f, Purple, 10)
            .Cone(new(-.24f, .3f, -.3f), .27f, .09f, Purple, 10)
            .Cylinder(new(.42f, 0, -.1f), .18f, .14f, Steel, 6)
            .Ball(new(.42f, .32f, -.1f), .25f, White, 9)
            .Cylinder(new(.42f, .26f, -.1f), .26f, .06f, Purple, 9)
            .Rod(new(-.26f, .62f, .42f), new(.42f, .62f, .42f), .04f, Gold, 4)
            .Rod(new(.42f, .62f, .45f), new(.42f, .62f, -.1f), .04f, Gold, 4)
            .Rod(new(.42f, .65f, -.1f), new(.42f, .5f, -.1f), .04f, Gold, 4)
            .Rod(new(-.24f, .2f, -.1f), new(-.24f, .2f, .4f), .045f, Gold, 4)
            .Rod(new(0, .1f, -.2f), new(.3f, .1f, -.2f), .045f, Gold, 4)
            .Barrel(new(.24f, 0, -.54f), Coal, Gold);

        var flame = new Shape()
            .Lathe(default, 5, Glow(Orange), (.03f, 0), (.095f, .1f), (0, .32f))
            .Cone(new(0, .1f, -.05f), .055f, .15f, Glow(Gold), 4);
        // The flame's pivot repeats the smokestack's x, z and height, so they must change
        // together. Smoke rises from the taller column, whose tip is at 1.05 + .09 = 1.14, just
        // below the chimney at 1.16.
        return new Model(plant)
        {
            Parts = [new(flame, new(-.6f, 1.05f, .08f), Motions.Swing(new(0, 30, 14), .5f))],
            Chimneys = [new(new(-.26f, 1.16f, .42f), Stone)],
        }.OnYard(Tarmac);

        // The profile pairs a radius with a height: a straight wall, then a shoulder that narrows
        // to half the radius. Bands sit at shares of the height, so on a column of 1.05 they start
        // at .42 and .84.
        static Shape Column(float radius, float height) => new Shape()
            .Lathe(default, 7, 0xE3E8F0, (radius, 0), (radius, height), (radius * .5f, height + .09f))
            .Cylinder(new(0, height * .4f, 0), radius + .04f, .04f, Purple, 7)
            .Cylinder(new(0, height * .8f, 0), radius + .04f, .04f, Purple, 7);
    }

    private static Model GasStation()
    {
        // At scale .9 a pump's base is .162 below its origin, so at .038, just sunk into the
        // island, whose top is at .04. The canopy starts at .62, the height of its white posts.
        var station = new Shape()
            .Block(new(-.06f, 0, .46f), new(.72f, .38f, .36f), Cream)
            .Box(new(-.06f, .38f, .46f), new(.76f, .05f, .4f), Stone)
            .Window(new(.3f, .1f, .46f), -90, .26f, .2f)
            .Box(new(-.1f, .62f, .2f), new(.92f, .09f, .42f), Red)
            .Patch(new(-.1f, .71f, .2f), .9f, .12f, White)
            .Block(new(-.5f, 0, .04f), new(.05f, .62f, .05f), White)
            .Block(new(.3f, 0, .04f), new(.05f, .62f, .05f), White)
            .Box(new(-.1f, 0, -.08f), new(.76f, .04f, .22f), Stone)
            .Add(FuelPump(), new(-.28f, .2f, -.08f), scale: .9f)
            .Add(FuelPump(), new(.06f, .2f, -.08f), scale: .9f)
            .Box(new(-.02f, .05f, -.46f), new(.52f, .11f, .25f), Blue)
            .Taper(new(-.06f, .16f, -.46f), new(.32f, .1f, .22f), new(.2f, .18f), Glass)
            .Block(new(-.06f, .26f, -.46f), new(.2f, .015f, .18f), Blue)
            .Roll(new(-.18f, .06f, -.6f), new(-.18f, .06f, -.32f), .065f, Coal, Stone)
            .Roll(new(.14f, .06f, -.6f), new(.14f, .06f, -.32f), .065f, Coal, Stone)
            .Block(new(.62f, 0, -.06f), new(.05f, .66f, .05f), White);

        // Drawn lying flat. The dark disc and the triangle share a height and a colour, so they
        // read as one drop.
        var drop = new Shape()
            .Disc(default, .16f, White, 10)
            .Disc(new(0, .006f, -.03f), .075f, Coal)
            .Face(Coal, new(-.065f, .006f, 0), new(.065f, .006f, 0), new(0, .006f, .13f));
        var sign = new Shape().Cylinder(new(0, -.056f, 0), .2f, .05f, Red, 10).Add(drop);
        // OnYard adds its yaw of 30 to the rest angles, so the -30 cancels it and leaves (-45, 0,
        // 0): the sign faces straight ahead while the station stands turned. Another yaw needs
        // another angle here.
        return new Model(station) { Parts = [new(sign, new(.62f, .74f, -.1f), Motions.Swing(new(0, 0, 22), 3), Rest: new(-45, -30, 0))] }
            .OnYard(Tarmac);
    }

    private static Model FreightTrain()
    {
        // The track's centre line in Z, from which sleepers, rails, train and smoke are placed, so
        // that they move together.
        const float Track = -.22f;
        var depot = new Shape()
            .Patch(new(0, 0, Track), 1.2f, .42f, Steel)
            .Block(new(0, 0, .28f), new(1.06f, .08f, .5f), Stone)
            .LongHouse(new(-.02f, .08f, .42f), new(.8f, .42f, .36f), .22f, Cream, Slate)
            .Window(new(-.3f, .2f, .24f))
            .Window(new(.26f, .2f, .24f))
            .Window(new(.38f, .24f, .42f), -90)
            .Block(new(-.02f, .08f, .34f), new(.26f, .86f, .26f), Cream)
            .Roll(new(-.02f, .74f, .22f), new(-.02f, .74f, .19f), .11f, Coal, White)
            .Taper(new(-.02f, .94f, .34f), new(.34f, .28f, .34f), default, Red)
            .Add(Container(), new(.02f, .08f, -.58f), scale: .8f);
        for (int i = -4; i <= 4; i++) depot.Patch(new(i * .145f, .006f, Track), .07f, .36f, DarkWood);
        // Stepping by two skips the middle, which puts the rails at z -.33 and -.11.
        for (int i = -1; i <= 1; i += 2) depot.Block(new(0, 0, Track + i * .11f), new(1.3f, .04f, .035f), Stone);

        // Built around z 0 and not around the track, since the part's pivot carries it there.
        var train = new Shape()
            .Block(new(0, .07f, 0), new(1.12f, .05f, .24f), Coal)
            .Roll(new(.16f, .24f, 0), new(.52f, .24f, 0), .13f, Leaf, Gold, 8)
            .Block(new(.08f, .12f, 0), new(.22f, .32f, .27f), Leaf)
            .Window(new(.08f, .26f, -.135f), 0, .15f, .15f)
            .Box(new(.08f, .44f, 0), new(.28f, .04f, .31f), Red)
            .Lathe(new(.42f, .34f, 0), 6, Coal, (.04f, 0), (.08f, .18f))
            .Taper(new(.56f, .03f, 0), new(.16f, .1f, .26f), new(.02f, .2f), Red)
            .Roll(new(-.54f, .25f, 0), new(-.12f, .25f, 0), .135f, Gold, Orange, 8)
            .Cylinder(new(-.33f, .36f, 0), .055f, .05f, Coal, 5);
        // One rod right across stands for a pair of wheels, ending .01 outside the cab's walls at
        // .135.
        foreach (float x in (float[])[-.45f, -.21f, .1f, .38f]) train.Rod(new(x, .09f, -.145f), new(x, .09f, .145f), .075f, Red);

        // A chimney does not follow a part, so the smoke point sits midway along the funnel's
        // path, which runs from x .37 to .45 as the train slides.
        return new Model(depot)
        {
            Parts = [new(train, new(-.05f, .02f, Track), Motions.Slide(new(.08f, 0, 0), 3))],
            Chimneys = [new(new(.41f, .56f, Track))],
        }.OnYard(0xD9D3C7);
    }

    private static Shape OilDrum() => new Shape()
        .Cylinder(new(0, -.16f, 0), .14f, .32f, Coal)
        .Cylinder(new(0, -.05f, 0), .147f, .1f, Gold)
        .Disc(new(0, .166f, 0), .11f, Slate)
        .Disc(new(.04f, .172f, .03f), .035f, Gold, 5);

    /// <summary>
    /// Wrapped in an outer shape because the tilt is given to Add and so turns the whole can at
    /// once.
    /// </summary>
    private static Shape Jerrycan() => new Shape().Add(
        new Shape()
            .Box(new(0, -.17f, 0), new(.27f, .28f, .13f), Red)
            .Framed(new(0, -.12f, -.065f), .17f, .17f, Gold, Shade(Red, .75f))
            .Block(new(.04f, .11f, 0), new(.15f, .06f, .04f), Coal)
            .Rod(new(-.08f, .09f, 0), new(-.14f, .2f, 0), .04f, Gold),
        turn: new(25, 0, 0));

    /// <summary>A pump with a lit price display under a red head, its nozzle hung on the side and its hose looping down.</summary>
    private static Shape FuelPump() => new Shape()
        .Box(new(0, -.18f, 0), new(.2f, .3f, .15f), Leaf)
        .Block(new(0, .12f, 0), new(.2f, .07f, .15f), White)
        .Panel(new(0, .13f, -.075f), .2f, .045f, Red)
        .Panel(new(0, -.02f, -.075f), .14f, .1f, Glow(Glass))
        .Block(new(.12f, -.02f, -.02f), new(.05f, .09f, .07f), Coal)
        .Rod(new(.13f, -.02f, -.03f), new(.17f, -.19f, -.07f), .022f, Coal, 3);

    /// <summary>
    /// A shipping container, 0.42 long: a ribbed flank framed by corner posts and a bottom rail, and a pair of barred doors at its
    /// right-hand end. Its back and underside are left open.
    /// </summary>
    private static Shape Container()
    {
        // The local Paint hides the class of that name, so other colours must be named without a
        // prefix.
        const float Length = .42f, Height = .2f, Depth = .22f, Post = .026f, Rail = .032f, Rib = .026f, Ribs = 4;
        const uint Paint = Orange;
        uint frame = Shade(Paint, .8f), bar = Shade(Paint, .55f);
        float end = Length / 2, low = -Height / 2, high = Height / 2, front = -Depth / 2, back = Depth / 2, inner = end - Post;

        // Between the posts the flank folds back and out again. Each fold that turns from the sun is painted darker still, so that
        // the ribs stand out even where the light falls flat on them.
        var box = new Shape();
        // Each rib takes two folds, so eight folds of .184 / 4 = .046 fill the .368 between the
        // posts.
        float fold = inner / Ribs, foot = low + Rail;
        for (int i = 0; i < 2 * Ribs; i++)
        {
            float left = i * fold - inner, right = left + fold;
            // Even folds go back and odd ones return, so the first starts and the last ends on the
            // front plane, flush with the posts.
            var (from, to, paint) = i % 2 == 0 ? (front, front + Rib, Shade(Paint, .86f)) : (front + Rib, front, Paint);
            // Corners run anticlockwise from the lower left as seen from outside, as in the faces
            // below.
            box.Face(paint, new(left, foot, from), new(right, foot, to), new(right, high, to), new(left, high, from));
        }

        // The patch at foot height covers the ledge that the folds leave above the rail. The roof
        // patch stops a post's width short on each side, so that the frame shows as a border.
        return box
            .Panel(new(0, low, front), 2 * inner, Rail, frame, layer: 0)
            .Patch(new(0, foot, front + Rib / 2), 2 * inner, Rib, frame)
            .Panel(new(-end + Post / 2, low, front), Post, Height, frame, layer: 0)
            .Panel(new(inner + Post / 2, low, front), Post, Height, frame, layer: 0)
            .Face(frame, new(-end, high, front), new(end, high, front), new(end, high, back), new(-end, high, back))
            .Patch(new(0, high, 0), Length - 2 * Post, Depth - 2 * Post, Paint)
            .Face(Paint, new(end, low, front), new(end, low, back), new(end, high, back), new(end, high, front))
            .Face(frame, new(-end, low, back), new(-end, low, front), new(-end, high, front), new(-end, high, back))
            .Panel(new(end, foot, -.03f), .014f, Height - Rail - Post, bar, -90)
            .Panel(new(end, foot, .03f), .014f, Height - Rail - Post, bar, -90);
    }
}
