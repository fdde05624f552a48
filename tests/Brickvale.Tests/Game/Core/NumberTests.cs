/*
 * Covers how amounts are shortened for display and how integer arithmetic behaves at its limits.
 * The two formatters differ on purpose in these tables: NumberProcessor cuts digits off,
 * TextProcessor rounds them. SafeMath returns the nearest int where the exact result does not fit.
 */
namespace Brickvale.Tests;

public sealed class NumberTests
{
    /// <summary>
    /// Numbers below 10000 stay whole. 999999 shows the cut: rounding would turn it into 1000.0K.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("-123456", "-123456")]
    [InlineData("9999", "9999")]
    [InlineData("10000", "10.0K")]
    [InlineData("12399", "12.3K")]
    [InlineData("999999", "999.9K")]
    [InlineData("1000000", "1.0M")]
    [InlineData("1500000000", "1.5B")]
    [InlineData("2500000000000", "2.5TR")]
    public void ShortNumbersAreCutNotRounded(string number, string text) =>
        Assert.Equal(text, NumberProcessor.ProcessNumber(BigInteger.Parse(number)));

    /// <summary>
    /// The powers run from 1000^5 to 1000^12. The suffixes end at 1000^10, so 1000^11 is written as
    /// 1000.0non.
    /// </summary>
    [Fact]
    public void TheLastSuffixServesForEverythingBeyondIt() => Assert.Equal(
        ["1.0quadr", "1.0quint", "1.0sext", "1.0sept", "1.0oct", "1.0non", "1000.0non", "1000000.0non"],
        Enumerable.Range(5, 8).Select(thousands => NumberProcessor.ProcessNumber(BigInteger.Pow(1000, thousands))));

    /// <summary>
    /// 12.36 becomes 12.4K, and 999,999 rounds up to 1,000K without moving to another unit; from a
    /// million on the plain number is shown.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1234, "1.23K")]
    [InlineData(12_360, "12.4K")]
    [InlineData(123_456, "123K")]
    [InlineData(999_999, "1,000K")]
    [InlineData(1_000_000, "1000000")]
    public void ThousandsAreRoundedToThreeDigits(int amount, string text) => Assert.Equal(text, TextProcessor.GetAmount(amount));

    /// <summary>
    /// Halves round to the even neighbour, 6.5 to 6 and 7.5 to 8. NaN gives 0.
    /// </summary>
    [Theory]
    [InlineData(6.5, 7, 6)]
    [InlineData(7.5, 8, 8)]
    [InlineData(-1.2, -1, -1)]
    [InlineData(3e9, int.MaxValue, int.MaxValue)]
    [InlineData(double.PositiveInfinity, int.MaxValue, int.MaxValue)]
    [InlineData(-3e9, int.MinValue, int.MinValue)]
    [InlineData(double.NaN, 0, 0)]
    public void RoundingSaturates(double value, int ceiling, int rounded) =>
        Assert.Equal((ceiling, rounded), (SafeMath.CeilToInt(value), SafeMath.RoundToInt(value)));

    /// <summary>
    /// 46,340 times 46,341 still fits below int.MaxValue. Negating int.MinValue is one too large
    /// and saturates.
    /// </summary>
    [Theory]
    [InlineData(46_340, 46_341, 92_681, 2_147_441_940)]
    [InlineData(int.MaxValue, 2, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue, int.MaxValue)]
    public void SumsAndProductsAreExactOrSaturate(int a, int b, int sum, int product) =>
        Assert.Equal((sum, product), (SafeMath.Add(a, b), SafeMath.Multiply(a, b)));
}
