/*
 * Runs a spin from the cleared board to the last reel's stop. ProcessSpinResultEachSlot reads the
 * reply into the shared spinResult, lists the jackpot, scatter and extra-spin cells and sets each
 * reel's stop delay from them; StopReel then stops the reels in index order. The landing effects
 * here and the win sequence both read those lists, so the reply has to be processed before either
 * runs. AllReelSpinStopComplete hands over to ShowOnEffect.
 */
using static com.talvoro.protocal.slot.Tazzerin2Tables;
using static Talvoro.Titles.Tazzerin2.Tazzerin2Sounds;

namespace Talvoro.Titles.Tazzerin2;

public sealed partial class Tazzerin2Game
{
    const float REEL_STOP_DELAY = 0.4f;
    const float REEL_STOP_EXTRA_DELAY = 3;
    const float StopSoundDelay = 0.2f;
    const float ExpectationDelay = 1;
    const float ExpectationTime = 3;

    List<ReelCell> tazzerinSymbols = [];
    List<ReelCell> scatterSymbols = [];
    List<ReelCell> extraSymbols = [];

    int LastReel => reelCount - 1;

    /// <summary>The last result stays stored, so from the second spin on a press hurries the stop even before the reply is in.</summary>
    protected override void ResetBeforeStartReelSpin()
    {
        // Held across the base reset and put back after it, so the earlier reference survives
        // whatever the base does to the field.
        var lastResult = spinResultReelList;
        base.ResetBeforeStartReelSpin();
        spinResultReelList = lastResult;
        infoPanel.UpdateWinChip(0, 1);
        sounds.Loop(REEL_ROTATION);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        foreach (var reel in reelArray)
            reel.RemoveAllSymbolEffect();
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        tazzerinSymbols = ReelCell.Find(spinResult.reels, SYMBOL_JACKPOT);
        scatterSymbols = ReelCell.Find(spinResult.reels, SYMBOL_SCATTER);
        extraSymbols = ReelCell.Find(spinResult.reels, SYMBOL_SCATTER_EXTRA);
        // Needs the cell lists filled above. With four jackpot symbols on reels 0 to 2, reels 3
        // and 4 each wait 3 seconds instead of 0.4.
        for (var reel = 0; reel < reelCount; reel++)
            reelStopDelayArray[reel] = IsAnticipated(reel) ? REEL_STOP_EXTRA_DELAY : REEL_STOP_DELAY;

        if (isFreeSpin)
        {
            // Only the reply's own win is added to freespinTotal here; a jackpot joins it later,
            // in CountWin.
            freeSpinRolled++;
            freespinTotal += spinResult.totalWinChip;

            // Extra spins join the count only when they are presented.
            ShowFreeSpinsLeft(spinResult.freeSpinCount - spinResult.extraSpinCount);
        }

        SpinResultProcessComplete(spinResult.reels);
    }

    protected override Steps StopReel(List<SpinResultReel> reels)
    {
        for (var reel = 0; reel < reelCount; reel++)
        {
            // Read afresh for each reel, so switching to fast spin midway drops the waits still to
            // come.
            if (!isFastSpin)
            {
                // Booked just before the wait and runs beside it: the effect starts 1 second in
                // and lasts until 4, while an anticipated last reel begins to stop at 3.
                if (reel == LastReel && !isFreeSpin && scatterSymbols is [{ Reel: 0 }, { Reel: 2 }, ..])
                    Tween.Delay(ExpectationDelay, ShowExpectation);
                yield return Wait.Seconds(reelStopDelayArray[reel]);
            }

            reelArray[reel].StartReelSpinStop(reels[reel]);
        }
    }

    /// <summary>Whether the reels before this one are a single symbol short of a jackpot, or of free spins.</summary>
    bool IsAnticipated(int reel) =>
        tazzerinSymbols.Count(cell => cell.Reel < reel) >= MinJackpotCount - 1
        || (reel == LastReel && scatterSymbols.Count(cell => cell.Reel < reel) == ScattersToTrigger - 1);

    void ShowExpectation()
    {
        sounds.LoopFor(REEL_EXPECTATION, 1, ExpectationTime);
        effPop.ShowReelFireEffect(ExpectationTime);
    }

    protected override void OnReelSpinStopStart(int reel) => Tween.Delay(StopSoundDelay, () => sounds.PlaySound(REEL_STOP));

    /// <summary>
    /// Scatters on reels 0 and 4 greet only reel 0, because the second in the list is expected on
    /// reel 2.
    /// </summary>
    protected override void OnReelSpinStopComplete(int reel)
    {
        if (reel < LastReel)
        {
            ShowLanding(reel, tazzerinSymbols, TAZZERIN_WIN);
            if (spinResult.extraSpinCount > 0)
                ShowLanding(reel, extraSymbols, EXTRA_SPIN);
        }

        // Scatters stand on every other reel, and are greeted only while none is missing.
        ShowLanding(reel, scatterSymbols.TakeWhile((cell, index) => cell.Reel == 2 * index), SCATTER_SHOW);
    }

    /// <summary>
    /// However many of the cells landed on this reel, the sound plays once, and not at all if none
    /// did.
    /// </summary>
    void ShowLanding(int reel, IEnumerable<ReelCell> cells, string sound)
    {
        var landed = cells.Where(cell => cell.Reel == reel).ToList();
        landed.ForEach(cell => reelArray[reel].PlaySymbolShowEffect(cell.Row));
        if (landed.Count > 0)
            sounds.PlaySound(sound);
    }

    protected override void AllReelSpinStopComplete()
    {
        sounds.StopLoopSound(REEL_ROTATION);
        StartSequence(ShowOnEffect());
    }
}
