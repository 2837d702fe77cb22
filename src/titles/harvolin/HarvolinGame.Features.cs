/*
 * Plays the game's features as timed sequences: the TNT blasts, the bonus wheel with its jackpot
 * or free spins, and the end of a free spin series. Each sequence waits on its inner ones with
 * Wait.For, so the popups, dimming and music follow one another in a fixed order. They read the
 * spin result and the nugget and TNT cells collected from it when the reply was processed. Two
 * fields carry the series from spin to spin: isFreeSpin, and totalFreeSpinWinChip, which is
 * cleared at both ends.
 */
using static com.talvoro.protocal.slot.HarvolinTables;
using static Talvoro.Titles.Harvolin.HarvolinSound;

namespace Talvoro.Titles.Harvolin;

public sealed partial class HarvolinGame
{
    const float TntGlowTime = 2, ShakePerBlast = 0.5f, BlastGap = 0.5f, BlastTail = 1;
    const float BonusGlowTime = 3, IntroDimTime = 5, WildChangeTail = 3, EndTail = 0.5f;

    /// <summary>The TNT glows, then blows each listed cell and its own into plain wilds while the machine shakes.</summary>
    Steps ShowMysteryWildEffect()
    {
        effect1PanelDim.SetActive(true);
        // A result without a TNT leaves this null; the listed cells still blow, but nothing glows
        // first.
        var tnt = tntSymbolList is [var first, ..] ? first : (ReelCell?)null;
        if (tnt is { } lit)
            reelArray[lit.Reel].ShowWinSymbolEffect(lit.Row, SYMBOL_TNT, true, true);
        sounds.Play(FREE_SPIN_TNT_ON);
        yield return Wait.Seconds(TntGlowTime);

        // The listed cells come from the server, so those off the grid are dropped before they can
        // index a reel; the TNT's own cell is added last and blows last.
        List<ReelCell> blasts = [.. spinResult.mysteryWildList.Select(cell => new ReelCell(cell.reel, cell.row)).Where(IsOnReels)];
        if (tnt is { } own)
            blasts.Add(own);
        // Shake and blasts grow together: three listed cells and the TNT make 4 blasts, so the
        // shake gets 4 × 0.5 = 2 and the loop below also waits 2 seconds.
        mainContainer.Shake(ShakePerBlast * blasts.Count);
        foreach (var cell in blasts)
        {
            var reel = Reel(cell.Reel);
            reel.PlaySymbolEffect(cell.Row, mysteryWildBoomEffect, bAnimatorEnable: true, bHideDefaultSymbol: false);
            sounds.Play(FREE_SPIN_TNT_BOOM);
            yield return Wait.Seconds(BlastGap);
            reel.ShowWinSymbolEffect(cell.Row, SYMBOL_WILD_1X, false, false);
            reel.ChangeSymbolItem(cell.Row, SYMBOL_WILD_1X);
        }

        if (tnt is { } glow)
            Reel(glow.Reel).RemoveEffectsOf(SymbolInfoBase.Instance.GetOn(SYMBOL_TNT));
        yield return Wait.Seconds(BlastTail);
        RemoveEffectSymbolInReel();
        effect1PanelDim.SetActive(false);
    }

    static bool IsOnReels(ReelCell cell) => cell.Reel is >= 0 and < ReelCount && cell.Row is >= 0 and < RowCount;

    /// <summary>The nuggets light up, the wheel turns, and its outcome is carried out: a jackpot, or free spins.</summary>
    Steps ShowBonus()
    {
        RemoveEffectSymbolInReel();
        winChipEffectLabel.SetActive(false);
        yield return Wait.For(ShowBonusSymbolEffect());
        yield return Wait.For(ShowWheelPopup());
        if (spinResult.isJackpot)
        {
            // A jackpot type without a kind shows no popup, and a missing jackpot result shows a
            // win of 0; the main music starts again in either case.
            if (JackpotKind(spinResult.jackpotType) is { } kind)
                yield return Wait.For(ShowJackpotPopup(kind, slotSpinResult.jackpotResult?.chip ?? 0));
            sounds.Loop(BGM_MAIN);
        }
        else if (spinResult.isStartFreeSpin)
        {
            // Set before the intro, so that the next spin's reset and start already take their
            // free spin branches; the panel changes only once the intro has ended.
            isFreeSpin = true;
            RemoveWinSymbolEffectInReel();
            yield return Wait.For(SetFreeSpinMode());
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        }
    }

    public static int? JackpotKind(int jackpotType) => jackpotType switch
    {
        JackpotMinor => JackpotType.JACKPOT_MINOR,
        JackpotMajor => JackpotType.JACKPOT_MAJOR,
        JackpotSuper => JackpotType.JACKPOT_SUPER,
        _ => null,
    };

    Steps ShowBonusSymbolEffect()
    {
        effect1PanelDim.SetActive(true);
        sounds.Play(BONUS_SYMBOL_ON);
        // The dictionary keeps one row a reel, so a reel with two nuggets lights only the upper.
        foreach (var (reel, row) in bonusSymbolDic)
            reelArray[reel].ShowWinSymbolEffect(row, true, true);
        yield return Wait.Seconds(BonusGlowTime);
        effect1PanelDim.SetActive(false);
    }

    /// <summary>The player starts the wheel. An outcome that the wheel does not hold skips it, and the server's result stands.</summary>
    Steps ShowWheelPopup()
    {
        if (!HarvolinBonusWheel.Holds(spinResult.bonusWheelResult))
            yield break;

        // The main music is not resumed here: the jackpot branch of ShowBonus restarts it, while
        // free spins bring their own.
        sounds.StopLoopSound(BGM_MAIN);
        IsWheelShown = true;
        var popup = MakePopup(wheelPopupTemplate);
        sounds.Play(WHEEL_POPUP_SHOW);
        sounds.Loop(BGM_WHEEL_POPUP);
        yield return Wait.For(popup.Require<HarvolinBonusWheel>().Show(spinResult.bonusWheelResult, sounds));
        popup.Destroy();
        sounds.StopLoopSound(BGM_WHEEL_POPUP);
        IsWheelShown = false;
    }

    /// <summary>
    /// Free spins begin: the multiplier of the series is announced while the wilds turn into its wild. A restored game only
    /// shows its last free spin, under the rope frame.
    /// </summary>
    Steps SetFreeSpinMode()
    {
        sounds.StopLoopSound(BGM_MAIN);
        sounds.Loop(BGM_FREE_SPIN);
        // While a restored game is still being set up, the reels take the saved result directly,
        // with no announcement, and the running total is left as it is.
        if (isRestarted && !bRestartInfoProcessComplete)
        {
            ropeFrame.SetActive(true);
            foreach (var (index, reel) in reelArray.Index())
                reel.SetRestartReel(spinResult.reels[index]);
            yield break;
        }

        totalFreeSpinWinChip = 0;
        // Not waited for: the popup lasts 3 + 0.5 seconds beside this sequence, so it is gone
        // before the dimming lifts at 5.
        StartSequence(ShowFreeSpinIntroPopup());
        effect1PanelDim.SetActive(true);
        foreach (var (index, _) in reelArray.Index())
            Reel(index).ChangeFreeSpinMode(spinResult.freeWildSymbolIndex);
        ropeFrame.SetActive(true);
        yield return Wait.Seconds(IntroDimTime);

        effect1PanelDim.SetActive(false);
        sounds.Play(FREE_SPIN_WILD_CHANGE);
        // Each reel runs its own change, so all turn at once; the tail below is the only wait that
        // covers them.
        foreach (var (index, _) in reelArray.Index())
            Reel(index).StartSequence(Reel(index).ShowWildSymbolChageEffect());
        yield return Wait.Seconds(WildChangeTail);
    }

    void SetNormalSpinMode()
    {
        totalFreeSpinWinChip = 0;
        winChipEffectLabel.SetActive(false);
        infoPanel.UpdateWinChip(0, WinCounterResetTime);
        foreach (var reel in reelArray)
            reel.ChangeNormalMode();
        ropeFrame.SetActive(false);
        sounds.StopLoopSound(BGM_FREE_SPIN);
        sounds.Loop(BGM_MAIN);
    }

    /// <summary>The last free spin has been shown: the series' win is counted up, and normal play comes back.</summary>
    Steps EndFreeSpins()
    {
        isFreeSpin = false;
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        yield return Wait.For(ShowFreeSpinResultPopup());
        // Must come before SetNormalSpinMode, which sets the total to zero; the result popup reads
        // the same field.
        yield return Wait.For(CheckBigWin(totalFreeSpinWinChip));
        topPanel.UpdateBalance();
        RemoveWinSymbolEffectInReel();
        SetNormalSpinMode();
        yield return Wait.Seconds(EndTail);
    }

    /// <summary>A popup of the title's own: it pauses nothing and is destroyed when its sequence ends.</summary>
    Node MakePopup(Template template)
    {
        var popup = template.Build();
        inGamePopup2Panel.Add(popup);
        popup.SetActive(true);
        return popup;
    }

    Steps ShowFreeSpinIntroPopup()
    {
        sounds.Play(FREE_SPIN_INTRO_POPUP_SHOW);
        var popup = MakePopup(freeSpinIntroPopupTemplate);
        yield return Wait.For(popup.Require<FreeSpinIntroPopup>().Show(spinResult.nextSpinMode));
        popup.Destroy();
    }

    Steps ShowFreeSpinResultPopup()
    {
        sounds.Play(FREE_SPIN_RESULT_POPUP_SHOW);
        var popup = MakePopup(freeSpinResultPopupTemplate);
        yield return Wait.For(popup.Require<FreeSpinResultPopup>().Show(totalFreeSpinWinChip));
        popup.Destroy();
    }
}
