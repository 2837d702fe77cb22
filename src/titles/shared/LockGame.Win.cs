namespace Talvoro.Titles.Shared;

public abstract partial class LockGame<TResult, TSound, TBoard>
{
    /// <summary>False while a bonus that the last free spin started is still to be played; the series then ends after it.</summary>
    protected bool AreFreeSpinsOver => isFreeSpin && spinResult.freeSpinCount == 0 && !isBonusSpin;

    /// <summary>Presents a paid or free spin. When it ends, the next spin is decided.</summary>
    protected abstract Steps ShowWinEffect();

    /// <summary>Shows the series' result, calls <see cref="LeaveFreeSpins"/> and returns to normal mode.</summary>
    protected abstract Steps ShowFreeSpinEnd();

    protected void EnterFreeSpins()
    {
        isFreeSpin = true;
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
    }

    /// <summary>Frees the panel, celebrates the series' total if it is a big win, and forgets it.</summary>
    protected Steps LeaveFreeSpins()
    {
        isFreeSpin = false;
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        yield return Wait.For(ShowBigwinIfAny(totalFreeSpinWinChip));
        totalFreeSpinWinChip = 0;
        RemoveEffectSymbolInReelAndDimOff();
    }

    protected Steps ShowBigwinIfAny(double winChip, float delay = 0)
    {
        var type = CheckBigwinType(winChip);
        if (type == BigwinType.NONE)
            yield break;

        if (delay > 0)
            yield return Wait.Seconds(delay);

        yield return Wait.For(ShowBigwinPopup(type, winChip));
    }

    /// <summary>Counts a win up, dims the reels and lights every cell of the winning lines.</summary>
    protected void ShowWinningLines(double winChip)
    {
        infoPanel.UpdateWinChip(winChip, 1);
        ShowWinChip(0, winChip, durationTime: 1, delayTimeForHide: 1);
        SetReelDim(true);
        ShowWinSymbolEffects(WinningCells(spinResult.paylines));
    }

    protected virtual void SetReelDim(bool dimmed) => Array.ForEach(reelArray, reel => reel.SetDim(dimmed));

    protected void RemoveEffectSymbolInReelAndDimOff()
    {
        RemoveAllSymbolEffects();
        SetReelDim(false);
    }

    protected override void StopWinPayLineSequential(bool bRemoveSymbolEffect)
    {
        base.StopWinPayLineSequential(bRemoveSymbolEffect);
        foreach (var reel in Reels)
            reel.RemoveAllSymbolEffectWithoutLockSymbol();
    }

    Steps PresentSpin()
    {
        yield return Wait.For(ShowWinEffect());
        if (slotSpinState != SlotSpinState.BONUSSPIN)
            slotSpinState = SlotSpinState.READY;

        CheckNextSpin();
    }
}
