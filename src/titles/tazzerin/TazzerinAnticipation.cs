using static com.talvoro.protocal.slot.TazzerinTables;
using static Talvoro.Titles.Tazzerin.TazzerinGame;

namespace Talvoro.Titles.Tazzerin;

/// <summary>Which reels of a result wait long, and under what.</summary>
public static class TazzerinAnticipation
{
    /// <summary>Coins within the first three reels that put every later reel into coin anticipation.</summary>
    const int CoinsToAnticipate = 4;

    /// <summary>A seven on one row of each of these first reels puts the reels after them into sevens anticipation.</summary>
    const int LeadingReels = 3;

    /// <summary>
    /// Reads the paid rows reel by reel, top row first, listing the coins that it reads. Four coins on the first three reels,
    /// or a seven on one row of each of them, tease every reel after the one that completes them; whichever comes first
    /// holds, and the rest of the reel that completes four coins is not read.
    /// </summary>
    /// <returns>The anticipation and the first reel that waits for it; <see cref="EXTRA_SPIN_NONE"/> and -1 for none.</returns>
    public static (int State, int StartReel) Scan(IReadOnlyList<SpinResultReel> reels, int reelCount, List<ReelCell> coinsRead)
    {
        Span<int> sevensInRow = stackalloc int[PaidRows];
        var (state, startReel, coins) = (EXTRA_SPIN_NONE, -1, 0);
        for (var reel = 0; reel < Math.Min(reelCount, reels.Count); reel++)
        {
            var column = reels[reel].symbolIndexArray;
            for (var row = 0; row < Math.Min(PaidRows, column.Count); row++)
            {
                if (column[row] == SYMBOL_TAZZERIN)
                {
                    coinsRead.Add(new(reel, row));
                    coins++;
                }

                if (reel >= LeadingReels)
                    continue;

                if (column[row] is SYMBOL_SEVEN_GOLD or SYMBOL_SEVEN_SILVER)
                    sevensInRow[row]++;
                if (state != EXTRA_SPIN_NONE)
                    continue;

                if (coins >= CoinsToAnticipate)
                {
                    (state, startReel) = (EXTRA_SPIN_TAZZERIN, reel + 1);
                    break;
                }

                if (sevensInRow[row] >= LeadingReels)
                    (state, startReel) = (EXTRA_SPIN_SEVEN, reel + 1);
            }
        }

        return (state, startReel);
    }
}
