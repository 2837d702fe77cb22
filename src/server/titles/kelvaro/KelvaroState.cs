namespace Talvoro.Server.Titles.Kelvaro;

public sealed class KelvaroState
{
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>Free spins have started and not ended: also while the last of them waits for its respin.</summary>
    public bool InFreeSeries { get; set; }

    /// <summary>The next spin is a respin, which holds every reel of <see cref="LastScreen"/> that shows a wild.</summary>
    public bool RespinDue { get; set; }

    /// <summary>The last result, of any kind.</summary>
    public ReelScreen? LastScreen { get; set; }

    /// <summary>The last paid spin or base-game respin.</summary>
    public ReelScreen? LastNormal { get; set; }

    /// <summary>The last spin of the running free spins.</summary>
    public ReelScreen? LastFree { get; set; }
}
