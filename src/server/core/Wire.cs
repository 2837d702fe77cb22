using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Talvoro.Server;

/// <summary>The server's JSON, for replies and stored documents alike: public fields and properties, by name.</summary>
public static class Wire
{
    public const int LargestBodyBytes = 256 * 1024;

    /// <summary>No request needs more, and each item can cost the server a lookup while every other player waits.</summary>
    public const int LongestList = 1000;

    const int LongestDateBytes = 64;

    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("No record.");

    /// <summary>
    /// A body is a JSON object without nulls or overlong lists, or the date text that clients send in place of an empty one.
    /// </summary>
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

            // The items counted so far in each open list, and -1 for each open object.
            var open = new Stack<int>([-1]);
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.Null:
                        return false;
                    case JsonTokenType.EndArray or JsonTokenType.EndObject:
                        open.Pop();
                        continue;
                    case JsonTokenType.PropertyName:
                        continue;
                }

                if (open.Peek() >= 0)
                    CountItem(open);
                if (reader.TokenType is JsonTokenType.StartArray or JsonTokenType.StartObject)
                    open.Push(reader.TokenType == JsonTokenType.StartArray ? 0 : -1);
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static void CountItem(Stack<int> open)
    {
        var items = open.Pop() + 1;
        if (items > LongestList)
            throw new Refusal("TOO_LARGE", $"A list in the body is longer than {LongestList}.", status: 413);
        open.Push(items);
    }
}
