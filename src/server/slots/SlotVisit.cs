namespace Talvoro.Server;

/// <summary>What is stored of one player at one slot.</summary>
public sealed class SlotVisit
{
    /// <summary>The key of the latest entry. An earlier visit's requests are refused.</summary>
    public string SyncKey { get; set; } = "";

    public int SpinsSinceEntry { get; set; }

    public int TotalSpins { get; set; }

    /// <summary>The level of the last paid spin, at which its feature is played.</summary>
    public int BetLevel { get; set; } = 1;

    /// <summary>The title's own state; null before the first spin.</summary>
    public string? Game { get; set; }
}
