using System.Text.Json;
using Quorvex.Util;

namespace Quorvex.Statics;

/// <summary>The rows of every table by record type, id and key, in table order. What is absent is null or empty.</summary>
public static class DataBase
{
    public enum TYPE_BY
    {
        ID,
        KEY,
    }

    /// <summary>
    /// Adds a table's rows; one with a known id or key replaces the earlier row. The first element is the header.
    /// </summary>
    public static void Parse<T>(string? jsonString)
        where T : Data, new()
    {
        if (jsonString is null) return;

        if (JsonRecords.Parse(jsonString, JsonValueKind.Array) is not { } elements || elements.GetArrayLength() < 2)
        {
            Log.Error("!!!");
            return;
        }

        bool hasIds = elements[0].Has(nameof(Data.id));
        bool hasKeys = elements[0].Has(nameof(Data.key));
        Table<T> table = TableOf<T>();
        foreach (JsonElement element in elements.EnumerateArray().Skip(1))
        {
            if (element.ValueKind != JsonValueKind.Object) continue;

            var row = new T();
            element.DecodeTo(row);
            if (hasIds && row.id > 0) table.ById[row.id] = row;
            if (hasKeys && row.key.Length > 0) table.ByKey[row.key] = row;
            row.ParseJson();
        }
    }

    public static T? Get<T>(int id) where T : Data => TableOf<T>().ById.GetValueOrDefault(id);

    public static T? Get<T>(string key) where T : Data => TableOf<T>().ByKey.GetValueOrDefault(key);

    /// <summary>The number of rows that have an id.</summary>
    public static int GetCount<T>() where T : Data => TableOf<T>().ById.Count;

    public static int[] GetIds<T>() where T : Data => [.. TableOf<T>().ById.Keys];

    public static string[] GetKeys<T>() where T : Data => [.. TableOf<T>().ByKey.Keys];

    public static T[] GetValues<T>(TYPE_BY by = TYPE_BY.ID) where T : Data => by switch
    {
        TYPE_BY.ID => [.. TableOf<T>().ById.Values],
        TYPE_BY.KEY => [.. TableOf<T>().ByKey.Values],
        _ => [],
    };

    public static List<T> GetValuesToList<T>(TYPE_BY by = TYPE_BY.ID) where T : Data => [.. GetValues<T>(by)];

    private static Table<T> TableOf<T>() => Runtime.Current.Get<Table<T>>();

    private sealed class Table<T>
    {
        public OrderedDictionary<int, T> ById { get; } = [];
        public OrderedDictionary<string, T> ByKey { get; } = [];
    }
}
