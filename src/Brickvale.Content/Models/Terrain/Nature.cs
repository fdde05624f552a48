/*
 * Builds small plants, stones and ground patches by appending coloured triangles to the given
 * shape and returning it, so that calls chain. Simple pieces are written straight at their place,
 * while composed ones are modelled around the origin and then copied in by Add, which scales,
 * turns and moves them as a whole. Dome, Spike and the other shells have no underside, so they
 * must stand on a surface or sink into another part. Nothing is random: Spot and Rock vary with
 * at.X, so the same arguments give the same mesh.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The plants and stones that scenery is composed of. There are hundreds on screen, so each is a handful of triangles.</summary>
internal static class Nature
{
    public const uint Snow = 0xFAFDFF;

    /// <summary>A place on a tile, by the hour of a clock face whose 12 is at the back.</summary>
    public static Vector3 At(float hour, float distance = .62f) =>
        new Vector3(MathF.Sin(hour * MathF.Tau / 12), 0, MathF.Cos(hour * MathF.Tau / 12)) * distance;

    /// <summary>An uneven patch of another ground: long grass, fallen leaves, a puddle. Higher layers cover lower ones.</summary>
    public static Shape Spot(this Shape shape, Vector3 at, float radius, uint paint, int layer = 1)
    {
        const int Corners = 9;
        // The hours run backwards so that the corners go anticlockwise seen from above, without
        // which the face would point down. The sine keeps each corner within 10% of the radius,
        // and at.X shifts the pattern from spot to spot.
        var rim = Enumerable.Range(0, Corners).Select(i => At(-i * 12f / Corners, radius * (1 + .1f * MathF.Sin(i * 2.1f + at.X * 9))));
        return shape.Face(paint, [.. rim.Select(corner => at + corner + new Vector3(0, .006f * layer, 0))]);
    }

    /// <summary>
    /// The top ring has no radius, so half of each upper quad collapses and Triangle drops it: six
    /// sides cost 12 + 6 = 18 triangles.
    /// </summary>
    public static Shape Dome(this Shape shape, Vector3 at, float radius, float height, uint paint, int sides = 6) =>
        shape.Shell(at, sides, [paint], (radius, 0), (radius * .72f, height * .68f), (0, height));

    public static Shape Spike(this Shape shape, Vector3 at, float radius, float height, uint paint, int sides = 4) =>
        shape.Shell(at, sides, [paint], (radius, 0), (0, height));

    /// <summary>
    /// Offsets are scaled by hand along with the sizes, because nothing here passes through a
    /// scaling Add.
    /// </summary>
    public static Shape Bush(this Shape shape, Vector3 at, uint leaves, float scale = 1) => shape
        .Dome(at, .16f * scale, .22f * scale, leaves)
        .Dome(at + new Vector3(.15f, 0, -.06f) * scale, .11f * scale, .14f * scale, Shade(leaves, 1.12f), 5);

    /// <summary>
    /// Modelled with a base radius of 1, so size is the radius on the ground. The turn is in
    /// degrees: an X of .1 gives 40.
    /// </summary>
    public static Shape Rock(this Shape shape, Vector3 at, float size, uint paint = Stone) => shape.Add(
        new Shape().Shell(default, 5, [paint], (1, 0), (.72f, .85f), (0, 1.05f)), at, new(0, at.X * 400, 0), size);

    public static Shape Tuft(this Shape shape, Vector3 at, uint paint) => shape
        .Spike(at, .035f, .15f, paint, 3)
        .Spike(at + new Vector3(.06f, 0, -.01f), .03f, .11f, paint, 3)
        .Spike(at + new Vector3(-.055f, 0, -.02f), .03f, .09f, paint, 3);

    /// <summary>Three dots of colour close together: flowers, leaves, shells.</summary>
    public static Shape Specks(this Shape shape, Vector3 at, uint paint, float height = .05f) => shape
        .Disc(at + new Vector3(-.07f, height, .05f), .045f, paint, 5)
        .Disc(at + new Vector3(.08f, height, .02f), .038f, paint, 5)
        .Disc(at + new Vector3(0, height, -.09f), .042f, paint, 5);

    /// <summary>
    /// The trunk tapers to a tip at .5, inside the crown. At .2, where the crown opens with radius
    /// .04, the trunk has narrowed to .033 and still fits.
    /// </summary>
    public static Shape Poplar(this Shape shape, Vector3 at, uint leaves, float scale = 1, uint bark = DarkWood) => shape.Add(
        new Shape().Spike(default, .055f, .5f, bark).Shell(default, 6, [leaves], (.04f, .2f), (.19f, .38f), (.15f, .68f), (0, .95f)),
        at, scale: scale);

    public static Shape SnowyPine(this Shape shape, Vector3 at, float scale = 1)
    {
        var pine = new Shape().Spike(default, .06f, .4f, DarkWood);
        foreach (var (y, radius, height) in new[] { (.12f, .29f, .44f), (.38f, .21f, .38f), (.62f, .13f, .3f) })
        {
            // Snow starts 34% of the way up, where a straight cone has 66% of its radius left, so
            // both parts form one slope. Their side counts must match for the rings to meet.
            pine.Shell(new(0, y, 0), 6, [0x23806A], (radius, 0), (radius * .66f, height * .34f))
                .Spike(new(0, y + height * .34f, 0), radius * .66f, height * .66f, Snow, 6);
        }
        return shape.Add(pine, at, scale: scale);
    }

    public static Shape Palm(this Shape shape, Vector3 at, float scale = 1, float yaw = 0)
    {
        Vector3 crown = new(.13f, .72f, 0);
        // One frond along +Z, rising to .1 and then drooping to -.07. Its faces are one-sided and
        // point up.
        var frond = new Shape()
            .Face(Leaf, default, new(.09f, .05f, .2f), new(0, .1f, .2f))
            .Face(Lime, default, new(0, .1f, .2f), new(-.09f, .05f, .2f))
            .Face(Leaf, new(.09f, .05f, .2f), new(0, -.07f, .42f), new(0, .1f, .2f))
            .Face(Lime, new(0, .1f, .2f), new(0, -.07f, .42f), new(-.09f, .05f, .2f));
        // The upper rod starts .02 below the end of the lower one, so that the bend shows no gap.
        var palm = new Shape().Rod(default, new(.04f, .38f, 0), .05f, Wood, 4).Rod(new(.04f, .36f, 0), crown, .04f, Wood, 4);
        for (int i = 0; i < 7; i++) palm.Add(frond, crown, new(i % 2 * 12, i * 360f / 7, 0));
        return shape.Add(palm, at, new(0, yaw, 0), scale);
    }

    public static Shape Cactus(this Shape shape, Vector3 at, float scale = 1)
    {
        const uint Green = 0x4DAE62;
        // The arm starts on the stem's axis, which buries its inner end.
        var arm = new Shape().Block(new(.08f, 0, 0), new(.16f, .07f, .08f), Green)
            .Shell(new(.17f, 0, 0), 5, [Green], (.05f, 0), (.055f, .2f), (0, .25f));
        return shape.Add(
            new Shape()
                .Shell(default, 6, [Green, Shade(Green, 1.12f)], (.075f, 0), (.085f, .56f), (0, .65f))
                .Add(arm, at: new(0, .28f, 0))
                .Add(arm, new(0, .18f, 0), new(0, 180, 0)),
            at, scale: scale * 1.2f);
    }

    /// <summary>A pillar of banded sandstone.</summary>
    public static Shape Butte(this Shape shape, Vector3 at, float radius, float height) => shape
        .Shell(at, 6, [0xD4733F], (radius, 0), (radius * .8f, height * .4f))
        .Shell(at, 6, [0xF6C083], (radius * .8f, height * .4f), (radius * .77f, height * .6f))
        .Shell(at, 6, [0xE58648], (radius * .77f, height * .6f), (radius * .7f, height), (0, height * 1.03f));

    /// <summary>A little mountain with a cap of snow.</summary>
    public static Shape Peak(this Shape shape, Vector3 at, float radius, float height) => shape
        .Shell(at, 5, [0x8496B8], (radius, 0), (radius * .48f, height * .58f))
        .Spike(at + new Vector3(0, height * .58f, 0), radius * .48f, height * .42f, Snow, 5);

    public static Shape Toadstool(this Shape shape, Vector3 at, float scale = 1) => shape.Add(
        new Shape().Spike(default, .045f, .18f, Cream).Dome(new(0, .09f, 0), .1f, .08f, Red, 5)
            .Disc(new(.02f, .175f, -.02f), .025f, White, 4),
        at, scale: scale);
}
