/*
 * Shows the join gift that JoinReward.Current reports, either claimable or still waiting, and
 * moves itself on. Set reads that state, fills the labels and starts one timer: the end of a wait
 * runs Set again, while the end of a claimable gift hides the popup. A successful claim also leads
 * back to Set, which hides the popup once no gift is left.
 */
namespace Talvoro.Client;

/// <summary>A newcomer's gifts for the first two days.</summary>
public sealed class JoinRewardPopup : PopupBase
{
    public required Label lbDay1Reward;
    public required Label lbTimer;
    public required Label lbDay2RewardWait;
    public required Label lbDay2Reward;
    public required Label lbUserName;

    /// <summary>Has the triggers "day1", "wait" and "day2".</summary>
    public required Animator animator;
    public float changeStateWaitTime = 0.5f;

    /// <summary>Seconds for which the popup outlasts its gift.</summary>
    public float extraCollectTime;

    Reward? collectableReward;
    Sequence? timer;

    public void Set()
    {
        var gift = JoinReward.Current;
        // Stays null while the gift is waiting, so that a confirmation then sends no request.
        collectableReward = gift is { IsWaiting: false } ? gift.Reward : null;
        if (gift is null)
        {
            Hide();
            return;
        }

        // A waiting gift can be closed but not confirmed; a claimable one shows the confirm button
        // instead.
        closeBtn?.SetActive(gift.IsWaiting);
        confirmBtn?.SetActive(!gift.IsWaiting);
        confirmBtn?.IsEnabled = true;
        (gift.IsFirstDay ? lbDay1Reward : lbDay2Reward).ShowChips(gift.Reward.rewardChip);
        lbDay2RewardWait.ShowChips(gift.Reward.rewardChip);
        lbUserName.Text = UserInfoBase.Instance.userName;
        animator.SetTrigger(gift.IsWaiting ? "wait" : gift.IsFirstDay ? "day1" : "day2");

        // Set runs several times in one popup's life, and an earlier timer left running could hide
        // the popup or call Set at the wrong moment.
        timer?.Stop();
        timer = gift.IsWaiting ? gift.StartTimer(this, lbTimer, Set) : After(gift.SecondsLeft + extraCollectTime, Hide);
    }

    public override void OnConfirmBtnClick()
    {
        // Disabled before the request, so that a second click does not claim twice; Set enables it
        // again.
        confirmBtn?.IsEnabled = false;
        if (collectableReward is not null)
            NetworkManager.Instance.RequestGetReward(collectableReward.rewardName, OnClaimed, _ => Hide());
    }

    protected override void InitBeforeOpen() => Set();

    protected override void SendPopupCloseAction(bool isCalledByBtnClick, double addChips = 0) =>
        LogFirstClose(ref UserInfoBase.Instance.joinRewardFirst);

    void OnClaimed(string reply)
    {
        GiftPopup.ShowCoins(confirmBtn?.Node ?? Node);
        if (bClosed || !this.IsAlive())
            return;

        Set();
        // The second call reads the gift again, to catch a state that changed during the short
        // delay.
        After(changeStateWaitTime, Set);
    }
}
