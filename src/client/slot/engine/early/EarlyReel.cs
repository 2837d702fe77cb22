using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Client;

/// <summary>
/// A reel of an early title: one pace whatever the fast switch says, a stop that a second press of spin does not shorten (it
/// only starts the later reels sooner), and default rows drawn in the strip's own order.
/// </summary>
public class EarlyReel : HReelBase, IEarlyPart
{
    public EarlyForms Form { get; set; } = EarlyForms.Ostrelle;

    public override void Init(HSlotBase board, HEffectManager effects, int index)
    {
        base.Init(board, effects, index);
        spinSpeed = Normal(spinSpeed);
        extraSpinDelay = Normal(extraSpinDelay);
        spinStopTweenTime = Normal(spinStopTweenTime);
        spinStopNextTweenTime = Normal(spinStopNextTweenTime);
    }

    /// <summary>The default rows of the type, if it has any, take their order 0; the upper spares come from the strip.</summary>
    public override void ChangeSpinMode(ReelType type, bool remainResult)
    {
        currentSpinMode = type;
        var strip = reelDatas[type];
        for (var i = 0; i < rowCount && !remainResult && strip.DefaultSymbolArr.Length > 0; i++)
            SetSymbolDataToSymbolItem(symbolQueue[extraRowCount + i], strip.DefaultSymbolArr[rowCount - 1 - i], false, 0);

        for (var i = extraRowCount + rowCount; i < TotalRowCount; i++)
        {
            SetSymbolDataToSymbolItem(symbolQueue[i], strip.SymbolDatas[strip.DatasIndex], false, 0);
            strip.Advance();
        }
    }

    protected override float StopTweenTime(Times time) => time.normal;

    static Times Normal(Times times) => new(times.normal, times.normal);
}
