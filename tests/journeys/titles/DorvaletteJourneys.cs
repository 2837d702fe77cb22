/*
 * Tells the pilot which symbols the dorvalette reels should show after a reply, and plays the
 * slot's stars, wheels and free spins. A bonus wheel opens a jackpot, coin or free-spin wheel, so
 * journeys queue one outcome for the reels and one for each wheel that follows. The Slot property
 * gives the running game, whose wheels and reels are compared with the latest reply. Wild reels
 * are checked through a bit mask from the reply, and one journey edits replies so that the mask
 * covers all three reels.
 */
using System.Text.Json.Nodes;
using com.talvoro.protocal.tournament;
using Talvoro.Client;
using Talvoro.Titles.Dorvalette;
using SpinMode = com.talvoro.protocal.slot.DorvaletteResult.SpinMode;

namespace Talvoro.Pilot;

/// <summary>Wheel replies carry no reels, and the last free spin puts back the screen that opened the wheels.</summary>
sealed class DorvaletteProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is DorvaletteGame;

    /// <summary>
    /// Gives the symbols by column, or null where the reply offers none to compare.
    /// </summary>
    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<DorvaletteResult>(reply);
        // Must come first: the base method at the end would otherwise be given a wheel reply,
        // which has no reels.
        if (!DorvaletteGame.IsReelSpin(spin.spinMode))
            return null;
        // A free spin followed by a normal one is the last of its series. It is compared with the
        // board it puts back, or with nothing if the reply carries none; a free spin with more to
        // come goes on to the base method.
        if (spin is { spinMode: SpinMode.FREE_SPIN, nextSpinMode: SpinMode.NORMAL_SPIN })
            return spin.lastNormalReels is { } board ? [.. board.Select(reel => reel.symbolIndexArray.ToArray())] : null;
        return base.ExpectedSymbols(reply);
    }
}

static class DorvaletteJourneys
{
    const string Title = "dorvalette";

    /// <summary>
    /// Fetched at each use, so it is the new game after a relaunch; the cast throws if another slot
    /// is running.
    /// </summary>
    static DorvaletteGame Slot => (DorvaletteGame)SlotBase.Instance!;

    [Journey("dorvalette-lines-star-pay-star-jackpot")]
    static void StarsPayOnTheCounterAndSevenWinTheirJackpotAndTheShop(Player player)
    {
        Arrive(player).Shot("idle").Spin("star-pay").WaitUntilShown("slot_win_band", 30).Wait(0.8).Shot("star-pay");
        var paid = player.LastSpin<DorvaletteResult>();
        // Three or four stars pay on the counter alone, without a popup. The seven of the next
        // spin do open one.
        Assert.InRange(paid.jackpotCount, 3, 4);
        Assert.False(player.Shows("JackpotPopup"));
        player.PlayUntilIdle();
        Assert.Equal(paid.paylineWinChip + paid.jackpotWinChip, Slot.infoPanel.currentWinChip);

        player.Spin("star-jackpot-7").WaitUntilShown("JackpotPopup", 60).Wait(2.5).Shot("jackpot");
        var won = player.LastSpin<DorvaletteResult>();
        Assert.Equal($"{won.slotSpinResult.jackpotResult!.chip:N0}", Slot.popupJackpot.text!.Text);
        Assert.Equal(ShareType.DRASSEK_JACKPOT_7, Slot.popupJackpot.shareType);
        player.Tap("COLLECT").PlayUntilIdle();
    }

    [Journey("dorvalette-jackpot-wheel")]
    static void TheBonusWheelTurnsToTheJackpotWheelWhichLandsOnTheServersStars(Player player)
    {
        Arrive(player).Spin("wheels", "jackpot-wheel").WaitUntilShown("BonusWheel", 60).Wait(1).Shot("bonus-wheel");
        Assert.Equal(SlotSpinState.WHEELSPIN, Slot.slotSpinState);
        // The label is read before the first turn and must read the same when the second wheel is
        // up, as the bonus wheel only leads on to another wheel and pays nothing.
        var balance = Slot.topPanel.labelBalance.Text;

        player.Tap("WheelSpin").Wait(1).Shot("bonus-wheel-turning").WaitUntilShown("JackpotWheel", 60).Wait(1).Shot("jackpot-wheel");
        Assert.Equal(balance, Slot.topPanel.labelBalance.Text);
        // The bonus wheel's places hold spin modes as numbers. Landed adds the wheel's turn to the
        // place's own, wraps the sum and takes the place nearest to zero: 350 and 20 give 370,
        // which is 10 degrees off the pointer.
        Assert.Equal((int)SpinMode.WHEEL_JACKPOT, Landed(Slot.wheel.bonus).Value);
        // Star counts may repeat around the wheel, so only the set of different texts is checked.
        // Sorting them as text works because each has one digit.
        Assert.Equal(["5", "6", "7", "8", "9"], Slot.wheel.jackpot.itemList.Select(item => item.lb!.Text).Distinct().Order());

        player.Tap("WheelSpin").Wait(1).Shot("jackpot-wheel-turning").WaitUntilShown("JackpotPopup", 60).Wait(2.5).Shot("jackpot");
        var stars = player.LastSpin<DorvaletteResult>().jackpotCount;
        Assert.Equal(stars, Landed(Slot.wheel.jackpot).Value);
        player.Tap("COLLECT").PlayUntilIdle();
        Assert.False(player.Shows("WheelChain"));
    }

    [Journey("dorvalette-coin-wheel-holds-auto-spin")]
    static void AutoSpinWaitsForTheWheelsAndGoesOnAfterTheCoins(Player player)
    {
        // The outcomes are forced in advance, since it is auto spin and not a call to Spin that
        // will send the first of them.
        Arrive(player).Control.Force("wheels", "coin-wheel");
        player.Tap("Spin", holdSeconds: 1.5).Wait(0.5).Tap("Auto25").WaitUntilShown("BonusWheel", 90);
        var spins = player.Spins;
        // Five idle seconds with the wheel open and auto spin still on: the unchanged count shows
        // that it is waiting, not switched off.
        player.Wait(5);
        Assert.Equal(spins, player.Spins);
        Assert.True(Slot.isAutoSpin);

        player.Tap("WheelSpin").WaitUntilShown("CoinWheel", 60).Wait(1).Shot("coin-wheel");
        Assert.Equal(CoinText(), Slot.wheel.multiplier.itemList.Select(item => item.Node.Find<Label>(includeInactive: true)!.Text));
        player.Tap("WheelSpin").Wait(1).Shot("coin-wheel-turning").WaitUntilShown("CoinWheelWin", 60).Wait(2.5).Shot("coins");
        var reply = player.LastSpin<DorvaletteResult>();
        // The coins are the multiplier times the total bet: 5 on a bet of 10,000 gives 50,000.
        Assert.Equal(reply.bonusCoinWheelMulti * Slot.infoPanel.totalBet, reply.wheelspinWinChip);

        // Even if both wheel turns were counted, a count above spins + 2 needs a spin that auto
        // spin sent by itself after the coins.
        player.WaitUntil(() => player.Spins > spins + 2, 120).Tap("STOP AUTO").PlayUntilIdle();
    }

    [Journey("dorvalette-restart-mid-wheel")]
    static void TheBackKeyIsDeadInTheWheelsAndARelaunchOpensTheWheelInHand(Player player)
    {
        Arrive(player).Spin("wheels", "free-spin-wheel").WaitUntilShown("BonusWheel", 60).Tap("WheelSpin").WaitUntilShown("FreespinWheel", 60).Wait(1);
        player.Press(Key.Back).Wait(1);
        Assert.True(player.Shows("FreespinWheel"));
        // ToList reads the values now. Left as a query, it would run only at the comparison and
        // read the relaunched wheel against itself.
        var faces = Slot.wheel.freespin.itemList.Select(item => item.Value).ToList();

        player.Relaunch().Enter(Title).WaitUntilShown("FreespinWheel", 60).Wait(1).Shot("restored");
        Assert.False(player.Shows("BonusWheel"));
        Assert.Equal(faces, Slot.wheel.freespin.itemList.Select(item => item.Value));
        Assert.Equal(SlotSpinState.WHEELSPIN, Slot.slotSpinState);
        player.PlayUntilIdle();
    }

    [Journey("dorvalette-stacked-wild-free-spins-restart")]
    static void WildReelsStandThroughTheFreeSpinsAndARelaunch(Player player)
    {
        Arrive(player).Spin("wheels", "free-spin-wheel", "wild-wheel").PlayUntil(() => Slot.isFreeSpin && Slot.slotSpinState == SlotSpinState.SPIN);
        // Bit n of the mask stands for the reel with reelIndex n. A mask of 5 is 101 in binary, so
        // reels 0 and 2 are locked and reel 1 turns.
        var mask = Slot.spinResult.bonusFreespinWildReelInfo;
        // Some reel must be turning first, or the check that locked reels stand still would prove
        // nothing.
        player.WaitUntil(() => Slot.reels.Any(reel => reel.isSpinning), 30).Wait(0.3).Shot("free-spins");
        Assert.All(Slot.reels, reel => Assert.Equal((mask & (1 << reel.reelIndex)) != 0, reel.IsLocked));
        Assert.All(Slot.reels.Where(reel => reel.IsLocked), reel => Assert.False(reel.isSpinning));

        player.Relaunch().Enter(Title).WaitUntil(() => Slot.isFreeSpin, 60).OnFeatureBackdrop().Wait(0.3).Shot("restored");
        // The mask is the one kept from before the relaunch, so the same reels must be locked
        // again.
        Assert.All(Slot.reels, reel => Assert.Equal((mask & (1 << reel.reelIndex)) != 0, reel.IsLocked));
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
        Assert.All(Slot.reels, reel => Assert.False(reel.IsLocked));
    }

    /// <summary>The tournament banner at the left edge stands clear of the jackpots, and of the free-spin sign.</summary>
    [Journey("dorvalette-tournament-beside-the-jackpots")]
    static void TheTournamentBannerLeavesTheJackpotsAndTheSignInSight(Player player)
    {
        TournamentJourneys.ArriveBeforeTheStart(player, Title);
        // The control may not be in the scene yet; the null-conditional access then gives no match
        // and the wait goes on.
        player.WaitUntil(() => Scenes.Find<TournamentControl>()?.state == TournamentState.JOINTO, 60).Wait(1).Shot("tournament");
        player.Spin("wheels", "free-spin-wheel", "wild-wheel").PlayUntil(() => Slot.isFreeSpin && Slot.slotSpinState == SlotSpinState.SPIN);
        // No positions are compared in code here; the placing is to be seen in the two shots.
        player.Wait(0.5).Shot("free-spins");
        player.PlayUntilIdle();
    }

    [Journey("dorvalette-pay-pages")]
    static void ThePayPagesShowTheServersPaysAndTheWheels(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("150"));
        player.Tap("NextPage").Shot("stars").Tap("NextPage").Shot("wheels").Tap("NextPage").WaitUntilShown("25 LINES").Shot("lines");
        // The step after the lines leads round to the first page, from which the pay table is
        // closed.
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    /// <summary>With every reel standing wild no reel turns, and so none reports its stop: the reply is shown at once.</summary>
    [Journey("dorvalette-every-reel-wild")]
    static void FreeSpinsWithEveryReelWildStillPlayOut(Player player)
    {
        // Set before arriving and without a limit, so every spin reply of the journey passes
        // through AllWild, which changes only the kinds it looks for.
        player.Network.Spoil("/slot/spin/", Fault.Edited(AllWild));
        Arrive(player).Spin("wheels", "free-spin-wheel", "wild-wheel").PlayUntil(() => Slot.isFreeSpin && Slot.reels.TrueForAll(reel => reel.IsLocked));
        player.Wait(1).Shot("all-wild");
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    /// <summary>
    /// Changes the reply in place. The mask and the reels are edited in different replies, the
    /// wheel's and then each free spin's, and must describe the same board. A reply without
    /// spinMode reads as null and is left alone.
    /// </summary>
    static void AllWild(JsonNode reply)
    {
        // 7 is 1 + 2 + 4, the bits of reels 0, 1 and 2, so no reel is left to turn.
        if ((int?)reply["spinMode"] == (int)SpinMode.WHEEL_FREESPIN_WILD)
            reply["bonusFreespinWildReelInfo"] = 7;
        if ((int?)reply["spinMode"] == (int)SpinMode.FREE_SPIN)
            reply["reels"] = new JsonArray([.. Enumerable.Range(0, 3).Select(reel => (JsonNode)new JsonObject { ["index"] = reel, ["symbolIndexArray"] = new JsonArray(100, 100, 100) })]);
    }

    /// <summary>The place under the pointer at the top.</summary>
    static DorvaletteWheelItem Landed(DorvaletteWheel wheel) =>
        wheel.itemList.MinBy(item => MathF.Abs(MathF.IEEERemainder(wheel.tfSpin.Rotation + item.Node.Rotation, 360)))!;

    /// <summary>
    /// Builds the expected texts with the same formatter as the coin wheel, from the total bet
    /// times each place's value, in wheel order. The query runs when it is compared, so it uses the
    /// bet of that moment.
    /// </summary>
    static IEnumerable<string> CoinText() =>
        Slot.wheel.multiplier.itemList.Select(item => DorvaletteWheelCoinItem.Shown(Slot.infoPanel.totalBet * item.Value));

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
