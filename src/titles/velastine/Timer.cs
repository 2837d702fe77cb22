namespace Talvoro.Titles.Velastine;

/// <summary>Waits that the title's sequences share; a wait holds no state.</summary>
public static class Timer
{
    /// <summary>After the last reel stops, before the win is shown.</summary>
    public static readonly Wait WFS_DELAY_SPIN_EFFECT = Wait.Seconds(0.5f);

    /// <summary>After the symbols that start or add a feature light up.</summary>
    public static readonly Wait WFS_DELAY_SYMBOL_EFFECT = Wait.Seconds(2);
    public static readonly Wait WFS_DELAY_PAYLINE_WIN = Wait.Seconds(2.8f);
    public static readonly Wait WFS_DELAY_MYSTERY_WILD_OMBRISEL = Wait.Seconds(0.3f);
    public static readonly Wait WFS_DELAY_MYSTERY_WILD = Wait.Seconds(1);
}
