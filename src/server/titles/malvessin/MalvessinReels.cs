/*
 * Gives paid chains and free chains a reel set each. MalvessinRules chooses between them by IsFree
 * whenever a chain falls, so refills come from the same strips as first screens.
 */
using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Server.Titles.Malvessin;

/// <summary>The strips that decide Malvessin's odds. Scatters stand on reels 0, 2 and 4 only, wilds on the three middle reels.</summary>
static class MalvessinReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 3),
        Plain().Add(SYMBOL_WILD, 2),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 3),
        Plain().Add(SYMBOL_WILD, 2),
        Plain().Spread(SYMBOL_SCATTER, 3));

    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 2),
        Plain().Add(SYMBOL_WILD, 4),
        Plain().Add(SYMBOL_WILD, 4).Spread(SYMBOL_SCATTER, 2),
        Plain().Add(SYMBOL_WILD, 4),
        Plain().Spread(SYMBOL_SCATTER, 2));

    /// <summary>
    /// Builds a new strip on each call, as the reels add their own wilds and scatters. The counts
    /// here come to 38.
    /// </summary>
    static Strip Plain() => new(
        (SYMBOL_MALVESSIN_FEMALE, 3), (SYMBOL_MALVESSIN_MALE, 3), (SYMBOL_MID_HOLY, 4), (SYMBOL_MID_ROSE, 4), (SYMBOL_MID_CROSS, 5),
        (SYMBOL_LOW_A, 6), (SYMBOL_LOW_K, 6), (SYMBOL_LOW_Q, 7));
}
