namespace Talvoro.Client;

public partial class ReelBase
{
    public SpinResultReel? spinResultReel;

    /// <summary>Resting symbols, top row first.</summary>
    protected int[] normalReelDefaultSymbolArr = [];
    protected int[] freeSpinReelDefaultSymbolArr = [];
    protected SymbolData[] normalReelDatas = [];
    protected SymbolData[] freeSpinReelDatas = [];
    protected int normalReelDatasIndex;
    protected int freeSpinReelDatasIndex;

    /// <summary>Strips beyond the normal and free-spin ones, by type; each keeps its own place.</summary>
    readonly Dictionary<int, StripSet> stripSets = [];
    StripSet? stripSetInUse;
    SymbolInfoBase? boundSymbolInfo;

    protected SymbolInfoBase symbolInfo => boundSymbolInfo ?? throw new InvalidOperationException("SymbolInfo is not inited");

    public void SetSymbolInfo(SymbolInfoBase info) => boundSymbolInfo = info;

    public virtual void SetReelInitDatas(int[] normal, int[]? freeSpin)
    {
        normalReelDefaultSymbolArr = normal;
        freeSpinReelDefaultSymbolArr = freeSpin ?? [];
    }

    public void SetNormalReelDatas(int[] datas)
    {
        normalReelDatas = [.. datas.Select(symbolInfo.GetSymbolData)];
        normalReelDatasIndex = tempRowCount;

        // The spare rows would otherwise pass through the window empty on the first spin.
        foreach (var (item, data) in symbolQueue.Zip(normalReelDatas).Where(pair => pair.First.spr.SpriteName == ""))
            item.ShowSprite(data.normalSpr, symbolSnaping);
    }

    public void SetFreespinReelDatas(int[] datas)
    {
        freeSpinReelDatas = [.. datas.Select(symbolInfo.GetSymbolData)];
        freeSpinReelDatasIndex = tempRowCount;
    }

    /// <summary>Keeps a further strip under a type of the title's own; the reel spins it once <see cref="UseStripSet"/> picks it.</summary>
    public void SetReelDatas(int type, int[] datas) => stripSets[type] = new([.. datas.Select(symbolInfo.GetSymbolData)], tempRowCount);

    /// <summary>Spins from that further strip, which goes on where it last stopped; null, or a type never set, spins the mode's own.</summary>
    public void UseStripSet(int? type) => stripSetInUse = type is { } key ? stripSets.GetValueOrDefault(key) : null;

    public virtual void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        PaintRestingSymbols(normalReelDefaultSymbolArr);
    }

    public virtual void ChangeFreeSpinMode()
    {
        isFreeSpinMode = true;
        PaintRestingSymbols(freeSpinReelDefaultSymbolArr);
    }

    public virtual void SetRestartReel(SpinResultReel reel)
    {
        spinResultReel = reel;
        isFreeSpinMode = true;
    }

    /// <summary>The one way by which strip and result records reach an object.</summary>
    protected virtual void SetSymbolDataToSymbolItem(SymbolItem item, SymbolData data, bool isResultData) =>
        item.SetData(data, isResultData);

    /// <summary>Moves the cursor of the current mode's strip on, and returns the record there.</summary>
    protected virtual SymbolData NextStripSymbol() => stripSetInUse?.Next() ?? (isFreeSpinMode
        ? freeSpinReelDatas[freeSpinReelDatasIndex = Following(freeSpinReelDatasIndex, freeSpinReelDatas)]
        : normalReelDatas[normalReelDatasIndex = Following(normalReelDatasIndex, normalReelDatas)]);

    /// <summary>Changes the sprites of the visible rows, not their records. The last id goes on the bottom row.</summary>
    protected void PaintRestingSymbols(IEnumerable<int> ids)
    {
        foreach (var (item, id) in ItemsFromBottomRow.Zip(ids.Reverse()))
        {
            item.SetActive(true);
            item.ShowSprite(symbolInfo.GetSymbolName(id), symbolSnaping);
        }
    }

    /// <summary>Hands records to the visible rows, the last id to the bottom one, and if asked strip symbols to the rows above.</summary>
    protected void PaintRecords(IEnumerable<int> ids, bool fillAbove = false)
    {
        var pending = new Stack<int>(ids);
        foreach (var item in ItemsFromBottomRow)
        {
            if (pending.TryPop(out var id))
                SetSymbolDataToSymbolItem(item, symbolInfo.GetSymbolData(id), isResultData: false);
            else if (fillAbove)
                SetSymbolDataToSymbolItem(item, NextStripSymbol(), isResultData: false);
        }
    }

    static int Following(int index, SymbolData[] strip) => index + 1 < strip.Length ? index + 1 : 0;

    sealed class StripSet(SymbolData[] records, int index)
    {
        /// <summary>None for an empty strip, so that the mode's own strip feeds the reel.</summary>
        public SymbolData? Next() => records.Length == 0 ? null : records[index = Following(index, records)];
    }
}
