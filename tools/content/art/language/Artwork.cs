namespace Talvoro.Content;

/// <summary>One sprite of an art file. Sizes are in design pixels.</summary>
public sealed record Artwork(string Name, int Width, int Height, IReadOnlyList<Layer> Layers, Place Place)
{
    /// <summary>Stored pixels for each design pixel; big soft pictures need fewer than one.</summary>
    public float Resolution { get; init; } = 1;

    public (int Left, int Top, int Right, int Bottom) Slice { get; init; }

    /// <summary>Whether this is the smeared twin that a turning reel shows.</summary>
    public bool Smeared { get; init; }

    /// <summary>Whether a smear runs across, for a reel that turns sideways.</summary>
    public bool Sideways { get; init; }

    /// <summary>The slot number whose mini thumbnail is made from this sprite, or 0.</summary>
    public int Mini { get; init; }

    public int PixelWidth => Math.Max(1, (int)MathF.Round(Width * Resolution));
    public int PixelHeight => Math.Max(1, (int)MathF.Round(Height * Resolution));

    public string Fingerprint =>
        $"{Width}x{Height}@{Resolution} {Smeared}{(Sideways ? " sideways" : "")}\n{string.Join('\n', Layers.Select(layer => layer.Fingerprint))}";
}
