namespace com.talvoro.protocal.slot;

/// <summary>What Kuraveth's client, pay pages and server must agree on.</summary>
public static class KuravethTables
{
    public const int Scatter = 1, Wild = 2, Geisha = 3, Man = 4, Helmet = 5, Shoes = 6, Coin = 7;
    public const int A = 8, K = 9, Q = 10, J = 11, N10 = 12, N9 = 13, JackpotSymbol = 14;

    /// <summary>From a picture symbol's id to that of its gold form.</summary>
    public const int GoldOffset = 100;

    public const int ReelCount = 5, RowCount = 3, Ways = 243;

    /// <summary>Line bets in a total bet.</summary>
    public const int LineCount = 50;

    public const int RouletteCount = 3, MarksToWin = 3;

    /// <summary>Line bets paid for each way; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] WayPays =
    [
        (Scatter, [0, 0, 100, 400, 1500]),
        (Geisha, [0, 0, 100, 250, 800]), (Man, [0, 0, 75, 200, 500]), (Helmet, [0, 0, 50, 125, 350]),
        (Shoes, [0, 0, 40, 100, 250]), (Coin, [0, 0, 30, 75, 200]),
        (A, [0, 0, 20, 40, 120]), (K, [0, 0, 20, 40, 120]), (Q, [0, 0, 15, 30, 100]), (J, [0, 0, 15, 30, 100]),
        (N10, [0, 0, 10, 25, 75]), (N9, [0, 0, 10, 25, 75]),
    ];

    /// <summary>Each is named after its best picture symbol and has that symbol's id, so the lowest number is the highest type.</summary>
    public enum PlayType
    {
        Type_Geisha = Geisha,
        Type_Man,
        Type_Helmet,
        Type_Shoes,
        Type_Coin,
    }

    public enum JackpotTier
    {
        Mini = 1,
        Minor,
        Major,
        Mega,
        Grand,
    }

    /// <summary>A badge's type is the name of one of these; H1 to M3 are the picture symbols in order.</summary>
    public enum BadgeType
    {
        GRAND,
        SC,
        MEGA,
        H1,
        H2,
        M1,
        M2,
        M3,
    }

    /// <summary>What the reels show before the first spin, top row first.</summary>
    public static int[][] FirstRows => [[1, 3, 4], [1, 14, 5], [1, 14, 6], [2, 14, 7], [2, 8, 9]];

    /// <summary>Best first.</summary>
    public static int[] Pictures => [Geisha, Man, Helmet, Shoes, Coin];

    /// <summary>From 6 for Geisha to 10 for Coin.</summary>
    public static int FreeSpinsOf(int picture) => 6 + picture - Geisha;

    /// <summary>Whether a play type offers that symbol for free spins.</summary>
    public static bool Allows(PlayType playType, int symbol) => symbol >= (int)playType && symbol <= Coin;

    /// <summary>A symbol as a play type shows it. Coin never turns gold.</summary>
    public static int GetGoldType(int symbol, PlayType playType) =>
        Allows(playType, symbol) && symbol != Coin ? symbol + GoldOffset : symbol;
}
