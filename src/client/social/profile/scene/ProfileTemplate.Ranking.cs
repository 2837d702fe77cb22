/*
 * Builds the ranking page of the profile and the rows it lists. Ranking gives the component
 * RankRow as its row template and connects the tabs to the click handlers. The tabs form two
 * separate groups, so choosing a figure leaves the chosen circle of friends as it is.
 */
namespace Talvoro.Client;

static partial class ProfileTemplate
{
    const float RankWidth = 1220;
    /// <summary>
    /// Five rows of this height take 580 of the scroll view's 620, which leaves 40 for the gaps.
    /// </summary>
    const float RankHeight = 116;

    static ProfilePopupRank Ranking()
    {
        var (sorts, circles) = (new ToggleGroup(), new ToggleGroup());
        var rank = new ProfilePopupRank
        {
            rankPrefab = RankRow,
            rankScrollView = SocialKit.Pages(RankWidth + 40, 620, columns: 1, rows: 5).At(0, -58),
            guest = SocialKit.Sign(
                "social_hero_friends", "SEE HOW YOU COMPARE", "Connect to rank among your friends on the social network.",
                SocialKit.ConnectButton().OnClick(ProfilePopupRank.OnClickFacebookLogin).At(0, -290)).At(0, -70).Hidden(),
        };
        return rank.Holding(
            rank.rankScrollView,
            rank.guest,
            Kit.Across(
                240,
                Kit.Tab("BEST WIN", sorts, true, 232, 70).OnChange(rank.OnClickSortBestWin),
                Kit.Tab("BEST CHIPS", sorts, false, 232, 70).OnChange(rank.OnClickSortBestChip),
                Kit.Tab("LEVEL", sorts, false, 232, 70).OnChange(rank.OnClickSortLevel)).At(-254, 305),
            Kit.Across(
                208,
                Kit.Tab("ALL", circles, true, 200, 70).OnChange(rank.OnClickShowAllFriends),
                Kit.Tab("SOCIAL", circles, false, 200, 70).OnChange(rank.OnClickShowFacebookFriends)).At(406, 305));
    }

    static Node RankRow()
    {
        // The three badges share one place, because SetRankType shows at most one of them. The
        // medal likewise shares the place of the rank number.
        var row = new ProfilePopupRankItem
        {
            profile = Avatars.Build(92).At(-420, 0),
            lbRank = Kit.Text("", 44, 76).At(-540, 0),
            lbNickname = Kit.PlayerName(42, 440).LeftAt(-355, 0),
            lbValue = Kit.Amount(44, 370).At(385, 0),
            bestWinBadge = Kit.Icon("social_win", 84).At(150, 0),
            bestChipBadge = Kit.Icon("social_chips", 84).At(150, 0),
            levelBadge = Kit.Icon("star", 84).At(150, 0),
            myProfile = Kit.Card(RankWidth, RankHeight, Finish.Emerald),
            topRank = new Sprite().At(-540, 0),
            topRankSpriteName = ["social_medal_1", "social_medal_2", "social_medal_3"],
        };
        // The player's green card is as large as the row itself, so it comes before the labels and
        // icons that must stay visible on it.
        return row.Holding(
            Kit.Row(RankWidth, RankHeight), row.myProfile, row.lbRank, row.topRank, row.profile, row.lbNickname,
            Kit.Well(440, 72).At(365, 0), row.lbValue, row.bestWinBadge, row.bestChipBadge, row.levelBadge);
    }
}
