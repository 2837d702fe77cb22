namespace Talvoro.Server.Titles.Lomarest2;

public sealed class Lomarest2State
{
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The sticky wild jackpot of the running free spins, 101 to 106, and the cell it stood on last.</summary>
    public int StickyId { get; set; }
    public Cell StickyCell { get; set; }

    /// <summary>The last screen shown, for a restart.</summary>
    public ReelScreen? LastScreen { get; set; }
}
