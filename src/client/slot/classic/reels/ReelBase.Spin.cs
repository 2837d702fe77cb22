namespace Talvoro.Client;

public partial class ReelBase
{
    // Summed tween steps miss a row's place by a hair, which must not count as having passed the wrap line.
    const float WrapTolerance = 0.01f;

    /// <summary>The result's ids, bottom row first.</summary>
    protected readonly List<int> reversedSpinResultSymbolIndexList = [];

    /// <summary>The ring as it stood when the stop began, lowest first.</summary>
    protected SymbolItem[] symbolArray = [];
    protected float currentExtraSpinDelay;
    protected float prevTweenValue;

    Vector2 lastStep;

    /// <summary>At constant speed, whether or not the result is in.</summary>
    protected bool IsScrolling => reelSpinState is ReelSpinState.SPINNING or ReelSpinState.RESULT_SETTED;

    public void PauseSpin() => bPaused = true;

    public void ResumeSpin() => bPaused = false;

    public virtual void StartReelSpin()
    {
        if (isSpinning)
            return;

        ResetReel();
        reelSpinState = ReelSpinState.SPINNING;
        isSpinning = true;
    }

    public virtual void StartReelSpinStop(SpinResultReel result)
    {
        spinResultReel = result;
        reversedSpinResultSymbolIndexList.Clear();
        reversedSpinResultSymbolIndexList.AddRange(result.symbolIndexArray);
        reversedSpinResultSymbolIndexList.Reverse();
        if (reelSpinState == ReelSpinState.SPINNING)
            reelSpinState = ReelSpinState.RESULT_SETTED;
    }

    public virtual void ResetReel()
    {
        prevTweenValue = 0;
        currentExtraSpinDelay = 0;
        spinResultReel = null;
        reversedSpinResultSymbolIndexList.Clear();
        foreach (var item in symbolQueue)
            item.isResultDataSetted = false;
    }

    /// <summary>Held by the game's pause, unless the reel ignores it.</summary>
    protected bool IsHeld => bPaused && !ignoresPause;

    protected override void OnFixedStep()
    {
        if (IsHeld || !isSpinning)
            return;

        if (reelSpinState == ReelSpinState.RESULT_SETTED)
        {
            currentExtraSpinDelay += Time.FixedStep;
            if (currentExtraSpinDelay > extraSpinDelay && MayStop())
            {
                reelSpinState = ReelSpinState.EXTRA_SPIN_FINISHED;
                PlayReelSpinStoppingTween();
            }
        }

        if (!IsScrolling)
            return;

        MoveRing(spinSpeed * Time.FixedStep);
        RecycleFront();
    }

    /// <summary>Draws the ring between its last two fixed steps, so that it glides at any frame rate.</summary>
    protected override void OnLateUpdate()
    {
        if (IsHeld || !IsScrolling)
            lastStep = Vector2.Zero;
        Ring.Position = lastStep * (Time.StepFraction - 1);
    }

    /// <summary>Asked in every fixed step once the extra spin is over; a reel may wait for its strip to line up.</summary>
    protected virtual bool MayStop() => true;

    protected void MoveRing(float distance)
    {
        lastStep = direction * distance;
        foreach (var item in symbolQueue)
            item.Node.Position += lastStep;
    }

    /// <summary>Takes the lowest object to the top, with the strip's next symbol, if it has passed the wrap line.</summary>
    protected virtual void RecycleFront()
    {
        var front = symbolQueue.Peek();
        if (front.Node.Y >= lastRowPos)
            return;

        front.Node.Y += reelTotalHeight + defaultSymbolHeight;
        SetSymbolDataToSymbolItem(front, NextStripSymbol(), isResultData: false);
        symbolQueue.Enqueue(symbolQueue.Dequeue());
    }

    /// <summary>The lowest objects go round to the top once more, take the result there and slide into view, a little too far.</summary>
    protected virtual void PlayReelSpinStoppingTween()
    {
        reelSpinState = ReelSpinState.SPIN_STOPPING;
        var remain = Math.Abs(lastRowPos - symbolQueue.Peek().Node.Y) + defaultSymbolHeight * (rowCount + tempRowCount);
        symbolArray = [.. symbolQueue];
        ReelSpinStopStart?.Invoke(reelIndex);

        resultSymbolItems = symbolArray[..rowCount];
        for (var j = 0; j < rowCount; j++)
            resultSymbolItems[j].SetResultDepth(rowCount - j);

        var overshoot = remain + extraDistanceToStop;
        Tween.Value(0, overshoot, spinStopTweenTime, OnStopTweenUpdate).Eased(spinStopTweenEaseType).Of(this).Then(() =>
        {
            OnFirstStopTweenComplete();
            Tween.Value(overshoot, remain, spinStopNextTweenTime, OnStopTweenUpdate)
                .Eased(spinStopNextTweenEaseType).Of(this).Then(OnStopTweenComplete);
        });
    }

    protected virtual void OnStopTweenUpdate(float value)
    {
        var delta = value - prevTweenValue;
        prevTweenValue = value;
        for (var j = 0; j < symbolArray.Length; j++)
        {
            var item = symbolArray[j];
            var y = item.Node.Y - delta;
            if (y < lastRowPos - WrapTolerance)
            {
                y += reelTotalHeight + defaultSymbolHeight;
                if (j < rowCount && !item.isResultDataSetted)
                    SetSymbolDataToSymbolItem(item, symbolInfo.GetSymbolData(reversedSpinResultSymbolIndexList[j]), isResultData: true);
            }

            item.Node.Position = new Vector2(baseStartPosX, y);
        }
    }

    protected virtual void OnFirstStopTweenComplete() => ReelSpinFirstStopComplete?.Invoke(reelIndex);

    protected virtual void OnStopTweenComplete()
    {
        RebuildRing();
        isSpinning = false;
        reelSpinState = ReelSpinState.STOP;
        ReelSpinStopComplete?.Invoke(reelIndex);
    }

    /// <summary>Queues the objects lowest first again, each exactly on its row.</summary>
    protected void RebuildRing()
    {
        Array.Sort(symbolArray, static (a, b) => a.Node.Y.CompareTo(b.Node.Y));
        symbolQueue.Clear();
        foreach (var item in symbolArray)
        {
            item.Node.Y = MathF.Round(item.Node.Y);
            symbolQueue.Enqueue(item);
        }
    }
}
