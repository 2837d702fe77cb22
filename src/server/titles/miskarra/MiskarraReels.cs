/*
 * Builds the two sets of five strips between which MiskarraRules chooses for each spin. Every
 * strip starts from the same plain symbols and adds its specials on top, so each addition also
 * makes the plain symbols rarer.
 */
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.MiskarraTables;

namespace Talvoro.Server.Titles.Miskarra;

/// <summary>The strips that decide Miskarra's odds. Coins come in normal play only, and gold bars in free spins only.</summary>
static class MiskarraReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        WithCoins(4).Spread(SYMBOL_SCATTER, 5),
        WithCoins(3).Add(SYMBOL_WILD, 2, height: 3),
        WithCoins(3).Add(SYMBOL_WILD, 2, height: 3).Spread(SYMBOL_SCATTER, 5),
        WithCoins(3).Add(SYMBOL_WILD, 2, height: 3),
        WithCoins(3).Spread(SYMBOL_SCATTER, 5));

    /// <summary>
    /// No strip here has a scatter.
    /// </summary>
    public static readonly ReelSet Free = new(
        RowCount,
        WithGoldBars(),
        WithGoldBars().Add(SYMBOL_WILD, 8),
        WithGoldBars(),
        WithGoldBars().Add(SYMBOL_WILD, 8),
        WithGoldBars());

    /// <summary>
    /// A height makes one run of that many cells, so four singles give 4 + 2 + 3 = 9 coin cells.
    /// </summary>
    static Strip WithCoins(int singles) =>
        Plain().Add(SYMBOL_LOCK_SYMBOL, singles).Add(SYMBOL_LOCK_SYMBOL, 1, height: 2).Add(SYMBOL_LOCK_SYMBOL, 1, height: 3);

    static Strip WithGoldBars() => Plain().Add(SYMBOL_GOLD_BAR, 4).Add(SYMBOL_GOLD_BAR, 3, height: 3);

    /// <summary>
    /// These add up to 56 symbols; changing one shifts the odds of all ten strips.
    /// </summary>
    static Strip Plain() => new(
        (SYMBOL_GOLD_SEVEN, 3), (SYMBOL_BAR_3, 4), (SYMBOL_BAR_2, 4), (SYMBOL_BAR_1, 5), (SYMBOL_WATERMELON, 6),
        (SYMBOL_PLUM, 7), (SYMBOL_ORANGE, 8), (SYMBOL_LEMON, 9), (SYMBOL_CHERRY, 10));
}
