using static Brickvale.Content.Palette;

namespace Brickvale.Content;

/// <summary>The backgrounds of the interface kit. Outlines lie outside the rectangle.</summary>
internal static class Plates
{
    /// <summary>The darker strip along the bottom of a button or panel; what is on the face sits half of this higher.</summary>
    public const float Lip = 14;

    private const float Rim = 6, Corner = 30, Round = 999;

    private static readonly Dictionary<uint, PlateSprite> Recesses = [];

    public static PlateSprite GreenButton { get; } = Button(Green);

    public static PlateSprite VioletButton { get; } = Button(Violet);

    public static PlateSprite BlueButton { get; } = Button(Blue);

    public static PlateSprite AmberButton { get; } = Button(Amber);

    public static PlateSprite RedButton { get; } = Button(Red);

    public static PlateSprite GreyButton { get; } = Button(Grey);

    /// <summary>For what is of second rank on a panel; its caption is in ink.</summary>
    public static PlateSprite QuietButton { get; } = Raised(Parchment);

    /// <summary>A window or a card.</summary>
    public static PlateSprite Panel { get; } = Raised(Paper);

    /// <summary>A recess in a panel.</summary>
    public static PlateSprite Well { get; } = new(new(0xE4CC9C, Corner), new(Parchment, Corner, Top: 6));

    /// <summary>Ink behind white text over the world. Solid, so that labels in the world pass cleanly behind it.</summary>
    public static PlateSprite Pill { get; } = new(new PlateLayer(Ink, Round));

    /// <summary>The same for larger boxes.</summary>
    public static PlateSprite Shade { get; } = new(new PlateLayer(Ink, Corner));

    /// <summary>White and fully rounded, to be tinted.</summary>
    public static PlateSprite Capsule { get; } = new(new PlateLayer(White, Round));

    /// <summary>A progress bar's outline and its empty groove.</summary>
    public static PlateSprite Track { get; } = new(new(Ink, Round), new(0x4D5185, Round, Rim, Rim + 4, Rim, Rim));

    /// <summary>A well in any colour.</summary>
    public static PlateSprite Recess(uint rgb) => Recesses.TryGetValue(rgb, out var plate)
        ? plate
        : Recesses[rgb] = new(new(Color.Lerp(rgb, Ink, .25f), Corner), new(rgb, Corner, Top: 8));

    /// <summary>Outline, lip, face and gloss.</summary>
    public static PlateSprite Button(Color color, float corner = Corner) => new(
        [.. Raised(color, corner).Layers, new(Color.Hex(White, .22f), corner - 8, 12, 8, 12, Lip) { HeightShare = .44f }]);

    public static PlateSprite Raised(Color color, float corner = Corner) => new(
        new(Ink, corner + Rim, -Rim, -Rim, -Rim, -Rim),
        new(Color.Lerp(color, Ink, .3f), corner),
        new(color, corner, Bottom: Lip));

    public static PlateSprite BarFill(Color color) => new(new(color, Round), new(Color.Hex(White, .28f), Round, 10, 4, 10) { HeightShare = .36f });
}
