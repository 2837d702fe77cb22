/*
 * Plays a purchase's wheels in order and then sums their wins. SetResult must be called before the
 * panel opens, because InitBeforeOpen fills the wheels from it. Each spin start gives the current
 * wheel its win, and each spin end moves on to the next wheel or, after the last, triggers the
 * "result" clip, which leads to OnShowResult.
 */
namespace Talvoro.Client;

/// <summary>Plays the bought wheels one after another, each onto the win that the purchase brought, and adds the wins up.</summary>
public sealed class DailyWheelPurchased : PopupBase
{
    public required List<DailyWheelWheel> wheels;
    public required Label lbTotalWinChip;
    public required List<Label> lbWinChipList;
    public required List<Node> goResultList;
    public required Table resultTable;
    public required Animator aniTotalResult;
    public float rewardUpdateTime = 0.5f;
    public float rewardUpdateInterval = 1.5f;

    DailyWheelResult result = new();
    /// <summary>
    /// Starts at -1 because ShowNextWheel advances before it reads, which makes the first wheel 0.
    /// </summary>
    int wheelIndex = -1;

    /// <summary>
    /// Limited by both lists, so neither surplus wins nor surplus wheels are indexed.
    /// </summary>
    int WheelCount => Math.Min(result.spin_result_chip.Count, wheels.Count);

    public void SetResult(DailyWheelResult reply)
    {
        result = reply;
        foreach (var (index, row) in goResultList.Index())
            row.SetActive(index < WheelCount);
    }

    /// <summary>For the panel's "result" clip.</summary>
    public void OnShowResult() => StartSequence(ShowResult());

    public override void OnConfirmBtnClick()
    {
        if (bClosed)
            return;

        TopPannel.CollectCoin(confirmBtn?.Node ?? Node);
        wheels[wheelIndex].Hide();
        DailyBonus.Share(shareToggle, ShareType.DAILY_WHEEL, DailyBonus.WheelShareKey, result.total_chip);
        Close(true);
    }

    protected override void InitBeforeOpen()
    {
        foreach (var (index, wheel) in wheels.Index())
        {
            wheel.SetWheelInfo(result.wheelPanel.ElementAtOrDefault(index)?.valueChip);
            wheel.onSpinStart += OnSpinStart;
            wheel.onSpinEnd += OnSpinEnd;
        }

        resultTable.Reposition();
        aniTotalResult.Enabled = false;
        ShowNextWheel();
    }

    void ShowNextWheel() => wheels[++wheelIndex].SetActive(true);

    void OnSpinStart() => wheels[wheelIndex].SetResult(result.spin_result_chip[wheelIndex]);

    void OnSpinEnd()
    {
        if (wheelIndex + 1 == WheelCount)
        {
            popupAnimator?.SetTrigger("result");
            return;
        }

        // Set before Hide, so the next wheel appears when this one has gone.
        wheels[wheelIndex].onHideComplete = ShowNextWheel;
        wheels[wheelIndex].Hide();
    }

    Steps ShowResult()
    {
        var total = 0.0;
        foreach (var (label, win) in lbWinChipList.Zip(result.spin_result_chip))
        {
            label.CountChips(0, win, rewardUpdateTime);
            // The old total is read before the addition: wins of 100 and 250 count 0 to 100, then
            // 100 to 350.
            lbTotalWinChip.CountChips(total, total += win, rewardUpdateTime);
            yield return Wait.Seconds(rewardUpdateInterval);
        }

        // Held back until each win has been added, so the total's animation plays on the final
        // sum.
        aniTotalResult.Enabled = true;
    }
}
