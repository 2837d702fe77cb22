namespace Talvoro.Titles.Eskariel;

/// <summary>Free spins won, by scatters or in the pot bonus.</summary>
public sealed class FreeSpinStartPopup : HSlotPopup
{
    public required Label lbFreespinCount;

    public Steps ShowPopupCoroutine(int freespinCount)
    {
        lbFreespinCount.SetNumber(freespinCount, "#,##0");
        return ShowCoroutine();
    }
}

/// <summary>What a series of free spins won, and in how many spins.</summary>
public sealed class FreeSpinResultPopup : HSlotPopup
{
    public required Label lbFreeSpinResult, lbFreeSpinCount;

    public Steps ShowPopupCoroutine(double winChip, int count)
    {
        lbFreeSpinResult.SetNumber(winChip, "#,##0");
        lbFreeSpinCount.SetNumber(count, "#,##0");
        return ShowCoroutine();
    }
}

/// <summary>The lottery's prize, after the pot bonus.</summary>
public sealed class BonusGameLotteryResultPopup : HSlotPopup
{
    public required Label lbLotteryResult;

    public Steps ShowPopupCoroutine(double winChip)
    {
        lbLotteryResult.SetNumber(winChip, "#,##0");
        return ShowCoroutine();
    }
}
