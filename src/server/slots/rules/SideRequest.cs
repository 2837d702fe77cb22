namespace Talvoro.Server;

/// <summary>The requests besides a spin that a title may take.</summary>
public enum SideGame
{
    FreeSpinMode,
    DoubleUp,
    PotGame,
    Bingo,
}

/// <summary>A player's move in a side game. The numbers come from the client: the rules must check them.</summary>
/// <param name="LineBet">The line bet that the client asked at, which is one of the slot's but need not be the stored one.</param>
public sealed record SideRequest(SideGame Game, int Select = 0, int SpinMode = 0, double LineBet = 0);
