using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Server.Titles.Plovanta;

/// <summary>The strips and weights that decide Plovanta's odds. Wilds stand on the second and fourth reels only.</summary>
static class PlovantaReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_PLOVANTA, 2),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_PLOVANTA, 2),
        Plain().Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_PLOVANTA, 2),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_PLOVANTA, 2),
        Plain().Spread(SYMBOL_SCATTER, 1).Spread(SYMBOL_PLOVANTA, 2));

    /// <summary>Free spins keep their scatters, which add spins, and have more wilds.</summary>
    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 1).Spread(SYMBOL_PLOVANTA, 1),
        Plain().Add(SYMBOL_WILD, 3).Spread(SYMBOL_SCATTER, 1).Spread(SYMBOL_PLOVANTA, 2),
        Plain().Spread(SYMBOL_SCATTER, 2).Spread(SYMBOL_PLOVANTA, 2),
        Plain().Add(SYMBOL_WILD, 3).Spread(SYMBOL_SCATTER, 1).Spread(SYMBOL_PLOVANTA, 2),
        Plain().Spread(SYMBOL_SCATTER, 1).Spread(SYMBOL_PLOVANTA, 1));

    /// <summary>How a mini reel lands: a tortoise, or a coin of one of <see cref="CoinValues"/>.</summary>
    public static readonly Weights<int> MiniReel = new(
        [(MINI_TORTOISE, 14), .. CoinValues.Select(value => (value, value <= 30 ? 9.0 : 100.0 / value))]);

    /// <summary>The pick's prizes, as often as the server awards them.</summary>
    public static readonly Weights<(int Spins, int Multiplier)> Prize = new(
        (FreeSpinPrizes[0], 1), (FreeSpinPrizes[1], 2), (FreeSpinPrizes[2], 3), (FreeSpinPrizes[3], 3), (FreeSpinPrizes[4], 2));

    static Strip Plain() => new(
        (SYMBOL_SEVEN_RED, 2), (SYMBOL_SEVEN_BLUE, 3), (SYMBOL_SEVEN_GREEN, 4), (SYMBOL_BAR_3, 5), (SYMBOL_BAR_2, 6),
        (SYMBOL_BAR_1, 8), (SYMBOL_BELL, 11), (SYMBOL_GRAPE, 13));
}
