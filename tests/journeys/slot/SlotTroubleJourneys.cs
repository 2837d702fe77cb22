/*
 * Breaks requests and replies around a SlotBase title, and changes balances behind its back, to
 * see that the client retries, gives up or restores as it should. A fault is set on a path through
 * Network.Spoil, the player spins or enters, and the journey then checks the popup, the number of
 * sends and the server's balance. Faults without a number of times last until Mend, which LeaveBy
 * or the loop itself calls before the next case.
 */
using Talvoro.Client;
using static Talvoro.Pilot.SlotJourneys;

namespace Talvoro.Pilot;

static class SlotTroubleJourneys
{
    const string SpinPath = "/slot/spin/";
    const string Lost = "Connection Lost";
    const string Elsewhere = "OOPS!";

    [Journey("slot-restore-without-chips")]
    static void ARestoredFeatureKeepsABetThatThePlayerCanNoLongerAfford(Player player)
    {
        foreach (var title in new[] { "hordavin", "miskarra", "varnacle" })
        {
            // Fills the balance again for each title, as the round before left it at about one
            // chip.
            player.ToLobby().Control.Change(call => call.Player.Chips = 50_000_000);
            var bet = player.EnterAsVeteran(title).PlayUntilIdle().Tap("MaxBet").Spin("lock").Wait(1).Panel.totalBet;
            // One chip cannot pay the bet noted above, yet the restored slot must show that bet
            // and not a lower one.
            player.Control.Change(call => call.Player.Chips = 1);

            Assert.Equal(bet, player.Relaunch(kill: true).Enter(title).Panel.totalBet);
            player.Leave();
        }
    }

    [Journey("slot-spin-resent")]
    static void ARefusedSpinIsSentAgainWithItsKeyAndChargedOnce(Player player)
    {
        var before = Arrive(player).Control.Player.Chips;
        // Three lost requests and one refusal fail four sends, so the fifth succeeds. This stays
        // within the limits that the next journey finds for either fault alone: 9 and 3.
        player.Network.Spoil(SpinPath, Fault.LostRequest, times: 3);
        player.Network.Spoil(SpinPath, Fault.Refusal(), times: 1);

        player.Spin("lose").PlayUntilIdle();

        var bodies = player.Network.RequestsTo(SpinPath).ConvertAll(request => request.Body);
        Assert.Equal(5, bodies.Count);
        // Equal bodies mean that the spin's key is repeated too, and one bet charged shows that
        // the server took the five sends for one spin.
        Assert.All(bodies, body => Assert.Equal(bodies[0], body));
        Assert.Equal((true, before - player.Panel.totalBet), (player.IsIdle, player.Control.Player.Chips));
    }

    [Journey("slot-spin-fails")]
    static void ASpinThatCannotBeShownLeadsToTheLobbyWithTheTrueBalance(Player player)
    {
        Arrive(player).Leave().ExpectError("out of range");
        (Fault Fault, int Sends)[] failures =
        [
            (Fault.LostRequest, 9),
            (Fault.Refusal(), 3),
            (Fault.Truncated, 1),
            (Fault.Reply("{}"), 1),
            (Fault.Edited(reply => reply["reels"]!.AsArray().RemoveAt(0)), 1),
        ];
        // Lost and refused requests are repeated up to a limit; a reply that arrives but cannot be
        // used is not asked for again.
        foreach (var (fault, sends) in failures)
        {
            player.Enter(Title).Network.Requests.Clear();
            player.Network.Spoil(SpinPath, fault);
            LeaveBy(player.Spin(), Lost);
            Assert.Equal(sends, player.Network.RequestsTo(SpinPath).Count);
            // With an altered reply the server has already played the spin, so the lobby must show
            // the server's balance, whatever the slot last displayed.
            Assert.True(player.Shows($"{player.Control.Player.Chips:N0}"));
        }
    }

    [Journey("slot-foreign-key")]
    static void ASlotThatWasEnteredElsewhereIsGivenUp(Player player)
    {
        var before = Arrive(player).Control.Player.Chips;
        NetworkManager.Instance.Request(NetworkApis.GetEnterSlot(SlotBase.Instance!.slotNo));
        // The back key must not put this popup away: LeaveBy still expects to find it and to leave
        // by its button.
        player.Wait(1).Spin().WaitUntilShown(Elsewhere).Wait(1).Press(Key.Back).Wait(1).Shot("popup");
        LeaveBy(player, Elsewhere);
        Assert.Single(player.Network.RequestsTo(SpinPath));
        // The spin with the outdated key must not have been charged.
        Assert.Equal(before, player.Control.Player.Chips);

        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["slotSpinResult"]!["common"]!["enterSync"] = "another"));
        LeaveBy(player.Enter(Title).Spin(), Elsewhere);
    }

    [Journey("slot-entry-fails")]
    static void AFailedEntryLeadsBackAndLeavesTheWaitingFeatureIntact(Player player)
    {
        // The path depends on the slot's number, so it is built while the slot is open.
        var jackpots = NetworkApis.GetJackpotInfo(Arrive(player).Find<SlotBase>().slotNo);
        // Killing the client just after the spin leaves free spins waiting on the server, so the
        // entries below have something to restore.
        player.Spin("free-spins").Wait(1).Relaunch(kill: true).ToLobby();
        (string Path, Fault Fault, string Popup)[] failures =
        [
            ("/enterSlot/", Fault.LostRequest, Lost),
            ("/enterSlot/", Fault.Reply("{}"), Lost),
            (jackpots, Fault.Refusal(), Lost),
            (jackpots, Fault.Truncated, Lost),
            ("/spinRestart/", Fault.Refusal(), Lost),
            ("/spinRestart/", Fault.Reply(""), Lost),
            ("/spinRestart/", Fault.Edited(reply => reply["lastBettingChip"] = 7), "SLOT START ERROR!"),
        ];
        // The faults strike the entry, the jackpot request and the restart in turn. An unknown bet
        // brings its own popup, the others the one for a lost connection.
        foreach (var (path, fault, popup) in failures)
        {
            player.Network.Spoil(path, fault);
            player.Enter(Title).WaitUntilShown(popup).Wait(1).Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY).Network.Mend();
        }

        // The one spin is the one that won the feature: no failed entry may have played on. The
        // feature must then start and run to its end.
        Assert.Equal(1, player.Spins);
        player.Enter(Title).WaitUntil(() => SlotBase.Instance!.isFreeSpin).PlayUntilIdle();
    }

    static void LeaveBy(Player player, string popup)
    {
        player.WaitUntilShown(popup).Network.Mend();
        // The closing wait gives the lobby time to settle before a caller reads the balance shown
        // there.
        player.Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY).ToLobby().Wait(2);
    }
}
