/*
 * Plays the Zanderel slot through a scripted player and checks its line wins, card pick, free
 * spins and lock bonus against the balance and the replies. Outcomes are listed in the order the
 * spins use them, so one Spin call can script a trigger together with the free spins or respins
 * that follow. The journeys find their place in a feature by its counter label, and two of them
 * kill the client midway to see the feature resume. For the lock bonus, CellUnderNextBeam works
 * out from the scene which orb a beam strikes.
 */
using Talvoro.Client;
using Talvoro.Titles.Zanderel;

namespace Talvoro.Pilot;

static class ZanderelJourneys
{
    const string Title = "zanderel";
    /// <summary>
    /// Outcome of a respin that brings no new orb; the lock journeys use it to run the respins
    /// down.
    /// </summary>
    const string Miss = "respin-miss";

    static ZanderelGame Slot => Scenes.Find<ZanderelGame>()!;

    /// <summary>
    /// The same label counts free spins and respins, so its meaning depends on the feature in play.
    /// It is compared as text.
    /// </summary>
    static string Counter => Slot.infoPanel.freeSpinNumberLabel.Text;

    [Journey("zanderel-line-win-near-miss")]
    static void ALineWinIsLitAndTwoScattersHoldTheLastReelUnlessHurried(Player player)
    {
        Arrive(player).Shot("idle").Spin("win").WaitUntilShown("slot_win_band").Wait(1.1).Shot("win");
        Assert.Equal($"{player.LastSpin<ZanderelSpinResult>().totalWinChip:N0}", Slot.winChipUI!.winChipLabel.Text);
        Assert.All(Slot.reelArray[..3], reel => Assert.NotEmpty(reel.symbolEffectList));

        // Three seconds after the effect appears the last reel must still be turning, which sets
        // the pace that the hurried spin further down has to beat.
        player.Spin("near-miss").WaitUntil(() => Slot.reelExpectationEffect.Active).Wait(3).Shot("near-miss");
        Assert.True(Slot.reelArray[^1].isSpinning);
        player.PlayUntilIdle();
        Assert.False(Slot.reelExpectationEffect.Active || Slot.sound.IsPlaying(ZanderelSound.REEL_EXPECT));

        // Repeats the near miss but presses spin once the reels of the reply are known. Becoming
        // idle within 3 seconds is possible only if the press cuts the long hold short.
        player.Spin("near-miss").WaitUntil(() => Slot.spinResultReelList is not null).Tap(player.Panel.btnSpin).WaitUntil(() => player.IsIdle, 3);
    }

    [Journey("zanderel-pay-table")]
    static void ThePayPagesShowTheServersPays(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 400\n4 - 120\n3 - 40"));

        player.Tap("NextPage").Shot("features").Tap("NextPage").Shot("lock").Tap("NextPage").WaitUntilShown("50 LINES").Shot("lines");
    }

    /// <summary>
    /// The result is fixed by the outcome "pick-10", so the third card has to show ten free spins
    /// although any card could have been tapped. The others then reveal what was not won.
    /// </summary>
    [Journey("zanderel-pick-free-spins")]
    static void ThePickedCardShowsTheServersResultAndTheSeriesPaysWhatItReports(Player player)
    {
        Arrive(player).Spin("pick-10", "win").WaitUntilShown("MovingSun", 60).Wait(1.5).Shot("suns");
        // The 15-second wait shows that the popup stays open until a card is chosen.
        player.WaitUntilShown("PickPopup").Wait(15).Shot("pick").Tap("Card3").Wait(1.5).Shot("picked");
        var (cards, before) = (Slot.popup.bonusSelectPopup.items, player.Control.Player.Chips);
        Assert.Equal("10_free_spin", cards[2].selectedSprite.SpriteName);
        // Sorted as text, which puts "15" before "5". The check is that the four cards show four
        // different results, wherever each one lies.
        Assert.Equal(["10_free_spin", "15_free_spin", "5_free_spin", "lock_spin"], cards.Select(card => card.selectedSprite.SpriteName).Order());
        Assert.False(player.CanTap("Card1"));

        player.WaitUntil(() => Slot.reelFrameEffect.Active).Wait(0.8).Shot("mask").WaitUntilShown("slot_win_band").Wait(1.1).Shot("free-spin");
        // The first of the ten free spins has been used by now, which leaves nine.
        Assert.Equal("9", Counter);

        player.WaitUntilShown("FreeSpinResultPopup", 200).Wait(1.5).Shot("result");
        var result = Slot.popup.freeSpinResultPopup;
        // The balance was noted after the pick, so the total shown is that of the free spins
        // without the spin that triggered them.
        Assert.Equal(($"{player.Control.Player.Chips - before:N0}", "10"), (result.totalWinChipLabel.Text, result.totalFreeSpinCountLabel.Text));
        player.PlayUntilIdle();
        Assert.False(Slot.backdrop.InFeature);
    }

    /// <summary>
    /// The scripted respins explain the counter: a miss and then the jackpots take it to 1, the new
    /// orbs set it back to 3, and the three misses that follow use it up.
    /// </summary>
    [Journey("zanderel-pick-lock")]
    static void APickStartsTheBonusWhoseBeamsHitEveryOrb(Player player)
    {
        Arrive(player).Spin("pick-lock", Miss, "respin-jackpots", Miss, Miss, Miss).WaitUntilShown("PickPopup", 60).Wait(1).Tap("Card1");
        var before = player.Control.Player.Chips;
        player.WaitUntilShown("RespinsWonPopup").Wait(1).Shot("start").WaitUntil(() => Counter == "1", 30).Wait(3).Shot("respin");
        player.WaitUntil(() => Counter == "3", 30).WaitUntilShown("CollectedPopup", 60).Wait(1).Shot("collected");

        // ToList makes the waits run here, one orb after another. Left lazy, they would run during
        // the comparison below, and a beam already past could not be observed.
        var hit = LockProbe.LockedCells.Select((_, order) => CellUnderNextBeam(player, order)).ToList();
        // Beams may strike in any order, so the hits are sorted first. Equality then means that no
        // orb was missed and none was hit twice.
        Assert.Equal(LockProbe.LockedCells, hit.Order());

        player.Wait(0.8).Shot("chains").WaitUntilShown("slot_jackpot_major").Wait(5.5).Shot("major");
        Assert.Equal(player.Control.Player.Chips - before, Slot.infoPanel.currentWinChip);
        player.PlayUntilIdle();
    }

    [Journey("zanderel-lock-grand")]
    static void TheGrandIsCollectedWithTheOtherOrbsAndItsPopupShowsTheWholeTotal(Player player)
    {
        Arrive(player).Spin("lock", "respin-grand", "respin-fill").WaitUntilShown("RespinsWonPopup", 60);
        var before = player.Control.Player.Chips;

        player.WaitUntilShown("EyeBeam", 90).Wait(4.4).Shot("beam").WaitUntilShown("slot_jackpot_grand", 60).Wait(5.5).Shot("grand");

        var won = player.Control.Player.Chips - before;
        Assert.Equal(won, Slot.infoPanel.currentWinChip);
        // Looks through the labels of the topmost popup for the whole win, since the grand is to
        // be announced together with the other orbs and not as its own amount.
        Assert.Contains($"{won:N0}", player.TopPopup!.Node.FindAll<Label>().Select(label => label.Text));
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Raises the bet first, so that resuming has a changed bet to restore, and kills the client
    /// after the first of five free spins.
    /// </summary>
    [Journey("zanderel-restart-free-spins")]
    static void FreeSpinsResumeAtTheirBetAndLeaveTheReelsOnTheNormalStrips(Player player)
    {
        Arrive(player).Tap("BetUp").Spin("pick-5", "win").WaitUntilShown("PickPopup", 60);
        var (bet, before) = (Slot.infoPanel.totalBet, player.Control.Player.Chips);

        // The counter stood at 4 before the kill, so reading 3 afterwards means the series went on
        // with its next spin and did not begin again.
        player.PlayUntil(() => Counter == "4").Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().WaitUntil(() => Counter == "3").Wait(1).Shot("resumed");
        Assert.Equal((bet, true), (Slot.infoPanel.totalBet, Slot.backdrop.InFeature));

        player.WaitUntilShown("FreeSpinResultPopup", 200);
        // The starting balance comes from before the kill, so the total has to include what was
        // won on both sides of it.
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Slot.popup.freeSpinResultPopup.totalWinChipLabel.Text);
        player.PlayUntilIdle();
        Assert.DoesNotContain(Slot.reelArray, reel => reel.isFreeSpinMode);
    }

    [Journey("zanderel-restart-lock")]
    static void TheBonusSurvivesARelaunch(Player player)
    {
        Arrive(player).Tap("BetUp").Spin("lock", "respin-lock", Miss).PlayUntil(() => LockProbe.LockedCells.Length == 7);
        // The cells are kept from before the relaunch, because LockProbe reads whatever game is
        // running at the moment.
        var (bet, held) = (Slot.infoPanel.totalBet, LockProbe.LockedCells);

        player.Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().Wait(0.8).Shot("resumed");

        Assert.Equal(held, LockProbe.LockedCells);
        Assert.Equal((bet, "2"), (Slot.infoPanel.totalBet, Counter));
        player.PlayUntilIdle();
    }

    [Journey("zanderel-both-features")]
    static void ABonusThatStartsWithFreeSpinsIsPlayedBeforeThem(Player player)
    {
        // Orbs above six add nothing, so a reply full of orbs cannot outweigh its scatters in the
        // figure below.
        static int Orbs(ZanderelSpinResult reply) => Math.Min(6, reply.reels.Sum(reel => reel.symbolIndexArray.Count(LockTables.IsLockSymbol)));

        // Describes the wanted reply by a condition and a figure instead of a name. The condition
        // asks for both features at once; the figure is three per scatter plus the capped orbs, so
        // 3 scatters and 8 orbs give 9 + 6 = 15.
        var both = Server.Outcome.Of<ZanderelSpinResult>(
            reply => reply is { isStartFreeSpin: true, isStartLockSpin: true }, reply => 3 * reply.scatterSymbolCount + Orbs(reply));
        Arrive(player).Spin(both).WaitUntil(() => Slot.spinResultReelList is not null).WaitUntil(() => Slot.reelArray.All(reel => !reel.isSpinning), 30)
            .Wait(0.5).Shot("trigger").PlayUntil(() => Slot.isBonusSpin).Wait(4).Shot("bonus")
            .PlayUntil(() => !Slot.isBonusSpin);

        // The counter equals the full number of free spins, which shows that none was used up
        // while the bonus was played.
        Assert.Equal((true, $"{player.LastSpin<ZanderelSpinResult>().totalFreeSpinCount}"), (Slot.isFreeSpin, Counter));
        player.Wait(1.5).Shot("free-spins");
        player.PlayUntilIdle();
    }

    /// <summary>Waits for the next orb to be collected, and returns the cell in which the beam ends.</summary>
    static int CellUnderNextBeam(Player player, int order)
    {
        // The eyes take turns: orders 0, 2 and 4 come from the left, 1 and 3 from the right. The
        // caller must therefore count from the first orb without skipping one.
        var beam = order % 2 == 0 ? Slot.leftEyeBeamEffect : Slot.rightEyeBeamEffect;
        // Inactive sprites are included because the ray is looked up before its beam is switched
        // on.
        var ray = beam.FindAll<Sprite>(includeInactive: true).First(sprite => sprite.SpriteName == "eye_beam");
        player.WaitUntil(() => beam.Active && ray.Node.Parent!.Alpha == 1);
        // The far end of the ray lies its full height below the origin in the beam's own space;
        // converting to world space brings in the beam's rotation and position.
        var tip = beam.ToWorld(new Vector2(0, -ray.Height));
        // The nearest cell counts as the one hit, so the tip need not fall exactly on its centre.
        return Slot.lockAndSpinController.reelArray.MinBy(cell => Vector2.Distance(cell.RowPosition(0), tip))!.index;
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
