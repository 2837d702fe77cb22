/*
 * Builds two sets of five strips, one for paid and one for free spins, and the rules class spins
 * whichever the state calls for. Both start from the same plain mix, so they differ only in the
 * SYMBOL_BONUS spread over each reel, 8 or 10.
 */
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Server.Titles.Selvandor;

/// <summary>The strips that decide Selvandor's odds: a blank after every symbol, and pearls more often in free spins.</summary>
static class SelvandorReels
{
    public static readonly ReelSet Normal = ReelSet.WithBlanks(
        RowCount,
        SYMBOL_BLANK,
        Plain(wilds: 0).Spread(SYMBOL_BONUS, 8),
        Plain(wilds: 2).Spread(SYMBOL_BONUS, 8),
        Plain(wilds: 2).Spread(SYMBOL_BONUS, 8),
        Plain(wilds: 2).Spread(SYMBOL_BONUS, 8),
        Plain(wilds: 2).Spread(SYMBOL_BONUS, 8));

    public static readonly ReelSet Free = ReelSet.WithBlanks(
        RowCount,
        SYMBOL_BLANK,
        Plain(wilds: 0).Spread(SYMBOL_BONUS, 10),
        Plain(wilds: 2).Spread(SYMBOL_BONUS, 10),
        Plain(wilds: 2).Spread(SYMBOL_BONUS, 10),
        Plain(wilds: 2).Spread(SYMBOL_BONUS, 10),
        Plain(wilds: 2).Spread(SYMBOL_BONUS, 10));

    /// <summary>
    /// The counts add up to 20 plus the wilds, and both sets use them, so a change here moves the
    /// odds of paid and free spins together.
    /// </summary>
    static Strip Plain(int wilds) => new(
        (SYMBOL_SEVEN_RED, 2), (SYMBOL_SEVEN_BLUE, 3), (SYMBOL_BAR3, 4), (SYMBOL_BAR2, 5), (SYMBOL_BAR1, 6), (SYMBOL_WILD, wilds));
}
