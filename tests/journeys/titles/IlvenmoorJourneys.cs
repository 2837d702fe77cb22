/*
 * Plays a slot whose bonus wheel leads to one of four kinds of free spins or to a jackpot wheel,
 * and checks each popup against the reply that caused it. A trigger runs from the bonus wheel
 * through the picks of its kind to a start popup, then the free spins and their result. Popup
 * names go with the kinds: torvane with red, quessil with green, velkrin with blue and dumbrel
 * with yellow. The trigger's reply is kept in a local, because LastSpin moves on with the next
 * spin. Several journeys kill the client midway and check what is restored.
 */
using Talvoro.Client;
using Talvoro.Titles.Ilvenmoor;
using static com.talvoro.protocal.slot.IlvenmoorResult;
using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Pilot;

static class IlvenmoorJourneys
{
    const string Title = "ilvenmoor";

    /// <summary>
    /// Slot, Board and Popups form a chain that is resolved at each use, so after a relaunch they
    /// lead to the new scene and not to the one that was killed.
    /// </summary>
    static KetteralGame Slot => (KetteralGame)HGameBase.Instance!;

    static KetteralSlot Board => (KetteralSlot)Slot.SlotBaseDefault;

    static KetteralPopup Popups => Board.popup;

    /// <summary>
    /// Text of the form "played / total", as the red journey works out.
    /// </summary>
    static string BoardCount => Slot.freespinBoard!.freeSpinCount.Text;

    [Journey("ilvenmoor-line-win-long-wild")]
    static void ALongWildStandsInForTheSymbolsOfAWinningLine(Player player)
    {
        Arrive(player).Wait(1).Shot("idle");
        player.Tap("PayTable").Wait(0.5).Shot("pays").Tap("NextPage").Wait(0.3).Shot("features")
            .Tap("NextPage").Wait(0.3).Shot("flights").Tap("NextPage").Wait(0.3).Shot("lines").Tap("BACK TO GAME");

        // Waits for a pay line item that is really shown, since the group may hold items that are
        // hidden.
        player.Spin("long-wild-win").WaitUntil(() => Board.Effects.GetEffectGroup(HEffectManager.PayLineGroup).effectList.Any(item => item.IsShown), 20)
            .Wait(0.6).Shot("line-win");
        var spin = player.LastSpin<IlvenmoorResult>();
        // The reply writes the wild as LW, while the drum draws it in parts, LW1 to LW4, so the
        // two are compared by range and not by equality. The outcome must contain an LW, as
        // FindIndex would otherwise give -1 and the next line would fail.
        var wildReel = spin.reels.FindIndex(reel => reel.symbolIndexArray.Contains(LW));
        var drawn = Enumerable.Range(0, RowCount).Select(row => Board.reelArray[wildReel].ItemAt(row).symbolid).ToList();
        Assert.True(drawn.Exists(id => id is >= LW1 and <= LW4), $"reel {wildReel} draws {string.Join(' ', drawn)}");
        Assert.True(spin.paylines.Count > 0);
        player.PlayUntilIdle().Wait(1).Shot("cycling");
    }

    [Journey("ilvenmoor-edge-long-wild-shows")]
    static void ALongWildThatShowsOneCellAtTheEdgeOfItsReelIsDrawnThere(Player player)
    {
        // A run from edge to edge is a single visible cell: with four rows, (0, 0) at the top and
        // (3, 3) at the bottom.
        foreach (var edge in new[] { 0, RowCount - 1 })
        {
            // Picks the spin by a condition instead of a name. Free-spin starts and jackpots are
            // ruled out, so no feature stands between the landing and leaving the slot.
            Arrive(player).Spin(Server.Outcome.Of<IlvenmoorResult>(spin => spin is { isStartFreeSpin: false, isJackpot: false }
                && spin.reels.Exists(reel => LongWildRun(reel.symbolIndexArray) == (edge, edge))));
            var spin = player.LastSpin<IlvenmoorResult>();
            var reel = spin.reels.FindIndex(column => LongWildRun(column.symbolIndexArray) == (edge, edge));
            player.WaitUntil(() => Board.IsAllReelComplete(), 20).Wait(0.3).Shot($"edge-{edge}");
            var turned = Board.reelArray[reel].ItemAt(edge).Node.RotationX;
            // A cell turned by 90 degrees about this axis would be seen edge-on. A turn below 75
            // means that the wild's one cell still faces the player.
            Assert.True(Math.Abs(turned) < 75, $"reel {reel} row {edge} is turned {turned} degrees");
            // Leaves the title so that the next pass can enter it afresh.
            player.PlayUntilIdle().Leave();
        }
    }

    [Journey("ilvenmoor-red-picks-retrigger")]
    static void RedPicksItsSpinsAndMultiplierAndThreeRosesAddSpins(Player player)
    {
        Arrive(player).Spin("red", "retrigger");
        // Kept now, because the counts and the multiplier shown before the start all belong to
        // this reply and the first free spin replaces it.
        var trigger = player.LastSpin<IlvenmoorResult>();
        player.WaitUntilShown("TAP TO SPIN", 30).Wait(0.8).Shot("bonus-wheel").Tap("TAP TO SPIN");
        player.WaitUntil(() => Popups.torvaneSelect.Node.ActiveInScene, 30).Wait(0.8).Shot("red-counts");
        // The total is the sum of the single picks: a list of 5, 8 and 7 must show 20.
        Assert.Equal($"{trigger.selectFreespinList.Sum()}", Popups.torvaneSelect.totalFreeSpinCount!.Text);
        foreach (var pick in new[] { 4, 0, 7 })
            player.Tap($"Balloon{pick}").Wait(0.7);
        // Both steps name their balloons alike, so the next tap has to wait until the multiplier
        // choice takes input.
        player.Shot("red-counted").WaitUntil(() => Popups.torvaneSelect.multiplierSelect.IsWaitingForUserInput, 20).Wait(0.6).Shot("red-multiplier");
        player.Tap("Balloon2").Wait(1).Shot("red-multiplier-picked");
        player.WaitUntil(() => Popups.torvaneStart.Node.ActiveInScene, 20).Wait(0.8).Shot("red-start");
        Assert.Equal($"x{trigger.multiplier}", Popups.torvaneStart.multiplier!.Text);
        player.Tap("START").WaitUntil(() => Popups.torvaneRetrigger.Node.ActiveInScene, 60).Wait(0.6).Shot("red-retrigger");

        var retrigger = player.LastSpin<IlvenmoorResult>();
        Assert.True(retrigger.addfreeSpinCount > 0);
        // The reply already includes the added spins, but the board must first show the old total.
        // With a total of 23, 17 left and 3 added, it reads "6 / 20" here and "6 / 23" once they
        // are counted in.
        Assert.Equal($"{retrigger.totalFreeSpinCount - retrigger.freeSpinCount} / {retrigger.totalFreeSpinCount - retrigger.addfreeSpinCount}", BoardCount);
        var counted = $"{retrigger.totalFreeSpinCount - retrigger.freeSpinCount} / {retrigger.totalFreeSpinCount}";
        player.WaitUntil(() => BoardCount == counted, 15);
        player.PlayUntil(() => Popups.torvaneResult.Node.ActiveInScene).Wait(1.5).Shot("red-result");
        Assert.Equal($"{player.LastSpin<IlvenmoorResult>().freespinWinChip:#,##0}", Popups.torvaneResult.totalWinChipLabel!.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.IsFreeSpin);
    }

    [Journey("ilvenmoor-wheel-taps")]
    static void TheWheelTurnsOnlyOnATapAfterItHasOpenedAndASecondTapNeitherTurnsNorClosesIt(Player player)
    {
        // This tap comes as soon as the wheel is active, before it has opened. It must have no
        // effect: the wheel is still stopped at position 0 a second and a half later.
        Arrive(player).Spin("blue").WaitUntil(() => Popups.bonusWheel.Node.ActiveInScene, 30).Tap("TAP TO SPIN");
        var roulette = Popups.bonusWheel.roulette;
        player.Wait(1.5).Shot("wheel-open");
        Assert.Equal(HRouletteBase.RouletteState.Stop, roulette.rouletteState);
        Assert.Equal(0, roulette.currentPosition);

        player.Tap("TAP TO SPIN").Wait(0.5).Shot("wheel-turning");
        Assert.NotEqual(HRouletteBase.RouletteState.Stop, roulette.rouletteState);
        player.Tap("TAP TO SPIN").Wait(0.5);
        Assert.True(Popups.bonusWheel.Node.ActiveInScene && roulette.rouletteState != HRouletteBase.RouletteState.Stop);
        player.WaitUntil(() => Popups.velkrinStart.Node.ActiveInScene, 30);
        // The field on which the wheel came to rest holds the number of the mode it awards, so the
        // landing has to agree with the blue start popup.
        Assert.Equal((int)SpinMode.FreeSpinBlue, roulette.resultPos[roulette.selectPos]);
        // Waits for the free spins to begin before playing until they end; the second condition
        // would otherwise hold at once.
        player.Tap("START").WaitUntil(() => Slot.IsFreeSpin, 20).PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    [Journey("ilvenmoor-green-idle-auto-pick")]
    static void AnIdlePlayersWheelTurnsAndHisMultiplierIsPickedForHim(Player player)
    {
        // Nothing is tapped from here to the end of the picks, so the wheel and the multiplier
        // have to move on by themselves.
        Arrive(player).Spin("green");
        var trigger = player.LastSpin<IlvenmoorResult>();
        player.WaitUntil(() => Popups.quessilSelect.Node.ActiveInScene, 60).Wait(0.8).Shot("green-pick");
        Assert.Equal($"{trigger.freeSpinCount}", Popups.quessilSelect.totalFreeSpinCount!.Text);
        Assert.Equal($"{trigger.freeSpinCount}", Popups.quessilSelect.resultFreeSpinCount!.Text);
        // A button in the hover state, without any pointer from the journey, is the sign of the
        // flashing before the automatic pick.
        player.WaitUntil(() => Popups.quessilSelect.select.itemList.Exists(item => item.button.State == ButtonState.Hover), 30).Shot("green-flashing");
        player.WaitUntil(() => !Popups.quessilSelect.Node.ActiveInScene, 30);
        // The pick made for the player must leave exactly one item selected, no fewer and no more.
        Assert.Single(Popups.quessilSelect.select.itemList, item => item.IsSelected);
        player.WaitUntil(() => Popups.quessilStart.Node.ActiveInScene, 20).Wait(0.8).Shot("green-start");
        player.WaitUntil(() => Slot.IsFreeSpin, 30).Wait(1).Shot("green-free");
        Assert.Equal($"x{trigger.multiplier}", Slot.freespinBoard!.multiplier.Text);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    [Journey("ilvenmoor-blue-full-wild-nudge")]
    static void BlueLongWildsArePulledOverTheirWholeReels(Player player)
    {
        Arrive(player).Spin("blue", "full-wild");
        player.WaitUntilShown("TAP TO SPIN", 30).Tap("TAP TO SPIN");
        player.WaitUntil(() => Popups.velkrinStart.Node.ActiveInScene, 30).Wait(0.8).Shot("blue-start").Tap("START");
        // The trigger's reply still has the mode it was spun in, so this condition first holds at
        // the first blue free spin, the one with the "full-wild" outcome.
        player.PlayUntil(() => player.LastSpin<IlvenmoorResult>().spinMode == SpinMode.FreeSpinBlue);
        var spin = player.LastSpin<IlvenmoorResult>();
        // Looks for a wild that landed in part. With four rows, a run over rows 2 to 3 has a
        // difference of 1 and counts, while a full run of 0 to 3 has 3 and does not.
        var nudged = spin.reels.FindIndex(reel => LongWildRun(reel.symbolIndexArray) is { } run && run.Bottom - run.Top < RowCount - 1);
        player.WaitUntil(() => Board.IsAllReelComplete(), 20).Wait(0.3).Shot("blue-landed");
        player.WaitUntil(() => Enumerable.Range(0, RowCount).All(row => Board.reelArray[nudged].ItemAt(row).symbolid is >= LW0 and <= LW4), 10)
            .Wait(0.8).Shot("blue-nudged");
        // The board's own copy of the result has to be rewritten with the nudge as well, with LW1
        // in the top row and LW0 in the rows under it.
        Assert.Equal([LW1, LW0, LW0, LW0], Board.SpinResult.reels[nudged].symbolIndexArray);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    [Journey("ilvenmoor-yellow-extra-spins-restart")]
    static void YellowExtraSpinsAndARelaunchInsideThem(Player player)
    {
        // Raising the bet makes the later comparison meaningful, since a client that fell back to
        // its starting bet would fail it.
        var bet = Arrive(player).Tap("BetUp").Wait(0.3).Panel.totalBet;
        player.Spin("yellow", "retrigger").WaitUntilShown("TAP TO SPIN", 30).Tap("TAP TO SPIN");
        player.WaitUntil(() => Popups.dumbrelStart.Node.ActiveInScene, 30).Wait(0.8).Shot("yellow-start").Tap("START");
        player.WaitUntil(() => Popups.dumbrelExtraSpin.Node.ActiveInScene, 60).Wait(0.8).Shot("yellow-extra");
        var extra = player.LastSpin<IlvenmoorResult>();
        Assert.Equal($"{extra.addfreeSpinCount}", Popups.dumbrelExtraSpin.spinCountText!.Text);
        // Goes on past the extra-spin popup, so that the kill falls inside the running series.
        player.PlayUntil(() => player.Spins >= 4);

        player.Relaunch(kill: true).Enter(Title).Wait(0.5).Shot("yellow-restored");
        Assert.True(Slot.IsFreeSpin && Board.slotBackgrounds[1].Node.ActiveInScene);
        Assert.Equal(bet, player.Panel.totalBet);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    [Journey("ilvenmoor-jackpot-wheel")]
    static void TheBonusWheelFindsTheJackpotAndTheJackpotWheelItsTier(Player player)
    {
        Arrive(player).Spin("jackpot");
        var spin = player.LastSpin<IlvenmoorResult>();
        player.WaitUntilShown("TAP TO SPIN", 30).Tap("TAP TO SPIN");
        // A wheel that has not turned yet is also in the Stop state, at position 0. The position
        // check tells a finished turn from one that has not begun.
        player.WaitUntil(() => Popups.bonusWheel.roulette.rouletteState == HRouletteBase.RouletteState.Stop && Popups.bonusWheel.roulette.currentPosition > 0, 20)
            .Shot("bonus-wheel-jackpot");
        // The jackpot field has the number of the normal mode, as it awards no free spins. The
        // tier is then found by the second wheel, checked below against maxJackpotType.
        Assert.Equal((int)SpinMode.NormalSpin, Popups.bonusWheel.roulette.resultPos[Popups.bonusWheel.roulette.selectPos]);
        player.WaitUntil(() => Popups.jackpotWheel.Node.ActiveInScene, 30).Wait(0.8).Shot("jackpot-wheel").Tap("TAP TO SPIN");
        player.WaitUntil(() => Popups.jackpotResult.Node.ActiveInScene, 30).Wait(2).Shot("jackpot-result");
        Assert.Equal(spin.maxJackpotType, Popups.jackpotWheel.roulette.resultPos[Popups.jackpotWheel.roulette.selectPos]);
        Assert.Equal($"{spin.jackpotWinChip:#,##0}", Popups.jackpotResult.totalWinChipLabel!.Text);
        Assert.Single(Popups.jackpotResult.jackpotObjectList, entry => entry.obj!.ActiveInScene);
        player.PlayUntilIdle();
    }

    [Journey("ilvenmoor-green-restart-at-trigger")]
    static void ARelaunchAtTheTriggerShowsTheStartAndNotTheWheelOrThePick(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Wait(0.3).Panel.totalBet;
        // The client is killed while the wheel waits for its tap, after the server has already
        // settled the trigger. The restored slot therefore goes straight to the start popup.
        player.Spin("green").WaitUntilShown("TAP TO SPIN", 30);
        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Popups.quessilStart.Node.ActiveInScene, 20).Wait(0.8).Shot("green-restored-start");
        Assert.False(Popups.quessilIntro.Node.ActiveInScene || Popups.quessilSelect.Node.ActiveInScene || Popups.bonusWheel.Node.ActiveInScene);
        // The slot must not count as ready while the restored start popup waits, or a paid spin
        // could begin before the free spins.
        Assert.Equal(SlotSpinState.NOT_INIT, Slot.slotSpinState);
        Assert.Equal(bet, player.Panel.totalBet);
        player.Tap("START").WaitUntil(() => Slot.IsFreeSpin && player.Spins >= 2, 30);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    [Journey("ilvenmoor-enter-without-restart")]
    static void ASlotEnteredWithNothingToRestoreIsReadyToSpin(Player player)
    {
        Arrive(player).WaitUntil(() => Slot.slotSpinState == SlotSpinState.READY, 10);
        player.Spin("lose").PlayUntilIdle().Spin("win").PlayUntilIdle();
        Assert.Equal(SlotSpinState.READY, Slot.slotSpinState);
    }

    [Journey("ilvenmoor-odd-restarts")]
    static void AnEmptyRestartStillSpinsAndAnUnknownBetLeadsBackToTheLobby(Player player)
    {
        // Set before entering, since the restart request belongs to the entry. The empty reply
        // must leave the slot ready, just as when there is nothing to restore.
        player.Network.Spoil("/spinRestart/", Fault.Reply(""), times: 1);
        Arrive(player).WaitUntil(() => Slot.slotSpinState == SlotSpinState.READY, 10);
        player.Spin("yellow").WaitUntilShown("TAP TO SPIN", 30).Relaunch(kill: true);

        // Spoils a single restart, so that the first entry fails on a bet the slot does not know
        // and the second restores the yellow series from the start popup.
        player.Network.Spoil("/spinRestart/", Fault.Edited(reply => reply["lastBettingChip"] = 7), times: 1);
        player.Enter(Title).WaitUntilShown("SLOT START ERROR!").Wait(1).Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY);
        player.Enter(Title).WaitUntil(() => Popups.dumbrelStart.Node.ActiveInScene, 20).Tap("START");
        player.WaitUntil(() => Slot.IsFreeSpin, 20).PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    [Journey("ilvenmoor-unlisted-mode-pair")]
    static void APairOfModesWithoutStepsIsLoggedAndTheSlotSpinsOn(Player player)
    {
        // The expected error is registered before the reply that causes it. The forged reply
        // claims a change from red to green, for which the slot has no steps; it has to become
        // ready again without entering free spins.
        Arrive(player).ExpectError("SPIN MODE ERROR : FreeSpinRed -> FreeSpinGreen");
        player.Network.Spoil("/slot/spin/", Fault.Edited(reply =>
        {
            reply["spinMode"] = (int)SpinMode.FreeSpinRed;
            reply["nextSpinMode"] = (int)SpinMode.FreeSpinGreen;
        }), 1);
        player.Spin("win").WaitUntil(() => Slot.slotSpinState == SlotSpinState.READY, 20);
        Assert.False(Slot.IsFreeSpin);
        player.Spin("win").PlayUntilIdle();
        Assert.Equal(SlotSpinState.READY, Slot.slotSpinState);
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
