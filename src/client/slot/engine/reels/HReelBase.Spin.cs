namespace Talvoro.Client;

public partial class HReelBase
{
    const float HurriedTweenTime = 0.01f;

    /// <summary>Seconds that the board waits before it stops this reel.</summary>
    public float reelStopDelay = 0.2f;

    /// <summary>Design pixels a second.</summary>
    public Times spinSpeed = new(2800, 3600);

    /// <summary>Seconds for which the reel spins on after it has been told to stop.</summary>
    public Times extraSpinDelay = new(0, 0);

    /// <summary>Seconds down to the overshoot, and back from it.</summary>
    public Times spinStopTweenTime = new(0.34f, 0.24f), spinStopNextTweenTime = new(0.16f, 0.1f);

    public int extraDistanceToStop = 30;
    public Ease spinStopTweenEaseType = Ease.Linear, spinStopNextTweenEaseType = Ease.Linear;

    /// <summary>Holds the motion; a stop that has begun runs on.</summary>
    public bool bPaused;

    protected SpinResultReel? spinResultReel;

    /// <summary>The result, bottom row first.</summary>
    protected readonly List<int> reversedSpinResultSymbolIndexList = [];

    protected float currentExtraSpinDelay;
    protected float prevTweenValue;

    /// <summary>Raised with the reel's index at the bottom of the overshoot.</summary>
    public event Action<int>? ReelSpinFirstStopComplete;

    /// <summary>Raised with the reel's index when it is at rest.</summary>
    public event Action<int>? ReelSpinStopComplete;

    public enum ReelSpinState
    {
        SPIN_START = 1,
        SPINNING,
        WAIT_FOR_RESULT,
        RESULT_SETTED,
        EXTRA_SPIN_FINISHED,
        SPIN_STOPPING,
        STOP,
    }

    public ReelSpinState reelSpinState { get; protected set; } = ReelSpinState.STOP;

    public bool isSpinning { get; protected set; }

    public float SpinSpeed => spinSpeed.GetValue(IsFullFastSpin);

    protected static bool IsFullFastSpin => FastButton.Instance.IsFullFastSpin;

    /// <summary>The player has pressed spin a second time.</summary>
    protected static bool IsHurried => HGameBase.Instance is { IsFastSpin: true };

    protected bool IsAtFullSpeed => !bPaused && reelSpinState is ReelSpinState.SPINNING or ReelSpinState.RESULT_SETTED;

    public virtual void ResetReel()
    {
        prevTweenValue = currentExtraSpinDelay = 0;
        spinResultReel = null;
        reversedSpinResultSymbolIndexList.Clear();
        foreach (var item in symbolQueue)
            item.isResultDataSetted = false;
    }

    public virtual void StartReelSpin()
    {
        if (isSpinning)
            return;

        ResetReel();
        reelSpinState = ReelSpinState.SPINNING;
        isSpinning = true;
    }

    /// <summary>Throws for a result that cannot be drawn, while the game can still tell the player.</summary>
    public virtual void ApplyReelResult(SpinResultReel result)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(result.symbolIndexArray.Count, rowCount);
        spinResultReel = result;
        reversedSpinResultSymbolIndexList.Clear();
        reversedSpinResultSymbolIndexList.AddRange(Enumerable.Reverse(result.symbolIndexArray).Select(id => symbolInfo.GetSymbolData(id).symbolId));
    }

    /// <summary>For a title's reel that is stopped without a result.</summary>
    public virtual void ApplyEmptyResult() { }

    /// <summary>Changes what a row will land on.</summary>
    public virtual void ChangeReelResult(int row, int symbolId) => reversedSpinResultSymbolIndexList[GetReversedRowIndex(row)] = symbolId;

    public virtual bool IsContainInResult(int symbolId) => reversedSpinResultSymbolIndexList.Contains(symbolId);

    public virtual int CountInResult(int symbolId) => reversedSpinResultSymbolIndexList.Count(id => id == symbolId);

    public virtual void SetReelStopDelay(float delay) => reelStopDelay = delay;

    public void ChangeSpinSpeed(float speed) => spinSpeed = new Times(speed, speed);

    public void PauseSpin() => bPaused = true;

    public void ResumeSpin() => bPaused = false;

    public virtual void StartReelSpinStop()
    {
        if (reelSpinState == ReelSpinState.SPINNING)
            reelSpinState = ReelSpinState.RESULT_SETTED;
    }

    protected override void OnFixedStep()
    {
        if (bPaused || !isSpinning)
            return;

        if (reelSpinState == ReelSpinState.RESULT_SETTED && (currentExtraSpinDelay += Time.Delta) > extraSpinDelay.GetValue(IsFullFastSpin))
        {
            reelSpinState = ReelSpinState.EXTRA_SPIN_FINISHED;
            DrawBehind(0);
            PlayReelSpinStoppingTween();
        }

        if (IsAtFullSpeed)
            Move(Time.Delta);
    }

    /// <summary>Frames do not fall on fixed steps; drawing the symbols between the last two steps keeps them from juddering.</summary>
    protected override void OnLateUpdate()
    {
        if (IsAtFullSpeed)
            DrawBehind(SpinSpeed * Time.FixedStep * (1 - Time.StepFraction));
    }

    /// <summary>Draws the items that many pixels short of where they are.</summary>
    protected virtual void DrawBehind(float distance) => symbolContainer!.Position = -direction * distance;

    /// <summary>One fixed step at full speed.</summary>
    protected virtual void Move(float seconds)
    {
        var step = direction * SpinSpeed * seconds;
        foreach (var item in symbolQueue)
            item.Node.Position += step;

        var lowest = symbolQueue[0];
        if (lowest.Node.Y >= lastRowPos)
            return;

        lowest.Node.Y += ReelTotalHeight;
        SetSymbolDataToSymbolItem(lowest, NextPassingSymbol(), false, 0);
        symbolQueue.RemoveAt(0);
        symbolQueue.Add(lowest);
    }

    /// <summary>The lowest items take the result as they wrap, and come to rest in the window.</summary>
    protected virtual void PlayReelSpinStoppingTween()
    {
        reelSpinState = ReelSpinState.SPIN_STOPPING;
        for (var k = 0; k < rowCount; k++)
        {
            resultSymbolItems[k] = symbolQueue[k];
            resultSymbolItems[k].SetResultDepth(rowCount - k);
        }

        var travel = symbolQueue[0].Node.Y - lastRowPos + symbolHeight * (rowCount + extraRowCount);
        TweenToStop(0, travel, extraDistanceToStop);
    }

    /// <summary>Runs a value past its target, sounds the landing, and brings it back.</summary>
    protected void TweenToStop(float from, float target, float overshoot)
    {
        Stage(from, target + overshoot, spinStopTweenTime, spinStopTweenEaseType, () =>
        {
            HSoundController.Instance.PlaySound(reelStopSound);
            OnFirstStopTweenComplete();
            Stage(target + overshoot, target, spinStopNextTweenTime, spinStopNextTweenEaseType, () =>
            {
                OnStopTweenUpdate(target);
                OnStopTweenComplete();
            });
        });

        void Stage(float start, float end, Times time, Ease ease, Action then) =>
            Tween.Value(start, end, StopTweenTime(time), OnStopTweenUpdate).Eased(ease).Of(this).Then(then);
    }

    protected virtual float StopTweenTime(Times time) => IsHurried ? HurriedTweenTime : time.GetValue(IsFullFastSpin);

    protected virtual void OnStopTweenUpdate(float value)
    {
        var delta = value - prevTweenValue;
        prevTweenValue = value;
        for (var k = 0; k < symbolQueue.Count; k++)
        {
            var item = symbolQueue[k];
            var y = item.Node.Y - delta;
            if (y < lastRowPos)
            {
                y += ReelTotalHeight;
                if (k < rowCount && !item.isResultDataSetted)
                    SetSymbolDataToSymbolItem(item, reversedSpinResultSymbolIndexList[k], true, rowCount - k);
            }

            item.Node.Position = new Vector2(baseStartPosX, y);
        }
    }

    protected virtual void OnFirstStopTweenComplete() => ReelSpinFirstStopComplete?.Invoke(reelIndex);

    protected virtual void OnStopTweenComplete()
    {
        // The overshoot wraps the lowest item to the top; left there, it would shift every later redraw by a row.
        foreach (var item in symbolQueue)
            item.Node.Y = lastRowPos + MathF.Round((item.Node.Y - lastRowPos) / symbolHeight) % TotalRowCount * symbolHeight;
        symbolQueue.Sort(static (a, b) => a.Node.Y.CompareTo(b.Node.Y));
        ComeToRest();
    }

    protected void ComeToRest()
    {
        isSpinning = false;
        reelSpinState = ReelSpinState.STOP;
        ReelSpinStopComplete?.Invoke(reelIndex);
    }
}
