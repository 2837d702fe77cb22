/*
 * Presents a finished spin. ShowWinEffect, called once all reels have stopped, fills
 * hCoroutineRunner with delays, actions and Steps, many through the Queue methods, and starts it.
 * The order of its calls is the order on screen: lines, scatters, free-spin result, count and
 * exit, free-spin start, jackpot, wild respin, then Finish. Which steps go in is settled while the
 * queue is built, but a lambda reads fields such as prevBodyState only at its turn, so an earlier
 * step can change what a later one restores.
 */
using static com.talvoro.protocal.slot.KelvaroTables;
using static com.talvoro.protocal.slot.RundevikSpinResult;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Kelvaro;

// What follows the stop: one queue of steps, built at once and then run.
public sealed partial class RundevikSlot
{
    /// <summary>
    /// The wait before the first step goes by totalWinChip, not by lines: 0.5 seconds when it is
    /// above zero, otherwise 0.3.
    /// </summary>
    public float beforeWinEffectDelay = 0.5f, beforeNoWinEffectDelay = 0.3f;

    /// <summary>Seconds for which all winning lines show together, and for each line of the cycle that follows.</summary>
    public float paylineTotalShowTime = 4, paylineEachShowTime = 4;

    /// <summary>Seconds for which the wild reels of a coming respin are lit.</summary>
    public float wildReelTime = 2;

    /// <summary>Dims the reels and shows every winning symbol and line together, for a while, beside the queue.</summary>
    public Steps ShowWinPaylineEffect2()
    {
        SetReelDim(true);
        Effects.ShowAllPaylineSymbolEffectItem();
        Sounds.PlaySound("PAYLINE");
        yield return Wait.Seconds(paylineTotalShowTime);
    }

    /// <summary>The reels that the coming respin holds light up, and their wilds play.</summary>
    public Steps ShowWildRespinEffect()
    {
        // An iterator's body runs only when stepped, so ShowWinEffect can queue this after every
        // spin; it ends here when no respin is due.
        if (!spinResult.IsRespinDue)
            yield break;

        // The same window test as in IsHeldReel, so the lit reels are the ones that stay put in
        // the next spin.
        var wildReels = Enumerable.Range(0, spinResult.reels.Count).Where(reel => ShowsInWindow(spinResult.reels[reel].symbolIndexArray, Wild)).ToList();
        foreach (var reel in wildReels)
        {
            Effects.ShowWildReelEffect(reel);
            Effects.PlayWildOnEffect(reel);
        }

        Sounds.PlaySound(nameof(RundevikSound.RESPIN_EFFECT));
        yield return Wait.Seconds(wildReelTime);
        // Goes over all reels, not only the lit ones; HideWildReelEffect skips an index that has
        // no light.
        for (var reel = 0; reel < ReelCount; reel++)
            Effects.HideWildReelEffect(reel);
    }

    void ShowWinEffect()
    {
        var result = spinResult;
        var hasWon = result.paylines.Count > 0;
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(result.totalWinChip > 0 ? beforeWinEffectDelay : beforeNoWinEffectDelay);
        // Lights the jackpot at once, ahead of the queue; a later ShowPaylineBoard step can switch
        // the same animator to its win state.
        if (result.isJackpot)
            Owner.JackpotBoard?.SetActiveJackpotField();

        if (hasWon)
            QueuePaylines(result);
        hCoroutineRunner.Add(AfterPaylines(result, hasWon));
        if (result is { CurrentSpinMode: SpinMode.NormalSpin, NextSpinMode: SpinMode.FreeSpin })
            QueueScatters();
        if (result is { CurrentSpinMode: SpinMode.FreeSpin or SpinMode.RespinFree, NextSpinMode: SpinMode.NormalSpin })
            QueueFreeSpinResult(result);
        if (result.isNowFreeSpin)
            QueueFreeSpinCount(result);
        if (result is { isNowFreeSpin: true, NextSpinMode: SpinMode.NormalSpin })
            hCoroutineRunner.Add(LeaveFreeSpins);
        if (result.isStartFreeSpin)
            QueueFreeSpinStart(result);
        if (result.isJackpot)
            QueueJackpot();

        hCoroutineRunner.Add(ShowWildRespinEffect());
        hCoroutineRunner.Add(Owner.FinishDelay);
        // QueuePaylines changes the lights without remembering them, so this step plays the
        // remembered states again, which LeaveFreeSpins or QueueFreeSpinStart may have replaced
        // earlier in the same queue.
        hCoroutineRunner.Add(() =>
        {
            SetBackgroundAnimator(prevBodyState);
            SetWheelAnimator(prevWheelState);
            slotSpinState = SlotSpinState.READY;
        });
        hCoroutineRunner.Add(Finish);
        hCoroutineRunner.StartCoroutine();
    }

    void QueuePaylines(RundevikSpinResult result)
    {
        hCoroutineRunner.Add(() =>
        {
            if (!result.isNowFreeSpin)
                GameBase.ShowNumberOfKind(result.paylines, ReelCount);
            SetBackgroundAnimator(AnimatorBackgroundState.bg_glow_fast);
            SetWheelAnimator(AnimatorWheelState.frame_d);
            Effects.HideEffectsAndShowDefaultSymbol();
            // Runs beside the queue, so the next step waits for the win-chip times rather than for
            // paylineTotalShowTime.
            StartSequence(ShowWinPaylineEffect2());
            Owner.JackpotBoard?.ShowPaylineBoard();
            Sounds.PlaySound(nameof(RundevikSound.PAY_LINE));
            Owner.ShowWinChipAll(result.paylineWinChip);
        });
        hCoroutineRunner.Add(Owner.WinChipDuration + Owner.WinChipDelayForHide);
        hCoroutineRunner.Add(GameBase.ShowBigWinChip(result.paylineWinChip));
    }

    /// <summary>Decided when the queue is built: lines cycle only on a plain paid spin that nothing follows.</summary>
    Action AfterPaylines(RundevikSpinResult result, bool hasWon)
    {
        // A winning base-game spin with auto spin off and NormalSpin next cycles its lines, 4
        // seconds each; the same win with RespinNormal next clears its effects and the dimming
        // instead. CurrentSpinMode is not read, so the last of several base-game respins can cycle
        // too.
        var quiet = !hasWon || result.isNowFreeSpin || GameBase.IsAutoSpin || result.isStartFreeSpin || result.NextSpinMode != SpinMode.NormalSpin;
        if (quiet)
            return () => RemoveEffectSymbolInReelAndDimOff(deleteAll: false);

        return () =>
        {
            SetReelDim(true);
            Effects.ShowReelDefaultSymbolItem();
            Effects.PlayPayLineSequential(paylineEachShowTime);
        };
    }

    void QueueScatters()
    {
        hCoroutineRunner.Add(() => ClearEffectsThen(nameof(RundevikSound.SCATTER_ON)));
        hCoroutineRunner.Add(Effects.PlayScatterOnEffectCoroutine());
    }

    void QueueFreeSpinResult(RundevikSpinResult result)
    {
        hCoroutineRunner.Add(() =>
        {
            ClearEffectsThen();
            Owner.infoPanel.SetFreeSpinUI(false);
        });
        hCoroutineRunner.Add(Owner.popup.freeSpinResult.ShowCoroutine(result.freespinWinChip));
    }

    void QueueFreeSpinCount(RundevikSpinResult result)
    {
        if (result.addFreeSpinCount > 0)
        {
            hCoroutineRunner.Add(() => ClearEffectsThen(nameof(RundevikSound.SCATTER_ON)));
            hCoroutineRunner.Add(Effects.PlayScatterOnEffectCoroutine());
            hCoroutineRunner.Add(Owner.popup.freeSpinAdd.ShowCoroutine(result.addFreeSpinCount));
        }

        // Queued even when no spins were added. A freeSpinCount of 5 shows as 5 here and drops to
        // 4 when the next free spin starts, in RundevikGame.ResetBeforeStartReelSpin.
        hCoroutineRunner.Add(() => Owner.SetRemainFreeSpinCount(result.freeSpinCount));
    }

    void LeaveFreeSpins()
    {
        GameBase.SetFreeSpin(false);
        SetNormalSpinMode(remainResult: true);
    }

    void QueueFreeSpinStart(RundevikSpinResult result)
    {
        hCoroutineRunner.Add(Owner.popup.freeSpinStart.ShowCoroutine(result.freeSpinCount));
        hCoroutineRunner.Add(() =>
        {
            ClearEffectsThen();
            GameBase.SetFreeSpin(true);
            Owner.ShowInfoPanel(SlotPlayState.FREESPIN, result.freeSpinCount, respin: false);
            SetFreeSpinMode(remainResult: true);
        });
    }

    void QueueJackpot()
    {
        hCoroutineRunner.Add(() => ClearEffectsThen(nameof(RundevikSound.JACKPOT_ON)));
        hCoroutineRunner.Add(Effects.PlayJackpotOnEffectCoroutine());
        // The chips are read while the queue is built, and a reply without a jackpot result shows
        // 0.
        hCoroutineRunner.Add(Owner.popup.jackpotResult.ShowCoroutine(Owner.slotSpinResult.jackpotResult?.chip ?? 0));
    }

    void ClearEffectsThen(string sound = "")
    {
        Effects.HideEffectsAndShowDefaultSymbol();
        if (sound.Length > 0)
            Sounds.PlaySound(sound);
    }
}
