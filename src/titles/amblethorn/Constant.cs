namespace Talvoro.Titles.Amblethorn;

/// <summary>The title's own constants, beside the shared ones.</summary>
public static class Constant
{
    /// <summary>Seconds before each reel stops.</summary>
    public const float DELAY_REEL_DEFAULT = 0.4f;

    /// <summary>Seconds before a reel under anticipation stops.</summary>
    public const float DELAY_REEL_EXPECTATION = 1.5f;

    /// <summary>Of the main reels' symbols while a win is shown over them.</summary>
    public const float SYMBOL_OFF_ALPHA = 0.5f;
    public const float VOLUME_BGM = 1;
    public const int MIN_SCATTER_COUNT = 3;
    public const int MIN_JACKPOT_COUNT = 5;
    public const int MAX_SCATTER_EACH_REEL = 3;
    public const int MAX_JACKPOT_EACH_REEL = 1;

    /// <summary>Seconds between two writings of the jackpot's climbing amount.</summary>
    public const float DELAY_UPDATE_JACKPOT = 0.05f;
}
