using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Titles.Plovanta;

/// <summary>A main reel, which frames a landing tortoise or scatter until the frames are removed.</summary>
public sealed class PlovantaReel : ReelBase
{
    public required Template zelvikShowFrame;
    public required Template scatterShowFrame;

    readonly List<Node> frameList = [];

    public IReadOnlyList<Node> Frames => frameList;

    /// <summary>Also fills the spare rows from the strip, so that nothing empty passes the window on the next spin.</summary>
    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        PaintRecords(normalReelDefaultSymbolArr, fillAbove: true);
    }

    public override void ChangeFreeSpinMode()
    {
        isFreeSpinMode = true;
        PaintRecords(freeSpinReelDefaultSymbolArr, fillAbove: true);
    }

    public override void PlaySymbolShowEffect(int rowIndex, int symbolId = LandedSymbol)
    {
        base.PlaySymbolShowEffect(rowIndex, symbolId);
        var frame = symbolId switch
        {
            SYMBOL_SCATTER => scatterShowFrame,
            SYMBOL_PLOVANTA => zelvikShowFrame,
            _ => null,
        };
        if (ObjectPoolController.InstantiateObj(frame, tfEffectSymbolContainer) is not { } placed)
            return;

        placed.WorldPosition = new Vector2(Node.WorldPosition.X, placed.WorldPosition.Y);
        frameList.Add(placed);
    }

    /// <summary>Takes the frames away, and every symbol effect with them.</summary>
    public void RemoveFrame()
    {
        foreach (var frame in frameList)
            ObjectPoolController.DestroyObj(frame);
        frameList.Clear();
        RemoveAllSymbolEffect();
    }

    protected override void Init()
    {
        (defaultSymbolWidth, defaultSymbolHeight) = (159, 159);
        (rowCount, tempRowCount, totalRowCount) = (3, 3, 9);
        (spinSpeed, extraSpinDelay, extraDistanceToStop) = (3200, 0.6f, 15);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.3f, Ease.OutCirc);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.05f, Ease.OutBounce);
        (baseStartPosX, baseStartPosY, symbolSnaping) = (0, 0, false);
        base.Init();
    }
}
