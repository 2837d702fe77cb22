using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Server.Titles.Brisquell;

/// <summary>The strips that decide Brisquell's odds, with a blank after every symbol. Scatters stand on reels 0, 2 and 4.</summary>
static class BrisquellReels
{
    public static readonly ReelSet Normal = Of(
        Plain().Spread(SYMBOL_SCATTER, 5),
        Plain(),
        Plain().Spread(SYMBOL_SCATTER, 5),
        Plain(),
        Plain().Spread(SYMBOL_SCATTER, 5));

    /// <summary>No scatter, so free spins start no more free spins.</summary>
    public static readonly ReelSet Free = Of(Plain(), Plain(), Plain(), Plain(), Plain());

    public static readonly Weights<int> Multipliers = new([.. FreeSpinMultipliers.Zip<int, double>([50, 28, 15, 7])]);

    static ReelSet Of(params Strip[] strips) => ReelSet.WithBlanks(RowCount, SYMBOL_BLANK, strips);

    static Strip Plain() => new(
        (SYMBOL_WILDX3, 7), (SYMBOL_WILD, 2), (SYMBOL_RED_777, 4), (SYMBOL_RED_77, 4), (SYMBOL_RED_7, 4),
        (SYMBOL_BLUE_7, 6), (SYMBOL_WHITE_7, 6));
}
