namespace Brickvale.Desktop;

/// <summary>A plate is painted only as large as its corners need, and stretched through the middle.</summary>
internal static class PlateSlices
{
    /// <summary>Even ground on both sides of the middle, so that filtering picks up no corner.</summary>
    private const float EvenMargin = 4;

    /// <summary>The smallest plate, up to <paramref name="size"/>, that has the same corners and edges.</summary>
    public static Vector2 CompactSize(PlateSprite plate, Vector2 size)
    {
        var half = Vector2.Zero;
        for (int i = 0; i < plate.Layers.Count; i++)
        {
            var layer = plate.Layers[i];
            float radius = Math.Min(layer.Radius, Math.Min(size.X - layer.Left - layer.Right, size.Y - layer.Top - layer.Bottom) / 2);
            var inset = new Vector2(Math.Max(layer.Left, layer.Right), layer.HeightShare < 1 ? size.Y : Math.Max(layer.Top, layer.Bottom));
            half = Vector2.Max(half, inset + new Vector2(Math.Max(radius, 0)));
        }

        // On a canvas in the world a whole plate may be a unit or two across.
        float margin = Math.Min(EvenMargin, Math.Min(size.X, size.Y) / 8);
        return Vector2.Min(size, (half + new Vector2(margin)) * 2);
    }

    /// <summary>The farthest that any layer reaches outside the plate.</summary>
    public static float Overhang(PlateSprite plate)
    {
        float inset = 0;
        for (int i = 0; i < plate.Layers.Count; i++)
        {
            var layer = plate.Layers[i];
            inset = Math.Min(inset, Math.Min(Math.Min(layer.Left, layer.Right), Math.Min(layer.Top, layer.Bottom)));
        }
        return -inset;
    }
}
