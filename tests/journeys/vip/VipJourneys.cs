/*
 * Plays the VIP features as a player meets them: the wheel, the status and shop popups, the gate,
 * the welcome back and the plain stage. A journey usually sets the server's state through
 * player.Control or AsVip, taps its way through the client, and compares what is shown with
 * VipTable or with the server's chips. Journeys are found by the name in their attribute. The
 * helpers at the end return the Player so that steps chain, and they rely on the screen that the
 * step before left, as ToVipRoom does on the lobby.
 */
using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class VipJourneys
{
    const int Gold = 3;

    [Journey("vip-wheel-fill-spin-jackpot")]
    static void StakesFillAWheelThatPaysOnceAndLandsOnItsPrize(Player player)
    {
        var (wheel, mega) = (VipTable.Wheels[0], VipTable.Wheels[1]);
        player.AsVip(Gold).Control.Change(call =>
        {
            call.Player.Chips = 900_000_000;
            VipWheelGauge.Of(call, 1).Points = (long)wheel.maxWheelPoint * 3 - 1;
            VipWheelGauge.Of(call, 2).Points = (long)mega.maxWheelPoint * mega.maxMultiply;
        });
        player.Control.SetLevel(200);
        player.Relaunch().ToLobby().EnterVipSlot();
        var banner = player.Find<VipWheelBanner>();
        // The number of bet levels bounds the loop, so a panel that stops answering leads to a
        // failed assertion and not to endless tapping.
        for (var taps = 0; taps < BetLadder.Standard.LevelCount && player.Panel.totalBet < mega.minTotalBet; taps++)
            player.Tap("panel_plus");
        Assert.Equal(("5x", "ingame_vip_wheel_font_mega"), (banner.multiplyLabel.Text, banner.jackpotTypeSprite.SpriteName));
        // Below the second wheel's minimum bet the banner turns to the first wheel, whose gauge is
        // one point short of three fills. Were a fill 100 points, it would hold 299, which counts
        // as 2x, and the next point would make it 3x.
        for (var taps = 0; taps < BetLadder.Standard.LevelCount && player.Panel.totalBet >= mega.minTotalBet; taps++)
            player.Tap("panel_minus");
        Assert.Equal("2x", banner.multiplyLabel.Text);
        player.Spin().PlayUntilIdle();
        Assert.Equal("3x", banner.multiplyLabel.Text);
        player.Shot("banner").Drag(banner.wheelBtn.Node.WorldPosition, banner.wheelBtn.Node.WorldPosition + new Vector2(80, 0));
        player.WaitUntil(() => !banner.wheelBtn.Node.Active).Shot("banner-hidden").Tap("VipWheelToggle");

        player.Tap("VipWheelButton").WaitUntilShown("X3").Wait(1).Shot("select").Tap("SelectWheel3").Wait(1.2).Shot("empty");
        Assert.False(player.CanTap("SPIN"));
        // The jackpot is arranged before the spin, and the chips are read after the last stake, so
        // the difference checked below is the wheel's prize alone.
        player.Control.ForceVipWheelJackpot();
        var chips = player.Control.Player.Chips;
        player.Tap("BACK").Tap("SelectWheel1").Wait(1.2).Shot("ready");
        Assert.NotNull(player.Find<VipWheelRollPage>().prevWinFace.Picture);
        // The resting rotation is not brought back into one turn, so a jackpot ends a full 360
        // degrees beyond its sector's own angle.
        Assert.Equal(360 + VipWheelFaces.JackpotAngle, SpinWheel(player, 1), 0.1);
        player.Shot("jackpot-sector").WaitUntilShown("JACKPOT!").Wait(1).Shot("jackpot").Tap("COLLECT").PlayUntilIdle();
        Assert.Equal(chips + 3 * wheel.maxViewJackpotChip, player.Control.Player.Chips);

        player.Tap("VipWheelButton").Tap("SelectWheel1").WaitUntilShown("18,000,000").Shot("winner");
        Assert.False(player.CanTap("SPIN"));
        chips = player.Control.Player.Chips;
        player.Tap("BACK").Tap("SelectWheel2").Wait(1.2);
        var angle = (int)MathF.Round(WheelRoll.ClampAngle(SpinWheel(player, 2)));
        // A stop may differ from the angle by whole turns: 370 matches 10, as 360 % 360 is 0.
        // Single fails the journey when no face matches and also when two do.
        var prize = VipWheelFaces.Of(2).Single(face => face.Angles.Any(stop => (stop - angle) % 360 == 0));
        player.Shot("landed").WaitUntilShown("COLLECT").Wait(1).Shot("result");
        Assert.Equal(chips + prize.Chips * mega.maxMultiply, player.Control.Player.Chips);
    }

    [Journey("vip-wheel-engine-slot-share")]
    static void AnEngineSlotFillsTheWheelTooAndItsPrizeCanBeShared(Player player)
    {
        player.Tap("CONNECT").Tap(PracticeIdentity.Roster[1].Name).WaitForScene(SceneControll.SCENE_LOBBY);
        player.AsVip(Gold).Control.Change(call => VipWheelGauge.Of(call, 1).Points = (long)VipTable.Wheels[0].maxWheelPoint - 1);
        player.Control.SetLevel(200);
        var banner = player.Relaunch().ToLobby().ToVipRoom().Enter("hordavin").Find<VipWheelBanner>();
        Assert.Equal("0x", banner.multiplyLabel.Text);
        // The spin is a losing one, so the gauge has to grow without a win.
        player.Spin("lose").PlayUntilIdle().Shot("banner");
        Assert.Equal("1x", banner.multiplyLabel.Text);

        player.Tap("VipWheelButton").Tap("SelectWheel1").Tap("SPIN").WaitUntilShown("COLLECT").Wait(1).Tap("ShareToggle").Shot("result");
        // Single also checks that the story was posted just once. Its key and value lists are read
        // by position below, so their order matters.
        var sent = player.Tap("COLLECT").Tap("POST").PlayUntilIdle().Network.RequestsTo(NetworkApis.createFeed).Single().Body;
        var story = Json.Parse<SocialActionInfo>(System.Text.Encoding.UTF8.GetString(sent));
        Assert.Equal((ShareType.SUPER_WHEEL_NORMAL, "vipjackpotwheelchip", "SUPER"), (story.share_type, story.keyList[3], story.valueList[4]));
    }

    /// <summary>
    /// Takes three runs at a wheel that holds exactly one fill. The first is refused at the opening
    /// and the second at the spin; the third can spin only if the refused one left the fill in
    /// place.
    /// </summary>
    [Journey("vip-wheel-faults")]
    static void AFailedOpeningOrSpinClosesTheWheelAndAStrangePrizeIsStillShown(Player player)
    {
        player.AsVip(Gold).Control.Change(call => VipWheelGauge.Of(call, 1).Points = (long)VipTable.Wheels[0].maxWheelPoint);
        player.ToVipRoom().Network.Spoil(NetworkApis.userVipWheelInfo, Fault.Refusal(417), 1);
        player.Tap("VIP WHEEL").Wait(2);
        Assert.Empty(Scenes.FindAll<LobbyVipWheelPop>());

        player.ClosePopups().Network.Spoil("receiveVipWheel", Fault.Refusal(417), 1);
        player.Tap("VIP WHEEL").Tap("SelectWheel1").Tap("SPIN").WaitUntilShown("SORRY");
        Assert.Empty(Scenes.FindAll<LobbyVipWheelPop>());

        player.ClosePopups().ExpectError("no sector").Network.Spoil("receiveVipWheel", Fault.Edited(OddPrize), 1);
        player.Tap("VIP WHEEL").Tap("SelectWheel1").Tap("SPIN").WaitUntilShown("12,500").WaitUntilShown("37,500").Tap("COLLECT");

        // The total is three times the prize although the gauge holds one fill, so both amounts
        // shown must come from the reply.
        static void OddPrize(System.Text.Json.Nodes.JsonNode reply) =>
            (reply["isJackpot"], reply["wheelSpinResult"], reply["totalSpinWinChip"]) = (false, 12_500, 37_500);
    }

    [Journey("vip-tabs-preview-buy")]
    static void APickedPackageIsPreviewedAndReachesThatLevel(Player player)
    {
        player.ToLobby().Tap("VipBadge").WaitUntilShown("RECOMMENDED").Wait(0.5).Shot("newcomer");
        player.Tap("ALL BENEFITS").WaitUntilShown("Offer2").Wait(0.3).Shot("benefits");
        Assert.False(player.Shows("Offer1"));
        player.Tap("icon_down").WaitUntil(() => player.CanTap("Offer7")).Shot("benefits-scrolled").Tap("VIP POINTS");

        var shop = player.Find<VipStatusPopupShop>();
        Assert.False(player.Wait(0.6).CanTap("BUY NOW"));
        var dearest = shop.Node.FindAll<ShopPopupItem>()[0];
        var reached = VipTable.ForPoints(dearest.productInfo!.vipPoint);
        player.Tap(dearest).Wait(0.7).Shot("preview");
        Assert.Equal(($"vip_badge_{reached.vipLevel}", 1f), (shop.resultVipInfo.icon!.SpriteName, shop.vipPointGuage.Value));

        player.Tap("BUY NOW").PayUpTo<VipLevelUpPop>().Shot("level-up");
        // Levels is indexed by level from 0, hence the one added: reaching level 3 sums the
        // bonuses of levels 0 to 3. A jump over several levels pays for those passed on the way.
        var bonuses = VipTable.Levels.Take(reached.vipLevel + 1).Sum(level => level.vipLevelUpBonusChip);
        Assert.True(player.Shows($"{bonuses:#,##0}") && player.Shows("vip_badge_0") && player.Shows($"vip_badge_{reached.vipLevel}"));
        player.Press(Key.Back).Wait(1).ClosePopups().WaitUntilShown($"{player.Control.Player.Chips:#,##0}");

        player.Tap("VipBadge").WaitUntilShown("POINTS TO GO").Tap("icon_help").Wait(0.5).Shot("status").TapAt(default);
        player.Tap("HISTORY").WaitUntilShown("Upgrade").Shot("history");
        // The next level is not yet earned, so its offer tells the points still missing. The
        // player began with none: with a maxPoint of 1,000 and 400 points bought, it would ask for
        // 600 more.
        player.Tap("BENEFITS").Tap($"Offer{reached.vipLevel + 1}").WaitUntilShown("EXCLUSIVE OFFER").Wait(0.5).Shot("exclusive");
        Assert.Contains(player.Texts, text => text.StartsWith($"You need {reached.maxPoint - dearest.productInfo.vipPoint:#,##0} more"));
        player.Tap("Close").WaitUntilShown("VIP LEVEL UP OFFER");
    }

    [Journey("vip-top-levels")]
    static void TheLastLevelsHaveFewerColumnsAndTheTopHasItsOwnPanel(Player player)
    {
        player.AsVip(6).Control.Change(call => call.State<VipStatus>().PeriodEnds = call.Today.AddDays(10));
        player.Tap("VipBadge").WaitUntil(() => player.Texts.Any(text => text.StartsWith("Collect 170,000 Point in 10Days")));
        player.Wait(0.5).Shot("expiring").Tap("UPGRADE NOW");
        var shop = player.Find<VipStatusPopupShop>();
        player.Tap("HISTORY").WaitUntilShown("Upgrade").Tap("VIP POINTS").WaitUntilShown("BUY NOW").Wait(0.6).Shot("one-level-left");
        // With one level left to reach, the second preview is switched off and shares its position
        // with the first.
        Assert.Equal((shop.next2VipInfo.Node.Position, false), (shop.nextVipInfo.Node.Position, shop.next2VipInfo.Node.Active));
        Assert.Equal(4, shop.Node.FindAll<ShopPopupItem>().Count);

        // Unlike AsVip, this asks for no fresh userVipInfo, so the tap on STATUS has to bring the
        // new level to the screen.
        player.Control.Change(call => VipLedger.Restore(call, 7));
        player.Tap("STATUS").WaitUntilShown("YOU ARE AT THE VERY TOP!").Wait(0.5).Shot("top").Tap("Close");
        PopupManager.Instance.Open(Popup.VIP_LEVEL_KEEP_SHOP_POPUP);
        player.Find<DefaultShopItem>();
        player.Wait(0.6).Shot("keep-shop");
    }

    [Journey("vip-gate-pass-expiry")]
    static void APassBoughtAtTheGateOpensTheRoomUntilItRunsOut(Player player)
    {
        player.ToLobby().ToVipRoom().KnockAtTheGate().Shot("gate").Tap("GET VIP ACCESS");
        var offer = player.Find<DefaultShopItem>();
        player.Wait(0.6).Shot("level-up-shop").Tap(offer.totalPriceLabel!.Node.FindAbove<Button>()!).PayUpTo<VipFreepassPop>().Shot("pass");
        player.ClosePopups().WaitUntilShown("FreePass").Wait(1).Shot("pass-badge");
        // Heights grow upwards, so the pass icon clears the tiles when its top is under the lowest
        // bottom among them.
        Assert.True(WorldArea(player.Find<LobbyBottomScript>().vipFreePassIcon).Top < Scenes.FindAll<LobbySlotNormalItem>().Min(tile => WorldArea(tile.Node).Bottom));
        player.Enter(Constant.TAZZERIN2).Spin().Leave();

        player.Clock.SkipWallTime(TimeSpan.FromDays(offer.productInfo!.vipFreePassDay));
        player.Relaunch().ToLobby().ToVipRoom().KnockAtTheGate();
        Assert.False(player.Shows("FreePass"));

        ((VipFreepassPop)PopupManager.Instance.CreatePopup(Popup.VIP_FREEPASS_POPUP)).SetInfoAndShow(granted: false);
        player.Tap("Close").WaitUntilShown("GO LOBBY").Wait(0.5).Shot("no-pass").Tap("VIP ACCESS").Find<ShopPopup>();
    }

    [Journey("vip-welcome-back-private-shop")]
    static void AReturningVipGetsTheirLevelBackOnceAndMayShopInPrivate(Player player)
    {
        // A whole period passes without play, which costs one level, from 3 to 2, until the reward
        // is collected.
        player.AsVip(Gold).Clock.SkipWallTime(TimeSpan.FromDays(VipLedger.PeriodDays));
        player.Relaunch().ReachLobby().AnswerUpTo<VipWelcomeBackPopup>().Wait(1).Shot("welcome-back");
        Assert.Equal(Gold - 1, VipInfoData.Instance.userVipInfo.vipLevel);
        var chips = player.Control.Player.Chips;
        // The longer delay keeps the first request under way while the second tap lands on the
        // same spot, and still only one reward may be asked for. The usual delay returns once the
        // button is gone.
        player.Network.LatencySeconds = 0.5;
        var collect = player.TopPopup!.confirmBtn!;
        player.Tap(collect).TapAt(collect.Node.WorldPosition).WaitUntil(() => !collect.IsAlive()).Network.LatencySeconds = 0.05;
        Assert.Single(player.Network.RequestsTo(NetworkApis.getVipReEngageReward));
        Assert.Equal(chips + VipTable.Levels[Gold].vipLevelUpBonusChipRe, player.Control.Player.Chips);
        Assert.Equal(Gold, VipInfoData.Instance.userVipInfo.vipLevel);

        player.Relaunch().ToLobby().Tap("VIP DEAL");
        var shop = player.Find<VipShopPopup>();
        player.Tap(shop.items[0]).Wait(0.5).Shot("private-shop");
        var product = shop.items[0].productInfo!;
        Assert.Equal($"vip_badge_{product.vipLevelUpTo}", shop.nextVipInfo.icon!.SpriteName);
        player.Tap("BUY NOW").Tap("StoreBuy").WaitUntil(() => !shop.IsAlive());
        // Getting the level back puts the points at that level's minimum, and the purchase adds to
        // that.
        Assert.Equal(VipTable.Levels[Gold].minPoint + product.vipPoint, VipInfoData.Instance.userVipInfo.totalVipPoint);
    }

    /// <summary>
    /// Builds the stage from its template and hides the room's own list meanwhile, which is shown
    /// again before the player leaves.
    /// </summary>
    [Journey("vip-plain-stage")]
    static void ThePlainStageOpensABettingPanelAndLeadsBack(Player player)
    {
        player.AsVip(Gold).ToVipRoom().Find<LobbyStage>().scrollView.SetActive(false);
        var stage = Templates.Find(VipStage.Path)!.Instantiate<VipStage>();
        stage.Init(player.Find<LobbyManager>());
        var tile = stage.slotRoot.Find<LobbySlotNormalItem>()!;
        player.Wait(1).Shot("stage").TapUntil(tile, "LobbyBettingPopup").Tap("Close").WaitUntilGone("LobbyBettingPopup");

        player.Find<LobbyStage>().scrollView.SetActive(true);
        player.Tap("MAIN LOBBY").WaitUntil(() => UserInfoBase.Instance.currentLobbyType == LobbyType.mainLobby);
    }

    /// <summary>A tile's first tap may only download its title.</summary>
    static Player TapUntil(this Player player, Node tile, string shown)
    {
        player.Tap(tile).Wait(2);
        // The tile is tapped again only if the first tap has not brought up what was awaited,
        // since that would now lie over the tile.
        return (player.Shows(shown) ? player : player.Tap(tile)).WaitUntilShown(shown).Wait(0.5);
    }

    static Player KnockAtTheGate(this Player player)
    {
        var tile = player.Find<LobbySlotNormalItem>();
        return player.ScrollTo(tile).TapUntil(tile, "MEMBERS ONLY");
    }

    /// <summary>
    /// Leaves a T that is already on top unanswered. Otherwise it goes on for at most 100 rounds of
    /// half a second, then fails. The loop stops at a subclass of T too, but the assertion wants T
    /// itself.
    /// </summary>
    static Player AnswerUpTo<T>(this Player player) where T : PopupBase
    {
        for (var tries = 0; tries < 100 && player.TopPopup is not T; tries++)
        {
            player.AnswerPopup();
            player.Wait(0.5);
        }

        Assert.IsType<T>(player.TopPopup);
        return player;
    }

    /// <summary>Pays at the store, and answers the popups that follow up to one of that kind.</summary>
    static Player PayUpTo<T>(this Player player) where T : PopupBase
    {
        // The store must be open already. The result has to be closed before the loop begins, or
        // the loop could answer it again.
        var result = player.Tap("StoreBuy").Find<BuyResultPop>();
        return player.Wait(0.5).Tap(result.confirmBtn!).WaitUntil(() => result.bClosed).AnswerUpTo<T>().Wait(1);
    }

    /// <summary>
    /// The level is changed at the server, so the client is made to fetch its VIP info, and the
    /// badge shows when that has arrived. The player is left in the lobby.
    /// </summary>
    static Player AsVip(this Player player, int level)
    {
        player.ToLobby().Control.Change(call => VipLedger.Restore(call, level));
        NetworkManager.Instance.Request(NetworkApis.userVipInfo);
        return player.WaitUntilShown($"badge_{level}");
    }

    static Player ToVipRoom(this Player player) => player.Tap("VIP ROOM").WaitUntilShown("LET'S PLAY").Wait(1.5).Shot("welcome").ClosePopups();

    static Player EnterVipSlot(this Player player) => player.ToVipRoom().Enter(Constant.TAZZERIN2);

    static Rect WorldArea(Node node) => Extent.Of(node).Transformed(node.WorldMatrix);

    /// <summary>Returns the angle at which the wheel came to rest.</summary>
    static float SpinWheel(Player player, int level)
    {
        var wheel = player.Find<VipWheelRollPage>().wheels[level - 1];
        // The start is awaited first: until then the wheel is not rolling either, and the second
        // wait would end at once.
        player.Tap("SPIN").WaitUntil(() => wheel.isRolling).WaitUntil(() => !wheel.isRolling);
        return wheel.Node.Rotation;
    }
}
