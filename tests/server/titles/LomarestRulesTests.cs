/*
 * Checks the Lomarest rules, where each reel shows a single symbol, so a whole screen is a short
 * list built by Symbols. Tests spin a seeded table with a named outcome and then compare the
 * reply, the restart and the last round with each other. They cover respin chains, which arrive
 * complete inside one reply, the scatters that lead to free spins, the wheel modes that shape
 * those spins, and the fixed pay for four feskins.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Lomarest;
using static com.talvoro.protocal.slot.LomarestTables;

namespace Talvoro.Tests;

public class LomarestRulesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ARespinChainHoldsEveryFeskinAndPaysEachScreenWithTheJackpotApart(int seed)
    {
        var table = new TitleTable(new Rules(), seed: seed);

        var reply = table.Spin<FeskinSpinResult>("respin-chain-jackpot");

        Assert.True(reply.hasReSpinSymbol);
        Assert.Contains(SYMBOL_FESKIN_RESPIN, Symbols(reply.reels));
        // Puts the first screen at index 0 and the respins after it, so each screen can be
        // compared with the one before.
        var screens = new[] { Symbols(reply.reels) }.Concat(reply.reSpinInfo.Select(respin => Symbols(respin.reels))).ToList();
        for (var i = 1; i < screens.Count; i++)
        {
            // What is held is decided by the previous screen: a reel showing a feskin there must
            // show the same symbol on the next.
            var held = Enumerable.Range(0, ReelCount).Where(reel => IsFeskin(screens[i - 1][reel])).ToList();
            // A respin needs at least one feskin to hold and at least one other reel left to turn.
            Assert.InRange(held.Count, 1, ReelCount - 1);
            Assert.All(held, reel => Assert.Equal(screens[i - 1][reel], screens[i][reel]));
        }

        // Every respin but the last announces another: three respins must read true, true, false.
        Assert.Equal(reply.reSpinInfo.Select((_, i) => i < reply.reSpinInfo.Count - 1), reply.reSpinInfo.Select(respin => respin.hasReSpinSymbol));
        Assert.InRange(reply.reSpinInfo.Count, 2, MostRespins);
        // Feskins are counted once, on the final screen, as held ones would otherwise be counted
        // again for each respin.
        Assert.Equal(screens[^1].Count(IsFeskin), reply.feskinCount);
        Assert.Equal(0, reply.feskinWinChip);

        // Line wins add up over the first screen and all respins, and the jackpot is added only in
        // the round's total.
        var lines = reply.paylineWinChip + reply.reSpinInfo.Sum(respin => respin.paylineWinChip);
        Assert.Equal(lines, reply.slotSpinResult.common.chip);
        Assert.Equal(lines + reply.slotSpinResult.jackpotResult!.chip, table.LastRound.Won);
        Assert.True(reply.slotSpinResult.jackpotResult.chip > 0);
    }

    [Fact]
    public void ThreeScattersStayThroughTheRespinsAndThenStartFreeSpins()
    {
        var table = new TitleTable(new Rules(), seed: 3);

        var reply = table.Spin<FeskinSpinResult>("respin-to-wheel");

        Assert.All(ScatterReels, reel => Assert.Equal(SYMBOL_SCATTER, reply.reels[reel].symbolIndexArray[0]));
        // The scatters must hold their reels on each respin, since the free spins start only after
        // the chain.
        Assert.All(reply.reSpinInfo, respin => Assert.All(ScatterReels, reel => Assert.Equal(SYMBOL_SCATTER, respin.reels[reel].symbolIndexArray[0])));
        Assert.Equal((ScattersToTrigger, false), (reply.scatterCount, reply.isFreeSpin));
        Assert.InRange(reply.freeSpinMode, 1, 8);
        Assert.True(table.Game.InFeature);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    public void TheWheelResultShapesEveryFreeSpinAndTheRestartDescribesTheSeries(int mode)
    {
        var table = new TitleTable(new Rules(), seed: mode);

        var trigger = table.Spin<FeskinSpinResult>($"wheel-{mode}");
        // The mode can add spins to the basic award, and the trigger reply already includes them.
        Assert.Equal((mode, FreeSpinsAwarded + AddedSpins(mode)), (trigger.freeSpinMode, trigger.freeSpinCount));
        var entry = table.Restart<FeskinSpinResult>();
        Assert.Equal((true, 0, mode, table.Bet.Line), (entry.isFreeSpin, entry.freeSpinBonusPot, entry.freeSpinMode, entry.lastBettingChip));

        var (left, pot) = (trigger.freeSpinCount, 0.0);
        while (left > 0)
        {
            var spin = table.Spin<FeskinSpinResult>();
            Assert.Equal((true, mode, WinMultiply(mode), 0L), (spin.isFreeSpin, spin.freeSpinMode, spin.freeSpinWinMultiply, table.LastRound.Stake));
            // The mode multiplies line wins only; the pot below adds the feskin win as it is. With
            // a multiplier of 3, a line win of 20 and a feskin win of 50 add 110.
            Assert.Equal(spin.paylineWinChip * WinMultiply(mode), spin.totalPaylineWinChip);
            // The mode's added feskins set the least count a spin may show, and chance can bring
            // more up to one per reel.
            Assert.InRange(spin.feskinCount, AddedFeskins(mode), ReelCount);
            Assert.Empty(spin.reSpinInfo);
            Assert.Equal(spin.reels[FreeSpinScatterReel].symbolIndexArray[0] == SYMBOL_SCATTER ? ExtraSpinsPerScatter : 0, spin.freeSpinAddExtraSpinCount);
            // The spin just played is taken off before extras are added, so 4 left and 2 extra
            // gives 5.
            Assert.Equal(left - 1 + spin.freeSpinAddExtraSpinCount, spin.freeSpinCount);
            pot += spin.totalPaylineWinChip + spin.feskinWinChip;
            Assert.Equal(pot, spin.freeSpinBonusPot);
            // Restart shows the last screen only while spins remain; after the last one its reels
            // are empty, as checked below the loop.
            if (spin.freeSpinCount > 0)
            {
                var restart = table.Restart<FeskinSpinResult>();
                Assert.Equal((spin.freeSpinCount, pot), (restart.freeSpinCount, restart.freeSpinBonusPot));
                Assert.Equal(Symbols(spin.reels), Symbols(restart.reels));
            }

            left = spin.freeSpinCount;
        }

        Assert.False(table.Game.InFeature);
        Assert.Empty(table.Restart<FeskinSpinResult>().reels);
    }

    [Fact]
    public void FourFeskinsPayTheBoardsFixedEntryAndEveryWinningLineReadsItsOwnThreeCells()
    {
        var table = new TitleTable(new Rules(), seed: 4);
        // The jackpot board's entry for FeskinsToPay is a fixed multiple of the line bet, which is
        // why the reply can pay it as feskinWinChip without a jackpot flag.
        Assert.Equal(FourFeskinPay * table.Bet.Line, table.Jackpots.Worth(FeskinsToPay));

        var reply = table.Spin<FeskinSpinResult>("four-feskins");

        Assert.Equal((FeskinsToPay, FourFeskinPay * table.Bet.Line, false), (reply.feskinCount, reply.feskinWinChip, reply.slotSpinResult.common.isJackpot));
        Assert.Equal(reply.paylineWinChip + reply.feskinWinChip, table.LastRound.Won);
        var screen = Symbols(reply.reels);
        Assert.All(reply.paylines, line =>
        {
            // With one symbol per reel, a payline's entries are cell numbers into the screen list.
            var cells = Paylines[line.index].Select(reel => screen[reel]).ToList();
            // A line wins with three equal symbols or with any mix of bars, so BAR1, BAR3, BAR2
            // passes.
            Assert.True(cells.Distinct().Count() == 1 || cells.All(symbol => symbol is SYMBOL_BAR1 or SYMBOL_BAR2 or SYMBOL_BAR3), $"line {line.index}");
            Assert.Equal(3, line.count);
        });
    }

    /// <summary>
    /// Single throws if a reel holds more or less than one symbol, which guards the one-cell screen
    /// all callers rely on.
    /// </summary>
    static List<int> Symbols(List<com.talvoro.protocal.slot.SpinResultReel> reels) => [.. reels.Select(reel => reel.symbolIndexArray.Single())];

    sealed class Rules : LomarestRules;
}
