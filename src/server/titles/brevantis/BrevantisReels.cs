/*
 * Builds the two strip sets between which BrevantisRules.Spin chooses, one for paid and one for
 * free spins. Each reel starts from a new Plain strip and then gets its own scatters, wilds and
 * coins.
 */
using static com.talvoro.protocal.slot.BrevantisTables;

namespace Talvoro.Server.Titles.Brevantis;

/// <summary>The strips that decide Brevantis's odds. Scatters stand on reels 0, 2 and 4; coins come singly and in stacks.</summary>
static class BrevantisReels
{
    /// <summary>
    /// Coins stand on all five reels because the bonus counts coin reels from the left and stops at
    /// the first without one.
    /// </summary>
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 4).Spread(SYMBOL_SCORVEL_COIN, 3, height: 3).Spread(SYMBOL_SCORVEL_COIN, 2),
        Plain().Spread(SYMBOL_SCORVEL_COIN, 3, height: 3).Spread(SYMBOL_SCORVEL_COIN, 2),
        Plain().Spread(SYMBOL_SCATTER, 4).Spread(SYMBOL_SCORVEL_COIN, 3, height: 3).Spread(SYMBOL_SCORVEL_COIN, 2),
        Plain().Spread(SYMBOL_SCORVEL_COIN, 3, height: 3).Spread(SYMBOL_SCORVEL_COIN, 2),
        Plain().Spread(SYMBOL_SCATTER, 4).Spread(SYMBOL_SCORVEL_COIN, 3, height: 3).Spread(SYMBOL_SCORVEL_COIN, 2));

    /// <summary>
    /// Each strip has four wilds, Plain's two and two more, and more coins than in paid spins.
    /// Scatters are fewer but must stay, since they add spins to a running series.
    /// </summary>
    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 3).Spread(SYMBOL_SCORVEL_COIN, 5, height: 3).Spread(SYMBOL_SCORVEL_COIN, 4),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCORVEL_COIN, 5, height: 3).Spread(SYMBOL_SCORVEL_COIN, 4),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 3).Spread(SYMBOL_SCORVEL_COIN, 5, height: 3).Spread(SYMBOL_SCORVEL_COIN, 4),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCORVEL_COIN, 5, height: 3).Spread(SYMBOL_SCORVEL_COIN, 4),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 3).Spread(SYMBOL_SCORVEL_COIN, 5, height: 3).Spread(SYMBOL_SCORVEL_COIN, 4));

    /// <summary>
    /// These 73 symbols underlie both sets, so changing a count here shifts the odds of paid and
    /// free spins alike.
    /// </summary>
    static Strip Plain() => new(
        (SYMBOL_WILD, 2), (SYMBOL_HIGH_1, 5), (SYMBOL_HIGH_2, 6), (SYMBOL_BAR_1, 7), (SYMBOL_BAR_2, 8),
        (SYMBOL_BAR_3, 9), (SYMBOL_LOW_A, 11), (SYMBOL_LOW_K, 12), (SYMBOL_LOW_Q, 13));
}
