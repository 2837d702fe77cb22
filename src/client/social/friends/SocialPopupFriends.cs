/*
 * Lists friends who can get a gift and filters them by name. Build fills the picker from the
 * store, and later UpdateFriend adds or removes single rows as gifts go out and friendships begin.
 * Searching only hides rows: they stay in the picker, with their ticks.
 */
namespace Talvoro.Client;

/// <summary>The friends tab: those who may be sent a gift now.</summary>
public sealed class SocialPopupFriends : SocialTab
{
    public required Node haveNoFriend;
    public required Node haveFriends;
    public required FriendPicker picker;
    public required ScrollView scrollView;
    public required TextInput search;

    public static string MakeSearchKey(string text) => text.Replace(" ", "").ToLowerInvariant();

    /// <summary>
    /// Asks the store again, since a ticked friend may have changed since the row was made.
    /// </summary>
    public List<string> GetSelectedFriends() => [.. picker.Selected.Where(number => Store.IsGiftSendableFriend(Store.GetFriendInfo(number)))];

    public void UpdateFriend(FriendInfo friend)
    {
        // Before the start there are no rows to keep right; Build will read the store.
        if (!HasStarted)
            return;

        if (Store.IsGiftSendableFriend(friend))
            picker.Show(friend);
        else
            picker.Remove(friend);
        UpdateStatus();
    }

    public void OnSearchBarSubmitted(string text)
    {
        // "Ann Lee" is kept as "annlee", so "n L" finds her.
        var key = MakeSearchKey(text);
        foreach (var row in picker.Rows)
            row.SetActive(text == "" || row.IsLikeName(key));
        UpdateStatus();
    }

    protected override void OnWake()
    {
        search.Submitted += OnSearchBarSubmitted;
        search.Changed += OnSearchBarSubmitted;
    }

    protected override Steps Build()
    {
        // Facebook friends come first; a player in both lists gets one row, here.
        AddFriends(Store.FacebookFriends.Values);
        yield return Wait.Frame;
        AddFriends(Store.InGameFriends.Values);
        yield return Wait.Frame;
        UpdateStatus();
    }

    /// <summary>The store's entry among all friends is the one that records a gift, so it decides.</summary>
    void AddFriends(IEnumerable<FriendInfo> friends)
    {
        foreach (var friend in friends.OrderBy(friend => friend.name, StringComparer.InvariantCultureIgnoreCase))
        {
            if (!picker.Has(friend) && Store.IsGiftSendableFriend(Store.GetFriendInfo(friend.user_number)))
                picker.Show(friend, runner);
        }
    }

    void UpdateStatus()
    {
        haveNoFriend.SetActive(picker.Rows.Count == 0);
        haveFriends.SetActive(picker.Rows.Count > 0);
        picker.container.Reposition();
        scrollView.ResetPosition();
    }
}
