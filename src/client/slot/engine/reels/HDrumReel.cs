namespace Talvoro.Client;

/// <summary>
/// A ring reel drawn as a drum. By its distance from the middle of the window, a symbol is set lower or higher by a curve, turned
/// about the x axis by another, which squashes it as the drum would, and drawn towards the board's middle reel, more the further
/// it is from the middle row. Long symbols have a pair of curves of their own. Effects made over a row are turned as its symbol is.
/// </summary>
public class HDrumReel : HReelBaseExtend
{
    /// <summary>Where an item outside the window is parked, in the reel's space: edge-on, it draws nothing.</summary>
    static readonly Vector2 Parked = new(0, 700);

    const float EdgeOn = 90;

    /// <summary>
    /// Over |distance| / <see cref="HReelBaseExtend.ShowLimitDistance"/>, from 0 to 1: the part of a row's height that a symbol
    /// stands from the middle per row of distance, and the part of a quarter turn that it is tilted by. Without them, the column is
    /// straight and flat.
    /// </summary>
    public Curve? positionCurve, rotationCurve;

    /// <summary>The same for the parts of a long symbol; without them, those of the others.</summary>
    public Curve? longPositionCurve, longRotationCurve;

    /// <summary>Sideways pull, in design pixels per row of distance and per reel from the middle one.</summary>
    public float maxReelPos = 15;

    /// <summary>The middle reel of the board, which stays straight.</summary>
    protected float MiddleReel => hSlotBase is { } board ? (board.ReelCount - 1) / 2f : reelIndex;

    public override Vector2 GetSymbolLocalPosition(float distance) =>
        IsValidSymbol(distance) ? new(Pull(distance), Rise(positionCurve, distance) * symbolHeight * distance) : Parked;

    public override Vector3 GetSymbolEulerAngles(float distance) =>
        IsValidSymbol(distance) ? new(Tilt(rotationCurve, distance), 0, 0) : new(EdgeOn, 0, 0);

    public override Vector2 GetLongSymbolPosition(int itemIndex, float centerDistance, int partCount) =>
        LongPartPosition(LongCenterDistance(itemIndex, centerDistance), partCount);

    public override Vector3 GetLongSymbolEulerAngles(int itemIndex, float centerDistance, int partCount) =>
        LongPartAngles(LongCenterDistance(itemIndex, centerDistance), partCount);

    /// <summary>Effects are made for the reel at rest, so they follow the row's place in the window rather than the drum's turn.</summary>
    public override void OrientEffect(Node effect, int row, int symbolId)
    {
        var fromMiddle = HalfReelSymbolLength - row;
        if (LongSymbolWithPart(symbolId) is not { } tall)
        {
            effect.RotationX = GetSymbolEulerAngles(fromMiddle).X;
            return;
        }

        var toCenter = fromMiddle + tall.GetCenterDistance(symbolId);
        effect.WorldPosition = LongPartPosition(toCenter, tall.SymbolLength);
        effect.RotationX = LongPartAngles(toCenter, tall.SymbolLength).X;
    }

    /// <summary>In the world. A long symbol stays in view while its edge nearest the middle is inside the window.</summary>
    protected virtual Vector2 LongPartPosition(float toCenter, int partCount)
    {
        var edge = toCenter - (partCount - 1) / 2f * MathF.Sign(toCenter);
        var local = IsValidSymbol(edge) ? new Vector2(Pull(edge), Rise(longPositionCurve ?? positionCurve, toCenter) * toCenter * symbolHeight) : Parked;
        return Node.ToWorld(local);
    }

    protected virtual Vector3 LongPartAngles(float toCenter, int partCount)
    {
        var half = (partCount - 1) / 2f;
        var edge = toCenter > 0 ? toCenter - half : toCenter + half;
        if (Math.Abs(edge) < half)
            edge = 0;
        return IsValidSymbol(edge) ? new(Tilt(longRotationCurve ?? rotationCurve, toCenter), 0, 0) : new(EdgeOn, 0, 0);
    }

    /// <summary>Rows from the middle of the window, as it is drawn, to the middle of the long symbol that a part belongs to.</summary>
    float LongCenterDistance(int itemIndex, float centerDistance) => GetShortDistance(DrawnCenter, AdjustDistance(itemIndex + centerDistance));

    float Pull(float distance) => -maxReelPos * (reelIndex - MiddleReel) * Math.Abs(distance);

    float Rise(Curve? curve, float distance) => curve?.At(Math.Abs(distance) / ShowLimitDistance) ?? 1;

    float Tilt(Curve? curve, float distance) => (curve?.At(Math.Abs(distance) / ShowLimitDistance) ?? 0) * EdgeOn;
}
