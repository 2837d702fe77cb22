/*
 * Shows the winners' rows for a few seconds, in two columns for a slot with a jackpot, or as up to
 * six big winners otherwise. SetInfo picks the layout, adds the rows and starts the timer. Then
 * either the timer or the close button raises Closed, and whoever listens has to take the board
 * away.
 */
namespace Talvoro.Client;

/// <summary>A slot's top jackpot and big winners. It asks its owner to close it after a few seconds.</summary>
public sealed class LeaderBoard : Component
{
    public const int JACKPOT_LEADER_BOARD_MAX_COUNT = 3;
    public const int BIGWIN_LEADER_BOARD_MAX_COUNT = 3;
    public const int ONLY_BIGWIN_LEADER_BOARD_MAX_COUNT = 6;

    public required Node bigWinBg;

    /// <summary>Holds the two columns' separators and placeholders.</summary>
    public required Node jackpotBg;
    public required Button btnClose;
    public required Placeholders jackpot;
    public required Placeholders bigwin;
    public required Template leaderBoardItemPrefab;
    public Action? Closed;

    /// <summary>
    /// In order of rank: the first three are the left column, the last three the right one. They
    /// have to match the columns and places in LeaderBoardTemplate.
    /// </summary>
    public Vector2[] positionsForJackpotAndBigwin = [new(-314, 70), new(-314, -130), new(-314, -330), new(324, 70), new(324, -130), new(324, -330)];
    /// <summary>
    /// Ranks alternate between left and right, so second place stands beside the first.
    /// </summary>
    public Vector2[] positionsForBigwin = [new(-314, 70), new(280, 70), new(-314, -130), new(280, -130), new(-314, -330), new(280, -330)];

    const float ShowSeconds = 5;

    /// <summary>
    /// Also tells whether the board is still open: it is cleared before Closed is raised, so a
    /// second press does nothing.
    /// </summary>
    Sequence? autoClose;

    public void SetInfo(bool isJackpotSlot, SlotEnter enter)
    {
        var (jackpots, bigWins) = (enter.slotJackPotRankingInfoList, enter.slotBigWinRankingInfoList);
        jackpotBg.SetActive(isJackpotSlot);
        bigWinBg.SetActive(!isJackpotSlot);
        if (isJackpotSlot)
        {
            jackpot.Show(jackpots.Count);
            bigwin.Show(bigWins.Count);
            AddRows(jackpots.Take(JACKPOT_LEADER_BOARD_MAX_COUNT), positionsForJackpotAndBigwin);
            AddRows(bigWins.Take(BIGWIN_LEADER_BOARD_MAX_COUNT), positionsForJackpotAndBigwin.Skip(JACKPOT_LEADER_BOARD_MAX_COUNT));
        }
        else
        {
            AddRows(bigWins.Take(ONLY_BIGWIN_LEADER_BOARD_MAX_COUNT), positionsForBigwin);
        }

        autoClose = StartSequence(AutoHideLeaderBoard(ShowSeconds));
    }

    public void OnBtnCloseClick()
    {
        if (autoClose is null)
            return;

        autoClose.Stop();
        autoClose = null;
        Closed?.Invoke();
    }

    protected override void OnWake() => btnClose.Clicked += OnBtnCloseClick;

    Steps AutoHideLeaderBoard(float seconds)
    {
        yield return Wait.Seconds(seconds);
        autoClose = null;
        Closed?.Invoke();
    }

    void AddRows(IEnumerable<SlotRankingInfo> winners, IEnumerable<Vector2> positions)
    {
        // Zip ends with the shorter side, so two winners fill two positions.
        foreach (var (winner, position) in winners.Zip(positions))
        {
            var row = leaderBoardItemPrefab.Instantiate<LeaderBoardItem>(Node);
            row.Node.Position = position;
            row.SetInfo(winner);
        }
    }

    /// <summary>What a column shows in place of the winners that it lacks. The places' medals wait for a first winner.</summary>
    public sealed record Placeholders(Node winnerYet, Node second, Node third, Node medals)
    {
        /// <summary>
        /// Zero winners show winnerYet alone; one shows the medals and both free places; two show
        /// the medals and the free third; three or more show the medals alone.
        /// </summary>
        public void Show(int winners)
        {
            winnerYet.SetActive(winners == 0);
            medals.SetActive(winners > 0);
            second.SetActive(winners == 1);
            third.SetActive(winners is 1 or 2);
        }
    }
}
