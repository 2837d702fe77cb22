namespace com.talvoro.protocal.slot;

/// <summary>What Selvandor's client, pay pages and server must agree on.</summary>
public static class SelvandorTables
{
    public const int SYMBOL_BLANK = 0;

    /// <summary>The pearl: five on the paid rows open the pearl bonus game, and in free spins each pays the pearl prize.</summary>
    public const int SYMBOL_BONUS = 2;
    public const int SYMBOL_SEVEN_RED = 3;
    public const int SYMBOL_SEVEN_BLUE = 4;
    public const int SYMBOL_BAR3 = 6;
    public const int SYMBOL_BAR2 = 7;
    public const int SYMBOL_BAR1 = 8;

    /// <summary>Stands in for sevens and bars.</summary>
    public const int SYMBOL_WILD = 102;

    /// <summary>Pay-table entries for mixed sevens and mixed bars, never on a reel.</summary>
    public const int SYMBOL_SEVEN_ANY = 99, SYMBOL_BAR_ANY = 999;

    /// <summary>Stops a reel lands on; the lines and the pearls count the top <see cref="PaidRows"/>.</summary>
    public const int RowCount = 4, PaidRows = 3;

    public const int ReelCount = 5;

    /// <summary>Pearls that open a bonus game, in normal play and again in free spins.</summary>
    public const int MIN_BONUS_COUNT = 5;

    /// <summary>The most pearls that the paid rows hold: two on each reel.</summary>
    public const int MaxPearls = 10;

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_SEVEN_RED, [0, 0, 100, 400, 1500]),
        (SYMBOL_SEVEN_BLUE, [0, 0, 60, 250, 900]),
        (SYMBOL_SEVEN_ANY, [0, 0, 25, 100, 400]),
        (SYMBOL_BAR3, [0, 0, 50, 160, 600]),
        (SYMBOL_BAR2, [0, 0, 30, 100, 400]),
        (SYMBOL_BAR1, [0, 0, 16, 50, 200]),
        (SYMBOL_BAR_ANY, [0, 0, 9, 25, 100]),
    ];

    /// <summary>Each line's row on reels 0 to 4, row 0 at the top.</summary>
    public static readonly int[][] Paylines = FiveReelLines.OnTopRows();

    /// <summary>The bonus board's pearls in position order, each with its prize in line bets.</summary>
    public static readonly int[] BonusPrizes = [8, 20, 12, 30, 8, 16, 40, 12, 24, 8, 20, 60];

    /// <summary>Picks of the bonus game that a count of pearls buys, from five pearls up.</summary>
    public static readonly (int Pearls, int Picks)[] Selections = [(5, 2), (6, 3), (7, 4), (8, 5), (9, 6), (10, 8)];

    /// <summary>Free spins that a count of pearls brings, from five up: on opening a bonus game, and as extra spins in free spins.</summary>
    public static readonly int[] FreeSpinAwards = [6, 8, 10, 12, 15, 20];

    public static int PicksFor(int pearls) => pearls < MIN_BONUS_COUNT ? 0 : Selections[Math.Min(pearls, MaxPearls) - MIN_BONUS_COUNT].Picks;

    public static int FreeSpinsFor(int pearls) => pearls < MIN_BONUS_COUNT ? 0 : FreeSpinAwards[Math.Min(pearls, MaxPearls) - MIN_BONUS_COUNT];
}
