/*
 * Builds one free-spin result by hand and compares its whole log text, so separators, tabs and
 * line ends count as much as the figures.
 */
using com.talvoro.protocal.slot;
using static com.talvoro.protocal.slot.OkkamorSpinResult;

namespace Talvoro.Tests;

public sealed class OkkamorSpinResultTests
{
    [Fact]
    public void TheLogTextNamesModesPotWinsAndEachReelsSymbolsAndWritesAnUnknownIdAsItsNumber()
    {
        var spin = new OkkamorSpinResult
        {
            spinMode = SpinMode.FreeSpin,
            nextSpinMode = SpinMode.NormalSpin,
            addedPotCount = 2,
            potCount = 12,
            maxPotCount = 30,
            paylineWinChip = 1234.5,
            totalWinChip = 1234.5,
            freespinWinChip = 9000,
            freeSpinCount = 0,
            totalFreeSpinCount = 10,
            reels = [new() { index = 0, symbolIndexArray = [1, 2, 11, 30] }, new() { index = 1, symbolIndexArray = [0] }],
        };

        // Ids 1, 2 and 11 come out as names, while 30 and 0 have none and stay numbers. A tab
        // follows the last symbol of a reel too. The scatter and pot-game figures are not set
        // above and read 0.
        Assert.Equal(
            "SpinMode] FreeSpin -> NormalSpin\n"
            + "Pot] + 2 ( 12 / 30 )\n"
            + "WinChip] PayLine ( 1234.5 ) / PotGame ( 0 ) / TotalWin ( 1234.5 ) / TotalFreeSpin ( 9000 )\n"
            + "FreeSpin] Scatter ( 0 ) / RemainFreeSpin ( 0 ) / TotalFreeSpin ( 10 )\n"
            + "Reels]\n"
            + "\t[0] SCATTER\tWILD\tSEAMUSHROOM\t30\t\n"
            + "\t[1] 0\t\n",
            spin.ToString());
    }
}
