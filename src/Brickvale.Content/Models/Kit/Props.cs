using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>
/// Pieces that many models share, added to a shape like its solids. Each stands on its <c>at</c> and faces -Z; a <c>yaw</c> of -90 puts
/// a wall fitting on the right-hand (+X) wall, and 90 on the left.
/// </summary>
internal static class Props
{
    /// <summary>The height of a <see cref="Yard"/>, on which <see cref="Model.OnYard"/> stands a model.</summary>
    public const float YardHeight = .09f;

    private const float Eaves = .06f, RoofThickness = .035f;

    // Flat fittings stand this far off the surface beneath them, so that the depth buffer can tell the two apart.
    private const float Lift = .006f;

    /// <summary>The plinth that fills a tile under every building. Its bright rim is what tells a building from scenery.</summary>
    public static Shape Yard(uint paint) => new Shape()
        .Shell(default, 6, [Shade(Cream, .82f)], (.95f, 0), (.92f, YardHeight))
        .Shell(default, 6, [Glow(0xFFFAEC)], (.92f, YardHeight), (.83f, YardHeight))
        .Disc(new(0, YardHeight, 0), .83f, paint, 6);

    /// <summary>Walls of <paramref name="size"/> under a tiled roof that rises by <paramref name="rise"/>, gable to the front.</summary>
    public static Shape House(this Shape shape, Vector3 at, Vector3 size, float rise, uint wall, uint roof) => shape
        .Block(at, size, wall)
        .Gable(at + new Vector3(0, size.Y, 0), size with { Y = rise }, wall)
        .Roof(at + new Vector3(0, size.Y, 0), size with { Y = rise }, roof);

    /// <summary>The same house with its ridge along X, so that a long wall is to the front.</summary>
    public static Shape LongHouse(this Shape shape, Vector3 at, Vector3 size, float rise, uint wall, uint roof) =>
        shape.Add(new Shape().House(default, new(size.Z, size.Y, size.X), rise, wall, roof), at, new(0, 90, 0));

    /// <summary>Two overhanging slopes and a ridge along Z, over a gable of <paramref name="size"/>.</summary>
    public static Shape Roof(this Shape shape, Vector3 at, Vector3 size, uint paint)
    {
        Vector2 ridge = new(0, size.Y), wall = new(size.X / 2, 0);
        float depth = size.Z + 2 * Eaves;
        return shape
            .Slopes(at, ridge, wall + Vector2.Normalize(wall - ridge) * Eaves, depth, paint)
            .Block(at + new Vector3(0, size.Y, 0), new(.06f, RoofThickness + .02f, depth + .02f), Shade(paint, .72f));
    }

    /// <summary>A tiled slope from <paramref name="top"/> to <paramref name="bottom"/> (X, Y), and its mirror image.</summary>
    public static Shape Slopes(this Shape shape, Vector3 at, Vector2 top, Vector2 bottom, float depth, uint paint)
    {
        var run = bottom - top;
        float length = run.Length();
        int courses = Math.Max(2, (int)MathF.Round(length / .1f));
        var slope = new Shape().Block(new(length / 2, 0, 0), new(length, RoofThickness, depth), paint);
        for (int i = 1; i < courses; i += 2)
            slope.Patch(new(length * (i + .5f) / courses, RoofThickness, 0), length / courses, depth, Shade(paint, .89f));

        var placement = Matrix4x4.CreateRotationZ(MathF.Atan2(run.Y, run.X)) * Matrix4x4.CreateTranslation(top.X, top.Y, 0);
        return shape
            .Add(slope, placement * Matrix4x4.CreateTranslation(at))
            .Add(slope, placement * Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(at));
    }

    /// <summary>A flat rectangle lying on a level surface.</summary>
    public static Shape Patch(this Shape shape, Vector3 at, float width, float depth, uint paint) =>
        shape.Add(new Shape().Panel(new(0, -depth / 2, 0), width, depth, paint), at, new(90, 0, 0));

    /// <summary>A rectangle on a wall; <paramref name="at"/> is the middle of its lower edge. Higher layers cover lower ones.</summary>
    public static Shape Panel(this Shape shape, Vector3 at, float width, float height, uint paint, float yaw = 0, int layer = 1)
    {
        float x = width / 2, z = -Lift * layer;
        return shape.Add(new Shape().Face(paint, new(-x, 0, z), new(x, 0, z), new(x, height, z), new(-x, height, z)), at, new(0, yaw, 0));
    }

    public static Shape Window(this Shape shape, Vector3 at, float yaw = 0, float width = .13f, float height = .17f) =>
        shape.Framed(at, width, height, Glass, Slate, yaw);

    public static Shape Door(this Shape shape, Vector3 at, float yaw = 0, float width = .17f, float height = .28f) =>
        shape.Framed(at, width, height, DarkWood, White, yaw);

    /// <summary>A panel with a border of another colour.</summary>
    public static Shape Framed(this Shape shape, Vector3 at, float width, float height, uint paint, uint frame, float yaw = 0) => shape
        .Panel(at, width, height, frame, yaw)
        .Panel(at + new Vector3(0, .02f, 0), width - .04f, height - .05f, paint, yaw, layer: 2);

    /// <summary>A striped canopy whose back edge is centred on <paramref name="at"/> and which falls towards the front.</summary>
    public static Shape Awning(this Shape shape, Vector3 at, float width, float depth, uint paint, int stripes = 5, float yaw = 0)
    {
        var awning = new Shape();
        float stripe = width / stripes, drop = -.35f * depth, hem = drop - .05f;
        for (int i = 0; i < stripes; i++)
        {
            float left = i * stripe - width / 2, right = left + stripe;
            uint cloth = i % 2 == 0 ? paint : White;
            awning
                .Face(cloth, new(left, drop, -depth), new(right, drop, -depth), new(right, 0, 0), new(left, 0, 0))
                .Face(cloth, new(left, drop, -depth), new(left + stripe / 2, hem, -depth - .03f), new(right, drop, -depth));
        }
        return shape.Add(awning, at, new(0, yaw, 0));
    }

    /// <summary>A square house chimney.</summary>
    public static Shape Flue(this Shape shape, Vector3 at, float height, uint paint = Stone) => shape
        .Block(at, new(.12f, height, .12f), paint)
        .Patch(at + new Vector3(0, height, 0), .07f, .07f, Coal);

    /// <summary>A round factory chimney with a band below its mouth.</summary>
    public static Shape Smokestack(this Shape shape, Vector3 at, float radius, float height, uint paint, uint band = White) => shape
        .Lathe(at, 6, paint, (radius, 0), (radius * .8f, height))
        .Cylinder(at + new Vector3(0, height * .74f, 0), radius * .92f, height * .14f, band, 6)
        .Disc(at + new Vector3(0, height + Lift, 0), radius * .58f, Coal, 6);

    public static Shape Crate(this Shape shape, Vector3 at, float size = .18f, uint contents = Timber) => shape
        .Block(at, new(size, size * .85f, size), Wood)
        .Patch(at + new Vector3(0, size * .85f, 0), size * .72f, size * .72f, contents);

    public static Shape Barrel(this Shape shape, Vector3 at, uint paint = Wood, uint lid = Timber, float radius = .09f) => shape
        .Lathe(at, 6, paint, (radius * .85f, 0), (radius, radius * 1.1f), (radius * .85f, radius * 2.2f))
        .Disc(at + new Vector3(0, radius * 2.2f + Lift, 0), radius * .65f, lid, 6);

    /// <summary>A rail through a post at each of the corners (X, Z).</summary>
    public static Shape Fence(this Shape shape, uint paint, params ReadOnlySpan<Vector2> corners)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            shape.Block(new(corners[i].X, 0, corners[i].Y), new(.05f, .18f, .05f), paint);
            if (i > 0) shape.Rod(new(corners[i - 1].X, .11f, corners[i - 1].Y), new(corners[i].X, .11f, corners[i].Y), .024f, paint, 3);
        }
        return shape;
    }

    /// <summary>A cylinder whose ends have a centre of another colour: a log, a wheel, a hay roll.</summary>
    public static Shape Roll(this Shape shape, Vector3 from, Vector3 to, float radius, uint paint, uint core, int sides = 6)
    {
        float length = Vector3.Distance(from, to);
        var end = new Shape().Disc(new(0, Lift, 0), radius * .68f, core, sides);
        var roll = new Shape().Cylinder(default, radius, length, paint, sides)
            .Add(end, at: new(0, length, 0))
            .Add(end, turn: new(0, 0, 180));
        var aim = Rotations.Look(to - from) * Rotations.Euler(90, 0, 0);
        return shape.Add(roll, Matrix4x4.CreateFromQuaternion(aim) * Matrix4x4.CreateTranslation(from));
    }

    public static Shape Log(this Shape shape, Vector3 from, Vector3 to, float radius = .07f) => shape.Roll(from, to, radius, Wood, Timber);

    /// <summary>A broad-leaved tree, 0.75 high at a scale of 1.</summary>
    public static Shape Oak(this Shape shape, Vector3 at, float scale = 1, uint leaves = Leaf) => shape.Add(
        new Shape()
            .Lathe(default, 4, DarkWood, (.07f, 0), (.04f, .35f))
            .Ball(new(0, .5f, 0), .25f, leaves)
            .Ball(new(.15f, .38f, -.11f), .15f, Shade(leaves, .9f), 5),
        at, scale: scale);

    /// <summary>A conifer, 0.9 high at a scale of 1.</summary>
    public static Shape Pine(this Shape shape, Vector3 at, float scale = 1, uint needles = Needle) => shape.Add(
        new Shape()
            .Cylinder(default, .05f, .2f, DarkWood, 4)
            .Cone(new(0, .16f, 0), .27f, .36f, Shade(needles, .86f))
            .Cone(new(0, .38f, 0), .2f, .32f, needles)
            .Cone(new(0, .6f, 0), .13f, .3f, Shade(needles, 1.18f)),
        at, scale: scale);
}
