/*
 * Plays out a spin's result once the reels have stopped. ShowWinEffect is the spine: it runs the
 * jackpot, lines, coin bonus, big win, scatters and end of free spins one after another, then
 * frees the slot for the next spin. The stages share isFreeSpin and totalWinChipInFreespin, so
 * their order decides which wins count towards the free spins' total.
 */
using static com.talvoro.protocal.slot.BrevantisTables;
using static Talvoro.Titles.Brevantis.BrevantisSounds;

namespace Talvoro.Titles.Brevantis;

public sealed partial class BrevantisGame
{
    const float FirstWait = 0.3f;
    /// <summary>
    /// Both ShowWinEffect and ShowWinPayLine wait this long, so the lines are cleared about when
    /// the next stage begins.
    /// </summary>
    const float LineShowTime = 2.8f;
    const float WinRollTime = 1;
    const float WinHideDelay = 1.5f;
    const float ScatterShowTime = 1.5f;
    const float AfterScatterWait = 0.5f;
    const float AfterIntroWait = 1;
    const float EndWait = 0.5f;
    const float MusicFadeTime = 1;

    /// <summary>Chips won in the running free spins: their lines and bonuses, not their jackpots nor the triggering spin.</summary>
    double totalWinChipInFreespin;

    /// <summary>
    /// A result without a jackpot counts as zero, which skips the popup.
    /// </summary>
    double JackpotChip => spinResult.slotSpinResult.jackpotResult?.chip ?? 0;

    /// <summary>Everything that a result holds, in its fixed order, ending in the next-spin check.</summary>
    Steps ShowWinEffect()
    {
        yield return Wait.Seconds(FirstWait);
        if (JackpotChip > 0)
            yield return Wait.For(ShowJackpotPopup(JackpotType.JACKPOT_NORMAL, JackpotChip, 0, JackpotCoins));

        if (spinResult.paylines.Count > 0)
        {
            // Started alongside rather than awaited, so the sound plays with the lines; the wait
            // below holds the sequence meanwhile.
            winPayLineSequentialCoroutine = StartSequence(ShowWinPayLine());
            sounds.PlaySound(PAYLINE_WIN);
            yield return Wait.Seconds(LineShowTime);
        }

        if (spinResult.isScorvelBonus)
            yield return Wait.For(ShowScorvelBonus());

        // Lines and bonus are judged together: 300 and 500 chips are rated as one win of 800. The
        // jackpot is left out, having had its own popup.
        var totalWin = spinResult.normalChip + spinResult.triggerChip;
        if (CheckBigwinType(totalWin) is var bigwin and not BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(bigwin, totalWin));

        topPanel.UpdateBalance();
        if (spinResult.scatterCount >= ScattersToTrigger)
            yield return Wait.For(ShowScatterWin());

        // Comes after the scatters, which may just have set isFreeSpin, so a triggering spin
        // already shows the free-spin state.
        infoPanel.SetSlotPlayState(isFreeSpin ? SlotPlayState.FREESPIN : IdleState);
        if (isFreeSpin && spinResult.freeSpinCount == 0)
            yield return Wait.For(EndFreeSpins());
        else
            yield return Wait.Seconds(EndWait);

        RemoveAllSymbolEffects();
        // Must be set before the check, which may start the next spin.
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    /// <summary>The coins on the reels that win the jackpot.</summary>
    IEnumerable<ReelCell> JackpotCoins => Enumerable.Range(0, JackpotReels).SelectMany(reel => CoinRows(reel).Select(row => new ReelCell(reel, row)));

    int IdleState => isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY;

    Steps ShowScatterWin()
    {
        ShowWinSymbolEffects(scatterSymbolList);
        sounds.PlaySound(SCATTER_WIN);
        yield return Wait.Seconds(ScatterShowTime);

        RemoveAllSymbolEffects();
        yield return Wait.Seconds(AfterScatterWait);

        // Tells a win inside free spins from the one that starts them; it is read from the result
        // because isFreeSpin is set to true just below.
        var inFreeSpins = spinResult.isFreeSpin;
        isFreeSpin = true;
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        if (inFreeSpins)
        {
            yield return Wait.For(popup.ShowExtraFreeSpinPopup());
            yield break;
        }

        // Only a new round starts from zero; extra spins leave above with the total, music and
        // reels kept.
        totalWinChipInFreespin = 0;
        sounds.Loop(BGM_FREE_SPIN);
        yield return Wait.For(popup.ShowFreeSpinIntroPopup(() => ChangeReelMode(freeSpins: true)));
        yield return Wait.Seconds(AfterIntroWait);
    }

    Steps EndFreeSpins()
    {
        // Cleared first, so that the panel returns to its idle state before the result popup
        // opens.
        isFreeSpin = false;
        infoPanel.SetSlotPlayState(IdleState);
        yield return Wait.For(popup.ShowFreeSpinResultPopup(totalWinChipInFreespin));

        sounds.StopLoopSound(BGM_FREE_SPIN, MusicFadeTime);
        // Reset only after the popup has been given the total.
        totalWinChipInFreespin = 0;
        ChangeReelMode(freeSpins: false);
        yield return Wait.Seconds(EndWait);
    }

    /// <summary>Draws the winning lines over dimmed reels with their cells lit, and counts their win.</summary>
    Steps ShowWinPayLine()
    {
        draw.DrawLines(spinResult.paylines.Select(line => line.index));
        // Lines that pay no chips are still drawn, but no count is run for them.
        if (spinResult.normalChip > 0)
        {
            infoPanel.UpdateWinChip(spinResult.normalChip, WinRollTime, false);
            ShowWinChip(0, spinResult.normalChip, WinRollTime, WinHideDelay);
        }

        if (isFreeSpin)
            totalWinChipInFreespin += spinResult.normalChip;

        foreach (var reel in reelArray)
            reel.SetDim(true);
        ShowWinSymbolEffects(WinningCells(spinResult.paylines));
        yield return Wait.Seconds(LineShowTime);

        draw.Clear();
        RemoveWinSymbolEffectInReel();
    }
}
