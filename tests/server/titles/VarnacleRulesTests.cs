/*
 * Plays the Varnacle lock bonus from its trigger to its payout, along with a full grid and a
 * screen of wilds. Respins collect symbols, and each companion among them then plays a game of its
 * own on the same table. Because replies hand over to one another, the keys must be played in the
 * order given.
 */
using Talvoro.Server.Titles.Varnacle;
using static com.talvoro.protocal.slot.VarnacleResult;
using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Tests;

public class VarnacleRulesTests
{
    [Fact]
    public void ABonusPlaysOneGameForEachCompanionInCollectionOrderAndPaysOnceAtItsEnd()
    {
        var table = new TitleTable(new VarnacleRules());
        string[] respins = ["lock", "respin-mr", "respin-miss", "respin-mr", "respin-major", "respin-blank", "respin-blank", "respin-blank"];
        // ToList plays every key in order; only the last respin's reply, which ends the
        // collecting, is kept.
        var reply = respins.Select(table.Spin<VarnacleResult>).ToList()[^1];
        var (locks, major) = (reply.totalLockSymbolList.ConvertAll(held => held.symbolIndex), reply.slotSpinResult.jackpotResult!.chip);
        // The multiples are indexed by distance from the first multiplier symbol, and the sum
        // starts the bonus total that the games add to.
        var total = locks.Where(IsLockMultiSymbol).Sum(id => LockMultiples[id - SYMBOL_TOBRUUN_MULTI_1] * (double)table.Bet.Line);

        foreach (var isMr in locks.Where(IsVarnacleSymbol).Select(id => id == SYMBOL_MR_TOBRUUN))
        {
            // Nothing is credited before the bonus ends, so the round's win stays zero when each
            // game begins.
            Assert.Equal((isMr ? SpinMode.MrTobruunSpin : SpinMode.MsTobruunSpin, 0), (reply.nextSpinMode, table.LastRound.Won));
            Assert.Equal((isMr, !isMr), (reply.isStartMrTobruun, reply.msTobruunWildList.Count > 0));
            // Has to be read now, because the loop replaces the reply; the other companion's game
            // has no multiplier.
            var multiplier = isMr ? reply.mrTobruunMultiply : 1;
            do
                reply = table.Spin<VarnacleResult>();
            while (!reply.isFinishMrTobruun && !reply.isFinishMsTobruun);

            Assert.Equal(reply.paylines.Sum(line => line.chip) * multiplier, reply.minigameWinChip);
            Assert.Equal((true, major), (reply.isJackpot, reply.slotSpinResult.jackpotResult!.chip));
            total += reply.minigameWinChip;
        }

        // The bonus win leaves out the major jackpot, while the credited amount includes it.
        Assert.Equal((SpinMode.NormalSpin, total, total + major), (reply.nextSpinMode, reply.lockSpinWinChip, table.LastRound.Won));
    }

    [Fact]
    public void AFullGridPaysTheGrandAloneAndPlaysNoGames()
    {
        var table = new TitleTable(new VarnacleRules());
        table.Spin<VarnacleResult>("lock");
        table.Spin<VarnacleResult>("respin-mr");
        // Read just before the filling respin, whose payout must match this worth exactly and
        // include no lock values.
        var grand = table.Jackpots.Worth(4);

        var reply = table.Spin<VarnacleResult>("respin-fill");

        Assert.Equal((SpinMode.NormalSpin, true, grand), (reply.nextSpinMode, reply.isJackpot, table.LastRound.Won));
    }

    [Fact]
    public void AScreenOfWildsPaysEveryLine()
    {
        var table = new TitleTable(new VarnacleRules());

        var reply = table.Spin<VarnacleResult>("mega-win");

        Assert.Equal(Enumerable.Repeat(SYMBOL_WILD_COMBI, Lines.Length), reply.paylines.Select(line => line.lineSymbolIndex));
    }
}
