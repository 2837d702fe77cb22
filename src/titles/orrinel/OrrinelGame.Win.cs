/*
 * Plays out a landed spin as a coroutine: ShowWinEffect runs the line wins, the full-stack raise,
 * the jackpot and the big win one after another, each waited to its end, and then begins or ends
 * the free spins where due. The steps share spinResult, the win label and the effects list. Merge
 * copies are placed through Place, which records them so that ReturnEffects can hand them back
 * afterwards. Values pass between steps through callbacks, since an iterator method cannot have
 * out parameters. The slot turns READY only after the last wait.
 */
using static com.talvoro.protocal.slot.OrrinelTables;
using static Talvoro.Titles.Orrinel.OrrinelSounds;

namespace Talvoro.Titles.Orrinel;

public sealed partial class OrrinelGame
{
    const float FirstWait = 0.5f, MergeTime = 1, LineTime = 1, LineHoldTime = 1.4f;
    const float CoinTime = 0.5f, MultiplyTime = 0.5f, PanelMultiplyTime = 1, MultiplyScale = 1.3f, HideTime = 0.3f;
    const float StackBigWinGap = 0.5f, JackpotLightTime = 1.5f, JackpotAfterTime = 0.5f;
    const float ScatterShowTime = 2, EndWait = 0.5f, LastFreeSpinWait = 1;

    /// <summary>Effect copies placed under <see cref="effRoot"/>, which go back to the pool at the end of the presentation.</summary>
    readonly List<Node> effects = [];

    /// <summary>
    /// A result with no jackpotResult reads as 0, which makes ShowWinEffect pass over the jackpot
    /// step.
    /// </summary>
    double JackpotChip => spinResult.slotSpinResult.jackpotResult?.chip ?? 0;

    double TotalChip => spinResult.slotSpinResult.common.chip;

    /// <summary>Everything that a result holds, in its fixed order, ending in the next-spin check.</summary>
    Steps ShowWinEffect()
    {
        yield return Wait.Seconds(FirstWait);
        // Stays null unless ShowNormalFullStacks reports a control, and the big-win step below is
        // then skipped.
        OrrinelFullstackControl? control = null;
        if (spinResult.paylines.Count > 0)
        {
            var lineMulChip = 0.0;
            yield return Wait.For(ShowPaylines(chip => lineMulChip = chip));

            if (!isFreeSpin && fullStacks.Count > 0)
                yield return Wait.For(ShowNormalFullStacks(lineMulChip, made => control = made));
            if (spinResult.slotSpinResult.common.isJackpot && JackpotChip > 0)
            {
                RemoveAllSymbolEffects();
                yield return Wait.For(ShowJackpotEffect());
            }

            if (!isFreeSpin && control is not null)
                yield return Wait.For(ShowStackBigWin(control));
        }

        if (isFreeSpin && fullStacks.Count > 0)
            yield return Wait.For(ShowFreeFullStacks());

        // This check comes after ShowFreeFullStacks, so that stacks landing on the last free spin
        // are shown before the series ends.
        if (isFreeSpin && spinResult.freeSpinCount == 0)
        {
            yield return Wait.Seconds(LastFreeSpinWait);
            yield return Wait.For(EndFreeSpins());
        }
        else if (!isFreeSpin && scatterSymbols.Count >= ScattersToTrigger)
        {
            sounds.Play(SCATTER_ON);
            ShowWinSymbolEffects(scatterSymbols);
            yield return Wait.Seconds(ScatterShowTime);
            yield return Wait.For(BeginFreeSpins());
        }

        yield return Wait.Seconds(EndWait);
        ReturnEffects();
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
        infoPanel.UpdateWinChip(0);
    }

    /// <summary>Merges the goddess, lights the winning cells and lines, and raises the win by its wild multipliers.</summary>
    Steps ShowPaylines(Action<double> reportLineMulChip)
    {
        // maxMerge ends as the longest goddess line: with goddess lines of 3 and 4, reels 0 to 3
        // are merged, and a reel with no goddess in its result is passed over by MergeStackEff.
        var (isMerge, maxMerge, hasWild) = (false, 0, false);
        var (winPoses, mulPoses) = (new List<ReelCell>(), new List<ReelCell>());
        var (normalChip, lineMulChip) = (0.0, 0.0);
        foreach (var line in spinResult.paylines)
        {
            if (line.lineSymbolIndex == SYMBOL_ORRINEL)
                (isMerge, maxMerge) = (true, Math.Max(maxMerge, line.count));
            foreach (var cell in LineCells(line))
            {
                AddOnce(winPoses, cell);
                hasWild |= ResultAt(cell) == SYMBOL_STACK_WILD;
                if (line.wildMultiply >= 2 && WildMultiplier(ResultAt(cell)) > 1)
                    AddOnce(mulPoses, cell);
            }

            normalChip += line.chip;
            // Each line is raised by its own multiplier before summing: 100 at X3 and 50 at X1
            // give a normalChip of 150 and a lineMulChip of 350.
            lineMulChip += line.wildMultiply * line.chip;
        }

        reportLineMulChip(lineMulChip);
        if (isMerge)
        {
            sounds.Play(FRAME_FX);
            for (var reel = 0; reel < maxMerge; reel++)
                MergeStackEff(reel, StackRows(reel));
            yield return Wait.Seconds(MergeTime);
        }

        SetDim(true);
        ShowWinSymbolEffects(winPoses);
        if (hasWild)
            sounds.Play(WILD);

        draw.DrawLines(spinResult.paylines.Select(line => line.index));
        sounds.Play(PAY_LINE);
        yield return Wait.Seconds(LineTime);

        ShowWinLabel(normalChip);
        var paid = normalChip;
        // With those sums the label rolls from 150 to 350 and paid becomes 350; when the two sums
        // are equal, the label keeps normalChip and the multiplier sound is left out.
        if (normalChip < lineMulChip)
        {
            sounds.Play(WILD_MULTIPLE);
            mulPoses.ForEach(cell => Reel(cell.Reel).ShowMultiflyEffect(cell.Row));
            WinLabelMultiPly(normalChip, lineMulChip);
            paid = lineMulChip;
        }

        // Full stacks pay their own raises, and free spins pay once at their end.
        if (!spinResult.isFreeSpin && fullStacks.Count == 0)
            TopPannel.CollectCoinAndUpdateBalance(winLabel.Node, paid, CoinTime, inSlot: true);
        if (isFreeSpin)
            freespinPot.SetNumber(freespinTotal += lineMulChip);

        yield return Wait.Seconds(LineHoldTime);
        HideWinLabel();
        SetDim(false);
        draw.Clear();
    }

    /// <summary>The lights come over the scarabs, and the jackpot's popup is run to its end.</summary>
    Steps ShowJackpotEffect()
    {
        HidePayTable();
        Array.ForEach(reelArray, reel => ((OrrinelReel)reel).ShowJackpotSymbolOnEffect());
        sounds.Play(WILD_MULTIPLE);
        yield return Wait.Seconds(JackpotLightTime);
        // The win meter reads the lines' pay with the jackpot while its popup plays, not the lines' pay alone.
        infoPanel.UpdateWinChip(TotalChip + JackpotChip);
        yield return Wait.For(ShowJackpotPopup(JackpotType.JACKPOT_NORMAL, JackpotChip, 0));
        yield return Wait.Seconds(JackpotAfterTime);
    }

    /// <summary>A paid spin's big win is shown only after full stacks have raised it.</summary>
    Steps ShowStackBigWin(OrrinelFullstackControl control)
    {
        if (CheckBigwinType(TotalChip) is var bigwin and >= BigwinType.SUPER_WIN)
        {
            control.HideParticle(true);
            yield return Wait.For(ShowBigwinPopup(bigwin, TotalChip));
            control.HideParticle(false);
        }

        yield return Wait.Seconds(StackBigWinGap);
        control.HideStack();
        yield return Wait.Seconds(StackBigWinGap);
    }

    void ShowWinLabel(double amount)
    {
        // A fade from HideWinLabel may still be running; left alone, it would go on shrinking the
        // label and then switch it off.
        Tween.CancelAll(winLabel.Node);
        winLabel.SetActive(true);
        (winLabel.Node.Scale, winLabel.Node.Alpha) = (Vector2.One, 1);
        winLabel.SetNumber(amount);
        infoPanel.UpdateWinChip(amount);
    }

    void WinLabelMultiPly(double from, double to)
    {
        // This puts the label back to its plain size and the panel to the unraised amount, so that
        // the raise is seen to start from there.
        ShowWinLabel(from);
        sounds.Play(PLAY_OUT);
        Tween.Scale(winLabel.Node, MultiplyScale, MultiplyTime).Of(this);
        RollingInt.StartRolling(this, from, to, MultiplyTime, value => winLabel.SetNumber(value));
        infoPanel.UpdateWinChip(to, PanelMultiplyTime);
    }

    void HideWinLabel()
    {
        Tween.CancelAll(winLabel.Node);
        // One value running from 1 to 0 drives both alpha and scale; it is bound to the label's
        // node, the same node that ShowWinLabel cancels.
        Tween.Value(1, 0, HideTime, share => (winLabel.Node.Alpha, winLabel.Node.Scale) = (share, new Vector2(share)))
            .Then(() => winLabel.SetActive(false))
            .Of(winLabel.Node);
    }

    /// <summary>One merge over the reel's rows of the goddess, from its topmost; its state is the number of rows.</summary>
    void MergeStackEff(int reel, List<int> rows)
    {
        if (rows.Count == 0 || Place(mergeStackTemplate) is not { } merge)
            return;

        var top = rows.Min();
        // Half a row above RowPosition is the upper edge that the template hangs from. Rows 3, 2
        // and 1 give top 1 and the state 3_merge, which reaches down over all three; an unknown
        // row height adds nothing.
        var topEdge = reelArray[reel].RowPosition(top) + new Vector2(0, (reelArray[reel].shownRowHeight ?? 0) / 2);
        merge.WorldPosition = topEdge;
        merge.Find<Animator>()?.Play($"{rows.Count}_merge");
    }

    Node? Place(Template template)
    {
        if (ObjectPoolController.InstantiateObj(template, effRoot) is not { } copy)
            return null;

        // Recording the copy here is what gets it returned, because ReturnEffects goes by this
        // list alone.
        effects.Add(copy);
        return copy;
    }

    void ReturnEffects()
    {
        effects.ForEach(ObjectPoolController.DestroyObj);
        effects.Clear();
    }

    /// <summary>The rows of the reel's result that hold the goddess, from row 3 up.</summary>
    List<int> StackRows(int reel) =>
        [.. Enumerable.Range(0, RowCount).Reverse().Where(row => spinResult.reels[reel].symbolIndexArray[row] == SYMBOL_ORRINEL)];

    /// <summary>
    /// The line's first reels from the left, as many as its count but at most ReelCount, each with
    /// the row that Paylines gives for it.
    /// </summary>
    IEnumerable<ReelCell> LineCells(WinPayline line) =>
        Enumerable.Range(0, Math.Min(line.count, ReelCount)).Select(reel => new ReelCell(reel, OrrinelTables.Paylines[line.index][reel]));

    int ResultAt(ReelCell cell) => spinResult.reels[cell.Reel].symbolIndexArray[cell.Row];

    /// <summary>
    /// Crossing lines yield separate ReelCell instances for the same cell, so this relies on
    /// ReelCell comparing by value.
    /// </summary>
    static void AddOnce(List<ReelCell> cells, ReelCell cell)
    {
        if (!cells.Contains(cell))
            cells.Add(cell);
    }
}
