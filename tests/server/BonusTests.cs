/*
 * Checks that bonuses pay the promised chips, no more often than allowed, and answer with the
 * right error code otherwise. Tests claim through the public requests but read and set chips
 * directly on the server's player, so the amounts do not rest on what replies report. Days pass by
 * moving the clock, and the state left by one claim decides what the next one may do.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

public class BonusTests
{
    readonly Caller caller = Caller.Guest();

    /// <summary>
    /// Reads the stored player and sends no request, so looking at the balance cannot change it.
    /// </summary>
    long Chips => caller.Server.Control.Player.Chips;

    [Theory]
    [InlineData(NetworkApis.lobbySpinDailywheel, "DW0001")]
    [InlineData(NetworkApis.collectTimeBonus, "TB0001")]
    [InlineData("/api/lobby/receiveDailyStamp/1", "DS0001")]
    [InlineData("/api/lobby/collect/1", "ITEM0002")]
    [InlineData("/api/reward/receive/1", "ITEM0002")]
    [InlineData("/api/reward/get/newuser1", "RW0002")]
    public void NoBonusIsPaidTwice(string path, string code)
    {
        var before = Chips;
        caller.Post<EmptyInfo>(path);
        var paid = Chips;

        Assert.True(paid > before);
        // The refused claim runs before Chips is read, so the pair also shows that the second
        // attempt paid nothing.
        Assert.Equal((code, paid), (caller.Refused(path), Chips));
    }

    [Fact]
    public void TimedRewardsKeepToTheirWindows()
    {
        // An unknown name gives RW0001, while a known reward outside its window gives RW0004.
        // JOIN_DAY_2 is already listed on the first day although it cannot be claimed yet.
        Assert.Equal("RW0001", caller.Refused(NetworkApis.GetRewardGetResult("jackpot")));
        Assert.Equal("RW0004", caller.Refused(NetworkApis.GetRewardGetResult(RewardName.JOIN_DAY_2)));
        Assert.Equal([RewardName.JOIN_DAY_1, RewardName.JOIN_DAY_2, RewardName.LOW_COIN], Listed());

        // Three days on, JOIN_DAY_1 has closed unclaimed and JOIN_DAY_2 is open. Claiming it
        // leaves just LOW_COIN in the list.
        caller.Clock.Now += TimeSpan.FromDays(3);
        Assert.Equal("RW0004", caller.Refused(NetworkApis.GetRewardGetResult(RewardName.JOIN_DAY_1)));
        Assert.Equal([RewardName.LOW_COIN], Claim(RewardName.JOIN_DAY_2));

        IEnumerable<string> Claim(string name) =>
            caller.Post<RewardResult>(NetworkApis.GetRewardGetResult(name)).rewardList.Select(reward => reward.rewardName);
        IEnumerable<string> Listed() =>
            caller.Post<MobileLobbyInitInfo>(NetworkApis.mobileLobbyInitInfo).rewardList.Select(reward => reward.rewardName);
    }

    [Fact]
    public void TheLowChipRewardPaysOnceADayAndOnlyWhileTheChipsDoNotExceedTheLatestStake()
    {
        const int Tazzerin2 = 6_000_040;
        var path = NetworkApis.GetRewardGetResult(RewardName.LOW_COIN);
        (bool, string) Refusal() => (caller.User.ableToGetLowInChip, caller.Refused(path));
        void SetChips(long chips) => caller.Server.Control.Change(call => call.Player.Chips = chips);

        SetChips(100_000);
        // Refusal pairs the flag shown to the client with the server's answer to a claim, and the
        // two have to agree.
        Assert.Equal((false, "RW0004"), Refusal());
        // The spin must carry the sync key from entering the slot. It is played to leave a latest
        // stake, which sets the limit below.
        var entry = caller.Post<SlotEnter>(NetworkApis.GetEnterSlot(Tazzerin2));
        caller.Server.Control.Force("lose");
        caller.Post<BaseSpinResult>(NetworkApis.GetSpinResult(Tazzerin2, 300), new CommonSpinRequest { enterSync = entry.syncKey });
        SetChips(9_001);
        Assert.Equal((false, "RW0004"), Refusal());

        // The stake is 9,000 and the limit includes it: 9,001 chips were refused, 9,000 are paid.
        SetChips(9_000);
        Assert.True(caller.User.ableToGetLowInChip);
        Assert.DoesNotContain(RewardName.LOW_COIN, caller.Post<RewardResult>(path).rewardList.Select(reward => reward.rewardName));
        Assert.Equal(9_000 + TimedRewardFeature.LowChips, Chips);
        // Even with no chips the claim now fails with RW0002, as today's is spent, rather than
        // RW0004 for too many chips.
        SetChips(0);
        Assert.Equal((false, "RW0002"), Refusal());

        caller.Clock.Now += TimeSpan.FromDays(1);
        Assert.True(caller.User.ableToGetLowInChip);
        caller.Post<RewardResult>(path);
        Assert.Equal(TimedRewardFeature.LowChips, Chips);
    }

    [Fact]
    public void AStreakGrowsToAWeekAndEndsWithAMissedDay()
    {
        // Days between spins. The count climbs by one a day to 7 and stays there on the eighth
        // day; the gap of 2 skips a day and starts again at 1.
        int[] gaps = [0, 1, 1, 1, 1, 1, 1, 1, 2];
        var days = gaps.Select(gap =>
        {
            caller.Clock.Now += TimeSpan.FromDays(gap);
            return caller.Post<DailyWheelResult>(NetworkApis.lobbySpinDailywheel).attendance_count;
        });

        // ToList runs the lazy query once. Going through it again would move the clock and spin
        // again.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 7, 1], days.ToList());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(250_000)]
    public void StampsPayWhatTheCardSaysAndTheMiniSlotCanSpellItsPrizes(int vipPoints)
    {
        Assert.Equal("DS0002", caller.Refused(NetworkApis.GetDailyStampReceive(20)));
        // Runs past the 20 places of the card, so days 20 to 24 meet places 0 to 4 of the next
        // round. The clock moves after each claim.
        for (var day = 0; day < 25; day++, caller.Clock.Now += TimeSpan.FromDays(1))
        {
            caller.Server.Control.Change(call => call.State<VipStatus>().Points = vipPoints);
            var stamp = caller.LogIn().Post<DailyStampInfo>(NetworkApis.dailyStampInfo).dailyStampList[day % 20];
            // Read after the login and the info request, so the difference holds the stamp's pay
            // alone.
            var before = Chips;
            var paid = caller.Post<DailyStampResult>(NetworkApis.GetDailyStampReceive(stamp.index)).totalRewardChip;

            var symbols = Client.DailyStampMinislot.SymbolsFor(paid);
            // The first two symbols form a number, the third multiplies it, and the result counts
            // in thousands: 2, 5 and 4 spell 25 * 4 * 1000 = 100,000.
            var spelt = (symbols[0] * 10 + symbols[1]) * symbols[2] * 1000;
            Assert.Equal(stamp.rewardType == DailyStampRewardType.CHIP ? stamp.totalRewardChip : spelt, Chips - before);
            // A chip stamp pays exactly the card's total; for the mini slot that total is the
            // upper bound.
            Assert.InRange(paid, 1, stamp.totalRewardChip);
        }
    }
}
