namespace Talvoro.Server.Titles.Brisquell;

public sealed class BrisquellState
{
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The multiplier of the last free spin, for a restored board to light.</summary>
    public int Multiplier { get; set; }

    public ReelScreen? LastScreen { get; set; }
}
