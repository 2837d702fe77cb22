namespace Talvoro.Titles.Gantrelle;

/// <summary>
/// One of the three jackpots over the reels: lit for the bet level's own group, locked for a higher one. Its amount climbs,
/// and each bet level resumes its own climb.
/// </summary>
public sealed class GantrelleJackpotBoardItem : Component
{
    public required JackpotCounter counter;
    public required Node goLock;
    public required Node goOn;
    public required Node goPay;
    public required GantrellePopup tooltip;

    public BetLevelInfo? betLevelInfo { get; private set; }

    public bool IsLocked => goLock.Active;

    /// <summary>Without a record the item is left as it was.</summary>
    public void OnChangeBetLevel(BetLevelInfo? betInfo, bool isLock, bool isOn)
    {
        if (betInfo is null)
            return;

        betLevelInfo = betInfo;
        goLock.SetActive(isLock);
        goOn.SetActive(isOn);
        counter.Roll(betInfo);
    }

    public void HideTooltip() => tooltip.SetActive(false);

    public void JackpotPayEffect(bool isOn) => goPay.SetActive(isOn);

    /// <summary>Names the total bet that opens the jackpot, and ends when the tooltip has closed.</summary>
    public Steps ShowTooltip()
    {
        if (betLevelInfo is not { } info)
            yield break;

        tooltip.Show(NumberConverter.GetDoubleToStr(info.totalBet));
        yield return tooltip.WaitForCloseComplete;
    }

    protected override void OnWake()
    {
        counter.keepsClimbPerLevel = true;
        (counter.start, counter.stepInterval) = (JackpotStart.LowerHalf, GantrelleUtil.DELAY_JACKPOT_UPDATE);
        foreach (var node in (Node[])[goLock, goOn, goPay, tooltip.Node])
            node.SetActive(false);
    }
}
