namespace Talvoro.Server;

/// <summary>A player's daily stamps.</summary>
public sealed class StampCard
{
    /// <summary>All the stamps ever taken. A full card is followed by a new one.</summary>
    public int Taken { get; set; }

    public DateOnly LastTaken { get; set; }
}
