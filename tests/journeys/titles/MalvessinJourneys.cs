/*
 * Plays the Malvessin slot, where a win removes its symbols and the next fall is requested by
 * itself, until a fall ends the chain. The journeys follow such chains up the reward ladder,
 * through free spins that interrupt them, and across a killed and relaunched game. Chain builds
 * the list of forced outcomes, Reply gives the newest result held by the slot, and Draw turns a
 * board into text for comparison. A journey must keep a result in a local before the next request
 * or a relaunch, because Slot and Reply are looked up afresh at each use. Others edit or refuse
 * replies and count the requests that follow.
 */
using Talvoro.Client;
using Talvoro.Device;
using Talvoro.Titles.Malvessin;
using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Pilot;

static class MalvessinJourneys
{
    const string Title = "malvessin";
    const string SpinPath = "/slot/spin/";

    static MalvessinGame Slot => Scenes.Find<MalvessinGame>()!;

    /// <summary>
    /// Changes with each fall, so two reads in one journey may give different results. It needs a
    /// slot that already holds a result.
    /// </summary>
    static MalvessinResult Reply => Slot.spinResult!;

    /// <summary>
    /// One outcome for each request: Chain(3) is win, falls, falls, chain-end, so three winning
    /// boards take four requests. A count of zero throws, because Repeat refuses a negative count.
    /// </summary>
    static string[] Chain(int falls) => ["win", .. Enumerable.Repeat("falls", falls - 1), "chain-end"];

    [Journey("malvessin-cascade-reward")]
    static void WinnersFallAwayOneRequestAFallAndThreeFallsPayTheirStep(Player player)
    {
        // The ladder's help comes in on arrival and stands for a few seconds: shoot it once it has come in.
        Arrive(player).Wait(0.5).Shot("idle");
        // Read before the spin, so the final check can take off one bet and add the whole chain's
        // win.
        var before = player.Control.Player.Chips;
        var requests = player.Network.RequestsTo(SpinPath).Count;

        player.Spin(Chain(3)).Wait(0.2).Shot("clearing");

        // Each ways win frames its cells while they glow, and the meter counts it up.
        player.WaitUntil(() => Slot.paylineController.paylines.Any(frame => frame.Node.ActiveInScene) && Slot.Reels.Sum(reel => reel.symbolEffectList.Count) > 0, 30)
            .Wait(0.5).Shot("ways-win");
        player.WaitUntil(() => Slot.jackpotBoard.step1.Active, 30).Wait(0.3).Shot("removing");

        // A respin that fails is sent again as it was, and neither lowers the balance on screen.
        var lowest = TopPannel.inst!.currentBalance;
        var shown = lowest;
        // Armed after the first reply has come in, so the refusal meets the first respin and not
        // the paid spin.
        player.Network.Spoil(SpinPath, Fault.Refusal(), times: 1);
        // The condition also does the sampling: each poll lowers the recorded minimum, which
        // catches a dip that is gone by the time the respin arrives.
        player.WaitUntil(() => (lowest = Math.Min(lowest, TopPannel.inst!.currentBalance)) > 0 && Reply.reSpinIndex == 1, 30).Wait(0.35).Shot("dropping");
        Assert.Equal(shown, lowest);

        player.WaitUntil(() => Reply.isReSpinReward, 60).WaitUntil(() => Slot.jackpotBoard.fire1.Active).Wait(0.3).Shot("reward");
        Assert.Equal(3, Reply.reSpinIndex);
        // The reward is the ladder's third step times curBet, while the balance check below takes
        // off totalBet. The two bets are not interchangeable.
        Assert.Equal(NormalModeRewards[3] * Slot.infoPanel.curBet, Reply.reSpinRewardChip);
        Assert.Equal($"{NormalModeRewards[3] * Slot.infoPanel.curBet:#,##0}", Slot.jackpotBoard.jackpotLabels[3]!.Text);
        player.PlayUntilIdle();

        // Each fall was a request of its own, the refused one sent twice, and none of them cost a bet.
        Assert.Equal(requests + 5, player.Network.RequestsTo(SpinPath).Count);
        // One bet for the whole chain, and sumWinChip of the last reply alone: it already stands
        // for the wins of all falls, so adding up the replies would count them twice.
        Assert.Equal(before - Slot.infoPanel.totalBet + Reply.sumWinChip, player.Control.Player.Chips);
        Assert.False(Slot.jackpotBoard.step1.Active);
    }

    [Journey("malvessin-ladder-jackpot-skip-toggle")]
    static void SevenFallsWinTheJackpotAndTheToggleShowsEveryWinAtOnce(Player player)
    {
        Assert.False(Arrive(player).Shows("toggle_seal"));
        player.Tap("ShowAllWins");
        Assert.True(Slot.isAutoSkip);
        Assert.True(player.Shows("toggle_seal"));

        player.Spin(Chain(7)).WaitUntil(() => Reply.hasPayline && Slot.Reels.Sum(reel => reel.symbolEffectList.Count) > 0, 60).Wait(0.5).Shot("all-wins");
        // With the toggle on, all winning cells glow together, so the effects must match the cells
        // to be removed. Scatters are left out of the count.
        Assert.Equal(Reply.removeSymbolList.Count(cell => cell.symbolIndex != SYMBOL_SCATTER), Slot.Reels.Sum(reel => reel.symbolEffectList.Count));

        // The index starts at 0 with the win itself, so index 6 is the seventh winning board. The
        // board's animation must be reached too, as the reply comes before it.
        player.WaitUntil(() => Reply.reSpinIndex == 6, 120).WaitUntil(() => Slot.jackpotBoard.step2.Active && Slot.jackpotBoard.mainAnimator.IsIn("jackpot_board_7_added"), 60)
            .Wait(0.4).Shot("step-7");
        player.WaitUntil(() => Slot.jackpotBoard.fireballEffect.Active, 60).Wait(0.3).Shot("fireball");
        player.WaitUntil(() => player.TopPopup is JackpotCommonPopup, 60).Wait(2).Shot("jackpot");
        Assert.Equal((1, true), (Reply.jackpotType, player.LastSpin<MalvessinResult>().slotSpinResult.common.isJackpot));
        player.PlayUntilIdle();
    }

    [Journey("malvessin-free-spins-resume-chain")]
    static void FreeSpinsInterruptAChainWhichFallsOnWhereItStoodAfterThem(Player player)
    {
        Arrive(player).Spin("win", "free-spins").WaitUntil(() => Reply.isNextFreeSpin, 60).WaitUntil(() => Slot.Reels[0].symbolEffectList.Count > 0).Wait(0.5).Shot("scatters");
        // Kept here because Reply moves on with the free spins, and the board, win and index of
        // this fall are needed after them.
        var trigger = Reply;
        player.WaitUntilShown("FreeSpinIntro", 30).Wait(1).Shot("intro");
        Assert.Equal($"{FreeSpinsAwarded}", Slot.popup.freeSpinIntroPopupNumLabel.Text);
        player.WaitUntil(() => Slot.jackpotBoard.mainAnimator.IsIn("jackpot_board_freespin_start_effect"), 30).Wait(3).Shot("board-change");
        Assert.Equal($"{FreeSpinModeRewards[3] * Slot.infoPanel.curBet:#,##0}", Slot.jackpotBoard.jackpotLabels[3]!.Text);
        player.WaitUntil(() => Slot.isFreeSpin && Reply.spinMode == CommonSpinMode.FREE_SPIN, 60).Wait(1.5).Shot("free-spin");

        player.PlayUntil(() => player.Shows("FreeSpinResult")).Wait(1).Shot("result");
        var end = Reply;
        Assert.True(end.isFreeSpinEnd);
        // The slot must show the interrupted chain's board again while the result popup is still
        // up, before the chain goes on.
        Assert.Equal(Draw(trigger.resultReel!), Draw(Slot.Reels.Select(reel => reel.spinResultReel!).ToList()));

        player.Tap("BACK TO GAME").WaitUntilGone("FreeSpinResult").Shot("resumed");
        Assert.Equal($"{trigger.sumWinChip:#,##0}", Slot.infoPanel.labelWin.Text);
        player.WaitUntil(() => Reply.spinMode == CommonSpinMode.NORMAL_RE_SPIN, 30);
        // The chain continues from the trigger's index: a trigger at 1 is followed by a respin at
        // 2, not by a new chain.
        Assert.Equal(trigger.reSpinIndex + 1, Reply.reSpinIndex);
        player.PlayUntilIdle();
    }

    [Journey("malvessin-restart-mid-chain")]
    static void AChainResumesAtItsBetAfterTheGameIsKilled(Player player)
    {
        // The bet is raised from where the game starts, so a relaunch that fell back to the
        // starting bet would fail the check below.
        var bet = Arrive(player).Tap("BetUp").Tap("BetUp").Panel.totalBet;
        player.Spin("win").WaitUntil(() => Slot.isRespin, 60);
        var pending = Reply;

        player.Relaunch(kill: true).Enter(Title).Wait(0.5).Shot("restored");
        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.Equal(Draw(pending.resultReel!), Draw(Slot.Reels.Select(reel => reel.spinResultReel!).ToList()));

        // The first fall after a restore drops every reel anew.
        player.WaitUntil(() => Reply.reSpinIndex == pending.reSpinIndex + 1, 30).Wait(0.7);
        Assert.All(Slot.Reels, reel => Assert.Equal(MalvessinReel.CASE_7_REMAIN0, reel.animationType));
        player.PlayUntilIdle();
    }

    [Journey("malvessin-restart-free-spins")]
    static void FreeSpinsResumeAtTheirBetInTheCryptAfterTheGameIsKilled(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Panel.totalBet;
        // No tap closes the intro: the journey waits it out, and the kill comes only once the free
        // spins have begun.
        player.Spin("free-spins").WaitUntilShown("FreeSpinIntro", 60).Wait(5.5).WaitUntil(() => Slot.isFreeSpin);

        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.isFreeSpin, 10).OnFeatureBackdrop().Wait(2).Shot("resumed");
        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.True(Slot.jackpotBoard.isFreeSpin);
        // Step 4 must come from the free-spin rewards, which shows that the relaunch restored the
        // ladder's mode as well as its bet.
        Assert.Equal($"{FreeSpinModeRewards[4] * Slot.infoPanel.curBet:#,##0}", Slot.jackpotBoard.jackpotLabels[4]!.Text);
        player.PlayUntil(() => player.Shows("FreeSpinResult")).Wait(1).Shot("result");

        // The result closes by itself after twelve seconds.
        player.Wait(MalvessinFreeSpinResultPopup.POPUP_AUTO_CLOSE_DELAY_TIME + 1);
        Assert.False(player.Shows("FreeSpinResult"));
        player.PlayUntilIdle();
    }

    /// <summary>Free spins at a bet that the slot no longer has cannot resume: any close of the start error leaves for the lobby.</summary>
    [Journey("malvessin-restart-unknown-bet")]
    static void FreeSpinsAtABetThatIsGoneLeaveForTheLobby(Player player)
    {
        // Killed with the intro still up, so the free spins are owed but not played when the game
        // starts again.
        Arrive(player).Spin("free-spins").WaitUntilShown("FreeSpinIntro", 60).Relaunch(kill: true);
        player.Network.Spoil("/spinRestart/", Fault.Edited(reply => reply["lastBettingChip"] = 7));
        var sent = player.Network.RequestsTo(SpinPath).Count;

        player.Enter(Title).WaitUntilShown("SLOT START ERROR!").Wait(1).Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY);

        // An unchanged count proves that no free spin was sent at another bet before the game
        // left.
        Assert.Equal(sent, player.Network.RequestsTo(SpinPath).Count);
    }

    [Journey("malvessin-help-and-low-chips")]
    static void TheLadderExplainsItselfOnEntryAndASpinBeyondTheChipsOpensTheOffer(Player player)
    {
        Arrive(player).WaitUntil(() => Slot.jackpotBoard.tutorialAnimator!.IsIn(MalvessinJackpotBoard.TutorialShow)).Wait(1).Shot("help");
        player.Wait(6);
        Assert.True(Slot.jackpotBoard.tutorialAnimator!.IsIn(MalvessinJackpotBoard.TutorialHide));

        var bet = (long)Slot.infoPanel.totalBet;
        // Enough for the forced losing spin, which takes one bet. The next press is then expected
        // to open a popup instead of spinning.
        player.Control.Change(call => call.Player.Chips = 2 * bet);
        player.Control.Force("lose");
        player.Tap(Slot.infoPanel.btnSpin).PlayUntilIdle();
        // Earlier events may already be in the list, so the check is for exactly one more than
        // this count.
        var tracked = Player.StandIn<IAttribution, StandInAttribution>().Events.Count(e => e.Token == AttributionEvents.LOW_IN_CHIPS);

        player.Tap(Slot.infoPanel.btnSpin).WaitUntil(() => player.TopPopup is not null).Wait(1).Shot("low-chips");
        Assert.Equal(tracked + 1, Player.StandIn<IAttribution, StandInAttribution>().Events.Count(e => e.Token == AttributionEvents.LOW_IN_CHIPS));
        // The refused spin must leave the slot ready, or the button would stay dead after the
        // popup closes.
        Assert.Equal(SlotSpinState.READY, Slot.slotSpinState);
        player.ClosePopups();
    }

    [Journey("malvessin-pay-table")]
    static void ThePayPagesShowTheServersWaysAndTheLadder(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 300\n4 - 100\n3 - 40"));

        player.Tap("NextPage").Shot("falls").Tap("NextPage").Shot("ladder").Tap("NextPage").WaitUntilShown("BLOOD MOONS").Shot("free-spins");
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    [Journey("malvessin-broken-replies")]
    static void ARestartWithoutANextModeFallsNoFurtherAndAReplyWithoutAWholeBoardLeavesTheSlot(Player player)
    {
        // Armed before entering, because the restart reply is fetched on the way into the slot.
        player.Network.Spoil("/spinRestart/", Fault.Edited(reply => reply.AsObject().Remove("nextSpinMode")), times: 1);
        var sent = Arrive(player).Network.RequestsTo(SpinPath).Count;
        // Leaves time for a fall that should not come, since an immediate count could miss a late
        // request.
        player.Wait(3);
        Assert.Equal((sent, false), (player.Network.RequestsTo(SpinPath).Count, Slot.isRespin));

        // Takes away the fifth reel, so the reply parses but its board is incomplete.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["resultReel"]!.AsArray().RemoveAt(4)), times: 1);
        player.Spin("lose").WaitUntil(() => player.Shows("Connection Lost")).Wait(3).Shot("connection-lost");
        // One request only: unlike a refused respin, a reply with a broken board is not asked for
        // again.
        Assert.Equal(sent + 1, player.Network.RequestsTo(SpinPath).Count);
        player.AnswerPopup();
        player.WaitForScene(SceneControll.SCENE_LOBBY);
    }

    /// <summary>
    /// Reels are split by bars and cells by spaces, as in "3 5 1 | 2 2 8", so a failed comparison
    /// shows both boards in full.
    /// </summary>
    static string Draw(List<SpinResultReel> reels) => string.Join(" | ", reels.Select(reel => string.Join(' ', reel.symbolIndexArray)));

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
