/*
 * Plays out a landed result as one sequence that AllReelSpinStopComplete starts. ShowWinEffect
 * waits for each stage before the next: pot meter, pot bonus, line wins, big win, free-spin award
 * and the end of a series. The stages read the shared spinResult, which the next reply overwrites,
 * so the slot becomes ready only after the last of them.
 */
namespace Talvoro.Titles.Jastrello;

public sealed partial class JastrelloGame
{
    const float PaylineShownTime = 2;
    const float PaylineCycleTime = 2;
    const float WinCountTime = 1;
    const float WinHideDelay = 2;

    /// <summary>Everything that a result holds, in its fixed order.</summary>
    Steps ShowWinEffect()
    {
        yield return Wait.Seconds(beforeShowWinDelay.Current);
        RemoveEffectSymbolInReel();
        if (spinResult.hasPotSymbol)
            yield return Wait.For(UpdatePotAndPlayEffect());

        if (spinResult.isStartPotGame)
        {
            // The pause separates the meter's move from the bonus, so it is needed only when the
            // meter has just moved.
            if (spinResult.hasPotSymbol)
                yield return Wait.Seconds(0.5f);
            yield return Wait.For(StartBonusPotGame());
        }

        if (spinResult.paylines.Count > 0)
        {
            RemoveEffectSymbolInReel();
            yield return Wait.Seconds(0.1f);
            yield return Wait.For(ShowWinPayLineEffect());
            yield return Wait.Seconds(0.2f);
        }

        // A line win inside free spins gets no big-win popup of its own; it goes into
        // totalFreeSpinWinChip instead.
        if (!spinResult.isNowFreeSpin)
            yield return Wait.For(ShowBigwinIfAny(spinResult.paylineWinChip));

        if (WinsFreeSpins)
            yield return Wait.For(AwardFreeSpins());

        if (isFreeSpin && spinResult.freeSpinCount == 0)
        {
            yield return Wait.Seconds(0.2f);
            yield return Wait.For(EndFreeSpins());
        }

        yield return Wait.Seconds(0.3f);
        // Must be set before CheckNextSpin, which decides how play goes on.
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    Steps ShowWinPayLineEffect()
    {
        var win = spinResult.paylineWinChip;
        ShowWinChip(0, win, WinCountTime, WinHideDelay);
        infoPanel.UpdateWinChip(win, WinCountTime);
        // Goes by the result's own flag: with 300 collected so far, a win of 50 makes 350.
        if (spinResult.isNowFreeSpin)
            totalFreeSpinWinChip += win;

        var lines = spinResult.paylines.ConvertAll(line => new WinPayline { index = line.index, chip = line.chip, count = line.count, wildMultiply = line.wildMultiply });
        SetReelDim(true);
        ShowWinSymbolEffects(WinningCells(lines));
        sound.PlaySound(JastrelloSound.FX_WIN);
        yield return Wait.Seconds(PaylineShownTime);

        if (!isAutoSpin && !isFreeSpin)
            RemoveEffectSymbolInReel();
        // Not waited for, so the sequence goes on while the lines take turns; the reset before the
        // next spin removes their effects.
        PlayWinPayLineSequential(lines, PaylineCycleTime);
    }

    Steps ShowBigwinIfAny(double win)
    {
        var type = CheckBigwinType(win);
        // Leaves before the first pause, so an ordinary win adds no delay.
        if (type == BigwinType.NONE)
            yield break;

        yield return Wait.Seconds(0.3f);
        yield return Wait.For(ShowBigwinPopup(type, win));
        yield return Wait.Seconds(0.3f);
    }
}
