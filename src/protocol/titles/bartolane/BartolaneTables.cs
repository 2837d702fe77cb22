namespace com.talvoro.protocal.slot;

/// <summary>What Bartolane's client, pay pages, wheel art and server must agree on.</summary>
public static class BartolaneTables
{
    public const int SYMBOL_BLANK = 0;

    /// <summary>Stands on reels 0, 2 and 4 of the normal strips only; three in the window start the wheel.</summary>
    public const int SYMBOL_SCATTER = 1;

    /// <summary>Only on the free spins' strips; pays by its count in the window.</summary>
    public const int SYMBOL_DIAMOND = 2;
    public const int SYMBOL_PELLOR_SEVEN = 3;
    public const int SYMBOL_SEVEN = 4;
    public const int SYMBOL_BAR_3 = 6;
    public const int SYMBOL_BAR_2 = 7;
    public const int SYMBOL_BAR_1 = 8;
    public const int SYMBOL_LOW_BELL = 10;
    public const int SYMBOL_LOW_CHERRY = 11;
    public const int SYMBOL_WILD = 20;

    /// <summary>An entry of the pay table that is on no reel: a line of both kinds of seven.</summary>
    public const int SYMBOL_ANY_SEVEN = 40;

    public const int ReelCount = 5;

    /// <summary>The length of a column. Rows 0 and 4 lie just outside the window.</summary>
    public const int RowCount = 5;
    public const int FirstShownRow = 1, LastShownRow = 3;

    public const int ScattersToTrigger = 3;
    public const int WheelSegmentCount = 16;

    /// <summary>The jackpot types on the wire, 1 to 4, and the kinds that the client shows them as.</summary>
    public const int JackpotMinor = 1, JackpotMajor = 2, JackpotSuper = 3, JackpotMega = 4;
    public static readonly int[] JackpotTypes = [JackpotMinor, JackpotMajor, JackpotSuper, JackpotMega];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_PELLOR_SEVEN, [0, 0, 900, 4500, 25000]),
        (SYMBOL_SEVEN, [0, 0, 600, 2500, 10000]),
        (SYMBOL_ANY_SEVEN, [0, 0, 250, 1000, 4000]),
        (SYMBOL_BAR_3, [0, 0, 250, 1000, 4000]),
        (SYMBOL_BAR_2, [0, 0, 150, 600, 2500]),
        (SYMBOL_BAR_1, [0, 0, 80, 300, 1200]),
        (SYMBOL_LOW_BELL, [0, 0, 55, 200, 800]),
        (SYMBOL_LOW_CHERRY, [0, 10, 35, 120, 400]),
    ];

    /// <summary>Line bets that a free spin pays for its diamonds, by their count; the last entry pays any more.</summary>
    public static readonly int[] DiamondPays = [0, 0, 25, 75, 150, 300, 500, 750, 1100, 1700, 2500, 4000];

    /// <summary>The counts of diamonds that the free-spin board celebrates with its big diamond.</summary>
    public const int BigDiamondFrom = 5, BigDiamondTo = 10;

    /// <summary>Each line's row on reels 0 to 4, rows 1 to 3.</summary>
    public static readonly int[][] Paylines = FiveReelLines.OneRowLower();

    /// <summary>The wheel's segments clockwise from the top; segment k is entry k - 1.</summary>
    public static readonly WheelPrize[] WheelPrizes =
    [
        WheelPrize.Jackpot(JackpotMega),
        WheelPrize.Coins(8),
        WheelPrize.FreeSpins(8),
        WheelPrize.Coins(15),
        WheelPrize.Jackpot(JackpotMajor),
        WheelPrize.Coins(20),
        WheelPrize.FreeSpins(10),
        WheelPrize.Coins(12),
        WheelPrize.Jackpot(JackpotMinor),
        WheelPrize.Coins(30),
        WheelPrize.FreeSpins(12),
        WheelPrize.Coins(18),
        WheelPrize.Jackpot(JackpotSuper),
        WheelPrize.Coins(40),
        WheelPrize.FreeSpins(15),
        WheelPrize.Coins(60),
    ];

    public static bool IsShownRow(int row) => row is >= FirstShownRow and <= LastShownRow;

    public static int DiamondPay(int count) => count <= 0 ? 0 : DiamondPays[Math.Min(count, DiamondPays.Length - 1)];

    /// <summary>The prize of a segment, 1 to 16; none outside them.</summary>
    public static WheelPrize? PrizeOf(int segment) => segment is >= 1 and <= WheelSegmentCount ? WheelPrizes[segment - 1] : null;

    /// <summary>What a segment holds: coins in total bets, a count of free spins, or a jackpot type.</summary>
    public sealed record WheelPrize(WheelPrizeKind Kind, int Value)
    {
        public static WheelPrize Coins(int totalBets) => new(WheelPrizeKind.Coins, totalBets);

        public static WheelPrize FreeSpins(int spins) => new(WheelPrizeKind.FreeSpins, spins);

        public static WheelPrize Jackpot(int type) => new(WheelPrizeKind.Jackpot, type);
    }

    public enum WheelPrizeKind
    {
        Coins,
        FreeSpins,
        Jackpot,
    }
}
