namespace Talvoro.Content;

/// <summary>One drawing step with its variables filled in: a recipe's name, its words in order and its named options.</summary>
public sealed record Layer(string Kind, IReadOnlyList<string> Words, IReadOnlyDictionary<string, string> Options, Place Place)
{
    /// <summary>The kind of a layer that only holds others.</summary>
    public const string Group = "(group)";

    /// <summary>The typeface in force where the layer was written.</summary>
    public string Font { get; init; } = "";

    public IReadOnlyList<Layer> Children { get; init; } = [];

    /// <summary>The size at which a borrowed sprite's layers are drawn before they are scaled to fit.</summary>
    public (int Width, int Height)? Native { get; init; }

    /// <summary>Everything that shapes the layer's pixels, and nothing about where it was written.</summary>
    public string Fingerprint =>
        $"{Kind}\t{string.Join('\t', Words)}\t{string.Join('\t', Options)}\t{Font}\t{Native}" +
        $"({string.Join('\n', Children.Select(child => child.Fingerprint))})";
}
