using static Brickvale.Content.MiningBuildings;
using static Brickvale.Content.Paint;
using static Brickvale.Content.Treasures;

namespace Brickvale.Content;

/// <summary>Rubies and sapphires, from the deposit to the jeweller's window.</summary>
internal static class JewelBuildings
{
    public static IEnumerable<BuildingArt> All =>
    [
        new("ruby", RubyDeposit, () => RoughGem(Ruby)),
        new("saphire", SapphireDeposit, () => RoughGem(Sapphire)),
        new("gemcuttingmachine", SapphireSaw, () => CutGem(Sapphire)),
        new("rubygemcuttingmachine", RubyLaser, () => CutGem(Ruby)),
        new("jewelry", SapphireJeweller, () => new Shape().Add(GemRing(Sapphire), turn: new(45, 0, 0))),
        new("rubyjewelry", RubyJeweller, () => Necklace(Ruby)),
    ];

    private static Model RubyDeposit()
    {
        const uint Rock = 0x5E4A66, Cap = 0x7C6484;
        var deposit = new Shape()
            .Shell(new(0, 0, .1f), 7, [Rock, Cap], (.58f, 0), (.46f, .17f), (0, .27f))
            .Add(Crag(Rock, Cap), new(-.54f, 0, -.1f), scale: .4f)
            .Add(Crag(Rock, Cap), new(.4f, 0, .42f), scale: .42f)
            .Add(Crystal(Ruby), new(0, .1f, .14f), new(14, 0, 6), 1.15f)
            .Add(RoughGem(Ruby), at: new(-.26f, .15f, -.52f))
            .Box(new(.34f, 0, -.5f), new(.24f, .13f, .2f), Wood)
            .Add(Nugget(Ruby), new(.34f, .15f, -.5f), scale: .55f);
        (int, int, float)[] crystals = [(50, 40, .8f), (-75, 42, .85f), (-140, 44, .62f), (165, 46, .5f), (105, 52, .6f), (-20, 42, .66f)];
        foreach (var (yaw, lean, size) in crystals)
            deposit.Add(new Shape().Add(Crystal(Ruby), new(0, 0, .12f), new(lean, 0, 0), size), new(0, .12f, .1f), new(0, yaw, 0));

        var pick = new Shape()
            .Block(default, new(.05f, .5f, .05f), Timber)
            .Add(new Shape().Shell(default, 4, [Silver], (0, -.24f), (.06f, 0), (0, .24f)), new(0, .46f, 0), new(0, 0, 90));
        return new Model(deposit) { Parts = [new(pick, new(.66f, .06f, -.2f), Motions.Swing(new(0, 0, 24), .9f), new(38, -30, 22))] }
            .OnYard(0xC9A9A6);
    }

    private static Model SapphireDeposit()
    {
        const uint Rock = 0x8793B2;
        var geode = new Shape()
            .Shell(default, 9, [Rock, Shade(Rock, .88f)], (.66f, 0), (.62f, .2f), (.54f, .27f))
            .Shell(default, 9, [White], (.54f, .27f), (.48f, .26f))
            .Shell(default, 9, Facets(0x2447B8), (.48f, .26f), (.32f, .06f))
            .Disc(new(0, .06f, 0), .32f, Glow(0xB5F1FF), 9)
            .Add(Crag(Rock, White), new(.6f, 0, -.22f), scale: .3f);
        (int, float)[] crystals = [(-30, .86f), (10, .7f), (-72, .74f), (52, .6f), (-115, .56f), (100, .42f), (-160, .36f), (150, .32f)];
        foreach (var (yaw, size) in crystals)
            geode.Add(new Shape().Add(Crystal(Sapphire), new(0, .1f, .36f), new(16, 0, 0), size), turn: new(0, yaw, 0));

        var hover = Motions.Both(Motions.Slide(new(0, .12f, 0), 2.6f), Motions.Spin(new(0, 60, 0)));
        var shard = new Shape().Shell(default, 5, Facets(Sapphire), (0, -.24f), (.17f, 0), (0, .28f));
        return new Model(geode) { Parts = [new(shard, new(.03f, .34f, -.06f), hover)] }.OnYard(0xC4D3E8);
    }

    private static Model SapphireSaw()
    {
        var works = new Shape()
            .Storeys(new(-.05f, 0, .38f), new(.84f, .44f, .4f), Cream, Glass, 1, 3)
            .Box(new(0, 0, -.22f), new(1.04f, .18f, .5f), Slate)
            .Patch(new(0, .185f, -.22f), .96f, .2f, Coal)
            .Box(new(-.24f, .18f, .02f), new(.2f, .36f, .2f), Orange)
            .Cylinder(new(.3f, .18f, -.24f), .24f, .07f, Gold)
            .Add(RoughGem(Sapphire), at: new(-.6f, .16f, -.05f))
            .Add(CutGem(Sapphire), new(.02f, .09f, -.59f), scale: .55f)
            .Add(CutGem(Sapphire), new(.26f, .09f, -.6f), scale: .55f);
        for (int i = -1; i <= 1; i++)
        {
            works.Gable(new(-.05f + i * .29f, .44f, .38f), new(.29f, .13f, .4f), Cream)
                .Roof(new(-.05f + i * .29f, .44f, .38f), new(.2f, .13f, .36f), Teal);
        }

        var blade = new Shape()
            .Shell(default, 12, [Silver], (.3f, 0), (.22f, .01f))
            .Shell(default, 12, [Steel, Steel, Stone], (.22f, .01f), (0, .02f))
            .Cylinder(default, .06f, .06f, Coal, 6);
        var tooth = new Shape().Face(Silver, new(-.08f, 0, .28f), new(.08f, 0, .28f), new(.07f, 0, .345f));
        for (int i = 0; i < 12; i++) blade.Add(tooth, turn: new(0, 30 * i, 0));
        return new Model(works)
        {
            Parts =
            [
                new(blade, new(-.2f, .5f, -.2f), Motions.Spin(new(0, 300, 0)), Facing.Propped(48)),
                new(new Shape().Add(CutGem(Sapphire), scale: 1.45f), new(.3f, .47f, -.24f), Motions.Spin(new(0, -50, 0))),
            ],
        }.OnYard(0xCBD3E2);
    }

    private static Model RubyLaser()
    {
        const uint Housing = 0xC92C4E;
        var works = new Shape()
            .Shell(new(0, 0, -.08f), 10, [Gold, White], (.54f, 0), (.46f, .12f))
            .Disc(new(0, .12f, -.08f), .46f, Coal, 10)
            .Cylinder(new(0, .12f, -.08f), .2f, .1f, Silver)
            .Storeys(new(0, 0, .52f), new(.7f, .46f, .28f), Cream, Glass, 1, 3)
            .Taper(new(0, .46f, .52f), new(.78f, .16f, .36f), new(.56f, .06f), Housing)
            .Add(RoughGem(Ruby), new(.38f, .14f, -.58f), scale: .85f);
        foreach (int side in new[] { -1, 1 })
        {
            Vector3 elbow = new(side * .62f, .68f, .02f), nozzle = new(side * .36f, .7f, -.04f);
            works.Box(new(side * .62f, 0, .02f), new(.24f, .2f, .3f), Housing)
                .Rod(elbow with { Y = .2f }, elbow, .06f, White, 5)
                .Ball(elbow, .13f, Housing, 6)
                .Rod(elbow, nozzle, .07f, Silver, 5)
                .Rod(nozzle, new(0, .52f, -.08f), .025f, Glow(0xFFF27A), 4);
        }
        return new Model(works)
        {
            Parts = [new(new Shape().Add(CutGem(Ruby), scale: 1.55f), new(0, .46f, -.08f), Motions.Spin(new(0, 70, 0)))],
            Chimneys = [new(new(.18f, .66f, -.08f), Pink)],
        }.OnYard(0xE0CDCB);
    }

    private static Model SapphireJeweller()
    {
        const uint Roof = 0x3559C7;
        var shop = new Shape()
            .Storeys(new(0, 0, .12f), new(.9f, .6f, .62f), Cream, Glow(Glass), 2, 3)
            .Block(new(0, .6f, .12f), new(.98f, .04f, .7f), Gold)
            .Taper(new(0, .64f, .12f), new(.92f, .2f, .64f), new(.66f, .38f), Roof)
            .Panel(new(0, 0, -.205f), .2f, .3f, Roof)
            .Patch(new(0, .008f, -.45f), .24f, .5f, Roof)
            .Awning(new(0, .4f, -.19f), .9f, .2f, Sapphire, 7);
        foreach (float x in new[] { -.3f, .3f })
            shop.Cylinder(new(x, 0, -.55f), .085f, .1f, White, 6).Add(CutGem(Sapphire), new(x, .18f, -.55f), scale: .55f);
        shop.Ball(new(.62f, .12f, .02f), .14f, Leaf, 6).Ball(new(-.62f, .12f, .02f), .14f, Leaf, 6);
        var ring = new Shape().Add(GemRing(0xBDEBFF), scale: 1.9f);
        return new Model(shop) { Parts = [new(ring, new(.03f, 1.08f, .08f), Motions.Swing(new(0, 32, 0), 3.4f), Facing.Leaning(42))] }
            .OnYard(0xEADFCB);
    }

    private static Model RubyJeweller()
    {
        const uint Velvet = 0xC21F45;
        var pavilion = new Shape()
            .Lathe(default, 8, White, (.66f, 0), (.64f, .06f))
            .Shell(default, 16, [Cream, Glow(Glass)], (.46f, .06f), (.46f, .42f))
            .Shell(default, 16, [Ruby, White], (.58f, .36f), (.58f, .41f), (.42f, .52f))
            .Shell(default, 8, [Gold], (.42f, .5f), (.42f, .68f), (.37f, .68f))
            .Shell(default, 8, [Velvet, Ruby], (.38f, .66f), (.34f, .82f), (.2f, .92f), (0, .94f))
            .Block(new(0, 0, -.52f), new(.3f, .4f, .2f), Cream)
            .Gable(new(0, .4f, -.5f), new(.38f, .16f, .28f), Gold)
            .Panel(new(0, .02f, -.626f), .18f, .3f, Velvet);

        // The roof is a crown, with a pearl on each point.
        var point = new Shape()
            .Add(new Shape().Taper(default, new(.3f, .3f, .06f), default, Gold), new(0, .66f, .37f), new(20, 0, 0))
            .Shell(new(0, .95f, .475f), 4, [Glow(White)], (0, -.05f), (.055f, 0), (0, .05f));
        for (int i = 0; i < 8; i++) pavilion.Add(point, turn: new(0, 22.5f + 45 * i, 0));
        return new Model(pavilion) { Parts = [new(CutGem(0xFF5C7C), new(0, 1.12f, 0), Motions.Spin(new(0, 60, 0)))] }.OnYard(0xEBCFC4);
    }
}
