/*
 * Keeps one person's figures and shows the one that the ranking is sorted by. SetUserData or
 * SetData fills the row, SetRankType then picks the figure and its badge, and ProfilePopupRank
 * sets Rank once the rows are in order. The filling must come first, because SetRankType copies
 * from the stored figures.
 */
namespace Talvoro.Client;

/// <summary>One person's row in the ranking among friends.</summary>
public sealed class ProfilePopupRankItem : Component
{
    public required ProfileImageLoader profile;
    public required Label lbRank;
    public required Label lbNickname;
    public required Label lbValue;
    public required Node bestWinBadge;
    public required Node bestChipBadge;
    public required Node levelBadge;

    /// <summary>Marks the player's own row.</summary>
    public required Node myProfile;
    public required Sprite topRank;

    /// <summary>The medals, from the first rank down.</summary>
    public required string[] topRankSpriteName;

    int level;
    double bestWin;
    double bestChip;

    /// <summary>The user number.</summary>
    public string Id { get; private set; } = "";

    public double SortBy { get; private set; }

    public int Rank
    {
        get;
        set
        {
            field = value;
            lbRank.SetNumber(value, "#,##0");
            // Ranks start at 1 and the array at 0. With three medals, rank 3 takes index 2, while
            // rank 4 finds nothing at index 3 and gets an empty name, so no medal is named.
            topRank.SpriteName = topRankSpriteName.ElementAtOrDefault(value - 1) ?? "";
        }
    }

    public void SetUserData()
    {
        var user = UserInfoBase.Instance;
        (Id, lbNickname.Text, level, bestWin, bestChip) = (user.userId, user.userName, user.level, user.bestwin, user.bestchip);
        Node.Name = $"{Id}_{user.userName} (me)";
        profile.SetData(user.image, user.isFBLogedIn ? user.fbUserId : "");
        myProfile.SetActive(true);
    }

    public void SetData(FriendInfo friend, HCoroutineRunner runner)
    {
        (Id, lbNickname.Text, level, bestWin, bestChip) = (friend.user_number, friend.name, friend.level, friend.bestwin, friend.bestchip);
        Node.Name = $"{Id}_{friend.name}";
        // A friend's picture loads on the runner that the ranking passes in, unlike the player's
        // own.
        profile.SetDataCoroutine(runner, friend.image, friend.fb_number);
        myProfile.SetActive(false);
    }

    public void SetRankType(ProfilePopupRank.RankType type)
    {
        bestWinBadge.SetActive(type == ProfilePopupRank.RankType.BestWin);
        bestChipBadge.SetActive(type == ProfilePopupRank.RankType.BestChip);
        levelBadge.SetActive(type == ProfilePopupRank.RankType.Level);
        // Level is the fallback, so None would sort by level too, though with no badge on show.
        SortBy = type switch
        {
            ProfilePopupRank.RankType.BestWin => bestWin,
            ProfilePopupRank.RankType.BestChip => bestChip,
            _ => level,
        };
        lbValue.SetNumber(SortBy, "#,##0");
    }
}
