/*
 * Picks a point in an axis-aligned box by drawing each coordinate on its own between Min and Max.
 */
namespace Brickvale.Game;

/// <summary>Drawing points from a box.</summary>
internal static class BoundsExtensions
{
    public static Vector3 GetRandomPointInBounds(this Bounds bounds) =>
        new(Rng.Range(bounds.Min.X, bounds.Max.X), Rng.Range(bounds.Min.Y, bounds.Max.Y), Rng.Range(bounds.Min.Z, bounds.Max.Z));
}
