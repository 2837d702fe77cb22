using static com.talvoro.protocal.slot.TazzerinTables;
using static Talvoro.Titles.Tazzerin.TazzerinSound;

namespace Talvoro.Titles.Tazzerin;

public sealed partial class TazzerinGame
{
    public const int EXTRA_SPIN_NONE = 1;

    /// <summary>The reel waits long under the coin fire.</summary>
    public const int EXTRA_SPIN_TAZZERIN = 2;

    /// <summary>The reel waits long, with the sevens' expectation sound only.</summary>
    public const int EXTRA_SPIN_SEVEN = 4;

    const float REEL_STOP_DELAY = 0.3f;
    const float REEL_STOP_DELAY_IN_EFFECT = 4;

    /// <summary>Coins on the paid rows of the reply, as far as the scan for anticipation read them.</summary>
    readonly List<ReelCell> tazzerinSymbolList = [];

    /// <summary>Each reel's anticipation in the running spin.</summary>
    int[] extraSpinStateArray = [];

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        Array.Fill(extraSpinStateArray, EXTRA_SPIN_NONE);
        RemoveAllSymbolEffects();
        tazzerinSymbolList.Clear();
        freeSpinBoard.StopAllTazzerinWinEffect();
        infoPanel.UpdateWinChip(0, 1);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        MarkAnticipation();
        if (isFreeSpin)
        {
            // Added spins show only once their intro has played.
            var known = freeSpinBoard.remainFreeSpinCount;
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount < known ? spinResult.freeSpinCount : known - 1);
        }

        freeSpinBoard.SetInfo(spinResult.freeSpinCount, spinResult.isFreeSpin);
        for (var reel = 0; reel < reelStopDelayArray.Length; reel++)
            reelStopDelayArray[reel] = extraSpinStateArray[reel] == EXTRA_SPIN_NONE ? REEL_STOP_DELAY : REEL_STOP_DELAY_IN_EFFECT;
        SpinResultProcessComplete(spinResult.reels);
    }

    void MarkAnticipation()
    {
        var (state, startReel) = TazzerinAnticipation.Scan(spinResult.reels, reelCount, tazzerinSymbolList);
        for (var reel = 0; reel < extraSpinStateArray.Length; reel++)
            extraSpinStateArray[reel] = state != EXTRA_SPIN_NONE && reel >= startReel ? state : EXTRA_SPIN_NONE;
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        StopExpectation();
        sounds.Play(REEL_STOP);
        if (tazzerinSymbolList.Exists(cell => cell.Reel == reelIndex))
            sounds.Play(TAZZERIN_SYMBOL_SHOW);
        if (reelIndex + 1 >= reelCount)
            return;

        switch (extraSpinStateArray[reelIndex + 1])
        {
            case EXTRA_SPIN_TAZZERIN:
                var next = reelArray[reelIndex + 1].Node.WorldPosition;
                expectationReelEffect.WorldPosition = new(next.X, expectationReelEffect.WorldPosition.Y);
                expectationReelEffect.Parent?.SetActive(true);
                sounds.Play(REEL_EXPECTATION_JACKPOT);
                break;
            case EXTRA_SPIN_SEVEN:
                sounds.Play(REEL_EXPECTATION_BIGWIN);
                break;
        }
    }

    protected override void AllReelSpinStopComplete()
    {
        StopExpectation();
        StartSequence(ShowWinEffect());
    }

    void StopExpectation()
    {
        sounds.StopSound(REEL_EXPECTATION_JACKPOT);
        sounds.StopSound(REEL_EXPECTATION_BIGWIN);
        expectationReelEffect.Parent?.SetActive(false);
    }
}
