/*
 * Draws the icons for settings, sound, privacy and connection, each as layers painted from back to
 * front. Depth comes from repeating a shape in a darker colour, lower down or with a longer lower
 * edge, and laying the light one over it. Holes are painted in Ink, not cut out, so they stay dark
 * on any background.
 */
namespace Brickvale.Content;

// The settings, privacy and connection windows.
internal static partial class Icons
{
    public static IconSprite Gear { get; } = new([
        .. Soft(Cog(52), Steel, 5), .. Soft(Cog(47), 0xEEF2FC, 5), new(Disc(50, 48, 21), Mist), new(Disc(50, 48, 13), Ink)]);

    public static IconSprite Speaker { get; } = new([
        .. Soft("M12 39h15l22-19v62L27 63H12z", Mist),
        .. Soft("M12 39h15l22-19v52L27 56H12z", White),
        new("M66 39q7 11 0 22M78 26q18 24 0 48", BlueLight, 8)]);

    /// <summary>
    /// The stems and the beam's outline share a stroke width of 9 and the same x of 38 and 83,
    /// which keeps the beam's ends flush with the stems.
    /// </summary>
    public static IconSprite Music { get; } = new([
        new(Oval(27, 77, 16, 13) + Oval(72, 68, 16, 13), Mist),
        new(Oval(27, 74, 15, 11) + Oval(72, 65, 15, 11), White),
        new("M38 72V26M83 63V16", White, 9),
        .. Soft("M38 23l45-10v14L38 37z", White, 9)]);

    public static IconSprite Vibration { get; } = new(
        new("M16 30l-6 10 6 10-6 10 6 10M84 30l6 10-6 10 6 10-6 10", BlueLight, 6),
        new(Box(28, 9, 44, 82, 9), White),
        new(Box(34, 18, 32, 56, 3), Blue),
        new("M34 44l32-20v12L34 56z", 0x7CC4FF),
        new(Disc(50, 82, 4), Steel));

    public static IconSprite Globe { get; } = new(
        new(Disc(50, 50, 42), BlueShade),
        new(Disc(48, 47, 38), Blue),
        new("M50 11c-25 18-25 60 0 78 25-18 25-60 0-78M14 36h72M14 64h72", BlueLight, 5.5f));

    public static IconSprite Shield { get; } = new(
        new("M50 8q16 12 36 12c2 38-8 58-36 72C22 78 12 58 14 20q20 0 36-12z", White),
        new("M50 17q13 8 28 10c0 28-7 44-28 56C29 71 22 55 22 27q15-2 28-10z", Blue),
        new("M50 17q13 8 28 10c0 28-7 44-28 56z", BlueShade),
        new("M37 49l10 10 17-21", White, 9));

    public static IconSprite Document { get; } = new(
        new("M25 8h35l22 22v55q0 7-7 7H25q-7 0-7-7V15q0-7 7-7z", Mist),
        new("M25 8h35l22 22v49q0 7-7 7H25q-7 0-7-7V15q0-7 7-7z", White),
        new("M60 8l22 22H66q-6 0-6-6z", Steel),
        new("M31 29h16", Blue, 7),
        new("M31 45h38M31 58h38M31 71h24", Steel, 6));

    /// <summary>
    /// The Ink arc lies 22 from the red badge's centre and is 6 wide. The badge, of radius 20,
    /// covers its inner part, leaving a dark edge of 5 towards the signal.
    /// </summary>
    public static IconSprite NoSignal { get; } = new(
        new("M13 32q34-28 68 0M28 51q19-15 38 0", White, 12),
        new(Disc(42, 71, 10), White),
        new("M54 60a22 22 0 0 1 19-11", Ink, 6),
        new(Disc(73, 71, 20), Red),
        new("M66 64l14 14M80 64L66 78", White, 7));

    public static IconSprite Bell { get; } = new(
        new(Disc(50, 81, 11) + Disc(50, 15, 7), Bronze),
        new("M50 16c20 0 27 14 27 32 0 14 10 16 10 25q0 5-5 5H18q-5 0-5-5c0-9 10-11 10-25 0-18 7-32 27-32z", GoldShade),
        new("M50 16c14 0 19 14 19 32q0 12 6 20H15c3-5 8-8 8-20 0-18 7-32 27-32z", Gold),
        new("M33 46q0-16 10-20", GoldLight, 6));

    /// <summary>
    /// Eight teeth make a step of 45 degrees, so each tooth is 27 degrees wide at its root and 13.5
    /// at its tip. The shares must rise from corner to corner, or the outline would cross itself.
    /// </summary>
    private static string Cog(int y) => Radial(50, y, 8, (27, -.3f), (38, -.15f), (38, .15f), (27, .3f));
}
