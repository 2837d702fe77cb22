namespace Talvoro.Titles.Shared;

/// <summary>
/// What a three-reel machine keeps beside its scene: the packed view of the last reply, and the waits of its routines.
/// One for each running game, made on first use; it outlives the slot scene.
/// </summary>
public abstract class ThreeReelUtil
{
    public const int ROW_COUNT = 3;
    public const int REEL_COUNT = 3;

    /// <summary>Seconds between two reels' stops.</summary>
    public const float DELAY_REEL_DEFAULT = 0.4f;

    /// <summary>Of the looping reel sound and the popup's count.</summary>
    public const float VOLUME_SFX = 0.5f;

    /// <summary>Seconds: the shortest count of a win, and what each power of ten of its multiple adds.</summary>
    public const float WINCHIP_UPDATE_TIME_MIN = 1, WINCHIP_UPDATE_TIME_MULTIPLIER = 3;

    /// <summary>Seconds after the last count, while the coins fly.</summary>
    public const float WINCHIP_UPDATE_COIN = 1.8f;

    public ThreeReelResult Result { get; } = new();

    public ContainerTimer Timer { get; } = new();

    /// <summary>Seconds: one up to a multiple of 100, then three more for every power of ten.</summary>
    public static float GetWinChipUpdateTime(double winChip, double lineBet)
    {
        if (lineBet == 0)
            return WINCHIP_UPDATE_TIME_MIN;

        var multiple = winChip / lineBet;
        var steps = multiple == 0 ? 0 : (int)Math.Log10(Math.Abs(multiple)) - 1;
        return steps > 0 ? steps * WINCHIP_UPDATE_TIME_MULTIPLIER : WINCHIP_UPDATE_TIME_MIN;
    }

    /// <summary>Waits made once and shared by the routines.</summary>
    public sealed class ContainerTimer
    {
        public readonly Wait WFS_PAYLINE_EFFECT = Wait.Seconds(1);
        public readonly Wait WFS_DELAY_SPIN_EFFECT = Wait.Seconds(0.3f);
    }
}
