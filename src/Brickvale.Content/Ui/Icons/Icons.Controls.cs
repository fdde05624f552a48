/*
 * Draws the control signs as vector paths on a square of 100 units, with y growing downwards.
 * Layers are painted in the order given, so a darker copy that comes first remains visible only as
 * a rim below the lighter one. Bevel and Arrow take a start point and a path relative to it, while
 * the other shapes are written in absolute positions. Each sign is built once and then shared by
 * whoever uses it.
 */
namespace Brickvale.Content;

// Signs on buttons, and the tutorial's hand.
internal static partial class Icons
{
    /// <summary>
    /// Relative strokes without a start. From (24, 24) they run to (76, 76), jump up to (76, 24)
    /// and end at (24, 76), which centres the cross on 50.
    /// </summary>
    private const string Saltire = "l52 52m0-52l-52 52";

    public static IconSprite Close { get; } = new(Bevel(24, 24, Saltire, 21));

    public static IconSprite Cross { get; } = new(Bevel(24, 24, Saltire, 23, Red, RedShade));

    public static IconSprite Check { get; } = new(Bevel(19, 54, "l21 22 41-50", 23, Green, GreenShade));

    public static IconSprite Plus { get; } = new(Bevel(50, 20, "v60m-30-30h60", 24));

    public static IconSprite ArrowRight { get; } = Arrow(14, 39, "h36v-21l36 32-36 32v-21h-36z");

    /// <summary>
    /// ArrowRight mirrored: the start is at 100 - 14 = 86 and the horizontal steps change sign.
    /// ArrowDown mirrors ArrowUp in the same way, from 85 to 15.
    /// </summary>
    public static IconSprite ArrowLeft { get; } = Arrow(86, 39, "h-36v-21l-36 32 36 32v-21h36z");

    public static IconSprite ArrowUp { get; } = Arrow(39, 85, "v-35h-21l32-35 32 35h-21v35z");

    public static IconSprite ArrowDown { get; } = Arrow(39, 15, "v35h-21l32 35 32-35h-21v-35z");

    /// <summary>
    /// Both arrows have their tip at (50, 13), but the green one ends 7 higher at the foot, so the
    /// shade shows underneath and not at the tip.
    /// </summary>
    public static IconSprite Upgrade { get; } = new([
        .. Soft("M37 87V52H15l35-39 35 39H63v35z", GreenShade),
        .. Soft("M37 80V47H19l31-34 27 34H58v33z", Green),
        new("M31 41l18-20", GreenLight, 5)]);

    /// <summary>
    /// The long way round, clockwise from the lower right to (71, 29), where the triangle forms the
    /// head.
    /// </summary>
    public static IconSprite Rotate { get; } = new([.. Bevel(76, 69, "a31 31 0 1 1-5-40", 17), .. Soft("M86 15v30H56z", White)]);

    /// <summary>
    /// The dot is a stroke only .1 long, which its round ends turn into a spot about 19 wide.
    /// </summary>
    public static IconSprite Question { get; } = new([
        .. Bevel(31, 33, "c0-22 39-22 39 0 0 15-20 13-20 27", 18), .. Bevel(50, 84, "h.1", 19)]);

    /// <summary>
    /// The two discs touch at the top, as 50 - 42 and 47 - 39 are both 8. At the bottom they end at
    /// 92 and 86, which leaves a rim of 6.
    /// </summary>
    public static IconSprite Exclamation { get; } = new(
        new(Disc(50, 50, 42), RedShade),
        new(Disc(50, 47, 39), Red),
        new("M50 26v25", White, 15),
        new(Disc(50, 71, 8), White));

    public static IconSprite Ad { get; } = new([
        new(Box(8, 18, 84, 66, 13), Mist),
        new(Box(8, 18, 84, 58, 13), White),
        .. Soft("M40 33l26 15-26 15z", Palette.Violet)]);

    /// <summary>
    /// The shackle comes first so that the body, which starts at 43, hides its ends at 48.
    /// </summary>
    public static IconSprite Lock { get; } = new(
        new("M31 48V33a19 19 0 0 1 38 0v15", Steel, 13),
        new("M30 46V32a19 19 0 0 1 26-17", White, 5),
        new(Box(15, 43, 70, 49, 11), GoldShade),
        new(Box(15, 43, 70, 41, 11), Gold),
        new("M24 53v12", GoldLight, 6),
        new(Disc(50, 60, 8), Ink),
        new("M50 62v12", Ink, 8));

    public static IconSprite Home { get; } = new(
        new("M20 46l30-26 30 26v44H20z", Palette.Parchment),
        new("M20 58l30-26 22 19v39H20z", Palette.Paper),
        new("M40 90V68a10 10 0 0 1 20 0v22z", WoodShade),
        new("M14 50l36-33 36 33", RedShade, 15),
        new("M14 48l36-33 36 33", Red, 10));

    /// <summary>
    /// The ink box reaches 5 beyond the front sheet at the left and top, and so draws a dark line
    /// between the two sheets.
    /// </summary>
    public static IconSprite Copy { get; } = new(
        new(Box(14, 9, 52, 63, 8), Steel),
        new(Box(29, 23, 58, 69, 11), Ink),
        new(Box(34, 28, 52, 63, 8), Mist),
        new(Box(34, 28, 52, 57, 8), White),
        new("M47 45h26M47 57h26M47 69h14", Steel, 6));

    public static IconSprite Trash { get; } = new(
        new("M39 22v-9h22v9", Steel, 8),
        new("M21 34h58l-5 51q-1 7-8 7H34q-7 0-8-7z", Steel),
        new("M22 42h48l-4 50H34q-7 0-8-7z", Mist),
        new("M37 51l1 30M50 51v30M63 51l-1 30", Slate, 6),
        new(Box(13, 21, 74, 15, 6), White));

    /// <summary>Points up; the fingertip is at (35, 8).</summary>
    public static IconSprite Hand { get; } = new(
        new("M35 16v44M52 44v16M67 48v14M81 54v12M16 56l18 20", White, 16),
        new("M27 54h62v12q0 12-9 19H38L27 74z", White),
        new("M89 58v8q0 12-9 19H38l-6-6c30 2 52 0 57-21z", Mist),
        new("M43.5 42v14M59.5 44v13M74.5 49v10M26.5 52v10", Ink, 3),
        new(Box(36, 82, 46, 12, 4), Blue));

    /// <summary>
    /// Paints the path twice, 2 below the given height and 3 above it, for a rim of 5. The path
    /// must use relative commands, since absolute ones would ignore the shift.
    /// </summary>
    private static IconSprite Arrow(int x, int y, string path) =>
        new([.. Soft($"M{x} {y + 2}{path}", Mist), .. Soft($"M{x} {y - 3}{path}", White)]);
}
