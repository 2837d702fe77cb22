/*
 * Carries a spin from the reset before the reels turn to the stop of the last one.
 * ProcessSpinResultEachSlot parses the server's result into the shared spinResult, ReadMasks turns
 * that into cell masks and running counts, and SetAnticipation sets longer stop delays from the
 * counts. The callback for each stopping reel reads the same masks and counts to light symbols and
 * tease the next reel, so they must be filled before any reel stops. AllReelSpinStopComplete then
 * starts ShowWinEffect, which ends by making the slot ready again.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Titles.Brisquell;

public sealed partial class BrisquellGame
{
    const float REEL_STOP_DELAY_IN_EFFECT = 4;

    /// <summary>x3 wilds by a reel that make the next one wait.</summary>
    const int WildsToTease = 4;

    /// <summary>Scatters by reel 3 that make the last reel wait.</summary>
    const int ScattersToTease = ScattersToTrigger - 1;

    /// <summary>
    /// Masks of the cells in the current result, by reel and row. The reset empties them and
    /// ReadMasks builds them anew.
    /// </summary>
    CellMask flagScatter = new(0, RowCount), flagWild = new(0, RowCount), flagPayline = new(0, RowCount);
    /// <summary>
    /// Running totals: the entry for a reel counts the symbols on it and on the reels before it.
    /// </summary>
    List<int> reelScatterCount = [], reelJackpotCount = [];

    int LastReel => reelCount - 1;

    bool IsPayable => spinResult.paylines.Count > 0;

    /// <summary>
    /// An x3 wild must share a cell with a winning line; one elsewhere in the window does not
    /// count.
    /// </summary>
    bool IsWildPay => IsPayable && !(flagWild & flagPayline).IsEmpty;

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        RemoveAllSymbolEffects();
        infoPanel.UpdateWinChip(0, 1);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        HideWinChip();
        flagScatter = flagWild = flagPayline = new(0, RowCount);
        sounds.PlayBGM(freeSpin: false);
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // The counts must be read first, as SetAnticipation works from them.
        ReadMasks();
        SetAnticipation();
        if (isFreeSpin)
        {
            freeSpinBoard.SetInfo(spinResult.freeSpinCount, spinResult.winMultiply);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        }

        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>Only the rows in the window count; a short column adds nothing but still carries the running counts on.</summary>
    void ReadMasks()
    {
        var reels = spinResult.reels;
        flagScatter = CellMask.Of(reels, id => id == SYMBOL_SCATTER, RowCount, IsShownRow);
        flagWild = CellMask.Of(reels, id => id == SYMBOL_WILDX3, RowCount, IsShownRow);
        flagPayline = CellMask.OfLines(payLines!, spinResult.paylines, RowCount);
        reelScatterCount = flagScatter.RunningCounts(reels.Count);
        reelJackpotCount = flagWild.RunningCounts(reels.Count);
    }

    /// <summary>
    /// Lengthens the stop delay of the reels worth waiting for. With running wild counts of 1, 3,
    /// 4, 4, 4 the fourth and fifth reels both wait, since the count is already four by the third.
    /// A missing entry reads as zero and teases nothing.
    /// </summary>
    void SetAnticipation()
    {
        if (reelScatterCount.ElementAtOrDefault(LastReel - 1) >= ScattersToTease)
            reelStopDelayArray[LastReel] = REEL_STOP_DELAY_IN_EFFECT;
        for (var reel = 0; reel < LastReel; reel++)
        {
            if (reelJackpotCount.ElementAtOrDefault(reel) >= WildsToTease)
                reelStopDelayArray[reel + 1] = REEL_STOP_DELAY_IN_EFFECT;
        }
    }

    protected override void OnReelSpinFirstStopComplete(int reel)
    {
        sounds.ReelStop();
        // PlayBGM does nothing while a track runs, so stopping here lets the next normal spin
        // choose one afresh.
        if (reel == LastReel && !isFreeSpin)
            sounds.StopBGM();

        // The frame always goes with the last reel, or a hurried stop would leave it burning and the music low.
        if (reel == LastReel)
            effect.HideReelExpectation();
        else if (!isFastSpin && TeasedAfter(reel) is { } next)
            effect.ShowReelExpectation(next);

        ShowReelSpecialSymbols(reel);
    }

    /// <summary>
    /// Repeats the tests of SetAnticipation, so that the frame burns on the reel whose stop was
    /// delayed; change both together. The caller leaves out the last reel, so reel + 1 exists.
    /// </summary>
    int? TeasedAfter(int reel)
    {
        if (reelJackpotCount.ElementAtOrDefault(reel) >= WildsToTease)
            return reel + 1;
        return reel == LastReel - 1 && reelScatterCount.ElementAtOrDefault(reel) >= ScattersToTease ? LastReel : null;
    }

    /// <summary>x3 wilds on a winning line light as they land; scatters stay lit only while three are still possible.</summary>
    void ShowReelSpecialSymbols(int reel)
    {
        var wildRows = flagWild.Rows(reel);
        var mayPlayScatter = true;
        if (IsWildPay && wildRows.Count > 0)
        {
            Reel(reel).ShowWildSymbol(wildRows, withReelEffect: true);
            sounds.Brisquell();
            // The wild's clip takes the place of the scatter's when both land on one reel.
            mayPlayScatter = false;
        }

        var count = reelScatterCount.ElementAtOrDefault(reel);
        // Scatters matter on reels 0, 2 and 4. With one on reel 0 and none on reel 2, the count is
        // still 1 there, so the guarded case fails and reel 0 goes dark again.
        switch (reel)
        {
            case 0 when count >= 1:
            case 2 when count >= 2:
            case 4 when count >= ScattersToTrigger:
                LightScatters(reel, count, mayPlayScatter);
                break;
            case 2:
                Reel(0).HideScatterSymbol();
                break;
            case 4:
                Reel(0).HideScatterSymbol();
                Reel(2).HideScatterSymbol();
                break;
        }
    }

    void LightScatters(int reel, int count, bool withClip)
    {
        Reel(reel).ShowScatterSymbol(flagScatter.Rows(reel), withReelEffect: true);
        if (withClip)
            sounds.Scatter(count);
    }

    protected override void AllReelSpinStopComplete() => StartSequence(ShowWinEffect());

    BrisquellReel Reel(int reel) => (BrisquellReel)reelArray[reel];
}
