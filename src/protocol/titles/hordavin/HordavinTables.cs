namespace com.talvoro.protocal.slot;

/// <summary>What Hordavin's client, pay pages and server must agree on.</summary>
public static class HordavinTables
{
    public const int Scatter = 1, Wild = 2, LongWild = 3;
    public const int Woman = 4, Gun = 5, Compass = 6, Map = 7, Binocular = 8, Clover = 9, Spade = 10, Heart = 11, Diamond = 12;
    public const int JackpotMini = 101, JackpotMinor = 102, JackpotMajor = 103, JackpotGrand = 104;
    public const int LinebetMulti1 = 111, LinebetMulti2 = 112, LinebetMulti6 = 116;

    public const int ReelCount = 5, RowCount = 3, Ways = 243;

    /// <summary>Line bets in a total bet.</summary>
    public const int LineCount = 50;
    public const int FreeSpinsAwarded = 8;
    public const int CoinsToTrigger = 3;
    public const int Respins = 3;

    /// <summary>Line bets of the two fixed jackpots.</summary>
    public const int MiniPay = 500, MinorPay = 1250;

    /// <summary>Line bets paid for each way, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] WayPays =
    [
        (Woman, [0, 0, 75, 200, 500]),
        (Gun, [0, 0, 45, 120, 300]),
        (Compass, [0, 0, 40, 90, 250]),
        (Map, [0, 0, 25, 60, 150]),
        (Binocular, [0, 0, 20, 50, 125]),
        (Heart, [0, 0, 10, 25, 60]),
        (Spade, [0, 0, 10, 25, 60]),
        (Clover, [0, 0, 8, 20, 50]),
        (Diamond, [0, 0, 8, 20, 50]),
    ];

    /// <summary>What the reels show before the first spin, top row first.</summary>
    public static int[][] FirstRows => [[111, 4, 5], [111, 1, 3], [111, 1, 3], [111, 1, 6], [111, 8, 7]];

    public static bool IsCoin(int symbol) => symbol is >= LinebetMulti1 and <= LinebetMulti6;

    public static bool IsLockCoinSymbol(int symbol) => IsCoin(symbol) || JackpotTypeOf(symbol) > 0;

    /// <summary>1 for the mini up to 4 for the grand; 0 for any other symbol.</summary>
    public static int JackpotTypeOf(int symbol) => symbol is >= JackpotMini and <= JackpotGrand ? symbol - JackpotMini + 1 : 0;

    /// <summary>Line bets; 0 for the two progressive jackpots.</summary>
    public static int MultipleOf(int symbol) => symbol switch
    {
        JackpotMini => MiniPay,
        JackpotMinor => MinorPay,
        _ => IsCoin(symbol) ? 25 * (symbol - LinebetMulti1 + 1) : 0,
    };
}
