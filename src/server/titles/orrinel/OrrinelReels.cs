using static com.talvoro.protocal.slot.OrrinelTables;

namespace Talvoro.Server.Titles.Orrinel;

/// <summary>
/// The strips that decide Orrinel's odds. The goddess lies in runs of four and the stacked wild in runs of five; wilds stand
/// on reels 1 to 3 and scatters, in normal play only, on reels 0, 2 and 4.
/// </summary>
static class OrrinelReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 3),
        Plain().Add(SYMBOL_WILD_1X, 2).Add(SYMBOL_STACK_WILD, 1, height: 5),
        Plain().Add(SYMBOL_WILD_1X, 2).Add(SYMBOL_STACK_WILD, 1, height: 5).Spread(SYMBOL_SCATTER, 3),
        Plain().Add(SYMBOL_WILD_1X, 2).Add(SYMBOL_STACK_WILD, 1, height: 5),
        Plain().Spread(SYMBOL_SCATTER, 3));

    public static readonly ReelSet Free = new(
        RowCount,
        Plain(),
        Plain().Add(SYMBOL_WILD_1X, 3).Add(SYMBOL_STACK_WILD, 1, height: 5),
        Plain().Add(SYMBOL_WILD_1X, 3).Add(SYMBOL_STACK_WILD, 1, height: 5),
        Plain().Add(SYMBOL_WILD_1X, 3).Add(SYMBOL_STACK_WILD, 1, height: 5),
        Plain());

    static Strip Plain() => new Strip(
        (SYMBOL_JACKPOT, 2), (SYMBOL_MIDDLE1, 4), (SYMBOL_MIDDLE2, 4), (SYMBOL_MIDDLE3, 5), (SYMBOL_MIDDLE4, 5),
        (SYMBOL_LOW1, 6), (SYMBOL_LOW2, 6), (SYMBOL_LOW3, 7), (SYMBOL_LOW4, 7))
        .Add(SYMBOL_ORRINEL, 2, height: 4);
}
