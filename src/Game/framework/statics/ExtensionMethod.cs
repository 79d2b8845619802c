using System.Globalization;
using Quorvex.Core;

namespace Quorvex.Statics;

/// <summary>Texts by key, in the player's language.</summary>
public static class ExtensionMethod
{
    /// <summary>The key's text; the key itself when it has no row or the language has no column.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key)) return "";

        if (DataBase.Get<Locale>(key) is not { } row)
        {
            Log.Info("<color=#FF0000>Not Found : " + key + "</color>");
            return key;
        }

        return (row.In(App.Language) ?? key).Replace("\\n", "\n", StringComparison.Ordinal);
    }

    /// <summary>The key's text with its numbered placeholders filled in; unfilled when they do not fit the arguments.</summary>
    public static string Locale(this string? key, params object[] args)
    {
        string text = key.Locale();
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
