/*
 * Builds a fresh model on each call, to be passed to LandTileModel.Build as the landmark. Build
 * merges the body into the tile and carries the parts over as they are, so whatever moves has to
 * be a part, and the rest belongs to the body. The body is added without being moved, so it must
 * be modelled around the tile's centre with the ground at height 0.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>What may stand in the middle of a land builder tile, within 0.3 of its centre.</summary>
internal static class Landmarks
{
    public static Model Windmill()
    {
        var tower = new Shape()
            .Disc(new(0, .008f, 0), .33f, Timber, 6)
            .Lathe(default, 6, Cream, (.19f, 0), (.12f, .42f))
            .Cone(new(0, .42f, 0), .17f, .19f, Red, 6)
            .Block(new(0, 0, -.14f), new(.08f, .13f, .1f), DarkWood);
        var sails = new Shape().Ball(default, .04f, DarkWood, 4);
        var sail = new Shape().Block(default, new(.025f, .36f, .025f), DarkWood).Block(new(.055f, .09f, 0), new(.1f, .27f, .015f), White);
        // A sail rises .36 from the hub at the origin, so quarter turns about Z make a cross that
        // spins about its middle.
        for (int i = 0; i < 4; i++) sails.Add(sail, turn: new(0, 0, 90 * i));
        // The hub sits .2 in front of the tower's axis, beyond the roof's radius of .17. At a
        // height of .46 the sails clear the ground by about .1.
        return new(tower) { Parts = [new(sails, new(0, .46f, -.2f), Motions.Spin(new(0, 0, 50)), Rest: new(16, 0, 0))] };
    }

    public static Model ClockTower()
    {
        var tower = new Shape()
            .Disc(new(0, .008f, 0), .27f, Cream, 6)
            .Block(default, new(.2f, .48f, .2f), White)
            .Taper(new(0, .48f, 0), new(.27f, .27f, .27f), default, Blue)
            .Ball(new(0, .76f, 0), .035f, Gold, 4);
        // Both panels lie on the wall, half of the tower's width from its axis, and the quarter
        // turns repeat them on the other walls.
        var face = new Shape().Panel(new(0, .32f, -.1f), .11f, .11f, Gold).Panel(new(0, 0, -.1f), .08f, .15f, DarkWood);
        for (int i = 0; i < 4; i++) tower.Add(face, turn: new(0, 90 * i, 0));
        return new(tower);
    }

    public static Model GreatOak() => new(new Shape().Oak(default, .95f, Lime));

    public static Model CherryTree() => new(new Shape().Oak(default, .8f, 0xFFA9C6));

    /// <summary>
    /// The water lies .006 above the top of the stone so as not to be buried in it. The roof starts
    /// .02 below the tops of the posts, which closes the gap.
    /// </summary>
    public static Model Well() => new(new Shape()
        .Disc(new(0, .008f, 0), .22f, Cream, 8)
        .Cylinder(default, .1f, .08f, Stone, 6)
        .Disc(new(0, .086f, 0), .07f, Water, 6)
        .Block(new(0, 0, -.085f), new(.025f, .22f, .025f), DarkWood)
        .Block(new(0, 0, .085f), new(.025f, .22f, .025f), DarkWood)
        .Gable(new(0, .2f, 0), new(.17f, .08f, .23f), Blue));

    public static Model Sailboat()
    {
        var boat = new Shape()
            .Prism(default, .07f, Wood, new(-.17f, -.07f), new(.09f, -.07f), new(.2f, 0), new(.09f, .07f), new(-.17f, .07f))
            .Block(default, new(.02f, .42f, .02f), DarkWood)
            .Taper(new(-.06f, .11f, 0), new(.22f, .3f, .05f), new(.02f, .02f), White)
            .Taper(new(.1f, .1f, 0), new(.13f, .2f, .04f), default, Red);
        // The hull rocks along with the sails, so the body stays empty, but Build still needs one
        // to merge.
        return new(new Shape()) { Parts = [new(boat, new(0, .01f, 0), Motions.Swing(new(7, 10, 0), 3.2f), Rest: new(0, -20, 0))] };
    }

    public static Model Castle()
    {
        // At 1.5 times the size, the middle turret's roof ends at .765, just under the gold ball
        // at .78.
        var castle = new Shape().Cylinder(default, .27f, .17f, Stone, 6).Add(Turret(), scale: 1.5f);
        for (int i = 0; i < 3; i++) castle.Add(Turret(), Rotations.Euler(0, 120 * i, 0).Rotate(new(0, 0, .25f)));
        return new(castle.Ball(new(0, .78f, 0), .04f, Gold, 4));

        static Shape Turret() => new Shape().Cylinder(default, .085f, .31f, White, 6).Cone(new(0, .31f, 0), .12f, .2f, Purple, 6);
    }

    public static Model Crystal()
    {
        var gem = new Shape().Lathe(default, 5, 0xE9A8FF, (0, 0), (.14f, .2f), (0, .5f));
        var hover = Motions.Both(Motions.Slide(new(0, .06f, 0), 2.4f), Motions.Spin(new(0, 50, 0)));
        // The gem rests .03 above the top of its stone.
        return new(new Shape().Lathe(default, 6, Stone, (.17f, 0), (.14f, .06f))) { Parts = [new(gem, new(0, .09f, 0), hover)] };
    }
}
