/*
 * Runs the lobby from wake-up to room changes. OnStart requests the init info, whose handler
 * stores it and requests the tournament list, whose handler starts the first room through
 * ChangeLobbyType; once the stage reports ready, OnStageReady lifts the loading cover and queues
 * popups. Both requests go through RequestOpening, so a failure of either ends in OfferRetry.
 * Later room changes enter at ChangeLobbyType too, and ChangeRoom raises LobbyChanged, which the
 * stage listens to from OnWake on.
 */
namespace Talvoro.Client;

/// <summary>The lobby scene's controller: the opening chain of requests, and the change between its two rooms.</summary>
public sealed partial class LobbyManager : Component, IBackKeyResponse
{
    /// <summary>Seconds into the room-change effect at which the screen is covered and the room is swapped.</summary>
    public const float StartTimeForChange = 2;

    /// <summary>Covers the lobby until its stage is ready.</summary>
    public required Node loadingPanel;
    public required LobbyStage lobbyStage;
    public required Template changeEffect;
    public required Template enterSlotEffect;

    public event Action<LobbyType>? LobbyChanged;

    static UserInfoBase User => UserInfoBase.Instance;

    static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// Both rooms' music is stopped at once, but the new track starts in ChangeRoom at the moment
    /// of the swap, so a change with an effect is without room music until then.
    /// </summary>
    public void ChangeLobbyType(LobbyType lobbyType, bool isChangedFromInit = false, bool isChangedFromSlot = false)
    {
        StopMusic();
        StartSequence(ChangeRoom(lobbyType, isChangedFromInit, isChangedFromSlot));
    }

    public void PushStack() => BackKeyManager.Instance.PushPopup(this);

    public void RemoveStack()
    {
        if (BackKeyManager.IsInit)
            BackKeyManager.Instance.RemovePopup(this);
    }

    protected override void OnWake()
    {
        loadingPanel.SetActive(true);
        LobbyChanged += lobbyStage.OnLobbyChanged;
        lobbyStage.onBannerClick = OnBannerItemClick;
        lobbyStage.onSlotEnter = EnterSlot;
    }

    protected override void OnEnable() => PushStack();

    protected override void OnStart()
    {
        Loading.ShowLoading();
        // Stays false until OnInitInfo has stored the whole reply, so the flag must be set after
        // the last of those assignments.
        DataBase.Instance.bInitInfoComplete = false;
        RequestOpening(NetworkApis.mobileLobbyInitInfo, OnInitInfo);
        // Runs beside the opening chain and does not hold it up; a reply that cannot be parsed
        // leaves the friend requests as they were.
        NetworkManager.Instance.Request(NetworkApis.friendRequestList, reply =>
        {
            if (CommonUtil.FromJson<FriendInfoList>(reply) is { } requests)
                DataBase.Instance.RefreshRequestFriends(requests.friendInfoList);
        });
    }

    protected override void OnDisable()
    {
        RemoveStack();
        if (AudioManager.IsInit)
            StopMusic();
    }

    static void StopMusic()
    {
        AudioManager.StopLoopSound(CommonSound.BGM_MAIN_LOBBY);
        AudioManager.StopLoopSound(CommonSound.BGM_VIP_ROOM);
    }

    /// <summary>A request without which the lobby cannot open: any failure offers to load again.</summary>
    void RequestOpening(string path, Action<string> onReply) => NetworkManager.Instance.Request(
        path,
        reply =>
        {
            // The reply may come after the lobby has been destroyed; it is then dropped, and
            // OfferRetry makes the same check.
            if (this.IsAlive())
                onReply(reply);
        },
        _ => OfferRetry(),
        NetworkManager.CommonErrorHandle.None);

    void OfferRetry()
    {
        if (!this.IsAlive())
            return;

        Loading.HideLoading();
        ConnectionLost.OfferRetry(SceneControll.LoadInit);
    }

    void OnInitInfo(string reply)
    {
        // A reply that cannot be parsed counts as a failed request, since nothing later in the
        // chain can run without it.
        if (CommonUtil.FromJson<MobileLobbyInitInfo>(reply) is not { } info)
        {
            OfferRetry();
            return;
        }

        var store = DataBase.Instance;
        store.rewardPopupInfo = info.rewardPopupInfo;
        store.vipReEngage = info.vipReEngage;
        store.couponInfo = info.couponInfoList;
        store.qnaInfo = info.qnaInfo;
        store.rewardInfoList = info.rewardInfoList;
        store.RewardList = info.rewardList;
        UserShopStatusData.Instance.userShopStatus = info.userShopStatus;
        // Missing wheel or stamp info is replaced by an empty object, so the update methods do not
        // receive null.
        User.UpdateDailyWheelInfo(info.dailyWheelInfo ?? new());
        User.UpdateDailyStampInfo(info.dailyStampInfo ?? new());
        User.isFirstSpinRolled = info.isFirstSpin;
        store.bInitInfoComplete = true;
        Settings.SaveAndVal("userId", User.userId);
        RequestOpening(NetworkApis.tournamentList, OnTournamentList);
    }

    void OnTournamentList(string reply)
    {
        var list = CommonUtil.FromJson<TournamentInfoList>(reply);
        // Unlike the init info, an unreadable list does not stop the lobby from opening: the
        // reward info is updated with null and the tournament list is left alone.
        DataBase.Instance.UpdateTournamentRewardInfo(list);
        if (list is not null)
            DataBase.Instance.UpdateTournamentList(list.tournamentInfo);

        BroadcastUIManager.Instance.Create();
        // Set before the room change, which is what sets the stage to work.
        lobbyStage.onLobbyStageReady = OnStageReady;
        // The first flag skips the change effect and its waits. The second is true when opening
        // straight into the VIP room, which keeps its welcome popup from showing.
        ChangeLobbyType(User.currentLobbyType, isChangedFromInit: true, isChangedFromSlot: User.currentLobbyType == LobbyType.vipRoom);
    }

    void OnStageReady()
    {
        loadingPanel.Destroy();
        Loading.HideLoading();
        if (!WebsocketManager.Instance.isConnected)
            WebsocketManager.Instance.Connect();

        // A number other than 0 means the player has just left a slot. It is cleared here so that
        // the next opening counts as a fresh arrival and gets the full greeting.
        if (User.enteredSlotNoRecently != 0)
        {
            User.enteredSlotNoRecently = 0;
            Popups.ShowNoticePopup(NoticePositionType.EXIT_SLOT);
            Popups.ShowSlotToEnterShopPopup();
            Popups.ShowTournamentRewardPopup();
        }
        else
        {
            ShowInitPopup();
            Popups.ShowTournamentRewardPopup();
            AttributionEvents.CheckDayAndTrancEvent();
        }

        User.UpdateInboxData();
    }

    Steps ChangeRoom(LobbyType lobbyType, bool isChangedFromInit, bool isChangedFromSlot)
    {
        var effect = isChangedFromInit ? null : changeEffect.Instantiate<Animator>(Node);
        if (effect is not null)
            yield return Wait.Seconds(StartTimeForChange);

        CommonSound.PlaySound(lobbyType == LobbyType.vipRoom ? CommonSound.BGM_VIP_ROOM : CommonSound.BGM_MAIN_LOBBY, isLoop: true);
        User.currentLobbyType = lobbyType;
        LobbyChanged?.Invoke(lobbyType);

        // Waits out the rest of the effect: one of 3.5 seconds swaps the room at 2 and ends 1.5
        // later. Without an effect there is no wait, and the steps run straight through.
        if (effect is not null)
            yield return Wait.Seconds(effect.Length - StartTimeForChange);

        if (lobbyType == LobbyType.vipRoom && !isChangedFromSlot)
            Popups.Open(Popup.WELCOME_VIP_ROOM_POPUP);
        effect?.Node.Destroy();
    }
}
