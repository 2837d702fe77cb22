namespace com.talvoro.protocal.slot;

/// <summary>What the five-by-three titles with a lock-and-spin bonus have in common.</summary>
public static class LockTables
{
    public const int SYMBOL_SCATTER = 1;
    public const int SYMBOL_WILD = 15;

    /// <summary>Stands on strips for a lock symbol that is still to be drawn; never in a result.</summary>
    public const int SYMBOL_LOCK_SYMBOL = 100;

    /// <summary>Mini, minor, major and grand.</summary>
    public const int LOCK_JACKPOT_1 = 101, LOCK_JACKPOT_2 = 102, LOCK_JACKPOT_3 = 103, LOCK_JACKPOT_4 = 104;

    /// <summary>The first and the last of the lock symbols that pay a multiple of the line bet.</summary>
    public const int LOCK_MULTI_1 = 111, LOCK_MULTI_10 = 120;

    public const int ReelCount = 5, RowCount = 3, CellCount = ReelCount * RowCount;
    public const int ScattersToTrigger = 3;

    /// <summary>Respins at the start of the bonus, and again after every new lock symbol.</summary>
    public const int Respins = 3;

    /// <summary>Values of <c>spinMode</c>. Only some titles tell a bonus inside free spins apart.</summary>
    public const int NormalMode = 0, FreeSpinMode = 1, LockSpinMode = 2, LockInFreeSpinMode = 3;

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] TwentyFiveLines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 0, 1, 2, 1],
        [1, 2, 1, 0, 1], [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 0, 2, 0, 0], [2, 2, 0, 2, 2], [0, 2, 2, 2, 0],
        [2, 0, 0, 0, 2], [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 0, 1, 0, 1], [1, 2, 1, 2, 1],
    ];

    public static bool IsLockSymbol(int id) => id >= SYMBOL_LOCK_SYMBOL;

    public static bool IsJackpotSymbol(int id) => id is >= LOCK_JACKPOT_1 and <= LOCK_JACKPOT_4;

    /// <summary>A jackpot symbol's tier, from 1 for the mini to 4 for the grand.</summary>
    public static int TierOf(int jackpotSymbol) => jackpotSymbol - SYMBOL_LOCK_SYMBOL;
}
