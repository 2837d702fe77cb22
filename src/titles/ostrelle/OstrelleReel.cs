using static com.talvoro.protocal.slot.OstrellesResult;
using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Titles.Ostrelle;

/// <summary>A reel of three rows that lands with an elastic bounce, and turns the cells of dropped gems into crystal wilds.</summary>
public sealed class OstrelleReel : EarlyReel
{
    public override void Init(HSlotBase board, HEffectManager effects, int index)
    {
        (extraSpinDelay, spinStopTweenTime, spinStopNextTweenTime) = (new(0.1f, 0.1f), new(0.4f, 0.4f), new(0.3f, 0.3f));
        (extraDistanceToStop, spinStopNextTweenEaseType, bBottomSymbolUpper) = (30, Ease.InOutElastic, true);
        base.Init(board, effects, index);
    }

    /// <summary>The gems on this reel land as <see cref="WildCombi"/>, whatever their kind.</summary>
    public void SetVesmarApplyList(List<VantreySymbolInfo> gems)
    {
        foreach (var gem in gems)
        {
            if (gem.reel == reelIndex)
                ChangeReelResult(gem.row, WildCombi);
        }
    }
}
