using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Server.Titles.Velastine;

/// <summary>
/// The strips that decide Velastine's odds. Free-spin symbols stand on reels 0, 2 and 4, bonus symbols on reels 1 to 3, and
/// the veiled lady on the middle reel alone; there they are spread apart, so that one spin never shows two of them on it.
/// </summary>
static class VelastineReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_FREESPIN, 3),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_BONUS, 3),
        Middle().Add(SYMBOL_WILD, 2).Spread(SYMBOL_FREESPIN, 2).Spread(SYMBOL_BONUS, 2).Spread(SYMBOL_OMBRISEL, 2),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_BONUS, 3),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_FREESPIN, 3));

    /// <summary>Bonus symbols still land, and a bonus won here holds the free spins back until it is played.</summary>
    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Add(SYMBOL_WILD, 3).Spread(SYMBOL_FREESPIN, 2),
        Plain().Add(SYMBOL_WILD, 3).Spread(SYMBOL_BONUS, 2),
        Middle().Spread(SYMBOL_FREESPIN, 2).Spread(SYMBOL_BONUS, 1).Spread(SYMBOL_OMBRISEL, 3),
        Plain().Add(SYMBOL_WILD, 3).Spread(SYMBOL_BONUS, 2),
        Plain().Spread(SYMBOL_FREESPIN, 2));

    /// <summary>No feature symbols; the tripling wilds on the three middle reels, one at most in each window.</summary>
    public static readonly ReelSet Bonus = new(
        RowCount,
        Plain(),
        Plain().Spread(SYMBOL_BONUS_WILD, 4),
        Middle().Spread(SYMBOL_BONUS_WILD, 4),
        Plain().Spread(SYMBOL_BONUS_WILD, 4),
        Plain());

    static Strip Plain() => Middle().Add(SYMBOL_LOW_9, 8);

    static Strip Middle() => new(
        (SYMBOL_CROWN, 3), (SYMBOL_RING, 4), (SYMBOL_FLOWER, 4), (SYMBOL_TEA, 5),
        (SYMBOL_LOW_A, 6), (SYMBOL_LOW_K, 6), (SYMBOL_LOW_Q, 7), (SYMBOL_LOW_J, 7), (SYMBOL_LOW_10, 8));
}
