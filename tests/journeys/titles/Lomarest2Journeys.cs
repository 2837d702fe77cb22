/*
 * Plays the lomarest2 slot and checks its panels, reels, wheel and popups against the last spin
 * reply. The journeys enter through Arrive, and ask for outcomes by name or, for the line through
 * the sticky wild, by a condition on the reply. The money checks start from the balance less the
 * bet, taken before the spin, and follow each win from the counter to the balance. Lomarest2Probe
 * changes which symbols are expected after the reply that closes a series of free spins.
 */
using Talvoro.Client;
using Talvoro.Titles.Lomarest2;
using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Pilot;

/// <summary>The last free spin hands the reels back to normal play, whose resting screen they show.</summary>
sealed class Lomarest2Probe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is Lomarest2Game;

    /// <summary>
    /// A count of 0 ends the series only if no extra spins came with it; with extra spins the
    /// series goes on, and the reels are expected to show the reply as usual.
    /// </summary>
    public override int[][]? ExpectedSymbols(string reply) =>
        Json.Parse<Feskin2SpinResult>(reply) is { isFreeSpin: true, freeSpinCount: <= 0, extraFreeSpinCount: 0 } ? Lomarest2Strips.NormalRest : base.ExpectedSymbols(reply);
}

static class Lomarest2Journeys
{
    const string Title = "lomarest2";

    static Lomarest2Game Slot => (Lomarest2Game)SlotBase.Instance!;

    [Journey("lomarest2-feskin-pay-plus-lines")]
    static void FeskinsPayOnTheCounterThenTheLinesBringTheCoins(Player player)
    {
        Arrive(player).Shot("idle");
        // The balance once the bet is paid and before a win arrives; taken ahead of the spin,
        // which changes both figures.
        var before = player.Control.Player.Chips - Slot.infoPanel.totalBet;

        player.Spin("feskin-pay").WaitUntil(() => Slot.infoPanel.currentWinChip > 0, 30).Wait(1).Shot("feskin-pay");
        var spin = player.LastSpin<Feskin2SpinResult>();
        // Both ends are inclusive, so the count is high enough for a feskin pay and at least one
        // short of a jackpot.
        Assert.InRange(spin.jackpotCount, MinFeskinPayCount, MinJackpotCount - 1);
        Assert.Equal(spin.jackpotWinChip, Slot.infoPanel.currentWinChip);
        // The feskin pay is on the counter but not yet in the balance. With a feskin pay of 500
        // and lines of 200, the counter goes from 500 to 700, and the balance moves only with the
        // lines.
        Assert.Equal(before, Slot.topPanel.currentBalance);

        player.WaitUntil(() => Slot.infoPanel.currentWinChip > spin.jackpotWinChip, 30).Wait(0.5).Shot("lines").Wait(3);
        Assert.Equal(before + spin.totalWinChip, Slot.topPanel.currentBalance);
        player.PlayUntilIdle();
        Assert.Equal(spin.paylineWinChip + spin.jackpotWinChip, Slot.infoPanel.currentWinChip);
        Assert.Equal(before + spin.totalWinChip, player.Control.Player.Chips);
        Assert.False(player.Shows("JackpotPopup"));
    }

    /// <summary>A line win before a jackpot reaches the balance once: the jackpot's coins bring only the jackpot.</summary>
    [Journey("lomarest2-jackpot-seven-shop")]
    static void SevenFeskinsWinTheirJackpotWithTheLinesCreditedOnceAndOpenTheShop(Player player)
    {
        Arrive(player);
        var before = player.Control.Player.Chips - Slot.infoPanel.totalBet;
        player.Spin("jackpot-7").WaitUntil(() => Slot.jackpotBoard.items[2].winEffect.Active, 60).Wait(0.5).Shot("board");
        player.WaitUntilShown("JackpotPopup", 60).Wait(5.5).Shot("jackpot");
        var spin = player.LastSpin<Feskin2SpinResult>();
        var jackpot = spin.slotSpinResult.jackpotResult!.chip;
        // Without a line win in the same spin, the balance checks below could not show that the
        // lines are credited just once.
        Assert.True(spin.isJackpot && spin.paylineWinChip > 0);
        Assert.Equal($"{jackpot:N0}", Slot.jackpotPopup.text!.Text);
        Assert.Equal(ShareType.ZOSSEMIK2_JACKPOT_7, Slot.jackpotPopup.shareType);
        // Read while the popup is still open, so the jackpot is in the balance before COLLECT is
        // tapped; the same sum at the end shows that collecting adds nothing more.
        Assert.Equal(before + spin.paylineWinChip + jackpot, Slot.topPanel.currentBalance);

        player.Tap("COLLECT").WaitUntil(() => player.TopPopup is not null, 30).Wait(1).Shot("shop");
        player.PlayUntilIdle();
        Assert.Equal(before + spin.paylineWinChip + jackpot, player.Control.Player.Chips);
    }

    [Journey("lomarest2-slow-stop-wheel-sticky-extra")]
    static void TwoScattersSlowTheLastReelAndTheWheelShowsTheStickyWildThatMoves(Player player)
    {
        Arrive(player).Spin("free-spins", "extra-spins").WaitUntil(() => Slot.reels[2].isExpectationReel && Slot.goReelExpectation.Active, 30).Wait(0.8).Shot("slow-stop");
        Assert.False(Slot.reels[1].isExpectationReel);

        player.WaitUntilShown("FreeSpinStart", 60).Wait(1).Shot("start");
        var sticky = player.LastSpin<Feskin2SpinResult>().freeSpinWildJackpot!;
        // Pins the cell that the forced outcome uses, since the position check on the sticky
        // symbol below names reel 1 and row 1 outright.
        Assert.Equal((1, 1), (sticky.reel, sticky.row));
        player.WaitUntilShown("BonusWheel", 60);
        // The angle at rest, kept so that a change from it can mark the start of the turn.
        var rest = Slot.freeSpinWheel.goInnerWheel.Rotation;
        player.WaitUntil(() => Slot.freeSpinWheel.goInnerWheel.Rotation != rest, 60).Wait(0.3).Shot("wheel-turning");
        player.WaitUntil(() => Slot.freeSpinWheel.goWheelEndEffect!.Active, 60).Wait(0.5).Shot("wheel");
        // Landed picks the item whose angle plus the ring's rotation is nearest to a full turn.
        // IEEERemainder brings the sum into -180 to 180, so a ring at 300 with an item at 70 gives
        // 370, which counts as 10 away. The end effect is awaited first, because a turning ring
        // would give a passing item.
        Assert.Equal(GetWildJackpotMultiplier(sticky.symbolIndex), Landed(Slot.freeSpinWheel.goInnerWheel, InnerRing));
        Assert.Equal(GetJackpotCount(sticky.symbolIndex), Landed(Slot.freeSpinWheel.goOuterWheel, OuterRing));

        player.WaitUntil(() => Slot.freeSpinBoard.symbol is not null, 60).Wait(0.6).Shot("sticky");
        Assert.Equal(Slot.reels[1].GetRowPosition(1), Slot.freeSpinBoard.symbol!.WorldPosition);

        player.PlayUntil(() => player.Shows("ExtraSpins")).Wait(1).Shot("extra");
        var extra = player.LastSpin<Feskin2SpinResult>();
        Assert.Equal(ExtraFreeSpins, extra.extraFreeSpinCount);
        var moved = extra.freeSpinWildJackpot!;
        // The wild's cell comes from the same reply as the extra spins, so the symbol must have
        // moved for this spin already.
        Assert.Equal(Slot.reels[moved.reel].GetRowPosition(moved.row), Slot.freeSpinBoard.symbol!.WorldPosition);
        // The board draws the sticky wild over the reels, so its index may not be among the reel
        // symbols as well.
        Assert.DoesNotContain(sticky.symbolIndex, extra.reels.SelectMany(reel => reel.symbolIndexArray));

        player.PlayUntil(() => player.Shows("FreeSpinResult")).Wait(2.5).Shot("result");
        Assert.Equal($"{Slot.freeSpinWinChip:N0}", Slot.freeSpinResultPopup.text!.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
        Assert.Null(Slot.freeSpinBoard.symbol);
    }

    /// <summary>A free spin's line through the sticky wild jackpot lights the line's other cells; the sticky's own cell stays unlit under it.</summary>
    [Journey("lomarest2-line-through-sticky")]
    static void ALineThroughTheStickyWildLightsOnlyItsOtherCells(Player player)
    {
        // Jackpots, feskin pays and extra spins are ruled out so that the lines are the win on
        // show. A line covers reels 0 to count - 1, so with a count of 3 a sticky on reel 3 lies
        // beyond it and does not match.
        Arrive(player).Spin("free-spins").Control.Force(Server.Outcome.Of<Feskin2SpinResult>(spin =>
            spin is { isFreeSpin: true, isJackpot: false, jackpotWinChip: 0, extraFreeSpinCount: 0, freeSpinWildJackpot: { } sticky } &&
            spin.paylines.Any(line => sticky.reel < line.count && Lomarest2Tables.Paylines[line.index][sticky.reel] == sticky.row)));
        player.WaitUntil(() => player.LastSpin<Feskin2SpinResult>() is { isFreeSpin: true, paylines.Count: > 0 } && Slot.winChipUI!.winChipContainer.Active, 180)
            .Wait(0.5).Shot("lit");
        var spin = player.LastSpin<Feskin2SpinResult>();
        var sticky = spin.freeSpinWildJackpot!;
        // Cells of all the winning lines, each kept once in the set since lines can cross; a
        // line's table entry gives its row on each reel.
        var lit = spin.paylines.SelectMany(line => Enumerable.Range(0, line.count).Select(reel => (reel, row: Lomarest2Tables.Paylines[line.index][reel]))).ToHashSet();
        foreach (var (reel, row) in lit)
        {
            var shown = Slot.reels[reel].symbolEffectList.Any(effect => effect.WorldPosition == Slot.reels[reel].GetRowPosition(row));
            // True is expected for each cell but the sticky's, so one comparison covers both the
            // lit cells and the unlit one.
            Assert.Equal((reel, row) != (sticky.reel, sticky.row), shown);
        }

        player.PlayUntilIdle();
    }

    /// <summary>A relaunch inside free spins puts the sticky wild back, and the series' total goes on from the stored pot.</summary>
    [Journey("lomarest2-free-spins-restart")]
    static void ARelaunchInsideFreeSpinsKeepsTheStickyWildAndThePot(Player player)
    {
        Arrive(player).Spin("free-spins", "win").WaitUntil(() => Slot.isFreeSpin && Slot.freeSpinBoard.symbol is not null, 120);
        // A pot above zero is needed: with an empty one, the check after the relaunch would pass
        // even if the pot were lost.
        player.WaitUntil(() => player.LastSpin<Feskin2SpinResult>() is { isFreeSpin: true, freeSpinBonusPot: > 0 }, 120);
        var (pot, bet, sticky) = (player.LastSpin<Feskin2SpinResult>().freeSpinBonusPot, Slot.infoPanel.totalBet, Slot.spinResult.freeSpinWildJackpot!.symbolIndex);

        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.freeSpinBoard.symbol is not null, 30).OnFeatureBackdrop().Wait(0.5).Shot("resumed");
        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.True(Slot.isFreeSpin && Slot.goFreeSpinReelEffect.Active);
        Assert.Equal(Talvoro.Titles.Lomarest2.SymbolInfo.StickySprite(sticky) + "_sticky", Slot.freeSpinBoard.symbol!.Name);
        // At least the pot, because the resumed series may already have added a win; the exact
        // match with the reply is made at the end.
        Assert.True(Slot.freeSpinWinChip >= pot);

        player.PlayUntil(() => player.Shows("FreeSpinResult")).Wait(2.5).Shot("result");
        Assert.Equal($"{Slot.freeSpinWinChip:N0}", Slot.freeSpinResultPopup.text!.Text);
        Assert.Equal(player.LastSpin<Feskin2SpinResult>().freeSpinBonusPot, Slot.freeSpinWinChip);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    /// <summary>A trigger reply that names no sticky wild jackpot has none to show: the wheel is passed over and the free spins play out.</summary>
    [Journey("lomarest2-trigger-without-sticky")]
    static void AReplyWithoutTheStickyWildSkipsTheWheelAndStillPlaysTheFreeSpins(Player player)
    {
        player.Network.Spoil("/slot/spin/", Fault.Edited(reply =>
        {
            // A missing isFreeSpin yields null, which also differs from true, so such a reply
            // loses the wild too. Replies of the free spins themselves keep theirs.
            if (reply["isFreeSpin"]?.GetValue<bool>() != true)
                reply.AsObject().Remove("freeSpinWildJackpot");
        }));
        // More than one spin means that play has gone past the trigger, the point where the wheel
        // would have opened.
        Arrive(player).Spin("free-spins").PlayUntil(() => Slot.isFreeSpin && player.Spins > 1).Shot("no-sticky");
        Assert.False(Slot.freeSpinWheel.IsOpened());
        Assert.Null(Slot.freeSpinBoard.symbol);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    /// <summary>Only free spins can be resumed: a restart reply of another game sends the player back to the lobby.</summary>
    [Journey("lomarest2-restart-outside-free-spins")]
    static void ARestartOutsideFreeSpinsEndsTheEntryWithTheStartError(Player player)
    {
        // Ends in the lobby so that the restart reply can be spoiled before the title is entered
        // again.
        Arrive(player).Spin("free-spins").Wait(1).Relaunch(kill: true).ToLobby();
        player.Network.Spoil("/spinRestart/", Fault.Edited(reply => reply["isFreeSpin"] = false));
        // The fault was set without a count, so Mend has to lift it; otherwise the second entry
        // below would meet the same error.
        player.Enter(Title).WaitUntilShown("SLOT START ERROR!").Wait(1).Shot("start-error").Network.Mend();
        Assert.All(Slot.jackpotBoard.items, item => Assert.NotEqual("0", item.counter.label.Text));
        player.Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);

        // The refused entry must not cost the player the series: with the true reply back, the
        // free spins resume with their sticky wild.
        player.Enter(Title).WaitUntil(() => Slot.isFreeSpin && Slot.freeSpinBoard.symbol is not null, 30).PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    [Journey("lomarest2-pay-pages")]
    static void ThePayPagesShowTheServersPaysAndTheLines(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows($"{LinePays[0].Pays[2]}"));
        player.Tap("NextPage").Shot("feskins").Tap("NextPage").Shot("free-spins").Tap("NextPage").WaitUntilShown("25 LINES").Shot("lines");
        // A further tap after the lines comes round to the first page, which the wait for its
        // heading confirms.
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    /// <summary>The value of the ring's item under the pointer at the top.</summary>
    static int Landed(Node ring, (int Value, float Degree)[] items) =>
        items.MinBy(item => MathF.Abs(MathF.IEEERemainder(ring.Rotation + item.Degree, 360))).Value;

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
