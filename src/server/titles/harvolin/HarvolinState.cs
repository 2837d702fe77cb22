namespace Talvoro.Server.Titles.Harvolin;

public sealed class HarvolinState
{
    /// <summary>Every free spin pays with its reply; its winnings are kept for the restart's pot.</summary>
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The wild that the wheel gave the running free spins.</summary>
    public int FreeWild { get; set; }

    /// <summary>The board of the last spin, before any blasts.</summary>
    public ReelScreen? LastScreen { get; set; }
}
