/*
 * Builds a casino, a club and an open-air stage, with a chip, a record and a musical note as their
 * companion shapes. Each building method gathers its still pieces into one `Shape` and passes what
 * spins, hops or sways to the `Model` as separate parts. Repeated pieces such as tiles, rays,
 * cards and fans come from loops whose index arithmetic sets both place and paint. The neon paints
 * are shared across the buildings, and `Beat` ties the stage's motions together.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>Where the valley goes out in the evening.</summary>
internal static class NightlifeBuildings
{
    private const uint NeonPink = 0xFF4FB8, NeonBlue = 0x45E6FF, NeonYellow = 0xFFEB5A, Night = 0x2F2A5C, Crimson = 0xD92B44;
    /// <summary>
    /// The crowd hops on this value and the performer sways on twice it, so changing it keeps them
    /// in time.
    /// </summary>
    private const float Beat = .5f;

    public static IEnumerable<BuildingArt> All =>
    [
        new("casino", Casino, () => new Shape().Add(Chip(Crimson), turn: new(-25, 0, 0))),
        new("club", Club, Record),
        new("openair", OpenAirStage, () => Note(NeonPink)),
    ];

    private static Model Casino()
    {
        // The centre of the round hall, reused for the drum, its cornice and the wheel on top, so
        // that they stay on one axis.
        Vector3 hall = new(0, 0, .14f);
        var casino = new Shape()
            .Shell(hall, 16, [Crimson, Glow(NeonYellow)], (.5f, 0), (.5f, .5f))
            .Shell(hall, 16, [Gold], (.5f, .5f), (.57f, .56f), (.57f, .63f), (.48f, .64f), (.44f, .58f))
            .Block(new(0, 0, -.38f), new(.36f, .32f, .2f), Crimson)
            .Panel(new(0, 0, -.486f), .22f, .26f, Glow(NeonYellow))
            .Box(new(0, .32f, -.42f), new(.46f, .06f, .26f), Gold)
            .Patch(new(0, .008f, -.59f), .24f, .22f, Crimson)
            .Add(Die(), new(.48f, 0, -.36f), new(0, 15, 0), .28f)
            .Add(Chip(Blue), new(-.46f, .04f, -.38f), scale: .95f)
            .Add(Chip(Crimson), new(-.44f, .12f, -.35f), new(0, 20, 0), .95f);
        // The two side cards lean 24 degrees either way and shift .096 to the side they lean to,
        // which opens the fan. The upright card is brighter and .03 nearer the front, so it
        // overlaps both.
        var hand = new Shape();
        foreach (var (lean, suit) in new[] { (24, Night), (-24, Night), (0, Crimson) })
        {
            var card = new Shape()
                .Block(default, new(.3f, .62f, .02f), Glow(lean == 0 ? White : 0xE6E8F5))
                .Add(new Shape().Disc(default, .1f, suit, 4), new(0, .44f, -.016f), new(-90, 0, 0));
            hand.Add(card, new(-lean * .004f, 0, lean == 0 ? -.03f : 0), new(0, 0, lean));
        }
        casino.Add(hand, new(-.22f, .55f, .52f), Facing.Leaning(14), .85f);

        // The ball is part of the wheel's shape and turns with it. It sits about .35 from the
        // centre, on the sloping ring between .26 and .45. The wheel's rim nearly fills the
        // cornice's inner lip.
        var wheel = new Shape()
            .Shell(default, 16, [Crimson, Night], (.45f, 0), (.26f, .01f))
            .Shell(default, 8, [0x1FA55C], (.29f, 0), (0, .09f))
            .Block(new(0, .09f, 0), new(.3f, .035f, .04f), Gold)
            .Block(new(0, .09f, 0), new(.04f, .035f, .3f), Gold)
            .Shell(new(.2f, .05f, -.29f), 5, [Glow(White)], (.055f, 0), (0, .06f));
        return new Model(casino) { Parts = [new(wheel, hall with { Y = .6f }, Motions.Spin(new(0, 80, 0)))] }.OnYard(0x2E9463);
    }

    private static Model Club()
    {
        const uint Wall = 0x6A3BC4;
        var club = new Shape()
            .Storeys(new(0, 0, .08f), new(.86f, .46f, .76f), Wall, Glow(NeonBlue), 1, 4)
            .Block(new(0, .46f, .08f), new(.92f, .04f, .82f), Glow(NeonPink))
            .Patch(new(0, .505f, .08f), .84f, .74f, Night)
            .Block(new(0, 0, -.34f), new(.3f, .32f, .12f), Night)
            .Panel(new(0, 0, -.406f), .2f, .26f, Glow(NeonPink))
            .Patch(new(0, .008f, -.55f), .22f, .3f, Crimson)
            .Add(Speaker(), at: new(-.34f, 0, -.44f))
            .Add(Speaker(), at: new(.34f, 0, -.44f))
            .Rod(new(-.2f, .5f, .42f), new(-.16f, 1.05f, .34f), .03f, Steel, 4);
        uint[] lights = [Glow(NeonBlue), Glow(NeonPink), Glow(NeonYellow), Glow(Purple)];
        // Multiplying the row by 3 shifts the paints one place along in each row: row 0 takes
        // lights 0, 1, 2, 3 and row 1 takes 3, 0, 1, 2. Thus no tile touches its own paint edge to
        // edge. Tiles are .03 smaller than their pitch both ways, which leaves a dark grid.
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 4; column++)
                club.Patch(new(-.3f + column * .2f, .512f, -.18f + row * .175f), .17f, .145f, lights[(column + row * 3) % lights.Length]);

        // Each band of mirrors starts on another paint, which makes a chequer.
        uint[] mirrors = [Glow(White), Steel, Glow(Glass), Stone, Glow(White), Steel, Glow(Glass), Stone];
        var ball = new Shape();
        // Each band takes four paints starting from `band % 4`, and they go three times round its
        // 12 sides. The list repeats its four paints so that a slice starting at 3 still fits,
        // using entries 3 to 6.
        for (int band = 0; band < 5; band++) ball.Shell(default, 12, mirrors.AsSpan(band % 4, 4), Latitude(band), Latitude(band + 1));
        return new Model(club) { Parts = [new(ball, new(-.16f, 1.1f, .34f), Motions.Spin(new(0, 90, 0)))] }.OnYard(0x574F85);

        // Gives the radius and height of a ring on a sphere of radius .24, in steps of 36 degrees
        // from the bottom pole. Ring 0 is (0, -.24) and ring 1 about (.141, -.194). The 5 must
        // match the number of bands, or the ball does not close.
        static (float, float) Latitude(int band) => (.24f * MathF.Sin(band * MathF.PI / 5), -.24f * MathF.Cos(band * MathF.PI / 5));
    }

    private static Model OpenAirStage()
    {
        var stage = new Shape()
            .Box(new(0, 0, .2f), new(1, .17f, .56f), Night)
            .Patch(new(0, .175f, .18f), .9f, .44f, Cream)
            .Panel(new(0, .07f, -.086f), .92f, .05f, Glow(NeonBlue))
            .Add(Speaker(), new(-.6f, 0, .04f), scale: 1.35f)
            .Add(Speaker(), new(.6f, 0, .04f), scale: 1.35f)
            .Cylinder(new(.24f, .17f, .24f), .09f, .1f, Blue, 6)
            .Disc(new(.24f, .275f, .24f), .075f, White, 6);

        // The shell fans out behind the stage: a roof would hide the band from the camera.
        uint[] rainbow = [Purple, NeonPink, Orange, NeonYellow, Orange, NeonPink, Purple];
        // The seven rays turn from -69 to 69 degrees in steps of 23. The 3 is the middle index, so
        // it has to change with the length of the list. The inner shape takes the turn and the
        // outer one the 22 degree tilt, which leans the whole fan back as one plane.
        for (int i = 0; i < rainbow.Length; i++)
        {
            var ray = new Shape()
                .Taper(default, new(.04f, .6f, .05f), new(.25f, .05f), Glow(rainbow[i]))
                .Block(new(0, .58f, 0), new(.27f, .05f, .09f), White);
            stage.Add(new Shape().Add(ray, turn: new(0, 0, (i - 3) * 23)), new(-.04f, .2f, .32f), new(22, 0, 0));
        }

        uint[] shirts = [Crimson, Blue, Gold, White, Purple, Orange, Teal];
        Shape[] crowds = [new(), new()];
        int fans = 0;
        // `fans` counts on across both rows, alternating the two crowds and cycling the shirts;
        // fan 7 wears the first one again. Dividing by `2f` centres a row of any count: four fans
        // stand at -.33, -.11, .11 and .33, in the gaps of the five in the other row. Integer
        // division would push them off centre.
        foreach (var (z, count) in new[] { (-.28f, 5), (-.52f, 4) })
            for (int i = 0; i < count; i++, fans++)
                crowds[fans % 2].Add(Figure(shirts[fans % shirts.Length]), at: new((i - (count - 1) / 2f) * .22f, 0, z));

        Vector3 hop = new(0, .08f, 0);
        // Nine fans need only two moving parts, because each crowd is a single shape. The .5 phase
        // sets the second crowd against the first.
        return new Model(stage)
        {
            Parts =
            [
                new(crowds[0], default, Motions.Slide(hop, Beat)),
                new(crowds[1], default, Motions.Slide(hop, Beat, .5f)),
                new(new Shape().Add(Figure(Crimson), scale: 1.3f), new(-.04f, .17f, .08f), Motions.Swing(new(0, 0, 16), 2 * Beat)),
            ],
        }.OnYard(Sand);
    }

    /// <summary>
    /// The head and hair shells meet at (.06, .02) and need the same centre and side count to join.
    /// </summary>
    private static Shape Figure(uint shirt) => new Shape()
        .Shell(default, 4, [shirt], (.07f, 0), (.095f, .13f), (0, .17f))
        .Shell(new(0, .21f, 0), 5, [0xFFCFA3], (.04f, -.06f), (.06f, .02f))
        .Shell(new(0, .21f, 0), 5, [DarkWood], (.06f, .02f), (0, .045f));

    private static Shape Speaker()
    {
        // A disc faces up, so the -90 turn points it towards -Z. At -.09 it stands just clear of
        // the cabinet's front at -.085.
        var cone = new Shape().Disc(default, .085f, Glow(NeonYellow), 6).Disc(new(0, .005f, 0), .045f, Night, 6);
        return new Shape()
            .Block(default, new(.21f, .4f, .17f), Coal)
            .Add(cone, new(0, .11f, -.09f), new(-90, 0, 0))
            .Add(cone, new(0, .3f, -.09f), new(-90, 0, 0), .8f);
    }

    /// <summary>A die one unit wide, standing on the origin.</summary>
    private static Shape Die()
    {
        // The box runs from 0 to 1 in height, so its centre is at .5.
        var die = new Shape().Box(default, Vector3.One, White);
        (Vector3, float[])[] faces = [(default, [-.24f, 0, .24f]), (new(-90, 0, 0), [0]), (new(0, 0, -90), [-.18f, .18f])];
        // Each set of pips is laid out as if on top, .52 above the die's centre, then turned about
        // that centre and lifted by .5. The turns give three pips on top, one in front and two on
        // the +X side; the other sides stay blank. Using `pip` for both X and Z puts them on a
        // diagonal.
        foreach (var (turn, pips) in faces)
        {
            var face = new Shape();
            foreach (float pip in pips) face.Disc(new(pip, .52f, pip), .13f, Night, 5);
            die.Add(face, new(0, .5f, 0), turn);
        }
        return die;
    }

    /// <summary>
    /// The rim folds in to .125, where the painted disc takes over at the same height and radius.
    /// </summary>
    private static Shape Chip(uint paint) => new Shape()
        .Shell(default, 12, [paint, White], (.18f, -.04f), (.18f, .04f), (.125f, .04f))
        .Disc(new(0, .04f, 0), .125f, paint, 12)
        .Disc(new(0, .046f, 0), .06f, Gold, 4);

    private static Shape Record() => new Shape().Add(
        new Shape().Shell(default, 12, [Night, Night, Slate], (.19f, -.015f), (.19f, .015f), (0, .015f))
            .Disc(new(0, .02f, 0), .085f, Glow(NeonPink))
            .Disc(new(0, .025f, 0), .025f, White, 5),
        turn: new(-25, 0, 0));

    private static Shape Note(uint paint)
    {
        // The beam is fitted to the stems, which stand .05 right of the note heads, at -.05 and
        // .14. Its centre, .045, is their midpoint, and its width, .23, is their distance plus one
        // stem's width.
        var note = new Shape().Block(new(.045f, 0, .13f), new(.23f, .05f, .08f), paint);
        foreach (float x in new[] { -.1f, .09f })
            note.Cylinder(new(x, 0, -.11f), .075f, .05f, paint, 6).Block(new(x + .05f, 0, 0), new(.04f, .05f, .22f), paint);
        return new Shape().Add(note, turn: new(-30, 0, 0));
    }
}
