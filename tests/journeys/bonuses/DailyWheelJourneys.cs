/*
 * These journeys play the daily wheel in its newer and older forms, free and paid, and hold that
 * the sector under the pin, the total on screen and the server's balance agree. The day of the
 * last spin and the streak are set on the server, while the client keeps its own isDailyWheelDone
 * flag; some journeys make the two disagree on purpose. OffTheWheel spoils the next free spin, and
 * OpenOlderWheel opens the older popup directly.
 */
using Talvoro.Client;
using Talvoro.Device;
using Talvoro.Server;
using static Talvoro.Pilot.BonusSteps;

namespace Talvoro.Pilot;

static class DailyWheelJourneys
{
    [Journey("bonus-daily-wheel-then-paid")]
    static void EveryWheelLandsOnThePrizeThatIsPaid(Player player)
    {
        player.ToLobby().Control.Change(call =>
        {
            // A last spin yesterday with a streak of 2 makes today's spin the third day in a row.
            call.State<VipStatus>().Points = 500;
            (call.State<DailyWheelState>().LastSpin, call.State<DailyWheelState>().Streak) = (call.Today.AddDays(-1), 2);
        });
        var chips = (double)player.Control.Player.Chips;
        player.Tap("MoreBonuses").Shot("panel").Tap("DAILY WHEEL").Wait(1.2).Shot("free").Tap("SpinWheel");

        // The third day of a streak adds 30%, and Silver adds 50%.
        var win = player.LandedPrize();
        // Both bonuses are taken from the prize itself and added, not multiplied: 100,000 becomes
        // 100,000 * (1 + 0.3 + 0.5) = 180,000.
        player.Shot("landed").WaitUntilShown(Chips(win * 1.8)).Shot("breakdown");
        player.Confirm(player.Find<DailyWheelFree>()).HoldsChips(chips + win * 1.8).Shot("offer");

        // The balance is read again so that the sum below measures the bought wheels alone.
        chips = player.Control.Player.Chips;
        player.Tap("BuyWheels3").Tap("StoreBuy");
        var bought = player.Find<DailyWheelPurchased>();
        var total = 0.0;
        // The wheels become active one after another, so each must be waited for before its prize
        // is read. The second is skipped, to show that a skipped wheel still stops on the prize it
        // pays.
        foreach (var (index, wheel) in bought.wheels.Index())
        {
            player.WaitUntil(() => wheel.Node.Active).Wait(1).Shot($"paid{index + 1}");
            total += (index == 1 ? player.Tap("SKIP") : player).LandedPrize();
        }

        player.WaitUntil(() => bought.aniTotalResult.Enabled).Shot("total");
        Assert.Equal(Chips(total), bought.lbTotalWinChip.Text);
        // With the free and the bought wheels both used, tapping WHEEL once more must open
        // nothing.
        player.Confirm(bought).HoldsChips(chips + total).Tap("WHEEL").Wait(1);
        Assert.Null(player.TopPopup);
    }

    [Journey("bonus-daily-wheel-skip-and-refused")]
    static void ASkipLandsAtOnceAndTroubleNeverTrapsThePlayer(Player player)
    {
        // The spoiled reply never reached the server's own count, so today's free spin is still to
        // be had for the skip below.
        OffTheWheel(player.ToLobby()).Tap("WHEEL").Tap("SpinWheel").WaitUntilShown("4,567").ClosePopups();

        var chips = player.Control.Player.Chips;
        player.Tap("WHEEL").Tap("SKIP");
        var skippedAt = player.Clock.Seconds;
        // The first day of a streak adds 10%, so 25,000 becomes 27,500. Rounding gives the whole
        // chips that the screen and the balance hold.
        var total = Math.Round(player.LandedPrize() * 1.1);
        player.WaitUntilShown(Chips(total));
        Assert.InRange(player.Clock.Seconds - skippedAt, 0, 3);
        player.Confirm(player.Find<DailyWheelFree>()).HoldsChips(chips + total);

        // Another device has used today's wheels, which this one has not heard.
        player.Control.Change(call => call.State<DailyWheelState>().LastPaidSpin = call.Today);
        player.Tap("BuyWheels1").Wait(1).Tap("Close").WaitUntilShown("Daily Super Chance Product can be Purchase only once per day").ClosePopups();
        // The flag is cleared by hand because the client knows that it has spun and would not open
        // the wheel. The refusal then has to come from the server, and the balance must not move.
        UserInfoBase.Instance.isDailyWheelDone = false;
        player.Tap("WHEEL").WaitUntilShown("Already Received!").Tap("OK").HoldsChips(chips + total);
        Assert.Null(player.TopPopup);
    }

    [Journey("bonus-daily-wheel-closed-unspun")]
    static void TheCloseButtonLeavesTheWheelUnspun(Player player)
    {
        player.ToLobby().Control.Change(call => call.State<DailyWheelState>().LastSpin = call.Today.AddDays(-1));
        UserInfoBase.Instance.isDailyWheelDone = false;
        var chips = player.Control.Player.Chips;
        player.Tap("WHEEL").Wait(1).Shot("open");
        var panel = player.Find<DailyWheelFree>();
        player.Tap(panel.closeBtn!).Wait(0.2).Shot("closing").WaitUntil(() => !panel.IsAlive());
        // The four seconds give a spin that was started by mistake time to pay out and be noticed.
        player.Wait(4).HoldsChips(chips);
        Assert.False(UserInfoBase.Instance.isDailyWheelDone);
        Assert.Null(player.TopPopup);
    }

    [Journey("bonus-daily-wheel-server-gone")]
    static void AServerLostUnderTheWheelLetsThePlayerOnAndTheWheelPaysOnceItIsBack(Player player)
    {
        var chips = (double)player.ToLobby().Control.Player.Chips;
        player.Tap("WHEEL").Wait(1.2);

        // Another lobby request gives up first, so the spin's own re-sends meet the network popup.
        player.Network.Spoil("/api/", Fault.LostRequest);
        NetworkManager.Instance.Request(NetworkApis.lobbyInbox);
        player.Wait(0.2).Tap("SpinWheel").WaitUntilShown("Connection Lost").Wait(1).Shot("lost");
        // The network popup must lie above the wheel, or its OK could not be tapped.
        Assert.IsType<SimplePopup>(player.TopPopup);

        // Its answer takes down the wheel, which waits for a reply that will never come.
        player.Network.Mend();
        player.Tap("OK").WaitUntil(() => Scenes.Find<DailyWheelNew>() is null, what: "the wheel to let go").ClosePopups();
        Assert.Equal(SceneControll.SCENE_LOBBY, Scenes.CurrentName);
        // The lost spin must not be marked as done, or the player could not open the wheel again
        // for the prize still owed.
        Assert.False(UserInfoBase.Instance.isDailyWheelDone);

        player.Tap("WHEEL").Wait(1.2).Tap("SpinWheel");
        // The bonus is again that of a first day, since the lost spin did not count on the server.
        var total = Math.Round(player.LandedPrize() * 1.1);
        player.WaitUntilShown(Chips(total)).Shot("back").Confirm(player.Find<DailyWheelFree>()).HoldsChips(chips + total);
    }

    [Journey("bonus-older-wheel")]
    static void TheOlderWheelLandsOnItsPrizesToo(Player player)
    {
        var chips = (double)OffTheWheel(player.ToLobby()).Control.Player.Chips;
        // The older wheel spins by itself once it is open, so no tap on a spin button follows here
        // or below.
        var popup = OpenOlderWheel();
        player.WaitUntilShown("4,567").Tap(popup.lv0.btnCollect).WaitUntilShown("BuyWheels1").Wait(1.5).Tap("Close").WaitUntil(() => !popup.IsAlive());

        popup = OpenOlderWheel();
        player.Wait(1.5).Shot("free").WaitUntilShown("YOU WON!");
        var total = Math.Round(player.PrizeUnderPin() * 1.1);
        player.WaitUntilShown(Chips(total)).Shot("result").Tap(popup.lv0.btnCollect).HoldsChips(chips += total).Wait(1.2).Shot("offer");

        player.Tap("BuyWheels2").Tap("StoreBuy").WaitUntilShown("WHEEL 1").Wait(0.8).Shot("paid").WaitUntilShown("NEXT WHEEL!");
        // The first prize has to be read while NEXT WHEEL! is shown, because afterwards the pin
        // belongs to the second wheel. The paid total is the plain sum, without the streak's 10%.
        total = player.PrizeUnderPin();
        total += player.WaitUntilShown("WHEEL 2").WaitUntilShown("YOU WON!").Wait(0.5).Shot("total").PrizeUnderPin();
        Assert.Equal(Chips(total), popup.lv123.labelTotal.Text);
        player.Tap(popup.lv123.btnCollect).HoldsChips(chips + total);
        Assert.Null(player.TopPopup);
    }

    [Journey("bonus-shared")]
    static void AConnectedPlayerSharesTheWheelAndTheStamp(Player player)
    {
        player.Tap("CONNECT").Tap(PracticeIdentity.Roster[1].Name).WaitForScene(SceneControll.SCENE_LOBBY).ToLobby();
        player.Tap("WHEEL").Tap("SKIP").WaitUntil(() => player.CanTap("ShareToggle")).Wait(1).Tap("ShareToggle").Shot("wheel");
        player.Tap(player.Find<DailyWheelFree>().confirmBtn!).Tap("POST").Wait(1).ClosePopups();

        // The choice is remembered.
        player.Tap("STAMPS").Tap("DAY 1").WaitUntilShown("STAMPED!").Wait(1).Shot("stamp").Tap(player.Find<DailyStampPop>().btnCollect).Tap("POST").Wait(1);
        var shares = Player.StandIn<IAttribution, StandInAttribution>().Events.Where(tracked => tracked.Token == AttributionEvents.FACEBOOK_SHARE);
        // One share each, the wheel before the stamp, shows that both posts were counted and
        // neither twice.
        Assert.Equal([$"{ShareType.DAILY_WHEEL_FAMILY}", $"{ShareType.DAILY_STAMP_FAMILY}"], shares.Select(share => share.CallbackParameters["shareType"]));
    }

    /// <summary>The next free spin wins a prize that no sector carries.</summary>
    static Player OffTheWheel(Player player)
    {
        // The wheel logs an error for a prize it cannot find, so that error is announced first.
        // The reply is spoiled once, and it must be set before the spin is asked for.
        player.ExpectError("carries the prize 123").Network
            .Spoil(NetworkApis.lobbySpinDailywheel, Fault.Reply("""{"spin_result_chip":[123],"total_chip":4567}"""), 1);
        return player;
    }

    /// <summary>
    /// Each call makes a new popup, so a caller must use the latest one returned for its taps and
    /// checks.
    /// </summary>
    static DailyWheel OpenOlderWheel()
    {
        var popup = (DailyWheel)PopupManager.Instance.CreatePopup(DailyWheel.TemplatePath);
        popup.ShowWheel(DailyWheel.WheelMode.lv0, null, bShowGachaPopupAuto: true, bOpenedAtLobbyInit: false);
        return popup;
    }
}
