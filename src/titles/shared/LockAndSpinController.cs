using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

/// <summary>The bonus grid: it spins the cells that are not locked and stops them one after another on the server's symbols.</summary>
public sealed class LockAndSpinController : Component
{
    static readonly int[] StripSymbols = [3, 4, 5, 6, 7, 8, 9, 10, 11, 15];

    static readonly int[] StripLocks =
        [101, 101, 102, 101, 102, 103, 111, 112, 113, 114, 111, 112, 113, 114, 111, 112, 113, 114, 115, 116, 117, 118, 119, 120];

    /// <summary>A child that holds the whole grid.</summary>
    public required Node uiWidget;

    /// <summary>Column by column, each from the top.</summary>
    public required LockAndSpinReel[] reelArray;
    public required LockSound sound;

    /// <summary>The wait before each free cell is told to stop.</summary>
    public Times stopReelDelay = new(0.4f, 0.4f);

    /// <summary>A lock symbol lands with its sticky effect, in place of its show effect.</summary>
    public bool landsWithLockEffect;
    public bool stripHasGrand;

    /// <summary>Raised when the respin's result is in and every cell is at rest.</summary>
    public Action? AllReelSpinStopComplete;

    readonly LockGrid grid = new(RowCount);
    List<SpinResultReel> spinResultReelList = [];

    public void ShowLockAndSpinReel() => uiWidget.SetActive(true);

    public void HideLockAndSpinReel() => uiWidget.SetActive(false);

    /// <summary>Shows these columns, with every cell free.</summary>
    public void Init(List<SpinResultReel> reels)
    {
        foreach (var cell in reelArray)
        {
            cell.bLock = false;
            cell.SetInitSymbol(SymbolOf(cell, reels));
        }
    }

    /// <summary>As <see cref="Init"/>, with the effects that the lock symbols landed with.</summary>
    public void SetRestartReel(List<SpinResultReel> reels)
    {
        Init(reels);
        foreach (var cell in reelArray.Where(cell => IsLockSymbol(SymbolOf(cell, reels))))
            PlayLanding(cell, SymbolOf(cell, reels));
    }

    public void SetLockReel(List<CommonSymbolInfo> lockList)
    {
        foreach (var entry in lockList)
            reelArray[grid.IndexOf(entry.reel, entry.row)].bLock = true;
    }

    public void UpdateLockSymbolInfo() => Array.ForEach(reelArray, cell => cell.UpdateLockSymbolInfo());

    public void StartReelSpin()
    {
        var free = reelArray.Where(cell => !cell.bLock).ToList();
        grid.StartRespin(free.Count, OnAllCellsAtRest);
        free.ForEach(cell => cell.StartReelSpin());

        sound.PlaySound(sound.Clips.CellSpin, sound.Clips.CellSpinVolume, isLoop: true);
    }

    public void SetSpinResult(List<SpinResultReel> reels)
    {
        spinResultReelList = reels;
        StartSequence(StopReel());
    }

    public void RemoveAllSymbolEffect() => Array.ForEach(reelArray, cell => cell.RemoveAllSymbolEffect());

    public void PlayLockSymbolWinEffect(LockSymbol lockSymbol) => reelArray[lockSymbol.CellIndex].PlayLockSymbolWinEffect(lockSymbol);

    /// <summary>The world position of a cell.</summary>
    public Vector2 GetPosition(int reelIndex, int rowIndex) => reelArray[grid.IndexOf(reelIndex, rowIndex)].RowPosition(0);

    protected override void OnStart()
    {
        int[] strip = [.. Enumerable.Repeat(StripSymbols, 5).SelectMany(symbols => symbols), .. StripLocks];
        foreach (var (index, cell) in reelArray.Index())
        {
            (cell.index, (cell.reelIndex, cell.rowIndex)) = (index, grid.CellOf(index));
            cell.SetSymbolInfo(SymbolInfoBase.Instance);
            cell.SetNormalReelDatas(stripHasGrand ? [.. strip, LOCK_JACKPOT_4] : strip);
            cell.ChangeNormalMode();
            cell.ReelSpinFirstStopComplete += OnReelSpinFirstStopComplete;
            cell.ReelSpinStopComplete += OnReelSpinStopComplete;
        }

        HideLockAndSpinReel();
    }

    static int SymbolOf(LockAndSpinReel cell, List<SpinResultReel> reels) => reels[cell.reelIndex].symbolIndexArray[cell.rowIndex];

    /// <summary>With every cell locked nothing spins, and the respin ends as soon as its result is in.</summary>
    Steps StopReel()
    {
        foreach (var cell in reelArray.Where(cell => !cell.bLock))
        {
            yield return Wait.Seconds(stopReelDelay.Current);
            cell.StartReelSpinStop(spinResultReelList[cell.reelIndex]);
        }

        grid.ResultIn();
    }

    void OnAllCellsAtRest()
    {
        sound.StopLoopSound(sound.Clips.CellSpin);
        AllReelSpinStopComplete?.Invoke();
    }

    void OnReelSpinFirstStopComplete(int index) => sound.PlaySound(sound.Clips.CellStop);

    void OnReelSpinStopComplete(int index)
    {
        var symbol = SymbolOf(reelArray[index], spinResultReelList);
        if (IsLockSymbol(symbol))
        {
            PlayLanding(reelArray[index], symbol);
            sound.PlaySound(sound.Clips.LockSymbolShow);
        }

        grid.CellAtRest();
    }

    void PlayLanding(LockAndSpinReel cell, int symbol)
    {
        if (landsWithLockEffect)
            cell.PlayLockSymbolLockEffect(0, symbol);
        else
            cell.PlayLockSymbolShowEffect(0, symbol);
    }
}
