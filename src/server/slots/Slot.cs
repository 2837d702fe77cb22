namespace Talvoro.Server;

/// <summary>A title in one of the two rooms. A VIP twin has bets, jackpots and stored games of its own.</summary>
public sealed class Slot(SlotRules rules, SlotListing listing, bool isVip)
{
    /// <summary>Boards climb towards a progressive jackpot's worth from this share of it, so a win is never less than was shown.</summary>
    const double BoardStart = 0.96;

    public SlotRules Rules => rules;

    public SlotListing Listing => listing;

    public bool IsVip => isVip;

    /// <summary>The name under which it is stored: the same on every platform, unlike its number.</summary>
    public string Id { get; } = $"{listing.ResourceId}-{listing.Key}{(isVip ? "-vip" : "")}";

    public IReadOnlyList<Bet> Bets { get; } = listing.Ladder.For(listing.LineCount, isVip);

    /// <summary>Its number as a client on that platform knows it.</summary>
    public int NumberOn(string platform) => RoomBase(platform, isVip) + Listing.Key;

    public string JackpotKind => Listing.Jackpots.Count > 1 ? JackpotType.VOSKARIN : JackpotType.NORMAL;

    public MobileSlotInfo ToSlotInfo(string platform, int order) => new()
    {
        slotNo = NumberOn(platform),
        slotName = Listing.Name,
        resourceId = Listing.ResourceId,
        minAppVersion = "0.0.0",
        status = Listing.Status,
        badgeType = Listing.Badge,
        eventType = SlotExpEventType.NOEVENT,
        order = order,
        isJackpotSlot = Listing.Jackpots.Count > 0,
        isVipSlot = isVip,
        unlockLevel = Listing.UnlockLevel,
    };

    /// <summary>The jackpot record for some of the bet levels, given in ascending order.</summary>
    public SlotJackpot ToSlotJackpot(string platform, IEnumerable<JackpotPools> levels)
    {
        var records = levels.SelectMany(ToBetLevelInfos).ToList();
        return new()
        {
            slotJackpotID = new() { slotName = Listing.Name, slotNo = NumberOn(platform), jackpotType = JackpotKind },
            maxJackpotChip = records.Max(record => record.jackpotChip),
            maxJackpotChipRange = records.Max(record => record.maxJackpotChip),
            betLevelInfo = records,
        };
    }

    /// <summary>A bet level's records: one for each jackpot, or for its highest open one alone, or a bare one for a title with none.</summary>
    public IEnumerable<BetLevelInfo> ToBetLevelInfos(JackpotPools pools)
    {
        if (Listing.Jackpots.Count == 0)
            yield return Record(pools.Bet);

        var jackpots = Listing.OneJackpotPerLevel ? Listing.Jackpots.Where(jackpot => jackpot.IsOpenAt(pools.Bet)).TakeLast(1) : Listing.Jackpots;
        foreach (var jackpot in jackpots)
        {
            var record = Record(pools.Bet);
            record.starCount = jackpot.StarCount;
            record.isAbleTOJackpot = jackpot.IsOpenAt(pools.Bet);
            record.maxJackpotChip = pools.Worth(jackpot.StarCount);
            record.jackpotChip = jackpot.Growth > 0 ? Math.Floor(record.maxJackpotChip * BoardStart) : record.maxJackpotChip;
            yield return record;
        }
    }

    BetLevelInfo Record(Bet bet) =>
        new() { betLevel = bet.Level, totalBet = bet.Total, limitUserLevel = bet.PlayerLevel, extraInt = Listing.Grade(bet) };

    static int RoomBase(string platform, bool isVip) =>
        (isVip ? 1_000_000 : 0) + platform switch
        {
            "ios" => 3_000_000,
            "webgl" => 9_000_000,
            _ => 6_000_000,
        };
}
