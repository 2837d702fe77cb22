/*
 * Drives the Brevantis slot as a player would, one scripted journey per feature, and checks what
 * the screen shows against the server's reply. A journey enters through Arrive, names the outcomes
 * it wants in Spin, waits for a visible state, then compares Slot.SpinResult with reels, labels
 * and popups. Slot and the properties built on it look the scene up anew at each use, so they
 * still work after a relaunch. SpinResult holds the latest spin, so it has to be read before
 * another one replaces it.
 */
using Talvoro.Client;
using Talvoro.Titles.Brevantis;

namespace Talvoro.Pilot;

static class BrevantisJourneys
{
    const string Title = "brevantis";
    /// <summary>
    /// Waited on top of the half second before the first picture; by its end the drawn lines must
    /// be gone.
    /// </summary>
    const float LineShowSeconds = 2.8f;
    const string SpinPath = "/slot/spin/";

    static BrevantisGame Slot => Scenes.Find<BrevantisGame>()!;

    static bool IsLocked => Slot.jackpotBoard.plaque.lockIcon.Active;

    /// <summary>
    /// Searched afresh on each use, so the count follows the lines as they are drawn and cleared.
    /// </summary>
    static List<Polyline> Lines => Slot.draw.Node.FindAll<Polyline>();

    [Journey("brevantis-drawn-lines")]
    static void WinningLinesAreDrawnOverDimmedReelsWithTheirCellsLit(Player player)
    {
        Arrive(player).Spin("lines").WaitUntil(() => Lines.Count > 0, 30).Wait(0.5).Shot("lines");

        var spin = Slot.SpinResult;
        Assert.Equal(spin.paylines.Count, Lines.Count);
        Assert.All(Slot.reelArray, reel => Assert.Equal(0.2f, reel.Node.Alpha, 0.01));
        // A payline gives one row per reel, of which the first line.count won. Distinct is needed
        // because crossing lines share a cell that lights once: two lines of three that meet on
        // reel 0 light five cells, not six.
        var cells = spin.paylines.SelectMany(line => BrevantisTables.Paylines[line.index].Take(line.count).Select((row, reel) => (reel, row))).Distinct().ToList();
        Assert.Equal(cells.Count, Slot.reelArray.Sum(reel => reel.symbolEffectList.Count));

        player.Wait(LineShowSeconds).Shot("cleared");
        Assert.Equal($"{spin.normalChip:N0}", player.Panel.labelWin.Text);
        Assert.Empty(Lines);
        Assert.All(Slot.reelArray, reel => Assert.Empty(reel.symbolEffectList));
        player.PlayUntilIdle();
    }

    [Journey("brevantis-coin-bonus-twice")]
    static void EveryCoinRevealsItsMultiplierAndTheIntroOpensOnlyOnce(Player player)
    {
        Arrive(player).Spin("bonus").WaitUntil(() => !Slot.reelArray[1].isSpinning, 10).Wait(1).Shot("anticipation");
        Assert.True(Slot.effect.thunderEffect.Active && Slot.reelArray[2].isSpinning);
        Assert.Equal(BrevantisGame.REEL_EFFECT_JACKPOT, Slot.ReelEffects[2]);
        // The third reel waits 3 against 0.4 for the two before it, which leaves time to see it
        // still spinning under the thunder.
        Assert.Equal([0.4f, 0.4f, 3], Slot.ReelStopDelays.Take(3));

        player.WaitUntilShown(BrevantisPopup.BonusFace, 60).Wait(1).Shot("intro");
        player.WaitUntilGone(BrevantisPopup.BonusFace, 10);
        RevealsEveryCoin(player);

        // A list one multiplier short leaves the last coin unrevealed, and the bonus still pays what the server says.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["scorvelBonusMultyArray"]!.AsArray().RemoveAt(0)), times: 1);
        // Waiting for the coins first gives the next check its meaning: before the bonus begins,
        // the intro would be missing anyway.
        player.Spin("bonus").WaitUntil(() => Slot.effect.CoinEffects.Count > 0, 60);
        Assert.False(player.Shows(BrevantisPopup.BonusFace));
        RevealsEveryCoin(player);
    }

    /// <summary>
    /// Needs a bonus spin whose reply has already arrived, since the expected multipliers are read
    /// from SpinResult at once.
    /// </summary>
    static void RevealsEveryCoin(Player player)
    {
        var spin = Slot.SpinResult;
        var multipliers = spin.scorvelBonusMultyArray;
        player.WaitUntilShown("BonusHeader", 60).Wait(0.2);
        // The header must end on the sum of the multipliers, so 2, 3 and 5 give "10". The time
        // allowed grows with the coin reels: three reels get 5 * 3 + 5 = 20.
        player.WaitUntil(() => Slot.effect.topLabel.Text == $"{multipliers.Sum():N0}", 5 * spin.scorvelBonusReelCount + 5, "the header's total");
        player.Wait(0.6).Shot("revealed");

        var shown = Slot.effect.CoinEffects.Select(coin => int.Parse(coin.Find<Label>()!.Text)).Order();
        // Both sides are sorted, so the values must match, duplicates included, but not the order
        // of the coins.
        Assert.Equal(multipliers.Order(), shown);
        player.WaitUntil(() => player.Panel.labelWin.Text == $"{spin.triggerChip:N0}", 5).Shot("bonus-win");
        player.PlayUntilIdle();
        Assert.Empty(Slot.effect.CoinEffects);
    }

    [Journey("brevantis-free-spins-retrigger-with-bonus")]
    static void AddedSpinsAndABonusCountIntoTheFreeSpinTotal(Player player)
    {
        // Horns on reels 0 and 2 hold the last reel back under the scatters' yellow thunder.
        Arrive(player).Spin("free-spins", "bonus", "extra-spins").WaitUntil(() => !Slot.reelArray[3].isSpinning, 20).Wait(1).Shot("horn-tease");
        Assert.Equal((BrevantisGame.REEL_EFFECT_SCATTER, 5f), (Slot.ReelEffects[4], Slot.ReelStopDelays[4]));
        Assert.True(Slot.effect.thunderEffect.Active && Slot.reelArray[4].isSpinning);

        player.WaitUntilShown(BrevantisPopup.FreeSpinsFace, 60).Wait(1).Shot("intro");
        player.WaitUntil(() => Slot.reelArray.All(reel => reel.isFreeSpinMode), 5);
        // Read once all reels are in free-spin mode; a balance from before the spin would bring
        // the triggering spin's bet and pay into the total compared below.
        var before = player.Control.Player.Chips;

        player.WaitUntilShown("BonusHeader", 120).Wait(2).Shot("bonus-in-free-spins");
        player.WaitUntilShown(BrevantisPopup.ExtraSpinFace, 120).Wait(1).Shot("extra");
        Assert.True(Slot.SpinResult.isFreeSpin);

        player.WaitUntilShown(BrevantisPopup.ResultFace, 600).WaitUntil(() => Slot.popup.chipLabel.Node.Active).Shot("result");
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Slot.popup.chipLabel.Text);

        // A guest's toggle stays hidden; even switched on behind the scenes it is no choice of theirs to keep.
        Assert.False(player.Shows("ShareToggle"));
        Slot.popup.shareToggle.Set(true, notify: false);
        player.Tap("COLLECT").PlayUntilIdle();
        Assert.False(UserInfoBase.Instance.GetIsAgreedForShare());
        Assert.All(Slot.reelArray, reel => Assert.False(reel.isFreeSpinMode));
    }

    [Journey("brevantis-jackpot-lock-and-win")]
    static void TheLowBetsShowALockAndCoinsOnEveryReelWinTheJackpot(Player player)
    {
        Arrive(player);
        while (player.Panel.curBetLevel > 1)
            player.Tap("BetDown");
        Assert.True(IsLocked);
        var locked = Slot.jackpotBoard.plaque.label.Text;
        player.Wait(2).Shot("locked");
        Assert.Equal(locked, Slot.jackpotBoard.plaque.label.Text);

        while (IsLocked)
            player.Tap("BetUp");
        // The lock must go exactly at the board's minimum level: with a minimum of 4, it still
        // shows at 3 and is gone at 4.
        Assert.Equal(Slot.jackpotBoard.enableToJackpotMinBetLevel, player.Panel.curBetLevel);
        player.Spin("jackpot").WaitUntil(() => player.TopPopup is JackpotCommonPopup, 120).Wait(2).Shot("jackpot");
        var jackpot = Slot.SpinResult.slotSpinResult.jackpotResult!.chip;
        Assert.True(jackpot > 0);
        player.PlayUntilIdle();
        Assert.Equal(Slot.SpinResult.scorvelBonusReelCount, BrevantisTables.JackpotReels);
    }

    [Journey("brevantis-re-enter-mid-free-spins")]
    static void OwedFreeSpinsAreSettledByTheServerAndPlayGoesOnAsNormal(Player player)
    {
        // Both conditions matter: the game is in free spins and the latest result is itself a free
        // spin, so the kill comes after play has moved past the trigger.
        Arrive(player).Spin("free-spins").WaitUntil(() => Slot.isFreeSpin && Slot.SpinResult.isFreeSpin, 120);
        player.Relaunch(kill: true).Enter(Title).Wait(1).Shot("returned");

        Assert.False(Slot.isFreeSpin);
        Assert.All(Slot.reelArray, reel => Assert.False(reel.isFreeSpinMode));
        // The label carries thousands separators, which are stripped before its number is compared
        // with the player's balance.
        Assert.Equal(player.Control.Player.Chips, double.Parse(TopPannel.inst!.labelBalance.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture));
        player.Spin("lose").PlayUntilIdle();
        Assert.False(Slot.SpinResult.isFreeSpin);
    }

    [Journey("brevantis-pay-table")]
    static void ThePayPagesShowTheServersPaysTheCoinBonusAndTheFreeSpins(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 3,000\n4 - 750\n3 - 150"));

        player.Tap("NextPage").WaitUntilShown("COIN BONUS").Shot("coin-bonus");
        // The count comes from the game's table, so the page's wording must agree with the rule in
        // play.
        Assert.True(player.Shows($"COINS ON THE FIRST {BrevantisTables.BonusReels} REELS"));
        player.Tap("NextPage").WaitUntilShown("FREE SPINS").Shot("free-spins");
        Assert.True(player.Shows($"Three horns during free spins add {BrevantisTables.FreeSpinsAdded} more."));
        player.Tap("NextPage").WaitUntilShown("25 LINES").Shot("lines");
        // One more page after the lines leads round to the first, where the way back to the game
        // is tapped.
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
