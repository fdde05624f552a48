namespace Brickvale.Engine;

/// <summary>
/// Where a rectangle sits in its parent. The anchors are shares of the parent (0 left or bottom, 1 right or top); the rectangle's
/// centre lies <paramref name="Position"/> from their middle, and it is <paramref name="SizeDelta"/> larger than the span between them.
/// The factories take the centre's distance from the named edge, measured inwards, and otherwise X right and Y up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 SizeDelta)
{
    /// <summary>Far enough to cover any window around the centred column.</summary>
    private const float Bleed = 4000;

    /// <summary>Covers the whole window, however wide.</summary>
    public static Place WholeScreen => Fill(-Bleed);

    public static Place Center(float x, float y, float width, float height) => At(.5f, .5f, x, y, width, height);

    public static Place Top(float x, float down, float width, float height) => At(.5f, 1, x, -down, width, height);

    public static Place Bottom(float x, float up, float width, float height) => At(.5f, 0, x, up, width, height);

    public static Place Left(float inwards, float y, float width, float height) => At(0, .5f, inwards, y, width, height);

    public static Place Right(float inwards, float y, float width, float height) => At(1, .5f, -inwards, y, width, height);

    public static Place TopLeft(float inwards, float down, float width, float height) => At(0, 1, inwards, -down, width, height);

    public static Place TopRight(float inwards, float down, float width, float height) => At(1, 1, -inwards, -down, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
