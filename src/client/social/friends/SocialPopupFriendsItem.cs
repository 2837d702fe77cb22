namespace Talvoro.Client;

/// <summary>A player who can be ticked: a friend to send a gift to, or a recommendation.</summary>
public sealed class SocialPopupFriendsItem : Component
{
    public required FriendInfoView friendView;
    public required Toggle toggleSelect;

    string _searchKey = "";

    /// <summary>The player's user number.</summary>
    public string Key { get; private set; } = "";

    public bool IsSelected => toggleSelect.Value;

    public void SetInfo(FriendInfo friend, HCoroutineRunner? runner = null)
    {
        Key = friend.user_number;
        friendView.SetInfo(friend, runner);
        toggleSelect.Value = false;
        _searchKey = SocialPopupFriends.MakeSearchKey(friend.name);
    }

    public bool IsLikeName(string searchKey) => _searchKey != "" && _searchKey.Contains(searchKey);
}
