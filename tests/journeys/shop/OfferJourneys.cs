/*
 * Follows the shop's offers as they reach a player on leaving the shop or a slot, on the lobby
 * banner, on running out of chips and after an epic win. Client counters, server chips and the
 * clock are set directly, so that a journey gets to an offer without playing for it. Two helpers
 * do the common groundwork: one wins epically and returns with the offer open, the other leaves a
 * slot with a given count of spins. Steps within a journey depend on those before, because each
 * purchase or closed offer changes what comes next.
 */
using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class OfferJourneys
{
    const string Title = "tazzerin2";

    [Journey("shop-lobby-and-exit-offers")]
    static void OffersFollowThePlayersAgeAndSpending(Player player)
    {
        player.ToLobby().Tap(TopPannel.inst!.firstPurchaseShopBtn).Sees<FirstPurchaseShopPopup>().Shot("first-purchase").CloseTop();
        player.OpenShop().CloseTop().Sees<FirstSingleShopPopup>().Shot("starter").Choose("starter_3").Tap("StoreBuy").Sees<BuyResultPop>().ClosePopups();
        // Any first purchase uses up this offer, even though the starter pack was bought
        // elsewhere.
        Assert.False(TopPannel.inst.firstPurchaseShopBtn.Node.Active);

        LeaveASlotAfter(player, spins: 50).Sees<FirstSingleShopPopup>().Shot("second-starter").ClosePopups();

        // On to a Saturday after the starter offer's days.
        player.Clock.SkipWallTime(TimeSpan.FromDays(14 + (int)(DayOfWeek.Saturday - player.Clock.UtcNow.DayOfWeek)));
        // The skip comes to between 14 and 20 days. From a Wednesday it is 14 + (6 - 3) = 17, and
        // from a Saturday just 14.
        player.Relaunch().ReachLobby().PlayUntil(() => player.TopPopup is SaleShopPopup).Wait(1).Shot("sale");
        Assert.True(player.Find<SaleShopPopup>().eventBg.Node.Active);
        player.Tap("VipDetails").Wait(0.2).Shot("sale-details").CloseTop().Sees<NormalShopPopup>().ClosePopups();

        LeaveASlotAfter(player, spins: 50).Sees<FlashDealShopPopup>().Shot("flash-deal").ClosePopups();
        // One spin below the count that brings an offer, so nothing may open within three seconds.
        LeaveASlotAfter(player, spins: 49).Wait(3);
        Assert.Null(player.TopPopup);
        LeaveASlotAfter(player, spins: 50).Sees<DealOfTheDayShopPopup>().Shot("deal-of-the-day").ConfirmTop().Tap("StoreBuy").Sees<BuyResultPop>();
        player.ClosePopups();
        Assert.False(TopPannel.inst.dealOfTheDayShopBtn.Node.Active);
    }

    [Journey("shop-lobby-banner")]
    static void TheBannerSellsTheProductThatItShows(Player player)
    {
        var before = player.ToLobby().Control.Player.Chips;
        var banner = player.Find<LobbyBannerItemShop>();
        // The banner shares its place with others. The hit test at its centre waits until it is
        // the one in front, or the tap would land on a neighbour.
        player.WaitUntil(() => Input.HitTest(banner.Node.WorldPosition)?.Node == banner.Node, 60).Wait(1).Shot("banner");
        player.Tap(banner).Tap("StoreBuy").Sees<BuyResultPop>().ConfirmTop().SeesTheServersBalance();
        Assert.Equal(before + banner.shopItem.productInfo!.totalChip, player.Control.Player.Chips);
    }

    [Journey("shop-low-chip-reward-then-offers")]
    static void APlayerWithoutChipsGetsTheRewardBeforeAnyOffer(Player player)
    {
        player.ToLobby().Control.Change(call => call.Player.Chips = 0);
        // The button is tapped directly, as no spin can start without chips.
        player.Relaunch().Enter(Title).PlayUntilIdle().Tap(player.Panel.btnSpin);
        player.Sees<LowInChipRewardPopup>().ConfirmTop();
        player.Sees<FirstSingleShopPopup>().CloseTop().Sees<LowInChipShopPopup>().Shot("low-chips");
        player.Choose("refill_002").Tap("StoreBuy").Sees<BuyResultPop>().ConfirmTop().Spin().PlayUntilIdle();
        // The tap without chips must not be counted as a spin.
        Assert.Equal((1, 1), (player.Spins, player.Purchases()));
    }

    [Journey("shop-big-win-offer-banner")]
    static void ABigWinLeavesItsOfferOnABannerUntilTheTimeIsUp(Player player)
    {
        WinEpically(player, Title).Shot("big-win-offer").CloseTop().PlayUntilIdle().Shot("banner");
        player.Tap("Spin", holdSeconds: 1.5).Wait(0.5).Shot("auto-menu");
        // Each choice of the automatic spins must be reachable while the banner is out.
        Assert.All(CommonInfoPanel.AutoSpinCounts.ToArray(), count => Assert.True(player.CanTap($"Auto{count}"), $"{count} lies under the banner"));
        player.TapAt(Vector2.Zero).WaitUntilGone("AUTO SPIN");
        player.Tap("WinOfferToggle").WaitUntilGone("WinOfferBanner").Wait(0.5).Shot("slid-out");
        player.Tap("WinOfferToggle").WaitUntilShown("WinOfferBanner").Wait(0.5);

        // Read while the banner is out, since the node moves with it.
        var middle = player.Find<BigwinShopBanner>().enableBtn.Node.WorldPosition;
        // A drag puts the banner away, and must not also count as the tap that opens its offer.
        player.Drag(middle, middle + new Vector2(90, 0)).WaitUntilGone("WinOfferBanner");
        Assert.Null(player.TopPopup);

        player.Leave().Enter(Title).WaitUntilShown("WinOfferBanner").PlayUntilIdle();
        var slot = SlotBase.Instance!;
        // An offer is still running, so a second one must not open over it.
        slot.StartSequence(slot.ShowBigWinShopPopup(ShopType.JACKPOT_SHOP));
        Assert.Null(player.Wait(1).TopPopup);

        // Ten minutes end the offer, after which the next jackpot may bring a new one.
        player.Clock.SkipWallTime(TimeSpan.FromMinutes(10));
        player.WaitUntilGone("WinOfferBanner", 2);
        slot.StartSequence(slot.ShowJackpotPopup(JackpotType.JACKPOT_GRAND, 90_000_000));
        player.Sees<BigwinShopPopup>().Shot("jackpot-offer").CloseTop().Tap("WinOfferBanner").Sees<BigwinShopPopup>();
        player.ConfirmTop().Tap("StoreBuy").Sees<BuyResultPop>().ConfirmTop().WaitUntilGone("WinOfferBanner").Sees<VipLevelUpPop>().Tap("COLLECT").PlayUntilIdle();
    }

    [Journey("shop-big-win-offer-engine")]
    static void AnEngineTitleWaitsForItsOfferAndThenKeepsItOnTheBanner(Player player)
    {
        WinEpically(player, "hordavin").CloseTop().PlayUntilIdle().WaitUntilShown("WinOfferBanner").Shot("banner");
        // Inactive nodes are included, because the display for such a win is hidden while there is
        // none.
        var kind = Scenes.Find<NumberOfKindControl>(includeInactive: true)!.Node;
        Assert.True(DrawOrder.Of(kind).CompareTo(DrawOrder.Of(player.Find<BigwinShopBanner>().enableBtn.Node)) > 0, "the offer covers a win across the reels");
        player.Spin("epic-win").PlayUntilIdle();
        // After two epic wins there must be one request with these bytes in its body, so the
        // second win did not ask for a new offer.
        Assert.Single(player.Network.RequestsTo(NetworkApis.shopProductInfo), request => request.Body.AsSpan().IndexOf(":16"u8) >= 0);

        player.Tap("WinOfferBanner").Sees<BigwinShopPopup>().ConfirmTop().Tap("StoreBuy").Sees<BuyResultPop>().ConfirmTop();
        player.WaitUntilGone("WinOfferBanner").SeesTheServersBalance();
    }

    /// <summary>
    /// The level is set on the server before the relaunch, which loads it. Returns with the offer
    /// on top, one second after it opened.
    /// </summary>
    static Player WinEpically(Player player, string title)
    {
        player.ToLobby().Control.SetLevel(60);
        return player.Relaunch().Enter(title).Spin("epic-win").PlayUntil(() => player.TopPopup is BigwinShopPopup).Wait(1);
    }

    static Player LeaveASlotAfter(Player player, int spins)
    {
        player.Enter(Title).PlayUntilIdle();
        // Replaces real spins by setting the client's counter. It is set after entering and just
        // before leaving, so nothing played in between can change it.
        UserInfoBase.Instance.totalSlotSpinCount = spins;
        return player.Tap(TopPannel.inst!.btnToLobby!).ReachLobby();
    }
}
