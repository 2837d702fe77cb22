/*
 * Carries a spin from the start of the reels until all of them have stopped, through hooks that
 * override SlotBase. The reply fills spinResult and then the shared Result, and the stop hooks
 * read both to choose the lights, sounds and anticipation frames. Once the reels are down, control
 * passes to the AllSpinStopComplete sequence, which shows the win, ends and starts features and
 * makes the game ready again. The stop hooks name reels by number, 0 to 4 from the first.
 */
using static Talvoro.Titles.Velastine.VelastineSound;

namespace Talvoro.Titles.Velastine;

public sealed partial class VelastineGame
{
    int LastReel => reelCount - 1;

    protected override void StartReelSpin()
    {
        base.StartReelSpin();
        sounds.BGM_ReelSpin(true);
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        infoPanel.UpdateWinChip(0, 1);
        // Inside a feature the panel keeps the FREESPIN state that EnterFeature or the restart
        // gave it.
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        HideWinChip();
        RemoveAllSymbolEffect();
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // Tested before Result or the stop delays take anything from the reply; on failure
        // SpinResultProcessComplete is not called either.
        if (!HasWholeReels())
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        Result.SetResult(rowCount, spinResult, payLines!);
        // With five reels, reelCount - 2 is 3, the reel still turning when the stop of reel 2
        // brings up goExpectBS.
        if (Result.IsBSExpectation())
            reelStopDelayArray[reelCount - 2] = Constant.DELAY_REEL_BS_EXPECTATION;
        if (Result.IsFSExpectation())
            reelStopDelayArray[LastReel] = Constant.DELAY_REEL_FS_EXPECTATION;

        // The spins that this one adds are shown with their popup.
        if (spinResult.isFreeSpin)
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount - spinResult.extraFreeSpinCount);
        else if (spinResult.isBonusSpin)
            infoPanel.SetRemainFreeSpinCount(spinResult.bonusSpinCount - spinResult.extraBonusSpinCount);

        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>A reel short of a row would land on strip symbols that the win and the lights know nothing of.</summary>
    bool HasWholeReels() => spinResult.reels.Count == reelCount && spinResult.reels.TrueForAll(reel => reel?.symbolIndexArray?.Count == rowCount);

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        if (!isFastSpin)
            sounds.PlaySound(SFX_REEL_STOP);
        if (reelIndex == LastReel)
            sounds.BGM_ReelSpin(false);
    }

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        switch (reelIndex)
        {
            case 0:
                ReelScatterSymbolOn(0);
                break;
            case 1:
                ReelBonusSymbolOn(1);
                break;
            case 2:
                Expect(goExpectBS, !isFastSpin && Result.IsBSExpectation());
                ReelScatterSymbolOn(2);
                ReelBonusSymbolOn(2);
                ReelOmbriselSymbolOn(2);
                break;
            case 3:
                // Both anticipations share one sound, so the bonus one ends before the free-spin
                // one begins; the other way round, hiding goExpectBS would cut off the sound just
                // started.
                Expect(goExpectBS, false);
                Expect(goExpectFS, !isFastSpin && Result.IsFSExpectation());
                ReelBonusSymbolOn(3);
                break;
            case 4:
                Expect(goExpectFS, false);
                ReelScatterSymbolOn(4);
                break;
        }
    }

    protected override void AllReelSpinStopComplete() => StartSequence(AllSpinStopComplete());

    /// <summary>Shows or hides an anticipation; each showing starts its sound from the beginning.</summary>
    void Expect(Node frame, bool show)
    {
        // Active is read before SetActive changes it, so hiding a frame that is not up leaves the
        // shared sound alone.
        if (show || frame.Active)
            sounds.BGM_ReelExpect(show);
        frame.SetActive(show);
    }

    /// <summary>While free spins can still come, or on the spin that starts them even in a hurried stop.</summary>
    void ReelScatterSymbolOn(int reel)
    {
        if (!(Result.IsScatterSymbolOn(reel) && !isFastSpin) && !spinResult.isStartFreeSpin)
            return;

        var rows = Result.GetScatterRows(reel);
        reels[reel].SymbolsOn(rows);
        if (rows.Count > 0)
            sounds.PlaySound(SFX_SYMBOL_FREESPIN_ON);
    }

    /// <summary>The bonus rows are counted before the bonus-wild query refills the shared list.</summary>
    void ReelBonusSymbolOn(int reel)
    {
        if (!(Result.IsBonusSymbolOn(reel) && !isFastSpin) && !spinResult.isBonusSpin && !spinResult.isStartBonusSpin)
            return;

        var bonusRows = Result.GetBonusRows(reel);
        reels[reel].SymbolsOn(bonusRows);
        // With one bonus row and no bonus wild, lit stays 1 and the sound plays; a count read from
        // bonusRows after the second query would be 0.
        var lit = bonusRows.Count;
        var wildRows = Result.GetBonusWildRows(reel);
        reels[reel].SymbolsOn(wildRows);
        if (lit + wildRows.Count > 0)
            sounds.PlaySound(SFX_SYMBOL_BONUS_ON);
    }

    /// <summary>The veiled lady lights up in a hurried stop too.</summary>
    void ReelOmbriselSymbolOn(int reel)
    {
        // A missing reel or column lights nothing. An index in the column is the row number, with
        // row 0 at the top, so it goes to SymbolsOn as it is.
        if (spinResult.reels.ElementAtOrDefault(reel)?.symbolIndexArray is not { } column)
            return;

        var rows = ListExtension.IndexesOf(column, VelastineTables.SYMBOL_OMBRISEL);
        reels[reel].SymbolsOn(rows);
        if (rows.Count > 0)
            sounds.PlaySound(SFX_SYMBOL_OMBRISEL_ON);
    }
}
