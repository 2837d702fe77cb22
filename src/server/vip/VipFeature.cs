/*
 * Connects a player's VIP standing to the requests and daily events of the server. OnNewDay first
 * lets VipLedger settle the holding period, then sends a due half of the monthly bonus and
 * prepares a comeback offer after a long absence. The offer waits in VipStatus, is shown through
 * FillLobbyInit and is used up by TakeComeback. FillEnvelope reports the current standing,
 * including a forecast of what the end of the period would cost; changes of points are left to
 * VipLedger.
 */
namespace Talvoro.Server;

/// <summary>The VIP tables, the player's VIP state and history, the monthly bonus and the offer to a VIP who comes back.</summary>
public sealed class VipFeature : ServerFeature
{
    const int DaysAwayForComeback = 14;
    const int MidMonth = 15;

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.userVipInfo, _ => new EmptyInfo());
        routes.Post(NetworkApis.userVipHistory, History);
        routes.Post(NetworkApis.getVipReEngageReward, TakeComeback);
    }

    public override void OnNewDay(Call call)
    {
        // Comes first because it may lower the level, and both the bonus and the offer below
        // depend on the level that is left.
        VipLedger.SettlePeriod(call);

        var status = call.State<VipStatus>();
        var lastVisit = call.Today.AddDays(-call.Player.DaysAway);
        // Pays if a payday has come since the last visit: someone last here on the 10th is paid on
        // the 15th, and someone last here on the 15th not before the 1st. Several missed paydays
        // still bring a single half.
        if (call.Today >= NextPayday(lastVisit) && status.Level.monthlyBonus > 0)
            Inbox.Send(call, InboxType.MONTHLY_BONUS, (long)status.Level.monthlyBonus / 2, showAtStart: true);

        // Counts a level that was lost as well, so a Gold player who has just fallen to Silver is
        // still offered Gold, with its reduced bonus of 2,500,000 chips.
        var best = VipTable.Levels[Math.Max(status.Level.vipLevel, status.HighestLostLevel)];
        if (call.Player.DaysAway >= DaysAwayForComeback && best.vipLevel > 0)
            status.Comeback = new() { targetVipLevel = best.vipLevel, rewardChip = best.vipLevelUpBonusChipRe };
    }

    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info) => info.vipReEngage = call.State<VipStatus>().Comeback;

    public override void FillStaticInfo(Call call, MobileStaticInfo info)
    {
        info.vipInfoList = [.. VipTable.Levels];
        info.vipWheelInfoList = [.. VipTable.Wheels];
    }

    public override void FillEnvelope(Call call, UserInfo user, UserVipInfo vip)
    {
        var status = call.State<VipStatus>();
        var level = status.Level;
        vip.vipName = level.vipName;
        vip.vipLevel = level.vipLevel;
        vip.totalVipPoint = vip.currentVipPoint = status.Points;
        vip.minPoint = level.minPoint;
        vip.maxPoint = level.maxPoint;
        vip.isMaxUnLimite = level.isMaxUnLimite;
        vip.hasNextLevel = !level.isMaxUnLimite;
        vip.nextVipLevel = level.vipLevel + (vip.hasNextLevel ? 1 : 0);
        vip.levelUpRemainPoint = vip.hasNextLevel ? level.maxPoint - status.Points : 0;
        vip.isAbleJoinVipRoom = level.isAbleJoinVipRoom;
        vip.isVipFreePass = status.HasFreePass(call.Now);
        // Rounded up, so that a pass in its last fraction of a second does not show 0 while it is
        // still valid.
        vip.vipFreePassRemainTime = vip.isVipFreePass ? Math.Ceiling((status.FreePassEnds - call.Now).TotalSeconds) : 0;
        vip.isAbleMonthlyBonus = level.monthlyBonus > 0;
        vip.nextMonthlyBonusRamainDay = vip.isAbleMonthlyBonus ? NextPayday(call.Today).DayNumber - call.Today.DayNumber : 0;
        vip.nextMonthlyBonusChip = level.monthlyBonus / 2;
        DescribePeriod(call, status, vip);
    }

    static void DescribePeriod(Call call, VipStatus status, UserVipInfo vip)
    {
        // A forecast that changes nothing. With 600 points at Silver and 30 earned this period, 20
        // of the required 50 are missing, so the player would drop to Bronze at 100 points and 500
        // would expire. With enough earned, the level stays and nothing expires.
        var pointsAfter = VipLedger.PointsAfterPeriod(status);
        vip.validationDay = $"{status.PeriodEnds:yyyyMMdd}";
        vip.validationDayStr = $"{status.PeriodEnds:yyyy.MM.dd}";
        vip.validationRemainDays = status.PeriodEnds.DayNumber - call.Today.DayNumber;
        vip.validationUTCTimestamp = new DateTimeOffset(status.PeriodEnds, TimeOnly.MinValue, TimeSpan.Zero).ToUnixTimeSeconds();
        vip.levelKeepRequirePoint = VipLedger.PointsToKeep(status);
        vip.levelDownTo = VipTable.ForPoints(pointsAfter).vipLevel;
        vip.willExpirePoint = status.Points - pointsAfter;
    }

    /// <summary>The monthly bonus comes in halves: on the first of the month, and in its middle.</summary>
    static DateOnly NextPayday(DateOnly day) =>
        day.Day < MidMonth ? new(day.Year, day.Month, MidMonth) : new DateOnly(day.Year, day.Month, 1).AddMonths(1);

    static UserVipHistoryInfo History(Call call) => new() { page = 1, userVipHistoryList = call.State<VipStatus>().History };

    static EmptyInfo TakeComeback(Call call)
    {
        var status = call.State<VipStatus>();
        var offer = status.Comeback ?? throw new Refusal("VIP0001", "No welcome-back reward is waiting.");
        // Cleared before anything is given, so the offer can be taken only once. Restore pays no
        // bonus and does nothing if the level has been regained meanwhile; the chips are credited
        // either way.
        status.Comeback = null;
        VipLedger.Restore(call, offer.targetVipLevel);
        call.Player.Credit((long)offer.rewardChip);
        return new();
    }
}
