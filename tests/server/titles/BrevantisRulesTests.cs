/*
 * Checks a title where coins on leading reels pay multiples of the total bet, coins on all five
 * reels can win a jackpot, and scatters give free spins. Each test plays named or specified
 * results on a TitleTable and rebuilds the expected amounts from the reels, paylines and bet. The
 * jackpot is kept apart from the common chip and joins it only in the round's Won.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Brevantis;
using static com.talvoro.protocal.slot.BrevantisTables;

namespace Talvoro.Tests;

public class BrevantisRulesTests
{
    [Fact]
    public void EveryCoinOfTheLeadingReelsRevealsAMultipleOfTheTotalBetPaidBesideTheLines()
    {
        var table = new TitleTable(new BrevantisRules(), betLevel: 5);

        var reply = table.Spin<ScorvelSpinResult>("bonus");

        var columns = reply.reels.Select(reel => reel.symbolIndexArray).ToList();
        // TakeWhile stops at the first reel without a coin, so coins on reels 0, 1, 2 and 4 make a
        // count of 3 and the one on reel 4 reveals nothing.
        Assert.Equal(columns.TakeWhile(column => column.Contains(SYMBOL_SCORVEL_COIN)).Count(), reply.scorvelBonusReelCount);
        // The upper bound keeps this result short of the jackpot, which is why the jackpot chip
        // below must be zero.
        Assert.InRange(reply.scorvelBonusReelCount, BonusReels, JackpotReels - 1);
        var coins = columns.Take(reply.scorvelBonusReelCount).Sum(column => column.Count(id => id == SYMBOL_SCORVEL_COIN));
        Assert.Equal(coins, reply.scorvelBonusMultyArray.Count);
        Assert.All(reply.scorvelBonusMultyArray, multiply => Assert.Contains(multiply, CoinMultipliers));
        Assert.Equal(reply.scorvelBonusMultyArray.Sum() * table.Bet.Total, reply.triggerChip);
        Assert.Equal(reply.paylines.Sum(line => line.chip), reply.normalChip);
        Assert.Equal(reply.normalChip + reply.triggerChip, reply.slotSpinResult.common.chip);
        Assert.Equal(0, reply.slotSpinResult.jackpotResult!.chip);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void CoinsOnAllFiveReelsWinTheJackpotOnlyAtALevelThatPlaysForIt(int betLevel, bool wins)
    {
        var table = new TitleTable(new BrevantisRules(), betLevel);
        var before = table.Jackpots.Worth(1);

        var reply = (ScorvelSpinResult)table.Play(Outcome.Of<ScorvelSpinResult>(spin => spin.scorvelBonusReelCount == JackpotReels, spin => spin.scorvelBonusReelCount));

        var (common, jackpot) = (reply.slotSpinResult.common, reply.slotSpinResult.jackpotResult!.chip);
        Assert.Equal((wins, wins), (common.isJackpot, jackpot > 0));
        // The worth was read before the spin, so a win may exceed it by up to one total bet; a
        // level that does not play for the jackpot must give exactly zero.
        Assert.InRange(jackpot, wins ? before : 0, wins ? before + table.Bet.Total : 0);
        Assert.Equal(reply.normalChip + reply.triggerChip, common.chip);
        Assert.Equal(common.chip + jackpot, table.LastRound.Won);
    }

    [Fact]
    public void ThreeScattersStartFreeSpinsAndThreeMoreAddToThemWhileNothingIsLeftToRestore()
    {
        var table = new TitleTable(new BrevantisRules());
        var trigger = table.Spin<ScorvelSpinResult>("free-spins");
        Assert.Equal((false, FreeSpinsAwarded, ScattersToTrigger), (trigger.isFreeSpin, trigger.freeSpinCount, trigger.scatterCount));

        var extra = table.Spin<ScorvelSpinResult>("extra-spins");
        // The retriggering spin uses up one free spin before its own are added: 10 awarded and 5
        // added would leave 14.
        Assert.Equal((true, FreeSpinsAwarded - 1 + FreeSpinsAdded, 0L), (extra.isFreeSpin, extra.freeSpinCount, table.LastRound.Stake));
        Assert.False(table.Game.HasRestartInfo);

        var last = extra;
        // The loop follows the reply's own counter, so the checks after it prove that the counter
        // reaches zero on a free spin just as the feature closes.
        while (last.freeSpinCount > 0)
            last = table.Spin<ScorvelSpinResult>();
        Assert.True(last.isFreeSpin);
        Assert.False(table.Game.InFeature);
    }
}
