/*
 * Lays out five strips for paid spins and five for free spins, and the rules class picks the set.
 * Each strip starts from one shared plain mix and adds its special symbols, singly or in stacks.
 */
using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Server.Titles.Tazzerin2;

/// <summary>The strips that decide Tazzerin2's odds. Scatters stand on reels 0, 2 and 4, and wilds on reels 0 and 2.</summary>
static class Tazzerin2Reels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Add(SYMBOL_WILD, 1, height: 3).Spread(SYMBOL_SCATTER, 5).Spread(SYMBOL_JACKPOT, 2).Spread(SYMBOL_JACKPOT, 1, height: 2),
        Plain().Spread(SYMBOL_JACKPOT, 2).Spread(SYMBOL_JACKPOT, 1, height: 2),
        Plain().Add(SYMBOL_WILD, 1, height: 3).Spread(SYMBOL_SCATTER, 5).Spread(SYMBOL_JACKPOT, 2).Spread(SYMBOL_JACKPOT, 1, height: 2),
        Plain().Spread(SYMBOL_JACKPOT, 2).Spread(SYMBOL_JACKPOT, 1, height: 2),
        Plain().Spread(SYMBOL_SCATTER, 4).Spread(SYMBOL_JACKPOT, 2).Spread(SYMBOL_JACKPOT, 1, height: 2));

    /// <summary>
    /// SYMBOL_SCATTER is missing here, so a free spin can't meet the trigger of a paid one;
    /// SYMBOL_SCATTER_EXTRA stands only on these strips and adds spins instead. Reels 0 and 2 get
    /// six wild stacks, against one in Normal.
    /// </summary>
    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Add(SYMBOL_WILD, 6, height: 3).Spread(SYMBOL_SCATTER_EXTRA, 2).Spread(SYMBOL_JACKPOT, 3, height: 2),
        Plain().Spread(SYMBOL_JACKPOT, 1).Spread(SYMBOL_JACKPOT, 2, height: 2),
        Plain().Add(SYMBOL_WILD, 6, height: 3).Spread(SYMBOL_SCATTER_EXTRA, 2).Spread(SYMBOL_JACKPOT, 3, height: 2),
        Plain().Spread(SYMBOL_JACKPOT, 1).Spread(SYMBOL_JACKPOT, 2, height: 2),
        Plain().Spread(SYMBOL_SCATTER_EXTRA, 1).Spread(SYMBOL_JACKPOT, 1).Spread(SYMBOL_JACKPOT, 2, height: 2));

    /// <summary>
    /// The mix holds 55 symbols, and a change to it shifts the odds of both sets.
    /// </summary>
    static Strip Plain() => new(
        (SYMBOL_SEVEN1, 5), (SYMBOL_SEVEN2, 6), (SYMBOL_BAR3, 6), (SYMBOL_BAR2, 7),
        (SYMBOL_BAR1, 8), (SYMBOL_CHERRY, 11), (SYMBOL_BELL, 12));
}
