/*
 * Queues what the board shows after a spin, chosen by the pair of modes that the spin leads from
 * and to. SetSpinModeAction maps a pair to a method that adds steps to hCoroutineRunner: the win
 * lines, the wheel and popups where there are any, then the change of reels and background. The
 * bodies of this class's coroutines and the queued lambdas run when the queue reaches them, while
 * locals and call arguments are read as the steps are queued.
 */
using static com.talvoro.protocal.slot.IlvenmoorResult;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Ilvenmoor;

// The thirteen pairs of modes and the steps that each queues.
public sealed partial class KetteralSlot
{
    /// <summary>
    /// No colour leads to another: a round of free spins starts from NormalSpin and returns to it.
    /// The popups are looked up inside the lambdas, when a pair comes up, not when the table is
    /// built.
    /// </summary>
    HSpinModeTable<SpinMode> SetSpinModeAction() => new HSpinModeTable<SpinMode>()
        .Add(SpinMode.NormalSpin, SpinMode.NormalSpin, NormalToNormal)
        .Add(SpinMode.NormalSpin, SpinMode.FreeSpinRed, () => QueuePickStart(SpinMode.FreeSpinRed))
        .Add(SpinMode.FreeSpinRed, SpinMode.FreeSpinRed, () => QueueFreeSpin(() => popup.torvaneRetrigger.ShowCoroutine()))
        .Add(SpinMode.FreeSpinRed, SpinMode.NormalSpin, () => QueueEnd(popup.torvaneResult))
        .Add(SpinMode.NormalSpin, SpinMode.FreeSpinGreen, () => QueuePickStart(SpinMode.FreeSpinGreen))
        .Add(SpinMode.FreeSpinGreen, SpinMode.FreeSpinGreen, () => QueueFreeSpin(() => popup.quessilRetrigger.ShowCoroutine()))
        .Add(SpinMode.FreeSpinGreen, SpinMode.NormalSpin, () => QueueEnd(popup.quessilResult))
        .Add(SpinMode.NormalSpin, SpinMode.FreeSpinBlue, () => QueuePlainStart(SpinMode.FreeSpinBlue, popup.velkrinStart))
        .Add(SpinMode.FreeSpinBlue, SpinMode.FreeSpinBlue, QueueBlue)
        .Add(SpinMode.FreeSpinBlue, SpinMode.NormalSpin, () =>
        {
            // QueueEnd would queue the lines alone. The last blue spin still has to pull its wilds
            // first, so the two halves are queued separately.
            QueueBlue();
            QueueResultAndNormal(popup.velkrinResult);
        })
        .Add(SpinMode.NormalSpin, SpinMode.FreeSpinYellow, () => QueuePlainStart(SpinMode.FreeSpinYellow, popup.dumbrelStart))
        .Add(SpinMode.FreeSpinYellow, SpinMode.FreeSpinYellow, () => QueueFreeSpin(() => popup.dumbrelExtraSpin.ShowCoroutine(spinResult.addfreeSpinCount)))
        .Add(SpinMode.FreeSpinYellow, SpinMode.NormalSpin, () => QueueEnd(popup.dumbrelResult));

    /// <summary>A paid spin's lines; on a jackpot, the bonus wheel on its jackpot segment and the jackpot wheel come between.</summary>
    void NormalToNormal()
    {
        hCoroutineRunner.Add(ShowWinPaylineWin());
        if (spinResult.isJackpot)
        {
            // Holds this spin's result for the lambdas and arguments below.
            var result = spinResult;
            hCoroutineRunner.Add(BonusWheel(SpinMode.NormalSpin));
            // BonusWheel ends by hiding the scatter effect, so it is shown again here to stay
            // behind the jackpot popups until the hide step below.
            hCoroutineRunner.Add(Effects.ShowScatterWinEffect);
            hCoroutineRunner.Add(popup.jackpotIntro.ShowCoroutine());
            hCoroutineRunner.Add(popup.jackpotWheel.ShowCoroutine(result.maxJackpotType));
            hCoroutineRunner.Add(popup.jackpotResult.ShowCoroutine(result.maxJackpotType, JackpotWin(result)));
            hCoroutineRunner.Add(() => BroadcastUIManager.Instance.ShowCongrats());
            hCoroutineRunner.Add(Effects.HideScatterWinEffect);
            hCoroutineRunner.Add(() => Effects.RemoveEffectSymbolInReel(deleteAll: true));
            hCoroutineRunner.Add(() => Sounds.PlayBGMSound(KetteralSound.BGM_NORMAL_SPIN));
        }

        // Queued last, so the line-by-line display does not start under the jackpot popups.
        hCoroutineRunner.Add(ShowPaylineSequential);
    }

    /// <summary>Red picks its spins and its multiplier, green its multiplier alone.</summary>
    void QueuePickStart(SpinMode mode)
    {
        // Both branches run intro, selection and start popup in that order. The selection takes
        // lists, so a value that is not picked from several goes in as a list of one: the
        // multiplier for red, both values for green.
        var result = spinResult;
        hCoroutineRunner.Add(ShowWinPaylineWin());
        hCoroutineRunner.Add(BonusWheel(mode));
        if (mode == SpinMode.FreeSpinRed)
        {
            hCoroutineRunner.Add(popup.torvaneIntro.ShowCoroutine());
            hCoroutineRunner.Add(popup.torvaneSelect.ShowCoroutine(result.selectFreespinList, [result.multiplier]));
            hCoroutineRunner.Add(popup.torvaneStart.ShowCoroutine(result.freeSpinCount, result.multiplier));
        }
        else
        {
            hCoroutineRunner.Add(popup.quessilIntro.ShowCoroutine());
            hCoroutineRunner.Add(popup.quessilSelect.ShowCoroutine([result.freeSpinCount], [result.multiplier]));
            hCoroutineRunner.Add(popup.quessilStart.ShowCoroutine(result.freeSpinCount, result.multiplier));
        }

        QueueEnterFreeSpins(mode);
    }

    void QueuePlainStart(SpinMode mode, HSlotPopupStart start)
    {
        hCoroutineRunner.Add(ShowWinPaylineWin());
        hCoroutineRunner.Add(BonusWheel(mode));
        hCoroutineRunner.Add(start.ShowCoroutine(spinResult.freeSpinCount));
        QueueEnterFreeSpins(mode);
    }

    void QueueEnterFreeSpins(SpinMode mode)
    {
        // The reels are swapped before the panel, board, background and music change to free
        // spins.
        hCoroutineRunner.Add(() => SetFreeSpinReel(mode, remainResult: false));
        hCoroutineRunner.Add(() => SetFreeSpinMode(spinResult.freeSpinCount, spinResult.totalFreeSpinCount, spinResult.multiplier));
    }

    /// <summary>A free spin's lines, and the spins that three roses add.</summary>
    void QueueFreeSpin(Func<Steps> retrigger)
    {
        hCoroutineRunner.Add(ShowWinPaylineWin());
        // Without added spins the lines are the whole show. The retrigger popup comes as a
        // function so that its coroutine is created only past this point.
        if (spinResult.addfreeSpinCount <= 0)
            return;

        hCoroutineRunner.Add(() => Sounds.PlaySound(KetteralSound.SYMBOL_SCATTER_ON));
        hCoroutineRunner.Add(HideEffectSymbolInReel);
        hCoroutineRunner.Add(Effects.PlayScatterOnEffectCoroutine());
        hCoroutineRunner.Add(retrigger());
        // The game left the added spins out of the total when the result arrived; they are counted
        // now that the popup has announced them. With 15 in total, 5 of them new, and 9 left, the
        // board goes from 6 / 10 to 6 / 15.
        hCoroutineRunner.Add(() => Game.UpdateFreeSpinCount(spinResult.totalFreeSpinCount - spinResult.freeSpinCount, spinResult.totalFreeSpinCount));
    }

    void QueueEnd(KetteralPopupResult result)
    {
        hCoroutineRunner.Add(ShowWinPaylineWin());
        QueueResultAndNormal(result);
    }

    void QueueResultAndNormal(KetteralPopupResult result)
    {
        // The result popup comes first, so the free-spin reels and background stay in place until
        // it is done.
        hCoroutineRunner.Add(result.ShowCoroutine(spinResult.totalFreeSpinCount, spinResult.multiplier, spinResult.freespinWinChip));
        hCoroutineRunner.Add(() => SetNormalSpinReel(remainResult: false));
        hCoroutineRunner.Add(SetNormalSpinMode);
    }

    /// <summary>Blue never adds spins: its long wilds are pulled over their reels before the lines.</summary>
    void QueueBlue()
    {
        // Leftover effect symbols go before the reels scroll, and the lines come last because they
        // are to be drawn over the finished wild reels.
        hCoroutineRunner.Add(() => Effects.RemoveEffectSymbolInReel(deleteAll: false));
        hCoroutineRunner.Add(ChangeFullWild());
        hCoroutineRunner.Add(ShowWinPaylineWin());
    }

    /// <summary>
    /// Falls back on the jackpot result's chip when jackpotWinChip is not above 0, and on 0 when
    /// there is no jackpot result: 0 with a chip of 500 gives 500.
    /// </summary>
    static double JackpotWin(IlvenmoorResult result) => result.jackpotWinChip > 0 ? result.jackpotWinChip : result.slotSpinResult.jackpotResult?.chip ?? 0;

    /// <summary>The lines together, the win counted up, and a big win if it is one.</summary>
    Steps ShowWinPaylineWin()
    {
        var result = spinResult;
        // Null or empty paylines end the step at once, with no count and no big win.
        if (result.paylines is not { Count: > 0 })
            yield break;

        Effects.ShowPaylineWinEffect();
        GameBase.ShowNumberOfKind(result.paylines, ReelCount);
        HideEffectSymbolInReel();
        Effects.ShowAllPaylineSymbolEffectItem();
        Sounds.PlaySound(KetteralSound.PAY_LINE);
        // Counts from 0 up to the line win. Paced adjusts the count and the hide delay, but not
        // the finish delay.
        yield return Wait.For(GameBase.ShowWinChipCoroutine(
            result.paylineWinChip, 0, result.paylineWinChip, Paced(winChipDuration), Paced(winChipDelayForHide), winChipDelayForFinish, coinEffect: true));

        HideEffectSymbolInReel();
        // A jackpot has its own result popup later in the queue, so the big win is skipped. The
        // big win is judged on totalWinChip, not on the line win counted above.
        if (!result.isJackpot)
            yield return Wait.For(GameBase.ShowBigWinChip(result.totalWinChip));
        Effects.HidePaylineWinEffect();
    }

    void HideEffectSymbolInReel() => Effects.HideEffectsAndShowDefaultSymbol();

    void ShowPaylineSequential()
    {
        if (spinResult.paylines is not { Count: > 0 })
            return;

        HideEffectSymbolInReel();
        Effects.PlayPayLineSequential(paylineEachShowTime);
    }

    /// <summary>The roses light up, the bonus intro shows, and the bonus wheel turns onto <paramref name="landing"/>.</summary>
    Steps BonusWheel(SpinMode landing)
    {
        // Line effects from the step before are cleared first, so that the scatter effect stands
        // alone.
        Effects.HideEffectItemAll();
        Effects.ShowScatterWinEffect();
        Sounds.PlaySound(KetteralSound.SYMBOL_SCATTER_ON);
        yield return Wait.For(Effects.PlayScatterOnEffectCoroutine());
        yield return Wait.For(popup.bonusIntro.ShowCoroutine());
        yield return Wait.For(popup.bonusWheel.ShowCoroutine((int)landing));
        Effects.HideScatterWinEffect();
    }

    /// <summary>
    /// Each reel that shows a part of a long wild scrolls until the whole balloon stands in it, and turns wild whole. A reel
    /// whose balloon already stands whole is not moved, but turned all the same.
    /// </summary>
    Steps ChangeFullWild()
    {
        // The longest scroll among the reels. They move at the same time, so one wait covers them:
        // times of 0.4 and 0.6 wait 0.6.
        var settle = 0f;
        var turned = new List<int>();
        foreach (var (index, reel) in Drums.Index())
        {
            var column = spinResult.reels[index].symbolIndexArray;
            for (var row = 0; row < RowCount && row < column.Count; row++)
            {
                if (GetLongSymbolByPartSymbolNumber(column[row]) is not { } tall)
                    continue;

                var order = Array.IndexOf(tall.partSymbolNum, column[row]);
                // How far the reel must scroll, from the first part found. With a length of 3,
                // part 0 in row 0 gives 3 - 0 - 1 = 2, part 2 in row 0 gives 0, already whole, and
                // part 2 in row 1 gives -1, the other way.
                var rows = tall.SymbolLength - order - (row + 1);
                if (rows != 0)
                {
                    reel.MoveReelMore(rows);
                    settle = Math.Max(settle, reel.ReelMoveTime);
                }

                // Outside the condition above, so a balloon that already stands whole turns wild
                // too.
                Effects.ChangeFullWildPaylineEffect(index, GetFullWildReel(tall)!, tall);
                turned.Add(index);
                // One part settles the whole reel; going on would move and list it again for the
                // next part.
                break;
            }
        }

        // Played once, however many reels turned.
        if (turned.Count > 0)
            Sounds.PlaySound(KetteralSound.SYMBOL_FULL_WILD);
        ReelVibration(true);
        yield return Wait.Seconds(settle);
        ReelVibration(false);

        // The rows that came into view hold what the strip put there: they are drawn as the wild reel that they now are.
        foreach (var index in turned)
            reelArray[index].SetPrevSymbolResult(spinResult.reels[index]);
        yield return Wait.Seconds(fullWildChangeStopDelay);
    }

    void SetNormalSpinReel(bool remainResult) => ChangeSpinMode(ReelType.NORMAL, remainResult);

    /// <summary>
    /// The cast relies on the colours having the same numbers in SpinMode and ReelType, so the two
    /// enums must change together.
    /// </summary>
    void SetFreeSpinReel(SpinMode mode, bool remainResult) => ChangeSpinMode((ReelType)mode, remainResult);

    void SetNormalSpinMode()
    {
        GameBase.SetFreeSpin(false);
        SetGameBackground(ReelType.NORMAL);
        Sounds.PlayBGMSound(KetteralSound.BGM_NORMAL_SPIN);
        Effects.RemoveEffectSymbolInReel(deleteAll: false);
    }

    /// <summary>The four colours share the board's free-spin background; their reels show their own.</summary>
    void SetFreeSpinMode(int remain, int total, double multiplier)
    {
        // Free-spin state is set on the game before the panel and board are filled, then the
        // background and music follow.
        GameBase.SetFreeSpin(true);
        Game.ShowFreeSpinCount(remain, total, multiplier);
        SetGameBackground(ReelType.FREESPIN);
        Sounds.PlayBGMSound(KetteralSound.BGM_FREE_SPIN);
        Effects.RemoveEffectSymbolInReel(deleteAll: false);
    }

    void SetGameBackground(ReelType type) => HSlotBackground.Switch(slotBackgrounds, type);
}
