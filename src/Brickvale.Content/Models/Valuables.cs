using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>What lies on tiles and flies to the counters. Each is centred on the origin and faces -Z.</summary>
internal static class Valuables
{
    public static Mesh Coin { get; } = new Shape().Add(
        new Shape().Lathe(default, 12, 0xFFB300, (.2f, -.04f), (.2f, .04f)).Disc(new(0, .045f, 0), .14f, Glow(0xFFE066), 12),
        turn: new(-40, 15, 0));

    public static Mesh Gem { get; } = new Shape().Lathe(default, 6, 0xB873FF, (0, -.22f), (.2f, .05f), (.12f, .16f));

    public static Mesh Hamster { get; } = new Shape()
        .Ball(default, .2f, Orange).Ball(new(-.13f, .18f, 0), .07f, Pink, 5).Ball(new(.13f, .18f, 0), .07f, Pink, 5)
        .Ball(new(0, 0, -.13f), .11f, Cream, 5);
}
