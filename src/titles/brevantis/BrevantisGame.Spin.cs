using static com.talvoro.protocal.slot.BrevantisTables;
using static Talvoro.Titles.Brevantis.BrevantisSounds;

namespace Talvoro.Titles.Brevantis;

public sealed partial class BrevantisGame
{
    public const int REEL_EFFECT_NONE = 0;
    public const int REEL_EFFECT_SCATTER = 1;
    public const int REEL_EFFECT_JACKPOT = 2;

    const float REEL_STOP_DELAY = 0.4f;
    const float REEL_STOP_DELAY_IN_EFFECT = 3;
    const float REEL_STOP_DELAY_IN_EFFECT_REEL_4 = 4;
    const float REEL_STOP_DELAY_IN_EFFECT_REEL_5 = 5;

    /// <summary>The first reel that a coin anticipation can hold back.</summary>
    const int FirstCoinTeaseReel = 2;

    /// <summary>Scatters on the reels before the last that make it wait for a third.</summary>
    const int ScattersForTease = 2;

    int[] reelEffectList = [];
    List<ReelCell> scatterSymbolList = [];

    /// <summary>The anticipation of each reel in the running spin.</summary>
    public IReadOnlyList<int> ReelEffects => reelEffectList;

    /// <summary>The seconds that each reel waits before it is told to stop.</summary>
    public IReadOnlyList<float> ReelStopDelays => reelStopDelayArray;

    int LastReel => reelCount - 1;

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (isFreeSpin)
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);

        MarkAnticipation();
        for (var reel = 0; reel < reelCount; reel++)
            reelStopDelayArray[reel] = StopDelay(reel);

        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>The coins' anticipation falls on reel 2 on, while every reel before shows a coin; it outranks the scatters'.</summary>
    void MarkAnticipation()
    {
        var scatters = 0;
        for (var reel = 0; reel < reelCount; reel++)
        {
            reelEffectList[reel] = reel == LastReel && scatters >= ScattersForTease ? REEL_EFFECT_SCATTER : REEL_EFFECT_NONE;
            var column = spinResult.reels.ElementAtOrDefault(reel)?.symbolIndexArray ?? [];
            foreach (var (row, symbol) in column.Take(RowCount).Index().Where(cell => cell.Item == SYMBOL_SCATTER))
            {
                scatterSymbolList.Add(new(reel, row));
                scatters++;
            }

            if (reel >= FirstCoinTeaseReel && reel <= spinResult.scorvelBonusReelCount)
                reelEffectList[reel] = REEL_EFFECT_JACKPOT;
        }
    }

    float StopDelay(int reel) => (reelEffectList[reel], LastReel - reel) switch
    {
        (REEL_EFFECT_NONE, _) => REEL_STOP_DELAY,
        (_, 0) => REEL_STOP_DELAY_IN_EFFECT_REEL_5,
        (_, 1) => REEL_STOP_DELAY_IN_EFFECT_REEL_4,
        _ => REEL_STOP_DELAY_IN_EFFECT,
    };

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        sounds.PlaySound(REEL_STOP);
        effect.HideReelEffect();
        sounds.StopLoopSound(REEL_EFFECT);

        if (reelIndex < spinResult.scorvelBonusReelCount)
            ShowCoinLandings(reelIndex);
        ShowScatterLanding(reelIndex);

        var next = reelIndex + 1;
        if (next < reelCount && reelEffectList[next] != REEL_EFFECT_NONE)
            ShowAnticipation(next);
    }

    void ShowCoinLandings(int reelIndex)
    {
        var rows = CoinRows(reelIndex);
        rows.ForEach(row => reelArray[reelIndex].PlaySymbolShowEffect(row));
        if (rows.Count > 0)
            sounds.PlaySound(COIN_SHOW);
    }

    /// <summary>Scatters are greeted on reels 0 and 2 only, and only while a third could still come.</summary>
    void ShowScatterLanding(int reelIndex)
    {
        if (scatterSymbolList is not [{ Reel: 0 } first, .. var rest])
            return;

        ReelCell? landed = reelIndex switch
        {
            0 => first,
            2 when rest is [{ Reel: 2 } second, ..] => second,
            _ => null,
        };
        if (landed is not { } cell)
            return;

        reelArray[reelIndex].PlaySymbolShowEffect(cell.Row);
        sounds.PlaySound(SCATTER_WIN);
    }

    void ShowAnticipation(int reel)
    {
        sounds.Loop(REEL_EFFECT);
        if (reelEffectList[reel] == REEL_EFFECT_SCATTER)
            effect.ShowReelEffectForScatter(ReelX(reel));
        else
            effect.ShowReelEffectForJackpot(ReelX(reel));
    }

    protected override void AllReelSpinStopComplete()
    {
        RemoveAllSymbolEffects();
        StartSequence(ShowWinEffect());
    }

    /// <summary>The rows of the reel's result that show a coin, from the top.</summary>
    List<int> CoinRows(int reel) =>
        [.. (spinResult.reels.ElementAtOrDefault(reel)?.symbolIndexArray ?? []).Take(RowCount).Index().Where(cell => cell.Item == SYMBOL_SCORVEL_COIN).Select(cell => cell.Index)];
}
