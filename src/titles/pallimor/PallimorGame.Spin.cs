using static Talvoro.Titles.Pallimor.PallimorSound;

namespace Talvoro.Titles.Pallimor;

public sealed partial class PallimorGame
{
    int LastReel => reelCount - 1;

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        infoPanel.UpdateWinChip(0, 1);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        HideWinChip();
        StopWinPayLineSequential(true);
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        Util.Result.SetSpinResult(spinResult, payLines!);
        if (isFreeSpin)
        {
            // The spins that this one adds are shown with their popup.
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount - spinResult.scatterCount);
            freespinPot += spinResult.totalSpinWinChip;
        }

        ReserveReelExpectation();
        SpinResultProcessComplete(spinResult.reels);
    }

    void ReserveReelExpectation()
    {
        for (var reel = 0; reel < reelStopDelayArray.Length; reel++)
        {
            if (Util.Result.ReelExpectation(reel))
                reelStopDelayArray[reel] = Util.Const.DELAY_REEL_EXPECTATION;
        }
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        if (!isFastSpin)
            sounds.PlaySound(SFX_REEL_STOP);
    }

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        ReelExpectation(reelIndex);
        CheckSymbolOnEffect(reelIndex);
    }

    protected override void AllReelSpinStopComplete() => StartSequence(AllSpinStopComplete());

    /// <summary>Once two scatters are in, the frame walks on to each reel that is still to stop.</summary>
    void ReelExpectation(int reelIndex)
    {
        if (reelIndex == LastReel)
        {
            goExpectFS.SetActive(false);
            sounds.ReelExpect(false);
            return;
        }

        if (!Util.Result.ReelExpectation(reelIndex + 1) || isFastSpin)
            return;

        // The reels sit in windows of their own, so only their world positions tell them apart.
        goExpectFS.WorldPosition = goExpectFS.WorldPosition with { X = reelArray[reelIndex + 1].Node.WorldPosition.X };
        goExpectFS.SetActive(true);
        sounds.ReelExpect(true);
    }

    /// <summary>Lights scatters while three can still land, extra-spin runes, wilds on the first two reels and winning wilds after.</summary>
    void CheckSymbolOnEffect(int reelIndex)
    {
        if (isFastSpin)
            return;

        var (result, rows) = (Util.Result, new List<int>());
        var stillPossible = result.GetScatterCount(reelIndex) + Util.Const.MAX_SCATTER_EACH_REEL * (LastReel - reelIndex);
        if (stillPossible >= Util.Const.MIN_SCATTER_COUNT)
            Light(rows, result.GetScatterRows(reelIndex), SFX_SYMBOL_SCATTER_ON);
        Light(rows, result.GetExtraSpinRows(reelIndex), SFX_SYMBOL_SCATTER_ON);
        Light(rows, result.GetWildRows(reelIndex), SFX_SYMBOL_WILD_ON);
        if (rows.Count > 0)
            reels[reelIndex].SymbolOn(rows);
    }

    void Light(List<int> rows, List<int> found, string sound)
    {
        if (found.Count == 0)
            return;

        rows.AddRange(found);
        sounds.PlaySound(sound);
    }
}
