using static com.talvoro.protocal.slot.IlvenmoorResult;

namespace com.talvoro.protocal.slot;

/// <summary>What Ilvenmoor's client, pay pages and server agree on.</summary>
public static class IlvenmoorTables
{
    public const int SC = 1, LW = 2, M1 = 11, M2 = 12, M3 = 13, M4 = 14, L1 = 21, L2 = 22, L3 = 23, L4 = 24, L5 = 25, L6 = 26;

    /// <summary>The parts of a long wild that the board draws: the filler first, then the part that ends k + 1 rows further down.</summary>
    public const int LW0 = 100, LW1 = 101, LW2 = 102, LW3 = 103, LW4 = 104;

    public const int ReelCount = 5, RowCount = 4;

    /// <summary>A long wild is never longer than the window.</summary>
    public const int LongWildLength = RowCount;

    public const int ScattersToTrigger = 3;

    /// <summary>Free spins that three scatters add in the red, green and yellow free spins.</summary>
    public const int RedRetrigger = 4, GreenRetrigger = 4, YellowRetrigger = 5;

    /// <summary>The pickable balloons of the red count pick and of the multiplier pick.</summary>
    public const int CountPickItems = 9, MultiplierPickItems = 5;

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Paylines = Lines(
        "00000 00010 00012 00111 01000 01232 00100 01210 01010 01110",
        "00110 01100 11111 11101 11121 10111 12111 10123 11211 11011",
        "10001 10101 12221 12121 12321 22222 22212 22232 21222 22122",
        "23210 23222 22322 21112 21212 21012 23232 23332 33333 33321",
        "33323 32333 33222 32101 32233 33223 33233 32123 32223 32323");

    /// <summary>Line bets for one to five from the left, in the order of the pay page. The long wild stands in for all of them.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (M1, [0, 0, 105, 420, 1900]), (M2, [0, 0, 85, 290, 1250]), (M3, [0, 0, 62, 200, 850]), (M4, [0, 0, 48, 155, 620]),
        (L1, [0, 0, 32, 100, 400]), (L2, [0, 0, 26, 82, 320]), (L3, [0, 0, 23, 64, 260]), (L4, [0, 0, 19, 56, 230]),
        (L5, [0, 0, 16, 46, 190]), (L6, [0, 0, 16, 46, 190]),
    ];

    /// <summary>The rows of the pay page, in order.</summary>
    public static readonly int[] PayOrder = [SC, M1, M2, M3, M4, L1, L2, L3, L4, L5, L6];

    /// <summary>The bonus wheel's segments from the top, clockwise: the mode that each one starts, the jackpot for none.</summary>
    public static readonly SpinMode[] BonusWheel =
    [
        SpinMode.FreeSpinRed, SpinMode.FreeSpinGreen, SpinMode.FreeSpinYellow, SpinMode.FreeSpinBlue,
        SpinMode.NormalSpin, SpinMode.FreeSpinRed, SpinMode.FreeSpinGreen, SpinMode.FreeSpinYellow,
    ];

    /// <summary>The jackpot wheel's segments from the top, clockwise: a jackpot tier each.</summary>
    public static readonly int[] JackpotWheel = [1, 2, 1, 3, 1, 2, 1, 4];

    /// <summary>The four jackpots, from the smallest; their tier is their place from 1.</summary>
    public static readonly string[] JackpotNames = ["MINI", "MINOR", "MAJOR", "GRAND"];

    public static bool IsFreeMode(SpinMode mode) => mode != SpinMode.NormalSpin;

    /// <summary>The modes whose line wins are multiplied by the run's multiplier.</summary>
    public static bool Multiplies(SpinMode mode) => mode is SpinMode.FreeSpinRed or SpinMode.FreeSpinGreen;

    /// <summary>Every mode but the blue one adds spins for three scatters.</summary>
    public static int RetriggerOf(SpinMode mode) => mode switch
    {
        SpinMode.FreeSpinRed => RedRetrigger,
        SpinMode.FreeSpinGreen => GreenRetrigger,
        SpinMode.FreeSpinYellow => YellowRetrigger,
        _ => 0,
    };

    /// <summary>
    /// The first and the last row of the one run of long wilds in a column, or none. The server sends a run only where it
    /// touches the top or the bottom of its column.
    /// </summary>
    public static (int Top, int Bottom)? LongWildRun(IReadOnlyList<int> column)
    {
        var top = -1;
        for (var row = 0; row < column.Count; row++)
        {
            if (column[row] != LW)
                continue;
            if (top < 0)
                top = row;
            return (top, LastOfRun(column, row));
        }

        return null;

        static int LastOfRun(IReadOnlyList<int> column, int from)
        {
            while (from + 1 < column.Count && column[from + 1] == LW)
                from++;
            return from;
        }
    }

    static int[][] Lines(params string[] groups) =>
        [.. groups.SelectMany(group => group.Split(' ')).Select(line => line.Select(row => row - '0').ToArray())];
}
