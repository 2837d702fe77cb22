using static com.talvoro.protocal.slot.OxabelTables;

namespace Talvoro.Server.Titles.Oxabel;

static class OxabelReels
{
    public static readonly ReelSet Normal = new(Rows, Odd(), Middle(Even()), Middle(Odd()), Middle(Even()), Odd());

    /// <summary>Gold wilds stand on the second and third reels only.</summary>
    public static readonly ReelSet Free = new(
        Rows,
        Odd(),
        Middle(Even()).Add(SYMBOL_GOLDWILD, 3),
        Middle(Odd()).Add(SYMBOL_GOLDWILD, 3),
        Middle(Even()),
        Odd());

    /// <summary>The bars are the only wilds.</summary>
    public static readonly ReelSet Drevik = new(Rows, Odd(), Even(), Odd(), Even(), Odd());

    // Neighbouring reels favour different symbols, which keeps a wild bar from paying every one of them at once.
    static Strip Odd() => Paying(3, 6, 3, 7, 5, 13, 5, 14, 6, 15);

    static Strip Even() => Paying(4, 3, 6, 3, 12, 5, 13, 5, 15, 6);

    static Strip Middle(Strip strip) => strip.Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 4);

    static Strip Paying(params int[] counts) => new([.. WayPays.Zip(counts, (entry, count) => (entry.Symbol, count))]);
}
