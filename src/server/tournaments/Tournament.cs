namespace Talvoro.Server;

/// <summary>
/// One tournament of the endless schedule: every half hour the next slot of the main room has one, and five minutes' break follow.
/// Everything about it, the house players' scores included, follows from its number.
/// </summary>
public readonly record struct Tournament(long Number)
{
    public const int PeriodSeconds = 1800;
    public const int PlaySeconds = 1500;

    /// <summary>Chips that a player must win in it to be ranked.</summary>
    public const long EntryChips = 100_000;
    public const long Pool = 10_000_000;

    /// <summary>The last rank of each prize tier, and what each of its players gets: a share of the pool, and a coupon's percentage.</summary>
    static readonly (int LastRank, double Share, int Coupon)[] Tiers =
        [(1, 0.2, 100), (3, 0.08, 50), (10, 0.03, 30), (25, 0.016, 0), (50, 0.0076, 0)];

    public long Start => Number * PeriodSeconds;

    public long End => Start + PlaySeconds;

    int HouseCount => 140 + (int)(Number * 7 % 50);

    /// <summary>The one that is running, or during a break the next.</summary>
    public static Tournament At(long timestamp) => new((timestamp + PeriodSeconds - PlaySeconds) / PeriodSeconds);

    /// <summary>0 is the best; null for a rank without a prize.</summary>
    public static int? TierOf(int rank) => Array.FindIndex(Tiers, tier => rank <= tier.LastRank) is >= 0 and var tier ? tier : null;

    public static long PrizeOf(int tier) => (long)Math.Round(Pool * Tiers[tier].Share);

    /// <summary>0 for a rank that wins no coupon.</summary>
    public static int CouponFor(int rank) => TierOf(rank) is { } tier ? Tiers[tier].Coupon : 0;

    public Slot? SlotIn(SlotCatalogue catalogue)
    {
        var mainRoom = catalogue.Slots.Count(slot => !slot.IsVip);
        return mainRoom == 0 ? null : catalogue.Slots[(int)(Number % mainRoom)];
    }

    /// <summary>Everyone who is ranked at that moment, best first.</summary>
    public List<TournamentRankInfo> Ranking(Call call)
    {
        if (call.Timestamp < Start)
            return [];

        var (number, progress) = (Number, Math.Min(1, (call.Timestamp - Start) / (double)PlaySeconds));
        var players = call.World<TournamentScores>($"{Number}").Won.Where(entry => entry.Value >= EntryChips)
            .Select(entry => Row(call.FindPlayer(entry.Key)!, entry.Value));
        var house = Enumerable.Range(1, HouseCount).Select(seat => HouseRow(seat, HouseScore(number, seat, progress)));
        var ranking = players.Concat(house).OrderByDescending(row => row.score).ToList();
        foreach (var (index, row) in ranking.Index())
            (row.rank, row.total, row.rate) = (index + 1, ranking.Count, Math.Round(100.0 * (index + 1) / ranking.Count, 1));
        return ranking;
    }

    /// <summary>Most house players win little and a few a lot; some start fast and some finish fast.</summary>
    static long HouseScore(long number, int seat, double progress)
    {
        var (luck, pace) = (Dice.Unit(number, seat), Dice.Unit(number, -seat));
        var final = EntryChips * Math.Exp(0.2 + 4.6 * luck * luck * luck);
        return (long)(EntryChips + (final - EntryChips) * Math.Pow(progress, 0.6 + pace)) / 50 * 50;
    }

    /// <summary>There are more seats than house players, so each has several, under numbers of their own.</summary>
    static TournamentRankInfo HouseRow(int seat, long score)
    {
        var row = Row(HousePlayers.Find((seat - 1) % HousePlayers.Count + 1)!, score);
        row.userNumber = seat;
        return row;
    }

    static TournamentRankInfo Row(Player player, long score) =>
        new() { userNumber = player.Id, name = player.Name, image = player.Image, fbId = player.SocialId, score = score };
}
