/*
 * Checks the Pallimor rules around their free-spin choice: a trigger leaves the game waiting for a
 * mode, Choose answers it, and the free spins then run in that mode until InFeature turns false. A
 * spin asked for before the choice is made would not be a free spin, so each test keeps to that
 * order. Mystery prizes, restarts and games opened from stored text are checked against the same
 * state. Each test builds its own TitleTable, as some need another bet level.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Pallimor;
using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Tests;

public sealed class PallimorRulesTests
{
    [Fact]
    public void AChoiceOutOfTurnOfNoModeOrAtAnotherBetIsRefusedAndChangesNothing()
    {
        var table = new TitleTable(new PallimorRules(), betLevel: 2);
        // Nothing has been triggered yet, so even a valid mode is refused.
        Assert.Throws<Refusal>(() => Choose(table, PallimorSpinMode.FREESPIN_RED_QUORRIN));

        var trigger = table.Spin<PallimorResult>("free-spins");
        Assert.Equal((PallimorSpinMode.WAIT_FREESPIN_MODE_SELECT, true), (trigger.spinMode, trigger.isSelectFreeSpinMode));
        // The saved text stands for the whole state; comparing it after the refusals shows that
        // none of them left a trace.
        var stored = table.Game.Save();
        // Three refusals while a choice is awaited: a mode that is no free-spin mode, the value 0,
        // and a valid mode at twice the line bet of the trigger.
        Assert.All(
            [() => Choose(table, PallimorSpinMode.QUORRIN_NORMAL_SPIN), () => Choose(table, 0), () => Choose(table, PallimorSpinMode.FREESPIN_BLUE_QUORRIN, table.Bet.Line * 2)],
            choice => Assert.Equal("MOVE_REFUSED", Assert.Throws<Refusal>(choice).Code));
        Assert.Equal(stored, table.Game.Save());

        var chosen = Choose(table, PallimorSpinMode.FREESPIN_BLUE_QUORRIN);
        Assert.True(chosen.isSuccess);
        Assert.Equal(FreeSpinsOf(PallimorSpinMode.FREESPIN_BLUE_QUORRIN, trigger.scatterCount), chosen.freeSpinCount);
    }

    [Theory]
    [InlineData(PallimorSpinMode.FREESPIN_RED_QUORRIN, SYMBOL_QUORRIN_RED, SYMBOL_WILD_QUORRIN_RED)]
    [InlineData(PallimorSpinMode.FREESPIN_BLUE_QUORRIN, SYMBOL_QUORRIN_BLUE, SYMBOL_WILD_QUORRIN_BLUE)]
    [InlineData(PallimorSpinMode.FREESPIN_GREEN_QUORRIN, SYMBOL_QUORRIN_GREEN, SYMBOL_WILD_QUORRIN_GREEN)]
    public void TheChosenWolvesComeAsTheirWildsUntilTheLastFreeSpin(PallimorSpinMode mode, int plain, int wild)
    {
        var table = new TitleTable(new PallimorRules());
        table.Spin<PallimorResult>("free-spins");
        var left = Choose(table, mode).freeSpinCount;
        var spins = new List<PallimorResult>();
        while (table.Game.InFeature)
            spins.Add(table.Spin<PallimorResult>());

        Assert.All(spins, spin => Assert.Equal((true, mode), (spin.isFreeSpin, spin.spinMode)));
        Assert.Equal(0, spins[^1].freeSpinCount);
        // In a free spin scatterCount holds the spins it added, so 8 chosen and 3 added on the way
        // must make 11 played.
        Assert.Equal(left + spins.Sum(spin => spin.scatterCount), spins.Count);
        var shown = spins.SelectMany(spin => spin.reels.SelectMany(reel => reel.symbolIndexArray)).ToList();
        Assert.DoesNotContain(plain, shown);
        Assert.DoesNotContain(SYMBOL_SCATTER, shown);
        // Each wild on the reels has to be matched by an entry in the change list; as the plain
        // symbol is never shown, the reels are sent with the change already made.
        Assert.Equal(shown.Count(symbol => symbol == wild), spins.Sum(spin => spin.quorrinChangeList.Count(change => change.symbolIndex == wild)));
        // The pot builds up over the series, so only the last reply holds the sum of all its wins.
        Assert.Equal(spins.Sum(spin => spin.totalSpinWinChip), spins[^1].freeSpinBonusPot);
    }

    [Fact]
    public void AnExtraSpinRuneAddsItsSpinsToTheCount()
    {
        var table = new TitleTable(new PallimorRules());
        table.Spin<PallimorResult>("free-spins");
        Choose(table, PallimorSpinMode.FREESPIN_RED_QUORRIN);
        var before = table.Spin<PallimorResult>().freeSpinCount;

        var extra = table.Spin<PallimorResult>("extra-spins");
        Assert.True(extra.isExtraSpin);
        // Extra-spin symbols are counted on the last reel, and each one there is worth
        // ExtraSpinsAwarded.
        Assert.Equal(ExtraSpinsAwarded * extra.reels[^1].symbolIndexArray.Count(symbol => symbol == SYMBOL_EXTRA_SPIN), extra.scatterCount);
        // The spin uses up one of those left before it adds its own: 5 left and 3 added gives 7.
        Assert.Equal(before - 1 + extra.scatterCount, extra.freeSpinCount);
    }

    [Fact]
    public void AMysteryPaysItsLineBetsWithTheSpinAndAJackpotApart()
    {
        var table = new TitleTable(new PallimorRules());
        var prize = table.Spin<PallimorResult>("mystery-line-bet");
        // The result counts from 1, so 1 stands for the first prize in the table.
        Assert.Equal(MysteryLineBetPrizes[prize.mysteryJackpotResult - 1] * table.Bet.Line, prize.mysteryJackpotLinbetWinChip);
        Assert.Equal(prize.normalWinChip + prize.mysteryJackpotLinbetWinChip, prize.totalSpinWinChip);
        Assert.Equal(prize.totalSpinWinChip, table.LastRound.Reply.common.chip);

        var jackpot = table.Spin<PallimorResult>("mystery-jackpot");
        Assert.True(table.LastRound.Reply.jackpotResult!.chip > 0);
        Assert.Equal(JackpotTierOf(jackpot.mysteryJackpotResultType), table.LastRound.JackpotStarCount);
        // The jackpot travels in jackpotResult only; the common chip holds just the line wins,
        // unlike the line-bet prize above, which is part of it.
        Assert.Equal(jackpot.normalWinChip, table.LastRound.Reply.common.chip);

        var choice = table.Spin<PallimorResult>("mystery-free-spins");
        // The mystery reports the trigger's own number of scatters, so the choice that follows can
        // be made as after a normal trigger.
        Assert.Equal((true, ScattersToTrigger), (choice.isSelectFreeSpinMode, choice.scatterCount));
        Assert.Equal(SideGame.FreeSpinMode, table.Game.Awaits);
    }

    [Fact]
    public void TheRestartTellsTheChoiceOrTheFreeSpinsAndNothingOutsideThem()
    {
        var table = new TitleTable(new PallimorRules(), betLevel: 3);
        Assert.Empty(table.Restart<PallimorResult>().reels);

        var trigger = table.Spin<PallimorResult>("free-spins");
        var waiting = table.Restart<PallimorResult>();
        Assert.Equal((true, PallimorSpinMode.WAIT_FREESPIN_MODE_SELECT, trigger.scatterCount, table.Bet.Line), (waiting.isSelectFreeSpinMode, waiting.spinMode, waiting.scatterCount, waiting.lastBettingChip));
        // The waiting restart shows the screen of the trigger again, compared cell by cell.
        Assert.Equal(trigger.reels.Select(reel => reel.symbolIndexArray), waiting.reels.Select(reel => reel.symbolIndexArray));

        Choose(table, PallimorSpinMode.FREESPIN_GREEN_QUORRIN);
        var spin = table.Spin<PallimorResult>();
        var free = table.Restart<PallimorResult>();
        Assert.Equal((true, false, spin.freeSpinCount, spin.freeSpinBonusPot), (free.isFreeSpin, free.isSelectFreeSpinMode, free.freeSpinCount, free.freeSpinBonusPot));
        Assert.Equal(PallimorSpinMode.FREESPIN_GREEN_QUORRIN, free.spinMode);
    }

    [Theory]
    [InlineData(PallimorSpinMode.WAIT_FREESPIN_MODE_SELECT, 0)]
    [InlineData(PallimorSpinMode.FREESPIN_RED_QUORRIN, 5)]
    public void AStoredGameWithoutItsScreenStillRestartsAndPlaysOn(PallimorSpinMode mode, int left)
    {
        // Three dollar signs make three braces the mark of an inserted value, so the single and
        // double braces of the JSON stay as text. No screen is stored, which is the case under
        // test.
        var stored = $$$"""{"Mode":{{{(int)mode}}},"Scatters":3,"FreeSpins":{"Left":{{{left}}},"Total":{{{left}}},"Won":0}}""";
        var game = new PallimorRules().Open(stored);
        var table = new TitleTable(new PallimorRules(), betLevel: 2);

        var reply = (PallimorResult)game.Restart(table.Bet, []);
        Assert.Empty(reply.reels);
        // The two rows differ by left: 0 means the choice is still awaited, and 5 means the free
        // spins are running.
        Assert.Equal((mode, left > 0, left == 0, left), (reply.spinMode, reply.isFreeSpin, reply.isSelectFreeSpinMode, reply.freeSpinCount));

        // The choice, if awaited, then a free spin of the stored mode, whose screen the next restart shows.
        var draw = new Draw(new Random(3));
        // From the waiting mode other replies may come before the first free spin, and the game
        // has to stay in its feature through all of them. From the red mode the first reply
        // already ends the loop.
        while (game.PlayNext(new(draw, table.Jackpots)) is not PallimorResult { isFreeSpin: true })
            Assert.True(game.InFeature);
        Assert.Equal(ReelCount, ((PallimorResult)game.Restart(table.Bet, [])).reels.Count);
    }

    /// <summary>
    /// Answers the awaited choice at the table's line bet unless another is given. The draw has a
    /// fixed seed, so the answer is the same on every run.
    /// </summary>
    static CommonFreeSpinModeResult Choose(TitleTable table, PallimorSpinMode mode, double? lineBet = null) =>
        (CommonFreeSpinModeResult)table.Game.Play(
            new(new Draw(new Random(1)), table.Jackpots), new(SideGame.FreeSpinMode, SpinMode: (int)mode, LineBet: lineBet ?? table.Bet.Line));
}
