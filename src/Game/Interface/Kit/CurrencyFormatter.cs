/*
 * Divides an amount by 1000 until it fits a suffix, rounds it to three digits, and writes it out
 * in full when the suffixes run out.
 */
using System.Globalization;

namespace Orvel.Game;

/// <summary>Writes amounts of money with three significant digits, as in 12.3K.</summary>
public static class CurrencyFormatter
{
    private const string MoneySprite = "<sprite name=\"money\">";
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Q"];

    public static string ToStr(float amount, bool showMoneySprite) =>
        GetAbbrAmount(amount) + (showMoneySprite ? MoneySprite : "");

    public static string GetAbbrAmount(float amount)
    {
        double mantissa = amount;
        var divisions = 0;
        for (; mantissa >= 1000 && divisions < Suffixes.Length; divisions++)
        {
            mantissa /= 1000;
        }

        mantissa = double.Parse(mantissa.ToString("G3", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        // Rounding can reach the next suffix: 999960 divides to 999.96, G3 makes that 1E+03, and
        // the result is 1M, not 1000K. Past Q, this step leads to the unabbreviated fallback.
        if (mantissa >= 1000)
        {
            (mantissa, divisions) = (1, divisions + 1);
        }

        if (divisions < Suffixes.Length)
        {
            return mantissa.ToString("0.##########", CultureInfo.CurrentCulture) + Suffixes[divisions];
        }

        EngineLog.Warning("Amount surpasses defined suffixes!");
        return amount.ToString(CultureInfo.CurrentCulture);
    }
}
