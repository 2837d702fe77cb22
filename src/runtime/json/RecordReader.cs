/*
 * Builds objects from parsed JSON, led by the type asked for. Read chooses between names, scalars,
 * lists, maps and records, and the last three call Read again for their parts. Only records are
 * filled in place; lists and maps are made anew. A JSON kind that does not fit the type throws the
 * exception from Mismatch, and fields set before that keep their new values.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Talvoro.Runtime;

static class RecordReader
{
    public static object Read(JsonElement json, Type type, object? existing, bool byName = false)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum && json.ValueKind == JsonValueKind.String && (byName || type.IsDefined(typeof(ByNameAttribute), false)))
            return ReadName(json, type);
        if (type == typeof(string) || type.IsPrimitive || type.IsEnum || type == typeof(decimal))
            return ReadScalar(json, type);

        var isList = type.IsAssignableTo(typeof(IList));
        if (json.ValueKind != (isList ? JsonValueKind.Array : JsonValueKind.Object))
            throw Mismatch(json, type);

        if (isList)
            return ReadList(json, type);
        return type.IsAssignableTo(typeof(IDictionary))
            ? ReadMap(json, type)
            : ReadRecord(json, existing ?? Activator.CreateInstance(type)!);
    }

    static object ReadRecord(JsonElement json, object record)
    {
        foreach (var field in RecordFields.Of(record.GetType()))
        {
            // The current value goes along so that a nested record keeps the fields that the text
            // leaves out. A struct comes as a boxed copy, so the result has to be set back.
            if (json.TryGetProperty(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                field.SetValue(record, Read(value, field.FieldType, field.GetValue(record), field.IsDefined(typeof(ByNameAttribute))));
        }

        return record;
    }

    static IList ReadList(JsonElement json, Type type)
    {
        var itemType = type.GetElementType() ?? type.GetGenericArguments()[0];

        // A record that is missing is dropped. Among values and rows, whose places count, it is a fault.
        var holdsRecords = itemType.IsClass && !itemType.IsAssignableTo(typeof(IEnumerable));
        // For records, [a, null, b] gives two items. Strings count as values here, since string is
        // itself an IEnumerable.
        var present = json.EnumerateArray().Where(item => !holdsRecords || item.ValueKind != JsonValueKind.Null).ToList();
        var items = Array.CreateInstance(itemType, present.Count);
        for (var i = 0; i < present.Count; i++)
            items.SetValue(Read(present[i], itemType, null), i);
        // The brackets pass the array as one constructor argument; a bare array of objects would
        // be spread over several.
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    static IDictionary ReadMap(JsonElement json, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var parts = type.GetGenericArguments();
        // Keys go in as strings, so the map's key type must accept them. A repeated key keeps its
        // last value, and a null value is a mismatch.
        foreach (var entry in json.EnumerateObject())
            map[entry.Name] = Read(entry.Value, parts[1], null);
        return map;
    }

    static object ReadName(JsonElement json, Type type)
    {
        var name = json.GetString()!;
        // Enum.Parse alone would also take digits and names joined by commas, so the exact name is
        // checked first. A text such as "3" goes on as a number, and an unknown name fails there.
        return Enum.GetNames(type).Contains(name) ? Enum.Parse(type, name) : ReadScalar(json, type);
    }

    /// <summary>Servers are loose about numbers: a whole number may come as 12.0 or "12", and a text as a number.</summary>
    static object ReadScalar(JsonElement json, Type type)
    {
        if (json.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null)
            throw Mismatch(json, type);

        try
        {
            var text = json.ValueKind == JsonValueKind.String ? json.GetString()! : json.GetRawText();
            if (type == typeof(string))
                return text;
            // A number is true unless it is zero. A string must spell true or false, so "1" is a
            // mismatch.
            if (type == typeof(bool))
                return json.ValueKind == JsonValueKind.Number ? json.GetDouble() != 0 : bool.Parse(text);
            if (type == typeof(double) || type == typeof(float))
            {
                var real = Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
                // "NaN" parses without an exception, so it is turned away here. The catch below
                // does not take this JsonException and lets it through.
                return double.IsFinite(Convert.ToDouble(real)) ? real : throw Mismatch(json, type);
            }

            var number = decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (type == typeof(decimal))
                return number;
            // Both ways cut towards zero: 12.7 gives 12 and -3.9 gives -3. Reading 300 as a byte
            // overflows in ChangeType and ends as a mismatch.
            return type.IsEnum
                ? Enum.ToObject(type, (long)number)
                : Convert.ChangeType(decimal.Truncate(number), type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidOperationException)
        {
            throw Mismatch(json, type);
        }
    }

    static JsonException Mismatch(JsonElement json, Type type) => new($"A JSON {json.ValueKind} cannot be read as {type.Name}.");
}
