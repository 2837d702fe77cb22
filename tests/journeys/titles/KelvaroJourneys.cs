/*
 * Plays the kelvaro slot through a Player and checks that what the scene shows agrees with the
 * reply behind it. Each journey enters through Arrive, asks Spin for named outcomes and waits for
 * the scene to get there before asserting on it. Slot and Board look up the running game on each
 * read, so they still hold after a relaunch. Turning reads the reels as they are at that moment,
 * while WildReels reads a reply, and the respin journeys compare the two reel by reel.
 */
using Talvoro.Client;
using Talvoro.Titles.Kelvaro;
using static com.talvoro.protocal.slot.KelvaroTables;

namespace Talvoro.Pilot;

static class KelvaroJourneys
{
    const string Title = "kelvaro";
    const string SpinPath = "/slot/spin/";

    static RundevikGame Slot => (RundevikGame)HGameBase.Instance!;

    static RundevikSlot Board => (RundevikSlot)Slot.SlotBaseDefault;

    /// <summary>
    /// A fresh snapshot on each read, one flag per reel in board order; a loop has to read it again
    /// once the frames move on.
    /// </summary>
    static bool[] Turning => [.. Board.reelArray.Select(reel => reel.isSpinning)];

    static bool[] WildReels(List<SpinResultReel> reels) => [.. reels.Select(reel => ShowsInWindow(reel.symbolIndexArray, Wild))];

    [Journey("kelvaro-line-win-board-and-tip")]
    static void TheBoardShowsTheFirstLineOfItsSymbolsAndTheTipInvitesALowBetToRise(Player player)
    {
        Arrive(player).Wait(1).Shot("idle");
        Assert.True(player.Panel.totalBet < LowBetLimit && player.Shows("RAISE THE BET"));
        player.Tap("PayTable").Wait(0.5).Shot("pays").Tap("NextPage").Wait(0.3).Shot("features").Tap("NextPage").Wait(0.3).Shot("lines").Tap("BACK TO GAME");

        player.Spin("board-line");
        Assert.False(player.Shows("RAISE THE BET"));
        player.WaitUntil(() => Slot.JackpotBoard!.winSymbols.Any(face => face.ActiveInScene), 20).Wait(0.8).Shot("line-win");
        var spin = player.LastSpin<RundevikSpinResult>();
        // First keeps the order of the reply: a line of another symbol ahead of the match is
        // passed over, and a reply with none of the three makes First throw.
        var first = spin.paylines.First(line => line.lineSymbolIndex is Wild or Red7 or Blue7);
        Assert.Equal(NumberConverter.GetNumberFormatCustomString(first.chip), Slot.JackpotBoard!.winLabel.Text);
        Assert.True(Slot.JackpotBoard.winSymbols[Array.IndexOf(Slot.JackpotBoard.winSymbolNum, first.lineSymbolIndex)].ActiveInScene);
        player.PlayUntilIdle().Wait(1).Shot("cycling");

        player.Tap("MaxBet").Wait(0.5).Shot("high-bet");
        Assert.True(player.Panel.totalBet >= LowBetLimit && !player.Shows("RAISE THE BET") && player.Shows("MAX JACKPOT") && !player.Shows("Three gold sevens on a line win the jackpot"));
    }

    [Journey("kelvaro-wild-respin-holds-reels")]
    static void AWildHoldsItsReelAndARespinPlaysUnchargedForAPlayerWhoCannotAffordTheBet(Player player)
    {
        var bet = (long)Arrive(player).Panel.totalBet;
        // At a bet of 1,000 the player holds 1,010, pays 1,000 for the spin and keeps 10, too
        // little for a charged respin.
        player.Control.Change(call => call.Player.Chips = bet + 10);
        player.Relaunch().Enter(Title).Spin("dry-respin");
        player.PlayUntil(() => player.Network.RequestsTo(SpinPath).Count == 2 && Turning.Any(turning => turning));
        // Taken once, before the loop, because LastSpin has become the respin's own reply by the
        // time the reels stop.
        var held = WildReels(player.LastSpin<RundevikSpinResult>().reels);
        player.Shot("respin");
        while (Turning.Any(turning => turning))
        {
            // Fails on a held reel that turns; a free reel that has already stopped is allowed,
            // since the reels need not stop together.
            Assert.All(held.Zip(Turning), reel => Assert.False(reel.First && reel.Second));
            player.Frames();
        }

        Assert.Equal(RundevikSpinResult.SpinMode.RespinNormal, player.LastSpin<RundevikSpinResult>().CurrentSpinMode);
        Assert.Null(player.TopPopup);
        player.PlayUntilIdle();
        // At least 10 rather than exactly 10, since the respin may win; less would mean that it
        // was charged.
        Assert.True(player.Control.Player.Chips >= 10);
    }

    [Journey("kelvaro-free-spins-added-and-respin")]
    static void ScattersStartFreeSpinsAddSpinsAndAWildRespinsInsideThem(Player player)
    {
        Arrive(player).Spin("free-spins", "added-spins", "respin", "no-respin", "no-respin");
        player.WaitUntilShown("OPENING NIGHT").Wait(0.8).Shot("start").Tap("START").Wait(1.5).Shot("free");
        player.WaitUntilShown("AN ENCORE").Wait(0.8).Shot("added");
        var added = player.LastSpin<RundevikSpinResult>();
        Assert.True(added.addFreeSpinCount > 0);
        player.Tap("START").PlayUntil(() => player.LastSpin<RundevikSpinResult>().CurrentSpinMode == RundevikSpinResult.SpinMode.RespinFree);
        var respin = player.LastSpin<RundevikSpinResult>();
        Assert.Equal(respin.freeSpinCount, int.Parse(player.Panel.freeSpinNumberLabel.Text));
        player.PlayUntil(() => player.Shows("free_spins_title")).Wait(1.5).Shot("result");
        Assert.Equal($"{player.LastSpin<RundevikSpinResult>().freespinWinChip:N0}", Slot.popup.freeSpinResult.totalWinChipLabel!.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.IsFreeSpin);
    }

    [Journey("kelvaro-jackpot-with-anticipation")]
    static void TwoJackpotSevensTeaseTheThirdReelAndThreeOnALineWinTheJackpot(Player player)
    {
        Arrive(player).Spin("jackpot").WaitUntil(() => Board.Effects.expectationObject[2].ActiveInScene, 10).Wait(0.3).Shot("tease");
        player.WaitUntilShown("jackpot_title", 30).Wait(1.5).Shot("jackpot");
        var chip = player.LastSpin<RundevikSpinResult>().slotSpinResult.jackpotResult!.chip;
        Assert.True(chip > 0);
        Assert.Equal($"{chip:N0}", Slot.popup.jackpotResult.totalWinChipLabel!.Text);
        player.PlayUntilIdle();

        // A scatter on the second reel, held by its wild, and one that lands on the first tease the third reel of the respin.
        var spins = player.Network.RequestsTo(SpinPath).Count;
        // Counted from spins, as the jackpot part has already sent requests: the spin and its
        // respin make two more. Turning[2] makes sure that the third reel is running when its
        // light is awaited.
        player.Spin("held-scatter", "respin-scatter-tease").PlayUntil(() => player.Network.RequestsTo(SpinPath).Count == spins + 2 && Turning[2]);
        player.WaitUntil(() => Board.Effects.expectationObject[2].ActiveInScene, 10).Shot("held-tease");
        // Matches exactly three reels: the second is held, the third turns, and the first may do
        // either.
        Assert.True(Turning is [_, false, true]);
        player.PlayUntilIdle();
    }

    [Journey("kelvaro-restart-with-respin-due")]
    static void ARespinDueAtARelaunchHoldsTheReelsOfTheLastSpin(Player player)
    {
        // BetUp moves the bet off the one found on arrival, so an equal bet after the relaunch
        // shows that it was restored.
        var bet = Arrive(player).Tap("BetUp").Wait(0.3).Panel.totalBet;
        player.Spin("dry-respin").WaitUntil(() => Board.Effects.expectationObject.Any(light => light.ActiveInScene), 20).Shot("wild-reels");
        var held = WildReels(player.LastSpin<RundevikSpinResult>().reels);

        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Turning.Any(turning => turning), 20).Shot("respin-resumed");
        Assert.Equal(bet, player.Panel.totalBet);
        // Stricter than a check for overlap: held flags of true, false, false require turning
        // flags of false, true, true, so a free reel that stays still fails too.
        Assert.Equal<bool[]>(held, [.. Turning.Select(turning => !turning)]);
        player.PlayUntilIdle();
    }

    [Journey("kelvaro-restart-in-free-spins")]
    static void FreeSpinsResumeAtTheirBetWithTheirReelsAndCount(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Wait(0.3).Panel.totalBet;
        player.Spin("free-spins").WaitUntilShown("OPENING NIGHT").Tap("START").PlayUntil(() => player.Spins >= 3);
        player.Relaunch(kill: true).Enter(Title).Wait(0.5).Shot("restored");
        Assert.True(Slot.IsFreeSpin && Board.slotBackgrounds[1].Node.ActiveInScene);
        Assert.Equal(bet, player.Panel.totalBet);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
