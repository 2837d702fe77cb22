/*
 * Plays the Lomarest slot through a scripted player and checks the running game against the server
 * reply behind each spin. A journey enters through Arrive, names the outcomes it wants in Spin,
 * waits for a state of the slot, takes a shot and then asserts. The waits and asserts read Slot
 * and Reels, which look up the current game at each use and so need the slot to be entered first.
 * LomarestProbe states which symbols a reply should leave on the reels. The journey on unusual
 * replies edits them before the game reads them, with HoldEveryCell and Respins as its tools.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Lomarest;
using static com.talvoro.protocal.slot.LomarestTables;

namespace Talvoro.Pilot;

/// <summary>A spin's reels rest on the last respin of its reply.</summary>
sealed class LomarestProbe : SlotProbe
{
    /// <summary>
    /// The type test is false for null, so the probe does not fit while no slot is open.
    /// </summary>
    public override bool Fits => SlotBase.Instance is LomarestGame;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<FeskinSpinResult>(reply);
        // With three respins this takes reSpinInfo[2]. An empty list must fall back to the spin's
        // own reels, because [^1] would throw on it.
        var last = spin.reSpinInfo.Count > 0 ? spin.reSpinInfo[^1].reels : spin.reels;
        return [.. last.Select(reel => reel.symbolIndexArray.ToArray())];
    }
}

static class LomarestJourneys
{
    const string Title = "lomarest";
    const string SpinPath = "/slot/spin/";

    static LomarestGame Slot => (LomarestGame)SlotBase.Instance!;

    /// <summary>
    /// Built anew at each use, so a polled condition sees the present reels. The checks treat a
    /// reel as one cell and read only symbolIndexArray[0], so counting reels counts cells.
    /// </summary>
    static FeskinReel[] Reels => [.. Slot.reelArray.Cast<FeskinReel>()];

    [Journey("lomarest-lines-and-four-feskins")]
    static void LinesLightTheirCellsAndFourFeskinsPayTheirFixedAmount(Player player)
    {
        Arrive(player).Shot("idle");
        // The bet is taken off before the spin, so that only the wins remain to be added: 1,000
        // chips at a bet of 50 with wins of 20 and 100 must end at 1,070.
        var before = player.Control.Player.Chips - Slot.infoPanel.totalBet;

        // An active shadow dims a cell outside the win on show. Waiting for the first one proves
        // that the lines have begun, since without shadows every reel would count as lit.
        player.Spin("four-feskins").WaitUntil(() => Reels.Any(reel => reel.sprShadow.Active), 30).Wait(0.5).Shot("lines");
        var spin = player.LastSpin<FeskinSpinResult>();
        player.WaitUntil(() => Reels.Count(reel => !reel.sprShadow.Active) == FeskinsToPay, 30).Wait(0.5).Shot("four-feskins");
        // The filter drops positions, so each lit reel finds its cell in the reply through its own
        // reelIndex.
        Assert.All(Reels.Where(reel => !reel.sprShadow.Active), reel => Assert.True(IsFeskin(spin.reels[reel.reelIndex].symbolIndexArray[0])));

        player.PlayUntilIdle();
        Assert.Equal(before + spin.paylineWinChip + spin.feskinWinChip, player.Control.Player.Chips);
        Assert.False(player.Shows("FeskinJackpotPopup"));
    }

    [Journey("lomarest-respin-chain-jackpot")]
    static void ARespinChainHoldsTheFeskinsAndEndsInTheJackpotPopup(Player player)
    {
        Arrive(player).Spin("respin-chain-jackpot").WaitUntilShown("RespinPopup", 60).Wait(1).Shot("respin-popup");
        var spin = player.LastSpin<FeskinSpinResult>();

        player.WaitUntil(() => Reels.Any(reel => reel.isLock), 10).Wait(0.8).Shot("respinning");
        // Copied into a list at once: the locks may change as the chain goes on, and a lazy query
        // would read them later.
        var held = Reels.Where(reel => reel.isLock).Select(reel => reel.reelIndex).ToList();
        // The comparison is by order as well as content, against the first screen in spin.reels
        // and not against a respin.
        Assert.Equal(spin.reels.Where(reel => IsFeskin(reel.symbolIndexArray[0])).Select(reel => reel.index), held);
        Assert.All(held, reel => Assert.False(Slot.reelArray[reel].isSpinning));

        player.WaitUntilShown("FeskinJackpotPopup", 120).Wait(1.2).Shot("jackpot");
        // The count is capped before the lookup, so any count above MaxJackpotCount expects the
        // same animation state as the maximum.
        Assert.Equal(FeskinJackpotPopup.StateOf(Math.Min(spin.feskinCount, MaxJackpotCount)), player.Find<FeskinJackpotPopup>().anim.CurrentState);
        player.Tap("COLLECT").Tap("COLLECT").PlayUntilIdle();
        Assert.False(player.Shows("FeskinJackpotPopup"));
    }

    [Journey("lomarest-respin-with-scatters-to-wheel")]
    static void ThreeScattersStayThroughTheRespinAndThenTurnTheWheel(Player player)
    {
        Arrive(player).Spin("respin-to-wheel").WaitUntil(() => Reels.Any(reel => reel.isLock), 60).Wait(0.5).Shot("held");
        Assert.All(ScatterReels, reel => Assert.True(Reels[reel].isLock));

        player.WaitUntilShown("FreeSpinIntro", 120).Wait(1).Shot("intro");
        player.WaitUntil(() => Slot.wheel.isRolling, 60).Wait(1).Shot("wheel-turning");
        player.WaitUntil(() => Slot.wheelResultEff.isShow, 60).Wait(1).Shot("wheel-result");
        Assert.True(Slot.freespinBoard.Node.Active);
        // The sprite's rotation may include whole turns, so both angles are clamped to one range
        // first. The last argument compares them to one decimal place.
        Assert.Equal(WheelAngle(player.LastSpin<FeskinSpinResult>().freeSpinMode), WheelRoll.ClampAngle(Slot.wheel.rollSprite!.Rotation), 1);

        player.WaitUntilShown("FreeSpinResult", 300).Wait(2.2).Shot("result");
        Assert.Equal($"{Slot.freespinBoard.bonusPot:N0}", Slot.popup.freeSpinResultLabel.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    [Journey("lomarest-wheel-multiplier-extra-restart")]
    static void ARelaunchInsideFreeSpinsKeepsTheWheelsResultAndThePot(Player player)
    {
        Arrive(player).Spin("wheel-8", "win", "extra-spins").WaitUntil(() => Slot.wheelResultEff.isShow, 120);
        // The pot has to hold something before the kill, or a pot lost in the relaunch would look
        // the same as one that was kept.
        player.WaitUntil(() => Slot.freespinBoard.bonusPot > 0, 120).Wait(0.1);
        var (pot, bet) = (Slot.freespinBoard.bonusPot, Slot.infoPanel.totalBet);

        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.wheelResultEff.isShow, 10).OnFeatureBackdrop().Wait(1).Shot("resumed");
        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.Equal(LomarestGame.WheelSpinMode.WIN_X_3, Slot.wheelResultEff.mode);
        Assert.Equal(WheelAngle(8), WheelRoll.ClampAngle(Slot.wheel.rollSprite!.Rotation), 1);
        // At least the old pot, not exactly it: the resumed free spins may already have added a
        // win.
        Assert.True(Slot.freespinBoard.bonusPot >= pot);

        player.WaitUntilShown("ExtraSpinPopup", 300).Wait(1).Shot("extra-spins");
        player.WaitUntilShown("FreeSpinResult", 300).Wait(2.5).Shot("result");
        Assert.Equal($"{Slot.freespinBoard.bonusPot:N0}", Slot.popup.freeSpinResultLabel.Text);
        player.PlayUntilIdle();
    }

    [Journey("lomarest-wheel-feskin-pay")]
    static void AddedFeskinsJoinEveryFreeSpinAndCheerAtTheirPay(Player player)
    {
        Arrive(player).Spin("wheel-6", "feskin-pay").WaitUntil(() => Slot.wheelResultEff.feskinAnim is not null, 120).Wait(1).Shot("three-feskins");
        Assert.Equal(LomarestGame.WheelSpinMode.ADD_FESKIN_3, Slot.wheelResultEff.mode);

        // The animation can be gone between two polls, hence the null-conditional read. The
        // journey ends by checking that it is null.
        player.WaitUntil(() => Slot.wheelResultEff.feskinAnim?.CurrentState == "pay_feskin", 300).Wait(0.3).Shot("feskin-pay");
        player.PlayUntilIdle();
        Assert.Null(Slot.wheelResultEff.feskinAnim);
    }

    [Journey("lomarest-jackpot-shared-once")]
    static void AJackpotIsSharedOnceThoughItsCloseIsPressedAgainWhileItFades(Player player)
    {
        player.Tap("CONNECT").Tap(PracticeIdentity.Roster[1].Name).WaitForScene(SceneControll.SCENE_LOBBY);
        Arrive(player).Spin("jackpot-6").WaitUntilShown("FeskinJackpotPopup", 120).Wait(2).Shot("shared");
        var popup = player.Find<FeskinJackpotPopup>();
        // The tap flips the toggle, so it is made only when sharing is off.
        if (!popup.shareToggle.Value)
            player.Tap("ShareToggle");

        player.Tap("COLLECT");
        // Called directly, straight after the tap, so that the second close arrives while the
        // first is still under way. Assert.Single below then fails if two feed posts were sent.
        popup.OnClickHide();
        player.Tap("POST").PlayUntilIdle();

        var story = JsonNode.Parse(Assert.Single(player.Network.RequestsTo(NetworkApis.createFeed)).Body)!;
        Assert.Equal(ShareType.JACKPOT_FESKIN_6, (int)story["share_type"]!);
    }

    [Journey("lomarest-pay-table")]
    static void ThePayPagesShowTheServersPaysAndTheFortyLines(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("250"));

        player.Tap("NextPage").Shot("feskins").Tap("NextPage").Shot("free-spins").Tap("NextPage").WaitUntilShown("40 LINES").Shot("lines");
        // The page after the lines is the first one again, so this tap also checks that the pages
        // go round.
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    [Journey("lomarest-replies-the-server-would-not-send")]
    static void RepliesBeyondTheRulesEndTheirFeatureInsteadOfHanging(Player player)
    {
        Arrive(player);

        // With every cell held no reel turns, so no reel reports a stop: the respin shows at once.
        player.Network.Spoil(SpinPath, Fault.Edited(HoldEveryCell), times: 1);
        // The edit was armed before this spin and for one reply only, so later spins get their
        // replies unchanged.
        player.Spin("respins").WaitUntilShown("RespinPopup", 60).WaitUntil(() => Reels.All(reel => reel.isLock), 10);
        Assert.DoesNotContain(Slot.reelArray, reel => reel.isSpinning);
        player.PlayUntilIdle();
        Assert.Equal(SlotSpinState.READY, Slot.slotSpinState);

        // A chain that the reply cuts short ends at its last respin.
        (string Outcome, Action<JsonNode> Spoil)[] shortChains =
        [
            ("respin-chain-jackpot", reply => Respins(reply).RemoveAt(Respins(reply).Count - 1)),
            ("respins", reply => Respins(reply).Clear()),
        ];
        foreach (var (outcome, spoil) in shortChains)
        {
            player.Network.Spoil(SpinPath, Fault.Edited(spoil), times: 1);
            player.Spin(outcome).PlayUntilIdle();
            Assert.DoesNotContain(Reels, reel => reel.isLock);
        }

        // A wheel result that the wheel does not carry turns nothing, and the free spins go on without it.
        var rest = Slot.wheel.rollSprite!.Rotation;
        foreach (var mode in new[] { 0, 9 })
        {
            // Counted before the trigger. From 10 requests, the trigger makes 11, and only a free
            // spin sent after it takes the count past sent + 1.
            var sent = player.Network.RequestsTo(SpinPath).Count;
            player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["freeSpinMode"] = mode), times: 1);
            player.Spin("free-spins").WaitUntil(() => Slot.isFreeSpin, 60).PlayUntilIdle();
            Assert.True(player.Network.RequestsTo(SpinPath).Count > sent + 1);
            Assert.Equal((rest, LomarestGame.WheelSpinMode.NONE), (Slot.wheel.rollSprite.Rotation, Slot.wheelResultEff.mode));
            Assert.False(Slot.isFreeSpin);
        }

        // A plain respin with an unedited reply shows that the slot still plays after all the
        // edited ones.
        player.Spin("respins").PlayUntilIdle();
    }

    /// <summary>Turns every cell of the screen into a feskin, and so of every respin, which keeps its held cells.</summary>
    static void HoldEveryCell(JsonNode reply)
    {
        var reels = reply["reels"]!.AsArray();
        foreach (var cell in reels.Select(reel => reel!["symbolIndexArray"]!.AsArray()))
        {
            // Only other symbols are overwritten, so a feskin already in the reply keeps its own
            // index.
            if (!IsFeskin((int)cell[0]!))
                cell[0] = SYMBOL_FESKIN;
        }

        // Runs after the cells are changed, so that the copies carry the changes. Each respin
        // needs its own clone, because a JsonNode can have only one parent and a second assignment
        // would throw.
        foreach (var respin in Respins(reply))
            respin!["reels"] = reels.DeepClone();
    }

    /// <summary>
    /// Returns the live array inside the reply, so removing from it edits the reply itself. A reply
    /// without reSpinInfo throws here.
    /// </summary>
    static JsonArray Respins(JsonNode reply) => reply["reSpinInfo"]!.AsArray();

    /// <summary>
    /// Single throws unless exactly one table entry has the mode, so this serves only modes that
    /// the wheel carries.
    /// </summary>
    static float WheelAngle(int mode) => WheelRoll.ClampAngle(WheelResults.Single(result => result.Mode == mode).Angle);

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
