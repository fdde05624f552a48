/*
 * Builds the low-poly meshes of the order truck, the gatherers and their moving tools out of
 * coloured primitives. Each public mesh is made on first use and then kept, so whoever asks for it
 * shares one copy. Gatherer bodies start from Chassis and turning tools go through Spoked, while
 * the wheels and tools stay separate meshes so that they can spin on their own. The public
 * constants tell other builders where a bed or a wheel sits.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The order truck and the three gatherers, in world units, heading along +Z.</summary>
internal static class YardVehicleModels
{
    /// <summary>
    /// These sizes drive the geometry below as well as the placing of cargo, so a changed bed
    /// height moves the boards and the load together.
    /// </summary>
    public const float TruckBedHeight = 1.05f, TruckBedZ = -.8f, GathererWheelRadius = .34f, GathererBedHeight = .8f;

    private const uint Berry = 0xD6336C, Lamp = 0xFFF2A8;

    /// <summary>A flatbed whose cab and side boards take the material's primary colour.</summary>
    public static Mesh Truck => field ??= BuildTruck();

    /// <summary>A gatherer's two wheels, which turn about X.</summary>
    public static Mesh Axle => field ??= new Shape()
        .Roll(new(-.86f, 0, 0), new(-.56f, 0, 0), GathererWheelRadius, Coal, Stone, 7)
        .Roll(new(.56f, 0, 0), new(.86f, 0, 0), GathererWheelRadius, Coal, Stone, 7);

    /// <summary>
    /// The cab starts at .75, just under the body's top at .78, and the roof at 1.4 under the cab's
    /// top at 1.45, so no gap shows between the parts.
    /// </summary>
    public static Mesh Lumberjack => field ??= Chassis(Orange)
        .Box(new(0, .75f, .35f), new(1.05f, .7f, .8f), Glass)
        .Box(new(0, 1.4f, .35f), new(1.2f, .16f, .95f), Orange)
        .Cylinder(new(.42f, .75f, -.14f), .07f, 1.1f, Coal, 5)
        .Block(new(0, .42f, 1.1f), new(1.1f, .12f, .5f), Slate);

    public static Mesh BerryPicker => field ??= Chassis(Berry)
        .Ball(new(0, .95f, .35f), .52f, Glass, 8)
        .Shell(new(0, 1.4f, .35f), 8, [Berry, White], (.72f, 0), (0, .3f))
        .Block(new(-.7f, .4f, 1.05f), new(.08f, .14f, .7f), Slate)
        .Block(new(.7f, .4f, 1.05f), new(.08f, .14f, .7f), Slate);

    public static Mesh WheyReaper => field ??= Chassis(Blue)
        .Taper(new(0, .75f, .35f), new(1.2f, .62f, .9f), new(.95f, .6f), Glass)
        .Box(new(0, 1.35f, .35f), new(1.05f, .14f, .75f), White)
        .Cylinder(new(0, 1.48f, .35f), .1f, .16f, Glow(Orange), 5)
        .Block(new(0, .14f, 1.15f), new(1.7f, .12f, .6f), Blue);

    /// <summary>Lies flat and turns about Y.</summary>
    public static Mesh Saw => field ??= Spoked(
        new Shape().Cylinder(default, .34f, .05f, 0xE9EEF5).Cylinder(default, .1f, .1f, Red, 5),
        new Shape().Face(White, new(-.12f, .05f, .3f), new(.12f, .05f, .3f), new(.12f, .05f, .48f)), 8, Vector3.UnitY);

    /// <summary>Turns about X.</summary>
    public static Mesh Brush => field ??= Spoked(
        new Shape().Rod(new(-.68f, 0, 0), new(.68f, 0, 0), .14f, Purple),
        new Shape()
            .Cone(new(-.42f, .1f, 0), .1f, .3f, Pink, 4)
            .Cone(new(0, .1f, 0), .1f, .3f, White, 4)
            .Cone(new(.42f, .1f, 0), .1f, .3f, Pink, 4),
        5, Vector3.UnitX);

    /// <summary>Turns about X.</summary>
    public static Mesh Reel => field ??= Spoked(
        new Shape().Rod(new(-.8f, 0, 0), new(.8f, 0, 0), .09f, Slate),
        new Shape().Block(new(0, .08f, 0), new(1.5f, .28f, .05f), Gold), 5, Vector3.UnitX);

    /// <summary>
    /// Adds the copies to the hub it is given and returns that same shape, so the caller must pass
    /// a fresh hub.
    /// </summary>
    private static Shape Spoked(Shape hub, Shape spoke, int count, Vector3 axis)
    {
        // The copies are spread evenly in degrees: 8 saw teeth stand 45 apart, 5 brush rows 72.
        // Multiplying by 360f first keeps the division from being done in whole numbers.
        for (int i = 0; i < count; i++) hub.Add(spoke, turn: axis * (360f * i / count));
        return hub;
    }

    /// <summary>
    /// Blocks stand on their given height, so the boards run from .74 to .8 and end exactly at
    /// GathererBedHeight. The painted body ends at .78, leaving the boards .02 proud of it.
    /// </summary>
    private static Shape Chassis(uint paint) => new Shape()
        .Box(new(0, .3f, 0), new(1.25f, GathererBedHeight - .32f, 2), paint)
        .Block(new(0, GathererBedHeight - .06f, -.6f), new(1.4f, .06f, 1), Timber)
        .Block(new(-.4f, .52f, 1), new(.22f, .14f, .04f), Glow(Lamp))
        .Block(new(.4f, .52f, 1), new(.22f, .14f, .04f), Glow(Lamp));

    private static Shape BuildTruck()
    {
        // The bed starts at .85 and is TruckBedHeight - .85 = .2 thick, which puts its top at
        // TruckBedHeight. It is 3.3 long, so the tailboard belongs half of that, 1.65, behind
        // TruckBedZ.
        var truck = new Shape()
            .Block(new(0, .4f, 0), new(1.7f, .45f, 4.7f), Coal)
            .Box(new(0, .6f, 1.7f), new(2.2f, .85f, 1.55f), Primary)
            .Taper(new(0, 1.45f, 1.55f), new(2.05f, .65f, 1.2f), new(1.85f, .95f), Glass)
            .Box(new(0, 2.08f, 1.52f), new(2, .18f, 1.12f), Primary)
            .Block(new(0, .8f, .88f), new(2.3f, 1.1f, .14f), Shade(Primary, .8f))
            .Block(new(0, .42f, 2.5f), new(2.3f, .26f, .18f), Stone)
            .Block(new(0, .8f, 2.48f), new(.9f, .4f, .04f), Coal)
            .Block(new(0, .85f, TruckBedZ), new(2.3f, TruckBedHeight - .85f, 3.3f), Timber)
            .Block(new(0, .85f, TruckBedZ - 1.65f), new(2.4f, .5f, .12f), Primary);
        foreach (float side in (float[])[-1, 1])
        {
            truck
                .Block(new(side * 1.15f, .85f, TruckBedZ), new(.12f, .55f, 3.3f), Primary)
                .Block(new(side * .78f, .9f, 2.48f), new(.34f, .24f, .05f), Glow(Lamp))
                .Block(new(side * .92f, .62f, -2.5f), new(.34f, .2f, .06f), Glow(Red))
                .Block(new(side * 1.22f, 1.45f, 2), new(.16f, .3f, .08f), Coal);
            // The wheel centres lie one radius, .46, above zero, so the tyres just touch the
            // ground. Multiplying by side mirrors each wheel, which runs outwards from .82 to 1.2.
            foreach (float z in (float[])[1.6f, -.7f, -1.75f])
                truck.Roll(new(side * .82f, .46f, z), new(side * 1.2f, .46f, z), .46f, Coal, Stone, 8);
        }
        return truck;
    }
}
