using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Server.Titles.Pallimor;

/// <summary>
/// The strips that decide Pallimor's odds. Wolves come in stacks of three; a reel shows at most one scatter, and wilds
/// stand on reels 1 to 4. Free spins have no scatter and no wild, and the extra-spin rune stands on the last reel only.
/// </summary>
static class PallimorReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 3),
        Plain().Add(SYMBOL_WILD, 2, height: 3).Spread(SYMBOL_SCATTER, 3),
        Plain().Add(SYMBOL_WILD, 2, height: 3).Spread(SYMBOL_SCATTER, 3),
        Plain().Add(SYMBOL_WILD, 2, height: 3).Spread(SYMBOL_SCATTER, 3),
        Plain().Add(SYMBOL_WILD, 2, height: 3).Spread(SYMBOL_SCATTER, 3));

    public static readonly ReelSet Free = new(
        RowCount,
        Plain(), Plain(), Plain(), Plain(),
        Plain().Spread(SYMBOL_EXTRA_SPIN, 2));

    static Strip Plain() => new Strip(
            (SYMBOL_HEART, 5), (SYMBOL_CLOVER, 5), (SYMBOL_SPADE, 6),
            (SYMBOL_LOW_A, 7), (SYMBOL_LOW_K, 8), (SYMBOL_LOW_R, 8), (SYMBOL_LOW_J, 9))
        .Add(SYMBOL_QUORRIN_RED, 2, height: 3)
        .Add(SYMBOL_QUORRIN_BLUE, 2, height: 3)
        .Add(SYMBOL_QUORRIN_GREEN, 3, height: 3);
}
