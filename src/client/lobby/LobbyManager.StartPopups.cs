/*
 * Queues the popups a player meets on reaching the lobby without coming back from a slot.
 * ShowInitPopup reads what OnInitInfo stored in DataBase, so it must run after that reply has been
 * handled. It queues notices, rewards and coupons for everyone, then hands over to GreetNewPlayer
 * or GreetRegular according to User.joinAfter. The small Show helpers below choose between a popup
 * and an apology, or skip an item with nothing to show, so moving a call moves its popup in the
 * queue.
 */
using com.talvoro.protocal.coupon;
using GiftCoupon = com.talvoro.protocal.coupon.CouponInfo;

namespace Talvoro.Client;

// The popups that greet the player. They are queued, so the order here is the order on screen.
public sealed partial class LobbyManager
{
    const float NewPlayerDays = 3;
    const int LongAbsenceDays = 5;
    const string AlreadyCollectedText = "You already Collected the BONUS";
    const string NoLongerAvailableText = "The Offer is No Longer Available";

    static bool IsDailyWheelDue => !User.isDailyWheelDone && User.isTodayFirstLogin;

    public void ShowInitPopup()
    {
        var offered = new StartRewards(DataBase.Instance.rewardPopupInfo);

        Popups.ShowNoticePopup(NoticePositionType.INIT_LOBBY);
        // A social bonus already received or expired is passed over silently, while the other
        // rewards go through ShowReward, which apologises in those cases.
        if (offered.SocialBonus is { is_already_receive: false, is_expired: false } bonus)
            FbConnectBonusPopup.Open(bonus);
        offered.Others.ForEach(ShowReward);
        foreach (var coupon in DataBase.Instance.couponInfo.Where(coupon => coupon.couponCode != ""))
            ShowCoupon(coupon);
        Popups.ShowNoticePopup(NoticePositionType.BEFORE_WELCOME);

        // The limit is inclusive: joinAfter 3 still gets the new player's greeting, 4 the regular
        // one. Absence counts from loginDayDiff 5 and is looked at for regular players alone.
        if (User.joinAfter <= NewPlayerDays)
            GreetNewPlayer(offered);
        else
            GreetRegular(offered, isBackFromAbsence: User.loginDayDiff >= LongAbsenceDays);

        // This one slides in beside the queue.
        if (Settings.isUpdatable)
            SystemMessageBroadcasting.Show(IsUpdateRewarded ? SystemMessageBroadcasting.ShowType.update2 : SystemMessageBroadcasting.ShowType.update);
    }

    static void GreetNewPlayer(StartRewards offered)
    {
        ShowGiftBox(Popup.WELCOME_POPUP, offered.Welcome);
        if (IsDailyWheelDue && AppSetting.Instance.DailyWheelShowInit)
            OpenDailyWheel(DailyWheelNew.WheelMode.lv0, thenOffer: false, atLobbyInit: true);

        // Marked as shown as soon as it is queued, so a later visit does not ask again, whatever
        // the player answered.
        var asksToConnect = !User.isFBLogedIn && !User.IsCheckedFbLoginPopupForNewUserShown() && AppSetting.Instance.FBConnectPopupShowInit;
        if (asksToConnect)
        {
            Popups.Open(Popup.FB_CONNECT_POPUP, atLobbyInit: true);
            User.CheckFbLoginPopupForNewUserShown();
        }

        if (DataBase.Instance.IsRewardAvailable(RewardName.JOIN_DAY_1))
            Popups.Open(Popup.JOIN_REWARD_POPUP);
        // No sale popup while joinAfter is 0. After that a new player gets it with isSale false,
        // whatever User.isSale says.
        if (User.joinAfter > 0)
            Popups.ShowLobbyInitSalePopup(isSale: false);
    }

    static void GreetRegular(StartRewards offered, bool isBackFromAbsence)
    {
        // The support reply is queued once, in one of two places: ahead of the welcome gifts
        // normally, or behind them for a player back from an absence.
        if (!isBackFromAbsence)
            ShowSupportReply();
        ShowGiftBox(Popup.WELCOME_POPUP, offered.Welcome);
        ShowGiftBox(Popup.WELCOME_BACK_POPUP, offered.WelcomeBack);
        if (DataBase.Instance.vipReEngage is { targetVipLevel: > 0 })
            Popups.Open(Popup.VIP_WELCOME_BACK_POPUP);
        if (isBackFromAbsence)
            ShowSupportReply();

        if (IsDailyWheelDue)
            OpenDailyWheel(DailyWheelNew.WheelMode.lv0, thenOffer: true, atLobbyInit: false);
        // Needs a monthly bonus on offer, and then either a return from absence or a puType other
        // than NONE.
        if (offered.Monthly is { } monthly && (isBackFromAbsence || User.puType != PuType.NONE))
            ((MonthlyBonusPopup)Popups.CreatePopup(Popup.MONTHLY_BONUS_POPUP)).SetInfoAndShow(monthly, bOpenedAtLobbyInit: true);
        Popups.ShowLobbyInitSalePopup(User.isSale);
    }

    static void ShowGiftBox(string path, InboxInfo? item)
    {
        if (item is not null)
            ((GiftBoxPopup)Popups.CreatePopup(path)).SetInfoAndShow(item, bOpenedAtLobbyInit: true);
    }

    static void OpenDailyWheel(DailyWheelNew.WheelMode mode, bool thenOffer, bool atLobbyInit) =>
        ((DailyWheelNew)Popups.CreatePopup(Popup.DAILY_WHEEL_POPUP)).ShowWheel(mode, null, thenOffer, atLobbyInit);

    static void ShowReward(InboxInfo item)
    {
        // Received is tested before expired, so an item that is both gets the "already collected"
        // text.
        if (item.is_already_receive)
            ShowSorry(AlreadyCollectedText);
        else if (item.is_expired)
            ShowSorry(NoLongerAvailableText);
        else
            ((RewardPopup)Popups.CreatePopup(Popup.REWARD_POPUP)).SetInfoAndShow(item, bOpenedAtLobbyInit: true);
    }

    static void ShowCoupon(GiftCoupon coupon)
    {
        // A coupon in any state not listed here is skipped without a message.
        switch (coupon.couponState)
        {
            case CouponState.Offered:
                ((CouponPopup)Popups.CreatePopup(Popup.COUPON_POPUP)).SetInfoAndShow(coupon, bOpenedAtLobbyInit: true);
                break;
            case CouponState.AlreadyCollected:
                ShowSorry(AlreadyCollectedText);
                break;
            case CouponState.Expired or CouponState.Withdrawn:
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
