/*
 * Carries a spin from its reset, through the server's reply, to the stop of its last reel. The
 * reply is read into spinResult, and MarkReels notes in two per-reel arrays which reel waits and
 * which scatters light. StopReel takes its delays from the first array, and OnReelSpinStopComplete
 * reads both for the expectation effect and landing cues. The reset must come before the marking,
 * which only adds marks and relies on lastReelIndex. When all reels rest, ShowOnEffect takes over,
 * for a respin as for a spin.
 */
using static com.talvoro.protocal.slot.LomarestTables;
using static Talvoro.Titles.Lomarest.FeskinSounds;

namespace Talvoro.Titles.Lomarest;

public sealed partial class LomarestGame
{
    const float StopSoundDelay = 0.15f;
    const float DashInterval = 0.8f;
    const int DashCount = 3;

    /// <summary>Scatters before the last reel, or feskins, that make it wait.</summary>
    const int ScattersToExpect = 2, FeskinsToExpect = 3;

    readonly int[] reelEffectList = new int[ReelCount];
    readonly bool[] activeScatterSymbolDic = new bool[ReelCount];
    float currentReelStopDelay = REEL_STOP_DELAY;

    /// <summary>The entry of the reply's respins that is playing.</summary>
    int respinCount;

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        currentReelStopDelay = REEL_STOP_DELAY;
        Array.Fill(reelEffectList, REEL_EFFECT_NONE);
        Array.Fill(activeScatterSymbolDic, false);
        respinCount = 0;
        // A respin leaves this on its last turning reel, so each new spin must put it back to the
        // end of the picture before MarkReels compares against it.
        lastReelIndex = ReelCount - 1;
        reelExpectationEffect.SetActive(false);
        infoPanel.UpdateWinChip(0, 1, false);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        foreach (var reel in Reels)
        {
            reel.SetLock(false);
            reel.SetShadow(false);
            reel.RemoveAllSymbolEffect();
        }
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        MarkReels(spinResult.reels);
        // Spins just won are held back from the counter until ShowExtraSpins sets the full count:
        // with 7 left, 2 of them extra, it reads 5 while the reels turn.
        if (isFreeSpin)
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount - spinResult.freeSpinAddExtraSpinCount);
        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>
    /// The last reel waits after two scatters or three feskins, and a scatter lights only while it stands in order on the
    /// diagonal: the first on reel 0, the second on reel 4, the third on reel 8.
    /// </summary>
    void MarkReels(List<SpinResultReel> reels)
    {
        var (scatters, feskins) = (0, 0);
        for (var reel = 0; reel < ReelCount && reel < reels.Count; reel++)
        {
            // Tested before this reel's own symbol is counted, so only the reels ahead of it
            // matter: scatters on 0 and 4 make reel 8 wait, whatever it lands on.
            if (reel == lastReelIndex && (scatters >= ScattersToExpect || feskins >= FeskinsToExpect))
                reelEffectList[reel] = REEL_EFFECT_ON;

            var symbol = reels[reel].symbolIndexArray.FirstOrDefault();
            // The count excludes this scatter, so one on reel 4 needs exactly one before it; with
            // none on reel 0 it stays unlit.
            if (symbol == SYMBOL_SCATTER)
                activeScatterSymbolDic[reel] = (reel, scatters) is (0, _) or (4, 1) or (8, 2);
            scatters += symbol == SYMBOL_SCATTER ? 1 : 0;
            feskins += IsFeskin(symbol) ? 1 : 0;
        }
    }

    /// <summary>Locked reels are passed over without a wait; an expectation reel waits longer.</summary>
    protected override Steps StopReel(List<SpinResultReel> reels)
    {
        for (var index = 0; index < ReelCount; index++)
        {
            if (!Reels[index].isSpinning)
                continue;

            // Delays add up reel by reel: eight at 0.25 seconds and an expectation reel at 2 stop
            // the last one after about 4 seconds.
            currentReelStopDelay = reelEffectList[index] == REEL_EFFECT_ON ? REEL_STOP_DELAY_IN_EFFECT : REEL_STOP_DELAY;
            yield return isFastSpin ? Wait.Frame : Wait.Seconds(currentReelStopDelay);
            Reels[index].StartReelSpinStop(reels[index]);
        }
    }

    protected override void OnReelSpinStopStart(int reel) => Tween.Delay(StopSoundDelay, () => Play(REEL_STOP, 0.5f));

    protected override void OnReelSpinStopComplete(int reel)
    {
        if (reelEffectList[reel] == REEL_EFFECT_ON)
            reelExpectationEffect.SetActive(false);
        // The bound is checked first, as it keeps reel + 1 inside the array after the last reel.
        // Fast spins skip the effect because they do not wait.
        if (!isFastSpin && reel + 1 <= lastReelIndex && reelEffectList[reel + 1] == REEL_EFFECT_ON)
            ShowExpectation(reel + 1);
        // The last reel gets no landing cue, since the results follow at once.
        if (reel == lastReelIndex)
            return;

        var symbol = ShownReels[reel].symbolIndexArray.FirstOrDefault();
        if (IsFeskin(symbol))
        {
            reelArray[reel].PlaySymbolShowEffect(0);
            Play(FESKIN_ON);
        }
        else if (symbol == SYMBOL_SCATTER && activeScatterSymbolDic[reel])
        {
            reelArray[reel].PlaySymbolShowEffect(0);
            Play(SCATTER);
        }
    }

    protected override void AllReelSpinStopComplete() => StartSequence(ShowOnEffect());

    /// <summary>The screen that the reels are landing on: the running respin's, or the spin's own.</summary>
    List<SpinResultReel> ShownReels => slotSpinState == SlotSpinState.RESPIN && respinCount < spinResult.reSpinInfo.Count
        ? spinResult.reSpinInfo[respinCount].reels
        : spinResult.reels;

    void ShowExpectation(int reel)
    {
        reelExpectationEffect.Position = reelArray[reel].Node.Parent!.Position;
        reelExpectationEffect.SetActive(true);
        StartSequence(ReelExpectionSoundProcess());
    }

    Steps ReelExpectionSoundProcess()
    {
        // Dashes sound at 0, 0.8 and 1.6 seconds, all within the 2-second wait.
        for (var dash = 0; dash < DashCount; dash++)
        {
            Play(REEL_EXPECTION_DASH);
            yield return Wait.Seconds(DashInterval);
        }
    }
}
