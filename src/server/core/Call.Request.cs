using System.Globalization;
using System.Text.Json;

namespace Talvoro.Server;

// What the request says. Each reader refuses a request that does not hold what it asks for.
public sealed partial class Call
{
    ServerRequest? request;

    public ServerRequest Request
    {
        get => request ?? throw new InvalidOperationException("This call did not come from a request.");
        internal set => request = value;
    }

    internal string[] Arguments { get; set; } = [];

    /// <summary>The body. A key that it lacks leaves the record's default.</summary>
    public T Body<T>() where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Request.Body, Wire.Options)!;
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest("The body is not the record that this path takes.");
        }
    }

    /// <summary>The path's placeholder of that number.</summary>
    public string Text(int index) => Arguments[index];

    public int Int(int index) =>
        int.TryParse(Text(index), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Refusal.BadRequest("The path should hold a whole number.");

    public double Number(int index) =>
        double.TryParse(Text(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Refusal.BadRequest("The path should hold a number.");

    /// <summary>The text behind a value that the client encrypted with the app key.</summary>
    public string Decrypt(string encrypted) =>
        Crypto.Decrypt(encrypted, Server.Keys.AppKey) is { Length: > 0 } text
            ? text
            : throw Refusal.BadRequest("A value is not encrypted with the app key.");
}
