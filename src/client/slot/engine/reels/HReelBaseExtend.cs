namespace Talvoro.Client;

/// <summary>
/// A reel that keeps one position on a ring of items, and places each item by its distance in rows from the middle of the window,
/// so that a title can bend it. It needs at least as many spare rows as visible ones.
/// </summary>
public partial class HReelBaseExtend : HReelBase
{
    /// <summary>The item in the bottom row.</summary>
    protected int drawPos;

    /// <summary>The part of a row that has been travelled beyond <see cref="drawPos"/>.</summary>
    protected float drawAdjust;

    /// <summary>In ring order.</summary>
    protected HSymbolItemExtend[] symbolItems = [];

    float rowsBehind;

    public override float WindowCenterY => 0;

    public float HalfReelSymbolLength => (rowCount - 1) / 2f;

    public float HalfReelShowLength => rowCount / 2f;

    public float ShowLimitDistance => (rowCount + 1) / 2f;

    public override void Init(HSlotBase board, HEffectManager effects, int index)
    {
        base.Init(board, effects, index);
        AdjustSymbolItems();
        SetViewingSymbolPosArr();
    }

    public override HSymbolItem ItemAt(int row) => symbolItems[AdjustDistance(drawPos + GetReversedRowIndex(row))];

    public override void ShowDefaultSymbol()
    {
        foreach (var item in symbolItems)
            item.SetShown(true);
    }

    public float GetCenterPosition() => drawPos + drawAdjust + HalfReelSymbolLength;

    public float GetHalfReelMax() => extraRowCount + HalfReelSymbolLength;

    /// <summary>The nearer way round the ring; positive is upwards.</summary>
    public float GetShortDistance(float from, float target)
    {
        var forward = GetDistance(from, target);
        return forward > GetHalfReelMax() ? forward - TotalRowCount : forward;
    }

    /// <summary>The way forward round the ring.</summary>
    public T GetDistance<T>(T small, T big) where T : INumber<T> => AdjustDistance(big - small);

    /// <summary>Brings a position onto the ring.</summary>
    public T AdjustDistance<T>(T position) where T : INumber<T>
    {
        var ring = T.CreateChecked(TotalRowCount);
        return (position % ring + ring) % ring;
    }

    /// <summary>Whether an item at that distance reaches into the window.</summary>
    public bool IsValidSymbol(float distance) => Math.Abs(distance) < ShowLimitDistance;

    /// <summary>The items from the bottom row upwards.</summary>
    public virtual List<HSymbolItemExtend> GetOrderedSymbolList() => ItemsFrom(drawPos);

    /// <summary>The items from the lowest spare one upwards.</summary>
    public virtual List<HSymbolItemExtend> GetCenteredSymbolList() => ItemsFrom(drawPos + rowCount + extraRowCount);

    public virtual Vector2 GetSymbolLocalPosition(int itemIndex) => GetSymbolLocalPosition(DistanceOf(itemIndex));

    /// <summary>The shape of the reel: a straight column here.</summary>
    public virtual Vector2 GetSymbolLocalPosition(float distance) => new(0, symbolHeight * distance);

    public virtual Vector2 GetSymbolPosition(int itemIndex) => GetSymbolPosition(DistanceOf(itemIndex));

    /// <summary>In the world.</summary>
    public virtual Vector2 GetSymbolPosition(float distance) => Node.ToWorld(GetSymbolLocalPosition(distance));

    public virtual Vector3 GetSymbolEulerAngles(int itemIndex) => GetSymbolEulerAngles(DistanceOf(itemIndex));

    /// <summary>Degrees about each axis.</summary>
    public virtual Vector3 GetSymbolEulerAngles(float distance) => Vector3.Zero;

    public virtual Vector3 GetEffectEulerAngles(int rowIndex) => GetSymbolEulerAngles(rowIndex - HalfReelSymbolLength);

    public virtual Vector2 GetLongSymbolPosition(int itemIndex, float centerDistance, int partCount) => GetSymbolPosition(itemIndex);

    public virtual Vector3 GetLongSymbolEulerAngles(int itemIndex, float centerDistance, int partCount) => Vector3.Zero;

    protected override void OnWake()
    {
        base.OnWake();
        symbolItems = [.. symbolQueue.Cast<HSymbolItemExtend>()];
        AdjustSymbolItems();
        SetViewingSymbolPosArr();
    }

    protected virtual void SetViewingSymbolPosArr() =>
        viewingSymbolPosArr = [.. Enumerable.Range(0, rowCount).Select(row => GetSymbolPosition(HalfReelSymbolLength - row))];

    protected virtual void AdjustSymbolItems()
    {
        for (var i = 0; i < symbolItems.Length; i++)
        {
            var item = symbolItems[i];
            if (LongSymbolWithPart(item.symbolid) is not { } tall)
            {
                Place(item.Node, GetSymbolPosition(i), GetSymbolEulerAngles(i));
                continue;
            }

            var (toCenter, parts) = (tall.GetCenterDistance(item.symbolid), tall.SymbolLength);
            Place(item.Node, GetLongSymbolPosition(i, toCenter, parts), GetLongSymbolEulerAngles(i, toCenter, parts));
        }
    }

    protected override void DrawBehind(float distance)
    {
        rowsBehind = distance / symbolHeight;
        AdjustSymbolItems();
    }

    /// <summary>The middle of the window as it is drawn, which may lag a little behind <see cref="GetCenterPosition"/>.</summary>
    protected float DrawnCenter => GetCenterPosition() - rowsBehind;

    /// <summary>Rows from the middle of the window, as it is drawn, up to an item.</summary>
    protected float DistanceOf(int itemIndex) => GetShortDistance(DrawnCenter, itemIndex);

    static void Place(Node item, Vector2 position, Vector3 angles) =>
        (item.WorldPosition, item.RotationX, item.RotationY, item.Rotation) = (position, angles.X, angles.Y, angles.Z);

    protected HSlotBase.LongSymbol? LongSymbolWithPart(int id) => hSlotBase is { useLongSymbol: true } ? hSlotBase.GetLongSymbolByPartSymbolNumber(id) : null;

    List<HSymbolItemExtend> ItemsFrom(int first) => [.. Enumerable.Range(first, TotalRowCount).Select(i => symbolItems[AdjustDistance(i)])];
}
