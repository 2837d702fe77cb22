/*
 * Checks the two Plovanta features, the mini slot and the free spins, by adding up the wins from
 * the reply and comparing them with its totals. The free-spin test starts a series, forces extra
 * spins and then plays it out while keeping its own pot and count. The last test plays many
 * undirected spins to see that the two triggers don't meet.
 */
using Talvoro.Server.Titles.Plovanta;
using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Tests;

public class PlovantaRulesTests
{
    [Theory]
    [InlineData("mini-slot", false)]
    [InlineData("mini-slot-jackpot", true)]
    public void TheMiniSlotPlaysASetForEachReelWithATortoiseAndPaysItsCoinsApartFromItsJackpot(string outcome, bool jackpot)
    {
        var table = new TitleTable(new PlovantaRules());

        var reply = table.Spin<PlovantaResult>(outcome);

        var playing = reply.reels.Select(reel => reel.symbolIndexArray.Contains(SYMBOL_PLOVANTA)).ToList();
        Assert.Equal(playing, reply.plovantaReelList);
        // Only reels showing the symbol play a set, so two such reels give 2 * MiniReelsPerSet
        // values in one flat list.
        Assert.Equal(playing.Count(plays => plays) * MiniReelsPerSet, reply.plovantaResultList.Count);
        Assert.All(reply.plovantaResultList, value => Assert.True(value == MINI_TORTOISE || CoinValues.Contains(value)));

        var coins = reply.plovantaResultList.Sum() * table.Bet.Line;
        var tortoises = reply.plovantaResultList.Count(value => value == MINI_TORTOISE);
        var (common, won) = (reply.slotSpinResult.common.chip, reply.slotSpinResult.jackpotResult!.chip);
        // Coins join the line wins in the total and in the common chip, while the jackpot is left
        // out of both.
        Assert.Equal((reply.paylineWinChip, reply.paylineWinChip + coins, reply.totalWinChip), (reply.totalPaylineWinChip, reply.totalWinChip, common));
        Assert.Equal((jackpot, jackpot ? tortoises : 0, jackpot), (reply.isPlovantaJackpot, reply.plovantaJackpotSymbolCount, won > 0));
        // The round's win is where the two come together again.
        Assert.Equal(common + won, table.LastRound.Won);
        Assert.False(reply.isStartFreeSpin);
    }

    [Fact]
    public void FreeSpinsMultiplyLineWinsAddExtraSpinsAndCarryTheirPotToTheLastReply()
    {
        var table = new TitleTable(new PlovantaRules());
        var start = table.Spin<PlovantaResult>("free-spins");
        // Count and multiplier are drawn as a pair, so they have to be found together in the prize
        // table.
        Assert.Contains((start.freeSpinCount, start.freeSpinMultiply), FreeSpinPrizes);
        Assert.Equal((true, false, 0.0), (start.isStartFreeSpin, start.isFreeSpin, start.freeSpinBonusPot));

        var restart = table.Restart<PlovantaResult>();
        // The restart already speaks of a free spin, though the spin that started the series was a
        // paid one.
        Assert.Equal((true, start.freeSpinCount, start.freeSpinMultiply, start.freeSpinCount), (restart.isFreeSpin, restart.freeSpinCount, restart.freeSpinMultiply, restart.startFreeSpinCount));
        Assert.Equal((start.reels.Count, table.Bet.Line), (restart.reels.Count, restart.lastBettingChip));

        var extra = table.Spin<PlovantaResult>("extra-spins");
        // One spin is used before the extra ones are added: 10 left and 5 awarded leaves 14.
        Assert.Equal((true, ExtraSpinsAwarded, start.freeSpinCount - 1 + ExtraSpinsAwarded), (extra.isExtraSpin, extra.extraSpinCount, extra.freeSpinCount));
        Assert.Equal(0, table.LastRound.Stake);

        // From here the test keeps its own totals; the forced spin has already been counted in
        // both.
        var (pot, awarded) = (extra.freeSpinBonusPot, start.freeSpinCount + ExtraSpinsAwarded);
        PlovantaResult reply;
        // The forced spin left some to play, so the body can run before reply is first tested.
        do
        {
            reply = table.Spin<PlovantaResult>();
            Assert.True(reply.isFreeSpin);
            Assert.Equal(reply.paylineWinChip * start.freeSpinMultiply, reply.totalPaylineWinChip);
            // Adds this round to the expected pot before comparing, so each reply must include its
            // own win.
            Assert.Equal(pot += table.LastRound.Won, reply.freeSpinBonusPot);
            awarded += reply.extraSpinCount;
        }
        while (reply.freeSpinCount > 0);

        Assert.Equal(awarded, reply.startFreeSpinCount);
        Assert.False(table.Game.InFeature);
        Assert.Empty(table.Restart<PlovantaResult>().reels);
    }

    [Fact]
    public void NoSpinStartsBothFeatures()
    {
        var table = new TitleTable(new PlovantaRules(), seed: 3);
        // The spins are undirected, so any free spins started on the way are played and checked
        // too.
        for (var spin = 0; spin < 20_000; spin++)
        {
            var reply = table.Spin<PlovantaResult>();
            Assert.False(reply.plovantaCount >= TortoisesToTrigger && reply.scatterCount >= ScattersToTrigger);
        }
    }
}
