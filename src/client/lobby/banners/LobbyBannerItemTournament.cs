/*
 * Keeps one banner in step with the first tournament in DataBase. SetTournament redraws from the
 * current state and arranges its own next run, by a delayed call or by the end of the countdown.
 * While the banner is enabled, an update of the tournament list runs it too.
 */
namespace Talvoro.Client;

/// <summary>A banner that shows the next tournament's state, prize and countdown.</summary>
public sealed class LobbyBannerItemTournament : LobbyBannerItem
{
    public required Node tournamentComingsoon;
    public required TimeCountdownControl tournamentRemainTime;
    public required Node tournamentPrize;
    public required Label tournamentPrizeLabel;

    Sequence? recheck;

    public void SetTournament()
    {
        recheck?.Stop();
        var tournament = DataBase.Instance.GetFirstTournament();
        var state = DataUtil.GetTournamentState(tournament);
        // The comparisons in this method rest on the order of TournamentState's values: JOINTO and
        // whatever ranks above it count as running.
        var isRunning = state >= TournamentState.JOINTO;

        tournamentComingsoon.SetActive(!isRunning);
        tournamentPrize.SetActive(isRunning);
        tournamentRemainTime.SetActive(state >= TournamentState.COMINGSOON);
        if (tournament is null || state == TournamentState.NOTEXIST)
            return;

        var now = TimeUtil.CurrentTimeStamp;
        if (state == TournamentState.EXPECTED)
        {
            // No countdown is started in this state, so a delayed call, due 1 past startTime less
            // TOURNAMENT_WAIT, looks at the state again.
            recheck = After((float)(tournament.startTime - DataUtil.TOURNAMENT_WAIT - now + 1), SetTournament);
            return;
        }

        tournamentPrizeLabel.Text = NumberConverter.GetNumberFormatCustomString(tournament.prize);
        tournamentRemainTime.onComplete = SetTournament;
        tournamentRemainTime.StartCountdown((isRunning ? tournament.endTime : tournament.startTime) - now);
    }

    protected override void OnEnable()
    {
        DataBase.Instance.onTournamentListUpdated += SetTournament;
        SetTournament();
    }

    protected override void OnDisable() => DataBase.Instance.onTournamentListUpdated -= SetTournament;
}
