using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Shared;

/// <summary>
/// The game of a three-reel machine of one line: it hands each reply to the packed view, lights runs of sevens and of
/// wilds from reel 0 as the reels land, and names and counts the pay once they rest. A title adds its top pay.
/// </summary>
public abstract partial class ThreeReelGame : SlotBase
{
    const int LineRow = PaylineRow;

    public required Node goWildEffect;
    public required Node goBigWinEffect;
    public required Node goReelSpinEffect;
    public required ThreeReelSound sound;
    public ThreeReelTextBoard? textDisplay;

    protected abstract ThreeReelSpinResult spinResult { get; }

    protected abstract ThreeReelUtil Util { get; }

    /// <summary>The reels in order, as the title's reel class.</summary>
    protected IEnumerable<ThreeReel> Reels => reelArray.OfType<ThreeReel>();

    ThreeReelResult View => Util.Result;

    int LastReel => reelCount - 1;

    protected override void OnWake()
    {
        var rest = Enumerable.Repeat(RestingColumn, REEL_COUNT).ToArray();
        SetTables(new SlotStrips(rest, rest, Strips, Strips), [[LineRow, LineRow, LineRow]], PayIds, rows: ROW_COUNT);
        defaultReelStopDelayTime = ThreeReelUtil.DELAY_REEL_DEFAULT;
    }

    protected override void OnStart()
    {
        base.OnStart();
        HidePayTable();
        foreach (var effect in (Node[])[goWildEffect, goBigWinEffect, goReelSpinEffect])
            effect.SetActive(false);
        textDisplay?.Spinning();
    }

    protected override void Init()
    {
        base.Init();
        slotSpinState = SlotSpinState.READY;
    }

    protected override void StartReelSpin()
    {
        base.StartReelSpin();
        sound.ReelSpin(true);
        goReelSpinEffect.SetActive(true);
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        textDisplay?.Spinning();
        goWildEffect.SetActive(false);
        goBigWinEffect.SetActive(false);
        infoPanel.UpdateWinChip(0, 1);
        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        HideWinChip();
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        View.SetSpinResult(spinResult, MayNearMiss);
        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>Whether a losing reply may be shown as a near miss.</summary>
    protected virtual bool MayNearMiss => true;

    /// <summary>The reel has reached its overshoot; the spin's loop ends with the last one.</summary>
    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        sound.PlaySound(ThreeReelSound.SFX_REEL_STOP);
        if (reelIndex != LastReel)
            return;

        sound.ReelSpin(false);
        goReelSpinEffect.SetActive(false);
    }

    protected override void OnReelSpinStopComplete(int reelIndex) => CheckSymbolOnEffect(reelIndex);

    protected override void AllReelSpinStopComplete() => StartSequence(AllSpinStopComplete());

    /// <summary>
    /// A run of sevens, or of wilds, from reel 0 glows cell by cell and goes dark when a reel breaks it. The wild is no
    /// seven here, nor a seven a wild. A hurried stop shows none of it.
    /// </summary>
    void CheckSymbolOnEffect(int reelIndex)
    {
        if (isFastSpin)
            return;

        Tease(reelIndex, View.GetSevenCount(reelIndex), Sevens, ThreeReelSound.SFX_SYMBOL_SEVEN_ON);
        Tease(reelIndex, View.GetWildCount(reelIndex), [SYMBOL_WILD], ThreeReelSound.SFX_SYMBOL_5X_ON);
    }

    void Tease(int reelIndex, int runLength, int[] symbols, string sound)
    {
        if (runLength > reelIndex)
        {
            ReelAt(reelIndex)?.SymbolOn(LineRow);
            this.sound.PlaySound(sound);
            return;
        }

        for (var reel = 0; reel < reelIndex; reel++)
        {
            if (View.HasSymbol(reel, symbols))
                reelArray[reel].RemoveAllSymbolEffect();
        }
    }

    Steps AllSpinStopComplete()
    {
        yield return Util.Timer.WFS_DELAY_SPIN_EFFECT;
        RemoveAllSymbolEffects();
        yield return Wait.For(Present());
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    /// <summary>What follows a spin once its reels rest.</summary>
    protected virtual Steps Present()
    {
        if (spinResult.paylines.Count > 0)
            yield return Wait.For(PayLineWin());
        else
            textDisplay?.SpinComplete();
    }

    protected ThreeReel? ReelAt(int index) => reelArray.ElementAtOrDefault(index) as ThreeReel;
}
