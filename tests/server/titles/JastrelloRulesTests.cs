/*
 * Checks Jastrello's free spins, its pot and its restart record by playing named outcomes on one
 * table and adding up the replies. Free spins start from counted scatters and can be extended,
 * while the pot gathers symbols and chips over many spins until it is full and pays through a
 * wheel. Both carry state from one spin to the next, so each test depends on the exact order of
 * its spins.
 */
using Talvoro.Server.Titles.Jastrello;
using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Tests;

public class JastrelloRulesTests
{
    /// <summary>
    /// A new instance of the class is made for each test by xUnit, so pot and free spins start from
    /// nothing every time.
    /// </summary>
    readonly TitleTable table = new(new JastrelloRules());

    [Fact]
    public void EachCountedScatterWinsItsOwnSpinsAndThePickedPlayerStandsForTheBand()
    {
        var start = Spin("free-spins");
        var free = Spin("free-plain");

        Assert.Equal((false, true), (start.isNowFreeSpin, free.isNowFreeSpin));
        Assert.True(start.scatterReelCount >= ScatterReelsToTrigger);
        // One award is listed for each scatter on the counted reels, not one for each reel.
        Assert.Equal(CountedScatters(start), start.scatterSpinCountList.Count);
        Assert.All(start.scatterSpinCountList, count => Assert.Contains(count, FreeSpinCounts));
        Assert.Equal(start.scatterSpinCountList.Sum(), start.freeSpinCount);
        Assert.InRange(start.freeSpinSelectSymbol, SYMBOL_HIGH_1, SYMBOL_HIGH_5);
        // In free spins each high symbol that lands must be the picked one; the low symbols are
        // left out of the check.
        Assert.All(free.reels.SelectMany(reel => reel.symbolIndexArray).Where(IsHigh), symbol => Assert.Equal(start.freeSpinSelectSymbol, symbol));
        Assert.Equal(start.freeSpinCount - 1, free.freeSpinCount);
    }

    [Fact]
    public void ARetriggerAddsItsSpinsToThoseLeftAndTheSeriesCountsItsLineWinsAlone()
    {
        var start = Spin("free-spins");
        var retrigger = Spin("extra-spins");

        Assert.Equal((true, false), (retrigger.isExtraSpin, retrigger.isStartFreeSpin));
        Assert.Equal(retrigger.scatterSpinCountList.Sum(), retrigger.extraSpinCount);
        // The retriggering spin uses one up before its award is added: 10 spins with 5 more leave
        // 14, while the total becomes 15.
        Assert.Equal(start.freeSpinCount - 1 + retrigger.extraSpinCount, retrigger.freeSpinCount);
        Assert.Equal(start.freeSpinCount + retrigger.extraSpinCount, retrigger.totalFreeSpinCount);
        // The pot of the series equals this first free spin's line win, so the trigger's win is
        // not in it.
        Assert.Equal(retrigger.paylineWinChip, retrigger.freeSpinBonusPot);

        var replies = new List<JastrelloSpinResult> { retrigger };
        while (replies[^1].freeSpinCount > 0)
            replies.Add(table.Spin<JastrelloSpinResult>());
        // The list begins with the retriggering spin, itself a free spin, so its length must reach
        // the whole total.
        Assert.Equal(replies[^1].totalFreeSpinCount, replies.Count);
        Assert.Equal(0, replies[^1].freeSpinBonusPot);
    }

    [Fact]
    public void AFullPotPaysItsChipsTimesTheBaseAndEveryLandedSegmentAndStartsAgain()
    {
        var spins = new List<JastrelloSpinResult>();
        // Before the first spin the count is null and the comparison is false, so the second
        // condition lets the loop start. It stops once at most 4 places are free, leaving the
        // filling to the "pot-bonus" spin.
        while (JastrelloRules.PotCapacity - spins.LastOrDefault()?.totalPotCount > 4 || spins.Count == 0)
            spins.Add(Spin("pot-symbols"));
        var full = Spin("pot-bonus");
        var next = Spin("lose");

        Assert.Equal(spins.Sum(spin => spin.addPotChip) + full.addPotChip, full.totalPotChip);
        Assert.Equal((JastrelloRules.PotCapacity, JastrelloRules.PotCapacity), (full.totalPotCount, full.maxPotCount));
        Assert.InRange(full.potGameSpinCount, 1, MaxWheelSpins);
        Assert.Equal(full.potGameSpinCount, full.potGameWheelResultList.Count);
        Assert.All(full.potGameWheelResultList, value => Assert.Contains(value, WheelValues));
        // The wheel's values are added to the base, not multiplied together: a base of 1 with 2
        // and 3 would give 6 times the pot's chips.
        Assert.Equal(PotBaseMultiply + full.potGameWheelResultList.Sum(), full.potGameTotalMultiply);
        Assert.Equal(full.totalPotChip * full.potGameTotalMultiply, full.potGameWinChip);
        Assert.Equal(full.paylineWinChip + full.potGameWinChip, full.slotSpinResult.common.chip);
        // Totals equal to what this spin alone added show that the full pot was emptied.
        Assert.Equal((next.addPotCount, next.addPotChip), (next.totalPotCount, next.totalPotChip));
    }

    [Fact]
    public void TheRestartRecordTellsAnIdleGameFromASeriesAndKeepsThePot()
    {
        var idle = table.Restart<JastrelloSpinResult>();
        Assert.Equal((false, 0.0, JastrelloRules.PotCapacity), (idle.isNowFreeSpin, idle.freeSpinBonusPot, idle.maxPotCount));
        Assert.Empty(idle.reels);

        var pots = Spin("pot-symbols");
        var start = Spin("free-spins");
        var record = table.Restart<JastrelloSpinResult>();

        Assert.Equal((true, start.freeSpinCount, start.freeSpinSelectSymbol), (record.isNowFreeSpin, record.freeSpinCount, record.freeSpinSelectSymbol));
        Assert.Equal(start.reels.Select(reel => reel.symbolIndexArray), record.reels.Select(reel => reel.symbolIndexArray));
        Assert.Equal(start.totalPotCount, record.totalPotCount);
        Assert.True(pots.totalPotCount <= record.totalPotCount);
        // The record holds the bet of one line, so it is multiplied by the number of lines to
        // reach the total bet.
        Assert.Equal(table.Bet.Total, record.lastBettingChip * Lines.Length);
    }

    /// <summary>
    /// Counts scatters only on the first scatterReelCount reels; one that lands further right earns
    /// no spins.
    /// </summary>
    static int CountedScatters(JastrelloSpinResult reply) =>
        reply.reels.Take(reply.scatterReelCount).Sum(reel => reel.symbolIndexArray.Count(symbol => symbol == SYMBOL_SCATTER));

    JastrelloSpinResult Spin(string forcing) => table.Spin<JastrelloSpinResult>(forcing);
}
