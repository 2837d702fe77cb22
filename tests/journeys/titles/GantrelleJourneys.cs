/*
 * Checks the Gantrelle slot's three jackpots, its line wins and its near misses by playing at
 * chosen bet levels. Arrive gives the player chips for high bets and enters; ToLevel then taps the
 * bet to the level wanted, on which depends which jackpots are locked and which one is lit. The
 * static getters read the live board afresh, and their arrays run minor, major, grand, so expected
 * values must be written in that order.
 */
using Talvoro.Client;
using Talvoro.Server;
using Talvoro.Titles.Gantrelle;
using Talvoro.Titles.Shared;

namespace Talvoro.Pilot;

static class GantrelleJourneys
{
    const string Title = "gantrelle";
    /// <summary>
    /// MostLosses and MostTaps bound the two loops below, so a slot that never reaches the awaited
    /// state fails with a message instead of hanging.
    /// </summary>
    const int Gold = 3, MostLosses = 40, MostTaps = 40;
    const long RichPlayer = 900_000_000;

    /// <summary>The celebration counts its amount up over five seconds.</summary>
    const double RollEnded = 5.5;

    static GantrelleGame Slot => (GantrelleGame)SlotBase.Instance!;

    static GantrelleJackpotBoard Board => Slot.jackpotBoard!;

    static GantrelleJackpotBoardItem[] Items => [Board.minor, Board.major, Board.grand];

    static bool[] Locks => [.. Items.Select(item => item.IsLocked)];

    static bool[] Lit => [.. Items.Select(item => item.goOn.Active)];

    static int[] ShownLevels => [.. Items.Select(item => item.betLevelInfo!.betLevel)];

    static string Marquee => Slot.textDisplay!.lbText.Text;

    /// <summary>On entry both higher jackpots are locked, and announce themselves one after the other, the major first.</summary>
    [Journey("gantrelle-bet-change-locks-and-tooltips")]
    static void ABetThatLocksJackpotsNamesTheBetsThatOpenThem(Player player)
    {
        player.EnterAsVeteran(Title).WaitUntilShown("Tooltip_major", 5).Wait(0.4).Shot("major-tooltip");
        Assert.Equal([false, true, true], Locks);
        Assert.Equal([true, false, false], Lit);
        // The tooltip names the lowest bet that opens its jackpot. The levels checked here agree
        // with minor up to 8, major from 9 to 16 and grand from 17.
        Assert.Equal(NumberConverter.GetDoubleToStr(Slot.betLevelInfos.GetTotalBet(9)), Board.major.tooltip.text!.Text);
        Assert.False(player.Shows("Tooltip_grand"));

        player.WaitUntilShown("Tooltip_grand", 6).Wait(0.4).Shot("grand-tooltip");
        Assert.Equal(NumberConverter.GetDoubleToStr(Slot.betLevelInfos.GetTotalBet(17)), Board.grand.tooltip.text!.Text);
        player.Tap(Board.grand.tooltip.btnClose!.Node).WaitUntilGone("Tooltip_grand", 2).Leave();

        // A second visit, now with the chips that level 17 takes; with the grand open, no tooltip
        // may appear.
        ToLevel(Arrive(player), 17).Wait(0.5).Shot("grand");
        Assert.False(player.Shows("Tooltip_major") || player.Shows("Tooltip_grand"));
        Assert.Equal([false, false, false], Locks);
        Assert.Equal([false, false, true], Lit);
        Assert.Equal([8, 16, 17], ShownLevels);

        // One level down is enough to lock the grand again and bring back its tooltip.
        ToLevel(player, 16).WaitUntilShown("Tooltip_grand", 2);
        Assert.Equal([false, false, true], Locks);
        Assert.Equal([8, 16, 17], ShownLevels);
    }

    [Journey("gantrelle-major-jackpot")]
    static void AJackpotAtAMajorLevelLightsAndPaysTheMajor(Player player)
    {
        ToLevel(Arrive(player), 12).Spin("jackpot").WaitUntil(() => Board.major.goPay.Active, 60).Wait(1.2).Shot("major");
        Assert.Equal((((GantrelleTextBoard)Slot.textDisplay!).txtThreeTens, true), (Marquee, Slot.InFeature));
        Assert.All(Slot.reelArray, reel => Assert.NotEmpty(reel.symbolEffectList));

        var spin = player.LastSpin<GantrelleSpinResult>();
        // The jackpot is paid apart from the line win: common.chip stays 0 and the amount is in
        // jackpotResult.
        Assert.Equal((true, 0), (spin.isJackpot, spin.slotSpinResult.common.chip));
        player.WaitUntilShown("slot_jackpot_major", 30).Wait(RollEnded).Shot("popup");
        Assert.Equal($"{spin.slotSpinResult.jackpotResult!.chip:N0}", player.Find<JackpotCommonPopup>().majorJackpot.Amount.Text);
        player.PlayUntilIdle();
        Assert.False(Board.major.goPay.Active);

        // A reply that lost its jackpot record is presented as a jackpot of nothing, and the slot comes to rest.
        player.Network.Spoil("/slot/spin/", Fault.Edited(reply => reply["slotSpinResult"]!.AsObject().Remove("jackpotResult")), times: 1);
        player.Spin("jackpot").WaitUntil(() => Board.major.goPay.Active, 60).PlayUntilIdle();
        Assert.False(Slot.InFeature);
    }

    /// <summary>The title remembers nothing of the room it was last played in.</summary>
    [Journey("gantrelle-vip-grand-after-normal-visit")]
    static void TheVipRoomPaysItsOwnGroupAfterAVisitToTheNormalRoom(Player player)
    {
        // Level 7 is chosen for both rooms because it means different things in them: in the
        // normal room it lies below the major's first level, in the VIP room it lights the grand.
        // Levels carried over from the first visit would fail the checks below.
        ToLevel(Arrive(player), 7).Spin("lose").PlayUntilIdle().Leave();
        player.ToLobby().Control.Change(call => VipLedger.Restore(call, Gold));
        NetworkManager.Instance.Request(NetworkApis.userVipInfo);
        player.WaitUntilShown($"badge_{Gold}").Tap("VIP ROOM").WaitUntilShown("LET'S PLAY").Wait(1.5).ClosePopups().Enter(Title);

        // Tooltips from the entry may still be open, so the board is read only after they have
        // gone.
        ToLevel(player, 7).WaitUntil(() => Items.All(item => !item.tooltip.Node.Active), 30);
        Assert.Equal([false, false, false], Locks);
        Assert.Equal([false, false, true], Lit);
        Assert.Equal([2, 6, 7], ShownLevels);
        player.Spin("jackpot").WaitUntil(() => Board.grand.goPay.Active, 60).Wait(1.8).Shot("grand");
        player.WaitUntilShown("slot_jackpot_grand", 30).Wait(RollEnded).Shot("popup").PlayUntilIdle();
    }

    [Journey("gantrelle-line-win-and-near-miss")]
    static void ALineIsLitAndSomeLossesLandJustOffIt(Player player)
    {
        Arrive(player).Spin("line-win").WaitUntilShown("slot_win_band", 30).Wait(0.5).Shot("line-win");
        Assert.Contains(Slot.reelArray, reel => reel.symbolEffectList.Count > 0);
        player.PlayUntilIdle();

        player.Tap("PayTable").Wait(0.5).Shot("pays-jackpots");
        foreach (var page in new[] { "pays-sevens", "pays-bars", "pays-cherries", "pays-line" })
            player.Tap("NextPage").Wait(0.3).Shot(page);
        player.Tap("BACK TO GAME").WaitUntilGone("THE GILT LINE");

        // The reels are looked at before each spin, so the loop can end without a loss or after as
        // many as 40; only a need for a 41st fails.
        for (var spin = 0; !ThreeReelProbe.IsNearMiss(player.Probe.ShownSymbols()); spin++)
        {
            Assert.True(spin < MostLosses, "No loss was shown as a near miss.");
            player.Spin("lose").PlayUntilIdle();
        }

        player.Shot("near-miss");
        Assert.Equal(Slot.textDisplay!.txtSpinComplete, Marquee);
    }

    static Player ToLevel(Player player, int level)
    {
        // The level is read again after each tap and sets the direction of the next, so 17 to 16
        // is a single BetDown. A level already reached needs no tap.
        for (var taps = 0; Slot.infoPanel.curBetLevel != level; taps++)
        {
            Assert.True(taps < MostTaps, $"The bet stays at level {Slot.infoPanel.curBetLevel}, short of {level}.");
            player.Tap(Slot.infoPanel.curBetLevel < level ? "BetUp" : "BetDown");
        }

        return player;
    }

    /// <summary>With chips enough for the grand's bets.</summary>
    static Player Arrive(Player player)
    {
        // The chips are set in the lobby, before the title is entered.
        player.ToLobby().Control.Change(call => call.Player.Chips = RichPlayer);
        return player.EnterAsVeteran(Title);
    }
}
