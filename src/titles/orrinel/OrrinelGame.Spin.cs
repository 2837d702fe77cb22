using static com.talvoro.protocal.slot.OrrinelTables;
using static Talvoro.Titles.Orrinel.OrrinelSounds;

namespace Talvoro.Titles.Orrinel;

public sealed partial class OrrinelGame
{
    /// <summary>After scatters on reels 0 and 2, the last reel waits this long before it is told to stop, its own delay besides.</summary>
    const float TeaseWait = 3.7f;
    const float ExpectationDelay = 1;
    const float ExpectationTime = 4;

    List<ReelCell> scatterSymbols = [];
    List<int> fullStacks = [];

    public IReadOnlyList<int> FullStacks => fullStacks;

    int LastReel => reelCount - 1;

    /// <summary>Unlike the framework's, it leaves the running sequences alone.</summary>
    protected override void StartReelSpin()
    {
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.SPIN;
        infoPanel.SetSlotPlayState(isFreeSpin ? SlotPlayState.FREESPIN : SlotPlayState.SPIN);
        ClearReelCompleteFlag();
        foreach (var reel in reelArray)
            reel.StartReelSpin();
        sounds.Play(INTRO);
        RequestSpinResult();
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        RemoveAllSymbolEffects();
        SetDim(false);
    }

    /// <summary>A reply that is not five columns of four known symbols, or names a line that is not there, cannot be shown: the visit ends.</summary>
    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!IsShowable(spinResult.reels))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        if (isFreeSpin)
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);

        scatterSymbols = ReelCell.Find(spinResult.reels, SYMBOL_SCATTER);
        fullStacks = [.. spinResult.reels.Index().Where(reel => reel.Item.symbolIndexArray.All(id => id == SYMBOL_ORRINEL)).Select(reel => reel.Index)];
        SpinResultProcessComplete(spinResult.reels);
    }

    protected override Steps StopReel(List<SpinResultReel> reels)
    {
        for (var reel = 0; reel < reelCount; reel++)
        {
            if (isFastSpin)
            {
                yield return Wait.Frame;
            }
            else if (reel == LastReel && !isFreeSpin && scatterSymbols is [{ Reel: 0 }, { Reel: 2 }, ..])
            {
                StartSequence(ShowExpectationEff(ExpectationTime, ExpectationDelay));
                yield return Wait.Seconds(TeaseWait);
                yield return Wait.Seconds(reelStopDelayArray[reel]);
            }
            else
            {
                yield return Wait.Seconds(reelStopDelayArray[reel]);
            }

            reelArray[reel].StartReelSpinStop(reels[reel]);
        }
    }

    /// <summary>Burns over the last reel, with its loop, for <paramref name="time"/> seconds.</summary>
    Steps ShowExpectationEff(float time, float delay)
    {
        yield return Wait.Seconds(delay);
        sounds.Loop(REEL_EXPECT);
        reelExpect.SetActive(true);
        yield return Wait.Seconds(time);
        sounds.StopLoopSound(REEL_EXPECT);
        reelExpect.SetActive(false);
    }

    protected override void OnReelSpinStopStart(int reelIndex) => sounds.Play(REEL_STOP);

    /// <summary>Scatters are greeted on reels 0, 2 and 4, while none before them is missing.</summary>
    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        if (scatterSymbols is not [{ Reel: 0 }, ..])
            return;

        var greeted = reelIndex / 2;
        if (reelIndex % 2 == 0 && scatterSymbols.ElementAtOrDefault(greeted) is { } scatter && scatter.Reel == reelIndex)
        {
            sounds.Play(SCATTER_SHOW);
            Reel(reelIndex).SetShowEffect(scatter.Row);
        }
    }

    protected override void AllReelSpinStopComplete() => StartSequence(ShowWinEffect());

    OrrinelReel Reel(int index) => (OrrinelReel)reelArray[index];

    bool IsShowable(List<SpinResultReel> reels) =>
        SpinReplies.HasWholeColumns(reels, ReelCount, RowCount, SymbolInfoBase.Instance)
        && spinResult.paylines.All(line => line.index >= 0 && line.index < OrrinelTables.Paylines.Length);

    void SetDim(bool dimmed) => goDim.SetActive(dimmed);
}
