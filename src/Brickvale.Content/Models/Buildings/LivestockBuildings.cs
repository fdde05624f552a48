using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The buildings that keep cows and hens, and those that work their milk and eggs.</summary>
internal static class LivestockBuildings
{
    private const uint Cheddar = 0xFFD23F, Rind = 0xF5A524, Pasture = 0x6FC648;

    public static IEnumerable<BuildingArt> All =>
    [
        new("cowfarm", CowFarm, MilkChurn),
        new("cheesecrafter", CheeseCrafter, CheeseWedge),
        new("chickenfarm", ChickenFarm, () => new Shape().Add(Hen(), turn: new(35, 0, 0))),
        new("henhouse", Henhouse, Egg),
        new("eggfactory", EggFactory, EggBox),
    ];

    private static Model CowFarm()
    {
        const float Flank = -.17f;
        var cow = new Shape()
            .Box(new(0, .18f, 0), new(.66f, .38f, .34f), Glow(White))
            .Block(new(.15f, .36f, -.06f), new(.22f, .208f, .236f), Coal)
            .Block(new(-.13f, .44f, .08f), new(.16f, .128f, .196f), Coal)
            .Panel(new(-.12f, .2f, Flank), .18f, .15f, Coal)
            .Block(new(.1f, .1f, -.04f), new(.14f, .08f, .16f), Pink)
            .Rod(new(.33f, .5f, 0), new(.43f, .24f, 0), .025f, Coal, 3);
        foreach (float x in (float[])[-.24f, .25f])
            cow.Block(new(x, 0, 0), new(.11f, .18f, .3f), White).Panel(new(x, 0, -.15f), .11f, .07f, Coal);

        var cheek = new Shape()
            .Block(new(.2f, .08f, 0), new(.12f, .08f, .05f), Coal)
            .Spike(new(.1f, .16f, 0), .04f, .13f, Gold)
            .Panel(new(.075f, .02f, -.12f), .05f, .065f, Coal)
            .Panel(new(.06f, -.12f, -.19f), .04f, .04f, Red);
        var head = new Shape()
            .Box(new(0, -.13f, 0), new(.3f, .3f, .24f), Glow(Cream))
            .Box(new(0, -.17f, -.12f), new(.28f, .15f, .14f), Glow(Pink))
            .Add(cheek)
            .Add(cheek, Matrix4x4.CreateScale(-1, 1, 1));

        var byre = new Shape().House(default, new(.56f, .5f, .4f), .24f, Cream, Blue).Door(new(0, 0, -.2f), 0, .3f, .4f);
        var farm = new Shape()
            .Add(byre, new(.1f, 0, .42f), new(0, 30, 0))
            .Add(cow, Facing.Raked(.45f) * Matrix4x4.CreateTranslation(.14f, 0, -.36f))
            .Fence(White, new(-.22f, .64f), new(-.68f, .38f), new(-.68f, .02f));
        return new Model(farm) { Parts = [new(head, new(-.32f, .56f, -.24f), Motions.Swing(new(8, 0, 12), 2.8f), Rest: new(38, 10, 0))] }
            .OnYard(Pasture, yaw: 0);
    }

    private static Model CheeseCrafter()
    {
        // The roof is a wheel of cheese with one slice gone.
        const int Slices = 10;
        var dairy = new Shape().Cylinder(default, .44f, .5f, Cream, Slices).Disc(new(0, .506f, 0), .42f, Wood, Slices);
        for (int i = 0; i < Slices - 2; i++)
        {
            Vector2 a = Rim(i), b = Rim(i + 1);
            dairy.Prism(new(0, .5f, 0), .24f, Cheddar, default, a * .42f, b * .42f);
            dairy.Prism(new(0, .49f, 0), .24f, Rind, a * .42f, a * .49f, b * .49f, b * .42f);
        }
        (float, float, float)[] holes = [(-.22f, .05f, .09f), (0, .24f, .06f), (.24f, .1f, .075f), (-.15f, -.2f, .055f)];
        foreach (var (x, z, radius) in holes)
            dairy.Disc(new(x, .746f, z), radius, Shade(Cheddar, .8f), 7);

        var yard = new Shape()
            .Add(dairy, at: new(-.08f, 0, .14f))
            .House(new(-.2f, 0, -.33f), new(.28f, .28f, .2f), .12f, Cream, Red)
            .Door(new(-.2f, 0, -.43f))
            .Window(new(.26f, .14f, -.11f), -54)
            .Smokestack(new(-.42f, 0, .48f), .09f, 1, Stone, Red)
            .Add(MilkChurn(), new(.6f, .14f, .1f), scale: .8f)
            .Cylinder(new(.34f, 0, -.42f), .2f, .15f, Wood)
            .Disc(new(.34f, .156f, -.42f), .165f, White);

        var paddle = new Shape().Rod(new(.08f, 0, 0), new(.02f, .26f, 0), .028f, DarkWood, 4);
        return new Model(yard)
        {
            Parts = [new(paddle, new(.34f, .12f, -.42f), Motions.Spin(new(0, 160, 0)))],
            Chimneys = [new(new(-.42f, 1.02f, .48f))],
        }.OnYard(0xA9D3EE);

        static Vector2 Rim(int slice) => Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(MathF.Tau * (slice - .5f) / Slices));
    }

    private static Model ChickenFarm()
    {
        var coop = new Shape().House(default, new(.56f, .4f, .42f), .3f, Cream, Pink).Framed(new(0, 0, -.21f), .22f, .34f, Coal, Red);
        var run = new Shape()
            .Add(coop, new(-.2f, 0, .38f), new(0, -25, 0))
            .Fence(White, new(.22f, .64f), new(.68f, .38f), new(.68f, -.1f))
            .Specks(new(-.16f, 0, -.56f), Gold, .01f);
        var chick = new Shape()
            .Ball(new(0, .1f, 0), .11f, Glow(Cheddar), 5)
            .Ball(new(.07f, .22f, 0), .075f, Glow(0xFFE98A), 5)
            .Add(new Shape().Spike(default, .035f, .08f, Red, 3), new(.13f, .22f, 0), new(0, 0, -90));

        return new Model(run)
        {
            Parts =
            [
                Pecking(new Shape().Add(Hen(), new(0, .36f, 0), scale: 2.3f), new(.2f, .06f, -.42f), 0),
                Pecking(chick, new(-.52f, 0, -.3f), .4f),
            ],
        }.OnYard(0xB9793F, yaw: 0);

        static MovingPart Pecking(Shape bird, Vector3 at, float phase) =>
            new(bird, at, Motions.Swing(new(0, 0, 13), 1.3f, phase), Rest: new(36, 0, 0));
    }

    private static Model Henhouse()
    {
        var coop = new Shape()
            .House(new(0, .26f, 0), new(.56f, .4f, .56f), .26f, Timber, Teal)
            .Framed(new(0, .26f, -.28f), .22f, .3f, Coal, White)
            .Block(new(.36f, .28f, 0), new(.2f, .12f, .5f), Wood)
            .Patch(new(.38f, .4f, 0), .13f, .44f, Gold);
        foreach (var (x, z) in ((float, float)[])[(-.24f, -.24f), (.24f, -.24f), (.24f, .24f), (-.24f, .24f)])
            coop.Block(new(x, 0, z), new(.07f, .26f, .07f), DarkWood);
        for (int i = -1; i <= 1; i += 2) coop.Add(Egg(), new(.42f, .46f, i * .11f), scale: .45f);

        var ramp = new Shape().Block(default, new(.2f, .02f, .52f), Wood);
        for (int i = 0; i < 4; i++) ramp.Patch(new(0, .02f, i * .12f - .18f), .2f, .04f, Timber);

        var yard = new Shape()
            .Add(coop, at: new(-.16f, 0, .24f))
            .Add(ramp, new(-.16f, .12f, -.27f), new(-29, 0, 0))
            .Lathe(new(.38f, 0, -.32f), 8, Gold, (.2f, 0), (.27f, .1f), (.2f, .13f))
            .Disc(new(.38f, .136f, -.32f), .19f, Wood)
            .Add(Egg(), new(.31f, .2f, -.34f), scale: .7f)
            .Add(Egg(), new(.46f, .2f, -.29f), scale: .7f)
            .Fence(White, new(.42f, .64f), new(.6f, .32f), new(.76f, 0));

        var rooftopHen = new MovingPart(
            new Shape().Add(Hen(), scale: 1.3f), new(-.16f, 1.12f, .1f), Motions.Swing(new(0, 20, 0), 3), Facing.Leaning(32));
        return new Model(yard) { Parts = [rooftopHen] }.OnYard(Pasture);
    }

    private static Model EggFactory()
    {
        var works = new Shape()
            .Block(new(-.04f, 0, .2f), new(.92f, .5f, .68f), Cream)
            .Box(new(-.04f, .5f, .2f), new(.98f, .08f, .74f), Orange)
            .Lathe(new(-.14f, .58f, .18f), 9, White, (.31f, 0), (.28f, .04f))
            .Lathe(new(.08f, .58f, .07f), 7, White, (.21f, 0), (.18f, .038f))
            .Lathe(new(-.1f, .62f, .15f), 8, Gold, (.16f, 0), (.12f, .08f), (0, .12f))
            .Smokestack(new(.3f, .55f, .43f), .1f, .5f, Red)
            .Framed(new(.18f, .06f, -.14f), .3f, .32f, Coal, Orange)
            .Window(new(-.36f, .16f, -.14f), 0, .16f, .2f)
            .Window(new(-.14f, .16f, -.14f), 0, .16f, .2f)
            .Window(new(.42f, .16f, .2f), -90, .46f, .2f)
            .Block(new(.18f, 0, -.4f), new(.26f, .12f, .52f), Steel)
            .Patch(new(.18f, .12f, -.4f), .19f, .5f, Coal)
            .Add(EggBox(), at: new(-.24f, .08f, -.44f));

        var eggs = new Shape().Add(Egg(), scale: .55f).Add(Egg(), new(0, 0, -.2f), scale: .55f);
        return new Model(works)
        {
            Parts = [new(eggs, new(.18f, .2f, -.2f), Motions.Slide(new(0, 0, -.18f), 1.8f))],
            Chimneys = [new(new(.3f, 1.07f, .43f))],
        }.OnYard(Stone);
    }

    private static Shape MilkChurn() => new Shape()
        .Lathe(default, 7, White, (.13f, -.17f), (.13f, .04f), (.07f, .12f))
        .Cylinder(new(0, -.08f, 0), .137f, .07f, Blue, 7)
        .Cylinder(new(0, .12f, 0), .085f, .06f, Blue, 6);

    private static Shape CheeseWedge() => new Shape()
        .Prism(new(0, -.08f, 0), .16f, Cheddar, new(-.22f, -.08f), new(.17f, -.13f), new(.17f, .03f), new(.08f, .17f))
        .Disc(new(.07f, .086f, .04f), .045f, Rind, 6)
        .Disc(new(-.05f, .086f, -.04f), .032f, Rind, 6)
        .Disc(new(.1f, .086f, -.07f), .026f, Rind, 6);

    /// <summary>Side-on, looking along -X.</summary>
    private static Shape Hen()
    {
        uint feathers = Glow(White);
        var hen = new Shape()
            .Shell(new(.01f, -.02f, 0), 7, [feathers, White], (.06f, -.12f), (.14f, -.03f), (.11f, .06f), (0, .09f))
            .Shell(new(-.09f, 0, 0), 6, [feathers], (.075f, 0), (.065f, .14f), (0, .19f))
            .Add(new Shape().Spike(default, .035f, .08f, Glow(Orange), 3), new(-.14f, .11f, 0), new(0, 0, 90))
            .Add(new Shape().Spike(default, .08f, .2f, feathers), new(.08f, 0, 0), new(0, 0, -38))
            .Taper(new(-.09f, .16f, 0), new(.07f, .07f, .04f), new(.12f, .03f), Glow(Red))
            .Panel(new(-.145f, .035f, -.055f), .035f, .055f, Glow(Red))
            .Panel(new(-.11f, .105f, -.06f), .026f, .03f, Coal);
        return hen.Face(Timber, new(-.04f, .01f, -.135f), new(0, -.07f, -.145f), new(.11f, .01f, -.135f));
    }

    private static Shape Egg() => new Shape().Add(
        new Shape().Lathe(default, 8, Cream, (.07f, -.16f), (.13f, -.08f), (.125f, .04f), (.07f, .15f), (0, .19f)), turn: new(30, 0, 0));

    private static Shape EggBox()
    {
        var box = new Shape().Taper(new(0, -.08f, 0), new(.28f, .1f, .28f), new(.34f, .34f), Teal);
        for (int i = 0; i < 4; i++)
            box.Lathe(new(i % 2 * .15f - .075f, .02f, i / 2 * .15f - .075f), 5, White, (.07f, 0), (.055f, .08f), (0, .12f));
        return box;
    }
}
