namespace com.talvoro.protocal.slot;

/// <summary>What Brunnelis's client, pay pages and server agree on.</summary>
public static class BrunnelisTables
{
    public const int SCATTER = 1, WILD = 2, SHARK = 3, TURTLE = 4, BLOWFISH = 5, SEAHORSE = 6;
    public const int SHELL = 7, STARFISH = 8, SEAANEMONE = 9, CORAL = 10, SEAMUSHROOM = 11;

    public const int ReelCount = 5, RowCount = 4, LineCount = 40;

    static readonly string[] SymbolNames =
        ["SCATTER", "WILD", "SHARK", "TURTLE", "BLOWFISH", "SEAHORSE", "SHELL", "STARFISH", "SEAANEMONE", "CORAL", "SEAMUSHROOM"];

    /// <summary>A symbol's name as the logs write it; an id outside the table is written as its number.</summary>
    public static string SymbolName(int symbol) => symbol is >= SCATTER and <= SEAMUSHROOM ? SymbolNames[symbol - SCATTER] : $"{symbol}";

    /// <summary>The reels that may show a scatter; one on each starts the creature choice.</summary>
    public static readonly int[] ScatterReels = [1, 2, 3];

    /// <summary>The creatures that a player may choose for free spins.</summary>
    public static readonly int[] Choices = [SHARK, TURTLE, BLOWFISH, SEAHORSE];

    /// <summary>Free spins for each creature: the better it pays, the fewer.</summary>
    public static int FreeSpinsOf(int creature) => creature switch
    {
        SHARK => 8,
        TURTLE => 10,
        BLOWFISH => 12,
        _ => 14,
    };

    /// <summary>Potions that fill the giant clam, and how long its first potion gives it.</summary>
    public const int PotSize = 30;
    public const int PotMinutes = 30;

    /// <summary>The dice board's tiles after the start; the last is the goal and carries no prize.</summary>
    public const int TileCount = 18;

    /// <summary>Die faces: 0 doubles the win so far, 1 to 5 walk.</summary>
    public const int DoublingFace = 0, HighestFace = 5;

    /// <summary>Line bets that the tiles before the goal may carry.</summary>
    public static readonly int[] TilePays = [10, 10, 15, 15, 20, 20, 25, 30, 40, 50, 80];

    /// <summary>Line bets for each line; index 0 is one of a kind. The wild pays too.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (WILD, [0, 0, 70, 280, 1400]),
        (SHARK, [0, 0, 56, 210, 700]),
        (TURTLE, [0, 0, 42, 140, 420]),
        (BLOWFISH, [0, 0, 35, 105, 280]),
        (SEAHORSE, [0, 0, 28, 84, 210]),
        (SHELL, [0, 0, 14, 42, 140]),
        (STARFISH, [0, 0, 14, 35, 112]),
        (SEAANEMONE, [0, 0, 11, 30, 90]),
        (CORAL, [0, 0, 8, 22, 75]),
        (SEAMUSHROOM, [0, 0, 8, 22, 75]),
    ];

    /// <summary>Each line's row on reels 0 to 4, rows 0 to 3 from the top.</summary>
    public static readonly int[][] Paylines =
    [
        [0, 0, 0, 0, 0], [3, 3, 3, 3, 3], [1, 1, 1, 1, 1], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0],
        [3, 2, 1, 2, 3], [1, 2, 3, 2, 1], [2, 1, 0, 1, 2], [0, 1, 0, 1, 0], [3, 2, 3, 2, 3],
        [1, 0, 1, 0, 1], [2, 3, 2, 3, 2], [1, 2, 1, 2, 1], [2, 1, 2, 1, 2], [0, 0, 1, 0, 0],
        [3, 3, 2, 3, 3], [1, 1, 2, 1, 1], [2, 2, 1, 2, 2], [2, 2, 3, 2, 2], [1, 1, 0, 1, 1],
        [2, 1, 1, 1, 2], [1, 2, 2, 2, 1], [1, 0, 0, 0, 1], [2, 3, 3, 3, 2], [3, 2, 2, 2, 3],
        [0, 1, 1, 1, 0], [2, 0, 0, 0, 2], [1, 3, 3, 3, 1], [3, 1, 1, 1, 3], [0, 2, 2, 2, 0],
        [2, 2, 0, 2, 2], [1, 1, 3, 1, 1], [3, 3, 1, 3, 3], [0, 0, 2, 0, 0], [3, 3, 0, 3, 3],
        [0, 0, 3, 0, 0], [3, 2, 1, 0, 0], [0, 1, 2, 3, 3], [0, 0, 1, 2, 3], [3, 3, 2, 1, 0],
    ];

    /// <summary>What the reels show before the first spin, top row first.</summary>
    public static readonly int[][] FirstRows = [[3, 4, 5, 6], [1, 4, 5, 6], [3, 1, 5, 1], [1, 4, 1, 1], [2, 2, 7, 8]];
}
