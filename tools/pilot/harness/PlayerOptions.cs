namespace Talvoro.Pilot;

public sealed record PlayerOptions
{
    public int Seed { get; init; } = 1;

    public (int Width, int Height) Size { get; init; } = (1920, 1080);

    /// <summary>Takes each named shot. Without one, a shot only builds the draw list.</summary>
    public Action<Game, string>? Camera { get; init; }

    /// <summary>Hears every launch of the game. Without one, voices keep their books in silence.</summary>
    public IAudioOutput? Speaker { get; init; }
}
