/*
 * Restores an interrupted round of free or bonus spins from the server's reply. SetRestartInfo
 * reads the reply into spinResult, restores the bet, sets the mode flags and then calls the
 * restore for that mode, which fills the reels before it switches the boards.
 */
using com.talvoro.protocal.slot;

namespace Talvoro.Titles.Marrowick;

public sealed partial class MarrowickGame
{
    /// <summary>Picks up free or bonus spins at their bet; a paid game has nothing to restore.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // NaN marks a reply without a stored bet; it needs IsNaN because it compares unequal even
        // to itself.
        if (!double.IsNaN(spinResult.lastBettingChip) && spinResult.spinMode != MarrowickType.MARROWICK_SPIN_NORMAL)
        {
            // If the bet cannot be restored, the method ends here: the flags stay as they were and
            // the base restore is not run.
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isFreeSpin || spinResult.isBonusSpin))
                return;

            isFreeSpin = spinResult.isFreeSpin;
            isBonusSpin = spinResult.isBonusSpin;
            if (spinResult is { isFreeSpin: true, spinMode: MarrowickType.MARROWICK_SPIN_FREE })
                RestoreFreeSpins();
            else if (spinResult is { isBonusSpin: true, spinMode: MarrowickType.MARROWICK_SPIN_BONUS })
                RestoreBonusSpins();
        }

        base.SetRestartInfo(res);
    }

    /// <summary>Without stored reels the board is reset before the pot is given to it, so that the pot is kept.</summary>
    void RestoreFreeSpins()
    {
        // A partial set counts as none: one reel with fewer than rowCount symbols is enough to
        // fall back to the ordinary free-spin setup.
        var hasReels = spinResult.reels.Count >= reelCount && spinResult.reels.All(reel => reel.symbolIndexArray.Count >= rowCount);
        if (hasReels)
        {
            foreach (var (index, reel) in reelArray.Index())
                reel.SetRestartReel(spinResult.reels[index]);
        }

        SetFreeSpinMode(bUseRestartInfo: hasReels);
        freeSpinModeBoard.UpdateTotalWinChip(spinResult.freeSpinTotalPotChip, isRestartInfo: true);
        freeSpinModeBoard.UpdateFreeSpinLeftCount(spinResult.freeSpinCount, isRestartInfo: true);
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
    }

    void RestoreBonusSpins()
    {
        // BONUSSPIN is a state from which SpinButtonClick starts a spin without taking a payment.
        ShowMainReels(false);
        slotSpinState = SlotSpinState.BONUSSPIN;
        slotPlayStatus = SlotPlayState.BONUSSPIN;
        var hasReels = spinResult.bonusSpinResultReel.Count > 0;
        if (hasReels)
            bonusSpinController.ChangeRestartReel(spinResult);
        // Stored reels are already in place by now, so true keeps them; false loads the default
        // bonus reels.
        SetBonusSpinMode(bUseRestartInfo: hasReels);

        bonusSpinController.Init(spinResult.bonusSpinStep);
        bonusSpinController.bonusSpinTotalWinChip = 0;
        bonusSpinController.UpdateBonusSpinCount(spinResult.bonusSpinCount, bInit: true);
        bonusSpinController.ShowBonusSpinReel();
        infoPanel.SetSlotPlayState(SlotPlayState.BONUSSPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.bonusSpinCount);
    }
}
