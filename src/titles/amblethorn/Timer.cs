namespace Talvoro.Titles.Amblethorn;

/// <summary>The waits that the title's sequences share; a wait holds no state.</summary>
public static class Timer
{
    /// <summary>After the last reel, before the win is shown.</summary>
    public static readonly Wait WFS_DELAY_SPIN_EFFECT = Wait.Seconds(0.5f);

    /// <summary>After the jackpot or scatter cells light, and at the end of the bonus reel.</summary>
    public static readonly Wait WFS_DELAY_SYMBOL_EFFECT = Wait.Seconds(2);

    /// <summary>The side reel turns under its sand this long before its cells change.</summary>
    public static readonly Wait WFS_MULTI_REEL_CHANGE = Wait.Seconds(0.3f);
    public static readonly Wait WFS_MULTI_REEL_OFF = Wait.Seconds(1.5f);
    public static readonly Wait WFS_MULTI_REEL_BONUS = Wait.Seconds(1);
    public static readonly Wait WFS_MULTI_REEL_BONUS_OFF = Wait.Seconds(1);
    public static readonly Wait WFS_MULTI_REEL_BONUS_EFFECT = Wait.Seconds(1);
    public static readonly Wait WFS_WIN_CHIP_UPDATE = Wait.Seconds(1.2f);
    public static readonly Wait WFS_WIN_CHIP_UPDATE_LAST = Wait.Seconds(2.8f);
}
