namespace Talvoro.Server.Titles.Marrowick;

public sealed class MarrowickState
{
    /// <summary>The series' <see cref="FreeSpins.Won"/> is its pot, doublings included.</summary>
    public FreeSpins FreeSpins { get; set; } = new();

    public int BonusSpinsLeft { get; set; }

    /// <summary>The multiplier step of the next bonus spin.</summary>
    public int BonusStep { get; set; }

    public ReelScreen? LastScreen { get; set; }

    /// <summary>The bonus reels of the last bonus spin, top row first; none before the first.</summary>
    public int[][]? LastBonusReels { get; set; }
}
