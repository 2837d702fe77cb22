/*
 * Plays the Harvolin slot from line wins through its bonus wheel to free spins, and checks labels,
 * reels and chips against the spin results. Arrive enters the title, and Spin or Force names the
 * outcome the server is to give. Later journeys kill the client or edit replies, to show that a
 * series resumes at its bet and pot, and that a reply which cannot be shown leads back to the
 * lobby. Slot looks the game up in the scene on each use, so it stays valid across relaunches.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Harvolin;
using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Pilot;

static class HarvolinJourneys
{
    const string Title = "harvolin";
    const string SpinPath = "/slot/spin/";

    static HarvolinGame Slot => Scenes.Find<HarvolinGame>()!;

    [Journey("harvolin-multiplied-win")]
    static void AMultipliedWinCountsOnToTheWholeWinAndIsPaidOnce(Player player)
    {
        // The bet is taken off in advance, so the last check catches a win paid twice or not at
        // all: 1,000 chips, a bet of 100 and a win of 500 must end at 1,400.
        var before = Arrive(player).Control.Player.Chips - Slot.infoPanel.totalBet;
        player.Spin("multiplied-win").WaitUntil(() => Slot.winChipEffectLabel.Node.Active, 30).Wait(1).Shot("lines");
        var spin = Slot.SpinResult;
        Assert.True(spin.winMultiply >= 10);
        // The label must pass through the line win before it reaches the total. A line win of 200
        // with a factor of 10 shows 200 first, then 2,000.
        player.WaitUntil(() => Slot.winChipEffectLabel.Text == $"{spin.paylineWinChip:N0}", 5, "the line win");
        player.WaitUntilShown($"Multiply{spin.winMultiply}", 5).Wait(0.4).Shot("greeting");
        player.WaitUntil(() => Slot.winChipEffectLabel.Text == $"{spin.totalWinChip:N0}", 5, "the multiplied win").Shot("multiplied");
        player.WaitUntil(() => !Slot.winChipEffectLabel.Node.Active, 1.5, "the label to go two seconds after the count began");
        Assert.Equal(spin.paylineWinChip * spin.winMultiply, spin.totalWinChip);

        player.PlayUntilIdle();
        Assert.Equal(before + spin.totalWinChip, player.Control.Player.Chips);
    }

    [Journey("harvolin-wheel-jackpot")]
    static void TheWheelWaitsForThePlayerAndLandsOnTheServersJackpot(Player player)
    {
        Arrive(player).Wait(1).Shot("base").Tap("PayTable").Wait(0.5).Shot("pays");
        player.Tap("NextPage").WaitUntilShown("THE BONUS WHEEL").Shot("wheel-page");
        player.Tap("NextPage").WaitUntilShown("FREE SPINS").Shot("free-spins-page");
        player.Tap("NextPage").WaitUntilShown("40 LINES").Shot("lines-page");
        player.Tap("BACK TO GAME").WaitUntilGone("40 LINES");

        player.Spin("wheel-jackpot").WaitUntilShown("HarvolinWheel", 60).Wait(3).Shot("wheel");
        var wheel = player.Find<HarvolinBonusWheel>();
        // Twenty seconds without a tap show that the wheel does not turn by itself.
        player.Wait(20);
        Assert.True(player.Shows("HarvolinWheel") && wheel.spinBtn.IsEnabled);
        player.Tap("WheelSpin").Wait(8).Shot("turning");
        player.WaitUntil(() => player.TopPopup is JackpotCommonPopup, 30).Wait(2).Shot("jackpot").Wait(2).Shot("collect");
        Assert.True(Slot.SpinResult.isJackpot);
        player.PlayUntilIdle();
    }

    [Journey("harvolin-free-spins-tnt")]
    static void FreeSpinsTurnTheWildsAndTheTntBlowsTheNamedCellsIntoWilds(Player player)
    {
        Arrive(player).Spin("wheel-free-spins").WaitUntilShown("HarvolinWheel", 60).Wait(3);
        player.Tap("WheelSpin").WaitUntilShown("FreeSpinIntro", 60).Wait(1).Shot("intro");
        var wild = Slot.SpinResult.freeWildSymbolIndex;
        Assert.Equal($"multiplier_x{WildFactor(wild)}", player.Find<FreeSpinIntroPopup>().multiplySprite.SpriteName);
        Assert.True(Slot.ropeFrame.Active);
        player.WaitUntilGone("FreeSpinIntro", 10).Wait(3).Shot("wilds-changed");
        Assert.All(Slot.reelArray, reel => Assert.Empty(((HarvolinReel)reel).symbolEffectList));

        // Forced only after the intro has gone, so the outcome falls to a free spin and not to the
        // spin that won them.
        player.Control.Force("tnt");
        player.WaitUntilShown("TntBlast", 300).Wait(0.2).Shot("blast");
        var spin = Slot.SpinResult;
        Assert.True(spin.isMysteryWild);
        // The cells are read after the dimming has lifted; during the blast they may not yet show
        // their wilds.
        player.WaitUntil(() => !Slot.effect1PanelDim.Active, 20);
        Assert.All(spin.mysteryWildList, cell => Assert.Equal(SYMBOL_WILD_1X, Slot.reelArray[cell.reel].ResultId(cell.row)));

        player.WaitUntilShown("FreeSpinResult", 900).Wait(3.5).Shot("result");
        Assert.Equal($"{Slot.TotalFreeSpinWinChip:N0}", player.Find<FreeSpinResultPopup>().totalWinChipLabel.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin || Slot.ropeFrame.Active);
    }

    [Journey("harvolin-restart-free-spins")]
    static void FreeSpinsResumeAtTheirBetAndPotAfterTheGameIsKilled(Player player)
    {
        Arrive(player).Tap("BetUp").Spin("wheel-free-spins").WaitUntilShown("HarvolinWheel", 60).Wait(3).Tap("WheelSpin");
        // The reply must be past the start of the series and have a freeSpinCount above 1, so that
        // the kill falls in its middle and leaves spins to resume.
        player.WaitUntil(() => Slot.isFreeSpin && Slot.SpinResult is { isStartFreeSpin: false, freeSpinCount: > 1 }, 300);
        var (bet, pot) = (Slot.infoPanel.totalBet, Slot.SpinResult.freeSpinBonusPot);

        player.Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().Wait(0.5).Shot("resumed");
        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.Equal(pot, Slot.TotalFreeSpinWinChip);
        Assert.True(Slot.isFreeSpin && Slot.ropeFrame.Active);
        Assert.False(player.Shows("FreeSpinIntro"));
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    [Journey("harvolin-restart-unknown-bet")]
    static void ARestoreItCannotResumeLeadsBackToTheLobby(Player player)
    {
        // Killed with the wheel still waiting: the next entry is expected to reach the free spins
        // without this journey tapping the wheel.
        Arrive(player).Spin("wheel-free-spins").WaitUntilShown("HarvolinWheel", 60).Relaunch(kill: true).ToLobby();
        player.Enter(Title).WaitUntil(() => Slot.isFreeSpin).PlayUntilIdle();
        player.Spin("wheel-free-spins").WaitUntilShown("HarvolinWheel", 60).Wait(3).Tap("WheelSpin");
        player.WaitUntil(() => Slot.isFreeSpin && !Slot.SpinResult.isStartFreeSpin, 300).Relaunch(kill: true).ToLobby();

        // Two restores that cannot be resumed: one names a bet of 7, the other denies that free
        // spins are running.
        Action<JsonNode>[] restarts = [reply => reply["lastBettingChip"] = 7, reply => reply["isNowFreeSpin"] = false];
        foreach (var edit in restarts)
        {
            // No number of times is given, so the edit holds until Mend at the end of the round;
            // without that call it would spoil the final entry too.
            player.Network.Spoil("/spinRestart/", Fault.Edited(edit));
            player.Enter(Title).WaitUntilShown("SLOT START ERROR!").Wait(1).Shot("start-error");
            Assert.True(Slot.infoPanel.totalBet > 0 && Slot.infoPanel.labelTotalBet.Text != "", "the machine behind the error shows its bet");
            Assert.False(Slot.infoPanel.btnSpin.IsEnabled);
            player.Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY).Network.Mend();
        }

        // With the replies mended, the same free spins still resume, so the failed entries have
        // not used them up.
        player.Enter(Title).WaitUntil(() => Slot.isFreeSpin).PlayUntilIdle();
    }

    [Journey("harvolin-bad-replies")]
    static void AReplyItCannotShowEndsTheVisitAndAWheelOutsideItsSegmentsIsSkipped(Player player)
    {
        Arrive(player);
        // One edit leaves a reel a symbol short, the other puts the symbol 55 on a reel.
        Action<JsonNode>[] spins = [reply => reply["reels"]![2]!["symbolIndexArray"]!.AsArray().RemoveAt(0), reply => reply["reels"]![1]!["symbolIndexArray"]![0] = 55];
        foreach (var edit in spins)
        {
            var requests = player.Network.RequestsTo(SpinPath).Count;
            player.Network.Spoil(SpinPath, Fault.Edited(edit), times: 1);
            player.Spin("lose").WaitUntilShown("Connection Lost", 30).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
            // Exactly one request more: the client must give up on the bad reply without asking
            // for the spin again.
            Assert.Equal(requests + 1, player.Network.RequestsTo(SpinPath).Count);
            player.Enter(Title);
        }

        // Here only the wheel's result is out of range, so the visit goes on: the wheel is skipped
        // and the jackpot is shown directly.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["bonusWheelResult"] = 9), times: 1);
        player.Spin("wheel-jackpot").WaitUntil(() => player.TopPopup is JackpotCommonPopup, 60);
        Assert.False(player.Shows("HarvolinWheel"));
        player.PlayUntilIdle();
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
