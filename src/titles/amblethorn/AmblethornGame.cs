using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Titles.Amblethorn;

/// <summary>
/// Twenty lines in the sandman's dreamland. A side reel of multipliers lights where winning lines leave the reels; its
/// bonus cell spins the bonus reel, whose wilds turn whole reels wild. A jackpot symbol on every reel wins the jackpot,
/// and three scatters start or extend free spins into a pot.
/// </summary>
public sealed partial class AmblethornGame : SlotBase
{
    /// <summary>Seconds that the jackpot board stays down after the game opens.</summary>
    const float JackpotBoardShownTime = 2;

    public required AmblethornMultiReel multiReel;
    public required AmblethornBonusReel bonusReel;
    public required AmblethornPayLineDrawer payLineDrawer;
    public required AmblethornJackpotBoard jackpotBoard;

    /// <summary>The burning frame that walks to the reel about to stop late.</summary>
    public required Node goExpectFS;

    /// <summary>Shown while the bonus reel runs.</summary>
    public required Node goSideReelBonusEffect;
    public required AmblethornPopup popupStartFS;
    public required AmblethornPopup popupEndFS;
    public required AmblethornPopup popupExtraFS;
    public required AmblethornSound sounds;

    public List<AmblethornReel> reels = [];
    public readonly AmblethornSpinResult spinResult = Reuse.Create<AmblethornSpinResult>();
    public readonly ResultUtil result = new();

    /// <summary>Per reel, the world positions of its rows, top first; taken once at the start.</summary>
    public List<List<Vector2>> symbolPositions = [];

    /// <summary>The running free spins' wins together.</summary>
    public double freeSpinPot;

    int LastReel => reelCount - 1;

    /// <summary>Free spins also show on the control panel.</summary>
    bool IsFreeSpin
    {
        get => isFreeSpin;
        set
        {
            isFreeSpin = value;
            infoPanel.SetSlotPlayState(value ? SlotPlayState.FREESPIN : SlotPlayState.SPIN);
        }
    }

    protected override void OnWake()
    {
        SetTables(AmblethornStrips.Reels, AmblethornTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = Constant.DELAY_REEL_DEFAULT;
    }

    protected override void OnStart()
    {
        base.OnStart();
        reels = [.. reelArray.OfType<AmblethornReel>()];
        foreach (var reel in reels)
        {
            reel.SetInitReel();
            symbolPositions.Add([.. reel.viewingSymbolPosArr]);
        }

        multiReel.SetInitReel(AmblethornStrips.SideRest);
        bonusReel.SetSymbolInfo(SymbolInfoBase.Instance);
        bonusReel.InitReelDatas(AmblethornStrips.BonusRest);
        bonusReel.SetReelDatas(AmblethornStrips.BonusStrip);
        bonusReel.InitSetting();
        HidePayTable();
        foreach (var hidden in new Node[] { goExpectFS, goSideReelBonusEffect, popupStartFS.Node, popupEndFS.Node, popupExtraFS.Node })
            hidden.SetActive(false);
    }

    protected override void Init()
    {
        base.Init();
        if (isRestarted)
        {
            IsFreeSpin = true;
            foreach (var (index, reel) in reels.Index())
                reel.SetRestartReel(spinResult.reels.ElementAtOrDefault(index) ?? new());
            freeSpinPot = spinResult.freeSpinBonusPot;
            infoPanel.UpdateWinChip(spinResult.lastWinChip, 0);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        }

        sounds.PlayBGM(isRestarted);
        jackpotBoard.Open(betLevelInfos);
        UpdateJackpotInfo(infoPanel.curBetLevel);
        Tween.Delay(JackpotBoardShownTime, () => jackpotBoard.IfAlive()?.OnHideBtnClick()).Of(this);
        slotSpinState = SlotSpinState.READY;
    }

    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.OnChangeBetLevel(betLevel);

    /// <summary>Unfinished free spins go on at their bet; any other record starts the game afresh.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (spinResult.isFreeSpin && double.IsFinite(spinResult.lastBettingChip))
        {
            if (!TryRestoreBet(spinResult.lastBettingChip))
                return;

            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        }

        base.SetRestartInfo(res);
    }

    bool IsPayLineWin => spinResult.paylines.Count > 0;

    bool IsBonusPayLineWin => spinResult.bonusPaylines.Count > 0;

    bool IsStartFreeSpin => spinResult is { isFreeSpin: false, scatterCount: >= Constant.MIN_SCATTER_COUNT, freeSpinCount: > 0 };

    bool IsExtraFreeSpin => spinResult is { isFreeSpin: true, scatterCount: >= Constant.MIN_SCATTER_COUNT, freeSpinCount: > 0 };

    bool IsEndFreeSpin => spinResult is { isFreeSpin: true, freeSpinCount: < 1 };

    bool IsJackpot => spinResult.slotSpinResult.jackpotResult?.chip > 0;
}
