/*
 * Tests a title with jackpot tokens, a jar filled by wilds and free spins that can be extended.
 * Named results are played on a TitleTable, and the expected chips are worked out from the reels,
 * the pay tables and the line or total bet. The jar and free-spin tests rely on state kept between
 * spins, so they compare successive replies with each other and with what Restart gives back.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Cindrabel;
using static com.talvoro.protocal.slot.CindrabelTables;

namespace Talvoro.Tests;

public class CindrabelRulesTests
{
    /// <summary>Level 1 locks the jackpots of 8 and 9, level 2 that of 9; a locked sum pays its tokens instead.</summary>
    [Theory]
    [InlineData(1, 7, true)]
    [InlineData(1, 8, false)]
    [InlineData(2, 8, true)]
    [InlineData(2, 9, false)]
    [InlineData(3, 9, true)]
    public void ATokenSumWinsItsJackpotWhereTheBetOpensItAndElsePaysTheTokens(int betLevel, int sum, bool wins)
    {
        var table = new TitleTable(new CindrabelRules(), betLevel);
        // Read before the spin, because the payout is compared with what the jackpot was worth
        // beforehand plus at most one total bet.
        var worth = table.Jackpots.Worth(sum);

        var reply = table.Spin<CindrabelSpinResult>($"jackpot-{sum}");

        Assert.Equal(sum, reply.reels.Sum(reel => reel.symbolIndexArray.Sum(JackpotValue)));
        var jackpot = reply.slotSpinResult.jackpotResult!.chip;
        Assert.Equal((wins, wins), (reply.isJackpot, reply.slotSpinResult.common.isJackpot));
        Assert.InRange(jackpot, wins ? worth : 0, wins ? worth + table.Bet.Total : 0);
        // The pays are indexed from zero, so a locked sum of 8 takes entry 7 times the line bet; a
        // won jackpot pays nothing here.
        Assert.Equal(wins ? 0 : JackpotSymbolPays[sum - 1] * table.Bet.Line, reply.jackpotWinChip);
        Assert.Equal(reply.paylineWinChip + reply.jackpotWinChip + reply.potGameWinChip, reply.totalWinChip);
        // The jackpot is left out of the reply's total and is added only in the round's Won.
        Assert.Equal(reply.totalWinChip + jackpot, table.LastRound.Won);
    }

    [Fact]
    public void WildsFillTheJarAcrossSpinsAndAFullJarPaysItsValueAtTheBestPickThenEmpties()
    {
        var table = new TitleTable(new CindrabelRules());
        var spins = new List<CindrabelSpinResult>();
        // Filling stops once 3 units or fewer are missing, close enough for the next spin to fill
        // the jar; with 4 missing, one more spin is played.
        do
            spins.Add(table.Spin<CindrabelSpinResult>("jar"));
        while (PotCapacity - spins[^1].totalPotCount > 3);
        Assert.All(spins, spin => Assert.Equal(spin.reels.Sum(reel => reel.symbolIndexArray.Count(id => id == SYMBOL_WILD)) * PotUnitsPerWild, spin.addPotCount));
        Assert.Equal(spins.Sum(spin => spin.addPotCount), spins[^1].totalPotCount);
        Assert.Equal(spins[^1].totalPotCount * PotLineBetsPerUnit * table.Bet.Line, spins[^1].totalPotChip);

        var full = table.Spin<CindrabelSpinResult>("pot-game");
        Assert.Equal((PotCapacity, PotCapacity, PickCount), (full.totalPotCount, full.maxPotCount, full.potGameSelectCount));
        Assert.Equal(PickItemCount, full.potGameSelectList.Count);
        Assert.All(full.potGameSelectList, value => Assert.Contains(value, PickMultipliers));
        // The picks are the first PickCount entries of the list and only the best one counts:
        // picks of 2, 5 and 3 would give 5, whatever larger value comes later.
        Assert.Equal(full.potGameSelectList.Take(PickCount).Max(), full.potGameResult);
        Assert.Equal(full.totalPotChip * full.potGameResult, full.potGameWinChip);
        // The value that is multiplied includes what the filling spin itself added.
        Assert.Equal(spins[^1].totalPotChip + full.addPotChip, full.totalPotChip);

        var restart = table.Restart<CindrabelSpinResult>();
        Assert.Equal((0, 0.0, PotCapacity), (restart.totalPotCount, restart.totalPotChip, restart.maxPotCount));
    }

    [Fact]
    public void FreeSpinsGrowByExtraSpinsResumeFromTheRestartAndEndOnTheScreenThatStartedThem()
    {
        var table = new TitleTable(new CindrabelRules());
        var idle = table.Restart<CindrabelSpinResult>();
        Assert.Equal((false, table.Bet.Line), (idle.isNowFreeSpin, idle.lastBettingChip));

        var start = table.Spin<CindrabelSpinResult>("free-spins");
        Assert.Equal((true, FreeSpinsAwarded, ScattersToTrigger), (start.isStartFreeSpin, start.freeSpinCount, start.scatterCount));
        // The feature already counts as running before its first free spin, with the full award
        // and an empty pot.
        var pending = table.Restart<CindrabelSpinResult>();
        Assert.Equal((true, FreeSpinsAwarded, 0.0), (pending.isNowFreeSpin, pending.freeSpinCount, pending.freeSpinBonusPot));

        var extra = table.Spin<CindrabelSpinResult>("extra-spins");
        Assert.Equal((true, true, ExtraSpinsAwarded, 0L), (extra.isNowFreeSpin, extra.isExtraSpin, extra.extraSpinCount, table.LastRound.Stake));
        // The spin uses one and then adds its extras, so 10 awarded and 5 extra would leave 14.
        Assert.Equal(FreeSpinsAwarded - 1 + ExtraSpinsAwarded, extra.freeSpinCount);
        Assert.Equal(extra.totalWinChip, extra.freeSpinBonusPot);

        var restart = table.Restart<CindrabelSpinResult>();
        Assert.Equal((extra.freeSpinCount, extra.freeSpinBonusPot), (restart.freeSpinCount, restart.freeSpinBonusPot));
        Assert.Equal(extra.reels.Select(reel => reel.symbolIndexArray), restart.reels.Select(reel => reel.symbolIndexArray));

        // The list starts with the extra spin because it was the first free spin; leaving it out
        // would make the sum fall short of the pot.
        var replies = new List<CindrabelSpinResult> { extra };
        while (replies[^1].freeSpinCount > 0)
            replies.Add(table.Spin<CindrabelSpinResult>());
        var last = replies[^1];
        Assert.Equal(replies.Sum(reply => reply.totalWinChip), last.freeSpinBonusPot);
        Assert.Equal(start.reels.Select(reel => reel.symbolIndexArray), last.lastNormalReels.Select(reel => reel.symbolIndexArray));
        // Only the closing reply carries the triggering screen, so the range leaves out the last
        // one.
        Assert.All(replies[..^1], reply => Assert.Empty(reply.lastNormalReels));
        Assert.False(table.Game.InFeature);
    }
}
