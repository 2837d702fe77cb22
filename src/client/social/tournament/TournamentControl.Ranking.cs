/*
 * Fills the ranking side of the banner when a record is drawn in a state past JOINTO. FillRanking
 * writes the pool, the player count and the strip's rank, then places the rows that FillRows has
 * filled. CheckRankUp closes the pass by comparing the player's rate with lastMyRate, which
 * carries it from one fill to the next.
 */
namespace Talvoro.Client;

public sealed partial class TournamentControl
{
    public required Label topPrizePool;
    public required TournamentRankView topMyRank;
    public required Label rankPrizePool;
    public required TournamentRankView myRankView;
    public required TournamentRankView[] rankViewList;
    public required Label rankPlayerCount;

    /// <summary>Where the displayed rows go, top first.</summary>
    public required Vector2[] rankPosList;
    public required Node rankUpEffect;
    public required TournamentRankView rankUpMyRank;
    public required float rankUpDuration;

    /// <summary>How far the player's percentage must fall to count as a rank-up.</summary>
    public required double rankUpRateDiff;

    /// <summary>A copy of the value, since the next reply overwrites the record.</summary>
    double? lastMyRate;
    Sequence? rankUp;

    void FillRanking(TournamentInfo info)
    {
        topPrizePool.Text = rankPrizePool.Text = NumberConverter.GetDoubleToStr(info.prize);
        rankPlayerCount.Text = NumberConverter.GetNumberFormatCustomString(info.totalUsers);
        TournamentRankView.SetTournamentRank(topMyRank, info.myRankInfo);

        // FillRows has already hidden the views without an entry. A row past the last position is
        // hidden here.
        var rows = FillRows(info);
        for (var i = 0; i < rows.Count; i++)
        {
            if (i < rankPosList.Length)
                rows[i].Node.Position = rankPosList[i];
            else
                rows[i].SetActive(false);
        }

        CheckRankUp(info.myRankInfo);
    }

    /// <summary>Returns the rows to display, with the player's own at its place in the server's order.</summary>
    List<TournamentRankView> FillRows(TournamentInfo info)
    {
        // Works on a copy, because the steps below add and remove entries. If the list is empty,
        // the player is shown alone.
        var others = new List<TournamentRankInfo>(info.rankInfoList ?? []);
        if (others.Count == 0 && info.myRankInfo is { } alone)
            others.Add(alone);

        // With three views for others, places 0 to 3 count as listed. For the order A, B, me, D
        // the place is 2: the views get A, B and D, and the own row goes back in at 2. At place 5
        // the own row is hidden and the first three others are shown.
        var place = others.FindIndex(entry => entry.userNumber == info.myRankInfo?.userNumber);
        var isListed = place >= 0 && place <= rankViewList.Length;
        myRankView.SetInfo(isListed ? others[place] : null);
        if (place >= 0)
            others.RemoveAt(place);

        for (var i = 0; i < rankViewList.Length; i++)
            rankViewList[i].SetInfo(others.ElementAtOrDefault(i));

        var rows = rankViewList.Take(others.Count).ToList();
        if (isListed)
            rows.Insert(place, myRankView);
        return rows;
    }

    void CheckRankUp(TournamentRankInfo? mine)
    {
        // A lower rate is a better rank: with a margin of 5, a fall from 40 to 35 counts and one
        // to 36 does not. A null on either side makes the comparison false, so the first record
        // shows no effect.
        if (mine?.rate <= lastMyRate - rankUpRateDiff)
        {
            rankUpMyRank.SetInfo(mine);
            rankUpEffect.SetActive(true);
            // The earlier timer would otherwise hide the new effect too soon.
            rankUp?.Stop();
            rankUp = After(rankUpDuration, () => rankUpEffect.SetActive(false));
        }

        lastMyRate = mine?.rate;
    }
}
