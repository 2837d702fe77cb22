using System.Globalization;
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Bartolane;
using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Pilot;

static class BartolaneJourneys
{
    const string Title = "bartolane";
    const string SpinPath = "/slot/spin/";

    static BartolaneGame Slot => Scenes.Find<BartolaneGame>()!;

    static BartolaneFreeSpinBoard Board => Slot.freeSpinBoard;

    static BartolaneBonusPopup? Wheel => Scenes.Find<BartolaneBonusPopup>();

    /// <summary>
    /// Two peacocks by reel 3 burn the frame and hold the last reel for four seconds; when it brings none the lights go out
    /// and the line win counts. A reply whose columns are short cannot be shown and leaves for the lobby.
    /// </summary>
    [Journey("bartolane-line-win-failed-tease")]
    static void TwoPeacocksHoldTheLastReelAndTheLinesPayWhenItMisses(Player player)
    {
        Arrive(player).Shot("idle").Tap("PayTable").Wait(0.5).Shot("pays");
        player.Tap("NextPage").Wait(0.3).Shot("features").Tap("NextPage").WaitUntilShown("DIAMOND PAYS").Wait(0.3).Shot("diamond-pays");
        player.Tap("NextPage").WaitUntilShown("30 LINES").Shot("lines");
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");

        var before = player.Control.Player.Chips - Slot.infoPanel.totalBet;
        player.Spin("tease-win").WaitUntil(() => !Slot.reelArray[3].isSpinning, 30).Wait(1).Shot("teasing");
        Assert.True(Slot.reelArray[4].isSpinning);
        Assert.True(Slot.reelFrameEffect.Active && Slot.slotFrameEffect.Active);
        Assert.Equal(BartolaneGame.ExpectationState2, Slot.reelEffect.CurrentState);

        player.WaitUntil(() => !Slot.reelArray[4].isSpinning, 10).Wait(0.1);
        Assert.False(Slot.reelEffect.Node.Active);
        player.WaitUntilShown("slot_win_band", 30).Wait(1).Shot("win");
        var spin = player.LastSpin<BartolaneSpinResult>();
        Assert.NotEmpty(spin.paylines);
        player.PlayUntilIdle();
        Assert.Equal(before + spin.totalWinChip, player.Control.Player.Chips);

        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["reels"]![0]!["symbolIndexArray"] = new JsonArray(0, 3, 0)), times: 1);
        player.Spin("lose").WaitUntilShown("Connection Lost").Tap("OK").ToLobby();
    }

    /// <summary>The light runs four times round the palace wheel and lands on coins, which count on from the line win.</summary>
    [Journey("bartolane-wheel-coins")]
    static void TheWheelLandsOnCoins(Player player)
    {
        var before = Arrive(player).Control.Player.Chips - Slot.infoPanel.totalBet;
        player.Spin("wheel-coins").WaitUntil(() => Wheel is { Node.Active: true }, 60).Wait(1).Shot("wheel");
        player.WaitUntil(() => Wheel!.choiceLightPanel.Active, 10).Wait(2).Shot("turning");

        var spin = player.LastSpin<BartolaneSpinResult>();
        Assert.True(spin.isStartBonusWheel && !spin.isStartFreeSpin && !spin.isJackpot);
        Assert.Equal(WheelPrizeKind.Coins, PrizeOf(spin.bonusWheelResult)!.Kind);
        player.WaitUntil(() => Wheel!.bonusItemTextList[spin.bonusWheelResult - 1].Get<Animator>()!.IsIn(BartolaneBonusPopup.ResultTextState), 30)
            .Wait(0.6).Shot("landed");
        Assert.Equal(BartolaneBonusPopup.Items[spin.bonusWheelResult - 1].angle, Wheel!.choiceLight.Rotation, 0.01);

        player.PlayUntilIdle();
        Assert.Null(Wheel);
        Assert.Equal(before + spin.totalWinChip, player.Control.Player.Chips);

        // A segment that the wheel does not hold turns no wheel, and the coins that the server paid still count.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["bonusWheelResult"] = 17), times: 1);
        player.Spin("wheel-coins").PlayUntil(() => player.Shows("slot_win_band"));
        Assert.Null(Wheel);
        player.PlayUntilIdle();
    }

    /// <summary>The wheel lands on a jackpot, whose popup shows the amount that the server paid apart from the spin's win.</summary>
    [Journey("bartolane-wheel-jackpot")]
    static void TheWheelLandsOnAJackpot(Player player)
    {
        Arrive(player);
        Assert.All(Slot.jackpotBoard.jackpotLabels, label => Assert.True(Amount(label) > 0));
        var shown = Slot.jackpotBoard.jackpotLabels.Select(label => label.Text).ToArray();
        player.Tap("BetUp").Wait(0.2);
        Assert.NotEqual(shown, Slot.jackpotBoard.jackpotLabels.Select(label => label.Text).ToArray());

        var before = player.Control.Player.Chips - Slot.infoPanel.totalBet;
        player.Spin("wheel-jackpot").WaitUntil(() => player.TopPopup is JackpotCommonPopup, 90).Wait(1.5).Shot("jackpot");
        var spin = player.LastSpin<BartolaneSpinResult>();
        Assert.InRange(spin.jackpotType, JackpotMinor, JackpotMega);
        Assert.Equal(WheelPrizeKind.Jackpot, PrizeOf(spin.bonusWheelResult)!.Kind);
        var jackpot = spin.slotSpinResult.jackpotResult!.chip;
        Assert.True(jackpot > 0);

        player.PlayUntilIdle();
        Assert.Equal(before + spin.totalWinChip + jackpot, player.Control.Player.Chips);
    }

    /// <summary>
    /// Free spins from the wheel: their intro shows the award, diamonds light the board's counter as they land, five to ten
    /// of them bring the big diamond, and the pot of line and diamond wins shows at the end.
    /// </summary>
    [Journey("bartolane-diamond-free-spins")]
    static void DiamondFreeSpinsFillThePot(Player player)
    {
        var before = Arrive(player).Control.Player.Chips - Slot.infoPanel.totalBet;
        player.Spin("wheel-free-spins", "big-diamonds").WaitUntilShown("FreeSpinIntro", 90).Wait(1).Shot("intro");
        var trigger = player.LastSpin<BartolaneSpinResult>();
        Assert.Equal(BartolaneFreeSpinBoard.IntroSprite(trigger.freeSpinCount), Board.freeSpinIntroPopupSpinNum.SpriteName);

        player.WaitUntil(() => Board.highDiamondWinEffect.Node.Active, 60).Wait(1).Shot("big-diamond");
        var diamonds = player.LastSpin<BartolaneSpinResult>();
        Assert.InRange(diamonds.diamondCount, BigDiamondFrom, BigDiamondTo);
        Assert.Equal(BartolaneFreeSpinBoard.HighDiamondState + diamonds.diamondCount, Board.highDiamondWinEffect.CurrentState);
        Assert.True(Board.diamondEffectArray[diamonds.diamondCount - 1].Active);
        Assert.Equal(1, Board.panel.Alpha);

        player.WaitUntilShown("FreeSpinResult", 400).Wait(1).Shot("result");
        var pot = player.Control.Player.Chips - before - trigger.totalWinChip;
        Assert.Equal($"{pot:N0}", Board.freeSpinResultPopupWinChipLabel.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
        Assert.Equal(0, Board.panel.Alpha);
    }

    /// <summary>A game killed in free spins opens at its bet, in free spins, with the pot and spins left that the server kept.</summary>
    [Journey("bartolane-restart-free-spins")]
    static void FreeSpinsResumeAtTheirBetAfterTheGameIsKilled(Player player)
    {
        Arrive(player).Tap("BetUp").Spin("wheel-free-spins", "diamonds").WaitUntil(() => Slot.isFreeSpin && Board.totalWinChipInFreeSpin > 0, 120);
        var bet = Slot.infoPanel.totalBet;

        // A record with reels that is not in free spins is refused, and however the error is closed the player is in the lobby.
        player.Relaunch(kill: true).Network.Spoil("/spinRestart/", Fault.Edited(reply => reply["isNowFreeSpin"] = false), times: 1);
        player.Enter(Title).WaitUntilShown("SLOT START ERROR!").Wait(1).Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY);

        player.Enter(Title);
        Assert.True(Slot.isFreeSpin);
        player.OnFeatureBackdrop().Wait(1.2).Shot("resumed");
        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.NotEqual("0", Board.bonusPotLabel.Text);
        Assert.Equal(1, Board.panel.Alpha);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    static double Amount(Label label) => double.Parse(label.Text, NumberStyles.Number, CultureInfo.InvariantCulture);

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
