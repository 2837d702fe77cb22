/*
 * Opens a popup of three tabs and fetches what they show before the first appears. A Show method
 * remembers its tab and starts a chain: the inbox, all friends if some gift's sender is unknown,
 * the recommendations, then ShowFirstTab. Failures move the chain on as well, so that the waiting
 * indicator is taken away at its end. After that the buttons' requests go through Post, which
 * handles waiting and failure for them.
 */
namespace Talvoro.Client;

/// <summary>The inbox, the friends and the invitations, on three tabs.</summary>
public sealed partial class SocialPopup : PopupBase
{
    const string FailureText = "Something went wrong! Please try again";

    public required Toggle toggleInbox;
    public required Toggle toggleFriends;
    public required Toggle toggleInvite;
    public required SocialPopupInbox inbox;
    public required SocialPopupFriends friends;
    public required SocialPopupInvite invite;
    public required Node requestCountContainer;
    public required Label requestCount;

    Toggle? firstTab;

    static DataBase Store => DataBase.Instance;

    static NetworkManager Network => NetworkManager.Instance;

    /// <summary>Queues the popup; one of the three Show methods must follow.</summary>
    public static SocialPopup Create() => (SocialPopup)PopupManager.Instance.CreatePopup(Popup.FRIENDS_POPUP);

    public void ShowInBox() => ShowOn(toggleInbox);

    public void ShowFriends() => ShowOn(toggleFriends);

    public void ShowInvite() => ShowOn(toggleInvite);

    public void ChangeToFriendsTab() => toggleFriends.Value = true;

    public void ChangeToInviteTab() => toggleInvite.Value = true;

    public static void OnClickAskGift() => FeedShare.Call(ShareType.HELP);

    public static void OnClickFacebookConnect() => SocialManager.Instance.LoginAndReLoad();

    protected override void OnWake()
    {
        // Bound before a tab is chosen, since setting a toggle's value is what turns its tab on.
        Bind(toggleInbox, inbox);
        Bind(toggleFriends, friends);
        Bind(toggleInvite, invite);
        UpdateFriendRequestCount(Store.RequestFriends.Count);
        // The store outlives the popup, so OnDestroy must take this handler off again.
        Store.onFriendsRequestUpdated += UpdateFriendRequestCount;

        static void Bind(Toggle toggle, SocialTab tab) => toggle.Changed += tab.SetActive;
    }

    protected override void OnDestroy() => Store.onFriendsRequestUpdated -= UpdateFriendRequestCount;

    /// <summary>
    /// Empty when the store has no gift list. FindAll makes a new list, so the store's items can be
    /// removed while this one is walked.
    /// </summary>
    static List<InboxInfo> GiftsFromStrangers() =>
        Store.GetInboxInfoList(InboxType.FRIEND_GIFT)?.FindAll(gift => Store.GetFriendInfo(gift.from_user_number) is null) ?? [];

    void UpdateFriendRequestCount(int count)
    {
        requestCountContainer.SetActive(count > 0);
        requestCount.SetNumber(count, "D");
    }

    void ShowOn(Toggle tab)
    {
        Loading.ShowLoading();
        firstTab = tab;
        // Without an inbox reply the chain goes on, and the tabs show what the store already
        // holds.
        Network.Request(NetworkApis.lobbyInbox, OnInbox, _ => RequestRecommendations());
        ShowPopup();
    }

    void OnInbox(string reply)
    {
        var list = CommonUtil.FromJson<InboxInfoList>(reply);
        Store.InboxInfos = list?.inboxInfoList ?? [];
        UserInfoBase.Instance.UpdateInboxData(list);
        if (GiftsFromStrangers().Count == 0)
        {
            RequestRecommendations();
            return;
        }

        // Fresh friend data may name the senders. The second callback drops the gifts whose sender
        // is still unknown.
        Network.RequestAllFriends(_ => RequestRecommendations(), _ =>
        {
            GiftsFromStrangers().ForEach(Store.RemoveInboxInfo);
            RequestRecommendations();
        });
    }

    void RequestRecommendations() => Network.Request(
        NetworkApis.friendsRecommend,
        reply =>
        {
            Store.RefreshRecommendFriends(CommonUtil.FromJson<FriendInfoList>(reply)?.friendInfoList);
            ShowFirstTab();
        },
        _ => ShowFirstTab());

    void ShowFirstTab()
    {
        Loading.HideLoading();
        // The popup may have been closed during the requests.
        firstTab.IfAlive()?.Value = true;
    }

    /// <summary>A request behind the waiting indicator. Its failure closes the popup with an apology.</summary>
    void Post(string path, object? body, Action<string> done)
    {
        Loading.ShowLoading();
        Network.Request(
            path,
            body is null ? "" : CommonUtil.ToJson(body),
            reply =>
            {
                Loading.HideLoading();
                // Runs even if the popup has gone by now, so steps given here must check that a
                // tab is alive before touching it.
                done(reply);
            },
            error =>
            {
                Loading.HideLoading();
                Hide();
                InboxRequests.Apologise(error, FailureText);
            },
            NetworkManager.CommonErrorHandle.None);
    }
}
