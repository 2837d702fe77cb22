/*
 * Offers the LOW_COIN reward held in DataBase and requests it when the player confirms. Both
 * outcomes lift the loading screen and close the popup, but only a successful claim plays the
 * coins.
 */
namespace Talvoro.Client;

/// <summary>Free chips for a player who cannot pay for a spin.</summary>
public sealed class LowInChipRewardPopup : PopupBase
{
    public required Label lbRewardChip;

    public override void OpenPopup()
    {
        if (DataBase.Instance.GetReward(RewardName.LOW_COIN) is not { } reward)
        {
            // With no reward to show, the popup reports itself as completed without ever opening.
            OnClosePopupCompleted();
            return;
        }

        lbRewardChip.ShowChips(reward.rewardChip);
        base.OpenPopup();
    }

    public override void OnConfirmBtnClick()
    {
        if (bClosed)
            return;

        Loading.ShowLoading();
        NetworkManager.Instance.RequestGetReward(RewardName.LOW_COIN, OnClaimed, OnRefused);
    }

    protected override void SendPopupCloseAction(bool isCalledByBtnClick, double addChips = 0) =>
        LogFirstClose(ref UserInfoBase.Instance.lowInChipRewardFirst);

    void OnClaimed(string reply)
    {
        Loading.HideLoading();
        GiftPopup.ShowCoins(confirmBtn?.Node ?? Node);
        Close(true);
    }

    void OnRefused(NetworkError error)
    {
        // A refused reward is also dropped from the local store, so that it is not offered again
        // from there.
        DataBase.Instance.RemoveReward(RewardName.LOW_COIN);
        Loading.HideLoading();
        Close(true);
    }
}
