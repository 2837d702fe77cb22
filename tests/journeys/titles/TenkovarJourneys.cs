/*
 * Plays the Tenkovar slot game through the client: its pot, its free spins, its lock bonus with
 * respins, and the cases where these meet or are cut off by a relaunch. Journeys queue outcomes by
 * name, or describe one with `Server.Outcome.Of`, and check the popups and labels against the
 * reply from `Last`. The order of the queued names matters, because each spin or respin uses up
 * the next, and the expected counts follow from it. `NearlyFillThePot` prepares the pot, and
 * `PlayBonusOnLastFreeSpin` serves two journeys.
 */
using Talvoro.Client;
using Talvoro.Titles.Tenkovar;

namespace Talvoro.Pilot;

static class TenkovarJourneys
{
    const string Title = "tenkovar";
    const string SpinPath = "/slot/spin/";
    /// <summary>
    /// Outcomes used as filler: a respin that locks nothing new, and a free spin without a feature.
    /// They let a journey place the spin it cares about at an exact point of the series.
    /// </summary>
    const string Miss = "respin-miss", Plain = "free-plain";

    static TenkovarGame Slot => Scenes.Find<TenkovarGame>()!;

    /// <summary>
    /// One label serves both features: it shows the free spins left, or the respins left while the
    /// lock bonus runs.
    /// </summary>
    static string Counter => Slot.infoPanel.freeSpinNumberLabel.Text;

    /// <summary>
    /// Runs backwards: 1 is an empty pot and the value shrinks as wilds are added. With 84 of 88
    /// collected it is 4/88, about 0.045.
    /// </summary>
    static float Fuse => Slot.potController.potProgressBar.Value;

    [Journey("tenkovar-line-win-pay-table")]
    static void ALineWinIsLitAndThePayPagesShowTheServersPays(Player player)
    {
        Arrive(player).Wait(1).Shot("idle").Spin("win").WaitUntilShown("slot_win_band").Wait(1.1).Shot("win");
        Assert.Equal($"{Last(player).paylineWinChip:N0}", Slot.winChipUI!.winChipLabel.Text);

        player.PlayUntilIdle().Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 500\n4 - 150\n3 - 50"));
        player.Tap("NextPage").Shot("features").Tap("NextPage").Shot("lock").Tap("NextPage").WaitUntilShown("25 LINES");
    }

    /// <summary>
    /// Fills the pot to just below its limit, relaunches, and bursts it with the next six wilds,
    /// which are more than the four missing.
    /// </summary>
    [Journey("tenkovar-pot-carousel")]
    static void ThePotOutlastsARelaunchAndItsCarouselStopsOnTheServersMultiplier(Player player)
    {
        NearlyFillThePot(Arrive(player)).Relaunch().Enter(Title).Wait(1).Shot("nearly-full");
        Assert.Equal(4f / 88, Fuse, 3);

        var (carousel, result) = (Slot.popup.bonusGameStartPopup, Slot.popup.bonusGameResultPopup);
        player.Spin("six-wilds").WaitUntilShown("FlyingPot").Wait(0.85).Shot("flight");
        player.WaitUntilShown("Blast").Wait(0.3).Shot("burst").WaitUntilShown("Carousel").Wait(5).Shot("carousel");
        player.WaitUntilShown("WinningMultiplier", 30).Wait(1).Shot("winner");
        // The front symbol is the one with the lowest Y. It must carry the server's multiplier,
        // stand in the middle, and be hidden while the winning multiplier is shown.
        var (reply, front) = (Last(player), carousel.symbolArray.MinBy(symbol => symbol.Node.Y)!);
        Assert.Equal(($"X{reply.potGameResult}", false), (front.multiplyLabel.Text, front.Node.Active));
        Assert.Equal(0, front.Node.X, 0.1);

        // Read before the win is collected. Collect is then tapped twice, and the balance may
        // still rise only once by `potGameWinChip`.
        var balance = Slot.topPanel.currentBalance;
        player.WaitUntilShown("PotResultPopup").Wait(0.6).Shot("result").Tap(result.collectBtn).Tap(result.collectBtn);
        Assert.Equal($"{reply.totalPotChip * reply.potGameResult:N0}", result.totalWinChipLabel.Text);
        player.Wait(2.5);
        Assert.Equal(balance + reply.potGameWinChip, Slot.topPanel.currentBalance);
        player.PlayUntilIdle();
        // An empty pot gives a fuse of 1, so this also shows that the burst has reset it.
        Assert.Equal((1, false), (Fuse, Slot.backdrop.InFeature));
    }

    /// <summary>
    /// Nobody collects here: the popup must close by itself within 14 seconds, and the free spins
    /// of the same spin must then start.
    /// </summary>
    [Journey("tenkovar-pot-with-free-spins")]
    static void AnUncollectedPotGoesByItselfAndLeavesTheScattersOfItsSpinInPlace(Player player)
    {
        // Both features must start in the same reply. The second function rates a reply, with
        // scatters counting four times and pots up to the four still missing: 3 scatters and 6
        // pots give 12 + 4 = 16.
        var both = Server.Outcome.Of<TenkovarSpinResult>(
            reply => reply is { isStartPotGame: true, isStartFreeSpin: true }, reply => 4 * reply.scatterSymbolCount + Math.Min(4, reply.addPotCount));
        NearlyFillThePot(Arrive(player)).Spin(both).WaitUntilShown("PotResultPopup", 60).WaitUntilGone("PotResultPopup", 14);

        player.PlayUntil(() => Slot.effect1PanelDim.Active);
        // Compares the reels on screen with the reply after the pot game, when the scatters are
        // about to be lit, so symbols left changed by the pot game would fail.
        Assert.Equal(Last(player).reels.Select(reel => reel.symbolIndexArray.ToArray()), new SlotProbe().ShownSymbols());
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Lets the pot burst during the free spins. The series, its backdrop and its music must come
    /// back, and the pot's win must be part of the series total.
    /// </summary>
    [Journey("tenkovar-pot-in-free-spins")]
    static void APotThatBurstsInFreeSpinsReturnsToThemAndCountsTowardsTheirTotal(Player player)
    {
        // The trigger may add nothing to the pot and start no lock bonus, so the pot enters the
        // free spins still four short: 3 scatters rate 12.
        var trigger = Server.Outcome.Of<TenkovarSpinResult>(
            reply => reply is { isStartFreeSpin: true, isStartLockSpin: false, addPotCount: 0 }, reply => 4 * reply.scatterSymbolCount - reply.addPotCount);
        NearlyFillThePot(Arrive(player)).Spin(trigger).WaitUntilShown("FreeSpinStartPopup", 60).Wait(1);
        // Taken before the first free spin, so the final difference covers the pot and all the
        // spins of the series.
        var before = player.Control.Player.Chips;

        player.Control.Force([.. Enumerable.Repeat(Plain, 8)]);
        player.PlayUntil(() => Slot.popup.bonusGameResultPopup.Node.Active);
        player.WaitUntilGone("PotResultPopup", 14).Wait(0.5);
        Assert.Equal((true, true, 1), (Slot.isFreeSpin, Slot.backdrop.InFeature, Fuse));
        Assert.True(Slot.sound.IsPlaying(TenkovarSound.BGM_FREE_SPIN));

        player.PlayUntil(() => Slot.popup.freeSpinResultPopup.isShow).Wait(0.5);
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Slot.popup.freeSpinResultPopup.amountLabel!.Text);
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Feeds the client two odd replies in turn. Each edit is good for one spin, so the second
    /// starts from a normal connection.
    /// </summary>
    [Journey("tenkovar-pot-odd-replies")]
    static void APotWithoutACapacityStaysEmptyAndAnUnknownMultiplierSkipsTheCarousel(Player player)
    {
        // A capacity of 0 leaves nothing to divide the collected wilds by. The fuse must stay at
        // 1, as for an empty pot.
        Arrive(player).Network.Spoil(SpinPath, Fault.Edited(reply => reply["maxPotCount"] = 0), times: 1);
        player.Spin("six-wilds").PlayUntilIdle();
        Assert.Equal(1, Fuse);

        // The carousel has no place to stop for a multiplier of 7, so the result must open without
        // it having been shown.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => (reply["isStartPotGame"], reply["potGameResult"]) = (true, 7)), times: 1);
        player.Spin("six-wilds").WaitUntilShown("PotResultPopup", 15);
        Assert.False(Slot.popup.bonusGameStartPopup.Node.Active);
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Also leaves the start popup untouched for 20 seconds: it must still be there to take the tap
    /// on START.
    /// </summary>
    [Journey("tenkovar-free-extra-spins")]
    static void ExtraSpinsAreCountedOnceTheyAreAnnounced(Player player)
    {
        Arrive(player).Spin("free-spins", Plain, "extra-spins").WaitUntil(() => Slot.reelExpectationEffect.Active).Wait(1).Shot("anticipation");
        player.WaitUntilShown("FreeSpinStartPopup", 60).Wait(20).Shot("start").Tap("START");
        player.WaitUntilShown("slot_win_band", 30).Wait(1).Shot("free").WaitUntilShown("ExtraSpinPopup", 60).Wait(1).Shot("extra");
        // Of 8 free spins two have been taken, which leaves 6. The 5 extra ones are added only
        // after the popup has gone, giving 11.
        Assert.Equal(("5", "6"), (Slot.popup.extraSpinPopup.extraSpinCountLabel.Text, Counter));
        player.WaitUntilGone("ExtraSpinPopup").Frames(2);
        Assert.Equal("11", Counter);

        player.PlayUntil(() => Slot.popup.freeSpinResultPopup.isShow).Wait(1).Shot("result");
        Assert.Equal($"{Last(player).totalFreeSpinCount}", Slot.popup.freeSpinResultPopup.totalFreeSpinCountLabel.Text);
        player.WaitUntilGone("FreeSpinResultPopup", 10).PlayUntilIdle();
        Assert.False(Slot.backdrop.InFeature);
    }

    /// <summary>
    /// Runs the lock bonus to its end with the three smaller jackpots and checks that the result
    /// equals the chips won since the bonus began.
    /// </summary>
    [Journey("tenkovar-lock-jackpots")]
    static void TheDragonCollectsEveryPearlAndJackpot(Player player)
    {
        Arrive(player).Spin("lock", Miss, "respin-jackpots", Miss, Miss, Miss).WaitUntilShown("FrameFire", 60).Wait(1).Shot("trigger");
        player.WaitUntilShown("LockStartPopup").Wait(1).Shot("start");
        var before = player.Control.Player.Chips;

        // The respins count down from 3: the miss leaves 2 and the next respin 1. That one locks
        // new symbols, which puts the counter back to 3, and the last three misses use it up.
        player.Tap("START").WaitUntil(() => Counter == "1", 30).Wait(1.2).Shot("respin").WaitUntil(() => Counter == "3", 30);
        player.WaitUntilShown("CollectedPopup", 60).Wait(1).Shot("collected").WaitUntilShown("Beam").Wait(4.45).Shot("beam");
        // Waited for in this order, so a jackpot shown out of turn can be missed and the journey
        // fails.
        foreach (var jackpot in new[] { "Mini_PoP_Text", "Minorjackpot_PoP_Text", "Majorjackpot_PoP_Text" })
            player.WaitUntilShown(jackpot, 90).Wait(1);

        Assert.True(Slot.jackpotBoard.majorJackpotEffect.Active);
        player.Shot("major").WaitUntilShown("LockResultPopup", 30).Wait(1).Shot("result");
        var won = player.Control.Player.Chips - before;
        // The popup's text and the info panel's number are two separate displays of the same win,
        // and both must agree with the server's chips.
        Assert.Equal(($"{won:N0}", won), (Slot.popup.lockAndSpinResultPopup.amountLabel!.Text, Slot.infoPanel.currentWinChip));
        player.Tap("COLLECT").PlayUntilIdle();
        Assert.False(Slot.jackpotBoard.majorJackpotEffect.Active);
    }

    /// <summary>
    /// A full grid must go straight to the grand jackpot. The short limits of five seconds after
    /// COLLECT leave little room for a collecting scene in between.
    /// </summary>
    [Journey("tenkovar-grand")]
    static void AFullGridWinsTheGrandAndSkipsTheCollect(Player player)
    {
        Arrive(player).Spin("lock", "respin-fill").PlayUntil(() => Slot.jackpotBoard.grandJackpotEffect.Active).Wait(0.5).Shot("full");
        player.WaitUntilShown("slot_jackpot_grand", 2).Wait(5.5).Shot("grand").Tap("COLLECT");
        player.WaitUntil(() => player.TopPopup is BigwinShopPopup, 5).CloseTop().WaitUntil(() => player.IsIdle, 5).PlayUntilIdle();
    }

    /// <summary>
    /// Kills the client after two free spins. Since the chips are noted before the first one, the
    /// result must also include what was won before the kill.
    /// </summary>
    [Journey("tenkovar-restart-free-spins")]
    static void FreeSpinsResumeAtTheirBetWithTheirWinSoFar(Player player)
    {
        Arrive(player).Tap("BetUp").Spin(["free-spins", .. Enumerable.Repeat(Plain, 8)]).WaitUntilShown("FreeSpinStartPopup", 60).Wait(1);
        var (bet, before) = (Slot.infoPanel.totalBet, player.Control.Player.Chips);

        // Two spins taken from 8 leave "6". The resumed game plays the third, so the counter shows
        // "5" there.
        player.Tap("START").WaitUntil(() => Counter == "6", 60).Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().WaitUntil(() => Counter == "5").Shot("resumed");
        Assert.Equal((bet, true), (Slot.infoPanel.totalBet, Slot.backdrop.InFeature));

        player.WaitUntilShown("FreeSpinResultPopup", 200).Wait(1);
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Slot.popup.freeSpinResultPopup.amountLabel!.Text);
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Puts a lock bonus inside a series and kills the client in the middle of it, so two nested
    /// states have to be restored.
    /// </summary>
    [Journey("tenkovar-restart-lock-in-free-spins")]
    static void ABonusInsideFreeSpinsSurvivesARelaunchAndReturnsToThem(Player player)
    {
        Arrive(player).Tap("BetUp").Spin("free-spins", Plain, "lock", "respin-lock", Miss, Miss, Miss);
        // Waits until the symbols of the trigger and of the one locking respin are held, seven
        // cells together, so that the cells to restore differ from those at the bonus's start.
        player.PlayUntil(() => LockProbe.LockedCells.Length == 7);
        var (bet, held) = (Slot.infoPanel.totalBet, LockProbe.LockedCells);

        player.Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().Wait(0.8).Shot("resumed");
        Assert.Equal(held, LockProbe.LockedCells);
        // The new lock had put the respins back to 3, and the resumed respin takes one, which
        // leaves "2".
        Assert.Equal((bet, "2"), (Slot.infoPanel.totalBet, Counter));

        player.PlayUntil(() => !Slot.isBonusSpin);
        // Back in the series the label counts free spins again: one plain spin and the one that
        // started the bonus are gone from 8, so "6".
        Assert.Equal((true, "6"), (Slot.isFreeSpin, Counter));
        player.PlayUntilIdle();
    }

    /// <summary>
    /// The bonus must come first and use up none of the free spins, so the counter still shows all
    /// 8 when it ends.
    /// </summary>
    [Journey("tenkovar-lock-with-free-spins")]
    static void ASpinThatStartsBothPlaysTheBonusFirstAndKeepsEveryFreeSpin(Player player)
    {
        // Both features must start together. The rating counts a scatter four times and a lock
        // symbol once: 3 scatters and 6 lock symbols give 18.
        var both = Server.Outcome.Of<TenkovarSpinResult>(
            reply => reply is { isStartFreeSpin: true, isStartLockSpin: true },
            reply => 4 * reply.scatterSymbolCount + reply.reels.Sum(reel => reel.symbolIndexArray.Count(LockTables.IsLockSymbol)));
        Arrive(player).Spin(both).PlayUntil(() => Slot.isBonusSpin);
        Assert.Equal(Last(player).lockSymbolCount, LockProbe.LockedCells.Length);

        player.PlayUntil(() => !Slot.isBonusSpin);
        Assert.Equal((true, "8"), (Slot.isFreeSpin, Counter));
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Plays the ending without an interruption, as the counterpart of the journey that relaunches
    /// in the bonus.
    /// </summary>
    [Journey("tenkovar-lock-on-last-free-spin")]
    static void TheSeriesEndsAfterTheBonusThatItsLastSpinStarted(Player player) => PlayBonusOnLastFreeSpin(player, relaunches: false);

    [Journey("tenkovar-restart-lock-on-last-free-spin")]
    static void TheSeriesEndsAfterThatBonusIsRestoredToo(Player player) => PlayBonusOnLastFreeSpin(player, relaunches: true);

    /// <summary>
    /// Shared by both journeys so that the relaunch is their only difference and the same checks
    /// hold with and without it.
    /// </summary>
    static void PlayBonusOnLastFreeSpin(Player player, bool relaunches)
    {
        // Seven plain spins and the lock make up the 8 free spins, so the bonus starts when none
        // is left. Three misses then end it.
        Arrive(player).Spin(["free-spins", .. Enumerable.Repeat(Plain, 7), "lock", Miss, Miss, Miss]).PlayUntil(() => Slot.isBonusSpin);
        // The series' winnings as the last spin left them, read before the respins replace the
        // latest reply. The final popup must show this sum.
        var seriesWin = Last(player).freeSpinBonusPot;
        if (relaunches)
            player.Relaunch(kill: true).Enter(Title);

        player.WaitUntilShown("LockResultPopup", 120).Wait(1);
        // With no spins left the series must still count as running until the bonus result is
        // done, or its own result would be lost.
        Assert.Equal((true, true), (Slot.isFreeSpin, Slot.backdrop.InFeature));
        var chips = player.Control.Player.Chips;

        player.PlayUntil(() => Slot.popup.freeSpinResultPopup.isShow).Wait(0.5);
        Assert.Equal((false, $"{seriesWin:N0}"), (Slot.isBonusSpin, Slot.popup.freeSpinResultPopup.amountLabel!.Text));
        player.PlayUntilIdle();
        // The last reply must be the one that ended the bonus, so no further spin was asked for,
        // and the closing popup must not pay the chips again.
        Assert.Equal((true, chips, false), (Last(player).isFinishLockSpin, player.Control.Player.Chips, Slot.isFreeSpin));
    }

    /// <summary>Leaves it four wilds short.</summary>
    static Player NearlyFillThePot(Player player)
    {
        // Fourteen spins of six wilds make 84 of the 88. Each is played to rest, so its wilds are
        // counted before the next spin starts.
        for (var spin = 0; spin < 14; spin++)
            player.Spin("six-wilds").PlayUntilIdle();

        return player;
    }

    /// <summary>
    /// Gives the newest reply, respins included, so a value from an earlier spin must be stored
    /// before play goes on.
    /// </summary>
    static TenkovarSpinResult Last(Player player) => player.LastSpin<TenkovarSpinResult>();

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
