namespace com.talvoro.protocal.slot;

/// <summary>What Tazzerin2's client, pay pages and server must agree on.</summary>
public static class Tazzerin2Tables
{
    public const int SYMBOL_JACKPOT = 1;
    public const int SYMBOL_SEVEN1 = 3;
    public const int SYMBOL_SEVEN2 = 4;
    public const int SYMBOL_BAR3 = 6;
    public const int SYMBOL_BAR2 = 7;
    public const int SYMBOL_BAR1 = 8;
    public const int SYMBOL_CHERRY = 9;
    public const int SYMBOL_SCATTER = 11;
    public const int SYMBOL_BELL = 12;

    /// <summary>Stands in for every symbol that pays on a line.</summary>
    public const int SYMBOL_WILD = 14;

    /// <summary>Appears in free spins only; each one adds a spin.</summary>
    public const int SYMBOL_SCATTER_EXTRA = 20;

    /// <summary>A pay-table entry for mixed sevens, never on a reel.</summary>
    public const int SYMBOL_SEVEN_ANY = 50;

    public const int RowCount = 3;
    public const int ScattersToTrigger = 3;
    public const int FreeSpinsAwarded = 8;

    /// <summary>Jackpot symbols that win the smallest jackpot. A locked jackpot pays the highest open one instead.</summary>
    public const int MinJackpotCount = 5;

    /// <summary>Jackpot symbols from which the top jackpot is won.</summary>
    public const int MaxJackpotCount = 9;

    /// <summary>Line bets paid for a count of jackpot symbols anywhere that is too low for a jackpot; index 0 is one symbol.</summary>
    public static readonly int[] JackpotSymbolPays = [0, 0, 30, 90];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_SEVEN1, [0, 0, 40, 150, 750]),
        (SYMBOL_SEVEN2, [0, 0, 30, 100, 400]),
        (SYMBOL_SEVEN_ANY, [0, 0, 8, 25, 100]),
        (SYMBOL_BAR3, [0, 0, 20, 60, 250]),
        (SYMBOL_BAR2, [0, 0, 15, 50, 200]),
        (SYMBOL_BAR1, [0, 0, 10, 30, 120]),
        (SYMBOL_CHERRY, [0, 0, 5, 20, 80]),
        (SYMBOL_BELL, [0, 0, 4, 15, 50]),
    ];

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Paylines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [1, 0, 0, 1, 1], [1, 2, 2, 2, 1], [0, 0, 1, 2, 2], [2, 2, 0, 1, 0], [1, 2, 2, 0, 2],
        [1, 1, 1, 2, 1], [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 0, 2, 0, 0], [2, 2, 0, 2, 2], [0, 2, 2, 1, 0],
        [2, 0, 0, 0, 2], [1, 2, 0, 2, 1], [1, 0, 2, 0, 1], [0, 2, 0, 2, 0], [1, 0, 2, 0, 2],
        [1, 0, 1, 2, 0], [0, 2, 1, 0, 1], [0, 2, 1, 2, 0], [2, 0, 1, 0, 2], [2, 1, 0, 0, 1],
    ];
}
