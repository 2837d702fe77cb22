using static com.talvoro.protocal.slot.IlvenmoorResult;
using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Server.Titles.Ilvenmoor;

/// <summary>The strips and the long wilds that decide Ilvenmoor's odds.</summary>
static class IlvenmoorReels
{
    static readonly ReelSet Normal = Of(scatters: 2);

    static readonly ReelSet Free = Of(scatters: 2);

    /// <summary>Fewer roses, as the blue spins never add more.</summary>
    static readonly ReelSet Blue = Of(scatters: 1);

    /// <summary>By mode: the chance that a reel brings a long wild, and the reels that may, from the left.</summary>
    static (double Chance, int FirstReel) LongWilds(SpinMode mode) => mode switch
    {
        SpinMode.NormalSpin => (0.07, 1),
        SpinMode.FreeSpinBlue => (0.1, 0),
        SpinMode.FreeSpinYellow => (0.1, 1),
        _ => (0.08, 1),
    };

    static ReelSet StripsOf(SpinMode mode) => mode switch { SpinMode.NormalSpin => Normal, SpinMode.FreeSpinBlue => Blue, _ => Free };

    /// <summary>Runs of one to four rows, the shorter ones likelier.</summary>
    static ReadOnlySpan<double> RunLengths => [4, 3, 2, 1];

    /// <summary>The same screen of the mode's strips every time, with no long wild: for a stored game that kept none.</summary>
    public static ReelScreen Resting(SpinMode mode) => StripsOf(mode).Resting;

    public static ReelScreen Spin(Draw draw, SpinMode mode)
    {
        var screen = StripsOf(mode).Spin(draw);
        var (chance, first) = LongWilds(mode);
        for (var reel = first; reel < ReelCount; reel++)
        {
            if (!draw.Chance(chance))
                continue;

            var length = draw.Weighted(RunLengths) + 1;
            var top = draw.Below(2) == 0 ? 0 : RowCount - length;
            for (var row = top; row < top + length; row++)
                screen[reel, row] = LW;
        }

        return screen;
    }

    static ReelSet Of(int scatters) => new(
        RowCount,
        [.. Enumerable.Range(0, ReelCount).Select(_ => new Strip(
            (M1, 3), (M2, 4), (M3, 5), (M4, 6), (L1, 7), (L2, 8), (L3, 8), (L4, 9), (L5, 9), (L6, 10)).Spread(SC, scatters))]);
}
