/*
 * Follows a guest's VIP level, bonuses, comeback reward and wheels as points and days go by. Earn
 * adds points straight to the ledger and returns the chips they brought, while Pass moves the
 * clock and logs in again. Results are then read through the client's routes, so the order of
 * earning and waiting decides what each test sees.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

public class VipServerTests
{
    readonly Caller caller = Caller.Guest();

    /// <summary>
    /// Posts a new request on every read, so it shows the state after the latest Earn or Pass.
    /// </summary>
    UserVipInfo Vip => caller.Post<EmptyInfo>(NetworkApis.userVipInfo).baseInfo!.userVipInfo!;

    long Chips => caller.Server.Control.Player.Chips;

    [Theory]
    [InlineData(199, 2, "DEGRADE")]
    [InlineData(200, 3, "EQUAL")]
    public void ALevelIsKeptByEarningATenthOfItsThresholdInThePeriod(int earned, int levelAfter, string state)
    {
        // These points reach level 3 but do not count towards keeping it. Of the 200 needed, 199
        // leave 1 missing and lead to level 2, while 200 leave 0 and keep level 3.
        Earn(2_000);
        Earn(earned);
        Assert.Equal((200 - earned, levelAfter), (Vip.levelKeepRequirePoint, Vip.levelDownTo));

        // One day before the period ends the level still stands, and only the next day settles it.
        Pass(VipLedger.PeriodDays - 1);
        Assert.Equal((3, 1), (Vip.vipLevel, Vip.validationRemainDays));
        Pass(1);
        Assert.Equal(levelAfter, Vip.vipLevel);
        Assert.Equal(state, caller.Post<UserVipHistoryInfo>(NetworkApis.userVipHistory).userVipHistoryList[0].state);
    }

    [Fact]
    public void EveryLevelPassedPaysItsBonusAndARegainedOnePaysLess()
    {
        Assert.Equal(500_000 + 1_500_000, Earn(500));
        Pass(VipLedger.PeriodDays);
        // After a period without points, the regained level pays 750,000, half of its first
        // 1,500,000, and the newly reached one pays its full 5,000,000.
        Assert.Equal(750_000 + 5_000_000, Earn(1_900));
    }

    [Fact]
    public void TheMonthlyBonusAndTheComebackRewardComeOnce()
    {
        // Refused before the absence, granted after fourteen days away, and refused again a day
        // after it was taken.
        caller.Refused(NetworkApis.getVipReEngageReward);
        Earn(100);
        Pass(14);
        caller.Post<EmptyInfo>(NetworkApis.getVipReEngageReward);
        Pass(1);

        caller.Refused(NetworkApis.getVipReEngageReward);
        var start = caller.Post<MobileLobbyInitInfo>(NetworkApis.mobileLobbyInitInfo);
        Assert.Null(start.vipReEngage);
        var bonus = Assert.Single(caller.Server.Control.Read(Inbox.Waiting), item => item.inbox_type == InboxType.MONTHLY_BONUS);
        Assert.Equal(VipTable.Levels[1].monthlyBonus / 2, bonus.item_count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWheelPaysAPrizeOfItsFaceOnceAndKeepsTheRemainder(int level)
    {
        var path = NetworkApis.GetVipWheelResult(level);
        // Two full gauges and 7 points over, so a single spin pays its face twice and leaves 7.
        // Levels count from 1, the table from 0.
        caller.Server.Control.Change(call => VipWheelGauge.Of(call, level).Points = (long)VipTable.Wheels[level - 1].maxWheelPoint * 2 + 7);
        var before = Chips;

        var spin = caller.Post<VipWheelSpinResult>(path);
        // Seven points are too few for another spin. The refusal comes before the chips are
        // compared, so a payment made by it would show.
        caller.Refused(path);

        Assert.Contains(VipWheelFaces.Of(level), prize => prize.Chips == spin.wheelSpinResult);
        Assert.Equal(before + 2 * spin.wheelSpinResult, Chips);
        Assert.Equal(7, spin.userVipWheelInfoList[level - 1].currentWheelPoint);
        Assert.Equal(spin.totalSpinWinChip, caller.Post<VipWheelHighWinInfo>(NetworkApis.GetVipWheelHighWinInfo(level)).winChip);
    }

    /// <summary>Returns the chips that the points brought.</summary>
    long Earn(long points)
    {
        var before = Chips;
        caller.Server.Control.Change(call => VipLedger.Earn(call, points));
        return Chips - before;
    }

    void Pass(int days)
    {
        // The clock moves first, so that the login happens on the new day. Several days pass in
        // one jump, with no login in between.
        caller.Clock.Now += TimeSpan.FromDays(days);
        caller.LogIn();
    }
}
