using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Server.Titles.Harvolin;

/// <summary>
/// The strips that decide Harvolin's odds. Nuggets stand on every reel in normal play only; the free strips carry more
/// wilds, which the running free spins' wild replaces.
/// </summary>
static class HarvolinReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Spread(SYMBOL_BONUS, 2).Add(SYMBOL_WILD_1X, 2),
        Plain().Spread(SYMBOL_BONUS, 3).Add(SYMBOL_WILD_1X, 4),
        Plain().Spread(SYMBOL_BONUS, 3).Add(SYMBOL_WILD_1X, 4),
        Plain().Spread(SYMBOL_BONUS, 3).Add(SYMBOL_WILD_1X, 4),
        Plain().Spread(SYMBOL_BONUS, 2).Add(SYMBOL_WILD_1X, 2));

    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Add(SYMBOL_WILD_1X, 2),
        Plain().Add(SYMBOL_WILD_1X, 6),
        Plain().Add(SYMBOL_WILD_1X, 6),
        Plain().Add(SYMBOL_WILD_1X, 6),
        Plain().Add(SYMBOL_WILD_1X, 2));

    static Strip Plain() => new(
        (SYMBOL_HIGH_1, 6), (SYMBOL_HIGH_2, 8), (SYMBOL_HIGH_3, 8), (SYMBOL_HIGH_4, 10),
        (SYMBOL_A, 14), (SYMBOL_K, 14), (SYMBOL_Q, 16), (SYMBOL_J, 16));
}
