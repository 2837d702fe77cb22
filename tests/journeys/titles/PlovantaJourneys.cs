/*
 * Plays the Plovanta slot and compares its labels, reels and popups with the server's replies. The
 * features covered are line wins, the mini slot with its coins and jackpots, and the free spins,
 * whose award is revealed by picking one of several casks. A reply is read when a feature's intro
 * shows and kept in a local, because later spins replace the last one. Two journeys restart the
 * game in the middle of a feature, and the closing one feeds it altered replies: those a feature
 * cannot show must still play to an end, while broken ones lead back to the lobby.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Plovanta;
using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Pilot;

static class PlovantaJourneys
{
    const string Title = "plovanta";
    const string SpinPath = "/slot/spin/";

    static PlovantaGame Slot => Scenes.Find<PlovantaGame>()!;

    static PlovantaEffect Effect => Slot.eff;

    /// <summary>
    /// Reads the label texts together as one tuple, so that an assertion can compare several at
    /// once; the values are strings in the form the board shows.
    /// </summary>
    static (string Left, string Spins, string Multiplier, string Win) Board =>
        (Slot.freespinBoard.labelLeft.Text, Slot.freespinBoard.labelSpin.Text, Slot.freespinBoard.labelMul.Text, Slot.freespinBoard.labelWin.Text);

    [Journey("plovanta-line-win-pay-table")]
    static void ALineWinIsCollectedAndThePayPagesShowTheServersPays(Player player)
    {
        Arrive(player).Shot("idle");
        Assert.IsType<Talvoro.Titles.Plovanta.SymbolInfo>(SymbolInfoBase.Instance);

        player.Spin("mega-win").WaitUntil(() => Slot.labelWinchip.Node.ActiveInScene, 30).Wait(0.4).Shot("win");
        Assert.Equal($"{Last(player).paylineWinChip:N0}", Slot.labelWinchip.Text);
        player.WaitUntil(() => player.TopPopup is BigwinCommonPopup, 10).Wait(5).Shot("mega-win").PlayUntilIdle();

        player.Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 1,650\n4 - 330\n3 - 75"));
        player.Tap("NextPage").Shot("tortoise-bonus").Tap("NextPage").Shot("free-spins").Tap("NextPage").WaitUntilShown("25 LINES").Shot("lines");
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    [Journey("plovanta-mini-slot-coins")]
    static void TheMiniSlotLandsASetForEachReelWithATortoiseAndPaysItsCoins(Player player)
    {
        Arrive(player).Spin("mini-slot").WaitUntilShown("Fire", 30).Wait(0.5).Shot("anticipation");
        player.WaitUntilShown("MiniSlotIntro", 60).Wait(1).Shot("intro");
        var reply = Last(player);
        var game = Slot.zelvikGame;

        // The count check is needed because All is true for an empty list, which would end the
        // wait before the mini reels are set up.
        player.WaitUntil(() => game.RollingReels.Count > 0 && game.RollingReels.All(reel => reel.isSpinning), 10).Wait(0.5).Shot("mini-spinning");
        Assert.Contains(game.RollingReels[0].Node.FindAll<ZelvikReelSymbolItem>(), item => item.spr.SpriteName.EndsWith(ZelvikReelSymbolItem.BlurSuffix, StringComparison.Ordinal));
        // The reply has one flag for each reel set, and the flags must match the sets' Active
        // state in order. Sets beyond the end of the list are not compared.
        Assert.Equal(reply.plovantaReelList, [.. game.reelSets.Take(reply.plovantaReelList.Count).Select(set => set.Active)]);

        player.WaitUntil(() => game.RollingReels.All(reel => !reel.isSpinning), 20).Wait(0.3).Shot("mini-landed");
        // The rolling reels and plovantaResultList run in parallel: the value at an index is the
        // symbol that reel lands on. Unless it is a tortoise, the same number is also the coin
        // label, so a value of 20 shows as 20.
        Assert.Equal(reply.plovantaResultList, [.. game.RollingReels.Select(reel => reel.resultSymbolItems[0].symbolid)]);
        var tortoises = reply.plovantaResultList.Count(value => value == MINI_TORTOISE);
        Assert.Equal(tortoises, Effect.jackpotLowItem.Count(item => item.Active));
        Assert.All(game.RollingReels.Where((_, index) => reply.plovantaResultList[index] != MINI_TORTOISE),
            reel => Assert.Equal($"{reel.resultSymbolItems[0].symbolid}", ((ZelvikReelSymbolItem)reel.resultSymbolItems[0]).labelCoin.Text));

        player.WaitUntil(() => Slot.labelWinchip.Text == $"{reply.totalWinChip:N0}", 10).Shot("mini-win");
        player.PlayUntilIdle();
        Assert.False(Slot.zelvikReelObj.Active);
        Assert.DoesNotContain(Effect.jackpotLowItem, item => item.Active);
    }

    [Journey("plovanta-mini-slot-jackpot")]
    static void FiveTortoisesOrMoreInTheMiniSlotWinTheirJackpot(Player player)
    {
        Arrive(player);
        // ToList reads the labels now, before the spin; a lazy query would read them only after
        // the win.
        var meters = Slot.jackpotBoard.plaques.Select(plaque => plaque.label.Text).ToList();
        player.Spin("mini-slot-jackpot").WaitUntilShown("MiniSlotIntro", 60);
        var reply = Last(player);
        var count = reply.plovantaJackpotSymbolCount;
        // The count picks the plaque: MinJackpotCount reads the first, one more the second, and
        // counts above MaxJackpotCount share the last. NumberStyles.Number accepts the thousands
        // separators in the meter's text.
        var meter = double.Parse(meters[Math.Min(count, MaxJackpotCount) - MinJackpotCount], System.Globalization.NumberStyles.Number, System.Globalization.CultureInfo.InvariantCulture);

        player.WaitUntilShown($"JackpotWin{Math.Min(count, MaxJackpotCount)}", 40).Wait(0.5).Shot("jackpot-show");
        Assert.True(Effect.jackpotHighShow.IsIn(PlovantaEffect.HighShowState + Math.Min(count, MaxJackpotCount)) || !Effect.jackpotHighShow.Node.Active);
        // The jackpot comes on top of totalWinChip, so the label must show the sum: 200 and a
        // jackpot of 5,000 would read 5,200.
        var won = reply.totalWinChip + reply.slotSpinResult.jackpotResult!.chip;
        player.WaitUntil(() => Slot.labelWinchip.Text == $"{won:N0}", 10);

        // The popup rolls the award up; once it settles it pays no less than the jackpot's meter read at this bet.
        var paid = reply.slotSpinResult.jackpotResult!.chip;
        player.WaitUntil(() => player.TopPopup is JackpotCommonPopup, 20).WaitUntilShown($"{paid:N0}", 10).Shot("jackpot-popup");
        // The award may exceed the meter read before the spin by up to a tenth: for a meter of
        // 1,000, anything from 1,000 to 1,100 passes.
        Assert.InRange(paid, meter, meter * 1.1);

        // The tortoises that won were shown lit first; then the sets step aside and the award stands large on the empty board.
        Assert.DoesNotContain(Slot.zelvikGame.reelSets, set => set.ActiveInScene);
        var stage = Assert.Single(UnderTheMeters.Standing);
        Assert.True(stage.Node.Scale.X >= 0.6f && !stage.CoversCells, $"the award stands at {stage.Node.Scale.X}");
        player.PlayUntilIdle();
        Assert.DoesNotContain(Effect.jackpotHighWin, win => win.Active);
    }

    [Journey("plovanta-pick-and-extra-spins")]
    static void ThePickedCaskRevealsTheAwardAndExtraSpinsRaiseTheTotal(Player player)
    {
        Arrive(player).Spin("free-spins", "extra-spins").WaitUntilShown("FreeSpinIntro", 60).Wait(1).Shot("pick-intro");
        // The start reply holds the award as first given, before any extra spins, and the balance
        // is the base from which the result's total is measured.
        var (start, before) = (Last(player), player.Control.Player.Chips);
        player.WaitUntil(() => Effect.pickBtns[3].Node.ActiveInScene, 10).Wait(0.5).Shot("pick");
        Assert.Equal("5:00", Effect.pickTimer.Text);

        player.Tap(Effect.pickBtns[3].Node).WaitUntil(() => Effect.pickResultFrame.ActiveInScene, 5).Wait(0.3).Shot("revealed");
        // The reply has settled the award before the tap, so the tapped cask must reveal exactly
        // that. The prizes as a whole must still be the listed ones, in any order, and only the
        // picked cask stays undimmed.
        Assert.Equal((3, (start.freeSpinCount, start.freeSpinMultiply)), (Effect.freePickIndex, Effect.Prizes[3]));
        Assert.Equal([.. FreeSpinPrizes.Order()], Effect.Prizes.Order());
        Assert.Equal([true, true, true, false, true], Effect.pickResultDims.Select(dim => dim.Active));

        player.WaitUntilShown("FreeSpinStart", 10).Wait(0.4).Shot("start");
        player.WaitUntil(() => Slot.isFreeSpin, 10).Wait(1).Shot("free-spin-board");
        Assert.Equal(($"{start.freeSpinCount}", $"{start.freeSpinCount}", $"{start.freeSpinMultiply}X"), (Board.Left, Board.Spins, Board.Multiplier));

        player.WaitUntilShown("ExtraSpins", 60).Wait(0.5).Shot("extra-spins");
        player.WaitUntilGone("ExtraSpins", 5).Wait(0.1);
        // The spins left come from the latest reply, while the total grows from the first award:
        // 10 spins and 5 extra would read 15.
        Assert.Equal(($"{Last(player).freeSpinCount}", $"{start.freeSpinCount + ExtraSpinsAwarded}"), (Board.Left, Board.Spins));

        player.WaitUntilShown("FreeSpinResult", 600).Wait(2.2).Shot("result");
        var popup = player.Find<FreespinResult>();
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", popup.labelChip.Text);
        player.Tap(popup.collectButton.Node).PlayUntilIdle();
        Assert.Equal((false, true, false), (Slot.isFreeSpin, Slot.freespinBoardIdle.Active, Slot.freespinBoard.Node.Active));
    }

    [Journey("plovanta-pick-timeout")]
    static void AfterFiveMinutesChancePicksACaskAndTheResultClosesByItself(Player player)
    {
        Arrive(player).Spin("free-spins").WaitUntil(() => Effect.pickBtns[0].Node.ActiveInScene, 60);
        var start = Last(player);
        // Leaves 65 seconds of the pick, hence 1:05 below. The next skip of 66 seconds runs past
        // the end, so a cask is picked without a tap. The timer follows wall time, so no frames
        // have to be played for it.
        player.Clock.SkipWallTime(TimeSpan.FromSeconds(PlovantaEffect.PickSeconds - 65));
        player.Frames(2).Shot("pick-timer");
        Assert.Equal("1:05", Effect.pickTimer.Text);

        player.Clock.SkipWallTime(TimeSpan.FromSeconds(66));
        player.WaitUntil(() => Effect.pickResultFrame.ActiveInScene, 2).Wait(0.3).Shot("timed-out");
        Assert.InRange(Effect.freePickIndex, 0, FreeSpinPrizes.Length - 1);
        Assert.Equal((start.freeSpinCount, start.freeSpinMultiply), Effect.Prizes[Effect.freePickIndex]);

        player.WaitUntil(() => Slot.isFreeSpin, 10).WaitUntilShown("FreeSpinResult", 600);
        player.WaitUntil(() => !player.Shows("FreeSpinResult"), 9, "the result to close by itself");
        player.PlayUntilIdle();
    }

    [Journey("plovanta-restart-free-spins")]
    static void FreeSpinsResumeAtTheirBetWithTheirTotalsAndWin(Player player)
    {
        // Thirty plain outcomes lined up behind the trigger let the journey stop on an ordinary
        // free spin, at a bet that was raised beforehand.
        Arrive(player).Tap("BetUp").Spin(["free-spins", .. Enumerable.Repeat("free-plain", 30)]).PlayUntil(() => Slot.isFreeSpin);
        player.PlayUntil(() => Last(player).isFreeSpin && Slot.reelArray.All(reel => !reel.isSpinning)).Wait(4);
        var (bet, reply) = (Slot.infoPanel.totalBet, Last(player));

        player.Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().Wait(0.5).Shot("resumed");
        Assert.Equal((bet, true, true), (Slot.infoPanel.totalBet, Slot.isFreeSpin, Slot.freespinBoard.Node.Active));
        Assert.Equal($"{reply.startFreeSpinCount}", Board.Spins);
        Assert.Equal($"{reply.freeSpinMultiply}X", Board.Multiplier);
        // This label shows the win without thousands separators, 12345 and not 12,345, hence the
        // format 0 instead of N0.
        Assert.Equal($"{reply.freeSpinBonusPot:0}", Board.Win);

        // The restored game spins on at once, and the next spin takes one off.
        Assert.Equal($"{reply.freeSpinCount - 1}", Board.Left);
        player.PlayUntil(() => player.Shows("FreeSpinResult")).Wait(2.2).Shot("resumed-result");
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    [Journey("plovanta-restart-refused")]
    static void AnUnfinishedGameThatIsNotFreeSpinsSendsThePlayerBackToTheLobby(Player player)
    {
        Arrive(player).Spin("free-spins").WaitUntilShown("FreeSpinIntro", 60).Relaunch(kill: true);
        // Set up before the title is entered, because the restart reply is what the game reads on
        // its way in.
        player.Network.Spoil("/spinRestart/", Fault.Edited(reply => reply["isFreeSpin"] = false));

        player.Enter(Title).WaitUntilShown("SLOT START ERROR!", 10).Wait(1).Shot("start-error").Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
    }

    [Journey("plovanta-odd-replies")]
    static void RepliesThatTheFeaturesCannotShowGoStraightToTheirResult(Player player)
    {
        Arrive(player).Network.Spoil(SpinPath, Fault.Edited(reply => reply["plovantaResultList"] = new JsonArray(10, 20)), times: 1);
        player.Spin("mini-slot").PlayUntilIdle();
        // Cut to two results, the reply must not set any mini reels rolling, and the game must
        // still come to rest.
        Assert.Empty(Slot.zelvikGame.RollingReels);

        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["freeSpinCount"] = 7), times: 1);
        player.Spin("free-spins").WaitUntilShown("FreeSpinStart", 60).Shot("start-without-pick");
        // The index of -1 shows that no cask was picked: with the count changed to 7, the game
        // goes on to the start popup without the pick.
        Assert.Equal(-1, Effect.freePickIndex);
        player.PlayUntilIdle();

        (string What, Fault Fault)[] broken =
        [
            ("four reels", Fault.Edited(reply => reply["reels"]!.AsArray().RemoveAt(4))),
            ("a reel of two rows", Fault.Edited(reply => reply["reels"]![2]!["symbolIndexArray"]!.AsArray().RemoveAt(2))),
            ("half a reply", Fault.Truncated),
        ];
        foreach (var (what, fault) in broken)
        {
            player.Network.Spoil(SpinPath, fault, times: 1);
            // A broken reply ends in the lobby, so each case has to enter the title again before
            // the next one; the case's name is passed along to the wait.
            player.Spin().WaitUntil(() => player.Shows("Connection Lost"), 30, what).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
            Arrive(player);
        }
    }

    static PlovantaResult Last(Player player) => player.LastSpin<PlovantaResult>();

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
