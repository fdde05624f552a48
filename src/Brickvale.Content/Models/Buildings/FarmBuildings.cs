/*
 * Supplies the art for the grain buildings: an entry pairs a name with one function for the
 * building's model and another for a smaller goods shape. Reading All runs none of these functions
 * itself, so geometry is made when they are called. A model method gathers the still pieces in one
 * Shape, lists the moving ones as Parts with a position and motion of their own, and finishes with
 * OnYard. Y is up and fronts face -Z. Positions are mostly literal numbers, so pieces that touch
 * have to be moved together.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The buildings that grow, store, grind, bake and sell grain.</summary>
internal static class FarmBuildings
{
    private const uint Straw = 0xFFD95A, Crust = 0xDD913F, Terracotta = 0xF5823A;

    /// <summary>
    /// Every read makes new entries. Lambdas stand in where a shape still needs a turn or a scale
    /// after it is built, as the bale and the sack do.
    /// </summary>
    public static IEnumerable<BuildingArt> All =>
    [
        new("wheatfield", WheatField, Sheaf),
        new("barn", Barn, () => HayBale().Cornerwise()),
        new("windmill", Windmill, () => new Shape().Add(FlourSack(), turn: new(35, 0, -12), scale: 1.1f)),
        new("farmhouse", Farmhouse, Loaf),
        new("market", Market, FruitCrate),
    ];

    private static Model WheatField()
    {
        const float Spacing = .15f;
        var (field, ears) = (new Shape(), new Shape());
        // Index pairs a row's count with its number, which sets its place: z goes from -.6 at the
        // front to .4 at the back. The count sets the length, so 4 ears give .6 and 9 give 1.35.
        foreach (var (row, count) in ((int[])[4, 9, 9, 9, 7]).Index())
        {
            float z = row * .25f - .6f, length = count * Spacing;
            field.Taper(new(0, 0, z + .04f), new(length, .12f, .17f), new(length, .1f), 0xF2A91E);
            for (int i = 0; i < count; i++)
            {
                // Adding the row moves the pale ears along by one place per row, so they run in
                // diagonals: ears 0 and 3 in row 0, then 2, 5 and 8 in row 1.
                uint ripeness = (i + row) % 3 == 0 ? 0xFFEE96 : Straw;
                var ear = new Shape().Shell(default, 4, [Glow(Gold), ripeness, Glow(ripeness), Gold], (0, 0), (.078f, .17f), (0, .33f));
                // The half step centres the row on x = 0: four ears stand at -.225, -.075, .075
                // and .225. Odd ears are set .04 higher. The ears share one shape so that a single
                // motion can move them while the ridges stay still.
                ears.Add(ear, new((i + .5f) * Spacing - length / 2, .06f + i % 2 * .04f, z - .04f), new(32, 0, -8));
            }
        }

        var scarecrow = new Shape()
            .Block(default, new(.05f, .4f, .05f), DarkWood)
            .Block(new(0, .3f, 0), new(.2f, .26f, .1f), Red)
            .Block(new(0, .46f, 0), new(.52f, .1f, .09f), Red)
            .Ball(new(0, .66f, 0), .11f, Cream, 5)
            .Lathe(new(0, .73f, .04f), 6, Slate, (.17f, 0), (.08f, .03f), (0, .19f));

        return new Model(field)
        {
            Parts =
            [
                new(ears, default, Motions.Slide(new(.04f, 0, 0), 2.6f)),
                new(scarecrow, new(0, .08f, .02f), Motions.Swing(new(0, 14, 5), 2.6f), Rest: new(32, 0, 0)),
            ],
        }.OnYard(0xC9862B, yaw: 0);
    }

    private static Model Barn()
    {
        const float Depth = .72f, Front = -Depth / 2;
        // The outline is drawn flat and pushed upwards by Depth. The turn of -90 about X then
        // stands it up, so that its second coordinate becomes height and the depth runs from z =
        // .36 to Front at -.36.
        var gambrel = new Shape().Prism(default, Depth, Red, new(-.37f, 0), new(.37f, 0), new(.37f, .42f), new(.24f, .7f), new(0, .83f),
            new(-.24f, .7f), new(-.37f, .42f));
        // The roof slopes repeat the outline's ridge at .83 and its knees at .7, reaching a little
        // further out to cover the walls, so a change to the outline must be made here too. The
        // white strips sit .012 higher to show above the roof.
        var barn = new Shape()
            .Add(gambrel, new(0, 0, -Front), new(-90, 0, 0))
            .Slopes(default, new(0, .83f), new(.25f, .7f), Depth + .05f, Red)
            .Slopes(default, new(.24f, .7f), new(.41f, .38f), Depth + .05f, Shade(Red, .92f))
            .Slopes(new(0, .012f, Front - .02f), new(0, .83f), new(.25f, .7f), .05f, White)
            .Slopes(new(0, .012f, Front - .02f), new(.245f, .7f), new(.42f, .38f), .05f, White)
            .Block(new(0, .82f, .05f), new(.13f, .15f, .13f), White)
            .Taper(new(0, .97f, .05f), new(.2f, .12f, .2f), default, Slate)
            .Framed(new(0, 0, Front), .42f, .38f, Shade(Red, .7f), White)
            .Rod(new(-.18f, .02f, Front), new(.18f, .35f, Front), .028f, White, 4)
            .Rod(new(.18f, .02f, Front), new(-.18f, .35f, Front), .028f, White, 4)
            .Framed(new(0, .46f, Front), .2f, .2f, Coal, White);

        var farm = new Shape()
            .Add(barn, at: new(-.17f, 0, .1f))
            .Cylinder(new(.48f, 0, .27f), .2f, .85f, Cream)
            .Cylinder(new(.48f, .28f, .27f), .21f, .05f, Steel)
            .Cylinder(new(.48f, .56f, .27f), .21f, .05f, Steel)
            .Lathe(new(.48f, .85f, .27f), 8, Blue, (.22f, 0), (.15f, .13f), (0, .2f))
            .Roll(new(.42f, .12f, -.28f), new(.6f, .12f, -.16f), .13f, Straw, Gold, 7)
            .Roll(new(.27f, .12f, -.58f), new(.27f, .12f, -.38f), .13f, Straw, Crust, 7);

        // The bale starts at y = .08 in front of the door. The lift of .5 brings it to .58, level
        // with the hatch, which spans .46 to .66.
        var load = new Shape().Add(HayBale(), scale: .65f);
        return new Model(farm) { Parts = [new(load, new(-.17f, .08f, -.42f), Motions.Slide(new(0, .5f, .04f), 3.2f))] }.OnYard(Sand);
    }

    private static Model Windmill()
    {
        // The three shells overlap: the cap starts at .93 with radius .36, below and outside the
        // wall's end at .95 with radius .27, which hides the joint and leaves eaves.
        var tower = new Shape()
            .Shell(default, 8, [Stone], (.45f, 0), (.43f, .14f), (.38f, .14f))
            .Shell(default, 8, [White, Cream], (.39f, .14f), (.27f, .95f))
            .Shell(default, 8, [Red, Shade(Red, .9f)], (.36f, .93f), (.24f, 1.16f), (0, 1.42f))
            .House(new(0, 0, -.42f), new(.26f, .3f, .16f), .12f, Cream, Red)
            .Panel(new(0, 0, -.5f), .17f, .27f, DarkWood);
        // With these matrices the left one applies first, so the tower is raked about its foot and
        // then shifted. The sails are a separate part and do not follow it; their z of -.08
        // repeats the shift by hand.
        var mill = new Shape()
            .Add(tower, Facing.Raked(.34f) * Matrix4x4.CreateTranslation(0, 0, -.08f))
            .Add(FlourSack(), new(.55f, .15f, -.24f), scale: .9f)
            .Add(FlourSack(), new(-.54f, .13f, -.26f), scale: .8f);

        // One sail, reaching up from the origin because that is the hub it is repeated around.
        var sail = new Shape()
            .Block(default, new(.04f, .66f, .04f), DarkWood)
            .Block(new(.11f, .17f, 0), new(.19f, .48f, .02f), Glow(Cream))
            .Panel(new(.11f, .52f, -.01f), .19f, .13f, Blue);
        var sails = new Shape().Rod(new(0, 0, -.05f), new(0, 0, .22f), .065f, Gold).Around(sail, 4, Vector3.UnitZ);

        return new Model(mill) { Parts = [new(sails, new(0, 1.2f, -.08f), Motions.Spin(new(0, 0, -70)), Rest: new(42, 0, 40))] }
            .OnYard(0xE9BE5C, yaw: 0);
    }

    private static Model Farmhouse()
    {
        // Doors and windows are placed on walls worked out by hand. The house is centred at z =
        // -.04 and .56 deep, so its front is at -.32, and the long house ends at x = .04 + .53 =
        // .57.
        var manor = new Shape()
            .Patch(new(-.22f, 0, -.52f), .2f, .36f, Sand)
            .LongHouse(new(.04f, 0, .24f), new(1.06f, .56f, .5f), .3f, Cream, Terracotta)
            .House(new(-.22f, 0, -.04f), new(.46f, .6f, .56f), .27f, Cream, Terracotta)
            .Door(new(-.22f, 0, -.32f))
            .Window(new(-.32f, .37f, -.32f))
            .Window(new(-.12f, .37f, -.32f))
            .Window(new(.57f, .14f, .13f), -90)
            .Window(new(.57f, .14f, .35f), -90)
            .Window(new(.57f, .44f, .24f), -90)
            .Awning(new(.3f, .38f, -.01f), .52f, .2f, Leaf)
            .Flue(new(.4f, .7f, .32f), .3f)
            .Block(new(-.04f, .7f, .24f), new(.24f, .42f, .24f), White)
            .Window(new(-.04f, .9f, .12f))
            .Window(new(.08f, .9f, .24f), -90)
            .Taper(new(-.04f, 1.12f, .24f), new(.32f, .24f, .32f), default, Teal)
            .Patch(new(.24f, 0, -.45f), .44f, .3f, Soil)
            .Oak(new(-.54f, 0, -.32f), .6f)
            .Fence(White, new(.02f, -.66f), new(.4f, -.66f), new(.58f, -.36f), new(.75f, -.05f));
        // These calls change manor in place, so their result can be dropped. The three points lie
        // within the soil patch, which spans x .02 to .46 and z -.6 to -.3.
        foreach (var (x, z) in ((float, float)[])[(.12f, -.48f), (.29f, -.51f), (.37f, -.36f)])
            manor.Ball(new(x, .06f, z), .08f, Orange, 5);

        var vane = new Shape()
            .Block(default, new(.025f, .12f, .025f), Coal)
            .Prism(new(0, .1f, 0), .04f, Gold, new(-.13f, -.06f), new(.17f, 0), new(-.13f, .06f));
        // The vane's foot at 1.32 is sunk into the spire, whose tip is at 1.12 + .24 = 1.36. The
        // chimney point is .02 above the flue's top at .7 + .3.
        return new Model(manor)
        {
            Parts = [new(vane, new(-.04f, 1.32f, .24f), Motions.Swing(new(0, 60, 0), 5))],
            Chimneys = [new(new(.4f, 1.02f, .32f))],
        }.OnYard(0xB9E36C);
    }

    private static Model Market()
    {
        // The tower's front wall is at z = .3 - .16 = .14. The clock starts inside it at .15 and
        // ends at .11, and its hand at .1 lies in front of the dial.
        var square = new Shape()
            .LongHouse(new(0, 0, .42f), new(.9f, .52f, .38f), .24f, Cream, Purple)
            .Window(new(.45f, .2f, .42f), -90, .18f, .26f)
            .Block(new(0, 0, .3f), new(.32f, 1, .32f), Cream)
            .Door(new(0, 0, .14f), 0, .22f, .36f)
            .Roll(new(0, .74f, .15f), new(0, .74f, .11f), .13f, Gold, White, 8)
            .Panel(new(0, .73f, .1f), .025f, .09f, Coal)
            .Taper(new(0, 1, .3f), new(.42f, .3f, .42f), default, Purple)
            .Block(new(0, 1.25f, .3f), new(.025f, .22f, .025f), White)
            .Add(Stall(Red, Lime, Gold), at: new(-.46f, 0, -.06f))
            .Add(Stall(Blue, Orange, Pink), at: new(.48f, 0, -.04f))
            .Add(Stall(Leaf, Red, Gold), at: new(-.03f, 0, -.42f))
            .Barrel(new(.35f, 0, -.52f), Wood, Red);

        // The flag is drawn lying flat, and the turn tips it up. Its hoist is at x = 0, so the
        // part's position puts that edge on the pole, below the pole's top at 1.47.
        var pennant = new Shape()
            .Add(new Shape().Prism(default, .02f, Gold, new(0, -.08f), new(.28f, 0), new(0, .08f)), turn: new(-50, 0, 0));
        return new Model(square) { Parts = [new(pennant, new(0, 1.41f, .3f), Motions.Swing(new(0, 25, 0), 1.4f), Rest: new(0, -30, 0))] }
            .OnYard(0xEADFCB);
    }

    /// <summary>
    /// Crates .17 wide at x = -.1 and .1 leave a gap of .03 between them, and they stand in front
    /// of the counter so that the goods show.
    /// </summary>
    private static Shape Stall(uint cloth, uint leftGoods, uint rightGoods) => new Shape()
        .Block(new(0, 0, .03f), new(.36f, .12f, .2f), Wood)
        .Block(new(-.18f, 0, .14f), new(.03f, .42f, .03f), DarkWood)
        .Block(new(.18f, 0, .14f), new(.03f, .42f, .03f), DarkWood)
        .Awning(new(0, .46f, .2f), .42f, .25f, cloth)
        .Crate(new(-.1f, 0, -.15f), .17f, leftGoods)
        .Crate(new(.1f, 0, -.15f), .17f, rightGoods);

    private static Shape Sheaf()
    {
        var stalk = new Shape().Lathe(default, 4, Straw, (0, -.04f), (.065f, .13f), (0, .25f));
        var sheaf = new Shape().Lathe(default, 5, Gold, (.1f, -.18f), (.045f, -.02f)).Cylinder(new(0, -.06f, 0), .07f, .06f, Red, 5);
        // The remainder keeps its sign in C#, so i % 2 * i is 1 for both -1 and 1, and 0 for -2, 0
        // and 2. Those two stalks tip by 18 the same way while the five fan out from -40 to 40.
        for (int i = -2; i <= 2; i++) sheaf.Add(stalk, turn: new(i % 2 * i * 18, 0, i * 20));
        return new Shape().Add(sheaf, turn: new(35, 0, 0));
    }

    /// <summary>
    /// Centred on the origin in height. The bands are .01 taller and deeper than the bale, so they
    /// stand out from its straw.
    /// </summary>
    private static Shape HayBale() => new Shape()
        .Box(new(0, -.1f, 0), new(.36f, .2f, .24f), Straw)
        .Block(new(-.08f, -.1f, 0), new(.035f, .21f, .25f), Wood)
        .Block(new(.08f, -.1f, 0), new(.035f, .21f, .25f), Wood);

    /// <summary>
    /// The coloured bands follow the sack's profile slightly outside it, with the same six sides.
    /// At y = -.06 the band's radius is .177 against the sack's .17; a new profile needs new bands.
    /// </summary>
    private static Shape FlourSack() => new Shape()
        .Lathe(default, 6, Cream, (.13f, -.16f), (.17f, -.06f), (.055f, .1f), (.11f, .19f))
        .Shell(default, 6, [Blue], (.152f, -.12f), (.177f, -.06f))
        .Shell(default, 6, [Red], (.085f, .07f), (.075f, .12f));

    /// <summary>
    /// A long loaf, golden on its flanks and baked darker on its crown, swelling in the middle and slumping at its ends, slashed three
    /// times across. Its back and underside are left open.
    /// </summary>
    private static Shape Loaf()
    {
        const float Height = .17f, Width = .26f;
        const uint Flank = 0xECAE5E, Shoulder = 0xD68C3E, Crown = 0xBF7131, Crumb = 0xFFE9B8;
        // Neighbouring sections are joined point by point, so they need equal counts in the same
        // order. The six colours belong to the strips between the six points, the last one closing
        // the ring; null leaves out the back flank and the underside. One end is reversed to face
        // the other way.
        Vector3[][] sections =
            [Section(-.21f, .5f, .6f), Section(-.13f, .88f, .95f), Section(0, 1, 1), Section(.13f, .88f, .95f), Section(.21f, .5f, .6f)];

        // Built standing on its end, the crown towards +X; it is laid down below.
        var body = new Shape()
            .Skin([Flank, Shoulder, Crown, Shoulder, null, null], sections)
            .Face(Shoulder, sections[^1])
            .Face(Shoulder, [.. sections[0].Reverse()]);
        // The turn about Z swings +X up to +Y, and lowering by half the height then centres the
        // loaf, with its crown at .085.
        var loaf = new Shape().Add(body, at: new(0, -Height / 2, 0), turn: new(0, 0, 90));
        for (int i = -1; i <= 1; i++) loaf.Add(new Shape().Patch(default, .045f, .1f, Crumb), new(i * .1f, Height / 2, 0), new(0, 35, 0));
        return loaf;

        // A cross-section at a point along the loaf: flat beneath, steep flanks, then shoulders up to the crown.
        static Vector3[] Section(float along, float width, float height)
        {
            float side = Width / 2 * width, top = Height * height;
            // For the middle section side is .13 and top .17, so the flank rises to .068 and the
            // crown spans z -.0546 to .0546.
            return [new(0, along, -side), new(.4f * top, along, -side), new(top, along, -.42f * side),
                new(top, along, .42f * side), new(.4f * top, along, side), new(0, along, side)];
        }
    }

    /// <summary>
    /// The fruit at the back is taller, .12 against .1, so it shows behind the other two.
    /// </summary>
    private static Shape FruitCrate() => new Shape()
        .Crate(new(0, -.17f, 0), .28f, DarkWood)
        .Lathe(new(-.06f, .07f, -.05f), 6, Red, (.08f, 0), (.07f, .07f), (0, .1f))
        .Lathe(new(.07f, .07f, -.03f), 6, Gold, (.08f, 0), (.07f, .07f), (0, .1f))
        .Lathe(new(-.01f, .07f, .07f), 6, Lime, (.08f, 0), (.07f, .09f), (0, .12f));
}
