/*
 * Plays Eskariel rounds on a seeded TitleTable and follows two features, free spins with sticky
 * wild columns and a pot that fills up and then offers a choice. Replies are compared with the
 * restart record after the steps that change the mode, since both must describe the same pending
 * game. A full pot stops ordinary play until a side game request names a boon, so the tests of the
 * choice first call Opened to reach that state. Pair reduces a restart record to its two modes and
 * its bet, and checks its reels on the way.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Eskariel;
using static com.talvoro.protocal.slot.EskarielSpinResult;
using static com.talvoro.protocal.slot.EskarielTables;

namespace Talvoro.Tests;

public class EskarielRulesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWildColumnThatLandsInFreeSpinsStaysOnEveryLaterSpinAndList(int seed)
    {
        var table = new TitleTable(new EskarielRules(), seed: seed);
        var trigger = table.Spin<EskarielSpinResult>("free-spins");
        Assert.Equal((Mode.NormalSpin, Mode.FreeSpin, ScatterSpins, false), (trigger.spinMode, trigger.nextSpinMode, trigger.freeSpinCount, trigger.isFreeSpin));
        Assert.Equal((Mode.NormalSpin, Mode.FreeSpin, table.Bet.Line), Pair(table.Restart<EskarielSpinResult>()));

        var sticky = new List<int>();
        // The loop variable is the count each reply must show after its own spin, from
        // ScatterSpins - 1 down to 0. No scatter may land in the run, so nothing lengthens it.
        for (var left = ScatterSpins - 1; left >= 0; left--)
        {
            // A wild column is asked for until one has landed; later spins are left to chance, so
            // that the column's staying is the rules' own doing.
            var spin = table.Spin<EskarielSpinResult>(sticky.Count == 0 ? "sticky-wild" : null);
            // The first argument is the subset: each reel that was wild before must still be
            // listed, and new ones may join it.
            Assert.Superset(sticky.ToHashSet(), spin.stackWildIndexList.ToHashSet());
            Assert.All(spin.stackWildIndexList, reel => Assert.All(spin.reels[reel].symbolIndexArray, symbol => Assert.Equal(WILD, symbol)));
            Assert.DoesNotContain(spin.reels.SelectMany(reel => reel.symbolIndexArray), symbol => symbol is SCATTER or BONUS);
            Assert.Equal((true, left, Mode.FreeSpin), (spin.isFreeSpin, spin.freeSpinCount, spin.spinMode));
            sticky = spin.stackWildIndexList;
            if (left > 0)
            {
                var restart = table.Restart<EskarielSpinResult>();
                Assert.Equal(sticky, restart.stackWildIndexList);
                Assert.Equal((Mode.FreeSpin, Mode.FreeSpin, table.Bet.Line), Pair(restart));
            }
            else
            {
                Assert.Equal((Mode.NormalSpin, ScatterSpins), (spin.nextSpinMode, spin.totalFreeSpinCount));
            }
        }

        var idle = table.Restart<EskarielSpinResult>();
        // With nothing pending, reels is empty, yet lastReels still holds a full screen to draw.
        Assert.Equal((Mode.NormalSpin, Mode.NormalSpin, 0, Reels), (idle.spinMode, idle.nextSpinMode, idle.reels.Count, idle.lastReels.Count));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void AFullPotWaitsThroughFreeSpinsAndOpensAtTheEndOfAPaidSpin(int seed)
    {
        var table = new TitleTable(new EskarielRules(), seed: seed);
        EskarielSpinResult spin;
        // Vials are asked for only while the pot is more than 6 short of PotSize; the last stretch
        // is played with unnamed spins. The pot count is read from the restart record before each
        // spin.
        do
            spin = table.Spin<EskarielSpinResult>(table.Restart<EskarielSpinResult>().potCount < PotSize - 6 ? "vials" : null);
        while (spin.potCount < PotSize);

        // If the spin that filled the pot leads into free spins, these run first with the pot held
        // at PotSize. One more paid spin is then needed before the pot opens.
        if (spin.nextSpinMode == Mode.FreeSpin)
        {
            while (table.Game.InFeature)
                Assert.Equal(PotSize, table.Spin<EskarielSpinResult>().potCount);
            spin = table.Spin<EskarielSpinResult>();
        }

        Assert.Equal((Mode.PotGame, PotSpins, LotteryLeast * table.Bet.Total, LotteryMost * table.Bet.Total),
            (spin.nextSpinMode, spin.potFreespinCount, spin.minLotteryPrize, spin.maxLotteryPrize));
        Assert.Equal(SideGame.FreeSpinMode, table.Game.Awaits);
        // While the choice is awaited, an ordinary round is refused, and the pending pot game is
        // still there for a restart afterwards.
        Assert.Throws<Refusal>(() => table.Game.Play(new Round(new Draw(new Random(seed)), table.Jackpots, table.Now)));
        Assert.Equal((Mode.NormalSpin, Mode.PotGame, table.Bet.Line), Pair(table.Restart<EskarielSpinResult>()));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void EitherBoonEmptiesThePotAndTheLotteryIsAnUnchargedSpinWithoutReels(int seed, int choice)
    {
        var table = Opened(seed);
        // The predicate accepts whatever outcome is drawn; the choice itself travels in the
        // request as a mode number.
        var answer = (CommonFreeSpinModeResult)table.Play(Outcome.Of<EmptyInfo>(_ => true), new(SideGame.FreeSpinMode, SpinMode: choice));
        var restart = table.Restart<EskarielSpinResult>();
        // The pot is emptied by the choice, before the boon is played, and the number chosen is
        // itself the next mode.
        Assert.Equal((true, 0, Mode.PotGame, (Mode)choice), (answer.isSuccess, restart.potCount, restart.spinMode, restart.nextSpinMode));

        if (choice == (int)Mode.FreeSpin)
        {
            Assert.Equal(PotSpins, answer.freeSpinCount);
            Assert.True(table.Spin<EskarielSpinResult>().isFreeSpin);
            return;
        }

        var lottery = table.Spin<EskarielSpinResult>();
        Assert.Equal((Mode.Lottery, Mode.NormalSpin, 0, 0L), (lottery.spinMode, lottery.nextSpinMode, lottery.reels.Count, table.LastRound.Stake));
        Assert.InRange(lottery.totalWinChip, LotteryLeast * table.Bet.Total, LotteryMost * table.Bet.Total);
        // The prize is a whole multiple of the total bet: at a bet of 50, 150 would pass and 160
        // would not.
        Assert.Equal(0, lottery.totalWinChip % table.Bet.Total);
        Assert.Equal(lottery.totalWinChip, table.LastRound.Won);
        Assert.False(table.Game.InFeature);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AChoiceOtherThanTheTwoBoonsIsRefused(int choice)
    {
        var table = Opened(seed: 3);
        Assert.Throws<Refusal>(() => table.Play(Outcome.Of<EmptyInfo>(_ => true), new(SideGame.FreeSpinMode, SpinMode: choice)));
        // A refused choice must leave the game waiting, so that a valid one can still follow.
        Assert.Equal(SideGame.FreeSpinMode, table.Game.Awaits);
    }

    static (Mode, Mode, double) Pair(EskarielSpinResult restart)
    {
        // These two checks hold only for a record with a pending game, as an idle one has no
        // reels; do not call this for an idle game.
        Assert.NotEmpty(restart.reels);
        Assert.Equal(restart.reels.Count, restart.lastReels.Count);
        return (restart.spinMode, restart.nextSpinMode, restart.lastBettingChip);
    }

    /// <summary>A game whose full pot waits for the choice.</summary>
    static TitleTable Opened(int seed)
    {
        var table = new TitleTable(new EskarielRules(), seed: seed);
        // Vials are named only outside a feature; any free spins met on the way are played unnamed
        // until the pot's choice is due.
        while (table.Game.Awaits is null)
            table.Spin<EskarielSpinResult>(table.Game.InFeature ? null : "vials");
        return table;
    }
}
