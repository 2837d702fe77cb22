namespace Talvoro.Titles.Lomarest2;

/// <summary>
/// A reel of three rows. One that could complete the scatters slows down before it stops; its motion is its own and runs
/// on while the slot is paused.
/// </summary>
public sealed class Lomarest2Reel : ReelBase
{
    const int SymbolHeight = 170;
    const int SpinSpeed = 3400;
    const float StopTweenTime = 0.3f;

    public float expectationSlowTime = 2;
    public float expectationSpinStopTweenTime = 4;
    public float expectationSlowSpeed = 350;
    public Ease expectationSpinStopTweenEaseType = Ease.Linear;

    public float defaultSpinSpeed = SpinSpeed;
    public float defaultSpinStopTweenTime = StopTweenTime;
    public Ease defaultSpinStopTweenEaseType = Ease.Linear;

    /// <summary>This reel stops slowly on the current spin.</summary>
    public bool isExpectationReel { get; private set; }

    public void SetReelExpectation()
    {
        isExpectationReel = true;
        (spinStopTweenTime, spinStopTweenEaseType) = (expectationSpinStopTweenTime, expectationSpinStopTweenEaseType);
    }

    public void CancelReelExpectation()
    {
        (spinSpeed, spinStopTweenTime, spinStopTweenEaseType) = (defaultSpinSpeed, defaultSpinStopTweenTime, defaultSpinStopTweenEaseType);
        isExpectationReel = false;
    }

    public Vector2 GetRowPosition(int row) => RowPosition(row);

    public void ShowWinSymbolsEffect(List<int>? rows, bool bAnimatorEnable, bool bHideDefaultSymbol) =>
        rows?.ForEach(row => ShowWinSymbolEffect(row, bAnimatorEnable, bHideDefaultSymbol));

    public void PlaySymbolsShowEffect(List<int>? rows) => rows?.ForEach(row => PlaySymbolShowEffect(row));

    public override void ChangeNormalMode()
    {
        RemoveAllSymbolEffect();
        base.ChangeNormalMode();
        ShowColumn(normalReelDefaultSymbolArr);
    }

    public override void ChangeFreeSpinMode()
    {
        RemoveAllSymbolEffect();
        base.ChangeFreeSpinMode();
        ShowColumn(freeSpinReelDefaultSymbolArr);
    }

    /// <summary>The restored free spin's column stands in the window, the free-spin strip above it.</summary>
    public override void SetRestartReel(SpinResultReel reel)
    {
        base.SetRestartReel(reel);
        ShowColumn([.. reel.symbolIndexArray]);
        reversedSpinResultSymbolIndexList.AddRange(Enumerable.Reverse(reel.symbolIndexArray));
    }

    public override void ResetReel()
    {
        base.ResetReel();
        CancelReelExpectation();
    }

    protected override void Init()
    {
        (rowCount, tempRowCount, totalRowCount) = (3, 3, 9);
        (defaultSymbolWidth, defaultSymbolHeight) = (270, SymbolHeight);
        (baseStartPosX, baseStartPosY) = (0, -3 * SymbolHeight);
        (spinSpeed, extraSpinDelay, currentExtraSpinDelay) = (SpinSpeed, 0.3f, 0);
        (spinStopTweenTime, spinStopTweenEaseType) = (StopTweenTime, Ease.Linear);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.3f, Ease.OutElastic);
        extraDistanceToStop = 10;
        (defaultSpinSpeed, defaultSpinStopTweenTime, defaultSpinStopTweenEaseType) = (spinSpeed, spinStopTweenTime, spinStopTweenEaseType);
        ignoresPause = true;
        base.Init();
        (reelTotalHeight, lastRowPos) = (8 * SymbolHeight, -4 * SymbolHeight);
    }

    /// <summary>An expectation reel runs on at full speed, then slows to a crawl before its long stop.</summary>
    protected override void OnFixedStep()
    {
        if (isSpinning && isExpectationReel && reelSpinState == ReelSpinState.RESULT_SETTED)
        {
            var slowing = (currentExtraSpinDelay + Time.FixedStep - extraSpinDelay) / expectationSlowTime;
            if (slowing is > 0 and <= 1)
                spinSpeed = defaultSpinSpeed + (expectationSlowSpeed - defaultSpinSpeed) * slowing;
        }

        base.OnFixedStep();
    }

    protected override bool MayStop() => !isExpectationReel || currentExtraSpinDelay > extraSpinDelay + expectationSlowTime;

    /// <summary>Records and sprites of the visible rows from a column, top first, with the mode's strip above.</summary>
    void ShowColumn(int[] column)
    {
        reversedSpinResultSymbolIndexList.Clear();
        PaintRecords(column, fillAbove: true);
    }
}
