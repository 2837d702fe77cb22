/*
 * Maps the routes of the slots and answers those for the lobby, entry and resuming. Enter checks
 * that the slot is open to the player, settles an owed feature where the title asks for it, and
 * hands out the sync key that later rounds must send back. Restart builds its reply from the saved
 * game without playing a round. Handlers find the slot by platform and number, then read the
 * player's SlotVisit or the slot's JackpotStakes.
 */
using System.Security.Cryptography;

namespace Talvoro.Server;

/// <summary>The slots: the lobby's catalogue, entering, spinning and resuming.</summary>
public sealed partial class SlotFeature : ServerFeature
{
    /// <summary>
    /// Counted in hex digits: 24 of them hold 12 random bytes.
    /// </summary>
    const int SyncKeyLength = 24;

    /// <summary>The betting popup has this many buttons, and no lobby tile more jackpot labels.</summary>
    const int LobbyRows = 5;

    /// <summary>A test may put made-up entries here before its client starts.</summary>
    public SlotCatalogue Catalogue { get; set; } = SlotCatalogue.Discovered;

    /// <summary>
    /// One queue serves all players of this feature, so whoever plays the next matching round takes
    /// the wanted outcome.
    /// </summary>
    public ForcedOutcomes Forced { get; } = new();

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.enterSlot, Enter);
        routes.Post(NetworkApis.jackpotInfo, Jackpots);
        routes.Post(NetworkApis.mobileLobbyBetInfo, LobbyBets);
        routes.Post(NetworkApis.spinRestart, Restart);
        routes.Post(NetworkApis.spinResult, Spin);
        routes.Post(NetworkApis.freeSpinMode, ChooseFreeSpins);
        // The three side games share a handler and a body type; the SideGame value tells the title
        // which one is meant.
        routes.Post(NetworkApis.doubleUp, call => PlaySideGame(call, SideGame.DoubleUp));
        routes.Post(NetworkApis.potGamePlay, call => PlaySideGame(call, SideGame.PotGame));
        routes.Post(NetworkApis.bingoGamePlay, call => PlaySideGame(call, SideGame.Bingo));
    }

    public override void FillStaticInfo(Call call, MobileStaticInfo info)
    {
        // The order runs on across both rooms: after 10 main slots, the first VIP slot gets 11.
        foreach (var (order, slot) in Catalogue.Slots.Index())
        {
            // The lobby shows the richest jackpots only, so the lower levels stay out of this large reply.
            var topLevels = slot.Bets.TakeLast(slot.Listing.Jackpots.Count > 1 ? 1 : LobbyRows);
            (slot.IsVip ? info.vipSlotInfoList : info.normalSlotInfoList).Add(slot.ToSlotInfo(call.Platform, order + 1));
            (slot.IsVip ? info.vipJackpotInfoList : info.normalJackpotInfoList).Add(slot.ToSlotJackpot(call.Platform, Pools(call, slot, topLevels)));
        }
    }

    SlotEnter Enter(Call call)
    {
        var slot = FindSlot(call, call.Int(0));
        CheckOpen(call, slot);

        var visit = call.State<SlotVisit>(slot.Id);
        // Must come before the game is opened below: Settle saves its end state in the visit, and
        // a game opened earlier would still hold the owed feature.
        if (slot.Rules.SettlesOnEntry)
            Settle(call, slot, visit);

        var game = slot.Rules.Open(visit.Game);
        if (game.Enter())
            visit.Game = game.Save();

        // Replaces the key of any earlier entry, so Play refuses a client that still sends the old
        // one.
        visit.SyncKey = RandomNumberGenerator.GetHexString(SyncKeyLength);
        // Starts again with each entry, while TotalSpins runs on.
        visit.SpinsSinceEntry = 0;
        var reply = new SlotEnter
        {
            syncKey = visit.SyncKey,
            slotNo = slot.NumberOn(call.Platform),
            hasRestartInfo = game.HasRestartInfo,
            current_timestamp = call.Timestamp,
            userNumber = call.Player.Id,
            symbolPayInfoList = [.. slot.Rules.PayInfos],
        };
        foreach (var hooks in call.Features<ISlotHooks>())
            hooks.OnSlotEntered(call, slot, reply);
        return reply;
    }

    GameJackpotInfo Jackpots(Call call)
    {
        var slot = FindSlot(call, call.Int(0));
        return new() { slotJackpot = slot.ToSlotJackpot(call.Platform, Pools(call, slot, slot.Bets)) };
    }

    /// <summary>One row a level, up to the highest that the player can afford: the popup shows the top ones of what it gets.</summary>
    MobileLobbyBetInfo LobbyBets(Call call)
    {
        var slot = FindSlot(call, call.Int(0));
        // The first five levels go in whatever the player holds, so few chips do not leave the
        // popup short of rows.
        var bets = slot.Bets.Where(bet => bet.Level <= LobbyRows || bet.Total < call.Player.Chips);
        return new() { bettingInfoList = [.. Pools(call, slot, bets).Select(pools => slot.ToBetLevelInfos(pools).Last())] };
    }

    /// <summary>
    /// Changes neither the visit nor its key, so the client gets the key of the latest entry.
    /// Before any paid spin the level is 1, which picks the first bet.
    /// </summary>
    BaseSpinResult Restart(Call call)
    {
        var slot = FindSlot(call, call.Int(0));
        var visit = call.State<SlotVisit>(slot.Id);
        var reply = slot.Rules.Open(visit.Game).Restart(slot.Bets[visit.BetLevel - 1], slot.Bets);
        Sign(reply.slotSpinResult.common, call, slot, visit);
        return reply;
    }

    Slot FindSlot(Call call, int slotNo) => Catalogue.Find(slotNo, call.Platform) ?? throw Refusal.NotFound();

    /// <summary>
    /// The order decides which refusal a player sees when several apply: closed first, then level,
    /// then VIP.
    /// </summary>
    static void CheckOpen(Call call, Slot slot)
    {
        if (slot.Listing.Status != SlotStatusType.PLAY)
            throw new Refusal("SLOT_CLOSED", "The slot is not open.");
        if (call.Player.Level < slot.Listing.UnlockLevel)
            throw new Refusal("LEVEL_TOO_LOW", "The slot opens at a higher level.");
        if (slot.IsVip && !call.State<VipStatus>().MayEnterRoom(call.Now))
            throw new Refusal("VIP_ONLY", "The slot is in the VIP room.");
    }

    /// <summary>
    /// Evaluated lazily, so the pools are read as the caller goes through the result, one per bet
    /// and in the order of the bets.
    /// </summary>
    static IEnumerable<JackpotPools> Pools(Call call, Slot slot, IEnumerable<Bet> bets) =>
        bets.Select(bet => call.World<JackpotStakes>(slot.Id).PoolsAt(slot, bet));

    /// <summary>
    /// Copies the key and counters as they stand, so changes to the visit must come before this
    /// call.
    /// </summary>
    static void Sign(CommonSpinResult common, Call call, Slot slot, SlotVisit visit)
    {
        common.slotName = slot.Listing.Name;
        common.slotNo = slot.NumberOn(call.Platform);
        common.enterSync = visit.SyncKey;
        common.spinCounter = visit.SpinsSinceEntry;
        common.totalSpin = visit.TotalSpins;
    }
}
