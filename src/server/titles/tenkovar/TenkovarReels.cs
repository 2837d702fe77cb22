/*
 * Builds the two reel sets that TenkovarRules.MainReels chooses between, one for free spins and
 * one for the rest. Every strip starts from Plain, and Wilds adds single and three-high wilds to
 * it. In both sets the scatters go on the first, third and fifth reels only.
 */
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.TenkovarTables;

namespace Talvoro.Server.Titles.Tenkovar;

/// <summary>The strips that decide Tenkovar's odds. Free spins have more wilds, on the first reel too.</summary>
static class TenkovarReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 4),
        Wilds(singles: 2, stacks: 1),
        Wilds(singles: 1, stacks: 1).Spread(SYMBOL_SCATTER, 5),
        Wilds(singles: 1, stacks: 1),
        Wilds(singles: 1, stacks: 1).Spread(SYMBOL_SCATTER, 5));

    public static readonly ReelSet Free = new(
        RowCount,
        Wilds(singles: 0, stacks: 1).Spread(SYMBOL_SCATTER, 7),
        Wilds(singles: 1, stacks: 3),
        Wilds(singles: 1, stacks: 3).Spread(SYMBOL_SCATTER, 7),
        Wilds(singles: 0, stacks: 2),
        Wilds(singles: 0, stacks: 3).Spread(SYMBOL_SCATTER, 7));

    /// <summary>
    /// Stacks are counted as stacks, not cells: singles 1 and stacks 3 put 1 + 3 × 3 = 10 wilds on
    /// the strip.
    /// </summary>
    static Strip Wilds(int singles, int stacks) => Plain().Add(SYMBOL_WILD, singles).Add(SYMBOL_WILD, stacks, height: 3);

    static Strip Plain() => new Strip(
            (SYMBOL_MONKEY, 4), (SYMBOL_FISH, 5), (SYMBOL_COIN, 5), (SYMBOL_FLOWER, 6), (SYMBOL_A, 7),
            (SYMBOL_K, 7), (SYMBOL_Q, 8), (SYMBOL_J, 8), (SYMBOL_10, 9), (SYMBOL_LOCK_SYMBOL, 2))
        .Add(SYMBOL_LOCK_SYMBOL, 1, height: 2)
        .Add(SYMBOL_LOCK_SYMBOL, 1, height: 3);
}
