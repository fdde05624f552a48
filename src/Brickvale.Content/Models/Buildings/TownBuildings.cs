/*
 * Builds a city block and a shopping mall, each paired with a small shape, from primitives. The
 * still parts of a model gather in one Shape, which chained calls and loops change in place, while
 * what moves is handed to the Model as a part with a pivot and a motion. OnYard comes last, since
 * it places only the parts already there.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>Where the valley's people live and shop.</summary>
internal static class TownBuildings
{
    private const uint Tarmac = 0x6B7490, Magenta = 0xF0508F;

    public static IEnumerable<BuildingArt> All =>
    [
        new("city", City, Banknotes),
        new("mall", Mall, () => new Shape().Add(ShoppingBag(Magenta), turn: new(35, 0, 0))),
    ];

    /// <summary>A toy car 0.3 long, heading along Z.</summary>
    public static Shape Car(uint paint) => new Shape()
        .Block(new(0, .015f, 0), new(.15f, .07f, .3f), paint)
        .Taper(new(0, .085f, -.01f), new(.14f, .06f, .2f), new(.11f, .11f), Coal)
        .Patch(new(0, .148f, -.01f), .12f, .12f, paint);

    private static Model City()
    {
        // Heights are stacked by hand, so a taller tower needs its roof raised too. On the teal
        // roof, whose top is at .74 + .04 = .78, the disc lies at .785 and the gold strips, which
        // form an H, at .79.
        var city = new Shape()
            .Block(new(0, 0, .17f), new(1.1f, .03f, .56f), Stone)
            .Storeys(new(-.04f, 0, .3f), new(.38f, 1.15f, .38f), Blue, Glow(0xCFF3FF), 6, 2)
            .Box(new(-.04f, 1.15f, .3f), new(.28f, .1f, .28f), White)
            .Taper(new(-.04f, 1.25f, .3f), new(.14f, .25f, .14f), default, Gold)
            .Storeys(new(-.45f, 0, .1f), new(.34f, .82f, .36f), Orange, Glow(Cream), 4, 2)
            .Taper(new(-.45f, .82f, .1f), new(.38f, .2f, .4f), default, Red)
            .Storeys(new(.42f, 0, .16f), new(.38f, .74f, .4f), White, Teal, 4, 1)
            .Box(new(.42f, .74f, .16f), new(.42f, .04f, .44f), Teal)
            .Disc(new(.42f, .785f, .16f), .17f, Coal)
            .Patch(new(.37f, .79f, .16f), .035f, .17f, Gold).Patch(new(.47f, .79f, .16f), .035f, .17f, Gold)
            .Patch(new(.42f, .79f, .16f), .1f, .035f, Gold)
            .Storeys(new(-.22f, 0, -.52f), new(.32f, .26f, .24f), Cream, Slate, 1, 2)
            .Taper(new(-.22f, .26f, -.52f), new(.36f, .13f, .28f), new(.36f, 0), Purple)
            .Storeys(new(.3f, 0, .54f), new(.26f, .98f, .26f), Purple, Glow(Cream), 5, 2)
            .Box(new(.3f, .98f, .54f), new(.16f, .08f, .16f), Cream)
            .Block(new(.22f, 0, -.53f), new(.4f, .025f, .26f), Lime)
            .Ball(new(.14f, .13f, -.53f), .11f, Leaf, 5)
            .Ball(new(.33f, .11f, -.52f), .09f, Needle, 5);
        // The dashes run midway between the pavement's edge at z -.11 and the front plots' edge at
        // -.4.
        for (int i = -2; i <= 2; i++) city.Patch(new(i * .24f, .008f, -.255f), .12f, .025f, White);
        // The car is built along Z, so its rest angle lays it along the road. That angle does not
        // turn the slide, which takes it from x .44 to -.46 in 2.5 seconds and then back.
        return new Model(city) { Parts = [new(Car(Gold), new(.44f, 0, -.22f), Motions.Slide(new(-.9f, 0, 0), 5), new(0, 90, 0))] }
            .OnYard(Tarmac);
    }

    private static Model Mall()
    {
        // The vault is built upright and then laid down. Its four rings of .17 reach from z .44 to
        // -.24, the hall's front wall, where the disc closes it.
        var vault = new Shape();
        for (int i = 0; i < 4; i++)
        {
            vault.Shell(new(0, i * .17f, 0), 8, [Glass], (.21f, .03f), (.21f, .17f))
                .Shell(new(0, i * .17f, 0), 8, [White], (.215f, 0), (.215f, .03f));
        }
        var mall = new Shape()
            .Storeys(new(0, 0, .1f), new(.42f, .56f, .68f), White, Glow(Glass), 2, 2)
            .Add(vault.Disc(new(0, .68f, 0), .21f, Glow(Glass)), new(0, .56f, .44f), new(-90, 0, 0))
            .Box(new(0, .24f, -.3f), new(.48f, .05f, .16f), Gold)
            .Add(Car(Red), at: new(-.3f, 0, -.52f))
            .Add(Car(Gold), at: new(.3f, 0, -.52f))
            .Add(Car(Blue), new(.52f, 0, -.34f), new(0, 30, 0));
        for (int i = 0; i < 3; i++) mall.Patch(new(0, .008f, -.44f - i * .1f), .24f, .05f, White);
        // At x -.42 and .42, wings .42 wide just touch the hall's walls at -.21 and .21.
        foreach (var (x, height, roof) in new[] { (-.42f, .52f, Teal), (.42f, .42f, Magenta) })
        {
            mall.Storeys(new(x, 0, .12f), new(.42f, height, .5f), Cream, Glass, 2, 1)
                .Box(new(x, height, .12f), new(.46f, .06f, .54f), roof)
                .Awning(new(x, .26f, -.13f), .4f, .13f, roof);
        }
        mall.Shell(new(.42f, .6f, .12f), 8, [Gold, White], (.17f, 0), (0, .08f))
            .Rod(new(.42f, .48f, .12f), new(.42f, .62f, .12f), .02f, White, 3);
        // A moving part takes no scale, so the bag is enlarged inside a shape of its own.
        var sign = new Shape().Add(ShoppingBag(Magenta), scale: 1.6f);
        return new Model(mall) { Parts = [new(sign, new(-.42f, .86f, .14f), Motions.Swing(new(0, 24, 0), 3), Facing.Leaning(35))] }
            .OnYard(Tarmac);
    }

    /// <summary>
    /// The diamond stands at z -.065, just clear of the bag's front, which is at -.06 at the foot
    /// and slopes back.
    /// </summary>
    private static Shape ShoppingBag(uint paint) => new Shape()
        .Taper(new(0, -.16f, 0), new(.28f, .24f, .12f), new(.24f, .1f), paint)
        .Face(Glow(White), new(0, -.12f, -.065f), new(.06f, -.04f, -.065f), new(0, .04f, -.065f), new(-.06f, -.04f, -.065f))
        .Rod(new(-.07f, .07f, 0), new(-.05f, .18f, 0), .02f, Gold, 3)
        .Rod(new(.07f, .07f, 0), new(.05f, .18f, 0), .02f, Gold, 3)
        .Rod(new(-.06f, .18f, 0), new(.06f, .18f, 0), .02f, Gold, 3);

    /// <summary>
    /// The cream band is slightly taller and deeper than the stack, so it shows on the top and both
    /// long sides.
    /// </summary>
    private static Shape Banknotes() => new Shape()
        .Block(new(0, -.05f, 0), new(.38f, .1f, .22f), Leaf)
        .Patch(new(0, .054f, 0), .32f, .16f, 0xA9EC8C)
        .Block(new(0, -.056f, 0), new(.09f, .116f, .23f), Cream);
}
