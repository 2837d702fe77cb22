/*
 * Builds the strip sets that KuravethRules spins, one for paid play and one for each symbol a
 * player can choose, and the weights that pick a jackpot tier.
 */
using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Server.Titles.Kuraveth;

/// <summary>The strips and weights that decide Kuraveth's odds.</summary>
static class KuravethReels
{
    /// <summary>
    /// The first reel has no wild, and only the three middle reels carry the jackpot symbol.
    /// </summary>
    public static readonly ReelSet Normal = new(
        RowCount,
        Paying().Spread(Scatter, 3),
        Inner().Spread(JackpotSymbol, 4),
        Inner().Spread(JackpotSymbol, 4),
        Inner().Spread(JackpotSymbol, 4),
        Inner());

    /// <summary>By chosen symbol. Its counts on the five reels make every choice worth about the same.</summary>
    public static readonly Dictionary<int, ReelSet> Free = new()
    {
        [Geisha] = Sticking(Geisha, 4, 4, 4, 4, 3),
        [Man] = Sticking(Man, 4, 4, 4, 3, 3),
        [Helmet] = Sticking(Helmet, 4, 4, 3, 3, 3),
        [Shoes] = Sticking(Shoes, 4, 3, 3, 3, 3),
        [Coin] = Sticking(Coin, 4, 4, 3, 2, 2),
    };

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage.
    /// </summary>
    public static readonly Weights<JackpotTier> Jackpots = new(
        (JackpotTier.Mini, 50), (JackpotTier.Minor, 31), (JackpotTier.Major, 14.5), (JackpotTier.Mega, 4), (JackpotTier.Grand, 0.5));

    static (int Symbol, int Count)[] Counts =>
        [(Geisha, 3), (Man, 3), (Helmet, 4), (Shoes, 4), (Coin, 5), (A, 6), (K, 6), (Q, 6), (J, 6), (N10, 7), (N9, 7)];

    static Strip Paying() => new(Counts);

    static Strip Inner() => Paying().Spread(Wild, 3).Spread(Scatter, 2);

    /// <summary>
    /// The picture's usual count is replaced, not added to: Coin's 5 becomes 4, 4, 3, 2 and 2. No
    /// scatter is spread, so free spins cannot bring more.
    /// </summary>
    static ReelSet Sticking(int picture, params int[] counts) => new(
        RowCount,
        [
            .. counts.Select((count, reel) =>
                new Strip([.. Counts.Where(entry => entry.Symbol != picture)]).Spread(picture, count).Spread(Wild, reel > 0 ? 2 : 0)),
        ]);
}
