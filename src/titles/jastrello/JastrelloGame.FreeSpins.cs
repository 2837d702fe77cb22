/*
 * Plays the free spin feature from the award to the return to normal play, as steps that wait on
 * popups, reel effects and timers. AwardFreeSpins serves both a first award and a retrigger, and
 * only a first award goes on to StartFreeSpins, which switches the game into the feature.
 * EndFreeSpins shows the total and switches back. The steps read the server's figures from
 * spinResult, and the two mode setters keep music, backdrop and reels changing together.
 */
using static com.talvoro.protocal.slot.JastrelloTables;
using static Talvoro.Titles.Jastrello.JastrelloSound;

namespace Talvoro.Titles.Jastrello;

public sealed partial class JastrelloGame
{
    const float ScatterWinTime = 3;
    const float ScatterChangeTime = 0.8f;

    /// <summary>Scatters, the count of their extra reels, and at a start the pick of the player who stands for the band.</summary>
    Steps AwardFreeSpins()
    {
        yield return Wait.Seconds(0.2f);
        StopWinPayLineSequential(bRemoveSymbolEffect: true);
        // The dim set here stays on through the popups and the extra reels, and is lifted by the
        // last step.
        SetReelDim(true);
        yield return Wait.For(ShowWinScatterSymbolEffect());

        RemoveEffectSymbolInReel();
        sound.PlaySound(FREE_SPIN_INTRO);
        yield return Wait.For(spinResult.isStartFreeSpin ? popup.ShowFreeSpinIntroPopup() : popup.ShowFreeSpinRetriggerPopup());

        sound.PlaySound(BONUS_ADD_POT_2);
        yield return Wait.For(ShowScatterSymbolChangeEffect());

        // Without a number for every counted scatter the reels would have nothing to land on; the count popup still tells the server's figure.
        if (hasEveryScatterCount)
            yield return Wait.For(extraReelController.StartExtraReelSpin([.. scatterSymbolPosDataList]));

        RemoveEffectSymbolInReel();
        sound.PlaySound(FREE_SPIN_COUNT_RESULT);
        // Two separate flags are used: isStartFreeSpin is handed to the popup, while isExtraSpin
        // picks the number, extraSpinCount when set and freeSpinCount otherwise.
        yield return Wait.For(popup.ShowFreeSpinCountResultPopup(
            spinResult.isStartFreeSpin, spinResult.isExtraSpin ? spinResult.extraSpinCount : spinResult.freeSpinCount));

        if (spinResult.isStartFreeSpin)
            yield return Wait.For(StartFreeSpins());
        SetReelDim(false);
    }

    Steps ShowWinScatterSymbolEffect()
    {
        foreach (var scatter in scatterSymbolPosDataList)
            reelArray[scatter.reelIndex].ShowWinSymbolEffect(scatter.rowIndex, true, true);
        sound.PlaySound(SCATTER_WIN);
        sound.PlaySound(SCATTER_WIN_2);
        // The effects and sounds above are started without being awaited, so this wait gives them
        // their three seconds before the caller removes them.
        yield return Wait.Seconds(ScatterWinTime);
    }

    Steps ShowScatterSymbolChangeEffect()
    {
        foreach (var scatter in scatterSymbolPosDataList)
            Reels[scatter.reelIndex].ShowScatterSymbolChangeEffect(scatter.rowIndex, true, true);
        yield return Wait.Seconds(ScatterChangeTime);
    }

    /// <summary>A symbol that is none of the band skips the pick; the series still starts.</summary>
    Steps StartFreeSpins()
    {
        var chosen = spinResult.freeSpinSelectSymbol;
        if (IsHigh(chosen))
        {
            yield return popup.ShowSymbolSelectionPopup(chosen);
            sound.PlaySound(FREE_SPIN_SELECTED_CHARACTER_POPUP);
            yield return popup.ShowSymbolSelectionResultPopup(spinResult.freeSpinCount, chosen);
        }

        isFreeSpin = true;
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        // The symbol reaches the reels even when it is not a high one and the pick was skipped, so
        // ChangeFreeSpinMode has to accept such a symbol.
        SetFreeSpinMode(chosen, bRestart: false);
    }

    Steps EndFreeSpins()
    {
        StopWinPayLineSequential(bRemoveSymbolEffect: true);
        isFreeSpin = false;
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        sound.PlaySound(RESULT_POPUP_SHOW);
        yield return Wait.For(popup.ShowFreeSpinResultPopup(spinResult.totalFreeSpinCount, totalFreeSpinWinChip));
        yield return Wait.For(ShowBigwinIfAny(totalFreeSpinWinChip));

        topPanel.UpdateBalance();
        RemoveEffectSymbolInReelAndDimOff();
        // Comes last because it zeroes totalFreeSpinWinChip, which the result popup and the big
        // win check above still read.
        SetNormalSpinMode();
    }

    /// <summary>
    /// Either value of bRestart restarts the music and sets the backdrop; it only decides which
    /// change each reel makes.
    /// </summary>
    void SetFreeSpinMode(int selectedSymbol, bool bRestart)
    {
        sound.StopLoopSound(BGM_NORMAL);
        sound.PlaySound(BGM_FREE_SPIN, MusicVolume, isLoop: true);
        backdrop.InFeature = true;
        foreach (var reel in Reels)
        {
            if (bRestart)
                reel.ChangeFreeSpinReel(selectedSymbol);
            else
                reel.ChangeFreeSpinMode(selectedSymbol);
        }
    }

    void SetNormalSpinMode()
    {
        sound.StopLoopSound(BGM_FREE_SPIN);
        sound.PlaySound(BGM_NORMAL, MusicVolume, isLoop: true);
        backdrop.InFeature = false;
        totalFreeSpinWinChip = 0;
        Array.ForEach(reelArray, reel => reel.ChangeNormalMode());
    }
}
