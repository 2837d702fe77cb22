/*
 * Follows purchases from the shop through the store to the credited chips, both when all goes well
 * and when they are cancelled, refused or cut off at some point. A purchase takes an order from
 * the server, a payment in the store and a claim that credits the chips. The store keeps a paid
 * purchase as pending until it is settled, and the next start of the game takes it up again. The
 * journeys therefore compare the server's chips and count of purchases with the figures before,
 * and look for an empty pending list. Faults, store outcomes and relaunches are placed between the
 * steps to part them.
 */
using Talvoro.Client;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class PurchaseJourneys
{
    [Journey("shop-buy-with-coupon-vip-chain")]
    static void ACouponAddsItsShareAndThePopupsFollowInOrder(Player player)
    {
        // Three stamps are on the card beforehand, so that the purchase below completes it and
        // brings the prize.
        player.ToLobby().Control.Change(call => Enumerable.Range(0, 3).ToList().ForEach(_ => call.State<MileageCard>().Stamp(call, 1_000_000)));
        var before = player.Control.Player.Chips;

        player.OpenShop().WaitUntilShown("60,000,000").Shot("popular");
        player.Tap("HIGH ROLLER").Wait(1).Shot("high-roller").Tap("POPULAR");
        player.Tap("OpenCoupons").Wait(0.5).Shot("coupons");
        // The first price shown uses the coupon of 50 percent: 40,000,000 * 1.5 = 60,000,000. The
        // one of 20 percent makes it 48,000,000.
        player.Tap(Scenes.FindAll<ShopCouponControl>().Single(coupon => coupon.CouponInfo.rate == 20)).WaitUntilShown("48,000,000");
        // The button works as a switch. The first tap takes the coupon off the prices, and the
        // second puts it back for the purchase.
        player.Tap("USE COUPON").WaitUntilGone("48,000,000").Wait(0.5).Shot("no-coupon").Tap("USE COUPON");
        player.Choose("coins_020").WaitUntilShown("StoreBuy").Shot("store").Tap("StoreBuy");

        player.Sees<BuyResultPop>().Shot("result");
        Assert.True(player.Shows("48,000,000"));
        // The shown balance stays at the old figure until the result is confirmed.
        Assert.Equal(before, TopPannel.inst!.currentBalance);
        player.ConfirmTop().Sees<VipLevelUpPop>().Tap("COLLECT").Sees<VipFreepassPop>().Tap("COLLECT");
        player.Sees<RewardPopup>().Shot("stamp-prize").ConfirmTop().ClosePopups().SeesTheServersBalance();

        const int Pack = 48_000_000, BronzeBonus = 500_000, StampPrize = 3_000_000 + 4_000_000;
        // The pack, the bonus for the new rank and the stamp prize add 55,500,000 in all.
        Assert.Equal(before + Pack + BronzeBonus + StampPrize, player.Control.Player.Chips);
        Assert.Empty(Shopper.Store.Pending);

        player.OpenShop().Shot("bronze").Choose("coins_002").Tap("StoreBuy").Sees<BuyResultPop>().Shot("result-with-bonus");
        // The shares multiply and are not added: 2,400,000 * 1.1 = 2,640,000, and that * 1.5 =
        // 3,960,000. Adding them would give 3,840,000.
        Assert.True(player.Shows("3,960,000"), "2,400,000, a tenth for the rank, and half for the coupon that was left");
        player.ConfirmTop().ClosePopups().OpenShop().WaitUntilShown("NO COUPONS").SeesTheServersBalance();
    }

    [Journey("shop-result-left-or-overtaken")]
    static void APurchaseReachesTheShownBalanceOnceHoweverItsResultIsLeft(Player player)
    {
        // The result is closed here and dismissed with Back on the next line. Both ways must bring
        // the shown balance up to the server's.
        BuyAPack(player.ToLobby()).CloseTop().SeesTheServersBalance().ClosePopups();
        BuyAPack(player).Press(Key.Back).SeesTheServersBalance().ClosePopups();

        // Any ordinary reply shows the stored chips, before the coins have flown.
        BuyAPack(player);
        UserInfoBase.Instance.UpdateInboxData();
        // The balance is compared again after the confirmation, as coins that fly late must not be
        // added a second time.
        player.SeesTheServersBalance().ConfirmTop().Wait(2).SeesTheServersBalance();

        static Player BuyAPack(Player player) => player.OpenShop().Choose("coins_002").Tap("StoreBuy").Sees<BuyResultPop>();
    }

    [Journey("shop-coupon-expires")]
    static void TheNextCouponTakesOverFromOneThatRunsOut(Player player)
    {
        player.ToLobby().Control.Change(call => ShopCoupons.Give(call, 100, TimeSpan.FromSeconds(5)));
        // The new coupon doubles 120,000,000 to 240,000,000. When its five seconds are over, the
        // one of 50 percent takes over with 180,000,000.
        player.OpenShop().WaitUntilShown("240,000,000", 1).WaitUntilShown("180,000,000", 6);
        Assert.Equal("2", player.Find<NormalShopCoupon>().couponCountLabel.Text);
    }

    [Journey("shop-buy-cancelled")]
    static void APurchaseThatIsNotPaidChangesNothing(Player player)
    {
        var before = player.ToLobby().Control.Player.Chips;
        player.OpenShop().Choose("coins_005").Tap("StoreCancel").Wait(1);
        foreach (var outcome in new[] { StoreOutcome.Failed, StoreOutcome.Unavailable })
        {
            // A queued outcome answers in place of the player, so these rounds need no tap in the
            // store.
            Shopper.Store.Outcomes.Enqueue(outcome);
            player.Choose("coins_005").Wait(1);
        }

        Assert.IsType<NormalShopPopup>(player.TopPopup);
        // The cancelled payment and the two failed ones must each tell the server.
        Assert.Equal(3, player.Network.RequestsTo(NetworkApis.purchaseCancel).Count);

        // Here the order itself is refused, before the store is asked for money.
        player.Network.Spoil(NetworkApis.productInit, Fault.Refusal(), times: 1);
        player.Choose("coins_005").Sees<SimplePopup>().Shot("not-charged").ClosePopups();
        Assert.Equal((before, 0), (player.Control.Player.Chips, player.Purchases()));
        // Both coupons are still usable, so an unpaid order does not use one up.
        Assert.Equal(2, player.Control.Read(ShopCoupons.Usable).Count);
    }

    [Journey("shop-buy-interrupted-credited-after-restart")]
    static void APaidPurchaseOutlivesFailuresUntilItIsCredited(Player player)
    {
        var before = player.ToLobby().Control.Player.Chips;
        // Set without a limit, so the claim is also refused during the first relaunch and the
        // purchase stays pending.
        player.Network.Spoil("/store/receive/", Fault.Refusal());
        player.OpenShop().Choose("coins_005").Tap("StoreBuy").WaitUntilShown("PURCHASE DELAYED").Wait(1).Shot("delayed");
        // The message has to be answerable at once, and not lie under a cover that still waits for
        // the claim.
        player.WaitUntil(() => player.CanTap("OK"), seconds: 1);

        player.Relaunch().ToLobby();
        Assert.Single(Shopper.Store.Pending);
        Assert.Equal(before, player.Control.Player.Chips);

        player.Network.Mend();
        // With the fault gone, a plain start is enough to credit the purchase, without any action
        // by the player.
        player.Relaunch().ToLobby().SeesTheServersBalance();
        Assert.Empty(Shopper.Store.Pending);
        Assert.Equal(before + 10_500_000, player.Control.Player.Chips);

        // The re-send of a claim whose reply was lost is refused as done, which settles the purchase too.
        player.Network.Spoil(NetworkApis.productReceive, Fault.LostReply, times: 1);
        player.OpenShop().Choose("coins_002").Tap("StoreBuy").WaitUntilShown("PURCHASE DELAYED").ClosePopups().SeesTheServersBalance();
        Assert.Empty(Shopper.Store.Pending);

        player.Control.Change(call => call.Push(call.Player, new() { messageType = MessageType.TYPE_PAYMENT_HOOK }));
        player.Wait(1).Shot("hook").Tap(player.Find<TooltipDelayedPurchase>());
    }

    [Journey("shop-buy-credited-exactly-once")]
    static void APurchaseIsCreditedOnceWhereverItIsCutOff(Player player)
    {
        (string Cut, Fault Fault, Func<bool> Reached)[] cuts =
        [
            ("as the store charges", Fault.None, () => Shopper.Store.Pending.Count > 0),
            ("with the claim under way", Fault.LostRequest, () => player.Network.RequestsTo(NetworkApis.productReceive).Count > 0),
            ("with the reply under way", Fault.Late(5), () => player.Network.RequestsTo(NetworkApis.productReceive).Count > 0),
            ("after a lost reply", Fault.LostReply, () => player.Shows("PURCHASE DELAYED")),
            ("after half a reply", Fault.Truncated, () => player.Shows("PURCHASE DELAYED")),
            ("at the result", Fault.None, () => player.TopPopup is BuyResultPop),
        ];
        player.ToLobby();
        foreach (var (cut, fault, reached) in cuts)
        {
            var (chips, purchases) = (player.Control.Player.Chips, player.Purchases());
            // Two of the conditions count claims, and requests left from the round before would
            // fulfil them at once.
            player.Network.Requests.Clear();
            player.Network.Spoil(NetworkApis.productReceive, fault, times: 1);
            // Switches off the coupon that the shop applies by itself, so each round credits the
            // plain 2,400,000.
            player.OpenShop().Tap("USE COUPON");
            Shopper.Store.Outcomes.Enqueue(StoreOutcome.Success);
            // Waits for the moment named by the cut, for at most 120 seconds. The name tells which
            // round failed.
            player.Choose("coins_002").WaitUntil(reached, 120, cut);

            // With no points the rank, and so the pack's size, stays the same throughout.
            player.Network.Mend();
            // Killing the game leaves it no chance to finish its work, so the new start has to
            // settle whatever is open.
            player.Relaunch(kill: true).ToLobby().Control.Change(call => call.State<VipStatus>().Points = 0);
            // The name stands on both sides so that a failed comparison shows it. Chips and
            // purchases must each have grown by one pack, neither missing nor doubled.
            Assert.Equal((cut, chips + 2_400_000, purchases + 1), (cut, player.Control.Player.Chips, player.Purchases()));
            Assert.Empty(Shopper.Store.Pending);
        }
    }

    [Journey("shop-buy-cut-off-before-and-after")]
    static void AnUnpaidOrderGivesNothingAndAPaidWheelOutlivesACutRecovery(Player player)
    {
        var chips = player.ToLobby().Control.Player.Chips;
        // The reply takes five seconds and the game is killed after one, so the order is never
        // answered. The next order is cut off with the store open but unpaid.
        player.Network.Spoil(NetworkApis.productInit, Fault.Late(5), times: 1);
        player.OpenShop().Choose("coins_002").Wait(1).Relaunch(kill: true).ToLobby();
        player.OpenShop().Choose("coins_002").WaitUntilShown("StoreBuy").Relaunch(kill: true).ToLobby();
        Assert.Equal((chips, 0), (player.Control.Player.Chips, player.Purchases()));

        // Marks today's free spin as used, which leaves the wheels that are bought.
        player.Control.Change(call => call.State<DailyWheelState>().LastSpin = call.Today);
        player.Network.Spoil(NetworkApis.dailywheelReceive, Fault.LostRequest);
        player.Relaunch().ToLobby().Tap("WHEEL").Tap("BuyWheels1").Tap("StoreBuy").Wait(1);
        player.Network.Mend();
        // The first start after the kill has its recovery cut off by half a reply, and the second
        // has to complete it.
        player.Network.Spoil(NetworkApis.receiveReceipt, Fault.Truncated, times: 1);
        player.Relaunch(kill: true).ToLobby().Relaunch(kill: true).ToLobby().SeesTheServersBalance();

        // The prize is drawn by chance, so the gain is checked against the faces of the first paid
        // wheel.
        Assert.Contains(player.Control.Player.Chips - chips, DailyWheelFaces.Paid[0]);
        Assert.Equal(1, player.Purchases());
        Assert.Empty(Shopper.Store.Pending);
    }

    [Journey("shop-buy-on-the-web")]
    static void TheCanvasPaymentIsCreditedWithoutTheStore(Player player)
    {
        var before = player.ToLobby().Control.Player.Chips;
        var product = DataBase.Instance.GetProductByIdtail("coins_002")!;
        var order = new InitProductRequestData("webgl", product, 0).ToString();
        // Places the order by hand, and on the reply hands its address, quantity and request id to
        // the payment on the web.
        NetworkManager.Instance.Request(NetworkApis.productInit, order, reply =>
        {
            var opened = Json.Parse<PayRequestResult>(reply);
            IAPManager.Instance.BuyWebglProduct(product, opened.product_url, opened.quantity, opened.request_id);
        });

        player.Tap("StoreBuy").Sees<BuyResultPop>().ConfirmTop().SeesTheServersBalance();
        // No coupon is applied on this path, so the pack comes to its plain size.
        Assert.Equal(before + 2_400_000, player.Control.Player.Chips);
    }
}
