namespace Talvoro.Client;

/// <summary>A reel with any number of numbered modes, each with resting symbols and a strip of its own.</summary>
public class ReelBase2 : ReelBase
{
    protected readonly Dictionary<int, ReelSymbolDatas> dicReelSymbolDatas = [];

    /// <summary>Where the lowest ring object rests.</summary>
    protected Vector2 baseStartPos;

    /// <summary>Spare rows below the view; <see cref="ReelBase.tempRowCount"/> counts those above.</summary>
    protected int prevRowCount = 2;
    protected Vector2 moveUnit;
    protected ReelSymbolDatas? currentReelSymbolDatas;

    public virtual void AddReelMode(int mode, int[] initReel, int[] spinReel)
    {
        if (!dicReelSymbolDatas.ContainsKey(mode))
            dicReelSymbolDatas[mode] = new ReelSymbolDatas(symbolInfo, initReel, spinReel);
    }

    /// <summary>Repaints the whole ring, showing the given column or else the mode's resting symbols. An unknown mode keeps the current one.</summary>
    public virtual void ChangeReelMode(int mode, List<int>? resultSymbolIndexes = null)
    {
        ResetSymbolPosition();
        currentReelSymbolDatas = dicReelSymbolDatas.GetValueOrDefault(mode) ?? currentReelSymbolDatas;
        if (currentReelSymbolDatas is null)
            return;

        var shown = resultSymbolIndexes?.Take(rowCount).Reverse().Select(symbolInfo.GetSymbolData).ToList()
            ?? [.. currentReelSymbolDatas.InitSymbols.Take(rowCount)];
        foreach (var (place, item) in symbolQueue.Take(prevRowCount + shown.Count + tempRowCount).Index())
        {
            if (place >= prevRowCount && place - prevRowCount < shown.Count)
                SetSymbolDataToSymbolItem(item, shown[place - prevRowCount], isResultData: false);
            else
                SetSymbolDataToSymbolItem(item);
        }

        resultSymbolItems = [.. symbolQueue.Skip(prevRowCount).Take(rowCount)];
    }

    /// <summary>Hands the object the current strip's next symbol.</summary>
    protected virtual void SetSymbolDataToSymbolItem(SymbolItem item)
    {
        if (currentReelSymbolDatas is not null)
            SetSymbolDataToSymbolItem(item, currentReelSymbolDatas.SpinSymbol, isResultData: false);
    }

    protected virtual void ResetSymbolPosition()
    {
        foreach (var (place, item) in symbolQueue.Index())
            item.Node.Position = baseStartPos - moveUnit * place;
    }

    protected override void Init()
    {
        totalRowCount = prevRowCount + rowCount + tempRowCount;
        moveUnit = direction * defaultSymbolHeight;
        baseStartPosX = (int)MathF.Round(baseStartPos.X);
        baseStartPosY = (int)MathF.Round(baseStartPos.Y);
        base.Init();
        lastRowPos = baseStartPosY;
    }

    protected override void RecycleFront()
    {
        var front = symbolQueue.Peek();
        if (Vector2.Dot(front.Node.Position - baseStartPos, direction) <= 0)
            return;

        front.Node.Position -= moveUnit * totalRowCount;
        SetSymbolDataToSymbolItem(front);
        symbolQueue.Enqueue(symbolQueue.Dequeue());
    }
}
