using System.Globalization;
using Quorvex.Core;

namespace Ostrune.Common;

/// <summary>Writes numbers for the player: coins and large counts, grouped as the player's language groups digits.</summary>
public static class StringHelper
{
    /// <summary>9,999 as it is, then 12.3K, 5.68M and 1.2G.</summary>
    public static string ConvertToBigNumberString(long value) => value switch
    {
        < 10_000 => Grouped(value),
        < 1_000_000 => ThreeDigits(value / 1e3) + "K",
        < 1_000_000_000 => ThreeDigits(value / 1e6) + "M",
        < 1_000_000_000_000 => ThreeDigits(value / 1e9) + "G",
        _ => "???",
    };

    public static string ConvertToBigNumberString(int value) => ConvertToBigNumberString((long)value);

    /// <summary>
    /// A coin amount, the one way every screen writes coins: digits in groups of three, with the separator of the
    /// player's language (1,535 in English, 1.535 in German); with <paramref name="showSign"/> a gain has a plus before it.
    /// </summary>
    public static string ConvertToMoneyString(int value, bool showSign) => (showSign && value > 0 ? "+" : "") + Grouped(value);

    /// <summary>A coin amount that is on its way between two values, rounded to the nearest coin.</summary>
    public static string ConvertToMoneyString(float value) => ConvertToMoneyString((int)MathF.Round(value), showSign: false);

    /// <summary>The character that parts groups of three digits in the language of the run.</summary>
    public static string GroupSeparator(Language language) => language switch
    {
        Language.German or Language.Spanish or Language.Indonesian => ".",

        // A space that keeps the number on one line.
        Language.French => "\u00A0",
        _ => ",",
    };

    private static string Grouped(long value)
    {
        string grouped = value.ToString("#,##0", CultureInfo.InvariantCulture);
        string separator = GroupSeparator(App.Language);
        return separator == "," ? grouped : grouped.Replace(",", separator, StringComparison.Ordinal);
    }

    private static string ThreeDigits(double value) =>
        value.ToString(value < 10 ? "0.##" : value < 100 ? "0.#" : "0", CultureInfo.InvariantCulture);
}
