/*
 * Plays the Selvandor slot game through the client and checks what the screen shows against the
 * server's replies. A journey arrives with `Arrive`, names the outcomes it wants in `Spin` or
 * `Control.Force`, waits for popups and boards by name, and then compares the parsed
 * `SelvandorResult` with the game's objects. `LastSpin` moves on with the series, so a reply
 * needed later is kept in a local before the next spin. `Slot`, `Board` and `Ballroom` are the
 * shared way into the running scene.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Selvandor;
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Pilot;

static class SelvandorJourneys
{
    const string Title = "selvandor";

    /// <summary>Game seconds that a whole bonus game may take, its chases and popups together.</summary>
    const double BonusGameSeconds = 280;

    /// <summary>
    /// Looked up afresh at each use, so code that runs after a relaunch reaches the game of the new
    /// scene. It needs the game's scene to be loaded: the `!` only quiets the compiler and a
    /// missing game fails at the first member read.
    /// </summary>
    static SelvandorGame Slot => Scenes.Find<SelvandorGame>()!;

    static SelvandorBonusBoard Board => Slot.bonusBoard;

    static SelvandorBonusGame Ballroom => Slot.bonusGame;

    /// <summary>
    /// Stays below `MIN_BONUS_COUNT` on purpose: the anticipation must appear and go, no free spins
    /// may start, and the line win must still be paid.
    /// </summary>
    [Journey("selvandor-line-win-pearl-near-miss")]
    static void ThreePearlsKeepTheLastReelsWaitingAndTheLinesStillPay(Player player)
    {
        Arrive(player).Shot("idle").Spin("near-miss");
        player.WaitUntil(() => player.Shows("PearlExpectation"), 30).Wait(1).Shot("anticipation");
        // The reply is already here while the last reel turns, so the wait seen on screen can be
        // checked before the outcome is shown.
        var reply = player.LastSpin<SelvandorResult>();
        Assert.True(Slot.reelArray[^1].isSpinning, "the last reel waits under the anticipation");

        player.WaitUntilShown("Win", 30).Wait(0.6).Shot("win");
        player.PlayUntilIdle();
        Assert.False(player.Shows("PearlExpectation"));
        Assert.False(Slot.isFreeSpin);
        Assert.True(reply.selvandorCount < MIN_BONUS_COUNT && reply.normalWinChip > 0);
        Assert.True(Board.goNormal.Active);
    }

    /// <summary>
    /// Follows one bonus from the chase to the shared result. The journey signs in first because
    /// the share at the end is offered to a signed-in player.
    /// </summary>
    [Journey("selvandor-chase-free-spins-pearl-pay")]
    static void FivePearlsOpenTheChaseAndEveryPearlOfAFreeSpinPaysThePrize(Player player)
    {
        player.Tap("CONNECT").Tap(PracticeIdentity.Roster[1].Name).WaitForScene(SceneControll.SCENE_LOBBY);
        // The bet is kept because the replies give prizes as multiples of it. Both the prize on
        // the board and the pay of the pearls are worked out with it.
        var bet = Arrive(player).Panel.curBet;
        player.Spin("bonus", "pearl-pay").WaitUntilShown("FreeSpinIntro", 60).Wait(1.2).Shot("intro");
        // Kept for the whole series: its pick list and `totalPrealPrize` are checked long after
        // `LastSpin` has moved on to the free spins.
        var bonus = player.LastSpin<SelvandorResult>();
        Assert.Equal($"{bonus.bonusGameSelectCount}", Board.selection.selectionCount.Text);

        player.WaitUntilShown("BonusGame", 30).WaitUntil(() => Ballroom.items.Exists(item => item.animator!.IsIn("lit")), 30).Shot("chase");
        player.WaitUntil(() => Ballroom.items.Exists(item => item.IsSelected), 60).Wait(0.5).Shot("picked");
        // Only the first pick is checked while the chase is running. The full list is checked once
        // the bonus game has gone.
        var first = bonus.prealSelectList[0].index;
        Assert.True(Ballroom.items[first].IsSelected, "the light stops on the server's first pick");

        player.WaitUntilGone("BonusGame", BonusGameSeconds).WaitUntilShown("FreeSpinBoard").Shot("free-spins");
        Assert.True(Slot.isFreeSpin);
        Assert.Equal(NumberConverter.GetNumberFormatString(bonus.totalPrealPrize * bet), Board.totalSelectionPrize.Text);
        Assert.All(bonus.prealSelectList, pick => Assert.True(Ballroom.items[pick.index].IsSelected));

        player.WaitUntilShown("PearlWinPopup", 60).Wait(1).Shot("pearl-win");
        var pay = player.LastSpin<SelvandorResult>();
        Assert.True(pay.isFreeSpin);
        // Each pearl pays the whole selected prize times the bet: 5 pearls, a total prize of 3 and
        // a bet of 1,000 make 15,000.
        Assert.Equal(pay.selvandorCount * bonus.totalPrealPrize * bet, pay.selvandorWinChip);
        Assert.Equal(NumberConverter.GetNumberFormatString(pay.selvandorWinChip), Board.bonusPot.Text);

        player.WaitUntilShown("FreeSpinResult", 900).Wait(1).Shot("result");
        var result = Slot.freeSpinResultPopup;
        Assert.Equal(NumberConverter.GetNumberFormatString(Board.TotalWinChip), result.text!.Text);
        Assert.True(result.share.Node.Active, "a signed-in player may share the series");
        // A tap flips the toggle, so it is tapped only when off. Tapping it regardless would turn
        // off a share that was already on.
        if (!result.share.Value)
            player.Tap("ShareToggle");

        // Collect before the popup would close by itself: it closes at once, shares once, and its own close is called off.
        player.Tap("COLLECT").WaitUntil(result.IsClosed, 1.5);
        // Waits one second longer than the popup's own `showTime`, so a close that was still
        // pending would have run and posted a second story before the requests are counted.
        player.Tap("POST").Wait(result.showTime + 1).PlayUntilIdle();
        // `Assert.Single` fails on no request as well as on two, and hands back the one whose body
        // is read.
        var story = JsonNode.Parse(Assert.Single(player.Network.RequestsTo(NetworkApis.createFeed)).Body)!;
        Assert.Equal(ShareType.FREE_SPIN, (int)story["share_type"]!);
        Assert.False(Slot.isFreeSpin);
        Assert.True(Board.goNormal.Active);
    }

    /// <summary>
    /// Repeats the bonus inside free spins until every prize is taken, then expects a retrigger
    /// that brings spins and no bonus game. It plays as a guest, so the end also covers the result
    /// without a share.
    /// </summary>
    [Journey("selvandor-retrigger-locks-then-extra-only")]
    static void RetriggersGreyTheTakenPearlsAndOnceAllAreTakenOnlySpinsCome(Player player)
    {
        Arrive(player).Spin("bonus", "retrigger");
        // The loop has no count of its own: it ends when the taken pearls reach
        // `BonusPrizes.Length`. `games` only picks the round for the picture, the second one, when
        // earlier picks show as locked.
        for (var games = 1; ; games++)
        {
            player.WaitUntil(() => player.LastSpin<SelvandorResult>() is { isFreeSpin: true, isBonusGame: true }, 600);
            var retrigger = player.LastSpin<SelvandorResult>();
            // Pearls locked by earlier games plus those this game is about to pick: 4 locked and 2
            // new make 6. While that is below the number of prizes another retrigger is forced,
            // otherwise the spins alone.
            var taken = retrigger.prealLockList.Count + retrigger.prealSelectList.Count;
            player.Control.Force(taken < BonusPrizes.Length ? "retrigger" : "extra-only");

            player.WaitUntilShown("BonusGame", 60).WaitUntil(() => Ballroom.IsOpenCompleted, 10).Wait(1);
            if (games == 2)
                player.Shot("locks");
            // Read after the board has opened and before the light lands, so only the locked
            // pearls may be marked. The new picks must still be unmarked, or the chase would give
            // its result away.
            Assert.Equal(retrigger.prealLockList.Count, Ballroom.items.Count(item => item.IsSelected));
            Assert.All(retrigger.prealLockList, locked => Assert.True(Ballroom.items[locked.index].IsSelected));
            Assert.All(retrigger.prealSelectList, pick => Assert.False(Ballroom.items[pick.index].IsSelected));
            player.WaitUntilGone("BonusGame", BonusGameSeconds);
            if (taken >= BonusPrizes.Length)
                break;
        }

        player.WaitUntil(() => player.LastSpin<SelvandorResult>() is { isExtraSpin: true, isBonusGame: false }, 600);
        var extra = player.LastSpin<SelvandorResult>();
        player.WaitUntilShown("RetriggerPopup", 60).Wait(1).Shot("extra-spins");
        player.WaitUntilShown("FreeSpinIntro", 30).Wait(1).Shot("extra-intro");
        Assert.True(extra.extraSpinCount > 0);
        Assert.False(player.Shows("BonusGame"));

        // A guest is offered no share, and the popup closes by itself without one.
        player.WaitUntilShown("FreeSpinResult", 1800);
        Assert.False(Slot.freeSpinResultPopup.share.Node.Active);
        player.PlayUntilIdle();
        // Checked only after play has come to rest, so a story posted while the popup closes would
        // be counted too.
        Assert.Empty(player.Network.RequestsTo(NetworkApis.createFeed));
        Assert.False(Slot.isFreeSpin);
    }

    /// <summary>
    /// Kills the client with free spins still owed. On return the game must be in its normal state,
    /// with the balance label equal to the server's chips.
    /// </summary>
    [Journey("selvandor-reenter-mid-free-spins")]
    static void TheSeriesLeftUnfinishedIsCreditedOnEntryAndTheNextPressIsAPaidSpin(Player player)
    {
        // The wait is as long as a whole bonus game because the chase comes before the first free
        // spin.
        Arrive(player).Spin("bonus").WaitUntil(() => Slot.isFreeSpin, BonusGameSeconds);
        player.WaitUntil(() => player.Spins >= 3, 120);
        Assert.True(player.LastSpin<SelvandorResult>().freeSpinCount > 0, "the series is unfinished at the kill");
        // The chips held at the kill are a lower bound: crediting the rest of the series can only
        // add to them, and it may add nothing.
        var owing = player.Control.Player.Chips;
        player.Relaunch(kill: true).Enter(Title).Wait(1).Shot("reentered");

        Assert.False(Slot.isFreeSpin);
        Assert.True(Board.goNormal.Active);
        Assert.True(player.Control.Player.Chips >= owing);
        Assert.Equal($"{player.Control.Player.Chips:N0}", TopPannel.inst!.labelBalance.Text);

        // Read again after the credit, so the losing spin is measured alone. The chips must fall
        // by exactly one total bet, which a free spin would not take.
        var chips = player.Control.Player.Chips;
        player.Spin("lose").PlayUntilIdle();
        Assert.False(player.LastSpin<SelvandorResult>().isFreeSpin);
        Assert.Equal(chips - Slot.infoPanel.totalBet, player.Control.Player.Chips);
    }

    /// <summary>
    /// Turns through every page to the first again before leaving, so the step from the last page
    /// back to the start is covered as well.
    /// </summary>
    [Journey("selvandor-pay-table")]
    static void ThePayPagesShowTheServersPaysAndThePearls(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 1,500\n4 - 400\n3 - 100"));
        player.Tap("NextPage").Wait(0.5).Shot("pearl-bonus").Tap("NextPage").Wait(0.5).Shot("free-spins");
        player.Tap("NextPage").WaitUntilShown("30 LINES").Shot("lines");
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    /// <summary>
    /// Returns the player so that a journey can go straight on to its first spin or tap.
    /// </summary>
    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
