namespace Brickvale.Game;

/// <summary>Positions on a screen canvas, measured from its middle.</summary>
internal static class CanvasExtensions
{
    // Measured against the whole window: in a wide one the canvas is only the middle column, but its units are the screen's.
    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector2 viewportPosition) =>
        new((viewportPosition - new Vector2(.5f)) * (canvas.InWorld ? canvas.Rect.Size : Screen.Size), 0);

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector2 screenPosition) =>
        canvas.ViewportToCanvasPosition(screenPosition / Screen.Size);

    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null)
    {
        camera ??= Camera.Main ?? throw new InvalidOperationException("The world has no camera.");
        return canvas.ViewportToCanvasPosition(camera.WorldToViewportPoint(worldPosition).XY());
    }
}
