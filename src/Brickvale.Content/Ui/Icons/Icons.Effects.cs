namespace Brickvale.Content;

// White shapes without an outline, to be tinted where they are used.
internal static partial class Icons
{
    public static IconSprite Hexagon { get; } = Plain(new IconLayer(Radial(50, 50, 6, (49, 0)), White));

    /// <summary>Stands on the upper edge of a blue bubble, and opens its outline.</summary>
    public static IconSprite BubbleTail { get; } =
        new(new("M6 31L32 5L58 31", Palette.Ink, Stroke: 6), new("M4 37L32 9L60 37z", Palette.Blue)) { Grid = new(64, 40), Outline = 0 };

    public static IconSprite Circle { get; } = Plain(new IconLayer(Disc(50, 50, 49), White));

    public static IconSprite Ring { get; } = Plain(new IconLayer(Disc(50, 50, 44), White, 10));

    public static IconSprite Spinner { get; } = Plain(
        new(Disc(50, 50, 40), Color.White.WithAlpha(.25f), 14), new("M50 10a40 40 0 0 1 34.6 60", White, 14));

    public static IconSprite Sparkle { get; } = Plain(new IconLayer(Glint(50, 50, 49), White));

    /// <summary>A sunburst for behind rewards.</summary>
    public static IconSprite Rays { get; } =
        Plain(new IconLayer(Radial(50, 50, 12, (0, -.25f), (50, -.25f), (50, .25f)), Color.White.WithAlpha(.8f)) { FadesFrom = .35f });

    private static IconSprite Plain(params IconLayer[] layers) => new(layers) { Outline = 0 };

    private static string Glint(int x, int y, int reach)
    {
        int waist = reach / 7;
        return $"M{x} {y - reach}Q{x + waist} {y - waist} {x + reach} {y}Q{x + waist} {y + waist} {x} {y + reach}"
             + $"Q{x - waist} {y + waist} {x - reach} {y}Q{x - waist} {y - waist} {x} {y - reach}z";
    }
}
