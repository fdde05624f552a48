/*
 * Builds the meshes of the arcade's goods in code, from the balls, blocks, discs and rings of
 * `Shape`. A property builds its mesh on first read and keeps it in `field`, so all items of a
 * kind share one instance, and a change to it would show on every one of them. Rings are given as
 * pairs of radius and height. Parts overlap a little or stand slightly proud, so that joints stay
 * closed and details show.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The arcade's items. Each stands on its origin and fits a stack's slot; there may be hundreds in view.</summary>
internal static class ItemModels
{
    public const uint Berry = 0xE0306E, Cheddar = 0xFFD03E, Banknote = 0x5CCB3E;

    public static Mesh Log => field ??= new Shape().Log(new(0, .25f, -.29f), new(0, .25f, .29f), .28f);

    public static Mesh Berries => field ??= new Shape()
        .Ball(new(-.14f, .17f, -.1f), .19f, Berry, 5)
        .Ball(new(.15f, .17f, -.08f), .19f, Shade(Berry, .85f), 5)
        .Ball(new(0, .25f, .12f), .2f, Berry, 5)
        .Face(Lime, new(0, .44f, .08f), new(.17f, .48f, .08f), new(.26f, .53f, .26f), new(.06f, .48f, .24f));

    /// <summary>
    /// The lid starts at .36, just under the body's top at .37, and is wider than the neck, so it
    /// hides the open end. The band is about .01 wider than the body behind it; flush, it would
    /// sink into the white.
    /// </summary>
    public static Mesh Churn => field ??= new Shape()
        .Shell(default, 7, [White], (.25f, 0), (.27f, .25f), (.15f, .37f))
        .Shell(default, 7, [Blue], (.19f, .36f), (.19f, .46f), (0, .49f))
        .Shell(default, 7, [Blue], (.265f, .1f), (.275f, .18f));

    public static Mesh Planks => field ??= new Shape()
        .Block(new(-.15f, 0, 0), new(.25f, .14f, .6f), Shade(Timber, .88f))
        .Block(new(.15f, 0, 0), new(.25f, .14f, .6f), Shade(Timber, .88f))
        .Block(new(0, .14f, -.15f), new(.6f, .14f, .25f), Timber)
        .Block(new(0, .14f, .15f), new(.6f, .14f, .25f), Timber)
        .Block(new(0, .28f, 0), new(.25f, .14f, .6f), 0xFFE2AE);

    public static Mesh Jam => field ??= new Shape()
        .Shell(default, 8, [0x9C2BB5], (.21f, 0), (.26f, .08f), (.26f, .28f), (.2f, .35f))
        .Shell(default, 8, [Red, White], (.28f, .31f), (.21f, .44f), (0, .45f))
        .Panel(new(0, .09f, -.26f), .22f, .16f, Cream);

    /// <summary>
    /// The holes lie .01 off the surfaces: at .35 over a top at .34, and at z -.25 before a front
    /// at -.24. A disc faces up, so those in front are tipped by -90 degrees.
    /// </summary>
    public static Mesh Cheese => field ??= new Shape()
        .Prism(default, .34f, Cheddar, new(-.33f, -.24f), new(.3f, -.24f), new(.33f, .02f), new(.2f, .3f))
        .Disc(new(.14f, .35f, -.06f), .09f, Orange, 6)
        .Disc(new(-.07f, .35f, -.14f), .05f, Orange, 5)
        .Add(new Shape().Disc(default, .08f, Orange, 6), new(.1f, .15f, -.25f), new(-90, 0, 0))
        .Add(new Shape().Disc(default, .055f, Orange, 5), new(-.14f, .2f, -.25f), new(-90, 0, 0));

    public static Mesh Cake => field ??= new Shape()
        .Shell(default, 8, [Timber], (.28f, 0), (.28f, .18f))
        .Shell(default, 8, [Pink], (.3f, .16f), (.3f, .28f), (.2f, .32f))
        .Shell(default, 8, [White], (.2f, .32f), (0, .36f))
        .Lathe(new(0, .34f, 0), 4, Red, (0, 0), (.1f, .08f), (0, .17f));

    /// <summary>
    /// The cream band is .02 higher and wider than the notes, so it also covers the middle of the
    /// light patch.
    /// </summary>
    public static Mesh Money => field ??= new Shape()
        .Block(default, new(.72f, .2f, .44f), Banknote)
        .Patch(new(0, .2f, 0), .6f, .32f, 0x9BEA72)
        .Block(default, new(.18f, .22f, .46f), Cream);
}
