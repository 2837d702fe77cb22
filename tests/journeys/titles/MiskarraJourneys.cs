/*
 * Plays the slot game's line wins, free spins and lock respins through a Player, and checks labels
 * and balances against the server's replies. Outcomes given to one Spin are used up in order by
 * the spins that follow, including free spins and respins the game starts itself. Most pay checks
 * read the balance before a feature and compare the difference with its result popup. Replies are
 * altered through Network.Spoil, which has to be set before the request it is meant for.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Miskarra;

namespace Talvoro.Pilot;

static class MiskarraJourneys
{
    const string Title = "miskarra";
    const string Miss = "respin-miss";
    const string SpinPath = "/slot/spin/";

    static MiskarraGame Slot => Scenes.Find<MiskarraGame>()!;

    /// <summary>
    /// One label serves both the free spins and the respins, so what the number counts depends on
    /// the feature under way.
    /// </summary>
    static string Counter => Slot.infoPanel.freeSpinNumberLabel.Text;

    [Journey("miskarra-line-win-fast-spin")]
    static void ALineWinIsLitAndTheFastSwitchShortensASpin(Player player)
    {
        Arrive(player).Wait(1).Shot("idle").Spin("win").Wait(0.5).Shot("spinning").WaitUntilShown("slot_win_band").Wait(1.1).Shot("win");
        Assert.Equal($"{player.LastSpin<MiskarraSpinResult>().paylineWinChip:N0}", Slot.winChipUI!.winChipLabel.Text);
        Assert.All(Slot.reelArray[..3], reel => Assert.NotEmpty(reel.symbolEffectList));

        var slow = SecondsOfALoss(player);
        player.Tap(player.Panel.btnFast);
        // The fast spin must save at least a second but still last half a second: after a slow
        // spin of 4 seconds, anything from 0.5 to 3 passes.
        Assert.InRange(SecondsOfALoss(player), 0.5, slow - 1);
    }

    [Journey("miskarra-pay-table")]
    static void ThePayPagesShowTheServersPays(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 500\n4 - 150\n3 - 40"));

        player.Tap("NextPage").Shot("features").Tap("NextPage").Shot("gold-bars").Tap("NextPage").Shot("lock").Tap("NextPage").WaitUntilShown("25 LINES");
    }

    [Journey("miskarra-free-spins-gold-bars")]
    static void GoldBarsPayTheirMultipleOrTheJackpotAndTheResultIsWhatTheSeriesPaid(Player player)
    {
        Arrive(player).Spin("free-spins", "gold-bars", "gold-bar-jackpot");
        player.WaitUntil(() => Slot.reelExpectationEffect.Active).Wait(1).Shot("anticipation");
        player.WaitUntilShown("FreeSpinStartPopup", 60).Wait(1).Shot("start");
        // Read before START, so the win of the triggering spin stays out and the pay of the whole
        // series falls into the difference.
        var before = player.Control.Player.Chips;

        var bars = Slot.popup.freeSpinJackpotPopup;
        player.Tap("START").WaitUntilShown("GoldBarWin", 60).Wait(0.6).Shot("bars").WaitUntilShown("GoldBarPopup").Wait(1.5).Shot("paid");
        Assert.Equal(("5", "X 75", "5"), (bars.jackpotCountLabel.Text, Slot.jackpotBoard.winJackpotMuliplyLabel.Text, Counter));
        // The multiple applies to curBet, not to the total bet.
        Assert.Equal($"{75 * Slot.infoPanel.curBet:N0}", bars.totalWinChipLabel.Text);

        // The first popup has to go before the second is awaited, or the wait would be met by the
        // one still on screen.
        player.WaitUntilGone("GoldBarPopup").WaitUntilShown("GoldBarPopup", 60).Wait(1.5);
        // This time the bars win the jackpot, so the amount comes from the reply's jackpot result
        // and not from a multiple of the bet.
        Assert.Equal($"{player.LastSpin<MiskarraSpinResult>().slotSpinResult.jackpotResult!.chip:N0}", bars.totalWinChipLabel.Text);

        player.WaitUntilShown("FreeSpinResultPopup", 200).Wait(3).Shot("result");
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Slot.popup.freeSpinResultPopup.amountLabel!.Text);
        player.Tap("BACK TO GAME").PlayUntilIdle();
        Assert.True(Slot.normalBg.Active);
    }

    [Journey("miskarra-lock-collect-jackpots")]
    static void NewCoinsResetTheRespinsAndTheCollectPaysEveryCoin(Player player)
    {
        // The miss and the start of the next respin bring the counter down to 1. The coins of that
        // respin put it back to 3, so three more misses are needed before the collect.
        Arrive(player).Spin("lock", Miss, "respin-jackpots", Miss, Miss, Miss).WaitUntilShown("LockStartPopup", 60).Wait(1.6).Shot("start");
        var before = player.Control.Player.Chips;
        Assert.Equal(6, LockProbe.LockedCells.Length);

        // Left alone, the popup goes by itself, and takes its looping sound along.
        player.WaitUntilGone("LockStartPopup").WaitUntil(() => Counter == "1", 30).Wait(1.2).Shot("respin");
        Assert.False(Slot.sound.IsPlaying(MiskarraSound.LOCK_AND_SPIN_INTRO_POPUP_3));
        player.WaitUntil(() => Counter == "3", 30).Shot("reset").WaitUntilShown("CollectedPopup", 60).Wait(1).Shot("collected");
        player.WaitUntilShown("slot_win_band", 30).Wait(4.1).Shot("collect");
        // The waits run one after another, so the jackpots have to appear in this order. One that
        // came and went before its turn would leave its wait to time out.
        foreach (var jackpot in new[] { "JPPOP_MINI", "JPPOP_minor", "JPPOP_Major" })
            player.WaitUntilShown(jackpot, 90).Wait(1);

        player.Shot("major").WaitUntilShown("LockResultPopup", 30).Wait(3).Shot("result");
        var won = player.Control.Player.Chips - before;
        // The balance, the popup and the win kept by the panel are three separate figures that
        // must agree.
        Assert.Equal(($"{won:N0}", won), (Slot.popup.lockAndSpinResultPopup.amountLabel!.Text, Slot.infoPanel.currentWinChip));
        player.Tap("COLLECT").PlayUntilIdle();
    }

    [Journey("miskarra-grand")]
    static void AFullGridWinsTheGrandAndSkipsTheCollect(Player player)
    {
        Arrive(player).Spin("lock", "respin-fill").PlayUntil(() => LockProbe.LockedCells.Length == LockTables.CellCount).Wait(0.5).Shot("full");
        // The tight limit is part of the test: collecting coin by coin would take longer than this
        // between the full grid and the grand.
        player.WaitUntilShown("slot_jackpot_grand", 3).Wait(5.5).Shot("grand").Tap("COLLECT");
        player.WaitUntil(() => player.TopPopup is BigwinShopPopup, 5).CloseTop().WaitUntil(() => player.IsIdle, 5).PlayUntilIdle();
    }

    [Journey("miskarra-full-trigger")]
    static void ARespinWithNoFreeCellWaitsForItsReply(Player player)
    {
        // This outcome is described by a condition on the reply instead of a name. Coins goes
        // along as its score, which rises with each coin and so towards a full grid.
        var full = Server.Outcome.Of<MiskarraSpinResult>(reply => reply.lockSymbolCount == LockTables.CellCount, Coins);
        Arrive(player).Spin(full).WaitUntilShown("LockStartPopup", 60);
        // Set only after the trigger's reply has come, so that the delay falls on the respin. With
        // the grid full, no cell is left to spin while that reply is out.
        player.Network.Spoil(SpinPath, Fault.Late(4), 1);

        player.WaitUntilShown("slot_jackpot_grand", 30).PlayUntilIdle();

        // The trigger and a single respin: a game that didn't wait for the late reply could have
        // sent more.
        Assert.Equal(2, player.Spins);
    }

    [Journey("miskarra-restart-free-spins")]
    static void FreeSpinsResumeAtTheirBetWithTheirWinSoFar(Player player)
    {
        Arrive(player).Tap("BetUp").Spin("free-spins", "gold-bars").WaitUntilShown("FreeSpinStartPopup", 60);
        // Taken before the first free spin, while the kill comes after the gold bars have landed.
        // The final result must therefore include wins from both sides of the relaunch.
        var (bet, before) = (Slot.infoPanel.totalBet, player.Control.Player.Chips);

        player.WaitUntilShown("GoldBarPopup", 60).Relaunch(kill: true).Enter(Title).WaitUntil(() => Counter == "4").Shot("resumed");
        Assert.Equal((bet, true), (Slot.infoPanel.totalBet, Slot.freespinBg.Active));

        player.WaitUntilShown("FreeSpinResultPopup", 200).Wait(3);
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Slot.popup.freeSpinResultPopup.amountLabel!.Text);
        player.PlayUntilIdle();
    }

    [Journey("miskarra-restart-lock")]
    static void TheBonusSurvivesARelaunch(Player player)
    {
        // Six coins from the trigger and one from the respin make seven, so the kill comes with a
        // coin held that the trigger alone did not bring.
        Arrive(player).Tap("BetUp").Spin("lock", "respin-lock", Miss).PlayUntil(() => LockProbe.LockedCells.Length == 7);
        var (bet, held) = (Slot.infoPanel.totalBet, LockProbe.LockedCells);

        player.Relaunch(kill: true).Enter(Title).Wait(0.8).Shot("resumed");

        Assert.Equal(held, LockProbe.LockedCells);
        Assert.Equal((bet, "2"), (Slot.infoPanel.totalBet, Counter));
        player.PlayUntilIdle();
    }

    [Journey("miskarra-both-features")]
    static void ABonusThatStartsWithFreeSpinsIsPlayedBeforeThem(Player player)
    {
        // The score weighs a scatter as three coins and stops counting coins at six, so that extra
        // coins can't stand in for missing scatters: two scatters with eight coins give 12, three
        // with six give 15.
        var both = Server.Outcome.Of<MiskarraSpinResult>(
            reply => reply is { isStartFreeSpin: true, isStartLockSpin: true }, reply => 3 * reply.scatterSymbolCount + Math.Min(6, Coins(reply)));
        // Reels also stand still before they start, so the reply must be in before resting reels
        // can mean that the spin has ended.
        Arrive(player).Spin(both).WaitUntil(() => Slot.spinResultReelList is not null).WaitUntil(() => Slot.reelArray.All(reel => !reel.isSpinning), 30)
            .Wait(0.5).Shot("trigger").PlayUntil(() => Slot.isBonusSpin).Wait(4).Shot("bonus").PlayUntil(() => !Slot.isBonusSpin);

        // In the gold bar journey the counter reads 5 during the first free spin, so 6 here means
        // that the bonus has used none of them up.
        Assert.Equal((true, "6"), (Slot.freespinBg.Active, Counter));
        player.Wait(1.5).Shot("free-spins").PlayUntilIdle();
    }

    [Journey("miskarra-bonus-on-last-free-spin")]
    static void FreeSpinsEndOnlyAfterTheBonusThatTheirLastSpinStarted(Player player)
    {
        // The practice server's free reels have no coins, so a paid trigger and its respins are passed off as part of a series.
        Arrive(player).Network.Spoil(SpinPath, Fault.Edited(reply => (reply["isStartFreeSpin"], reply["freeSpinCount"]) = (true, 1)), 1);
        player.Spin("lose", "lock", Miss, Miss, Miss).WaitUntilShown("FreeSpinStartPopup");
        // Set only now, because the losing spin before it has to count as a paid one. It has no
        // limit, so it marks the trigger and all three respins as part of the series.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["isNowFreeSpin"] = true));

        player.WaitUntilShown("FreeSpinResultPopup", 200);

        // The losing spin, the trigger and three misses make five. The result popup may come only
        // after the last of them, with the bonus over.
        Assert.Equal((5, false), (player.Spins, Slot.isBonusSpin));
        // Playing on to idle must add no spin, since the series had only the one.
        Assert.Equal((5, true), (player.PlayUntilIdle().Spins, Slot.normalBg.Active));
    }

    [Journey("miskarra-short-gold-bar-list")]
    static void GoldBarsBeyondThePayListStillLandAndPay(Player player)
    {
        // The list ends after two entries, while the bars that land number five. The multiple of
        // 75 must still show, so it can't depend on an entry of this list.
        Arrive(player).Network.Spoil(SpinPath, Fault.Edited(reply => reply["goldBarPayList"] = new JsonArray(0, 10)));

        player.Spin("free-spins", "gold-bars").WaitUntilShown("GoldBarPopup", 60);

        Assert.Equal("X 75", Slot.jackpotBoard.winJackpotMuliplyLabel.Text);
    }

    [Journey("miskarra-restart-unknown-bet")]
    static void TheBackKeyOnTheStartErrorLeadsToTheLobby(Player player)
    {
        Arrive(player).Spin("lock").WaitUntilShown("LockStartPopup", 60).Relaunch(kill: true);
        // The restart reply names a last bet of 7, which the game can't match to a bet of its own,
        // so it can't resume the bonus.
        player.Network.Spoil("/spinRestart/", Fault.Edited(reply => reply["lastBettingChip"] = 7));

        player.Enter(Title).WaitUntilShown("SLOT START ERROR!").Wait(1).Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY);

        // Only the trigger was ever spun: the failed start must not send a spin.
        Assert.Equal(1, player.Spins);
    }

    [Journey("miskarra-results-shared")]
    static void EachResultIsSharedAsItsOwnStory(Player player)
    {
        player.Tap("CONNECT").Tap(PracticeIdentity.Roster[1].Name).WaitForScene(SceneControll.SCENE_LOBBY);
        Arrive(player).Spin("free-spins").WaitUntilShown("FreeSpinResultPopup", 200).Wait(3).Shot("free-spins");
        // The share toggle is tapped on this popup only. The lock result further down goes
        // straight from COLLECT to POST, so the choice has to carry over.
        player.Tap("ShareToggle").Tap("BACK TO GAME").Tap("POST");
        player.Spin("lock", Miss, Miss, Miss).WaitUntilShown("LockResultPopup", 200).Wait(3).Shot("lock").Tap("COLLECT").Tap("POST");

        var stories = player.Network.RequestsTo(NetworkApis.createFeed).Select(request => (int)JsonNode.Parse(request.Body)!["share_type"]!);

        // A big series is shared once more, by the big-win popup.
        Assert.Equal([ShareType.MISKARRA_FREESPIN, ShareType.MISKARRA_LOCKANDSPIN], stories.Where(type => type != ShareType.BIG_WIN));
    }

    /// <summary>
    /// Counts lock symbols over all reels of the reply. It returns a double because it also serves
    /// as the score of a wanted outcome.
    /// </summary>
    static double Coins(MiskarraSpinResult reply) => reply.reels.Sum(reel => reel.symbolIndexArray.Count(LockTables.IsLockSymbol));

    /// <summary>
    /// Measures by the player's clock from the moment the spin has been asked for until the game is
    /// idle again, so the result includes whatever the game does after the reels stop.
    /// </summary>
    static double SecondsOfALoss(Player player)
    {
        var start = player.Spin("lose").Clock.Seconds;
        return player.WaitUntil(() => player.IsIdle).Clock.Seconds - start;
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
