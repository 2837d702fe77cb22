using Talvoro.Server;
using Talvoro.Server.Titles.Ostrelle;
using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Tests;

public sealed class OstrelleRulesTests
{
    readonly TitleTable table = new(new OstrelleRules());

    [Fact]
    public void AStackWildHoldsItsReelForThreeSpinsAndIsListedOnlyOnTheFirst()
    {
        table.Spin<OstrellesResult>("free-spins");
        var set = table.Spin<OstrellesResult>("stack-wild");
        var reel = set.freeSpinStackWildReelList.IndexOf(true);
        Assert.Equal(RowCount, set.freeSpinStackWildList.Count(cell => cell.reel == reel));

        for (var spin = 1; spin < StackWildSpins; spin++)
        {
            var held = table.Spin<OstrellesResult>();
            Assert.True(held.freeSpinStackWildReelList[reel], $"spin {spin}: {held}");
            Assert.All(held.reels[reel].symbolIndexArray, symbol => Assert.Equal(WildFreespinStack, symbol));
            Assert.DoesNotContain(held.freeSpinStackWildList, cell => cell.reel == reel);
        }
    }
}
