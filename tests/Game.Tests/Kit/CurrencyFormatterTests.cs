/*
 * Checks how amounts are shortened to text, with and without the money sprite after them.
 */
namespace Orvel.Game.Tests;

public sealed class CurrencyFormatterTests
{
    /// <summary>
    /// Rounding can carry into the next suffix: 999,999 to three digits is 1000K, written as 1M.
    /// 2e18 comes out in exponent form.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(2.5f, "2.5")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "1M")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(2.5e15f, "2.5Q")]
    [InlineData(2e18f, "2E+18")]
    public void AmountsKeepThreeSignificantDigits(float amount, string text)
    {
        using var engine = new TestRuntime();

        Assert.Equal(text, CurrencyFormatter.ToStr(amount, false));
        Assert.Equal(text + "<sprite name=\"money\">", CurrencyFormatter.ToStr(amount, true));
    }
}
