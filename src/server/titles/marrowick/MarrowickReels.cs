using static com.talvoro.protocal.slot.MarrowickTables;

namespace Talvoro.Server.Titles.Marrowick;

/// <summary>
/// The strips that decide Marrowick's odds. Scatters stand on reels 1 to 3 and the vault on reel 2 of paid spins; free
/// spins have neither, but wilds on every reel and the double symbol on reel 2.
/// </summary>
static class MarrowickReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain(),
        Plain().Add(SYMBOL_WILD, 1).Spread(SYMBOL_SCATTER, 4),
        Plain(3).Add(SYMBOL_WILD, 3).Spread(SYMBOL_SCATTER, 12).Spread(SYMBOL_VAULT, 1),
        Plain().Add(SYMBOL_WILD, 1).Spread(SYMBOL_SCATTER, 4),
        Plain());

    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Add(SYMBOL_WILD, 4),
        Plain().Add(SYMBOL_WILD, 5),
        Plain().Add(SYMBOL_WILD, 4).Spread(SYMBOL_DOUBLE, 6),
        Plain().Add(SYMBOL_WILD, 5),
        Plain().Add(SYMBOL_WILD, 4));

    /// <summary>The paying symbols, <paramref name="times"/> over for a reel that must carry a rare symbol seldom.</summary>
    static Strip Plain(int times = 1) => new(
        (SYMBOL_SEVEN, 4 * times), (SYMBOL_DOLLAR, 6 * times), (SYMBOL_BELL, 12 * times), (SYMBOL_CHERRY, 16 * times),
        (SYMBOL_BAR3, 8 * times), (SYMBOL_BAR2, 10 * times), (SYMBOL_BAR1, 12 * times));
}
