/*
 * Builds five buildings for cows, hens, milk and eggs, along with the small shapes that stand for
 * them in `All`. The same helpers serve both uses: an egg, a churn or a hen can be a building's
 * second shape and also a prop in a yard. Each building method puts its still pieces into one
 * `Shape`, then gives the `Model` its moving pieces as parts placed in yard coordinates. A part
 * does not inherit the placement of the still piece it belongs to, so positions are repeated or
 * computed to match. Helpers return a new shape on each call, except `Rails`, which extends the
 * one it is given.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The buildings that keep cows and hens, and those that work their milk and eggs.</summary>
internal static class LivestockBuildings
{
    /// <summary>
    /// The cheese building and the cheese wedge share the first two paints, so a change recolours
    /// both; the cow farm and henhouse share the third for their yards.
    /// </summary>
    private const uint Cheddar = 0xFFD23F, Rind = 0xF5A524, Pasture = 0x6FC648;

    public static IEnumerable<BuildingArt> All =>
    [
        new("cowfarm", CowFarm, MilkChurn),
        new("cheesecrafter", CheeseCrafter, CheeseWedge),
        new("chickenfarm", ChickenFarm, () => new Shape().Add(Hen(), turn: new(35, 0, 0))),
        new("henhouse", Henhouse, Egg),
        new("eggfactory", EggFactory, EggBox),
    ];

    private static Model CowFarm()
    {
        // A red barn with white trim: corner boards, a cross-braced door, and boards under the front eaves.
        const uint Barn = 0xD9412F, Roof = 0x9E2A2B;
        // The board is dropped by half its length, .34 / 2, so that it turns about its middle. At
        // plus and minus 40 degrees it then crosses at the door's centre, and spans about .22 by
        // .26 inside a door of .26 by .3.
        var brace = new Shape().Panel(new(0, -.17f, -.012f), .03f, .34f, White, layer: 2);
        var eaves = new Shape().Panel(new(-.18f, 0, 0), .36f, .045f, White);
        // The board's right end is the origin, which this lifts to the ridge at .42 + .26 = .68.
        // Turned 46 degrees, its other end drops .26 and moves .25 left, to the wall's top corner
        // at (-.25, .42). A change to the barn's width or roof height needs a new angle. The
        // second board is mirrored after this move, so it reflects about the barn's centre line.
        var eavesAt = Matrix4x4.CreateRotationZ(float.DegreesToRadians(46)) * Matrix4x4.CreateTranslation(0, .68f, -.281f);
        var barn = new Shape()
            .House(default, new(.5f, .42f, .44f), .26f, Barn, Roof)
            .Framed(new(0, 0, -.22f), .26f, .3f, Shade(Barn, .72f), White)
            .Add(brace, new(0, .15f, -.22f), new(0, 0, 40))
            .Add(brace, new(0, .15f, -.22f), new(0, 0, -40))
            .Framed(new(0, .43f, -.22f), .14f, .14f, Coal, White)
            .Panel(new(-.235f, 0, -.22f), .03f, .42f, White)
            .Panel(new(.235f, 0, -.22f), .03f, .42f, White)
            .Add(eaves, eavesAt)
            .Add(eaves, eavesAt * Matrix4x4.CreateScale(-1, 1, 1));

        // Side-on, head end at -X. The patches are bare faces on the near flank and the back, where the camera sees them.
        const float Near = -.136f, Back = .395f;
        // The patches float just clear of the body: its flank is at -.13 against `Near`, and its
        // top at .14 + .25 = .39 against `Back`. Resize the box and both constants must follow.
        var cow = new Shape()
            .Box(new(0, .14f, 0), new(.46f, .25f, .26f), White)
            .Face(Coal, new(-.02f, .2f, Near), new(.13f, .17f, Near), new(.16f, .3f, Near), new(.07f, .38f, Near), new(-.04f, .34f, Near))
            .Face(Coal, new(-.12f, Back, -.12f), new(.02f, Back, -.06f), new(-.03f, Back, .11f), new(-.16f, Back, .02f))
            .Face(Coal, new(.08f, Back, -.01f), new(.2f, Back, -.04f), new(.2f, Back, .1f), new(.1f, Back, .12f))
            .Rod(new(.22f, .36f, 0), new(.27f, .14f, 0), .018f, Coal, 3);
        // The legs reach .15, a little into the body, whose underside is at .14, so no daylight
        // shows between them.
        foreach (var (x, z) in ((float, float)[])[(-.16f, -.08f), (.16f, -.08f), (-.16f, .08f), (.16f, .08f)])
            cow.Shell(new(x, 0, z), 4, [White, Shade(White, .9f)], (.04f, 0), (.04f, .15f));

        // It looks at the camera from the front of the body.
        var head = new Shape()
            .Box(new(0, -.1f, -.04f), new(.2f, .21f, .19f), White)
            .Patch(new(.04f, .116f, -.04f), .1f, .13f, Coal)
            .Block(new(0, -.12f, -.14f), new(.22f, .1f, .1f), Pink)
            .Panel(new(-.05f, -.09f, -.19f), .03f, .03f, Coal)
            .Panel(new(.05f, -.09f, -.19f), .03f, .03f, Coal)
            .Panel(new(-.055f, .0f, -.135f), .035f, .05f, Coal)
            .Panel(new(.055f, .0f, -.135f), .035f, .05f, Coal)
            .Add(new Shape().Spike(default, .025f, .09f, Timber, 3), new(-.07f, .1f, -.02f), new(0, 0, 30))
            .Add(new Shape().Spike(default, .025f, .09f, Timber, 3), new(.07f, .1f, -.02f), new(0, 0, -30))
            .Add(new Shape().Spike(default, .035f, .09f, Pink, 3), new(-.09f, .05f, -.03f), new(0, 0, 100))
            .Add(new Shape().Spike(default, .035f, .09f, Pink, 3), new(.09f, .05f, -.03f), new(0, 0, -100));

        var trough = new Shape().Block(default, new(.3f, .1f, .12f), Wood).Patch(new(0, .1f, 0), .25f, .08f, Water);
        // Kept in a variable because the neck below must go through the same transform as the
        // body. Scale comes first, then the turn, then the move.
        var place = Matrix4x4.CreateScale(1.3f) * Matrix4x4.CreateRotationY(float.DegreesToRadians(-12))
            * Matrix4x4.CreateTranslation(.16f, 0, -.28f);
        var farm = new Shape()
            .Add(barn, new(-.27f, 0, .36f), new(0, 15, 0), 1.1f)
            .Add(cow, place)
            .Add(trough, new(.46f, 0, .22f), new(0, -60, 0))
            .Rails(White, new(-.62f, -.14f), new(-.08f, -.6f), new(.44f, -.44f), new(.66f, -.04f));
        // The head is a moving part and is not carried by the body's transform, so its pivot is
        // worked out here. The neck point (-.25, .33, -.02) grows by 1.3, turns -12 degrees and
        // lands near (-.15, .43, -.37). Move the cow through `place` and the head follows.
        var neck = Vector3.Transform(new(-.25f, .33f, -.02f), place);
        // The head is built around the neck as its origin, which makes it nod there and not about
        // its own middle. Its 1.3 scale and -12 yaw repeat those in `place` and must change with
        // them.
        var nodding = new MovingPart(new Shape().Add(head, scale: 1.3f), neck, Motions.Swing(new(8, 0, 12), 2.8f), Rest: new(30, -12, 0));
        return new Model(farm) { Parts = [nodding] }.OnYard(Pasture, yaw: 0);
    }

    private static Model CheeseCrafter()
    {
        // The roof is a wheel of cheese with one slice gone.
        const int Slices = 10;
        var dairy = new Shape().Cylinder(default, .44f, .5f, Cream, Slices).Disc(new(0, .506f, 0), .42f, Wood, Slices);
        // Eight of the ten segments are built, so the missing slice is two segments, or 72
        // degrees, wide. With `Rim` the cheese runs from -18 to 270 degrees, which leaves the gap
        // at the front right, where the wooden disc shows through.
        for (int i = 0; i < Slices - 2; i++)
        {
            Vector2 a = Rim(i), b = Rim(i + 1);
            dairy.Prism(new(0, .5f, 0), .24f, Cheddar, default, a * .42f, b * .42f);
            // The rind reaches .49, past the dairy's .44 wall, and starts .01 lower than the
            // cheese, so its top is at .73 against .74. The outlines of the prisms in this class
            // all run the same way round, from +X towards +Z; keep to that order in new ones.
            dairy.Prism(new(0, .49f, 0), .24f, Rind, a * .42f, a * .49f, b * .49f, b * .42f);
        }
        (float, float, float)[] holes = [(-.22f, .05f, .09f), (0, .24f, .06f), (.24f, .1f, .075f), (-.15f, -.2f, .055f)];
        // The holes are flat discs, not cuts. They lie at .746, just above the cheese's top at
        // .74.
        foreach (var (x, z, radius) in holes)
            dairy.Disc(new(x, .746f, z), radius, Shade(Cheddar, .8f), 7);

        var yard = new Shape()
            .Add(dairy, at: new(-.08f, 0, .14f))
            .House(new(-.2f, 0, -.33f), new(.28f, .28f, .2f), .12f, Cream, Red)
            .Door(new(-.2f, 0, -.43f))
            .Window(new(.26f, .14f, -.11f), -54)
            .Smokestack(new(-.42f, 0, .48f), .09f, 1, Stone, Red)
            .Add(MilkChurn(), new(.6f, .14f, .1f), scale: .8f)
            .Cylinder(new(.34f, 0, -.42f), .2f, .15f, Wood)
            .Disc(new(.34f, .156f, -.42f), .165f, White);

        // The rod leans across the vertical axis, so spinning it about the vat's centre sweeps its
        // foot in a small circle. The foot starts at .12, hidden under the milk at .156.
        var paddle = new Shape().Rod(new(.08f, 0, 0), new(.02f, .26f, 0), .028f, DarkWood, 4);
        // The smoke position repeats the smokestack's X and Z, .02 above its top at 1. Move one
        // and the other must move too, as must the paddle with the vat.
        return new Model(yard)
        {
            Parts = [new(paddle, new(.34f, .12f, -.42f), Motions.Spin(new(0, 160, 0)))],
            Chimneys = [new(new(-.42f, 1.02f, .48f))],
        }.OnYard(0xA9D3EE);

        // Gives the unit direction of the edge before a slice, as X and Z. The half step centres
        // slice 0 on +X: `Rim(0)` is at -18 degrees and `Rim(1)` at 18. Each slice's end is the
        // next one's start, so neighbours share an edge exactly.
        static Vector2 Rim(int slice) => Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(MathF.Tau * (slice - .5f) / Slices));
    }

    private static Model ChickenFarm()
    {
        // A coop on stilts with a ramp to its door. Its roof is one solid, over a gable painted on the front.
        const float Stilts = .2f, Front = -.17f;
        // A prism rises along Y from an outline in X and Z. The -90 turn where it is added stands
        // the outline upright and runs the length forward, from Z .22 to -.22, which is why the
        // painted gable sits at -.226.
        var roof = new Shape().Prism(default, .44f, Red, new(-.27f, 0), new(.27f, 0), new(0, .26f));
        // The ramp's numbers come from its slope: half its .34 length at 36 degrees is .1 in
        // height and about .14 in depth. Centred at height .1 and `Front` - .15, it runs from the
        // ground to the floor at `Stilts`, ending close to the door. Raise the stilts and the
        // ramp's height, length or angle must change.
        var coop = new Shape()
            .Block(new(0, Stilts, 0), new(.4f, .28f, .34f), Cream)
            .Add(roof, new(0, Stilts + .28f, .22f), new(-90, 0, 0))
            .Face(Cream, new(-.21f, Stilts + .3f, -.226f), new(.21f, Stilts + .3f, -.226f), new(0, Stilts + .49f, -.226f))
            .Framed(new(.06f, Stilts, Front), .14f, .2f, Coal, White)
            .Add(new Shape().Block(default, new(.14f, .02f, .34f), Wood).Patch(new(0, .02f, -.06f), .14f, .04f, Timber)
                .Patch(new(0, .02f, .07f), .14f, .04f, Timber), new(.06f, .1f, Front - .15f), new(-36, 0, 0));
        foreach (var (x, z) in ((float, float)[])[(-.17f, -.14f), (.17f, -.14f), (-.17f, .14f), (.17f, .14f)])
            coop.Shell(new(x, 0, z), 3, [DarkWood], (.035f, 0), (.035f, Stilts));

        // The negative X scale mirrors the hen to face +X. A half turn would also face it that
        // way, but would take its eye and wattle to the far side.
        var run = new Shape()
            .Add(coop, new(-.28f, 0, .3f), new(0, -15, 0))
            .Add(Pullet(), Matrix4x4.CreateScale(-1.2f, 1.2f, 1.2f) * Matrix4x4.CreateTranslation(-.4f, 0, -.22f))
            .Rails(White, new(-.64f, -.1f), new(-.1f, -.6f), new(.44f, -.44f), new(.66f, -.04f));

        // The two hens get different phases so that they do not peck in step. The mirrored one
        // also takes the opposite yaw, 20 in place of the default -20.
        return new Model(run)
        {
            Parts =
            [
                Pecking(new Shape().Add(Pullet(), scale: 1.2f), new(.04f, 0, -.36f), 0),
                Pecking(new Shape().Add(Pullet(), Matrix4x4.CreateScale(-1.2f, 1.2f, 1.2f)), new(.4f, 0, -.12f), .4f, 20),
            ],
        }.OnYard(0xB9793F, yaw: 0);

        static MovingPart Pecking(Shape hen, Vector3 at, float phase, float yaw = -20) =>
            new(hen, at, Motions.Swing(new(0, 0, 13), 1.3f, phase), Rest: new(0, yaw, 0));
    }

    private static Model Henhouse()
    {
        // The house stands at .26, the height of the legs added below. The straw patch lies at .4,
        // the top of the nest box, .28 + .12.
        var coop = new Shape()
            .House(new(0, .26f, 0), new(.56f, .4f, .56f), .26f, Timber, Teal)
            .Framed(new(0, .26f, -.28f), .22f, .3f, Coal, White)
            .Block(new(.36f, .28f, 0), new(.2f, .12f, .5f), Wood)
            .Patch(new(.38f, .4f, 0), .13f, .44f, Gold);
        foreach (var (x, z) in ((float, float)[])[(-.24f, -.24f), (.24f, -.24f), (.24f, .24f), (-.24f, .24f)])
            coop.Block(new(x, 0, z), new(.07f, .26f, .07f), DarkWood);
        // The step of 2 skips 0, giving two eggs at Z -.11 and .11.
        for (int i = -1; i <= 1; i += 2) coop.Add(Egg(), new(.42f, .46f, i * .11f), scale: .45f);

        var ramp = new Shape().Block(default, new(.2f, .02f, .52f), Wood);
        // The four cleats fall at -.18, -.06, .06 and .18, evenly about the ramp's middle.
        for (int i = 0; i < 4; i++) ramp.Patch(new(0, .02f, i * .12f - .18f), .2f, .04f, Timber);

        // Half the ramp's .52 length at 29 degrees is about .126 high and .227 deep. Centred at
        // (.12, -.27) in height and depth, its upper end comes to about .246 and -.04, which meets
        // the coop's front just under the floor at .26.
        var yard = new Shape()
            .Add(coop, at: new(-.16f, 0, .24f))
            .Add(ramp, new(-.16f, .12f, -.27f), new(-29, 0, 0))
            .Lathe(new(.38f, 0, -.32f), 8, Gold, (.2f, 0), (.27f, .1f), (.2f, .13f))
            .Disc(new(.38f, .136f, -.32f), .19f, Wood)
            .Add(Egg(), new(.31f, .2f, -.34f), scale: .7f)
            .Add(Egg(), new(.46f, .2f, -.29f), scale: .7f)
            .Fence(White, new(.42f, .64f), new(.6f, .32f), new(.76f, 0));

        // The hen's origin is in mid-body, with its lowest point .14 below, or .18 at this scale.
        // At 1.12 it therefore clears the ridge, which is at .26 + .4 + .26 = .92.
        var rooftopHen = new MovingPart(
            new Shape().Add(Hen(), scale: 1.3f), new(-.16f, 1.12f, .1f), Motions.Swing(new(0, 20, 0), 3), Facing.Leaning(32));
        return new Model(yard) { Parts = [rooftopHen] }.OnYard(Pasture);
    }

    private static Model EggFactory()
    {
        var works = new Shape()
            .Block(new(-.04f, 0, .2f), new(.92f, .5f, .68f), Cream)
            .Box(new(-.04f, .5f, .2f), new(.98f, .08f, .74f), Orange)
            .Lathe(new(-.14f, .58f, .18f), 9, White, (.31f, 0), (.28f, .04f))
            .Lathe(new(.08f, .58f, .07f), 7, White, (.21f, 0), (.18f, .038f))
            .Lathe(new(-.1f, .62f, .15f), 8, Gold, (.16f, 0), (.12f, .08f), (0, .12f))
            .Smokestack(new(.3f, .55f, .43f), .1f, .5f, Red)
            .Framed(new(.18f, .06f, -.14f), .3f, .32f, Coal, Orange)
            .Window(new(-.36f, .16f, -.14f), 0, .16f, .2f)
            .Window(new(-.14f, .16f, -.14f), 0, .16f, .2f)
            .Window(new(.42f, .16f, .2f), -90, .46f, .2f)
            .Block(new(.18f, 0, -.4f), new(.26f, .12f, .52f), Steel)
            .Patch(new(.18f, .12f, -.4f), .19f, .5f, Coal)
            .Add(EggBox(), at: new(-.24f, .08f, -.44f));

        // The pair is one shape, so both eggs ride the same slide and keep their .2 spacing along
        // the belt.
        var eggs = new Shape().Add(Egg(), scale: .55f).Add(Egg(), new(0, 0, -.2f), scale: .55f);
        // The smoke leaves .02 above the smokestack, whose top is at .55 + .5.
        return new Model(works)
        {
            Parts = [new(eggs, new(.18f, .2f, -.2f), Motions.Slide(new(0, 0, -.18f), 1.8f))],
            Chimneys = [new(new(.3f, 1.07f, .43f))],
        }.OnYard(Stone);
    }

    /// <summary>
    /// Centred near the origin, as a free-standing shape, with its foot at -.17. To stand it on the
    /// ground, raise it by that times the scale, as the cheese building does with .14 for .8. The
    /// blue bands are slightly wider than the body so that they show.
    /// </summary>
    private static Shape MilkChurn() => new Shape()
        .Lathe(default, 7, White, (.13f, -.17f), (.13f, .04f), (.07f, .12f))
        .Cylinder(new(0, -.08f, 0), .137f, .07f, Blue, 7)
        .Cylinder(new(0, .12f, 0), .085f, .06f, Blue, 6);

    /// <summary>
    /// The wedge's top is at .08, and the holes lie on it at .086.
    /// </summary>
    private static Shape CheeseWedge() => new Shape()
        .Prism(new(0, -.08f, 0), .16f, Cheddar, new(-.22f, -.08f), new(.17f, -.13f), new(.17f, .03f), new(.08f, .17f))
        .Disc(new(.07f, .086f, .04f), .045f, Rind, 6)
        .Disc(new(-.05f, .086f, -.04f), .032f, Rind, 6)
        .Disc(new(.1f, .086f, -.07f), .026f, Rind, 6);

    /// <summary>Side-on, looking along -X.</summary>
    private static Shape Hen()
    {
        // Glowing and plain white alternate on the body, so its facets stay distinct. The eye,
        // wattle and wing sit on the -Z side only.
        uint feathers = Glow(White);
        var hen = new Shape()
            .Shell(new(.01f, -.02f, 0), 7, [feathers, White], (.06f, -.12f), (.14f, -.03f), (.11f, .06f), (0, .09f))
            .Shell(new(-.09f, 0, 0), 6, [feathers], (.075f, 0), (.065f, .14f), (0, .19f))
            .Add(new Shape().Spike(default, .035f, .08f, Glow(Orange), 3), new(-.14f, .11f, 0), new(0, 0, 90))
            .Add(new Shape().Spike(default, .08f, .2f, feathers), new(.08f, 0, 0), new(0, 0, -38))
            .Taper(new(-.09f, .16f, 0), new(.07f, .07f, .04f), new(.12f, .03f), Glow(Red))
            .Panel(new(-.145f, .035f, -.055f), .035f, .055f, Glow(Red))
            .Panel(new(-.11f, .105f, -.06f), .026f, .03f, Coal);
        return hen.Face(Timber, new(-.04f, .01f, -.135f), new(0, -.07f, -.145f), new(.11f, .01f, -.135f));
    }

    /// <summary>
    /// A hen standing on the origin, side-on and looking along -X, in about half the triangles of <see cref="Hen"/>, so that a yard
    /// can keep several. Its eye and wattle are on the -Z side; mirror it to face the other way.
    /// </summary>
    private static Shape Pullet()
    {
        // The outline is drawn flat, with its second number becoming height once the -90 turn
        // below stands it up. Placing it at Z .065, half its .13 thickness, centres the body on
        // the origin.
        var body = new Shape().Prism(default, .13f, White,
            new(-.1f, .1f), new(-.06f, .01f), new(.07f, 0), new(.13f, .09f), new(0, .17f));
        // A bare face shows from one side, so the comb is added twice, the second time turned by
        // 180 degrees. Its outline is nearly even about its middle, so the two copies almost
        // coincide.
        var comb = new Shape().Face(Glow(Red), new(-.05f, 0, 0), new(.04f, 0, 0), new(.045f, .07f, 0), new(-.025f, .085f, 0));
        return new Shape()
            .Add(body, new(0, 0, .065f), new(-90, 0, 0))
            .Block(new(-.08f, .13f, 0), new(.08f, .09f, .075f), Glow(White))
            .Add(comb, at: new(-.08f, .22f, 0))
            .Add(comb, new(-.08f, .22f, 0), new(0, 180, 0))
            .Add(new Shape().Spike(default, .025f, .06f, Glow(Gold), 3), new(-.12f, .17f, 0), new(0, 0, 90))
            .Add(new Shape().Spike(default, .06f, .16f, White, 3), new(.08f, .09f, 0), new(0, 0, -35))
            .Panel(new(-.1f, .1f, -.04f), .03f, .045f, Glow(Red))
            .Panel(new(-.09f, .18f, -.038f), .022f, .022f, Coal);
    }

    /// <summary>
    /// The tilt is baked in by the outer `Add`, so callers can scale and place an egg without
    /// repeating it.
    /// </summary>
    private static Shape Egg() => new Shape().Add(
        new Shape().Lathe(default, 8, Cream, (.07f, -.16f), (.13f, -.08f), (.125f, .04f), (.07f, .15f), (0, .19f)), turn: new(30, 0, 0));

    private static Shape EggBox()
    {
        var box = new Shape().Taper(new(0, -.08f, 0), new(.28f, .1f, .28f), new(.34f, .34f), Teal);
        // The index becomes a two by two grid: `i % 2` picks the column and the integer division
        // `i / 2` the row. Egg 2 falls at (-.075, .075) and egg 3 at (.075, .075). The division
        // must stay ahead of the multiplication by a float, or the rows would no longer snap to
        // two values.
        for (int i = 0; i < 4; i++)
            box.Lathe(new(i % 2 * .15f - .075f, .02f, i / 2 * .15f - .075f), 5, White, (.07f, 0), (.055f, .08f), (0, .12f));
        return box;
    }

    /// <summary>
    /// Pointed posts at each of the corners (X, Z), joined by two rails: a lighter fence than <see cref="Props.Fence"/>, its pieces
    /// open at the ends, which the posts and the ground hide.
    /// </summary>
    private static Shape Rails(this Shape shape, uint paint, params ReadOnlySpan<Vector2> corners)
    {
        // Each corner gets a post, and each after the first is joined back to the one before it.
        // The run is left open: four corners give four posts and three spans. With no corners the
        // shape comes back unchanged, and with one it gains a lone post.
        for (int i = 0; i < corners.Length; i++)
        {
            shape.Shell(new(corners[i].X, 0, corners[i].Y), 3, [paint], (.035f, 0), (.035f, .17f), (0, .21f));
            if (i == 0) continue;
            foreach (float y in (float[])[.07f, .14f])
            {
                Vector3 from = new(corners[i - 1].X, y, corners[i - 1].Y), to = new(corners[i].X, y, corners[i].Y);
                // The rail is built upright, as long as the gap between the posts, and then laid
                // down. Neighbouring corners must differ, because their difference gives its
                // direction.
                var rail = new Shape().Shell(default, 3, [paint], (.018f, 0), (.018f, Vector3.Distance(from, to)));
                // A quaternion product applies its right side first: the 90 degree tip brings the
                // rail from +Y to +Z, and `Look` then swings it towards the next post. The
                // translation follows, so that the rail starts at `from`.
                var aim = Rotations.Look(to - from) * Rotations.Euler(90, 0, 0);
                shape.Add(rail, Matrix4x4.CreateFromQuaternion(aim) * Matrix4x4.CreateTranslation(from));
            }
        }
        return shape;
    }
}
