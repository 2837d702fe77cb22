/*
 * Wraps single server calls: each method picks a path, builds the body if there is one and chooses
 * which failures get the common popup. Send turns a body object into JSON and passes it to
 * Request. Storing builds a reply handler that writes the parsed record to its store before the
 * caller sees the text, so such callers can read the store in onResponse.
 */
namespace Talvoro.Client;

// Requests with a body of their own, or with a reply that goes into a store.
public sealed partial class NetworkManager
{
    /// <summary>
    /// Short names for the modes used below. With None no common popup appears, so a failure has to
    /// be dealt with in onError.
    /// </summary>
    const CommonErrorHandle All = CommonErrorHandle.All;
    const CommonErrorHandle None = CommonErrorHandle.None;

    /// <summary>
    /// The slot and the bet travel in the path, and only enterSync in the body.
    /// </summary>
    public void RequestSpinResult(int slotNo, double lineBet, string enterSync, OnResponse onResponse, OnError? onError, CommonErrorHandle mode = All) =>
        Send(NetworkApis.GetSpinResult(slotNo, lineBet), new CommonSpinRequest { enterSync = enterSync }, onResponse, onError, mode);

    public void RequestFreeSpinMode(CommonFreeSpinModeRequest choice, OnResponse onResponse, OnError? onError, CommonErrorHandle mode = All) =>
        Send(NetworkApis.freeSpinMode, choice, onResponse, onError, mode);

    public void RequestDoubleUp(CommonDoubleUpRequest move, OnResponse onResponse, OnError? onError, CommonErrorHandle mode = All) =>
        Send(NetworkApis.doubleUp, move, onResponse, onError, mode);

    public void RequestPotGamePlay(CommonPotGamePlayRequest move, OnResponse onResponse, OnError? onError, CommonErrorHandle mode = All) =>
        Send(NetworkApis.potGamePlay, move, onResponse, onError, mode);

    public void RequestBingoGamePlay(CommonBingoGameRequest move, OnResponse onResponse, OnError? onError, CommonErrorHandle mode = All) =>
        Send(NetworkApis.bingoGamePlay, move, onResponse, onError, mode);

    public void RequestShopProductInfo(ShopType shopType, int subType, OnResponse onResponse, OnError? onError, CommonErrorHandle mode = All) =>
        Send(NetworkApis.shopProductInfo, new ShopProductRequestInfo { shopType = shopType, subType = subType }, onResponse, onError, mode);

    /// <summary>Tells the server that the player is off to update. The answer does not matter.</summary>
    public void RequestRecommendVer(Action done)
    {
        var body = new RecommendVerClass { update_version = Settings.updateVer, current_version = Settings.Version };
        // Both outcomes call done, so a failed call does not hold up the update. A lost connection
        // still opens the network popup, after done has run. If that popup is already open, the
        // request is dropped and done is not called.
        Request(NetworkApis.recommendVer, CommonUtil.ToJson(body), _ => done(), _ => done(), CommonErrorHandle.NetworkOnly);
    }

    public void RequestLobbyJackpot(OnResponse onResponse, OnError? onError = null) => Request(NetworkApis.lobbyJackpot, onResponse, onError);

    /// <summary>The reply replaces the stored reward list. A failure shows a popup of its own.</summary>
    public void RequestGetReward(string rewardName, OnResponse? onResponse, OnError? onError = null)
    {
        // None keeps the common popup from appearing beside the one that Explain shows.
        Request(NetworkApis.GetRewardGetResult(rewardName), Store, Explain, None);

        // Even a reply that cannot be read drops the old list, which would offer the reward again.
        void Store(string text)
        {
            DataBase.Instance.RewardList = CommonUtil.FromJson<RewardResult>(text)?.rewardList;
            onResponse?.Invoke(text);
        }

        void Explain(NetworkError error)
        {
            // The message carries the reply's body, so the server's code RW0002 is searched for
            // anywhere in it. Other failures, a lost connection among them, get the general text.
            var (title, text) = error.errorMessage.Contains("RW0002")
                ? ("Already Received!", "You are already received.")
                : ("SORRY", "Something went wrong!\nPlease try again.");
            PopupManager.Instance.CreateSimplePopup().ShowPopup(title, text, SimplePopupType.OK_BTN);
            onError?.Invoke(error);
        }
    }

    public void RequestAllFriends(OnResponse? onResponse = null, OnError? onError = null)
    {
        // Emptied first, so that old friends do not linger when the requests fail.
        DataBase.Instance.ClearFriends();
        // The second request starts whether or not the first succeeded, and the caller's callbacks
        // hear only of the second.
        RequestInGameFriends(_ => RequestFacebookFriends(onResponse, onError), _ => RequestFacebookFriends(onResponse, onError));
    }

    public void RequestInGameFriends(OnResponse? onResponse = null, OnError? onError = null) => Request(
        NetworkApis.friendsList, Storing<FriendInfoList>(list => DataBase.Instance.RefreshInGameFriends(list.friendInfoList), onResponse), onError, None);

    /// <summary>For a guest there is no request: the list is emptied and the reply is an empty text.</summary>
    public void RequestFacebookFriends(OnResponse? onResponse = null, OnError? onError = null)
    {
        if (UserInfoBase.Instance.isFBLogedIn)
        {
            var store = Storing<FriendInfoList>(list => DataBase.Instance.RefreshFacebookFriends(list.friendInfoList), onResponse);
            Request(NetworkApis.friendsRefresh, store, onError, None);
            return;
        }

        onResponse?.Invoke("");
        DataBase.Instance.RefreshFacebookFriends(null);
    }

    public void RequestImageSet(string image, OnResponse? onResponse, OnError? onError = null) =>
        SetProfile(NetworkApis.userImageSet, new ProfileInfoRequest { image = image }, onResponse, onError);

    public void RequestNicknameSet(string nick, OnResponse? onResponse, OnError? onError = null) =>
        SetProfile(NetworkApis.userNickSet, new ProfileInfoRequest { nick = nick }, onResponse, onError);

    /// <summary>
    /// The handler passes on the raw text even if it cannot be read as T; the store then stays as
    /// it was.
    /// </summary>
    static OnResponse Storing<T>(Action<T> store, OnResponse? then) where T : class, new() => text =>
    {
        if (CommonUtil.FromJson<T>(text) is { } record)
            store(record);
        then?.Invoke(text);
    };

    void SetProfile(string path, ProfileInfoRequest change, OnResponse? onResponse, OnError? onError)
    {
        // The reply is read as a BaseInfo at its top level, apart from the envelope that
        // HandleReply takes from the same text.
        Send(path, change, Storing<BaseInfo>(Store, onResponse), onError, None);

        static void Store(BaseInfo reply)
        {
            // Without a user in the reply, the stored one stays.
            if (reply.userInfo is { } user)
                UserInfoBase.Instance.UpdateUserInfo(user, balanceUpdateDelay: false);
        }
    }

    void Send(string path, object body, OnResponse? onResponse, OnError? onError, CommonErrorHandle mode) =>
        Request(path, CommonUtil.ToJson(body), onResponse, onError, mode);
}
