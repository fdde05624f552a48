namespace Brickvale.Engine;

/// <summary>The one source of chance, so that a seed and a list of inputs give the same run.</summary>
public static class Rng
{
    private static Random _random = new(0);

    /// <summary>Uniform from 0 up to 1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>At least <paramref name="min"/> and below <paramref name="maxExclusive"/>; <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
