using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Server.Titles.Lomarest2;

/// <summary>
/// The strips that decide Lomarest2's odds. The 2x wild feskin stands only on the middle reel and the plain wild only on
/// the outer ones; a reel shows one scatter at most. Free spins carry no wild: the sticky wild jackpot is theirs.
/// </summary>
static class Lomarest2Reels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 5).Spread(SYMBOL_FESKIN_1, 5).Spread(SYMBOL_FESKIN_2, 2),
        Plain().Add(SYMBOL_FESKIN_WILD_2, 2).Add(SYMBOL_FESKIN_WILD_1, 1).Spread(SYMBOL_SCATTER, 4).Spread(SYMBOL_FESKIN_1, 5).Spread(SYMBOL_FESKIN_3, 1),
        Plain().Add(SYMBOL_WILD, 2).Spread(SYMBOL_SCATTER, 5).Spread(SYMBOL_FESKIN_1, 5).Spread(SYMBOL_FESKIN_2, 2));

    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Spread(SYMBOL_SCATTER, 4).Spread(SYMBOL_FESKIN_1, 4).Spread(SYMBOL_FESKIN_2, 2),
        Plain().Spread(SYMBOL_SCATTER, 4).Spread(SYMBOL_FESKIN_1, 4),
        Plain().Spread(SYMBOL_SCATTER, 4).Spread(SYMBOL_FESKIN_1, 4).Spread(SYMBOL_FESKIN_3, 2));

    /// <summary>What the bonus wheel gives: one feskin and a low multiplier most often.</summary>
    public static readonly Weights<int> Sticky = new(
        (SYMBOL_FESKIN1_WILD_1, 30), (SYMBOL_FESKIN1_WILD_2, 22), (SYMBOL_FESKIN1_WILD_3, 12),
        (SYMBOL_FESKIN2_WILD_1, 18), (SYMBOL_FESKIN2_WILD_2, 12), (SYMBOL_FESKIN2_WILD_3, 6));

    static Strip Plain() => new(
        (SYMBOL_SEVEN, 4), (SYMBOL_BELL, 5), (SYMBOL_BAR3, 5), (SYMBOL_BAR2, 6), (SYMBOL_BAR1, 7),
        (SYMBOL_WATERMELLON, 8), (SYMBOL_CHERRY, 9), (SYMBOL_GRAPE, 10));
}
