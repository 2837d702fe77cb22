using Talvoro.Server;
using Talvoro.Server.Titles.Caddomir;
using static com.talvoro.protocal.slot.CaddomirSpinResult;
using static com.talvoro.protocal.slot.CaddomirTables;

namespace Talvoro.Tests;

public class CaddomirRulesTests
{
    static (int Reel, int Row)[] Cells(List<CommonSymbolInfo> cells) => [.. cells.Select(cell => (cell.reel, cell.row))];

    static (int Reel, int Row)[] SecondScatters(CaddomirSpinResult spin)
    {
        var run = ScatterRun([.. spin.reels.Select(reel => (IReadOnlyList<int>)reel.symbolIndexArray)]);
        return [.. Enumerable.Range(0, run).SelectMany(reel => spin.reels[reel].symbolIndexArray.Index().Where(cell => cell.Item == SCATTER2).Select(cell => (reel, cell.Index)))];
    }

    [Fact]
    public void TheStripsHoldTheirCountsAndTheLinesAreEighty()
    {
        Assert.All(NormalStrips.Concat(FreeStrips), strip => Assert.Equal(StripLength, strip.Length));
        Assert.DoesNotContain(FreeStrips.SelectMany(strip => strip), symbol => IsFlask(symbol) || symbol == WILD2);
        Assert.Equal(20, NormalStrips[0].Count(symbol => symbol == SCATTER));
        Assert.Equal(17, NormalStrips[1].Count(symbol => symbol == WILD));
        Assert.Equal(LineCount, Paylines.Length);
        Assert.Equal(LineCount, Paylines.Select(line => string.Join("", line)).Distinct().Count());
        Assert.Equal([1, 1, 2, 3, 2, 2], Paylines[^1]);
    }

    /// <summary>
    /// The second-kind scatters of the trigger's run become wilds; each free spin moves every one that existed before it to
    /// a cell of its own, shows 101 there, and a run adds spins and its own second kinds from the next spin on.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ScatterWildsGlideInCreationOrderAndAreRestoredWhole(int seed)
    {
        var table = new TitleTable(new CaddomirRules(), seed: seed);
        var trigger = table.Spin<CaddomirSpinResult>("scatter-wilds");
        Assert.Equal((true, (int)Mode.FreeSpin, FreeSpinsAwarded, 0), (trigger.isStartFreeSpin, trigger.nextSpinMode, trigger.freeSpinCount, trigger.lastFreespinWildList.Count));
        var wilds = SecondScatters(trigger).Length;
        Assert.True(wilds > 0);

        var (left, played) = (FreeSpinsAwarded, 0);
        while (table.Game.InFeature)
        {
            var restart = table.Restart<CaddomirSpinResult>();
            Assert.Equal((left, (int)Mode.FreeSpin, (double?)table.Bet.Line), (restart.freeSpinCount, restart.nextSpinMode, restart.lastBettingChip));
            Assert.Equal(wilds, restart.lastFreespinWildList.Count);

            var spin = table.Spin<CaddomirSpinResult>(played == 1 ? "extra-wilds" : null);
            played++;
            Assert.Equal(wilds, spin.lastFreespinWildList.Count);
            Assert.Equal(wilds, Cells(spin.lastFreespinWildList).Distinct().Count());
            Assert.All(spin.lastFreespinWildList, cell => Assert.Equal(WILD2, spin.reels[cell.reel].symbolIndexArray[cell.row]));
            Assert.True(spin is { isNowFreeSpin: true, spinMode: (int)Mode.FreeSpin, addedPotCount: 0 });
            left += spin.extraSpinCount - 1;
            Assert.Equal((left, played), (spin.freeSpinCount, spin.totalFreeSpinCount));
            if (spin.extraSpinCount > 0)
                wilds += SecondScatters(spin).Length;
            Assert.Equal(left > 0 ? (int)Mode.FreeSpin : (int)Mode.NormalSpin, spin.nextSpinMode);
        }

        Assert.True(played > FreeSpinsAwarded);
        var idle = table.Restart<CaddomirSpinResult>();
        Assert.Equal(((int)Mode.NormalSpin, 0, ReelCount), (idle.nextSpinMode, idle.lastFreespinWildList.Count, idle.lastNormalReels.Count));
    }

    /// <summary>
    /// However many runs a feature has, every second-kind scatter that the player sees on one becomes a wild of the next spin's
    /// list, up to the most that a feature holds; later ones land as plain scatters.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EverySecondKindOnARunBecomesAWildUpToTheMost(int seed)
    {
        var table = new TitleTable(new CaddomirRules(), seed: seed);
        var wilds = SecondScatters(table.Spin<CaddomirSpinResult>("scatter-wilds")).Length;
        for (var runs = 0; runs < 12; runs++)
        {
            var spin = table.Spin<CaddomirSpinResult>(wilds < 8 ? "extra-wilds" : "extra-spins");
            Assert.Equal(wilds, spin.lastFreespinWildList.Count);
            wilds += SecondScatters(spin).Length;
            Assert.InRange(wilds, 1, 8);
        }

        Assert.Equal(8, table.Spin<CaddomirSpinResult>().lastFreespinWildList.Count);
    }

    /// <summary>Flasks fill the watch across visits; the spin that fills it pays three picks at its line bet and empties it.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AFullWatchPaysItsPicksAtTheLineBetAndStartsAgainEmpty(int seed)
    {
        var table = new TitleTable(new CaddomirRules(), seed: seed);
        CaddomirSpinResult spin;
        var pot = 0;
        do
        {
            spin = table.Spin<CaddomirSpinResult>(pot >= PotCapacity - 20 ? "pot-bonus" : "flasks");
            var flasks = spin.reels.Sum(reel => reel.symbolIndexArray.Count(IsFlask));
            Assert.Equal(flasks, spin.addedPotCount);
            Assert.Equal(PotCapacity, spin.maxPotCount);
            if (spin.isStartPotGame)
                break;

            Assert.Equal(pot += flasks, spin.potCount);
            Assert.Equal(spin.potCount, table.Restart<CaddomirSpinResult>().potCount);
        }
        while (true);

        Assert.Equal((PotCapacity, 3), (spin.potCount, spin.pickList.Count));
        Assert.All(spin.pickList, pick => Assert.Contains(pick.pay, PickPays));
        Assert.Equal(table.Bet.Line * spin.pickList.Sum(pick => pick.pay), spin.potGameWinChip);
        Assert.Equal(spin.paylineWinChip + spin.potGameWinChip, spin.totalWinChip);
        Assert.Equal(0, table.Restart<CaddomirSpinResult>().potCount);
    }

    /// <summary>One feature a spin: a trigger that would fill the watch leaves it one short of full.</summary>
    [Fact]
    public void AStormThatWouldFillTheWatchLeavesItOneShort()
    {
        var table = new TitleTable(new CaddomirRules(), seed: 7);
        while (table.Restart<CaddomirSpinResult>().potCount < PotCapacity - 20)
            table.Spin<CaddomirSpinResult>("flasks");

        var spin = (CaddomirSpinResult)table.Play(Outcome.Of<CaddomirSpinResult>(reply => reply.isStartFreeSpin && reply.addedPotCount > 0, reply => reply.addedPotCount));
        Assert.False(spin.isStartPotGame);
        Assert.InRange(spin.potCount, 1, PotCapacity - 1);
    }
}
