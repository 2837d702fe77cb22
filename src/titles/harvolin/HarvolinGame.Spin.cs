using static com.talvoro.protocal.slot.HarvolinTables;
using static Talvoro.Titles.Harvolin.HarvolinSound;

namespace Talvoro.Titles.Harvolin;

public sealed partial class HarvolinGame
{
    const float WinCounterResetTime = 1;

    /// <summary>The row of the nugget on each reel; of two on one reel, the upper.</summary>
    Dictionary<int, int> bonusSymbolDic = [];

    /// <summary>For each reel, the nuggets on it and the reels before it.</summary>
    int[] bonusSymbolCountList = [];

    /// <summary>Every TNT of the result, by reel and then row; only the first one is played.</summary>
    List<ReelCell> tntSymbolList = [];

    /// <summary>For each reel, <see cref="REEL_EFFECT_BONUS"/> when it stops with anticipation.</summary>
    int[] reelEffectList = [];

    /// <summary>Made on the first anticipation and kept for the scene's life.</summary>
    Node? reelExpectationEffect;

    public IReadOnlyList<int> ReelEffects => reelEffectList;

    protected override void StartReelSpin()
    {
        base.StartReelSpin();
        if (!isFreeSpin)
            sounds.Play(REEL_SPIN);
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        Array.Clear(reelEffectList);
        RemoveWinSymbolEffectInReel();
        Tween.CancelAll(winChipEffectLabel.Node);
        winChipEffectLabel.SetActive(false);
        winChipEffectLabel.Node.Scale = Vector2.One;
        bonusSymbolDic.Clear();
        Array.Clear(bonusSymbolCountList);
        tntSymbolList.Clear();
        topBoard.Init();
        infoPanel.UpdateWinChip(0, WinCounterResetTime);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    /// <summary>A reply that is not five columns of four known symbols cannot be shown: the visit ends, and nothing is sent again.</summary>
    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!IsShowable(spinResult.reels))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        CountSpecialSymbols();
        if (isFreeSpin)
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        for (var reel = 0; reel < reelCount; reel++)
            reelStopDelayArray[reel] = reelEffectList[reel] == REEL_EFFECT_BONUS ? REEL_STOP_DELAY_IN_EFFECT : REEL_STOP_DELAY;

        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>Once three nuggets have shown, every later reel stops with anticipation.</summary>
    void CountSpecialSymbols()
    {
        var count = 0;
        for (var reel = 0; reel < reelCount; reel++)
        {
            var column = spinResult.reels[reel].symbolIndexArray;
            for (var row = 0; row < RowCount; row++)
            {
                if (column[row] == SYMBOL_BONUS)
                {
                    bonusSymbolDic.TryAdd(reel, row);
                    count++;
                }
                else if (column[row] == SYMBOL_TNT)
                {
                    tntSymbolList.Add(new ReelCell(reel, row));
                }
            }

            bonusSymbolCountList[reel] = count;
        }

        Array.Copy(Anticipations(bonusSymbolCountList), reelEffectList, reelCount);
    }

    /// <summary>The anticipation mark of each reel, from the running nugget counts: every reel after the third nugget's.</summary>
    public static int[] Anticipations(int[] runningCounts) =>
        [.. runningCounts.Select((_, reel) => reel > 0 && runningCounts[reel - 1] >= BonusSymbolsToTrigger ? REEL_EFFECT_BONUS : REEL_EFFECT_NONE)];

    /// <summary>Whether the reels yet to land could still bring the nuggets up to three, so that one landing now is greeted.</summary>
    public static bool CanStillTrigger(int[] runningCounts, int reel) => runningCounts[reel] + (runningCounts.Length - 1 - reel) >= BonusSymbolsToTrigger;

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        sounds.Play(REEL_STOP);
        HideExpectation();
        var count = bonusSymbolCountList[reelIndex];
        topBoard.ShowOnEffect(count);
        if (CanStillTrigger(bonusSymbolCountList, reelIndex) && bonusSymbolDic.TryGetValue(reelIndex, out var row))
        {
            reelArray[reelIndex].PlaySymbolShowEffect(row, SYMBOL_BONUS);
            sounds.Play(BONUS_SYMBOL_SHOW);
        }

        if (tntSymbolList is [var tnt, ..] && tnt.Reel == reelIndex)
        {
            reelArray[reelIndex].PlaySymbolShowEffect(tnt.Row, SYMBOL_TNT);
            sounds.Play(FREE_SPIN_TNT_SHOW);
        }

        if (reelIndex < reelCount - 1 && count >= BonusSymbolsToTrigger)
            ShowExpectation(reelIndex + 1);
    }

    /// <summary>The anticipation burns over the reel until it lands.</summary>
    void ShowExpectation(int reel)
    {
        reelExpectationEffect ??= ObjectPoolController.InstantiateObj(reelExpectationTemplate, effect2Panel);
        reelExpectationEffect.Position = new Vector2(reelArray[reel].Node.Parent!.X, 0);
        reelExpectationEffect.SetActive(true);
        sounds.Loop(REEL_EXPECTATION);
    }

    void HideExpectation()
    {
        if (reelExpectationEffect is not { Active: true })
            return;

        reelExpectationEffect.SetActive(false);
        sounds.StopLoopSound(REEL_EXPECTATION);
    }

    protected override void AllReelSpinStopComplete()
    {
        HideExpectation();
        StartSequence(ShowWinEffect());
    }
}
