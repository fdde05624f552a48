/*
 * Builds the meshes for the two colour schemes of a floating safe, plus a shared sunburst. Body,
 * door and balloons stay separate so that the scene can turn the door and sway the balloons on
 * their own. Door and balloons are modelled around their own pivots, so whoever assembles a safe
 * must place them at Hinge and Knot. The portrait does the same assembly in a single shape, with
 * the door closed.
 */
namespace Brickvale.Content;

/// <summary>The meshes of a floating safe. It stands on the origin and its door faces -Z.</summary>
internal sealed class SafeModel
{
    private const float Side = .72f, Half = Side / 2, DoorSide = .54f, Foot = .06f;

    private SafeModel(uint steel, uint trim, params uint[] balloons)
    {
        Body = BuildBody(steel, trim);
        Door = BuildDoor(steel, trim);
        Balloons = BuildBalloons(balloons);
        // The balloons are scaled before they are moved, so they shrink around the knot, which
        // stays at height .86. In the reverse order the knot itself would drop to .86 * .8 = .69,
        // below the lid at .78.
        Portrait = new ModelSprite(() => new Shape()
            .Add(Body, Matrix4x4.Identity)
            .Add(Door, Matrix4x4.CreateTranslation(Hinge))
            .Add(Balloons, Matrix4x4.CreateScale(.8f) * Matrix4x4.CreateTranslation(Knot)))
        {
            Yaw = -22,
            Pitch = 14,
        };
    }

    /// <summary>
    /// Gives (-.27, .42, -.37): the door's left edge, at half the body's height and .01 in front of
    /// its face at -.36. It is computed on each read, so the constructor can use it while the
    /// static safes are still being created.
    /// </summary>
    public static Vector3 Hinge => new(-DoorSide / 2, Foot + Half, -Half - .01f);

    /// <summary>Where the balloons' strings meet.</summary>
    public static Vector3 Knot => new(0, Foot + Side + .08f, 0);

    public static SafeModel Plain { get; } = new(0x4F9BE8, Paint.Gold, 0xFF3355, Paint.White, 0xFF3355);

    /// <summary>The one that holds an offer: gold, under balloons in the colour of ads.</summary>
    public static SafeModel Golden { get; } = new(0xFFB81F, Paint.Cream, Paint.Pink, Paint.Purple, Paint.Pink);

    /// <summary>A sunburst that lies flat and shines by itself.</summary>
    public static Mesh Shine { get; } = BuildShine();

    public Mesh Body { get; }

    /// <summary>Built around its <see cref="Hinge"/>.</summary>
    public Mesh Door { get; }

    /// <summary>Built around their <see cref="Knot"/>.</summary>
    public Mesh Balloons { get; }

    public Sprite Portrait { get; }

    private static Shape BuildBody(uint steel, uint trim)
    {
        var body = new Shape()
            .Box(new(0, Foot, 0), new(Side), steel)
            .Block(new(0, Hinge.Y - .24f, -Half), new(.48f, .48f, .012f), Paint.Coal)
            .Add(new Shape().Hoop(default, .07f, .022f, trim), Knot - new Vector3(0, .05f, 0), new(90, 0, 0));
        // Stacks six gold bars as a pyramid of 3, 2 and 1. Dividing by 2f shifts each row by half
        // a bar: row 0 sits at x -.15, 0 and .15, row 1 at -.075 and .075. The bars reach z -.37,
        // exactly where the back of the closed door lies.
        for (int row = 0; row < 3; row++)
            for (int bar = 0; bar < 3 - row; bar++)
                body.Block(
                    new((bar + row / 2f - 1) * .15f, Hinge.Y - .23f + row * .11f, -Half), new(.13f, .095f, .02f), Paint.Glow(Paint.Gold));
        foreach (float x in (float[])[-1, 1])
        {
            foreach (float z in (float[])[-1, 1])
            {
                // The corner pieces are centred at .31 and .14 wide, so they stick out .02 past
                // the walls. The lower ones start at the ground and carry the body; the upper ones
                // end at .80, .02 above the lid.
                var corner = new Vector3(x, 0, z) * (Half - .05f);
                body.Box(corner, new(.14f, Foot + .1f, .14f), trim).Box(corner with { Y = Foot + Side - .1f }, new(.14f, .12f, .14f), trim);
            }
        }
        return body;
    }

    private static Shape BuildDoor(uint steel, uint trim)
    {
        // Here x = 0 is the hinge edge and the slab runs to x = DoorSide, so turning the mesh
        // about its origin swings it open like a door.
        var hub = new Vector3(DoorSide / 2, 0, -.1f);
        var door = new Shape()
            .Block(new(DoorSide / 2, -DoorSide / 2, -.025f), new(DoorSide, DoorSide, .05f), Paint.Shade(steel, .78f))
            .Rod(hub with { Z = 0 }, hub with { Z = -.06f }, .2f, Paint.Coal, 12)
            .Rod(hub with { Z = 0 }, hub with { Z = -.14f }, .055f, trim, 8)
            .Add(new Shape().Hoop(default, .145f, .028f, Paint.Glow(trim), 12), hub, new(90, 0, 0));
        // Each rod passes right through the hub, so three of them at 60 degree steps give a wheel
        // with six arms.
        for (int spoke = 0; spoke < 3; spoke++)
        {
            var reach = Rotations.Euler(new(0, 0, 60 * spoke)).Rotate(new(.2f, 0, 0));
            door.Rod(hub - reach, hub + reach, .02f, Paint.Glow(trim), 4);
        }
        foreach (float y in (float[])[-.2f, .08f]) door.Cylinder(new(0, y, -.04f), .035f, .12f, trim, 6);
        return door;
    }

    private static Shape BuildBalloons(uint[] colours)
    {
        Vector3[] necks = [new(-.34f, .4f, -.02f), new(0, .62f, .14f), new(.34f, .38f, -.02f)];
        var bunch = new Shape();
        // Zip stops at the shorter list, so a colour beyond the third is ignored and fewer colours
        // give fewer balloons. The tilt follows the neck's x: the outer two get 17 degrees in
        // opposite directions, the middle one none.
        foreach (var (neck, colour) in necks.Zip(colours))
        {
            var balloon = new Shape()
                .Lathe(default, 10, colour, (.05f, -.04f), (.025f, .02f), (.17f, .13f), (.28f, .3f), (.3f, .44f), (.25f, .59f),
                    (.13f, .69f), (0, .71f))
                .Ball(new(-.11f, .53f, -.2f), .06f, Paint.Glow(Paint.White), 5);
            bunch.Rod(default, neck, .012f, Paint.Cream, 3).Add(balloon, neck, new(0, 0, -50 * neck.X));
        }
        return bunch;
    }

    private static Shape BuildShine()
    {
        var ray = new Shape().Face(Paint.Glow(0xFFF3A6), default, new(.11f, 0, .62f), new(0, 0, .92f), new(-.11f, 0, .62f));
        var shine = new Shape();
        // Twelve rays at 30 degree steps close the circle. Odd ones are scaled to .8, so reaches
        // of .92 and about .74 alternate.
        for (int i = 0; i < 12; i++) shine.Add(ray, turn: new(0, 30 * i, 0), scale: i % 2 == 0 ? 1 : .8f);
        return shine;
    }
}
