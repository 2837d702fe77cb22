using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Titles.Jastrello;

/// <summary>
/// Fifty lines of a street band at night: tip drums that fill a pot for a multiplier wheel, and scatters from the first reel
/// whose extra reels count out free spins, in which one chosen player stands for the whole band.
/// </summary>
public sealed partial class JastrelloGame : SlotBase
{
    public required JastrelloExtraReelController extraReelController;
    public required JastrelloPotController potController;
    public required JastrelloPopup popup;
    public required JastrelloSound sound;

    /// <summary>Moved sideways over the reel that is about to stop.</summary>
    public required Node reelExpectationEffect;

    /// <summary>Fades between the street of normal play and the bandstand of the features.</summary>
    public required SlotBackdrop backdrop;

    /// <summary>The layer that the flying pot symbols cross.</summary>
    public required Node effect2Panel;
    public required Template potSymbolMovingTemplate;

    public required Times reelStopDelay, reelStopDelayInEffect, beforeShowWinDelay, potFlyingTime, potWaitTime, potUpdateWaitTime;

    readonly JastrelloSpinResult spinResult = Reuse.Create<JastrelloSpinResult>();

    /// <summary>The line wins of the running free spins; the pot's bonus stays out of it.</summary>
    double totalFreeSpinWinChip;

    JastrelloReel[] Reels => [.. reelArray.Cast<JastrelloReel>()];

    float PotFill => spinResult.maxPotCount > 0 ? (float)spinResult.totalPotCount / spinResult.maxPotCount : 0;

    protected override void OnWake()
    {
        SetTables(JastrelloStrips.Reels, Lines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        infoPanel.SetFastButtonEnable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        scatterSymbolCountList = new int[reelCount];
        reelEffectList = new int[reelCount];
        SetReelDim(false);
    }

    protected override void Init()
    {
        base.Init();
        defaultReelStopDelayTime = reelStopDelay.Current;
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>Every entry brings a restart reply; only an unfinished series needs its bet back.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        (isRestarted, bRestartInfoProcessComplete) = (true, false);
        isFreeSpin = spinResult.isNowFreeSpin;
        if (isFreeSpin)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip))
                return;

            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            SetFreeSpinMode(spinResult.freeSpinSelectSymbol, bRestart: true);
        }
        else
        {
            SetNormalSpinMode();
        }

        totalFreeSpinWinChip = spinResult.freeSpinBonusPot;
        RestoreReels();
        potController.UpdatePotProgress(PotFill, isInitInfo: true);
        base.SetRestartInfo(res);
    }

    /// <summary>Five columns of four rows: anything else is no result that the reels can land on.</summary>
    bool HasWholeColumns => SpinReplies.HasWholeColumns(spinResult.reels, reelCount, RowCount);

    /// <summary>A paid spin that is painted back must not go on to scroll the free-spin strip.</summary>
    void RestoreReels()
    {
        if (!HasWholeColumns)
            return;

        foreach (var (reel, column) in Reels.Zip(spinResult.reels))
        {
            reel.SetRestartReel(column);
            if (!isFreeSpin)
                reel.KeepNormalMode();
        }
    }

    void SetReelDim(bool dim) => Array.ForEach(reelArray, reel => reel.SetDim(dim));

    void RemoveEffectSymbolInReel() => RemoveAllSymbolEffects();

    void RemoveEffectSymbolInReelAndDimOff()
    {
        RemoveEffectSymbolInReel();
        SetReelDim(false);
    }
}
