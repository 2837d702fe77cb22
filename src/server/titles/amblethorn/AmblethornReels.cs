using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Server.Titles.Amblethorn;

/// <summary>
/// The strips and side draws that decide Amblethorn's odds. The jackpot symbol is spread thin so that a reel shows one at
/// most; free spins play the same strips.
/// </summary>
static class AmblethornReels
{
    public static readonly ReelSet Main = new(
        RowCount,
        Plain().Spread(SYMBOL_JACKPOT, 2).Spread(SYMBOL_SCATTER, 2),
        Plain().Spread(SYMBOL_JACKPOT, 2).Spread(SYMBOL_SCATTER, 1),
        Plain().Spread(SYMBOL_JACKPOT, 2).Spread(SYMBOL_SCATTER, 2),
        Plain().Spread(SYMBOL_JACKPOT, 2).Spread(SYMBOL_SCATTER, 1),
        Plain().Spread(SYMBOL_JACKPOT, 2).Spread(SYMBOL_SCATTER, 2));

    /// <summary>Each cell of the side reel, drawn alone.</summary>
    public static readonly Weights<int> SideCells = new(
        (SYMBOL_EXTRA_1X, 80), (SYMBOL_EXTRA_2X, 12), (SYMBOL_EXTRA_3X, 4), (SYMBOL_EXTRA_6X, 0.8), (SYMBOL_EXTRA_8X, 0.3), (SYMBOL_BONUS, 2));

    /// <summary>How many main reels a bonus turns wild.</summary>
    public static readonly Weights<int> WildReelCount = new((1, 70), (2, 25), (3, 5));

    /// <summary>The wild above each of them.</summary>
    public static readonly Weights<int> Wilds = new((SYMBOL_RESPIN_3X, 33), (SYMBOL_RESPIN_2X, 7), (SYMBOL_RESPIN_6X, 3), (SYMBOL_RESPIN_8X, 1));

    static Strip Plain() => new Strip(
        (SYMBOL_CAT, 2), (SYMBOL_DOG, 3), (SYMBOL_DOLL, 3), (SYMBOL_A, 4), (SYMBOL_K, 4),
        (SYMBOL_Q, 5), (SYMBOL_J, 5), (SYMBOL_10, 6), (SYMBOL_9, 6))
        .Add(SYMBOL_CAT, 1, height: 3).Add(SYMBOL_DOG, 1, height: 3).Add(SYMBOL_DOLL, 1, height: 3);
}
