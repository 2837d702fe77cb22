namespace Talvoro.Client;

/// <summary>A slot's bet levels, looked up by level. A level has one record for each of its jackpots.</summary>
public class BetLevelInfos
{
    public readonly Dictionary<int, List<BetLevelInfo>> infoDic;

    /// <summary>The total bet of each level.</summary>
    public readonly Dictionary<int, double> levelBetDic;

    public BetLevelInfos(List<BetLevelInfo> infoDatas)
    {
        infos = [.. infoDatas];
        infoDic = infos.GroupBy(info => info.betLevel).ToDictionary(level => level.Key, level => level.ToList());
        levelBetDic = infoDic.ToDictionary(level => level.Key, level => level.Value[0].totalBet);
        levels = [.. infoDic.Keys.Order()];
    }

    /// <summary>Every record, in the server's order.</summary>
    public List<BetLevelInfo> infos { get; }

    /// <summary>Ascending.</summary>
    public List<int> levels { get; }

    public List<BetLevelInfo> GetInfosByLevel(int level) => infoDic[level];

    public double GetTotalBet(int level) => levelBetDic[level];

    /// <summary>The lowest level whose <c>extraInt</c> is that value, or -1.</summary>
    public int GetLowLevelUseExtraInt(int extraInt) => levels.FirstOrDefault(level => infoDic[level][0].extraInt == extraInt, -1);

    /// <summary>The level with that total bet, allowing for the rounding of a line bet multiplied up; null when there is none.</summary>
    public int? FindLevel(double totalBet)
    {
        const double Tolerance = 1e-6;
        var index = levels.FindIndex(level => Math.Abs(levelBetDic[level] - totalBet) <= levelBetDic[level] * Tolerance);
        return index < 0 ? null : levels[index];
    }

    /// <summary>The highest level that a player has reached and has more than enough chips for, or else the lowest.</summary>
    public BetLevelInfo HighestAffordable(double chips, int userLevel) =>
        levels.Select(level => infoDic[level][0]).LastOrDefault(info => info.totalBet < chips && info.limitUserLevel <= userLevel)
        ?? infoDic[levels[0]][0];

    /// <summary>The highest bet that a player has reached, or else the lowest.</summary>
    public BetLevelInfo HighestUnlocked(int userLevel) =>
        infos.Where(info => info.limitUserLevel <= userLevel).MaxBy(info => info.totalBet) ?? infoDic[levels[0]][0];
}
