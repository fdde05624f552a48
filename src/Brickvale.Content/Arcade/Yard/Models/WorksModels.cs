/*
 * Models the four processing buildings. Each builder starts from Belt, adds its hall and a machine
 * at X 0 over the belt, and returns a Model with one moving part and one source of smoke. The
 * properties keep the model they first build, and YardLayouts reads the same sawmill for its
 * portrait. Lengths are in prop units, which ArcadeYard.ModelScale turns into metres.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>
/// The processing buildings, in the units of the shared props. Each is a hall with a belt along its front, and over the middle of
/// the belt stands the machine in which one good turns into the other.
/// </summary>
internal static class WorksModels
{
    /// <summary>
    /// The belt's line, its top and how far it reaches to either side of the middle. At a
    /// ModelScale of 5 the reach of .62 becomes 3.1 metres, so whatever is placed on the belt in
    /// metres has to be scaled likewise.
    /// </summary>
    public const float BeltZ = -.3f, BeltHeight = .16f, BeltReach = .62f;

    private const uint Copper = 0xE08A4B, Jam = 0xC2285A, Cheese = 0xFFD04A, Brick = 0xC8603F, Sponge = 0xF0B868;

    public static Model Sawmill => field ??= BuildSawmill();

    public static Model JamKitchen => field ??= BuildJamKitchen();

    public static Model Dairy => field ??= BuildDairy();

    public static Model Bakery => field ??= BuildBakery();

    private static Model BuildSawmill()
    {
        var mill = Belt(Orange)
            .LongHouse(new(-.12f, 0, .3f), new(1.06f, .5f, .56f), .28f, Wood, Red)
            .House(new(.5f, 0, .27f), new(.4f, .72f, .56f), .2f, Timber, Red)
            .Framed(new(-.38f, 0, .02f), .34f, .38f, Coal, Timber)
            .Window(new(.1f, .24f, .02f), width: .2f)
            .Window(new(.5f, .44f, -.01f), width: .2f)
            .Door(new(.5f, 0, -.01f))
            .Smokestack(new(-.42f, .6f, .42f), .07f, .44f, Steel, Red)
            .Box(new(0, 0, BeltZ), new(.3f, .3f, .34f), Slate)
            .Disc(new(.16f, .004f, BeltZ - .18f), .11f, Timber, 7);
        // Two logs lie .12 apart and the third rests in the dip between them, .1 higher.
        foreach (var (x, y) in ((float, float)[])[(-.74f, .06f), (-.86f, .06f), (-.8f, .16f)])
            mill.Log(new(x, y, .06f), new(x, y, .54f), .062f);

        // One constant gives both the number of the disc's sides and the number of teeth, so they
        // stay in step.
        const int Teeth = 10;
        var blade = new Shape()
            .Rod(new(0, 0, -.012f), new(0, 0, .012f), .2f, 0xE9EEF5, Teeth)
            .Rod(new(0, 0, -.03f), new(0, 0, .03f), .06f, Red);
        var tooth = new Shape().Face(White, new(-.06f, .18f, -.013f), new(.06f, .18f, -.013f), new(.06f, .27f, -.013f));
        // The float 360f keeps the division exact enough for counts that do not divide 360, such
        // as 7, where whole numbers would leave a gap.
        for (int i = 0; i < Teeth; i++) blade.Add(tooth, turn: new(0, 0, 360f * i / Teeth));

        // The blade's centre is .34 up and its teeth reach .27 from it, so its lower part is
        // hidden in the .3 high machine box and the upper part stands out. The smoke starts just
        // over the stack's top, .6 + .44 = 1.04.
        return new(mill)
        {
            Parts = [new(blade, new(0, .34f, BeltZ - .04f), Motions.Spin(new(0, 0, -420)), Rest: new(18, 0, 0))],
            Chimneys = [new(new(-.42f, 1.06f, .42f))],
        };
    }

    private static Model BuildJamKitchen()
    {
        // The jar's label has a radius of .308 against the glass's .3 and the same ten sides, so
        // it lies evenly just outside. The pot's profile turns inwards at the rim to give the wall
        // a thickness, and the jam disc, at .175, is a little wider than the opening of .17, so no
        // gap shows at its edge.
        var kitchen = Belt(Purple)
            .House(new(-.28f, 0, .3f), new(.72f, .52f, .56f), .32f, Cream, Purple)
            .Door(new(-.44f, 0, .02f))
            .Window(new(-.16f, .16f, .02f), width: .24f)
            .Window(new(-.28f, .54f, .02f), height: .14f)
            .Awning(new(-.28f, .44f, .02f), .66f, .13f, Jam, 7)
            .Lathe(new(.42f, 0, .3f), 10, Jam, (.26f, 0), (.3f, .06f), (.3f, .56f), (.23f, .66f))
            .Cylinder(new(.42f, .2f, .3f), .308f, .22f, Cream, 10)
            .Ball(new(.42f, .31f, 0), .07f, Jam, 6)
            .Cylinder(new(.42f, .66f, .3f), .27f, .02f, Red, 10)
            .Shell(new(.42f, .66f, .3f), 10, [Red, White], (.31f, -.04f), (.26f, .1f), (0, .11f))
            .Box(new(0, 0, BeltZ), new(.32f, .24f, .34f), Slate)
            .Shell(new(0, .24f, BeltZ), 8, [Copper], (.13f, 0), (.2f, .08f), (.2f, .2f), (.22f, .22f), (.17f, .22f), (.17f, .17f))
            .Disc(new(0, .42f, BeltZ), .175f, Jam)
            .Crate(new(-.78f, 0, .14f), .18f, Jam)
            .Crate(new(-.77f, 0, .38f), .18f, Purple);
        // The spoon's lower end is .09 off the axis and its top .03, so spinning it about Y makes
        // it stir in a circle well inside the pot.
        var spoon = new Shape().Rod(new(.09f, 0, 0), new(.03f, .3f, 0), .018f, Timber, 4).Ball(new(.03f, .3f, 0), .035f, Wood, 5);

        // The spoon starts at .4, just under the jam's surface at .42. The smoke here is steam in
        // a colour of its own, rising from the pot and not from a chimney.
        return new(kitchen)
        {
            Parts = [new(spoon, new(0, .4f, BeltZ), Motions.Spin(new(0, 260, 0)))],
            Chimneys = [new(new(0, .5f, BeltZ), 0xFFC4DA)],
        };
    }

    private static Model BuildDairy()
    {
        var wedge = new Shape()
            .Prism(default, .16f, Cheese, new(-.24f, -.08f), new(.24f, -.12f), new(.2f, .16f))
            .Disc(new(.1f, .166f, 0), .04f, Orange, 6)
            .Disc(new(-.04f, .166f, -.045f), .025f, Orange, 6);
        var dairy = Belt(Blue)
            .LongHouse(new(.2f, 0, .3f), new(.92f, .5f, .56f), .26f, White, Blue)
            .Panel(new(.2f, 0, .02f), .92f, .12f, Stone)
            .Framed(new(.44f, 0, .014f), .26f, .36f, Cheese, Blue)
            .Window(new(.16f, .24f, .02f))
            .Window(new(-.08f, .24f, .02f))
            .Add(wedge, new(.22f, .8f, .3f), new(-20, 0, 0), 1.15f)
            .Lathe(new(-.52f, 0, .3f), 10, 0xE4EAF4, (.21f, 0), (.21f, .68f), (.12f, .82f), (.12f, .9f), (.15f, .93f))
            .Cylinder(new(-.52f, .46f, .3f), .218f, .1f, Blue, 10)
            .Rod(new(-.52f, .34f, .12f), new(-.52f, .34f, -.06f), .03f, Steel)
            .Rod(new(-.52f, .34f, -.06f), new(-.1f, .34f, BeltZ + .1f), .03f, Steel)
            .Box(new(0, 0, BeltZ), new(.32f, .3f, .34f), Blue)
            .Block(new(-.15f, .3f, BeltZ), new(.04f, .3f, .07f), Wood)
            .Block(new(.15f, .3f, BeltZ), new(.04f, .3f, .07f), Wood)
            .Block(new(0, .58f, BeltZ), new(.38f, .05f, .09f), DarkWood)
            .Cylinder(new(0, .3f, BeltZ), .12f, .06f, Cheese);
        // The plate's radius of .125 just fits between the press's posts, whose inner faces are
        // .13 from the middle.
        var press = new Shape()
            .Cylinder(default, .125f, .04f, Steel)
            .Cylinder(default, .025f, .3f, Stone, 5)
            .Hoop(new(0, .3f, 0), .08f, .018f, Red, 8);

        // The press slides down from .48 by .12 to .36, exactly the top of the cheese at .3 + .06.
        // Its hoop, .3 higher, then comes down to .66 and still clears the crossbeam, which ends
        // at .63. Changing the travel, the cheese or the beam means checking both ends.
        return new(dairy)
        {
            Parts = [new(press, new(0, .48f, BeltZ), Motions.Both(Motions.Slide(new(0, -.12f, 0), 1), Motions.Spin(new(0, 200, 0))))],
            Chimneys = [new(new(-.52f, .95f, .3f))],
        };
    }

    private static Model BuildBakery()
    {
        var bakery = Belt(Pink)
            .Box(new(0, 0, .3f), new(1.24f, .54f, .56f), 0xFFE3C2)
            .Box(new(0, .52f, .3f), new(1.32f, .07f, .64f), Teal)
            .Window(new(-.4f, .12f, .02f), width: .32f, height: .24f)
            .Window(new(.4f, .12f, .02f), width: .32f, height: .24f)
            .Awning(new(-.4f, .46f, .02f), .42f, .14f, Pink)
            .Awning(new(.4f, .46f, .02f), .42f, .14f, Pink)
            .Flue(new(.5f, .58f, .42f), .3f, Brick)
            .Lathe(new(0, 0, BeltZ), 8, Brick, (.21f, 0), (.21f, .28f), (.15f, .4f), (.06f, .45f), (.06f, .54f))
            .Disc(new(0, .546f, BeltZ), .042f, Coal, 6)
            .Block(new(0, 0, BeltZ - .17f), new(.22f, .26f, .1f), Shade(Brick, .85f))
            .Framed(new(0, .05f, BeltZ - .22f), .18f, .18f, Glow(Orange), Coal)
            .Barrel(new(-.74f, 0, .16f), Cream, White)
            .Barrel(new(-.76f, 0, .38f), Cream, White);
        var cake = new Shape()
            .Cylinder(default, .27f, .1f, Sponge, 10)
            .Cylinder(new(0, .1f, 0), .28f, .05f, Pink, 10)
            .Cylinder(new(0, .15f, 0), .17f, .1f, Sponge, 10)
            .Cylinder(new(0, .25f, 0), .18f, .05f, White, 10)
            .Ball(new(0, .35f, 0), .06f, Red, 6);
        // Six berries, 60 degrees apart, sit at .225, midway between the upper tier's edge at .17
        // and the icing's at .28. They are sunk a little into the icing, whose top is at .15.
        for (int i = 0; i < 6; i++) cake.Add(new Shape().Ball(new(.225f, .17f, 0), .034f, Jam, 5), turn: new(0, 60 * i, 0));

        // The roof slab ends at .52 + .07 = .59, so the cake turns standing on it.
        return new(bakery)
        {
            Parts = [new(cake, new(-.08f, .59f, .3f), Motions.Spin(new(0, 70, 0)))],
            Chimneys = [new(new(.5f, .9f, .42f))],
        };
    }

    /// <summary>
    /// Returns a new shape on every call, and has to: the builders go on adding to what they get,
    /// so a shared belt would collect the parts of all four buildings.
    /// </summary>
    private static Shape Belt(uint frame)
    {
        // The belt runs .07 past BeltReach at each end, 1.38 in all, so goods at the limit of the
        // reach still lie on it.
        const float Length = 2 * BeltReach + .14f;
        var belt = new Shape()
            .Block(new(0, BeltHeight - .07f, BeltZ), new(Length, .07f, .24f), frame)
            .Patch(new(0, BeltHeight, BeltZ), Length - .03f, .18f, Coal);
        // Eleven slats from -.6 to .6 stay within the belt's ends, and lie .004 above it so that
        // they do not flicker.
        for (int i = -5; i <= 5; i++) belt.Patch(new(i * .12f, BeltHeight + .004f, BeltZ), .02f, .18f, Slate);
        // The legs leave the middle free for the machine and end at .09, the underside of the
        // frame.
        foreach (float x in (float[])[-.58f, -.3f, .3f, .58f]) belt.Block(new(x, 0, BeltZ), new(.05f, BeltHeight - .07f, .2f), Steel);
        return belt;
    }
}
