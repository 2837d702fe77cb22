namespace com.talvoro.protocal.slot;

/// <summary>What Lomarest2's client, pay pages and server must agree on.</summary>
public static class Lomarest2Tables
{
    public const int SYMBOL_WATERMELLON = 1;
    public const int SYMBOL_CHERRY = 2;
    public const int SYMBOL_GRAPE = 3;
    public const int SYMBOL_BAR1 = 4;
    public const int SYMBOL_BAR2 = 5;
    public const int SYMBOL_BAR3 = 6;
    public const int SYMBOL_BELL = 7;
    public const int SYMBOL_SEVEN = 8;
    public const int SYMBOL_SCATTER = 9;

    /// <summary>Feskins worth one, two and three.</summary>
    public const int SYMBOL_FESKIN_1 = 10;
    public const int SYMBOL_FESKIN_2 = 11;
    public const int SYMBOL_FESKIN_3 = 12;
    public const int SYMBOL_WILD = 13;

    /// <summary>Wild feskins worth one; the second doubles the lines it stands on.</summary>
    public const int SYMBOL_FESKIN_WILD_1 = 14;
    public const int SYMBOL_FESKIN_WILD_2 = 15;

    /// <summary>The sticky wild jackpots: one or two feskins, each with a multiplier of 1 to 3.</summary>
    public const int SYMBOL_FESKIN1_WILD_1 = 101;
    public const int SYMBOL_FESKIN1_WILD_2 = 102;
    public const int SYMBOL_FESKIN1_WILD_3 = 103;
    public const int SYMBOL_FESKIN2_WILD_1 = 104;
    public const int SYMBOL_FESKIN2_WILD_2 = 105;
    public const int SYMBOL_FESKIN2_WILD_3 = 106;
    public const int SYMBOL_FESKIN3_WILD_1 = 107;
    public const int SYMBOL_FESKIN3_WILD_2 = 108;
    public const int SYMBOL_FESKIN3_WILD_3 = 109;

    public const int ReelCount = 3;
    public const int RowCount = 3;

    public const int ScattersToTrigger = 3;
    public const int FreeSpinsAwarded = 8;
    public const int ExtraFreeSpins = 4;

    /// <summary>Feskins that pay by <see cref="FeskinPays"/>; from <see cref="MinJackpotCount"/> they win that count's jackpot.</summary>
    public const int MinFeskinPayCount = 3;
    public const int MinJackpotCount = 5;
    public const int MaxJackpotCount = 9;

    /// <summary>Total bets that three and four feskins pay; index 0 is one feskin.</summary>
    public static readonly int[] FeskinPays = [0, 0, 1, 4];

    /// <summary>The sticky wild jackpots that the bonus wheel can show.</summary>
    public static readonly int[] StickyIds =
        [SYMBOL_FESKIN1_WILD_1, SYMBOL_FESKIN1_WILD_2, SYMBOL_FESKIN1_WILD_3, SYMBOL_FESKIN2_WILD_1, SYMBOL_FESKIN2_WILD_2, SYMBOL_FESKIN2_WILD_3];

    /// <summary>
    /// The items of the bonus wheel's inner ring (multipliers) and outer ring (feskins), drawn clockwise from the top in this
    /// order; <c>Degree</c> is the clockwise turn from rest that brings the item under the pointer.
    /// </summary>
    public static readonly (int Value, float Degree)[] InnerRing = Ring([1, 2, 3, 1, 2, 3]);

    public static readonly (int Value, float Degree)[] OuterRing = Ring([1, 2, 1, 2, 1, 2, 1, 2]);

    public static bool IsJackpotSymbol(int id) => id is SYMBOL_FESKIN_1 or SYMBOL_FESKIN_2 or SYMBOL_FESKIN_3 or SYMBOL_FESKIN_WILD_1 or SYMBOL_FESKIN_WILD_2 || IsWildJackpotSymbol(id);

    public static bool IsWildSymbol(int id) => id is SYMBOL_WILD or SYMBOL_FESKIN_WILD_1 or SYMBOL_FESKIN_WILD_2 || IsWildJackpotSymbol(id);

    public static bool IsWildJackpotSymbol(int id) => id is >= SYMBOL_FESKIN1_WILD_1 and <= SYMBOL_FESKIN2_WILD_3;

    /// <summary>The feskins a symbol counts for.</summary>
    public static int GetJackpotCount(int id) => id switch
    {
        SYMBOL_FESKIN_3 => 3,
        SYMBOL_FESKIN_2 or >= SYMBOL_FESKIN2_WILD_1 and <= SYMBOL_FESKIN2_WILD_3 => 2,
        SYMBOL_FESKIN_1 or SYMBOL_FESKIN_WILD_1 or SYMBOL_FESKIN_WILD_2 or >= SYMBOL_FESKIN1_WILD_1 and <= SYMBOL_FESKIN1_WILD_3 => 1,
        _ => 0,
    };

    /// <summary>What a sticky wild jackpot multiplies its lines by: 1 to 3, and 0 for any other symbol.</summary>
    public static int GetWildJackpotMultiplier(int id) => IsWildJackpotSymbol(id) ? ((id - SYMBOL_FESKIN1_WILD_1) % 3) + 1 : 0;

    /// <summary>Line bets for three of a kind, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_SEVEN, [0, 0, 80]),
        (SYMBOL_BELL, [0, 0, 45]),
        (SYMBOL_BAR3, [0, 0, 32]),
        (SYMBOL_BAR2, [0, 0, 22]),
        (SYMBOL_BAR1, [0, 0, 14]),
        (SYMBOL_WATERMELLON, [0, 0, 9]),
        (SYMBOL_CHERRY, [0, 0, 6]),
        (SYMBOL_GRAPE, [0, 0, 5]),
    ];

    /// <summary>Each line's row on reels 0, 1 and 2; the wire numbers them from 0 in this order.</summary>
    public static readonly int[][] Paylines =
    [
        [0, 0, 0], [0, 0, 1], [0, 0, 2], [0, 1, 0], [0, 1, 1], [0, 1, 2], [0, 2, 0], [2, 2, 2], [0, 2, 2], [1, 0, 0],
        [1, 0, 1], [1, 0, 2], [1, 1, 0], [1, 1, 1], [1, 1, 2], [1, 2, 0], [1, 2, 1], [1, 2, 2], [2, 0, 0], [2, 2, 1],
        [2, 0, 2], [2, 1, 0], [2, 1, 1], [2, 1, 2], [2, 2, 0],
    ];

    static (int Value, float Degree)[] Ring(int[] values) =>
        [.. values.Select((value, index) => (value, (360f - index * 360f / values.Length) % 360f))];
}
