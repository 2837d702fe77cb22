namespace Talvoro.Client;

// The popups that greet the player. They are queued, so the order here is the order on screen.
public sealed partial class LobbyManager
{
    const float NewPlayerDays = 3;
    const int CouponCollected = 4;
    const int CouponExpired = 5;
    const int CouponWithdrawn = 6;
    const string AlreadyCollectedText = "You already Collected the BONUS";
    const string NoLongerAvailableText = "The Offer is No Longer Available";

    public void ShowInitPopup()
    {
        var offered = new StartRewards(DataBase.Instance.rewardPopupInfo);

        Popups.ShowNoticePopup(NoticePositionType.INIT_LOBBY);
        offered.Others.ForEach(ShowReward);
        foreach (var coupon in DataBase.Instance.couponInfo.Where(coupon => coupon.couponCode != ""))
            ShowCoupon(coupon);
        Popups.ShowNoticePopup(NoticePositionType.BEFORE_WELCOME);

        if (User.joinAfter > NewPlayerDays)
            ShowSupportReply();
    }

    static void ShowReward(InboxInfo item)
    {
        if (item.is_already_receive)
            ShowSorry(AlreadyCollectedText);
        else if (item.is_expired)
            ShowSorry(NoLongerAvailableText);
    }

    static void ShowCoupon(com.talvoro.protocal.coupon.CouponInfo coupon)
    {
        switch (coupon.couponState)
        {
            case CouponCollected:
                ShowSorry(AlreadyCollectedText);
                break;
            case CouponExpired or CouponWithdrawn:
                ShowSorry(NoLongerAvailableText);
                break;
        }
    }

    static void ShowSorry(string text) => Popups.CreateSimplePopup().ShowPopup("WE'RE SORRY", text, SimplePopupType.OK_BTN);

    static void ShowSupportReply()
    {
        if (DataBase.Instance.qnaInfo is { responseMessage: not "" })
            LobbyCSPop.Open(isResult: true);
    }
}
