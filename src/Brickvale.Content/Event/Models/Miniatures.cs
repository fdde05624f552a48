/*
 * Adds small props to a shape, standing at the given point, and returns the shape so that calls
 * can be chained. Several are first built around the origin in a shape of their own and then added
 * with one turn and scale; the others are placed piece by piece. Pieces overlap a little where a
 * gap would show, and flat ones lie slightly apart so that they do not flicker.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The small things on land builder tiles. A map shows hundreds, at any rotation: each is cheap and has no back.</summary>
internal static class Miniatures
{
    /// <summary>
    /// The yaw follows from the scale, so firs of 1.25 and 1.45 stand at 250 and 290 degrees and
    /// show different facets.
    /// </summary>
    public static Shape Fir(this Shape shape, Vector3 at, float scale, uint needles = Needle) => shape.Add(
        new Shape()
            .Shell(default, 3, [DarkWood], (.03f, 0), (.03f, .07f))
            .Shell(default, 6, [needles], (.135f, .05f), (0, .27f))
            .Shell(default, 6, [Shade(needles, 1.22f)], (.095f, .18f), (0, .37f)),
        at, new(0, scale * 200, 0), scale);

    public static Shape RoundTree(this Shape shape, Vector3 at, float scale, uint leaves) => shape.Add(
        new Shape()
            .Shell(default, 3, [DarkWood], (.03f, 0), (.025f, .1f))
            .Shell(default, 6, [leaves], (.06f, .07f), (.125f, .15f), (.095f, .25f), (0, .29f)),
        at, scale: scale);

    public static Shape Toadstool(this Shape shape, Vector3 at) => shape
        .Shell(at, 3, [Cream], (.02f, 0), (.02f, .05f))
        .Shell(at, 6, [Red, Red, White], (.055f, .04f), (0, .085f));

    public static Shape Ear(this Shape shape, Vector3 at, bool ripe) =>
        shape.Shell(at, 4, [Glow(ripe ? 0xFFF3A6u : 0xFFE680u), Gold], (.055f, 0), (0, ripe ? .17f : .13f));

    public static Shape Haystack(this Shape shape, Vector3 at) => shape.Shell(at, 6, [0xF59B2E], (.1f, 0), (.09f, .15f), (0, .25f));

    public static Shape Cottage(this Shape shape, Vector3 at, float yaw, float scale, uint roof)
    {
        const float Width = .19f, Length = .22f, Wall = .16f, Rise = .11f;
        // The roof starts .01 inside the walls and overhangs them by .02 on either side. Its ridge
        // is at .26, and the chimney ends above that, at .29.
        var cottage = new Shape()
            .Block(default, new(Width, Wall, Length), White)
            .Gable(new(0, Wall - .01f, 0), new(Width + .04f, Rise, Length), roof)
            .Block(new(.05f, Wall, .05f), new(.04f, Rise + .02f, .04f), White)
            .Panel(new(0, 0, -Length / 2), .06f, .1f, DarkWood)
            .Panel(new(0, .05f, Length / 2), .07f, .06f, Blue, yaw: 180);
        // A white triangle over the coloured end of the roof. Its tip at .24 stays below the
        // ridge, which leaves a rim of roof colour.
        var gable = new Shape().Face(White, new(-.095f, Wall - .012f, 0), new(.095f, Wall - .012f, 0), new(0, Wall + Rise - .03f, 0));
        foreach (int side in (int[])[-1, 1])
        {
            // Panels and gables face -Z until turned: side 1 needs -90 for its window and 180 for
            // its gable, side -1 needs 90 and 0. The extra .004 keeps the gable in front of the
            // roof's own end.
            cottage.Panel(new(side * Width / 2, .04f, 0), .07f, .06f, Blue, yaw: side * -90)
                .Add(gable, new(0, 0, side * (Length / 2 + .004f)), new(0, 90 + side * 90, 0));
        }
        return shape.Add(cottage, at, new(0, yaw, 0), scale);
    }

    public static Shape Flower(this Shape shape, Vector3 at, uint petals) => shape
        .Disc(at + new Vector3(0, .035f, 0), .048f, petals, 5)
        .Disc(at + new Vector3(0, .045f, 0), .02f, Gold, 4);

    /// <summary>
    /// At yaw 0 the head points to -Z. One dark block serves as the legs.
    /// </summary>
    public static Shape Sheep(this Shape shape, Vector3 at, float yaw) => shape.Add(
        new Shape()
            .Block(default, new(.07f, .04f, .1f), Coal)
            .Box(new(0, .03f, 0), new(.115f, .1f, .16f), White)
            .Block(new(0, .07f, -.095f), new(.06f, .065f, .06f), Coal),
        at, new(0, yaw, 0));

    /// <summary>
    /// Looks towards +X, with a flat beak that begins inside the head.
    /// </summary>
    public static Shape Duck(this Shape shape, Vector3 at) => shape
        .Taper(at, new(.09f, .05f, .06f), new(.12f, .07f), White)
        .Block(at + new Vector3(.04f, .05f, 0), new(.045f, .05f, .045f), White)
        .Patch(at + new Vector3(.08f, .07f, 0), .045f, .03f, Orange);

    /// <summary>
    /// The scale leaves the pad's lift of .008 alone, so a small pad keeps as clear of the water as
    /// a large one.
    /// </summary>
    public static Shape LilyPad(this Shape shape, Vector3 at, float scale = 1) => shape
        .Disc(at + new Vector3(0, .008f, 0), .07f * scale, Lime, 6)
        .Shell(at, 4, [Pink], (.035f * scale, .01f), (0, .05f * scale));

    public static Shape Reeds(this Shape shape, Vector3 at) => shape
        .Shell(at, 3, [Leaf], (.025f, 0), (0, .17f))
        .Shell(at + new Vector3(.04f, 0, -.04f), 3, [Lime], (.025f, 0), (0, .13f))
        .Shell(at + new Vector3(-.01f, 0, .05f), 3, [Lime], (.025f, 0), (0, .12f));
}
