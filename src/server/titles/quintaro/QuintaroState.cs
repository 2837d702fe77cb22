namespace Talvoro.Server.Titles.Quintaro;

public sealed class QuintaroState
{
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The jackpots within <see cref="FreeSpins"/>' win, which the series' closing total leaves out.</summary>
    public long FreeSpinJackpots { get; set; }

    /// <summary>The columns as the last reply showed them, before any rampage.</summary>
    public ReelScreen? LastScreen { get; set; }
}
