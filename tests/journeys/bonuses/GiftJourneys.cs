/*
 * Plays the gift and bonus popups from launch to payout and checks the chip balance as it goes.
 * The first two journeys keep a running total in chips, raise it by the gift just taken and hand
 * it to HoldsChips, so a gift paid twice or not at all fails at once. Later steps rely on the
 * balance, clock and spent gifts left by earlier ones, so their order matters.
 */
using Talvoro.Client;
using Talvoro.Server;
using static Talvoro.Pilot.BonusSteps;

namespace Talvoro.Pilot;

static class GiftJourneys
{
    const string CouponLink = $"talvoro://open?coupon={GiftCouponFeature.Code}";

    [Journey("bonus-new-player-two-days")]
    static void ANewcomerIsWelcomedAndGetsTwoJoinGifts(Player player)
    {
        // Joining a minute before midnight lets the second gift open while its popup is up.
        player.Clock.SkipWallTime(TimeSpan.FromDays(1) - player.Clock.UtcNow.TimeOfDay - TimeSpan.FromMinutes(1));
        var chips = player.ReachLobby().Control.Player.Chips;
        player.Confirm(player.Meet<WelcomePopup>("welcome")).HoldsChips(chips += GiftFeature.WelcomeChips);
        player.CloseUntil<JoinRewardPopup>().Meet<JoinRewardPopup>("day1");
        player.Tap("COLLECT").HoldsChips(chips += TimedRewardFeature.FirstDayChips).Shot("waiting");
        // The first gift is spent and the second waits for the new day, so the button must not
        // answer yet.
        Assert.False(player.CanTap("COLLECT"));
        player.Tap("Close").Wait(1).Shot("lobby").Tap("JoinGift");

        var join = player.Find<JoinRewardPopup>();
        // The clock was moved to 23:59, so midnight, and the second gift with it, falls within
        // these 60 seconds.
        player.WaitUntil(() => player.CanTap("COLLECT"), seconds: 60).Shot("day2");
        player.Confirm(join).HoldsChips(chips + TimedRewardFeature.SecondDayChips);
        Assert.False(player.Shows("JoinGift"));
    }

    [Journey("bonus-time-bonus-and-returning-gifts")]
    static void TheTimeBonusReturnsAndSoDoesThePlayer(Player player)
    {
        player.ReachLobby().Confirm(player.Find<WelcomePopup>()).ClosePopups();
        // Read after the welcome gift is taken, so the total already contains it.
        var chips = player.Control.Player.Chips;
        // The button then counts down from an hour, and 59:56 comes up about four seconds in.
        player.Shot("ready").Tap("TimeBonusCollect").HoldsChips(chips += 55_000).WaitUntilShown("59:56").Shot("waiting");
        player.Clock.SkipWallTime(TimeSpan.FromHours(1));
        player.Tap("TimeBonusCollect").HoldsChips(chips += 55_000);

        // Has to be sent before the player comes back: showAtStart brings it up at the next
        // launch, where it is met ahead of the coupon and the welcome-back gift.
        player.Control.Change(call => Inbox.Send(call, InboxType.APP_UPDATE_REWARD, 40_000, showAtStart: true));
        player.ComeBack(days: 6, CouponLink).WaitUntilShown("Update Completed!");
        player.Confirm(player.Meet<RewardPopup>("reward")).HoldsChips(chips += 40_000);
        player.Confirm(player.Meet<CouponPopup>("coupon")).HoldsChips(chips += GiftCouponFeature.Chips);
        player.Confirm(player.Meet<WelcomeBackPopup>("welcome-back")).HoldsChips(chips += GiftFeature.WelcomeBackChips);

        player.Relaunch(CouponLink).ReachLobby().WaitUntilShown("You already Collected the BONUS").ClosePopups();
        // Opens the popup directly with the spent code, so this refusal comes from pressing
        // COLLECT and not from the link.
        Create<CouponPopup>(Popup.COUPON_POPUP).SetInfoAndShow(new() { couponCode = GiftCouponFeature.Code }, false);
        player.Tap("COLLECT").WaitUntilShown("ALREADY COLLECTED").Wait(0.5).Shot("already").ClosePopups();
        Create<RewardPopup>(Popup.REWARD_POPUP).SetInfoAndShow(new() { key = "1" }, false);
        player.Tap("COLLECT").WaitUntil(() => PopupManager.Instance.Queue.OfType<SimplePopup>().Any(popup => popup.title == "Sorry!"));

        // None of the three refusals may pay, so the total still stands where the welcome-back
        // gift left it.
        player.ClosePopups().HoldsChips(chips);
        Create<WebglGrandOpenPopup>(Popup.WEBGL_GRAND_OPEN_POPUP).SetInfoAndShow(new() { id = 1, rewardChip = 500_000 });
        player.Confirm(player.Meet<WebglGrandOpenPopup>("grand-open")).HoldsChips(chips + 500_000);

        player.Control.Change(call =>
        {
            call.State<VipStatus>().Points = 100;
            Inbox.Send(call, InboxType.MONTHLY_BONUS, 125_000, showAtStart: true);
        });
        player.ComeBack(days: 5).CloseUntil<MonthlyBonusPopup>().Meet<MonthlyBonusPopup>("monthly");
        Assert.True(player.Shows("125,000 MONTHLY BONUS") && player.Shows("= 1/2 OF 250,000 MONTHLY BONUS"));
    }

    [Journey("bonus-level-up-milestone")]
    static void AMilestoneFollowsItsLevelUpAndAnEmptyPurseIsRefilled(Player player)
    {
        // One point short of level 20, so the first experience earned brings the level-up.
        player.ToLobby().Control.Change(call => (call.Player.Level, call.Player.Exp) = (19, Levels.StartExp(20) - 1));
        player.Enter(Constant.TAZZERIN2).Spin().PlayUntil(() => player.TopPopup is LevelUpPopup);
        var levelUp = player.Meet<LevelUpPopup>("level-up");
        Assert.Equal(("20", Chips(Levels.Reward(20))), (levelUp.levelLabel.Text, levelUp.bonusChipLabel.Text));
        var milestone = player.Confirm(levelUp).Meet<MilestoneRewardPopup>("milestone");
        Assert.Equal((Chips(Levels.MilestoneReward(20)), "30 Level"), (milestone.chipLabel.Text, milestone.nextLevelLabel.Text));
        player.WaitUntil(() => !milestone.IsAlive(), seconds: 5).PlayUntilIdle().Leave();

        // From an empty purse the spin can't be paid for, and the balance after the refill is
        // exactly LowChips.
        player.Control.Change(call => call.Player.Chips = 0);
        player.Enter(Constant.TAZZERIN2).Tap("SPIN");
        player.Confirm(player.Meet<LowInChipRewardPopup>("low-chips")).ClosePopups().HoldsChips(TimedRewardFeature.LowChips);
    }

    /// <summary>
    /// The cast throws when the path builds another type of popup, so T and path must agree.
    /// </summary>
    static T Create<T>(string path) where T : PopupBase => (T)PopupManager.Instance.CreatePopup(path);
}
