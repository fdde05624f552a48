using System.Globalization;

namespace Brickvale.Game;

/// <summary>The short form in which every price and amount is shown: 12345 is "12.3K".</summary>
internal static class NumberProcessor
{
    private const int FirstShortened = 10_000;

    private static readonly string[] early_illions = ["K", "M", "B", "TR", "quadr", "quint", "sext", "sept", "oct", "non"];

    public static string ProcessNumber(int number) => ProcessNumber(new BigInteger(number));

    /// <summary>The decimal is cut, never rounded, so the player is never shown more than they have.</summary>
    public static string ProcessNumber(BigInteger number)
    {
        string digits = number.ToString(CultureInfo.InvariantCulture);
        if (number < FirstShortened) return digits;
        int thousands = Math.Min((digits.Length - 1) / 3, early_illions.Length);
        int whole = digits.Length - 3 * thousands;
        return $"{digits.AsSpan(0, whole)}.{digits[whole]}{early_illions[thousands - 1]}";
    }
}
