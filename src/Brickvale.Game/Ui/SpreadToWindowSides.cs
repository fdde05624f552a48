namespace Brickvale.Game;

/// <summary>
/// Widens a layer of the screen canvas from the centred column towards the window's sides, so that in a wide window what stands
/// at the layer's left and right edges moves out of the middle, where the world is.
/// </summary>
internal sealed class SpreadToWindowSides : CanvasComponent
{
    /// <summary>The widest shape, width over height, that the layer takes; a wider window keeps it in the middle.</summary>
    public required float WidestShape { get; init; }

    protected override void OnEnabled() => Spread();

    protected override void Update() => Spread();

    private void Spread()
    {
        float width = Math.Clamp(Screen.Width, Screen.Reference.X, Screen.Height * WidestShape);
        var delta = new Vector2(width - Screen.Reference.X, 0);
        if (Rect.SizeDelta != delta) Rect.SizeDelta = delta;
    }
}
