namespace Talvoro.Titles.Eskariel;

/// <summary>
/// The full pot's offer: free spins, or a lottery between the least and the most prize shown. The choice goes to the server, and
/// its answer comes back into this popup: the count of spins, or the prize, which a digit roller locks digit by digit.
/// </summary>
public sealed class BonusGamePopup : HSlotPopup
{
    const string Amount = "#,##0";

    public required Animator selectAnimator;
    public required Button[] itemList;
    public required Label lbLotteryResult, lbFreeSpinResult, lbFreeSpinCount, lbMinLotteryPrize, lbMaxLotteryPrize;
    public required Node tfCollectCoin;
    public string freeSpinCountSound = nameof(EskarielSound.FREE_SPIN_COUNT);
    public DigitRoller? lotteryNumber;

    /// <summary>Seconds before the roller starts.</summary>
    public float lotteryRollDelay = 0.5f;

    /// <summary>Seconds for which the shown prize is added to the balance on screen.</summary>
    const float BalanceRollTime = 0.5f;

    EskarielGame? hGameBase;

    /// <summary>Opens with every choice free, and lasts until the answer has been shown and the popup has closed.</summary>
    public Steps ShowPopupCoroutine(EskarielGame game, int freeSpinCount, double minLottery, double maxLottery)
    {
        hGameBase = game;
        EnableAllButtons(true);
        lbFreeSpinCount.SetNumber(freeSpinCount, Amount);
        lbMinLotteryPrize.SetNumber(minLottery, Amount);
        lbMaxLotteryPrize.SetNumber(maxLottery, Amount);
        (lbFreeSpinResult.Text, lbLotteryResult.Text) = ("", "");
        return ShowCoroutine();
    }

    public void OnItemClickFreeSpin() => Choose(1);

    public void OnItemClickLottery() => Choose(2);

    public void RequestFreeSpinMode(int mode) => hGameBase?.RequestFreeSpinMode(mode);

    public void OnRequestFreeSpinFinished(double value)
    {
        if (Node.ActiveInScene && Enabled)
            HCoroutineRunnerBehaviour.Instance.StartSequence(ShowFreeSpinResult((int)value));
    }

    public void OnRequestLotteryFinished(double value)
    {
        if (Node.ActiveInScene && Enabled)
            HCoroutineRunnerBehaviour.Instance.StartSequence(ShowLotteryResult(value));
    }

    /// <summary>Sets the animator's trigger of the mode: "FreeSpin" for 1, "Lottery" for 2.</summary>
    public void ShowResult(int mode) => selectAnimator.SetTrigger(mode == 1 ? "FreeSpin" : "Lottery");

    public void EnableAllButtons(bool enable)
    {
        foreach (var button in itemList)
            button.IsEnabled = enable;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        selectAnimator.ResetTrigger("FreeSpin");
        selectAnimator.ResetTrigger("Lottery");
    }

    void Choose(int mode)
    {
        if (!itemList.All(button => button.IsEnabled))
            return;

        EnableAllButtons(false);
        HSoundController.Instance.PlaySound(EskarielSound.BONUS_CHOICE);
        RequestFreeSpinMode(mode);
    }

    Steps ShowFreeSpinResult(int count)
    {
        ShowResult(1);
        HSoundController.Instance.PlaySound(freeSpinCountSound);
        lbFreeSpinResult.SetNumber(count, Amount);
        yield return Wait.Seconds(closeWaitTime);
        Hide();
    }

    Steps ShowLotteryResult(double prize)
    {
        ShowResult(2);
        if (lotteryNumber is not null && prize >= 1)
            yield return Wait.For(lotteryNumber.Roll(prize, lotteryRollDelay));
        else
            lbLotteryResult.SetNumber(prize, Amount);

        TopPannel.CollectCoinAndUpdateBalance(tfCollectCoin, prize, BalanceRollTime, inSlot: true);
        yield return Wait.Seconds(closeWaitTime);
        Hide();
    }
}
