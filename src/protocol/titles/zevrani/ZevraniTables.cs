namespace com.talvoro.protocal.slot;

/// <summary>What Zevrani's client, pay pages and server must agree on.</summary>
public static class ZevraniTables
{
    public const int SYMBOL_BLANK = 0;
    public const int SYMBOL_WILD = 1;
    public const int SYMBOL_SEVEN3 = 3;
    public const int SYMBOL_SEVEN2 = 4;
    public const int SYMBOL_SEVEN1 = 5;
    public const int SYMBOL_BAR3 = 6;
    public const int SYMBOL_BAR2 = 7;
    public const int SYMBOL_BAR1 = 8;
    public const int SYMBOL_MULTIPLY2 = 31;
    public const int SYMBOL_MULTIPLY3 = 32;
    public const int SYMBOL_MULTIPLY4 = 33;
    public const int SYMBOL_MULTIPLY5 = 34;
    public const int SYMBOL_MULTIPLY6 = 35;
    public const int SYMBOL_MULTIPLY8 = 36;
    public const int SYMBOL_MULTIPLY10 = 37;
    public const int SYMBOL_MULTIPLY20 = 38;

    /// <summary>Pay-table groups, never on a reel.</summary>
    public const int SYMBOL_BAR_ANY = 70;
    public const int SYMBOL_SEVEN_ANY = 80;

    public const int RowCount = 3;
    public const int PayReelCount = 3;

    /// <summary>The row of the one line on each pay reel.</summary>
    public const int LineRow = 1;

    /// <summary>Grades of a bet level: what its records' extraInt says it unlocks.</summary>
    public const int GradeNoReel = 0, GradeFourthReel = 1, GradeBothReels = 2;

    /// <summary>Total bets for a super, a mega and an epic win.</summary>
    public static readonly int[] BigWinMultiples = [5, 9, 30];

    /// <summary>What three on the line pay, in total bets, in pay-page order; index 0 is one of a kind. A wild stands in for all.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_WILD, [0, 0, 250]),
        (SYMBOL_SEVEN3, [0, 0, 100]),
        (SYMBOL_SEVEN2, [0, 0, 50]),
        (SYMBOL_SEVEN1, [0, 0, 25]),
        (SYMBOL_SEVEN_ANY, [0, 0, 10]),
        (SYMBOL_BAR3, [0, 0, 8]),
        (SYMBOL_BAR2, [0, 0, 5]),
        (SYMBOL_BAR1, [0, 0, 3]),
        (SYMBOL_BAR_ANY, [0, 0, 1]),
    ];

    /// <summary>Each multiplier token and what it multiplies a line win by.</summary>
    public static readonly (int Symbol, int Multiply)[] Multipliers =
    [
        (SYMBOL_MULTIPLY2, 2), (SYMBOL_MULTIPLY3, 3), (SYMBOL_MULTIPLY4, 4), (SYMBOL_MULTIPLY5, 5),
        (SYMBOL_MULTIPLY6, 6), (SYMBOL_MULTIPLY8, 8), (SYMBOL_MULTIPLY10, 10), (SYMBOL_MULTIPLY20, 20),
    ];
}
