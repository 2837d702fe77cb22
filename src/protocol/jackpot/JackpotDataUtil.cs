namespace com.talvoro.protocal.jackpot;

/// <summary>Sorts bet-level rows in place: by level, then star count, then jackpot.</summary>
public static class JackpotDataUtil
{
    public static List<BetLevelInfo> SortAscBetLevelInfoList(List<BetLevelInfo> rows)
    {
        rows.Sort(Compare);
        return rows;
    }

    public static List<BetLevelInfo> SortDescBetLevelInfoList(List<BetLevelInfo> rows)
    {
        rows.Sort((a, b) => Compare(b, a));
        return rows;
    }

    static int Compare(BetLevelInfo a, BetLevelInfo b) =>
        (a.betLevel, a.starCount, a.jackpotChip).CompareTo((b.betLevel, b.starCount, b.jackpotChip));
}
