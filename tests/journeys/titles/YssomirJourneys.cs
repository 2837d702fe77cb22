/*
 * Plays the Yssomir slot through a scripted player and checks the pot, the mysteries, the coin
 * wheel, the free spins and the pay pages against the replies that drive them. A journey enters
 * with Arrive, asks for named outcomes, waits for a node or a game state and compares labels,
 * effects and balances with the reply. Some steps first set the game's tease rate or edit a coming
 * reply, and both must be in place before the spin they are meant for. The helpers read the live
 * scene on each use, which keeps them valid after a relaunch.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Yssomir;
using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Pilot;

static class YssomirJourneys
{
    const string Title = "yssomir";
    const string SpinPath = "/slot/spin/";

    /// <summary>
    /// Found anew on each read, so it follows the game across a relaunch; it must not be used
    /// before the title is entered.
    /// </summary>
    static YssomirGame Slot => Scenes.Find<YssomirGame>()!;

    /// <summary>The win display over the reels, shown as the lines' win counts up.</summary>
    const string WinBand = "slot_win_band";

    /// <summary>
    /// Counts the effects on all reels whose name contains the given part. The match is
    /// case-sensitive, and one effect counts once however often the part occurs in its name.
    /// </summary>
    static int EffectsNamed(string part) => Slot.reelArray.Sum(reel => reel.symbolEffectList.Count(effect => effect.Name.Contains(part)));

    /// <summary>
    /// Follows one pot win from the flying pots to the gauge and the lit lines, then forces the
    /// pillar tease on a losing spin by raising its rate to 1.
    /// </summary>
    [Journey("yssomir-pot-lines-and-tease")]
    static void PotsFlyToTheGaugeLinesCycleAndThePillarsTease(Player player)
    {
        Arrive(player).Spin("pot").WaitUntilShown("FlyingPot", 60).Wait(0.3).Shot("pots");
        var spin = Slot.SpinResult;
        Assert.Equal($"({spin.potLeftCount}/{MAX_POT_COUNT})", Slot.potBoard.countLabel.Text);
        // One effect has to light for every pot symbol in the reply, so two pots on one reel and
        // one on another need three effects.
        Assert.Equal(spin.reels.Sum(reel => reel.symbolIndexArray.Count(symbol => symbol == SYMBOL_POT)), EffectsNamed("Symbol_level_02_000"));

        // The winning cells light over the dimmed reels; no line is drawn across them.
        player.WaitUntilShown(WinBand, 30).Wait(0.5).Shot("lines");
        Assert.True(Slot.reelArray.Sum(reel => reel.symbolEffectList.Count) > 0);
        Assert.Empty(Scenes.FindAll<Polyline>());
        // Gives the win time to finish counting up, since the panel is compared with the final
        // amount.
        player.Wait(2);
        Assert.Equal($"{spin.normalChip:N0}", player.Panel.labelWin.Text);
        // With a single payline there is no cycle to observe, so the check applies from two lines
        // on.
        if (spin.paylines.Count > 1)
            Assert.True(Slot.reelArray.Sum(reel => reel.symbolEffectList.Count) > 0, "the lines cycle one by one");
        player.PlayUntilIdle();

        // A spin that the pillars tease holds its reels for the glow, and then stops as any other.
        Slot.fakeMysteryRate = 1;
        player.Spin("lose").WaitUntilShown("PillarCorvaths", 20).Wait(0.6).Shot("tease");
        Assert.True(Slot.reelArray.All(reel => reel.isSpinning));
        // The rate lives on the running game, so it is put back to its constant as soon as the
        // tease has been seen; left at 1 it would carry over to later spins.
        Slot.fakeMysteryRate = YssomirGame.FAKE_MYSTERY_CORVATH_RATE;
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Covers the red mystery, which turns single cells wild, then the blue one, which covers a
    /// reel, and at last a blue one whose reel does not exist. The reels must still be turning when
    /// the red one's wilds are in place.
    /// </summary>
    [Journey("yssomir-red-and-blue-mystery")]
    static void TheCorvathsTurnCellsAndAWholeReelWildWhileTheReelsSpin(Player player)
    {
        Arrive(player).Spin("red-mystery").WaitUntilShown("MysteryTitle", 30).Wait(0.4).Shot("title");
        // The names in the reply are one colour off from what is shown: the red mystery's cells
        // are in blueCorvathSymbols, and the blue mystery's reel is in whiteCorvathReelIndex.
        var red = Slot.SpinResult.blueCorvathSymbols.Count;
        player.WaitUntil(() => EffectsNamed("_sticky") == red, 20).Wait(0.3).Shot("lucky-wilds");
        Assert.True(Slot.reelArray.All(reel => reel.isSpinning));
        player.PlayUntilIdle();

        player.Spin("blue-mystery").WaitUntilShown("CorvathPanel", 30).Wait(1).Shot("blue-corvath");
        var reel = Slot.SpinResult.whiteCorvathReelIndex;
        player.WaitUntil(() => Slot.effect.blueCorvathStackWild_rowDepth.Active, 20).Shot("stacked-wild");
        // The stacked wild is one shared node that is moved to the chosen reel, so its position
        // has to match that reel's column.
        Assert.Equal(Slot.reelArray[reel].Node.Parent!.X, Slot.effect.blueCorvathStackWild_rowDepth.X);
        // The stack lights every row, so the figure over the reels steps back and the win strip shows the amount.
        player.WaitUntil(() => Slot.winChipUI!.winChipContainer.ActiveInScene, 30).Wait(0.4).Shot("stacked-wild-wins");
        player.PlayUntilIdle();
        Assert.Equal([131, 132, 133, 134], Slot.SpinResult.reels[reel].symbolIndexArray);

        // A blue corvath off the reels is not shown, and the reels land on what the server sent.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["whiteCorvathReelIndex"] = 7), times: 1);
        // The time limit is the real check: reels that went on waiting for the missing corvath
        // would still be turning after 6 seconds.
        player.Spin("blue-mystery").WaitUntil(() => Slot.reelArray.All(reel => !reel.isSpinning), 6, "the reels to stop without the blue corvath");
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Leads the bonus from the held reel through stone, coins and wheel to the result. The prize
    /// is already in the reply when the stone is tapped, so the picks affect the show and not the
    /// amount.
    /// </summary>
    [Journey("yssomir-coin-wheel")]
    static void AnyStoneRevealsTheCoinGameWhoseWheelStopsOnTheServersMultiplier(Player player)
    {
        // Bonus stones on reels 1 and 2 hold reel 3 back under the fire; no tease may take the wait away.
        Arrive(player);
        Slot.fakeMysteryRate = 0;
        player.Spin("coin-wheel").WaitUntil(() => !Slot.reelArray[2].isSpinning, 20).Wait(1).Shot("anticipation");
        // Indexes start at zero, so the fourth entry belongs to the reel named 3 above. It alone
        // carries the bonus effect, and the next line checks that its stop is delayed to match.
        Assert.Equal([YssomirGame.REEL_EFFECT_NONE, 0, 0, YssomirGame.REEL_EFFECT_BONUS, 0], Slot.ReelEffects);
        Assert.Equal(YssomirGame.REEL_STOP_DELAY_IN_EFFECT, Slot.ReelStopDelays[3]);
        Assert.True(Slot.effect.reelExpectationEffect.Active && Slot.reelArray[3].isSpinning);

        player.WaitUntilShown("ModeSelect", 60).Wait(0.6).Shot("stones");
        var spin = Slot.SpinResult;
        player.Tap("Stone2").Wait(1.2).Shot("revealed");
        Assert.True(player.Shows("COIN & WHEEL"));

        player.WaitUntilShown("CoinGame", 20).Wait(0.6).Shot("coins");
        // The panel takes in the bonus win before a coin has been picked: a line win of 500 and a
        // bonus of 3,000 must already read 3,500.
        player.WaitUntil(() => player.Panel.labelWin.Text == $"{spin.normalChip + spin.triggerChip:N0}", 3, "the game's win on the panel");
        var (game, wheel) = (player.Find<DoubleCorvathGamePopup>(), player.Find<DoubleCorvathGameWheel>());
        Assert.False(wheel.wheelArrow.Active);
        // Taps once per coin in the reply. The values are ignored because the reply decides what a
        // coin shows, whichever button is pressed.
        foreach (var _ in spin.bonus_selected_coin)
        {
            // Searched again on each round, because a picked coin is marked as set and must be
            // passed over. Going from the end works as well as any other order.
            var next = game.coinBtnArray.Last(coin => !coin.bSetted);
            player.WaitUntil(() => next.button.IsEnabled, 10).Tap(next.button.Node).Wait(0.3);
        }

        // The corvath coin doubles its segments, and a moment later the wheel turns under its pointer.
        player.WaitUntil(() => wheel.disc.Rotation != 0, 10).Wait(1.5).Shot("wheel-spinning");
        Assert.True(wheel.wheelArrow.ActiveInScene);
        // The multiplier stays hidden while the wheel turns; its appearance is then used as the
        // sign that the wheel has stopped.
        Assert.False(wheel.multiplyLabel.Node.Active);
        player.WaitUntil(() => wheel.multiplyLabel.Node.Active, 20).Shot("wheel-stopped");
        Assert.True(wheel.wheelArrow.Active);
        // The wheel has twelve segments of 30 degrees. An angle of 90 gives index 3, and a full
        // turn of 360 gives 12, which the remainder brings back to 0. Rounding absorbs small float
        // errors in the angle.
        Assert.Equal(spin.bonus_result_multi, wheel.resultMultiplyArray[(int)MathF.Round(wheel.targetAngle / 30) % 12]);

        player.WaitUntilShown("YssomirResult", 10).Wait(1).Shot("result");
        Assert.True(player.Shows($"{spin.triggerChip:N0}"));
        player.PlayUntilIdle();

        // A list without its corvath coin runs out: the game ends without the wheel and pays what the server says.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["bonus_selected_coin"] = new JsonArray(COIN_BOOST_ALL)), times: 1);
        player.Spin("coin-wheel").PlayUntil(() => player.Shows("YssomirResult"));
        Assert.True(player.Shows($"{Slot.SpinResult.triggerChip:N0}"));
        player.PlayUntilIdle();
    }

    [Journey("yssomir-free-spins")]
    static void RedFreeSpinsBringTheirCorvathsAndEndInTheirTotal(Player player)
    {
        Arrive(player).Spin("red-free-spins").WaitUntilShown("ModeSelect", 60);
        // Noted once the stones are up, after the triggering spin, so the difference at the end
        // covers the free spins and leaves out the bet and win that led to them.
        var before = player.Control.Player.Chips;
        player.Tap("Stone0").Wait(1.2).Shot("revealed");
        Assert.True(player.Shows("RED CORVATH FREE SPINS"));
        player.WaitUntilShown("ModeIntro", 20).Wait(0.6).Shot("intro");
        player.WaitUntil(() => Slot.isFreeSpin && Slot.SpinResult.isFreeSpin, 60).Wait(1).Shot("free-spin");
        Assert.Equal(SlotPlayState.FREESPIN, player.Panel.GetSlotPlayState());

        // The limit is long because the whole series of free spins plays out within this one wait.
        player.WaitUntilShown("YssomirResult", 900).Wait(1).Shot("result");
        Assert.Equal(0, Slot.SpinResult.freeSpinCount);
        Assert.Equal(player.Control.Player.Chips - before, Slot.TotalWinChipInFreeSpin);
        Assert.True(player.Shows($"{Slot.TotalWinChipInFreeSpin:N0}"));
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    [Journey("yssomir-reenter-mid-free-spins")]
    static void OwedFreeSpinsAreSettledByTheServerAndPlayGoesOnAsNormal(Player player)
    {
        // Both flags are needed so that the kill comes when a free spin has been answered, with
        // more of the series possibly still owed.
        Arrive(player).Spin("blue-free-spins").PlayUntil(() => Slot.isFreeSpin && Slot.SpinResult.isFreeSpin);
        player.Relaunch(kill: true).Enter(Title).Wait(1).Shot("returned");

        Assert.False(Slot.isFreeSpin);
        // The label is turned back into a number by dropping its commas, so the comparison is
        // between amounts and not between texts.
        Assert.Equal(player.Control.Player.Chips, double.Parse(TopPannel.inst!.labelBalance.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture));
        player.Spin("lose").PlayUntilIdle();
        Assert.False(Slot.SpinResult.isFreeSpin);
    }

    /// <summary>
    /// Pages through the pay table, then sends a reply with a column one symbol short and expects
    /// the error popup, the lobby and no second request.
    /// </summary>
    [Journey("yssomir-pay-table-and-bad-replies")]
    static void ThePayPagesShowTheServersPaysAndAReplyItCannotShowLeadsToTheLobby(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 400\n4 - 100\n3 - 25"));
        // The title also names the shot: "COIN & WHEEL" becomes "coin-&-wheel" and then
        // "coin-and-wheel".
        foreach (var page in new[] { "MYSTERY CORVATHS", "THE POT", "COIN & WHEEL", "FREE SPINS", "40 LINES" })
            player.Tap("NextPage").WaitUntilShown(page).Shot(page.ToLowerInvariant().Replace(' ', '-').Replace("&", "and"));
        player.Tap("BACK TO GAME").WaitUntilGone("40 LINES");

        // Counted before the spin, so that one more at the end proves the unusable reply did not
        // make the client ask again.
        var requests = player.Network.RequestsTo(SpinPath).Count;
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["reels"]![2]!["symbolIndexArray"]!.AsArray().RemoveAt(0)), times: 1);
        player.Spin("lose").WaitUntilShown("Connection Lost", 30).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
        Assert.Equal(requests + 1, player.Network.RequestsTo(SpinPath).Count);
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
