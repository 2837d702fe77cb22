namespace Talvoro.Client;

/// <summary>The lobby's reminder of the join gifts: the amount to claim, or the time until the next one.</summary>
public sealed class JoinRewardControl : Component
{
    public required Label lbChip;
    public required Label lbTimer;
    public required Animator animator;

    /// <summary>Seconds added to every scheduled refresh, so that it falls after the moment it waits for.</summary>
    public float updateDelay = 1;

    public static void OnClickCollect() => PopupManager.Instance.Open(Popup.JOIN_REWARD_POPUP);

    public void OnUpdateRewardList()
    {
        StopAllSequences();
        if (JoinReward.Current is not { } gift)
        {
            Node.Destroy();
            return;
        }

        lbChip.ShowChips(gift.Reward.rewardChip);
        SetActive(true);
        animator.SetBool("wait", gift.IsWaiting);
        if (gift.IsWaiting)
            gift.StartTimer(this, lbTimer, () => ReserveResetControl(0));
        else
            ReserveResetControl(gift.SecondsLeft);
    }

    protected override void OnStart()
    {
        DataBase.Instance.onUpdateRewardList += OnUpdateRewardList;
        SetActive(false);
    }

    protected override void OnDestroy() => DataBase.Instance.onUpdateRewardList -= OnUpdateRewardList;

    void ReserveResetControl(float seconds) => After(seconds + updateDelay, OnUpdateRewardList);
}
