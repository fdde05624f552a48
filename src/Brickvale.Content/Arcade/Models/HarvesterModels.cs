/*
 * Models the harvester in separate pieces, so that the wheels, blades, reel and brush can turn on
 * their own while the body leans. Pieces that turn are built around their own origin, and
 * Harvester places them with the positions and the reach given here. Whole puts the pieces back
 * together for portraits. Boxes and blocks are placed by the middle of their base, so a height
 * plus a size gives the top.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The player's harvester, heading along +Z. Its paint is the material's primary colour and its trim the secondary.</summary>
internal static class HarvesterModels
{
    /// <summary>
    /// Harvester rests the load on BedHeight and sets the tools' rotors and sensing zone by
    /// ToolReach, so a change here moves those as well.
    /// </summary>
    public const float BedHeight = 1.2f, ToolReach = 2.3f;

    private const uint Lamp = 0xFFF2A8, Blade = 0xE9EEF5;

    /// <summary>
    /// The Y values double as the wheels' radii, which is what keeps both pairs of wheels on the
    /// ground.
    /// </summary>
    public static readonly Vector3 FrontAxleAt = new(0, .5f, .92f), BackAxleAt = new(0, .58f, -1.15f);

    /// <summary>The blades overlap, so one runs a little above the other.</summary>
    public static readonly Vector3[] SawBladesAt = [new(-.68f, .44f, ToolReach), new(.68f, .52f, ToolReach)];

    /// <summary>The vehicle with its saw as one mesh, for portraits.</summary>
    public static Mesh Whole => new Model(Body)
    {
        Parts =
        [
            Part(FrontAxle, FrontAxleAt), Part(BackAxle, BackAxleAt), Part(SawArms, default),
            .. SawBladesAt.Select(at => Part(SawBlade, at)),
        ],
    }.Still();

    /// <summary>
    /// Only the +X flank is modelled; the second copy is mirrored by a scale of -1 along X.
    /// </summary>
    public static Mesh Body => field ??= new Shape()
        .Block(new(0, .4f, -.15f), new(1.4f, .4f, 3.3f), Coal)
        .Add(Bed())
        .Add(Cab())
        .Add(Flank())
        .Add(Flank(), Matrix4x4.CreateScale(-1, 1, 1));

    public static Mesh FrontAxle => field ??= Axle(FrontAxleAt.Y);

    public static Mesh BackAxle => field ??= Axle(BackAxleAt.Y);

    public static Mesh SawArms => field ??= Arms(.66f).Box(new(0, .5f, 1.75f), new(1.7f, .24f, .3f), Secondary);

    /// <summary>Lies flat and turns about Y.</summary>
    public static Mesh SawBlade => field ??= new Shape()
        .Cylinder(default, .54f, .06f, Blade, 10)
        .Disc(new(0, .07f, 0), .36f, Steel, 10)
        .Lathe(default, 6, Primary, (.2f, 0), (.16f, .26f))
        .Around(new Shape().Face(White, new(-.17f, .06f, .49f), new(.17f, .06f, .49f), new(.17f, .06f, .74f)), 10, Vector3.UnitY);

    /// <summary>
    /// The inner faces of the side plates are at 1.24 on either side, exactly where the reel's
    /// shaft ends.
    /// </summary>
    public static Mesh ReelHeader => field ??= Arms(1.22f)
        .Block(new(0, .16f, 2.15f), new(2.6f, .1f, 1f), Secondary)
        .Box(new(0, .2f, 1.7f), new(2.6f, .6f, .16f), Primary)
        .Taper(new(-1.3f, .16f, 2.2f), new(.12f, .66f, 1.3f), new(.12f, .4f), Primary)
        .Taper(new(1.3f, .16f, 2.2f), new(.12f, .66f, 1.3f), new(.12f, .4f), Primary);

    /// <summary>Turns about X.</summary>
    public static Mesh Reel => field ??= new Shape()
        .Rod(new(-1.24f, 0, 0), new(1.24f, 0, 0), .09f, Slate)
        .Around(
            new Shape()
                .Block(new(0, .38f, 0), new(2.3f, .13f, .1f), Gold)
                .Block(new(-1.1f, 0, 0), new(.08f, .4f, .08f), Slate)
                .Block(new(1.1f, 0, 0), new(.08f, .4f, .08f), Slate),
            5, Vector3.UnitX);

    public static Mesh BrushArms => field ??= Arms(1.1f).Box(new(0, .5f, 1.68f), new(2.3f, .24f, .2f), Secondary);

    /// <summary>Turns about X.</summary>
    public static Mesh Brush
    {
        get
        {
            // Built in a loop, so the usual one-line caching does not fit; the mesh is stored once
            // all the rings are in.
            if (field is not null) return field;
            var brush = new Shape().Rod(new(-1.05f, 0, 0), new(1.05f, 0, 0), .24f, Purple);
            for (int i = 0; i < 5; i++)
            {
                var ring = new Shape()
                    .Around(new Shape().Cone(new(0, .18f, 0), .16f, .42f, i % 2 == 0 ? Pink : White, 4), 5, Vector3.UnitX);
                // The five rings lie from -.84 to .84 along the shaft. The cones of a ring are 72
                // degrees apart, so a step of 36 sets each ring's cones in the gaps of its
                // neighbour.
                brush.Add(ring, new((i - 2) * .42f, 0, 0), new(i * 36, 0, 0));
            }
            return field = brush;
        }
    }

    /// <summary>The golden collectible: a cog, upright around its origin.</summary>
    public static Mesh GoldenCog => field ??= new Shape().Add(
        new Shape()
            .Roll(new(0, -.16f, 0), new(0, .16f, 0), .72f, Gold, Glow(0xFFE98A), 16)
            .Cylinder(new(0, -.22f, 0), .24f, .44f, Orange, 6)
            .Around(new Shape().Block(new(0, -.14f, .8f), new(.36f, .28f, .36f), Gold), 8, Vector3.UnitY),
        turn: new(90, 0, 0));

    /// <summary>
    /// The motion always returns the default, so the part stays where it is put in the portrait.
    /// </summary>
    private static MovingPart Part(Mesh mesh, Vector3 at) => new(mesh, at, _ => default);

    /// <summary>
    /// The box fills the space from .8 up to BedHeight, so raising the bed stretches it instead of
    /// lifting it off the chassis.
    /// </summary>
    private static Shape Bed() => new Shape()
        .Box(new(0, .8f, -.98f), new(2.16f, BedHeight - .8f, 2.1f), Primary)
        .Patch(new(0, BedHeight, -.98f), 1.95f, 1.9f, Slate)
        .Box(new(0, BedHeight - .1f, -2), new(2.16f, .36f, .12f), Secondary)
        .Box(new(0, BedHeight - .1f, .06f), new(2.16f, .8f, .14f), Secondary);

    private static Shape Cab() => new Shape()
        .Box(new(0, .7f, .88f), new(1.6f, .66f, 1.55f), Primary)
        .Taper(new(0, 1.34f, .74f), new(1.44f, .76f, 1.16f), new(1.3f, .9f), Glass)
        .Box(new(0, 2.08f, .74f), new(1.6f, .22f, 1.24f), Primary)
        .Patch(new(0, 2.3f, .74f), .4f, 1.16f, Secondary)
        .Lathe(new(-.5f, 2.3f, .45f), 6, Glow(Orange), (.14f, 0), (.1f, .22f))
        .Block(new(0, .82f, 1.66f), new(.7f, .34f, .04f), Coal)
        .Cylinder(new(.92f, 1.1f, .3f), .1f, 1.5f, Steel, 6)
        .Disc(new(.92f, 2.61f, .3f), .07f, Coal, 6);

    /// <summary>
    /// The rail's outer face is at 1.09, just beyond the bed's at 1.08, so it covers the bed's side
    /// without sharing its plane.
    /// </summary>
    private static Shape Flank() => new Shape()
        .Box(new(1.03f, BedHeight - .1f, -.98f), new(.12f, .36f, 2.1f), Secondary)
        .Box(new(.95f, 1.02f, .92f), new(.5f, .14f, 1.1f), Secondary)
        .Rod(new(.72f, 1.34f, 1.31f), new(.65f, 2.1f, 1.19f), .06f, Primary, 4)
        .Rod(new(.72f, 1.34f, .18f), new(.65f, 2.1f, .29f), .06f, Primary, 4)
        .Block(new(.58f, .98f, 1.66f), new(.26f, .2f, .06f), Glow(Lamp))
        .Block(new(.8f, .88f, -2.04f), new(.3f, .14f, .06f), Glow(Orange));

    /// <summary>
    /// The spread is how far from the middle each arm ends; the arms start .5 out and widen towards
    /// the tool.
    /// </summary>
    private static Shape Arms(float spread) => new Shape()
        .Rod(new(-.5f, .6f, 1.4f), new(-spread, .66f, 2.3f), .1f, Slate, 4)
        .Rod(new(.5f, .6f, 1.4f), new(spread, .66f, 2.3f), .1f, Slate, 4);

    /// <summary>
    /// The treads stand from .1 below the radius up to the radius itself, while the tyre stops .04
    /// short. For the front wheels, of radius .5, that is a tyre of .46 with treads from .4 to .5.
    /// </summary>
    private static Shape Axle(float radius)
    {
        var wheel = new Shape()
            .Roll(new(.72f, 0, 0), new(1.2f, 0, 0), radius - .04f, Coal, Gold, 10)
            .Around(new Shape().Block(new(.96f, radius - .1f, 0), new(.5f, .1f, .16f), Shade(Coal, 1.35f)), 7, Vector3.UnitX);
        return new Shape().Add(wheel).Add(wheel, Matrix4x4.CreateScale(-1, 1, 1));
    }
}
