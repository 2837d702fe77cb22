namespace com.talvoro.protocal.slot;

/// <summary>What Eskariel's client, pay pages and server agree on.</summary>
public static class EskarielTables
{
    public const int SCATTER = 2, CORVATH = 3, UNICON = 4, TAMSEL = 5, SAPPHIRE = 6, EMERALD = 7;
    public const int A = 8, K = 9, Q = 10, J = 11, WILD = 17, BONUS = 18;

    /// <summary>The title's tables name it; no reply carries it.</summary>
    public const int STACK_WILD = 100;

    public const int Reels = 5, Rows = 4, LineCount = 40;

    /// <summary>Scatters land on these reels only, wilds on the middle three.</summary>
    public static readonly int[] ScatterReels = [0, 2, 4], WildReels = [1, 2, 3];

    public const int ScatterSpins = 10, PotSpins = 8, PotSize = 30;

    /// <summary>The lottery's bounds, in total bets.</summary>
    public const int LotteryLeast = 5, LotteryMost = 60;

    /// <summary>Line bets for 1 to 5 of a kind, in the order of the pay page (the emerald before the sapphire).</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (CORVATH, [0, 0, 25, 100, 400]),
        (UNICON, [0, 0, 20, 75, 250]),
        (TAMSEL, [0, 0, 15, 50, 200]),
        (EMERALD, [0, 0, 10, 30, 120]),
        (SAPPHIRE, [0, 0, 10, 25, 100]),
        (A, [0, 0, 5, 15, 60]),
        (K, [0, 0, 5, 15, 50]),
        (Q, [0, 0, 4, 10, 40]),
        (J, [0, 0, 4, 10, 40]),
    ];

    /// <summary>Each line's row on reels 1 to 5; row 0 is the top.</summary>
    public static readonly int[][] Paylines = FourRowLines.First(40);

    /// <summary>What the reels show before the first spin, top row first.</summary>
    public static readonly int[][] FirstRows = [[3, 2, 18, 18], [17, 17, 18, 18], [17, 2, 18, 18], [17, 17, 6, 10], [4, 2, 4, 11]];
}
