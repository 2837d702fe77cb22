/*
 * Offers a coupon's chips and collects them on confirmation. A coupon in any state but Offered is
 * not shown: the already-collected popup is created and this one is removed. The base class sends
 * the request and hides the popup after success and failure alike.
 */
using com.talvoro.protocal.coupon;
using GiftCoupon = com.talvoro.protocal.coupon.CouponInfo;

namespace Talvoro.Client;

/// <summary>The chips of a coupon link.</summary>
public sealed class CouponPopup : GiftPopup
{
    GiftCoupon info = new();

    public void SetInfoAndShow(GiftCoupon coupon, bool bOpenedAtLobbyInit)
    {
        // Stored before ShowPopup, because the amount label and the collect request both read it.
        info = coupon;
        if (coupon.couponState == CouponState.Offered)
        {
            ShowPopup(bOpenedAtLobbyInit: bOpenedAtLobbyInit);
            return;
        }

        Loading.HideLoading();
        ShowAlreadyCollected();
        PopupManager.Instance.RemovePopup(this);
    }

    public override void OnConfirmBtnClick() =>
        Collect(NetworkApis.GetCouponCollect(info.couponCode), OnReply, () => ShowItemIsGone(first: true));

    protected override void InitBeforeOpen() => chipLabel.ShowChips(info.itemQuantity);

    static void ShowAlreadyCollected() => PopupManager.Instance.CreatePopup(Popup.ALREADY_COLLECT_POPUP, first: true).ShowPopup();

    void OnReply(string reply)
    {
        // Only a readable reply with a state above JustCollected counts as collected earlier; one
        // that parses to null still plays the coins.
        if (CommonUtil.FromJson<GiftCoupon>(reply) is { couponState: > CouponState.JustCollected })
            ShowAlreadyCollected();
        else
            TopPannel.CollectCoin(confirmBtn?.Node ?? Node);
    }
}
