namespace Talvoro.Client;

/// <summary>
/// An upright reel: a ring of symbol objects that scrolls down a strip, then slides onto the server's column.
/// A title sets its geometry and timing in <see cref="Init"/>, in units of its own. Row 0 is the top visible row.
/// </summary>
public partial class ReelBase : Component
{
    const float DimAlpha = 0.2f;

    /// <summary>Built once for each place of the ring; it carries a <see cref="SymbolItem"/>.</summary>
    public required Template symbolTemplate;

    /// <summary>Holds the ring and takes the dimming; without one the reel's own node does.</summary>
    public Node? symbolContainer;

    /// <summary>Holds the effects; without one the reel's own node does.</summary>
    public Node? effectSymbolContainer;

    /// <summary>When set, the visible rows are centred on the container and drawn this many design pixels apart.</summary>
    public float? shownRowHeight;

    public int reelIndex;
    public bool isSpinning;
    public bool bPaused;

    /// <summary>Some mechanical reels run on, and may stop, while a popup has paused the game.</summary>
    public bool ignoresPause;
    public bool isFreeSpinMode;
    public ReelSpinState reelSpinState = ReelSpinState.STOP;

    public Action<int>? ReelSpinStopStart;
    public Action<int>? ReelSpinFirstStopComplete;
    public Action<int>? ReelSpinStopComplete;

    public int rowCount = 3;
    public int tempRowCount = 2;
    public int totalRowCount = 7;
    public int defaultSymbolWidth = 122;
    public int defaultSymbolHeight = 123;
    public int baseStartPosX;
    public int baseStartPosY;
    public int reelTotalHeight;

    /// <summary>An object that falls below this line goes back to the top.</summary>
    public int lastRowPos;

    /// <summary>Units a second. One fixed step must move less than a row.</summary>
    public float spinSpeed = 1600;

    /// <summary>Seconds that the reel spins on after it has been given its result.</summary>
    public float extraSpinDelay = 2;
    public float spinStopTweenTime = 0.8f;
    public float spinStopNextTweenTime = 0.05f;
    public int extraDistanceToStop = 10;
    public Ease spinStopTweenEaseType;
    public Ease spinStopNextTweenEaseType;

    protected Vector2 direction = -Vector2.UnitY;
    protected bool bBottomSymbolUpper;
    protected bool symbolSnaping = true;

    /// <summary>The ring, lowest object first.</summary>
    protected readonly Queue<SymbolItem> symbolQueue = new();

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

    /// <summary>The objects that hold the result, bottom row first; before the first spin, those on the visible rows.</summary>
    public SymbolItem[] resultSymbolItems { get; protected set; } = [];

    /// <summary>World positions of the visible rows, top row first.</summary>
    public Vector2[] viewingSymbolPosArr => [.. Enumerable.Range(0, rowCount).Select(RowPosition)];

    /// <summary>The space of the title's units: ring objects are its grandchildren, at local positions that hold in it.</summary>
    protected Node Rows { get; } = new("Rows");

    /// <summary>Where the bottom visible row comes to rest.</summary>
    protected float BottomRowY => lastRowPos + (totalRowCount - rowCount - tempRowCount) * defaultSymbolHeight;

    /// <summary>The ring from the bottom visible row upwards. How many objects lie below that changes with the first overshoot.</summary>
    protected IEnumerable<SymbolItem> ItemsFromBottomRow =>
        symbolQueue.SkipWhile(item => item.Node.Y < BottomRowY - defaultSymbolHeight / 2f);

    Node Ring { get; } = new("Ring");

    /// <summary>The world position of a row at rest.</summary>
    public Vector2 RowPosition(int rowIndex) =>
        Rows.ToWorld(new Vector2(baseStartPosX, BottomRowY + (rowCount - 1 - rowIndex) * defaultSymbolHeight));

    /// <summary>The object that holds a row's result.</summary>
    public SymbolItem? ResultItem(int rowIndex) => resultSymbolItems.ElementAtOrDefault(rowCount - 1 - rowIndex);

    public virtual void SetDim(bool value) => (symbolContainer ?? Node).Alpha = value ? DimAlpha : 1;

    /// <summary>Runs before the ring is built. An override sets its values first and then calls this.</summary>
    protected virtual void Init()
    {
        reelTotalHeight = defaultSymbolHeight * (totalRowCount - 1);
        lastRowPos = 0;
    }

    protected override void OnWake()
    {
        Init();
        PlaceRows();
        for (var i = 0; i < totalRowCount; i++)
            AddRingObject(i, new Vector2(baseStartPosX, baseStartPosY) - direction * i * defaultSymbolHeight);
        resultSymbolItems = [.. ItemsFromBottomRow.Concat(symbolQueue).Take(rowCount)];
    }

    protected void PlaceRows()
    {
        (symbolContainer ?? Node).Add(Rows.Add(Ring));
        if (shownRowHeight is not { } height)
            return;

        var middle = new Vector2(baseStartPosX, BottomRowY + (rowCount - 1) * defaultSymbolHeight / 2f);
        Rows.Scale = new Vector2(height / defaultSymbolHeight);
        Rows.Position = -middle * Rows.Scale;
    }

    /// <summary>The object is scaled against the rows, so that its art keeps its size in design pixels.</summary>
    protected SymbolItem AddRingObject(int index, Vector2 position)
    {
        var node = symbolTemplate.Build().At(position);
        node.Name += index;
        node.Scale /= Rows.Scale;
        Ring.Add(node);

        var item = node.Require<SymbolItem>();
        if (bBottomSymbolUpper)
            item.SetDepth(totalRowCount - 1 - index);
        symbolQueue.Enqueue(item);
        return item;
    }
}
