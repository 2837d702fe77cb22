using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Server.Titles.Jastrello;

/// <summary>The strips that decide Jastrello's odds. The band plays in fours; the tip drums and the letters stand alone.</summary>
static class JastrelloReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Band(scatters: 4, pots: 2),
        Band(scatters: 4, pots: 2),
        Band(scatters: 3, pots: 2),
        Band(scatters: 3, pots: 2),
        Band(scatters: 3, pots: 2));

    /// <summary>Whatever the band shows here, the server turns into the chosen player.</summary>
    public static readonly ReelSet Free = new(
        RowCount,
        Band(scatters: 3, pots: 2),
        Band(scatters: 3, pots: 2),
        Band(scatters: 3, pots: 2),
        Band(scatters: 3, pots: 2),
        Band(scatters: 3, pots: 2));

    static Strip Band(int scatters, int pots) => new Strip(
            (SYMBOL_LOW_A, 6), (SYMBOL_LOW_K, 6), (SYMBOL_LOW_Q, 7), (SYMBOL_LOW_J, 7), (SYMBOL_LOW_10, 8), (SYMBOL_LOW_9, 8))
        .Add(SYMBOL_HIGH_1, 1, height: 2).Add(SYMBOL_HIGH_2, 1, height: 2).Add(SYMBOL_HIGH_3, 2, height: 2)
        .Add(SYMBOL_HIGH_4, 2, height: 2).Add(SYMBOL_HIGH_5, 2, height: 2)
        .Add(SYMBOL_HIGH_1, 1).Add(SYMBOL_HIGH_2, 2).Add(SYMBOL_HIGH_3, 2).Add(SYMBOL_HIGH_4, 2).Add(SYMBOL_HIGH_5, 3)
        .Add(SYMBOL_WILD_POT, pots)
        .Spread(SYMBOL_SCATTER, scatters);
}
