/*
 * Checks the Selvandor bonus, in which pearls draw prizes whose sum is then paid for every pearl
 * of the free spins. Most tests drive a TitleTable and carry the prize and the picks already taken
 * from one reply to the next. The last one plays through SlotClient, because it is about the chips
 * a player holds after leaving a series and entering again. PaidPearls recounts the pearls from
 * the reels for the tests that check the reported number.
 */
using Talvoro.Server.Titles.Selvandor;
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Tests;

public class SelvandorRulesTests
{
    [Fact]
    public void FivePearlsDrawDistinctPicksWhosePrizesMakeThePearlPrizeAndStartFreeSpins()
    {
        var table = new TitleTable(new SelvandorRules());

        var bonus = table.Spin<SelvandorResult>("bonus");

        var pearls = PaidPearls(bonus);
        Assert.Equal(pearls, bonus.selvandorCount);
        Assert.Equal((PicksFor(pearls), FreeSpinsFor(pearls)), (bonus.bonusGameSelectCount, bonus.freeSpinCount));
        Assert.Equal(bonus.bonusGameSelectCount, bonus.prealSelectList.Select(pick => pick.index).Distinct().Count());
        Assert.All(bonus.prealSelectList, pick => Assert.Equal(BonusPrizes[pick.index], pick.lineBet));
        // Nothing is locked yet, as locks are the picks of earlier bonuses in the same series.
        Assert.Empty(bonus.prealLockList);
        // The current prize is the one before this spin's picks, the total the one after them. The
        // trigger starts from 0, so its own pearls pay nothing.
        Assert.Equal((0, bonus.prealSelectList.Sum(pick => pick.lineBet)), (bonus.currentPrealPrize, bonus.totalPrealPrize));
        Assert.Equal(bonus.normalWinChip, bonus.totalWinChip);
        Assert.True(table.Game.InFeature);
    }

    [Fact]
    public void EveryPearlOfAFreeSpinPaysThePrizeAtTheStoredBetAndNothingIsStaked()
    {
        var table = new TitleTable(new SelvandorRules(), betLevel: 3);
        var prize = table.Spin<SelvandorResult>("bonus").totalPrealPrize;

        var pay = table.Spin<SelvandorResult>("pearl-pay");

        Assert.True(pay.isFreeSpin);
        Assert.Equal(prize, pay.currentPrealPrize);
        // With a prize of 20, three pearls at a line bet of 300 pay 3 * 20 * 300 = 18,000.
        Assert.Equal(pay.selvandorCount * prize * table.Bet.Line, pay.selvandorWinChip);
        Assert.Equal(pay.normalWinChip + pay.selvandorWinChip, pay.totalWinChip);
        Assert.Equal(pay.totalWinChip, pay.slotSpinResult.common.chip);
        Assert.Equal(0, table.LastRound.Stake);
    }

    [Fact]
    public void RetriggersPickOnlyFreePearlsAndOnceAllAreTakenOnlySpinsAreAdded()
    {
        var table = new TitleTable(new SelvandorRules());
        var first = table.Spin<SelvandorResult>("bonus");
        // Keeps the picks in the order they were made, which is also the order expected of the
        // lock list.
        var taken = first.prealSelectList.ConvertAll(pick => pick.index);
        var prize = first.totalPrealPrize;

        // Ends only because each retrigger takes at least one pearl that is still free.
        while (taken.Count < BonusPrizes.Length)
        {
            var retrigger = table.Spin<SelvandorResult>("retrigger");
            Assert.True(retrigger.isExtraSpin && retrigger.extraSpinCount == FreeSpinsFor(retrigger.selvandorCount));
            Assert.Equal(taken, retrigger.prealLockList.Select(locked => locked.index));
            Assert.Empty(retrigger.prealSelectList.Select(pick => pick.index).Intersect(taken));
            Assert.Equal((prize, prize + retrigger.prealSelectList.Sum(pick => pick.lineBet)), (retrigger.currentPrealPrize, retrigger.totalPrealPrize));
            // Pearls of a retrigger are paid at the prize from before its picks; the raised prize
            // counts from the next spin.
            Assert.Equal(retrigger.selvandorCount * prize * table.Bet.Line, retrigger.selvandorWinChip);
            taken.AddRange(retrigger.prealSelectList.Select(pick => pick.index));
            prize = retrigger.totalPrealPrize;
        }

        // With every pearl taken, the trigger adds spins but opens no bonus game, and the prize
        // stays as it is.
        var extra = table.Spin<SelvandorResult>("extra-only");
        Assert.Equal((true, false, 0), (extra.isExtraSpin, extra.isBonusGame, extra.bonusGameSelectCount));
        Assert.Empty(extra.prealSelectList);
        Assert.Equal(prize, extra.totalPrealPrize);

        SelvandorResult last;
        // Plays out the series. The reply with no spins left ends the loop, so its prize isn't
        // compared.
        while ((last = table.Spin<SelvandorResult>()).freeSpinCount > 0)
            Assert.Equal(prize, last.currentPrealPrize);
        Assert.False(table.Game.InFeature);
        // The next spin is a paid one, and the prize of the finished series must not carry over.
        Assert.Equal(0, table.Spin<SelvandorResult>().currentPrealPrize);
    }

    [Fact]
    public void NothingIsRestoredAndColumnsAlternateWithTheBottomStopCountingForNothing()
    {
        var table = new TitleTable(new SelvandorRules());
        table.Spin<SelvandorResult>("bonus");
        // Asked in the middle of a series, where a resumable game would have something to restore.
        Assert.False(table.Game.HasRestartInfo);
        Assert.Empty(table.Restart<SelvandorResult>().reels);

        for (var spin = 0; spin < 2000; spin++)
        {
            var reply = table.Spin<SelvandorResult>();
            Assert.Equal(PaidPearls(reply), reply.selvandorCount);
            Assert.All(reply.reels, reel => Assert.Contains(
                string.Concat(reel.symbolIndexArray.Select(symbol => symbol == SYMBOL_BLANK ? '-' : 'S')), (string[])["S-S-", "-S-S"]));
            foreach (var line in reply.paylines)
                Assert.DoesNotContain(Enumerable.Range(0, line.count).Select(reel => reply.reels[reel].symbolIndexArray[Paylines[line.index][reel]]), symbol => symbol is SYMBOL_BLANK or SYMBOL_BONUS);
        }
    }

    [Fact]
    public void ASeriesLeftUnfinishedIsCreditedOnTheNextEntryAndTheNextPressIsAPaidSpin()
    {
        const int selvandor = 6_000_041;
        const int lineBet = 300;
        // One line bet is staked on each payline, which makes this the price of a paid spin.
        var totalBet = lineBet * Paylines.Length;
        using var client = new SlotClient();
        client.Enter(selvandor);
        var trigger = client.Spin<SelvandorResult>(lineBet, "bonus");
        var owed = client.Spin<SelvandorResult>(lineBet, "pearl-pay");

        // The second entry comes while free spins are still owed; its balance is the base for the
        // sum below.
        var entry = client.Enter(selvandor);
        var next = client.Spin<SelvandorResult>(lineBet, "lose");

        Assert.False(entry.hasRestartInfo);
        Assert.False(next.isFreeSpin);
        Assert.Equal(0, next.currentPrealPrize);
        // A level-up on this spin also adds chips, and counts as 0 when there was none.
        var levelUp = next.slotSpinResult.userLevelup?.rewardChip ?? 0;
        // The full bet has to be missing from the balance, which proves that the spin was paid:
        // 1,000,000 less a bet of 9,000 plus a win of 500 gives 991,500.
        Assert.Equal(entry.baseInfo!.userInfo!.chip - totalBet + next.totalWinChip + levelUp, next.baseInfo!.userInfo!.chip);
        // More than one spin awarded means that the series was unfinished after the single one
        // played. The credit may be nothing, hence at least as many chips and not more.
        Assert.True(trigger.freeSpinCount > 1 && entry.baseInfo.userInfo.chip >= owed.baseInfo!.userInfo!.chip);
    }

    /// <summary>
    /// Counts bonus symbols in the first PaidRows rows only; one in the rows below is visible but
    /// doesn't count.
    /// </summary>
    static int PaidPearls(SelvandorResult reply) =>
        reply.reels.Sum(reel => reel.symbolIndexArray.Take(PaidRows).Count(symbol => symbol == SYMBOL_BONUS));
}
