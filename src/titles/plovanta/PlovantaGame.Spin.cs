using static com.talvoro.protocal.slot.PlovantaTables;
using static Talvoro.Titles.Plovanta.PlovantaSounds;

namespace Talvoro.Titles.Plovanta;

public sealed partial class PlovantaGame
{
    /// <summary>Landed on earlier reels, two of a kind tease the next reel.</summary>
    const int TeaseFrom = TortoisesToTrigger - 1;
    const float ExpectShowDelay = 1;
    const float ExpectTime = 2;
    const float LastReelExpectTime = 3.5f;

    List<ReelCell> scatterSymbols = [];
    List<ReelCell> zelvikSymbols = [];

    int LastReel => reelCount - 1;

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        HideWinchip();
        foreach (var reel in Reels)
            reel.RemoveFrame();

        slotSpinState = SlotSpinState.SPIN;
        sounds.Loop(REEL_SPIN);
        if (isFreeSpin)
        {
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount - 1);
            freespinBoard.UpdateSpin(spinResult.freeSpinCount - 1);
            return;
        }

        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        sounds.Music(BGM_MAIN);
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);

        // A reel of other than three rows would land on nothing the window can show.
        if (spinResult.reels.Take(reelCount).Any(reel => reel.symbolIndexArray.Count != RowCount))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        // The reply's counts say whether its cells are looked at; the teases then go by those cells alone.
        var looks = spinResult.plovantaCount > 0 || spinResult.scatterCount > 0;
        zelvikSymbols = looks ? ReelCell.Find(spinResult.reels, SYMBOL_PLOVANTA) : [];
        scatterSymbols = looks ? ReelCell.Find(spinResult.reels, SYMBOL_SCATTER) : [];
        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>Two tortoises, or else two scatters, on the reels before one hold it back under a burning frame.</summary>
    protected override Steps StopReel(List<SpinResultReel> reels)
    {
        for (var reel = 0; reel < reelCount; reel++)
        {
            if (isFastSpin)
                yield return Wait.Frame;
            else if (Teased(reel) is { } isPlovanta)
            {
                var x = reelArray[reel].Node.WorldPosition.X;
                Tween.Delay(ExpectShowDelay, () => eff.ShowReelExpect(isPlovanta, x)).Of(this);
                yield return Wait.Seconds(reel == LastReel ? LastReelExpectTime : ExpectTime);
            }
            else
                yield return Wait.Seconds(reelStopDelayArray[reel]);

            reelArray[reel].StartReelSpinStop(reels[reel]);
        }
    }

    /// <summary>True for a tease of tortoises, false for one of scatters, null for none.</summary>
    bool? Teased(int reel) =>
        Before(zelvikSymbols, reel) >= TeaseFrom ? true : Before(scatterSymbols, reel) >= TeaseFrom ? false : null;

    static int Before(List<ReelCell> cells, int reel) => cells.Count(cell => cell.Reel < reel);

    protected override void OnReelSpinStopStart(int reelIndex) => sounds.Once(REEL_STOP);

    /// <summary>A landing is greeted only while three can still be reached; a tortoise before a scatter.</summary>
    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        eff.HideReelExpect();
        if (!ShowLanding(reelIndex, spinResult.plovantaCount, zelvikSymbols, SYMBOL_PLOVANTA, PLOVANTA_SHOW))
            ShowLanding(reelIndex, spinResult.scatterCount, scatterSymbols, SYMBOL_SCATTER, PLOVANTA_SHOW_FREESPIN);
    }

    bool ShowLanding(int reel, int count, List<ReelCell> cells, int symbol, string sound)
    {
        var first = cells.FindIndex(cell => cell.Reel == reel);
        if (count < 1 || first < 0 || !CanStillReachThree(reel, Before(cells, reel)))
            return false;

        sounds.Once(sound);
        Reels[reel].PlaySymbolShowEffect(cells[first].Row, symbol);
        return true;
    }

    /// <summary>Whether three can still land, with this many on the reels before this one.</summary>
    public static bool CanStillReachThree(int reel, int landedBefore) => reel <= TeaseFrom || landedBefore >= reel - TeaseFrom;

    protected override void AllReelSpinStopComplete() => StartSequence(ShowWinEffect());
}
