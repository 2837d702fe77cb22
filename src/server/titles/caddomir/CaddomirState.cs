namespace Talvoro.Server.Titles.Caddomir;

public sealed class CaddomirState
{
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>Flasks in the watch; it outlives visits, and empties when it opens the pick bonus.</summary>
    public int Pot { get; set; }

    /// <summary>Where the scatter wilds of the running feature stand, in the order they were made.</summary>
    public List<Cell> Wilds { get; set; } = [];

    public ReelScreen LastNormal { get; set; } = new(CaddomirTables.FirstRows);

    public ReelScreen LastFree { get; set; } = new(CaddomirTables.FirstFreeRows);
}
