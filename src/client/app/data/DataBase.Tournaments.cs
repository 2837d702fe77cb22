/*
 * Keeps the tournaments still worth showing and the player's latest tournament result.
 * UpdateTournamentList filters and sorts a server list, then notifies listeners. Results arrive in
 * a tournament reply or a slot spin; both overloads pass their fields to the third, which builds
 * the one stored result.
 */
using System.Globalization;

namespace Talvoro.Client;

public sealed partial class DataBase
{
    public event Action? onTournamentListUpdated;

    /// <summary>Those that had not ended when the list came, the earliest start first.</summary>
    public List<TournamentInfo> listTournament { get; private set; } = [];

    /// <summary>The result that is still to be shown.</summary>
    public TournamentRewardInfo? TournamentReward { get; private set; }

    public void UpdateTournamentList(List<TournamentInfo>? tournaments)
    {
        listTournament = [.. tournaments?.Where(HasNotEnded).OrderBy(tournament => tournament.startTime).AsEnumerable() ?? []];
        onTournamentListUpdated?.Invoke();
    }

    /// <summary>
    /// Checks the end again, since a tournament may have finished after the list came; the sort
    /// order makes this the earliest start.
    /// </summary>
    public TournamentInfo? GetFirstTournament() => listTournament.Find(HasNotEnded);

    public void UpdateTournamentRewardInfo(TournamentInfoList? reply)
    {
        // Cleared here too, so that a null reply also removes the previous result.
        RemoveTournamentReward();
        if (reply is not null)
            UpdateTournamentRewardInfo(reply.hasReward, reply.rewardkey, reply.myRankInfo, reply.prize, reply.tournamentDay, reply.couponRate);
    }

    public void UpdateTournamentRewardInfo(SlotSpinResult? spin)
    {
        RemoveTournamentReward();
        if (spin is not null)
            UpdateTournamentRewardInfo(spin.hasReward, spin.rewardkey, spin.myRankInfo, spin.prize, spin.tournamentDay, spin.couponRate);
    }

    public void UpdateTournamentRewardInfo(
        bool hasReward, string rewardKey, TournamentRankInfo? myRankInfo, double prize, string tournamentDay, int couponRate)
    {
        RemoveTournamentReward();
        // Without a rank entry for a real user number there is no result to show, whatever
        // hasReward says.
        if (myRankInfo is null || myRankInfo.userNumber == 0)
            return;

        // A day that is not exactly eight digits in this pattern falls back to the current time.
        if (!DateTime.TryParseExact(tournamentDay, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            day = TimeUtil.GetTime();

        TournamentReward = new TournamentRewardInfo
        {
            hasReward = hasReward,
            rewardKey = rewardKey,
            myRankInfo = myRankInfo,
            prize = prize,
            coupon = couponRate,
            day = day,
        };
    }

    public void RemoveTournamentReward() => TournamentReward = null;

    static bool HasNotEnded(TournamentInfo tournament) => tournament.endTime > TimeUtil.CurrentTimeStamp;
}
