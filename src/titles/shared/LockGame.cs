using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

/// <summary>
/// A five-by-three title with scatters, free spins and the lock-and-spin bonus. It runs the spins, the respins and the restore;
/// the title gives its tables when it wakes, its three modes, its win sequence and the show round the bonus.
/// </summary>
public abstract partial class LockGame<TResult, TSound, TBoard> : SlotBase
    where TResult : LockSpinResult, new()
    where TSound : LockSound
    where TBoard : LockJackpotBoard
{
    const float CreditDelay = 0.1f;

    public required LockSymbolTable symbolInfo;
    public required LockAndSpinController lockAndSpinController;
    public required TSound sound;
    public required TBoard jackpotBoard;

    /// <summary>The anticipation on the last reel.</summary>
    public required Node reelExpectationEffect;

    protected readonly TResult spinResult = Reuse.Create<TResult>();

    /// <summary>What the running free spins have won.</summary>
    protected double totalFreeSpinWinChip;

    /// <summary>The lock-and-spin bonus is running.</summary>
    public bool isBonusSpin { get; private set; }

    protected IEnumerable<LockReel> Reels => reelArray.Cast<LockReel>();

    protected double JackpotChip => slotSpinResult.jackpotResult?.chip ?? 0;

    protected bool HasGrand => spinResult is { isJackpot: true, maxJackpotType: Constant.JACKPOT_TYPE_GRAND };

    /// <summary>Unlike other titles, these credit a win as soon as it begins to count.</summary>
    public override void ShowWinChip(
        double startChip, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null, bool bPlayCoinEffect = true) =>
        WinCredit.Show(winChipUI, topPanel, startChip, winChip, durationTime, delayTimeForHide, completeCallBack, bPlayCoinEffect, CreditDelay);

    protected abstract void SetNormalSpinMode();

    /// <summary>With <paramref name="bRestartInfoExist"/> the reels show a restored spin, and must be left as they are.</summary>
    protected abstract void SetFreeSpinMode(bool bRestartInfoExist);

    protected abstract void SetLockAndSpinMode();

    protected override void OnStart()
    {
        base.OnStart();
        BindReels(RowCount);
        lockAndSpinController.AllReelSpinStopComplete += AllReelSpinStopComplete;

        SetReelDim(false);
    }

    protected override void SetPayTableData()
    {
        base.SetPayTableData();
        foreach (var entry in symbolPayInfoList)
            symbolInfo.lockSymbolDic.GetValueOrDefault(entry.symbolIndex)?.value = entry.addtion;
    }

    protected override void Init()
    {
        base.Init();
        jackpotBoard.SetInfo(betLevelInfos, infoPanel.curBetLevel);
        UpdateLockSymbolInfo(infoPanel.curBet);
        slotSpinState = SlotSpinState.READY;
    }

    protected override void UpdateJackpotInfo(int betLevel)
    {
        jackpotBoard.OnChangeBetLevel(betLevel);
        UpdateLockSymbolInfo(infoPanel.curBet);
    }

    protected sealed override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        var isUnfinished = spinResult.spinMode != NormalMode && spinResult.reels.Count > 0;
        if (isUnfinished && !TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isNowFreeSpin || spinResult.isNowLockSpin))
            return;

        RestoreTitle();
        if (isUnfinished)
            RestoreFeature();
        else
            SetNormalSpinMode();

        base.SetRestartInfo(res);
    }

    /// <summary>Takes the title's own state from a restart reply, which need not hold an unfinished feature.</summary>
    protected virtual void RestoreTitle()
    {
    }

    void RestoreFeature()
    {
        UpdateLockSymbolInfo(spinResult.lastBettingChip);
        isFreeSpin = spinResult.isNowFreeSpin;
        totalFreeSpinWinChip = isFreeSpin ? spinResult.freeSpinBonusPot : 0;
        if (spinResult.spinMode == FreeSpinMode)
        {
            EnterFreeSpins();
            foreach (var (reel, column) in reelArray.Zip(spinResult.reels))
                reel.SetRestartReel(column);

            SetFreeSpinMode(bRestartInfoExist: true);
            return;
        }

        ShowGrid(lockAndSpinController.SetRestartReel);
        ShowRespinMode();
        BeginRespins();
    }

    void UpdateLockSymbolInfo(double bettingChip)
    {
        foreach (var symbol in symbolInfo.lockSymbolDic.Values.Where(symbol => !symbol.isJackpot))
            symbol.totalChipText = NumberConverter.GetDoubleToStr(symbol.value * bettingChip);

        foreach (var reel in Reels)
            reel.UpdateLockSymbolInfo();

        lockAndSpinController.UpdateLockSymbolInfo();
    }
}
