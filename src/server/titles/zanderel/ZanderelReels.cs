/*
 * Builds the paid and free reel sets for Zanderel from one base strip, so a change to that strip
 * shifts the odds of both modes.
 */
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.ZanderelTables;

namespace Talvoro.Server.Titles.Zanderel;

/// <summary>The strips that decide Zanderel's odds. Free spins have neither orbs nor scatters, and wilds on every reel.</summary>
static class ZanderelReels
{
    /// <summary>
    /// Scatters stand on reels 0, 2 and 4 alone, and wilds on the three middle reels in stacks of
    /// three.
    /// </summary>
    public static readonly ReelSet Normal = new(
        RowCount,
        WithOrbs().Spread(SYMBOL_SCATTER, 5),
        WithOrbs().Add(SYMBOL_WILD, 2, height: 3),
        WithOrbs().Add(SYMBOL_WILD, 2, height: 3).Spread(SYMBOL_SCATTER, 5),
        WithOrbs().Add(SYMBOL_WILD, 2, height: 3),
        WithOrbs().Spread(SYMBOL_SCATTER, 4));

    public static readonly ReelSet Free = new(RowCount, WithWilds(), WithWilds(), WithWilds(), WithWilds(), WithWilds());

    /// <summary>
    /// Three single orbs and two pairs make seven orb cells a reel.
    /// </summary>
    static Strip WithOrbs() => Plain().Add(SYMBOL_LOCK_SYMBOL, 3).Add(SYMBOL_LOCK_SYMBOL, 2, height: 2);

    /// <summary>
    /// Four stacks of three make twelve wild cells on each free reel.
    /// </summary>
    static Strip WithWilds() => Plain().Add(SYMBOL_WILD, 4, height: 3);

    static Strip Plain() => new(
        (SYMBOL_HUMAN, 4), (SYMBOL_SKULL, 4), (SYMBOL_EAGLE, 5), (SYMBOL_TURTLE, 5), (SYMBOL_LIZARD, 6),
        (SYMBOL_LOW_A, 7), (SYMBOL_LOW_K, 7), (SYMBOL_LOW_Q, 8), (SYMBOL_LOW_J, 8));
}
