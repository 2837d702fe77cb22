/*
 * Plays the Voskarin slot through a scripted player and compares what the scene shows with the
 * reply behind it. A journey enters with Arrive, names the outcomes its spins are to get, waits on
 * the state of the live game and then asserts on labels, locks, effects and balances. The helpers
 * above the journeys are computed on every read and keep nothing, so they follow the game across
 * spins and a relaunch. Order matters: a spoiled reply is set up before the spin that receives it,
 * and balances are noted before the win they measure.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Voskarin;
using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Pilot;

static class VoskarinJourneys
{
    const string Title = "voskarin";
    const string SpinPath = "/slot/spin/";
    /// <summary>
    /// Seconds one line stays lit before the next takes over. The first journey multiplies it by
    /// the number of paylines to reach the star pass, so a change in the game's pace has to be
    /// matched here.
    /// </summary>
    const float LineSeconds = 2;

    /// <summary>
    /// Looks the game up afresh on every read, because a relaunch replaces it; a stored reference
    /// would point at the old scene. Using it before the title has been entered fails on the null.
    /// </summary>
    static VoskarendGame Slot => Scenes.Find<VoskarendGame>()!;

    static List<Polyline> Lines => Slot.drawer.Node.FindAll<Polyline>();

    /// <summary>
    /// True stands for a plaque whose lock icon shows. The order is that of the plaques, and index
    /// 2 is the one for seven stars.
    /// </summary>
    static bool[] Locks => [.. Slot.jackpotBoard.plaques.Select(plaque => plaque.lockIcon.Active)];

    static int StarsShown => Slot.eff.jackpotPop.Node.Child("Stars")!.Children.Count(star => star.Active);

    /// <summary>
    /// Adds up the symbol effects on all reels, so with one line lit it equals that line's symbol
    /// count, and during the star pass the number of stars.
    /// </summary>
    static int Effects => Slot.reelArray.Sum(reel => reel.symbolEffectList.Count);

    static (string Left, string Played, string Win) Board =>
        (Slot.fsBoard.labelLeft.Text, Slot.fsBoard.labelSpin.Text, Slot.fsBoard.labelWin.Text);

    /// <summary>
    /// Samples the cycle at moments worked out from its timing. The first look comes 0.3 seconds
    /// after a line appears; with three paylines the next ones come about 6.3 and 8.3 seconds in,
    /// inside the star pass and inside the repeated first line, clear of the change-overs.
    /// </summary>
    [Journey("voskarin-lines-with-star-pass")]
    static void WinningLinesCycleOneByOneWithAPassOfEveryStarAfterTheLast(Player player)
    {
        Arrive(player).Shot("idle").Spin("star-pass").Wait(0.15).Shot("wind-up");
        player.WaitUntil(() => Lines.Count > 0, 30).Wait(0.3).Shot("first-line");

        var spin = Slot.SpinResult;
        var first = spin.paylines[0];
        Assert.Single(Lines);
        Assert.Equal(first.count, Effects);
        // The star pass is checked further down, so the scripted outcome has to bring enough stars
        // for one.
        Assert.True(spin.starCount >= StarsLit);

        // After the last line the stars take a turn, then the first line comes round again.
        player.Wait(LineSeconds * spin.paylines.Count).Shot("star-pass");
        Assert.Empty(Lines);
        Assert.Equal(spin.starCount, Effects);
        player.Wait(LineSeconds);
        Assert.Single(Lines);
        Assert.Equal(first.count, Effects);

        player.WaitUntil(() => Slot.IsSpinReady, 30).Shot("idle-cycling");
        Assert.Equal($"{player.Control.Player.Chips:N0}", TopPannel.inst!.labelBalance.Text);
        // A losing spin must clear the lines that were still cycling from the win before it.
        player.Spin("lose").WaitUntil(() => Slot.IsSpinReady, 30);
        Assert.Empty(Lines);
    }

    /// <summary>
    /// Starts from the lowest bet, finds from the bet table where the seven-star jackpot opens,
    /// climbs there by tapping and wins it. The plaque, the popup, the reply and the balance must
    /// then agree on the amount.
    /// </summary>
    [Journey("voskarin-star-jackpot-and-locks")]
    static void HigherBetsOpenTheBiggerStarJackpotsAndSevenStarsWinTheirs(Player player)
    {
        Arrive(player);
        while (Slot.infoPanel.curBetLevel > 1)
            player.Tap("BetDown");
        Assert.Equal([false, true, true, true, true], Locks);
        var levels = Slot.betLevelInfos;
        // The table holds an entry per star count and bet level; the lowest level that opens seven
        // stars is both where the lock should vanish and whose amount the locked plaque shows.
        var lowestOpen = levels.infos.Where(info => info.starCount == 7 && info.isAbleTOJackpot).MinBy(info => info.betLevel)!;
        player.Wait(2).Shot("locked");
        Assert.Equal($"{lowestOpen.jackpotChip:N0}", Slot.jackpotBoard.plaques[2].label.Text);

        while (Locks[2])
            player.Tap("BetUp");
        Assert.Equal(lowestOpen.betLevel, Slot.infoPanel.curBetLevel);
        // The bet is taken off beforehand, so the later difference is the win alone: 1,000 chips
        // with a bet of 100 give 900, and a win of 5,000 ends at 5,900, which is 5,000 more.
        var before = player.Control.Player.Chips - Slot.infoPanel.totalBet;
        // Read before the spin, as the lower bound for what is paid. NumberStyles.Number accepts
        // the thousands separators in the label.
        var meter = double.Parse(Slot.jackpotBoard.plaques[2].label.Text, NumberStyles.Number, CultureInfo.InvariantCulture);

        // The stars light one after another: the shot waits for the last of them.
        player.Spin("jackpot-7").WaitUntil(() => Slot.jackpotBg.Active, 60).WaitUntil(() => Effects >= Slot.SpinResult.starCount, 5).Wait(0.2).Shot("board-and-stars");
        Assert.True(Slot.jackpotBoard.plaques[2].animator.IsIn(VoskarinJackpotBoard.WinState));
        // The amount waits for the popup's entrance; a collect while it still rolls is kept until the roll has ended.
        player.WaitUntilShown("JackpotPopup", 30);
        Assert.Equal("0", Slot.eff.jackpotPop.amountLabel!.Text);
        player.Tap("COLLECT").Wait(3.3).Shot("popup");
        Assert.True(player.Shows("JackpotPopup"));
        Assert.Equal(7, StarsShown);

        // The collect was tapped while the amount read 0 and the popup was still up 3.3 seconds
        // later, so closing within one more second shows that the early tap was kept.
        player.WaitUntilGone("JackpotPopup", 1);
        var paid = Slot.SpinResult.slotSpinResult.jackpotResult!.chip;
        Assert.Equal($"{paid:N0}", Slot.eff.jackpotPop.amountLabel!.Text);
        // The meter climbs towards the jackpot's worth, which is what is paid: never less than it read, and near it.
        Assert.InRange(paid, meter, meter * 1.05);
        player.PlayUntilIdle();
        Assert.False(Slot.jackpotBg.Active);
        // The jackpot is reported apart from the ordinary win, so both have to be added to match
        // the balance.
        Assert.Equal(player.Control.Player.Chips - before, Slot.SpinResult.slotSpinResult.common.chip + Slot.SpinResult.slotSpinResult.jackpotResult!.chip);
    }

    [Journey("voskarin-jackpot-without-amount")]
    static void AJackpotFlagWithoutItsAmountAnnouncesNothing(Player player)
    {
        Arrive(player).Tap("BetUp").Tap("BetUp").Tap("BetUp");
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["slotSpinResult"]!.AsObject().Remove("jackpotResult")), times: 1);
        // Stops at idle or at the popup, whichever comes first. Waiting for idle alone could play
        // through a popup that should not have appeared.
        player.Spin("jackpot-5").PlayUntil(() => player.IsIdle || player.Shows("JackpotPopup"));
        Assert.False(player.Shows("JackpotPopup"));
        Assert.False(Slot.jackpotBg.Active);
    }

    [Journey("voskarin-jackpot-count-past-nine")]
    static void AStarCountPastNineIsAnnouncedAsNine(Player player)
    {
        Arrive(player);
        // Raises the star count of a five-star jackpot reply to 12, above the nine that the popup
        // can announce.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["starCount"] = 12), times: 1);
        player.Spin("jackpot-5").WaitUntilShown("JackpotPopup", 60).Wait(2.5);
        Assert.Equal((9, 9), (Slot.eff.jackpotPop.starCount, StarsShown));
        Assert.True(Slot.eff.jackpotPop.Node.Require<Animator>().IsIn(VoskarinJackpotPopup.StateFor(MaxJackpotStars)));
        player.Tap("COLLECT").PlayUntilIdle();
    }

    /// <summary>
    /// The second outcome is served to the first free spin, which is why the extra spins arrive
    /// with one spin played. Were 10 awarded and 3 added, the board would go from 10 left to 9,
    /// then 12, and end with 13 played.
    /// </summary>
    [Journey("voskarin-free-spins-with-extra")]
    static void RocketsStartFreeSpinsAndThreeMoreAddToThemAndTheResultCountsEveryWin(Player player)
    {
        Arrive(player);
        // Taken before the triggering spin and less its bet, so the total on the result popup has
        // to include the win of that spin as well as those of the free spins.
        var before = player.Control.Player.Chips - Slot.infoPanel.totalBet;
        player.Spin("free-spins", "extra-spins").WaitUntilShown("FreeSpinIntro", 60).Wait(1).Shot("intro");
        player.WaitUntil(() => Slot.fsBoard.Node.Active, 10);
        Assert.False(Slot.topLogo.Active);
        Assert.Equal(($"{FreeSpinsAwarded}", "0"), (Board.Left, Board.Played));
        player.Wait(1).Shot("board");

        player.WaitUntilShown("ExtraSpins", 120).Wait(1).Shot("extra");
        Assert.Equal(("1", $"{FreeSpinsAwarded - 1}"), (Board.Played, Board.Left));
        player.WaitUntilGone("ExtraSpins", 10);
        Assert.Equal($"{FreeSpinsAwarded - 1 + FreeSpinsAdded}", Board.Left);

        player.WaitUntilShown("FreeSpinResult", 600).Wait(1).Shot("result");
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Slot.eff.fsResultPop.labelResult.Text);
        Assert.Equal($"{FreeSpinsAwarded + FreeSpinsAdded}", Board.Played);
        player.PlayUntilIdle();
        Assert.True(Slot.topLogo.Active);
        Assert.False(Slot.fsBoard.Node.Active || Slot.isFreeSpin);
    }

    [Journey("voskarin-rocket-tease")]
    static void TwoRocketsBeforeTheLastReelHoldItBackUnderFire(Player player)
    {
        // The fourth reel has been still for 1.5 seconds when the last one is checked, so a last
        // reel that is still turning is being held back.
        Arrive(player).Spin("rocket-tease").WaitUntil(() => Slot.reelArray[3].reelSpinState == ReelBase.ReelSpinState.STOP, 20).Wait(1.5).Shot("tease");
        Assert.True(Slot.reelArray[4].isSpinning);
        Assert.True(Slot.eff.expectationReel.Active);

        player.WaitUntil(() => !Slot.reelArray[4].isSpinning, 10);
        Assert.False(Slot.eff.expectationReel.Active);
        player.PlayUntilIdle();
    }

    [Journey("voskarin-instant-fast-stop")]
    static void ASecondPressDuringTheWindUpStopsEveryReelAtOnceWithoutTheTease(Player player)
    {
        // Four frames are few enough to catch all reels still winding up. The assertion below
        // confirms it, since a press after the wind-up would test another case.
        Arrive(player).Spin("rocket-tease").Frames(4);
        Assert.True(Slot.reelArray.Cast<VoskarinReel>().All(reel => reel.IsWindingUp));
        player.Tap(Slot.infoPanel.btnSpin);

        // The outcome is the same one that holds the last reel back in the tease journey, yet here
        // all reels must be still after 1.6 seconds.
        player.Wait(1.6);
        Assert.All(Slot.reelArray, reel => Assert.False(reel.isSpinning));
        Assert.False(Slot.eff.expectationReel.Active);
        player.PlayUntilIdle();
    }

    [Journey("voskarin-re-enter-mid-free-spins")]
    static void OwedFreeSpinsAreSettledByTheServerAndPlayGoesOnAsNormal(Player player)
    {
        // Waits for both flags: the game has entered the mode and the latest reply is itself a
        // free spin. The kill therefore falls inside the series, not between the trigger and its
        // first spin.
        Arrive(player).Spin("free-spins").WaitUntil(() => Slot.isFreeSpin && Slot.SpinResult.isFreeSpin, 120);
        player.Relaunch(kill: true).Enter(Title).Wait(1).Shot("returned");

        Assert.False(Slot.isFreeSpin || Slot.fsBoard.Node.Active);
        Assert.True(Slot.topLogo.Active);
        Assert.Equal($"{player.Control.Player.Chips:N0}", TopPannel.inst!.labelBalance.Text);
        player.Spin("lose").PlayUntilIdle();
        Assert.False(Slot.SpinResult.isFreeSpin);
    }

    [Journey("voskarin-pay-table")]
    static void ThePayPagesShowTheServersPaysTheJackpotsAndTheFreeSpins(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 2,000\n4 - 400\n3 - 100"));

        player.Tap("NextPage").WaitUntilShown("STAR JACKPOTS").Shot("jackpots");
        player.Tap("NextPage").WaitUntilShown("FEATURES").Shot("features");
        Assert.True(player.Shows($"{RocketsToTrigger} rockets anywhere win {FreeSpinsAwarded} free spins at the same bet."));
        player.Tap("NextPage").WaitUntilShown("25 LINES").Shot("lines");
        // The pages wrap round, so one step past the lines page leads back to the first, from
        // which the game is reopened.
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
