/*
 * Turns text from data into numbers, flags and lists without throwing on malformed input. Each
 * number parser falls back to 0, so a caller can't tell bad text from a real zero. The typed list
 * methods split with ToStringList, drop empty items in ToTList and pass the rest to the matching
 * single-value parser.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorvex.Util;

/// <summary>Small helpers for text, lists, records and nodes. Parsing never fails and ignores the system's locale.</summary>
public static partial class ExtensionMethod
{
    /// <summary>
    /// Accepts whole numbers only: "-12" gives -12, while "1.5", "1,000" and a value beyond the int
    /// range give 0.
    /// </summary>
    public static int IntValue(this string? s) => int.TryParse(s, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static long LongValue(this string? s) => long.TryParse(s, CultureInfo.InvariantCulture, out long value) ? value : 0;

    /// <summary>
    /// An oversized number such as "1e99" parses to infinity, and the IsFinite check turns that
    /// into 0. Thousands separators are not allowed, so "1,5" is 0 and not 15.
    /// </summary>
    public static float FloatValue(this string? s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : 0;

    public static double DoubleValue(this string? s) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : 0;

    /// <summary>
    /// Only the word "true", in any case, gives true; "1" gives false.
    /// </summary>
    public static bool BoolValue(this string? s) => bool.TryParse(s, out bool value) && value;

    /// <summary>When the limits cross, <paramref name="min"/> wins.</summary>
    public static int IntClamp(this int i, int min, int max) => Math.Max(min, Math.Min(i, max));

    /// <summary>The text "null" counts as empty too.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => s is null or "" or "null";

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) =>
        list is null || list.Count == 0;

    /// <summary>Splits and converts a delimited list, leaving out empty items.</summary>
    public static List<T> ToTList<T>(this string? s, Func<string, T> converter, char separator = ',') =>
        [.. s.ToStringList(separator).Where(item => !item.IsNullOrEmpty()).Select(converter)];

    public static List<bool> ToBoolList(this string? s, char separator = ',') => s.ToTList(BoolValue, separator);

    /// <summary>
    /// Empty items vanish but unreadable ones stay as 0: "1,,x,3" gives 1, 0, 3. Positions can
    /// therefore shift against the source text.
    /// </summary>
    public static List<int> ToIntList(this string? s, char separator = ',') => s.ToTList(IntValue, separator);

    public static List<long> ToLongList(this string? s, char separator = ',') => s.ToTList(LongValue, separator);

    public static List<float> ToFloatList(this string? s, char separator = ',') => s.ToTList(FloatValue, separator);

    public static List<double> ToDoubleList(this string? s, char separator = ',') => s.ToTList(DoubleValue, separator);

    /// <summary>Splits a delimited list, keeping empty items.</summary>
    public static List<string> ToStringList(this string? s, char separator = ',') =>
        s.IsNullOrEmpty() || separator == '\0' ? [] : [.. s.Split(separator)];

    /// <summary>
    /// A null list gives an empty string.
    /// </summary>
    public static string Join(this IReadOnlyList<string>? items, string delimiter) => string.Join(delimiter, items ?? []);
}
