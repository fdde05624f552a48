namespace Brickvale.Game;

/// <summary>Ranges of numbers.</summary>
internal static class FloatExtensions
{
    /// <summary>Maps the range from a to b onto the range from y1 to y2, without clamping.</summary>
    public static float ReMap(this float x, float a, float b, float y1, float y2)
    {
        float slope = (y2 - y1) / (b - a);
        return slope * x + (y1 - slope * a);
    }

    public static bool WithinBounds(this float x, float min, float max) => min <= x && x <= max;
}
