using static Brickvale.Content.Paint;

namespace Brickvale.Content;

internal static class FarmBuildings
{
    public static IEnumerable<BuildingArt> All =>
    [
        new("windmill", Windmill, FlourSack),
    ];

    private static Model Windmill()
    {
        var tower = new Shape()
            .Lathe(default, 8, Stone, (.5f, 0), (.47f, .15f))
            .Lathe(default, 8, Cream, (.42f, .15f), (.29f, .95f))
            .Lathe(default, 8, Wood, (.46f, .42f), (.46f, .47f))
            .Lathe(default, 8, Red, (.38f, .95f), (.26f, 1.18f), (0, 1.38f))
            .Block(new(0, .05f, -.41f), new(.2f, .3f, .1f), DarkWood)
            .Add(FlourSack(), new(.5f, .13f, -.38f), scale: .8f)
            .Add(FlourSack(), new(.62f, .11f, -.16f), scale: .7f);

        var sail = new Shape().Block(default, new(.045f, .74f, .04f), DarkWood).Block(new(.11f, .18f, 0), new(.19f, .55f, .02f), White);
        var sails = new Shape().Rod(new(0, 0, -.05f), new(0, 0, .2f), .06f, Gold);
        for (int i = 0; i < 4; i++) sails.Add(sail, turn: new(0, 0, 35 + 90 * i));

        return new(tower) { Parts = [new(sails, new(0, 1.02f, -.44f), Motions.Spin(new(0, 0, -70)), Rest: new(26, 0, 0))] };
    }

    private static Shape FlourSack() => new Shape()
        .Lathe(default, 6, Cream, (.12f, -.16f), (.17f, -.05f), (.06f, .1f), (.11f, .18f))
        .Cylinder(new(0, .07f, 0), .085f, .04f, Red, 6);
}
