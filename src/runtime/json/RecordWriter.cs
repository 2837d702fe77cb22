/*
 * Writes a value as JSON by recursion: Write picks a form by runtime type, and WriteList and
 * WriteObject call it again for each item or member. Objects with no case of their own go out
 * field by field, as RecordFields lists them.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Talvoro.Runtime;

static class RecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            // Must precede the IConvertible case, which also matches enums and writes those
            // without the attribute as their number.
            case Enum member when member.GetType().IsDefined(typeof(ByNameAttribute), false): writer.WriteStringValue(member.ToString()); break;
            case float number: writer.WriteNumberValue(number); break;
            case double number: writer.WriteNumberValue(number); break;
            case IConvertible number: writer.WriteNumberValue(number.ToDecimal(CultureInfo.InvariantCulture)); break;
            // Dictionaries are enumerable too, so this case has to come before the list case.
            case IDictionary map: WriteObject(writer, map.Keys.Cast<object>().Select(key => ($"{key}", map[key]))); break;
            case IEnumerable items: WriteList(writer, items); break;
            default: WriteObject(writer, RecordFields.Of(value.GetType()).Select(field => (field.Name, ValueOf(field, value)))); break;
        }
    }

    /// <summary>
    /// The field's own attribute turns an enum into its name here, since Write sees only the value
    /// and not the field.
    /// </summary>
    static object? ValueOf(FieldInfo field, object record) => field.GetValue(record) is Enum member && field.IsDefined(typeof(ByNameAttribute))
        ? member.ToString()
        : field.GetValue(record);

    static void WriteList(Utf8JsonWriter writer, IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            Write(writer, item);
        writer.WriteEndArray();
    }

    static void WriteObject(Utf8JsonWriter writer, IEnumerable<(string Key, object? Value)> members)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in members)
        {
            writer.WritePropertyName(key);
            Write(writer, value);
        }

        writer.WriteEndObject();
    }
}
