namespace Brickvale.Engine;

/// <summary>
/// The window, measured in canvas units from its lower left corner. It is at least <see cref="Reference"/> large whatever its
/// size in pixels, so touch distances feel the same everywhere.
/// </summary>
public static class Screen
{
    public static readonly Vector2 Reference = new(1080, 1920);

    public static Vector2 Size { get; private set; } = Reference;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Vector2 Center => Size / 2;

    public static Vector2Int Pixels { get; private set; } = new((int)Reference.X, (int)Reference.Y);

    public static float PixelsPerUnit { get; private set; } = 1;

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        Pixels = new(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        var pixels = new Vector2(Pixels.X, Pixels.Y);
        PixelsPerUnit = Math.Min(pixels.X / Reference.X, pixels.Y / Reference.Y);
        Size = pixels / PixelsPerUnit;
        foreach (var canvas in Canvas.All) canvas.FitToScreen();
    }
}
