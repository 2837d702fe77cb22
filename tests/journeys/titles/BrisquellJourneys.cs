using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Brisquell;
using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Pilot;

static class BrisquellJourneys
{
    const string Title = "brisquell";
    const string SpinPath = "/slot/spin/";

    static BrisquellGame Slot => Scenes.Find<BrisquellGame>()!;

    static BrisquellFreeSpinBoard Board => Slot.freeSpinBoard;

    static BrisquellReel Reel(int reel) => (BrisquellReel)Slot.reelArray[reel];

    /// <summary>The x3 wilds on the winning lines light as their reels land, the pay counts, and the pay pages show the jackpot row.</summary>
    [Journey("brisquell-wild-pay")]
    static void AnX3WildOnAWinningLineLightsAsItLandsAndTriplesTheLine(Player player)
    {
        Arrive(player).Shot("idle").Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.Contains(player.Texts, text => text.StartsWith("5 - JACKPOT\n4 - "));
        player.Tap("NextPage").Wait(0.3).Shot("features").Tap("NextPage").WaitUntilShown("30 LINES").Shot("lines");
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");

        var before = player.Control.Player.Chips - Slot.infoPanel.totalBet;
        player.Spin("wild-pay").WaitUntil(() => Slot.reelArray.Any(reel => !reel.isSpinning && reel.symbolEffectList.Count > 0), 30);
        player.Wait(0.1).Shot("landing");
        player.WaitUntilShown("slot_win_band", 30).Wait(1).Shot("counting");

        var spin = player.LastSpin<BrisquellSpinResult>();
        Assert.Contains(spin.paylines, line => line.wildMultiply == WildX3Multiplier);
        Assert.Equal(spin.paylineWinChip, spin.totalWinChip);
        player.PlayUntilIdle();
        Assert.Equal(before + spin.totalWinChip, player.Control.Player.Chips);
    }

    /// <summary>Two bells by reel 3 hold the last reel back under the burning frame; when it brings none, the bells go dark.</summary>
    [Journey("brisquell-scatter-tease-miss")]
    static void TwoBellsHoldTheLastReelBackAndGoDarkWhenItMisses(Player player)
    {
        Arrive(player).Spin("scatter-tease").WaitUntil(() => !Slot.reelArray[3].isSpinning, 30).Wait(0.8).Shot("teasing");
        Assert.True(Slot.reelArray[4].isSpinning);
        Assert.True(Slot.effect.expectationReel.Active);
        Assert.Equal(Slot.effect.reelPositions[4], Slot.effect.expectationReel.Position);
        Assert.NotEmpty(Reel(0).symbolEffectList);

        player.WaitUntil(() => !Slot.reelArray[4].isSpinning, 10).Wait(0.1).Shot("missed");
        Assert.False(Slot.effect.expectationReel.Active);
        Assert.Empty(Reel(0).symbolEffectList.Where(effect => effect.Active && effect.Name.StartsWith("bonus")));

        // A second press while the last reel waits leaves that wait as it is, and the frame still goes when the reel lands.
        player.Spin("scatter-tease").WaitUntil(() => Slot.effect.expectationReel.Active, 30).Tap(player.Panel.btnSpin);
        player.WaitUntil(() => !Slot.reelArray[4].isSpinning, 5);
        Assert.False(Slot.effect.expectationReel.Active);

        // Four x3 wilds by reel 3 hold the last reel back just the same.
        int[][] fourWilds = [[7, 0, 23, 0, 7], [0, 23, 0, 3, 0], [4, 0, 23, 0, 8], [0, 23, 0, 6, 0], [0, 7, 0, 8, 0]];
        player.PlayUntilIdle().Network.Spoil(SpinPath, Fault.Edited(reply => reply["reels"] = Columns(fourWilds)), times: 1);
        player.Spin("lose").WaitUntil(() => !Slot.reelArray[3].isSpinning, 30).Wait(1);
        Assert.True(Slot.reelArray[4].isSpinning && Slot.effect.expectationReel.Active);
        player.PlayUntilIdle();
    }

    static JsonArray Columns(int[][] columns) =>
        [.. columns.Select((column, index) => (JsonNode)new JsonObject { ["index"] = index, ["symbolIndexArray"] = new JsonArray([.. column.Select(id => (JsonNode)id)]) })];

    /// <summary>Seven free spins, each with its lit multiplier; a multiplied win counts in two steps, and the result shows their whole win.</summary>
    [Journey("brisquell-multiplied-free-spins")]
    static void FreeSpinsMultiplyTheirWinsAndEndWithTheirTotal(Player player)
    {
        Arrive(player).Spin("free-spins", "multiplied").WaitUntilShown("FreeSpinStart", 60).Wait(1.5).Shot("start");
        Assert.Equal("7", Board.freeSpinStartPopup.text.Text);
        var before = player.Control.Player.Chips;

        player.WaitUntil(() => Slot.isFreeSpin && player.Shows("slot_win_band"), 60).Wait(0.5).Shot("line-step");
        var spin = player.LastSpin<BrisquellSpinResult>();
        Assert.True(spin.winMultiply > 1);
        Assert.Equal(spin.paylineWinChip * spin.winMultiply, spin.totalWinChip);
        Assert.Contains(Board.multiplys, item => item.multiply == spin.winMultiply && item.go.Active);
        player.Wait(1.5).Shot("multiplied-step");

        player.WaitUntil(() => Slot.isFreeSpin && Board.TotalWinChipInFreeSpin >= spin.totalWinChip, 10).Wait(1.2).Shot("board");
        player.WaitUntilShown("FreeSpinResult", 300).Wait(1.5).Shot("result");
        Assert.Equal($"{player.Control.Player.Chips - before:N0}", Board.freeSpinResultPopup.text.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    /// <summary>The jackpot drains from its board into the win while the x3 wilds light reel by reel, and the popup shows it with the spin's win.</summary>
    [Journey("brisquell-jackpot-drain")]
    static void AWonJackpotDrainsIntoTheWin(Player player)
    {
        Arrive(player).Spin("jackpot").WaitUntil(() => Slot.jackpotBoard.plaque.animator.IsIn(BrisquellJackpotBoard.WinState), 60);
        var spin = player.LastSpin<BrisquellSpinResult>();
        var amount = spin.slotSpinResult.jackpotResult!.chip;
        Assert.True(spin.isJackpot && amount > 0);

        player.Wait(2).Shot("draining");
        Assert.True(double.Parse(Slot.jackpotBoard.plaque.label.Text, System.Globalization.NumberStyles.Number, System.Globalization.CultureInfo.InvariantCulture) < amount);
        Assert.NotEmpty(Reel(0).symbolEffectList);
        var shown = $"{amount + spin.slotSpinResult.common.chip:N0}";
        player.WaitUntil(() => player.TopPopup is JackpotCommonPopup, 30).WaitUntil(() => player.Texts.Contains(shown), 15).Wait(0.5).Shot("popup");
        player.PlayUntilIdle();
        Assert.Equal(BrisquellJackpotBoard.IdleState, Slot.jackpotBoard.plaque.animator.CurrentState);

        // A jackpot reply without its record is presented as a jackpot of nothing, and the balance is still the server's.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["slotSpinResult"]!.AsObject().Remove("jackpotResult")), times: 1);
        player.Spin("jackpot").PlayUntilIdle();
    }

    /// <summary>A game killed in free spins opens at its bet, in free spins, with the board's count and total as the server kept them.</summary>
    [Journey("brisquell-restart-mid-free-spins")]
    static void FreeSpinsResumeAtTheirBetAfterTheGameIsKilled(Player player)
    {
        Arrive(player).Tap("BetUp").Spin("free-spins", "multiplied").WaitUntil(() => Slot.isFreeSpin && Board.TotalWinChipInFreeSpin > 0, 90);
        var (bet, left) = (Slot.infoPanel.totalBet, player.LastSpin<BrisquellSpinResult>().freeSpinCount);

        player.Relaunch(kill: true).Enter(Title).OnFeatureBackdrop();
        Assert.True(Slot.isFreeSpin);
        Assert.InRange(int.Parse(Board.remainFreeSpinLabel.Text), left - 1, left);
        player.Wait(1.2).Shot("resumed");
        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.NotEqual("0", Board.totalWinChipLabel.Text);
        Assert.All(Slot.reelArray, reel => Assert.True(reel.isFreeSpinMode));
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
