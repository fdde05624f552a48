/*
 * Builds the decoration of open tiles as shapes, with one public iterator for each kind of land.
 * Each iterator names its own paints, then yields seven shapes in a fixed order, chaining calls
 * that put things at positions given by At. The private helpers model objects of several pieces
 * around a foot at height 0, so that the iterators can place, turn and scale them with Add. No
 * state is kept between calls.
 */
using static Brickvale.Content.Nature;
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>
/// What grows on opened tiles without a building. Tall things keep to the back and the flanks, clear of a coin in the middle.
/// Every other tile is nearly bare, so that the eye has somewhere to rest between the buildings.
/// </summary>
internal static class SceneryModels
{
    /// <summary>
    /// Being an iterator, this builds nothing until it is enumerated, and a second enumeration
    /// builds all seven shapes anew. The same goes for the other lands, so a caller that wants to
    /// reuse the instances must store them.
    /// </summary>
    public static IEnumerable<Shape> Meadow()
    {
        const uint Sward = 0x7FD04A, Blades = 0x54B33C, Shadowy = 0x2F9E45;
        yield return new Shape().Spot(At(11, .4f), .42f, Sward).Oak(At(10.6f), 1.1f, Shadowy).Oak(At(.7f, .68f), .8f)
            .Tuft(At(5.4f), Blades);
        yield return new Shape().Spot(At(6, .42f), .36f, Sward).Specks(At(6.2f), White).Tuft(At(2), Blades);
        yield return new Shape().Spot(At(2, .45f), .36f, Sward).Poplar(At(11.6f, .7f), Shadowy).Poplar(At(10.2f, .7f), Leaf, .8f);
        // The sheep is modelled with its head towards -Z. The turn of 60 degrees swings the head
        // mostly towards -X, which shows the animal from its side.
        yield return new Shape().Add(Sheep(), At(2.2f, .58f), new(0, 60, 0), 1.3f).Tuft(At(7.4f), Blades).Tuft(At(3.6f), Blades);
        yield return new Shape().Spot(At(1, .42f), .38f, Sward).Oak(At(1.5f), 1, Shadowy).Bush(At(3.2f), Leaf).Specks(At(8), White);
        yield return new Shape().Spot(At(8, .4f), .38f, Sward).Bush(At(11), Shadowy, 1.3f).Specks(At(3.8f), Gold);
        yield return new Shape().Rock(At(3.6f), .15f).Rock(At(4.4f, .68f), .08f).Tuft(At(9.4f), Blades);
    }

    public static IEnumerable<Shape> Autumn()
    {
        const uint Litter = 0xF2BC4C, Rust = 0xF0662F, Amber = 0xFF9230, Yellow = 0xFFC22E, Olive = 0x8C9A34;
        yield return new Shape().Spot(At(11, .4f), .44f, Litter).Oak(At(10.4f), 1.05f, Rust).Oak(At(12.6f, .68f), .8f, Amber);
        yield return new Shape().Spot(At(4, .42f), .36f, Litter).Specks(At(4), Rust, .02f).Tuft(At(10), Olive);
        yield return new Shape().Spot(At(1, .42f), .42f, Litter).Poplar(At(12, .7f), Yellow, 1.05f).Poplar(At(1.6f, .7f), Amber, .85f);
        yield return new Shape().Add(Pumpkin(), At(4)).Add(Pumpkin(), At(5.1f, .6f), scale: .75f).Tuft(At(9), Olive);
        yield return new Shape().Spot(At(2, .42f), .4f, Litter).Oak(At(1.4f), 1.05f, Amber).Specks(At(7.8f), Amber, .02f);
        yield return new Shape().Spot(At(9, .42f), .36f, Litter).Bush(At(10), Rust, 1.2f).Toadstool(At(4.4f));
        yield return new Shape().Specks(At(1), Amber, .02f).Tuft(At(7.4f), Olive);
    }

    public static IEnumerable<Shape> Desert()
    {
        const uint Dune = 0xFFD68E, Dry = 0xB98A45, Clay = 0xD98650, Saguaro = 0x2FA560;
        yield return new Shape().Spot(At(4, .42f), .36f, Dune).Cactus(At(10.4f), 1.15f).Rock(At(4), .11f, Clay);
        yield return new Shape().Spot(At(7, .48f), .34f, Dune).Tuft(At(7), Dry);
        yield return new Shape().Butte(At(11.6f, .55f), .32f, .6f).Butte(At(1.6f, .62f), .21f, .34f);
        yield return new Shape().Spot(At(11, .44f), .4f, Dune).Rock(At(3.4f), .13f, Clay).Rock(At(4.3f), .07f, Clay);
        yield return new Shape().Spot(At(8, .42f), .36f, Dune).Cactus(At(1.2f), .9f).Tuft(At(7.6f), Dry);
        yield return new Shape().Dome(At(9.4f), .13f, .2f, Saguaro).Dome(At(8.6f), .08f, .12f, Saguaro, 5).Specks(At(3), Clay, .02f);
        yield return new Shape().Spot(At(2, .42f), .38f, Dune).Tuft(At(10), Dry);
    }

    public static IEnumerable<Shape> Snowfield()
    {
        const uint Drift = 0xFAFDFF, Ice = 0x9ADCF7, Granite = 0x8496B8;
        yield return new Shape().Spot(At(11, .4f), .42f, Drift).SnowyPine(At(10.4f), 1.15f).SnowyPine(At(12.6f, .68f), .85f);
        yield return new Shape().Spot(At(5.6f, .45f), .36f, Drift).Rock(At(5.6f), .1f, Granite);
        yield return new Shape().Peak(At(11.7f, .5f), .42f, .9f).Peak(At(1.9f, .58f), .27f, .52f);
        yield return new Shape().Spot(At(3, .44f), .36f, Ice).SnowyPine(At(11, .66f), .8f);
        yield return new Shape().Spot(At(1, .4f), .42f, Drift).SnowyPine(At(1.2f), 1.05f).Rock(At(7.6f), .12f, Granite);
        // Drift and snowman share the direction 9.6, which keeps him on his patch of snow; move
        // both together.
        yield return new Shape().Spot(At(9.6f, .46f), .34f, Drift).Add(Snowman(), At(9.6f, .58f));
        yield return new Shape().Spot(At(12, .45f), .36f, Drift).SnowyPine(At(11.4f, .68f), .7f).SnowyPine(At(1, .68f), .95f);
    }

    public static IEnumerable<Shape> CoastTown()
    {
        const uint Sward = 0x8AEBB0, Hedge = 0x2FA877;
        yield return new Shape().Spot(At(10, .42f), .38f, Sward).Palm(At(10), 1.05f, 30).Palm(At(12.8f, .66f), .8f, 200);
        yield return new Shape().Spot(At(5, .42f), .36f, Sward).Specks(At(5), White).Tuft(At(10), Hedge);
        // The door is modelled on the -Z side, and the turn of -25 degrees swings it a little
        // towards +X.
        yield return new Shape().Add(Cottage(White, Blue), At(10.8f, .56f), new(0, -25, 0)).Poplar(At(12.4f, .7f), Hedge, .75f);
        yield return new Shape().Bush(At(2), Hedge, 1.2f).Specks(At(7.4f), Pink);
        yield return new Shape().Spot(At(2, .42f), .38f, Sward).Palm(At(2), .95f, 160).Rock(At(7.6f), .1f, Cream);
        yield return new Shape().Spot(At(9.4f, .46f), .34f, Sand).Add(Parasol(Orange), At(9.4f, .56f));
        yield return new Shape().Spot(At(12, .42f), .36f, Sward).Tuft(At(4), Hedge);
    }

    /// <summary>
    /// The pieces overlap so that no gaps show: the ball reaches down to .03, while the block for
    /// the legs ends at .07. The head begins at z -.1, inside the ball's front at -.13.
    /// </summary>
    private static Shape Sheep() => new Shape()
        .Block(default, new(.1f, .07f, .14f), Coal)
        .Ball(new(0, .16f, 0), .13f, White, 6)
        .Block(new(0, .14f, -.15f), new(.08f, .09f, .1f), Coal);

    /// <summary>
    /// The pairs are radius and height, from the foot up. The last one closes the top at .14, just
    /// under the rim at .15, which makes the dent that the stem grows from.
    /// </summary>
    private static Shape Pumpkin() => new Shape()
        .Shell(default, 8, [Orange, 0xF07A22], (.08f, 0), (.13f, .07f), (.09f, .15f), (0, .14f))
        .Spike(new(0, .13f, 0), .025f, .09f, Needle, 3);

    /// <summary>
    /// The balls overlap between .24 and .27, and the red ring from .23 to .28 covers that neck. A
    /// spike points up, so the nose is a shape of its own that is turned by -90 degrees to point
    /// along -Z.
    /// </summary>
    private static Shape Snowman() => new Shape()
        .Ball(new(0, .12f, 0), .15f, Snow, 6)
        .Shell(new(0, .23f, 0), 6, [Red], (.125f, 0), (.07f, .05f))
        .Ball(new(0, .34f, 0), .1f, Snow, 6)
        .Cylinder(new(0, .41f, .02f), .06f, .1f, Coal, 5)
        .Add(new Shape().Spike(default, .025f, .11f, Orange), new(0, .34f, -.08f), new(-90, 0, 0));

    /// <summary>
    /// The roof starts at the wall's height, .27, and overhangs it by .035 on each side before it
    /// narrows to a ridge. Door and window lie at z -.15, half the depth of .3, so a deeper wall
    /// must move them too.
    /// </summary>
    private static Shape Cottage(uint wall, uint roof) => new Shape()
        .Block(default, new(.36f, .27f, .3f), wall)
        .Taper(new(0, .27f, 0), new(.43f, .17f, .37f), new(.16f, 0), roof)
        .Panel(new(-.07f, 0, -.15f), .09f, .18f, DarkWood)
        .Panel(new(.08f, .09f, -.15f), .09f, .09f, Blue);

    /// <summary>
    /// The cloth's tip and the pole's tip are both at .42; change them together.
    /// </summary>
    private static Shape Parasol(uint cloth) => new Shape()
        .Spike(default, .025f, .42f, White, 3)
        .Shell(default, 8, [cloth, White], (.24f, .3f), (0, .42f));
}
