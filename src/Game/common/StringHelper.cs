using System.Globalization;

namespace Ostrune.Common;

/// <summary>Writes large numbers compactly.</summary>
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

    /// <summary>Grouped digits; with <paramref name="showSign"/> a gain has a plus before it.</summary>
    public static string ConvertToMoneyString(int value, bool showSign) => (showSign && value > 0 ? "+" : "") + Grouped(value);

    private static string Grouped(long value) => value.ToString("#,##0", CultureInfo.InvariantCulture);

    private static string ThreeDigits(double value) =>
        value.ToString(value < 10 ? "0.##" : value < 100 ? "0.#" : "0", CultureInfo.InvariantCulture);
}
