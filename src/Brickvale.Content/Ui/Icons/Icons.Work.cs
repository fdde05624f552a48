/*
 * Draws the icons for time, tools and vehicles, each as layers painted from back to front. The
 * order hides joints: a hammer's handle ends under its head, and a mast under its hull. Round
 * parts come from Disc and Wheel, and toothed blades from Radial, so moving such a part means
 * changing its centre in each layer that shares it.
 */
namespace Brickvale.Content;

// Time, tools and vehicles.
internal static partial class Icons
{
    public static IconSprite Bolt { get; } = new([
        .. Soft("M60 10L20 56h25l-6 34 42-49H55z", GoldShade, 6),
        .. Soft("M59 10L20 55h28l-5 23 29-34H51z", Gold, 5),
        new("M32 49l16-19", GoldLight, 5)]);

    public static IconSprite Moon { get; } = new(
        new("M48 10a41 41 0 1 0 42 50A34 34 0 0 1 48 10z", 0xF5C24C),
        new("M48 10C4 18-2 74 44 83q30 3 46-23A34 34 0 0 1 48 10z", GoldLight),
        new(Disc(26, 52, 6) + Disc(43, 71, 4), 0xF5C24C),
        new(Glint(75, 27, 14), White));

    /// <summary>
    /// The rim's discs meet at the top and leave 4 units of shade below. The dial's discs do the
    /// reverse: both end at 80 but start at 18 and 22, so the dial looks sunken. The hands meet at
    /// 50, 51, the white disc's centre.
    /// </summary>
    public static IconSprite Clock { get; } = new(
        new(Disc(50, 50, 42), BlueShade),
        new(Disc(50, 48, 40), Blue),
        new(Disc(50, 49, 31), Mist),
        new(Disc(50, 51, 29), White),
        new("M50 30v21l14 9", Ink, 8));

    /// <summary>
    /// The wooden caps come after the glass and sand because they hide the flat ends of both, at 18
    /// and 82.
    /// </summary>
    public static IconSprite Hourglass { get; } = new(
        new("M26 18h48c0 22-16 24-16 32s16 10 16 32H26c0-22 16-24 16-32S26 40 26 18z", BlueLight),
        new("M35 31h30L52 48v14q14 6 17 20H31q3-14 17-20V48z", GoldShade),
        new(Box(18, 8, 64, 13, 5) + Box(18, 79, 64, 13, 5), Wood),
        new("M25 13h22M25 84h22", WoodLight, 4));

    /// <summary>
    /// The three coloured arcs belong to one circle of radius 29 around 50, 56, so they must move
    /// together. The needle's blunt end lies within 8 of the hub's centre and is hidden by its
    /// radius of 9.
    /// </summary>
    public static IconSprite Speedometer { get; } = new(
        new("M16 82a43 43 0 1 1 68 0z", Mist),
        new("M17 76a40 40 0 1 1 66 0z", White),
        new("M22 64a29 29 0 0 1 8-29", Green, 10),
        new("M39 29a29 29 0 0 1 22 0", Gold, 10),
        new("M70 35a29 29 0 0 1 8 29", Red, 10),
        new("M44 57l25-17-14 27z", Ink),
        new(Disc(49, 62, 9), Ink));

    public static IconSprite Hammer { get; } = new([
        new("M18 83l40-42", WoodShade, 16),
        new("M17 80l40-42", Wood, 9),
        .. Soft("M52 11l37 36-17 17-37-36z", Steel),
        .. Soft("M52 11l34 33-10 10-34-33z", Mist, 7),
        new("M52 15l14 14", White, 5)]);

    /// <summary>
    /// Ten teeth make a step of 36 degrees. The edge climbs from 32 to 44 within 1.8 degrees,
    /// slopes to 40 at 21.6 and falls to 32 at the next tooth, so all teeth lean the same way.
    /// </summary>
    public static IconSprite Saw { get; } = new(
        new(Radial(50, 50, 10, (32, 0), (44, .05f), (40, .6f)), Mist),
        new(Disc(50, 50, 27), Steel),
        new("M29 45a22 22 0 0 1 16-16", White, 5),
        new(Disc(50, 50, 14), Red),
        new(Disc(50, 50, 6), Ink));

    public static IconSprite Crate { get; } = new(
        new(Box(11, 12, 78, 78, 7), WoodShade),
        new(Box(11, 12, 78, 72, 7), Wood),
        new("M24 25h52v47H24z", WoodShade),
        new("M41 26v45M59 26v45", 0x7A4A2C, 3),
        new("M25 71l50-45", Wood, 13),
        new("M19 18h40", WoodLight, 4),
        new(Disc(18, 77, 3) + Disc(82, 77, 3) + Disc(82, 19, 3), WoodShade));

    /// <summary>
    /// The leaf shares the opening's left edge, and its free edge reaches 93, below the frame's 87,
    /// so it seems to swing outwards.
    /// </summary>
    public static IconSprite Door { get; } = new(
        new(Box(19, 9, 62, 78, 6), WoodLight),
        new("M27 17h46v70H27z", 0x454A70),
        new("M27 17l33 9v67l-33-6z", Wood),
        new("M34 28l18 4v17l-18-3zM34 63l18 3v17l-18-3z", WoodShade),
        new(Disc(53, 57, 4), GoldLight));

    public static IconSprite Truck { get; } = new([
        new(Box(7, 20, 53, 50, 5), Palette.Parchment),
        new(Box(7, 20, 53, 36, 5), Palette.Paper),
        new("M7 46h53v8H7z", Palette.Amber),
        new("M60 33h16q4 0 6 4l11 17v16H60z", Red),
        new("M66 40h10l8 13H66z", BlueLight),
        new(Box(7, 64, 86, 9, 3), RedShade),
        .. Wheel(28, 74, 12), .. Wheel(74, 74, 12)]);

    /// <summary>
    /// The wheels differ in size but stand on one ground line: 71 + 17 and 78 + 10 both give 88.
    /// The blade has the same tooth shares as Saw.
    /// </summary>
    public static IconSprite Harvester { get; } = new([
        new("M56 48V27", Slate, 6),
        new("M17 20h27l5 28H15z", GoldShade),
        new("M22 26h17l4 19H21z", BlueLight),
        new(Box(12, 15, 37, 9, 4), Red),
        new(Box(9, 46, 60, 26, 6), Gold),
        new(Box(9, 63, 60, 9, 4), GoldShade),
        .. Wheel(24, 71, 17), .. Wheel(52, 78, 10),
        new(Radial(75, 63, 8, (12, 0), (19, .05f), (16, .6f)), 0xEEF2FC),
        new(Disc(75, 63, 6), Red)]);

    public static IconSprite Yacht { get; } = new(
        new("M47 8q28 20 34 50H47z", White),
        new("M47 44h30q3 7 4 14H47z", Mist),
        new("M41 20v38H15z", Red),
        new("M45 10v56", WoodShade, 5),
        new("M9 65h83L78 85H21z", White),
        new("M12 70h76l-4 6H16z", BlueShade),
        new("M12 85q9 6 19 0 9 6 19 0 9 6 19 0 9 6 19 0", Blue, 9));
}
