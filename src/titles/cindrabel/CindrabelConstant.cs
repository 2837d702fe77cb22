using com.talvoro.protocal.slot;

namespace Talvoro.Titles.Cindrabel;

/// <summary>The title's timings, volumes and thresholds.</summary>
public static class CindrabelConstant
{
    /// <summary>Seconds before a reel that the reels before it have made worth waiting for.</summary>
    public const float DELAY_REEL_EXPECTATION = 3.0f;
    public const float DELAY_REEL_DEFAULT = 0.3f;

    public const int JACKPOT_MIN_COUNT = CindrabelTables.JackpotMinCount;
    public const int JACKPOT_PAY_MIN_COUNT = CindrabelTables.JackpotPayMinCount;

    /// <summary>The token sum from which the jackpot shop follows the jackpot popup.</summary>
    public const int JACKPOT_SHOP_MIN_COUNT = 7;
    public const int SCATTER_COUNT = CindrabelTables.ScattersToTrigger;

    /// <summary>Seconds that a token win or a jackpot counts up.</summary>
    public const float UPDATE_WIN_CHIP_DURATION = 2.0f;

    /// <summary>Seconds between two values of a count-up that is written in steps.</summary>
    public const float UPDATE_WIN_CHIP_DELAY = 0.05f;
    public const float BGM_FADEOUT = 0.5f;
    public const float VOLUME_BGM = 0.5f;

    /// <summary>Seconds after the last count of a spin while its coins fly to the balance.</summary>
    public const float DELAY_COLLECT_COIN = 1.8f;
}
