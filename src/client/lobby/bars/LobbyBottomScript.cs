/*
 * Keeps the bottom bar in line with the room, the login and the player's counts. OnStart fills the
 * bar and subscribes to the events that later refresh single parts of it: the badges, the room
 * buttons and the VIP pass. A tap on a room button goes through GoTo, which asks LobbyManager for
 * the change and then sets the buttons.
 */
namespace Talvoro.Client;

/// <summary>The lobby's bottom bar: which buttons show in which room, their badges and the VIP pass's countdown.</summary>
public sealed class LobbyBottomScript : Component
{
    public required LobbyManager lobbyManager;
    public required Node fbLoginWithBonus;
    public required Node fbLoginWithoutBonus;
    public required Node guest;
    public required Node player;
    public required Node vipWheel;
    public required Node inboxCountContainer;
    public required Label inboxCount;
    public required Node requestCountContainer;
    public required Label requestCount;
    public required Node mainToVipButton;
    public required Node vipToMainButton;
    public required Node vipFreePassIcon;
    public required Label vipFreePassLabel;

    Sequence? freePassCountdown;

    static UserInfoBase User => UserInfoBase.Instance;

    public static void OnFbLogInClick()
    {
        if (!User.isFBLogedIn)
            PopupManager.Instance.Open(Popup.FB_CONNECT_POPUP);
    }

    public static void OnCoinBtnClick() => PopupManager.Instance.Open(Popup.NORMAL_SHOP_POPUP);

    public void ClickToVipRoom() => GoTo(LobbyType.vipRoom);

    public void ClickToLobby() => GoTo(LobbyType.mainLobby);

    public void UpdateInboxCount()
    {
        // Without a login the badge stays hidden, whatever the count.
        inboxCountContainer.SetActive(User.isFBLogedIn && User.inboxFriendCount != 0);
        inboxCount.Text = $"{User.inboxFriendCount}";
    }

    public void UpdateFriendsRequest(int count)
    {
        requestCountContainer.SetActive(count > 0);
        requestCount.Text = $"{count}";
    }

    public void SetChangeLobbyButtons(LobbyType lobbyType)
    {
        // In the main lobby either guest or player shows, by the login; elsewhere both give way to
        // vipWheel. The fbLogin pair follows EverFbLogined instead, in both rooms.
        var inMainLobby = lobbyType == LobbyType.mainLobby;
        mainToVipButton.SetActive(inMainLobby);
        vipToMainButton.SetActive(!inMainLobby);
        guest.SetActive(inMainLobby && !User.isFBLogedIn);
        player.SetActive(inMainLobby && User.isFBLogedIn);
        vipWheel.SetActive(!inMainLobby);
        fbLoginWithoutBonus.SetActive(SocialManager.Instance.EverFbLogined);
        fbLoginWithBonus.SetActive(!SocialManager.Instance.EverFbLogined);
    }

    public void VipInfoUpdated()
    {
        // An update can come while a countdown runs; without this stop the old one would go on
        // beside the new one, both writing the label.
        freePassCountdown?.Stop();
        var vip = VipInfoData.Instance.userVipInfo;
        var seconds = vip.isVipFreePass ? vip.vipFreePassRemainTime : 0;
        vipFreePassIcon.SetActive(seconds > 0);
        // The remaining time is passed both as the start value and as the duration, so that the
        // figure keeps pace with the clock; at the end the icon goes.
        if (seconds > 0)
            freePassCountdown = RollingInt.StartRolling2(this, 1, seconds, 0, (float)seconds, ShowFreePass, () => vipFreePassIcon.SetActive(false));
    }

    protected override void OnStart()
    {
        // The events tell of later changes, so the bar is first filled from the present values.
        UpdateInboxCount();
        UpdateFriendsRequest(DataBase.Instance.RequestFriends.Count);
        SetChangeLobbyButtons(User.currentLobbyType);
        VipInfoData.Instance.OnVipInfoUpdate += VipInfoUpdated;
        User.InboxUpdateCallback += UpdateInboxCount;
        DataBase.Instance.onFriendsRequestUpdated += UpdateFriendsRequest;
        lobbyManager.LobbyChanged += SetChangeLobbyButtons;
    }

    protected override void OnDisable()
    {
        if (VipInfoData.IsInit)
            VipInfoData.Instance.OnVipInfoUpdate -= VipInfoUpdated;
        if (UserInfoBase.IsInit)
            User.InboxUpdateCallback -= UpdateInboxCount;
        DataBase.Instance.onFriendsRequestUpdated -= UpdateFriendsRequest;
    }

    void GoTo(LobbyType lobbyType)
    {
        lobbyManager.ChangeLobbyType(lobbyType);
        SetChangeLobbyButtons(lobbyType);
    }

    void ShowFreePass(double seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        // 90061 seconds give "1 DAY", a line break and 01:01:01; 3599 seconds give 00:59:59 with
        // no day line.
        var days = left.Days > 0 ? $"{left.Days} DAY{(left.Days > 1 ? "S" : "")}\n" : "";
        vipFreePassLabel.Text = $"{days}{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }
}
