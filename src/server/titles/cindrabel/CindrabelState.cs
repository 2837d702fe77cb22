namespace Talvoro.Server.Titles.Cindrabel;

public sealed class CindrabelState
{
    /// <summary>Its win is the series' own, progressive jackpots apart.</summary>
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The tip jar: kept across bets and visits.</summary>
    public Pot Pot { get; set; } = new();

    /// <summary>Each unit adds to the jar at its own spin's bet.</summary>
    public long PotChips { get; set; }

    /// <summary>The last screen, which every entry shows again.</summary>
    public ReelScreen? LastScreen { get; set; }

    /// <summary>The screen that started the running free spins, shown again after the last of them.</summary>
    public ReelScreen? TriggerScreen { get; set; }
}
