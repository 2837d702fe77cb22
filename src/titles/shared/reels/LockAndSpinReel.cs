using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

/// <summary>One cell of the bonus grid: a reel of a single row, which reports its stops by its cell index.</summary>
public sealed class LockAndSpinReel : LockReel
{
    public required LockCellMotion motion;

    /// <summary>Shown while the cell is locked.</summary>
    public Node? lockFrame;
    public int index;
    public int rowIndex;

    /// <summary>The cell holds a lock symbol and spins no more.</summary>
    public bool bLock
    {
        get;
        set
        {
            field = value;
            lockFrame?.SetActive(value);
        }
    }

    public override void ChangeNormalMode() => PaintRecords([SYMBOL_LOCK_SYMBOL], fillAbove: true);

    public override void ResetReel()
    {
        base.ResetReel();
        Rand.Shuffle(normalReelDatas);
    }

    /// <summary>Takes its own row out of the column.</summary>
    public override void StartReelSpinStop(SpinResultReel result) =>
        base.StartReelSpinStop(new() { index = result.index, symbolIndexArray = [result.symbolIndexArray[rowIndex]] });

    public void SetInitSymbol(int symbolId) =>
        SetSymbolDataToSymbolItem(ItemsFromBottomRow.First(), symbolInfo.GetSymbolData(symbolId), isResultData: true);

    public void PlayLockSymbolWinEffect(LockSymbol lockSymbol)
    {
        RemoveAllSymbolEffect();
        PlayLockEffect(0, symbolInfo.GetOn(SYMBOL_LOCK_SYMBOL), lockSymbol.symbolId);
    }

    protected override void Init()
    {
        (rowCount, tempRowCount, totalRowCount) = (1, 1, 3);
        (defaultSymbolWidth, defaultSymbolHeight, baseStartPosY) = (motion.Width, motion.Height, motion.Height);
        (spinSpeed, extraSpinDelay, extraDistanceToStop) = (motion.Speed, 0.1f, motion.Overshoot);
        (spinStopTweenTime, spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.4f, motion.BounceTime, Ease.OutElastic);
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
