using static com.talvoro.protocal.slot.KuravethTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Kuraveth;

/// <summary>A reel whose passing symbols turn gold with the play type.</summary>
public sealed class KuravethReel : HReelBase
{
    /// <summary>With the states "on" and "off".</summary>
    public required Animator reelAnimator;

    /// <summary>Shown while the reel teases and the one before it is at rest.</summary>
    public required Node teaseFrame;

    /// <summary>A free-spin type fills the reel with its symbol, unless what is shown is to remain.</summary>
    public override void ChangeSpinMode(ReelType type, bool remainResult)
    {
        if (type <= ReelType.FREESPIN || remainResult)
        {
            base.ChangeSpinMode(type, remainResult);
            return;
        }

        currentSpinMode = type;
        foreach (var item in symbolQueue)
            SetSymbolDataToSymbolItem(item, KuravethStrips.PictureOf(type), false, 0);
    }

    /// <summary>Resting symbols are shaded rather than faded, so that the pale paper never shows through them.</summary>
    public override void SetDim(bool on)
    {
        var tint = on ? ShadedTint : Color.White;
        foreach (var widget in symbolContainer?.Descendants().Select(node => node.Get<Widget>()).OfType<Widget>() ?? [])
            widget.Color = tint;
    }

    static readonly Color ShadedTint = Color.Hex(0xa89ca4);

    public override void StartReelSpin()
    {
        base.StartReelSpin();
        reelAnimator.Play("on");
    }

    public override SymbolData GetNextSymbolData()
    {
        var symbol = GetGoldType(base.GetNextSymbolData().symbolId, ((KuravethGame)hSlotBase.GameBase).CurrentPlayType);
        return symbolInfo.GetSymbolData(GetExpectaionSymbolNumber(symbol));
    }

    protected override void OnFixedStep()
    {
        if (reelSpinState == ReelSpinState.RESULT_SETTED && IsHurried)
            currentExtraSpinDelay = float.PositiveInfinity;
        base.OnFixedStep();
        teaseFrame.SetActive(IsExpectationReel && IsAtFullSpeed && !hSlotBase.reelArray[reelIndex - 1].isSpinning);
    }

    protected override void OnFirstStopTweenComplete()
    {
        base.OnFirstStopTweenComplete();
        reelAnimator.Play("off");
    }
}
