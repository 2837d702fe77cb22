using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Titles.Tolvesse;

/// <summary>
/// A reel of the three main ones, or the extra reel: while it turns it shows each symbol's blurred twin, the stop settles back with a
/// spring, and its animator, if it has one, lights up while it turns.
/// </summary>
public sealed class TolvesseReel : HReelBase
{
    /// <summary>Triggers "on" and "off".</summary>
    public Animator? reelAnimator;

    /// <summary>The reel shows blurred symbols while it spins.</summary>
    public bool blurState;

    public override void Init(HSlotBase board, HEffectManager effects)
    {
        base.Init(board, effects);
        bBottomSymbolUpper = true;
        lastRowPos = 0;
        spinStopNextTweenEaseType = Ease.OutElastic;
    }

    public override void StartReelSpin()
    {
        if (isSpinning)
            return;

        base.StartReelSpin();
        reelAnimator?.SetTrigger("on");
        SetBlurState(true);
    }

    /// <summary>Every symbol that comes in after the stop is asked for is sharp.</summary>
    public override void StartReelSpinStop()
    {
        SetBlurState(false);
        base.StartReelSpinStop();
    }

    /// <summary>A reel that stops without a result lands on blanks.</summary>
    public override void ApplyEmptyResult()
    {
        base.ApplyEmptyResult();
        spinResultReel = null;
        reversedSpinResultSymbolIndexList.Clear();
        reversedSpinResultSymbolIndexList.AddRange(Enumerable.Repeat(Blank, rowCount));
    }

    /// <summary>The strip's next symbol, or its blurred twin while the reel is blurred and the table has one.</summary>
    public override SymbolData GetNextSymbolData()
    {
        var data = base.GetNextSymbolData();
        var twin = data.symbolId + BlurAddValue;
        return blurState && symbolInfo.GetSymbolName(twin).Length > 0 ? symbolInfo.GetSymbolData(twin) : data;
    }

    public void SetBlurState(bool on) => blurState = on;

    public bool IsReelBlurState() => blurState;

    protected override void OnFirstStopTweenComplete()
    {
        base.OnFirstStopTweenComplete();
        reelAnimator?.SetTrigger("off");
    }
}
