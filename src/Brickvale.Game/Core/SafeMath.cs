namespace Brickvale.Game;

/// <summary>32-bit arithmetic for money. A result that fits is exact; one that does not stops at the limit instead of wrapping.</summary>
internal static class SafeMath
{
    public static int Add(int a, int b) => ToInt((long)a + b);

    public static int Multiply(int a, int b) => ToInt((long)a * b);

    public static int CeilToInt(double value) => int.CreateSaturating(Math.Ceiling(value));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(double value) => int.CreateSaturating(Math.Round(value, MidpointRounding.ToEven));

    public static int ToInt(long value) => int.CreateSaturating(value);

    public static int ToInt(BigInteger value) => int.CreateSaturating(value);
}
