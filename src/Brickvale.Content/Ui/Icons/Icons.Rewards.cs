/*
 * Draws the icons for money and prizes as lists of flat layers, each a path string with a colour.
 * A number after the colour makes the layer a stroke of that width; without it the path is filled.
 * Later layers cover earlier ones, so reordering a list changes the picture. CoinFace and
 * CoinStack return layers to spread into a sprite, and each sprite is built once, when the class
 * initialises.
 */
namespace Brickvale.Content;

// Currencies and prizes.
internal static partial class Icons
{
    public static IconSprite Coin { get; } = new(CoinFace(50, 50, 42));

    /// <summary>
    /// The Ink disc has a radius of 27 against the coin's 24, so a dark edge of 3 parts the front
    /// coin from the stacks behind it.
    /// </summary>
    public static IconSprite CoinPile { get; } = new([
        .. CoinStack(58, 52, 4), .. CoinStack(31, 72, 3), new(Disc(66, 67, 27), Ink), .. CoinFace(66, 67, 24)]);

    public static IconSprite Key { get; } = new(
        new("M44 56L82 18M78 24l9 9M65 37l8 8", GoldShade, 13),
        new("M43 54L81 16", Gold, 7),
        new(Disc(33, 67, 25), GoldShade),
        new(Disc(32, 65, 22), Gold),
        new("M17 61a16 16 0 0 1 12-12", GoldLight, 5),
        new(Disc(32, 68, 9), Ink));

    public static IconSprite Gem { get; } = new(
        new("M28 15h44l21 27-43 47L7 42z", 0x7F35D6),
        new("M7 42h26l17 47z", 0xA55CF5),
        new("M28 15h44l21 27H7z", 0xB873FF),
        new("M28 15h22L32 42H7z", 0xD9B0FF),
        new("M32 42h36L50 89z", 0xBE80FF),
        new("M50 15l18 27H32z", 0xF0E0FF));

    /// <summary>
    /// The arcs curve inward, which makes the notches real gaps. The front runs 5 below the notches
    /// where the shade runs 12, so it ends at 71 against 78. Change both its 5s together, or the
    /// left notch shifts.
    /// </summary>
    public static IconSprite Ticket { get; } = new(
        new("M13 22h74q6 0 6 6v12a10 10 0 0 0 0 20v12q0 6-6 6H13q-6 0-6-6V60a10 10 0 0 0 0-20V28q0-6 6-6z", 0xD6386C),
        new("M13 22h74q6 0 6 6v12a10 10 0 0 0 0 20v5q0 6-6 6H13q-6 0-6-6v-5a10 10 0 0 0 0-20V28q0-6 6-6z", 0xFF5C8A),
        new("M15 29h14", 0xFFB0C8, 4),
        new("M32 35l19 13-19 13zM53 35l19 13-19 13z", White));

    public static IconSprite Cash { get; } = new(
        new("M10 36l70-19 10 38-70 19z", GreenShade),
        new(Box(8, 36, 84, 47, 5), 0x267F33),
        new(Box(8, 34, 84, 42, 5), Green),
        new("M23 42h54q0 7 8 7v12q-8 0-8 7H23q0-7-8-7V49q8 0 8-7z", GreenShade),
        new(Disc(50, 55, 16) + Disc(25, 55, 4) + Disc(75, 55, 4), GreenLight),
        new("M56 49c-12-5-16 5-6 6s6 11-6 6M50 44v22", 0x267F33, 3.5f));

    public static IconSprite Star { get; } = new([
        .. Soft(FivePoints(50, 54, 41), GoldShade),
        .. Soft(FivePoints(50, 51, 37), Gold, 7),
        new("M25 43l16-3 7-14", GoldLight, 5)]);

    /// <summary>
    /// The outer star has the same centre, radius and stroke as the one in Star, so swapping the
    /// two icons keeps the outline in place.
    /// </summary>
    public static IconSprite StarEmpty { get; } = new([
        .. Soft(FivePoints(50, 54, 41), 0x8C93B2), .. Soft(FivePoints(50, 54, 31), 0x6A7094, 5)]);

    public static IconSprite Trophy { get; } = new(
        new("M28 23H12c0 18 6 25 22 28M72 23h16c0 18-6 25-22 28", GoldShade, 8),
        new("M43 56h14l4 20H39z", GoldShade),
        new("M25 10h50v26c0 36-50 36-50 0z", GoldShade),
        new("M25 10h42v26c0 32-42 33-42 0z", Gold),
        new("M32 18v18", GoldLight, 5),
        new(FivePoints(51, 34, 13), White),
        new(Box(26, 74, 48, 18, 5), WoodShade),
        new(Box(38, 79, 24, 8, 2), Gold));

    public static IconSprite Gift { get; } = new(
        new("M50 31C44 6 20 10 27 24q5 7 23 7C56 6 80 10 73 24q-5 7-23 7", GoldShade, 8),
        new(Box(16, 46, 68, 45, 6), RedShade),
        new(Box(16, 58, 60, 33, 6), Red),
        new(Box(10, 32, 80, 21, 5), Red),
        new("M17 39h14", RedLight, 5),
        new("M41 32h18v59H41z", Gold),
        new("M41 53h18v6H41z", GoldShade));

    public static IconSprite Safe { get; } = new(
        new(Box(18, 78, 16, 14, 3) + Box(66, 78, 16, 14, 3), Slate),
        new(Box(9, 10, 82, 75, 11), 0x6F7CA6),
        new(Box(9, 10, 82, 68, 11), Steel),
        new(Box(19, 19, 62, 52, 6), Mist),
        new("M19 29v7M19 54v7", Slate, 7),
        new("M38 31l28 28M66 31L38 59", Slate, 7),
        new(Disc(52, 45, 14), GoldShade),
        new(Disc(52, 43, 11), Gold),
        new(Disc(52, 44, 4), Bronze));

    public static IconSprite Dice { get; } = new([
        .. Soft("M50 11l35 18v42L50 89 15 71V29z", 0xB4C0E0, 7),
        new("M12 28l38 20v44L12 72z", 0xE2E9F8),
        new("M50 8l38 20-38 20-38-20z", White),
        new(Oval(50, 28, 11, 6), Red),
        new(Oval(23, 48, 5, 6) + Oval(39, 72, 5, 6) + Oval(60, 73, 4, 5) + Oval(69, 60, 4, 5) + Oval(78, 47, 4, 5), Ink)]);

    /// <summary>
    /// Integer arithmetic multiplies before it divides, as 11 / 12 alone would be 0. A radius of 42
    /// gives a gold disc of 38 raised by 3, an inner disc of 28 raised by 2 and a star of 18.
    /// </summary>
    private static IconLayer[] CoinFace(int x, int y, int radius) =>
    [
        new(Disc(x, y, radius), GoldShade),
        new(Disc(x, y - radius / 12, radius * 11 / 12), Gold),
        new(Disc(x, y - radius / 16, radius * 2 / 3), GoldShade),
        .. Soft(FivePoints(x, y - 1, radius * 4 / 9), GoldLight, 2),
    ];

    private static IEnumerable<IconLayer> CoinStack(int x, int bottom, int coins)
    {
        // Goes from the lowest coin up, so that each coin covers the back of the one below. With
        // bottom 52 and 4 coins, y takes 52, 41, 30 and 19; with 0 coins nothing is drawn. A
        // coin's side reaches y + 18, so 3 units of the next face down stay visible in front.
        for (int y = bottom; y > bottom - coins * 11; y -= 11)
        {
            yield return new($"M{x - 23} {y}v8a23 10 0 0 0 46 0v-8z", Bronze);
            yield return new($"M{x - 23} {y}v5a23 10 0 0 0 46 0v-5z", GoldShade);
            yield return new(Oval(x, y, 23, 10), Gold);
            yield return new(Oval(x, y, 13, 5), GoldLight);
        }
    }
}
