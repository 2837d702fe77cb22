using static com.talvoro.protocal.slot.YssomirTables;
using static Talvoro.Titles.Yssomir.YssomirSound;

namespace Talvoro.Titles.Yssomir;

public sealed partial class YssomirGame
{
    const float Gap = 0.2f;
    const float PotShowTime = 2;
    const float BonusSymbolShowTime = 2.3f;
    const float WinRollTime = 1, WinHideDelay = 1;
    const float LineShowTime = 2, SecondsPerLine = 2;

    /// <summary>Pots, lines and their big win, the bonus, and the end of free spins, in that order; then the next spin.</summary>
    Steps ShowWinEffect()
    {
        RemoveEffectSymbolInReel();
        if (spinResult.currentPotChip > 0)
            yield return Wait.For(ShowPotSymbols());

        if (spinResult.paylines.Count > 0)
        {
            if (isFreeSpin)
                totalWinChipInFreeSpin += spinResult.normalChip + spinResult.triggerChip;
            yield return Wait.Seconds(Gap);
            yield return Wait.For(ShowWinPayLineEffect());
            yield return Wait.Seconds(Gap);
            if (CheckBigwinType(spinResult.normalChip) is var bigwin and >= BigwinType.SUPER_WIN)
                yield return Wait.For(ShowBigwinPopup(bigwin, spinResult.normalChip));
            yield return Wait.Seconds(Gap);
        }

        if (IsBonusTrigger)
            yield return Wait.For(ShowBonus());

        if (isFreeSpin && spinResult.freeSpinCount == 0)
            yield return Wait.For(EndFreeSpins());
        yield return Wait.Seconds(Gap);

        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    Steps ShowPotSymbols()
    {
        foreach (var reel in reelArray)
        {
            reel.SetDim(true);
            ((YssomirReel)reel).ShowPotSymbolEffect();
        }

        sounds.Play(POT_SYMBOL_ON);
        yield return Wait.Seconds(PotShowTime);
        RemoveWinSymbolEffectInReel();
    }

    /// <summary>The winning cells lit over dimmed reels, the win counted; then, outside auto and free spins, line by line.</summary>
    Steps ShowWinPayLineEffect()
    {
        foreach (var reel in reelArray)
            reel.SetDim(true);
        infoPanel.UpdateWinChip(spinResult.normalChip, WinRollTime);
        ShowWinChip(0, spinResult.normalChip, WinRollTime, WinHideDelay);

        var (wild, stack) = ShowWinCells(WinningCells(spinResult.paylines));
        sounds.Play(PAYLINE_WIN);
        if (wild || stack)
            sounds.Play(PAYLINE_WIN_WITH_WILD);
        yield return Wait.Seconds(LineShowTime);

        PlayWinPayLineSequential(spinResult.paylines, SecondsPerLine);
    }

    /// <summary>Lights each cell once; a winning part of the stacked wild lights the whole of it. Tells whether wilds won.</summary>
    (bool Wild, bool Stack) ShowWinCells(IEnumerable<ReelCell> cells)
    {
        var (wild, stack) = (false, false);
        foreach (var cell in cells)
        {
            var symbol = ResultAt(cell);
            stack |= symbol == SYMBOL_STACK_WILD || IsStackPart(symbol);
            wild |= symbol is SYMBOL_WILD or SYMBOL_LUCKY_WILD;
            reelArray[cell.Reel].ShowWinSymbolEffect(cell.Row, true, true);
        }

        if (stack)
            effect.PlayBlueCorvathStackWildWinEffect();
        return (wild, stack);
    }

    /// <summary>One line's cells at a time, two seconds each, over and over until the next spin.</summary>
    protected override Steps PlayWinSymbolEffectEachPayline(List<List<ReelCell>> lines, float playTimeForEachPayline)
    {
        for (var index = 0; index < lines.Count; index = (index + 1) % lines.Count)
        {
            ShowWinCells(lines[index]);
            yield return Wait.Seconds(SecondsPerLine);
            RemoveEffectSymbolInReel();
        }
    }

    /// <summary>The bonus symbols light, the bonus music starts, and the chosen mode plays or its free spins begin.</summary>
    Steps ShowBonus()
    {
        StopWinPayLineSequential(true);
        RemoveWinSymbolEffectInReel();
        yield return Wait.Seconds(Gap);

        foreach (var reel in reelArray)
            reel.SetDim(true);
        foreach (var (reel, row) in bonusSymbolDic)
            reelArray[reel].ShowWinSymbolEffect(row, true, true);
        sounds.Play(BONUS_SYMBOL_ON);
        yield return Wait.Seconds(BonusSymbolShowTime);

        RemoveWinSymbolEffectInReel();
        sounds.Loop(BGM_FREE_SPIN_AND_BONUS_GAME);
        yield return Wait.For(ShowBonusModeSelectPopup());
        if (spinResult.bonusType == BONUS_MODE_DOUBLE_CORVATH)
        {
            sounds.StopLoop(BGM_FREE_SPIN_AND_BONUS_GAME);
            yield break;
        }

        isFreeSpin = true;
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        totalWinChipInFreeSpin = 0;
    }

    /// <summary>The last free spin has shown its own win: the total of the series follows.</summary>
    Steps EndFreeSpins()
    {
        StopWinPayLineSequential(true);
        RemoveWinSymbolEffectInReel();
        isFreeSpin = false;
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        yield return Wait.For(effect.ShowResultPopup(totalWinChipInFreeSpin));
        sounds.StopLoop(BGM_FREE_SPIN_AND_BONUS_GAME);
    }

    int ResultAt(ReelCell cell) => spinResult.reels[cell.Reel].symbolIndexArray[cell.Row];
}
