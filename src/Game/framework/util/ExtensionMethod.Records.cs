/*
 * Copies an object's public instance fields to JSON and back by reflection, matching them by field
 * name. Encoding turns each supported value into text, and decoding sends each member's text
 * through ConvertCell to suit the field's type. Properties and private fields take no part, so
 * renaming a public field changes the JSON.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvex.Util;

public static partial class ExtensionMethod
{
    /// <summary>The object's public flags, numbers and non-empty texts as a JSON object of quoted values.</summary>
    public static JsonObject EncodeToJsonClass(this object o)
    {
        var json = new JsonObject();
        foreach (FieldInfo field in PublicFields(o))
        {
            string? cell = field.GetValue(o) switch
            {
                bool flag => flag ? "true" : "false",
                IFormattable number and (int or float or double) => number.ToString(null, CultureInfo.InvariantCulture),
                string text => text,
                _ => null,
            };
            // Null, "" and the text "null" are left out; decoding later reads the missing member
            // as empty text.
            if (!cell.IsNullOrEmpty()) json[field.Name] = cell;
        }

        return json;
    }

    /// <summary>Fills the public fields of <paramref name="o"/> from the members of the same names.</summary>
    public static bool DecodeTo<T>(this JsonElement jsonNode, T? o)
        where T : class
    {
        if (o is null)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }

        foreach (FieldInfo field in PublicFields(o))
        {
            // A missing member still overwrites: an int becomes 0 and a string becomes empty. Only
            // a field whose type ConvertCell does not handle keeps its value.
            if (ConvertCell(jsonNode.Text(field.Name), field.FieldType) is { } value) field.SetValue(o, value);
        }

        return true;
    }

    private static object? ConvertCell(string cell, Type type)
    {
        // Enums must be caught first, because GetTypeCode reports their underlying integer type
        // and their names would not be parsed. Text that is no member falls back to its number, or
        // 0.
        if (type.IsEnum) return Enum.TryParse(type, cell, out object? member) ? member : Enum.ToObject(type, cell.IntValue());

        return Type.GetTypeCode(type) switch
        {
            // Any mark in a flag column ticks it, a "0" included.
            TypeCode.Boolean => bool.TryParse(cell, out bool flag) ? flag : cell.Length > 0,
            TypeCode.Int32 => cell.IntValue(),
            TypeCode.Int64 => cell.LongValue(),
            TypeCode.Single => cell.FloatValue(),
            TypeCode.String => cell,
            _ => null,
        };
    }

    private static FieldInfo[] PublicFields(object o) => o.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
}
