using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Talvoro.Runtime;

/// <summary>
/// Plain records to and from JSON: public fields by name, base class first, enumerations as numbers (as names where
/// marked <see cref="ByNameAttribute"/>). A key that is missing or null keeps the field; a list is always parsed into a
/// new one. Bad text throws <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    public static T Parse<T>(string text) where T : class, new() => ParseOver(text, new T());

    /// <summary>Null when the text is not a record of that shape.</summary>
    public static T? TryParse<T>(string? text) where T : class, new()
    {
        try
        {
            return text is null ? null : Parse<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Overwrites the fields that the text names, in nested records too.</summary>
    public static T ParseOver<T>(string text, T record) where T : class
    {
        using var document = JsonDocument.Parse(text);
        return (T)RecordReader.Read(document.RootElement, record.GetType(), record);
    }

    /// <summary>Copies every field that travels; nested records and lists are shared, not copied.</summary>
    public static T CopyFields<T>(T from, T to) where T : class
    {
        foreach (var field in RecordFields.Of(typeof(T)))
            field.SetValue(to, field.GetValue(from));
        return to;
    }

    public static string Write(object? record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
            RecordWriter.Write(writer, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
