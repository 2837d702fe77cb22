using static com.talvoro.protocal.slot.BrevantisTables;
using static Talvoro.Titles.Brevantis.BrevantisSounds;

namespace Talvoro.Titles.Brevantis;

/// <summary>
/// Twenty-five lines drawn over the reels; coins on the leading reels reveal multipliers in a bonus; scatters start free
/// spins and add to them; one jackpot. An unfinished game is not restored: the server settles it on the next entry.
/// </summary>
public sealed partial class BrevantisGame : SlotBase
{
    public required BrevantisEffect effect;
    public required BrevantisJackpotBoard jackpotBoard;
    public required PayLineDrawer draw;
    public required BrevantisPopup popup;
    public required BrevantisSounds sounds;

    readonly ScorvelSpinResult spinResult = Reuse.Create<ScorvelSpinResult>();

    /// <summary>The bonus intro opens at the first bonus of a visit only.</summary>
    bool isShowScorvelPop;

    public ScorvelSpinResult SpinResult => spinResult;

    protected override void OnWake()
    {
        SetTables(BrevantisStrips.Reels, BrevantisTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void OnStart()
    {
        base.OnStart();
        isShowScorvelPop = false;
        reelEffectList = new int[reelCount];
    }

    protected override void Init()
    {
        base.Init();
        scatterSymbolList = [];
        jackpotBoard.SetBetLevelInfos(betLevelInfos);
        sounds.PlaySound(BGM_INTRO);
        slotSpinState = SlotSpinState.READY;
    }

    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.OnChangeBetLevel(betLevel);

    protected override void StartReelSpin()
    {
        base.StartReelSpin();
        sounds.PlaySound(REEL_SPIN);
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        Array.Clear(reelEffectList);
        RemoveWinSymbolEffectInReel();
        scatterSymbolList = [];
        infoPanel.UpdateWinChip(0, 1, false);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    void RemoveWinSymbolEffectInReel()
    {
        foreach (var reel in reelArray)
        {
            reel.SetDim(false);
            reel.RemoveAllSymbolEffect();
        }
    }

    void ChangeReelMode(bool freeSpins)
    {
        foreach (var reel in reelArray)
        {
            if (freeSpins)
                reel.ChangeFreeSpinMode();
            else
                reel.ChangeNormalMode();
        }
    }

    /// <summary>The middle of a reel, in the space of the cabinet whose effects lie over it.</summary>
    float ReelX(int reel) => reelArray[reel].Node.Parent!.X;
}
