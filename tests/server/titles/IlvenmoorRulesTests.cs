/*
 * Checks how Ilvenmoor's long wilds land, how its wheel hands out coloured free spins, and what a
 * restart shows. Named outcomes bring a game to the wanted colour; the spins after it are then
 * compared with the trigger, whose mode and multiplier hold for the run. Counts of spins left and
 * in total are carried by hand from reply to reply and must match the server's. The restart record
 * is read between spins, where it has to describe the game still pending.
 */
using Talvoro.Server.Titles.Ilvenmoor;
using static com.talvoro.protocal.slot.IlvenmoorResult;
using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Tests;

public sealed class IlvenmoorRulesTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with a
    /// fresh table.
    /// </summary>
    readonly TitleTable table = new(new IlvenmoorRules());

    [Fact]
    public void ALongWildIsOneRunThatTouchesTheTopOrTheBottomAndNeverComesAsItsParts()
    {
        // The spins are unnamed, so the rule is tried on whatever the reels bring, over many
        // boards.
        for (var spin = 0; spin < 400; spin++)
        {
            foreach (var column in table.Spin<IlvenmoorResult>().reels.Select(reel => reel.symbolIndexArray))
            {
                Assert.DoesNotContain(column, symbol => symbol is >= LW0 and <= LW4);
                // A column without a long wild gives null and has nothing more to check.
                if (LongWildRun(column) is not { } run)
                    continue;

                Assert.True(run.Top == 0 || run.Bottom == RowCount - 1, string.Join(' ', column));
                // The run's length must equal the number of LW cells, which rules out a second,
                // separate piece: rows 0 to 2 mean exactly three of them.
                Assert.Equal(run.Bottom - run.Top + 1, column.Count(symbol => symbol == LW));
            }
        }
    }

    [Theory]
    [InlineData("red", SpinMode.FreeSpinRed)]
    [InlineData("green", SpinMode.FreeSpinGreen)]
    [InlineData("blue", SpinMode.FreeSpinBlue)]
    [InlineData("yellow", SpinMode.FreeSpinYellow)]
    public void ThreeRosesTurnTheWheelOntoAColourWhoseSpinsAndMultiplierTheTriggerCarries(string outcome, SpinMode mode)
    {
        var trigger = table.Spin<IlvenmoorResult>(outcome);
        Assert.True(trigger.scatterCount >= ScattersToTrigger);
        Assert.Equal((SpinMode.NormalSpin, mode, true), (trigger.spinMode, trigger.nextSpinMode, trigger.isStartFreeSpin));
        Assert.Equal(trigger.freeSpinCount, trigger.totalFreeSpinCount);
        // The multiplier exceeds 1 for exactly those colours that Multiplies names, and for no
        // other.
        Assert.Equal(Multiplies(mode), trigger.multiplier > 1);
        // Red gets its spins from a list of picks, which must add up to the count; the other
        // colours send the list empty.
        if (mode == SpinMode.FreeSpinRed)
        {
            Assert.Equal(trigger.freeSpinCount, trigger.selectFreespinList.Sum());
            Assert.InRange(trigger.selectFreespinList.Count, 1, CountPickItems);
        }
        else
        {
            Assert.Empty(trigger.selectFreespinList);
        }
    }

    [Fact]
    public void TheJackpotEndsTheSpinWithATierAndItsWin()
    {
        var spin = table.Spin<IlvenmoorResult>("jackpot");
        Assert.Equal((SpinMode.NormalSpin, SpinMode.NormalSpin, true), (spin.spinMode, spin.nextSpinMode, spin.isJackpot));
        // Tiers count from 1, so the highest one equals the number of names.
        Assert.InRange(spin.maxJackpotType, 1, JackpotNames.Length);
        Assert.True(spin.jackpotWinChip > 0);
        Assert.False(table.Game.InFeature);
    }

    [Theory]
    [InlineData("red")]
    [InlineData("green")]
    [InlineData("yellow")]
    public void RosesAddSpinsToTheTotalAndTheLastSpinTotalsTheRunsWin(string colour)
    {
        var trigger = table.Spin<IlvenmoorResult>(colour);
        var (left, total, won, retriggered) = (trigger.freeSpinCount, trigger.totalFreeSpinCount, 0.0, false);
        IlvenmoorResult spin;
        do
        {
            // Keeps asking for more roses until one spin has added some, then lets the run play
            // out unforced so that it can end.
            spin = table.Spin<IlvenmoorResult>(retriggered ? null : "retrigger");
            retriggered |= spin.addfreeSpinCount > 0;
            Assert.Equal((0L, trigger.nextSpinMode, trigger.multiplier), (table.LastRound.Stake, spin.spinMode, spin.multiplier));
            // Each spin uses one and may add more: with 8 left of 8, a spin that adds 3 leaves 10
            // of 11.
            Assert.Equal((left - 1 + spin.addfreeSpinCount, total + spin.addfreeSpinCount), (spin.freeSpinCount, spin.totalFreeSpinCount));
            Assert.All(spin.paylines, line => Assert.Equal(trigger.multiplier, line.wildMultiply));
            (left, total, won) = (spin.freeSpinCount, spin.totalFreeSpinCount, won + spin.totalWinChip);
        }
        while (spin.nextSpinMode != SpinMode.NormalSpin);

        Assert.True(retriggered);
        // The last reply's run total covers the free spins alone; the trigger's own win was not
        // added to it.
        Assert.Equal((0, won), (spin.freeSpinCount, spin.freespinWinChip));
        Assert.False(table.Game.InFeature);
    }

    [Fact]
    public void BlueNeverAddsSpinsAndARestartInsideItDrawsItsWildReelsWhole()
    {
        table.Spin<IlvenmoorResult>("blue");
        var spin = table.Spin<IlvenmoorResult>("full-wild");
        Assert.Equal(0, spin.addfreeSpinCount);
        // If that spin was already the last, no free spin is pending and there is no restart
        // screen to compare.
        if (spin.nextSpinMode == SpinMode.NormalSpin)
            return;

        var restart = table.Restart<IlvenmoorResult>();
        Assert.Equal((SpinMode.FreeSpinBlue, SpinMode.FreeSpinBlue), (restart.spinMode, restart.nextSpinMode));
        foreach (var (sent, drawn) in spin.reels.Zip(restart.lastFreeSpinReels!))
        {
            // A reel showing any part of a long wild comes back as a full column of LW, while the
            // others come back just as they were sent.
            var wild = sent.symbolIndexArray.Contains(LW);
            Assert.Equal(wild ? [.. Enumerable.Repeat(LW, RowCount)] : sent.symbolIndexArray, drawn.symbolIndexArray);
        }
    }

    [Fact]
    public void ARestartNamesTheTriggerOrNothing()
    {
        // A finished losing spin leaves nothing to resume, so the record's reels are empty until
        // the green trigger.
        table.Spin<IlvenmoorResult>("lose");
        var idle = table.Restart<IlvenmoorResult>();
        Assert.Empty(idle.reels);

        var trigger = table.Spin<IlvenmoorResult>("green");
        var restart = table.Restart<IlvenmoorResult>();
        Assert.Equal((SpinMode.NormalSpin, SpinMode.FreeSpinGreen), (restart.spinMode, restart.nextSpinMode));
        Assert.Equal((trigger.freeSpinCount, trigger.multiplier, table.Bet.Line), (restart.freeSpinCount, restart.multiplier, (long)restart.lastBettingChip));
        Assert.Equal(ReelCount, restart.reels.Count);
    }
}
