/*
 * Shows the outcome of a spin once all reels have stopped. ShowWinEffect reads the reply's modes
 * and flags, fills the shared hCoroutineRunner, partly through QueuePaylines, QueueFreeSpinStart
 * and QueueBoxPick, and starts it at the end. Which steps exist is thus settled while the queue is
 * built, but the lambdas in it run later, in the order added. That order matters: wins come first,
 * then popups and mode changes, and the board turns READY just before Finish.
 */
using static com.talvoro.protocal.slot.SarvenithResult;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Sarvenith;

// What follows the stop: one queue of steps, built at once and then run.
public sealed partial class PellovarSlot
{
    public float beforeWinEffectDelay = 0.5f, beforeNoWinEffectDelay = 0.3f;

    /// <summary>Seconds for each line of the cycle after a win.</summary>
    public float paylineEachShowTime = 4;

    public float potionFlyWaitTime = 3;

    /// <summary>Dims the reels and shows every winning cell and line together, beside the queue. The line sound of this board is silence.</summary>
    public void ShowWinPaylineEffect2()
    {
        SetReelDim(true);
        Effects.ShowAllPaylineSymbolEffectItem();
    }

    void ShowWinEffect()
    {
        var result = spinResult;
        var runner = hCoroutineRunner;
        runner.Clear();
        // Goes by totalWinChip, not by the lines. A win with potion items waits 0.5 seconds, plays
        // them and waits 3 more before the lines show.
        runner.Add(result.totalWinChip > 0 ? beforeWinEffectDelay : beforeNoWinEffectDelay);
        if (Effects.IsExistPotionItems())
        {
            runner.Add(Effects.PlayPotionItems());
            runner.Add(potionFlyWaitTime);
        }

        if (result.paylines.Count > 0)
            QueuePaylines(result);
        // AfterPaylines is called now and only the action it returns is queued. It is added
        // without a win too, since it also lifts the dim and hides the effects.
        runner.Add(AfterPaylines(result));
        if (result is { CurrentSpinMode: SpinMode.NormalSpin, NextSpinMode: SpinMode.FreeSpin })
        {
            runner.Add(() => HideEffectsThen(PellovarSound.SCATTER_ON));
            runner.Add(Effects.PlayScatterOnEffectCoroutine());
        }

        if (result is { CurrentSpinMode: SpinMode.FreeSpin or SpinMode.FreeSpinWild, NextSpinMode: SpinMode.NormalSpin })
        {
            runner.Add(() =>
            {
                HideEffectsThen();
                Owner.infoPanel.SetFreeSpinUI(false);
            });
            runner.Add(Owner.popup.popupFreeSpinResult.ShowCoroutine(result.freespinWinChip));
        }

        if (result.isNowFreeSpin)
            runner.Add(() => Owner.SetRemainFreeSpinCount(result.freeSpinCount));
        // Queued after the result popup above, so the normal reels and music return only once that
        // step is done.
        if (result is { isNowFreeSpin: true, NextSpinMode: SpinMode.NormalSpin })
            runner.Add(() => LeaveFreeSpins(result));
        if (result.isStartFreeSpin)
            QueueFreeSpinStart(result);
        if (result.NextSpinMode == SpinMode.SelectFreeSpin)
            QueueBoxPick(result);

        runner.Add(Owner.FinishDelay);
        runner.Add(() => slotSpinState = SlotSpinState.READY);
        runner.Add(Finish);
        runner.StartCoroutine();
    }

    void QueuePaylines(SarvenithResult result)
    {
        hCoroutineRunner.Add(() =>
        {
            if (!result.isNowFreeSpin)
                GameBase.ShowNumberOfKind(result.paylines, ReelCount);
            // The old effects must go before ShowWinPaylineEffect2, or the hiding would take the
            // new win effects down with them.
            Effects.ShowReelDefaultSymbolItem();
            Effects.HideEffectsAndShowDefaultSymbol();
            ShowWinPaylineEffect2();
            Owner.ShowWinChipAll(result.paylineWinChip);
        });
        hCoroutineRunner.Add(Owner.WinChipDuration + Owner.WinChipDelayForHide);
        hCoroutineRunner.Add(GameBase.ShowBigWinChip(result.paylineWinChip));
    }

    /// <summary>
    /// Lines cycle only after a plain paid spin that nothing follows. Auto spin is read when the step runs, so that a player who
    /// holds SPIN during the count gets no cycle.
    /// </summary>
    Action AfterPaylines(SarvenithResult result)
    {
        var followed = result.paylines.Count == 0 || result.isNowFreeSpin || result.isStartFreeSpin || result.NextSpinMode == SpinMode.SelectFreeSpin;
        return () =>
        {
            if (followed || GameBase.IsAutoSpin)
            {
                SetReelDim(false);
                Effects.HideEffectsAndShowDefaultSymbol();
                return;
            }

            SetReelDim(true);
            Effects.ShowReelDefaultSymbolItem();
            // The cycle is started here, not queued, so the queue goes on to Finish while the
            // lines play; ResetBeforeStartReelSpin stops it.
            Effects.PlayPayLineSequential(paylineEachShowTime);
        };
    }

    void LeaveFreeSpins(SarvenithResult result)
    {
        GameBase.SetFreeSpin(false);
        SetNormalSpinMode(remainResult: true);
        if (result.lastNormalReels is { Count: > 0 } last)
            SetPrevSymbolResult(last);
        // Hiding the effects leaves the long wilds standing, so without this they would stay over
        // the normal reels.
        Effects.ClearWistrumData();
    }

    /// <summary>Three scatters bring the two outer long wilds, which the client makes; the other starts bring theirs in the list.</summary>
    void QueueFreeSpinStart(SarvenithResult result)
    {
        if (result.NextSpinMode == SpinMode.FreeSpin)
        {
            // Made at once, while the queue is built; ShowAllWistrums in the step below brings
            // them up after the popup.
            Effects.CreateWistrumEffect(PellovarEffectManager.WistrumMoveType.R, 0);
            Effects.CreateWistrumEffect(PellovarEffectManager.WistrumMoveType.L, ReelCount - 1);
        }

        hCoroutineRunner.Add(Owner.popup.popupLongWild.ShowCoroutine(result.freeSpinCount));
        hCoroutineRunner.Add(() =>
        {
            HideEffectsThen();
            GameBase.SetFreeSpin(true);
            Owner.ShowInfoPanel(SlotPlayState.FREESPIN, result.freeSpinCount, respin: false);
            SetFreeSpinMode(remainResult: true);
            // Makes those in longWildInfos, which ApplyAndShowSpinResult stored without making
            // them; a null or empty list adds nothing. It must come before ShowAllWistrums, which
            // shows only what exists.
            Effects.CreateWistrumEffect();
            Effects.ShowAllWistrums();
        });
    }

    /// <summary>
    /// No step here enters free spins itself: the popup is given ProcessFreeSpinModeResult, which
    /// switches the mode and makes the chosen long wild from the player's pick.
    /// </summary>
    void QueueBoxPick(SarvenithResult result)
    {
        hCoroutineRunner.Add(() =>
        {
            HideEffectsThen();
            SetReelDim(true);
        });
        hCoroutineRunner.Add(Effects.PlayWild5thOnEffectCoroutine());
        hCoroutineRunner.Add(Owner.popup.popupLongWild.ShowCoroutine(result.freeSpinCount));
        hCoroutineRunner.Add(Owner.popup.popupFreeSpinStart.ShowCoroutine(Owner, result.freeSpinCount, ProcessFreeSpinModeResult));
    }

    void HideEffectsThen(PellovarSound? sound = null)
    {
        Effects.HideEffectsAndShowDefaultSymbol();
        if (sound is { } clip)
            Sounds.PlaySound(clip);
    }
}
