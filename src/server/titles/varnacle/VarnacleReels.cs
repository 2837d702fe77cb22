/*
 * Supplies the strips and weights for normal spins, respins and the Mr and Miss games. Faces
 * serves twice: it replaces each SYMBOL_VARNACLE on a normal screen and picks what lands in a
 * respin. Doubled wilds come only from the Miss strips and from StickyWilds.
 */
using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Server.Titles.Varnacle;

/// <summary>The strips and weights that decide Varnacle's odds.</summary>
static class VarnacleReels
{
    /// <summary>That a free cell lands a lock symbol in one respin.</summary>
    public const double LandingChance = 0.058;

    public static readonly ReelSet Normal = Of(
        Plain().Add(SYMBOL_WILD, 1, height: 3).Add(SYMBOL_VARNACLE, 4),
        Plain().Add(SYMBOL_WILD, 3).Add(SYMBOL_WILD, 1, height: 3).Add(SYMBOL_VARNACLE, 5),
        Plain().Add(SYMBOL_WILD, 3).Add(SYMBOL_WILD, 1, height: 3).Add(SYMBOL_VARNACLE, 4));

    public static readonly ReelSet Mr = Of(Plain().Add(SYMBOL_WILD, 2, height: 3), Plain().Add(SYMBOL_WILD, 4), Plain().Add(SYMBOL_WILD, 3));

    public static readonly ReelSet Miss = Of(WithDoubles(), WithDoubles(), WithDoubles());

    /// <summary>
    /// The weights are relative and add up to 97.17, so SYMBOL_MISS_TOBRUUN comes up about 6.2% of
    /// the time.
    /// </summary>
    public static readonly Weights<int> Faces = new(
        (111, 28), (112, 24), (113, 15), (114, 9), (115, 4), (116, 1), (117, 0.3), (118, 0.1), (119, 0.05), (120, 0.02),
        (SYMBOL_TOBRUUN_MINI, 3.5), (SYMBOL_TOBRUUN_MINOR, 1), (SYMBOL_TOBRUUN_MAJOR, 0.2),
        (SYMBOL_MR_TOBRUUN, 5), (SYMBOL_MISS_TOBRUUN, 6));

    /// <summary>
    /// The weights add up to 100, so the first multiplier comes up 40% of the time. Zip stops at
    /// the shorter list, so a multiplier without a weight would silently drop out.
    /// </summary>
    public static readonly Weights<int> Multipliers = new([.. MrMultipliers.Zip<int, double>([40, 30, 14, 9, 5, 2])]);

    public static readonly Weights<int> StickyWilds = new((SYMBOL_WILD, 1), (SYMBOL_WILD_2X, 1));

    static ReelSet Of(params Strip[] strips) => ReelSet.WithBlanks(ROW_COUNT, SYMBOL_BLANK, strips);

    static Strip WithDoubles() => Plain().Add(SYMBOL_WILD, 2).Add(SYMBOL_WILD_2X, 3);

    static Strip Plain() => new((SYMBOL_TOBRUUN, 3), (SYMBOL_SEVEN, 4), (SYMBOL_BAR3, 5), (SYMBOL_BAR2, 6), (SYMBOL_BAR1, 7));
}
