using VipLevelUpInfo = com.talvoro.protocal.payment.ResultBuyProductInfo.VipLevelUpInfo;

namespace Talvoro.Server;

/// <summary>
/// Every change of a player's VIP points. A level is held for a period; whoever earns less than a tenth of its threshold in that
/// time falls to the start of the level below.
/// </summary>
public static class VipLedger
{
    public const int PeriodDays = 90;

    const double ShareToKeep = 0.1;
    const int HistoryLength = 50;

    /// <summary>Adds points, and pays the bonus of each level that they reach. Returns those levels.</summary>
    public static List<VipLevelUpInfo> Earn(Call call, long points)
    {
        var status = call.State<VipStatus>();
        var before = status.Level.vipLevel;
        status.PeriodPoints += points;
        if (points > 0)
            Change(call, status.Points + points);

        var reached = VipTable.Levels.Take((before + 1)..(status.Level.vipLevel + 1)).Select(level => new VipLevelUpInfo
        {
            vipLevel = level.vipLevel,
            levelUpBonusChip = level.vipLevel <= status.HighestLostLevel ? level.vipLevelUpBonusChipRe : level.vipLevelUpBonusChip,
        }).ToList();
        if (reached.Count == 0)
            return reached;

        call.Player.Credit((long)reached.Sum(level => level.levelUpBonusChip));
        BroadcastFeature.Celebrate(call, MessageType.TYPE_VIP_LEVELUP_BROADCASTING);
        return reached;
    }

    /// <summary>Lifts the player to a level that they once held, with no bonus.</summary>
    public static void Restore(Call call, int level)
    {
        if (call.State<VipStatus>().Level.vipLevel < level)
            Change(call, (long)VipTable.Levels[level].minPoint);
    }

    /// <summary>Keeps or lowers the level if its period is over. However long the absence, it costs one level at most.</summary>
    public static void SettlePeriod(Call call)
    {
        var status = call.State<VipStatus>();
        if (call.Today < status.PeriodEnds)
            return;

        var points = status.PeriodEnds == default ? status.Points : PointsAfterPeriod(status);
        if (points < status.Points)
            status.HighestLostLevel = Math.Max(status.HighestLostLevel, status.Level.vipLevel);
        BeginPeriod(call, status);
        Change(call, points);
    }

    public static long PointsToKeep(VipStatus status) => Math.Max(0, (long)(status.Level.minPoint * ShareToKeep) - status.PeriodPoints);

    /// <summary>The points that would be left if the period ended now.</summary>
    public static long PointsAfterPeriod(VipStatus status) =>
        PointsToKeep(status) == 0 ? status.Points : (long)VipTable.Levels[status.Level.vipLevel - 1].minPoint;

    static void BeginPeriod(Call call, VipStatus status) => (status.PeriodEnds, status.PeriodPoints) = (call.Today.AddDays(PeriodDays), 0);

    static void Change(Call call, long points)
    {
        var status = call.State<VipStatus>();
        var (added, levels) = (points - status.Points, VipTable.ForPoints(points).vipLevel - status.Level.vipLevel);
        status.Points = points;
        if (levels > 0)
            BeginPeriod(call, status);

        var entry = new UserVipHistory
        {
            id = (status.History.FirstOrDefault()?.id ?? 0) + 1,
            vipLevel = status.Level.vipLevel,
            totalVipPoint = points,
            addVipPoint = added,
            state = (levels == 0 ? VipHistoryState.EQUAL : levels > 0 ? VipHistoryState.UPGRADE : VipHistoryState.DEGRADE).ToString(),
            changeLevel = levels,
            regDate = long.Parse($"{call.Now.UtcDateTime:yyyyMMddHHmmss}"),
            regDay = int.Parse($"{call.Today:yyyyMMdd}"),
            expireDay = int.Parse($"{status.PeriodEnds:yyyyMMdd}"),
        };
        status.History = [entry, .. status.History.Take(HistoryLength - 1)];
    }
}
