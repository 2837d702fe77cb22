/*
 * Names the pauses between steps of the presentation, in seconds. The fixed ones are built once,
 * when the class is initialised, and the same Wait is handed out on each use. The pause between
 * dropped wilds is a property instead, so each read picks a length afresh.
 */
namespace Talvoro.Titles.Varnacle;

/// <summary>The waits of the title's presentations.</summary>
static class ContainerTimer
{
    public static readonly Wait WFS_PAYLINE_EFFECT = Wait.Seconds(3.5f);
    public static readonly Wait WFS_DELAY_SPIN_EFFECT = Wait.Seconds(0.5f);
    public static readonly Wait WFS_DELAY_LOCKSPIN_COLLECT = Wait.Seconds(0.5f);
    public static readonly Wait WFS_DELAY_TOBRUUN_SPIN_EFFECT = Wait.Seconds(0.3f);
    public static readonly Wait WFS_DELAY_DROP_EFFECT = Wait.Seconds(1.5f);
    public static readonly Wait WFS_WIN_CHIP_UPDATE_LAST = Wait.Seconds(2.8f);
    public static readonly Wait WFS_WIN_CHIP_UPDATE = Wait.Seconds(1);
    public static readonly Wait WFS_WIN_CHIP_COLLECT = Wait.Seconds(1.8f);
    public static readonly Wait WFS_REEL_STOP_DELAY = Wait.Seconds(0.45f);
    public static readonly Wait WFS_LOCK_PAY_TOBRUUN = Wait.Seconds(3.5f);
    public static readonly Wait WFS_LOCK_PAY_LOCK = Wait.Seconds(2);
    public static readonly Wait WFS_LOCK_PAY_JACKPOT = Wait.Seconds(4);
    public static readonly Wait WFS_LOCK_REEL_STOP_DELAY = Wait.Seconds(1);
    public static readonly Wait WFS_GRNAD_JACKPOT_EFFECT = Wait.Seconds(1);
    public static readonly Wait WFS_DELAY_MR_TOBRUUN_MULTI_EFFECT = Wait.Seconds(1.5f);
    public static readonly Wait WFS_DELAY_MR_TOBRUUN_MULTI_REEL = Wait.Seconds(1.2f);

    /// <summary>
    /// One of these is picked at each read, 0.25 on average if the picks are even. Stored in a
    /// readonly field, the picked wait would make all the gaps alike.
    /// </summary>
    static readonly float[] dropSymbolDelays = [0.2f, 0.3f, 0.25f];

    /// <summary>The uneven pause between two dropped wilds.</summary>
    public static Wait WFS_DELAY_DROP_SYMBOL => Wait.Seconds(Rand.Pick(dropSymbolDelays));
}
