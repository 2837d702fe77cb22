namespace Talvoro.Server;

/// <summary>A player's friends in the game, and those who have asked to be, by user number.</summary>
public sealed class FriendBook
{
    public List<long> Friends { get; set; } = [];

    public List<long> Requests { get; set; } = [];
}
