namespace com.talvoro.protocal.slot;

/// <summary>What Dorvalette's client, pay pages and server must agree on.</summary>
public static class DorvaletteTables
{
    public const int SYMBOL_BLANK = 0;

    /// <summary>The wheel symbol: one on each reel opens the wheels.</summary>
    public const int SYMBOL_SCATTER = 1;

    /// <summary>Diamonds, worth the stars of <see cref="StarsOf"/>.</summary>
    public const int SYMBOL_JACKPOT_1 = 3;
    public const int SYMBOL_JACKPOT_2 = 4;
    public const int SYMBOL_JACKPOT_3 = 5;
    public const int SYMBOL_AIRPLANE = 6;
    public const int SYMBOL_CAR = 7;
    public const int SYMBOL_WATCH = 8;
    public const int SYMBOL_VAULT = 9;
    public const int SYMBOL_DOLLAR = 10;
    public const int SYMBOL_BAR_3 = 11;
    public const int SYMBOL_BAR_2 = 12;
    public const int SYMBOL_BAR_1 = 13;
    public const int SYMBOL_WILD = 100;

    public const int ReelCount = 3;
    public const int RowCount = 3;

    /// <summary>Stars that win the smallest jackpot, and the top one.</summary>
    public const int MinJackpotCount = 5;
    public const int MaxJackpotCount = 9;

    /// <summary>Stars from which the diamonds pay without a jackpot.</summary>
    public const int MinJackpotPayCount = 3;

    /// <summary>Stars of each diamond, sent to the client as its pay info's <c>addtion</c>.</summary>
    public static int StarsOf(int symbol) => symbol switch
    {
        SYMBOL_JACKPOT_1 => 1,
        SYMBOL_JACKPOT_2 => 2,
        SYMBOL_JACKPOT_3 => 3,
        _ => 0,
    };

    /// <summary>Total bets paid for three and for four stars.</summary>
    public static readonly int[] StarPays = [0, 0, 2, 5];

    /// <summary>Line bets for three of a kind, in pay-page order.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_WILD, [0, 0, 150]),
        (SYMBOL_AIRPLANE, [0, 0, 100]),
        (SYMBOL_CAR, [0, 0, 60]),
        (SYMBOL_WATCH, [0, 0, 40]),
        (SYMBOL_VAULT, [0, 0, 30]),
        (SYMBOL_DOLLAR, [0, 0, 24]),
        (SYMBOL_BAR_3, [0, 0, 15]),
        (SYMBOL_BAR_2, [0, 0, 10]),
        (SYMBOL_BAR_1, [0, 0, 7]),
    ];

    /// <summary>Each line's row on reels 0, 1 and 2; the index is the line's number on the wire.</summary>
    public static readonly int[][] Paylines =
    [
        [0, 0, 0], [1, 1, 1], [2, 2, 2], [0, 1, 2], [2, 1, 0], [0, 1, 0], [1, 2, 1], [2, 1, 2], [1, 0, 1], [0, 1, 1],
        [1, 2, 2], [2, 1, 1], [1, 0, 0], [0, 0, 1], [1, 1, 2], [2, 2, 1], [1, 1, 0], [2, 0, 2], [0, 2, 0], [2, 2, 0],
        [0, 0, 2], [2, 0, 0], [0, 2, 2], [1, 0, 2], [1, 2, 0],
    ];

    /// <summary>The bonus wheel's faces: the wheel that each leads to.</summary>
    public static readonly int[] BonusWheelFaces =
        [(int)DorvaletteResult.SpinMode.WHEEL_FREESPIN, (int)DorvaletteResult.SpinMode.WHEEL_COIN, (int)DorvaletteResult.SpinMode.WHEEL_JACKPOT];

    /// <summary>The jackpot wheel's faces: stars.</summary>
    public static readonly int[] JackpotWheelFaces = [5, 6, 7, 8, 9];

    /// <summary>The wild wheel's faces: the reels that turn wild, bit k for reel k.</summary>
    public static readonly int[] WildWheelFaces = [1, 2, 4, 3, 6, 5];

    /// <summary>Places on the free-spin wheel and on the coin wheel; the server's lists are no longer.</summary>
    public const int FreeSpinWheelPlaces = 6;
    public const int CoinWheelPlaces = 8;
}
