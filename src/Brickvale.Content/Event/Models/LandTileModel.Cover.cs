/*
 * Grows the scenery on a wedge: the methods take the bare ground that Cover has made, add
 * miniatures and flat faces to it, and hand it back to be turned and merged into the tile. Variety
 * comes from Variant, the wedge's direction number from 0 to 5, so the same edges give the same
 * tile. The Joins flags settle what happens at the borders with neighbouring wedges, and
 * ReachesCentre tells whether the middle is free of pond and landmark.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

// What grows, stands or flows on a wedge of each kind of land.
internal static partial class LandTileModel
{
    private const uint Spruce = 0x3BAE62, Clay = 0xF5793A;

    private static Shape Forest(Shape ground, Wedge wedge)
    {
        ground
            .Fir(new(-.19f, 0, .68f), wedge.Pick(1.25f, 1.45f), Spruce)
            .Fir(new(.02f, 0, .43f), wedge.Pick(1.6f, 1.3f, 1.5f))
            .RoundTree(new(.21f, 0, .69f), wedge.Pick(1.15f, 1.3f), wedge.Pick<uint>(Leaf, Lime, Leaf));
        if (!wedge.JoinsRight) ground.Toadstool(new(.02f, 0, .78f));
        return wedge.ReachesCentre && wedge.Variant % 2 == 0 ? ground.Fir(new(0, 0, .17f), 1.3f, Spruce) : ground;
    }

    // The rows run along the edge, so that neighbouring fields join into one.
    private static Shape Field(Shape ground, Wedge wedge)
    {
        const float RowWidth = .16f, RowSpacing = .21f, Height = .05f, EarSpacing = .17f;
        // A fourth row would reach in to .15, where a pond or landmark lies. Three rows end at
        // .36, which is .312 along Z and just clears the pond's sand of radius .31.
        for (int row = 0; row < (wedge.ReachesCentre ? 4 : 3); row++)
        {
            float outer = .94f - row * RowSpacing, inner = outer - RowWidth;
            uint crop = row % 2 == 0 ? 0xFFCB35u : 0xFFDC5Cu;
            ground.Loft(default, crop, Outline(inner, outer, 0), Outline(inner + .025f, outer - .025f, Height));

            float middle = (inner + outer) / 2;
            // A wedge is as wide as its reach, so the row's middle is also its length: .86 / .17
            // gives 5 ears in the outermost row, then 3, 2 and 1 further in.
            int ears = (int)(middle / EarSpacing);
            for (int i = 0; i < ears; i++)
                ground.Ear(new((i - (ears - 1) / 2f) * EarSpacing, Height, middle * Apothem), (i + row) % 2 == 0);
        }
        return wedge.Variant == 1 ? ground.Haystack(new(-.1f, .03f, .56f)) : ground;

        Vector3[] Outline(float inner, float outer, float y) => [End(-1, inner, y), End(1, inner, y), End(1, outer, y), End(-1, outer, y)];

        // A row runs right up to a border with another field, to meet the row there, and stops .03
        // short of other land.
        Vector3 End(int side, float reach, float y) => Corner(side, reach, y) - Vector3.UnitX * side * (wedge.Joins(side) ? 0 : .03f);
    }

    private static Shape Village(Shape ground, Wedge wedge)
    {
        // Odd wedges are mirrored. Three yaws against two scales repeat after six wedges, so no
        // two of these outer cottages on a tile share both.
        float side = wedge.Pick(1, -1);
        ground
            .Cottage(new(.06f * side, 0, .62f), wedge.Pick(75, 10, 100), wedge.Pick(1.5f, 1.35f), wedge.Pick(Red, Red, Clay))
            .RoundTree(new(-.3f * side, 0, .72f), .7f, Lime);
        return wedge.ReachesCentre && wedge.Variant % 2 == 0 ? ground.Cottage(new(0, 0, .25f), 30, 1.1f, Clay) : ground;
    }

    // A stream between sandy banks, which widens into a lake towards any water beside it.
    private static Shape Water(Shape ground, Wedge wedge)
    {
        const float Y = 3 * Coat;
        foreach (int side in (int[])[-1, 1])
        {
            // Beside water the bank is the border itself, which both wedges fill up to. Otherwise
            // sand is left over beyond the stream.
            Vector3[] bank = wedge.Joins(side)
                ? [Corner(side, Rim, Y)]
                : [new(side * .11f, Y, .2f), new(side * .2f, Y, .43f), new(side * .34f, Y, .66f), new(side * .41f, Y, Apothem * Rim)];
            Vector3[] half = [new(0, Y, 0), .. bank, new(0, Y, Apothem * Rim)];
            // Mirrored points run the other way round. Reversing those after the first makes the
            // left half wind like the right one, and so face up as well.
            if (side < 0) Array.Reverse(half, 1, half.Length - 1);
            ground.Face(Pond, half);
        }

        ground.Patch(new(-.1f, Y, .72f), .17f, .025f, PondLight).Patch(new(.04f, Y, .42f), .12f, .025f, PondLight);
        if (!wedge.JoinsLeft) ground.Reeds(new(-.31f, 0, .62f));
        return (wedge.Variant % 3) switch
        {
            0 => ground.Duck(new(.08f, Y, .6f)),
            1 => ground.LilyPad(new(.14f, Y, .64f)).LilyPad(new(-.03f, Y, .55f), .7f),
            _ => ground,
        };
    }

    private static Shape Meadow(Shape ground, Wedge wedge)
    {
        uint petals = wedge.Pick<uint>(White, Pink, White, 0xFF7A9C);
        ground
            .Disc(new(wedge.Pick(-.14f, .16f), Coat, .64f), .17f, 0xB0EC66, 7)
            .Flower(new(-.31f, 0, .73f), petals)
            .Flower(new(-.18f, 0, .63f), White)
            .Flower(new(.3f, 0, .74f), Pink)
            .Flower(new(.05f, 0, wedge.ReachesCentre ? .25f : .39f), petals);
        // Sheep stand on wedges 0, 2 and 4, which pick 70, -50 and 200 degrees, so those on one
        // tile look different ways.
        return wedge.Variant % 2 == 0
            ? ground.Sheep(new(.08f, 0, .6f), wedge.Pick(70, 200, -50))
            : ground.Flower(new(.02f, 0, .72f), petals).Flower(new(.16f, 0, .55f), White);
    }

    private static Shape Rainbow(Shape ground)
    {
        const float BandWidth = .105f;
        // Five bands of .105 reach inwards from .972 to .447 and leave plain ground within.
        foreach (var (i, colour) in ((uint[])[0xFF7E9D, 0xFFB25E, 0xFFEA7A, 0x86E68C, 0x74C6FF]).Index())
        {
            float outer = Rim - i * BandWidth, inner = outer - BandWidth;
            ground.Face(Glow(colour), Corner(-1, inner, Coat), Corner(1, inner, Coat), Corner(1, outer, Coat), Corner(-1, outer, Coat));
        }
        return ground.Lathe(new(0, .03f, .62f), 4, Glow(White), (0, 0), (.055f, .09f), (0, .18f));
    }
}
