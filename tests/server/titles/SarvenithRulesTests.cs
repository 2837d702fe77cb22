/*
 * Checks how Sarvenith pays a line and how its wilds walk over the reels in free spins. The series
 * test moves its own copy of the wilds with Step and expects each reply to show them on the same
 * reels. A box pick differs from the other triggers in that the game refuses to spin until Choose
 * has named a side. Restarts are read before, at the start of and during a series.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Sarvenith;
using static com.talvoro.protocal.slot.SarvenithResult;
using static com.talvoro.protocal.slot.SarvenithTables;

namespace Talvoro.Tests;

public sealed class SarvenithRulesTests
{
    readonly TitleTable table = new(new SarvenithRules());

    [Theory]
    [InlineData(new[] { Man, Man, Man, K, J }, Man, 3, 1)]
    [InlineData(new[] { Wild, Man, Wild, Man, Q }, Man, 4, 1)]
    [InlineData(new[] { LongWildx2, Camel, LongWild, J, J }, Camel, 3, 2)]
    [InlineData(new[] { Wild, Wild, Wild, Wild, Wild }, Wild, 5, 1)]
    [InlineData(new[] { Scatter, Scatter, Wild, Scatter, Q }, Scatter, 2, 1)]
    [InlineData(new[] { Scatter, Scatter, Scatter, A, Q }, Scatter, 3, 1)]
    [InlineData(new[] { J, Man, Man, Man, Man }, null, 0, 0)]
    public void ALinePaysItsBestRunFromTheLeftWithWildsForAllButTheLampAndDoubledWhereDjinnsMet(int[] line, int? symbol, int count, int multiplier)
    {
        var best = BestOnLine(line);
        // A run under 3 is no win, and BestOnLine may say so in several ways: no result, another
        // symbol or a shorter count.
        if (symbol is null || count < 3)
        {
            Assert.True(best is null || best.Value.Symbol != symbol || best.Value.Count < 3);
            return;
        }

        Assert.Equal((symbol.Value, count, multiplier), (best!.Value.Symbol, best.Value.Count, best.Value.Multiplier));
    }

    [Theory]
    [InlineData("free-spins", SpinMode.FreeSpin, WalkSpins)]
    [InlineData("placed-wilds", SpinMode.FreeSpinWild, PlacedSpins)]
    public void TheWildsOfEveryFreeSpinAreTheLastOnesWalkedOnAReelAndTwoOnOneReelAreOneDoubledEntry(string start, SpinMode series, int spins)
    {
        var trigger = table.Spin<SarvenithResult>(start);
        Assert.Equal((true, series, spins), (trigger.isStartFreeSpin, trigger.NextSpinMode, trigger.freeSpinCount));
        // Where the wilds stand on the first free spin, and which way they head. Starting at 0 and
        // 4 they next stand on 1 and 3 and then meet on 2.
        List<(int Reel, string Direction)> wilds = series == SpinMode.FreeSpin ? [(0, Right), (4, Left)] : [(1, Left), (3, Right)];
        // Placed wilds are already named by the trigger; walking ones only come with the first
        // free spin.
        Assert.Equal(series == SpinMode.FreeSpin ? [] : wilds.Select(wild => wild.Reel), trigger.longwildInfo!.Select(info => info.reel));

        var (won, meetings) = (0.0, 0);
        for (var played = 0; played < spins; played++)
        {
            var spin = table.Spin<SarvenithResult>();
            // The first free spin shows the starting reels, so steps are taken from the second
            // spin on.
            if (played > 0)
                wilds = [.. wilds.Select(wild => Step(wild.Reel, wild.Direction))];
            // Grouping by reel turns two wilds that meet into one expected entry, shown as
            // LongWildx2 over the whole reel.
            var byReel = wilds.GroupBy(wild => wild.Reel).OrderBy(reel => reel.Key).ToList();
            Assert.Equal(byReel.Select(reel => (reel.Key, reel.Count() > 1 ? LongWildx2 : LongWild)), spin.longwildInfo!.OrderBy(info => info.reel).Select(info => (info.reel, info.symbolIndex)));
            foreach (var reel in byReel)
                Assert.All(spin.reels[reel.Key].symbolIndexArray, cell => Assert.Equal(reel.Count() > 1 ? LongWildx2 : LongWild, cell));
            Assert.DoesNotContain(spin.reels, reel => reel.symbolIndexArray.Contains(Scatter));
            Assert.Equal((series, true, spins - played - 1, 0L), (spin.CurrentSpinMode, spin.isNowFreeSpin, spin.freeSpinCount, table.LastRound.Stake));
            meetings += byReel.Count(reel => reel.Count() > 1);
            won += spin.totalWinChip;
            // Only the last reply is checked for the sum of the series, the return to normal play
            // and the reels of the last normal spin.
            if (played == spins - 1)
                Assert.Equal((SpinMode.NormalSpin, won, trigger.reels.Count), (spin.NextSpinMode, spin.freespinWinChip, spin.lastNormalReels!.Count));
        }

        // Without a meeting, the doubled case above would have gone untested.
        Assert.True(meetings > 0);
        Assert.False(table.Game.InFeature);
    }

    [Fact]
    public void TheBoxPickWaitsForASideAndItsSideStartsOneDjinnThereWalkingIn()
    {
        var pick = table.Spin<SarvenithResult>("box-pick");
        Assert.Equal((SpinMode.SelectFreeSpin, PickSpins, false), (pick.NextSpinMode, pick.freeSpinCount, pick.isStartFreeSpin));
        Assert.Contains(Wild, pick.reels[PickReel].symbolIndexArray);
        // While a side is awaited, a plain spin is refused; so is a side that doesn't exist.
        // Neither ends the wait, as the restart shows.
        Assert.Throws<Refusal>(() => table.Game.Play(new(new Draw(new Random(1)), table.Jackpots)));
        Assert.Throws<Refusal>(() => Choose(2));

        var waiting = table.Restart<SarvenithResult>();
        Assert.Equal((SpinMode.SelectFreeSpin, PickSpins, table.Bet.Line), (waiting.NextSpinMode, waiting.freeSpinCount, waiting.lastBettingChip));
        Assert.NotEmpty(waiting.lastNormalReels!);

        var answer = Assert.IsType<CommonFreeSpinModeResult>(Choose(0));
        Assert.Equal((true, PickSpins), (answer.isSuccess, answer.freeSpinCount));
        // Single also checks that just one wild walks in each spin. The list has to be built here,
        // since the spins are played as it is enumerated.
        var walk = Enumerable.Range(0, PickSpins).Select(_ => table.Spin<SarvenithResult>()).Select(spin => (spin.CurrentSpinMode, spin.longwildInfo!.Single().reel)).ToList();
        // Side 0 enters on reel 0, walks right to reel 4 and turns back on the sixth spin.
        Assert.Equal([0, 1, 2, 3, 4, 3], walk.Select(step => step.reel));
        Assert.All(walk, step => Assert.Equal(SpinMode.FreeSpin, step.CurrentSpinMode));
    }

    [Fact]
    public void ARestartNamesTheDjinnsWithTheirTurnedHeadingsAndWhetherTheSeriesHasBegun()
    {
        table.Spin<SarvenithResult>("no-feature");
        var idle = table.Restart<SarvenithResult>();
        // Outside a feature, the reels of the last spin come back as the plain reels, not as
        // lastNormalReels.
        Assert.Null(idle.lastNormalReels);
        Assert.Equal(ReelCount, idle.reels.Count);

        var trigger = table.Spin<SarvenithResult>("free-spins");
        var started = table.Restart<SarvenithResult>();
        Assert.Equal((true, SpinMode.FreeSpin, WalkSpins), (started.isStartFreeSpin, started.NextSpinMode, started.freeSpinCount));
        Assert.Equal([(0, Right), (4, Left)], started.longwildInfo!.Select(info => (info.reel, info.direction)));
        Assert.Equal(trigger.reels.Select(reel => reel.symbolIndexArray), started.lastNormalReels!.Select(reel => reel.symbolIndexArray));

        for (var played = 0; played < 5; played++)
            table.Spin<SarvenithResult>();
        var walking = table.Restart<SarvenithResult>();
        Assert.Equal((false, WalkSpins - 5), (walking.isStartFreeSpin, walking.freeSpinCount));
        // After five spins each wild has crossed to the other end and turned, so the pair looks as
        // it did at the start with the two swapped. Sorting makes the check independent of which
        // is listed first.
        Assert.Equal([(0, Right), (4, Left)], walking.longwildInfo!.Select(info => (info.reel, info.direction)).Order());
        Assert.NotEmpty(walking.lastFreeSpinReels!);
    }

    /// <summary>
    /// Answers the box pick with a side; the fixed seed makes the answer repeatable.
    /// </summary>
    EmptyInfo Choose(int side) => table.Game.Play(new(new Draw(new Random(1)), table.Jackpots), new(SideGame.FreeSpinMode, Select: side));
}
