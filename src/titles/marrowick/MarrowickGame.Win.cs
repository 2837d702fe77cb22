/*
 * Presents a landed spin from spinResult as timed sequences, each awaited step ending before the
 * next begins. ShowWinEffect serves the main reels and closes with ShowWinEffectCompleted;
 * BonusSpinResultProcess serves the bonus reels and closes with CheckNextSpin on both of its
 * exits. BeginFreeSpins sets isFreeSpin and EndFreeSpins clears it, while the pot in
 * freeSpinModeBoard gathers the wins between them.
 */
using static com.talvoro.protocal.slot.MarrowickTables;
using static Talvoro.Titles.Marrowick.MarrowickSound;

namespace Talvoro.Titles.Marrowick;

public sealed partial class MarrowickGame
{
    /// <summary>
    /// Seconds, shared with the vault steps. WinShowTime outlasts CountTime by one second, so a
    /// counted win stands still for a moment before the next step.
    /// </summary>
    const float Beat = 0.2f;
    const float Pause = 0.5f;
    const float CountTime = 1;
    const float WinShowTime = 2;
    const float PaylineTime = 2;
    const float ScatterShowTime = 2;
    const float IntroFade = 0.5f;
    const float BonusResultShownTime = 4;

    /// <summary>Lines, the big win, the vault, the scatters and the end of free spins, in that order.</summary>
    Steps ShowWinEffect()
    {
        if (spinResult.paylines.Count > 0)
        {
            RemoveEffectSymbolInReel();
            yield return Wait.Seconds(Beat);
            yield return Wait.For(ShowWinPayLineEffect());
            yield return Wait.Seconds(Beat);
        }

        // A free spin's win is not celebrated by itself; EndFreeSpins judges the whole pot once
        // instead.
        if (!spinResult.isFreeSpin && CheckBigwinType(spinResult.normalWinChip) is var bigWin and not BigwinType.NONE)
            yield return Wait.For(CelebrateOverThePlate(bigWin, spinResult.normalWinChip));

        if (spinResult.isVaultMode)
        {
            yield return Wait.Seconds(Beat);
            // The line-by-line display started by ShowWinPayLineEffect is still running, and would
            // play over the vault symbols.
            StopWinPayLineSequential(true);
            yield return Wait.For(ShowWinVaultSymbolEffect());
            yield return Wait.For(StartVaultSelectionMode());
            yield return Wait.Seconds(Pause);
        }

        if (spinResult.scatterSymbolCount >= ScattersToTrigger)
        {
            yield return Wait.Seconds(Beat);
            StopWinPayLineSequential(true);
            yield return Wait.Seconds(Beat);
            yield return Wait.For(ShowWinScatterSymbolEffect());
            yield return Wait.Seconds(Beat);
            yield return Wait.For(BeginFreeSpins());
        }

        // This reads the game's own flag, which BeginFreeSpins may just have set. A trigger with
        // 10 spins left only pauses here; a free spin that leaves 0 ends the run.
        if (isFreeSpin && spinResult.freeSpinCount == 0)
            yield return Wait.For(EndFreeSpins());
        else
            yield return Wait.Seconds(Pause);
        ShowWinEffectCompleted();
    }

    /// <summary>A free spin's win goes into the pot, which a double-up then runs up to the server's.</summary>
    Steps ShowWinPayLineEffect()
    {
        var free = spinResult.isFreeSpin;
        var win = free ? spinResult.freeSpinWinChip : spinResult.normalWinChip;
        ShowWinChip(0, win, CountTime, CountTime, null, bPlayCoinEffect: !free);
        infoPanel.UpdateWinChip(win, CountTime);
        if (free)
            freeSpinModeBoard.AddWinChip(win);

        SetReelDim(true);
        ShowWinSymbolEffects(WinningCells(spinResult.paylines));
        yield return Wait.Seconds(WinShowTime);

        // The double-up also needs the win to reach the reply's threshold: with 500 set, a win of
        // 500 passes and 499 does not. The pot already holds this spin's win by now.
        if (spinResult.isFreeSpinDoubleUp && spinResult.normalWinChip >= spinResult.normalDoubleUpWinChip)
        {
            yield return popup.ShowDoubleBonusWinPopup();
            yield return freeSpinModeBoard.StartSequence(freeSpinModeBoard.UpdateDoubleUp(spinResult.freeSpinTotalPotChip));
        }

        // Not waited for, so the lines go on cycling until StopWinPayLineSequential is called.
        PlayWinPayLineSequential(spinResult.paylines, PaylineTime);
    }

    /// <summary>
    /// Scatters count wherever they land, so the cells are found by symbol and not by payline.
    /// </summary>
    Steps ShowWinScatterSymbolEffect()
    {
        ShowWinSymbolEffects(ReelCell.Find(spinResult.reels, SYMBOL_SCATTER));
        sound.PlaySound(VAULT_SYMBOL);
        yield return Wait.Seconds(ScatterShowTime);
    }

    /// <summary>
    /// Switches the mode and shows the intro, but starts no spin; ShowWinEffect goes on to its end
    /// first.
    /// </summary>
    Steps BeginFreeSpins()
    {
        RemoveEffectSymbolInReelAndDimOff();
        isFreeSpin = true;
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        SetFreeSpinMode(bUseRestartInfo: false);

        sound.Loop(FREESPIN_INTRO, MusicVolume);
        yield return popup.ShowFreeSpinIntroPopup(spinResult.freeSpinCount);
        sound.StopLoopSound(FREESPIN_INTRO, IntroFade);
    }

    /// <summary>
    /// A big win whose cells fill the board stands over the jackpot row, where the title plate is narrower than its banner and
    /// would show at either end of it; the plate steps out while the celebration stands there.
    /// </summary>
    Steps CelebrateOverThePlate(BigwinType bigWin, double winChip)
    {
        titlePlate.SetActive(false);
        yield return Wait.For(ShowBigwinPopup(bigWin, winChip));
        titlePlate.SetActive(true);
    }

    Steps EndFreeSpins()
    {
        StopWinPayLineSequential(true);
        // Kept in a local before SetNormalSpinMode leaves the feature, so that the popup and the
        // big-win check use the same total.
        var total = freeSpinModeBoard.totalWinChip;
        yield return popup.ShowFreeSpinResultPopup(total);

        isFreeSpin = false;
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        RemoveEffectSymbolInReelAndDimOff();
        SetNormalSpinMode();
        if (CheckBigwinType(total) is var bigWin and not BigwinType.NONE)
            yield return Wait.For(CelebrateOverThePlate(bigWin, total));

        // The balance moves only after the celebration, so it does not give the total away early.
        topPanel.UpdateBalance();
        yield return Wait.Seconds(Pause);
    }

    /// <summary>The last bonus spin's popup runs on its own while the game goes back to paid spins.</summary>
    Steps BonusSpinResultProcess()
    {
        yield return Wait.Seconds(Pause);
        if (spinResult.bonusSpinHasPayline)
        {
            bonusSpinPaylineEffect.SetActive(true);
            // Lights the step this win was paid at and turns the others off; the climb to the next
            // step is left to UpdateNextBonusSpinInfo.
            bonusSpinController.ShowWinMultiplyEffect(spinResult.bonusSpinStep);
            bonusSpinController.PlayWinSymbolEffect();
            sound.PlaySound(FX_NORMAL_WIN);
            ShowWinChip(0, spinResult.bonusSpinWinChip, CountTime, CountTime, null, bPlayCoinEffect: true);
            infoPanel.UpdateWinChip(spinResult.bonusSpinWinChip, CountTime);
            // SetSpinResult has already added this win to the total, so only the label moves: with
            // 300 shown and a win of 200 it rolls from 300 to 500.
            bonusSpinController.CountOnTotal();
            yield return Wait.Seconds(WinShowTime);
            bonusSpinPaylineEffect.SetActive(false);
        }

        // While spins remain, isBonusSpin stays set and the bonus reels stay up, so CheckNextSpin
        // finds SpinsAgain true.
        if (spinResult.bonusSpinCount != 0)
        {
            slotSpinState = SlotSpinState.READY;
            yield return Wait.Seconds(Pause);
            CheckNextSpin();
            yield break;
        }

        sound.PlaySound(POPUP_START);
        popup.ShowBonusSpinResultPopup(bonusSpinController.bonusSpinTotalWinChip);
        // SpinsAgain holds while this flag is set or slotSpinState is BONUSSPIN, so both must be
        // reset before CheckNextSpin.
        isBonusSpin = false;
        // Also returns the win counter to its main-reel place and full size.
        ShowMainReels(true);
        bonusSpinController.RemoveAllSymbolEffect();
        bonusSpinController.HideBonusSpinReel();
        slotSpinState = SlotSpinState.READY;
        slotPlayStatus = SlotPlayState.READY;
        topPanel.UpdateBalance();
        SetNormalSpinMode();
        // Gives the popup 4 + 0.5 = 4.5 seconds before the next spin is considered.
        yield return Wait.Seconds(BonusResultShownTime);
        yield return Wait.Seconds(Pause);
        CheckNextSpin();
    }
}
