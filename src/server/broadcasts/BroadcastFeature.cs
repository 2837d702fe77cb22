/*
 * Spreads news of wins and VIP levels and keeps the latest pieces in a shared Newsroom. News comes
 * from OnTick, which makes it up for house players, and from Celebrate, which OnRoundPlayed calls
 * for a player's large wins. Both go through Announce, which stores and broadcasts them, so that
 * Like can later find the piece, pay the caller and congratulate the winner.
 */
namespace Talvoro.Server;

/// <summary>Tells everyone of big moments, those of house players among them, and carries the likes back as congratulations.</summary>
public sealed class BroadcastFeature : ServerFeature, ISlotHooks
{
    public const long LikePrize = 5_000;

    /// <summary>In total bets.</summary>
    const int BigWin = 30;
    const int SecondsBetweenHouseNews = 100;
    const int NewsKept = 20;

    public override void Map(Routes routes) => routes.Post(NetworkApis.congrat, Like);

    /// <summary>
    /// A sign-in puts off the next house news, so none comes in the 100 seconds after it.
    /// </summary>
    public override void OnSignIn(Call call) => call.World<Newsroom>().NextHouseNews = call.Timestamp + SecondsBetweenHouseNews;

    public override void OnTick(Call call)
    {
        var room = call.World<Newsroom>();
        // Without slots there is nothing to report, and the due time stays as it is.
        if (call.Timestamp < room.NextHouseNews || call.Server.Slots.Slots is not [_, ..] slots)
            return;

        room.NextHouseNews = call.Timestamp + SecondsBetweenHouseNews;
        int Pick(int count, int what) => Dice.Below(count, call.Timestamp, what);
        var house = HousePlayers.Find(1 + Pick(HousePlayers.Count, 0))!;
        // The chips run from 20 to 419 times 22,500, so from 450,000 to 9,427,500. A jackpot below
        // is four times that.
        var (slot, chips) = (slots[Pick(slots.Count, 1)], (20 + Pick(400, 2)) * 22_500L);
        // Of the six outcomes, 0 is a VIP level and 1 a jackpot. Both fall through to a big win
        // when the house player has no VIP level or the slot no jackpot.
        Announce(call, Pick(6, 3) switch
        {
            0 when HousePlayers.VipLevel(house) > 0 => About(call, house, MessageType.TYPE_VIP_LEVELUP_BROADCASTING),
            1 when slot.Listing.Jackpots.Count > 0 => About(call, house, MessageType.TYPE_JACKPOT_BROADCASTING, slot, chips * 4),
            _ => About(call, house, MessageType.TYPE_BIGWIN_BROADCASTING, slot, chips),
        });
    }

    public void OnRoundPlayed(Call call, Slot slot, Round round)
    {
        // A jackpot comes first, so one round makes one announcement at most. Otherwise a bet of
        // 10,000 needs a win of 300,000.
        if (round.JackpotWon > 0)
            Celebrate(call, MessageType.TYPE_JACKPOT_BROADCASTING, slot, round.JackpotWon);
        else if (round.Won >= BigWin * round.Bet.Total)
            Celebrate(call, MessageType.TYPE_BIGWIN_BROADCASTING, slot, round.Won);
    }

    /// <summary>Announces a moment of the caller's, on which some house players congratulate at once.</summary>
    public static void Celebrate(Call call, MessageType kind, Slot? slot = null, long chips = 0)
    {
        Announce(call, About(call, call.Player, kind, slot, chips));
        // From 3 to 16 house players answer. They are consecutive, starting at a drawn place and
        // wrapping at the end, and the 1 added below is there because their numbers start at 1.
        var (first, count) = (Dice.Below(HousePlayers.Count, call.Timestamp, 0), 3 + Dice.Below(14, call.Timestamp, 1));
        for (var i = 0; i < count; i++)
            call.Push(call.Player, About(call, HousePlayers.Find((first + i) % HousePlayers.Count + 1)!, MessageType.TYPE_CONGRAT));
    }

    /// <summary>Pays once for each piece of recent news that is not about the caller.</summary>
    static CongratResult Like(Call call)
    {
        var (liked, me) = (call.Body<CongratInfo>(), call.Player);
        // Searches from the newest back and passes over what the caller has liked, so a second
        // like can reach an older piece of the same player and kind.
        var news = call.World<Newsroom>().Recent
            .FindLast(news => news.UserNumber == liked.userNumber && (int)news.Kind == liked.type && !news.LikedBy.Contains(me.Id));
        // News that is gone, already liked or the caller's own gives an empty result, not an
        // error.
        if (news is null || news.UserNumber == me.Number)
            return new();

        news.LikedBy.Add(me.Id);
        me.Credit(LikePrize);
        // The prize is paid even if no player is found to congratulate.
        if (call.FindPlayer(long.Parse(news.UserNumber)) is { } winner)
            call.Push(winner, About(call, me, MessageType.TYPE_CONGRAT));
        return new() { prize = LikePrize };
    }

    static void Announce(Call call, WebsocketDataModel message)
    {
        var room = call.World<Newsroom>();
        // Keeps the 19 newest pieces and adds this one; a piece that drops out can no longer be
        // liked.
        room.Recent = [.. room.Recent.TakeLast(NewsKept - 1), new(message.userNumber, message.messageType, [])];
        call.Broadcast(message);
    }

    static WebsocketDataModel About(Call call, Player player, MessageType kind, Slot? slot = null, long chips = 0) => new()
    {
        messageType = kind,
        userNumber = player.Number,
        userName = player.Name,
        fbId = player.SocialId,
        image = player.Image,
        vipLevel = HousePlayers.Has(player.Id) ? HousePlayers.VipLevel(player) : call.StateOf<VipStatus>(player).Level.vipLevel,
        slotNo = slot?.NumberOn(call.Platform) ?? 0,
        slotName = slot?.Listing.Name ?? "",
        winChip = chips,
    };

    sealed record News(string UserNumber, MessageType Kind, List<long> LikedBy);

    sealed class Newsroom
    {
        public long NextHouseNews { get; set; }

        public List<News> Recent { get; set; } = [];
    }
}
