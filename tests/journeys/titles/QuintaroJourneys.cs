using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Quintaro;
using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Pilot;

/// <summary>The rampage turns landed cells into the buffalo wild after the reels stop.</summary>
sealed class QuintaroProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is QuintaroGame;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<QuintaroResult>(reply);
        var symbols = base.ExpectedSymbols(reply)!;
        if (spin.isFreeSpin && spin.isFreeRampageWild)
            spin.freeBonusWildList.ForEach(wild => symbols[wild.reel][wild.row] = wild.symbolIndex);
        return symbols;
    }
}

static class QuintaroJourneys
{
    const string Title = "quintaro";
    const string SpinPath = "/slot/spin/";

    const string NormalLinesCaption = "PLAYING 25 LINES";
    const string FreeLinesCaption = "PLAYING 40 LINES";

    /// <summary>Seconds from the win band's showing until the panel's roll, the longer of the two, has landed.</summary>
    const double WinRolledUp = 1.1;

    static QuintaroGame Slot => (QuintaroGame)SlotBase.Instance!;

    static QuintaroEffect Eff => Slot.eff;

    /// <summary>The windows' clip is one row taller while the fourth row is open.</summary>
    static bool IsFourRows => Eff.reelPanel.All(panel => panel.Clip == Eff.reelClipRanges[1]) && !Eff.topReel.Active;

    /// <summary>The tunes playing: none in normal play, the free spins' own in free spins.</summary>
    static string[] Music => [.. Audio.Voices.Where(voice => voice is { Loops: true, IsPlaying: true } && voice.Clip.Name.Contains("bgm")).Select(voice => voice.Clip.Name)];

    static readonly string[] NoTune = [], FreeSpinTune = [QuintaroSounds.FREESPIN_BGM];

    static bool IsThreeRows => Eff.reelPanel.All(panel => panel.Clip == Eff.reelClipRanges[0]) && Eff.topReel.Active;

    [Journey("quintaro-diamond-wilds")]
    static void TheMiniSlotLandsDiamondsWhoseWildsFallOntoTheStillTurningReels(Player player)
    {
        Arrive(player).Shot("idle");
        Assert.True(IsThreeRows);
        Assert.Equal(NoTune, Music);
        player.Spin("diamond-wilds").WaitUntil(() => Slot.diamondGame.reelArray.All(reel => reel.isSpinning), 10).Wait(1).Shot("diamonds-spinning");
        var spin = player.LastSpin<QuintaroResult>();
        Assert.True(Slot.goDim.Active && Eff.topReelEffect.Active);

        player.WaitUntil(() => Slot.diamondGame.reelArray.All(reel => !reel.isSpinning), 10).Wait(0.3).Shot("diamonds-landed");
        foreach (var (reel, diamond) in spin.normalBonusWildResult.Index())
            Assert.Equal(diamond, Slot.diamondGame.reelArray[reel].Node.FindAll<SymbolItem>(includeInactive: true).MinBy(item => MathF.Abs(item.Node.X))!.symbolid);

        player.WaitUntil(() => Slot.reelArray.Sum(reel => reel.symbolEffectList.Count) == spin.normalBonusWildList.Count, 10);
        Assert.All(Slot.reelArray, reel => Assert.True(reel.isSpinning));
        player.Wait(0.2).Shot("wilds-laid");
        foreach (var wild in spin.normalBonusWildList)
        {
            var reel = Slot.reelArray[wild.reel];
            Assert.Contains(reel.symbolEffectList, effect => Vector2.Distance(effect.WorldPosition, reel.RowPosition(wild.row)) < 1);
        }

        // The overlays are cleared before the win shows, and the wilds in the columns pay.
        // Once the panel's longer roll is done, the figure that stands on the panel's meter reads the amount that the meter keeps.
        player.WaitUntilShown("slot_win_band", 30).Wait(WinRolledUp).Shot("win");
        Assert.Equal(spin.totalWinChip, Slot.infoPanel.currentWinChip);
        Assert.Equal(Slot.infoPanel.labelWin.ShownText, Assert.Single(player.Texts, text => text == $"{spin.totalWinChip:N0}"));
        player.PlayUntilIdle();
        Assert.Equal(NoTune, Music);
        Assert.False(Eff.topReelEffect.Active);
        Assert.True(Eff.topReelDim.Active);

        // A result for fewer mini reels than five leaves the rest empty: every mini reel still stops.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["normalBonusWildResult"]!.AsArray().RemoveAt(4)), times: 1);
        player.Spin("diamond-wilds").WaitUntil(() => Slot.diamondGame.reelArray.All(reel => reel.isSpinning), 10);
        player.WaitUntil(() => Slot.diamondGame.reelArray.All(reel => !reel.isSpinning), 15).PlayUntilIdle();
    }

    [Journey("quintaro-fourth-row-free-spins")]
    static void ThreeScattersOpenTheFourthRowForFreeSpinsOnFortyLines(Player player)
    {
        Arrive(player).Spin("free-spins").WaitUntilShown("FreeSpinPop", 60).Wait(0.8).Shot("free-spins");
        var trigger = player.LastSpin<QuintaroResult>();
        Assert.Contains(player.Texts, text => text == $"{trigger.freeSpinCount}");
        Assert.All(Slot.reelArray, reel => Assert.True(reel.isFreeSpinMode));
        Assert.Equal(FreeSpinTune, Music);

        player.WaitUntil(() => Eff.extraReelPop.Node.Active, 10).Wait(1.2).Shot("extra-row");
        Assert.True(IsFourRows);
        player.WaitUntil(() => !Eff.extraReelPop.Node.Active, 10);
        Assert.True(Slot.isFreeSpin);

        // The panel names the lines that pay now, at the bet of normal play's 25.
        player.WaitUntilShown(FreeLinesCaption, 5);
        Assert.Equal(QuintaroTables.Paylines.Length, Slot.infoPanel.payLineCount);

        player.WaitUntil(() => player.LastSpin<QuintaroResult>() is { isFreeSpin: true, paylines.Count: > 0 }, 300).WaitUntilShown("slot_win_band", 30).Wait(WinRolledUp).Shot("free-win");
        Assert.All(player.LastSpin<QuintaroResult>().paylines, line => Assert.InRange(line.index, 0, FreePaylines.Length - 1));

        player.WaitUntilShown("FreeSpinTotal", 300).Wait(2.5).Shot("total");
        var last = player.LastSpin<QuintaroResult>();
        Assert.Equal(0, last.freeSpinCount);
        Assert.Contains(player.Texts, text => text == $"{last.freeSpinBonusPot:N0}");
        Assert.True(IsThreeRows);
        player.PlayUntilIdle();
        Assert.All(Slot.reelArray, reel => Assert.False(reel.isFreeSpinMode));
        Assert.False(Slot.isFreeSpin);
        Assert.Equal(NoTune, Music);
        Assert.Contains(NormalLinesCaption, player.Texts);
    }

    [Journey("quintaro-rampage-and-extra-spins")]
    static void TheStampedeShakesTheScreenTurnsCellsWildAndExtraSpinsKeepTheTotal(Player player)
    {
        Arrive(player).Spin("free-spins", "rampage", "extra-spins").WaitUntilShown("Stampede", 120).Wait(1.2).Shot("stampede");
        var spin = player.LastSpin<QuintaroResult>();
        Assert.True(spin.isFreeRampageWild);
        Assert.NotEqual(Vector2.Zero, Eff.bgAndReelRoot.Position);

        var wilds = spin.freeBonusWildList;
        player.WaitUntil(() => wilds.All(wild => Slot.reelArray[wild.reel].ResultItem(wild.row)!.symbolid == wild.symbolIndex), 10).Wait(0.3).Shot("rampage");
        player.WaitUntilGone("Stampede", 10);
        Assert.Equal(Vector2.Zero, Eff.bgAndReelRoot.Position);

        player.WaitUntil(() => player.LastSpin<QuintaroResult>().extraSpinCount > 0, 120).WaitUntilShown("FreeSpinPop", 60).Wait(0.8).Shot("extra-spins");
        var extra = player.LastSpin<QuintaroResult>();
        Assert.Contains(player.Texts, text => text == $"{extra.extraSpinCount}");
        player.WaitUntilGone("FreeSpinPop", 10);
        Assert.Equal($"{extra.freeSpinCount}", Slot.infoPanel.freeSpinNumberLabel.Text);

        // Extra spins keep the total won so far: the popup at the end shows the whole pot.
        player.WaitUntilShown("FreeSpinTotal", 300).Wait(2.5);
        Assert.Contains(player.Texts, text => text == $"{player.LastSpin<QuintaroResult>().freeSpinBonusPot:N0}");
        player.PlayUntilIdle();
    }

    [Journey("quintaro-jackpot-by-count")]
    static void FourJackpotSymbolsJoinTheWinAndSevenWinTheMajorJackpot(Player player)
    {
        Arrive(player);
        var item = player.Find<QuintaroJackpotBoardItem>();
        Assert.Equal(QuintaroJackpotBoardItem.TitleOf(5), item.jackpotTitle.SpriteName);
        player.Wait(7).Shot("board");
        Assert.Equal((6, QuintaroJackpotBoardItem.TitleOf(6)), (item.betLevelInfo!.starCount, item.jackpotTitle.SpriteName));

        player.Spin("jackpot-symbols").WaitUntilShown("slot_win_band", 60).Wait(0.5).Shot("four");
        Assert.Equal(LitJackpotCount, Slot.jackpotSymbols.Count);
        Assert.All(Slot.jackpotSymbols, cell => Assert.NotEmpty(Slot.reelArray[cell.Reel].symbolEffectList));
        player.PlayUntilIdle();
        Assert.Null(player.TopPopup as JackpotCommonPopup);

        player.Spin("jackpot-7").WaitUntil(() => player.TopPopup is JackpotCommonPopup, 60);
        var amount = $"{player.LastSpin<QuintaroResult>().slotSpinResult.jackpotResult!.chip:N0}";
        // The meter above shows the same amount at once: the crowning has risen when its own COLLECT takes a tap.
        player.WaitUntil(() => player.CanTap("COLLECT"), 15);
        Assert.Contains(amount, player.Texts);
        // The sign stays on the seven's jackpot while it is paid, in full light through the celebration's dim.
        Assert.Equal((7, 1f), (item.betLevelInfo!.starCount, item.Node.Alpha));
        Assert.True(((JackpotCommonPopup)player.TopPopup!).scrim!.Keeps(item.jackpotLabel.Node.Require<InView>()));
        player.Shot("jackpot").Tap("COLLECT").PlayUntilIdle();

        // A reply without its jackpot record reads as no amount: no popup announces nothing, and the game goes on.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["slotSpinResult"]!.AsObject().Remove("jackpotResult")), times: 1);
        player.Spin("jackpot-5").WaitUntil(() => Slot.IsSpinReady, 60);
        Assert.Null(player.TopPopup as JackpotCommonPopup);
        player.PlayUntilIdle();

        // A column a row short would land on nothing the window can show: the connection is lost instead.
        player.Network.Spoil(SpinPath, Fault.Edited(reply => reply["reels"]![2]!["symbolIndexArray"]!.AsArray().RemoveAt(0)), times: 1);
        player.Spin().WaitUntilShown("Connection Lost", 10).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
    }

    [Journey("quintaro-restart-mid-free-spins")]
    static void FreeSpinsGoOnAfterARelaunchWithTheFourthRowTheirPotAndTheirBet(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Panel.totalBet;
        player.Spin("free-spins", "win").WaitUntil(() => Slot.isFreeSpin && player.Spins >= 3, 120).Wait(0.1);
        var pot = player.LastSpin<QuintaroResult>().freeSpinBonusPot;

        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.isFreeSpin, 10).OnFeatureBackdrop().Wait(0.5).Shot("resumed");
        Assert.Equal((bet, pot), (Slot.infoPanel.totalBet, Slot.freespinTotal));
        Assert.True(IsFourRows);
        Assert.True(Slot.freeReelBg.Active);
        Assert.Contains(FreeLinesCaption, player.Texts);
        Assert.Equal(FreeSpinTune, Music);
        player.WaitUntilShown("FreeSpinTotal", 300).Wait(2.5);
        Assert.Contains(player.Texts, text => text == $"{player.LastSpin<QuintaroResult>().freeSpinBonusPot:N0}");
        player.PlayUntilIdle();
        Assert.True(IsThreeRows);
    }

    [Journey("quintaro-pay-table")]
    static void ThePayPagesShowTheWildCombinationTwiceAndTheFeatures(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.Equal(2, player.Texts.Count(text => text == "5 - 2,500\n4 - 500\n3 - 100"));

        player.Tap("NextPage").Wait(0.3).Shot("diamonds").Tap("NextPage").Wait(0.3).Shot("free-spins").Tap("NextPage").Wait(0.3).Shot("jackpots");
        player.Tap("NextPage").WaitUntilShown("25 LINES").Shot("lines").Tap("NextPage").WaitUntilShown("40 LINES").Shot("free-lines");
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
