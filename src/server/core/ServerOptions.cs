namespace Talvoro.Server;

public sealed record ServerOptions
{
    /// <summary>Holds the database, the keys and the logs. With none, everything lives in memory and ends with the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The baked bundles and pictures.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes every draw repeatable. Keys and tokens stay unguessable.</summary>
    public int? Seed { get; init; }
}
