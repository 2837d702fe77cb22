/*
 * Plays thirty thousand unforced spins of ZanderelRules and checks that each reply's flags and
 * free spins agree with its bonus result, and that results 0 to 4 all turn up.
 */
using Talvoro.Server.Titles.Zanderel;
using static com.talvoro.protocal.slot.ZanderelTables;

namespace Talvoro.Tests;

public class ZanderelRulesTests
{
    [Fact]
    public void EveryPickComesWithTheFeatureOnItsCardAndFreeSpinsStartInNoOtherWay()
    {
        var table = new TitleTable(new ZanderelRules());
        var seen = new SortedSet<int>();
        for (var spin = 0; spin < 30_000; spin++)
        {
            var reply = table.Spin<ZanderelSpinResult>();
            var awarded = FreeSpinsOf(reply.bonusGameResult);
            seen.Add(reply.bonusGameResult);

            Assert.Equal(reply.scatterSymbolCount == LockTables.ScattersToTrigger, reply.isStartBonusGame);
            // This holds both ways: without a start flag the result must be worth 0 free spins.
            Assert.Equal(awarded, reply.isStartFreeSpin ? reply.freeSpinCount : 0);
            if (reply.bonusGameResult == BONUS_RESULT_LOCK_AND_SPIN)
                Assert.True(reply is { isStartLockSpin: true, isNowLockSpin: false, lockSymbolCount: > 0 });
        }

        // The set is sorted, so the order of arrival doesn't matter.
        Assert.Equal([0, 1, 2, 3, 4], seen);
    }
}
