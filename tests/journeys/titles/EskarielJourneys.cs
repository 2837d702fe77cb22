/*
 * Plays the Eskariel slot through whole sessions and checks that what the client shows agrees with
 * the server's replies. A journey enters through Arrive, names the outcomes it wants in Spin, then
 * waits on visible nodes before comparing the last reply with labels, effects and counters. Fill
 * is the shared way to the pot's choice between free spins and a lottery. Several journeys
 * relaunch the client midway, so values needed for comparison are taken beforehand. EskarielProbe
 * supplies the symbols the reels should show for a reply.
 */
using Talvoro.Client;
using Talvoro.Titles.Eskariel;
using static com.talvoro.protocal.slot.EskarielSpinResult;
using static com.talvoro.protocal.slot.EskarielTables;

namespace Talvoro.Pilot;

/// <summary>
/// A lottery's reply turns no reel, so it says nothing of what they show; a spin that starts or ends free spins leaves the reels
/// on the opening rows of the mode that follows.
/// </summary>
sealed class EskarielProbe : EngineProbe
{
    public override bool Fits => HGameBase.Instance is EskarielGame;

    /// <summary>
    /// The mode pair is matched before the base is asked, so a NormalSpin reply leading to FreeSpin
    /// yields FreeRows whatever symbols its own reels carry. For other pairs a null or empty array
    /// from the base comes back as null.
    /// </summary>
    public override int[][]? ExpectedSymbols(string reply) => Json.Parse<EskarielSpinResult>(reply) switch
    {
        { spinMode: Mode.NormalSpin, nextSpinMode: Mode.FreeSpin } => EskarielStrips.FreeRows,
        { spinMode: Mode.FreeSpin, nextSpinMode: Mode.NormalSpin } => FirstRows,
        _ => base.ExpectedSymbols(reply) is { Length: > 0 } reels ? reels : null,
    };
}

static class EskarielJourneys
{
    const string Title = "eskariel";
    const string SpinPath = "/slot/spin/", ChoicePath = "/slot/setFreeSpinMode";

    /// <summary>
    /// Read afresh on each use, because a relaunch or a new entry can replace the instance; a copy
    /// held across one could point at the old game.
    /// </summary>
    static EskarielGame Slot => (EskarielGame)HGameBase.Instance!;

    static EskarielPopup Popups => Slot.popup;

    /// <summary>
    /// The count held by the client's pot, to be compared with the reply's potCount.
    /// </summary>
    static int Gauge => Slot.potController.fillCount;

    /// <summary>
    /// Reels whose sticky effect is shown at this moment, in ascending order. The order matters
    /// where the result is compared element by element with a reply's stackWildIndexList; hidden
    /// effects left in the list are passed over.
    /// </summary>
    static int[] Sticky =>
    [
        .. Slot.Board.Effects.GetEffectGroup(EskarielEffectManager.StickyStackWildGroup).effectList
            .Where(item => item.IsShown).Select(item => item.reel).Order(),
    ];

    [Journey("eskariel-stacked-wild-win-fills-pot")]
    static void AWinningWildColumnLightsAndVialsFillTheReliquary(Player player)
    {
        Arrive(player).Wait(1.5).Shot("idle");
        player.Spin("stacked-wild").WaitUntilShown("WildColumn").Wait(0.6).Shot("stacked");
        player.WaitUntilShown("slot_win_band", 10).Wait(0.8).Shot("win");
        // All the winning cells light together, but the lines wait for their turns: drawn at once, several read as a tangle.
        Assert.True(player.LastSpin<EskarielSpinResult>().paylines.Count > 1);
        Assert.DoesNotContain(Slot.Board.Effects.GetEffectGroup(HEffectManager.PayLineDrawGroup).effectList, bar => bar.IsShown);
        player.PlayUntilIdle();

        // Taken once the first spin has come to rest, so that only the vials of the next one
        // separate it from the later reading.
        var before = Gauge;
        player.Spin("vials").WaitUntilShown("Vial").Wait(0.3).Shot("vials").PlayUntilIdle().Wait(1.5).Shot("filled");
        var spin = player.LastSpin<EskarielSpinResult>();
        // One comparison holds two rules: the pot grew by exactly what the reply added, and the
        // client shows the new total. From 3 with 2 added, potCount and Gauge must both be 5.
        Assert.Equal((before + spin.addPotCount, spin.potCount), (spin.potCount, Gauge));
        Assert.DoesNotContain(Slot.Board.Effects.GetEffectGroup(HEffectManager.PotionGroup).effectList, item => !item.IsCleared);

        // After a relaunch the count can no longer come from the vials that flew in, so the next
        // check covers the restored value.
        player.Relaunch().Enter(Title).Wait(1);
        Assert.Equal(spin.potCount, Gauge);

        // The vials of the restored reels have flown: none waits to fly again with the next spin's.
        Assert.Empty(Slot.Board.Effects.GetEffectGroup(HEffectManager.PotionGroup).effectList);
    }

    [Journey("eskariel-pay-table")]
    static void ThePayPagesShowTheServersPays(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        // The last entry of Pays belongs to five symbols, hence the "5 - " in front of it.
        Assert.Contains(player.Texts, text => text.StartsWith($"5 - {LinePays[0].Pays[^1]}"));

        // The emerald's page comes before the sapphire's, and the server lists its pays in the same order.
        int[] order = [CORVATH, UNICON, TAMSEL, EMERALD, SAPPHIRE, A, K, Q, J];
        Assert.Equal(order, Slot.payTableMultiplyDataDic!.Keys);
        Assert.Equal(order, Slot.symbolPayInfoList.Select(pay => pay.symbolIndex));
        player.Tap("NextPage").Shot("features").Tap("NextPage").Shot("reliquary").Tap("NextPage").Shot("lines").Tap("BACK TO GAME");
    }

    [Journey("eskariel-scatter-free-spins-sticky-wilds")]
    static void ScattersStartFreeSpinsInWhichWildColumnsStick(Player player)
    {
        // Counted before the triggering spin, which is why the total at the end has one more than
        // the free spins.
        var spins = Arrive(player).Spins;
        player.Spin("free-spins", "sticky-wild").WaitUntilShown("Fire", 10).Wait(0.6).Shot("tease");
        player.WaitUntilShown("START", 30).Wait(0.6).Shot("start");
        Assert.Equal($"{ScatterSpins}", Popups.FreeSpinStartPopup.lbFreespinCount.Text);

        // Waits for the first column that sticks, whichever free spin brings it, so the reply read
        // next is the one that put it there.
        player.Tap("START").PlayUntil(() => Sticky.Length > 0).Wait(0.5).Shot("sticky");
        var sticky = player.LastSpin<EskarielSpinResult>().stackWildIndexList;
        Assert.Equal(sticky, Sticky);

        var result = Popups.FreeSpinResultPopup;
        player.PlayUntil(() => result.Node.Active).Wait(1).Shot("result");
        var last = player.LastSpin<EskarielSpinResult>();
        Assert.Equal(($"{last.totalFreespinWinChip:#,##0}", $"{ScatterSpins}"), (result.lbFreeSpinResult.Text, result.lbFreeSpinCount.Text));
        // Superset takes the expected subset first: columns that stuck early must still be in the
        // last reply, and more may have joined. With 1 stuck early, a final 1 and 3 passes, while
        // 3 alone fails.
        Assert.Superset(sticky.ToHashSet(), last.stackWildIndexList.ToHashSet());

        // The triggering spin and ScatterSpins free ones, with nothing left over; a series that
        // stopped early or ran on would miss this total.
        Assert.Equal(spins + 1 + ScatterSpins, player.PlayUntilIdle().Spins);
        Assert.Empty(Sticky);
    }

    [Journey("eskariel-pot-choose-free-spins")]
    static void ThePotsFreeSpinsHaveTheirOwnCountAndStrips(Player player)
    {
        var spin = Fill(Arrive(player));
        Assert.Equal(PotSpins, spin.potFreespinCount);
        player.WaitUntilShown("OPEN", 30).Wait(0.6).Shot("intro").Tap("OPEN").WaitUntilShown("ChooseFreeSpins").Wait(0.8).Shot("choice");
        Assert.True(player.Shows($"{spin.minLotteryPrize:#,##0}") && player.Shows($"{spin.maxLotteryPrize:#,##0}"));

        // The second tap goes for another item right after the choice has been made. TryTap is
        // used since that item may no longer accept it, and the single request counted below
        // proves that only one choice was sent.
        player.Tap("ChooseFreeSpins").TryTap(Popups.BonusGamePopup.itemList[1].Node);
        player.WaitUntilShown("SpinsWon").Wait(0.5).Shot("chosen");
        Assert.Single(player.Network.RequestsTo(ChoicePath));
        Assert.Equal(0, Gauge);

        // The spin that filled the pot is already in this count, so unlike the scatter series the
        // total at the end adds PotSpins alone.
        var spins = player.Spins;
        player.WaitUntilShown("START", 20).Wait(0.6).Shot("granted");
        Assert.Equal($"{PotSpins}", Popups.BonusGameFreeSpinResultPopup.lbFreespinCount.Text);
        // Waiting for the first free spin to be counted ensures that the label and the reels' mode
        // are read during the series, not behind the popup.
        player.Tap("START").WaitUntil(() => player.Spins > spins);
        Assert.Equal($"{PotSpins}", player.Panel.freeSpinNumberLabel.Text);
        Assert.All(Slot.Board.reelArray, reel => Assert.Equal(Client.HSlotReelDatabase.ReelType.FREESPIN, reel.currentSpinMode));
        Assert.Equal(spins + PotSpins, player.PlayUntilIdle().Spins);
    }

    [Journey("eskariel-pot-choose-lottery")]
    static void TheLotteryTakesNoBetAndPaysWithinItsBounds(Player player)
    {
        var spin = Fill(Arrive(player));
        player.WaitUntilShown("OPEN", 30).Tap("OPEN").WaitUntilShown("ChooseLottery").Wait(0.8);
        // Three readings from before the draw: the balance on screen, the chips the server holds,
        // and the requests to the spin path, by which the draw is recognised.
        var (shown, chips, spins) = (TopPannel.inst!.currentBalance, player.Control.Player.Chips, player.Network.RequestsTo(SpinPath).Count);

        // The lottery is drawn through the ordinary spin path, so one more request there marks its
        // start. Two frames later the balance on screen must be unchanged, where a paid spin would
        // have taken a bet.
        player.Tap("ChooseLottery").WaitUntil(() => player.Network.RequestsTo(SpinPath).Count > spins).Frames(2);
        Assert.Equal(shown, TopPannel.inst!.currentBalance);
        player.WaitUntilShown("Draw").Wait(1.2).Shot("rolling");

        var result = Popups.BonusGameLotteryResultPopup;
        player.WaitUntil(() => result.Node.Active, 30).Wait(0.8).Shot("prize");
        var lottery = player.LastSpin<EskarielSpinResult>();
        Assert.Equal((Mode.Lottery, Mode.NormalSpin, 0), (lottery.spinMode, lottery.nextSpinMode, lottery.reels.Count));
        Assert.InRange(lottery.totalWinChip, spin.minLotteryPrize, spin.maxLotteryPrize);
        // The server's chips rise by the whole prize with no bet taken off: 1,000 chips and a
        // prize of 300 must give 1,300.
        Assert.Equal(($"{lottery.totalWinChip:#,##0}", chips + (long)lottery.totalWinChip), (result.lbLotteryResult.Text, player.Control.Player.Chips));
        player.PlayUntilIdle();
    }

    [Journey("eskariel-restart-mid-free-spins")]
    static void ARelaunchInFreeSpinsPutsTheStickyColumnsBackAtOnce(Player player)
    {
        Arrive(player).Spin("free-spins", "sticky-wild").WaitUntilShown("START", 30).Tap("START").PlayUntil(() => Sticky.Length > 0);
        var spins = player.Spins;
        // Two more spins put the kill inside the series, after columns have stuck, so there is
        // something to restore.
        player.PlayUntil(() => player.Spins == spins + 2).Relaunch(kill: true);
        // Taken between the relaunch and the entry, so that requests of the resumed series are
        // counted from its very first.
        var sent = player.Network.RequestsTo(SpinPath).Count;
        // Three frames leave little time for a new spin, so the columns found here come from the
        // restore.
        player.Enter(Title).Frames(3).OnFeatureBackdrop().Shot("resumed");
        Assert.NotEmpty(Sticky);
        Assert.True(Slot.IsFreeSpin);

        // The restored series spins on once its board has been rebuilt, one spin at a time.
        player.WaitUntil(() => player.Network.RequestsTo(SpinPath).Count > sent).Wait(0.1);
        Assert.Equal(sent + 1, player.Network.RequestsTo(SpinPath).Count);
        player.PlayUntil(() => Popups.FreeSpinResultPopup.Node.Active).PlayUntilIdle();
        Assert.Empty(Sticky);
    }

    [Journey("eskariel-restart-with-lottery-pending")]
    static void ALotteryChosenButNotDrawnIsAskedForOnTheNextEntry(Player player)
    {
        var spin = Fill(Arrive(player));
        player.WaitUntilShown("OPEN", 30).Tap("OPEN").WaitUntilShown("ChooseLottery").Wait(0.5);
        // Only the spin path is broken, and before the tap: the choice reaches the server on its
        // own path, while the draw that follows it is lost. This leaves a lottery chosen but not
        // drawn.
        player.Network.Spoil(SpinPath, Fault.LostRequest);
        player.Tap("ChooseLottery").WaitUntil(() => player.Network.RequestsTo(ChoicePath).Count > 0).Wait(0.5);

        // Read while the draw is still lost, so the prize is not yet in it. The path must be
        // mended before the next entry, or the repeated draw would be lost too.
        var chips = player.Control.Player.Chips;
        player.Network.Mend();
        player.Relaunch(kill: true).Enter(Title);
        var result = Popups.BonusGameLotteryResultPopup;
        player.WaitUntil(() => result.Node.Active, 30).Wait(0.8).Shot("prize");
        var lottery = player.LastSpin<EskarielSpinResult>();
        Assert.InRange(lottery.totalWinChip, spin.minLotteryPrize, spin.maxLotteryPrize);
        Assert.Equal(chips + (long)lottery.totalWinChip, player.Control.Player.Chips);
        player.PlayUntilIdle().Spin("lose").PlayUntilIdle();
    }

    [Journey("eskariel-restart-at-the-choice")]
    static void AChoiceLeftOpenIsOfferedAgainAtTheSameBet(Player player)
    {
        // The bet is raised before filling, so the one compared after the relaunch is not merely
        // the bet found on arrival.
        var spin = Fill(Arrive(player).Tap(player.Panel.btnPlus));
        var bet = player.Panel.totalBet;
        player.WaitUntilShown("OPEN", 30).Relaunch(kill: true).Enter(Title).WaitUntilShown("OPEN", 10).Wait(0.5).Shot("offered-again");
        // The pot stays full because no choice has been made; it empties only with the choice.
        Assert.Equal((bet, PotSize), (player.Panel.totalBet, Gauge));
        Assert.Equal($"{spin.maxLotteryPrize:#,##0}", Popups.BonusGamePopup.lbMaxLotteryPrize.Text);

        // A bet that no level has cannot resume the offer: however its message is closed, the player is taken to the lobby.
        player.Relaunch(kill: true).Network.Spoil("/slot/spinRestart", Fault.Edited(reply => reply["lastBettingChip"] = 7), 1);
        player.Enter(Title).WaitUntilShown("SLOT START ERROR!").Wait(1).Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY);
        player.Enter(Title).WaitUntilShown("OPEN", 10);

        var spins = player.Spins;
        player.Tap("OPEN").WaitUntilShown("ChooseFreeSpins").Tap("ChooseFreeSpins").WaitUntilShown("START", 20).Tap("START");
        Assert.Equal(spins + PotSpins, player.PlayUntilIdle().Spins);
    }

    [Journey("eskariel-restart-at-the-choice-lottery")]
    static void ALotteryChosenInARestoredOfferShowsItsPrize(Player player)
    {
        var spin = Fill(Arrive(player));
        player.WaitUntilShown("OPEN", 30).Relaunch(kill: true).Enter(Title).WaitUntilShown("OPEN", 10).Tap("OPEN");
        player.WaitUntilShown("ChooseLottery").Wait(0.5);
        // Taken after the restore, because the draw is judged against the balance that the
        // relaunched client shows.
        var (shown, spins) = (TopPannel.inst!.currentBalance, player.Network.RequestsTo(SpinPath).Count);
        player.Tap("ChooseLottery").WaitUntil(() => player.Network.RequestsTo(SpinPath).Count > spins).Frames(2);
        player.WaitUntilShown("Draw").Wait(1.2).Shot("rolling");
        Assert.Equal(shown, TopPannel.inst!.currentBalance);

        var result = Popups.BonusGameLotteryResultPopup;
        player.WaitUntil(() => result.Node.Active, 30).Wait(0.8).Shot("prize");
        var lottery = player.LastSpin<EskarielSpinResult>();
        Assert.InRange(lottery.totalWinChip, spin.minLotteryPrize, spin.maxLotteryPrize);
        Assert.Equal($"{lottery.totalWinChip:#,##0}", result.lbLotteryResult.Text);
        player.PlayUntilIdle();
    }

    [Journey("eskariel-enter-without-restart")]
    static void TheSlotSpinsWithoutARestoreAndAfterAnEmptyOne(Player player)
    {
        player.ToLobby().Control.SetLevel(60);
        // For one entry the server reports nothing to restore; the second half instead lets the
        // restore be asked for and answers it with an empty body. Either way a normal spin must
        // follow.
        player.Relaunch().Network.Spoil("/slot/enterSlot", Fault.Edited(reply => reply["hasRestartInfo"] = false), 1);
        player.Enter(Title).Spin("win").PlayUntilIdle();

        player.Network.Spoil("/slot/spinRestart", Fault.Reply(""), 1);
        player.Relaunch().Enter(Title).Spin("win").PlayUntilIdle();
    }

    [Journey("eskariel-unlisted-mode-pair")]
    static void APairOfModesWithoutStepsIsLoggedAndTheSpinStillEnds(Player player)
    {
        Arrive(player).ExpectError("SPIN MODE ERROR : NormalSpin -> Lottery");
        // A NormalSpin reply is made to announce Lottery, a pair that a plain loss does not lead
        // to. The edit is used up by one spin, so the winning spin after it shows that the slot
        // has recovered.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["nextSpinMode"] = (int)Mode.Lottery), 1);
        player.Spin("lose").PlayUntilIdle().Spin("win").PlayUntilIdle();
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);

    /// <summary>Spins with vials until the reply that opens the full reliquary has come.</summary>
    static EskarielSpinResult Fill(Player player)
    {
        // The loop has no limit of its own and ends only when a reply names PotGame. It returns as
        // soon as that reply is in, before its presentation has played, so callers wait for OPEN
        // themselves.
        while (true)
        {
            var spins = player.PlayUntilIdle().Spins;
            // Without the wait for a higher count, LastSpin could still give the previous reply.
            var spin = player.Spin("vials").WaitUntil(() => player.Spins > spins).LastSpin<EskarielSpinResult>();
            if (spin.nextSpinMode == Mode.PotGame)
                return spin;
        }
    }
}
