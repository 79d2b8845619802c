/*
 * Holds string settings in the dictionary of a State object, which Load fills from the data folder
 * when that object is built. Lookups go to the dictionary. A Set that changes a value, and each
 * Clear, updates it first and then has Save rewrite the whole file.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrune.Engine;

/// <summary>Small settings and flags by key. Every change is written to the data folder at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string> Values => Runtime.Current.Get<State>().Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string Get(string key, string fallback) => Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key gives null, which fails to parse just as non-integer text does, so both return
    /// the fallback.
    /// </summary>
    public static int Get(string key, int fallback = 0) =>
        int.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        // An absent key reads as null here, so storing an empty string under a new key still
        // counts as a change.
        if (Values.GetValueOrDefault(key) == value) return;

        Values[key] = value;
        Save();
    }

    public static void Clear()
    {
        Values.Clear();
        Save();
    }

    private static void Save()
    {
        var json = new JsonObject();
        foreach ((string key, string value) in Values)
        {
            json[key] = value;
        }

        DataFolder.Current.Write(FileName, json.ToJsonString());
    }

    private static Dictionary<string, string> Load()
    {
        string? text = DataFolder.Current.Read(FileName);
        if (string.IsNullOrEmpty(text)) return [];

        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, string>();
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
            {
                // A JSON null becomes an empty string, but a number or nested value throws
                // InvalidOperationException, so one such member drops all entries.
                values[member.Name] = member.Value.GetString() ?? "";
            }

            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            DataFolder.Current.KeepAside(FileName);
            return [];
        }
    }

    private sealed class State
    {
        public Dictionary<string, string> Values { get; } = Load();
    }
}
