using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>Ores, metals and gems: tokens, and the emblems of the buildings that handle them. All are centred on the origin.</summary>
internal static class Treasures
{
    public const uint Silver = 0xD8E6FA, Ruby = 0xF5274E, Sapphire = 0x2B7BFF, Uranium = 0x8CFF3A;

    public static Shape Nugget(uint metal) => new Shape().Add(
        new Shape().Shell(default, 5, [Glow(metal), Gleam(metal), metal], (0, -.13f), (.17f, -.04f), (.12f, .1f), (0, .14f)),
        turn: new(18, 10, 24));

    /// <summary>A dark stone studded with nuggets.</summary>
    public static Shape Ore(uint metal) => new Shape()
        .Shell(default, 6, [0x565E82, 0x6B7490], (.11f, -.14f), (.19f, -.04f), (0, .1f))
        .Add(Nugget(metal), new(-.05f, .06f, -.03f), scale: .72f)
        .Add(Nugget(metal), new(.11f, 0, -.08f), new(0, 130, 0), .48f);

    /// <summary>
    /// A cast bar: sloping sides, a bevel round the front and ends, and a top that catches the light. Its back and underside are left
    /// open, as they never face the camera, so it should not be turned to show them.
    /// </summary>
    public static Shape Ingot(uint metal)
    {
        Vector3[] foot = Bar(.18f, -.1f, .1f, -.06f), waist = Bar(.155f, -.083f, .077f, .01f), top = Bar(.1f, -.035f, .06f, .06f);
        // Deeper, richer sides make the bevel and the top shine by contrast.
        var tint = Color.Hex(metal);
        uint side = Color.Lerp(tint, tint * tint, .8f).ToRgb();
        return new Shape()
            .Skin([side, side, null, side], foot, waist)
            .Skin([Glow(metal), metal, null, metal], waist, top)
            .Face(Gleam(metal), top);

        // The back runs straight from the foot to the top, steep enough to stay out of sight.
        static Vector3[] Bar(float halfLength, float front, float back, float y) =>
            [new(-halfLength, y, front), new(halfLength, y, front), new(halfLength, y, back), new(-halfLength, y, back)];
    }

    /// <summary>A coin lying flat, struck on both sides.</summary>
    public static Shape Coin(uint metal)
    {
        var side = new Shape()
            .Shell(default, 10, [Glow(metal)], (.18f, .03f), (.135f, .03f))
            .Disc(new(0, .03f, 0), .135f, Glow(Shade(metal, .84f)), 10)
            .Disc(new(0, .036f, 0), .085f, Gleam(metal), 4);
        return new Shape().Shell(default, 10, [Shade(metal, .85f)], (.18f, -.03f), (.18f, .03f)).Add(side).Add(side, turn: new(180, 0, 0));
    }

    /// <summary>An uncut crystal that stands on the origin, one unit tall.</summary>
    public static Shape Crystal(uint colour) => new Shape()
        .Shell(default, 6, Facets(colour), (.13f, 0), (.21f, .72f))
        .Shell(default, 6, [Gleam(colour), Glow(colour)], (.21f, .72f), (0, 1));

    public static Shape RoughGem(uint colour) => new Shape()
        .Add(Crystal(colour), new(0, -.16f, 0), new(15, 0, 12), .42f)
        .Add(Crystal(colour), new(0, -.16f, 0), new(0, 0, -42), .3f)
        .Add(Crystal(colour), new(0, -.16f, 0), new(-20, 0, 55), .25f);

    public static Shape CutGem(uint colour) => new Shape()
        .Shell(default, 6, Facets(colour), (0, -.17f), (.19f, .04f), (.11f, .12f))
        .Shell(default, 6, [Gleam(colour), Glow(Lighten(colour, .75f))], (.11f, .12f), (0, .12f));

    /// <summary>A finger ring, upright and open towards -Z.</summary>
    public static Shape GemRing(uint colour) => new Shape()
        .Add(new Shape().Hoop(default, .115f, .035f, Gold, 7), new(0, -.05f, 0), new(90, 0, 0))
        .Shell(new(0, .13f, 0), 6, Facets(colour), (0, -.08f), (.11f, .02f), (0, .09f));

    /// <summary>A necklace lying flat, its pendant towards -Z.</summary>
    public static Shape Necklace(uint colour) => new Shape()
        .Hoop(new(0, 0, .05f), .13f, .028f, Gold, 7)
        .Shell(new(0, 0, -.11f), 6, Facets(colour), (0, -.05f), (.1f, .02f), (0, .08f));

    /// <summary>Light and dark by turns, so that a stone sparkles wherever the sun stands.</summary>
    public static uint[] Facets(uint colour) => [colour, Glow(Lighten(colour, .3f)), Shade(colour, .85f)];

    private static uint Gleam(uint colour) => Glow(Lighten(colour, .55f));

    private static uint Lighten(uint colour, float amount) => Color.Lerp(Color.Hex(colour), Color.White, amount).ToRgb();
}
