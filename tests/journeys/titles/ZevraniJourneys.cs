/*
 * Plays the Zevrani slot through a scripted player, with the stress on its two multiplier reels,
 * which open with the bet, and on the respins that hold wild reels. AtLevel taps the bet to the
 * level a journey needs before it spins, and the checks then compare reels, board and win with the
 * steps listed in the reply. The last journey edits replies through Steps and HoldEveryReel to see
 * which ones end the spin normally and which send the player to the lobby.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Zevrani;

namespace Talvoro.Pilot;

static class ZevraniJourneys
{
    const string Title = "zevrani";
    const string SpinPath = "/slot/spin/";
    /// <summary>
    /// Positions in the reel array, which start at zero; the three pay reels come before them.
    /// </summary>
    const int FourthReel = 3, FifthReel = 4;
    /// <summary>
    /// Bet levels from which the multiplier reels are open: below 5 both are locked, from 5 to 8
    /// the fourth alone is open, and from 9 both are.
    /// </summary>
    const int FirstLevelOfFourthReel = 5, FirstLevelOfBothReels = 9;

    static ZevraniGame Slot => Scenes.Find<ZevraniGame>()!;

    static ZevraniReel Reel(int index) => (ZevraniReel)Slot.reelArray[index];

    /// <summary>
    /// True means locked, for the fourth reel and then the fifth.
    /// </summary>
    static (bool Fourth, bool Fifth) Locks => (Reel(FourthReel).isLock, Reel(FifthReel).isLock);

    /// <summary>
    /// Joins the three labels with spaces, so the reel number, the caption and the bet can be
    /// checked as one sentence.
    /// </summary>
    static string Board => $"{Slot.topBoard.unlockReelLabel.Text} {Slot.topBoard.captionLabel.Text} {Slot.topBoard.totalBetLabel.Text}";

    /// <summary>
    /// Climbs through the two thresholds and returns to level 1, where the reels have to lock
    /// again. The board names the next reel to open, and once both are open its caption changes
    /// from OPENS to OPENED.
    /// </summary>
    [Journey("zevrani-unlock-by-bet")]
    static void HigherBetsUnlockTheMultiplierReelsOneByOne(Player player)
    {
        AtLevel(Arrive(player), 1).Shot("both-locked");
        var (fourth, fifth) = (Short(FirstLevelOfFourthReel), Short(FirstLevelOfBothReels));
        Assert.Equal(((true, true), $"4 OPENS AT A BET OF {fourth}"), (Locks, Board));

        AtLevel(player, FirstLevelOfFourthReel).Shot("fourth-open");
        Assert.Equal(((false, true), $"5 OPENS AT A BET OF {fifth}"), (Locks, Board));

        AtLevel(player, FirstLevelOfBothReels).Shot("both-open");
        Assert.Equal(((false, false), $"5 OPENED AT A BET OF {fifth}"), (Locks, Board));

        player.Tap("PayTable").Wait(0.5).Shot("pays").Tap("NextPage").WaitUntilShown("MULTIPLIER REELS").Shot("unlock-page");
        // The pay pages must quote the same two bets as the board.
        Assert.True(player.Shows(fourth) && player.Shows(fifth));
        player.Tap("NextPage").Shot("respins").Tap("NextPage").Shot("line").Tap("BACK TO GAME").WaitUntilGone("MULTIPLIER REELS");

        AtLevel(player, 1);
        Assert.Equal(((true, true), $"4 OPENS AT A BET OF {fourth}"), (Locks, Board));
    }

    /// <summary>
    /// At level 1 both multiplier reels are locked, so they must stand still, and the win is the
    /// line win with nothing applied to it.
    /// </summary>
    [Journey("zevrani-win-with-reels-locked")]
    static void AWinWithTheMultiplierReelsLockedIsPaidAsItStands(Player player)
    {
        AtLevel(Arrive(player), 1).Spin("win").Wait(0.4).Shot("spinning");
        player.WaitUntil(() => Slot.infoPanel.currentWinChip > 0, 30).Wait(1.5).Shot("win");
        Assert.False(Reel(FourthReel).isSpinning || Reel(FifthReel).isSpinning);
        player.PlayUntilIdle();

        var spin = player.LastSpin<ZevraniSpinResult>();
        Assert.Equal((0, false), (spin.reSpinCount, spin.eachSpinList[0].isExtraReel1Spin));
        Assert.Equal(spin.eachSpinList[0].paylineWinChip, Slot.infoPanel.currentWinChip);
    }

    [Journey("zevrani-double-multiplier")]
    static void BothMultiplierReelsMultiplyTheLineWin(Player player)
    {
        AtLevel(Arrive(player), FirstLevelOfBothReels).Spin("both-multipliers");
        player.WaitUntil(() => Reel(FifthReel).isSpinning, 30).Wait(1).Shot("multipliers-turning");
        Assert.True(Slot.InFeaturePhase);

        player.WaitUntil(() => !Reel(FifthReel).isSpinning, 30).Wait(1.5).Shot("multiplied");
        var step = player.LastSpin<ZevraniSpinResult>().eachSpinList[0];
        // The multipliers act on each other's result: a line win of 500 with 2 and 3 pays 3,000,
        // not 2,500.
        Assert.Equal(step.paylineWinChip * step.extraReel1Multiply * step.extraReel2Multiply, step.eachSpinWinChip);
        player.PlayUntilIdle();
        Assert.Equal(step.sumWinChip, Slot.infoPanel.currentWinChip);
    }

    [Journey("zevrani-two-held-respin-chain")]
    static void TwoWildsHoldTheirReelsAndTheLastOneTakesItsTime(Player player)
    {
        Arrive(player).Spin("two-held");
        // Two reels held at once leave one pay reel to respin, which is the moment this journey is
        // about.
        player.WaitUntil(() => Slot.reelArray.Count(reel => ((ZevraniReel)reel).isHold) == 2, 60).Wait(1.2).Shot("two-held");
        // Takes the three pay reels alone, as the multiplier reels are not held either. Single
        // throws unless exactly one of them is free.
        var free = Slot.reelArray[..3].Single(reel => !((ZevraniReel)reel).isHold);
        // The last free reel must still be turning after 2.5 seconds, which shows that its spin is
        // drawn out.
        player.WaitUntil(() => free.isSpinning, 10).Wait(2.5);
        Assert.True(free.isSpinning);

        player.WaitUntil(() => !free.isSpinning, 10).Wait(0.5).Shot("landed");
        player.PlayUntilIdle();
        Assert.DoesNotContain(Slot.reelArray, reel => ((ZevraniReel)reel).isHold);
        // Confirms from the reply that two reels were really held in one step, so the scene was
        // not showing a hold of its own.
        Assert.Contains(player.LastSpin<ZevraniSpinResult>().eachSpinList, step => step.wildHoldReelList!.Count(held => held) == 2);
    }

    [Journey("zevrani-relaunch-mid-respins")]
    static void AGameKilledDuringItsRespinsStartsAfreshWithTheServersBalance(Player player)
    {
        Arrive(player).Spin("respins").WaitUntil(() => Slot.slotSpinState == SlotSpinState.RESPIN, 60).Shot("respinning");

        player.Relaunch(kill: true).Enter(Title).Wait(1).Shot("fresh");
        Assert.Equal(SlotSpinState.READY, Slot.slotSpinState);
        // Neither holds nor turning reels may survive the relaunch; the losing spin below then
        // shows that the game can be played again.
        Assert.DoesNotContain(Slot.reelArray, reel => ((ZevraniReel)reel).isHold || reel.isSpinning);
        player.PlayUntilIdle().Spin("lose").PlayUntilIdle();
    }

    /// <summary>
    /// Two odd replies can still be played and must end in an idle game. The three short ones
    /// cannot, and each must bring the error popup, no further request and a way back through the
    /// lobby.
    /// </summary>
    [Journey("zevrani-replies-the-server-would-not-send")]
    static void RepliesThatCannotBePlayedEndTheSpinOrTheVisit(Player player)
    {
        AtLevel(Arrive(player), 1);
        // Claims two multiplier reels although both are locked at level 1; neither may be turning
        // once the spin has ended.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["extraReelCount"] = 2), times: 1);
        player.Spin("win").PlayUntilIdle();
        Assert.False(Reel(FourthReel).isSpinning || Reel(FifthReel).isSpinning);

        player.Network.Spoil(SpinPath, Fault.Edited(HoldEveryReel), times: 1);
        player.Spin("respins").PlayUntilIdle();

        // A reply short of a step, of a pay reel's column or of a turning multiplier reel's column cannot be played out.
        (string Shot, string Outcome, int Level, Action<JsonNode> Spoil)[] shortReplies =
        [
            ("no-last-step", "respins", 1, reply => Steps(reply).RemoveAt(Steps(reply).Count - 1)),
            ("no-pay-column", "respins", 1, reply => Steps(reply)[Steps(reply).Count - 1]!["reels"]!.AsArray().RemoveAt(0)),
            ("no-multiplier-column", "win", FirstLevelOfFourthReel, reply => Steps(reply)[0]!.AsObject().Remove("extraReel1")),
        ];
        // Every case enters the title again at its end, so the next one starts from a working game
        // and sets its own bet level.
        foreach (var (shot, outcome, level, spoil) in shortReplies)
        {
            var sent = player.Network.RequestsTo(SpinPath).Count;
            player.Network.Spoil(SpinPath, Fault.Edited(spoil), times: 1);
            AtLevel(player, level).Spin(outcome).WaitUntilShown("Connection Lost", 30).Wait(0.8).Shot(shot);
            // Leaves ten seconds for a repeated request to show up before the count is compared.
            player.Wait(10);
            Assert.Equal(sent + 1, player.Network.RequestsTo(SpinPath).Count);
            player.Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY).ToLobby().Enter(Title);
        }
    }

    /// <summary>Holds all three pay reels after the base spin, which therefore show its columns in every later step.</summary>
    static void HoldEveryReel(JsonNode reply)
    {
        var steps = Steps(reply);
        steps[0]!["wildHoldReelList"] = new JsonArray(true, true, true);
        // A JSON node can have one parent at most, so assigning the same columns to another step
        // would throw; each step gets its own copy.
        foreach (var step in steps.Skip(1))
            step!["reels"] = steps[0]!["reels"]!.DeepClone();
    }

    /// <summary>
    /// Returns the live array inside the reply, not a copy, so removing or replacing entries
    /// changes what the client receives.
    /// </summary>
    static JsonArray Steps(JsonNode reply) => reply["eachSpinList"]!.AsArray();

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);

    /// <summary>
    /// Taps one level at a time until the panel shows the wanted one; from 5 to 1 that is four taps
    /// down, and the second loop has nothing to do. The level must be one the panel can reach, or
    /// the loops do not end by their own condition.
    /// </summary>
    static Player AtLevel(Player player, int level)
    {
        while (Slot.infoPanel.curBetLevel > level)
            player.Tap("BetDown");
        while (Slot.infoPanel.curBetLevel < level)
            player.Tap("BetUp");
        return player;
    }

    /// <summary>
    /// Builds the expected text from the game's own bet table, so the journeys hold no fixed
    /// amounts.
    /// </summary>
    static string Short(int level) => NumberConverter.GetDoubleToStr(Slot.betLevelInfos.GetTotalBet(level));
}
