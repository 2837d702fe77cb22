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

    /// <summary>Coins within the first three reels that put every later reel into coin anticipation.</summary>
    const int CoinsToAnticipate = 4;

    /// <summary>Sevens on one row of the first three reels put the last two into sevens anticipation.</summary>
    const int LeadingReels = 3;

    /// <summary>Coins on the paid rows of the reply, as far as the scan for anticipation read them.</summary>
    readonly List<ReelCell> tazzerinSymbolList = [];
    readonly int[] sevensInRow = new int[PaidRows];

    int extraSpinState = EXTRA_SPIN_NONE;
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

    /// <summary>
    /// Reads the paid rows reel by reel, top row first. Four coins on the first three reels, or a seven on one row of each of
    /// them, tease every reel after the one that completes them; whichever comes first holds.
    /// </summary>
    void MarkAnticipation()
    {
        extraSpinState = EXTRA_SPIN_NONE;
        Array.Clear(sevensInRow);
        var (coins, startReel) = (0, -1);
        for (var reel = 0; reel < Math.Min(reelCount, spinResult.reels.Count); reel++)
        {
            var column = spinResult.reels[reel].symbolIndexArray;
            for (var row = 0; row < Math.Min(PaidRows, column.Count); row++)
            {
                if (column[row] == SYMBOL_TAZZERIN)
                {
                    tazzerinSymbolList.Add(new(reel, row));
                    coins++;
                }

                if (reel >= LeadingReels)
                    continue;

                if (column[row] is SYMBOL_SEVEN_GOLD or SYMBOL_SEVEN_SILVER)
                    sevensInRow[row]++;
                if (extraSpinState != EXTRA_SPIN_NONE)
                    continue;

                if (coins >= CoinsToAnticipate)
                {
                    (extraSpinState, startReel) = (EXTRA_SPIN_TAZZERIN, reel + 1);
                    break;
                }

                if (sevensInRow[row] >= LeadingReels)
                    (extraSpinState, startReel) = (EXTRA_SPIN_SEVEN, reel + 1);
            }
        }

        for (var reel = 0; reel < extraSpinStateArray.Length; reel++)
            extraSpinStateArray[reel] = extraSpinState != EXTRA_SPIN_NONE && startReel >= 0 && reel >= startReel ? extraSpinState : EXTRA_SPIN_NONE;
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
