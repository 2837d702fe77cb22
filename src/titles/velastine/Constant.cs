namespace Talvoro.Titles.Velastine;

/// <summary>The title's timings and levels; the mode names are the tables'.</summary>
public static class Constant
{
    /// <summary>Seconds before each reel stops.</summary>
    public const float DELAY_REEL_DEFAULT = 0.3f;

    /// <summary>Seconds that reel 3 waits while a bonus is in reach, and reel 4 while free spins are.</summary>
    public const float DELAY_REEL_BS_EXPECTATION = 3;
    public const float DELAY_REEL_FS_EXPECTATION = 3;

    /// <summary>Of the symbols that a win leaves out: faint enough to step back, yet still read on the cream.</summary>
    public const float SYMBOL_OFF_ALPHA = 0.45f;

    /// <summary>Of the spin and free-spin music.</summary>
    public const float VOLUME_BGM = 0.2f;
}
