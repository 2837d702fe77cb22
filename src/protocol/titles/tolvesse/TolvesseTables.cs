namespace com.talvoro.protocal.slot;

/// <summary>What Tolvesse's client, pay pages and server agree on.</summary>
public static class TolvesseTables
{
    /// <summary>The star is the symbol that the client names after the title.</summary>
    public const int Blank = 0, Star = 1, Wild = 2, RedSeven = 3, BlueSeven = 4, Bar3 = 6, Bar2 = 7, Bar1 = 8;

    /// <summary>Pay-table entries for mixed lines, not reel symbols.</summary>
    public const int AnyBar = 70, AnySeven = 80;

    /// <summary>The extra reel's multipliers, x2 to x20.</summary>
    public const int Extra2 = 31, Extra3 = 32, Extra4 = 33, Extra5 = 34, Extra6 = 35, Extra10 = 36, Extra20 = 37;

    /// <summary>A turning reel shows the blurred twin of a symbol, at its id and this.</summary>
    public const int BlurAddValue = 100;

    public const int ReelCount = 3, RowCount = 3;

    /// <summary>The one line runs across the middle row.</summary>
    public const int LineRow = 1;

    /// <summary>The only reel that the star lands on.</summary>
    public const int StarReel = 2;

    /// <summary>Respins after a paid spin that shows the star on the line and wins nothing, at most.</summary>
    public const int MostRespins = 3;

    /// <summary>The lamps of the pot; a full pot starts the pot game.</summary>
    public const int PotLamps = 5;

    /// <summary>Won picks of the double-up, at most.</summary>
    public const int MostPicks = 5;

    public const int CardRed = 1, CardBlack = 2;

    /// <summary>Total bets below this are invited to rise.</summary>
    public const double LowBetLimit = 150000;

    /// <summary>Line bets for three on the line, in the order of the pay page; the star's row is the star with two wilds.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (Star, [0, 0, 50]), (RedSeven, [0, 0, 20]), (BlueSeven, [0, 0, 14]), (AnySeven, [0, 0, 5]),
        (Bar3, [0, 0, 10]), (Bar2, [0, 0, 7]), (Bar1, [0, 0, 4]), (AnyBar, [0, 0, 2]),
    ];

    /// <summary>Each multiplier of the extra reel and what it multiplies by.</summary>
    public static readonly (int Symbol, int Times)[] Multipliers =
        [(Extra2, 2), (Extra3, 3), (Extra4, 4), (Extra5, 5), (Extra6, 6), (Extra10, 10), (Extra20, 20)];

    /// <summary>The pot game's chip wheel, in line bets, segment by segment.</summary>
    public static readonly int[] ChipWheel = [2, 10, 3, 12, 4, 15, 5, 20, 6, 25, 8, 50];

    /// <summary>The pot game's multiplier wheel, segment by segment.</summary>
    public static readonly int[] MultiWheel = [2, 5, 3, 2, 4, 3, 10, 6];

    public static readonly int[] Sevens = [RedSeven, BlueSeven];

    public static readonly int[] Bars = [Bar3, Bar2, Bar1];

    public static bool IsWild(int symbol) => symbol is Wild or Star;

    /// <summary>The multiplier that an extra reel's symbol stands for: 1 for a blank.</summary>
    public static int TimesOf(int symbol) => Array.Find(Multipliers, multiplier => multiplier.Symbol == symbol) is { Times: > 0 } found ? found.Times : 1;

    /// <summary>
    /// What the three symbols of the line pay for: the pay-table entry, or none. Wilds and the star stand in for anything; a line of
    /// them alone pays as the star; sevens of one colour or bars of one kind pay as that symbol, mixed ones as any seven or any bar.
    /// </summary>
    public static int? LineEntry(ReadOnlySpan<int> line)
    {
        var others = new List<int>();
        foreach (var symbol in line)
        {
            if (symbol == Blank)
                return null;
            if (!IsWild(symbol))
                others.Add(symbol);
        }

        if (others.Count == 0)
            return Star;
        if (others.TrueForAll(symbol => symbol == others[0]))
            return others[0];
        if (others.TrueForAll(Sevens.Contains))
            return AnySeven;
        return others.TrueForAll(Bars.Contains) ? AnyBar : null;
    }
}
