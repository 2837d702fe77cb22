using Talvoro.Client;

namespace Talvoro.Pilot;

/// <summary>Reads a slot of the engine, whose state is its game's and whose reels are its first board's.</summary>
public class EngineProbe : SlotProbe
{
    public override bool Fits => HGameBase.Instance is not null;

    public override bool IsAtRest => HGameBase.Instance is { IsSpinReady: true };

    public override bool IsAutoSpinning => HGameBase.Instance is { IsAutoSpin: true };

    /// <summary>By where the items stand, not by what the reel believes.</summary>
    public override int[][] ShownSymbols() =>
    [
        .. HGameBase.Instance!.SlotBaseDefault.reelArray.Select(reel => reel.viewingSymbolPosArr
            .Select(row => reel.Node.FindAll<HSymbolItem>(includeInactive: true).MinBy(item => Vector2.Distance(item.Node.WorldPosition, row))!.symbolid)
            .ToArray()),
    ];
}
