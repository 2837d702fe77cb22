namespace Talvoro.Content;

/// <summary>Something that stops the bake. The message has the form that compilers use, so builds and editors link to it.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string problem) : base($"content: error: {problem}") { }

    public ContentException(Place place, string problem) : base($"{place.File}({place.Line}): error: {problem}") { }
}
