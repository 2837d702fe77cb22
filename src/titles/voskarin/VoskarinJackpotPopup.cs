using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Titles.Voskarin;

/// <summary>
/// A star jackpot's amount, rolling up for 3 s after the popup's half-second entrance. Collect closes it once the roll
/// has ended; it goes by itself after <see cref="CollectPopup.autoCloseTime"/>. Sharing tells the story of a star jackpot whatever the count.
/// </summary>
public sealed class VoskarinJackpotPopup : CollectPopup
{
    public const string StatePrefix = "popup_tazzerin_jackpot_";

    const float EntranceTime = 0.5f;

    double openedAt;
    bool collectPending;

    public VoskarinJackpotPopup() => (rollDelay, rollTime, autoCloseTime, shareType) = (EntranceTime, 3, 10, ShareType.JACKPOT_STAR_5);

    /// <summary>Seconds from opening before collect is taken: the popup's entrance and the amount's roll.</summary>
    float ClosableAfter => rollDelay + rollTime;

    /// <summary>The star count, at most nine.</summary>
    public int starCount { get; private set; }

    public static string StateFor(int starCount) => StatePrefix + starCount;

    public Steps ShowPop(int count, double chip)
    {
        starCount = Math.Min(count, MaxJackpotStars);
        showState = StateFor(starCount);
        return Show(chip);
    }

    public override void OnCollect()
    {
        var wait = openedAt + ClosableAfter - Time.Real;
        if (wait <= 0)
        {
            base.OnCollect();
            return;
        }

        if (collectPending || !isShow)
            return;
        collectPending = true;
        After(Wait.RealSeconds((float)wait), () =>
        {
            collectPending = false;
            base.OnCollect();
        });
    }

    protected override void Open(double amount)
    {
        openedAt = Time.Real;
        collectPending = false;
        base.Open(amount);
    }
}
