using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Talvoro.Server;

/// <summary>The server's JSON, for replies and stored documents alike: public fields and properties, by name.</summary>
public static class Wire
{
    public const int LargestBodyBytes = 256 * 1024;
    const int LongestDateBytes = 64;

    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("No record.");

    /// <summary>A body is a JSON object without nulls, or the date text that clients send in place of an empty one.</summary>
    internal static void CheckBody(byte[] body)
    {
        if (body.Length > LargestBodyBytes)
            throw new Refusal("TOO_LARGE", "The body is too large.", status: 413);

        var isDate = body.Length == 0 || (body.Length <= LongestDateBytes && char.IsAsciiDigit((char)body[0]));
        if (!isDate && !(Utf8.IsValid(body) && IsRecord(body)))
            throw Refusal.BadRequest("The body is not a JSON record.");
    }

    static bool IsRecord(byte[] body)
    {
        try
        {
            var reader = new Utf8JsonReader(body);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;

            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.Null)
                    return false;
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
