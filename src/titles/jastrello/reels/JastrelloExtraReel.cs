namespace Talvoro.Titles.Jastrello;

/// <summary>
/// A one-cell reel laid over a counted scatter, which lands on the number of free spins that the scatter won. Its stop events
/// report its place among the twenty, <see cref="index"/>, and not the column that <see cref="ReelBase.reelIndex"/> holds.
/// </summary>
public sealed class JastrelloExtraReel : ReelBase
{
    public const string FrameState = "extraframe", FrameIdleState = "extraframe_idle";

    /// <summary>The reel's frame, which burns while it turns.</summary>
    public required Animator bg;

    /// <summary>Column by column: four times the column, plus the row.</summary>
    public int index;

    /// <summary>Shown in the running run.</summary>
    public bool bVisible;

    /// <summary>The resting cell shows any number; the rows above take the strip's.</summary>
    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        foreach (var (place, item) in ItemsFromBottomRow.Index())
        {
            var data = place < rowCount ? symbolInfo.GetSymbolData(JastrelloSymbolInfo.GetRandomFreeSpinSymbol()) : NextStripSymbol();
            SetSymbolDataToSymbolItem(item, data, isResultData: false);
        }
    }

    /// <summary>A hidden reel takes no part in the run and counts as stopped at once.</summary>
    public void SkipSpinStopComplete()
    {
        isSpinning = false;
        reelSpinState = ReelSpinState.STOP;
        ReelSpinStopComplete?.Invoke(index);
    }

    public void SetVisible(bool visible)
    {
        bVisible = visible;
        bg.SetActive(visible);
        Node.Alpha = visible ? 1 : 0;
    }

    public void PlayFrameAni(bool spinning) => bg.Play(spinning ? FrameState : FrameIdleState);

    protected override void Init()
    {
        (spinSpeed, extraSpinDelay) = (3200, 0.1f);
        (spinStopTweenTime, spinStopNextTweenTime, spinStopNextTweenEaseType, extraDistanceToStop) = (0.4f, 0.3f, Ease.OutElastic, 30);
        (rowCount, tempRowCount, totalRowCount) = (1, 1, 3);
        (defaultSymbolWidth, defaultSymbolHeight, baseStartPosX, baseStartPosY) = (214, 186, 0, 186);
        base.Init();
    }

    protected override void OnFirstStopTweenComplete() => ReelSpinFirstStopComplete?.Invoke(index);

    protected override void OnStopTweenComplete()
    {
        RebuildRing();
        isSpinning = false;
        reelSpinState = ReelSpinState.STOP;
        ReelSpinStopComplete?.Invoke(index);
    }
}
