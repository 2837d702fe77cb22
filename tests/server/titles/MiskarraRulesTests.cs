/*
 * Checks the Miskarra rules for lock respins, free spins and the symbols shown on the reels. The
 * tests go through Spin, which plays one round on a table shared within a test, so the order of
 * calls decides which feature is running. Rounds are collected into lists before being compared,
 * because a reply's meaning depends on its place in the series.
 */
using Talvoro.Server.Titles.Miskarra;

namespace Talvoro.Tests;

public class MiskarraRulesTests
{
    readonly TitleTable table = new(new MiskarraRules());

    [Fact]
    public void TheBonusIsPaidOnItsFinishingRespinWithTheMajorApart()
    {
        var trigger = Spin("lock");
        Assert.Equal((true, false, 3), (trigger.isStartLockSpin, trigger.isNowLockSpin, trigger.lockSpinCount));

        // Read before the respins, because the last one must pay this same amount.
        var major = table.Jackpots.Worth(3);
        var respins = new[] { "respin-miss", "respin-jackpots", "respin-miss", "respin-miss", "respin-miss" }.Select(Spin).ToList();
        var last = respins[^1];

        // A miss uses up one respin, while new coins set the count back to 3, which is why it
        // rises from 2 to 3.
        Assert.Equal([2, 3, 2, 1, 0], respins.Select(reply => reply.lockSpinCount));
        Assert.All(respins, reply => Assert.Equal(
            (true, reply == last, reply == last), (reply.isNowLockSpin, reply.isFinishLockSpin, reply.totalWinChip > 0)));
        // All coins locked so far pay together on the last respin, with the major outside this
        // total.
        Assert.Equal(last.totalLockSymbolList.Sum(coin => MiskarraTables.CoinPays.Of(coin.symbolIndex)) * table.Bet.Line, last.totalWinChip);
        Assert.Equal((3, major), (last.maxJackpotType, last.slotSpinResult.jackpotResult!.chip));
        Assert.False(table.Game.InFeature);
    }

    [Fact]
    public void TheTriggerIsNoFreeSpinAndTheLastFreeSpinIs()
    {
        // Seven rounds make one series: the trigger, which is a paid spin, and its six free spins.
        var series = Enumerable.Range(0, 7).Select(spin => Spin(spin == 0 ? "free-spins" : null)).ToList();

        Assert.Equal([6, 5, 4, 3, 2, 1, 0], series.Select(reply => reply.freeSpinCount));
        Assert.False(series[0].isNowFreeSpin);
        Assert.All(series[1..], reply => Assert.Equal((true, 16), (reply.isNowFreeSpin, reply.goldBarPayList.Count)));
    }

    [Fact]
    public void NoScreenShowsThePlaceholderOrASecondMajor()
    {
        // Many rounds are needed since nothing is forced, and features that start on the way are
        // played through as well.
        for (var spin = 0; spin < 30_000; spin++)
        {
            var shown = Spin(null).reels.SelectMany(reel => reel.symbolIndexArray).ToList();
            Assert.DoesNotContain(LockTables.SYMBOL_LOCK_SYMBOL, shown);
            Assert.InRange(shown.Count(id => id == LockTables.LOCK_JACKPOT_3), 0, 1);
        }
    }

    MiskarraSpinResult Spin(string? forcing) => table.Spin<MiskarraSpinResult>(forcing);
}
