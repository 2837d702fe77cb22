using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Server.Titles.Yssomir;

/// <summary>
/// The strips that decide Yssomir's odds. Bonus symbols stand on reels 1 to 3, far enough apart that a window shows one at
/// most, and wilds there in short runs; free spins have single wilds on every reel but reel 1, and no bonus symbols.
/// </summary>
static class YssomirReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain(),
        Plain().Add(SYMBOL_WILD, 2, height: 2).Spread(SYMBOL_BONUS, 3),
        Plain().Add(SYMBOL_WILD, 1, height: 4).Add(SYMBOL_WILD, 1).Spread(SYMBOL_BONUS, 3),
        Plain().Add(SYMBOL_WILD, 2, height: 2).Spread(SYMBOL_BONUS, 3),
        Plain());

    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Add(SYMBOL_WILD, 2),
        Plain(),
        Plain().Add(SYMBOL_WILD, 2),
        Plain().Add(SYMBOL_WILD, 2),
        Plain().Add(SYMBOL_WILD, 2));

    static Strip Plain() => new(
        (SYMBOL_POT, 2), (SYMBOL_HIGH_1, 4), (SYMBOL_HIGH_2, 4), (SYMBOL_HIGH_3, 5), (SYMBOL_LOW_A, 6),
        (SYMBOL_LOW_K, 6), (SYMBOL_LOW_Q, 7), (SYMBOL_LOW_J, 8), (SYMBOL_LOW_10, 8));
}
