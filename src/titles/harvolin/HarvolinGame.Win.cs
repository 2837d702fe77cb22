/*
 * Plays out a finished spin as one timed sequence, then hands over to the next spin. ShowWinEffect
 * waits for each stage in turn: mystery wilds, payline win, big win, bonus and the end of the free
 * spins. The stages read spinResult between waits, so it has to stay unchanged until the sequence
 * ends. The label counts run beside the waits and credit the balance from their callbacks, so the
 * holds are timed to outlast them.
 */
using static com.talvoro.protocal.slot.HarvolinTables;
using static Talvoro.Titles.Harvolin.HarvolinSound;

namespace Talvoro.Titles.Harvolin;

public sealed partial class HarvolinGame
{
    const float PaylineLead = 0.2f, CountTime = 2, CoinDelay = 1, CoinCountTime = 0.5f;
    const float MultiplyLead = 0.8f, MultiplySoundWait = 1, MultiplyCountTime = 1, MultipliedScale = 1.5f, MultipliedHold = 2;
    /// <summary>
    /// A plain count takes 2 seconds and its coins and balance 1 + 0.5 more, 3.5 in all, which fits
    /// in the 3 + 1 seconds of hold and label tail.
    /// </summary>
    const float PlainHold = 3, LabelTail = 1, PresentationTail = 0.5f;

    /// <summary>Everything that a reply decided, in its fixed order, ending in the next-spin check.</summary>
    Steps ShowWinEffect()
    {
        RemoveEffectSymbolInReel();
        if (spinResult.isMysteryWild)
            yield return Wait.For(ShowMysteryWildEffect());
        if (spinResult.paylines.Count > 0)
        {
            yield return Wait.Seconds(PaylineLead);
            yield return Wait.For(ShowWinPayLineEffect());
        }

        if (!isFreeSpin)
            yield return Wait.For(CheckBigWin(spinResult.totalWinChip));
        if (spinResult.isStartBonusWheel)
            yield return Wait.For(ShowBonus());

        // Read after the bonus stage has ended. Only a free spin with none remaining takes the
        // closing stage; any other spin gets the short tail.
        if (isFreeSpin && spinResult.freeSpinCount == 0)
            yield return Wait.For(EndFreeSpins());
        else
            yield return Wait.Seconds(PresentationTail);

        ShowWinEffectCompleted();
    }

    void ShowWinEffectCompleted()
    {
        // Set before CheckNextSpin, so that a state set there for a new spin is not overwritten
        // with READY.
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    /// <summary>The win counts up over the reels; a multiplied one counts on to the whole win after the top board's greeting.</summary>
    Steps ShowWinPayLineEffect()
    {
        foreach (var reel in reelArray)
            reel.SetDim(true);

        // A factor of 0 or 1 counts as plain. With 100 on the lines and a total of 500, the label
        // stops first at 100 and CountMultipliedWin takes it on to 500; a plain win counts
        // straight to the total.
        var isMultiplied = spinResult.winMultiply >= 2;
        var first = isMultiplied ? spinResult.paylineWinChip : spinResult.totalWinChip;
        winChipEffectLabel.SetActive(true);
        sounds.Loop(PAY_COUNT);
        RollingInt.StartRolling(this, 0, first, CountTime, SetWinLabel, () =>
        {
            // A multiplied win is not credited here, because CountMultipliedWin credits the whole
            // total; doing both would add the line part twice.
            if (!isMultiplied)
                CreditFromLabel(first, CoinCountTime);
            sounds.StopLoopSound(PAY_COUNT);
        });
        infoPanel.UpdateWinChip(first, CountTime);
        if (isFreeSpin)
            totalFreeSpinWinChip += spinResult.totalWinChip;

        foreach (var cell in WinningCells())
            reelArray[cell.Reel].ShowWinSymbolEffect(cell.Row, true, true);
        sounds.Play(PAYLINE_WIN_NORMAL);

        if (!isMultiplied)
        {
            yield return Wait.Seconds(PlainHold);
        }
        else
        {
            yield return Wait.Seconds(MultiplyLead);
            sounds.Play(PAYLINE_WIN_MULTIPLY);
            yield return Wait.Seconds(MultiplySoundWait);
            yield return Wait.For(topBoard.ShowMultiplyEffect(spinResult.winMultiply));
            yield return Wait.For(CountMultipliedWin());
        }

        winChipEffectLabel.SetActive(false);
        yield return Wait.Seconds(LabelTail);
    }

    Steps CountMultipliedWin()
    {
        var (lines, total) = (spinResult.paylineWinChip, spinResult.totalWinChip);
        // The panel already holds the line win, so it gets only the difference: 500 - 100 = 400.
        infoPanel.AddWinChip(total - lines, MultiplyCountTime);
        sounds.StopLoopSound(PAY_COUNT);
        sounds.Loop(PAY_COUNT);
        sounds.Play(PAYLINE_WIN_WITH_WILD);
        RollingInt.StartRolling(this, lines, total, MultiplyCountTime, SetWinLabel, () =>
        {
            CreditFromLabel(total, MultiplyCountTime);
            sounds.StopLoopSound(PAY_COUNT);
        });
        Tween.Scale(winChipEffectLabel.Node, MultipliedScale, MultiplyCountTime).Of(winChipEffectLabel.Node);

        // The count and the swell run beside the hold, which starts with them.
        yield return Wait.Seconds(MultipliedHold);
    }

    void SetWinLabel(double value) => winChipEffectLabel.Text = NumberConverter.GetNumberFormatString(value);

    /// <summary>Coins fly from the win label, and the balance on screen rises after them.</summary>
    void CreditFromLabel(double amount, float countTime)
    {
        TopPannel.CollectCoin(winChipEffectLabel.Node);
        topPanel.AddBalance(amount, countTime, CoinDelay);
    }

    /// <summary>The cells of the winning lines, each once, in the lines' order; a line that is not in the table marks nothing.</summary>
    List<ReelCell> WinningCells()
    {
        var cells = new List<ReelCell>();
        foreach (var line in spinResult.paylines)
        {
            if (HarvolinTables.Paylines.ElementAtOrDefault(line.index) is not { } rows)
                continue;

            // A count of 3 on rows 1, 1, 2 gives those rows on reels 0 to 2. A count above
            // ReelCount is cut to it, and a count of 0 gives no cells.
            foreach (var cell in Enumerable.Range(0, Math.Min(line.count, ReelCount)).Select(reel => new ReelCell(reel, rows[reel])))
            {
                if (!cells.Contains(cell))
                    cells.Add(cell);
            }
        }

        return cells;
    }

    Steps CheckBigWin(double winChip)
    {
        if (CheckBigwinType(winChip) is var bigwin and not BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(bigwin, winChip));
    }
}
