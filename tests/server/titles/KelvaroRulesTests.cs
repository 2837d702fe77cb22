/*
 * Checks Kelvaro, a three reel title whose replies use the RundevikSpinResult type. One test tries
 * the line rule directly through LineEntry; the others play named outcomes and follow respins,
 * free spins and the jackpot on a table. Both features are chains in which each reply says what
 * comes next, so the loops compare a spin with the one before it. WildReels tells which reels are
 * held.
 */
using Talvoro.Server.Titles.Kelvaro;
using static com.talvoro.protocal.slot.KelvaroTables;
using static com.talvoro.protocal.slot.RundevikSpinResult;

namespace Talvoro.Tests;

public sealed class KelvaroRulesTests
{
    readonly TitleTable table = new(new KelvaroRules());

    /// <summary>
    /// The closest entry wins: two Red7 and a wild pay as Red7, but a Blue7 among them makes it
    /// Any7. A jackpot seven beside a Red7 gives AnyJackpot, and null means that the line pays
    /// nothing, as with a blank or a scatter.
    /// </summary>
    [Theory]
    [InlineData(new[] { Wild, Wild, Wild }, Wild)]
    [InlineData(new[] { Red7, Wild, Red7 }, Red7)]
    [InlineData(new[] { Jackpot7, Jackpot7, Jackpot7 }, AnyJackpot)]
    [InlineData(new[] { Red7, Jackpot7, Wild }, AnyJackpot)]
    [InlineData(new[] { Red7, Blue7, Wild }, Any7)]
    [InlineData(new[] { Bar3, Bar1, Bar3 }, AnyBar)]
    [InlineData(new[] { Bar2, Wild, Bar2 }, Bar2)]
    [InlineData(new[] { Red7, Bar3, Wild }, null)]
    [InlineData(new[] { Red7, Blank, Red7 }, null)]
    [InlineData(new[] { Scatter, Wild, Wild }, null)]
    public void ALinePaysForTheEntryThatItsThreeSymbolsMake(int[] line, int? entry) => Assert.Equal(entry, LineEntry(line));

    [Fact]
    public void ARespinRepeatsItsHeldReelsCostsNothingAndEarnsAnotherOnlyForANewWildReel()
    {
        var paid = table.Spin<RundevikSpinResult>("respin");
        Assert.Equal(SpinMode.RespinNormal, paid.NextSpinMode);

        // The loop has no step of its own; the body moves on to the latest reply, and the chain
        // ends when that one has no respin due.
        for (var last = paid; last.IsRespinDue;)
        {
            var held = WildReels(last);
            var respin = table.Spin<RundevikSpinResult>();
            Assert.Equal((SpinMode.RespinNormal, 0L), (respin.CurrentSpinMode, table.LastRound.Stake));
            Assert.All(held, reel => Assert.Equal(last.reels[reel].symbolIndexArray, respin.reels[reel].symbolIndexArray));
            // Another respin needs more wild reels than were held, but not all of them: from one
            // held reel, two wild reels earn it, while still one, or all three, end the chain.
            Assert.Equal(WildReels(respin).Count is > 0 and < ReelCount && WildReels(respin).Count > held.Count, respin.IsRespinDue);
            last = respin;
        }

        Assert.False(table.Game.InFeature);
    }

    [Fact]
    public void FreeSpinsCountDownAddASpinForEachNewScatterAndTotalTheirWinOnTheLast()
    {
        var trigger = table.Spin<RundevikSpinResult>("free-spins");
        Assert.Equal((true, SpinMode.FreeSpin, FreeSpinsAwarded), (trigger.isStartFreeSpin, trigger.NextSpinMode, trigger.freeSpinCount));

        var (left, won) = (trigger.freeSpinCount, 0.0);
        RundevikSpinResult spin;
        do
        {
            spin = table.Spin<RundevikSpinResult>();
            var isRespin = spin.CurrentSpinMode == SpinMode.RespinFree;
            Assert.True(spin.isNowFreeSpin);
            // A respin inside free spins uses none up. With 5 left, a free spin that adds one
            // stays at 5, and a respin that adds none also stays at 5.
            Assert.Equal((0L, left - (isRespin ? 0 : 1) + spin.addFreeSpinCount), (table.LastRound.Stake, spin.freeSpinCount));
            (left, won) = (spin.freeSpinCount, won + spin.totalWinChip);
        }
        while (spin.NextSpinMode != SpinMode.NormalSpin);

        // The run's total includes the wins of the respins made within it.
        Assert.Equal((0, won), (spin.freeSpinCount, spin.freespinWinChip));
        Assert.False(table.Game.InFeature);
    }

    [Fact]
    public void ThreeJackpotSevensOnALineWinTheJackpotBesideTheLinePay()
    {
        var spin = table.Spin<RundevikSpinResult>("jackpot");
        Assert.True(spin.isJackpot && spin.slotSpinResult.jackpotResult!.chip > 0);
        Assert.Contains(spin.paylines, line => line.lineSymbolIndex == AnyJackpot);
        // The jackpot comes on top of the line pay, and the round's win is the sum of the two.
        Assert.Equal(spin.paylineWinChip + spin.slotSpinResult.jackpotResult.chip, table.LastRound.Won);
    }

    [Fact]
    public void ARestartNamesAnUnfinishedGameOnlyWhileOneIsDue()
    {
        table.Spin<RundevikSpinResult>("no-respin");
        var idle = table.Restart<RundevikSpinResult>();
        // An idle game still sends three reels to show, so the empty lastNormalReels is what marks
        // that nothing is pending.
        Assert.Equal((0, 3), (idle.lastNormalReels.Count, idle.reels.Count));

        var paid = table.Spin<RundevikSpinResult>("respin");
        var due = table.Restart<RundevikSpinResult>();
        Assert.Equal(SpinMode.RespinNormal, due.NextSpinMode);
        Assert.Equal(paid.reels.Select(reel => reel.symbolIndexArray), due.reels.Select(reel => reel.symbolIndexArray));
        // The respin is due in the paid game, so the free spin screen stays empty while the normal
        // one is filled.
        Assert.Equal((table.Bet.Line, 0), (due.lastBettingChip, due.lastFreeSpinReels.Count));
        Assert.NotEmpty(due.lastNormalReels);
    }

    /// <summary>
    /// Gives the indexes of reels with a wild in the visible window, in ascending order; an empty
    /// list means that no reel is held.
    /// </summary>
    static List<int> WildReels(RundevikSpinResult spin) =>
        [.. Enumerable.Range(0, ReelCount).Where(reel => ShowsInWindow(spin.reels[reel].symbolIndexArray, Wild))];
}
