/*
 * Turns a finished spin into one queue of shows. ShowSpinStopComplete reads the flags of
 * spinResult, lets the Queue methods append their steps, and starts the runner with Finish as the
 * last call; the order of adding is the order of playing. Method references and coroutine bodies
 * run later, but the arguments passed to a coroutine are read while the queue is being built.
 * EnterFreeSpins and LeaveFreeSpins switch the board between its two modes.
 */
using static com.talvoro.protocal.slot.OxabelSpinResult;

namespace Talvoro.Titles.Oxabel;

// What follows the stop: potions, ways, and the start and end of free spins.
public sealed partial class RuskavelSlot
{
    const float beforeWinEffectDelay = 0.5f;
    const float beforeNoWinEffectDelay = 0.3f;

    readonly HCoroutineRunner hCoroutineRunner = new();

    void ShowSpinStopComplete()
    {
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(spinResult.totalWinChip > 0 ? beforeWinEffectDelay : beforeNoWinEffectDelay);
        hCoroutineRunner.Add(RemoveEffectSymbolInReelAndDimOff);
        if (spinResult.potions > 0)
            hCoroutineRunner.Add(FlyPotions());
        if (spinResult.paylines.Count > 0)
            QueueWays();
        if (spinResult.isStartPotGame)
            QueuePotGame();
        if (spinResult.isStartFreeSpin)
            QueueFreeSpinStart();
        if (spinResult.isNowFreeSpin)
            QueueFreeSpinEnd();
        hCoroutineRunner.StartCoroutine(Finish);
    }

    void QueueWays()
    {
        // This adds at queueing time, not when the win is shown, because QueueFreeSpinEnd reads
        // the total in the same pass. With 1000 collected and 250 won on the last spin, the result
        // popup must already receive 1250.
        if (spinResult.isNowFreeSpin)
            totalFreeSpinWinChip += spinResult.totalWinChip;

        hCoroutineRunner.Add(ShowWays);
        hCoroutineRunner.Add(Controller.WinChipTime);
        // Free spins show their big win once, for the whole round, and a pot game shows it after
        // its own sequence, so both are left out here.
        if (!spinResult.isNowFreeSpin && !spinResult.isStartPotGame)
            hCoroutineRunner.Add(Controller.ShowBigWinChip(spinResult.totalWinChip));
        hCoroutineRunner.Add(RemoveEffectSymbolInReelAndDimOff);
    }

    void ShowWays()
    {
        if (!spinResult.isNowFreeSpin)
            Controller.ShowNumberOfKind(spinResult.paylines, ReelCount);

        effectManager.HideEffectsAndShowDefaultSymbol();
        Effects.HideStickyWildGroup();
        SetReelDim(true);
        effectManager.ShowAllPaylineSymbolEffectItem();
        Sound.PlaySound(DrevikSoundType.PAYLINE);
        Controller.ShowWinChipAll(spinResult.paylineWinChip);
    }

    void QueuePotGame()
    {
        hCoroutineRunner.Add(ShowPotSequence());
        hCoroutineRunner.Add(Controller.ShowBigWinChip(spinResult.paylineWinChip));
    }

    void QueueFreeSpinStart()
    {
        hCoroutineRunner.Add(effectManager.HideEffectsAndShowDefaultSymbol);
        // Free spins that come from the pot are entered by the pot sequence itself. Returning here
        // keeps the scatter show and a second EnterFreeSpins out of the queue.
        if (spinResult.nextSpinMode != SpinMode.FreeSpin)
        {
            hCoroutineRunner.Add(ShowPotSequence());
            return;
        }

        hCoroutineRunner.Add(() => Sound.PlaySound(DrevikSoundType.MADMAN_LAUGH));
        hCoroutineRunner.Add(effectManager.PlayScatterOnEffectCoroutine());
        hCoroutineRunner.Add(popup.freeSpinStartPopup.ShowCoroutine(spinResult.freeSpinCount));
        hCoroutineRunner.Add(EnterFreeSpins);
    }

    void QueueFreeSpinEnd()
    {
        if (spinResult.extraSpinCount > 0)
            hCoroutineRunner.Add(popup.extraFreeSpinPopup.ShowCoroutine(spinResult.extraSpinCount));

        // With spins left, the round goes on: the sticky wilds come back and the running total is
        // kept for the next result.
        if (spinResult.freeSpinCount > 0)
        {
            hCoroutineRunner.Add(Effects.ShowStickyWildData);
            return;
        }

        hCoroutineRunner.Add(popup.ResultOf(spinResult.spinMode).ShowPopupCoroutine(totalFreeSpinWinChip, spinResult.totalFreeSpinCount));
        hCoroutineRunner.Add(Controller.ShowBigWinChip(totalFreeSpinWinChip));
        hCoroutineRunner.Add(LeaveFreeSpins);
    }

    void EnterFreeSpins()
    {
        RemoveEffectSymbolInReelAndDimOff();
        Controller.SetFreeSpin(true);
        Controller.ShowInfoPanel(SlotPlayState.FREESPIN, spinResult.freeSpinCount);
        SetFreeSpinMode(remainResult: true);
    }

    void LeaveFreeSpins()
    {
        Effects.ClearWildBar();
        Effects.ClearStickyWildGroup();
        // Clearing the total is harmless to the popup and the big win queued before, as they were
        // given its value as an argument.
        totalFreeSpinWinChip = 0;
        // Results during free spins do not redraw the pot, so it catches up here.
        RedrawPot();
        pot.ChangeThermometer(RuskavelPotController.ThermometerState.IDLE);
        Controller.SetFreeSpin(false);
        SetNormalSpinMode(remainResult: true);
    }
}
