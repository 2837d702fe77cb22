/*
 * Builds the two sets of three strips that DorvaletteRules spins, Normal for paid spins and Free
 * for free spins. Both start from the same plain strip and add wilds and diamonds; Normal alone
 * adds the scatters that open the wheels and, on its middle reel, SYMBOL_JACKPOT_3.
 */
using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Server.Titles.Dorvalette;

/// <summary>The strips that decide Dorvalette's odds. A reel shows at most one wheel symbol; free spins have none.</summary>
static class DorvaletteReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 5).Spread(SYMBOL_JACKPOT_1, 2).Spread(SYMBOL_JACKPOT_2, 1),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 4).Spread(SYMBOL_JACKPOT_1, 2).Spread(SYMBOL_JACKPOT_2, 1).Spread(SYMBOL_JACKPOT_3, 1),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 5).Spread(SYMBOL_JACKPOT_1, 2).Spread(SYMBOL_JACKPOT_2, 1));

    /// <summary>
    /// With no SYMBOL_SCATTER on these strips a free spin can't open the wheels again, so
    /// PlayFreeSpin has no test for it.
    /// </summary>
    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_JACKPOT_1, 2).Spread(SYMBOL_JACKPOT_2, 1),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_JACKPOT_1, 2).Spread(SYMBOL_JACKPOT_2, 1),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_JACKPOT_1, 2).Spread(SYMBOL_JACKPOT_2, 1));

    static Strip Plain() => new(
        (SYMBOL_AIRPLANE, 3), (SYMBOL_CAR, 4), (SYMBOL_WATCH, 5), (SYMBOL_VAULT, 6),
        (SYMBOL_DOLLAR, 7), (SYMBOL_BAR_3, 8), (SYMBOL_BAR_2, 9), (SYMBOL_BAR_1, 10));
}
