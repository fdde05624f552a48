namespace Brickvale.Content;

/// <summary>
/// The interface's icons, on a 100 by 100 grid and lit from the upper left. Other files of this class hold the icons of one topic each;
/// this one holds their colours and shapes. The files initialise in no fixed order, so they share only constants and methods.
/// </summary>
internal static partial class Icons
{
    private const uint Ink = Palette.Ink, White = Palette.White, Mist = 0xC9D3EA, Steel = 0x98A4C4, Slate = 0x5A6080;
    private const uint Gold = Palette.Gold, GoldShade = 0xF5A300, GoldLight = 0xFFF0A8, Bronze = 0xC97A12;
    private const uint Red = Palette.Red, RedShade = 0xC23A3E, RedLight = 0xFF9C8C;
    private const uint Green = 0x74DB4B, GreenShade = 0x35A335, GreenLight = 0xC4F79A;
    private const uint Blue = Palette.Blue, BlueShade = 0x2874D0, BlueLight = 0xBFE8FF;
    private const uint Wood = 0xD99A55, WoodShade = 0x9C6238, WoodLight = 0xF3C687;

    private static string Disc(int x, int y, int radius) => Oval(x, y, radius, radius);

    private static string Oval(int x, int y, int radiusX, int radiusY) => FormattableString.Invariant(
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0z");

    private static string Box(int x, int y, int width, int height, int radius)
    {
        string arc = $"A{radius} {radius} 0 0 1";
        int right = x + width, bottom = y + height;
        return $"M{x + radius} {y}H{right - radius}{arc} {right} {y + radius}V{bottom - radius}{arc} {right - radius} {bottom}"
             + $"H{x + radius}{arc} {x} {bottom - radius}V{y + radius}{arc} {x + radius} {y}z";
    }

    /// <summary>Repeats corners, each a radius and a share of one step of the turn, clockwise from the top around a centre.</summary>
    private static string Radial(int x, int y, int count, params (float Radius, float Share)[] corners)
    {
        var points =
            from step in Enumerable.Range(0, count)
            from corner in corners
            let angle = (step + corner.Share) / count * MathF.Tau
            select FormattableString.Invariant($"{x + corner.Radius * MathF.Sin(angle):F2} {y - corner.Radius * MathF.Cos(angle):F2}");
        return $"M{string.Join('L', points)}z";
    }

    private static string FivePoints(int x, int y, int radius) => Radial(x, y, 5, (radius, 0), (radius * .52f, .5f));

    /// <summary>A thick stroke from a point along a relative path, with a shaded underside.</summary>
    private static IconLayer[] Bevel(int x, int y, string path, float width, uint face = White, uint shade = Mist) =>
        [new($"M{x} {y}{path}", shade, width), new($"M{x} {y - 2}{path}", face, width - 4)];

    /// <summary>A filled shape whose corners are rounded off by a stroke of its own colour.</summary>
    private static IconLayer[] Soft(string path, uint color, float width = 8) => [new(path, color, width), new(path, color)];

    private static IconLayer[] Wheel(int x, int y, int radius) => [new(Disc(x, y, radius), 0x454A70), new(Disc(x, y, radius / 2), Mist)];
}
