namespace Talvoro.Titles.Amblethorn;

/// <summary>
/// The five cells above the main reels, on a strip of fifteen objects that runs to the left: cell k stands above main
/// reel k. It spins a second after it is given its wilds, then slides them into place from the right.
/// </summary>
public sealed partial class AmblethornBonusReel : Component
{
    public const string EndTrigger = "end";

    const float CellWidth = 245;
    const float TweenTime = 0.3f;
    const float SettleTolerance = 0.01f;

    /// <summary>An effect is given a moment to appear before the cell under it goes.</summary>
    const float SwapDelay = 0.02f;

    public required Template symbolTemplate;
    public Node? symbolContainer;
    public Node? effectRoot;

    /// <summary>Shown while the strip runs; its trigger "end" plays as the strip begins to stop.</summary>
    public required Animator spinEffect;

    /// <summary>Forward shows the cells, reverse fades them.</summary>
    public required TweenAlpha tweenAlpha;

    public Action<int>? ReelSpinStopStart;
    public Action<int>? ReelSpinStopComplete;

    public int reelIndex;
    public int rowCount;
    public int tempRowCount;
    public int totalRowCount;
    public float totalWidth;
    public float speed;
    public float extraSpinDelay;
    public float extraDistanceToStop;
    public bool isSpinning;
    public ReelBase.ReelSpinState spinState = ReelBase.ReelSpinState.STOP;

    /// <summary>The x of the wrap line, left of the reel's origin.</summary>
    public float lastRowPos;
    public SymbolInfoBase? symbolInfo;
    public SymbolData[] reelDatas = [];
    public int reelDatasIndex;
    public int[] defaultSymbolArray = [];
    public int[] spinResultArr = [];
    public SymbolItem[] resultSymbolItems = [];
    public readonly List<Node> symbolEffectList = [];

    readonly Queue<SymbolItem> symbolQueue = new();
    readonly Vector2 direction = -Vector2.UnitX;
    float currentExtraSpinDelay;
    float prevTweenValue;

    public Wait WaitForStop => Wait.Until(() => spinState == ReelBase.ReelSpinState.STOP);

    SymbolInfoBase Symbols => symbolInfo ?? SymbolInfoBase.Instance;

    public void SetSymbolInfo(SymbolInfoBase info) => symbolInfo = info;

    public void InitReelDatas(int[] arr) => defaultSymbolArray = arr;

    public void SetReelDatas(int[] datas)
    {
        reelDatas = [.. datas.Select(Symbols.GetSymbolData)];
        reelDatasIndex = 0;
    }

    /// <summary>The resting wilds fill the cells from the right, and the strip the objects after them.</summary>
    public void InitSetting()
    {
        var items = symbolQueue.ToArray();
        resultSymbolItems = items[tempRowCount..(tempRowCount + rowCount)];
        foreach (var (cell, item) in resultSymbolItems.Index())
            item.SetData(Symbols.GetSymbolData(defaultSymbolArray[rowCount - 1 - cell]), isResultData: true);
        foreach (var (index, item) in items[(tempRowCount + rowCount)..].Index())
            item.SetData(reelDatas[index % reelDatas.Length], isResultData: false);
    }

    public void StartReelSpin()
    {
        if (!isSpinning)
        {
            ResetReel();
            spinState = ReelBase.ReelSpinState.SPINNING;
            isSpinning = true;
        }

        spinEffect.SetActive(true);
    }

    public void StartReelSpinStop(int[] resultArr)
    {
        spinResultArr = resultArr;
        if (spinState == ReelBase.ReelSpinState.SPINNING)
            spinState = ReelBase.ReelSpinState.RESULT_SETTED;
    }

    /// <summary>Cells count from the right here: position p is cell 4 - p.</summary>
    public void HideDefaultSymbol(int rowIndex) => Landed(rowIndex)?.SetActive(false);

    public void SymbolOn(IEnumerable<int> rowIndexes)
    {
        foreach (var row in rowIndexes)
            SymbolOn(row);
    }

    public void SymbolOn(int rowIndex)
    {
        if (Landed(rowIndex) is not { } item || ObjectPoolController.InstantiateObj(Symbols.GetShow(item.symbolid), effectRoot) is not { } effect)
            return;

        effect.WorldPosition = item.Node.WorldPosition;
        symbolEffectList.Add(effect);
        Tween.Delay(SwapDelay, () =>
        {
            if (symbolEffectList.Count > 0)
                HideDefaultSymbol(rowIndex);
        }).Of(this);
    }

    /// <summary>Every landed cell takes its own symbol again, which leaves a blank one hidden.</summary>
    public void RemoveAllSymbolEffect()
    {
        symbolEffectList.ForEach(ObjectPoolController.DestroyObj);
        symbolEffectList.Clear();
        foreach (var item in resultSymbolItems)
            item.SetData(item.data, isResultData: false);
    }

    public void ResetSymbols() => tweenAlpha.PlayReverse();

    SymbolItem? Landed(int rowIndex) => resultSymbolItems.ElementAtOrDefault(rowCount - 1 - rowIndex);

    void ResetReel()
    {
        (currentExtraSpinDelay, prevTweenValue) = (0, 0);
        foreach (var item in symbolQueue)
            item.isResultDataSetted = false;
        tweenAlpha.PlayForward();
    }
}
