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
public sealed record SideRequest(SideGame Game, int Select = 0, int SpinMode = 0);
