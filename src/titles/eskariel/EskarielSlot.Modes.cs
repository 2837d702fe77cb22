/*
 * Plans what the board does once a spin's wins have been shown, or once an unfinished game is
 * loaded. Two tables, filled in SlotStart, map the pair of this spin's mode and the next one's to
 * an action. The action runs while the queue is being built and only adds steps to
 * hCoroutineRunner; the steps run later, in order, before the finish. ShowWinEffect uses the spin
 * table, ApplyRestartInfo the restart table. Answers to the pot bonus come in through
 * ApplyFreeSpinMode and ApplyLotteryResult, which add to a queue that is already waiting.
 */
using static com.talvoro.protocal.slot.EskarielSpinResult;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Eskariel;

// The steps of each pair of modes, after a spin and in a restore, and the two ways in that are not reel spins.
public sealed partial class EskarielSlot
{
    HSpinModeTable<Mode> dicSpinModeAction = new(), dicRestartAction = new();
    /// <summary>
    /// Ends the wait of a restored lottery: cleared just before the request, set when the reply
    /// comes in.
    /// </summary>
    bool lotteryReceived;

    public bool IsLotteryReceived => lotteryReceived;

    public void SetLotteryReceived(bool received) => lotteryReceived = received;

    /// <summary>Rebuilds an unfinished game from its record; the slot is told when the steps have ended.</summary>
    public void ApplyRestartInfo(EskarielSpinResult result, Action<int> onFinished)
    {
        spinResult = result;
        Effects.SetResultReels(result.lastReels);

        // The restored vials have flown already: they must not fly again with the next spin's.
        Effects.ClearEffectGroup(HEffectManager.PotionGroup);
        // Must come before the table's action, which only appends: a step left in the queue would
        // run ahead of the restore.
        hCoroutineRunner.Clear();
        if (!ApplySpinModeAction(dicRestartAction, result.spinMode, result.nextSpinMode, onFinished))
            return;

        hCoroutineRunner.StartCoroutine(() => Restored(onFinished));
    }

    /// <summary>Free spins chosen in the pot bonus: their own count, on the free strips, after the popup that shows it.</summary>
    public void ApplyFreeSpinMode(CommonFreeSpinModeResult? result)
    {
        if (result is null)
            return;

        var count = result.freeSpinCount;
        hCoroutineRunner.Add(Popups.BonusGameFreeSpinResultPopup.ShowPopupCoroutine(count));
        hCoroutineRunner.Add(() =>
        {
            SetFreeSpinReel(remainResult: true);
            SetFreeSpinMode(count);
        });
    }

    /// <summary>The lottery's prize, for the queue that waits on the pot bonus or on a restore.</summary>
    public void ApplyLotteryResult(EskarielSpinResult result)
    {
        lotteryReceived = true;
        // From here on spinResult is the lottery's reply, so steps queued earlier must hold their
        // own locals for what they need from the spin before.
        spinResult = result;
        hCoroutineRunner.Add(Popups.BonusGameLotteryResultPopup.ShowPopupCoroutine(result.totalWinChip));
        hCoroutineRunner.Add(() => Sound.PlayBGMSound(bgmNormalSpin));
    }

    void Restored(Action<int> onFinished)
    {
        // READY comes first, so that whatever onFinished starts finds the board ready.
        slotSpinState = SlotSpinState.READY;
        onFinished(SlotNo);
    }

    /// <summary>A pair that the restart table lacks is logged, and the slot is let go on.</summary>
    bool ApplySpinModeAction(HSpinModeTable<Mode> table, Mode mode, Mode nextMode, Action<int> onFinished)
    {
        // Handed over before the lookup, since on a missing pair ApplyRestartInfo returns without
        // starting Restored, the other way to onFinished.
        SetFinishAction(onFinished);
        return ApplySpinModeAction(table, mode, nextMode);
    }

    /// <summary>
    /// The actions read spinResult when they are called, not when the table is filled, so one
    /// filling serves every later spin.
    /// </summary>
    void SetSpinAction()
    {
        var table = dicSpinModeAction = new();
        table.Add(Mode.NormalSpin, Mode.NormalSpin, () =>
        {
            // Without a winning line no step is added, and the queue goes on to its finish.
            if (spinResult.paylines.Count > 0)
                hCoroutineRunner.Add(CyclePaylines);
        });
        table.Add(Mode.NormalSpin, Mode.FreeSpin, () => QueueFreeSpinStart(spinResult.freeSpinCount));
        table.Add(Mode.NormalSpin, Mode.PotGame, () => QueuePotBonus(spinResult));
        table.Add(Mode.FreeSpin, Mode.NormalSpin, () => QueueFreeSpinEnd(spinResult.totalFreespinWinChip, spinResult.totalFreeSpinCount));
        table.Add(Mode.FreeSpin, Mode.FreeSpin, () =>
        {
            // Copied while the queue is built, so the step keeps this spin's columns even if the
            // record changes before it runs.
            List<int> sticky = [.. spinResult.stackWildIndexList];
            hCoroutineRunner.Add(() => Effects.ShowStickyStackWild(sticky));
        });
        table.Add(Mode.Lottery, Mode.NormalSpin, () =>
        {
            hCoroutineRunner.Add(Popups.BonusGameLotteryResultPopup.ShowPopupCoroutine(spinResult.totalWinChip));
            hCoroutineRunner.Add(() => Sound.PlayBGMSound(bgmNormalSpin));
        });
    }

    void SetRestartAction()
    {
        var table = dicRestartAction = new();
        table.Add(Mode.NormalSpin, Mode.NormalSpin, RestoreNormal);
        table.Add(Mode.NormalSpin, Mode.FreeSpin, () =>
        {
            RestoreNormal();
            QueueFreeSpinStart(spinResult.freeSpinCount);
        });
        table.Add(Mode.NormalSpin, Mode.PotGame, () =>
        {
            RestoreNormal();
            QueuePotBonus(spinResult);
        });
        // The free spins are over: the board returns to normal play without the result popup that
        // QueueFreeSpinEnd shows, and lastReels is not put back through SetRestartReel.
        table.Add(Mode.FreeSpin, Mode.NormalSpin, () => hCoroutineRunner.Add(() =>
        {
            SetNormalSpinReel(remainResult: false);
            SetNormalSpinMode();
        }));
        table.Add(Mode.FreeSpin, Mode.FreeSpin, () =>
        {
            var (reels, count, sticky) = (spinResult.lastReels, spinResult.freeSpinCount, new List<int>(spinResult.stackWildIndexList));
            hCoroutineRunner.Add(() =>
            {
                SetRestartReel(ReelType.FREESPIN, reels);
                SetFreeSpinMode(count);
                // Comes last because SetFreeSpinMode removes the effect symbols with deleteAll:
                // true, which would take the sticky columns away too.
                Effects.ShowStickyStackWild(sticky);
            });
        });
        table.Add(Mode.Lottery, Mode.NormalSpin, RestoreNormal);
        // The choice has been made, so the offer is skipped and only the popup with the count
        // comes before the free strips.
        table.Add(Mode.PotGame, Mode.FreeSpin, () =>
        {
            RestoreNormal();
            var count = spinResult.freeSpinCount;
            hCoroutineRunner.Add(Popups.BonusGameFreeSpinResultPopup.ShowPopupCoroutine(count));
            hCoroutineRunner.Add(() =>
            {
                SetFreeSpinReel(remainResult: false);
                SetFreeSpinMode(count);
            });
        });
        // The lottery was chosen but its prize is not in: the normal board comes back, the draw is
        // requested and the queue waits. The reply reaches ApplyLotteryResult, which appends the
        // prize popup and the music and ends the wait, so both run before Restored.
        table.Add(Mode.PotGame, Mode.Lottery, () =>
        {
            RestoreNormal();
            hCoroutineRunner.Add(() =>
            {
                // Cleared before the request: a true left by an earlier lottery would end the wait
                // below at once.
                lotteryReceived = false;
                Owner.RequestLottery();
            });
            hCoroutineRunner.Add(Wait.Until(() => lotteryReceived));
        });
    }

    void RestoreNormal()
    {
        var reels = spinResult.lastReels;
        hCoroutineRunner.Add(() =>
        {
            SetRestartReel(ReelType.NORMAL, reels);
            SetNormalSpinMode();
        });
    }

    /// <summary>
    /// A plain step cannot wait, so the finish follows while the lines still cycle, until
    /// ResetBeforeStartReelSpin stops them. With paylineEachShowTime at 2.5, three lines take 7.5
    /// seconds a round.
    /// </summary>
    void CyclePaylines()
    {
        SetReelDim(true);
        Effects.HideEffectItemAll();
        Effects.ShowReelDefaultSymbolItem();
        Effects.PlayPayLineSequential(paylineEachShowTime);
    }

    /// <summary>Free spins open on their own rows, as normal play opens on its rows again when they end.</summary>
    void QueueFreeSpinStart(int freeSpinCount)
    {
        hCoroutineRunner.Add(() => Sound.PlaySound(scatterOnSound));
        hCoroutineRunner.Add(Effects.PlayScatterOnEffectCoroutine());
        hCoroutineRunner.Add(Popups.FreeSpinStartPopup.ShowPopupCoroutine(freeSpinCount));
        hCoroutineRunner.Add(() =>
        {
            SetFreeSpinReel(remainResult: false);
            SetFreeSpinMode(freeSpinCount);
        });
    }

    void QueuePotBonus(EskarielSpinResult result)
    {
        var (spins, least, most) = (result.potFreespinCount, result.minLotteryPrize, result.maxLotteryPrize);
        hCoroutineRunner.Add(Popups.BonusGameStartPopup.ShowCoroutine());
        // This call fills the labels and frees the buttons at once, while the queue is being
        // built; only the steps it returns wait their turn.
        hCoroutineRunner.Add(Popups.BonusGamePopup.ShowPopupCoroutine(Owner, spins, least, most));
    }

    /// <summary>
    /// The reels change only after the result popup's step has ended, so the total is shown over
    /// the free spins' board.
    /// </summary>
    void QueueFreeSpinEnd(double totalWin, int totalSpins)
    {
        hCoroutineRunner.Add(Popups.FreeSpinResultPopup.ShowPopupCoroutine(totalWin, totalSpins));
        hCoroutineRunner.Add(() =>
        {
            SetNormalSpinReel(remainResult: false);
            SetNormalSpinMode();
        });
    }
}
