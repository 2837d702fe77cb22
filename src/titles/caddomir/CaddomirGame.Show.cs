/*
 * Plays out what a finished spin has won, in a fixed order: tonics, line wins, big win, pick
 * bonus, free spin start, extra spins, series end, scatter change, and the scatter wilds put back.
 * OnAllReelsStopped calls ShowWinEffect, which tests the reply and fills hCoroutineRunner; the Add
 * helpers append their steps to the same runner. Tests outside a lambda or coroutine run while the
 * queue is being filled, those inside run when their step's turn comes, so a mode change made by
 * one step does not alter which steps were queued. The last step calls ChangeSlotStateForNextSpin,
 * which lets play go on.
 */
using static com.talvoro.protocal.slot.CaddomirSpinResult;
using static com.talvoro.protocal.slot.CaddomirTables;
using static Talvoro.Client.SlotBase;
using Kind = Talvoro.Titles.Caddomir.CaddomirSound.SoundType;

namespace Talvoro.Titles.Caddomir;

// The presentation after the reels have stopped: one queue, built whole from the reply and the flags of that moment, then run.
public sealed partial class CaddomirGame
{
    public float beforeWinEffectDelay = 0.2f, beforeWinEffectSpecialDelay = 1;
    public float winChipDuration = 1, winChipDelayForHide = 1, finishDelay = 0.3f;
    public float paylineTotalShowTime = 4, paylineSymbolTotalShowTime = 4, paylineSymbolScatterWinTime = 4, paylineSymbolWildChangeTime = 4;
    public float paylineEachShowTime = 4;
    public float bonusGameBeforeSteamDelay = 2, bonusGameSteamWaitDelay = 3;
    public Node? bonusGameStemPopup;

    /// <summary>
    /// Reused for each spin, so ShowWinEffect clears it before adding steps.
    /// </summary>
    readonly HCoroutineRunner hCoroutineRunner = new();

    /// <summary>The winning cells of the last payline step.</summary>
    List<List<bool>>? winHitmapList;

    public void ShowWinEffect()
    {
        // The local keeps the queued lambdas on this reply, since the next reply puts a new record
        // into spinResult.
        var result = spinResult;
        var runner = hCoroutineRunner;
        runner.Clear();
        runner.Add(IsExistSpecialSymbol() ? beforeWinEffectSpecialDelay : beforeWinEffectDelay);
        // Landing effects and the scatter wilds' objects would lie over the symbols that are about
        // to light, so both go first; a later step shows the wilds again.
        runner.Add(() =>
        {
            Effects.OnOffScatterWildList(false);
            Effects.RemoveEffectSymbolInReel(deleteAll: false);
        });
        if (result.addedPotCount >= 1)
            runner.Add(() => StartSequence(UpdatePotAndPlayEffectCoroutine(result)));
        if (result.paylines.Count > 0)
        {
            runner.Add(() => Effects.RemoveEffectSymbolInReel(deleteAll: false));
            runner.Add(0.1f);
            runner.Add(ShowWinPayLineEffect(result));
        }

        // The total is judged only outside free spins and without a pick bonus. The bonus is
        // judged below on potGameWinChip, and a series on freespinWinChip when it ends.
        if (!result.isNowFreeSpin && !result.isStartPotGame)
            AddBigWin(runner, result.totalWinChip, leadIn: 0.2f);

        if (result.isStartPotGame)
        {
            runner.Add(ShowPotWinEffect(result));
            AddBigWin(runner, result.potGameWinChip, leadIn: -1);
        }

        if (result.isStartFreeSpin)
            AddFreeSpinStart(runner, result);

        // For the spin that starts a series from normal play, IsFreeSpin is still false here,
        // because the start popup's OK action sets it later; so neither this branch nor the next
        // is taken.
        if (IsFreeSpin && result.extraSpinCount >= 1)
            AddExtraSpins(runner, result);

        // The count already includes spins just won: with freeSpinCount 5 and extraSpinCount 5,
        // the panel showed 5 - 5 = 0 during the spin, yet the series goes on.
        if (IsFreeSpin && result.freeSpinCount == 0)
            AddFreeSpinEnd(runner, result);

        if ((result.isStartFreeSpin || result.extraSpinCount >= 1) && Effects.IsScatterWildExist())
            runner.Add(ShowScatterWildChangeEffect());

        if (result.lastFreespinWildList.Count > 0)
        {
            // When the series has just ended, an earlier step has already dropped the cells and
            // destroyed the wilds, so only the clean-up has an effect.
            runner.Add(() =>
            {
                RemoveEffectSymbolInReelAndDimOff();
                Effects.AddSccatterWildEffect();
                Effects.OnOffScatterWildList(true);
            });
        }

        runner.Add(finishDelay);
        // Must stay the last step: placed earlier, it would free the slot while popups were still
        // waiting in the queue.
        runner.Add(ChangeSlotStateForNextSpin);
        runner.StartCoroutine();
    }

    /// <summary>Ready again unless a bonus holds the slot, and on to the next spin.</summary>
    public void ChangeSlotStateForNextSpin() => FinishPresentation();

    /// <summary>Tonics fly reel by reel, each reel's to one spot of the watch; then the watch rises to the reply's count.</summary>
    public Steps UpdatePotAndPlayEffectCoroutine(CaddomirSpinResult result)
    {
        foreach (var reel in Reels.Where(reel => reel.IsExistPotion()))
        {
            reel.CreatePotion(potionObject, effect1Panel, potController.GetRandomPosition());
            yield return Wait.Seconds(potReelDelay);
        }

        // Counted from one potReelDelay after the last launch. With the defaults and tonics on two
        // reels, the watch rises after 0.2 + 0.2 + 0.9 + 0.1 = 1.4 seconds.
        yield return Wait.Seconds(potionPlayTime + potionDestroyWaitTime);
        potController.ChangeSteamState(PotColor, result.potCount, result.maxPotCount, sliderAniFlag: true, waitTime: 0);
    }

    /// <summary>
    /// The win is graded now, while the queue is filled. Pause and resume are queued even for NONE,
    /// and as a pair: moving only one of them into the branch would leave the loops unbalanced.
    /// </summary>
    void AddBigWin(HCoroutineRunner runner, double win, float leadIn)
    {
        runner.Add(AudioManager.PauseAllLoopSound);
        var type = CheckBigwinType(win);
        if (type > BigwinType.NONE)
        {
            runner.Add(leadIn);
            runner.Add(ShowBigwinPopup(type, win));
        }

        runner.Add(AudioManager.ResumeAllLoopSound);
    }

    void AddFreeSpinStart(HCoroutineRunner runner, CaddomirSpinResult result)
    {
        runner.Add(ShowWinScatterEffect());
        runner.Add(RemoveEffectSymbolInReelAndDimOff);
        // The wilds are made from the second-kind scatters on the landed reels, after the
        // clean-up, and stay in stickyItemList until the end of the series clears it.
        runner.Add(() =>
        {
            RemoveEffectSymbolInReelAndDimOff();
            Effects.MakeScatterWildSymbolAndAttach();
        });
        var count = result.freeSpinCount;
        // Registered at once but run on OK, so the game is still in its old mode while the
        // scatters are celebrated and the wilds are made.
        popup.FreeSpinStartPopup.SetOkAction(
            () =>
            {
                StopPaylines();
                RemoveEffectSymbolInReelAndDimOff();
                SetFreeSpin(true);
                infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
                infoPanel.SetRemainFreeSpinCount(count);
                SetFreeSpinMode(remainResult: true);
            },
            hideFlag: true);
        runner.Add(popup.ShowFreeSpinStartPopupCoroutine(count));
    }

    void AddExtraSpins(HCoroutineRunner runner, CaddomirSpinResult result)
    {
        runner.Add(() =>
        {
            StopPaylines();
            RemoveEffectSymbolInReelAndDimOff();
        });
        // The clean-up above is queued in either case; the celebration needs the reply itself to
        // be a free spin.
        if (result.SpinMode != Mode.FreeSpin)
            return;

        runner.Add(ShowWinScatterEffect());
        runner.Add(RemoveEffectSymbolInReelAndDimOff);
        runner.Add(() =>
        {
            RemoveEffectSymbolInReelAndDimOff();
            Effects.MakeScatterWildSymbolAndAttach();
        });
        // Free spin mode is already on, so OK only has to bring its music back.
        popup.ExtraFreeSpinPopup.SetOkAction(() => CaddomirSound.Instance.PlayBGMSound(Kind.BGM_FREE_SPIN), hideFlag: true);
        runner.Add(popup.ShowExtraFreeSpinPopupCoroutine(result.extraSpinCount));
    }

    void AddFreeSpinEnd(HCoroutineRunner runner, CaddomirSpinResult result)
    {
        runner.Add(() =>
        {
            StopPaylines();
            RemoveEffectSymbolInReelAndDimOff();
        });
        if (result.SpinMode == Mode.FreeSpin)
            runner.Add(popup.ShowFreeSpinResultPopupCoroutine(result.freespinWinChip, result.totalFreeSpinCount));
        // The flag drops after the result popup but before the big win; background, reels and
        // balance follow once that is over.
        runner.Add(() =>
        {
            SetFreeSpin(false);
            infoPanel.SetSlotPlayState(IsAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        });
        AddBigWin(runner, result.freespinWinChip, leadIn: -1);
        runner.Add(() =>
        {
            topPanel.UpdateBalance();
            StopPaylines();
            RemoveEffectSymbolInReelAndDimOff();
            Effects.ClearAdditionalSymbolInfos();
            potController.ChangeSteamState(CaddomirWatchController.ColorState.green, result.potCount, result.maxPotCount, sliderAniFlag: false, waitTime: 0);
            SetNormalSpinMode(remainResult: true);
        });
    }

    /// <summary>The lines' win counts up, the winning cells light, and outside a series the lines then take turns.</summary>
    Steps ShowWinPayLineEffect(CaddomirSpinResult result)
    {
        infoPanel.UpdateWinChip(result.paylineWinChip, winChipDuration, isTotal: false);
        ShowWinChip(0, result.paylineWinChip, winChipDuration, winChipDelayForHide, null, bPlayCoinEffect: true);
        // ToList copies each reel's row of marks, so later changes to the manager's hitmap do not
        // reach this list.
        winHitmapList = [.. Effects.GetHitmapList().Select(reel => reel.ToList())];
        SetReelDim(true);
        Effects.ShowAllPaylineSymbolEffectItem();
        var wild = result.reels.Any(reel => reel.symbolIndexArray.Contains(WILD2));
        CaddomirSound.Instance.PlaySound(wild ? Kind.PAYLINE_WILD : Kind.PAYLINE);
        yield return Wait.Seconds(wild ? paylineSymbolTotalShowTime : paylineTotalShowTime);

        // In auto play and free spins the cells stay lit until a later step or the next spin
        // clears them.
        if (!IsAutoSpin && !IsFreeSpin)
            Effects.RemoveEffectSymbolInReel(deleteAll: false);
        // Turns are taken only when no bonus or further automatic spin follows. The queue does not
        // wait for them; StopPaylines ends them when the next spin starts.
        if (!result.isNowFreeSpin && !result.isStartFreeSpin && !result.isStartPotGame && !IsAutoSpin && !IsFreeSpin)
            Effects.PlayPayLineSequential(paylineEachShowTime);
    }

    /// <summary>The scatters light over their run, and the strikes fall while the queue waits.</summary>
    Steps ShowWinScatterEffect()
    {
        SetReelDim(true);
        Effects.PlayScatterWinEffect();
        // Not yielded, so the strikes run beside the wait below. By default they take 2.5 + 0.1 +
        // 0.1 + 0.15 = 2.85 seconds, within its 4; a shorter wait could let the clean-up cut in.
        StartSequence(Effects.PlayScorvelCoroutine());
        yield return Wait.Seconds(paylineSymbolScatterWinTime);
    }

    Steps ShowScatterWildChangeEffect()
    {
        SetReelDim(true);
        Effects.ShowScatterWildChangeEffect();
        yield return Wait.Seconds(paylineSymbolWildChangeTime);
    }

    /// <summary>The watch bursts, steam fills the screen, and the pick bonus runs between its start and result popups.</summary>
    Steps ShowPotWinEffect(CaddomirSpinResult result)
    {
        StopPaylines();
        RemoveEffectSymbolInReelAndDimOff();
        yield return Wait.EndOfFrame;

        potController.ChangeSteamState(CaddomirWatchController.AnimState.watch_explo);
        CaddomirSound.Instance.PlaySound(Kind.STEAM_GAGE_FULL);
        yield return Wait.Seconds(bonusGameBeforeSteamDelay);
        CaddomirSound.Instance.StopSound(Kind.STEAM_GAGE_FULL);
        yield return Wait.EndOfFrame;

        CaddomirSound.Instance.PlaySound(Kind.STEAM_EFFECT);
        // The steam object is optional; without it the sound and the wait still run.
        bonusGameStemPopup?.SetActive(true);
        yield return Wait.Seconds(bonusGameSteamWaitDelay);
        bonusGameStemPopup?.SetActive(false);
        CaddomirSound.Instance.StopSound(Kind.STEAM_EFFECT);

        // Each popup is yielded, so the next opens only after the previous sequence has finished.
        yield return StartSequence(popup.ShowBonusGameStartPopupCoroutine());
        yield return StartSequence(popup.ShowBonusGamePopupCoroutine(infoPanel.curBet, result.pickList.Count, result.pickList));
        yield return StartSequence(popup.ShowBonusGameResultPopup(result.potGameWinChip, result.pickList));

        potController.ChangeSteamState(CaddomirWatchController.AnimState.watch_min);
        // The burst used up the tonics, so the watch restarts at 0 rather than at the reply's
        // potCount.
        potController.ChangeSteamState(CaddomirWatchController.ColorState.green, 0, potController.MaxCount, sliderAniFlag: false, waitTime: 0);
        CaddomirSound.Instance.PlayBGMSound(Kind.BGM_NORMAL_SPIN);
    }
}
