using static com.talvoro.protocal.slot.OrrinelTables;

namespace Talvoro.Server.Titles.Orrinel;

/// <summary>
/// Reads Orrinel's lines off a screen. A line's chip is before its wild multiplier, which is the highest multiplier wild
/// among its winning symbols. Wilds stand in for every paying symbol but the jackpot symbol, which pays on its own, and
/// a line of wilds alone pays as the wild combination.
/// </summary>
public static class OrrinelLines
{
    public const int JackpotCount = 5;

    public static List<WinPayline> Score(ReelScreen screen, long lineBet)
    {
        var wins = new List<WinPayline>();
        for (var index = 0; index < Paylines.Length; index++)
        {
            if (Best(screen, Paylines[index], lineBet) is not { } win)
                continue;

            win.index = index;
            wins.Add(win);
        }

        return wins;
    }

    public static bool IsJackpotLine(WinPayline line) => line is { lineSymbolIndex: SYMBOL_JACKPOT, count: JackpotCount };

    /// <summary>What the lines pay with their wild multipliers.</summary>
    public static long Multiplied(IEnumerable<WinPayline> lines) => (long)lines.Sum(line => line.wildMultiply * line.chip);

    /// <summary>The reels that show the goddess on every row.</summary>
    public static int FullStacks(ReelScreen screen) => screen.Columns.Count(column => column.All(symbol => symbol == SYMBOL_ORRINEL));

    /// <summary>The longest run of jackpot symbols from the left on any line.</summary>
    public static int LongestJackpotRun(ReelScreen screen) => Paylines.Max(rows => Run(screen, rows, SYMBOL_JACKPOT));

    static WinPayline? Best(ReelScreen screen, int[] rows, long lineBet)
    {
        WinPayline? best = null;
        foreach (var (symbol, pays) in LinePays)
        {
            var count = Run(screen, rows, symbol);
            if (symbol == SYMBOL_JACKPOT && count == JackpotCount)
                return new() { count = count, wildMultiply = 1, lineSymbolIndex = symbol };

            var chip = PayTable.PayFor(pays, count) * lineBet;
            var multiplier = Enumerable.Range(0, count).Max(reel => (int?)WildMultiplier(screen[reel, rows[reel]])) ?? 1;
            if (chip > 0 && chip * multiplier > (best is null ? 0 : best.chip * best.wildMultiply))
                best = new() { chip = chip, count = count, wildMultiply = multiplier, lineSymbolIndex = symbol };
        }

        return best;
    }

    static int Run(ReelScreen screen, int[] rows, int symbol)
    {
        var count = 0;
        while (count < rows.Length && Counts(symbol, screen[count, rows[count]]))
            count++;
        return count;
    }

    static bool Counts(int entry, int shown) => entry switch
    {
        SYMBOL_JACKPOT => shown == SYMBOL_JACKPOT,
        SYMBOL_WILD_COMBI => IsWild(shown),
        _ => shown == entry || IsWild(shown),
    };
}
