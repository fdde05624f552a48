/*
 * Models the three gathering stations, each as a still body with one moving part on top. A
 * property builds its model on first reading and returns the same one from then on. Moving parts
 * are shaped around their own origin, which is the point they turn about, and are then placed
 * where the body has its mast, stem or tower. Fronts face negative Z.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The gathering stations, in the units of the shared props.</summary>
internal static class StationModels
{
    private const uint Berry = 0xD6336C;

    public static Model LumberCamp => field ??= BuildLumberCamp();

    public static Model BerryHut => field ??= BuildBerryHut();

    public static Model WheyBarn => field ??= BuildWheyBarn();

    private static Model BuildLumberCamp()
    {
        var camp = new Shape()
            .House(new(-.16f, 0, 0), new(.62f, .42f, .52f), .28f, Wood, Needle)
            .Door(new(-.28f, 0, -.31f))
            .Window(new(-.02f, .14f, -.31f))
            .Flue(new(-.32f, .5f, .1f), .26f)
            .Taper(new(.4f, 0, .08f), new(.22f, .12f, .22f), new(.14f, .14f), Slate)
            .Block(new(.4f, .12f, .08f), new(.07f, .62f, .07f), Orange)
            .Roll(new(.36f, 0, -.22f), new(.36f, .09f, -.22f), .075f, DarkWood, Timber);
        // Four logs clad the front wall. At a radius of .052 and a spacing of .1 they overlap
        // slightly and leave no gap, and they bulge out to Z -.307, just behind the door and
        // window at -.31.
        for (int i = 0; i < 4; i++) camp.Log(new(-.52f, .055f + i * .1f, -.255f), new(.2f, .055f + i * .1f, -.255f), .052f);
        var jib = new Shape()
            .Block(new(0, 0, -.1f), new(.06f, .06f, .54f), Orange)
            .Block(new(0, -.06f, .14f), new(.11f, .13f, .11f), Coal)
            .Rod(new(0, -.2f, -.33f), new(0, 0, -.33f), .008f, Coal, 3)
            .Log(new(-.14f, -.24f, -.33f), new(.14f, -.24f, -.33f), .05f);

        // The jib's origin lands on the tip of the mast, .12 + .62 = .74, so it swings about the
        // mast. Smoke rises from .78, just over the flue's top at .5 + .26 = .76.
        return new(camp)
        {
            Parts = [new(jib, new(.4f, .74f, .08f), Motions.Swing(new(0, 28, 0), 5), Rest: new(0, -18, 0))],
            Chimneys = [new(new(-.32f, .78f, .1f))],
        };
    }

    private static Model BuildBerryHut()
    {
        var hut = new Shape()
            .Cylinder(new(-.2f, 0, 0), .28f, .42f, Cream)
            .Block(new(-.2f, 0, -.24f), new(.22f, .3f, .1f), Cream)
            .Door(new(-.2f, 0, -.29f))
            .Shell(new(-.2f, .38f, 0), 10, [Berry, Shade(Berry, 1.16f)], (.2f, .02f), (.38f, 0), (.34f, .16f), (.2f, .3f), (0, .35f))
            .Cylinder(new(-.2f, .7f, 0), .018f, .14f, Needle, 4)
            .House(new(.32f, 0, .04f), new(.4f, .26f, .42f), .15f, Glass, 0xC8F1F7)
            .Framed(new(.32f, 0, -.17f), .18f, .24f, Lime, White)
            .Crate(new(.08f, 0, -.28f), .13f, Berry)
            .Crate(new(.5f, 0, -.27f), .13f, Purple);
        var leaves = new Shape().Ball(default, .035f, Gold, 5);
        var leaf = new Shape().Prism(default, .015f, Lime, new(0, 0), new(.1f, -.06f), new(.24f, 0), new(.1f, .06f));
        // Four leaves a quarter turn apart, each tilted by 14 degrees, make a rotor.
        for (int i = 0; i < 4; i++) leaves.Add(leaf, turn: new(14, 90 * i, 0));

        // The stem ends at .7 + .14 = .84, which is where the rotor turns. A taller stem needs the
        // same change here.
        return new(hut) { Parts = [new(leaves, new(-.2f, .84f, 0), Motions.Spin(new(0, 140, 0)))] };
    }

    private static Model BuildWheyBarn()
    {
        var barn = new Shape()
            .House(new(-.2f, 0, 0), new(.62f, .44f, .54f), .26f, Red, Slate)
            .Framed(new(-.2f, 0, -.27f), .34f, .36f, Shade(Red, .78f), White)
            .Rod(new(-.35f, .03f, -.285f), new(-.05f, .33f, -.285f), .012f, White, 4)
            .Rod(new(-.05f, .03f, -.285f), new(-.35f, .33f, -.285f), .012f, White, 4)
            .Window(new(-.2f, .44f, -.27f), height: .13f)
            .Taper(new(.38f, 0, .1f), new(.24f, .8f, .24f), new(.06f, .06f), Stone)
            .Barrel(new(.26f, 0, -.22f), Steel, White, .07f)
            .Barrel(new(.43f, 0, -.2f), Steel, White, .07f);
        var wheel = new Shape().Rod(new(0, 0, -.03f), new(0, 0, .08f), .035f, Red);
        // Eight vanes at 45 degrees close the circle, and an even count keeps the two colours
        // alternating all the way round. Each starts at .03, inside the hub's radius of .035, so
        // no gap shows.
        for (int i = 0; i < 8; i++)
        {
            var vane = new Shape().Taper(new(0, .03f, 0), new(.025f, .19f, .012f), new(.1f, .012f), i % 2 == 0 ? White : Blue);
            wheel.Add(vane, turn: new(0, 0, 45 * i));
        }

        // The hub sits at .8, the height of the tower, and slightly in front of it so that the
        // vanes turn clear of the stone.
        return new(barn) { Parts = [new(wheel, new(.38f, .8f, 0), Motions.Spin(new(0, 0, -110)), Rest: new(12, 0, 0))] };
    }
}
