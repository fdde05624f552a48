/*
 * Supplies the art for the fishing buildings as named pairs of functions, one for the model and
 * one for a goods shape, which run only when called. Fish, Tin and SushiRoll are centred near
 * their own origin because they are used at several scales, both as goods and inside the scenes,
 * so a change to one shows in several places. Angler serves the pond and the ice hole. A model
 * method builds the still scene first, then adds one moving part whose position must suit that
 * scene.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The places where fish are caught, tinned and served.</summary>
internal static class FishingBuildings
{
    private const uint Salmon = 0xFF8360, DeepWater = 0x2A8FD8, Ice = 0x62BDF0, Seaweed = 0x24493F;

    public static IEnumerable<BuildingArt> All =>
    [
        new("fishingpond", FishingPond, () => Fish(Orange)),
        new("icehole", IceHole, () => Fish(Blue)),
        new("fishfactory", FishFactory, Tin),
        new("sushifoodtruck", SushiTruck, SushiRoll),
    ];

    private static Model FishingPond()
    {
        // The water discs are stacked at .006 and .012 so that they do not share a plane with each
        // other or the ground. The jetty's top is at .08, which is the height the angler stands
        // at.
        var pond = new Shape()
            .Disc(new(.06f, .006f, -.06f), .66f, Water, 11)
            .Disc(new(.12f, .012f, -.12f), .46f, DeepWater, 9)
            .House(new(-.3f, 0, .42f), new(.36f, .36f, .34f), .2f, Timber, Red)
            .Door(new(-.3f, .06f, .25f))
            .Window(new(-.12f, .12f, .42f), -90)
            .Block(new(-.3f, 0, .02f), new(.26f, .08f, .48f), Wood)
            .Add(Angler(Gold), new(-.3f, .08f, -.12f), new(0, -70, 0))
            .Disc(new(-.14f, .02f, -.5f), .08f, Lime, 6)
            .Cone(new(-.14f, .02f, -.5f), .04f, .06f, Pink, 5)
            .Ball(new(.62f, .03f, .16f), .11f, Stone, 5);
        for (int i = 0; i < 4; i++) pond.Patch(new(-.3f, .08f, i * .11f - .14f), .26f, .02f, DarkWood);
        foreach (var (x, z) in ((float, float)[])[(.2f, .55f), (.32f, .5f), (.42f, .4f)])
            pond.Cone(new(x, 0, z), .06f, .34f, Leaf, 4).Block(new(x, .24f, z), new(.04f, .12f, .04f), DarkWood);

        // Moving the fish .26 off the origin before it becomes a part makes the spin carry it
        // round a circle of that radius. At -Z a positive turn about Y moves it towards -X, the
        // way Fish heads, so it swims forwards.
        var fish = new Shape().Add(Fish(Orange), new(0, 0, -.26f), scale: .85f);
        return new Model(pond) { Parts = [new(fish, new(.18f, .04f, -.14f), Motions.Spin(new(0, 70, 0)))] }.OnYard(Sand);
    }

    private static Model IceHole()
    {
        Vector3 igloo = new(-.22f, 0, .3f), hole = new(.24f, 0, -.28f);
        // The igloo's layers meet at equal radius and height, such as (.42, .2), or gaps would
        // open; swapping the colours staggers them like blocks. The dark disc fits the inner rim
        // of the hole's edge, radius .3 at height .04.
        var floe = new Shape()
            .Shell(igloo, 10, [White, 0xCFE3F8], (.44f, 0), (.42f, .2f))
            .Shell(igloo, 10, [0xCFE3F8, White], (.42f, .2f), (.33f, .4f))
            .Shell(igloo, 10, [White, 0xCFE3F8], (.33f, .4f), (.18f, .53f), (0, .57f))
            .Roll(new(-.22f, .12f, .1f), new(-.22f, .12f, -.2f), .2f, White, Coal, 8)
            .Shell(hole, 9, [Glow(White)], (.38f, 0), (.3f, .04f))
            .Disc(hole with { Y = .04f }, .3f, 0x17408F, 9)
            .Add(Angler(Red), new(.5f, 0, .26f), new(0, 24, 0), 1.35f);

        // A turn of -35 about Z raises the -X end, so the fish comes out of the hole head first.
        var fish = new Shape().Add(Fish(Teal), turn: new(0, 0, -35), scale: 1.2f);
        return new Model(floe) { Parts = [new(fish, hole with { Y = .14f }, Motions.Slide(new(0, .25f, 0), 1.6f))] }.OnYard(Ice);
    }

    /// <summary>
    /// The rod and the line share a tip. The line ends at -.06, below the feet, because the angler
    /// may stand above the water: on the jetty at .08 it ends at .02. At the ice hole the scale and
    /// turn bring its end to about x .25, z -.31, inside the hole.
    /// </summary>
    private static Shape Angler(uint coat) => new Shape()
        .Lathe(default, 6, coat, (.11f, 0), (.07f, .2f))
        .Ball(new(0, .27f, 0), .09f, 0xFFCFA8, 6)
        .Cone(new(0, .33f, .03f), .075f, .1f, Slate, 6)
        .Rod(new(0, .12f, -.05f), new(0, .44f, -.44f), .018f, DarkWood, 3)
        .Rod(new(0, .44f, -.44f), new(0, -.06f, -.46f), .01f, White, 3);

    private static Model FishFactory()
    {
        // A tin at scale .85 reaches .06 below its centre and is .11 tall, so two stand on the
        // ground at .06 and the third rests on them at .17.
        var works = new Shape()
            .Block(new(-.04f, 0, .24f), new(.9f, .44f, .6f), White)
            .Framed(new(-.24f, 0, -.06f), .3f, .32f, Coal, Blue)
            .Window(new(.16f, .14f, -.06f), 0, .32f)
            .Window(new(.41f, .14f, .24f), -90, .4f)
            .Smokestack(new(-.6f, 0, .14f), .1f, 1, White, Red)
            .Block(new(-.04f, .6f, .24f), new(.05f, .25f, .05f), Coal)
            .Crate(new(-.3f, 0, -.42f), .26f, Ice)
            .Add(Fish(Blue), new(-.3f, .25f, -.42f), scale: .65f)
            .Add(Tin(), new(.12f, .06f, -.44f), scale: .85f)
            .Add(Tin(), new(.44f, .06f, -.32f), scale: .85f)
            .Add(Tin(), new(.29f, .17f, -.37f), scale: .85f);

        // A vault in ribs of two blues.
        const int Ribs = 5;
        Vector2[] arch = [new(-.33f, 0), new(.33f, 0), new(.26f, .15f), new(.1f, .24f), new(-.1f, .24f), new(-.26f, .15f)];
        for (int i = 0; i < Ribs; i++)
        {
            var rib = new Shape().Prism(default, .19f, i % 2 == 0 ? Blue : Shade(Blue, .86f), arch);
            // The turns stand the arch up and lay its thickness along -X. Rib 0 covers -.515 to
            // -.325 and rib 4 ends at .435, so the vault is centred on the hall's x of -.04 and
            // overhangs its .9 width by .025 at both ends.
            works.Add(rib, new(i * .19f - .325f, .44f, .24f), new(-90, 90, 0));
        }

        var sign = new Shape().Add(Fish(Salmon), scale: 1.8f);
        return new Model(works)
        {
            Parts = [new(sign, new(-.04f, .93f, .24f), Motions.Swing(new(0, 16, 6), 2.2f))],
            Chimneys = [new(new(-.6f, 1.02f, .14f))],
        }.OnYard(Stone);
    }

    private static Model SushiTruck()
    {
        // The truck heads towards +X, with its lamps on the face at x = .56 and its serving hatch
        // on the side at z = -.23. A single roll through the body makes both wheels of an axle.
        var truck = new Shape()
            .Box(new(-.16f, .1f, 0), new(.76f, .5f, .46f), Pink)
            .Box(new(.38f, .1f, 0), new(.36f, .2f, .44f), White)
            .Taper(new(.33f, .3f, 0), new(.3f, .17f, .42f), new(.2f, .38f), Glass)
            .Box(new(.32f, .47f, 0), new(.24f, .04f, .4f), White)
            .Framed(new(-.16f, .24f, -.23f), .56f, .26f, Coal, White)
            .Block(new(-.16f, .22f, -.28f), new(.6f, .03f, .12f), Timber)
            .Awning(new(-.16f, .56f, -.23f), .7f, .12f, Red, 7)
            .Panel(new(.56f, .18f, -.14f), .08f, .07f, Glow(Gold), -90)
            .Panel(new(.56f, .18f, .14f), .08f, .07f, Glow(Gold), -90)
            .Roll(new(-.34f, .1f, -.25f), new(-.34f, .1f, .25f), .11f, Coal, Stone, 8)
            .Roll(new(.36f, .1f, -.25f), new(.36f, .1f, .25f), .11f, Coal, Stone, 8);

        // The table top is at .17. A roll at half scale reaches .04 below its centre, hence .21.
        var pitch = new Shape()
            .Add(truck, new(0, 0, .12f), scale: 1.18f)
            .Lathe(new(.1f, 0, -.52f), 8, Wood, (.04f, 0), (.04f, .13f), (.17f, .14f), (.17f, .17f))
            .Add(SushiRoll(), new(.1f, .21f, -.52f), scale: .5f)
            .Cylinder(new(-.18f, 0, -.52f), .075f, .1f, Red, 6)
            .Cylinder(new(.38f, 0, -.48f), .075f, .1f, Red, 6);

        // The two pieces sit at x = -.17 and .17 so that they balance about the spin axis. The
        // seaweed band is larger than the rice and salmon it wraps, or it would be hidden inside
        // them.
        var sign = new Shape()
            .Add(SushiRoll(), new(-.17f, 0, 0), scale: 1.05f)
            .Box(new(.17f, -.08f, 0), new(.2f, .11f, .32f), White)
            .Box(new(.17f, .03f, 0), new(.22f, .06f, .37f), Salmon)
            .Block(new(.17f, -.08f, 0), new(.23f, .18f, .08f), Seaweed);
        return new Model(pitch) { Parts = [new(sign, new(-.19f, .8f, .16f), Motions.Spin(new(0, 40, 0)))] }.OnYard(0x9FDCCB, yaw: 25);
    }

    /// <summary>Heads along -X and leans back, so that its side shows from above.</summary>
    private static Shape Fish(uint scales)
    {
        var body = new Shape().Lathe(default, 6, scales, (.025f, -.12f), (.105f, 0), (.095f, .11f), (0, .21f));
        // The body is made upright, so the turn about Z comes first and lays its tip towards -X;
        // the scale then flattens its height. Scaling first would shorten the fish instead. The
        // eye at .054 lies just above the flattened body, about .052 high there.
        var fish = new Shape()
            .Add(body, Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateScale(1, .55f, 1))
            .Prism(new(0, -.015f, 0), .03f, Shade(scales, .82f), new(.08f, 0), new(.22f, -.1f), new(.22f, .1f))
            .Prism(new(0, -.01f, 0), .02f, Shade(scales, .82f), new(-.09f, .08f), new(.04f, .06f), new(.03f, .15f))
            .Disc(new(-.11f, .054f, .015f), .034f, White, 6)
            .Disc(new(-.115f, .06f, .015f), .018f, Coal, 5);
        return new Shape().Add(fish, turn: new(-25, 0, 0));
    }

    /// <summary>
    /// The label and its emblem lie at .066 and .072, above the lid at .06, so that no two layers
    /// share a plane.
    /// </summary>
    private static Shape Tin() => new Shape()
        .Cylinder(new(0, -.07f, 0), .17f, .13f, Blue)
        .Disc(new(0, .066f, 0), .145f, White)
        .Face(Salmon, new(-.11f, .072f, 0), new(-.03f, .072f, -.055f), new(.06f, .072f, 0), new(-.03f, .072f, .055f))
        .Face(Salmon, new(.03f, .072f, 0), new(.11f, .072f, -.05f), new(.11f, .072f, .05f));

    /// <summary>
    /// The fillings rise in small steps from the roll's top at .09, so the later discs show over
    /// the earlier ones.
    /// </summary>
    private static Shape SushiRoll() => new Shape()
        .Cylinder(new(0, -.08f, 0), .16f, .17f, Seaweed)
        .Disc(new(0, .096f, 0), .135f, White)
        .Disc(new(-.015f, .104f, 0), .065f, Salmon, 6)
        .Disc(new(.05f, .11f, .02f), .035f, Lime, 5);
}
