/*
 * Shows the reward of a won tournament and collects it from the server. InitBeforeOpen fills the
 * popup from the stored reward and keeps its key, which either button then sends. Finish handles
 * both outcomes of the request and clears the stored reward in either case. The base class's
 * confirm step waits for a successful reply.
 */
using System.Globalization;

namespace Talvoro.Client;

/// <summary>The prize of a tournament that has ended. Both buttons collect it.</summary>
public sealed class TournamentWinPopup : PopupBase
{
    public required Label date;
    public required string dateFormat;
    public required Label prize;
    public required Node coupon;
    public required Node haveNoCoupon;
    public required Label couponRate;
    public required TournamentRankView rankView;
    public required Label playerCount;
    public required string playerCountFomrat;
    public int serializedShareType;

    string rewardKey = "";
    /// <summary>
    /// Set at the first press and not reset, so that a second press, or the other button, sends no
    /// second request.
    /// </summary>
    bool isCollecting;

    public override void OnCloseBtnClick() => OnConfirmBtnClick();

    public override void OnConfirmBtnClick()
    {
        if (isCollecting)
            return;

        isCollecting = true;
        Loading.ShowLoading();
        NetworkManager.Instance.Request(NetworkApis.GetTournamentRewardResult(rewardKey), _ => Finish(paid: true), _ => Finish(paid: false));
    }

    protected override void InitBeforeOpen()
    {
        if (DataBase.Instance.TournamentReward is not { } reward)
        {
            Hide();
            return;
        }

        date.Text = reward.day.ToString(dateFormat, CultureInfo.InvariantCulture);
        prize.Text = NumberConverter.GetNumberFormatCustomString(reward.prize);
        // A coupon of 0 shows the plain message, and one of 1 or more shows the coupon.
        coupon.SetActive(reward.coupon > 0);
        haveNoCoupon.SetActive(reward.coupon < 1);
        couponRate.Text = NumberConverter.GetNumberFormatCustomString(reward.coupon);
        rankView.SetInfo(reward.myRankInfo);
        rewardKey = reward.rewardKey;
        if (reward.myRankInfo is { } rank)
            playerCount.SetNumber(rank.total, playerCountFomrat);
        shareType = serializedShareType;
    }

    void Finish(bool paid)
    {
        // These two steps reach beyond the popup, so they come before the check that it is alive.
        // Otherwise a popup that went before the reply would leave the loading screen up.
        DataBase.Instance.RemoveTournamentReward();
        Loading.HideLoading();
        if (!this.IsAlive())
            return;
        if (!paid)
        {
            Hide();
            return;
        }

        CommonSound.PlaySound(CommonSound.SFX_COLLECT_COIN_SHOW);
        TopPannel.CollectCoinAndUpdateBalance(confirmBtn!.Node);
        base.OnConfirmBtnClick();
    }
}
