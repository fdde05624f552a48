/*
 * Builds the models and menu shapes for six ruby and sapphire buildings. `All` pairs a text key
 * with a model builder and a shape builder, and nothing is modelled until one of those delegates
 * is called. Each model builder assembles a fixed `Shape`, wraps it in a `Model`, adds separately
 * posed moving parts and finishes with `OnYard`. The two jewellers start from the same `Boutique`
 * shell and differ in paint and in the piece turning above the roof. Shape calls change their
 * receiver and also return it, so results may be chained or dropped. Fronts face -Z.
 */
using static Brickvale.Content.MiningBuildings;
using static Brickvale.Content.Paint;
using static Brickvale.Content.Treasures;

namespace Brickvale.Content;

/// <summary>Rubies and sapphires, from the deposit to the jeweller's window.</summary>
internal static class JewelBuildings
{
    /// <summary>
    /// The keys are plain data and do not follow the method names, so renaming a method leaves its
    /// key alone. The property body runs again on each read and creates fresh entries.
    /// </summary>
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
        // The inner shape sets a crystal .12 out from the axis and leans it, and the outer `Add`
        // then yaws the result. Merging the two steps would lose the ring: the yaw has to carry
        // the offset and the lean round together, so that the crystals splay outwards from (0,
        // .12, .1).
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
        // The three shells form one skin, up the outside, over the white rim and down into the
        // hollow. They meet at (.54, .27) and (.48, .26), and the floor disc repeats the last
        // radius and height, .32 and .06. Change a shared pair or the count of 9 sides in one
        // place only and a gap opens.
        var geode = new Shape()
            .Shell(default, 9, [Rock, Shade(Rock, .88f)], (.66f, 0), (.62f, .2f), (.54f, .27f))
            .Shell(default, 9, [White], (.54f, .27f), (.48f, .26f))
            .Shell(default, 9, Facets(0x2447B8), (.48f, .26f), (.32f, .06f))
            .Disc(new(0, .06f, 0), .32f, Glow(0xB5F1FF), 9)
            .Add(Crag(Rock, White), new(.6f, 0, -.22f), scale: .3f);
        (int, float)[] crystals = [(-30, .86f), (10, .7f), (-72, .74f), (52, .6f), (-115, .56f), (100, .42f), (-160, .36f), (150, .32f)];
        // Yaw 0 is the back of the bowl. Sizes fall from .86 at -30 degrees to .32 at 150, so the
        // low front leaves the glowing floor and the hovering shard in view.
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
        // Three saw-tooth gables sit on the hall's .44 wall top. Their pitch equals their width,
        // .29, so they abut, and together they span .87 over a hall .84 wide.
        for (int i = -1; i <= 1; i++)
        {
            works.Gable(new(-.05f + i * .29f, .44f, .38f), new(.29f, .13f, .4f), Cream)
                .Roof(new(-.05f + i * .29f, .44f, .38f), new(.2f, .13f, .36f), Teal);
        }

        var blade = new Shape()
            .Shell(default, 12, [Silver], (.3f, 0), (.22f, .01f))
            .Shell(default, 12, [Steel, Steel, Stone], (.22f, .01f), (0, .02f))
            .Cylinder(default, .06f, .06f, Coal, 6);
        // One lopsided triangle whose base, at .28, lies inside the blade's .3 rim, so no gap
        // shows. Twelve copies at 30 degree steps close the circle; another tooth count needs
        // another step.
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
        const uint Housing = 0xC3CFE6;
        var gantry = new Shape()
            .Box(new(0, .92f, 0), new(1.24f, .2f, .24f), Housing)
            .Panel(new(0, .96f, -.12f), 1.1f, .08f, Glow(Ruby))
            .Box(new(0, .88f, -.04f), new(.32f, .32f, .32f), Ruby)
            .Shell(new(0, .72f, -.06f), 4, [Steel], (.03f, 0), (.12f, .16f))
            .Shell(new(0, .3f, -.06f), 4, [Glow(0xFFF27A)], (.03f, 0), (.03f, .44f));
        foreach (float x in (float[])[-.54f, .54f])
            gantry.Block(new(x, 0, 0), new(.28f, .2f, .36f), Ruby).Block(new(x, .2f, 0), new(.15f, .74f, .2f), Housing);
        // The gantry is a shape of its own so that the rake tilts it and leaves the turntable
        // level. The matrices apply from left to right: rake, shrink, then move back.
        var works = new Shape()
            .Add(gantry, Facing.Raked(.36f) * Matrix4x4.CreateScale(.94f) * Matrix4x4.CreateTranslation(0, 0, -.14f))
            .Shell(new(0, 0, -.26f), 8, [Gold, Coal], (.4f, 0), (.36f, .1f))
            .Disc(new(0, .1f, -.26f), .36f, Silver, 8)
            .Crate(new(-.48f, 0, -.46f), .15f, Ruby);
        var stone = new Shape().Add(CutGem(Ruby), scale: 1.7f);
        return new Model(works)
        {
            Parts = [new(stone, new(0, .37f, -.26f), Motions.Spin(new(0, 70, 0)), Rest: new(14, 0, 0))],
            Chimneys = [new(new(.14f, .6f, -.04f), Pink)],
        }.OnYard(0x9AA3B5);
    }

    private static Model SapphireJeweller()
    {
        var shop = Boutique(Cream, 0x3559C7, Sapphire);
        // `Boutique` hands back a bare shape, not a model, so a caller can still add to it, as
        // with these two bushes.
        shop.Ball(new(.62f, .12f, .02f), .14f, Leaf, 6).Ball(new(-.62f, .12f, .02f), .14f, Leaf, 6);
        var ring = new Shape().Add(GemRing(0xBDEBFF), scale: 1.9f);
        return new Model(shop) { Parts = [new(ring, new(.03f, 1.08f, .08f), Motions.Swing(new(0, 32, 0), 3.4f), Facing.Leaning(42))] }
            .OnYard(0xEADFCB);
    }

    private static Model RubyJeweller()
    {
        var shop = Boutique(0xFFE3E0, 0xC21F45, Ruby);
        var point = new Shape()
            .Add(new Shape().Taper(default, new(.26f, .28f, .04f), default, Glow(Gold)), new(0, .12f, -.24f), new(-18, 0, 0))
            .Shell(new(0, .4f, -.33f), 4, [Glow(White)], (0, -.05f), (.055f, 0), (0, .05f));
        // The point is modelled .24 out from the axis, so `Around` can repeat it as a ring of
        // five. The disc closes the band from inside: at height .1 the band, widening from .25 to
        // .28 over .14, is about .271 wide, just over the disc's .27.
        var crown = new Shape()
            .Shell(default, 10, [Glow(0xF5A524), Gold], (.25f, 0), (.28f, .14f))
            .Disc(new(0, .1f, 0), .27f, Shade(Gold, .7f), 10)
            .Around(point, 5, Vector3.UnitY)
            .Add(CutGem(Ruby), new(0, .1f, -.27f), new(-70, 0, 0), .5f);
        return new Model(shop) { Parts = [new(crown, new(.04f, .94f, .04f), Motions.Swing(new(0, 25, 0), 3.4f), Facing.Leaning(36))] }
            .OnYard(0xEBCFC4);
    }

    /// <summary>
    /// The roof paint also colours the door and carpet, and the gem paint the awning and both
    /// display stones. Heights stack: walls to .6, a gold slab to .64, then the roof. The carpet
    /// lies .008 above the ground to keep it from flickering against it.
    /// </summary>
    private static Shape Boutique(uint wall, uint roof, uint gem)
    {
        var shop = new Shape()
            .Storeys(new(0, 0, .12f), new(.9f, .6f, .62f), wall, Glow(Glass), 2, 3)
            .Block(new(0, .6f, .12f), new(.98f, .04f, .7f), Gold)
            .Taper(new(0, .64f, .12f), new(.92f, .2f, .64f), new(.66f, .38f), roof)
            .Panel(new(0, 0, -.205f), .2f, .3f, roof)
            .Patch(new(0, .008f, -.45f), .24f, .5f, roof)
            .Awning(new(0, .4f, -.19f), .9f, .2f, gem, 7);
        foreach (float x in (float[])[-.3f, .3f])
            shop.Cylinder(new(x, 0, -.55f), .085f, .1f, White, 6).Add(CutGem(gem), new(x, .18f, -.55f), scale: .55f);
        return shop;
    }
}
