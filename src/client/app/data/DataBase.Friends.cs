/*
 * Holds the player's friends, recommendations and pending requests in dictionaries keyed by user
 * number. Facebook and in-game friends are stored twice, in their own list and in AllFriends, so
 * lookups by GetFriendInfo need only one place. Recommendations and requests stay out of
 * AllFriends, and changes to requests are announced with the new count. The Refresh methods
 * replace a list with a server reply, and a null reply empties it.
 */
using Friends = System.Collections.Generic.Dictionary<string, com.talvoro.protocal.friend.FriendInfo>;

namespace Talvoro.Client;

// The friend lists, each keyed by user number.
public sealed partial class DataBase
{
    /// <summary>Seconds between two gifts to one friend.</summary>
    public const double SEND_GIFT_DELAY = 7200;

    /// <summary>Carries the number of pending requests.</summary>
    public event Action<int>? onFriendsRequestUpdated;

    /// <summary>The social-network and the in-game friends together.</summary>
    public Friends AllFriends { get; } = [];

    public Friends FacebookFriends { get; } = [];

    public Friends InGameFriends { get; } = [];

    public Friends RecommendFriends { get; } = [];

    public Friends RequestFriends { get; } = [];

    public FriendInfo? GetFriendInfo(string userNumber) => AllFriends.GetValueOrDefault(userNumber);

    public FriendInfo? GetRecommendFriendInfo(string userNumber) => RecommendFriends.GetValueOrDefault(userNumber);

    public FriendInfo? GetRequestFriendInfo(string userNumber) => RequestFriends.GetValueOrDefault(userNumber);

    /// <summary>
    /// A null friend makes the comparison false. The wait must be exceeded: 7200 seconds after the
    /// last gift is still too early, 7201 is enough.
    /// </summary>
    public bool IsGiftSendableFriend(FriendInfo? friend) => TimeUtil.CurrentTimeStamp - friend?.gift_send_time > SEND_GIFT_DELAY;

    public void AddFriend(FriendInfo friend) => Store(friend, AllFriends);

    public void AddFacebookFriend(FriendInfo friend) => Store(friend, FacebookFriends, AllFriends);

    public void AddInGameFriend(FriendInfo friend) => Store(friend, InGameFriends, AllFriends);

    public void AddRecommendFriend(FriendInfo friend) => Store(friend, RecommendFriends);

    public void AddRequestFriend(FriendInfo friend)
    {
        Store(friend, RequestFriends);
        onFriendsRequestUpdated?.Invoke(RequestFriends.Count);
    }

    public void RemoveRecommendFriend(FriendInfo friend) => RecommendFriends.Remove(friend.user_number);

    public void RemoveRequestFriend(FriendInfo friend)
    {
        RequestFriends.Remove(friend.user_number);
        onFriendsRequestUpdated?.Invoke(RequestFriends.Count);
    }

    public void RefreshFacebookFriends(List<FriendInfo>? friends) => RefreshFriends(FacebookFriends, friends, AddFacebookFriend);

    public void RefreshInGameFriends(List<FriendInfo>? friends) => RefreshFriends(InGameFriends, friends, AddInGameFriend);

    public void RefreshRecommendFriends(List<FriendInfo>? friends)
    {
        RecommendFriends.Clear();
        friends?.ForEach(AddRecommendFriend);
    }

    public void RefreshRequestFriends(List<FriendInfo>? friends)
    {
        RequestFriends.Clear();
        // Goes through AddRequestFriend, so listeners are called once per entry with the running
        // count, 1, 2, 3 for three new requests.
        friends?.ForEach(AddRequestFriend);
    }

    /// <summary>
    /// Recommendations and requests are kept.
    /// </summary>
    public void ClearFriends()
    {
        AllFriends.Clear();
        FacebookFriends.Clear();
        InGameFriends.Clear();
    }

    static void Store(FriendInfo friend, params ReadOnlySpan<Friends> lists)
    {
        // An entry without a user number has no usable key and is dropped. An entry with a known
        // number replaces the old one.
        if (friend.user_number == "")
            return;

        foreach (var list in lists)
            list[friend.user_number] = friend;
    }

    void RefreshFriends(Friends list, List<FriendInfo>? friends, Action<FriendInfo> add)
    {
        // The old keys are needed to take these friends out of AllFriends, so this has to run
        // before the list is cleared; otherwise friends missing from the new reply would linger
        // there.
        foreach (var userNumber in list.Keys)
            AllFriends.Remove(userNumber);
        list.Clear();
        friends?.ForEach(add);
    }
}
