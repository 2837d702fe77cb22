/*
 * Plays the Oxabel slot through a scripted Player and holds what its scene shows against the
 * server's last reply. Journeys enter the title, spin with a named or filtered outcome, wait for a
 * node, a text or a state, and then check texts, gauge, wild markers and bars. The board is looked
 * up afresh on each read, so the checks still work once a relaunch has rebuilt the scene. The pot
 * features share one path: spins repeat until a reply fills the pot, and the third fill in a row
 * reaches the giant pot.
 */
using com.talvoro.protocal;
using Talvoro.Client;
using Talvoro.Server;
using Talvoro.Titles.Oxabel;
using static com.talvoro.protocal.slot.OxabelSpinResult;
using static com.talvoro.protocal.slot.OxabelTables;

namespace Talvoro.Pilot;

static class OxabelJourneys
{
    const string Title = "oxabel";
    const string SpinPath = "/slot/spin/";

    static RuskavelSlot Board => Scenes.Find<RuskavelSlot>()!;

    static float Gauge => Board.pot.thermometerFill.FillAmount;

    static BonusGamePopup PickGame => Board.popup.bonusGamePopup;

    /// <summary>
    /// Sorted, so that the reels can be compared as a whole; a bar that stands over no reel adds a
    /// -1 and makes the comparison fail.
    /// </summary>
    static int[] BarReels => [.. Scenes.FindAll<RuskavelWildBar>().Select(bar => ReelUnder(bar)).Order()];

    static int Markers => Board.Effects.GetEffectGroup(RuskavelEffectManager.StickyGoldWildGroup).effectList.Count(marker => marker.IsShown);

    [Journey("oxabel-potions-and-talk")]
    static void PotionsLandOnPlainCellsAndRaiseTheGauge(Player player)
    {
        Arrive(player).WaitUntil(() => Board.madman.CurrentTalkType >= 0, 15).Wait(0.5).Shot("idle");
        Assert.True(player.Shows("PLAYING 1024 WAYS"));

        player.Spin("potions").WaitUntil(() => !Board.reelArray[^1].isSpinning).Shot("potions");
        var carriers = Scenes.FindAll<RuskavelSymbolItem>().FindAll(item => item.potPotionSprite.Active);
        Assert.Equal((MostPotions, 0f), (carriers.Count, Gauge));
        Assert.DoesNotContain(carriers, item => item.symbolid is SYMBOL_SCATTER or SYMBOL_WILD);

        player.WaitUntilShown("Bottle").Wait(0.3).Shot("flight").PlayUntilIdle();
        // The cast comes before the division, as two whole numbers would divide to 0 for a partly
        // filled pot.
        Assert.Equal((float)MostPotions / PotSize, Gauge, 0.001);

        player.Wait(4).Tap("Pot").Tap("Stage1").Wait(0.5).Shot("talk");
        Assert.True(player.Shows("Speech") && player.Shows("Tip"));
        player.WaitUntilGone("Tip").Spin("super-win").WaitUntilShown("slot_win_band").Wait(1.1).Shot("win").PlayUntilIdle();

        var gauge = Gauge;
        player.Relaunch().Enter(Title);
        Assert.Equal(gauge, Gauge, 0.001);
    }

    [Journey("oxabel-cinema-interrupts-talk")]
    static void ABubbleThatTheCinemaInterruptsDoesNotSilenceAllTalk(Player player)
    {
        Arrive(player).WaitUntil(() => Board.madman.CurrentTalkType >= 0, 15);
        var cinema = Board.StartSequence(Board.madman.ChangeCinemaStateCoroutine());
        player.WaitUntil(() => !cinema.IsRunning, 15);
        Assert.True(Board.pot.CheckTalkEnable());
        Assert.False(player.Shows("Speech"));
    }

    [Journey("oxabel-pay-table")]
    static void ThePayPagesShowTheServersPays(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.Contains(player.Texts, text => text.StartsWith($"5 - {WayPays[0].Pays[^1]}"));
        player.Tap("NextPage").Shot("features").Tap("NextPage").Shot("pot").Tap("NextPage").Shot("giant").Tap("BACK TO GAME");
    }

    [Journey("oxabel-scatter-sticky-retrigger")]
    static void GoldWildsStayThroughExtraSpinsAndARelaunch(Player player)
    {
        Arrive(player).Spin("free-spins", "gold-wild", "extra-spins").WaitUntilShown("Fire").Wait(0.8).Shot("anticipation");
        // Read while the triggering spin is already under way, not before it, so that the rise in
        // the balance can be compared with the total the result popup shows for the free spins.
        var before = player.Control.Player.Chips;
        player.WaitUntilShown("START", 30).Wait(0.6).Shot("start").Tap("START").WaitUntilShown("EXTRA SPINS", 40).Wait(0.6).Shot("extra");
        var gold = player.LastSpin<OxabelSpinResult>().reels.Sum(reel => reel.symbolIndexArray.Count(id => id == SYMBOL_GOLDWILD));
        player.Tap("START").Frames(4).Shot("sticky");
        Assert.Equal(gold, Markers);

        player.Relaunch(kill: true).Enter(Title).OnFeatureBackdrop();
        // The resumed game may already have added wilds, so the old count is only the lower bound;
        // the upper one is the cells of two full reels.
        Assert.InRange(Markers, gold, 2 * Rows);

        var result = Board.popup.freeSpinResultPopup;
        player.PlayUntil(() => result.Node.Active).Wait(1.5).Shot("result");
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", result.totalWinChipLabel!.Text);
        Assert.InRange(int.Parse(result.totalCountLabel!.Text), ScatterSpins + ExtraSpins, 100);
        player.PlayUntilIdle();
        Assert.Equal(0, Markers);
    }

    [Journey("oxabel-hurried-stop")]
    static void AStopHurriedAtAnyMomentLeavesNoTeaseAndNoReelBehind(Player player)
    {
        Arrive(player);
        // Twenty rounds, hurried 40, 43 and so on up to 97 frames after the spin, so that the stop
        // falls into different phases of the reels' run.
        for (var frames = 40; frames < 100; frames += 3)
        {
            // By turns at full and at normal speed.
            player.Tap(player.Panel.btnFast);
            // The filter asks for exactly two scatters and none on the fourth reel, so a tease can
            // begin without a third scatter to complete it.
            player.Spin(Outcome.Of<OxabelSpinResult>(spin => spin.scatterCount == 2 && !spin.reels[3].symbolIndexArray.Contains(SYMBOL_SCATTER)));
            player.Frames(frames).Tap("Spin").WaitUntil(() => Board.slotSpinState == SlotSpinState.READY || player.TopPopup is not null, 30);
            Assert.False(player.Shows("Fire") || player.Shows("symbol_wild_show") || Board.reelArray.Any(reel => reel.isSpinning));
        }
    }

    [Journey("oxabel-fast-spin")]
    static void FastSpinsAreShorterAndKeepTheBalanceAndThePot(Player player)
    {
        // The normal-speed loss is timed first, since the fast button stays on for the rest of the
        // journey. If it took 4 seconds, the fast one must take between 0.5 and 3.5.
        var slow = SecondsOfALoss(Arrive(player));
        Assert.InRange(SecondsOfALoss(player.Tap(player.Panel.btnFast)), 0.5, slow - 0.5);

        player.Spin("win").PlayUntilIdle().Spin("free-spins", "gold-wild").PlayUntilIdle().Spin("potions").PlayUntilIdle();
        var spin = player.LastSpin<OxabelSpinResult>();
        // potCount is the level before the spin's own potions, so both are added to get what the
        // gauge shows once they are in the pot.
        Assert.Equal((float)(spin.potCount + spin.potions) / PotSize, Gauge, 0.001);

        // Times one spin on the game clock until the player is idle. The outcome has no win,
        // potions or scatters, so no show lengthens either of the two runs.
        static double SecondsOfALoss(Player player)
        {
            var start = player.Spin(Outcome.Of<OxabelSpinResult>(spin => spin is { totalWinChip: 0, potions: 0, scatterCount: 0 })).Clock.Seconds;
            return player.WaitUntil(() => player.IsIdle).Clock.Seconds - start;
        }
    }

    [Journey("oxabel-green-then-yellow-bars")]
    static void EachPotFliesItsBarsAndHandsOverToTheNext(Player player)
    {
        Arrive(player);
        foreach (var kind in new[] { PumpType.GreenDrevik, PumpType.YellowDrevik })
        {
            var bars = Fill(player).stackWildReelList!.Order();
            player.WaitUntilShown("Steam", 30).Wait(0.4).Shot($"{kind}-burst").WaitUntilShown("Fumes").Wait(1.2).Shot($"{kind}-smoke");
            player.WaitUntilShown(kind == PumpType.GreenDrevik ? "GREEN DREVIK" : "YELLOW DREVIK").Wait(0.6).Shot($"{kind}-start");
            player.Tap("START").Wait(RuskavelWildBar.TotalPlayTime + 0.5);
            Assert.Equal(bars, BarReels);

            player.Control.Force("win");
            player.WaitUntilShown("slot_win_band", 30).Wait(0.8).Shot($"{kind}-bars");
            // The result popup is looked up by spin mode, whose number is the pot type's plus two.
            // Afterwards the pot has moved on to the next type, is empty, and no bar is left.
            player.PlayUntil(() => Board.popup.ResultOf((SpinMode)(kind + 2)).Node.Active).Wait(1.5).Shot($"{kind}-result").PlayUntilIdle();
            Assert.Equal((kind + 1, 0f, 0), (Board.pot.currentPotType, Gauge, BarReels.Length));
        }
    }

    [Journey("oxabel-restart-with-bars")]
    static void ARelaunchPutsTheBarsBackAtOnceAndKeepsTheBet(Player player)
    {
        var bars = Fill(Arrive(player).Tap("BetUp")).stackWildReelList!;
        var (bet, before, spins) = (player.Panel.totalBet, player.Control.Player.Chips, player.Spins);
        // Two more spins are counted before the kill, so the feature is cut off midway. The gauge
        // must then still read full, unlike after a finished feature, where it is 0.
        player.PlayUntil(() => player.Spins == spins + 2).Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().Wait(0.3).Shot("resumed");
        Assert.Equal(bars, BarReels);
        Assert.Equal((bet, 1f), (player.Panel.totalBet, Gauge));

        var result = Board.popup.drevikFreeSpinResultPopup;
        player.PlayUntil(() => result.Node.Active).Wait(1.5);
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", result.totalWinChipLabel!.Text);
        player.PlayUntilIdle();
    }

    [Journey("oxabel-pick-game-twice")]
    static void ThePicksAddUpToTheServersWinInEveryGame(Player player)
    {
        Arrive(player);
        // The second round runs without a relaunch, so picks or totals left over from the first
        // would show up here.
        for (var game = 1; game <= 2; game++)
        {
            var spin = FillGiant(player, "picks");
            player.WaitUntilShown("Lightning", 30).Wait(0.4).Shot($"cinema{game}").WaitUntilShown("Giant", 30).Wait(2).Shot($"giant{game}");
            player.Wait(5).Tap("Goblin");
            Assert.Null(Scenes.Find<RuskavelPick>());

            player.Wait(1).Shot($"choose{game}").Tap("Mummy").Wait(1.5).Shot($"cards{game}");
            Assert.Equal($"pick{spin.drevikPickCount}", Scenes.FindAll<RuskavelPick>()[2].pickNum.SpriteName);

            player.WaitUntilShown("PICKS LEFT");
            Assert.DoesNotContain(PickGame.drevikSelections, figure => figure.InfoSetted);
            foreach (var (index, figure) in PickGame.drevikSelections.Take(spin.drevikList.Count).Index())
            {
                // The wait's condition also acts: it keeps trying to tap the figure until its
                // prize is set. The set check comes first, so a figure that is already open isn't
                // tapped again.
                player.WaitUntil(() => figure.InfoSetted || (player.TryTap(figure.button) && figure.InfoSetted)).Wait(0.5);
                if (game == 1)
                    player.Shot($"pick{index}");
            }

            player.WaitUntilShown("COLLECT", 20).Wait(1.5).Shot($"result{game}");
            var won = $"{spin.potGameWinChip:N0}";
            Assert.Equal((won, won), (PickGame.totalWinChipLabel.Text, Board.popup.bonusGameResultPopup.totalWinChipLabel!.Text));
            player.PlayUntilIdle();
            Assert.Equal((PumpType.GreenDrevik, 0f), (Board.pot.currentPotType, Gauge));
        }
    }

    [Journey("oxabel-short-pick-list")]
    static void APickGameWithoutPicksOrPrizesStillEnds(Player player)
    {
        Arrive(player);
        // With 0 there is nothing to pick; with 3 there is a pick game whose added prize has the
        // type "?". Both games must still run to idle.
        foreach (var picks in new[] { 0, 3 })
        {
            player.Network.Spoil(SpinPath, times: 1, fault: Fault.Edited(reply =>
            {
                (reply["isStartPotGame"], reply["potType"], reply["drevikPickCount"]) = (true, (int)PumpType.GiantDrevik, picks);
                reply["drevikList"]!.AsArray().Add(new System.Text.Json.Nodes.JsonObject { ["type"] = "?", ["pay"] = 1 });
            }));
            player.Spin("lose").PlayUntil(() => PickGame.Node.Active).PlayUntilIdle();
        }
    }

    [Journey("oxabel-secret-room")]
    static void TheKeyOpensTheRoomAndLeavingItEarlyCancelsTheCount(Player player)
    {
        var spin = FillGiant(Arrive(player), "secret-room");
        var room = Board.popup.secretRoomPopup;
        player.WaitUntilShown("Prompt", 40);

        // News of another player's win waits for the room to close, or leaves it if it was already up.
        player.Control.Broadcast(new() { messageType = MessageType.TYPE_BIGWIN_BROADCASTING, userNumber = "8", userName = "Climber", winChip = 5_000_000 });
        player.Wait(0.2).Tap("Wispel").Wait(1.5).Shot("key").WaitUntilShown("Room").Wait(1.4).Shot("door");
        Assert.Equal(("0", -220f, false), (room.totalWinChipLabel.Text, player.Panel.Node.Y, player.Shows("Climber")));

        player.WaitUntilShown("COLLECT").Wait(0.2).Shot("treasure");
        Assert.Equal(($"{spin.potGameWinChip:N0}", false), (room.totalWinChipLabel.Text, player.Shows("Climber")));
        player.Tap("COLLECT").WaitUntilShown("Climber").PlayUntilIdle().Shot("back");

        // The room is left 0.3 seconds after it opens, through its own handler. Eight more seconds
        // then give a count that was not cancelled time to write to the label, which must stay at
        // 0.
        FillGiant(player, "secret-room");
        player.PlayUntil(() => room.Node.Active).Wait(0.3);
        room.OnOkPressed();
        player.Wait(8).PlayUntilIdle();
        Assert.Equal(("0", 0f), (room.totalWinChipLabel.Text, player.Panel.Node.Y));
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);

    /// <summary>Spins until the reply that fills the pot has come.</summary>
    static OxabelSpinResult Fill(Player player, string outcome = "potions")
    {
        // Each round lets the running show end, spins, and goes on as soon as the reply is in, so
        // callers can still watch the pot's show from its start. The rounds have no limit: an
        // outcome whose replies never bring potCount plus potions to exactly PotSize keeps the
        // loop going.
        while (true)
        {
            var spins = player.PlayUntilIdle().Spins;
            var spin = player.Spin(outcome).WaitUntil(() => player.Spins > spins).LastSpin<OxabelSpinResult>();
            if (spin.potCount + spin.potions == PotSize)
                return spin;
        }
    }

    /// <summary>
    /// The first two fills use up the green and the yellow pot, whose features play out when the
    /// next Fill waits for idle; the outcome therefore applies only to the third pot. This relies
    /// on the pot being green at the start, which holds again after a finished giant game.
    /// </summary>
    static OxabelSpinResult FillGiant(Player player, string outcome)
    {
        Fill(player);
        Fill(player);
        return Fill(player, outcome);
    }

    /// <summary>
    /// A bar belongs to the reel whose world X lies less than 1 unit from its own; -1 means there
    /// is no such reel.
    /// </summary>
    static int ReelUnder(Node bar) =>
        Array.FindIndex(Board.reelArray, reel => Math.Abs(reel.Node.WorldPosition.X - bar.WorldPosition.X) < 1);
}
