using System.Globalization;

namespace Brickvale.Game;

/// <summary>Thousands to three digits: 1234 is "1.23K". Smaller and larger amounts are written out.</summary>
internal static class TextProcessor
{
    public static string GetAmount(int amount)
    {
        if (amount is < 1000 or > 999_999) return amount.ToString(CultureInfo.InvariantCulture);
        string format = amount switch { < 10_000 => "N2", < 100_000 => "N1", _ => "N0" };
        return (amount / 1000f).ToString(format, CultureInfo.InvariantCulture) + "K";
    }
}
