/*
 * Plays the brunnelis slot through a simulated player and checks the server's replies against what
 * the scene shows. The journeys arrive as a veteran, name the outcomes of coming spins, wait for a
 * state or a text, take shots and compare. Board, Pot and DiceBoard search the scene at each use,
 * so they also work after a relaunch. The dice journeys begin with FillPot, which spins until a
 * reply reports a full pot; one of them then calls Throw until COLLECT shows. Waits run on the
 * player's clock, and the pot's expiry is reached by skipping wall time.
 */
using System.Globalization;
using com.talvoro.protocal;
using Talvoro.Client;
using Talvoro.Server;
using Talvoro.Titles.Brunnelis;
using static com.talvoro.protocal.slot.BrunnelisTables;
using static com.talvoro.protocal.slot.OkkamorSpinResult;
using static Talvoro.Client.HReelBase;

namespace Talvoro.Pilot;

static class BrunnelisJourneys
{
    const string Title = "brunnelis";
    /// <summary>
    /// One and a half frames of slack for durations measured by polling, since a change is noticed
    /// only at a frame and a length can read about a frame off.
    /// </summary>
    const double Frame = VirtualClock.FrameSeconds * 1.5;

    static OkkamorSlot Board => Scenes.Find<OkkamorSlot>(includeInactive: true)!;

    static OkkamorPot Pot => Scenes.Find<OkkamorPot>(includeInactive: true)!;

    /// <summary>
    /// Inactive nodes must be included: the restart journey polls Node.Active on this board, which
    /// needs the lookup to succeed while the board is still hidden.
    /// </summary>
    static OkkamorPotGame DiceBoard => Scenes.Find<OkkamorPotGame>(includeInactive: true)!;

    [Journey("brunnelis-enter-without-restart")]
    static void AFirstEntrySpinsAndShowsItsPayPages(Player player)
    {
        Arrive(player).Wait(0.5).Shot("idle");
        Assert.Equal(SlotSpinState.READY, Board.GameBase.slotSpinState);
        Assert.True(AudioManager.IsPlaying(nameof(OkkamorSoundType.BGM_NORMAL_SPIN)));
        player.Spin("super-win").WaitUntilShown("slot_win_band", 30).Wait(1.1).Shot("win").PlayUntilIdle();
        player.Tap("PayTable").Wait(0.5).Shot("pays");
        // The expected text is built from the pay table itself, so a changed pay needs no change
        // here. The last entry of the first row is looked for behind "5 - ", and only the start of
        // the text has to match.
        Assert.Contains(player.Texts, text => text.StartsWith($"5 - {LinePays[0].Pays[^1]:N0}"));
        player.Tap("NextPage").Shot("features").Tap("NextPage").Shot("lines").Tap("BACK TO GAME");

        // A second press as the first reel lands: the second keeps the wait it began, and the others stop with it, in its frame.
        player.Spin("lose").WaitUntil(() => Board.reelArray[0].reelSpinState != ReelSpinState.SPINNING, 10).Tap(player.Panel.btnSpin);
        player.WaitUntil(() => Board.reelArray[1].reelSpinState != ReelSpinState.SPINNING, 5);
        // No wait may come between the line above and this one, or reels that stopped some frames
        // later would pass too.
        Assert.All(Board.reelArray, reel => Assert.NotEqual(ReelSpinState.SPINNING, reel.reelSpinState));
    }

    [Journey("brunnelis-pot-fills-and-expires")]
    static void PotionsFillTheClamAndItsTideClockEmptiesIt(Player player)
    {
        Arrive(player).Spin("potions").WaitUntilShown("potion", 30).Wait(0.2).Shot("potions").PlayUntilIdle();
        var spin = player.LastSpin<OkkamorSpinResult>();
        Assert.Equal(spin.potCount, Pot.fillCount);
        Assert.True(spin.potTime > 0);
        player.Shot("clam");

        // Another player's news slides in at the lower left, beside the clam and clear of its tide clock.
        player.Control.Broadcast(new() { messageType = MessageType.TYPE_BIGWIN_BROADCASTING, userNumber = "9", userName = "Runner", winChip = 7_965_000 });
        player.WaitUntil(() => player.CanTap("LIKE"), 30).Wait(0.5).Shot("news");
        var card = Area(player.Find<BroadcastLike>().Node.Find<Sprite>()!.Node);
        // Single makes the journey fail as well if the pot has no tide_clock sprite or more than
        // one.
        Assert.False(card.Overlaps(Area(Pot.Node.FindAll<Sprite>().Single(sprite => sprite.SpriteName == "tide_clock").Node)));

        // The first skip stops half a minute short of PotMinutes, inside the warning. The later
        // skip of one minute lands half a minute past the end. The short waits after each let the
        // pot notice the new time.
        player.Clock.SkipWallTime(TimeSpan.FromMinutes(PotMinutes - 0.5));
        player.Wait(1.5).Shot("warning");
        Assert.True(Pot.isWarningTime);
        player.Clock.SkipWallTime(TimeSpan.FromMinutes(1));
        player.Wait(1.5);
        Assert.Equal(0, Pot.fillCount);
        // The empty pot on the scene is not enough: the reply to one more spin must also count 0,
        // so the server has let the potions go too.
        Assert.Equal(0, player.Spin("dry").PlayUntilIdle().LastSpin<OkkamorSpinResult>().potCount);
    }

    /// <summary>
    /// Bounds are moved into world space, so that widgets under different parents can be compared
    /// for overlap.
    /// </summary>
    static Rect Area(Node node) => node.Get<Widget>()!.Bounds.Transformed(node.WorldMatrix);

    [Journey("brunnelis-dice-board-double-finish")]
    static void AThrowOfTheDoublingFaceDoublesTheTotalAndTheGoalPaysIt(Player player)
    {
        Arrive(player);
        FillPot(player);
        player.WaitUntil(() => Pot.isPotFull, 20).Shot("clam-full");
        // Read before the board pays, so that at the end the balance may have grown by the
        // collected total and nothing else.
        var before = player.Control.Player.Chips;
        // Without this the board can throw by itself, as the restart journey lets it do, and the
        // forced throws below would not be matched to the taps.
        DiceBoard.useAutoPlay = false;
        player.WaitUntilShown("PLAY", 40).Wait(0.6).Shot("intro").Tap("PLAY");
        player.WaitUntil(() => DiceBoard.Ready, 20).Wait(0.3).Shot("board");
        Assert.Equal(TileCount, DiceBoard.board.amounts.Length);
        Assert.True(DiceBoard.board.amounts[^1].Node.Active);

        // A throw past the first shell: the crab stops there for its effect, and the total glows while it counts the stone up.
        player.Control.Force(Outcome.Of<PotGameResult>(move => move is { potResult: >= 3, isFinish: false }), SideGame.PotGame);
        var crab = DiceBoard.playerAnimation;
        player.Tap("ThrowDie").WaitUntil(() => crab.IsIn(DiceBoard.playerEffect), 20).Shot("shell");
        // The stop is timed from the first frame seen in the effect to the first frame seen out of
        // it. Both ends are found by polling, hence one Frame of tolerance either way.
        var reached = player.Clock.Seconds;
        player.WaitUntil(() => !crab.IsIn(DiceBoard.playerEffect), 5);
        Assert.InRange(player.Clock.Seconds - reached, DiceBoard.playerEffectLength - Frame, DiceBoard.playerEffectLength + Frame);
        player.WaitUntil(() => DiceBoard.addWinChipEffect.Active, 20).Wait(DiceBoard.addWinChipEffectDelay).Shot("adding");
        Assert.True(DiceBoard.addWinChipEffect.Active);
        player.WaitUntil(() => DiceBoard.Ready, 20);
        Assert.False(DiceBoard.addWinChipEffect.Active);
        Assert.True(crab.IsIn(DiceBoard.playerIdle));
        // Read only once the board is ready again, when the count up has ended; a total read
        // earlier could be a value on its way. It is the base for the doubling check: 12,000 here
        // must become 24,000.
        var won = Shown(DiceBoard.totalWinChip);
        Assert.True(won > 0);
        player.Control.Force(Outcome.Of<PotGameResult>(move => move.potResult == DoublingFace), SideGame.PotGame);
        player.Tap("ThrowDie").WaitUntil(() => DiceBoard.doubleWin.Active, 20).Shot("double");
        player.WaitUntil(() => DiceBoard.Ready, 20);
        Assert.Equal($"{won * 2:#,##0}", DiceBoard.totalWinChip.Text);

        // Unforced throws from here to the goal. The loop ends because Throw also returns when
        // COLLECT appears, and the total is read afterwards, from the finished board.
        while (!player.Shows("COLLECT"))
            Throw(player);
        var total = Shown(DiceBoard.totalWinChip);
        player.Wait(1.5).Shot("result");
        player.Tap("COLLECT").PlayUntilIdle();
        Assert.Equal(0, Pot.fillCount);
        Assert.Equal(before + total, player.Control.Player.Chips);
    }

    [Journey("brunnelis-dice-board-restart-retry")]
    static void ARelaunchPutsTheCrabBackOnItsStone(Player player)
    {
        Arrive(player);
        FillPot(player);
        player.WaitUntilShown("PLAY", 40).Tap("PLAY").WaitUntil(() => DiceBoard.Ready, 20);
        DiceBoard.useAutoPlay = false;
        player.Tap("ThrowDie").WaitUntil(() => DiceBoard.Ready, 20);
        // The crab's place is kept from before the kill, and must be the same on the board that
        // the relaunch opens.
        var point = DiceBoard.CrabPoint;
        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => DiceBoard.Node.Active, 20).Wait(0.5).Shot("restored");
        Assert.Equal(point, DiceBoard.CrabPoint);
        // Nothing is tapped before COLLECT: useAutoPlay was turned off only before the relaunch,
        // so the restored board plays itself to the goal, within a generous limit.
        player.WaitUntilShown("COLLECT", 240).Tap("COLLECT").PlayUntilIdle();
    }

    [Journey("brunnelis-symbol-choice-free-spins")]
    static void AChosenCreatureFillsTheReelsAndTheSeriesSumsUp(Player player)
    {
        Arrive(player).Spin("free-spins").WaitUntilShown("CHOOSE YOUR CREATURE", 30).Wait(0.6).Shot("choice");
        player.Tap("Choose_turtle").WaitUntilShown("START", 30).Wait(0.4).Shot("intro");
        // The reels can show the same sprite, so the turtle counts only if it is active and stands
        // somewhere below an HSlotPopup.
        Assert.Contains(Scenes.FindAll<Sprite>(), picture => picture.SpriteName == "symbol_turtle" && picture.Node.ActiveInScene && picture.Node.FindAbove<HSlotPopup>() is not null);
        player.Tap("START").Wait(1.2).Shot("free");
        Assert.True(Board.GameBase.IsFreeSpin);
        player.WaitUntilShown("FREE SPINS WIN", 240).Wait(1.5).Shot("result");
        Assert.Equal(player.LastSpin<OkkamorSpinResult>().freespinWinChip, player.Panel.currentWinChip);
        player.Tap("COLLECT").PlayUntilIdle();
        Assert.False(Board.GameBase.IsFreeSpin);
    }

    [Journey("brunnelis-restart-at-choice-and-mid-free")]
    static void ARelaunchAtTheChoiceAndInTheSeriesSpinsOneAtATime(Player player)
    {
        Arrive(player).Spin("free-spins").WaitUntilShown("CHOOSE YOUR CREATURE", 30);
        player.Relaunch(kill: true).Enter(Title).WaitUntilShown("CHOOSE YOUR CREATURE", 30).Wait(0.6).Shot("choice-again");
        player.Tap("Choose_shark").WaitUntilShown("START", 30).Tap("START");
        // Counted from the START tap, so that two more spins place the kill inside the free-spin
        // series.
        var spins = player.Spins;
        player.WaitUntil(() => player.Spins >= spins + 2, 60).Relaunch(kill: true).Enter(Title);
        var restored = player.Spins;
        player.Frames(30).OnFeatureBackdrop();
        // At most one spin may go out in the first thirty frames: if the count was 7 on entry, 8
        // passes and 9 fails.
        Assert.True(player.Spins <= restored + 1);
        Assert.True(Board.GameBase.IsFreeSpin);
        player.WaitUntilShown("FREE SPINS WIN", 240).Tap("COLLECT").PlayUntilIdle();
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);

    /// <summary>Taps the board once it waits, and returns the total shown after the move: on the board ready again, or at the end.</summary>
    static double Throw(Player player)
    {
        // The second wait relies on the tap making Ready false at once; if it stayed true, the
        // total would be read before the move.
        player.WaitUntil(() => DiceBoard.Ready, 20).Tap("ThrowDie").WaitUntil(() => DiceBoard.Ready || player.Shows("COLLECT"), 30);
        return Shown(DiceBoard.totalWinChip);
    }

    /// <summary>
    /// Reads a label back as a number, "12,500" as 12500. Only digits and thousands separators are
    /// accepted, so an empty label or one with a sign or a space throws.
    /// </summary>
    static double Shown(Label amount) => double.Parse(amount.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>Spins with many wilds until the clam is full and its board opens.</summary>
    static void FillPot(Player player)
    {
        for (var tries = 0; tries < 40; tries++)
        {
            // Whatever the last spin began is played out first. The count is taken before the new
            // spin, so the wait below can tell its reply from the previous one, which LastSpin
            // would otherwise return.
            var spins = player.PlayUntilIdle().Spins;
            var spin = player.Spin("potions").WaitUntil(() => player.Spins > spins).LastSpin<OkkamorSpinResult>();
            if (spin.potCount >= PotSize)
            {
                // A full pot whose reply does not itself lead to the pot game gets one further
                // spin that should. The method returns without waiting for the board, so callers
                // wait for PLAY or for the full pot themselves.
                if (spin.nextSpinMode != SpinMode.PotGame)
                    player.PlayUntilIdle().Spin("dry");
                return;
            }
        }

        // Reached only after forty spins without a full pot, so that a pot that stops filling ends
        // the journey with a clear message.
        throw new InvalidOperationException("The clam never filled.");
    }
}
