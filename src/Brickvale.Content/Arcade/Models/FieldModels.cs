using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>What grows in the arcade's fields, and what is left of it after the harvest.</summary>
internal static class FieldModels
{
    public const uint Foliage = 0x3FAE4E, Straw = 0xE9C45C;

    public static Mesh Tree => field ??= new Shape()
        .Lathe(default, 6, Wood, (.42f, 0), (.28f, .4f), (.24f, 1.4f))
        .Cone(new(0, 1.1f, 0), 1.3f, 1.6f, Shade(Needle, .95f))
        .Add(new Shape().Cone(default, 1.02f, 1.45f, Shade(Needle, 1.12f)), new(0, 2, 0), new(0, 25, 0))
        .Cone(new(0, 2.85f, 0), .68f, 1.3f, Shade(Needle, 1.3f));

    public static Mesh Stump => field ??= new Shape()
        .Lathe(default, 6, Wood, (.46f, 0), (.32f, .32f))
        .Disc(new(0, .33f, 0), .25f, Timber, 6);

    public static Mesh BerryBush => field ??= new Shape()
        .Ball(new(0, .75f, 0), .9f, Foliage)
        .Around(new Shape().Ball(new(0, .8f, .84f), .22f, ItemModels.Berry, 4), 5, Vector3.UnitY)
        .Around(new Shape().Ball(new(.3f, 1.38f, .42f), .22f, Shade(ItemModels.Berry, 1.12f), 4), 3, Vector3.UnitY);

    public static Mesh BareBush => field ??= new Shape().Around(
        new Shape().Rod(default, new(0, .55f, .36f), .06f, DarkWood, 3).Cone(new(0, .48f, .36f), .14f, .22f, Lime, 3), 4, Vector3.UnitY);

    /// <summary>A clump of stalks with milk-white pods.</summary>
    public static Mesh WheyPlant => field ??= new Shape()
        .Add(Stalk(), scale: 1.2f)
        .Around(new Shape().Add(Stalk(), new(0, 0, .45f), new(16, 0, 0)), 4, Vector3.UnitY);

    public static Mesh Stubble => field ??= new Shape()
        .Cone(default, .12f, .4f, Straw, 3)
        .Around(new Shape().Cone(new(0, 0, .45f), .11f, .32f, Straw, 3), 4, Vector3.UnitY);

    private static Shape Stalk() => new Shape()
        .Shell(default, 3, [Straw], (.2f, 0), (.05f, .85f))
        .Shell(default, 5, [White, Cream], (0, .72f), (.28f, 1.02f), (0, 1.55f));
}
