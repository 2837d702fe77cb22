/*
 * Builds the two fixed reel sets that the Voskarin rules draw from, one for paid spins and one for
 * free spins. Both start each reel from the same base strip and then lay wilds, rockets and stars
 * over it, so a change to the base strip moves the odds of both modes at once.
 */
using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Server.Titles.Voskarin;

/// <summary>The strips that decide Voskarin's odds. A rocket stands at most once in a reel's window; stars come singly and in pairs.</summary>
static class VoskarinReels
{
    /// <summary>
    /// Wilds stand on the three middle reels alone, so a line's first symbol on reel 0 is a natural
    /// one.
    /// </summary>
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Spread(SYMBOL_BONUS, 2).Add(SYMBOL_STAR1, 2).Add(SYMBOL_STAR2, 1, height: 2),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_BONUS, 2).Add(SYMBOL_STAR2, 2).Add(SYMBOL_STAR3, 1, height: 2),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_BONUS, 2).Add(SYMBOL_STAR3, 2).Add(SYMBOL_STAR1, 1, height: 2),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_BONUS, 2).Add(SYMBOL_STAR1, 2).Add(SYMBOL_STAR2, 1, height: 2),
        Plain().Spread(SYMBOL_BONUS, 2).Add(SYMBOL_STAR2, 2).Add(SYMBOL_STAR3, 1, height: 2));

    /// <summary>
    /// Differs from the paid set only in its wilds: four instead of two on each middle reel.
    /// </summary>
    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Spread(SYMBOL_BONUS, 2).Add(SYMBOL_STAR1, 2).Add(SYMBOL_STAR2, 1, height: 2),
        Plain().Add(SYMBOL_WILD, 4).Spread(SYMBOL_BONUS, 2).Add(SYMBOL_STAR2, 2).Add(SYMBOL_STAR3, 1, height: 2),
        Plain().Add(SYMBOL_WILD, 4).Spread(SYMBOL_BONUS, 2).Add(SYMBOL_STAR3, 2).Add(SYMBOL_STAR1, 1, height: 2),
        Plain().Add(SYMBOL_WILD, 4).Spread(SYMBOL_BONUS, 2).Add(SYMBOL_STAR1, 2).Add(SYMBOL_STAR2, 1, height: 2),
        Plain().Spread(SYMBOL_BONUS, 2).Add(SYMBOL_STAR2, 2).Add(SYMBOL_STAR3, 1, height: 2));

    /// <summary>
    /// The counts add up to 52 cells, rising from three sevens to ten lemons. Each call returns a
    /// new strip.
    /// </summary>
    static Strip Plain() => new(
        (SYMBOL_SEVEN, 3), (SYMBOL_BELL, 4), (SYMBOL_BAR3, 5), (SYMBOL_BAR2, 6),
        (SYMBOL_BAR1, 7), (SYMBOL_FRUIT, 8), (SYMBOL_WM, 9), (SYMBOL_LEMON, 10));
}
