/*
 * Runs the player's side of the tournaments: it adds up winnings, turns an ended tournament into a
 * result, and announces and pays it. Nothing runs on a timer; a spin or a look at the tournament
 * list calls Settle, which moves the player's entry into the open results. Tell then announces a
 * result, and Collect pays a prize under the key that Tell gave out. Totals are shared in
 * TournamentScores, one per tournament number, while each player's entry and open results are kept
 * in TournamentRecord.
 */
using System.Globalization;

namespace Talvoro.Server;

/// <summary>Scores the spins of a running tournament, and tells and pays its results when the player next asks.</summary>
public sealed class TournamentFeature : ServerFeature, ISlotHooks
{
    const int BannerRows = 4;
    const int PlayersPerTier = 8;

    static readonly TimeSpan CouponLifetime = TimeSpan.FromDays(3);

    /// <summary>The zone in which the client shows dates.</summary>
    static readonly TimeSpan DayZone = TimeSpan.FromHours(-5);

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.tournamentList, List);
        routes.Post(NetworkApis.tournamentRanking, Ranking, envelope: false);
        routes.Post(NetworkApis.tournamentReward, Collect);
    }

    public override IEnumerable<BannerInfo> Banners(Call call) => [Banner.InCarousel(25, "tournament", "FEATURE", "TOURNAMENT")];

    public void OnSlotEntered(Call call, Slot slot, SlotEnter reply) => reply.tournamentInfo = InfoFor(call, slot);

    public void OnRoundPlayed(Call call, Slot slot, Round round)
    {
        // Has to come before Score, which overwrites Entered: the first scored spin of a new
        // tournament would otherwise wipe out the entry in the last one, and its result with it.
        var results = Settle(call);
        var tournament = Tournament.At(call.Timestamp);
        // During a break, At already returns the next tournament, so the start must be checked to
        // keep break spins from counting.
        if (round.Won != 0 && call.Timestamp >= tournament.Start && tournament.SlotIn(call.Server.Slots) == slot)
            Score(call, tournament, round.Won);

        var reply = round.Reply;
        reply.tournamentInfo = InfoFor(call, slot);

        // Told once, and with a paid spin, whose reply is sure to be shown. The lobby repeats a prize until it is collected.
        if (round.Stake > 0 && results.Find(result => !result.WasTold) is { } result)
            (reply.hasReward, reply.rewardkey, reply.prize, reply.couponRate, reply.tournamentDay, reply.myRankInfo) = Tell(results, result);
    }

    static TournamentInfoList List(Call call)
    {
        var list = new TournamentInfoList();
        var tournament = Tournament.At(call.Timestamp);
        Tournament[] upcoming = [tournament, new(tournament.Number + 1)];
        list.tournamentInfo.AddRange(upcoming.Select(each => Info(call, each)).OfType<TournamentInfo>());
        // Takes the oldest open result whether or not it was told before, so a prize comes back on
        // each call until it is collected, while a loss is gone once told.
        if (Settle(call) is [var result, ..] results)
            (list.hasReward, list.rewardkey, list.prize, list.couponRate, list.tournamentDay, list.myRankInfo) = Tell(results, result);
        return list;
    }

    static TournamentRankList Ranking(Call call)
    {
        var tournament = Tournament.At(call.Timestamp);
        // Also refuses when there is no tournament slot at all, as null never equals the requested
        // number.
        if (tournament.SlotIn(call.Server.Slots)?.NumberOn(call.Platform) != call.Int(0))
            throw new Refusal("NO_TOURNAMENT", "This slot has no tournament now.");

        var ranking = tournament.Ranking(call);
        // The caller's own row sorts first, since false comes before true, and the stable sort
        // leaves the others in rank order. A player ranked 40th thus still appears among the 8
        // rows shown of ranks 26 to 50.
        List<TournamentRankInfo> Tier(int tier) =>
            [.. ranking.Where(row => Tournament.TierOf(row.rank) == tier).OrderBy(row => row.userNumber != call.Player.Id).Take(PlayersPerTier)];

        return new()
        {
            startTime = tournament.Start,
            endTime = tournament.End,
            prize = Tournament.Pool,
            slotNo = call.Int(0),
            totalUsers = ranking.Count,
            rank1List = Tier(0),
            rank2List = Tier(1),
            rank3List = Tier(2),
            rank4List = Tier(3),
            rank5List = Tier(4),
            rank1Prize = Tournament.PrizeOf(0),
            rank2Prize = Tournament.PrizeOf(1),
            rank3Prize = Tournament.PrizeOf(2),
            rank4Prize = Tournament.PrizeOf(3),
            rank5Prize = Tournament.PrizeOf(4),
        };
    }

    /// <summary>
    /// The key is the tournament number as text. Only results that Settle has already recorded can
    /// be found here, and a loss never matches.
    /// </summary>
    static void Collect(Call call)
    {
        var results = call.State<TournamentRecord>().Results;
        var won = results.Find(result => result.Prize > 0 && $"{result.Number}" == call.Text(0))
            ?? throw new Refusal("NO_PRIZE", "There is no such prize.");

        // Once removed, the result cannot be found again, so repeating the request with the same
        // key is refused rather than paid twice.
        results.Remove(won);
        call.Player.Credit(won.Prize);
        // Only the first ten ranks get a coupon; rank 3, for example, gets one of 50 percent.
        if (Tournament.CouponFor(won.Rank.rank) is > 0 and var percent)
            ShopCoupons.Give(call, percent, CouponLifetime);
    }

    /// <summary>
    /// Entered is set by the same threshold that Tournament.Ranking uses to admit players. The two
    /// must agree, because Settle expects to find an entered player in the ranking and throws
    /// otherwise. A total that falls back below the threshold withdraws the entry.
    /// </summary>
    static void Score(Call call, Tournament tournament, long chips)
    {
        var won = call.World<TournamentScores>($"{tournament.Number}").Won;
        var total = won[call.Player.Id] = Math.Max(0, won.GetValueOrDefault(call.Player.Id) + chips);
        call.State<TournamentRecord>().Entered = total >= Tournament.EntryChips ? tournament.Number : null;
    }

    /// <summary>Works out the result of a tournament that has ended. Returns the results that are still open.</summary>
    static List<TournamentRecord.Result> Settle(Call call)
    {
        var record = call.State<TournamentRecord>();
        if (record.Entered is { } number && new Tournament(number) is var tournament && call.Timestamp >= tournament.End)
        {
            // The ranking no longer moves after the end: house scores stop at full progress, and
            // Score only adds to the tournament of the moment. The rank is therefore the same
            // however late the player returns.
            var rank = tournament.Ranking(call).First(row => row.userNumber == call.Player.Id);
            record.Results.Add(new() { Number = number, Rank = rank, Prize = Tournament.TierOf(rank.rank) is { } tier ? Tournament.PrizeOf(tier) : 0 });
            // Clearing the entry keeps the next call from adding the same result again.
            record.Entered = null;
        }

        return record.Results;
    }

    static (bool, string, double, int, string, TournamentRankInfo) Tell(List<TournamentRecord.Result> results, TournamentRecord.Result result)
    {
        result.WasTold = true;
        // A loss has nothing to collect, so telling it closes it; a prize stays in the list for
        // Collect.
        if (result.Prize == 0)
            results.Remove(result);

        // The day is that of the start in the client's zone, so a tournament that starts at 03:00
        // UTC carries the date of the day before.
        var day = DateTimeOffset.FromUnixTimeSeconds(new Tournament(result.Number).Start).ToOffset(DayZone)
            .ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        return (result.Prize > 0, $"{result.Number}", result.Prize, Tournament.CouponFor(result.Rank.rank), day, result.Rank);
    }

    /// <summary>A slot hears of its tournament while it runs, and from one tournament before.</summary>
    static TournamentInfo? InfoFor(Call call, Slot slot)
    {
        var tournament = Tournament.At(call.Timestamp);
        if (tournament.SlotIn(call.Server.Slots) != slot)
            tournament = new(tournament.Number + 1);
        return tournament.SlotIn(call.Server.Slots) == slot ? Info(call, tournament) : null;
    }

    static TournamentInfo? Info(Call call, Tournament tournament)
    {
        if (tournament.SlotIn(call.Server.Slots) is not { } slot)
            return null;

        var ranking = tournament.Ranking(call);
        // Null before the start, and for a player who is still short of the entry chips. Otherwise
        // the banner shows two rows above theirs and one below, so rank 10 sees ranks 8 to 11, and
        // the window is pushed inwards at either end of the ranking. The house players, at least
        // 140, keep the ranking longer than the window.
        var mine = ranking.Find(row => row.userNumber == call.Player.Id);
        return new()
        {
            startTime = tournament.Start,
            endTime = tournament.End,
            prize = Tournament.Pool,
            slotNo = slot.NumberOn(call.Platform),
            totalUsers = ranking.Count,
            totalwinchip = call.World<TournamentScores>($"{tournament.Number}").Won.GetValueOrDefault(call.Player.Id),
            myRankInfo = mine,
            rankInfoList = mine is null ? [] : ranking.GetRange(Math.Clamp(mine.rank - 3, 0, ranking.Count - BannerRows), BannerRows),
        };
    }
}
