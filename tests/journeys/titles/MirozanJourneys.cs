/*
 * Drives the slot game through a Player and holds what the screen shows against the rule tables
 * and the chip balance. A journey enters the title through Arrive, asks for named outcomes with
 * Spin, waits for a sign on screen and then reads the labels. Slot, BallsLeft and Card look the
 * game scene up anew at each read, so they carry on after a relaunch, but they need that scene to
 * be loaded.
 */
using Talvoro.Client;
using Talvoro.Titles.Mirozan;

namespace Talvoro.Pilot;

static class MirozanJourneys
{
    public const string Title = "mirozan";
    const string BallPath = "/slot/bingogamePlay";

    static MirozanGame Slot => Scenes.Find<MirozanGame>()!;

    static int BallsLeft => int.Parse(Slot.bingo.remainCount.Text);

    /// <summary>
    /// Each read builds a new array of plain values, so a card kept in a local stays as it was
    /// while later balls mark the live one, and two cards compare by content.
    /// </summary>
    static (string Number, bool IsMarked)[] Card => [.. Slot.bingo.board.itemList.Select(cell => (cell.number.Text, cell.pick.Active))];

    public static Player Arrive(Player player) => player.EnterAsVeteran(Title);

    [Journey("mirozan-diagonal-win")]
    static void ADiagonalWinIsOneStraightLineAndEvenAnEpicWinHasNoPopup(Player player)
    {
        Arrive(player).Wait(1).Shot("idle").Spin("diagonal").Wait(0.4).Shot("spinning").WaitUntilShown("slot_win_band").Wait(1.2).Shot("win");
        var bars = Slot.SlotBaseDefault.effectManager.GetEffectGroup(HEffectManager.PayLineDrawGroup).effectList.ConvertAll(bar => bar.effectObject);
        // Two active bars at one angle make a single straight line, and an angle more than 1.0
        // away from 0 rules out a level one.
        Assert.Equal(2, bars.Count(bar => bar.ActiveInScene));
        Assert.Equal(bars[0].Rotation, bars[1].Rotation, 0.01);
        Assert.NotEqual(0, bars[0].Rotation, 1.0);

        player.PlayUntilIdle().Wait(0.5).Shot("cycling");
        // Waiting for idle alone would hang on a popup. With either end accepted, a popup stops
        // the wait and fails the next check.
        player.Spin("epic-win").WaitUntil(() => player.IsIdle || player.TopPopup is not null);
        Assert.Null(player.TopPopup);
    }

    [Journey("mirozan-blanks")]
    static void BlanksAndSymbolsAlternateThroughEveryKindOfStop(Player player)
    {
        var reel = (HReelBaseExtend)Arrive(player).Find<MirozanSlot>().reelArray[0];
        for (var spin = 0; spin < 12; spin++)
        {
            player.Spin("lose");
            // Spins 0, 3, 6 and 9 get a second press, so the test sees stops after a press as well
            // as stops left to run out.
            if (spin % 3 == 0)
                player.Tap("Spin");
            // The reel is checked while it moves, since a wrong pair could pass by and be gone
            // again once the reel is READY.
            while (player.Frames().Find<MirozanSlot>().slotSpinState != SlotSpinState.READY)
            {
                // One cell more than the visible rows takes in the symbol that is just sliding in
                // or out. Zipped with itself shifted by one, the slice gives RowCount neighbouring
                // pairs.
                var passing = reel.GetOrderedSymbolList()[..(MirozanTables.RowCount + 1)];
                Assert.All(passing.Zip(passing.Skip(1)), pair => Assert.NotEqual(pair.First.Node.Active, pair.Second.Node.Active));
            }
        }
    }

    [Journey("mirozan-pay-table")]
    static void ThePayPagesShowTheServersPays(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("3 - 150"));
        player.Tap("NextPage").Shot("features").Tap("NextPage").WaitUntilShown("5 LINES").Shot("lines").Tap("BACK TO GAME");
    }

    [Journey("mirozan-bingo-to-result")]
    static void EveryBallMarksACellAndTheResultAddsUp(Player player)
    {
        Arrive(player).Spin("bingo").WaitUntilShown("symbol_bingo_on").Wait(0.5).Shot("scatters");
        // Read after the stake has gone and before the bingo pays, so that the later difference is
        // the bingo's winnings alone.
        var before = player.Control.Player.Chips;
        player.WaitUntilShown("BALLS LEFT").Wait(1.7).Shot("intro");
        // Each pay in its own short form, so that a column may read 3,000 above 10K.
        var pays = MirozanTables.BingoPays.Select(pay => NumberConverter.GetDoubleToStrWithB(pay * player.Panel.curBet));
        Assert.Equal(pays, Slot.bingo.paySetList.Select(row => row.pay.Text));
        player.WaitUntil(() => BallsLeft == 4, 60).Wait(0.4).Shot("ball");
        Assert.Contains((Slot.bingo.ball.number.Text, true), Card);

        player.WaitUntil(() => BallsLeft == 0, 30).Wait(1.2).Shot("last-ball");
        // A card starts with one cell already marked, hence one more than the balls drawn.
        Assert.Equal(MirozanTables.BingoBalls + 1, Card.Count(cell => cell.IsMarked));
        // Rows and BingoPays share their order, as compared above, so a lit row's index finds its
        // pay, still as a multiple of the bet.
        var lit = Slot.bingo.paySetList.Index().Where(row => row.Item.on.Active).Sum(row => MirozanTables.BingoPays[row.Index]);

        var result = player.WaitUntilShown("COLLECT").Wait(2.5).Shot("result").Find<MirozanBingoResultPopup>();
        // What the lit rows don't explain must be the bonus: 5,000 won with rows worth 3,000
        // leaves 2,000.
        var (won, forLines) = (player.Control.Player.Chips - before, lit * player.Panel.curBet);
        Assert.Equal(($"{won:N0}", $"{forLines:N0}", $"{won - forLines:N0}"), (result.totalWinChipLabel!.Text, result.bingoWin.Text, result.bonusWin.Text));

        player.Tap("COLLECT").Spin("bingo").WaitUntilShown("BALLS LEFT");
        Assert.Single(Card, cell => cell.IsMarked);
        player.PlayUntilIdle();
    }

    [Journey("mirozan-restart-mid-bingo")]
    static void ABingoResumesOnItsCardAndBetAndOnlyAFreshOneShowsItsScatters(Player player)
    {
        // The bet is raised first, so that resuming at the bet the game opens with would not pass.
        var bet = Arrive(player).Tap("BetUp").Spin("bingo").Wait(1).Panel.totalBet;
        player.Relaunch(kill: true).Enter(Title).WaitUntilShown("symbol_bingo_on").WaitUntilShown("BALLS LEFT").WaitUntil(() => BallsLeft == 11, 60).Wait(0.2);
        var card = Card;

        // The short limit leaves no time to show the scatters again: this bingo had already begun
        // when the game was killed.
        player.Relaunch(kill: true).Enter(Title).WaitUntilShown("BALLS LEFT", 1).Wait(1).Shot("resumed");

        Assert.Equal(card, Card);
        Assert.Equal((11, bet), (BallsLeft, player.Panel.totalBet));
        player.PlayUntilIdle();
    }

    [Journey("mirozan-ball-retry")]
    static void AFailedBallIsSentThreeTimesAtMost(Player player)
    {
        player.Network.Spoil(BallPath, Fault.Refusal(), times: 1);
        player.Network.Spoil(BallPath, Fault.Reply("<html>"), times: 1);
        Arrive(player).Spin("bingo").WaitUntilShown("BALLS LEFT", 20).WaitUntil(() => BallsLeft == 15 || player.TopPopup is not null).Wait(0.2);
        // The refusal and the broken reply use up two requests, and the third brings the first
        // ball.
        Assert.Equal((3, false), (player.Network.RequestsTo(BallPath).Count, player.Shows("spinner")));

        player.Network.Spoil(BallPath, Fault.Edited(reply => reply["bingoBall"] = 99), times: 1);
        player.WaitUntil(() => BallsLeft == 13).Wait(0.2);
        // One starting cell and one for each of the three balls so far: the ball whose reply was
        // edited still marks its cell.
        Assert.Equal(4, Card.Count(cell => cell.IsMarked));

        player.Network.Requests.Clear();
        // Without a times argument the fault stays until Mend, so each try for this ball fails.
        // The request list is emptied first to count these tries alone.
        player.Network.Spoil(BallPath, Fault.Reply("{}"));
        player.WaitUntilShown("Connection Lost").Network.Mend();
        Assert.Equal(3, player.Network.RequestsTo(BallPath).Count);
        player.Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY).Enter(Title).PlayUntilIdle();
    }
}
