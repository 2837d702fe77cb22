/*
 * Scrolls a small ring of symbol objects sideways and lands a given result in the visible cell.
 * The symbol table has to be set first, then the strip and resting symbols, which InitSetting
 * paints. StartReelSpin lets OnFixedStep move the ring; after StartReelSpinStop and the extra
 * delay, BeginStop hands the movement to two tweens. Both go through Move, which wraps leading
 * objects to the tail, where Recycle deals their next symbol according to spinState.
 */
using static Talvoro.Client.ReelBase;

namespace Talvoro.Client;

/// <summary>A reel of a mini slot that runs to the left or the right. Its visible cell lies on the container's origin.</summary>
public partial class horizontalReel : Component
{
    /// <summary>
    /// Slack for rounding, so that an object resting on the edge is not wrapped by a tiny error.
    /// </summary>
    const float WrapTolerance = 0.01f;

    public required Template symbolTemplate;
    public Node? symbolContainer;
    public Node? effectRoot;

    public int reelIndex;
    public bool isSpinning;
    public ReelSpinState spinState = ReelSpinState.STOP;
    public Action<int>? ReelSpinStopStart;
    public Action<int>? ReelSpinStopComplete;

    public int rowCount = 1;
    public int tempRowCount = 1;
    public int totalRowCount = 3;
    public int symbolWidth = 120;
    public int symbolHeight = 120;
    public float speed;
    public float extraSpinDelay;
    public float spinStopTweenTime = 0.8f;
    public float spinStopNextTweenTime = 0.1f;
    public int extraDistanceToStop = 10;
    public Ease spinStopTweenEaseType;
    public Ease spinStopNextTweenEaseType;

    /// <summary>The ring, leading object first.</summary>
    protected readonly Queue<SymbolItem> symbolQueue = new();
    protected Vector2 direction = Vector2.UnitX;
    protected Vector2 lastRowPos;
    protected int totalWidth;
    protected int[] spinResultArr = [];
    protected int[] defaultSymbolArray = [];
    protected SymbolData[] reelDatas = [];
    protected int reelDatasIndex;
    protected float currentSpinDelay;
    protected bool bPause;

    readonly Node ring = new("Ring");
    SymbolInfoBase? boundSymbolInfo;
    Vector2 prevTweenValue;
    Vector2 lastStep;

    /// <summary>The objects that hold the result, leading one first; empty before the first stop.</summary>
    public List<SymbolItem> resultSymbolItems { get; } = [];

    protected SymbolInfoBase symbolInfo => boundSymbolInfo ?? throw new InvalidOperationException("SymbolInfo is not inited");

    bool IsScrolling => spinState is ReelSpinState.SPINNING or ReelSpinState.RESULT_SETTED;

    public void SetSymbolInfo(SymbolInfoBase info) => boundSymbolInfo = info;

    public void InitReelDatas(int[] restingIds) => defaultSymbolArray = restingIds;

    /// <summary>
    /// Needs SetSymbolInfo first. The strip index is taken modulo the strip's length, so an empty
    /// strip fails as soon as a symbol is drawn from it.
    /// </summary>
    public void SetReelDatas(int[] datas)
    {
        reelDatas = [.. datas.Select(symbolInfo.GetSymbolData)];
        reelDatasIndex = 0;
    }

    /// <summary>Paints the resting symbols, and strip symbols behind them.</summary>
    public void InitSetting()
    {
        // The visible cell is at place tempRowCount only until the first stop: the overshoot then
        // wraps one more object, and the result leads the queue.
        var visible = symbolQueue.Skip(tempRowCount);
        foreach (var (item, id) in visible.Zip(Enumerable.Reverse(defaultSymbolArray)))
            item.SetData(symbolInfo.GetSymbolData(id), isResultData: true);
        foreach (var item in visible.Skip(defaultSymbolArray.Length).Take(tempRowCount))
            item.SetData(reelDatas[reelDatasIndex++ % reelDatas.Length], isResultData: false);
    }

    public void PauseSpin(bool isPause) => bPause = isPause;

    public virtual void StartReelSpin()
    {
        if (isSpinning)
            return;

        currentSpinDelay = 0;
        spinState = ReelSpinState.SPINNING;
        isSpinning = true;
    }

    /// <summary>
    /// A result given to a resting reel is stored but triggers no stop; it must be given again once
    /// the reel spins.
    /// </summary>
    public virtual void StartReelSpinStop(int[] resultArr)
    {
        spinResultArr = resultArr;
        if (spinState == ReelSpinState.SPINNING)
            spinState = ReelSpinState.RESULT_SETTED;
    }

    /// <summary>
    /// Runs before the ring is built, so an override can still change counts, width and direction.
    /// totalWidth must equal the ring's full length, or wrapped objects would overlap or leave
    /// gaps.
    /// </summary>
    protected virtual void Init() => totalWidth = totalRowCount * symbolWidth;

    protected override void OnWake()
    {
        Init();
        (symbolContainer ?? Node).Add(ring);
        // With the default sizes the edge is 120 * (1 + 1 - 1) = 120, and the objects start at
        // 120, 0 and -120.
        lastRowPos = direction * symbolWidth * (rowCount + tempRowCount - 1);
        for (var i = 0; i < totalRowCount; i++)
        {
            var node = symbolTemplate.Instantiate(ring).At(lastRowPos - direction * symbolWidth * i);
            node.Name += i;
            symbolQueue.Enqueue(node.Require<SymbolItem>());
        }
    }

    protected override void OnFixedStep()
    {
        if (bPause || !isSpinning)
            return;

        // BeginStop changes the state, so the scroll below is skipped in that same step and only
        // the tween moves the ring.
        if (spinState == ReelSpinState.RESULT_SETTED && (currentSpinDelay += Time.FixedStep) > extraSpinDelay)
            BeginStop();
        if (IsScrolling)
            Move(lastStep = direction * speed * Time.FixedStep);
    }

    /// <summary>Draws the ring between its last two fixed steps.</summary>
    protected override void OnLateUpdate()
    {
        if (bPause || !IsScrolling)
            lastStep = Vector2.Zero;
        // Shifts the ring back by the part of the step not yet due: after a step of 24, a fraction
        // of 0.25 draws it 18 behind.
        ring.Position = lastStep * (Time.StepFraction - 1);
    }

    protected virtual void OnStopTweenComplete()
    {
        // The state is cleared before the event, so a listener may start the next spin at once.
        isSpinning = false;
        spinState = ReelSpinState.STOP;
        ReelSpinStopComplete?.Invoke(reelIndex);
    }

    void BeginStop()
    {
        spinState = ReelSpinState.SPIN_STOPPING;
        prevTweenValue = Vector2.Zero;
        resultSymbolItems.Clear();
        resultSymbolItems.AddRange(symbolQueue.Take(rowCount));

        // With the default sizes and the leading object at 100, rest is 120 - 100 + 240 = 260. The
        // object would reach 360, but wrapping takes off 360 and it lands on 0, the visible cell.
        // The overshoot goes to 270 and the second tween comes back by 10.
        var rest = lastRowPos - symbolQueue.Peek().Node.Position + direction * symbolWidth * (tempRowCount + 1);
        var overshoot = rest + direction * extraDistanceToStop;
        Tween.Value(Vector2.Zero, overshoot, spinStopTweenTime, Slide).Eased(spinStopTweenEaseType).Of(this).Then(() =>
            Tween.Value(overshoot, rest, spinStopNextTweenTime, Slide).Eased(spinStopNextTweenEaseType).Of(this).Then(OnStopTweenComplete));
        ReelSpinStopStart?.Invoke(reelIndex);
    }

    /// <summary>
    /// Tween values are totals from the start. Only the difference is applied, because wrapping
    /// shifts single objects in between.
    /// </summary>
    void Slide(Vector2 value)
    {
        Move(value - prevTweenValue);
        prevTweenValue = value;
    }

    void Move(Vector2 distance)
    {
        foreach (var item in symbolQueue)
            item.Node.Position += distance;

        // A loop, since one long step can carry several objects over the edge. With a zero width
        // wrapping would move nothing and the loop would not end, hence the first test.
        while (totalWidth > 0 && (symbolQueue.Peek().Node.X - lastRowPos.X) * direction.X > WrapTolerance)
            Recycle(symbolQueue.Dequeue());
    }

    void Recycle(SymbolItem item)
    {
        item.Node.Position -= direction * totalWidth;
        symbolQueue.Enqueue(item);

        // While stopping, a result object gets its symbol as it wraps to the tail, out of view.
        // The leading one takes the last entry, so the array needs at least rowCount entries.
        var place = spinState == ReelSpinState.SPIN_STOPPING ? resultSymbolItems.IndexOf(item) : -1;
        if (place >= 0)
            item.SetData(symbolInfo.GetSymbolData(spinResultArr[rowCount - 1 - place]), isResultData: true);
        else
            item.SetData(reelDatas[reelDatasIndex = (reelDatasIndex + 1) % reelDatas.Length], isResultData: false);
    }
}
