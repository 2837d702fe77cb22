using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Server.Titles.Shared;

/// <summary>
/// Reads the one line of a three-reel machine: three of a kind with the wild standing in, mixed sevens, mixed bars, two
/// wilds with a blank, and cherries by their run from reel 0. What the client shows as a near miss always loses: a lone
/// wild, two sevens, and sevens mixed with bars.
/// </summary>
public sealed class ThreeReelLine(IReadOnlyDictionary<int, int[]> pays)
{
    static readonly int[] Kinds = [SYMBOL_SEVEN_GOLD, SYMBOL_SEVEN_BAR, SYMBOL_BAR_3, SYMBOL_BAR_2, SYMBOL_BAR_1, SYMBOL_CHERRY];

    /// <summary>The pay pages' rows, in their order.</summary>
    public IEnumerable<SymbolPayInfo> PayInfos => PayIds.Select(id => PayTable.PayInfo(id, pays[id]));

    /// <summary>The line's symbols, reel 0 first.</summary>
    public static int[] Of(ReelScreen screen) => [.. screen.Columns.Select(column => column[PaylineRow])];

    /// <summary>The best win of the line, in line bets, with the pay id and the reels that take part; none on a loss.</summary>
    public (int PayId, int Count, int Multiple)? Read(int[] line)
    {
        var wilds = line.Count(id => id == SYMBOL_WILD);
        if (wilds == line.Length)
            return Paying(SYMBOL_ONLY_WILD, line.Length);
        if (wilds == line.Length - 1 && line.Contains(SYMBOL_BLANK))
            return Paying(SYMBOL_ONLY_WILD, wilds);

        return BestOfAKind(line) ?? Mixed(line, IsSeven, SYMBOL_ANY_SEVEN) ?? Mixed(line, IsBar, SYMBOL_ANY_BAR) ?? Cherries(line);
    }

    (int, int, int)? BestOfAKind(int[] line) => Kinds
        .Where(kind => line.All(id => id == kind || id == SYMBOL_WILD))
        .Select(kind => Paying(kind, line.Length))
        .MaxBy(win => win?.Multiple ?? 0);

    /// <summary>Symbols of one family only, the wild among them, of at least two kinds.</summary>
    (int, int, int)? Mixed(int[] line, Func<int, bool> family, int payId)
    {
        var shown = line.Where(id => id != SYMBOL_WILD).ToList();
        return shown.All(family) && shown.Distinct().Count() >= 2 ? Paying(payId, line.Length) : null;
    }

    /// <summary>A wild stands in within a run that holds a cherry.</summary>
    (int, int, int)? Cherries(int[] line)
    {
        var run = line.TakeWhile(id => id is SYMBOL_CHERRY or SYMBOL_WILD).ToList();
        return run.Contains(SYMBOL_CHERRY) ? Paying(SYMBOL_CHERRY, run.Count) : null;
    }

    (int PayId, int Count, int Multiple)? Paying(int payId, int count) =>
        PayTable.PayFor(pays[payId], count) is > 0 and var multiple ? (payId, count, multiple) : null;
}
