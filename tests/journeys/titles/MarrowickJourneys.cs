/*
 * Plays the Marrowick slot with forced outcomes and compares its boards, labels and balance with
 * the server's replies. The journeys cover line wins, the vault's wilds and jackpot strip, bonus
 * spins with their ladder, and free spins with a pot; the last two are also killed and relaunched
 * midway. MarrowickProbe tells when the slot rests and which symbols it should show, or null where
 * a reply fixes no screen. Values that must survive a relaunch are read into locals first, because
 * Slot then finds a new game.
 */
using Talvoro.Client;
using Talvoro.Titles.Marrowick;
using static com.talvoro.protocal.slot.MarrowickTables;

namespace Talvoro.Pilot;

/// <summary>
/// Mystery wilds redraw the cells they land on; a spin that starts or ends free spins, and every bonus spin, leaves the main
/// reels on a default screen or hidden.
/// </summary>
sealed class MarrowickProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is MarrowickGame;

    /// <summary>
    /// The base may find the slot at rest between two bonus spins, so the whole feature has to be
    /// over as well.
    /// </summary>
    public override bool IsAtRest => base.IsAtRest && !Slot.isBonusSpin;

    static MarrowickGame Slot => (MarrowickGame)SlotBase.Instance!;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<MarrowickResult>(reply);
        // Null means that there is no screen to compare. The four cases are a bonus spin, a
        // free-spin trigger, the last free spin, whose count has reached 0, and a vault result
        // that awards bonus spins.
        if (spin.isBonusSpin || spin.scatterSymbolCount >= ScattersToTrigger || (spin.isFreeSpin && spin.freeSpinCount == 0)
            || spin.vaultResultType == MarrowickType.VAULT_RESULT_BONUSSPIN)
            return null;

        var symbols = base.ExpectedSymbols(reply)!;
        // The wilds overwrite the base's board in place: a wild at reel 2, row 1 replaces
        // symbols[2][1]. An empty list leaves the board as it was.
        spin.vaultMysteryWildList.ForEach(wild => symbols[wild.reel][wild.row] = wild.symbolIndex);
        return symbols;
    }
}

static class MarrowickJourneys
{
    const string Title = "marrowick";

    static MarrowickGame Slot => (MarrowickGame)SlotBase.Instance!;

    /// <summary>
    /// One inactive reel is enough to make this false.
    /// </summary>
    static bool MainReelsShown => Slot.reelArray.All(reel => reel.Node.ActiveInScene);

    [Journey("marrowick-line-big-win-and-bet-change")]
    static void ABigWinCountsAndABetChangeRestartsTheJackpots(Player player)
    {
        Arrive(player).Shot("idle").Spin("super-win");
        var popup = player.Find<BigwinCommonPopup>(30);
        var won = $"{player.LastSpin<MarrowickResult>().normalWinChip:N0}";
        // The label counts up, so the shot waits until it reads exactly the amount of the reply.
        player.WaitUntil(() => popup.superWin.Amount.Text == won, 8).Shot("big-win").PlayUntilIdle();
        Assert.Equal(player.LastSpin<MarrowickResult>().normalWinChip, Slot.infoPanel.currentWinChip);

        // ToArray fixes the texts now. A lazy query would read the labels after the bet change and
        // compare them with themselves.
        var shown = Slot.jackpotBoard.jackpotLabels.Select(label => label.Text).ToArray();
        player.Tap("BetUp").Wait(0.3).Shot("bet-up");
        Assert.Equal(Slot.infoPanel.curBetLevel, Slot.jackpotBoard.currentBetLevel);
        Assert.NotEqual(shown, Slot.jackpotBoard.jackpotLabels.Select(label => label.Text).ToArray());
        player.Spin("win").PlayUntilIdle();
    }

    [Journey("marrowick-vault-mystery-wilds")]
    static void TheArrowRestsOnWildsWhichLandOneASecondAndPay(Player player)
    {
        Arrive(player).Spin("vault-wilds").WaitUntilShown("VaultOpen", 60).Wait(0.5).Shot("vault-open");
        var spin = player.LastSpin<MarrowickResult>();
        player.WaitUntil(() => Slot.bonusBoard.arrowEffect.IsIn(MarrowickBonusBoard.ArrowStopped), 30)
            .Wait(0.3).Shot("arrow-rests");
        // Accepts a rest anywhere within 35 degrees of 90, as the arrow need not stop at one exact
        // angle.
        Assert.InRange(Slot.bonusBoard.CurrentAngle, 55, 125);

        var first = spin.vaultMysteryWildList[0];
        player.WaitUntil(() => Slot.reelArray[first.reel].ResultItem(first.row)!.symbolid == SYMBOL_MYSTERY_WILD, 10).Wait(0.5).Shot("wild");
        player.PlayUntilIdle().Shot("paid");
        Assert.Equal(spin.vaultMysteryWildWinChip, Slot.infoPanel.currentWinChip);
    }

    [Journey("marrowick-strip-jackpot-then-line-bet-prize")]
    static void TheStripStopsOnAJackpotAndThenOnALineBetPrize(Player player)
    {
        Arrive(player).Spin("vault-jackpot").WaitUntilShown("JackpotIntro", 60).Wait(0.6).Shot("intro");
        var spin = player.LastSpin<MarrowickResult>();
        player.WaitUntilShown("JackpotStrip", 10).Wait(3).Shot("running");
        player.WaitUntil(() => Slot.jackpotGame.spinState == MarrowickJackpotGame.STOP_COMPLETE, 30).Shot("stopped");
        // The winning plate is the one nearest to the strip's centre at X = 0: of plates at -120,
        // 0.4 and 120 it is the second. The range check below then allows an offset of one unit.
        var won = Slot.jackpotGame.plates.MinBy(plate => Math.Abs(plate.Node.X))!;
        Assert.Equal(spin.vaultMysteryJackpotType, won.type);
        Assert.InRange(won.Node.X, -1, 1);

        var amount = $"{spin.slotSpinResult.jackpotResult!.chip:N0}";
        player.Find<JackpotCommonPopup>(20);
        player.WaitUntil(() => player.Shows(amount), 10).Shot("jackpot").Tap("COLLECT").PlayUntilIdle();

        // This prize is paid as a win in the panel, so its amount is checked there.
        player.Spin("vault-line-bet").WaitUntilShown("JackpotStrip", 60).PlayUntilIdle();
        Assert.Equal(player.LastSpin<MarrowickResult>().vaultMysteryJackpotLineBetWinChip, Slot.infoPanel.currentWinChip);
    }

    [Journey("marrowick-bonus-ladder-restart")]
    static void BonusSpinsClimbTheLadderAndGoOnAfterARelaunch(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Panel.totalBet;
        // Three outcomes are queued for three requests: the plain Spin below uses the first, and
        // the bonus spins that follow by themselves use the others.
        player.Control.Force("bonus-spins", "bonus-pay", "bonus-pay");
        player.Spin().WaitUntilShown("BonusSpinIntro", 60).Wait(0.8).Shot("intro");
        Assert.False(MainReelsShown);
        WinStandsOverTheBonusReels();
        Assert.Equal($"{BonusSpinsAwarded}", Slot.infoPanel.freeSpinNumberLabel.Text);

        // Three spins are the trigger and two bonus spins. Waiting until the slot has left SPIN
        // lets the third reply reach the screen before the state is recorded.
        player.WaitUntil(() => player.Spins >= 3 && Slot.slotSpinState != SlotSpinState.SPIN, 60).Wait(0.3).Shot("ladder");
        var last = player.LastSpin<MarrowickResult>();
        var balance = Slot.topPanel.currentBalance;

        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.isBonusSpin, 10).OnFeatureBackdrop().Shot("restored");
        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.False(MainReelsShown);
        WinStandsOverTheBonusReels();
        Assert.Equal(last.bonusSpinNextStep, Slot.bonusSpinController.currentMultiplyStep);
        // The restored counter stands one below the count in the last reply: a reply with 8 must
        // show 7.
        Assert.Equal(last.bonusSpinCount - 1, Slot.bonusSpinController.RemainingCount);
        // The rules keep no total across a relaunch: the board beside the count says so by starting afresh.
        Assert.Equal("0", Slot.bonusSpinController.totalWinChipLabel.Text);

        var lowest = Slot.topPanel.currentBalance;
        // The first half is there to sample the lowest balance at each poll, and the second half
        // ends the wait. A bet charged for a bonus spin would show as a dip, even if a later win
        // covered it.
        player.PlayUntil(() => (lowest = Math.Min(lowest, Slot.topPanel.currentBalance)) >= 0 && !Slot.isBonusSpin);
        Assert.True(lowest >= balance, $"The balance dipped to {lowest} from {balance}.");
        // The slot is ready under the closing popup; a spin meanwhile leaves the popup to finish by itself.
        player.WaitUntilShown("BonusSpinResult", 10).Wait(0.8).Shot("result");
        Assert.Equal(Slot.bonusSpinController.totalWinChipLabel.Text, Slot.popup.bonusSpinTotalWinChipLabel.Text);
        Assert.True(MainReelsShown);
        player.Tap(player.Panel.btnSpin).WaitUntilGone("BonusSpinResult", 5).PlayUntilIdle();
    }

    /// <summary>A bonus spin's counting win is drawn above the bonus reels, and leaves the ladder beside them in sight.</summary>
    static void WinStandsOverTheBonusReels()
    {
        var win = Slot.winChipUI!;
        // The band may be inactive when this runs, so the search includes inactive nodes.
        var band = AreaOf(win.winChipContainer.Find<Sprite>(includeInactive: true)!.Node);
        Assert.All(Slot.bonusSpinController.multiplierAnimatorArray, step => Assert.False(band.Overlaps(AreaOf(step.Node.Find<Sprite>()!.Node))));
        Assert.True(DepthOf(win.winChipLabel.Node) > DepthOf(Slot.bonusSpinPaylineEffect));
    }

    /// <summary>
    /// Bounds are local to a widget. The world matrix brings widgets under different parents into
    /// one space, without which Overlaps would mean nothing.
    /// </summary>
    static Rect AreaOf(Node node) => node.Get<Widget>()!.Bounds.Transformed(node.WorldMatrix);

    /// <summary>
    /// Adds up the depths from the node to its root: 5 under a parent of 20 under a root of 0 gives
    /// 25. Sums make nodes in different branches comparable.
    /// </summary>
    static int DepthOf(Node node) => node.Depth + (node.Parent is { } parent ? DepthOf(parent) : 0);

    [Journey("marrowick-free-spins-double-restart")]
    static void FreeSpinsDoubleTheirPotAndKeepItAfterARelaunch(Player player)
    {
        Arrive(player).Spin("free-spins").WaitUntilShown("FreeSpinIntro", 60).Wait(0.8).Shot("intro");
        // Forced only after the trigger's reply has arrived, so it applies to a free spin.
        player.Control.Force("double-up");
        player.WaitUntilShown("DoubleBonusWin", 120).Wait(0.6).Shot("double");
        var doubled = player.LastSpin<MarrowickResult>().freeSpinTotalPotChip;
        player.WaitUntil(() => Slot.freeSpinModeBoard.bonusPotLabel.Text == $"{doubled:N0}", 10).Shot("pot");

        // A restart reply without its reels still keeps the pot.
        player.WaitUntil(() => Slot.slotSpinState == SlotSpinState.SPIN, 30);
        player.Network.Spoil("/slot/spinRestart/", Fault.Edited(reply => reply.AsObject().Remove("reels")), times: 1);
        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.isFreeSpin, 10).OnFeatureBackdrop().Shot("resumed");
        var pot = Slot.freeSpinModeBoard.totalWinChip;
        // The pot may have grown since the relaunch, so only a fall below the doubled amount is an
        // error.
        Assert.True(pot >= doubled, $"The pot fell to {pot} from {doubled}.");
        Assert.All(Slot.reelArray, reel => Assert.True(reel.isFreeSpinMode));

        player.WaitUntilShown("FreeSpinResult", 300).Wait(1).Shot("total");
        // The popup must repeat the board's own total, read at the same moment, and not the amount
        // recorded earlier.
        Assert.Equal($"{Slot.freeSpinModeBoard.totalWinChip:N0}", Slot.popup.freeSpinRusultPopupLabel.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    [Journey("marrowick-pay-table")]
    static void ThePayPagesShowTheServersPaysAndTheFeatures(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        player.Tap("NextPage").Wait(0.3).Shot("free-spins");
        player.Tap("NextPage").Wait(0.3).Shot("vault");
        player.Tap("NextPage").Wait(0.3).Shot("strip");
        player.Tap("NextPage").WaitUntilShown("30 LINES").Shot("lines");
        // The page after the lines is the first again, and the table is closed from there.
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
