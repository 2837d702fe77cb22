/*
 * Plays small rule sets through a SlotClient to check what the server does for them between
 * requests. Three of them share one catalogue: falls that come as separate requests, a feature
 * settled on the next entry, and a pot with a deadline and side games. The last two tests change
 * the listing of CoinRules to try a ladder of twenty levels and the jackpot boards made from it.
 * Most checks carry a running balance from reply to reply, so the order of the requests within a
 * test matters.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>The pieces of the server that titles build on: falls, settled features, the clock, side games and long ladders.</summary>
public class SlotMachineryTests
{
    const int Falls = 6_000_004;
    const int Owed = 6_000_005;
    const int Pot = 6_000_006;
    const int LineBet = 1000;
    const int TotalBet = 10_000;

    /// <summary>
    /// Built anew on each read, so tests do not share rule objects.
    /// </summary>
    static SlotCatalogue Catalogue => new(new FallingRules(), new OwedRules(), new PotRules());

    [Fact]
    public void EachFallIsARequestOfItsOwnThatCostsNothingAndKeepsTheBetOfItsSpin()
    {
        using var client = new SlotClient(Catalogue);
        client.Enter(Falls);
        var reply = client.Spin<FallingRules.Result>(LineBet, "falls");
        var chips = AccountFeature.StartingChips - TotalBet + reply.slotSpinResult.common.chip;
        Assert.True(reply.isFirstSpin);

        // Follows the chain until a reply announces no further fall. The counter starts at 1
        // because the paid spin is not itself a fall.
        for (var fall = 1; reply.hasReSpin; fall++)
        {
            var before = reply;
            // Asks for twice the bet on purpose: the win below is still counted at LineBet for
            // each removed symbol, so the bet of the paid spin holds.
            reply = client.Spin<FallingRules.Result>(lineBet: 2 * LineBet);

            Assert.Equal((fall, false), (reply.reSpinIndex, reply.isFirstSpin));
            Assert.Equal(reply.removeSymbolList.Count * LineBet, reply.slotSpinResult.common.chip);
            // Adds the win and no stake, which is what makes a fall free.
            Assert.Equal(chips += reply.slotSpinResult.common.chip, reply.baseInfo!.userInfo!.chip);
            AssertFallen(before, reply);
        }

        // With the chain over, the same request is a first spin again and takes its stake of
        // 10,000.
        var paid = client.Spin<FallingRules.Result>(LineBet);
        Assert.True(paid.isFirstSpin);
        Assert.Equal(chips - TotalBet + paid.slotSpinResult.common.chip, paid.baseInfo!.userInfo!.chip);
    }

    [Fact]
    public void AnOwedFeatureIsPlayedOutAtItsOwnBetOnTheNextEntryAndTheNextSpinIsPaid()
    {
        using var client = new SlotClient(Catalogue);
        client.Enter(Owed);
        var trigger = client.Spin<OwedRules.Result>(2 * LineBet, "free-spins");
        Assert.Equal(OwedRules.FreeSpins, trigger.freeSpinCount);

        // Entering again is what settles the feature: its whole win arrives with the entry's
        // balance and nothing is left to restart.
        var entry = client.Enter(Owed);

        // The trigger was played at 2 * LineBet, so the free spins are paid at that bet, although
        // the spin that follows uses LineBet.
        var settled = OwedRules.FreeSpins * OwedRules.LineBetsAFreeSpin * 2 * LineBet;
        Assert.False(entry.hasRestartInfo);
        Assert.Equal(trigger.baseInfo!.userInfo!.chip + settled, entry.baseInfo!.userInfo!.chip);
        var next = client.Spin<OwedRules.Result>(LineBet, "lose");
        // The experience gathered so far may carry this spin over a level, and its reward would
        // then be in the balance too.
        var levelUp = next.slotSpinResult.userLevelup?.rewardChip ?? 0;
        Assert.Equal((0, entry.baseInfo.userInfo.chip - TotalBet + levelUp), (next.freeSpinCount, next.baseInfo!.userInfo!.chip));
    }

    [Fact]
    public void APotEmptiesAtItsDeadlineAndTheTitleDecidesWhetherItIsRestored()
    {
        // A clock the test moves by hand, so the deadline is reached exactly and without waiting.
        var clock = new ServerClock();
        using var client = new SlotClient(Catalogue, clock: clock);
        Assert.False(client.Enter(Pot).hasRestartInfo);

        var first = client.Spin<PotRules.Result>(LineBet, "potion");
        Assert.Equal((1, (clock.Now + PotRules.PotTime).ToUnixTimeSeconds()), (first.potCount, first.potEndTime));
        Assert.True(client.Enter(Pot).hasRestartInfo);

        // One second before the deadline the pot still fills, to 2. One second later, at the
        // deadline itself, it is empty, so the second potion did not put the deadline off.
        clock.Now += PotRules.PotTime - TimeSpan.FromSeconds(1);
        Assert.Equal(2, client.Spin<PotRules.Result>(LineBet, "potion").potCount);
        clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(0, client.Spin<PotRules.Result>(LineBet, "dry").potCount);
        // The same title offered a restart while its pot held something, and offers none now that
        // it is empty.
        Assert.False(client.Enter(Pot).hasRestartInfo);
    }

    [Fact]
    public void APotGameIsPlayedMoveByMoveAndItsWinIsDoubledOrLostPickByPick()
    {
        using var client = new SlotClient(Catalogue);
        client.Enter(Pot);
        // Queued together, the two names are used up one by one by the two spins below.
        client.Control.Force("potion", "potion");
        client.Spin<PotRules.Result>(LineBet);
        client.Spin<PotRules.Result>(LineBet);
        var start = client.Spin<PotRules.Result>(LineBet, "pot-game");
        // While the pot game waits for a move, neither a spin nor a double-up pick is let through.
        Assert.Equal("MOVE_REFUSED", client.RefusalOfSpin(LineBet));
        Assert.Equal("MOVE_REFUSED", PickRefusal(client, Gamble.Red));

        // The position starts at -1, one step before the first field, so a first move of 3 lands
        // on field 2.
        var (chips, position, total) = (start.baseInfo!.userInfo!.chip, -1, 0.0);
        PotGameResult move;
        do
        {
            move = client.Play<PotGameResult>(NetworkApis.potGamePlay, select: 0, LineBet);
            // The last field is 7: a move of 4 from field 5 stops there and not at 9.
            Assert.Equal((position, Math.Min(position + move.potResult, 7)), (move.last_position, move.position));
            // A field pays its place in line bets, so landing on field 2 pays 3,000. The finishing
            // move pays nothing.
            Assert.Equal(move.isFinish ? 0 : (move.position + 1) * LineBet, move.addChip);
            // The expected totals are moved on inside the comparison, so this line must run
            // exactly once for each move.
            Assert.Equal((total += move.addChip, chips += move.addChip), (move.totalWinChip, move.baseInfo!.userInfo!.chip));
            Assert.Equal((Pot, client.Entry.syncKey), (move.slotNo, move.enterSync));
            position = move.position;
        }
        while (!move.isFinish);

        // The double-up is open by now, as the next pick shows, so it is the value 3 that is
        // refused.
        Assert.Equal("MOVE_REFUSED", PickRefusal(client, select: 3));
        client.Control.Force(Outcome.Of<DoubleUpResult>(pick => pick.isSuccess), SideGame.DoubleUp);
        var won = client.Play<DoubleUpResult>(NetworkApis.doubleUp, Gamble.Red, LineBet);
        // A won pick adds the stake once more. With 6,000 from the pot, earnChip is 6,000, winChip
        // 12,000, and the balance grows by 6,000.
        Assert.Equal((true, total, 2 * total, 1, true), (won.isSuccess, won.earnChip, won.winChip, won.count, won.isEnable));
        Assert.Equal((chips + total, Gamble.Red), (won.baseInfo!.userInfo!.chip, won.select));

        client.Control.Force(Outcome.Of<DoubleUpResult>(pick => !pick.isSuccess), SideGame.DoubleUp);
        var lost = client.Play<DoubleUpResult>(NetworkApis.doubleUp, Gamble.Black, LineBet);
        // A lost pick takes back the doubled amount, 12,000 in that example. Since the pot's 6,000
        // was already in chips, the balance ends 6,000 below it.
        Assert.Equal((false, -2 * total, 0, false), (lost.isSuccess, lost.earnChip, lost.winChip, lost.isEnable));
        Assert.Equal(chips - total, lost.baseInfo!.userInfo!.chip);
        // The list holds the cards shown, not the picks: Red won on a red card, and Black lost to
        // another red one.
        Assert.Equal([Gamble.Red, Gamble.Red], lost.pickList.Select(card => card.value));
        // The loss closes the side game, so a further pick is refused.
        Assert.Equal("MOVE_REFUSED", PickRefusal(client, Gamble.Red));
    }

    [Fact]
    public void ATitleMayClimbPastTwelveLevelsAndOpenAPrizeSoonerInTheVipRoom()
    {
        // Twenty levels with total bets from 10,000 to 200,000, each paired with its own level
        // number.
        var ladder = new BetLadder([.. Enumerable.Range(1, 20).Select(level => (level * 10_000L, level))]);
        var listing = new CoinRules().Listing with
        {
            Ladder = ladder,
            Jackpots = [new(1, Seed: 10), new(3, Seed: 100, FromLevel: 17, VipFromLevel: 7)],
            Grade = bet => bet.Level >= 17 ? 2 : 0,
        };
        // The same listing goes to the rules and to the catalogue, so both work from one ladder
        // and one set of jackpots.
        using var client = new SlotClient(new SlotCatalogue([(new CoinRules(listing), listing)]));
        // Keeps the bet levels at which the jackpot of three stars can be won in the given room.
        List<int> OpenLevels(int slotNo) =>
        [
            .. client.Ask<GameJackpotInfo>(NetworkApis.GetJackpotInfo(slotNo)).slotJackpot!.betLevelInfo
                .Where(record => record.starCount == 3 && record.isAbleTOJackpot).Select(record => record.betLevel),
        ];

        // From level 17 of 20 the prize is open at 4 levels. The VIP room, numbered from
        // 7,000,000, opens it from level 7, which makes 14.
        Assert.Equal(Enumerable.Range(17, 4), OpenLevels(6_000_003));
        Assert.Equal(Enumerable.Range(7, 14), OpenLevels(7_000_003));
        client.Control.SetLevel(20);
        client.Enter(6_000_003);
        Assert.Equal(0, client.Spin<CoinRules.Result>(lineBet: 20_000, "lose").slotSpinResult.common.chip);
        // A line bet of 20,000 has just been accepted, so 21,000 fails for being off the ladder
        // and not for the player's level.
        Assert.Equal("NO_SUCH_BET", client.RefusalOfSpin(lineBet: 21_000));
        // A ladder has to rise; one that falls is rejected when it is built.
        Assert.Throws<ArgumentException>(() => new BetLadder((20_000, 1), (10_000, 1)));
    }

    [Fact]
    public void ABoardThatGroupsItsLevelsGetsOneRecordALevelOfTheHighestJackpotItOpens()
    {
        var ladder = new BetLadder([.. Enumerable.Range(1, 20).Select(level => (level * 10_000L, level))]);
        var listing = new CoinRules().Listing with
        {
            Ladder = ladder,
            Jackpots = [new(1, Seed: 10), new(2, Seed: 50, FromLevel: 9, VipFromLevel: 3), new(3, Seed: 100, FromLevel: 17, VipFromLevel: 7)],
            Grade = bet => bet.Level >= (bet.IsVip ? 7 : 17) ? 2 : bet.Level >= (bet.IsVip ? 3 : 9) ? 1 : 0,
            OneJackpotPerLevel = true,
        };
        using var client = new SlotClient(new SlotCatalogue([(new CoinRules(listing), listing)]));
        List<(int, int, int)> Records(int slotNo) =>
        [
            .. client.Ask<GameJackpotInfo>(NetworkApis.GetJackpotInfo(slotNo)).slotJackpot!.betLevelInfo
                .Select(record => (record.betLevel, record.starCount, record.extraInt)),
        ];

        // There is one record for each of the 20 levels, although three jackpots would otherwise
        // give more.
        var normal = Records(6_000_003);
        Assert.Equal(Enumerable.Range(1, 20), normal.Select(record => record.Item1));
        // Levels on both sides of each threshold. At 8 only the first jackpot is open, at 9 the
        // second, at 17 the third; extraInt follows Grade, from 0 to 2.
        Assert.Equal([(8, 1, 0), (9, 2, 1), (16, 2, 1), (17, 3, 2)], normal.Where(record => record.Item1 is 8 or 9 or 16 or 17));
        Assert.Equal([(2, 1, 0), (3, 2, 1), (7, 3, 2)], Records(7_000_003).Where(record => record.Item1 is 2 or 3 or 7));
    }

    /// <summary>
    /// Sends the current slot, key and bet, so only the pick or the state of the side game can be
    /// the cause of the refusal.
    /// </summary>
    static string PickRefusal(SlotClient client, int select) => client.RefusalOf(
        NetworkApis.doubleUp,
        new SideGameRequest { slotNo = client.Entry.slotNo, select = select, lineBet = LineBet, enterSync = client.Entry.syncKey });

    /// <summary>Each reel's kept symbols have fallen to the bottom in their order, and new ones stand above them.</summary>
    static void AssertFallen(FallingRules.Result before, FallingRules.Result after)
    {
        for (var reel = 0; reel < before.resultReel.Count; reel++)
        {
            // A set of rows, so a cell listed twice leaves one gap.
            var removed = before.removeSymbolList.Where(cell => cell.reel == reel).Select(cell => cell.row).ToHashSet();
            var kept = before.resultReel[reel].symbolIndexArray.Where((_, row) => !removed.Contains(row));
            var column = after.resultReel[reel].symbolIndexArray;

            // Row 0 is the top. If row 1 of three is removed, the old rows 0 and 2 must now stand
            // in rows 1 and 2, and row 0 must match the added symbol.
            Assert.Equal(kept, column.Skip(removed.Count));
            Assert.Equal(
                column.Take(removed.Count),
                after.addSymbolList.Where(cell => cell.reel == reel).OrderBy(cell => cell.row).Select(cell => cell.symbolIndex));
        }
    }
}
