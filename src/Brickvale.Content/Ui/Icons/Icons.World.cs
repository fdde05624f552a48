/*
 * Draws the icons for the map, its biomes and its creatures, each as layers painted from back to
 * front. Each biome begins with Plot, a slab of ground in its own colours, and sets its scenery on
 * top; Tree serves two of them with different leaves. Jigsaw and SnowCrystal hold outlines that
 * one icon paints twice.
 */
namespace Brickvale.Content;

// The map, its biomes and its inhabitants.
internal static partial class Icons
{
    public static IconSprite Hex { get; } = new(
        new("M50 9l39 19v43L50 91 11 71V28z", WoodShade),
        new("M11 50h39v41L11 71z", 0xBF8450),
        new("M50 9l39 19v32L50 80 11 60V28z", 0x55B23A),
        new("M50 9l39 19v26L50 73 11 54V28z", 0x86D94F),
        new("M20 44V33l24-12", GreenLight, 5));

    public static IconSprite Flag { get; } = new(
        new("M24 17c22-14 36 14 63 0v39c-27 14-41-14-63 0z", Red),
        new("M56 18q15 6 31-1v39q-16 7-31 1z", RedShade),
        new("M22 16v72", WoodLight, 9),
        new(Disc(22, 14, 7), Gold));

    public static IconSprite Puzzle { get; } = new([
        .. Soft("M11 32" + Jigsaw, GreenShade, 4), .. Soft("M11 26" + Jigsaw, Green, 4), new("M18 41v-7h10", GreenLight, 5)]);

    /// <summary>
    /// One path stroked at 10 and then at 4 leaves a blue edge of 3 on either side. A single corner
    /// per step makes Radial draw a plain hexagon, whose corners point along the arms.
    /// </summary>
    public static IconSprite Snowflake { get; } = new(
        new(SnowCrystal, 0x7CC4FF, 10), new(SnowCrystal, White, 4), new(Radial(50, 50, 6, (13, 0)), White));

    public static IconSprite Hamster { get; } = new(
        new(Disc(24, 24, 14) + Disc(76, 24, 14), 0xD9832E),
        new(Disc(24, 24, 8) + Disc(76, 24, 8), 0xFFB0B8),
        new("M50 17c22 0 32 14 34 30 16 20 4 42-34 42S0 67 16 47c2-16 12-30 34-30z", 0xF5A84A),
        new("M50 40c7 0 6 15 18 15q14-2 22 8c0 16-14 26-40 26S10 79 10 63q8-10 22-8c12 0 11-15 18-15z", Palette.Paper),
        new(Disc(33, 46, 6) + Disc(67, 46, 6), Ink),
        new(Disc(31, 44, 2) + Disc(65, 44, 2), White),
        new(Oval(23, 66, 7, 5) + Oval(77, 66, 7, 5), 0xFFC4C4),
        new("M39 68q6 7 11-3 5 10 11 3", Ink, 3.5f),
        new(Oval(50, 59, 6, 4), 0xF0708A));

    public static IconSprite BiomeMeadow { get; } = new([
        .. Plot(0x86D94F, WoodShade), .. Tree(GreenShade, 0x52C23F), new(Disc(26, 64, 4) + Disc(72, 66, 4), White)]);

    public static IconSprite BiomeAutumn { get; } = new([
        .. Plot(0xE3BC4E, WoodShade), .. Tree(0xD9532B, 0xFF8A33), new(Oval(27, 64, 6, 3) + Oval(71, 66, 6, 3), 0xD9532B)]);

    public static IconSprite BiomeDesert { get; } = new([
        .. Plot(0xF7D98B, 0xCF8B4A),
        new("M30 28v8q0 10 18 10M70 22v8q0 10-18 10", GreenShade, 11),
        new("M50 17v44", 0x52C23F, 17),
        new("M47 18v30", GreenLight, 4),
        new(Oval(70, 66, 6, 4), 0xCF8B4A)]);

    public static IconSprite BiomeSnow { get; } = new([
        .. Plot(White, 0x8FB4DE),
        new("M50 54v14", WoodShade, 9),
        new("M50 8l19 26h-7l15 25H23l15-25h-7z", 0x2E9A78),
        new("M50 8l19 26h-7l15 25H50z", 0x1F7A66),
        new("M50 8l14 19-8-2-6 5-6-5-8 2z", White)]);

    /// <summary>
    /// The red bands' corners follow the tower's slope, which widens by 4 on each side over 39
    /// units, so a band moved up or down needs new x values.
    /// </summary>
    public static IconSprite BiomeCoast { get; } = new([
        .. Plot(0x5FD0F2, BlueShade),
        new(Oval(50, 65, 24, 10), 0xF7D98B),
        new("M41 28h18l4 39H37z", White),
        new("M40 37h20l1 10H39zM38 57h24l1 10H37z", Red),
        new("M42 18h16v11H42z", Gold),
        new("M37 19L50 7l13 12z", Red)]);

    /// <summary>
    /// All steps are relative, so the caller must put a starting point in front. The body is 58
    /// square; the curves bulge out at the top and right and cut in at the bottom and left, each
    /// across a gap of 14.
    /// </summary>
    private const string Jigsaw = "h22c-14-24 28-24 14 0h22v22c26-14 26 28 0 14v22h-22c12-22-26-22-14 0h-22v-22c22 12 22-26 0-14z";

    /// <summary>
    /// Three lines of equal length cross at 50, 50, and each of the six small angles has its point
    /// on an arm, about 23 from there.
    /// </summary>
    private const string SnowCrystal = "M50 12v76M17 31l66 38M17 69l66-38M39 17l11 10 11-10M39 83l11-10 11 10"
                                     + "M16 43l14-4-3-15M84 57l-14 4 3 15M16 57l14 4-3 15M84 43l-14-4 3-15";

    /// <summary>
    /// The side comes first, as the ground covers its upper part. The ground's front edge is at 80
    /// and the side's at 92, which makes the slab 12 thick. Scenery should touch down between 45
    /// and 80.
    /// </summary>
    private static IconLayer[] Plot(uint ground, uint side) =>
        [new("M8 62h84v12L71 92H29L8 74z", side), new("M8 62l21-17h42l21 17-21 18H29z", ground)];

    /// <summary>
    /// The lighter discs are smaller and sit up and to the left, so the shade shows at the lower
    /// right. The trunk comes first to hide its top in the crown.
    /// </summary>
    private static IconLayer[] Tree(uint shade, uint leaves) =>
    [
        new("M50 44v23", WoodShade, 10),
        new(Disc(50, 26, 18) + Disc(36, 40, 15) + Disc(64, 40, 15) + Disc(50, 42, 13), shade),
        new(Disc(48, 24, 15) + Disc(35, 37, 13) + Disc(58, 34, 12), leaves),
    ];
}
