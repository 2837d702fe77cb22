/*
 * Plays the Velastine slot through its mystery wilds, free spins and bonus spins, and checks that
 * modes, counters and totals agree with the replies. The probe works out the layout a reply should
 * leave, or none where the mode changes. Each journey enters through Arrive, queues outcomes by
 * name and waits for popups to mark the stages; several read the chips at the start popup and
 * compare the gain with the total at the end. The last ones relaunch in the middle of a feature,
 * break replies and page through the pay table.
 */
using Talvoro.Client;
using Talvoro.Titles.Velastine;
using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Pilot;

/// <summary>A mystery wild redraws its cells; a spin that changes the mode leaves the new mode's resting symbols.</summary>
sealed class VelastineProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is VelastineGame;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<VelastineResult>(reply);
        // Entering a mode, or playing its last spin, leaves other symbols on the reels than the
        // reply's: a free spin with 0 left gives null, one with 3 left is compared.
        if (spin.isStartFreeSpin || spin.isStartBonusSpin || spin is { isFreeSpin: true, freeSpinCount: < 1 } || spin is { isBonusSpin: true, bonusSpinCount: < 1 })
            return null;

        var symbols = base.ExpectedSymbols(reply)!;
        // The mystery wilds are applied second, so they win where both lists name the same cell.
        if (spin.isMysteryWild)
            spin.ombriselSymbolList.Concat(spin.mysteryWildList).ToList().ForEach(cell => symbols[cell.reel][cell.row] = cell.symbolIndex);
        return symbols;
    }
}

static class VelastineJourneys
{
    const string Title = "velastine";

    static VelastineGame Slot => (VelastineGame)SlotBase.Instance!;

    /// <summary>
    /// Counts the lit cells, one effect for each cell over all the reels.
    /// </summary>
    static int EffectsShown => Slot.reels.Sum(reel => reel.symbolEffectList.Count);

    /// <summary>
    /// The same label counts bonus spins while those run.
    /// </summary>
    static string Counter => Slot.infoPanel.freeSpinNumberLabel.Text;

    [Journey("velastine-mystery-wild")]
    static void TheVeiledLadyTurnsCellsWildBeforeEveryWinningCellLightsAtOnce(Player player)
    {
        Arrive(player).Shot("idle").Spin("mystery-wild").WaitUntilShown("MysteryWild", 60).Wait(0.9).Shot("veil");
        var spin = player.LastSpin<VelastineResult>();
        // A listed line that paid nothing would add cells to the count below that have no reason
        // to light.
        Assert.Equal(0, spin.paylines.Count(line => line.chip <= 0));
        Assert.NotEmpty(spin.ombriselSymbolList);

        player.WaitUntilGone("MysteryWild", 5).Wait(0.2).Shot("wins");
        // A line lights its first count reels, at the row its payline gives for each. Cells shared
        // by several lines count once: two lines of three that start in the same cell and then
        // part light 5 cells, not 6.
        var cells = spin.paylines.SelectMany(line => Enumerable.Range(0, line.count).Select(reel => (reel, VelastineTables.Paylines[line.index][reel]))).Distinct();
        Assert.Equal(cells.Count(), EffectsShown);
        Assert.All(spin.ombriselSymbolList.Concat(spin.mysteryWildList), cell => Assert.Equal(SYMBOL_WILD, Slot.reels[cell.reel].ResultItem(cell.row)!.symbolid));
        player.PlayUntilIdle();

        // A single spin's win earns no big-win popup, however large.
        player.Spin("mega-win").WaitUntil(() => Slot.IsSpinReady, 30);
        Assert.Null(Scenes.Find<BigwinCommonPopup>());
        player.PlayUntilIdle();
    }

    [Journey("velastine-free-spins-extra")]
    static void ExtraSpinsJoinTheCountWithTheirPopupAndTheTotalIsWhatTheFreeSpinsPaid(Player player)
    {
        Arrive(player).Spin("free-spins", "extra-spins").WaitUntilShown("FreeSpinStart", 60).Wait(0.8).Shot("start");
        // Read when the start popup shows, so the triggering spin's own win stays out of the total
        // compared at the end.
        var before = player.Control.Player.Chips;
        Assert.Equal($"{FreeSpinsAwarded}", Slot.fsStartPopup.text!.Text);
        Assert.All(Slot.reels, reel => Assert.Equal((SPIN_MODE_FREE, "reel_bg_fs"), (reel.Mode, reel.bg.SpriteName)));

        player.WaitUntil(() => Slot.isFreeSpin && player.LastSpin<VelastineResult>().isExtraSpin, 120);
        var extra = player.LastSpin<VelastineResult>();
        player.WaitUntil(() => !Slot.reels[^1].isSpinning, 30);
        // The reply's count already includes the extra spins, but the label must hold them back
        // until the popup: with 12 in the reply and 5 of them extra, it shows 7 and then 12.
        Assert.Equal($"{extra.freeSpinCount - extra.extraFreeSpinCount}", Counter);
        player.WaitUntilShown("ExtraFreeSpins", 30).Wait(0.6).Shot("extra");
        Assert.Equal(($"{ExtraFreeSpinsAwarded}", $"{extra.freeSpinCount}"), (Slot.fsExtraPopup.text!.Text, Counter));

        player.WaitUntilShown("FreeSpinTotal", 300).Wait(2.5).Shot("total");
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Slot.fsEndPopup.text!.Text);
        Assert.All(Slot.reels, reel => Assert.Equal(SPIN_MODE_NORMAL, reel.Mode));
        Assert.False(player.Shows("ShareToggle"));
        player.PlayUntilIdle();
    }

    [Journey("velastine-bonus-spins")]
    static void ABonusInReachHoldsReelThreeAndItsSpinsRunOnTrebleWilds(Player player)
    {
        // Reels are counted from zero here: index 2 has stopped while index 3 is held spinning.
        Arrive(player).Spin("bonus").WaitUntil(() => !Slot.reelArray[2].isSpinning, 30).Wait(0.5).Shot("tease");
        Assert.True(Slot.goExpectBS.Active);
        Assert.True(Slot.reelArray[3].isSpinning);

        player.WaitUntilShown("BonusSpinStart", 60).Wait(0.8).Shot("start");
        // The range leaves out its end, so this checks reels 1, 2 and 3 and each of their rows.
        Assert.All(Slot.reels[1..4], reel => Assert.All(Enumerable.Range(0, RowCount), row => Assert.Equal(SYMBOL_BONUS_WILD, reel.ResultId(row))));
        player.WaitUntilGone("BonusSpinStart", 10).Wait(0.5).Shot("bonus-wilds");
        Assert.Equal(12, EffectsShown);

        player.WaitUntilShown("BonusSpinTotal", 300).Wait(2.5).Shot("total");
        Assert.Equal(SPIN_MODE_NORMAL, Slot.SpinMode);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    /// <summary>
    /// Checks that a bonus won during free spins is played first and uses up none of them.
    /// </summary>
    [Journey("velastine-bonus-into-free-spins")]
    static void ABonusWonInFreeSpinsComesFirstAndTheFreeSpinsThatAreLeftFollow(Player player)
    {
        Arrive(player).Spin("free-spins", "bonus-in-free-spins").WaitUntilShown("BonusSpinStart", 120).Wait(0.8).Shot("bonus-start");
        var trigger = player.LastSpin<VelastineResult>();
        Assert.Equal(SPIN_MODE_BONUS, Slot.SpinMode);
        Assert.Equal($"{BonusSpinsAwarded}", Counter);

        player.WaitUntilShown("BonusSpinTotal", 300).Wait(2.5).Shot("bonus-total");
        var last = player.LastSpin<VelastineResult>();
        Assert.False(last.isFreeSpin);
        // The last bonus reply starts the free spins again with the count the triggering spin
        // left, not with a new full award.
        Assert.Equal((true, trigger.freeSpinCount), (last.isStartFreeSpin, last.freeSpinCount));

        player.WaitUntilShown("FreeSpinStart", 60).Wait(0.8).Shot("free-spins-again");
        Assert.Equal($"{trigger.freeSpinCount}", Slot.fsStartPopup.text!.Text);
        player.WaitUntilGone("FreeSpinStart", 10);
        // The running total must be back at zero when the free spins resume, so the bonus win is
        // not counted in it.
        Assert.Equal((SPIN_MODE_FREE, 0.0), (Slot.SpinMode, Slot.potChip));

        player.WaitUntilShown("FreeSpinTotal", 300).PlayUntilIdle();
        Assert.Equal(SPIN_MODE_NORMAL, Slot.SpinMode);
    }

    [Journey("velastine-restart-bonus-spins")]
    static void BonusSpinsGoOnAfterARelaunchInTheirModeAtTheirBet(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Panel.totalBet;
        player.Spin("bonus").WaitUntilShown("BonusSpinStart", 60);
        var spins = player.Spins;
        // Two more spins are asked for before the relaunch, so that it falls in the middle of the
        // run and not at its start.
        player.WaitUntil(() => player.Spins >= spins + 2, 60);

        // isFreeSpin also holds during bonus spins, so here it only shows that a feature has
        // resumed; SpinMode tells which one.
        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.isFreeSpin, 10).OnFeatureBackdrop();
        Assert.Equal((bet, SPIN_MODE_BONUS, "reel_bg_bonus"), (Slot.infoPanel.totalBet, Slot.SpinMode, Slot.reels[0].bg.SpriteName));
        Assert.Equal(SlotPlayState.FREESPIN, Slot.infoPanel.GetSlotPlayState());
        player.Wait(1).Shot("resumed");
        player.WaitUntilShown("BonusSpinTotal", 300).PlayUntilIdle();
        Assert.Equal(SPIN_MODE_NORMAL, Slot.SpinMode);
    }

    [Journey("velastine-restart-free-spins")]
    static void FreeSpinsGoOnAfterARelaunchWithTheirTotalAndTheirBet(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Panel.totalBet;
        player.Spin("free-spins", "win").WaitUntilShown("FreeSpinStart", 60);
        var (spins, before) = (player.Spins, player.Control.Player.Chips);
        player.WaitUntil(() => player.Spins >= spins + 2, 60);
        // What the free spins have paid so far, which the restored running total has to equal.
        var won = player.Control.Player.Chips - before;

        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.isFreeSpin, 10).OnFeatureBackdrop().Wait(0.3);
        Assert.Equal((bet, SPIN_MODE_FREE, (double)won), (Slot.infoPanel.totalBet, Slot.SpinMode, Slot.potChip));
        var left = int.Parse(Counter);
        // Some spins were played before the relaunch, so the counter must be below the full award,
        // yet with at least one spin left to resume.
        Assert.InRange(left, 1, FreeSpinsAwarded - 1);
        player.Wait(1).Shot("resumed");

        player.WaitUntilShown("FreeSpinTotal", 300).Wait(2.5);
        // The starting chips were read before the relaunch, so this total has to cover the spins
        // on both sides of it.
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Slot.fsEndPopup.text!.Text);
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Each case begins by entering the slot again, because the one before it ends in the lobby or
    /// in a relaunch. The faults on spin replies are limited to one reply, so they do not reach the
    /// later cases.
    /// </summary>
    [Journey("velastine-broken-replies")]
    static void AReplyWithoutItsReelsOrAnUnfinishedGameAtAnUnknownBetLeadsToTheLobby(Player player)
    {
        Arrive(player).Network.Spoil("/slot/spin/", Fault.Edited(reply => reply["reels"]!.AsArray().RemoveAt(4)), times: 1);
        player.Spin().WaitUntilShown("Connection Lost", 10).Wait(1).Shot("lost").Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
        // A single request shows that a broken reply is not asked for again; the second case
        // brings the count to two.
        Assert.Single(player.Network.RequestsTo("/slot/spin/"));

        // A reel one row short is as broken as a missing one.
        player.Enter(Title).Network.Spoil("/slot/spin/", Fault.Edited(reply => reply["reels"]![2]!["symbolIndexArray"]!.AsArray().RemoveAt(0)), times: 1);
        player.Spin().WaitUntilShown("Connection Lost", 10).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
        Assert.Equal(2, player.Network.RequestsTo("/slot/spin/").Count);

        // Leaves a bonus unfinished, so that entering again asks for a restart reply, whose bet is
        // then changed to one the slot does not know.
        player.Enter(Title).Spin("bonus").WaitUntilShown("BonusSpinStart", 60).Relaunch(kill: true);
        player.Network.Spoil("/spinRestart/", Fault.Edited(reply => reply["lastBettingChip"] = 7));
        player.Enter(Title).WaitUntilShown("SLOT START ERROR!", 10).Wait(1).Shot("start-error").Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY);
    }

    [Journey("velastine-pay-table")]
    static void ThePayPagesShowTheServersPaysAndTheTopOnesInRose(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        var pays = Slot.payTableController!.payLabels;
        // The bracketed codes colour the text until "[-]": the count is white and the top pay
        // rose. The third label must hold no rose at all.
        Assert.StartsWith("[FFFFFF]5 - [-][FF9AB8]2,000[-]\n", pays[0].Text);
        Assert.Contains("[FF9AB8]", pays[1].Text);
        Assert.DoesNotContain("[FF9AB8]", pays[2].Text);

        player.Tap("NextPage").Wait(0.3).Shot("features").Tap("NextPage").Wait(0.3).Shot("mystery");
        player.Tap("NextPage").Wait(0.3).Shot("lines").Tap("NextPage").Wait(0.3).Shot("more-lines");
        // One more step after the last shot must still leave the pay table open, and from there
        // the way back has to close it.
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
