/*
 * Builds the meshes of the road vehicles once, as static properties. Each vehicle starts from
 * Chassis, which lays a beam and its wheels on the ground at height 0, and then stacks boxes and a
 * Cab on top. Gem supplies the loads and the box truck's emblem.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The trucks and cars on the map's roads. They point along +Z, and their paintwork is the material's primary colour.</summary>
internal static class TrafficModels
{
    /// <summary>A lorry with a load of gems, which is what it earns.</summary>
    public static Mesh GemTruck { get; } = Chassis(.32f, .74f, -.22f, .22f)
        .Cab(new(0, .1f, .24f), .32f, .25f)
        .Box(new(0, .1f, -.14f), new(.35f, .17f, .47f), Cream)
        .Patch(new(0, .27f, -.14f), .28f, .4f, Slate)
        .Add(Gem(), new(0, .27f, -.05f), scale: 1.1f)
        .Add(Gem(), new(-.03f, .25f, -.26f), new(0, 30, 14), .85f);

    /// <summary>
    /// The coloured block is .01 wider and longer than the white box, so it stands out as a stripe
    /// all round. The gem starts at .38, sunk into the roof at .42.
    /// </summary>
    public static Mesh BoxTruck { get; } = Chassis(.32f, .76f, -.23f, .23f)
        .Cab(new(0, .1f, .26f), .32f, .23f)
        .Box(new(0, .1f, -.13f), new(.36f, .32f, .52f), White)
        .Block(new(0, .17f, -.13f), new(.37f, .07f, .53f), Primary)
        .Add(Gem(), at: new(0, .38f, -.13f));

    public static Mesh Pickup { get; } = Chassis(.26f, .5f, -.15f, .15f)
        .Box(new(0, .08f, 0), new(.27f, .09f, .52f), Primary)
        .Cab(new(0, .08f, .08f), .26f, .19f)
        .Patch(new(0, .17f, -.14f), .2f, .2f, Slate);

    /// <summary>
    /// The large wheels have their centre at their own radius, .11, so they touch the ground like
    /// the smaller ones.
    /// </summary>
    public static Mesh Tractor { get; } = Chassis(.22f, .62f, -.24f, .26f)
        .Roll(new(-.17f, .11f, .06f), new(.17f, .11f, .06f), .11f, Coal, Gold, 8)
        .Box(new(0, .09f, .23f), new(.15f, .12f, .22f), Primary)
        .Cab(new(0, .12f, .07f), .19f, .16f)
        .Box(new(0, .09f, -.21f), new(.27f, .08f, .25f), Wood);

    /// <summary>The load of either car, standing on its origin.</summary>
    public static Mesh Cargo { get; } = new Shape().Crate(default, .17f, Gold);

    /// <summary>
    /// Each axle is a single roll across the full width plus .02 at either end, so a width of .32
    /// gives wheels out to .18. The beam ends at .1, where the trucks' bodies begin.
    /// </summary>
    private static Shape Chassis(float width, float length, params float[] axles) => axles.Aggregate(
        new Shape().Block(new(0, .05f, 0), new(width - .04f, .05f, length), Coal),
        (chassis, z) => chassis.Roll(new(-width / 2 - .02f, .07f, z), new(width / 2 + .02f, .07f, z), .07f, Coal, Stone));

    /// <summary>
    /// Stacks body, glass and roof from the given foot, .24 in all. Panels face -Z by default, so
    /// the lamps are turned by 180 degrees to shine ahead.
    /// </summary>
    private static Shape Cab(this Shape shape, Vector3 at, float width, float length) => shape
        .Box(at, new(width, .12f, length), Primary)
        .Taper(at + new Vector3(0, .12f, -.01f), new(width - .03f, .09f, length - .04f), new(width - .06f, length - .09f), Glass)
        .Box(at + new Vector3(0, .21f, -.02f), new(width - .04f, .03f, length - .06f), Primary)
        .Panel(at + new Vector3(width * .3f, .04f, length / 2), .05f, .04f, Glow(0xFFF3B0), yaw: 180)
        .Panel(at + new Vector3(-width * .3f, .04f, length / 2), .05f, .04f, Glow(0xFFF3B0), yaw: 180);

    private static Shape Gem() => new Shape().Lathe(default, 6, 0xB672FF, (.04f, 0), (.12f, .09f), (.07f, .15f));
}
