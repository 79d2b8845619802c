using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvex.Util;

/// <summary>JSON as tables and saves use it: numbers are written quoted, and whatever is missing reads as empty or 0.</summary>
public static class JsonRecords
{
    /// <summary>The text's root when it is JSON of the expected kind, otherwise null.</summary>
    public static JsonElement? Parse(string? text, JsonValueKind kind = JsonValueKind.Object)
    {
        try
        {
            JsonElement root = JsonElement.Parse(text ?? "");

            // A broken \u escape shows only when its text is read: write it all out once, so that readers never meet one.
            using var nowhere = new Utf8JsonWriter(Stream.Null);
            root.WriteTo(nowhere);
            return root.ValueKind == kind ? root : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>An object of quoted integers.</summary>
    public static JsonObject Record(params ReadOnlySpan<(string Name, int Value)> members)
    {
        var record = new JsonObject();
        foreach ((string name, int value) in members)
        {
            record[name] = value.ToString(CultureInfo.InvariantCulture);
        }

        return record;
    }

    /// <summary>The text of a string, number or flag; empty for anything else.</summary>
    public static string Text(this JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => "",
    };

    public static string Text(this JsonElement record, string name) => record.Member(name).Text();

    public static int Int(this JsonElement record, string name) => record.Text(name).IntValue();

    public static bool Has(this JsonElement record, string name) => record.Member(name).ValueKind != JsonValueKind.Undefined;

    /// <summary>The objects in the array member of this name.</summary>
    public static IEnumerable<JsonElement> Records(this JsonElement record, string name) =>
        record.Member(name) is { ValueKind: JsonValueKind.Array } array
            ? array.EnumerateArray().Where(element => element.ValueKind == JsonValueKind.Object)
            : [];

    private static JsonElement Member(this JsonElement record, string name) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(name, out JsonElement member) ? member : default;
}
