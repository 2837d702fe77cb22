using static com.talvoro.protocal.slot.CindrabelTables;

namespace Talvoro.Server.Titles.Cindrabel;

/// <summary>
/// The strips that decide Cindrabel's odds. Scatters stand on reels 0, 2 and 4, at most one in a window; wilds on reels 1
/// to 3; the three-token only on reel 2, the two-token on reels 1 to 3, the one-token everywhere.
/// </summary>
static class CindrabelReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 3).Add(SYMBOL_JACKPOT_1, 2),
        Plain().Add(SYMBOL_WILD, 4).Add(SYMBOL_JACKPOT_2, 2).Add(SYMBOL_JACKPOT_1, 1),
        Plain().Add(SYMBOL_WILD, 4).Spread(SYMBOL_SCATTER, 3).Add(SYMBOL_JACKPOT_3, 1).Add(SYMBOL_JACKPOT_2, 1).Add(SYMBOL_JACKPOT_1, 1),
        Plain().Add(SYMBOL_WILD, 4).Add(SYMBOL_JACKPOT_2, 2).Add(SYMBOL_JACKPOT_1, 1),
        Plain().Spread(SYMBOL_SCATTER, 3).Add(SYMBOL_JACKPOT_1, 2));

    /// <summary>Fewer scatters, so that extra spins stay a treat, and more wilds for the jar.</summary>
    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 2).Add(SYMBOL_JACKPOT_1, 2),
        Plain().Add(SYMBOL_WILD, 5).Add(SYMBOL_JACKPOT_2, 2).Add(SYMBOL_JACKPOT_1, 1),
        Plain().Add(SYMBOL_WILD, 5).Spread(SYMBOL_SCATTER, 2).Add(SYMBOL_JACKPOT_3, 1).Add(SYMBOL_JACKPOT_2, 1).Add(SYMBOL_JACKPOT_1, 1),
        Plain().Add(SYMBOL_WILD, 5).Add(SYMBOL_JACKPOT_2, 2).Add(SYMBOL_JACKPOT_1, 1),
        Plain().Spread(SYMBOL_SCATTER, 2).Add(SYMBOL_JACKPOT_1, 2));

    static Strip Plain() => new(
        (SYMBOL_SEVEN_GOLD, 3), (SYMBOL_SEVEN_BLUE, 4), (SYMBOL_BAR_3, 5), (SYMBOL_BAR_2, 6),
        (SYMBOL_BAR_1, 7), (SYMBOL_LOW_BELL, 8), (SYMBOL_LOW_LEMON, 9), (SYMBOL_LOW_WATER_MELON, 10));
}
