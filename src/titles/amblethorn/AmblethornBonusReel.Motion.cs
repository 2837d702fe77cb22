/*
 * Runs the bonus strip in fixed steps and brings it to rest on its result. OnWake lines up the
 * objects in symbolQueue, whose head is the leftmost. OnFixedStep moves them at constant speed
 * until the result has been in for the extra delay, then PlayReelSpinStoppingTween takes over with
 * two tweens. Both phases shift the strip through Move and recycle its head through Wrap, which
 * keeps the queue in left-to-right order.
 */
namespace Talvoro.Titles.Amblethorn;

public sealed partial class AmblethornBonusReel
{
    protected override void OnWake()
    {
        (rowCount, tempRowCount, totalRowCount) = (5, 5, 15);
        totalWidth = totalRowCount * CellWidth;
        (speed, extraSpinDelay, extraDistanceToStop) = (3000, 1, 10);
        // The integer division gives -(5 + 2) * 245 = -1715, so objects 5 to 9 start in the cells,
        // at x -490 to 490.
        lastRowPos = -(tempRowCount + rowCount / 2) * CellWidth;
        symbolContainer ??= Node;
        effectRoot ??= Node;
        for (var i = 0; i < totalRowCount; i++)
        {
            var node = symbolTemplate.Build().At(lastRowPos + CellWidth * i, 0);
            node.Name += i;
            symbolContainer.Add(node);
            symbolQueue.Enqueue(node.Require<SymbolItem>());
        }

        ReelSpinStopStart += OnReelSpinStopStart;
    }

    protected override void OnFixedStep()
    {
        if (!isSpinning)
            return;

        if (spinState == ReelBase.ReelSpinState.RESULT_SETTED)
        {
            currentExtraSpinDelay += Time.FixedStep;
            if (currentExtraSpinDelay > extraSpinDelay)
            {
                spinState = ReelBase.ReelSpinState.EXTRA_SPIN_FINISHED;
                PlayReelSpinStoppingTween();
                return;
            }
        }

        if (spinState is not (ReelBase.ReelSpinState.SPINNING or ReelBase.ReelSpinState.RESULT_SETTED))
            return;

        Move(speed * Time.FixedStep);
        // One wrap a step is enough only while a step covers less than a cell, which at speed 3000
        // means a step under about 0.08 seconds.
        if (symbolQueue.Peek().Node.X < lastRowPos)
            Wrap(symbolQueue.Peek(), NextStripSymbol(), isResult: false);
    }

    /// <summary>Runs ten cells past the wrap line, so that the five objects at the head come round into the cells.</summary>
    void PlayReelSpinStoppingTween()
    {
        spinState = ReelBase.ReelSpinState.SPIN_STOPPING;
        prevTweenValue = 0;
        // With the head 100 right of the wrap line, travel is 100 + 2450; once wrapped, that
        // object rests five cells right of the line, in cell 0.
        var travel = symbolQueue.Peek().Node.X - lastRowPos + CellWidth * (rowCount + tempRowCount);
        resultSymbolItems = [.. symbolQueue.Take(rowCount)];
        var overshoot = travel + extraDistanceToStop;
        Tween.Value(0, overshoot, TweenTime, OnStopTweenUpdate).Of(this)
            .Then(() => Tween.Value(overshoot, travel, TweenTime, OnStopTweenUpdate).Of(this).Then(OnStopTweenComplete));
        ReelSpinStopStart?.Invoke(reelIndex);
    }

    void OnStopTweenUpdate(float value)
    {
        // The tween reports a total, so only the change since the last update is applied; on the
        // swing back it is negative and moves the strip right.
        Move(value - prevTweenValue);
        prevTweenValue = value;
        // A loop, because one tween update can carry several objects over the line.
        while (symbolQueue.Peek().Node.X < lastRowPos - SettleTolerance)
        {
            var head = symbolQueue.Peek();
            var landed = Array.IndexOf(resultSymbolItems, head);
            if (landed >= 0 && !head.isResultDataSetted)
                Wrap(head, Symbols.GetSymbolData(ResultFor(landed)), isResult: true);
            else
                Wrap(head, NextStripSymbol(), isResult: false);
        }
    }

    void OnStopTweenComplete()
    {
        foreach (var item in symbolQueue)
            item.Node.X = MathF.Round(item.Node.X);
        isSpinning = false;
        spinState = ReelBase.ReelSpinState.STOP;
        ReelSpinStopComplete?.Invoke(reelIndex);
        spinEffect.SetActive(false);
    }

    void OnReelSpinStopStart(int index) => spinEffect.SetTrigger(EndTrigger);

    void Move(float distance)
    {
        foreach (var item in symbolQueue)
            item.Node.Position += direction * distance;
    }

    void Wrap(SymbolItem head, SymbolData symbol, bool isResult)
    {
        // Dequeue takes the queue's head whatever is passed in, so the argument must be that head.
        head.Node.X += totalWidth;
        head.SetData(symbol, isResult);
        symbolQueue.Enqueue(symbolQueue.Dequeue());
    }

    /// <summary>Landed object k comes to rest in cell k; a short result leaves the cell blank.</summary>
    int ResultFor(int landed)
    {
        // Landed object 0 takes the last entry of five; with three entries, cells 0 and 1 stay
        // blank.
        var entry = rowCount - 1 - landed;
        return entry < spinResultArr.Length ? spinResultArr[entry] : com.talvoro.protocal.slot.AmblethornTables.SYMBOL_BLANK;
    }

    SymbolData NextStripSymbol()
    {
        reelDatasIndex = reelDatasIndex + 1 < reelDatas.Length ? reelDatasIndex + 1 : 0;
        return reelDatas[reelDatasIndex];
    }
}
