namespace Talvoro.Client;

/// <summary>
/// A reel whose strips put a blank between any two symbols. Once the result is in, it stops only when the object about
/// to take the bottom row's result is of the same kind (blank or symbol), so that the beat runs on into the column it
/// lands on; the wait is at most one object. A title that sets <see cref="alternatesStrip"/> also has every strip
/// symbol drawn to change kind, whatever the strip holds at that place; so it also keeps the beat where the next spin
/// feeds in above a landed column, which a plainly fed strip may not. A ring of an odd count of objects holds one pair
/// of a kind wherever it is; it passes through the view as the result slides in.
/// </summary>
public class BlankAlignedReel : ReelBase
{
    public bool alternatesStrip;

    protected BlankRhythm rhythm = new();

    /// <summary>Made once: a turning reel allocates nothing.</summary>
    Func<SymbolData>? drawFromStrip;
    float travelledWhileAligning;

    /// <summary>The visible rows show the resting column as records, and every other object a strip symbol in the beat.</summary>
    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        RemoveAllSymbolEffect();
        var resting = new Stack<int>(normalReelDefaultSymbolArr);
        foreach (var item in symbolQueue)
        {
            var isVisible = item.Node.Y >= BottomRowY - defaultSymbolHeight / 2f && resting.Count > 0;
            var record = isVisible ? symbolInfo.GetSymbolData(resting.Pop()) : NextStripSymbol();
            SetSymbolDataToSymbolItem(item, record, isResultData: false);
        }
    }

    public override void ResetReel()
    {
        base.ResetReel();
        travelledWhileAligning = 0;
    }

    /// <summary>A strip whose beat can never meet the result, as one of blanks only, lands after a whole turn of it rather than never.</summary>
    protected override bool MayStop()
    {
        if (reversedSpinResultSymbolIndexList.Count == 0 || rhythm.SameKind(symbolQueue.Peek().symbolid, reversedSpinResultSymbolIndexList[0]))
            return true;

        travelledWhileAligning += spinSpeed * Time.FixedStep;
        return travelledWhileAligning > Math.Max(StripLength, totalRowCount) * defaultSymbolHeight;
    }

    protected override SymbolData NextStripSymbol() =>
        alternatesStrip ? rhythm.Next(drawFromStrip ??= DrawFromStrip, StripLength) : base.NextStripSymbol();

    protected override void SetSymbolDataToSymbolItem(SymbolItem item, SymbolData data, bool isResultData)
    {
        base.SetSymbolDataToSymbolItem(item, data, isResultData);
        rhythm.Placed(item);
    }

    /// <summary>The next spin feeds its first symbol in above the reel's top object, so the beat goes on from there.</summary>
    protected override void OnStopTweenComplete()
    {
        base.OnStopTweenComplete();
        rhythm.Placed(symbolQueue.Last());
    }

    SymbolData DrawFromStrip() => base.NextStripSymbol();

    int StripLength => isFreeSpinMode ? freeSpinReelDatas.Length : normalReelDatas.Length;
}
