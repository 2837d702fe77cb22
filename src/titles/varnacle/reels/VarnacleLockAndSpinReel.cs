using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Titles.Varnacle;

/// <summary>One cell of the lock-and-spin grid: a reel of a single row that stays put once it shows a lock symbol.</summary>
public sealed class VarnacleLockAndSpinReel : VarnacleReelBase
{
    const int SymbolHeight = 230;

    /// <summary>Veils the cell while it is not locked.</summary>
    public required Node goLock;

    public bool IsLock
    {
        get;
        private set
        {
            field = value;
            goLock.SetActive(!value);
        }
    }

    public void StartReelSpinStop2(int symbolId) => StartReelSpinStop(new() { symbolIndexArray = [symbolId] });

    public override void ChangeReelMode(int mode, List<int>? resultSymbolIndexes = null)
    {
        base.ChangeReelMode(mode, resultSymbolIndexes);
        if (resultSymbolIndexes is [var id, ..])
            IsLock = IsLockSymbol(id);
    }

    protected override void Init()
    {
        (rowCount, tempRowCount, prevRowCount) = (1, 2, 2);
        (defaultSymbolHeight, baseStartPos) = (SymbolHeight, new(0, -2 * SymbolHeight));
        (spinSpeed, extraSpinDelay, extraDistanceToStop) = (15 * SymbolHeight, 0.5f, 23);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.5f, Ease.OutSine);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.25f, Ease.Linear);
        base.Init();
    }

    protected override void OnStopTweenComplete()
    {
        IsLock = IsLockSymbol(ResultId(0));
        base.OnStopTweenComplete();
    }
}
