/*
 * Models the uranium, wind and power buildings together with the goods they send out. The list
 * pairs factories for BuildingArt, which runs them on first use. Each building merges its fixed
 * solids into one shape, adds moving parts with their own pivots, and is finished by OnYard. Small
 * helpers for the radiation sign, drum, bolt and battery serve as tokens, as decoration or as
 * both, so a change to one can show up on several buildings.
 */
using static Brickvale.Content.Paint;
using static Brickvale.Content.Treasures;

namespace Brickvale.Content;

/// <summary>Uranium, wind, and the electricity made from them.</summary>
internal static class EnergyBuildings
{
    private const uint Hazard = 0xFFD52E, Volt = 0x35C759, Spark = 0x7FF0FF, Pasture = 0x6FC648;

    public static IEnumerable<BuildingArt> All =>
    [
        new("uraniummine", UraniumMine, () => Ore(Uranium)),
        new("uraniumrefinery", UraniumRefinery, Drum),
        new("nuclearplant", NuclearPlant, Atom),
        new("windturbine", WindTurbine, Pinwheel),
        new("powergenerator", PowerGenerator, () => Bolt(Hazard)),
        new("chargestation", ChargeStation, () => new Shape().Add(Battery(), turn: new(50, 0, -25))),
    ];

    private static Model UraniumMine()
    {
        // The digger is built around its own origin and then raked and moved as a whole, so its
        // parts can be stacked by plain heights: tracks to .16, hull to .36, cab to .64.
        var digger = new Shape()
            .Box(default, new(.62f, .16f, .42f), Coal)
            .Box(new(.02f, .16f, 0), new(.56f, .2f, .38f), Hazard)
            .Storeys(new(-.08f, .36f, 0), new(.3f, .28f, .32f), Hazard, Glow(Glass), 1, 1)
            .Add(Trefoil(), new(-.08f, .646f, 0), scale: .13f)
            .Block(new(.2f, .36f, .06f), new(.06f, .2f, .06f), Coal);
        var mine = new Shape()
            .Shell(new(-.32f, 0, -.14f), 7, [Slate, Coal], (.42f, 0), (.32f, .1f))
            .Disc(new(-.32f, .1f, -.14f), .32f, Glow(0x4FC02A), 7)
            .Add(Crystal(Uranium), new(-.36f, .06f, -.14f), new(24, 0, 10), .7f)
            .Add(Crystal(Uranium), new(-.46f, .06f, -.2f), new(14, 0, 42), .48f)
            .Add(Crystal(Uranium), new(-.24f, .06f, -.26f), new(6, 0, -28), .44f)
            .Add(digger, Facing.Raked(.35f) * Matrix4x4.CreateTranslation(.38f, 0, 0))
            .Add(Drum(), new(.2f, .13f, -.52f), scale: .8f);
        // The shoulder is the arm's origin, so the swing pivots there while elbow and wrist
        // follow. The bucket is .22 high and starts .2 below the wrist, so it overlaps the rod's
        // end.
        Vector3 elbow = new(-.26f, .62f, 0), wrist = new(-.66f, .5f, 0);
        var arm = new Shape()
            .Rod(default, elbow, .075f, Hazard, 4)
            .Rod(elbow, wrist, .06f, Hazard, 4)
            .Ball(elbow, .085f, Coal, 5)
            .Taper(wrist - Vector3.UnitY * .2f, new(.26f, .22f, .2f), new(.12f, .18f), Steel);
        // Arm and smoke are given in model space and miss the digger's rake, so it is worked in by
        // hand. The exhaust pipe ends at height .56, which the rake moves from z .06 to .06 + .35
        // * .56 = .256; hence the smoke at z .26. The yard has no yaw here, so the arm's rest
        // angles do not undo one.
        return new Model(mine)
        {
            Parts = [new(arm, new(.26f, .42f, .3f), Motions.Swing(new(0, 0, 12), 2.6f), Rest: new(32, 0, 0))],
            Chimneys = [new(new(.58f, .6f, .26f), Stone)],
        }.OnYard(0x6B7490, yaw: 0);
    }

    private static Model UraniumRefinery()
    {
        Vector3 vat = new(.3f, 0, -.3f);
        var refinery = new Shape()
            .Storeys(new(-.32f, 0, -.1f), new(.56f, .44f, .56f), Stone, Glow(Uranium), 1, 3)
            .Box(new(-.32f, .44f, -.1f), new(.62f, .07f, .62f), Hazard)
            .Add(Trefoil(), new(-.32f, .515f, -.1f), scale: .26f)
            .Shell(vat, 8, [Hazard, Coal], (.29f, 0), (.29f, .22f), (.23f, .22f))
            .Disc(vat with { Y = .21f }, .25f, Glow(Uranium))
            .Rod(new(-.3f, .3f, .24f), new(.52f, .3f, .12f), .04f, Orange, 4)
            .Rod(new(.44f, .3f, .14f), new(.4f, .3f, -.14f), .04f, Orange, 4)
            .Add(Drum(), new(-.2f, .12f, -.56f), scale: .75f);
        // The upper bands are measured down from the top, so they keep their size and only the
        // dark base varies. At height .98 the base ends at .66, the glow at .86 and the silver at
        // .98, with the tip at 1.07. The smoke at 1.08 sits just above this first column, so the
        // two must move together.
        foreach (var (x, z, height) in new[] { (-.2f, .48f, .98f), (.14f, .42f, .84f), (.47f, .3f, .7f) })
        {
            refinery.Shell(new(x, 0, z), 7, [Slate], (.15f, 0), (.15f, height - .32f))
                .Shell(new(x, height, z), 7, [Glow(Uranium)], (.15f, -.32f), (.15f, -.12f))
                .Shell(new(x, height, z), 7, [Silver], (.17f, -.12f), (.16f, 0), (0, .09f));
        }
        var stirrer = new Shape().Block(default, new(.42f, .05f, .06f), White).Cylinder(default, .055f, .12f, Slate, 5);
        return new Model(refinery)
        {
            Parts = [new(stirrer, vat with { Y = .22f }, Motions.Spin(new(0, 120, 0)))],
            Chimneys = [new(new(-.2f, 1.08f, .48f), 0xC9FF9A)],
        }.OnYard(0x9AA3B5);
    }

    private static Model NuclearPlant()
    {
        // Neighbouring shells repeat the radius and height where they meet, such as .215 at .76,
        // so that no gap shows; change both sides together. The slate profile runs downwards,
        // lining the mouth to the glowing disc at .84.
        var tower = new Shape()
            .Shell(default, 10, [White], (.35f, 0), (.25f, .35f), (.21f, .65f), (.215f, .76f))
            .Shell(default, 10, [Red], (.215f, .76f), (.23f, .9f))
            .Shell(default, 10, [White], (.23f, .9f), (.245f, 1), (.2f, 1))
            .Shell(default, 10, [Slate], (.2f, 1), (.17f, .84f))
            .Disc(new(0, .84f, 0), .17f, Glow(Uranium), 10);
        var plant = new Shape()
            .Add(tower, new(-.33f, 0, .24f), scale: 1.1f)
            .Add(tower, new(.36f, 0, .28f), scale: .95f)
            .Shell(new(-.24f, 0, -.38f), 10, [Stone], (.27f, 0), (.27f, .26f))
            .Shell(new(-.24f, .26f, -.38f), 10, [Volt, Shade(Volt, .9f)], (.28f, 0), (.24f, .13f), (.13f, .22f), (0, .25f))
            .Storeys(new(.27f, 0, -.34f), new(.46f, .26f, .4f), Cream, Slate, 1, 3)
            .Box(new(.27f, .26f, -.34f), new(.5f, .05f, .44f), Hazard)
            .Add(Trefoil(), new(.27f, .315f, -.34f), scale: .19f);
        // The tower is one unit high, so the scales 1.1 and .95 are also the heights at which the
        // steam starts.
        return new Model(plant) { Chimneys = [new(new(-.33f, 1.1f, .24f)), new(new(.36f, .95f, .28f))] }.OnYard(0x9AA3B5);
    }

    private static Model WindTurbine()
    {
        Vector3 near = new(.14f, 0, -.24f), far = new(-.44f, 0, .3f);
        const float NearHub = 1, FarHub = .6f;
        var site = new Shape()
            .Add(Mast(NearHub), Facing.Raked(.4f) * Matrix4x4.CreateTranslation(near))
            .Add(Mast(FarHub), Facing.Raked(.4f) * Matrix4x4.CreateScale(.7f, 1, .7f) * Matrix4x4.CreateTranslation(far))
            .Block(new(-.42f, 0, -.42f), new(.3f, .22f, .24f), Cream)
            .Taper(new(-.42f, .22f, -.42f), new(.36f, .16f, .3f), new(.36f, 0), Red)
            .Panel(new(-.42f, .03f, -.54f), .12f, .14f, Glow(Hazard));
        // The rotors are separate parts because they spin. Their different roll angles, 35 and 80,
        // keep the blades from standing alike, and the rest angles have no yaw because this yard
        // is not turned.
        return new Model(site)
        {
            Parts =
            [
                new(Rotor(.6f, tipped: true), Hub(near, NearHub), Motions.Spin(new(0, 0, -110)), Rest: new(46, 0, 35)),
                new(Rotor(.36f, tipped: false), Hub(far, FarHub), Motions.Spin(new(0, 0, -140)), Rest: new(46, 0, 80)),
            ],
        }.OnYard(Pasture, yaw: 0);

        // A mast raked by .4 has moved .4 * height back at its hub, and -.17 brings the rotor
        // forward again. For the near one this gives z -.24 + .4 - .17 = -.01, .02 in front of its
        // housing. The .4 repeats the rake used above.
        static Vector3 Hub(Vector3 foot, float height) => foot + new Vector3(0, height, .4f * height - .17f);
    }

    /// <summary>A turbine's tower with the housing on top that carries its rotor, <paramref name="height"/> to the hub.</summary>
    private static Shape Mast(float height) => new Shape()
        .Cylinder(default, .2f, .06f, Stone, 6)
        .Shell(new(0, .06f, 0), 6, [Red], (.12f, 0), (.1f, .2f))
        .Shell(new(0, .26f, 0), 6, [White], (.1f, 0), (.05f, height - .3f))
        .Block(new(0, height - .07f, 0), new(.14f, .14f, .3f), White);

    /// <summary>Three broad blades about a nose cone, turning about Z; the near rotor's blades have red tips.</summary>
    private static Shape Rotor(float length, bool tipped)
    {
        // With red tips the white part stops at 80 percent: for length .6 it ends at .48 and the
        // red runs from there to .6. Both pieces are root * .4 wide and .02 thick at the joint, so
        // it is flush. Without tips the white part takes the full length.
        float root = length * .3f, tip = tipped ? length * .8f : length;
        var blade = new Shape().Taper(new(0, .04f, 0), new(root, tip - .04f, .03f), new(root * .4f, .02f), Glow(White));
        if (tipped) blade.Taper(new(0, tip, 0), new(root * .4f, length - tip, .02f), new(.02f, .02f), Glow(Red));
        return new Shape().Add(new Shape().Cone(default, .08f, .12f, Red, 5), turn: new(-90, 0, 0)).Around(blade, 3, Vector3.UnitZ);
    }

    private static Model PowerGenerator()
    {
        const uint Copper = 0xD9773A;
        var station = new Shape()
            .Box(new(-.04f, 0, -.24f), new(.98f, .1f, .56f), Slate)
            .Rod(new(-.48f, .32f, -.24f), new(.14f, .32f, -.24f), .27f, Orange, 8)
            .Rod(new(-.43f, .32f, -.24f), new(-.37f, .32f, -.24f), .29f, Coal, 8)
            .Rod(new(.03f, .32f, -.24f), new(.09f, .32f, -.24f), .29f, Coal, 8)
            .Rod(new(.14f, .36f, -.24f), new(.36f, .36f, -.24f), .07f, Silver, 5)
            .Add(Bolt(White), new(-.17f, .58f, -.33f), new(15, 0, 0), 1.05f);
        Vector3[] coils = [new(-.32f, 0, .36f), new(.34f, 0, .36f)];
        foreach (var at in coils)
        {
            station.Block(at, new(.3f, .24f, .3f), Blue)
                .Shell(at, 6, [Copper], (.07f, .24f), (.15f, .36f), (.07f, .42f), (.14f, .54f), (.06f, .6f), (.12f, .7f), (.04f, .8f))
                .Ball(at with { Y = .9f }, .14f, Silver, 6);
        }
        var arc = new Shape();
        for (int i = 0; i < 4; i++) arc.Rod(Kink(i), Kink(i + 1), .028f, Glow(Spark), 3);
        return new Model(station)
        {
            Parts =
            [
                new(MiningBuildings.SpokedWheel(.26f, Hazard), new(.36f, .38f, -.24f), Motions.Spin(new(0, 240, 0)), new(0, 0, -90)),
                new(arc, new(0, .92f, .36f), Motions.Spin(new(700, 0, 0))),
            ],
        }.OnYard(0xB4BBCB);

        // For i from 0 to 4, z is 0, .09, -.07, .09 and 0, so the line zigzags but starts and ends
        // on the axis. Its ends at x -.24 and .26 lie inside the silver balls, whose near sides
        // are at -.18 and .20.
        static Vector3 Kink(int i) => new(-.24f + i * .125f, 0, i % 4 == 0 ? 0 : i % 2 * .16f - .07f);
    }

    private static Model ChargeStation()
    {
        var station = new Shape()
            .Box(new(-.1f, .56f, .3f), new(.9f, .07f, .48f), Volt)
            .Block(new(-.46f, 0, .3f), new(.07f, .56f, .12f), White)
            .Block(new(.26f, 0, .3f), new(.07f, .56f, .12f), White)
            .Block(new(.56f, 0, 0), new(.2f, .3f, .2f), Volt)
            .Add(Battery(), new(.56f, .38f, -.08f), Facing.Leaning(38), 1.75f)
            .Add(TownBuildings.Car(Red), new(-.3f, 0, -.33f), scale: 1.5f);
        // Each pass adds a solar panel, its bright stripe and a line on the ground. The canopy's
        // top is at .63, so panel and stripe lie at .635 and .64 to avoid flicker. The ground
        // lines fall at x -.5, -.1 and .3, which puts the cars at -.3 and .1 in the middle of
        // their bays.
        for (int i = 0; i < 3; i++)
        {
            station.Patch(new(-.38f + i * .28f, .635f, .3f), .24f, .36f, 0x2B4BA8)
                .Patch(new(-.38f + i * .28f, .64f, .3f), .24f, .02f, Glass)
                .Patch(new(-.5f + i * .4f, .008f, -.27f), .03f, .56f, White);
        }
        foreach (float x in new[] { -.3f, .1f })
            station.Box(new(x, 0, .04f), new(.2f, .34f, .12f), White).Panel(new(x, .14f, -.026f), .13f, .14f, Glow(Volt));
        var sign = new Shape().Add(Bolt(Hazard), scale: 1.4f);
        return new Model(station)
        {
            Parts =
            [
                new(new Shape().Add(TownBuildings.Car(Glass), scale: 1.5f), new(.1f, 0, -.28f), Motions.Slide(new(0, 0, -.2f), 4)),
                new(sign, new(-.1f, .88f, .3f), Motions.Slide(new(0, .1f, 0), 1.6f), Facing.Leaning(0)),
            ],
        }.OnYard(0x6B7490);
    }

    /// <summary>The radiation sign, flat and one unit in radius.</summary>
    private static Shape Trefoil()
    {
        // Lies at height 0 with radius 1, so the scale a caller passes is the sign's radius.
        // Callers put it about .005 above a surface, as at .166 on a drum that ends at .16, or it
        // would flicker with the lid.
        var sign = new Shape().Disc(default, .2f, Coal, 6);
        var leaf = new Shape().Face(Coal, new(-.15f, 0, .28f), new(.15f, 0, .28f), new(.5f, 0, .86f), new(0, 0, 1), new(-.5f, 0, .86f));
        for (int i = 0; i < 3; i++) sign.Add(leaf, turn: new(0, 30 + 120 * i, 0));
        return sign;
    }

    /// <summary>
    /// Centred on the origin as a token must be, so a drum standing on the ground is raised by .16
    /// times its scale: .12 at .75. The glowing band is .007 wider than the barrel, which keeps it
    /// visible.
    /// </summary>
    private static Shape Drum() => new Shape()
        .Lathe(default, 8, Hazard, (.14f, -.16f), (.14f, .16f))
        .Shell(default, 8, [Glow(Uranium)], (.147f, -.06f), (.147f, .06f))
        .Add(Trefoil(), new(0, .166f, 0), scale: .12f);

    /// <summary>A flash of lightning, propped up towards the viewer.</summary>
    private static Shape Bolt(uint paint)
    {
        // One half of the flash as a triangle in the XZ plane. Its copy, turned by 180 degrees
        // about Y, overlaps it between z -.035 and .035, and together they form the zigzag.
        Vector2[] half = [new(-.13f, -.035f), new(.03f, -.035f), new(.07f, .22f)];
        var prong = new Shape()
            .Prism(new(0, -.03f, 0), .06f, Shade(paint, .8f), half)
            .Face(Glow(paint), [.. half.Select(p => new Vector3(p.X, .034f, p.Y))]);
        // The half turn happens in an inner shape, so it is made in the flat plane before both
        // halves get the same tilt.
        return new Shape().Add(prong, turn: new(-35, 0, 0)).Add(new Shape().Add(prong, turn: new(0, 180, 0)), turn: new(-35, 0, 0));
    }

    private static Shape Atom()
    {
        // The ring has eight sides, 45 degrees each, so 22.5 turns it by half a side. This has to
        // come before the squeeze along X, which makes the ring an oval orbit.
        var ring = new Shape().Add(new Shape().Shell(default, 8, [Glow(Hazard)], (.22f, 0), (.185f, 0)), turn: new(0, 22.5f, 0));
        var orbit = new Shape().Add(ring, Matrix4x4.CreateScale(.36f, 1, 1));
        var atom = new Shape().Shell(default, 6, Facets(Uranium), (0, -.07f), (.075f, 0), (0, .075f));
        // An oval looks the same after half a turn, so three at 60 degree steps are spread evenly.
        for (int i = 0; i < 3; i++) atom.Add(orbit, turn: new(0, 60 * i, 0));
        return new Shape().Add(atom, turn: new(-30, 0, 0));
    }

    private static Shape Pinwheel()
    {
        // The two faces share the edge from the centre to the raised point (.1, .03, .1), so each
        // vane looks folded along it.
        var vane = new Shape()
            .Face(Glow(Spark), default, new(.1f, .03f, .1f), new(0, 0, .21f))
            .Face(Blue, default, new(.11f, 0, 0), new(.1f, .03f, .1f));
        var pinwheel = new Shape().Cone(default, .05f, .06f, White, 5);
        for (int i = 0; i < 4; i++) pinwheel.Add(vane, turn: new(0, 20 + 90 * i, 0));
        return new Shape().Add(pinwheel, turn: new(-30, 0, 0));
    }

    /// <summary>
    /// Dark field and cells all lie in the plane of the front at z -.05, so the cells need the
    /// higher layer to show on top. They are .07 high at steps of .09, leaving gaps of .02.
    /// </summary>
    private static Shape Battery() => new Shape()
        .Box(new(0, -.18f, 0), new(.22f, .33f, .1f), White)
        .Block(new(0, .15f, 0), new(.09f, .04f, .06f), Gold)
        .Panel(new(0, -.16f, -.05f), .18f, .28f, Coal)
        .Panel(new(0, -.145f, -.05f), .15f, .07f, Glow(Volt), layer: 2)
        .Panel(new(0, -.055f, -.05f), .15f, .07f, Glow(Lime), layer: 2)
        .Panel(new(0, .035f, -.05f), .15f, .07f, Glow(Uranium), layer: 2);
}
