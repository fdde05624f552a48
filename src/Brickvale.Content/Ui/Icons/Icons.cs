namespace Brickvale.Content;

/// <summary>The interface's icons, on a 100 by 100 grid. Other files of this class hold the icons of one topic each.</summary>
internal static partial class Icons
{
    public static IconSprite Coin { get; } = new(
        new(Disc(50, 50, 42), 0xF5A300),
        new(Disc(50, 47, 38), 0xFFD23C),
        new(Disc(50, 48, 26), 0xF5A300),
        new("M50 30l6 12 13 2-10 9 3 13-12-7-12 7 3-13-10-9 13-2z", 0xFFF0A8));

    private static string Disc(int x, int y, int radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";
}
