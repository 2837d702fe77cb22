namespace Talvoro.Runtime;

/// <summary>What a host decides before a game starts.</summary>
public sealed record GameSetup
{
    public required IClock Clock { get; init; }

    /// <summary>Where preferences, caches and the log are kept.</summary>
    public required string DataFolder { get; init; }

    public Catalog Catalog { get; init; } = new();

    /// <summary>The window's size at launch, in device pixels. Its ratio fixes the design width.</summary>
    public (int Width, int Height) WindowSize { get; init; } = (1920, 1080);
}
