/*
 * Drives the Tolvesse slot through named spin outcomes and checks what the screen shows against
 * the server's replies. The probe tells which symbols a reply should leave on the reels, while
 * each journey enters through Arrive, waits on states of the live scene and then compares labels,
 * reels and chips. The journeys about the pot first call FillPotToTheLast, so that their next
 * winning spin lights the last lamp and opens the wheels, followed by the card game. Slot, Board
 * and Pot are looked up again at each use, which lets the same checks go on after a relaunch or a
 * return from the lobby.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Server;
using Talvoro.Titles.Tolvesse;
using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Pilot;

/// <summary>A reply's reels are those of its last spin: the paid spin's, or its last respin's.</summary>
sealed class TolvesseProbe : EngineProbe
{
    public override bool Fits => HGameBase.Instance is TolvesseGame;

    /// <summary>
    /// The list pattern takes the last entry when there is at least one: a paid spin with two
    /// respins gives the second respin's reels. An empty eachSpin gives null, so there is no layout
    /// to compare.
    /// </summary>
    public override int[][]? ExpectedSymbols(string reply) =>
        Json.Parse<TolvesseSpinResult>(reply).eachSpin is [.., var last] ? [.. last.reels.Select(reel => reel.symbolIndexArray.ToArray())] : null;
}

static class TolvesseJourneys
{
    const string Title = "tolvesse";
    const string SpinPath = "/slot/spin/", DoubleUpPath = "/slot/doubleUp";
    const string PotGame = "THE STAR POT";
    /// <summary>
    /// Tolerance on either side of a timed event: one frame early or late passes, two frames do
    /// not.
    /// </summary>
    const double Frame = VirtualClock.FrameSeconds * 1.5;

    /// <summary>The line's win counts up for a second once the clock's multiplier shows, then holds: shot in the hold, it reads whole.</summary>
    const double CountedUp = 1.2;

    /// <summary>
    /// Read from the current instance each time, because a relaunch or a trip to the lobby replaces
    /// the game object; a stored reference would go stale.
    /// </summary>
    static TolvesseGame Slot => (TolvesseGame)HGameBase.Instance!;

    static TolvesseSlot Board => (TolvesseSlot)Slot.SlotBaseDefault;

    static BonusGameReelPopup Pot => Slot.popup.bonusReelPopup;

    /// <summary>
    /// Both halves are needed, since the same popup is already in view while the wheels turn, and a
    /// chosen card closes the choice until the next round. Waiting for this after a pick therefore
    /// waits for the next round.
    /// </summary>
    static bool CardsOpen => Pot.Node.ActiveInScene && !Pot.CardSelected;

    /// <summary>The clock's multiplier shines with the line.</summary>
    static bool MultiplierShown => Board.Effects.GetEffectGroup(HEffectManager.PayLineGroup).effectList
        .Exists(item => item.IsShown && item.Effect?.EffectName == Board.Effects.extraEffectName);

    /// <summary>The cards of the two hints that open on arrival.</summary>
    static Rect[] ArrivalHints => [.. new[] { Board.helpStarWindow!, Slot.lowBetTip!.tipBox! }.Select(hint => AreaOf(hint.Children[0]))];

    /// <summary>The logo and the pot, which those hints leave in view.</summary>
    static Rect[] ArrivalReading => [.. new[] { "Logo", "PotBox" }.Select(name => AreaOf(TopOf(Slot.Node).Child(name)!.Children[0]))];

    /// <summary>
    /// Climbs to the node without a parent, because the logo and the pot box are looked up as
    /// children of the scene's root and not of the slot's own node.
    /// </summary>
    static Node TopOf(Node node) => node.Parent is { } parent ? TopOf(parent) : node;

    /// <summary>Every cell in view on the three reels and the clock.</summary>
    static IEnumerable<Rect> ReelCells => Board.reelArray.Append(Board.extraReelArray)
        .SelectMany(reel => reel.viewingSymbolPosArr.Select(cell => Rect.Around(cell, new Vector2(reel.symbolWidth, reel.symbolHeight))));

    /// <summary>The word of a wheel that stands highest, under its pointer.</summary>
    static string UnderPointer(Label[] words) => words.Where(word => word.Text != "").MaxBy(word => word.Node.WorldPosition.Y)!.Text;

    /// <summary>
    /// Carries the widget's local bounds into world space, so that areas under different parents
    /// can be tested for overlap. The node must hold a Widget.
    /// </summary>
    static Rect AreaOf(Node node) => node.Get<Widget>()!.Bounds.Transformed(node.WorldMatrix);

    /// <summary>
    /// Starts below the low bet limit, where both hints are open, then follows a multiplied win
    /// through to the win box, and at last raises the bet to see the tip replaced by the line about
    /// the full pot.
    /// </summary>
    [Journey("tolvesse-line-win-and-bet-hint")]
    static void ALineWinIsMultipliedByTheClockAndALowBetIsInvitedToRise(Player player)
    {
        Arrive(player).Wait(1).Shot("idle");
        Assert.True(player.Panel.totalBet < LowBetLimit && player.Shows("TONIGHT'S TIP") && player.Shows("THE COMET STAR"));
        var cells = ReelCells.ToList();
        // Guards the overlap check below, which would pass on an empty or short list of cells
        // without having tested the whole board.
        Assert.Equal(Board.reelArray.Append(Board.extraReelArray).Sum(reel => reel.rowCount), cells.Count);
        Assert.DoesNotContain(cells, cell => ArrivalHints.Any(cell.Overlaps));
        Assert.DoesNotContain(ArrivalReading, read => ArrivalHints.Any(read.Overlaps));
        player.Tap("PayTable").Wait(0.5).Shot("pays").Tap("NextPage").Wait(0.3).Shot("features").Tap("NextPage").Wait(0.3).Shot("lines").Tap("BACK TO GAME");

        player.Spin("multiplied");
        Assert.False(player.Shows("TONIGHT'S TIP"));
        player.WaitUntil(() => Board.extraReelArray.isSpinning, 20).Shot("clock-turning");
        player.WaitUntil(() => MultiplierShown, 20).Wait(CountedUp).Shot("line-win");
        var spin = player.LastSpin<TolvesseSpinResult>();
        // With a multiplier of 1 the next check would hold even if the clock were ignored. At 3, a
        // line win of 1,000 must total 3,000.
        Assert.True(spin.winMultiply > 1);
        Assert.Equal(spin.paylineWinChip * spin.winMultiply, spin.totalWinChip);
        player.PlayUntilIdle();
        Assert.Equal(spin.totalWinChip, Slot.infoPanel.currentWinChip);

        player.Tap("MaxBet").Wait(0.5).Shot("high-bet");
        Assert.True(player.Panel.totalBet >= LowBetLimit && !player.Shows("TONIGHT'S TIP") && player.Shows("A FULL POT TURNS THE WHEELS"));
    }

    /// <summary>
    /// The whole chain of respins arrives in one reply as the entries of eachSpin, so the reels
    /// must replay it without asking the server again.
    /// </summary>
    [Journey("tolvesse-star-respins-with-multiplier")]
    static void TheStarHoldsTheThirdReelWhileTheOthersRespinWithinOneReply(Player player)
    {
        Arrive(player).Spin("star-respins-multiplied");
        var spin = player.LastSpin<TolvesseSpinResult>();
        // The first reel turning while the third stands tells a respin from the paid spin.
        player.WaitUntil(() => Board.reelArray[0].isSpinning && !Board.reelArray[2].isSpinning, 30);
        player.Shot("respin");
        // Steps a frame at a time, so that even a short turn of the held reel fails; one check at
        // the end would miss it.
        while (!MultiplierShown)
        {
            Assert.False(Board.reelArray[2].isSpinning);
            player.Frames();
        }

        player.Wait(CountedUp).Shot("respin-win");
        Assert.Single(player.Network.RequestsTo(SpinPath));
        // Index 2 is the third reel: its symbols must be the same in each entry, and the star must
        // lie on the row that pays.
        Assert.All(spin.eachSpin, entry => Assert.Equal(spin.eachSpin[0].reels[2].symbolIndexArray, entry.reels[2].symbolIndexArray));
        Assert.Equal(Star, spin.eachSpin[0].reels[2].symbolIndexArray[LineRow]);
        player.PlayUntilIdle();
        Assert.Equal(spin.totalWinChip, Slot.infoPanel.currentWinChip);
    }

    [Journey("tolvesse-pot-wheels-double-up-collect")]
    static void AFullPotTurnsTheWheelsAndAWonCardDoublesWhatIsCollected(Player player)
    {
        FillPotToTheLast(Arrive(player)).Shot("four-lamps");
        Assert.Equal(PotLamps - 1, Slot.PotCount);
        // The wheels wait 3 s on the stage before they turn, and stop together about 5 s later.
        player.Spin("pot-game").WaitUntilShown(PotGame, 40).Wait(3.2);
        // At 3.2 s the wheels have been turning for about 0.2 s, so both must be in motion.
        Assert.True(Pot.bigRoulette.rouletteState != HRouletteBase.RouletteState.Stop && Pot.smallRoulette.rouletteState != HRouletteBase.RouletteState.Stop);
        player.Wait(1.2).Shot("wheels-turning");
        player.WaitUntil(() => Pot.smallRoulette.rouletteState == HRouletteBase.RouletteState.Stop, 20).Wait(0.1).Shot("wheels");
        var spin = player.LastSpin<TolvesseSpinResult>();
        Assert.Equal(spin.potChipResult * spin.potMultiResult, spin.potGameWinChip);
        // Only the small wheel was waited for, so finding the big one stopped too shows that they
        // end together.
        Assert.Equal(HRouletteBase.RouletteState.Stop, Pot.bigRoulette.rouletteState);
        // The multiplier's label holds the bare number while the wheel's word carries an "x", so a
        // label of "3" has to match the word "x3".
        Assert.Equal((Pot.resultChipLabel.Text, $"x{Pot.resultMultiLabel.Text}"), (UnderPointer(Pot.bigRoulette.texts), UnderPointer(Pot.smallRoulette.texts)));
        Assert.Equal(NumberConverter.GetDoubleToStr(spin.potChipResult), Pot.resultChipLabel.Text);
        // The product is held back while the wheels show their two results, and appears only with
        // the cards. A chip result of 2,000 and a multiplier of 3 would bring up 6,000 there.
        Assert.False(player.Shows($"{spin.potGameWinChip:#,##0}"));
        player.WaitUntil(() => CardsOpen, 30).Wait(0.5).Shot("cards");
        Assert.True(player.Shows($"{spin.potGameWinChip:#,##0}"));
        Assert.Equal($"{spin.potGameWinChip:#,##0}", Pot.potentialWin.Text);

        // Set before the tap, because the tap sends the request whose outcome this decides.
        player.Control.Force(Outcome.Of<DoubleUpResult>(pick => pick.isSuccess), SideGame.DoubleUp);
        player.Tap("RED").WaitUntil(() => CardsOpen, 30).Shot("card-won");
        Assert.Equal(spin.potGameWinChip * 2, Pot.PotentialChip);
        Assert.Equal("slot_card_mark_red", Pot.cardGame.history[0].SpriteName);

        player.Tap("COLLECT").WaitUntilShown("pot_win_title", 20).Wait(1.5).Shot("collect");
        // Two wins stand side by side here: the pot's doubled win in the popup, and the spin's own line win, which the win box
        // below still holds from before the pot opened.
        Assert.Equal($"{spin.potGameWinChip * 2:N0}", Slot.popup.winPopup.totalWinChipLabel!.Text);
        Assert.Equal(spin.paylineWinChip * spin.winMultiply, Slot.infoPanel.currentWinChip);
        player.Tap("COLLECT").PlayUntilIdle();
        Assert.Equal(0, Slot.PotCount);
    }

    /// <summary>
    /// Covers a pick whose first request never arrives: the client must send it again, accept the
    /// loss and close the popup with no win to collect.
    /// </summary>
    [Journey("tolvesse-double-up-lost-after-retry")]
    static void APickThatIsSentAgainAndLostEndsThePotGameWithNothingToCollect(Player player)
    {
        FillPotToTheLast(Arrive(player)).Spin("pot-game").WaitUntil(() => CardsOpen, 60);
        // The balance already holds the pot's win when the cards open, so a lost pick has to take
        // it back: 1,050,000 chips with a pot of 50,000 end at 1,000,000.
        var chips = player.Control.Player.Chips;
        var pot = (long)player.LastSpin<TolvesseSpinResult>().potGameWinChip;

        player.Network.Spoil(DoubleUpPath, Fault.LostRequest, times: 1);
        player.Control.Force(Outcome.Of<DoubleUpResult>(pick => !pick.isSuccess), SideGame.DoubleUp);
        player.Tap("BLACK").WaitUntil(() => player.Network.RequestsTo(DoubleUpPath).Count == 2, 30).WaitUntil(() => Pot.PotentialChip == 0, 30);

        // From the reply: the other colour's face at 2 s, the lost state at 3 s, and the popup gone at 5 s.
        var replied = player.Clock.Seconds;
        // Each call moves the clock on, so the events have to be asked for in the order they
        // happen. The one-second wait for the shot fits between the lost state at 3 s and the
        // close at 5 s.
        double SecondsUntil(Func<bool> condition) => player.WaitUntil(condition, 30).Clock.Seconds - replied;
        Assert.InRange(SecondsUntil(() => Pot.cardGame.face.SpriteName == Pot.cardGame.redFace), 2 - Frame, 2 + Frame);
        Assert.InRange(SecondsUntil(() => Pot.animator.IsIn("lose")), 3 - Frame, 3 + Frame);
        player.Wait(1).Shot("card-lost");
        Assert.True(player.Shows("LOST"));
        Assert.InRange(SecondsUntil(() => !Pot.Node.ActiveInScene), 5 - Frame, 5 + Frame);
        Assert.False(player.Shows("pot_win_title"));
        player.PlayUntilIdle();
        Assert.Equal(chips - pot, player.Control.Player.Chips);
    }

    [Journey("tolvesse-restart-mid-double-up-keeps-win")]
    static void ARelaunchInTheDoubleUpKeepsTheWinAsItStoodAndOnlyTheLampsComeBack(Player player)
    {
        FillPotToTheLast(Arrive(player)).Spin("pot-game").WaitUntil(() => CardsOpen, 60);
        player.Control.Force(Outcome.Of<DoubleUpResult>(pick => pick.isSuccess), SideGame.DoubleUp);
        player.Tap("RED").WaitUntil(() => CardsOpen, 30);
        // Read after the won pick, so this balance includes the doubled win that must survive the
        // relaunch.
        var chips = player.Control.Player.Chips;

        player.Relaunch(kill: true).Enter(Title).Wait(1).Shot("restored");
        Assert.Equal(chips, player.Control.Player.Chips);
        Assert.Equal(chips, TopPannel.inst!.currentBalance);
        Assert.False(Pot.Node.ActiveInScene);
        Assert.Equal(0, Slot.PotCount);
        // One more winning star takes the pot from no lamps to one, which shows that it fills
        // again normally after the relaunch.
        player.Spin("star-win").PlayUntilIdle();
        Assert.Equal(1, Slot.PotCount);
    }

    /// <summary>
    /// Plays a full pot twice: first with a paid spin that loses before its respins win, and then
    /// with a reply edited to hold no win at all.
    /// </summary>
    [Journey("tolvesse-losing-spin-fills-pot")]
    static void APaidSpinThatLosesRespinsIntoTheWinThatFillsThePotAndALosingLastSpinStillPlaysIt(Player player)
    {
        FillPotToTheLast(Arrive(player)).Spin("pot-after-respins").WaitUntilShown(PotGame, 60).Wait(1).Shot("pot-after-respins");
        var spin = player.LastSpin<TolvesseSpinResult>();
        Assert.Empty(spin.eachSpin[0].paylines);
        Assert.True(spin.eachSpin.Count > 1 && spin.nowPotGame);
        player.WaitUntil(() => CardsOpen, 30).Tap("COLLECT").WaitUntilShown("pot_win_title", 20).Wait(1.5).Shot("collected-at-once");
        Assert.Equal($"{spin.potGameWinChip:N0}", Slot.popup.winPopup.totalWinChipLabel!.Text);
        player.Tap("COLLECT").PlayUntilIdle();

        // Our server fills the pot only with a win, but a full pot whose reply shows no win at all turns the wheels all the same.
        FillPotToTheLast(player).Network.Spoil(SpinPath, Fault.Edited(WinNothing), 1);
        player.Spin("pot-game").WaitUntilShown(PotGame, 60).Wait(1).Shot("pot-after-a-loss");
        Assert.True(Board.extraDim.Active);
        player.WaitUntil(() => CardsOpen, 30).Tap("COLLECT").WaitUntilShown("pot_win_title", 20).Tap("COLLECT").PlayUntilIdle();
        Assert.Equal(0, Slot.PotCount);
    }

    /// <summary>
    /// Clears the paylines and totals together so that the reply agrees with itself, and leaves the
    /// pot's fields alone so that the wheels still have a result to show. The multiplier becomes 1,
    /// the value that changes nothing.
    /// </summary>
    static void WinNothing(JsonNode reply)
    {
        // Each entry gets its own empty array, because a JsonNode can have only one parent.
        foreach (var entry in reply["eachSpin"]!.AsArray())
            (entry!["paylines"], entry["hasExtraReelSpin"]) = (new JsonArray(), false);
        (reply["paylineWinChip"], reply["winMultiply"], reply["totalWinChip"]) = (0, 1, 0);
    }

    [Journey("tolvesse-unplayable-reply-leads-back")]
    static void AReplyWithoutAWholeSpinIsRefusedAtOnceAndLeadsToTheLobby(Player player)
    {
        Arrive(player).ExpectError("three full reels").Network.Spoil(SpinPath, Fault.Edited(reply => reply["eachSpin"] = new JsonArray()), 1);
        player.Spin("win").WaitUntilShown("Connection Lost", 30).Wait(1).Shot("connection-lost").Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);

        // This time the entry is there but its third reel is missing. The first fault was set for
        // one reply, so the two cases do not mix.
        player.Enter(Title).Network.Spoil(SpinPath, Fault.Edited(reply => reply["eachSpin"]![0]!["reels"]!.AsArray().RemoveAt(2)), 1);
        player.Spin("win").WaitUntilShown("Connection Lost", 30).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
    }

    /// <summary>
    /// Plays winning stars until one lamp is missing, and plays none if the pot is already there.
    /// It waits for rest after each spin, so PotCount is up to date when the loop reads it.
    /// </summary>
    static Player FillPotToTheLast(Player player)
    {
        while (Slot.PotCount < PotLamps - 1)
            player.Spin("star-win").PlayUntilIdle();
        return player.Wait(0.5);
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
