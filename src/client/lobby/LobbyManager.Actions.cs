/*
 * Turns what the player does in the lobby into popups or entry to a slot. A tapped banner arrives
 * at OnBannerItemClick, which branches on action_type to a shop popup, a slot or, through
 * OpenFeature, a second switch on action_sub_type. Slot banners are checked against the current
 * room's list of allowed slots, and one that is not on it leads to ShowUpdatePopup instead. OnWake
 * hands OnBannerItemClick and EnterSlot to the stage as callbacks, so their signatures must keep
 * matching it.
 */
namespace Talvoro.Client;

// What answers the player: banners, tiles, the bottom bar and the back key.
public sealed partial class LobbyManager
{
    const int VipSlotOffset = 1000000;
    const int NormalShopBanner = 1;
    const int SaleShopBanner = 6;

    static bool IsUpdateRewarded => Settings.isRecommendVer && Settings.updateReward > 0;

    public void OnBannerItemClick(BannerInfo banner)
    {
        // Text that is not a number leaves 0 here, which matches neither shop. FEATURE banners
        // ignore the number and read action_sub_type as text.
        int.TryParse(banner.action_sub_type, out var number);
        switch (banner.action_type)
        {
            case "SHOP" when number is NormalShopBanner or SaleShopBanner:
                OpenFromBanner(number == NormalShopBanner ? Popup.NORMAL_SHOP_POPUP : Popup.SALE_SHOP_POPUP);
                break;
            case "SLOT":
                OpenSlot(number);
                break;
            case "FEATURE":
                OpenFeature(banner);
                break;
        }
    }

    /// <summary>
    /// The slot is selected in the callback given to the effect, not by this call itself.
    /// </summary>
    public void EnterSlot(LobbySlotNormalItem item, LobbySlotInfoData entry) =>
        enterSlotEffect.Instantiate<EnterSlotEffect>().SetInfo(item, () => SlotManager.Instance.SelectSlot(entry, SlotManager.AnyBetLevel));

    public void OnClickFriends() => SocialPopup.Create().ShowFriends();

    public void OnClickGift() => SocialPopup.Create().ShowInBox();

    public void OnClickVipWheel() => Popups.Open(Popup.VIP_WHEEL_POPUP);

    public void ShowDailyStamp(bool bOpenedAtLobbyInit) => Popups.Open(Popup.DAILY_STAMP_POPUP, atLobbyInit: bOpenedAtLobbyInit);

    public void ShowDailyWheel()
    {
        // The first wheel comes before the gacha one: mode is lv0 until isDailyWheelDone, then
        // gacha. With both done, nothing opens.
        var mode = User.isDailyWheelDone ? DailyWheelNew.WheelMode.gacha : DailyWheelNew.WheelMode.lv0;
        if (!User.isDailyWheelDone || !User.isDailyWheelGachaDone)
            OpenDailyWheel(mode, thenOffer: true, atLobbyInit: false);
    }

    public void ShowUpdatePopup()
    {
        var reward = NumberConverter.GetNumberFormatCustomString(Settings.updateReward);
        var (title, text) = IsUpdateRewarded
            ? ("Great NEWS!", $"There's New Slot Available\nUpdate & {reward} Free Coins?")
            : ("Good NEWS!", "New Version is Available!\nUpdate now &\nEnjoy new Features.");
        var popup = Popups.CreateSimplePopup(first: true);
        popup.ShowPopup(title, text, SimplePopupType.YES_NO_BTN, AcceptUpdate);

        void AcceptUpdate()
        {
            // With isRecommendVer set, the server is told first and the store opens from its
            // reply, even when the reward is 0 and the plain text was shown.
            if (!Settings.isRecommendVer)
            {
                OpenStore();
                return;
            }

            PopLoading.ShowLoading();
            NetworkManager.Instance.RequestRecommendVer(OpenStore);
        }

        void OpenStore()
        {
            CommonUtil.OpenMarket();
            // OpenStore may run from a network reply, by which time the popup can already be gone.
            popup.IfAlive()?.Hide();
        }
    }

    public void ShowNotiAllowPop()
    {
        var popup = Popups.CreateSimplePopup();
        popup.ShowPopup("Free Coins!", "Opt in to receive Free Coin Gift\nNotifications", SimplePopupType.YES_NO_BTN, () =>
        {
            Settings.IsNotiOn = true;
            NetworkManager.Instance.Request(
                NetworkApis.GetSettingsOnOff(true, Settings.Flag.Notification), Settings.GetUUIDJson(), null, null, NetworkManager.CommonErrorHandle.None);
            popup.Hide();
        });
    }

    public void BackKeyResponse()
    {
        var popup = Popups.CreateSimplePopup();
        popup.isErrorPop = true;
        popup.ShowPopup("ARE YOU SURE?", "Quit the slots\nand close the application?", SimplePopupType.YES_NO_BTN, Game.Quit);
    }

    static void OpenFromBanner(string path) => Popups.CreatePopup(path).ShowPopup(clickSourceType: ClickSourceType.BANNER);

    void OpenSlot(int normalRoomNumber)
    {
        var inVipRoom = User.currentLobbyType == LobbyType.vipRoom;
        // Banners carry the normal room's number; the VIP room's slots are the same numbers
        // shifted up, so 42 becomes 1000042 there. The shifted number is the one looked up and
        // selected.
        var slotNo = normalRoomNumber + (inVipRoom ? VipSlotOffset : 0);
        var allowed = inVipRoom ? SlotData.Instance.ableVersionVipSlotNoList : SlotData.Instance.ableVersionSlotNoList;
        if (allowed.Contains(slotNo))
            lobbyStage.SelectSlot(slotNo);
        else
            ShowUpdatePopup();
    }

    void OpenFeature(BannerInfo banner)
    {
        switch (banner.action_sub_type)
        {
            // Must stand before the plain SEND_GIFT case, so that a player who is not logged in is
            // asked to connect first. Once logged in, CONNECT_TO_FACEBOOK matches no case and does
            // nothing.
            case "SEND_GIFT" or "CONNECT_TO_FACEBOOK" when !User.isFBLogedIn:
                OpenFromBanner(Popup.FB_CONNECT_POPUP);
                break;
            case "SEND_GIFT":
                OnClickFriends();
                break;
            case "TOURNAMENT":
                Popups.ShowTournamentRankPopup(DataBase.Instance.GetFirstTournament());
                break;
            case "NOTIFICATION_ON" when !Settings.IsNotiOn:
                ShowNotiAllowPop();
                break;
            case "LIKE_PAN_PAGE":
                CommonUtil.OpenFanPage();
                break;
            case "OPEN_URL":
                CommonUtil.OpenUrl(banner.url);
                break;
        }
    }
}
