namespace Talvoro.Client;

/// <summary>
/// One reel of a board: a column of symbol items that wrap from the bottom to the top. Row 0 is the top visible one. The items
/// are made when it wakes, so a builder sets the geometry before that.
/// </summary>
public partial class HReelBase : HSlotObject
{
    public Template? symbolPrefab;

    /// <summary>Holds the items; made at waking unless the scene gives one.</summary>
    public Node? symbolContainer;

    /// <summary>The parent of a title's own effects on this reel.</summary>
    public Node? effectSymbolContainer;

    public string reelStopSound = "";
    public float symbolWidth = 203;
    public float symbolHeight = 175;
    public int rowCount = 3;

    /// <summary>Spare rows above the window, and as many below.</summary>
    public int extraRowCount = 2;

    /// <summary>Where the lowest item stands at rest.</summary>
    public float baseStartPosX, baseStartPosY;

    public Vector2 direction = new(0, -1);
    public float dimAlpha = 0.5f;

    /// <summary>Lower items start out drawn over higher ones.</summary>
    public bool bBottomSymbolUpper;

    public int reelIndex;

    /// <summary>The visible rows' world positions.</summary>
    public Vector2[] viewingSymbolPosArr = [];

    protected HSlotBase hSlotBase = null!;
    protected HEffectManager effectManager = null!;
    protected HSymbolInfoBase symbolInfo = null!;

    /// <summary>All the items, lowest first.</summary>
    protected readonly List<HSymbolItem> symbolQueue = [];

    /// <summary>The items of the visible rows at rest, lowest first.</summary>
    protected HSymbolItem[] resultSymbolItems = [];

    /// <summary>An item that passes below this line wraps.</summary>
    protected float lastRowPos;

    public int TotalRowCount => rowCount + 2 * extraRowCount;

    public float ReelTotalHeight => symbolHeight * TotalRowCount;

    /// <summary>The middle of the visible rows, in the reel's space.</summary>
    public virtual float WindowCenterY => baseStartPosY + (extraRowCount + (rowCount - 1) / 2f) * symbolHeight;

    public virtual void Init(HSlotBase board, HEffectManager effects) => (hSlotBase, effectManager, lastRowPos) = (board, effects, 0);

    public virtual void Init(HSlotBase board, HEffectManager effects, int index)
    {
        Init(board, effects);
        reelIndex = index;
    }

    public void SetSymbolInfo(HSymbolInfoBase table) => symbolInfo = table;

    public int GetReversedRowIndex(int row) => rowCount - 1 - row;

    /// <summary>The item that stands in a row while the reel is at rest.</summary>
    public virtual HSymbolItem ItemAt(int row) => resultSymbolItems[GetReversedRowIndex(row)];

    public virtual void SetDim(bool on) => symbolContainer?.Alpha = on ? dimAlpha : 1;

    /// <summary>Turns an effect that is made over a row, for the symbol that lands there, as the reel draws that row.</summary>
    public virtual void OrientEffect(Node effect, int row, int symbolId) { }

    public virtual void ShowDefaultSymbol()
    {
        foreach (var item in resultSymbolItems)
            item.SetShown(true);
    }

    public virtual void ShowDefaultSymbol(int row) => RowItem(row)?.SetShown(true);

    public virtual void HideDefaultSymbol(int row) => RowItem(row)?.SetShown(false);

    /// <summary>Redraws a row, leaving its size and depth.</summary>
    public virtual void ChangeSymbolItem(int row, int symbolId) => RowItem(row)?.SetData(symbolInfo.GetSymbolData(symbolId), false, 0);

    /// <summary>Replaces a row of the result that is shown.</summary>
    public virtual void SetSymbolDataToSymbolItem(int row, int symbolId) =>
        SetSymbolDataToSymbolItem(ItemAt(row), symbolId, true, rowCount - row);

    /// <summary><paramref name="order"/> is the row counted from 1 for resting symbols, and 0 for passing and restored ones.</summary>
    public virtual void SetSymbolDataToSymbolItem(HSymbolItem item, int symbolId, bool isResultData, int order) =>
        SetSymbolDataToSymbolItem(item, symbolInfo.GetSymbolData(symbolId), isResultData, order);

    /// <summary>Every symbol that the reel draws passes through here.</summary>
    public virtual void SetSymbolDataToSymbolItem(HSymbolItem item, SymbolData data, bool isResultData, int order) =>
        item.SetData(data, symbolInfo.GetSymbolSettingValue(data.symbolId), isResultData, order);

    protected override void OnWake()
    {
        var template = symbolPrefab ?? throw new InvalidOperationException($"{Node.Path} has no symbol template.");
        if (symbolContainer is null)
            Node.Add(symbolContainer = new Node("Symbols"));
        effectSymbolContainer ??= Node;

        for (var i = 0; i < TotalRowCount; i++)
        {
            var item = template.Instantiate<HSymbolItem>(symbolContainer);
            item.Node.Name += i;
            item.Node.Position = new Vector2(baseStartPosX, baseStartPosY) - direction * (i * symbolHeight);
            if (bBottomSymbolUpper)
                item.SetDepth(TotalRowCount - i);
            symbolQueue.Add(item);
        }

        resultSymbolItems = [.. symbolQueue.GetRange(extraRowCount, rowCount)];
        viewingSymbolPosArr = [.. Enumerable.Reverse(resultSymbolItems).Select(item => item.Node.WorldPosition)];
    }

    HSymbolItem? RowItem(int row) => row >= 0 && row < rowCount && IsAwake ? ItemAt(row) : null;
}
