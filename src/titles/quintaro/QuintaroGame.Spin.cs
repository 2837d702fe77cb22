using static com.talvoro.protocal.slot.QuintaroTables;
using static Talvoro.Titles.Quintaro.QuintaroSounds;

namespace Talvoro.Titles.Quintaro;

public sealed partial class QuintaroGame
{
    const float StopSoundDelay = 0.2f;
    const float AnticipationTime = 3;
    const float FireDelay = 1;

    /// <summary>Unlike the framework's, it stops no running sequence: the last presentation ends a few steps after this.</summary>
    protected override void StartReelSpin()
    {
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.SPIN;
        infoPanel.SetSlotPlayState(isFreeSpin ? SlotPlayState.FREESPIN : SlotPlayState.SPIN);
        ClearReelCompleteFlag();
        foreach (var reel in reelArray)
            reel.StartReelSpin();
        if (!isFreeSpin)
            sounds.Play(REEL_SPIN, 0.65f);
        RequestSpinResult();
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);

        // A column of other than four rows would land on nothing the window can show.
        if (spinResult.reels.Take(reelCount).Any(reel => reel?.symbolIndexArray?.Count != RowCount))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        // Spins added by this one join the count when their popup shows.
        if (isFreeSpin)
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount - spinResult.extraSpinCount);

        jackpotShowLineCount = 0;
        (scatterSymbols, jackpotSymbols) = ([], []);
        if (spinResult.jackpotCount > 0 || spinResult.scatterCount > 0)
        {
            var counted = ReelCell.Find(spinResult.reels, _ => true).Where(cell => IsInPlay(cell.Row)).ToList();
            scatterSymbols = counted.FindAll(cell => spinResult.reels[cell.Reel].symbolIndexArray[cell.Row] == SYMBOL_SCATTER);
            jackpotSymbols = counted.FindAll(cell => spinResult.reels[cell.Reel].symbolIndexArray[cell.Row] == SYMBOL_JACKPOT);
        }

        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>The diamonds come first; after two scatters each later reel burns and waits.</summary>
    protected override Steps StopReel(List<SpinResultReel> reels)
    {
        if (spinResult.isNormalBonusWild)
            yield return Wait.For(StartDiamondReel());

        for (var reel = 0; reel < reelArray.Length; reel++)
        {
            if (!isFastSpin)
            {
                if (scatterSymbols.Count(cell => cell.Reel < reel) >= 2)
                {
                    var anticipated = reel;
                    Tween.Delay(FireDelay, () => eff.ShowReelEffect(isFreeSpin, anticipated)).Of(this);
                    yield return Wait.Seconds(AnticipationTime);
                }
                else
                {
                    yield return Wait.Seconds(reelStopDelayArray[reel]);
                }
            }

            reelArray[reel].StartReelSpinStop(reels[reel]);
        }
    }

    protected override void OnReelSpinStopStart(int reelIndex) => Tween.Delay(StopSoundDelay, () => sounds.Play(REEL_STOP)).Of(this);

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        if (spinResult.reels.ElementAtOrDefault(reelIndex)?.symbolIndexArray is not { } column)
            return;

        ShowScatterLanding(reelIndex, column);
        ShowJackpotLanding(reelIndex, column);
    }

    protected override void AllReelSpinStopComplete()
    {
        eff.HideReelEffect();
        StartSequence(ShowWinEffect());
    }

    /// <summary>Normal play leaves the covered top row out.</summary>
    bool IsInPlay(int row) => row >= FirstRow(isFreeSpin);

    /// <summary>A scatter on the last reel is greeted only when it completes three.</summary>
    void ShowScatterLanding(int reel, List<int> column)
    {
        var row = column.LastIndexOf(SYMBOL_SCATTER);
        if (spinResult.scatterCount <= 0 || row < 0 || !IsInPlay(row) || (reel == LastReel && spinResult.scatterCount < ScattersToTrigger))
            return;

        sounds.Play(SCATTER_SHOW);
        reelArray[reel].PlaySymbolShowEffect(row);
    }

    /// <summary>Each reel that lands jackpot symbols sounds a step higher; the last reel only when four or more show.</summary>
    void ShowJackpotLanding(int reel, List<int> column)
    {
        var greets = reel != LastReel || spinResult.jackpotCount >= LitJackpotCount;
        var rows = column.Index().Where(entry => entry.Item == SYMBOL_JACKPOT && IsInPlay(entry.Index)).Select(entry => entry.Index).ToList();
        if (rows.Count == 0 || !greets)
            return;

        rows.ForEach(row => reelArray[reel].PlaySymbolShowEffect(row));
        sounds.Play(JACKPOT_SHOW[Math.Min(jackpotShowLineCount++, JACKPOT_SHOW.Length - 1)]);
    }
}
