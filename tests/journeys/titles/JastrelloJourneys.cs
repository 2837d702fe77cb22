/*
 * Plays a slot with two features and checks them against the server's replies and the player's
 * chips: a pot meter that leads to a pick and a multiplier wheel, and free spins that are counted
 * on extra reels and given a picked symbol. Slot is searched for in the scene at each use, and
 * Popups, Counter and Meter go through it, so they follow a relaunch. Last returns the newest
 * reply, which is why a trigger's reply is kept in a local before play goes on. FillThePot brings
 * the meter close to full for the pot journeys.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Server.Titles.Jastrello;
using Talvoro.Titles.Jastrello;
using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Pilot;

static class JastrelloJourneys
{
    const string Title = "jastrello";
    const string SpinPath = "/slot/spin/";

    static JastrelloGame Slot => Scenes.Find<JastrelloGame>()!;

    static JastrelloPopup Popups => Slot.popup;

    static string Counter => Slot.infoPanel.freeSpinNumberLabel.Text;

    /// <summary>
    /// The bar's own value, a fraction of the pot's capacity: 0 when empty, 0.5 when half full.
    /// </summary>
    static float Meter => Slot.potController.potProgressBar.Value;

    [Journey("jastrello-line-win-pay-table")]
    static void ALineWinIsLitAndThePayPagesShowTheServersPays(Player player)
    {
        // The title never plays its pay-count clip.
        var heard = new HashSet<string>();
        // A named function, so that the same handler can be taken off again after the win.
        void Heard(Voice voice) => heard.Add(voice.Clip.Name);
        Audio.Started += Heard;
        Arrive(player).Spin("win").WaitUntilShown("slot_win_band", 30);
        player.Wait(1.1).Shot("win");
        // Taken off before the assertions, so that a failure in them does not leave the handler
        // attached to later sounds.
        Audio.Started -= Heard;
        Assert.Equal($"{Last(player).paylineWinChip:N0}", Slot.winChipUI!.winChipLabel.Text);
        Assert.DoesNotContain(JastrelloSound.FX_PAYCOUNT, heard);

        player.PlayUntilIdle().Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 1,000\n4 - 250\n3 - 50"));
        player.Tap("NextPage").Shot("tip-drum").Tap("NextPage").Shot("free-spins").Tap("NextPage").WaitUntilShown("50 LINES").Shot("lines");
        // One more tap after the lines page has to lead round to the page headed PAY TABLE.
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    [Journey("jastrello-pot-wheel")]
    static void AFullPotIsPickedForTurnsAndTheWheelMultipliesIt(Player player)
    {
        // The meter is only nearly full at this point; the "pot-bonus" spin completes it and sends
        // the pot flying.
        FillThePot(Arrive(player)).Shot("meter").Spin("pot-bonus").WaitUntilShown("FlyingPot", 30).Wait(0.3).Shot("flight");
        player.WaitUntilShown("PotIntro", 30).Wait(3.3).Shot("intro");
        var reply = Last(player);

        var pick = Popups.bonusGameSymbolSelectionPopup;
        // The card is tapped by its place on the board. Whichever place is chosen, the card
        // revealed there must be the one that stands for the server's turn count, so the checks
        // look up the selected card and then compare its position with the tapped place.
        player.WaitUntil(() => pick.board.IsOpen, 10).Shot("pick").Tap(pick.board.items[1].Node).Wait(0.6).Shot("picked");
        var revealed = pick.items.Single(item => item.card.selected.Active);
        Assert.Equal(reply.potGameSpinCount, JastrelloBonusGameSymbolSelectionPopup.SpinCountOf(revealed.symbolId));
        Assert.Equal(pick.board.places[1], revealed.card.Node.Position);

        var wheel = Popups.bonusGameWheelPopup;
        player.WaitUntil(() => wheel.Node.ActiveInScene && wheel.spinBtn.IsEnabled, 10).Shot("wheel").Tap(wheel.spinBtn.Node).Wait(3).Shot("turning");
        // The pot has been spent by the time the wheel turns, so the meter must already be empty.
        Assert.Equal(0, Meter);
        // A running total that grows with each landing: a base of 2 with results 3 and 5 must show
        // X5 and then X10.
        var shown = reply.potGameBaseMultiply;
        foreach (var landed in reply.potGameWheelResultList)
        {
            player.WaitUntil(() => wheel.resultEffect!.Active, 10);
            Assert.Equal($"X{shown += landed}", wheel.totalMultiplierLabel.Text);
            // Waits for the effect to go out, or the next pass would take the same landing for a
            // new one.
            player.WaitUntil(() => !wheel.resultEffect!.Active, 10);
        }

        player.WaitUntilShown("PotResult", 10).Wait(1).Shot("result");
        var result = Popups.bonusGameResultPopup;
        Assert.Equal(($"X{reply.potGameTotalMultiply}", $"{reply.potGameWinChip:N0}"), (result.multiplyLabel.Text, result.totalWinChipLabel.Text));
        // Checks the reply against itself: a pot of 10,000 with a total multiplier of 10 has to
        // pay 100,000.
        Assert.Equal(reply.totalPotChip * reply.potGameTotalMultiply, reply.potGameWinChip);
        player.PlayUntilIdle();
        Assert.False(Slot.backdrop.InFeature);
    }

    [Journey("jastrello-free-spins-pick")]
    static void ExtraReelsCountTheSpinsAndThePickedPlayerStandsForTheBand(Player player)
    {
        Arrive(player).Shot("idle").Spin("free-spins", "free-plain").WaitUntil(() => Slot.reelExpectationEffect.Active, 30).Wait(0.5).Shot("anticipation");
        player.WaitUntilShown("FreeSpinIntro", 60).Wait(1).Shot("intro");
        var reply = Last(player);
        // Taken from the server's account after the trigger has been settled, so the later
        // difference is what the free spins alone paid.
        var before = player.Control.Player.Chips;

        var extra = Slot.extraReelController;
        player.WaitUntil(() => extra.extraReelPanel.Active, 10).Wait(1).Shot("extra-reels-spinning");
        var spinning = extra.reelArray.Where(reel => reel.bVisible).ToList();
        Assert.Equal(reply.scatterCount, spinning.Count);
        var stops = new List<int>();
        // The condition also records. At each poll it adds the reels that have newly stopped,
        // which gives their stopping order; Contains keeps a stopped reel from being added twice.
        player.WaitUntil(() =>
        {
            stops.AddRange(spinning.Where(reel => !reel.isSpinning && !stops.Contains(reel.index)).Select(reel => reel.index));
            return stops.Count == spinning.Count;
        }, 20).Wait(0.5).Shot("extra-reels");
        // The number symbols follow on from FreeSpinNumberBase, so subtracting it gives the spins
        // a reel awards. Read in stopping order, they must rise: a server list of 8, 5, 12 has to
        // land as 5, 8, 12.
        var landed = stops.Select(index => extra.reelArray[index].ResultItem(0)!.symbolid - FreeSpinNumberBase).ToList();
        Assert.Equal(landed.Order(), landed);
        Assert.Equal(reply.scatterSpinCountList.Order(), landed);

        player.WaitUntilShown("FreeSpinCount", 10).Wait(1).Shot("count");
        Assert.Equal($"{reply.freeSpinCount}", Popups.freeSpinCountResultPopup.freeSpinCountLabel.Text);

        var pick = Popups.symbolSelectionPopup;
        player.WaitUntil(() => pick.board.IsOpen, 10).Shot("pick").Tap(pick.board.items[0].Node).Wait(0.6).Shot("picked");
        var chosen = pick.items.Single(item => item.card.selected.Active);
        // The tapped place must reveal the server's symbol, as in the pot pick, whatever place the
        // player chooses.
        Assert.Equal((reply.freeSpinSelectSymbol, pick.board.places[0]), (chosen.symbolId, chosen.card.Node.Position));

        player.WaitUntilShown("BandLeader", 10).Wait(1).Shot("leader").WaitUntil(() => Slot.isFreeSpin, 10);
        Assert.Equal($"{reply.freeSpinCount}", Counter);
        player.Wait(1).Shot("free-spin-mode");
        // Waits for a reply from inside the series and for the reels to rest, so that the
        // trigger's own layout is not the one checked.
        player.WaitUntil(() => Last(player).isNowFreeSpin && Slot.reelArray.All(reel => !reel.isSpinning), 60).Shot("free-spin");
        // During the series, the high symbols in the reply must all be the chosen one; low symbols
        // are left out of the check.
        Assert.All(Last(player).reels.SelectMany(reel => reel.symbolIndexArray).Where(IsHigh), symbol => Assert.Equal(reply.freeSpinSelectSymbol, symbol));

        player.WaitUntilShown("FreeSpinResult", 400).Wait(1).Shot("result");
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Popups.freeSpinResultPopupWinChipLabel.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.backdrop.InFeature);
        Assert.All(Slot.reelArray, reel => Assert.False(reel.isFreeSpinMode));
    }

    [Journey("jastrello-retrigger-fast-spin")]
    static void FullFastSpinHurriesTheReelsAndARetriggerAddsItsSpinsWithTheNextReply(Player player)
    {
        Arrive(player).Tap(Slot.infoPanel.btnFast.Node);
        Assert.True(FastButton.Instance.IsFullFastSpin);

        // At normal pace the five reels take about two seconds to land.
        player.Spin("lose").WaitUntil(() => Slot.reelArray.All(reel => !reel.isSpinning), 1.4).PlayUntilIdle();

        player.Spin("free-spins", "extra-spins", "free-plain").PlayUntil(() => player.Shows("FreeSpinRetrigger")).Wait(1).Shot("retrigger");
        // The counter is kept along with the reply, because the wait below looks for the moment it
        // changes.
        var (retrigger, shownLeft) = (Last(player), Counter);
        // The reply already includes the extra spins, but the counter does not yet. With 12 left
        // and 3 of them extra it shows 9, and it jumps to 11 when the next spin is taken off.
        Assert.Equal($"{retrigger.freeSpinCount - retrigger.extraSpinCount}", shownLeft);

        player.WaitUntilShown("FreeSpinCount", 30).Wait(1).Shot("extra-count");
        var popup = Popups.freeSpinCountResultPopup;
        Assert.Equal(($"{retrigger.extraSpinCount}", true, false), (popup.freeSpinCountLabel.Text, popup.extraFreeSpinUI.Active, popup.freeSpinUI.Active));
        // Added spins keep the symbol chosen at the start, so no second pick may open.
        Assert.False(Popups.symbolSelectionPopup.Node.Active);

        player.WaitUntil(() => Counter != shownLeft, 60);
        Assert.Equal($"{retrigger.freeSpinCount - 1}", Counter);
        player.PlayUntilIdle();
    }

    [Journey("jastrello-restart-free-spins")]
    static void FreeSpinsResumeAtTheirBetWithTheChosenPlayerAndTheirWinSoFar(Player player)
    {
        Arrive(player).Tap("BetUp").Spin(["free-spins", .. Enumerable.Repeat("free-plain", 30)]).WaitUntilShown("FreeSpinIntro", 60);
        // Both are read at the intro, before any free spin is paid, so that the final win can be
        // checked across the relaunch.
        var (bet, before) = (Slot.infoPanel.totalBet, player.Control.Player.Chips);
        player.PlayUntil(() => Last(player).isNowFreeSpin);
        var (chosen, left) = (Last(player).freeSpinSelectSymbol, Last(player).freeSpinCount);

        player.Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().Wait(1).Shot("resumed");
        Assert.Equal((bet, true, true), (Slot.infoPanel.totalBet, Slot.isFreeSpin, Slot.backdrop.InFeature));
        // The resumed series may already have begun its next spin during the wait, which takes one
        // off, so either count is right.
        Assert.Contains(Counter, new[] { $"{left}", $"{left - 1}" });
        Assert.All(Slot.reelArray, reel => Assert.True(reel.isFreeSpinMode));

        player.PlayUntil(() => player.Shows("FreeSpinResult")).Wait(1);
        Assert.All(Last(player).reels.SelectMany(reel => reel.symbolIndexArray).Where(IsHigh), symbol => Assert.Equal(chosen, symbol));
        // The popup must show the win of the whole series, including what was won before the kill,
        // and not just the part since the relaunch.
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Popups.freeSpinResultPopupWinChipLabel.Text);
        Assert.Equal($"{Last(player).totalFreeSpinCount}", Popups.freeSpinResultPopupCountLabel.Text);
        player.PlayUntilIdle();
    }

    [Journey("jastrello-restart-pot-meter")]
    static void ThePotOutlastsARelaunchAndAPaidSpinIsRestoredInNormalMode(Player player)
    {
        Arrive(player).Spin("pot-symbols").PlayUntilIdle();
        // The reels are copied into arrays that stay as they are when later replies come in.
        var (count, reels) = (Last(player).totalPotCount, Last(player).reels.Select(reel => reel.symbolIndexArray.ToArray()).ToArray());

        player.Relaunch(kill: true).Enter(Title).Wait(1).Shot("restored");
        // Compared to three decimals, since the bar holds a float: 25 of 100 has to give 0.25.
        Assert.Equal((float)count / JastrelloRules.PotCapacity, Meter, 3);
        Assert.Equal(reels, new SlotProbe().ShownSymbols());
        Assert.All(Slot.reelArray, reel => Assert.False(reel.isFreeSpinMode));
        Assert.False(Slot.isFreeSpin);

        // A further spin shows that the meter goes on from the restored count instead of starting
        // over.
        player.Spin("lose").PlayUntilIdle();
        Assert.Equal((float)Last(player).totalPotCount / JastrelloRules.PotCapacity, Meter, 3);
    }

    [Journey("jastrello-odd-replies")]
    static void RepliesThatThePopupsCannotShowSkipThoseStepsAndABrokenReelLeavesTheSlot(Player player)
    {
        // A capacity of 0 leaves no fraction to show, so the meter has to rest at 0 while the spin
        // plays on as usual.
        Arrive(player).Network.Spoil(SpinPath, Fault.Edited(reply => reply["maxPotCount"] = 0), times: 1);
        player.Spin("pot-symbols").PlayUntilIdle();
        Assert.Equal(0, Meter);

        // Gives a symbol and a spin list that the pick and the extra reels cannot show. Both steps
        // have to be skipped, and the free spins must still start.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => (reply["freeSpinSelectSymbol"], reply["scatterSpinCountList"]) = (9, new JsonArray(1))), times: 1);
        player.Spin("free-spins").WaitUntilShown("FreeSpinCount", 60);
        Assert.False(Slot.extraReelController.extraReelPanel.Active);
        player.WaitUntil(() => Slot.isFreeSpin, 20);
        Assert.False(Popups.symbolSelectionPopup.Node.Active);
        player.PlayUntilIdle();

        var potWin = 0.0;
        // The real win is noted from the reply before its turn count and wheel results are
        // replaced. Pick and wheel are then skipped, but the result popup must still show the true
        // amount.
        FillThePot(player).Network.Spoil(SpinPath, Fault.Edited(reply =>
        {
            potWin = (double)reply["potGameWinChip"]!;
            (reply["potGameSpinCount"], reply["potGameWheelResultList"]) = (5, new JsonArray(7));
        }), times: 1);
        player.Spin("pot-bonus").WaitUntilShown("PotResult", 60);
        Assert.False(Popups.bonusGameWheelPopup.Node.Active || Popups.bonusGameSymbolSelectionPopup.Node.Active);
        Assert.Equal($"{potWin:N0}", Popups.bonusGameResultPopup.totalWinChipLabel.Text);
        player.PlayUntilIdle();

        // Shortens the third reel's column to three symbols. A layout that cannot be drawn must
        // end in the error popup and the lobby, and not in a partly filled board.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["reels"]![2]!["symbolIndexArray"] = new JsonArray(3, 3, 3)), times: 1);
        player.Spin("lose").WaitUntilShown("Connection Lost", 10).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
    }

    /// <summary>Pot symbols until the meter is a few short of full.</summary>
    static Player FillThePot(Player player)
    {
        // Spins at least once, so that there is a reply to read the count from. It stops with 4 or
        // fewer missing: a capacity of 100 would end it at 96 or above.
        do
            player.Spin("pot-symbols").PlayUntilIdle();
        while (JastrelloRules.PotCapacity - Last(player).totalPotCount > 4);
        return player;
    }

    static JastrelloSpinResult Last(Player player) => player.LastSpin<JastrelloSpinResult>();

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
