/*
 * Supplies the art for the woods and the timber trades, as named pairs of functions for a model
 * and a goods shape, which run only when called. A model method collects its still scenery in one
 * shape and keeps what moves, such as trees, blade, wheel, crane or sign, as separate parts built
 * around the point they should turn on. The goods at the end also furnish the scenes: they reach
 * below their own origin, so a caller lifts them by that depth times the scale. Trees and Pines
 * share the sway made by Swaying.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The woods, and the buildings that turn their logs into planks and furniture.</summary>
internal static class ForestBuildings
{
    private const uint Sawdust = 0xE6C283, Brick = 0xC8603F, Birch = 0xF2EEE4;

    /// <summary>
    /// The names are plain strings that need not match the methods: sawmill_var01 is drawn by
    /// WaterMill.
    /// </summary>
    public static IEnumerable<BuildingArt> All =>
    [
        new("trees", Trees, () => LeafyLog().Cornerwise()),
        new("pines", Pines, () => LogPile().Cornerwise()),
        new("sawmill", Sawmill, () => Planks().Cornerwise()),
        new("sawmill_var01", WaterMill, () => Beams().Cornerwise()),
        new("woodfactory", WoodFactory, () => Table().Cornerwise()),
        new("furnitureshop", FurnitureShop, () => Armchair().Cornerwise()),
    ];

    private static Model Trees()
    {
        const uint Maple = 0xE8402F;
        var giant = new Shape()
            .Shell(default, 6, [DarkWood, Wood], (.22f, 0), (.12f, .16f), (.1f, .8f))
            .Ball(new(0, .96f, .04f), .42f, Maple, 8)
            .Ball(new(-.38f, .72f, -.02f), .29f, 0xFF6B35)
            .Ball(new(.38f, .74f, 0), .3f, 0xD42F35);
        // The pile's lowest point is .145 below its origin, so at scale 1.3 it needs a lift of
        // about .19 to rest on the ground.
        var grove = new Shape()
            .Roll(new(.4f, 0, -.3f), new(.4f, .16f, -.3f), .19f, Wood, Glow(Timber), 7)
            .Add(LogPile(), new(-.34f, .19f, -.34f), new(0, -28, 0), 1.3f);
        // The handle starts at the origin, so that end is the one placed by the part. The rest
        // turn of 40 about Z tips the head towards -X, over the stump at x = .4.
        var axe = new Shape()
            .Block(default, new(.055f, .52f, .055f), Timber)
            .Add(new Shape().Taper(default, new(.11f, .24f, .06f), new(.24f, .02f), Glow(0xE9EEF5)), new(.06f, .44f, -.01f), new(0, 0, 90));

        return new Model(grove)
        {
            Parts =
            [
                Swaying(new Shape().Add(giant, Facing.Raked(.22f)), new(0, 0, .04f)),
                new(axe, new(.76f, .26f, -.3f), Motions.Swing(new(0, 0, 26), 1.1f), Rest: new(40, 0, 40)),
            ],
        }.OnYard(0x5DA843, yaw: 0);
    }

    private static Model Pines()
    {
        // The dark opening is .006 in front of the tent's end at z = -.21, so the two do not share
        // a plane.
        var tent = new Shape()
            .Gable(default, new(.5f, .4f, .42f), Orange)
            .Face(Coal, new(-.12f, 0, -.216f), new(.12f, 0, -.216f), new(0, .28f, -.216f));
        var camp = new Shape()
            .Add(Spruce(1.15f, 0x1F8A5C), at: new(-.44f, 0, .16f))
            .Add(Spruce(1.25f, 0x27A070), at: new(.44f, 0, .16f))
            .Add(tent, new(-.3f, 0, -.36f), new(0, -25, 0))
            .Add(LogPile(), new(.32f, .18f, -.38f), new(0, 28, 0), 1.25f);

        return new Model(camp) { Parts = [Swaying(Spruce(1.55f, Needle), new(0, 0, .2f))] }.OnYard(Sawdust, yaw: 0);

        // The tree is wrapped in its own shape so that the rake applies at its foot, before the
        // caller moves it into place.
        static Shape Spruce(float scale, uint needles) => new Shape().Add(new Shape().Pine(default, scale, needles), Facing.Raked(.25f));
    }

    private static MovingPart Swaying(Shape tree, Vector3 at) => new(tree, at, Motions.Swing(new(1.5f, 0, 4), 3.4f));

    private static Model Sawmill()
    {
        // The two glowing boards lie on the bench's top at .14. The gap between them is centred on
        // z = -.28, the line along which the trunk slides.
        var mill = new Shape()
            .LongHouse(new(-.04f, 0, .38f), new(.86f, .52f, .46f), .26f, Timber, Red)
            .Framed(new(-.22f, 0, .15f), .34f, .38f, Coal, Wood)
            .Window(new(.39f, .22f, .38f), -90, .2f)
            .Flue(new(-.28f, .66f, .46f), .26f)
            .Block(new(0, 0, -.28f), new(1.16f, .14f, .28f), Slate)
            .Patch(new(.44f, .14f, -.34f), .28f, .09f, Glow(Timber))
            .Patch(new(.44f, .14f, -.22f), .28f, .09f, Glow(Timber))
            .Add(Planks(), new(.05f, .07f, -.57f), scale: .85f);

        const int Teeth = 12;
        // A right triangle whose base at .28 is inside the disc's rim at .32, so no gap shows at
        // the root. Its upright edge is on the +X side, which leads when the blade spins by a
        // negative angle.
        var tooth = new Shape().Face(Glow(White), new(-.08f, .28f, -.013f), new(.08f, .28f, -.013f), new(.08f, .41f, -.013f));
        // The shallow cone is made facing up and turned to face -Z. Teeth sets both the sides of
        // the disc and the number of teeth, which keeps them lined up.
        var blade = new Shape()
            .Add(new Shape().Shell(default, Teeth, [Glow(White), Glow(0xC9D6EA)], (.32f, .01f), (0, .02f)), turn: new(-90, 0, 0))
            .Rod(new(0, 0, -.05f), new(0, 0, .03f), .08f, Blue)
            .Around(tooth, Teeth, Vector3.UnitZ);
        var trunk = new Shape().Log(new(-.22f, 0, 0), new(.22f, 0, 0), .13f);

        // The blade's centre is .18 above the bench and its teeth reach about .42, so its lower
        // part stays hidden in the bench.
        return new Model(mill)
        {
            Parts =
            [
                new(blade, new(.14f, .32f, -.24f), Motions.Spin(new(0, 0, -300)), Rest: new(32, -14, 0)),
                new(trunk, new(-.44f, .26f, -.28f), Motions.Slide(new(.16f, 0, 0), 2.4f)),
            ],
            Chimneys = [new(new(-.28f, .94f, .46f))],
        }.OnYard(Sawdust);
    }

    private static Model WaterMill()
    {
        // The water channel lies in front of the house, and the foam discs sit just above its
        // surface where the wheel dips in.
        var mill = new Shape()
            .Block(new(0, 0, -.26f), new(1.14f, .02f, .42f), Stone)
            .Patch(new(0, .02f, -.26f), 1.12f, .34f, Water)
            .Disc(new(-.2f, .034f, -.26f), .11f, White, 6)
            .Disc(new(-.38f, .034f, -.3f), .06f, White, 5)
            .Block(new(-.08f, 0, .3f), new(.72f, .26f, .62f), Steel)
            .House(new(-.08f, .26f, .3f), new(.68f, .3f, .58f), .34f, Cream, Slate)
            .Window(new(-.28f, .33f, .01f))
            .Window(new(-.08f, .58f, .01f))
            .Door(new(.28f, 0, .3f), -90, .2f, .26f)
            .Flue(new(-.26f, .66f, .42f), .3f, Brick)
            .Add(Beams(), new(.54f, .09f, .2f), new(0, 70, 0), .9f)
            .Log(new(-.2f, .07f, -.6f), new(.3f, .07f, -.6f))
            .Pine(new(-.62f, 0, .1f), .6f);

        const int Paddles = 10;
        // The axle reaches back to z = .26, which the part's -.22 turns into .04, just inside the
        // house wall at .01.
        var wheel = new Shape()
            .Roll(new(0, 0, -.07f), new(0, 0, .07f), .32f, Orange, DarkWood, Paddles)
            .Rod(new(0, 0, -.12f), new(0, 0, .26f), .06f, Gold);
        var paddle = new Shape().Block(new(0, .28f, 0), new(.05f, .12f, .13f), Wood);
        // The steps are 36 degrees for ten paddles. The float keeps the angle exact enough if
        // Paddles does not divide 360, where integers would drop the remainder.
        for (int i = 0; i < Paddles; i++) wheel.Add(paddle, turn: new(0, 0, 360f * i / Paddles));
        // The spoke runs through the hub from -.24 to .24, so three of them at 0, 60 and 120
        // degrees make six arms. At z = -.08 it lies just in front of the wheel's face.
        var spoke = new Shape().Panel(new(0, -.24f, -.08f), .05f, .48f, Orange);
        for (int i = 0; i < 3; i++) wheel.Add(spoke, turn: new(0, 0, 60 * i));

        return new Model(mill) { Parts = [new(wheel, new(.16f, .33f, -.22f), Motions.Spin(new(0, 0, -70)), Rest: new(14, 0, 0))] }
            .OnYard(0x9BCB5A);
    }

    private static Model WoodFactory()
    {
        var works = new Shape()
            .Block(new(-.04f, 0, .26f), new(.9f, .44f, .58f), Brick)
            .Framed(new(-.24f, 0, -.03f), .32f, .34f, DarkWood, Cream)
            .Window(new(.16f, .15f, -.03f), 0, .32f, .2f)
            .Window(new(.41f, .15f, .26f), -90, .4f, .2f)
            .Smokestack(new(-.6f, 0, .16f), .11f, 1.1f, Brick)
            .Add(Planks(), at: new(-.26f, .08f, -.44f))
            .Crate(new(.2f, 0, -.54f), .2f)
            .Block(new(.56f, 0, -.16f), new(.18f, .08f, .18f), Coal)
            .Block(new(.56f, 0, -.16f), new(.08f, .7f, .08f), Gold);

        var skylight = new Shape().Block(default, new(.35f, .03f, .62f), Orange).Patch(new(.04f, .03f, 0), .12f, .46f, Glass);
        // The roof slope rises .2 over .3, which is an angle of 33.7 degrees, and its middle is at
        // height .1. The skylight's turn and position come from these, so they change with the
        // outline.
        var tooth = new Shape()
            .Add(new Shape().Prism(default, .58f, Brick, new(-.15f, 0), new(.15f, 0), new(.15f, .2f)), new(0, 0, .29f), new(-90, 0, 0))
            .Add(skylight, new(0, .1f, 0), new(0, 0, 33.7f));
        // Teeth .3 wide at x = -.34, -.04 and .26 cover -.49 to .41, exactly the width of the hall
        // below.
        for (int i = -1; i <= 1; i++) works.Add(tooth, at: new(i * .3f - .04f, .44f, .26f));

        // The origin is the top of the post, where the jib swings. The load hangs at x = -.38 with
        // the dark weight on the other side, and the rest turn of -42 brings the load round to the
        // front.
        var jib = new Shape()
            .Block(new(-.14f, 0, 0), new(.56f, .06f, .08f), Gold)
            .Block(new(.13f, -.04f, 0), new(.11f, .13f, .13f), Coal)
            .Block(new(-.38f, -.26f, 0), new(.02f, .26f, .02f), Coal)
            .Log(new(-.38f, -.3f, -.16f), new(-.38f, -.3f, .16f));
        return new Model(works)
        {
            Parts = [new(jib, new(.56f, .7f, -.16f), Motions.Swing(new(0, 24, 0), 4), Rest: new(0, -42, 0))],
            Chimneys = [new(new(-.6f, 1.12f, .16f))],
        }.OnYard(Steel);
    }

    private static Model FurnitureShop()
    {
        // The round base on the roof ends at .67. The armchair sign reaches .195 below its centre
        // at scale 1.3, so its height of .86 sets it on that base.
        var shop = new Shape()
            .Block(new(-.02f, 0, .26f), new(.9f, .56f, .6f), Cream)
            .Box(new(-.02f, .56f, .26f), new(.96f, .07f, .66f), Teal)
            .Cylinder(new(-.02f, .63f, .28f), .27f, .04f, White, 10)
            .Window(new(-.16f, .04f, -.04f), 0, .5f, .32f)
            .Door(new(.26f, 0, -.04f))
            .Window(new(.43f, .12f, .26f), -90, .42f, .28f)
            .Awning(new(-.02f, .5f, -.04f), .9f, .17f, Teal, 9)
            .Patch(new(0, 0, -.46f), .72f, .36f, Purple)
            .Add(Table(), new(.14f, .12f, -.46f), scale: .85f)
            .Add(Armchair(), new(-.22f, .12f, -.46f), new(0, -60, 0), .75f)
            .Cylinder(new(.58f, 0, -.16f), .02f, .34f, Coal, 4)
            .Lathe(new(.58f, .32f, -.16f), 6, Glow(Gold), (.11f, 0), (.06f, .13f));

        var sign = new Shape().Add(Armchair(), scale: 1.3f);
        return new Model(shop) { Parts = [new(sign, new(-.02f, .86f, .28f), Motions.Spin(new(0, 40, 0)))] }.OnYard(Sawdust);
    }

    /// <summary>A log with a sprig of autumn leaves still growing from its bark.</summary>
    private static Shape LeafyLog()
    {
        // The stem is at the origin, so that turning the leaf about Y fans it around the twig's
        // tip.
        var leaf = new Shape().Face(Red, new(0, 0, 0), new(.06f, .02f, .05f), new(0, .03f, .15f), new(-.06f, .02f, .05f));
        Vector3 sprig = new(-.03f, .17f, .02f);
        // The orange leaf is a copy in a new shape, which keeps the repaint away from the red leaf
        // that is added again afterwards.
        return new Shape()
            .Roll(new(0, 0, -.18f), new(0, 0, .18f), .12f, Wood, Glow(Timber), 7)
            .Rod(new(0, .1f, 0), sprig, .016f, DarkWood, 3)
            .Add(leaf, sprig, new(12, -40, 0))
            .Add(new Shape().Add(leaf).Repaint(_ => Orange), sprig, new(12, 75, 0))
            .Add(leaf, sprig, new(12, 190, 0), .85f);
    }

    private static Shape LogPile()
    {
        var pile = new Shape();
        // The two lower logs are .16 apart with radius .085, so they just overlap; the third lies
        // between them and is told apart by its positive y.
        foreach (var (x, y) in ((float, float)[])[(-.08f, -.06f), (.08f, -.06f), (0, .07f)])
            pile.Roll(new(x, y, -.17f), new(x, y, .17f), .085f, y > 0 ? Soil : Wood, Glow(Timber), 5);
        return pile;
    }

    /// <summary>
    /// Three courses of two boards, every other course pushed to the right so that each board's sawn end shows, tied with a strap.
    /// Only the faces seen from the front and the right are built.
    /// </summary>
    private static Shape Planks()
    {
        // Top is half the height of three courses, which centres the stack on the origin: it spans
        // -.0825 to .0825.
        const float Length = .4f, Width = .13f, Thickness = .055f, Stagger = .035f, Top = 1.5f * Thickness, Strap = .045f;
        var stack = new Shape();
        for (int course = 0; course < 3; course++)
        {
            // Courses 0 and 2 shift by -.0175 and course 1 by .0175, so right ends fall at .1825
            // and .2175, and the ledge between them is one Stagger wide.
            float left = (course % 2 - .5f) * Stagger - Length / 2, right = left + Length;
            float low = course * Thickness - Top, high = low + Thickness;
            for (int row = 0; row < 2; row++)
            {
                // Pale and darker boards take turns, so that each can be told from its neighbours, and their sawn ends glow.
                float front = (row - 1) * Width, back = front + Width;
                bool pale = (course + row) % 2 == 0;
                // The u suffixes matter: with two plain int literals the choice would be an int,
                // which does not convert to uint by itself.
                uint wood = pale ? Timber : 0xE5B777, sawn = Glow(pale ? 0xF6CB8Cu : 0xE9A95Fu);
                stack
                    .Face(wood, new(left, high, front), new(right, high, front), new(right, high, back), new(left, high, back))
                    .Face(sawn, new(right, low, front), new(right, low, back), new(right, high, back), new(right, high, front));

                // The front board hides the front of the one behind it.
                if (row > 0) continue;
                stack.Face(wood, new(left, low, front), new(right, low, front), new(right, high, front), new(left, high, front));
            }
        }

        return stack
            .Panel(new(.02f, -Top, -Width), Strap, 2 * Top, Red)
            .Patch(new(.02f, Top, 0), Strap, 2 * Width, Red)
            .Patch(new(-.1f, Top, -.6f * Width), .16f, .008f, 0xD9A566);
    }

    /// <summary>
    /// The band starts .005 below the beams, ends .01 above them and is .01 deeper than the lower
    /// pair, so it shows all round.
    /// </summary>
    private static Shape Beams() => new Shape()
        .Block(new(0, -.1f, -.06f), new(.4f, .11f, .11f), Birch)
        .Block(new(0, -.1f, .06f), new(.4f, .11f, .11f), Timber)
        .Block(new(.02f, .01f, 0), new(.4f, .1f, .11f), Timber)
        .Block(new(0, -.105f, 0), new(.06f, .225f, .24f), Slate);

    private static Shape Table()
    {
        var table = new Shape().Block(new(0, .06f, 0), new(.36f, .05f, .26f), Wood).Patch(new(0, .11f, 0), .14f, .26f, Cream);
        // The remainder picks the side and the integer division the front or back: i = 0 gives
        // (-.145, -.095) and i = 3 gives (.145, .095). Legs .2 tall from -.14 meet the table top
        // at .06.
        for (int i = 0; i < 4; i++) table.Block(new(i % 2 * .29f - .145f, -.14f, i / 2 * .19f - .095f), new(.05f, .2f, .05f), DarkWood);
        return table;
    }

    /// <summary>
    /// The backrest is at +Z, so the chair faces the front, and the four boxes share the base at
    /// -.15 that callers lift it by.
    /// </summary>
    private static Shape Armchair() => new Shape()
        .Box(new(0, -.15f, -.02f), new(.2f, .13f, .26f), Pink)
        .Box(new(0, -.15f, .11f), new(.28f, .34f, .09f), Red)
        .Box(new(-.135f, -.15f, 0), new(.08f, .21f, .27f), Red)
        .Box(new(.135f, -.15f, 0), new(.08f, .21f, .27f), Red);
}
