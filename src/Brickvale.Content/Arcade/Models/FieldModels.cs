/*
 * Builds the low-sided meshes that the field sources show before and after gathering. Each is made
 * on first use and then shared by all the plants of its kind. Profiles are pairs of radius and
 * height, listed from the bottom up.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>What grows in the arcade's fields, and what is left of it after the harvest.</summary>
internal static class FieldModels
{
    /// <summary>
    /// Also used for the chips that fly off the plants, so the debris matches the mesh.
    /// </summary>
    public const uint Foliage = 0x56C24E, Straw = 0xE9C45C;

    /// <summary>
    /// Each tier of needles starts below the tip of the one beneath, and the lowest hides the
    /// trunk's top. The middle tier is turned by 25 degrees so that the corners do not line up.
    /// </summary>
    public static Mesh Tree => field ??= new Shape()
        .Shell(default, 6, [Wood], (.42f, 0), (.28f, .4f), (.24f, 1.4f))
        .Shell(default, 7, [0x23905E], (1.25f, 1.1f), (0, 2.7f))
        .Add(new Shape().Shell(default, 7, [0x3DB565], (1, 2), (0, 3.45f)), turn: new(0, 25, 0))
        .Shell(default, 7, [0x74D86A], (.66f, 2.85f), (0, 4.15f));

    /// <summary>
    /// The cut face lies .01 above the wood's top at .32, so the two surfaces do not coincide.
    /// </summary>
    public static Mesh Stump => field ??= new Shape()
        .Lathe(default, 6, Wood, (.46f, 0), (.32f, .32f))
        .Disc(new(0, .33f, 0), .25f, Timber, 6);

    public static Mesh BerryBush => field ??= new Shape()
        .Shell(default, 7, [Foliage, Shade(Foliage, 1.1f)], (.55f, 0), (.88f, .6f), (.66f, 1.25f), (0, 1.55f))
        .Around(Berry(new(0, .98f, .68f), .27f), 4, Vector3.UnitY)
        .Add(Berry(new(.12f, 1.52f, .12f), .28f));

    public static Mesh BareBush => field ??= new Shape().Around(
        new Shape().Rod(default, new(0, .55f, .36f), .06f, DarkWood, 3).Cone(new(0, .48f, .36f), .14f, .22f, Lime, 3), 4, Vector3.UnitY);

    /// <summary>Three plump, milk-white pods over a rosette of leaves.</summary>
    public static Mesh WheyPlant => field ??= new Shape()
        .Around(new Shape().Face(Teal, new(0, .2f, 0), new(.42f, .5f, .55f), new(0, .4f, 1.1f), new(-.42f, .5f, .55f)), 5, Vector3.UnitY)
        .Around(new Shape().Add(Pod(), new(0, 0, .1f), new(19, 0, 0)), 3, Vector3.UnitY);

    public static Mesh Stubble => field ??= new Shape()
        .Cone(default, .12f, .4f, Straw, 3)
        .Around(new Shape().Cone(new(0, 0, .45f), .11f, .32f, Straw, 3), 4, Vector3.UnitY);

    /// <summary>
    /// The pod starts at .75, below the stalk's end at .85, so the joint stays hidden.
    /// </summary>
    private static Shape Pod() => new Shape()
        .Shell(default, 3, [Straw], (.08f, 0), (.16f, .85f))
        .Shell(default, 5, [White, Glow(Cream)], (.2f, .75f), (.42f, 1.05f), (.3f, 1.42f), (0, 1.58f));

    /// <summary>
    /// Heights are relative to the berry's middle: a radius of .27 reaches from about .16 below it
    /// to .23 above.
    /// </summary>
    private static Shape Berry(Vector3 at, float radius) => new Shape().Shell(
        at, 6, [Shade(ItemModels.Berry, 1.15f)], (radius * .8f, -radius * .6f), (radius * .92f, radius * .35f), (0, radius * .85f));
}
