using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class StartPopupJourney
{
    [Journey("lobby-start-popups")]
    static void EachGroupOfPlayersIsGreetedInItsOwnOrder(Player player)
    {
        player.ReachLobby();
        Greets(Popup.WELCOME_POPUP, Popup.DAILY_WHEEL_POPUP, Popup.FB_CONNECT_POPUP, Popup.JOIN_REWARD_POPUP);
        player.Confirm(player.Find<WelcomePopup>()).ClosePopups();

        // The wheel comes by itself on a day's first visit only, and the prompt to connect once on a device.
        player.Control.Change(call => Inbox.Send(call, InboxType.ADMIN, 1000, showAtStart: true));
        player.Relaunch($"talvoro://open?coupon={GiftCouponFeature.Code}").ReachLobby();
        Greets(Popup.REWARD_POPUP, Popup.COUPON_POPUP, Popup.JOIN_REWARD_POPUP);
        player.Confirm(player.Find<RewardPopup>()).Confirm(player.Find<CouponPopup>()).ClosePopups();

        player.Control.Change(call => call.State<SupportTicket>().Question = new() { questionMessage = "Hello?", dateString = "Today" });
        player.ComeBack(days: 5);
        Greets(Popup.WELCOME_BACK_POPUP, Popup.CS_POPUP, Popup.DAILY_WHEEL_POPUP);
        player.ComeBack(days: 4);
        Greets(Popup.CS_POPUP, Popup.WELCOME_BACK_POPUP, Popup.DAILY_WHEEL_POPUP);

        // Only a player who has been away, or one who pays, hears of the monthly bonus.
        player.Control.Change(call =>
        {
            call.State<SupportTicket>().Question = null;
            call.State<Inbox>().ShownAtStart.Clear();
            Inbox.Send(call, InboxType.MONTHLY_BONUS, 1000, showAtStart: true);
        });
        player.ComeBack(days: 1);
        Greets(Popup.DAILY_WHEEL_POPUP);
        player.ComeBack(days: 5);
        Greets(Popup.DAILY_WHEEL_POPUP, Popup.MONTHLY_BONUS_POPUP);
    }

    /// <summary>Holds the order of the queue, leaving out the notices before it and the shop's offers after it.</summary>
    static void Greets(params string[] popups) => Assert.Equal(
        popups, PopupManager.Instance.Queue.SkipWhile(popup => popup is NoticePopup).TakeWhile(popup => popup is not ShopPopup).Select(popup => popup.Node.Name));
}
