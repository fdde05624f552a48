/*
 * Builds the garage, the skip and the skip's lid from simple shapes. Each is made on first use and
 * then kept, so later callers share one instance. The two sizes also set the obstacles and the
 * lid's hinge in ArcadeScene, so a change to them moves the collision along with the model.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The garage beside the upgrade pad, and the skip beside the trash pad. Both face -Z.</summary>
internal static class DepotModels
{
    public static readonly Vector3 GarageSize = new(5.4f, 3, 4.4f), SkipSize = new(3, 1.5f, 2);

    /// <summary>
    /// The shed is modelled at a fifth of its size and scaled by 5 here, which brings it back to
    /// GarageSize. The slab beneath is .5 wider and deeper, leaving a rim of .25 all round.
    /// </summary>
    public static Model Garage => field ??= new(new Shape()
        .Box(default, GarageSize with { Y = .2f } + new Vector3(.5f, 0, .5f), Stone)
        .Add(Shed(), scale: 5)
        .Roll(new(2, .2f, -2.75f), new(2, .55f, -2.75f), .5f, Coal, Slate, 8)
        .Roll(new(2.06f, .56f, -2.72f), new(2.06f, .9f, -2.72f), .5f, Coal, Slate, 8)
        .Barrel(new(-2.1f, 0, -2.8f), Red, Cream, .42f))
    {
        Parts = [new(HarvesterModels.GoldenCog, new(0, 3.5f, -2.7f), Motions.Spin(new(0, 0, -40)))],
    };

    /// <summary>
    /// The rim block spans 1.3 to 1.5, so its top meets SkipSize.Y, where the dark patch stands in
    /// for the opening.
    /// </summary>
    public static Mesh Skip => field ??= new Shape()
        .Taper(new(0, .2f, 0), new(2.6f, 1.2f, 1.6f), new(2.9f, 1.9f), Teal)
        .Block(new(0, 1.3f, 0), SkipSize with { Y = .2f }, Shade(Teal, .8f))
        .Patch(new(0, SkipSize.Y, 0), 2.6f, 1.6f, Coal)
        .Block(new(-.7f, .25f, -.88f), new(.2f, 1.05f, .2f), Shade(Teal, .8f))
        .Block(new(.7f, .25f, -.88f), new(.2f, 1.05f, .2f), Shade(Teal, .8f))
        .Roll(new(-1.35f, .22f, -.55f), new(1.35f, .22f, -.55f), .22f, Coal, Stone)
        .Roll(new(-1.35f, .22f, .55f), new(1.35f, .22f, .55f), .22f, Coal, Stone);

    /// <summary>Reaches along +Z from its hinge.</summary>
    public static Mesh SkipLid => field ??= new Shape()
        .Taper(new(0, 0, SkipSize.Z / 2), SkipSize with { Y = .3f }, new(2.6f, 1.6f), Gold)
        .Add(new Shape().Around(RecyclingArrow(), 3, Vector3.UnitY), at: new(0, .32f, SkipSize.Z / 2))
        .Block(new(0, .05f, SkipSize.Z), new(1, .16f, .2f), Coal);

    /// <summary>
    /// One arrow, set off to the -Z side of the origin so that three copies turned about Y close
    /// into a ring. The head starts at X .1, just inside the shaft's end at .11, to leave no gap.
    /// </summary>
    private static Shape RecyclingArrow() => new Shape()
        .Patch(new(-.14f, 0, -.38f), .5f, .18f, Needle)
        .Face(Needle, new(.1f, 0, -.62f), new(.46f, 0, -.38f), new(.1f, 0, -.14f));

    /// <summary>At the scale of the map's buildings, whose fittings it borrows.</summary>
    private static Shape Shed()
    {
        var size = GarageSize / 5;
        var shed = new Shape()
            .House(default, size, .26f, Cream, Blue)
            .Framed(new(0, .03f, -size.Z / 2), .66f, .48f, Steel, Blue)
            .Window(new(-size.X / 2, .24f, 0), 90, .4f, .22f)
            .Window(new(size.X / 2, .24f, 0), -90, .4f, .22f);
        // Four slats at heights .13, .22, .31 and .4, all within the door, which runs from .03 to
        // .51.
        for (int slat = 1; slat < 5; slat++) shed.Panel(new(0, .04f + slat * .09f, -size.Z / 2), .62f, .016f, Slate, layer: 3);
        return shed;
    }
}
