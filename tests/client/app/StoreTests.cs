using Talvoro.Client;
using Talvoro.Device;

namespace Talvoro.Tests;

public sealed class StoreTests : IDisposable
{
    readonly TestGame game = new();
    readonly StandInLocalNotifications notifications = new();
    readonly StandInLinkOpener links = new();

    public StoreTests() => game.Game.Provide<ILocalNotifications>(notifications).Provide<ILinkOpener>(links).Provide(new ClientSettings());

    public void Dispose() => game.Dispose();

    [Fact]
    public void ShownCountsResetOnceInARunOnTheDaysFirstLogin()
    {
        var user = UserInfoBase.Instance;
        user.AddFirstSingleShopPopupShownCount();
        user.UpdateUserInfo(new UserInfo { is_today_first_login = true }, false);
        Assert.Equal(0, user.GetFirstSingleShopPopupShownCount());

        // The second update also says first login, yet the count stays at 1, because the reset
        // happens once in a run.
        user.AddFirstSingleShopPopupShownCount();
        user.UpdateUserInfo(new UserInfo { is_today_first_login = true }, false);
        Assert.Equal(1, user.GetFirstSingleShopPopupShownCount());
    }

    [Fact]
    public void ThinRecordsAreTakenWithoutHarm()
    {
        var user = UserInfoBase.Instance;
        // Start and next are equal, so the level's span is 0 and a plain division would be 0 / 0;
        // expPer must still be 0.
        user.UpdateUserInfo(new UserInfo { exp = 5, startExp = 5, nextExp = 5 }, false);
        // The list is out of order and stage 9 has no day, so the lookup below must go by stage
        // and day, not by place.
        user.UpdateDailyStampInfo(new DailyStampInfo { dailyStampList = [new() { stage = 2, day = 2 }, new() { stage = 9 }, new() { stage = 2, day = 1 }] });
        SlotData.Instance.vipJackpotInfoList = [new SlotJackpot()];
        AppSetting.Instance.UpdateSetting("17", new() { firstSingle = new() { subList = [7], baseSetting = new() { minSpinCount = 9 } } });

        Assert.Equal(0, user.expPer);
        Assert.Equal(1, user.GetStampData(2, 1)?.day);
        Assert.Null(user.GetStampData(1, 1));
        Assert.Empty(SlotData.Instance.vipJackpotInfoDic);
        Assert.Equal(9, AppSetting.Instance.FirstSingleMinSpinCount);
    }

    /// <summary>
    /// The start counts as near from 1,200 seconds before it. While the tournament runs, winnings
    /// of 100,000 divide JOINTO from PROCESSING. With 4 seconds left it is WAIT_EXPIRE, and at 0 it
    /// is EXPECTED again.
    /// </summary>
    [Theory]
    [InlineData(1201, 2000, 0, TournamentState.EXPECTED)]
    [InlineData(1200, 2000, 0, TournamentState.COMINGSOON)]
    [InlineData(-10, 100, 99_999, TournamentState.JOINTO)]
    [InlineData(-10, 100, 100_000, TournamentState.PROCESSING)]
    [InlineData(-10, 4, 100_000, TournamentState.WAIT_EXPIRE)]
    [InlineData(-10, 0, 100_000, TournamentState.EXPECTED)]
    public void ATournamentsStateFollowsTheClock(double startsIn, double endsIn, double won, TournamentState state)
    {
        var now = TimeUtil.CurrentTimeStamp;
        Assert.Equal(state, DataUtil.GetTournamentState(new() { startTime = now + startsIn, endTime = now + endsIn, totalwinchip = won }));
    }

    /// <summary>
    /// The two SHOP rows with a version show the limit: a banner that asks for 1.0.3 is kept, and
    /// one that asks for 1.0.4 is left out.
    /// </summary>
    [Theory]
    [InlineData("SHOP", "6", "", true)]
    [InlineData("SHOP", "1", "1.0.3", false)]
    [InlineData("SHOP", "1", "1.0.4", true)]
    [InlineData("EVENT", "abc", "", true)]
    [InlineData("FEATURE", "TOURNAMENT", "", true)]
    public void BannersThatDoNotApplyAreLeftOut(string type, string subType, string minVersion, bool leftOut) =>
        Assert.Equal(leftOut, DataUtil.IsInvalid(new BannerInfo { action_type = type, action_sub_type = subType, minVersion = minVersion }));

    [Fact]
    public void TheSecondWelcomeGiftGetsFiveRemindersAndThePlanIsNeverDoubled()
    {
        game.Game.Provide<INativeBridge>(new StandInNativeBridge(game.Folder));
        Settings.IsNotiOn = true;
        var opens = TimeUtil.CurrentTimeStamp + 3600;
        DataBase.Instance.RewardList = [new() { rewardName = RewardName.JOIN_DAY_2, openTime = opens, closeTime = opens + 86400 }];
        game.Game.SetPaused(true);

        // The gift opens in 60 minutes and closes 1,440 later, at 1,500, so the delays run from
        // the opening to ten minutes before the close. The whole list is compared, so a reminder
        // planned twice would fail.
        Assert.Equal([60, 1490, 1440, 780, 90], notifications.Scheduled.Select(reminder => reminder.Delay.TotalMinutes));
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebLinksAndTheConfiguredSchemesOpen(string link, bool opens)
    {
        CommonUtil.OpenUrl(link);
        // A refused link is not passed on, which leaves Opened empty.
        Assert.Equal(opens, links.Opened.Count == 1);
    }
}
