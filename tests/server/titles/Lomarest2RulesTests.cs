using Talvoro.Server.Titles.Lomarest2;
using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Tests;

public class Lomarest2RulesTests
{
    [Fact]
    public void AStoredSeriesComesBackWithItsStickyWildJackpot()
    {
        var rules = new Lomarest2Rules();
        var table = new TitleTable(rules, seed: 2);
        table.Spin<Feskin2SpinResult>("free-spins");
        table.Spin<Feskin2SpinResult>();

        var stored = rules.Open(table.Game.Save());
        var restart = (Feskin2SpinResult)stored.Restart(table.Bet, [table.Bet]);
        var live = table.Restart<Feskin2SpinResult>();
        Assert.True(stored.InFeature);
        Assert.Equal((live.freeSpinWildJackpot!.symbolIndex, live.freeSpinWildJackpot.reel, live.freeSpinWildJackpot.row),
            (restart.freeSpinWildJackpot!.symbolIndex, restart.freeSpinWildJackpot.reel, restart.freeSpinWildJackpot.row));
    }
}
