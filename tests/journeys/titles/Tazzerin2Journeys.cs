/*
 * Plays the Tazzerin2 slot game through the client: wins, jackpots and their locks, free spins,
 * restarts and altered replies. Journeys enter through `Arrive`, ask for outcomes by name and
 * compare the texts and lock icons on screen with the server's chips or with fixed counts.
 * `Network.Spoil` edits replies on their way to the client and has to be set before the request it
 * is meant for. `Locks` and `Board` read the screen at the moment of the call.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Tazzerin2;

namespace Talvoro.Pilot;

static class Tazzerin2Journeys
{
    const string Title = "tazzerin2";
    /// <summary>
    /// The part of the address by which the spin replies to be altered are picked out.
    /// </summary>
    const string SpinPath = "/slot/spin/";

    static Tazzerin2Game Slot => Scenes.Find<Tazzerin2Game>()!;

    /// <summary>
    /// One flag for each jackpot plaque in board order, true where the lock icon shows. The array
    /// is a snapshot, so it must be read again after a change of bet.
    /// </summary>
    static bool[] Locks => [.. Slot.jackpotBoard.plaques.Select(plaque => plaque.lockIcon.Active)];

    /// <summary>
    /// The board's texts as they are shown, not numbers: an empty win is compared with "0", and a
    /// count of seven with "7".
    /// </summary>
    static (string Left, string Played, string Win) Board =>
        (Slot.freeSpinBoard.freespinLeft.Text, Slot.freeSpinBoard.freespinPlay.Text, Slot.freeSpinBoard.freespinWin.Text);

    [Journey("tazzerin2-big-line-win")]
    static void ABigLineWinIsLitCountedAndCelebrated(Player player)
    {
        Arrive(player).Shot("idle");
        // Takes the coming stake off in advance, so that the later difference is the win alone:
        // 10,000 chips less a bet of 100 make 9,900, and a balance of 12,900 after the spin gives
        // 3,000.
        var before = player.Control.Player.Chips - Slot.infoPanel.totalBet;

        player.Spin("mega-win").Wait(0.5).Shot("spinning").WaitUntilShown("slot_win_band").Wait(1).Shot("counting");
        Assert.All(Slot.reelArray[..3], reel => Assert.NotEmpty(reel.symbolEffectList));

        player.WaitUntilShown("slot_win_mega").Wait(5.5).Shot("mega-win");
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", player.Find<BigwinCommonPopup>().magaWin.Amount.Text);
        player.Tap("COLLECT").PlayUntilIdle();
    }

    [Journey("tazzerin2-pay-table")]
    static void ThePayPagesShowTheServersPays(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 750\n4 - 150\n3 - 40"));

        player.Tap("NextPage").Shot("jackpots").Tap("NextPage").Shot("features").Tap("NextPage").WaitUntilShown("30 LINES").Shot("lines");
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    /// <summary>
    /// Checks that the fourth and fifth reels stop one after the other, each held back well after
    /// the one before it, and that the tease ends without a jackpot.
    /// </summary>
    [Journey("tazzerin2-tease")]
    static void FourJackpotSymbolsHoldTheLastReelsBackAndWinNoJackpot(Player player)
    {
        Arrive(player).Spin("tease").WaitUntil(() => !Slot.reelArray[2].isSpinning).Wait(2).Shot("teasing");
        Assert.True(Slot.reelArray[3].isSpinning);

        player.WaitUntil(() => !Slot.reelArray[3].isSpinning).Wait(2);
        Assert.True(Slot.reelArray[4].isSpinning);

        // Stops at the first popup as well as at rest. Playing straight on to idle could close a
        // jackpot popup before it is looked for.
        player.WaitUntil(() => Slot.IsSpinReady || player.TopPopup is not null || player.Shows("JackpotPopup"));
        Assert.False(player.Shows("JackpotPopup"));
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Covers the locks at the lowest bet and two steps above it, and then the two ways in which
    /// the jackpot popup takes its OK.
    /// </summary>
    [Journey("tazzerin2-jackpot-and-locks")]
    static void HigherBetsUnlockTheTopJackpots(Player player)
    {
        Arrive(player);
        // Walks down to level 1 whatever bet the game opened with, because the expected locks hold
        // for that level.
        while (Slot.infoPanel.curBetLevel > 1)
            player.Tap("BetDown");
        Assert.Equal([false, false, false, true, true], Locks);
        player.Shot("locked").Tap("BetUp").Tap("BetUp");
        Assert.DoesNotContain(true, Locks);

        player.Spin("jackpot-7").WaitUntilShown("slot_win_band", 60).Wait(1.5).Shot("won").WaitUntilShown("JackpotPopup").Wait(2).Shot("popup");
        // The number of lit stars must equal the jackpot's symbol count, seven for this outcome.
        Assert.Equal(7, Slot.effPop.jackpotPop.Node.Child("Stars")!.Children.Count(star => star.Active));
        // The popup has been open for over two seconds here, so OK must close it within one.
        player.Tap("OK").WaitUntilGone("JackpotPopup", 1).PlayUntilIdle();

        // OK pressed as the popup opens is taken up a second after it opened.
        player.Spin("jackpot-7").WaitUntilShown("JackpotPopup", 60).Tap("OK").Wait(0.6);
        // OK was pressed as the popup opened, so after 0.6 seconds it must still be there. It may
        // go only once its first second is over.
        Assert.True(player.Shows("JackpotPopup"));
        player.WaitUntilGone("JackpotPopup", 1.5).PlayUntilIdle();
    }

    [Journey("tazzerin2-free-spins")]
    static void ExtraSpinsLengthenTheFreeSpinsAndTheResultIsWhatTheyPaid(Player player)
    {
        Arrive(player).Spin("free-spins", "extra-spins").WaitUntilShown("Fire").Wait(0.6).Shot("expectation");
        player.WaitUntilShown("FreeSpinIntro", 60).Wait(1).Shot("intro");
        // Read at the intro, when the triggering spin is already paid, so the difference at the
        // end holds only what the free spins won.
        var before = player.Control.Player.Chips;

        player.WaitUntilShown("ExtraSpins", 60).Wait(1).Shot("extra");
        // While the popup is up the board still has the old count. The extra spins join only after
        // it has gone: with 3 extra, "7" becomes "10".
        Assert.Equal(("7", "1"), (Board.Left, Board.Played));
        var extra = int.Parse(Slot.effPop.extraspinPop.labelCount.Text);
        player.WaitUntilGone("ExtraSpins").Wait(0.3).Shot("board");
        Assert.Equal($"{7 + extra}", Board.Left);

        player.WaitUntilShown("FreeSpinResult", 300).Wait(1).Shot("result");
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Slot.effPop.freespinResult.amountLabel!.Text);
        player.Tap("OK").PlayUntilIdle();
        Assert.True(player.Shows("slot_logo"));
    }

    /// <summary>
    /// Kills the client after one winning free spin. The series must go on with its second spin,
    /// its raised bet, its win so far and the reels in free spin mode.
    /// </summary>
    [Journey("tazzerin2-restart")]
    static void FreeSpinsResumeAtTheirBetAfterTheGameIsKilled(Player player)
    {
        Arrive(player).Tap("BetUp").Spin("free-spins", "win").WaitUntil(() => Board.Played == "1", 60);
        // Waits for a win on the board before the kill, because a total of "0" could not show
        // whether the sum was restored.
        player.WaitUntil(() => Board.Win != "0").Wait(0.1);
        var bet = Slot.infoPanel.totalBet;

        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Board.Played == "2").Wait(1).Shot("resumed");

        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.NotEqual("0", Board.Win);
        Assert.All(Slot.reelArray, reel => Assert.True(reel.isFreeSpinMode));
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Signs in first so that the share can be posted, and ends with a free spin result, which must
    /// offer no share toggle.
    /// </summary>
    [Journey("tazzerin2-jackpot-shared")]
    static void AJackpotIsSharedAsTheStoryOfItsCountAndFreeSpinsOfferNone(Player player)
    {
        player.Tap("CONNECT").Tap(PracticeIdentity.Roster[1].Name).WaitForScene(SceneControll.SCENE_LOBBY);
        Arrive(player).Spin("jackpot-6").WaitUntilShown("JackpotPopup", 60).Wait(2).Shot("popup");
        if (!Slot.effPop.jackpotPop.shareToggle!.Value)
            player.Tap("ShareToggle");

        player.Tap("OK").Tap("POST").PlayUntilIdle();

        var story = JsonNode.Parse(Assert.Single(player.Network.RequestsTo(NetworkApis.createFeed)).Body)!;
        // The share type belongs to the count of six, so a story posted under another jackpot's
        // type fails.
        Assert.Equal(ShareType.JACKPOT_TAZZERIN2_6, (int)story["share_type"]!);

        player.Spin("free-spins").PlayUntil(() => player.Shows("FreeSpinResult")).Wait(1);
        Assert.False(player.Shows("ShareToggle"));
    }

    [Journey("tazzerin2-jackpot-without-amount")]
    static void FiveJackpotSymbolsWithoutAnAmountOpenNoPopup(Player player)
    {
        Arrive(player);
        // Two ways for the amount to be missing: the jackpot record is gone altogether, or it is
        // there with 0 chips. Neither may open the popup.
        Action<JsonObject>[] edits = [result => result.Remove("jackpotResult"), result => result["jackpotResult"]!["chip"] = 0];
        foreach (var edit in edits)
        {
            // Set for a single reply just before its spin, so the first edit is used up before the
            // second is tried.
            player.Network.Spoil(SpinPath, Fault.Edited(reply => edit(reply["slotSpinResult"]!.AsObject())), times: 1);
            player.Spin("jackpot-5").PlayUntil(() => player.IsIdle || player.Shows("JackpotPopup"));
            Assert.False(player.Shows("JackpotPopup"));
        }
    }

    /// <summary>
    /// Edits the jackpot information so that no bet opens the nine-star jackpot. Its plaque must
    /// stay locked where two bet steps up would otherwise open every one.
    /// </summary>
    [Journey("tazzerin2-jackpot-never-open")]
    static void ALockedJackpotStandsStillEvenIfNoBetOpensIt(Player player)
    {
        // The game is entered once just to learn its slot number, then left, so that the second
        // entry reads the edited information.
        var jackpots = NetworkApis.GetJackpotInfo(Arrive(player).Find<SlotBase>().slotNo);
        player.Leave().Network.Spoil(jackpots, Fault.Edited(reply =>
        {
            foreach (var record in reply["slotJackpot"]!["betLevelInfo"]!.AsArray().Where(record => (int)record!["starCount"]! == 9))
                record!["isAbleTOJackpot"] = false;
        }));
        player.Enter(Title).Tap("BetUp").Tap("BetUp");
        Assert.Equal([false, false, false, false, true], Locks);

        player.Tap("BetDown").Tap("BetDown").Wait(2);
        // The fourth plaque must show the amount of bet level 2 even after the bet has come back
        // down, so its label is compared with that level's record and not with the current bet's.
        Assert.Equal($"{Slot.betLevelInfos.GetInfosByLevel(2)[3].jackpotChip:N0}", Slot.jackpotBoard.plaques[3].label.Text);
    }

    /// <summary>
    /// Restarts at the intro, before any free spin is played, with both the stored bet and the spin
    /// reply altered.
    /// </summary>
    [Journey("tazzerin2-restart-extra-spins")]
    static void ARoundedBetIsRestoredAndExtraSpinsShowWithoutTheOtherCounts(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Panel.totalBet;
        player.Spin("free-spins", "extra-spins").WaitUntilShown("FreeSpinIntro", 60).Relaunch(kill: true);
        // Moves the stored bet off by a billionth, as arithmetic on doubles can. Matching it to
        // the bet list by exact equality would lose the raised bet.
        player.Network.Spoil("/spinRestart/", Fault.Edited(reply => reply["lastBettingChip"] = (double)reply["lastBettingChip"]! + 1e-9));
        // With both symbol counts at zero, the popup can appear only if the extra spins themselves
        // are enough to show it.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => (reply["scatterCount"], reply["tazzerinCount"]) = (0, 0)), times: 1);

        player.Enter(Title).WaitUntilShown("ExtraSpins");

        Assert.Equal((bet, "1"), (Slot.infoPanel.totalBet, Board.Played));
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
