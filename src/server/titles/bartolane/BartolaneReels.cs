using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Server.Titles.Bartolane;

/// <summary>The strips that decide Bartolane's odds, with a blank after every symbol, and the weights of the wheel's segments.</summary>
static class BartolaneReels
{
    const int ScattersPerReel = 5;

    /// <summary>Scatters stand on reels 0, 2 and 4, wilds on reels 1 to 3.</summary>
    public static readonly ReelSet Normal = Of(
        Plain().Spread(SYMBOL_SCATTER, ScattersPerReel),
        Plain().Add(SYMBOL_WILD, 2),
        Plain().Add(SYMBOL_WILD, 1).Spread(SYMBOL_SCATTER, ScattersPerReel),
        Plain().Add(SYMBOL_WILD, 2),
        Plain().Spread(SYMBOL_SCATTER, ScattersPerReel));

    /// <summary>Diamonds on every reel and no scatter, so free spins start no wheel; wilds only on reels 1 and 3.</summary>
    public static readonly ReelSet Free = Of(
        Diamonds(),
        Diamonds().Add(SYMBOL_WILD, 2),
        Diamonds(),
        Diamonds().Add(SYMBOL_WILD, 2),
        Diamonds());

    /// <summary>How often the wheel lands on each segment, in segment order.</summary>
    public static readonly Weights<int> Segments = new([.. WheelPrizes.Select((prize, index) => (index + 1, WeightOf(prize)))]);

    static ReelSet Of(params Strip[] strips) => ReelSet.WithBlanks(RowCount, SYMBOL_BLANK, strips);

    static Strip Plain() => new(
        (SYMBOL_PELLOR_SEVEN, 1), (SYMBOL_SEVEN, 2), (SYMBOL_BAR_3, 3), (SYMBOL_BAR_2, 4), (SYMBOL_BAR_1, 5),
        (SYMBOL_LOW_BELL, 6), (SYMBOL_LOW_CHERRY, 7));

    static Strip Diamonds() => new(
        (SYMBOL_DIAMOND, 6), (SYMBOL_PELLOR_SEVEN, 1), (SYMBOL_SEVEN, 2), (SYMBOL_BAR_2, 3), (SYMBOL_BAR_1, 4),
        (SYMBOL_LOW_BELL, 5), (SYMBOL_LOW_CHERRY, 6));

    /// <summary>The rarer the prize, the lighter its segment.</summary>
    static double WeightOf(WheelPrize prize) => prize switch
    {
        { Kind: WheelPrizeKind.Jackpot, Value: JackpotMinor } => 2,
        { Kind: WheelPrizeKind.Jackpot, Value: JackpotMajor } => 0.8,
        { Kind: WheelPrizeKind.Jackpot, Value: JackpotSuper } => 0.3,
        { Kind: WheelPrizeKind.Jackpot } => 0.1,
        { Kind: WheelPrizeKind.FreeSpins } => 8,
        { Value: var totalBets } => 100.0 / totalBets,
    };
}
