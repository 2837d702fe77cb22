namespace com.talvoro.protocal.slot;

/// <summary>What Mirozan's client, pay pages and server agree on.</summary>
public static class MirozanTables
{
    /// <summary>The blank, the scatter, the wild and the high symbol.</summary>
    public const int B0 = 0, SC = 1, WW = 2, M1 = 11;

    /// <summary>The low symbols, and the pay-table entry for any mix of them.</summary>
    public const int L1 = 21, L2 = 22, L3 = 23, AB = 91;

    /// <summary>Rows of a result; the first and the last are only half in the window, and never count.</summary>
    public const int RowCount = 5;

    public const int WildMultiplier = 2;
    public const int BingoSize = 5;

    /// <summary>The <see cref="BoardInfo.order"/> of the first cell.</summary>
    public const int BingoIndexGap = 1;

    public const int BingoBalls = 16;
    public const int BonusCells = 3;

    /// <summary>Each line's row on every reel.</summary>
    public static readonly int[][] Paylines = [[1, 1, 1], [2, 2, 2], [3, 3, 3], [1, 2, 3], [3, 2, 1]];

    /// <summary>Line bets, in the order of the pay page.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (WW, [0, 0, 2500]), (M1, [0, 0, 150]), (L1, [0, 0, 50]), (L2, [0, 0, 30]), (L3, [0, 0, 15]), (AB, [0, 0, 4]),
    ];

    /// <summary>Line bets for one bingo line, two, and so on up to the most that the balls can make.</summary>
    public static readonly int[] BingoPays = [30, 100, 350, 1000, 5000];

    /// <summary>Line bets that a bonus cell may hold.</summary>
    public static readonly int[] BonusPays = [5, 10, 15, 25];

    /// <summary>What the reels show before the first spin.</summary>
    public static readonly int[][] FirstRows = [[B0, SC, B0, WW, B0], [B0, M1, B0, L1, B0], [B0, L2, B0, L3, B0]];
}
