namespace com.talvoro.protocal.slot;

/// <summary>What Lomarest's client, pay pages and server must agree on. Its nine reels show one symbol each.</summary>
public static class LomarestTables
{
    public const int SYMBOL_FESKIN = 1;
    public const int SYMBOL_SEVEN = 3;

    /// <summary>Counts as a feskin, and starts respins on a paid spin.</summary>
    public const int SYMBOL_FESKIN_RESPIN = 5;
    public const int SYMBOL_BAR3 = 6;
    public const int SYMBOL_BAR2 = 7;
    public const int SYMBOL_BAR1 = 8;
    public const int SYMBOL_LOW1 = 9;
    public const int SYMBOL_SCATTER = 11;
    public const int SYMBOL_LOW2 = 12;
    public const int SYMBOL_LOW3 = 13;

    /// <summary>A pay-table entry for any mix of bars, never on a reel.</summary>
    public const int SYMBOL_BAR_ANY = 99;

    public const int ReelCount = 9;
    public const int ScattersToTrigger = 3;

    /// <summary>The only cells a scatter lands on in paid play: one diagonal.</summary>
    public static readonly int[] ScatterReels = [0, 4, 8];

    /// <summary>The one cell a scatter lands on in free spins.</summary>
    public const int FreeSpinScatterReel = 8;

    public const int FreeSpinsAwarded = 6;
    public const int ExtraSpinsPerScatter = 2;

    /// <summary>Respins that one spin can bring at most.</summary>
    public const int MostRespins = 3;

    /// <summary>Feskins that pay <see cref="FourFeskinPay"/>; from one more they win that count's jackpot.</summary>
    public const int FeskinsToPay = 4;
    public const int MinJackpotCount = 5;
    public const int MaxJackpotCount = 9;

    /// <summary>In line bets.</summary>
    public const int FourFeskinPay = 100;

    public const int WHEEL_WIN_X_2 = 7;
    public const int WHEEL_WIN_X_3 = 8;

    /// <summary>The eight wheel results and where the wheel rests for each, in degrees.</summary>
    public static readonly (int Mode, int Angle)[] WheelResults =
    [
        (1, 135), (2, 45), (3, 315), (4, 90), (5, 180), (6, 270), (7, 225), (8, 0),
    ];

    public static bool IsFeskin(int symbol) => symbol is SYMBOL_FESKIN or SYMBOL_FESKIN_RESPIN;

    /// <summary>Spins a wheel result adds: 1 to 3 for results 1 to 3.</summary>
    public static int AddedSpins(int mode) => mode is >= 1 and <= 3 ? mode : 0;

    /// <summary>Feskins a wheel result adds to every free screen: 1 to 3 for results 4 to 6.</summary>
    public static int AddedFeskins(int mode) => mode is >= 4 and <= 6 ? mode - 3 : 0;

    /// <summary>The line-win multiplier of a wheel result: 2 or 3 for results 7 and 8, else 1.</summary>
    public static int WinMultiply(int mode) => mode switch { WHEEL_WIN_X_2 => 2, WHEEL_WIN_X_3 => 3, _ => 1 };

    /// <summary>Line bets paid for three of a kind, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_SEVEN, [0, 0, 250]),
        (SYMBOL_BAR3, [0, 0, 135]),
        (SYMBOL_BAR2, [0, 0, 85]),
        (SYMBOL_BAR1, [0, 0, 55]),
        (SYMBOL_BAR_ANY, [0, 0, 10]),
        (SYMBOL_LOW1, [0, 0, 35]),
        (SYMBOL_LOW2, [0, 0, 22]),
        (SYMBOL_LOW3, [0, 0, 15]),
    ];

    /// <summary>The forty lines, each the three reels it runs through; the wire numbers them from 0 in this order.</summary>
    public static readonly int[][] Paylines =
    [
        [0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 1, 5], [1, 2, 3], [3, 6, 8], [0, 3, 8],
        [0, 4, 8], [2, 4, 6], [0, 4, 6], [2, 4, 8], [1, 5, 7], [0, 2, 4], [1, 3, 5], [0, 1, 8], [1, 2, 6], [2, 3, 4],
        [0, 1, 7], [1, 2, 7], [0, 4, 7], [2, 4, 7], [1, 3, 6], [0, 5, 8], [1, 4, 6], [1, 4, 8], [2, 5, 6], [2, 5, 7],
        [0, 4, 5], [3, 4, 8], [5, 6, 7], [3, 7, 8], [2, 6, 7], [0, 3, 5], [3, 5, 8], [3, 5, 6], [4, 6, 7], [4, 7, 8],
    ];
}
