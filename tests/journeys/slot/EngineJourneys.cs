/*
 * Plays an HGameBase slot through the pilot's player: a journey enters the title, scripts how its
 * spins turn out, disturbs the network or the balance where it needs to, and compares what the
 * client shows with what the server holds. Spins are counted through a whole journey, so the
 * expected totals build on the steps before them. A fault set without a number of times stays in
 * force until LeaveBy mends the network on the way back to the lobby.
 */
using Talvoro.Client;
using static Talvoro.Pilot.MirozanJourneys;

namespace Talvoro.Pilot;

/// <summary>What every title gets from the slot engine, played on its smallest one.</summary>
static class EngineJourneys
{
    const string SpinPath = "/slot/spin/";
    const string Lost = "Connection Lost";
    const string Elsewhere = "OOPS!";

    static HGameBase Slot => HGameBase.Instance!;

    [Journey("engine-auto-spin-and-quick-stop")]
    static void ASecondPressStopsSoonerAndAutoSpinEndsByItsCountOrButton(Player player)
    {
        // Measures from the moment of the call, so it has to be called while the reels still turn;
        // a slot already at rest gives about zero.
        double SecondsToRest()
        {
            var start = player.Clock.Seconds;
            return player.WaitUntil(() => Slot.IsSpinReady).Clock.Seconds - start;
        }

        Arrive(player).Spin("lose");
        var unhurried = SecondsToRest();
        // The second press lands in the spin just begun. It must save at least a second and leave
        // the count at 2, as a press taken for a new spin would make it 3.
        player.Spin("lose").Tap("Spin");
        Assert.InRange(SecondsToRest(), 0, unhurried - 1);
        Assert.Equal(2, player.PlayUntilIdle().Spins);

        // The count goes on from the two spins above: 2 + 25 = 27.
        Assert.Equal(27, StartAutoSpin(player).PlayUntilIdle().Spins);
        // The button is pressed two spins into the second run, so the count stays at 29 and does
        // not go on to 52.
        Assert.Equal(29, StartAutoSpin(player).WaitUntil(() => player.Spins == 29, 120).Tap("StopAuto").PlayUntilIdle().Spins);
    }

    [Journey("engine-back-key-pages")]
    static void TheBackKeyPutsThePayPagesAndTheAutoMenuAwayBeforeItLeaves(Player player) => SlotJourneys.BackKeyClosesPagesFirst(Arrive(player));

    [Journey("engine-epic-win")]
    static void AWinIsCelebratedByItsClassWithTheGamePaused(Player player)
    {
        var lineBet = Arrive(player).Panel.curBet;
        // A win of 299 line bets brings no popup, while the 1501 below bring the epic one.
        Slot.StartSequence(Slot.ShowBigWinChip(299 * lineBet));
        Assert.Null(player.Wait(1).TopPopup);

        var celebration = Slot.StartSequence(Slot.ShowBigWinChip(1501 * lineBet));
        player.WaitUntilShown("slot_win_epic").Wait(2).Shot("popup");
        Assert.True(Slot.IsPauseGame);
        Assert.True(Music().IsPaused);

        // The handle of the sequence tells when the celebration is over. The music must have
        // resumed by then, and one more spin shows that the slot can still be played.
        player.PlayUntil(() => !celebration.IsRunning);
        Assert.False(Music().IsPaused);
        player.Spin("lose").PlayUntilIdle();

        static Voice Music() => Audio.Voices.Single(voice => voice.Clip.Name == nameof(HSoundController.DefaultSound.BGM_NORMAL_SPIN));
    }

    [Journey("engine-level-up")]
    static void TheReelsWaitBehindALevelUp(Player player)
    {
        player.Enter(Title).Tap("MaxBet").Spin("win");
        player.WaitUntil(() => player.TopPopup is LevelUpPopup).Wait(1).Shot("popup");
        // The popup comes up in mid-spin: the reels are turning but held, and the flag for the
        // result is still unset.
        Assert.All(Slot.SlotBaseDefault.reelArray, reel => Assert.True(reel is { isSpinning: true, bPaused: true }));
        Assert.False(Slot.spinResultReelList);

        player.PlayUntilIdle();
    }

    [Journey("engine-retries")]
    static void ASpinIsSentAgainButAReplyThatCannotBeShownIsNot(Player player)
    {
        var before = Arrive(player).Control.Player.Chips;
        // Two refusals and one success make three sends, yet the balance may fall by one bet.
        player.Network.Spoil(SpinPath, Fault.Refusal(), times: 2);
        player.Spin("lose").PlayUntilIdle();
        Assert.Equal((3, before - player.Panel.totalBet), (player.Network.RequestsTo(SpinPath).Count, player.Control.Player.Chips));

        player.Leave().ExpectError("Parameter");
        (Fault Fault, int Sends)[] failures =
        [
            (Fault.Refusal(), 3),
            (Fault.Truncated, 1),
            (Fault.Edited(reply => reply["reels"]!.AsArray().RemoveAt(0)), 1),
            (Fault.Edited(reply => reply["reels"]![2]!["symbolIndexArray"]!.AsArray().RemoveAt(0)), 1),
            (Fault.Edited(reply => reply["reels"]![2]!["symbolIndexArray"]![0] = 404), 1),
        ];
        // A lasting refusal is tried three times before the popup. The other four faults are
        // replies that did arrive but are cut short or altered, and these must not be asked for
        // again.
        foreach (var (fault, sends) in failures)
        {
            // Whatever the entry sets going is played out first, and the list is then emptied, so
            // that the count below holds this round's spin alone.
            player.Enter(Title).PlayUntilIdle().Network.Requests.Clear();
            player.Network.Spoil(SpinPath, fault);
            LeaveBy(player.Spin("lose"), Lost);
            Assert.Equal(sends, player.Network.RequestsTo(SpinPath).Count);
        }
    }

    [Journey("engine-foreign-key")]
    static void ASlotThatWasEnteredElsewhereIsGivenUp(Player player)
    {
        Arrive(player);
        // Entering the same slot again behind the client's back leaves the open slot with an
        // outdated key. Its next spin must be given up after a single send.
        NetworkManager.Instance.Request(NetworkApis.GetEnterSlot(Slot.slotNo));
        LeaveBy(player.Wait(1).Spin(), Elsewhere);
        Assert.Single(player.Network.RequestsTo(SpinPath));

        // Here the spin's own reply carries a key that differs from the slot's, which must end the
        // same way.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["slotSpinResult"]!["common"]!["enterSync"] = "another"));
        LeaveBy(player.Enter(Title).Spin("lose"), Elsewhere);
    }

    [Journey("engine-low-chips")]
    static void AutoSpinStopsWhenTheChipsNoLongerExceedTheBet(Player player)
    {
        var bet = (long)Arrive(player).Panel.totalBet;
        player.Control.Change(call => call.Player.Chips = 4 * bet);
        player.Control.Force("lose", "lose", "lose", "lose");

        StartAutoSpin(player).WaitUntil(() => !Slot.IsAutoSpin, 20).Wait(1).Shot("refused");

        // Three losses take the balance from 4 bets to 1. One bet left does not exceed the bet, so
        // the fourth forced loss is not drawn.
        Assert.Equal((3, bet), (player.Spins, player.Control.Player.Chips));
        Assert.False(player.Shows("StopAuto"));
    }

    [Journey("engine-odd-restarts")]
    static void NoRestartDataStartsAfreshAndAnUnknownBetLeadsBack(Player player)
    {
        // An empty restart reply, and below an entry that denies having restart data, must both
        // leave a slot that can spin.
        player.Network.Spoil("/spinRestart/", Fault.Reply(""), times: 1);
        Arrive(player).Spin("lose").Leave();
        player.Network.Spoil("/enterSlot/", Fault.Edited(reply => reply["hasRestartInfo"] = false), times: 1);
        // The kill comes one second into the spin, so that the next entry has something to
        // restore.
        player.Enter(Title).Spin("bingo").Wait(1).Relaunch(kill: true);

        player.Network.Spoil("/spinRestart/", Fault.Edited(reply => reply["lastBettingChip"] = 7));
        player.Enter(Title).WaitUntilShown("SLOT START ERROR!").Wait(1).Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY);
    }

    [Journey("engine-back-key")]
    static void TheBackKeyAsksWhileEitherSeriesRunsAndLeavesAtRest(Player player)
    {
        const string Question = "ARE YOU SURE?";
        Arrive(player).Spin("lose").Press(Key.Back).Wait(0.3);
        Assert.False(player.Shows(Question));

        // Both flags are raised and one is lowered again, to show that the free spins alone still
        // bring up the question.
        Slot.IsFreeSpin = Slot.IsLockSpin = true;
        Slot.IsLockSpin = false;
        player.Press(Key.Back).WaitUntilShown(Question);
        // With the flag lowered, the next press puts the question away, and the one after it
        // leaves the slot at rest.
        Slot.IsFreeSpin = false;
        player.Wait(1).Press(Key.Back).PlayUntilIdle().Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY);
    }

    static Player StartAutoSpin(Player player) => player.Tap("Spin", holdSeconds: 1.5).Wait(0.5).Tap("Auto25");

    static void LeaveBy(Player player, string popup)
    {
        // The network is mended before OK is tapped, so that the way back to the lobby does not
        // meet the same fault.
        player.WaitUntilShown(popup).Network.Mend();
        player.Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY).ToLobby();
    }
}
