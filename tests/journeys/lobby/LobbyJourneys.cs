/*
 * Walks through the lobby as a player would: the carousel and menu, the slot tiles, downloads,
 * support, a failing start and the betting popup. Several journeys change the client's lists or
 * the server's state first and then rebuild the lobby or relaunch, because the screen shows what
 * was loaded before. Network faults are set just ahead of the step that should meet them. Results
 * are read from the screen, the current scene and the links that were opened.
 */
using Talvoro.Client;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class LobbyJourneys
{
    [Journey("lobby-tour")]
    static void TheCarouselTurnsAndTheMenuAnswers(Player player)
    {
        player.ToLobby().Shot("lobby");
        // The carousel is recognised by its automatic scrolling, and Single fails if a second view
        // scrolls by itself.
        var carousel = Scenes.FindAll<PageScrollView>().Single(view => view.autoScrollDelay > 0);
        var page = carousel.scrollTargetIndex;
        // No input is given here, so the page has to turn by its own timer.
        player.WaitUntil(() => carousel.scrollTargetIndex != page, seconds: 6);

        player.Tap("MenuButton").WaitUntilShown("SETTINGS").Wait(0.3).Shot("menu").Tap("RATE US");
        Assert.Equal("market", Player.StandIn<ILinkOpener, StandInLinkOpener>().Opened.Single().Scheme);
        player.Press(Key.Back).WaitUntilGone("SETTINGS");
        Assert.Null(player.TopPopup);
    }

    [Journey("lobby-every-tile")]
    static void SwipingThroughTheLobbyShowsEveryTitlesTileWhole(Player player)
    {
        // Bounds the loop in case the list never reports its end. Normally the check on the offset
        // leaves it sooner.
        const int MostPages = 30;
        player.ToLobby().Wait(1);
        var list = Scenes.FindAll<ScrollView>().Single(view => view.Node.Name == "SlotList");
        // Positions are measured from the middle of the screen, so this drag runs from 15 percent
        // right of it to 15 percent left, 30 percent of the width in all.
        var (from, to) = (new Vector2(Screen.Width * 0.15f, list.Node.WorldPosition.Y), new Vector2(-Screen.Width * 0.15f, list.Node.WorldPosition.Y));
        var seen = new HashSet<string>();
        for (var page = 1; page <= MostPages; page++)
        {
            // A set of resource ids, as a tile may be whole on two pages in a row and must count
            // once.
            seen.UnionWith(Scenes.FindAll<LobbySlotNormalItem>().Where(WholeOnScreen).Select(tile => tile.slotInfoData.slotInfo.resourceId));
            player.Shot($"page-{page:00}");
            var offset = list.Offset;
            player.Drag(from, to).WaitUntil(() => !list.IsMoving).Wait(0.5);
            // A drag that moves the list by no more than one unit means that its end was reached.
            if (list.Offset <= offset + 1)
                break;
        }

        // A swipe that starts on a tile must not count as a tap and enter the slot.
        Assert.Equal(SceneControll.SCENE_LOBBY, Scenes.CurrentName);
        // Both sides are sorted, so the order of tiles is free, but a missing or an additional
        // title fails.
        Assert.Equal(SlotCatalogue.Discovered.Titles.Select(rules => rules.Listing.ResourceId).Order(), seen.Order());
    }

    /// <summary>
    /// Measures from the tile's centre, with zero in the middle of the screen. On a screen 1280
    /// wide, a tile 200 wide is whole up to 540 from the middle, since 540 + 100 = 640.
    /// </summary>
    static bool WholeOnScreen(LobbySlotNormalItem tile) =>
        tile.Node.ActiveInScene && MathF.Abs(tile.Node.WorldPosition.X) + SlotKit.TileWidth / 2 <= Screen.Width / 2;

    [Journey("lobby-tile-states")]
    static void OnlyAPlayableTileAnswers(Player player)
    {
        player.ToLobby();
        // Picked before the list is replaced, to serve as the pattern for the variants.
        var model = SlotData.Instance.slotList[0];
        MobileSlotInfo Variant(int index, SlotStatusType status, SlotBadgeType badge = SlotBadgeType.EMPTY, int level = 1, string version = "")
        {
            // Copied into a new object, so that the changes below leave the model as it was.
            var slot = Json.CopyFields(model, new MobileSlotInfo());
            (slot.slotNo, slot.order, slot.status, slot.badgeType, slot.unlockLevel, slot.minAppVersion) = (index, index, status, badge, level, version);
            return slot;
        }

        SlotData.Instance.slotList =
        [
            Variant(1, SlotStatusType.PLAY, SlotBadgeType.NEW, level: 30), Variant(2, SlotStatusType.COMINGSOON),
            Variant(3, SlotStatusType.MAINTENANCE, SlotBadgeType.HOT), Variant(4, SlotStatusType.EARLY_ACCESS),
            Variant(5, SlotStatusType.STOP), Variant(6, SlotStatusType.PLAY, version: "9.0"), Variant(4, SlotStatusType.PLAY),
        ];
        player.Find<LobbyStage>().OnLobbyChanged(LobbyType.mainLobby);
        player.Wait(1).Shot("tiles");

        var tiles = Scenes.FindAll<LobbySlotNormalItem>();
        // Of seven entries four get a tile. The stopped slot 5, slot 6 with its minimum version of
        // 9.0 and the second entry numbered 4 are left out.
        Assert.Equal([1, 2, 3, 4], tiles.Select(tile => tile.slotInfoData.slotInfo.slotNo));
        tiles.ForEach(tile => player.ScrollTo(tile).Tap(tile).Wait(1));
        // None of the four may open: the first asks for level 30, and the others are coming soon,
        // in maintenance or in early access.
        Assert.Equal(SceneControll.SCENE_LOBBY, Scenes.CurrentName);
    }

    [Journey("lobby-tile-download")]
    static void AFailedDownloadCanBeTriedAgainAndTheNextTapEnters(Player player)
    {
        player.ToLobby();
        var tiles = Scenes.FindAll<LobbySlotNormalItem>();
        // Checked in both directions: a jackpot slot shows its label, and another slot must not.
        Assert.All(tiles, tile => Assert.Equal(tile.slotInfoData.isJackpotSlot, tile.thumbnail!.jackpotLabels[0].Node.ActiveInScene));

        var remote = tiles.First(tile => tile.Download == LobbySlotNormalItem.DownloadState.Downlodable);
        var title = remote.slotInfoData.slotInfo.resourceId;
        player.Network.Spoil($"slots/{title}", Fault.LostRequest);
        player.ScrollTo(remote).Tap(remote).WaitUntilShown("Connection Lost").Tap("OK");

        // The lost request has no limit on its count, so it is lifted before the slow reply takes
        // its place.
        player.Network.Mend();
        player.Network.Spoil($"slots/{title}", Fault.Late(2));
        // The second tap falls into the two seconds that the reply is held back. It must not enter
        // the slot, nor may the finished download do so by itself.
        player.Tap(remote).Wait(0.5).Tap(remote).Shot("downloading").WaitUntilGone("Downloading").Wait(1);
        Assert.Equal(SceneControll.SCENE_LOBBY, Scenes.CurrentName);
        player.Tap(remote).Wait(0.25).Shot("flight").WaitForScene(title).Frames();
        // The effect of flying into the slot must not outlive the change of scene.
        Assert.Null(Scenes.Find<EnterSlotEffect>());
    }

    [Journey("lobby-support-answer")]
    static void AQuestionIsAnsweredAfterARelaunchAndReadOnce(Player player)
    {
        player.ToLobby().Tap("MenuButton").Tap("HELP").WaitUntilShown("PURCHASING").Wait(0.5).Shot("categories");
        // The question cannot be sent until a category is chosen.
        Assert.False(player.Shows("SEND"));
        player.Tap("PURCHASING").Wait(0.1);
        var policy = Scenes.Find<OpenUrlLabel>()!.Node;
        var line = policy.Require<Label>().Bounds;
        // Taps near both ends of the text. Single below demands that one of them opens the policy,
        // so the link covers a part of the line and not the whole.
        player.TapAt(policy.ToWorld(new(line.Left + 20, 0))).TapAt(policy.ToWorld(new(line.Right - 20, 0)));
        Assert.Equal(DataBase.Instance.OpenUrls.url_policy, $"{Player.StandIn<ILinkOpener, StandInLinkOpener>().Opened.Single()}");

        // Square brackets and quotes check that the text is neither read as markup nor broken on
        // its way to the server and back.
        player.Tap(player.Find<TextInput>()).Type("Where are my [b]\"chips\"?").Shot("question");
        player.Tap("SEND").WaitUntilShown("THANK YOU!").Shot("thanks");

        player.Control.AnswerSupport("They are in your inbox.");
        player.Relaunch().ToLobby().WaitUntilShown("AnswerMark").Tap("MenuButton").Tap("HELP").WaitUntilShown("They are in your inbox.");
        Assert.True(player.Shows("Where are my [b]\"chips\"?"));
        player.Wait(0.5).Shot("answer").Tap("Close").WaitUntilGone("AnswerMark").Wait(1);
        // Closing the answer marked it as read, and that has to survive another launch.
        Assert.False(player.Relaunch().ToLobby().Shows("AnswerMark"));
    }

    [Journey("lobby-opening-fails")]
    static void AFailedOpeningOffersToRetryAndAnEmptyStageStillOpens(Player player)
    {
        player.ToLobby().Relaunch();
        // Each of the two calls fails once, which accounts for the two taps on RETRY before the
        // lobby can open.
        player.Network.Spoil(NetworkApis.mobileLobbyInitInfo, Fault.Refusal(417), 1);
        player.Network.Spoil(NetworkApis.tournamentList, Fault.Refusal(500), 1);
        player.Tap("RETRY").WaitForScene(SceneControll.SCENE_INIT).Tap("RETRY").WaitForScene(SceneControll.SCENE_INIT);

        // Emptied before the lobby is built, which must then open without a single tile.
        DataBase.Instance.bannerInfoList = [];
        SlotData.Instance.slotList = [];
        player.ToLobby();
        Assert.Empty(Scenes.FindAll<LobbySlotNormalItem>());
    }

    [Journey("lobby-betting-popup")]
    static void TheBettingPopupShowsLevelsAndJackpots(Player player)
    {
        player.ToLobby();
        var entry = LobbySlotData.Instance.lobbySlotInfoDataList.Find(slot => slot.slotInfo.resourceId == Constant.TAZZERIN2)!;
        var popup = ResourceControll.GetRes("BettingPopup.prefab")!.Instantiate<LobbyBettingPopup>();
        var chosen = 0;
        popup.onBetButtonClick = (_, level) => chosen = level;
        // The assignment yields 60, so the client and the server get the same level in one
        // statement.
        player.Control.SetLevel(UserInfoBase.Instance.level = 60);
        popup.SetSlotInfoData(entry, JackpotType.VOSKARIN);

        player.WaitUntilShown("Bets").Wait(0.5).Shot("betting");
        var buttons = popup.Node.FindAll<LobbyBettingButton>();
        Assert.Equal((5, 5), (buttons.Count, popup.Node.FindAll<JackpotCounter>().Count));
        player.Tap(buttons[0]);
        Assert.Equal(buttons[0].betLevel, chosen);

        // A row without positions, and a jackpot record that lacks a star count.
        var jackpot = SlotData.Instance.normalJackpotInfoDic[entry.slotInfo.slotNo];
        // Changes the shared record in place, so it has to come after the check that expects five
        // counters.
        jackpot.betLevelInfo.RemoveAll(level => level.starCount == 7);
        // Layout 24 has no positions for the counters and shows none, while the usual layout loses
        // the one without a record. The five bet buttons remain in both cases.
        foreach (var (layout, labels) in new[] { (BettingPopupLayouts.Find(24), 0), (entry.bettingPopupData, 4) })
        {
            popup.SetSlotInfoData(new(entry.slotInfo, layout), JackpotType.VOSKARIN);
            player.Wait(1);
            Assert.Equal((5, labels), (popup.Node.FindAll<LobbyBettingButton>().Count, popup.Node.FindAll<JackpotCounter>().Count));
        }
    }
}
