using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorvex.Util;

public static partial class ExtensionMethod
{
    /// <summary>Cuts a longer text to <paramref name="length"/> characters and an ellipsis.</summary>
    public static string Short(this string o, int length) => o.Length > length ? o[..length] + "..." : o;

    /// <summary>Turns lower_snake_case into UpperCamelCase.</summary>
    public static string ConvertClassString(this string s) =>
        string.Concat(s.Split('_', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    [SuppressMessage("Security", "CA5351", Justification = "A checksum, not a safeguard.")]
    public static string Md5Sum(this string s) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(s)));

    /// <summary>Writes everything outside printable ASCII as a \u escape.</summary>
    public static string UTF8(this string s) =>
        string.Concat(s.Select(letter => letter is >= ' ' and <= '~' ? letter.ToString() : $"\\u{(int)letter:x4}"));

    /// <summary>The text as it survives the platform's default encoding.</summary>
    public static string Unicode(this string s) => Encoding.Default.GetString(Encoding.Default.GetBytes(s));

    public static string EncodeToBase64(string txt) => Core.ExtensionMethod.EncodeToBase64(txt);

    public static string DecodeFromBase64(string base64) => Core.ExtensionMethod.DecodeFromBase64(base64);

    /// <summary>The object's own text, then a line for each public field.</summary>
    public static string Obj2String(this object o)
    {
        StringBuilder text = new StringBuilder().Append(o).Append('\n');
        foreach (var field in PublicFields(o))
        {
            text.Append(CultureInfo.InvariantCulture, $"{field.Name}:{field.GetValue(o)}\n");
        }

        return text.ToString();
    }
}
