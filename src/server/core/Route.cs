namespace Talvoro.Server;

/// <summary>A path and its handler. In <see cref="Path"/>, "{0}" and "{1}" each stand for one segment.</summary>
public sealed record Route(string Method, string Path, Access Access, bool HasEnvelope, Func<Call, object> Handler)
{
    readonly string[] segments = Path.Split('/');

    /// <summary>The values of the placeholders, or null when this is another path.</summary>
    internal string[]? Match(string[] asked)
    {
        if (asked.Length != segments.Length || segments.Where((segment, i) => !IsPlaceholder(segment) && segment != asked[i]).Any())
            return null;

        return [.. asked.Where((_, i) => IsPlaceholder(segments[i])).Select(Uri.UnescapeDataString)];
    }

    static bool IsPlaceholder(string segment) => segment.StartsWith('{');
}
