/*
 * Plays the slot game's mystery wilds, bonus reel, free spins and mystery jackpot, and checks what
 * is on screen against the last reply. The reply is known before the reels and effects have shown
 * it, so journeys often wait twice: for a reply with the wanted content, then for its effect.
 * Effects are looked up by group and name through Shown, and symbols are read from the reels
 * through ShownAt. LastSpin moves on with the game, so values compared later are kept in locals.
 */
using Talvoro.Client;
using Talvoro.Titles.Ostrelle;
using static com.talvoro.protocal.slot.OstrellesResult;
using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Pilot;

static class OstrelleJourneys
{
    const string Title = "ostrelle";

    /// <summary>
    /// Taken from the one running game, so the cast fails if another title is open.
    /// </summary>
    static OstrelleGame Slot => (OstrelleGame)HGameBase.Instance!;

    static OstrelleEffectManager Effects => Slot.Effects;

    /// <summary>
    /// A group may hold items that are hidden at the moment, so being in the list is not enough:
    /// one of them has to be shown.
    /// </summary>
    static bool Shown(string group, string name) => Effects.GetEffectGroup(group).GetEffectItemList(name).Exists(item => item.IsShown);

    /// <summary>
    /// Reads the symbol from the reel itself, so that it can be held against the reply.
    /// </summary>
    static int ShownAt(int reel, int row) => Slot.Board.reelArray[reel].ItemAt(row).symbolid;

    [Journey("ostrelle-mystery-wild-line-win")]
    static void AFullReelOfFrozenWildsCracksCellsIntoWildsThatPayAndStay(Player player)
    {
        Arrive(player).Wait(1).Shot("idle");
        player.Tap("PayTable").Wait(0.5).Shot("pays").Tap("NextPage").Wait(0.3).Shot("features").Tap("NextPage").Wait(0.3).Shot("free-spins")
            .Tap("NextPage").Wait(0.3).Shot("lines").Tap("BACK TO GAME");

        // A press before the reply has reached the reels changes nothing.
        player.Spin("mystery-wild").Tap("Spin");
        // The reply may have arrived by now, and then the press may count. Only without it must
        // the fast spin still be off.
        Assert.True(Slot.spinResultReelList || !Slot.IsFastSpin);
        player.WaitUntil(() => Shown(OstrelleEffectManager.MysteryWildGroup, "Shard"), 20).Wait(0.3).Shot("shards");
        player.WaitUntil(() => Shown(OstrelleEffectManager.MysteryWildGroup, "MysteryWild"), 20).Wait(0.5).Shot("cracked");
        var spin = player.LastSpin<OstrellesResult>();
        Assert.True(spin.isMysteryWild && spin.paylines.Count > 0);
        player.WaitUntil(() => player.Panel.labelWin.Text != "0", 20).Wait(1).Shot("line-win");
        // Each cracked cell must show the symbol that the reply gives for it, not just have an
        // effect laid over it.
        Assert.All(spin.mysteryWildList, cell => Assert.Equal(cell.symbolIndex, ShownAt(cell.reel, cell.row)));
        player.PlayUntilIdle();
        // The wilds outlast the win and stay while the game is idle. The next spin then has to
        // clear them from the group.
        Assert.True(Shown(OstrelleEffectManager.MysteryWildGroup, "MysteryWild"));

        player.Spin("lose").PlayUntilIdle();
        Assert.Empty(Effects.GetEffectGroup(OstrelleEffectManager.MysteryWildGroup).effectList);
    }

    [Journey("ostrelle-bonus-reel-chips-and-jackpot")]
    static void ThreeSnowflakesRingTheBellAndTheBonusReelPaysLineBetsOrAJackpot(Player player)
    {
        var before = Arrive(player).Control.Player.Chips;
        player.Spin("bonus-chips").WaitUntilShown("The palace bell rings!", 30).Wait(0.6).Shot("bell");
        Assert.Contains(Audio.Voices, voice => voice.Clip.Name == nameof(OstrelleSound.BONUS_BELL) && voice.Loops);
        player.WaitUntil(() => Slot.popup.bonusGameReelPopup.Node.ActiveInScene, 20).Wait(2).Shot("bonus-reel");
        var spin = player.LastSpin<OstrellesResult>();
        player.WaitUntil(() => Slot.popup.bonusGameReelPopup.lineFX!.ActiveInScene, 30).Wait(0.3).Shot("bonus-prize");
        // The reel must stop at the place of the result in BonusLineBets: a result equal to the
        // third entry means position 2.
        Assert.Equal(Array.IndexOf(BonusLineBets, spin.bonusGameResult), Slot.popup.bonusGameReelPopup.right.SelectPos);
        player.PlayUntilIdle();
        // The prize is counted in line bets, so it is multiplied by curBet and not by the total
        // bet.
        Assert.Equal(spin.bonusGameResult * (long)player.Panel.curBet, (long)spin.bonusGameWinChip);
        // The balance was read before the stake was taken, so the stake comes off here, and
        // anything above that was paid by the spin.
        Assert.True(player.Control.Player.Chips > before - (long)player.Panel.totalBet);
        // The bell had a looping sound of its own, so the normal music has to be heard again after
        // the bonus.
        Assert.Contains(Audio.Voices, voice => voice.Clip.Name == nameof(OstrelleSound.BGM_NORMAL_SPIN) && voice.IsPlaying);

        player.Spin("bonus-jackpot").WaitUntil(() => player.TopPopup is JackpotCommonPopup, 60).Wait(1.5).Shot("bonus-jackpot");
        Assert.True(player.LastSpin<OstrellesResult>().slotSpinResult.jackpotResult!.chip > 0);
        player.PlayUntilIdle();
        Assert.Contains(Audio.Voices, voice => voice.Clip.Name == nameof(OstrelleSound.BGM_NORMAL_SPIN) && voice.IsPlaying);
    }

    [Journey("ostrelle-free-spins-gems")]
    static void TheBonusReelStartsFreeSpinsWhoseGemsDropPayStickAndAddSpins(Player player)
    {
        // The first outcome goes to the paid spin, and the other three wait for the free spins
        // that follow.
        Arrive(player).Spin("free-spins", "gems", "sticky-gem", "extra-spins");
        player.WaitUntilShown("CRYSTAL HALL", 60).Wait(0.8).Shot("start");
        // For this outcome the same field that held line bets in the bonus journey holds the
        // number of free spins.
        Assert.Equal($"{player.LastSpin<OstrellesResult>().bonusGameResult}", Slot.popup.freeSpinStartPopup.freeSpinCountLabel!.Text);
        player.Tap("START").Wait(2).Shot("free");
        Assert.True(Slot.IsFreeSpin && Slot.freeSpinTopBoard.Node.ActiveInScene);

        player.WaitUntil(() => Shown(OstrelleEffectManager.VesmarGroup, "GemOverlay"), 60).Wait(0.3).Shot("gems");
        var gems = player.LastSpin<OstrellesResult>();
        // A gem turns its cell into a wild on the reel as well, whatever symbol had landed there.
        Assert.All(gems.freeSpinVesmarApplyList, gem => Assert.Equal(WildCombi, ShownAt(gem.reel, gem.row)));

        player.WaitUntil(() => player.LastSpin<OstrellesResult>().freeSpinVesmarApplyList.Any(gem => gem.SymbolType == VantreySymbolType.STICKY_WILD), 120);
        player.WaitUntil(() => Shown(OstrelleEffectManager.StickyWildGroup, "StickyWild"), 30).Wait(1).Shot("sticky");
        player.WaitUntilShown("MORE SPINS", 120).Wait(0.8).Shot("extra");
        // Several gems can add spins at once, and the popup shows their sum: gems worth 1 and 2
        // make 3.
        var extra = player.LastSpin<OstrellesResult>().freeSpinVesmarApplyList.Where(gem => gem.SymbolType == VantreySymbolType.EXTRASPIN).Sum(gem => gem.extraValue);
        Assert.Equal($"{extra}", Slot.popup.extraFreeSpinPopup.extraFreeSpinCountLabel!.Text);

        player.PlayUntil(() => Slot.popup.freeSpinResultPopup.Node.ActiveInScene).Wait(1.5).Shot("result");
        Assert.Equal($"{Slot.TotalFreespinWinChip:N0}", Slot.popup.freeSpinResultPopup.totalWinChipLabel!.Text);
        player.PlayUntilIdle();
        Assert.False(Slot.IsFreeSpin || Slot.freeSpinTopBoard.Node.ActiveInScene);
        // Sticky wilds last for the series only, so none may be left over for paid spins.
        Assert.Empty(Effects.GetEffectGroup(OstrelleEffectManager.StickyWildGroup).effectList);
    }

    [Journey("ostrelle-stack-wild-release")]
    static void AFullReelOfAuroraWildsIsHeldForThreeSpinsAndThenLetGo(Player player)
    {
        Arrive(player).Spin("free-spins", "stack-wild").WaitUntilShown("CRYSTAL HALL", 60).Tap("START");
        player.PlayUntil(() => player.LastSpin<OstrellesResult>().freeSpinStackWildList.Count > 0);
        // The spin that set the wild is the zero point: the checks below count from it to know
        // which spins must hold the reel.
        var set = player.Spins;
        var reel = player.LastSpin<OstrellesResult>().freeSpinStackWildReelList.IndexOf(true);
        player.WaitUntil(() => Shown(OstrelleEffectManager.FreeStackWildGroup, "StackWild"), 20).Shot("stack-wild");
        // Covers the spins that must still hold the reel. With StackWildSpins at 3 these are the
        // first and second after the setting spin, and the third lets go.
        for (var spin = 1; spin < StackWildSpins; spin++)
        {
            player.PlayUntil(() => player.Spins == set + spin);
            Assert.True(player.LastSpin<OstrellesResult>().freeSpinStackWildReelList[reel], $"{player.Spins - set}: {player.LastSpin<OstrellesResult>()}");
        }

        player.PlayUntil(() => player.Spins == set + StackWildSpins);
        Assert.False(player.LastSpin<OstrellesResult>().freeSpinStackWildReelList[reel]);
        player.WaitUntil(() => Shown(OstrelleEffectManager.FreeStackWildGroup, "StackRelease"), 30).Shot("release");
        // The reel's own symbols count as restored only when its effect item has left the group,
        // so the cells are checked after that.
        player.WaitUntil(() => !Effects.GetEffectGroup(OstrelleEffectManager.FreeStackWildGroup).effectList.Exists(item => item.reel == reel), 30);
        Assert.All(Enumerable.Range(0, RowCount), row => Assert.True(Slot.Board.reelArray[reel].ItemAt(row).Node.Active));
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    [Journey("ostrelle-mystery-jackpot-levels")]
    static void TheAuroraChoosesAJackpotLevelOnASidewaysReel(Player player)
    {
        Arrive(player).Spin("mystery-jackpot").WaitUntilShown("The aurora chooses a prize!", 30).Wait(0.6).Shot("intro");
        player.WaitUntil(() => Slot.popup.mysteryReelPopup.Node.ActiveInScene, 20).Wait(2).Shot("mystery-reel");
        var spin = player.LastSpin<OstrellesResult>();
        player.WaitUntil(() => Slot.popup.mysteryReelPopup.stopLineFX!.ActiveInScene, 30).Wait(0.3).Shot("mystery-level");
        // The levels follow one another from JACKPOT_MINOR, so the difference is the reel
        // position: minor is 0 and the next level is 1.
        Assert.Equal(spin.MysteryJackpotResultType - VantreySymbolType.JACKPOT_MINOR, Slot.popup.mysteryReelPopup.reel.SelectPos);
        // The chosen symbol must have come to rest within 1 of X 0.
        Assert.Equal(0, Slot.popup.mysteryReelPopup.rightJackpotSymbol[Slot.popup.mysteryReelPopup.reel.SelectPos].X, 1);
        player.WaitUntil(() => player.TopPopup is JackpotCommonPopup, 30).Wait(1.5).Shot("jackpot");
        player.PlayUntilIdle();
        Assert.Contains(Audio.Voices, voice => voice.Clip.Name == nameof(OstrelleSound.BGM_NORMAL_SPIN) && voice.IsPlaying);
    }

    [Journey("ostrelle-mystery-jackpot-free-spins")]
    static void FreeSpinsFromTheMysteryJackpotStartByThemselvesAndCostNothing(Player player)
    {
        Arrive(player).Spin("mystery-jackpot-free-spins").WaitUntilShown("CRYSTAL HALL", 60).Wait(0.8).Shot("start");
        // Read before START, because from there on the game spins without being asked and the
        // count could already have moved.
        var spins = player.Spins;
        player.Tap("START");
        var chips = player.Control.Player.Chips;
        player.WaitUntil(() => player.Spins > spins, 20);
        Assert.True(Slot.IsFreeSpin);
        // The balance may grow by a win but not fall, which shows that the free spin took no
        // stake.
        Assert.True(player.Control.Player.Chips >= chips);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    [Journey("ostrelle-restart-mid-free-spins")]
    static void FreeSpinsResumeWithTheirBetGemsAndStickyWilds(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Wait(0.3).Panel.totalBet;
        player.Spin("free-spins", "sticky-gem").WaitUntilShown("CRYSTAL HALL", 60).Tap("START");
        // The kill needs sticky wilds to restore, free spins still to play, and a spin under way
        // instead of a game at rest.
        player.WaitUntil(() => player.LastSpin<OstrellesResult>().stickyWildList.Count > 0 && player.LastSpin<OstrellesResult>().freeSpinCount > 0 && Slot.IsSpinReady == false, 300);
        // Kept from before the kill, as this is the state the relaunched game has to bring back.
        var sticky = player.LastSpin<OstrellesResult>().stickyWildList;

        player.Relaunch(kill: true).Enter(Title).Wait(0.5).Shot("restored");
        Assert.True(Slot.IsFreeSpin && Slot.slotBackgrounds[1].Node.ActiveInScene && Slot.freeSpinTopBoard.Node.ActiveInScene);
        Assert.Equal(bet, player.Panel.totalBet);
        // At least as many, not exactly as many, because the resumed series plays on and may add
        // wilds.
        Assert.True(Effects.GetEffectGroup(OstrelleEffectManager.StickyWildGroup).effectList.Count(item => item.IsShown) >= sticky.Count);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
