/*
 * Plays everything that follows a spin as one chain of steps. ShowWinEffect waits for each stage
 * that applies before it starts the next: the pot's gauge, the lines, the pot game, the big win,
 * free spins, the lock bonus, the end of free spins and the grand jackpot. The stages read the
 * same spinResult, and HasTrigger tells the earlier ones to leave the symbols alone for the later
 * ones. Wins of a free spin series gather in totalFreeSpinWinChip, which ShowFreeSpinEnd shows.
 */
using static com.talvoro.protocal.slot.LockTables;
using static Talvoro.Titles.Tenkovar.TenkovarSound;

namespace Talvoro.Titles.Tenkovar;

public sealed partial class TenkovarGame
{
    const float PaylineTime = 2;
    const float ScatterWinTime = 4;

    /// <summary>The spin starts free spins, extra spins or the bonus, and its symbols are still needed for that.</summary>
    bool HasTrigger => spinResult.isStartFreeSpin || spinResult.isExtraSpin || spinResult.isStartLockSpin;

    protected override Steps ShowWinEffect()
    {
        yield return Wait.Seconds(0.2f);
        RemoveAllSymbolEffects();
        if (spinResult.hasPotSymbol)
            yield return Wait.For(UpdatePotAndPlayEffect());

        if (spinResult.paylines.Count > 0)
            yield return Wait.For(ShowWinPayLineEffect());

        if (spinResult.isStartPotGame)
            yield return Wait.For(StartBonusPotGame());

        // A result flagged as a free spin gets no big win here; its chips are shown with the
        // series' total.
        if (!spinResult.isNowFreeSpin)
            yield return Wait.For(ShowBigwinIfAny(spinResult.totalWinChip, delay: 0.2f));

        if (spinResult.isStartFreeSpin || spinResult.isExtraSpin)
            yield return Wait.For(AwardFreeSpins());

        if (spinResult.isStartLockSpin)
            yield return Wait.For(HandOverToBonus());

        if (AreFreeSpinsOver)
            yield return Wait.For(ShowFreeSpinEnd());

        if (HasGrand)
        {
            // Lights the fire that ShowGrand puts out again before its popup opens.
            LightFrame(FrameIntro);
            yield return Wait.For(ShowGrand());
            RemoveEffectSymbolInReelAndDimOff();
        }

        yield return Wait.Seconds(0.3f);
    }

    protected override Steps ShowFreeSpinEnd()
    {
        RemoveEffectSymbolInReelAndDimOff();
        sound.StopCurrentBgm();
        // The total is read before LeaveFreeSpins runs, so the popup shows the whole series.
        yield return Wait.For(popup.ShowFreeSpinResultPopup(totalFreeSpinWinChip, spinResult.totalFreeSpinCount));
        yield return Wait.For(LeaveFreeSpins());
        topPanel.UpdateBalance();
        SetNormalSpinMode();
    }

    Steps ShowWinPayLineEffect()
    {
        yield return Wait.Seconds(0.1f);
        ShowWinningLines(spinResult.paylineWinChip);

        // A pot's win counts towards the series only on a spin that also wins a line.
        if (isFreeSpin)
            totalFreeSpinWinChip += spinResult.totalWinChip;

        // A wild anywhere in the reels' symbols chooses the wild clip, even when it is on no
        // winning line.
        sound.PlaySound(spinResult.reels.Exists(reel => reel.symbolIndexArray.Contains(SYMBOL_WILD)) ? WIN_PAYLINE_WILD : WIN_PAYLINE);
        yield return Wait.Seconds(PaylineTime);
        if (!isAutoSpin && !isFreeSpin)
            RemoveAllSymbolEffects();

        // The lines are replayed one by one only when no pot game or trigger needs the reels next.
        // The replay is not waited for, so the chain goes on while it runs.
        if (!spinResult.isStartPotGame && !HasTrigger)
            PlayWinPayLineSequential(spinResult.paylines, PaylineTime);
    }

    Steps AwardFreeSpins()
    {
        RemoveEffectSymbolInReelAndDimOff();
        yield return Wait.For(ShowScatterSymbolWinEffect());
        // A spin flagged as both start and extra shows the start popup. EnterFreeSpins below runs
        // in both cases, but the mode changes only on a start.
        yield return Wait.For(spinResult.isStartFreeSpin
            ? popup.ShowFreeSpinStartPopup(spinResult.freeSpinCount)
            : popup.ShowExtraSpinPopup(spinResult.extraSpinCount));
        RemoveAllSymbolEffects();
        EnterFreeSpins();

        // A bonus that starts with the same spin is played first, on the symbols that started it.
        if (spinResult.isStartFreeSpin)
            SetFreeSpinMode(bRestartInfoExist: spinResult.isStartLockSpin);
    }

    Steps ShowScatterSymbolWinEffect()
    {
        effect1PanelDim.SetActive(true);
        ShowWinSymbolEffects(scatterCells);
        sound.PlaySound(SCATTER_WIN);
        yield return Wait.Seconds(ScatterWinTime);
        effect1PanelDim.SetActive(false);
    }

    Steps ShowGrand()
    {
        // The board burns for the result's highest jackpot type, and both it and the frame are put
        // out after a second, so the popup opens without them.
        jackpotBoard.ShowJackpotEffect(spinResult.maxJackpotType);
        yield return Wait.Seconds(1);
        jackpotBoard.ResetJackpotEffect();
        PutOutFrame();
        yield return Wait.For(ShowJackpotPopup(JackpotType.JACKPOT_GRAND, JackpotChip));
    }
}
