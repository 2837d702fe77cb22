namespace Talvoro.Server;

/// <summary>One HTTP request, whatever carried it.</summary>
public sealed record ServerRequest(string Method, Uri Url, IEnumerable<KeyValuePair<string, string>> Headers, byte[] Body)
{
    /// <summary>The scheme, host and port by which the client reached the server.</summary>
    public string Origin => Url.GetLeftPart(UriPartial.Authority);

    /// <summary>A header's value; empty when it was not sent.</summary>
    public string Header(string name) =>
        Headers.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value ?? "";
}
