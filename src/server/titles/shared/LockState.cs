namespace Talvoro.Server.Titles.Shared;

/// <summary>The stored game of a title with free spins and a lock-and-spin bonus.</summary>
public class LockState
{
    public FreeSpins FreeSpins { get; set; } = new();

    public HeldCells Locks { get; set; } = new();

    /// <summary>The bonus belongs to a series of free spins, even if that has none left.</summary>
    public bool IsBonusInFreeSpins { get; set; }

    public ReelScreen? LastScreen { get; set; }

    public bool InBonus => Locks.RespinsLeft > 0;
}
