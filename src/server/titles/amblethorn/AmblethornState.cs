namespace Talvoro.Server.Titles.Amblethorn;

public sealed class AmblethornState
{
    /// <summary>Its win is the sum of the series' spin wins, jackpots apart.</summary>
    public FreeSpins FreeSpins { get; set; } = new();

    public ReelScreen? LastScreen { get; set; }

    /// <summary>The last free spin's win, which the restored win counter shows.</summary>
    public long LastWin { get; set; }
}
