/*
 * Follows slot tournaments from the wait before the start to the prize or the loss, and checks the
 * leader board on its own. ArriveBeforeTheStart moves the clock close to a tournament held in the
 * wanted slot, and SetScore then writes the player's winnings straight into the server's scores.
 * The banner learns of a new score through a spin, so each SetScore meant to be seen is followed
 * by one. Skipping wall time ends the tournament without playing it out.
 */
using com.talvoro.protocal;
using com.talvoro.protocal.slot;
using com.talvoro.protocal.tournament;
using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class TournamentJourneys
{
    /// <summary>
    /// Searched for at each use, because relaunching or changing scene replaces the banner.
    /// </summary>
    static TournamentControl Banner => Scenes.Find<TournamentControl>()!;

    [Journey("social-tournament-join-rank-win")]
    static void ABigWinnerJoinsClimbsAndCollectsOnce(Player player)
    {
        var tournament = ArriveBeforeTheStart(player);
        player.Wait(1).Shot("coming-soon");
        Assert.Equal(TournamentState.COMINGSOON, Banner.state);
        Assert.False(player.CanTap("TournamentRanking"));

        player.WaitUntil(() => Banner.state == TournamentState.JOINTO, 60);
        SetScore(player, tournament, 60_000).Spin("lose").PlayUntilIdle().Wait(1).Shot("join");
        Assert.True(player.Shows("60,000"));

        // The entry amount puts the player in the ranking. A first place in the list is no climb,
        // so RANK UP! must stay away.
        SetScore(player, tournament, Tournament.EntryChips).Spin("win").PlayUntilIdle().Wait(0.5).Shot("ranked");
        Assert.Equal(TournamentState.PROCESSING, Banner.state);
        Assert.False(player.Shows("RANK UP!"));

        SetScore(player, tournament, 90_000_000).Spin("lose").WaitUntilShown("RANK UP!").Wait(0.5).Shot("rank-up").WaitUntilGone("RANK UP!");
        // Index 0 is the top place; the position is compared only after the message has gone.
        Assert.Equal(Banner.rankPosList[0], Banner.myRankView.Node.Position);

        player.Tap("TournamentRanking").WaitUntilShown("YOU").Wait(1.5).Shot("ranking").Press(Key.Back).WaitUntilGone("YOU");
        player.Tap("FoldTournament").Wait(1).Shot("folded");
        Assert.False(player.Shows("PRIZE POOL"));

        player.Clock.SkipWallTime(TimeSpan.FromSeconds(Tournament.PlaySeconds));
        player.Spin("lose").WaitUntilShown("TOURNAMENT WINNER!").Wait(1).Shot("win");
        // Read after the final spin, so its bet and win do not blur the prize.
        var before = player.Control.Player.Chips;
        player.Tap("COLLECT").WaitUntilGone("TOURNAMENT WINNER!").PlayUntilIdle();
        Assert.Equal(before + Tournament.PrizeOf(0), player.Control.Player.Chips);

        // Leaving the slot would give the popup another chance to appear; a collected prize must
        // not be announced again.
        player.Leave().Wait(2);
        Assert.False(player.Shows("TOURNAMENT WINNER!"));
    }

    [Journey("social-tournament-engine-slot-share")]
    static void AnEngineSlotHasTheBannerAndTheNewsAndItsWinCanBeShared(Player player)
    {
        // Connected first, because a guest's share never becomes a createFeed request.
        player.Tap("CONNECT").Tap(PracticeIdentity.Roster[1].Name).WaitForScene(SceneControll.SCENE_LOBBY);
        var tournament = ArriveBeforeTheStart(player, MirozanJourneys.Title);
        player.WaitUntil(() => Banner.state == TournamentState.JOINTO, 60);
        SetScore(player, tournament, 90_000_000).Spin("win").PlayUntilIdle();
        Assert.Equal(TournamentState.PROCESSING, Banner.state);
        player.WaitUntil(() => player.CanTap("LIKE"), 150).Wait(1).Shot("ranked").Tap("LIKE").WaitUntilShown("+5,000");

        player.Clock.SkipWallTime(TimeSpan.FromSeconds(Tournament.PlaySeconds));
        player.Spin("lose").WaitUntilShown("% MORE CHIPS COUPON").Wait(1).Tap("ShareToggle").Shot("win");
        player.Tap("COLLECT").Tap("POST").PlayUntilIdle();
        Assert.Single(player.Network.RequestsTo(NetworkApis.createFeed));
    }

    [Journey("social-tournament-lose-after-restart")]
    static void ALossIsToldOnceAtTheNextLaunch(Player player)
    {
        var tournament = ArriveBeforeTheStart(player);
        player.WaitUntil(() => Banner.state == TournamentState.JOINTO, 60);
        SetScore(player, tournament, Tournament.EntryChips).Spin("win").PlayUntilIdle();
        // The score is written again after the spin, so that it is exactly the entry amount
        // whatever the spin did. A whole period is then skipped, so the tournament ends unseen.
        SetScore(player, tournament, Tournament.EntryChips).Clock.SkipWallTime(TimeSpan.FromSeconds(Tournament.PeriodSeconds));

        player.Relaunch(kill: true).ReachLobby();
        // Closes whatever popups come before the result. If none is on top the assertion fails, so
        // the loop cannot run on for ever without a popup.
        while (!player.Wait(1).Shows("TOURNAMENT OVER"))
            Assert.IsAssignableFrom<PopupBase>(player.TopPopup).Hide();
        player.Shot("lose").Tap("OK").ClosePopups().Relaunch().ReachLobby().Wait(1);
        // Once the loss has been acknowledged, a second launch must find neither the reward nor
        // its popup.
        Assert.Null(DataBase.Instance.TournamentReward);
        Assert.DoesNotContain(PopupManager.Instance.Queue, popup => popup is TournamentLosePopup);

        player.ClosePopups().WaitUntil(() => player.CanTap("PRIZE POOL"), 60).Wait(0.6).Shot("lobby-banner");
        player.Tap("PRIZE POOL").WaitUntilShown("2,000,000");
    }

    [Journey("social-leader-board")]
    static void TheBoardShowsWinnersAndVacantPlacesAndClosesOnce(Player player)
    {
        static List<SlotRankingInfo> Winners(int count) =>
            [.. HousePlayers.All.Take(count).Select(house => new SlotRankingInfo { name = house.Name, score = house.BestWin, vipLevel = 3 })];

        SlotJourneys.Arrive(player);
        // A jackpot slot lists its single jackpot winner, 1 row, and marks the vacant places. The
        // other slot is given 8 big winners but shows 6 rows, with no vacancy texts.
        foreach (var (isJackpotSlot, bigWinners, rows) in new[] { (true, 0, 1), (false, 8, 6) })
        {
            var (board, closings) = (Scenes.Add(LeaderBoardTemplate.Build()), 0);
            board.Closed = () => closings++;
            board.SetInfo(isJackpotSlot, new SlotEnter { slotJackPotRankingInfoList = Winners(1), slotBigWinRankingInfoList = Winners(bigWinners) });
            player.Wait(0.5).Shot(isJackpotSlot ? "jackpot-slot" : "other-slot");
            Assert.Equal(rows, board.Node.FindAll<LeaderBoardItem>().Count);
            Assert.Equal((isJackpotSlot, isJackpotSlot), (player.Shows("2ND PLACE IS FREE"), player.Shows("NO WINNER YET")));

            // One board is tapped at once and the other after 5; the wait of 6 leaves time for a
            // second closing to be counted.
            player.Wait(isJackpotSlot ? 0 : 5).Tap(board.btnClose).Wait(6);
            Assert.Equal(1, closings);
            // Removed before the next round, whose checks on texts would otherwise also read this
            // board.
            board.Node.Destroy();
        }
    }

    /// <summary>Enters a title less than a minute before its next tournament.</summary>
    internal static Tournament ArriveBeforeTheStart(Player player, string title = SlotJourneys.Title)
    {
        player.ToLobby().Control.SetLevel(60);
        var now = player.Control.Read(call => call.Timestamp);
        // Looks through the 100 tournaments after the current one and takes the first held in the
        // wanted slot. First throws if there is none.
        var tournament = Enumerable.Range(1, 100).Select(ahead => new Tournament(Tournament.At(now).Number + ahead))
            .First(next => next.SlotIn(player.Server.Slots)!.Listing.ResourceId == title);
        // Leaves 45 seconds: with a start 600 seconds away, 555 are skipped. The relaunch makes
        // the client read the new time.
        player.Clock.SkipWallTime(TimeSpan.FromSeconds(tournament.Start - now - 45));
        player.Relaunch().Enter(title);
        return tournament;
    }

    /// <summary>
    /// Replaces the score instead of adding to it, and returns the player so that a spin can be
    /// chained on.
    /// </summary>
    static Player SetScore(Player player, Tournament tournament, long chips)
    {
        player.Control.Change(call => call.World<TournamentScores>($"{tournament.Number}").Won[call.Player.Id] = chips);
        return player;
    }
}
