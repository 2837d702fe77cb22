using static com.talvoro.protocal.slot.VoskarinTables;
using static Talvoro.Titles.Voskarin.VoskarinSounds;

namespace Talvoro.Titles.Voskarin;

public sealed partial class VoskarendGame
{
    const float ExpectationDelay = 1;
    const float ExpectationTime = 3.5f;

    /// <summary>Rockets on the reels before the last that make it wait for a third.</summary>
    const int RocketsForTease = 2;

    int LastReel => reelCount - 1;

    /// <summary>The record's count is the previous reply's here: the spins left before this one.</summary>
    protected override void StartReelSpin()
    {
        base.StartReelSpin();
        if (isFreeSpin)
        {
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount - 1);
            freespinPlayed++;
            fsBoard.UpdateSpin(spinResult.freeSpinCount - 1, freespinPlayed);
            return;
        }

        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        sounds.PlaySound(REEL_SPIN, 0.5f);
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        scatterSymbols = ReelCell.Find(spinResult.reels, SYMBOL_BONUS);
        starSymbols = ReelCell.Find(spinResult.reels, IsStar);
        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>The first order waits out the reels' wind-up; a hurried stop skips the last reel's anticipation.</summary>
    protected override Steps StopReel(List<SpinResultReel> reels)
    {
        yield return Wait.Seconds(VoskarinReel.WindUpTime);
        for (var reel = 0; reel < reelArray.Length; reel++)
        {
            if (isFastSpin)
            {
                yield return Wait.Frame;
            }
            else if (reel == LastReel && scatterSymbols.Count(cell => cell.Reel < LastReel) >= RocketsForTease)
            {
                After(ExpectationDelay, ShowExpectation);
                yield return Wait.Seconds(ExpectationTime);
                yield return Wait.Seconds(reelStopDelayArray[reel]);
            }
            else
            {
                yield return Wait.Seconds(reelStopDelayArray[reel]);
            }

            reelArray[reel].StartReelSpinStop(reels[reel]);
        }
    }

    void ShowExpectation()
    {
        eff.ShowExpectationReel(true);
        sounds.PlaySound(REEL_FIRE, 0.8f);
    }

    protected override void OnReelSpinStopStart(int reelIndex) => sounds.PlaySound(REEL_STOP);

    /// <summary>The fire goes with the reel that it burns over; the reel before may land just after it was lit.</summary>
    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        if (reelIndex == LastReel)
            eff.ShowExpectationReel(false);
        ShowRocketLanding(reelIndex);
        ShowStarLandings(reelIndex);
    }

    /// <summary>A rocket is greeted on the first reel, on the third after one on the first, and anywhere when there are three.</summary>
    void ShowRocketLanding(int reelIndex)
    {
        var first = scatterSymbols.FindIndex(cell => cell.Reel == reelIndex);
        if (spinResult.bonusCount <= 0 || first < 0)
            return;

        var greeted = reelIndex == 0
            || (reelIndex == 2 && scatterSymbols[0].Reel == 0)
            || spinResult.bonusCount == RocketsToTrigger;
        if (!greeted)
            return;

        sounds.PlaySound(SYMBOL_SHOW);
        reelArray[reelIndex].PlaySymbolShowEffect(scatterSymbols[first].Row);
    }

    /// <summary>Stars light as they land, kind by kind; on the last reel only when the spin has enough to be lit.</summary>
    void ShowStarLandings(int reelIndex)
    {
        if (reelIndex == LastReel && spinResult.starCount < StarsLit)
            return;

        var column = spinResult.reels[reelIndex].symbolIndexArray;
        var shown = false;
        foreach (var star in StarSymbols)
        {
            foreach (var row in column.IndexesOf(star))
            {
                reelArray[reelIndex].PlaySymbolShowEffect(row);
                shown = true;
            }
        }

        if (shown)
            sounds.PlaySound(STAR_SHOW);
    }

    protected override void AllReelSpinStopComplete() => StartSequence(ShowWinEffect());
}
