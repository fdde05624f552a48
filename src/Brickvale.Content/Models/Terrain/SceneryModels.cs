using static Brickvale.Content.Nature;
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>
/// What grows on opened tiles without a building. Tall things keep to the back and the flanks, clear of a coin in the middle.
/// </summary>
internal static class SceneryModels
{
    public static IEnumerable<Shape> Meadow()
    {
        const uint Sward = 0x7FD04A, Blades = 0x54B33C, Blossom = 0xFFB3CE;
        yield return new Shape().Spot(At(11, .4f), .42f, Sward).Oak(At(10.6f), 1.1f).Oak(At(.7f, .68f), .8f, Lime)
            .Bush(At(3.4f, .58f), Leaf).Specks(At(7), White).Tuft(At(5.4f), Blades);
        yield return new Shape().Spot(At(6, .42f), .36f, Sward).Oak(At(1.5f), 1.05f, Blossom).Specks(At(2.8f, .6f), Blossom, .02f)
            .Bush(At(10), Leaf).Specks(At(6.2f), Gold).Specks(At(7.6f), White).Tuft(At(4.6f), Blades);
        yield return new Shape().Fence(Wood, new(-.7f, .12f), new(-.62f, .42f), new(-.3f, .62f), new(0, .8f), new(.3f, .62f))
            .Add(Sheep(), At(2.2f, .58f), new(0, 40, 0), 1.3f).Add(Sheep(), At(7.8f, .58f), new(0, -70, 0), 1.1f)
            .Tuft(At(5), Blades).Specks(At(11, .42f), White);
        yield return new Shape().Spot(At(2, .45f), .36f, Sward).Poplar(At(11.6f, .7f), Leaf).Poplar(At(10.2f, .7f), Lime, .8f)
            .Rock(At(3.6f), .15f).Rock(At(4.4f, .68f), .08f).Specks(At(1.6f), Red).Tuft(At(7.4f), Blades);
        yield return new Shape().Spot(At(10.5f, .46f), .38f, Sand).Spot(At(10.5f, .46f), .31f, Water, 2)
            .Disc(At(10.2f, .52f) + Lifted, .06f, Lime, 5)
            .Tuft(At(12, .74f), Needle).Tuft(At(8.8f, .68f), Needle).Oak(At(2), .9f).Specks(At(5.5f), Pink).Rock(At(7.2f), .08f);
        yield return new Shape().Spot(At(8, .4f), .38f, Sward).Bush(At(12), Leaf, 1.3f).Specks(At(2.4f), Gold).Specks(At(3.8f), White)
            .Specks(At(8.4f), Purple).Specks(At(9.8f), White).Tuft(At(6), Blades).Tuft(At(7.4f, .45f), Blades);
    }

    public static IEnumerable<Shape> Autumn()
    {
        const uint Litter = 0xEDB548, Rust = 0xE2572F, Amber = 0xFF9230, Yellow = 0xFFD43E, Olive = 0x8C9A34;
        yield return new Shape().Spot(At(11, .4f), .44f, Litter).Oak(At(10.4f), 1.15f, Rust).Oak(At(12.6f, .68f), .95f, Amber)
            .Toadstool(At(3.6f)).Specks(At(7.6f), Rust, .02f).Tuft(At(5.6f), Olive);
        yield return new Shape().Spot(At(1, .42f), .42f, Litter).Poplar(At(12, .7f), Yellow, 1.05f, White)
            .Poplar(At(1.6f, .7f), Amber, .9f, White)
            .Pine(At(9.8f), .85f).Specks(At(4.6f), Amber, .02f).Rock(At(7), .09f);
        yield return new Shape().Spot(At(4.6f, .48f), .3f, Soil).Add(Pumpkin(), At(4)).Add(Pumpkin(), At(5.3f, .6f), scale: .75f)
            .Oak(At(11), 1.1f, Amber).Bush(At(1.6f, .55f), Rust).Specks(At(8.4f), Rust, .02f);
        yield return new Shape().Spot(At(9, .42f), .36f, Litter).Pine(At(11.4f, .66f), 1.05f).Oak(At(1.8f), 1, Rust)
            .Log(new(-.7f, .07f, -.05f), new(-.42f, .07f, -.45f)).Toadstool(At(5.2f), .8f).Toadstool(At(4.4f, .66f), 1.1f);
        yield return new Shape().Spot(At(2, .42f), .4f, Litter).Oak(At(1.4f), 1.2f, Yellow).Oak(At(10, .66f), .8f, Rust)
            .Bush(At(7.8f), Amber, .9f).Specks(At(3.8f), Yellow, .02f).Tuft(At(5.8f), Olive);
    }

    public static IEnumerable<Shape> Desert()
    {
        const uint Dune = 0xFFD68E, Dry = 0xB98A45, Clay = 0xD98650;
        yield return new Shape().Spot(At(4, .42f), .36f, Dune).Cactus(At(10.4f), 1.15f).Cactus(At(1.8f), .7f)
            .Rock(At(7.4f), .11f, Clay).Tuft(At(4.6f), Dry);
        yield return new Shape().Butte(At(11.6f, .55f), .32f, .7f).Butte(At(1.6f, .62f), .21f, .4f).Rock(At(9.6f), .13f, Clay)
            .Spot(At(7, .48f), .28f, Dune).Tuft(At(7), Dry).Rock(At(4.4f), .07f, Clay);
        yield return new Shape().Spot(At(1, .42f), .42f, 0x9CCB55).Spot(At(1.2f, .44f), .28f, Water, 2).Palm(At(11.2f, .66f), 1, 20)
            .Tuft(At(3, .68f), Leaf).Rock(At(7.6f), .1f, Clay).Tuft(At(5.4f), Dry);
        yield return new Shape().Dome(At(11, .44f), .42f, .17f, Dune, 7).Dome(At(3.4f, .5f), .3f, .12f, Dune, 7).Cactus(At(1, .7f), .8f)
            .Dome(At(7.4f), .11f, .17f, 0x4DAE62).Disc(At(7.4f) + new Vector3(0, .18f, 0), .04f, Pink, 5);
        yield return new Shape().Spot(At(8, .42f), .36f, Dune).Butte(At(10.2f, .58f), .25f, .46f).Cactus(At(1.2f), 1)
            .Specks(At(4.6f), Clay, .02f).Tuft(At(7.6f), Dry);
    }

    public static IEnumerable<Shape> Snowfield()
    {
        const uint Drift = 0xFAFDFF, Ice = 0x9ADCF7, Granite = 0x8496B8;
        yield return new Shape().Spot(At(11, .4f), .42f, Drift).SnowyPine(At(10.4f), 1.15f).SnowyPine(At(12.6f, .68f), .85f)
            .Rock(At(4), .11f, Granite).Dome(At(7), .17f, .1f, Snow);
        yield return new Shape().Peak(At(11.7f, .5f), .42f, .9f).Peak(At(1.9f, .58f), .27f, .52f).SnowyPine(At(9.2f), .6f)
            .Spot(At(5.6f, .5f), .27f, Drift).Rock(At(5.6f), .07f, Granite);
        yield return new Shape().Spot(At(9.6f, .46f), .34f, Drift).Add(Snowman(), At(9.6f, .58f)).SnowyPine(At(1.2f), 1.05f)
            .Dome(At(4.6f), .18f, .11f, Snow).Tuft(At(7), Wood);
        yield return new Shape().Spot(At(3, .44f), .36f, Ice).Spike(At(1.6f), .11f, .48f, Ice).Spike(At(2.4f, .7f), .08f, .3f, Glass)
            .SnowyPine(At(10.8f), 1).Rock(At(7.6f), .12f, Granite);
        yield return new Shape().Spot(At(1, .4f), .42f, Drift).SnowyPine(At(12, .7f), 1.1f).SnowyPine(At(2, .68f), .9f)
            .SnowyPine(At(9.8f, .68f), .7f).Specks(At(6), Drift, .02f);
    }

    public static IEnumerable<Shape> CoastTown()
    {
        const uint Paving = 0xF7EBD0, Hedge = 0x2FA877, Terracotta = 0xF07C4A;
        yield return new Shape().Spot(At(11, .42f), .42f, Paving).Add(Cottage(White, Blue), At(10.8f, .56f), new(0, -25, 0), 1.25f)
            .Palm(At(2), .9f, 160).Specks(At(5), Pink).Bush(At(7.8f), Hedge, .8f);
        yield return new Shape().Spot(At(3, .42f), .4f, Sand).Add(Parasol(Red), At(2.4f)).Patch(At(4, .58f) + Lifted, .16f, .3f, Blue)
            .Palm(At(10.6f), 1.1f).Specks(At(7.4f), White);
        yield return new Shape().Spot(At(12, .4f), .44f, Paving).Add(Cottage(0xFFE08A, Terracotta), At(1, .56f), new(0, 30, 0), 1.25f)
            .Poplar(At(10.8f, .66f), Hedge, .8f).Bush(At(8.6f), Hedge, .9f).Specks(At(4.8f), Gold);
        yield return new Shape().Spot(At(10, .42f), .38f, Sand).Palm(At(10), 1.05f, 30).Palm(At(12.8f, .66f), .8f, 200)
            .Rock(At(4), .1f, Cream).Specks(At(6.6f), Red).Tuft(At(5.2f), Hedge);
        yield return new Shape().Spot(At(9.4f, .46f), .34f, Paving).Add(Parasol(Gold), At(9.4f, .56f)).Bush(At(12), Hedge, 1.2f)
            .Specks(At(12) + new Vector3(0, .2f, -.03f), Pink).Poplar(At(2.2f), Hedge, .75f).Specks(At(5.4f), White);
    }

    private static Vector3 Lifted => new(0, .02f, 0);

    private static Shape Sheep() => new Shape()
        .Block(default, new(.1f, .07f, .14f), Coal)
        .Ball(new(0, .16f, 0), .13f, White, 6)
        .Block(new(0, .14f, -.15f), new(.08f, .09f, .1f), Coal);

    private static Shape Pumpkin() => new Shape()
        .Shell(default, 8, [Orange, 0xF07A22], (.08f, 0), (.13f, .07f), (.09f, .15f), (0, .14f))
        .Spike(new(0, .13f, 0), .025f, .09f, Needle, 3);

    private static Shape Snowman() => new Shape()
        .Ball(new(0, .12f, 0), .15f, Snow, 6)
        .Shell(new(0, .23f, 0), 6, [Red], (.125f, 0), (.07f, .05f))
        .Ball(new(0, .34f, 0), .1f, Snow, 6)
        .Cylinder(new(0, .41f, .02f), .06f, .1f, Coal, 5)
        .Add(new Shape().Spike(default, .025f, .11f, Orange), new(0, .34f, -.08f), new(-90, 0, 0));

    private static Shape Cottage(uint wall, uint roof) => new Shape()
        .Block(default, new(.36f, .27f, .3f), wall)
        .Taper(new(0, .27f, 0), new(.43f, .17f, .37f), new(.16f, 0), roof)
        .Panel(new(-.07f, 0, -.15f), .09f, .18f, DarkWood)
        .Panel(new(.08f, .09f, -.15f), .09f, .09f, Blue);

    private static Shape Parasol(uint cloth) => new Shape()
        .Spike(default, .025f, .42f, White, 3)
        .Shell(default, 8, [cloth, White], (.24f, .3f), (0, .42f));
}
