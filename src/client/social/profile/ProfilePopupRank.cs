/*
 * Makes a row for the player and one for each friend, then lists those in the chosen circle by the
 * chosen figure. The tabs call the click handlers, which change one half of the choice, keep the
 * other and go through SortIf to Sort. Build has to run first, since Sort works on the rows it
 * makes.
 */
namespace Talvoro.Client;

/// <summary>Ranks the player among the friends that the data store holds. Rows are made once, then filtered and reordered.</summary>
public sealed class ProfilePopupRank : SocialTab
{
    public required Template rankPrefab;
    public required PageScrollView rankScrollView;

    /// <summary>What a guest sees in place of the social network's friends.</summary>
    public required Node guest;

    readonly List<ProfilePopupRankItem> rankItems = [];
    RankType rankType;
    FriendType friendType;

    public enum RankType
    {
        None,
        BestWin,
        BestChip,
        Level,
    }

    public enum FriendType
    {
        None,
        Facebook,
        All = 3,
    }

    /// <summary>The rows on show, best first.</summary>
    public List<ProfilePopupRankItem> showList { get; private set; } = [];

    public void OnClickSortBestWin(bool on) => SortIf(on, RankType.BestWin, friendType);

    public void OnClickSortBestChip(bool on) => SortIf(on, RankType.BestChip, friendType);

    public void OnClickSortLevel(bool on) => SortIf(on, RankType.Level, friendType);

    public void OnClickShowAllFriends(bool on) => SortIf(on, rankType, FriendType.All);

    /// <summary>
    /// For a guest this swaps the list for the sign and back, and leaves friendType alone.
    /// Returning to all friends therefore needs no new sort.
    /// </summary>
    public void OnClickShowFacebookFriends(bool on)
    {
        if (UserInfoBase.Instance.isFBLogedIn)
        {
            SortIf(on, rankType, FriendType.Facebook);
            return;
        }

        guest.SetActive(on);
        rankScrollView.SetActive(!on);
    }

    public static void OnClickFacebookLogin() => SocialManager.Instance.LoginAndReLoad();

    protected override Steps Build()
    {
        // The player's row comes first in the list, and the sort keeps the order of equal values,
        // so the player stands above friends with the same figure.
        AddRow().SetUserData();
        foreach (var friend in Store.AllFriends.Values)
            AddRow().SetData(friend, runner);
        // Must agree with the tabs that the template switches on at the start, BEST WIN and ALL.
        Sort(RankType.BestWin, FriendType.All);
        yield return Wait.Frame;
    }

    ProfilePopupRankItem AddRow()
    {
        rankItems.Add(rankPrefab.Instantiate<ProfilePopupRankItem>(this).Hidden());
        return rankItems[^1];
    }

    void SortIf(bool on, RankType rank, FriendType friends)
    {
        if (on && (rank, friends) != (rankType, friendType))
            Sort(rank, friends);
    }

    /// <summary>Equal values share a rank, and the next one skips: 1, 1, 3.</summary>
    void Sort(RankType rank, FriendType friends)
    {
        (rankType, friendType) = (rank, friends);
        var circle = friends == FriendType.Facebook ? Store.FacebookFriends : Store.AllFriends;
        // Sets SortBy on the rows, which the ordering below reads, so it has to come first.
        rankItems.ForEach(row => row.SetRankType(rank));
        // The player's own id is let through by itself, as the ranking shows them in either
        // circle.
        showList = [.. rankItems.Where(row => row.Id == UserInfoBase.Instance.userId || circle.ContainsKey(row.Id)).OrderByDescending(row => row.SortBy)];

        rankScrollView.ResetScrollView(keeper: Node);
        for (var i = 0; i < showList.Count; i++)
        {
            // Copying the rank from the row above works because that row has already been ranked
            // and equal values stand next to each other.
            showList[i].Rank = i > 0 && showList[i].SortBy == showList[i - 1].SortBy ? showList[i - 1].Rank : i + 1;
            rankScrollView.AddItem(showList[i]);
        }

        rankScrollView.FillEmptySpace();
    }
}
