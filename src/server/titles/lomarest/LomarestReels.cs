using static com.talvoro.protocal.slot.LomarestTables;

namespace Talvoro.Server.Titles.Lomarest;

/// <summary>
/// The strips that decide Lomarest's odds, one a cell. Scatters stand on the diagonal 0-4-8 in paid play and on cell 8
/// alone in free spins, where no respin feskin stands.
/// </summary>
static class LomarestReels
{
    /// <summary>The corners that carry a respin feskin: two, so that respins come about once in ninety spins.</summary>
    static readonly int[] RespinReels = [2, 6];

    public static readonly ReelSet Normal = new(
        1,
        [.. Enumerable.Range(0, ReelCount).Select(reel => Feskins(Plain(), plain: 12, respin: RespinReels.Contains(reel) ? 1 : 0).Spread(SYMBOL_SCATTER, ScatterReels.Contains(reel) ? 30 : 0))]);

    public static readonly ReelSet Free = new(
        1,
        [.. Enumerable.Range(0, ReelCount).Select(reel => Feskins(Plain(), plain: 12, respin: 0).Spread(SYMBOL_SCATTER, reel == FreeSpinScatterReel ? 15 : 0))]);

    /// <summary>What a wheel result picks among: added spins more often than added feskins or multipliers.</summary>
    public static readonly Weights<int> Wheel = new((1, 22), (2, 16), (3, 10), (4, 14), (5, 8), (6, 4), (7, 16), (8, 10));

    static Strip Feskins(Strip strip, int plain, int respin) => strip.Spread(SYMBOL_FESKIN, plain).Spread(SYMBOL_FESKIN_RESPIN, respin);

    static Strip Plain() => new(
        (SYMBOL_SEVEN, 12), (SYMBOL_BAR3, 14), (SYMBOL_BAR2, 18), (SYMBOL_BAR1, 20),
        (SYMBOL_LOW1, 26), (SYMBOL_LOW2, 30), (SYMBOL_LOW3, 34));
}
