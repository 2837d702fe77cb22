namespace Talvoro.Titles.Lomarest2;

/// <summary>One jackpot of the board. Its amount climbs for each bet level apart, and goes on where it stood when its level comes back.</summary>
public sealed class Lomarest2JackpotBoardItem : Component
{
    public required JackpotCounter counter;
    public required Node winEffect;
    public float winEffectTime = 2.5f;

    public BetLevelInfo? betLevelInfo;

    /// <summary>The name that the scrim knows the jackpot of that many feskins by, so that its meter stays lit while it is paid.</summary>
    public static string JackpotOf(int count) => $"feskins{Math.Min(count, com.talvoro.protocal.slot.Lomarest2Tables.MaxJackpotCount)}";

    public void Roll(BetLevelInfo betInfo) => counter.Roll(betInfo);

    public void OnChangeBetLevel(BetLevelInfo betInfo)
    {
        betLevelInfo = betInfo;
        Roll(betInfo);
    }

    public Steps JackpotWinEffect()
    {
        winEffect.SetActive(true);
        yield return Wait.Seconds(winEffectTime);
        winEffect.SetActive(false);
    }

    protected override void OnWake() => winEffect.SetActive(false);
}
