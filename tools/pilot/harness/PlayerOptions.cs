namespace Talvoro.Pilot;

public sealed record PlayerOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>
    /// Holds the device's files and the server's database, and is left behind, so that another process can take up the same
    /// player. With none, the device's files are in a folder of their own that goes with the player, and the server is in memory.
    /// </summary>
    public string? Folder { get; init; }

    /// <summary>The wall time of the first frame; with none, a fixed day.</summary>
    public DateTime? Start { get; init; }

    public (int Width, int Height) Size { get; init; } = (1920, 1080);

    /// <summary>Takes each named shot. Without one, a shot only builds the draw list.</summary>
    public Action<Game, string>? Camera { get; init; }

    /// <summary>Hears every launch of the game. Without one, voices keep their books in silence.</summary>
    public IAudioOutput? Speaker { get; init; }
}
