namespace Talvoro.Client;

/// <summary>Counts a feature's total win up from 0.</summary>
public class HSlotPopupResult : HSlotPopup
{
    const string AmountFormat = "#,##0";

    public Label? totalWinChipLabel;

    /// <summary>The number of spins played.</summary>
    public Label? totalCountLabel;

    /// <summary>Seconds before the count, and of it.</summary>
    public float chipWaitTime, chipCountTime = 1;

    /// <summary>Loops during the count.</summary>
    public string chipCountSound = "";

    public CountStart countStart = CountStart.AfterOpening;

    protected double totalWinChips;

    public void SetPopup(double totalWinChip)
    {
        totalWinChips = totalWinChip;
        WriteTotal(0);
    }

    public void SetPopup(double totalWinChip, int totalSpinCount)
    {
        SetPopup(totalWinChip);
        totalCountLabel?.SetNumber(totalSpinCount, "D");
    }

    public Steps ShowCoroutine(double totalWinChip)
    {
        SetPopup(totalWinChip);
        yield return Wait.For(ShowCoroutine());
    }

    public Steps ShowPopupCoroutine(double totalWinChip, int totalSpinCount)
    {
        SetPopup(totalWinChip, totalSpinCount);
        yield return Wait.For(ShowCoroutine());
    }

    /// <summary>When the total begins to count: once the popup has opened, or as soon as it is shown.</summary>
    public enum CountStart
    {
        AfterOpening,
        OnShow,
    }

    /// <summary>The count runs on the popup, so closing it early also keeps a waiting count from starting its sound.</summary>
    public override void Show()
    {
        var onShow = countStart == CountStart.OnShow;
        SetShowFinished(onShow ? null : () => StartSequence(CountUp()));
        base.Show();
        if (onShow)
            StartSequence(CountUp());
    }

    public override void Hide()
    {
        HSoundController.Instance.StopLoopSound(chipCountSound);
        base.Hide();
    }

    Steps CountUp()
    {
        if (chipWaitTime > 0)
            yield return Wait.Seconds(chipWaitTime);

        HSoundController.Instance.PlayLoopSound(chipCountSound);
        yield return RollingInt.StartRolling(this, 0, totalWinChips, chipCountTime, WriteTotal);
        HSoundController.Instance.StopLoopSound(chipCountSound);
    }

    void WriteTotal(double chips) => totalWinChipLabel?.SetNumber(chips, AmountFormat);
}
