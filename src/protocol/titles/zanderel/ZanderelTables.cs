namespace com.talvoro.protocal.slot;

/// <summary>What Zanderel's client, pay pages and server must agree on, besides <see cref="LockTables"/>.</summary>
public static class ZanderelTables
{
    public const int SYMBOL_HUMAN = 3;
    public const int SYMBOL_SKULL = 4;
    public const int SYMBOL_EAGLE = 5;
    public const int SYMBOL_TURTLE = 6;
    public const int SYMBOL_LIZARD = 7;
    public const int SYMBOL_LOW_A = 8;
    public const int SYMBOL_LOW_K = 9;
    public const int SYMBOL_LOW_Q = 10;
    public const int SYMBOL_LOW_J = 11;

    /// <summary>What the pick can yield.</summary>
    public const int BONUS_RESULT_LOCK_AND_SPIN = 1, BONUS_RESULT_FREE_SPIN_5 = 2, BONUS_RESULT_FREE_SPIN_10 = 3, BONUS_RESULT_FREE_SPIN_15 = 4;

    /// <summary>Lock symbols that start the bonus without a pick.</summary>
    public const int OrbsToTrigger = 6;

    public static readonly LockPays OrbPays = new(Mini: 1250, Minor: 2500, [50, 100, 150, 200, 250, 500, 750, 1000, 2500, 5000]);

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_HUMAN, [0, 0, 40, 120, 400]),
        (SYMBOL_SKULL, [0, 0, 30, 80, 250]),
        (SYMBOL_EAGLE, [0, 0, 20, 60, 150]),
        (SYMBOL_TURTLE, [0, 0, 15, 50, 125]),
        (SYMBOL_LIZARD, [0, 0, 15, 40, 100]),
        (SYMBOL_LOW_A, [0, 0, 10, 25, 75]),
        (SYMBOL_LOW_K, [0, 0, 10, 20, 60]),
        (SYMBOL_LOW_Q, [0, 0, 5, 15, 50]),
        (SYMBOL_LOW_J, [0, 0, 5, 15, 40]),
    ];

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Lines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 2, 2, 2, 1], [1, 0, 0, 0, 1], [0, 1, 1, 1, 0],
        [2, 1, 1, 1, 2], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2], [1, 0, 1, 0, 1], [1, 2, 1, 2, 1],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 2, 0, 2, 0], [2, 0, 2, 0, 2], [1, 0, 2, 0, 1],
        [1, 2, 0, 2, 1], [0, 0, 2, 0, 0], [2, 2, 0, 2, 2], [0, 2, 2, 2, 0], [2, 0, 0, 0, 2],
        [0, 2, 1, 2, 0], [2, 0, 1, 0, 2], [1, 1, 1, 1, 2], [0, 0, 1, 2, 2], [2, 2, 1, 0, 0],
        [0, 1, 1, 1, 2], [2, 1, 1, 1, 0], [0, 1, 2, 1, 2], [2, 1, 0, 1, 0], [0, 0, 0, 0, 1],
        [2, 2, 2, 2, 1], [0, 1, 0, 1, 2], [2, 1, 2, 1, 0], [1, 0, 1, 2, 1], [1, 2, 1, 0, 1],
        [1, 1, 0, 0, 0], [1, 1, 2, 2, 2], [1, 0, 0, 1, 2], [1, 2, 2, 1, 0], [1, 0, 1, 2, 2],
        [1, 2, 1, 0, 0], [2, 1, 0, 0, 1], [0, 1, 2, 2, 1], [0, 0, 1, 2, 1], [2, 2, 1, 0, 1],
    ];

    /// <summary>The free spins that a result of the pick awards.</summary>
    public static int FreeSpinsOf(int bonusGameResult) => bonusGameResult switch
    {
        BONUS_RESULT_FREE_SPIN_5 => 5,
        BONUS_RESULT_FREE_SPIN_10 => 10,
        BONUS_RESULT_FREE_SPIN_15 => 15,
        _ => 0,
    };
}
