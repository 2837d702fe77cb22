using static com.talvoro.protocal.slot.SarvenithTables;

namespace Talvoro.Titles.Sarvenith;

/// <summary>A reel whose passing symbols, while it teases, are dimmed all but the scatters.</summary>
public sealed class PellovarReel : HReelBase
{
    /// <summary>Shown while the reel teases.</summary>
    public Node? teaseFrame;

    bool Teasing => IsExpectationReel && runningExpectationReel && expectationViewType == ExpectationType.Symbol;

    public override void Init(HSlotBase board, HEffectManager effects)
    {
        base.Init(board, effects);
        bBottomSymbolUpper = true;
    }

    /// <summary>Every symbol drawn comes in at full strength, unless it passes a teasing reel and is not the one teased for.</summary>
    public override void SetSymbolDataToSymbolItem(HSymbolItem item, SymbolData data, bool isResultData, int order)
    {
        base.SetSymbolDataToSymbolItem(item, data, isResultData, order);
        item.Node.Alpha = !isResultData && Teasing && data.symbolId != expectationSymbolNumber ? dimAlpha : 1;
    }

    /// <summary>An empty reel shows the merchant in every row.</summary>
    public override void ApplyEmptyResult()
    {
        reversedSpinResultSymbolIndexList.Clear();
        reversedSpinResultSymbolIndexList.AddRange(Enumerable.Repeat(Man, rowCount));
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        teaseFrame?.SetActive(Teasing && IsAtFullSpeed);
    }

    protected override void OnFirstStopTweenComplete()
    {
        teaseFrame?.SetActive(false);
        base.OnFirstStopTweenComplete();
    }
}
