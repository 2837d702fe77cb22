using static com.talvoro.protocal.slot.YssomirTables;
using static Talvoro.Titles.Yssomir.YssomirSound;

namespace Talvoro.Titles.Yssomir;

public sealed partial class YssomirGame
{
    /// <summary>How often a paid spin without a mystery teases one on the pillars.</summary>
    public const float FAKE_MYSTERY_CORVATH_RATE = 0.01f;

    /// <summary>The tease's chance in this scene; a journey raises it to see one.</summary>
    public float fakeMysteryRate = FAKE_MYSTERY_CORVATH_RATE;

    /// <summary>Seconds that the pillar tease holds the reels.</summary>
    const float TeaseTime = 3;

    /// <summary>The reel after which two bonus symbols raise the anticipation of the next.</summary>
    const int TeasingReel = 2;

    public bool IsBonusTrigger => spinResult.bonusSymbolCount == BonusSymbolsToTrigger && spinResult.bonusType >= 0;

    /// <summary>A reply that is not five columns of four known symbols, or names a line that is not there, cannot be shown: the visit ends.</summary>
    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!IsShowable())
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        potBoard.SetPotGauge((MAX_POT_COUNT - spinResult.potLeftCount) / (float)MAX_POT_COUNT, spinResult.potLeftCount, spinResult.currentPotChip, spinResult.potChip);
        CoverBlueReel();
        var bonusCount = MarkBonusSymbols();
        if (isFreeSpin)
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);

        var isTrigger = bonusCount == BonusSymbolsToTrigger && IsBonusTrigger;
        if (!isTrigger && spinResult.luckyCorvathType >= MYSTERY_RED)
        {
            effect.ShowCorvathOnPillarEffect(spinResult.luckyCorvathType);
            StartSequence(ShowMysteryCorvathWildPopup());
            return;
        }

        if (!isFreeSpin && Rand.Value <= fakeMysteryRate)
        {
            StartSequence(ShowPillarTease());
            return;
        }

        for (var reel = 0; reel < reelCount; reel++)
            reelStopDelayArray[reel] = reelEffectList[reel] == REEL_EFFECT_BONUS ? REEL_STOP_DELAY_IN_EFFECT : REEL_STOP_DELAY;
        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>A blue mystery's reel lands on the four parts of the stacked wild, top to bottom.</summary>
    void CoverBlueReel()
    {
        if (spinResult.luckyCorvathType != MYSTERY_BLUE || spinResult.whiteCorvathReelIndex < 0 || spinResult.whiteCorvathReelIndex >= reelCount)
            return;

        var column = spinResult.reels[spinResult.whiteCorvathReelIndex].symbolIndexArray;
        for (var row = 0; row < column.Count; row++)
            column[row] = SYMBOL_STACK_PART_1 + row;
    }

    /// <summary>Notes each reel's bonus symbol; two by the end of reel 2 make reel 3 anticipate. Returns the count.</summary>
    int MarkBonusSymbols()
    {
        var count = 0;
        for (var reel = 0; reel < reelCount; reel++)
        {
            foreach (var (row, symbol) in spinResult.reels[reel].symbolIndexArray.Index())
            {
                if (symbol != SYMBOL_BONUS)
                    continue;

                bonusSymbolDic.TryAdd(reel, row);
                count++;
                if (reel == TeasingReel && count == 2)
                    reelEffectList[TeasingReel + 1] = REEL_EFFECT_BONUS;
            }
        }

        return count;
    }

    /// <summary>The corvaths glow on the pillars, red or blue at even odds, and nothing comes of it.</summary>
    Steps ShowPillarTease()
    {
        effect.ShowCorvathOnPillarEffect(Rand.Chance(0.5f) ? MYSTERY_RED : MYSTERY_BLUE);
        yield return Wait.Seconds(TeaseTime);
        SpinResultProcessComplete(spinResult.reels);
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        sounds.Play(REEL_STOP);
        effect.SetReelExpectationEffectVisible(false);
        sounds.StopLoop(REEL_EFFECT);
        if (HasBonusRun(reelIndex) && bonusSymbolDic.TryGetValue(reelIndex, out var row))
        {
            reelArray[reelIndex].PlaySymbolShowEffect(row);
            sounds.Play(BONUS_SYMBOL_SHOW);
        }

        var next = reelIndex + 1;
        if (next < reelCount && reelEffectList[next] == REEL_EFFECT_BONUS)
        {
            effect.reelExpectationEffect.X = ReelX(next);
            effect.SetReelExpectationEffectVisible(true);
            sounds.Loop(REEL_EFFECT);
        }
    }

    /// <summary>Reels 1 to <paramref name="reel"/> each hold a bonus symbol, and the reel is one that can.</summary>
    bool HasBonusRun(int reel) => reel is >= 1 and <= 3 && Enumerable.Range(1, reel).All(bonusSymbolDic.ContainsKey);

    protected override void AllReelSpinStopComplete() => StartSequence(ShowWinEffect());

    bool IsShowable() =>
        SpinReplies.HasWholeColumns(spinResult.reels, ReelCount, RowCount, SymbolInfoBase.Instance)
        && spinResult.paylines.All(line => line.index >= 0 && line.index < YssomirTables.Paylines.Length && line.count is > 0 and <= ReelCount);
}
