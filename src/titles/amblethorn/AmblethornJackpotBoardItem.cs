namespace Talvoro.Titles.Amblethorn;

/// <summary>
/// The jackpot of the bet level, creeping towards its cap; every level keeps its own climb and resumes it. A level that
/// cannot win it wears the lock, with the bet that unlocks it.
/// </summary>
public sealed class AmblethornJackpotBoardItem : Component
{
    public const string jackpotMinBetFormat = "BET [D4FF2EFF]${0}[-] TO UNLOCK";

    public required JackpotCounter counter;
    public required Node jackpotLock;
    public required Label jackpotMinBet;

    /// <summary>The record whose jackpot climbs.</summary>
    public BetLevelInfo? betLevelInfo;

    protected override void OnWake() => (counter.keepsClimbPerLevel, counter.start, counter.stepInterval) = (true, JackpotStart.LowerHalf, Constant.DELAY_UPDATE_JACKPOT);

    /// <param name="betInfo">The record to climb: the level's own, or the first level's that can win.</param>
    public void OnChangeBetLevel(BetLevelInfo betInfo, bool isJackpotLock)
    {
        betLevelInfo = betInfo;
        jackpotLock.SetActive(isJackpotLock);
        jackpotMinBet.SetActive(isJackpotLock);
        if (isJackpotLock)
            jackpotMinBet.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, jackpotMinBetFormat, betInfo.totalBet.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture));
        counter.Roll(betInfo);
    }

    /// <summary>When no level can win the jackpot, the level's own stands still at its base under the lock.</summary>
    public void ShowLockedBase(BetLevelInfo own)
    {
        betLevelInfo = own;
        jackpotLock.SetActive(true);
        jackpotMinBet.SetActive(false);
        counter.Hold(own.jackpotChip);
    }
}
