using static com.talvoro.protocal.slot.TazzerinTables;

namespace Talvoro.Server.Titles.Tazzerin;

/// <summary>
/// The strips that decide Tazzerin's odds: a blank after every symbol, and no wild on the first reel. A stack of two
/// coins is a pair with a blank between, which a reel can show on its first and third rows.
/// </summary>
static class TazzerinReels
{
    public static readonly ReelSet Normal = Alternating(
        Plain().Spread(SYMBOL_TAZZERIN, 4).Add(SYMBOL_TAZZERIN, 1, height: 2),
        Plain().Add(SYMBOL_WILD2X, 2).Spread(SYMBOL_TAZZERIN, 4).Add(SYMBOL_TAZZERIN, 1, height: 2),
        Plain().Add(SYMBOL_WILD2X, 2).Spread(SYMBOL_TAZZERIN, 4).Add(SYMBOL_TAZZERIN, 1, height: 2),
        Plain().Add(SYMBOL_WILD2X, 2).Spread(SYMBOL_TAZZERIN, 4).Add(SYMBOL_TAZZERIN, 1, height: 2),
        Plain().Add(SYMBOL_WILD2X, 2).Spread(SYMBOL_TAZZERIN, 4).Add(SYMBOL_TAZZERIN, 1, height: 2));

    public static readonly ReelSet Free = Alternating(
        Plain().Spread(SYMBOL_TAZZERIN, 2).Add(SYMBOL_TAZZERIN, 7, height: 2),
        Plain().Add(SYMBOL_WILD2X, 3).Spread(SYMBOL_TAZZERIN, 2).Add(SYMBOL_TAZZERIN, 7, height: 2),
        Plain().Add(SYMBOL_WILD2X, 3).Spread(SYMBOL_TAZZERIN, 2).Add(SYMBOL_TAZZERIN, 7, height: 2),
        Plain().Add(SYMBOL_WILD2X, 3).Spread(SYMBOL_TAZZERIN, 2).Add(SYMBOL_TAZZERIN, 7, height: 2),
        Plain().Add(SYMBOL_WILD2X, 3).Spread(SYMBOL_TAZZERIN, 2).Add(SYMBOL_TAZZERIN, 7, height: 2));

    static Strip Plain() => new(
        (SYMBOL_SEVEN_GOLD, 2), (SYMBOL_SEVEN_SILVER, 3), (SYMBOL_BAR3, 4), (SYMBOL_BAR2, 5), (SYMBOL_BAR1, 6));

    /// <summary>Puts a blank after every symbol, stacked ones included.</summary>
    static ReelSet Alternating(params Strip[] strips) =>
        new(RowCount, [.. strips.Select((strip, reel) => strip.Build(seed: reel).SelectMany(symbol => (int[])[symbol, SYMBOL_BLANK]).ToArray())]);
}
