namespace com.talvoro.protocal.slot;

/// <summary>What Oxabel's client, pay pages and server agree on.</summary>
public static class OxabelTables
{
    public const int SYMBOL_SCATTER = 1, SYMBOL_WILD = 2, SYMBOL_GOLDWILD = 13;
    public const int SYMBOL_HIGH_RIP = 3, SYMBOL_MID_BAT = 4, SYMBOL_MID_CAT = 5, SYMBOL_MID_SKULL = 6;
    public const int SYMBOL_LOW_A = 7, SYMBOL_LOW_K = 8, SYMBOL_LOW_Q = 9, SYMBOL_LOW_J = 10, SYMBOL_LOW_10 = 11, SYMBOL_LOW_9 = 12;

    public const int Reels = 5, Rows = 4, Ways = 1024;

    /// <summary>Line bets in a total bet.</summary>
    public const int BetMultiple = 25;

    public const int ScattersToTrigger = 3, ScatterSpins = 8, ExtraSpins = 4;
    public const int PotSize = 50, MostPotions = 8;
    public const int DrevikSpins = 5, GreenBars = 1, YellowBars = 2;

    /// <summary>The pick count that stands for the secret room.</summary>
    public const int SecretRoom = -1;
    public const int Figures = 18;

    /// <summary>Line bets that a raise adds to each figure opened before it.</summary>
    public const int INCREASE_PAY_RATE = 50;

    /// <summary>Line bets for each way, in the order of the pay page.</summary>
    public static readonly (int Symbol, int[] Pays)[] WayPays =
    [
        (SYMBOL_HIGH_RIP, [0, 0, 20, 50, 150]),
        (SYMBOL_MID_BAT, [0, 0, 12, 30, 75]),
        (SYMBOL_MID_CAT, [0, 0, 10, 25, 60]),
        (SYMBOL_MID_SKULL, [0, 0, 8, 20, 50]),
        (SYMBOL_LOW_A, [0, 0, 5, 10, 20]),
        (SYMBOL_LOW_K, [0, 0, 5, 10, 20]),
        (SYMBOL_LOW_Q, [0, 0, 4, 8, 15]),
        (SYMBOL_LOW_J, [0, 0, 4, 8, 15]),
        (SYMBOL_LOW_10, [0, 0, 3, 5, 10]),
        (SYMBOL_LOW_9, [0, 0, 3, 5, 10]),
    ];

    /// <summary>Line bets that the secret room may hold, lowest first.</summary>
    public static readonly int[] SecretRoomPays = [1000, 1500, 2500, 5000];

    /// <summary>What the reels show before the first spin.</summary>
    public static readonly int[][] FirstRows = [[9, 10, 11, 12], [2, 4, 7, 1], [2, 5, 1, 3], [2, 6, 8, 1], [9, 10, 11, 12]];

    /// <summary>A pick's prize; a reply carries its name.</summary>
    public enum BonusGameDrevikType
    {
        ERROR = -1,
        P1 = 101,
        P2,
        P3,
        P4,
        P5,
        PP11,
        PP21,
        PP12,
        PU,
        PJ1,
        PJ2,
        PJ3,
    }

    public static BonusGameDrevikType GetBonusDrevikType(string typeName) =>
        Enum.IsDefined(typeof(BonusGameDrevikType), typeName) ? Enum.Parse<BonusGameDrevikType>(typeName) : BonusGameDrevikType.ERROR;

    public static int ExtraPicks(BonusGameDrevikType prize) => prize switch
    {
        BonusGameDrevikType.PP11 or BonusGameDrevikType.PP12 => 1,
        BonusGameDrevikType.PP21 => 2,
        _ => 0,
    };

    /// <summary>Line bets that a figure is worth when it opens.</summary>
    public static int PickPay(BonusGameDrevikType prize) => prize switch
    {
        BonusGameDrevikType.P2 or BonusGameDrevikType.PP12 => 100,
        BonusGameDrevikType.P3 => 150,
        BonusGameDrevikType.P4 => 200,
        BonusGameDrevikType.P5 => 300,
        BonusGameDrevikType.PJ1 => 500,
        BonusGameDrevikType.PJ2 => 1000,
        BonusGameDrevikType.PJ3 => 2000,
        _ => 75,
    };
}
