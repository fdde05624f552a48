namespace Brickvale.Content;

/// <summary>
/// Where the things that stand over the world have their places, so that those shown together keep clear of each other. The left
/// and right edges are the window's, up to a window of <see cref="WidestShape"/>, so that in a wide window the side buttons leave
/// the middle to the world; the middle column is as wide as the reference screen's.
/// </summary>
internal static class HudPlan
{
    /// <summary>Beyond this shape, width over height, the sides stop moving apart and keep to a 16:9 window's width.</summary>
    public const float WidestShape = 16f / 9;

    /// <summary>What fits between the left and the right column.</summary>
    public const float MiddleWidth = 650;

    private const float Edge = 24, ButtonWidth = 120, ButtonHeight = 126, CardWidth = 164;

    // Down the middle
    public static Place ProgressBar => Place.Top(0, 222, 560, 90);

    /// <summary>One at a time: the tutorial's advice covers whatever else stands here.</summary>
    public static Place Notice => Place.Top(0, 370, MiddleWidth, 160);

    public static Place Toast => Place.Top(0, 600, MiddleWidth, 250);

    // Down the left edge
    public static Place Back => Left(96);

    /// <summary>The map's boosts, or the harvester's load.</summary>
    public static Place Gauges => Left(502, CardWidth, 424);

    public static Place CurrencyOffer => Left(862, CardWidth, 220);

    public static Place MoreOfflineTime => Left(1064);

    // Down the right edge
    public static Place Help => Right(96);

    public static Place Settings => Right(246);

    public static Place Event => Right(396);

    public static Place EventOffer => Right(580, 150, 190);

    public static Place Promotion => Right(764);

    public static Place FrozenRegion => Right(914);

    private static Place Left(float down, float width = ButtonWidth, float height = ButtonHeight) =>
        Place.TopLeft(Edge + width / 2, down, width, height);

    private static Place Right(float down, float width = ButtonWidth, float height = ButtonHeight) =>
        Place.TopRight(Edge + width / 2, down, width, height);
}
