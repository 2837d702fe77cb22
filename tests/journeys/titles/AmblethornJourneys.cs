/*
 * Plays one slot title through its features: the side multiplier, the wild reels, the jackpot
 * board, free spins, the pay table and replies it cannot use. Named outcomes passed to Spin decide
 * what the server deals, and the journeys compare the scene's own objects with the result it
 * received. Slot, Spin and Jackpot are looked up at each use, so after another spin or a relaunch
 * they refer to the new state. Values needed for a later comparison are therefore copied first.
 */
using Talvoro.Client;
using Talvoro.Titles.Amblethorn;
using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Pilot;

static class AmblethornJourneys
{
    const string Title = "amblethorn";
    const string SpinPath = "/slot/spin/";

    /// <summary>
    /// Throws on use outside the slot's scene, so a journey has to be in the slot before reading
    /// it.
    /// </summary>
    static AmblethornGame Slot => Scenes.Find<AmblethornGame>()!;

    static AmblethornSpinResult Spin => Slot.spinResult;

    static AmblethornJackpotBoardItem Jackpot => Slot.jackpotBoard.boardItem;

    [Journey("amblethorn-side-multiplier")]
    static void TheSideReelLightsTheRowsWhereTheLinesLeaveTheReels(Player player)
    {
        // The resting wilds are listed from the right.
        Assert.Equal([33, 32, 38, 36, 33], Arrive(player).Shot("idle").Find<AmblethornBonusReel>().resultSymbolItems.Select(cell => cell.symbolid));
        player.Spin("side-multiplier").WaitUntil(() => Slot.payLineDrawer.lineObjects.Count > 0, 60).Wait(0.6).Shot("lines");
        // Line objects are named after their payline index, and both sides are compared in order.
        Assert.Equal(Spin.paylines.Select(line => $"{line.index}"), Slot.payLineDrawer.lineObjects.Select(line => line.Name));

        player.WaitUntil(() => Slot.multiReel.symbolEffectList.Count > 0, 10).Wait(0.5).Shot("multiplier");
        // The row in which each winning line leaves the last reel. Two lines may leave by the same
        // row, which lights only once: ends at rows 0, 2 and 2 give two rows.
        var rows = Spin.paylines.Select(line => AmblethornTables.Paylines[line.index][ReelCount - 1]).Distinct();
        // Rows whose side symbol is SYMBOL_BONUS are not lit, so they are left out of the count.
        Assert.Equal(rows.Count(row => Spin.multiReel!.symbolIndexArray[row] != SYMBOL_BONUS), Slot.multiReel.symbolEffectList.Count);
        player.PlayUntilIdle();
        Assert.Equal(Spin.totalWinChip, Slot.infoPanel.currentWinChip);

        // A losing spin leaves the side reel faded, asleep until the next win.
        player.Spin("lose").PlayUntilIdle();
        Assert.True(Slot.multiReel.emptyEffect.Active);
    }

    [Journey("amblethorn-wild-reels")]
    static void TheBonusReelLandsEachReelsWildAboveItAndTheLinesPayAgain(Player player)
    {
        Arrive(player).Spin("wild-reels").WaitUntil(() => Slot.bonusReel.isSpinning, 90).Wait(0.5).Shot("bonus-spin");
        player.WaitUntil(() => !Slot.bonusReel.isSpinning, 10).Wait(1).Shot("wild-reels");

        var cells = Slot.bonusReel.resultSymbolItems;
        Assert.Equal(Spin.bonusRowIndexs, cells.Select(cell => cell.symbolid));
        // Compares each cell with its right-hand neighbour: after the spin the cells are listed
        // from the left, unlike the resting ones.
        Assert.True(cells.Zip(cells.Skip(1)).All(pair => pair.First.Node.X < pair.Second.Node.X));
        Assert.All(cells.Where(cell => cell.symbolid == SYMBOL_BLANK), cell => Assert.False(cell.Node.Active));
        // Index pairs each entry with its reel number. An entry above zero means a wild has landed
        // for that reel, and that reel must show the effect.
        foreach (var (reel, wild) in Spin.bonusRowIndexs.Index().Where(entry => entry.Item > 0))
            Assert.Contains(Slot.reels[reel].symbolEffectList, effect => effect.Name.StartsWith("reel_wild_", StringComparison.Ordinal));

        // The number of lines alone could already match while the first win is drawn, so the win
        // figure must have started as well.
        player.WaitUntil(() => Slot.payLineDrawer.lineObjects.Count == Spin.bonusPaylines.Count && Slot.infoPanel.currentWinChip > 0, 10).Wait(1).Shot("bonus-lines");
        player.PlayUntilIdle();
        // After the second payment the panel shows the bonus win alone, not the spin's first win.
        Assert.Equal(Spin.bonusWinChip, Slot.infoPanel.currentWinChip);
    }

    [Journey("amblethorn-jackpot-and-lock")]
    static void LowBetsShowTheLockedJackpotAndEachLevelResumesItsOwnClimb(Player player)
    {
        Arrive(player).Wait(3);
        // After the wait the board rests out of the way at this height, and ShowJackpot has to
        // bring it back.
        Assert.Equal(120, Slot.jackpotBoard.board.Y);
        player.Tap("ShowJackpot").Wait(1);
        // The lowest level is below the one that opens the jackpot, so the lock must be showing.
        while (player.Panel.curBetLevel > 1)
            player.Tap("BetDown");
        var opening = Slot.jackpotBoard.enableToJackpotMinBetLevel;
        Assert.True(Jackpot.jackpotLock.Active);
        // The text quotes the bet of the first level that can win the jackpot, not the current
        // bet.
        Assert.Equal($"BET [D4FF2EFF]${Slot.betLevelInfos.levelBetDic[opening]:#,##0}[-] TO UNLOCK", Jackpot.jackpotMinBet.Text);
        player.Wait(0.5).Shot("locked");

        while (player.Panel.curBetLevel < opening)
            player.Tap("BetUp");
        Assert.False(Jackpot.jackpotLock.Active);
        player.Wait(1);
        var climbed = Jackpot.counter.label.Text;
        // Goes one level up and back. The meter must carry on from where it stood and not restart
        // lower.
        player.Tap("BetUp").Wait(1).Tap("BetDown");
        Assert.True(ParseChips(Jackpot.counter.label.Text) >= ParseChips(climbed));

        // The popup rolls the award up; once it settles it pays no less than the meter promised at this bet.
        var meter = ParseChips(Jackpot.counter.label.Text);
        player.Spin("jackpot").WaitUntil(() => player.TopPopup is JackpotCommonPopup, 120);
        var paid = Spin.slotSpinResult.jackpotResult!.chip;
        player.WaitUntilShown($"{paid:N0}", 10).Shot("jackpot");
        // The jackpot may grow between reading the meter and the award, so up to a tenth more is
        // accepted: a meter of 1,000,000 allows 1,100,000.
        Assert.InRange(paid, meter, meter * 1.1);
        player.PlayUntilIdle();

        // With the bar folded away out of sight, the award rises on the reels' middle, clear of the stars, rather than off to one side.
        player.Tap("HideJackpot").Wait(1.5);
        player.Spin("jackpot").WaitUntil(() => player.TopPopup is JackpotCommonPopup, 120);
        player.WaitUntilShown($"{Spin.slotSpinResult.jackpotResult!.chip:N0}", 10).Shot("jackpot-folded");
        // The award may stand at most 60 to either side of the middle.
        Assert.InRange(player.Find<UnderTheMeters>().Node.WorldPosition.X, -60, 60);
        player.PlayUntilIdle();
    }

    [Journey("amblethorn-free-spins-extra")]
    static void ExtraSpinsJoinTheSeriesAndTheEndRollsThePot(Player player)
    {
        // The first outcome opens the series and the second is dealt within it.
        Arrive(player).Spin("free-spins", "extra-spins").WaitUntilShown("FreeSpinStart", 90).Wait(1).Shot("start");
        Assert.Equal($"{Spin.freeSpinCount}", Slot.popupStartFS.text!.Text);

        player.WaitUntilShown("ExtraSpins", 300).Wait(1).Shot("extra");
        // Spin is now the result that brought the extra spins, so the label has to show the raised
        // count.
        Assert.Equal($"{Spin.freeSpinCount}", Slot.infoPanel.freeSpinNumberLabel.Text);
        Assert.Equal($"{Spin.extraSpinCount}", Slot.popupExtraFS.text!.Text);

        player.WaitUntilShown("FreeSpinTotal", 600).Wait(2.5).Shot("total");
        // The wait lets the rolling number settle; read sooner, the text would still be on its way
        // to the pot.
        Assert.Equal($"{Spin.freeSpinBonusPot:N0}", Slot.popupEndFS.rollText!.Text);
        Assert.Equal($"{Spin.totalFreeSpinCount}", Slot.popupEndFS.text!.Text);
        Assert.False(player.Shows("ShareToggle"));
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    [Journey("amblethorn-restart-free-spins")]
    static void FreeSpinsResumeAtTheirBetWithTheirPot(Player player)
    {
        // The bet is raised first, so that resuming at the default would be noticed, and the pot
        // must be above zero for its loss to show.
        Arrive(player).Tap("BetUp").Spin("free-spins", "win").WaitUntil(() => Slot.isFreeSpin && Spin.isFreeSpin && Slot.freeSpinPot > 0, 300);
        var bet = Slot.infoPanel.totalBet;

        // After the kill the slot has only what the server returns to rebuild the series from.
        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.isFreeSpin).OnFeatureBackdrop();
        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.Equal(Spin.freeSpinBonusPot, Slot.freeSpinPot);
        // The resumed reels must show the restored result's symbols, row by row.
        Assert.Equal(Spin.reels.Select(reel => reel.symbolIndexArray), Slot.reels.Select(reel => Enumerable.Range(0, RowCount).Select(reel.ResultId)));

        player.Wait(1).Shot("resumed");
        player.PlayUntil(() => player.Shows("FreeSpinTotal")).Wait(2.5).Shot("total");
        player.PlayUntilIdle();
    }

    [Journey("amblethorn-pay-table")]
    static void ThePayPagesShowTheServersPaysAndTheJackpot(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        // Any six-digit colour is accepted for the word JACKPOT; the rest of the first line must
        // match exactly.
        Assert.Matches(@"^\[D8DCF4\]5 - \[-\]\[[0-9A-F]{6}\]JACKPOT\[-\]\n", Slot.payTableController!.payLabels[0].Text);
        player.Tap("NextPage").Shot("reels").Tap("NextPage").Shot("features").Tap("NextPage").WaitUntilShown("20 LINES").Shot("lines");
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    [Journey("amblethorn-bad-replies")]
    static void AReplyThatCannotBeShownOrRestoredLeadsBackToTheLobby(Player player)
    {
        // Removes one symbol from the fifth reel, leaving it a row short. Only one reply is
        // edited, so a silent repeat would succeed and hide the fault.
        Arrive(player).Network.Spoil(SpinPath, Fault.Edited(reply => reply["reels"]![4]!["symbolIndexArray"]!.AsArray().RemoveAt(0)), times: 1);
        player.Tap(player.Panel.btnSpin).WaitUntilShown("Connection Lost", 30).Wait(1).Shot("lost");
        // One request in total: the client reports the bad reply and does not spin again by
        // itself.
        Assert.Single(player.Network.RequestsTo(SpinPath));
        player.Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);

        // Stops in the middle of a series, so that entering again goes through the restart
        // request.
        player.Enter(Title).Spin("free-spins").WaitUntil(() => Slot.isFreeSpin, 120).Relaunch(kill: true).ToLobby();
        // The restored bet of 7 is one the slot cannot take up, so entering ends in an error the
        // back key can leave.
        player.Network.Spoil("/spinRestart/", Fault.Edited(reply => reply["lastBettingChip"] = 7));
        player.Enter(Title).WaitUntilShown("SLOT START ERROR!").Wait(1).Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY);
    }

    [Journey("amblethorn-jackpot-never-open")]
    static void WithNoLevelThatCanWinTheJackpotTheLevelsOwnStandsLockedAtItsBase(Player player)
    {
        // The slot number is known only while the slot is open, so the address is built before
        // leaving, and the reply is edited before the next entry asks for it.
        var jackpots = NetworkApis.GetJackpotInfo(Arrive(player).Find<SlotBase>().slotNo);
        player.Leave().Network.Spoil(jackpots, Fault.Edited(reply =>
        {
            foreach (var record in reply["slotJackpot"]!["betLevelInfo"]!.AsArray())
                record!["isAbleTOJackpot"] = false;
        }));
        player.Enter(Title).Wait(1);

        // Zero means that no level opens the jackpot.
        Assert.Equal(0, Slot.jackpotBoard.enableToJackpotMinBetLevel);
        Assert.True(Jackpot.jackpotLock.Active);
        // With no opening level there is no bet to quote, so the line is hidden and only the lock
        // remains.
        Assert.False(Jackpot.jackpotMinBet.Node.Active);
        var level = player.Panel.curBetLevel;
        // The meter stands at the base amount of the current level's first record.
        Assert.Equal($"{Slot.betLevelInfos.GetInfosByLevel(level)[0].jackpotChip:N0}", Jackpot.counter.label.Text);
    }

    /// <summary>
    /// Reads grouped figures whatever the machine's own culture: "1,234,567" gives 1234567. Other
    /// text throws, so a meter without a number fails the journey.
    /// </summary>
    static double ParseChips(string text) => double.Parse(text, System.Globalization.NumberStyles.Number, System.Globalization.CultureInfo.InvariantCulture);

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
