namespace com.talvoro.protocal.slot;

/// <summary>What Ostrelle's client, pay pages and server agree on.</summary>
public static class OstrelleTables
{
    public const int Bonus = 1, SevenGold = 3, SevenSilver = 4, Bar3 = 5, Bar2 = 6, Bar1 = 7, Cash = 8, Bell = 9, Cherry = 10;

    /// <summary>The wild of the normal strips, and the stacked one whose full reel is a mystery reel.</summary>
    public const int WildNormal = 21, WildStack = 22;

    /// <summary>The wild of the free strips, and the stacked one whose full reel a stack wild holds.</summary>
    public const int WildFreespin = 23, WildFreespinStack = 24;

    /// <summary>The two kinds that a mystery reel's cells crack into.</summary>
    public const int WildMystery1 = 31, WildMystery2 = 32;

    /// <summary>The wild that a sticky gem leaves for the rest of the free spins.</summary>
    public const int WildFreespinSticky = 33;

    /// <summary>The wild that a dropped gem leaves in its cell; a line of wilds alone pays as this.</summary>
    public const int WildCombi = 40;

    public const int ReelCount = 5, RowCount = 3;

    /// <summary>The reels on which bonus symbols stand; one on each starts the bonus reel.</summary>
    public static readonly int[] BonusReels = [0, 2, 4];

    /// <summary>Every wild, each standing in for every pay symbol.</summary>
    public static readonly int[] Wilds = [WildNormal, WildStack, WildFreespin, WildFreespinStack, WildMystery1, WildMystery2, WildFreespinSticky, WildCombi];

    /// <summary>The bonus reel's line-bet multiples, and its free-spin counts, in the order of its items.</summary>
    public static readonly int[] BonusLineBets = [50, 60, 70, 80, 150, 800, 1500];

    public static readonly int[] BonusFreeSpins = [5, 8, 12];

    /// <summary>Spins that a stack wild holds its reel: the spin that sets it and the next two.</summary>
    public const int StackWildSpins = 3;

    /// <summary>Slots of the gem board, one over each reel.</summary>
    public const int GemSlots = ReelCount;

    /// <summary>Line bets for one to five from the left, in the order of the pay pages.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (WildCombi, [0, 0, 60, 300, 1200]),
        (SevenGold, [0, 0, 40, 150, 600]),
        (SevenSilver, [0, 0, 30, 100, 400]),
        (Cash, [0, 0, 15, 40, 120]),
        (Bell, [0, 0, 10, 25, 80]),
        (Cherry, [0, 0, 8, 20, 60]),
        (Bar3, [0, 0, 20, 70, 250]),
        (Bar2, [0, 0, 15, 50, 180]),
        (Bar1, [0, 0, 11, 35, 120]),
    ];

    /// <summary>Each line's row on reels 0 to 4; the line numbered n on the pay page is index n - 1.</summary>
    public static readonly int[][] Paylines = FiveReelLines.AlternateThirty();

    public static bool IsWild(int symbol) => Array.IndexOf(Wilds, symbol) >= 0;
}
