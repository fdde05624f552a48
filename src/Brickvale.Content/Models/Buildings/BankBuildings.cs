/*
 * Models the two banks and their coin tokens from simple solids. The list hands out factories, so
 * a model is built only when BuildingArt first asks for it. What stands still is merged into one
 * shape per bank, while the turning emblem and the vault handle are separate moving parts.
 * Coordinates are those of the model before OnYard places it.
 */
using static Brickvale.Content.Paint;
using static Brickvale.Content.Treasures;

namespace Brickvale.Content;

/// <summary>Where gold and silver end up.</summary>
internal static class BankBuildings
{
    /// <summary>
    /// Each read creates new BuildingArt objects with caches of their own; BuildingModels reads the
    /// list once and keeps the result. Its Find compares ids exactly, so the spelling here matters.
    /// </summary>
    public static IEnumerable<BuildingArt> All =>
    [
        new("bank", Bank, () => new Shape().Add(Coin(Gold), turn: new(-40, 0, 0))),
        new("silverbank", SilverBank, () => new Shape().Add(Coin(Silver), turn: new(-40, 0, 0))),
    ];

    private static Model Bank()
    {
        const uint Roof = 0x1FA58C;
        // Coplanar faces would flicker, so flat details float slightly: the carpets lie .005 above
        // the steps at .05 and .10, and the cream pediment stands .006 in front of the gable.
        var bank = new Shape()
            .Block(new(0, 0, -.36f), new(.8f, .05f, .6f), Stone)
            .Block(new(0, .05f, -.3f), new(.72f, .05f, .54f), Cream)
            .Patch(new(0, .055f, -.61f), .2f, .1f, Red)
            .Patch(new(0, .105f, -.37f), .2f, .4f, Red)
            .Storeys(new(0, 0, .14f), new(1.16f, .6f, .5f), Cream, Slate, 2, 4)
            .Block(new(0, .6f, .14f), new(1.22f, .05f, .56f), White)
            .Taper(new(0, .65f, .14f), new(1.16f, .14f, .5f), new(.86f, .16f), Roof)
            .Panel(new(0, .1f, -.125f), .22f, .34f, DarkWood)
            .Block(new(0, .6f, -.22f), new(.7f, .06f, .38f), White)
            .Gable(new(0, .66f, -.16f), new(.7f, .2f, .48f), Roof)
            .Face(Cream, new(-.29f, .67f, -.406f), new(.29f, .67f, -.406f), new(0, .83f, -.406f))
            .Shell(new(0, .7f, .17f), 8, [White], (.25f, 0), (.25f, .22f))
            .Shell(new(0, .7f, .17f), 8, [Gold], (.25f, .2f), (.31f, .24f), (.26f, .26f))
            .Shell(new(0, .96f, .17f), 8, [Roof, Shade(Roof, .8f)], (.26f, 0), (.22f, .11f), (.12f, .19f), (0, .22f));
        // Four columns at x -.27, -.09, .09 and .27 stand on the upper step at .1 and are .5 high,
        // so they end at the porch slab at .6.
        for (int i = 0; i < 4; i++) bank.Shell(new(-.27f + i * .18f, .1f, -.37f), 5, [White], (.055f, 0), (.045f, .5f));
        foreach (float x in new[] { -.54f, .54f }) bank.Ball(new(x, .1f, -.3f), .12f, Leaf, 5);
        return new Model(bank) { Parts = [Emblem(Gold, new(-.04f, 1.36f, .24f))] }.OnYard(0xE9D9B4);
    }

    private static Model SilverBank()
    {
        const uint Navy = 0x34529E;
        var bank = new Shape()
            .Storeys(new(0, 0, .24f), new(.56f, .98f, .46f), Navy, Glow(Glass), 4, 3)
            .Box(new(0, .98f, .24f), new(.62f, .05f, .52f), Gold)
            .Taper(new(0, 1.03f, .24f), new(.56f, .14f, .46f), new(.2f, .14f), Navy)
            .Taper(new(0, 0, -.2f), new(.74f, .52f, .7f), new(.62f, .1f), Navy)
            .Block(new(0, .52f, -.13f), new(.66f, .05f, .28f), Steel)
            .Patch(new(0, .008f, -.62f), .3f, .16f, Red);
        foreach (float x in new[] { -.46f, .46f })
        {
            bank.Storeys(new(x, 0, .1f), new(.34f, .58f, .46f), Silver, Navy, 1, 2)
                .Taper(new(x, .58f, .1f), new(.38f, .14f, .5f), new(.14f, .24f), Blue);
        }

        // The vault's door lies on the sloping front, where the camera sees it whole.
        Vector3 door = new(0, .26f, -.4f), slope = new(-60, 0, 0);
        var plate = new Shape().Shell(default, 10, [Silver], (.27f, 0), (.25f, .05f), (.2f, .05f)).Disc(new(0, .05f, 0), .2f, Slate, 10);
        bank.Add(plate, door, slope);
        var handle = new Shape();
        // Three bars crossing at 60 degrees make six spokes. They start at .06, just clear of the
        // plate's disc at .05.
        for (int i = 0; i < 3; i++) handle.Add(new Shape().Block(new(0, .06f, 0), new(.34f, .04f, .045f), Gold), turn: new(0, 60 * i, 0));
        return new Model(bank) { Parts = [new(handle, door, Motions.Swing(new(0, 120, 0), 4), slope), Emblem(Silver, new(0, 1.33f, .26f))] }
            .OnYard(0xB9C6DE);
    }

    /// <summary>
    /// The coin is modelled lying flat, so a spin about Z flips it over its edge and shows both
    /// faces instead of turning it invisibly about its own axis.
    /// </summary>
    private static MovingPart Emblem(uint metal, Vector3 at) =>
        new(new Shape().Add(Coin(metal), scale: 1.2f), at, Motions.Spin(new(0, 0, 100)), Facing.Propped(48));
}
