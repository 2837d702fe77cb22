/*
 * Plays the cindrabel slot and checks its token pays, jackpot plaques, money jar, free spins and
 * pay pages. Last gives the latest reply, and small readers such as Locks, StackY, Effects and
 * Amount turn the scene into values to compare with it. Several journeys keep a value, relaunch
 * the game and demand it again. One journey edits the spin replies on their way to the client, to
 * see how it takes a missing field and a malformed reel. The edits stay in force until they are
 * mended or have been used the given number of times.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Server.Titles.Cindrabel;
using Talvoro.Titles.Cindrabel;
using static com.talvoro.protocal.slot.CindrabelTables;

namespace Talvoro.Pilot;

static class CindrabelJourneys
{
    const string Title = "cindrabel";
    const string SpinPath = "/slot/spin/";

    static CindrabelGame Slot => Scenes.Find<CindrabelGame>()!;

    /// <summary>
    /// In plaque order, true where the lock is shown.
    /// </summary>
    static bool[] Locks => [.. Slot.jackpotBoard.plaques.Select(plaque => plaque.lockIcon.Active)];

    /// <summary>
    /// The stack's height stands for the jar's fill. It is compared only with heights read earlier,
    /// so the height of an empty jar need not be known.
    /// </summary>
    static float StackY => Slot.potGameBoard.moneyStack!.Y;

    static CindrabelSpinResult Last(Player player) => player.LastSpin<CindrabelSpinResult>();

    static int Effects => Slot.reelArray.Sum(reel => reel.symbolEffectList.Count);

    [Journey("cindrabel-lines-plus-symbol-pay")]
    static void LinesPayFirstAndTheTokensKeepTheirLightUntilTheirOwnPayFliesTheCoins(Player player)
    {
        Arrive(player).Shot("idle").Spin("symbol-pay");
        // Read after the spin went out and compared again at the end: the balance must not move
        // while the pays are being shown.
        var before = player.Control.Player.Chips;
        player.WaitUntil(() => Slot.infoPanel.currentWinChip > 0, 30).Wait(0.5).Shot("lines");
        var reply = Last(player);
        var tokens = reply.reels.Sum(reel => reel.symbolIndexArray.Count(IsJackpot));
        Assert.Equal(reply.paylineWinChip, Slot.infoPanel.currentWinChip);
        // Winning lines add effects of their own, so the count may exceed the tokens but not fall
        // below them.
        Assert.True(Effects >= tokens, "the tokens keep their light while the lines pay");

        player.WaitUntil(() => Slot.goMachineEffect.Active, 10).Wait(0.8).Shot("tokens");
        Assert.All(Slot.reelArray.Cast<CindrabelReel>(), reel => Assert.True(reel.hasJackpotSymbol.Active));
        player.WaitUntil(() => !Slot.goMachineEffect.Active, 10);
        // The machine effect marks the tokens' own phase. Once it is over the counter must hold
        // both pays: 500 from lines and 2,000 from tokens make 2,500, where it showed 500 before.
        Assert.Equal(reply.paylineWinChip + reply.jackpotWinChip, Slot.infoPanel.currentWinChip);

        player.PlayUntilIdle().Wait(3).Shot("cycling");
        Assert.Equal(before, player.Control.Player.Chips);
        Assert.Equal(reply.paylineWinChip + reply.jackpotWinChip, reply.totalWinChip);
    }

    /// <summary>
    /// Plaque 2 belongs to the seven-token jackpot and plaque 4 to the entry with nine stars.
    /// </summary>
    [Journey("cindrabel-jackpot-seven-shop-and-locks")]
    static void LowBetsLockTheTopJackpotsEachLevelKeepsItsClimbAndSevenBringsTheShop(Player player)
    {
        Arrive(player);
        // Goes down to level 1 from whatever level the player arrived with, since the locks below
        // are expected at that level.
        while (Slot.infoPanel.curBetLevel > 1)
            player.Tap("BetDown");
        player.Wait(2).Shot("locked");
        Assert.Equal([false, false, false, true, true], Locks);
        var locked = Slot.betLevelInfos.GetInfosByLevel(1).Single(info => info.starCount == 9);
        // A locked plaque must show its plain jackpotChip, with no climb added.
        Assert.Equal($"{locked.jackpotChip:N0}", Slot.jackpotBoard.plaques[4].label.Text);
        var climbed = Amount(0);

        player.Tap("BetUp").Tap("BetUp").Wait(1);
        Assert.Equal([false, false, false, false, false], Locks);
        player.Tap("BetDown").Tap("BetDown").Wait(0.2);
        // Back on level 1, the plaque may have climbed a little further but must not show less
        // than before, as a climb begun afresh would. The level's maxJackpotChip bounds the rise.
        Assert.InRange(Amount(0), climbed, climbed + Slot.betLevelInfos.GetInfosByLevel(1)[0].maxJackpotChip);

        player.Spin("jackpot-7").WaitUntil(() => Slot.goMachineEffect.Active, 60).Wait(0.5).Shot("tokens");
        Assert.True(Slot.jackpotBoard.plaques[2].animator.IsIn(CindrabelJackpotBoard.WinState));
        player.WaitUntilShown("JackpotPopup", 10).Wait(2.6).Shot("jackpot");
        var reply = Last(player);
        Assert.True(reply.isJackpot);
        Assert.Equal("7", Slot.jackpotPopup.text!.Text);
        Assert.Equal($"{reply.slotSpinResult.jackpotResult!.chip:N0}", Slot.jackpotPopup.jackpotWinChip.Text);

        player.Tap("COLLECT").WaitUntil(() => player.TopPopup is BigwinShopPopup, 10).Wait(1).Shot("shop");
        player.PlayUntilIdle();
        // The plaque must have left its win state once the popup and the shop have been played
        // through.
        Assert.False(Slot.jackpotBoard.plaques[2].animator.IsIn(CindrabelJackpotBoard.WinState));
    }

    [Journey("cindrabel-pot-fill-and-pick")]
    static void WildsFillTheJarWhichARelaunchShowsAsLeftAndAFullJarIsPickedForItsMultiplier(Player player)
    {
        Arrive(player).Wait(1);
        // The resting height is kept for the end, when the emptied jar must return to it.
        var empty = StackY;
        player.Spin("jar").WaitUntil(() => Slot.moneyEffectParent.Children.Any(money => money.Active), 30).Shot("money");
        player.PlayUntilIdle();
        var stack = StackY;
        Assert.True(Last(player).totalPotCount > 0 && stack > empty);

        player.Relaunch(kill: true).Enter(Title).Wait(1).Shot("jar-as-left");
        // Heights are compared to one decimal place, so tiny differences in placing do not matter.
        Assert.Equal(stack, StackY, 1);

        // Fills until at most three are missing, which the pot-game outcome is then expected to
        // supply. With a capacity of 50 it would stop at 47 or more.
        while (PotCapacity - Slot.SpinResult.totalPotCount > 3)
            player.Spin("jar").PlayUntilIdle();
        // PotGame is null until the pick opens; the pattern is simply false then, so the wait can
        // start early.
        player.Spin("pot-game").WaitUntil(() => Slot.PotGame is { receiveClick: true }, 60).Shot("pick");
        var reply = Last(player);
        var game = Slot.PotGame!;
        Assert.Equal($"{reply.totalPotChip:N0}", game.text!.Text);

        foreach (var card in new[] { 7, 2, 11 })
        {
            // A second card pressed while the first turns over is not taken.
            player.Tap(game.items[card].pick.button.Node);
            Assert.False(player.TryTap(game.items[0].pick.button.Node));
            // After the last card the game need not take clicks again, so a full selection ends
            // the wait as well.
            player.WaitUntil(() => game.receiveClick || game.SelectedItems.Count == reply.potGameSelectCount, 5);
        }

        // Results follow the server's list whichever cards are pressed, while the next check shows
        // that the chosen cards keep the order of the taps. Cards 7, 2 and 11 are out of index
        // order, so a mix-up of the two would show.
        Assert.Equal(reply.potGameSelectList.Take(PickCount), game.SelectedItems.Select(item => item.potResult));
        Assert.Equal([7, 2, 11], game.SelectedItems.Select(item => Array.IndexOf(game.items, item)));
        player.Wait(1.6).Shot("revealed");

        player.WaitUntilShown("PotResult", 10).Wait(2.8).Shot("stamp");
        Assert.Equal(($"stamp_{reply.potGameResult}", $"{reply.potGameWinChip:N0}"), (Slot.potGameResultPopup.sprStamp.SpriteName, Slot.potGameResultPopup.totalChipLabel.Text));
        // The stamp multiplies the whole pot: 1,000 with a result of 3 pays 3,000.
        Assert.Equal(reply.totalPotChip * reply.potGameResult, reply.potGameWinChip);
        player.PlayUntilIdle();
        Assert.Null(Slot.PotGame);
        Assert.Equal(empty, StackY, 1);
    }

    [Journey("cindrabel-free-extra-pick-restart")]
    static void FreeSpinsGrowByExtraSpinsAndARelaunchResumesThemWithTheirTotal(Player player)
    {
        Arrive(player).Tap("BetUp").Spin("free-spins", "extra-spins").WaitUntilShown("FreeSpinStart", 60).Wait(1).Shot("intro");
        Assert.Equal($"{FreeSpinsAwarded}", Slot.startFreeSpinPopup.text!.Text);
        // The raised bet is kept, because the relaunch must bring back the bet of the running
        // series.
        var bet = Slot.infoPanel.totalBet;

        player.WaitUntilShown("ExtraFreeSpins", 120).Wait(1).Shot("extra");
        var extra = Last(player);
        Assert.Equal($"{ExtraSpinsAwarded}", Slot.extraFreeSpinPopup.text!.Text);
        player.WaitUntil(() => Slot.freeSpinBoard.countLabel.Text == $"{extra.freeSpinCount}", 10).Shot("board");
        // Stops in an ordinary free spin, past the one that added spins and with the reels still
        // going, so that the kill falls in mid-spin.
        player.PlayUntil(() => Last(player) is { isNowFreeSpin: true, isExtraSpin: false } && Slot.slotSpinState == SlotSpinState.SPIN);

        // The restart reply is read before the first free spin goes out, and its total shows at once.
        player.Relaunch(kill: true).Enter(Title);
        var restart = Slot.SpinResult;
        Assert.True(restart.isNowFreeSpin);
        Assert.Equal(($"{restart.freeSpinBonusPot:N0}", restart.freeSpinBonusPot), (Slot.freeSpinBoard.winChipLabel.Text, Slot.freeSpinBoard.TotalWinChip));
        player.WaitUntil(() => Slot.isFreeSpin, 30).OnFeatureBackdrop().Wait(1).Shot("resumed");
        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.True(Slot.freeSpinBoard.Node.Active);

        player.WaitUntilShown("FreeSpinResult", 600).Wait(2.5).Shot("result");
        var last = Last(player);
        Assert.Equal($"{last.freeSpinBonusPot:N0}", Slot.freeSpinResultPopup.text!.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin || Slot.freeSpinBoard.Node.Active);
    }

    [Journey("cindrabel-free-spins-end-without-their-screen")]
    static void ALastFreeSpinThatBringsNoScreenOfItsStartShowsTheRestingRows(Player player)
    {
        Arrive(player).Network.Spoil(SpinPath, Fault.Edited(reply =>
        {
            // Matches the last free spin only, the one with isNowFreeSpin true and freeSpinCount
            // 0. Other replies pass unchanged.
            if ((bool)reply["isNowFreeSpin"]! && (int)reply["freeSpinCount"]! == 0)
                reply.AsObject().Remove("lastNormalReels");
        }));
        player.Spin("free-spins").WaitUntilShown("FreeSpinResult", 600).PlayUntilIdle().Shot("resting");
        // The missing field must read as an empty list and not as null; the client then falls back
        // on its resting rows.
        Assert.Empty(Slot.SpinResult.lastNormalReels);
        Assert.Equal(CindrabelStrips.NormalRest, player.Probe.ShownSymbols());
        // Lifts the first edit, which had no limit, so that only the next one acts on the
        // following spin.
        player.Network.Mend();

        // Cuts reel 3 to two symbols for a single reply. The client must refuse it with the
        // connection message and lead back to the lobby, not show it.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["reels"]![3]!["symbolIndexArray"] = new JsonArray(6, 7)), times: 1);
        player.Spin("lose").WaitUntilShown("Connection Lost", 10).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
    }

    [Journey("cindrabel-pay-table")]
    static void ThePayPagesShowTheServersPaysTheTokensAndTheFeatures(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        // These pays are written out here and not taken from the table, so a change of that row
        // must be made here too.
        Assert.True(player.Shows("5 - 1,200\n4 - 300\n3 - 80"));
        player.Tap("NextPage").WaitUntilShown("JACKPOT TOKENS").Shot("tokens");
        player.Tap("NextPage").WaitUntilShown("FEATURES").Shot("features");
        player.Tap("NextPage").WaitUntilShown("25 LINES").Shot("lines");
        // One more NextPage after the lines returns to the first page, so the pages run in a ring.
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    /// <summary>
    /// Reads the number on a plaque, with thousands separators. Any other character in the label
    /// makes it throw.
    /// </summary>
    static double Amount(int plaque) => double.Parse(Slot.jackpotBoard.plaques[plaque].label.Text, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
