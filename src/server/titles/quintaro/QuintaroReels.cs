using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Server.Titles.Quintaro;

/// <summary>
/// The strips that decide Quintaro's odds, four rows a reel. The x1 wild stands on the middle reels in normal play, the
/// buffalo wild there in free spins, and the rampage bull on the last reel of free spins only.
/// </summary>
static class QuintaroReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_JACKPOT, 2, height: 2),
        Plain().Add(SYMBOL_MYSTERY_WILD_X1, 2).Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_JACKPOT, 2, height: 2),
        Plain().Add(SYMBOL_MYSTERY_WILD_X1, 2).Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_JACKPOT, 2, height: 2),
        Plain().Add(SYMBOL_MYSTERY_WILD_X1, 2).Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_JACKPOT, 2, height: 2),
        Plain().Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_JACKPOT, 2, height: 2));

    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_JACKPOT, 2, height: 2),
        Plain().Add(SYMBOL_QUINTARO_WILD, 3).Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_JACKPOT, 2, height: 2),
        Plain().Add(SYMBOL_QUINTARO_WILD, 3).Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_JACKPOT, 2, height: 2),
        Plain().Add(SYMBOL_QUINTARO_WILD, 3).Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_JACKPOT, 2, height: 2),
        Plain().Spread(SYMBOL_QUINTARO_RAMPAGE, 3).Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_JACKPOT, 2, height: 2));

    static Strip Plain() => new(
        (SYMBOL_QUINTARO, 4), (SYMBOL_LYNX, 5), (SYMBOL_EAGLE, 6), (SYMBOL_HYENA, 7), (SYMBOL_GAZELLE, 8),
        (SYMBOL_LOW_A, 10), (SYMBOL_LOW_K, 11), (SYMBOL_LOW_Q, 12), (SYMBOL_LOW_J, 12));
}
