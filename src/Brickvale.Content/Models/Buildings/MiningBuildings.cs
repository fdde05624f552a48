/*
 * Builds two mines and two presses for gold and silver, and the rock and wheel shapes they are
 * made of. The mines set `Crag` peaks beside tracks on which a loaded cart slides. The presses
 * follow one path: `PressWorks` makes the fixed machine, the caller adds its own details and a
 * moving tool, and `Press` joins them with the running belt and the smoke. `PressWorks` and
 * `Press` depend on each other's coordinates, above all along the belt. `Crag` is also used for
 * the jewel deposits, so a change to it reshapes those too.
 */
using static Brickvale.Content.Paint;
using static Brickvale.Content.Treasures;

namespace Brickvale.Content;

/// <summary>Gold and silver, from the rock to the press.</summary>
internal static class MiningBuildings
{
    /// <summary>
    /// Each entry holds delegates, so models and shapes are built only when asked for. The metal is
    /// passed in by lambda, letting one ore and one ingot shape serve both metals.
    /// </summary>
    public static IEnumerable<BuildingArt> All =>
    [
        new("goldmine", GoldMine, () => Ore(Gold)),
        new("goldpress", GoldPress, () => Ingot(Gold)),
        new("silvermine", SilverMine, () => Ore(Silver)),
        new("silverpress", SilverPress, () => Ingot(Silver)),
    ];

    /// <summary>A blunt, lopsided peak, one unit across and one tall.</summary>
    public static Shape Crag(uint rock, uint cap) => new Shape().Add(
        new Shape()
            .Shell(default, 6, [rock, Shade(rock, .9f)], (.5f, 0), (.43f, .38f), (.25f, .76f))
            .Shell(default, 6, [cap], (.25f, .76f), (0, 1)),
        Matrix4x4.CreateRotationY(.3f) * (Matrix4x4.Identity with { M21 = .06f, M23 = .08f }));

    private static Model GoldMine()
    {
        const uint Rock = 0x7D6068;
        var portal = new Shape()
            .Block(new(0, 0, .14f), new(.4f, .46f, .28f), 0x2A2030)
            .Block(new(-.22f, 0, 0), new(.1f, .48f, .1f), Timber)
            .Block(new(.22f, 0, 0), new(.1f, .48f, .1f), Timber)
            .Block(new(0, .46f, .02f), new(.64f, .1f, .14f), Timber);
        // The portal belongs to the hill so that the rake below leans both by the same amount and
        // the doorway stays against the rock. The track is added after the rake and stays flat.
        var hill = new Shape()
            .Add(Crag(Rock, Gold), new(0, 0, .16f), scale: 1.05f)
            .Add(Nugget(Gold), new(-.24f, .62f, -.08f), scale: .7f)
            .Add(Nugget(Gold), new(.2f, .68f, -.04f), new(0, 120, 0), .55f)
            .Add(Crag(Rock, Gold), new(.46f, 0, .1f), new(0, 80, 0), .62f)
            .Add(Crag(Rock, Gold), new(-.47f, 0, .06f), new(0, 200, 0), .54f)
            .Add(portal, at: new(0, 0, -.32f));
        var mine = new Shape()
            .Add(hill, Facing.Raked(.28f))
            .Add(Track(), at: new(0, 0, -.52f))
            .Add(Nugget(Gold), new(.46f, .12f, -.34f), scale: 1.15f)
            .Add(Nugget(Gold), new(-.46f, .08f, -.36f), new(0, 70, 0), .8f);
        var cart = new Shape().Add(Cart(Red, Gold), scale: 1.25f);
        // The cart slides along Z, the way the rails run from the portal, and is set at the same X
        // as the track.
        return new Model(mine) { Parts = [new(cart, new(0, .03f, -.6f), Motions.Slide(new(0, 0, .26f), 3.2f))] }.OnYard(0xB08A68, yaw: 0);
    }

    private static Model SilverMine()
    {
        const uint Rock = 0x66759B;
        // The two tracks are turned to run along X. Each is .44 long and they stand .42 apart, so
        // they overlap by .02 and read as one line.
        var mine = new Shape()
            .Add(Crag(Rock, Silver), new(-.27f, 0, .22f), scale: .95f)
            .Add(Crag(Rock, Silver), new(.2f, 0, .42f), new(0, 100, 0), .62f)
            .Add(Nugget(Silver), new(-.42f, .42f, -.06f), scale: .75f)
            .Add(Nugget(Silver), new(-.62f, .08f, -.14f), scale: .8f)
            .Add(Nugget(Silver), new(-.14f, .14f, -.2f), scale: .7f)
            .Block(new(.36f, 0, -.04f), new(.48f, .06f, .44f), Wood)
            .Patch(new(.36f, .065f, -.04f), .32f, .28f, 0x20223A)
            .Block(new(.36f, .66f, -.02f), new(.3f, .06f, .26f), Blue)
            .Add(Track(), new(-.2f, 0, -.48f), new(0, 90, 0))
            .Add(Track(), new(.22f, 0, -.48f), new(0, 90, 0));
        // The signs pick a corner, and the leg leans inwards as it rises. For (-1, -1) it goes
        // from (.15, 0, -.23) to (.25, .68, -.11), ending inside the platform, which fills .66 to
        // .72.
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            mine.Rod(new(.36f + x * .21f, 0, -.04f + z * .19f), new(.36f + x * .11f, .68f, -.02f + z * .09f), .042f, Blue, 4);
        // The cart needs the same quarter turn as its tracks, and its slide is along X to match.
        return new Model(mine)
        {
            Parts =
            [
                new(SpokedWheel(.23f, Red), new(.36f, .92f, -.04f), Motions.Spin(new(0, 110, 0)), Facing.Propped(58)),
                new(Cart(Blue, Silver), new(.22f, .03f, -.48f), Motions.Slide(new(-.46f, 0, 0), 3.6f), new(0, 90, 0)),
            ],
        }.OnYard(0xAEB6C8);
    }

    private static Model GoldPress()
    {
        // The crossbar's .62 width reaches from -.11 to .51, the outer edges of the two uprights,
        // and overlaps their tops at .66.
        var works = PressWorks(0xD9503C, Gold)
            .Box(new(.2f, .62f, .16f), new(.62f, .13f, .2f), 0xD9503C)
            .Add(Ingot(Gold), new(-.32f, .06f, -.5f), scale: .85f)
            .Add(Ingot(Gold), new(-.32f, .06f, -.32f), scale: .85f)
            .Add(Ingot(Gold), new(-.32f, .16f, -.41f), scale: .85f);
        // The origin is the wheel, with the shaft and stamp hanging below it, so one motion drives
        // all three. The stamp's foot is .6 down, at .38 in the yard, and the .14 stroke takes it
        // as low as .24.
        var screw = SpokedWheel(.27f, Gold)
            .Cylinder(new(0, -.52f, 0), .05f, .52f, Silver, 5)
            .Cylinder(new(0, -.6f, 0), .15f, .09f, Steel, 6);
        // Both motions use 2.4, which keeps the turn tied to the drop. Give them different values
        // and the two drift apart.
        var stroke = Motions.Both(Motions.Slide(new(0, -.14f, 0), 2.4f), Motions.Swing(new(0, 140, 0), 2.4f, -.25f));
        return Press(works, new(screw, new(.2f, .98f, .16f), stroke), Gold).OnYard(0xD9C7A6);
    }

    private static Model SilverPress()
    {
        var works = PressWorks(Blue, Silver)
            .Add(Coin(Silver), new(-.33f, .09f, -.4f), scale: 1.05f)
            .Cylinder(new(-.33f, 0, -.4f), .18f, .07f, Steel, 6);
        // The quarter turn is baked into the shape, so the part can spin about X. It lays the
        // barrel along -X: placed at .55, it runs from .4 to 0 and fills the gap between the
        // uprights, with the wheel left outside.
        var roller = new Shape().Add(
            SpokedWheel(.24f, Orange).Shell(new(0, .15f, 0), 8, [Silver, Steel], (.2f, 0), (.2f, .4f)),
            turn: new(0, 0, 90));
        return Press(works, new(roller, new(.55f, .52f, .16f), Motions.Spin(new(-120, 0, 0))), Silver).OnYard(0x98A4BC);
    }

    /// <summary>What both presses have: a furnace, two uprights and a belt that runs out between them.</summary>
    private static Shape PressWorks(uint frame, uint metal) => new Shape()
        .Box(new(-.42f, 0, .12f), new(.46f, .4f, .5f), Cream)
        .Taper(new(-.42f, .4f, .12f), new(.54f, .2f, .58f), new(.22f, .24f), frame)
        .Shell(new(-.42f, .58f, .12f), 6, [Coal], (.1f, 0), (.085f, .34f), (.12f, .36f), (.12f, .42f), (.07f, .42f))
        .Disc(new(-.42f, .99f, .12f), .08f, Glow(Orange), 6)
        .Panel(new(-.42f, .04f, -.136f), .3f, .26f, Coal)
        .Panel(new(-.42f, .06f, -.142f), .22f, .18f, Glow(Orange))
        .Box(new(.2f, 0, .16f), new(.72f, .14f, .48f), Slate)
        .Box(new(-.05f, .14f, .16f), new(.12f, .52f, .26f), frame)
        .Box(new(.45f, .14f, .16f), new(.12f, .52f, .26f), frame)
        .Block(new(.2f, 0, -.17f), new(.38f, .16f, .98f), frame)
        .Patch(new(.2f, .165f, -.17f), .3f, .94f, Coal)
        .Add(Ingot(metal), new(.2f, .21f, -.54f), scale: .78f);

    /// <summary>
    /// Takes over the finished works and a tool that is already placed, and leaves `OnYard` to the
    /// caller. The belt and smoke positions are fixed to suit `PressWorks`.
    /// </summary>
    private static Model Press(Shape works, MovingPart tool, uint metal)
    {
        const float Spacing = .22f, Speed = .14f;
        var ingots = new Shape();
        // The ingots start at Z .12, -.1 and -.32 and travel one spacing before jumping back,
        // about every 1.57 seconds. The foremost then reaches -.54, where `PressWorks` has a still
        // ingot of the same metal at a slightly larger scale, .78 against .76, which hides the
        // jump. Changing the spacing, the count or either position shows it.
        for (int i = 0; i < 3; i++) ingots.Add(Ingot(metal), new(0, 0, -i * Spacing), scale: .76f);

        // Each ingot takes the place of the one before it, so the belt seems never to end.
        return new(works)
        {
            Parts = [tool, new(ingots, new(.2f, .21f, .12f), seconds => new(new(0, 0, -(seconds * Speed % Spacing))))],
            Chimneys = [new(new(-.42f, 1.02f, .12f))],
        };
    }

    /// <summary>A wheel lying flat.</summary>
    public static Shape SpokedWheel(float radius, uint paint) => new Shape()
        .Hoop(default, radius, .045f, paint, 8)
        .Block(new(0, -.02f, 0), new(radius * 2, .04f, .05f), paint)
        .Block(new(0, -.02f, 0), new(.05f, .04f, radius * 2), paint)
        .Cone(default, .08f, .08f, Cream, 5);

    private static Shape Track()
    {
        // The rails lie at .02 and the sleepers at .01, so that the crossing patches do not share
        // a plane.
        var track = new Shape().Patch(new(-.08f, .02f, 0), .035f, .44f, Coal).Patch(new(.08f, .02f, 0), .035f, .44f, Coal);
        for (int i = -1; i <= 1; i++) track.Patch(new(0, .01f, i * .14f), .3f, .065f, Wood);
        return track;
    }

    /// <summary>
    /// The axles run along X and the cart is longest along Z, the same direction as `Track`, so the
    /// two take the same turn.
    /// </summary>
    private static Shape Cart(uint paint, uint metal) => new Shape()
        .Rod(new(-.12f, .04f, -.07f), new(.12f, .04f, -.07f), .05f, Coal, 5)
        .Rod(new(-.12f, .04f, .07f), new(.12f, .04f, .07f), .05f, Coal, 5)
        .Taper(new(0, .05f, 0), new(.18f, .14f, .22f), new(.26f, .3f), paint)
        .Add(Nugget(metal), new(0, .21f, 0), scale: .7f);
}
