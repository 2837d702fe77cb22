using static com.talvoro.protocal.slot.AmblethornTables;
using static Talvoro.Titles.Amblethorn.AmblethornSound;

namespace Talvoro.Titles.Amblethorn;

public sealed partial class AmblethornGame
{
    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        infoPanel.UpdateWinChip(0, 0);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        payLineDrawer.Clear();
        multiReel.RemoveAllSymbolEffect();
        multiReel.ResetSymbols();
        bonusReel.RemoveAllSymbolEffect();
        bonusReel.ResetSymbols();
        goSideReelBonusEffect.SetActive(false);
        HideWinChip();
    }

    /// <summary>A reply that does not fill the grid, or names lines that do not exist, cannot be shown: the player goes back to the lobby.</summary>
    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!IsShowable(spinResult))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        result.SetResult(rowCount, spinResult, payLines!);
        if (isFreeSpin)
        {
            // The spins that this one adds are shown with their popup.
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount - spinResult.extraSpinCount);
            freeSpinPot += spinResult.totalWinChip;
        }

        ReserveReelExpectation();
        SpinResultProcessComplete(spinResult.reels);
    }

    static bool IsShowable(AmblethornSpinResult spin) =>
        spin.reels.Count == ReelCount && spin.reels.All(reel => reel.symbolIndexArray.Count == RowCount)
        && spin.paylines.Concat(spin.bonusPaylines).All(line => line.index >= 0 && line.index < AmblethornTables.Paylines.Length && line.count is >= 0 and <= ReelCount);

    void ReserveReelExpectation()
    {
        for (var reel = 0; reel < reelStopDelayArray.Length; reel++)
        {
            if (result.ReelExpectation(reel))
                reelStopDelayArray[reel] = Constant.DELAY_REEL_EXPECTATION;
        }
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex) => sounds.PlaySound(SFX_REEL_STOP);

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        CheckSymbolOnEffect(reelIndex);
        ReelExpectation(reelIndex);
    }

    protected override void AllReelSpinStopComplete() => StartSequence(AllSpinStopComplete());

    /// <summary>Lights jackpot symbols while every reel so far has one, and scatters while three can still land.</summary>
    void CheckSymbolOnEffect(int reelIndex)
    {
        if (isFastSpin)
            return;

        var reelsLeft = LastReel - reelIndex;
        if (result.GetCurrentJackpotCount(reelIndex) + Constant.MAX_JACKPOT_EACH_REEL * reelsLeft >= Constant.MIN_JACKPOT_COUNT)
            Light(reelIndex, result.GetJackpotRows(reelIndex), SFX_SYMBOL_JACKPOT_ON);
        if (result.GetCurrentScatterCount(reelIndex) + Constant.MAX_SCATTER_EACH_REEL * reelsLeft >= Constant.MIN_SCATTER_COUNT)
            Light(reelIndex, result.GetScatterRows(reelIndex), SFX_SYMBOL_SCATTER_ON);
    }

    void Light(int reelIndex, List<int> rows, string sound)
    {
        if (rows.Count == 0)
            return;

        reels[reelIndex].SymbolOn(rows);
        sounds.PlaySound(sound);
    }

    /// <summary>The frame walks on to each reel that is still to stop late; the last reel puts it out.</summary>
    void ReelExpectation(int reelIndex)
    {
        if (reelIndex == LastReel)
        {
            goExpectFS.SetActive(false);
            sounds.ReeExpectation(false);
            return;
        }

        if (!result.ReelExpectation(reelIndex + 1) || isFastSpin)
            return;

        // The reels sit in windows of their own, so only their world positions tell them apart.
        goExpectFS.WorldPosition = goExpectFS.WorldPosition with { X = reelArray[reelIndex + 1].Node.WorldPosition.X };
        goExpectFS.SetActive(true);
        sounds.ReeExpectation(true);
    }
}
