namespace Talvoro.Server;

/// <summary>Reads a screen's wins off a pay table, from the leftmost reel.</summary>
public static class Wins
{
    /// <summary>The best win of each payline; a line is its row on each reel.</summary>
    public static List<WinPayline> OnLines(ReelScreen screen, int[][] paylines, PayTable table, long lineBet)
    {
        var wins = new List<WinPayline>();
        for (var index = 0; index < paylines.Length; index++)
        {
            if (BestOnLine(screen, paylines[index], table, lineBet) is not { } win)
                continue;

            win.index = index;
            wins.Add(win);
        }

        return wins;
    }

    /// <summary>One win for each symbol that shows on neighbouring reels, paid for every way through them.</summary>
    public static List<WinPayline> OnWays(ReelScreen screen, PayTable table, long lineBet)
    {
        var wins = new List<WinPayline>();
        foreach (var entry in table.Entries)
        {
            var (count, ways, isShown) = (0, 1, false);
            foreach (var column in screen.Columns)
            {
                var worth = 0;
                foreach (var shown in column)
                {
                    worth += table.Worth(entry, shown);
                    isShown |= entry.Members.Contains(shown);
                }

                if (worth == 0)
                    break;
                count++;
                ways *= worth;
            }

            // A run of wilds alone would otherwise pay once for every symbol of the table.
            var chips = isShown ? PayTable.PayFor(entry.Pays, count) * lineBet * ways : 0;
            if (chips > 0)
                wins.Add(new() { index = wins.Count, chip = chips, count = count, wildMultiply = 1, lineSymbolIndex = entry.Symbol });
        }

        return wins;
    }

    /// <summary>The chips of all the wins together.</summary>
    public static long Total(this List<WinPayline> wins) => (long)wins.Sum(win => win.chip);

    static WinPayline? BestOnLine(ReelScreen screen, int[] rows, PayTable table, long lineBet)
    {
        WinPayline? best = null;
        for (var i = 0; i < table.Entries.Count; i++)
        {
            var entry = table.Entries[i];
            var (count, multiplier) = (0, 1);
            while (count < rows.Length && table.Worth(entry, screen[count, rows[count]]) is > 0 and var worth)
            {
                multiplier *= worth;
                count++;
            }

            var chips = PayTable.PayFor(entry.Pays, count) * lineBet * multiplier;
            if (chips > (best?.chip ?? 0))
                best = new() { chip = chips, count = count, wildMultiply = multiplier, lineSymbolIndex = entry.Symbol };
        }

        return best;
    }
}
