using static com.talvoro.protocal.slot.RundevikSpinResult;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Kelvaro;

/// <summary>
/// Sevens and bars on three drums, with wild respins, free spins and a jackpot. A respin that the server announces follows by
/// itself and costs nothing, in the base game as in free spins. Every reply is read into a new record.
/// </summary>
public sealed partial class RundevikGame : HGameBase
{
    public required RundevikPopup popup;

    public float winChipDuration = 1;
    public Times winChipDelayForHide = new(0.8f, 0.4f);

    /// <summary>The last wait of every presentation.</summary>
    public float finishDelay = 0.3f;

    /// <summary>The rows of the pay page, in order.</summary>
    public static readonly RundevikSymbolInfo.SymbolInfo[] PayTableOrder =
    [
        RundevikSymbolInfo.SymbolInfo.AnyJackpot, RundevikSymbolInfo.SymbolInfo.Red7, RundevikSymbolInfo.SymbolInfo.Blue7, RundevikSymbolInfo.SymbolInfo.Any7,
        RundevikSymbolInfo.SymbolInfo.Bar3, RundevikSymbolInfo.SymbolInfo.Bar2, RundevikSymbolInfo.SymbolInfo.Bar1, RundevikSymbolInfo.SymbolInfo.AnyBar,
    ];

    /// <summary>The latest record; an empty one until the first reply.</summary>
    RundevikSpinResult spinResult = new();

    public float WinChipDuration => winChipDuration;

    public float WinChipDelayForHide => winChipDelayForHide.GetValue(IsFullFastSpin);

    public float FinishDelay => finishDelay;

    public BetLevelInfos BetLevelInfos => betLevelInfos;

    public RundevikJackpotBoard? JackpotBoard => jackpotBoard as RundevikJackpotBoard;

    IEnumerable<RundevikSlot> Boards => slotBases.Cast<RundevikSlot>();

    /// <summary>A base-game respin is owed, not bought: it needs no chips and takes none.</summary>
    protected override bool IsUnpaidSpin => base.IsUnpaidSpin || spinResult.NextSpinMode == SpinMode.RespinNormal;

    public void OnSlotShowFinished(int slotNumber) => ChangeSlotStateForNextSpin();

    public void ChangeSlotStateForNextSpin()
    {
        if (slotSpinState != SlotSpinState.BONUSSPIN)
            slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    public void SetFreeSpinMode() => ForBoards(board => board.SetFreeSpinMode(remainResult: false));

    public void SetNormalSpinMode() => ForBoards(board => board.SetNormalSpinMode(remainResult: false));

    public void SetRemainFreeSpinCount(int count) => infoPanel.SetRemainFreeSpinCount(count);

    public void ShowInfoPanel(int playState, int count, bool respin)
    {
        infoPanel.SetSlotPlayState(playState, respin);
        SetRemainFreeSpinCount(count);
    }

    /// <summary>Counts a win up on the panel and over the reels, with coins.</summary>
    public void ShowWinChipAll(double winChip) =>
        ShowWinChipAll(winChip, 0, winChip, winChipDuration, WinChipDelayForHide, coinEffect: true, totalText: false);

    /// <summary>A base-game respin spins on by itself, as free spins do.</summary>
    public override void CheckNextSpin()
    {
        IsFastSpin = false;
        var spinsAgain = IsAutoSpin || IsInSeries || spinResult.NextSpinMode == SpinMode.RespinNormal;
        if (!SpinSeries.CheckNext(this, slotSpinState, !IsInSeries || autoUpdateBalanceInFreespin, spinsAgain, topPanel, infoPanel))
            return;

        HideWinChip();
        UpdateTournamentUI();
        ShowTournamentRewardPopup();
    }

    protected override void OnWake()
    {
        SetTables(KelvaroTables.Paylines.Length, PayTableOrder);
    }

    protected override void OnStart()
    {
        base.OnStart();
        infoPanel.SetFastButtonEnable();
        infoPanel.SetUseBlack(false);
        topPanel.UseOldType(false);
    }

    protected override void Init()
    {
        base.Init();
        slotSpinState = SlotSpinState.READY;
    }

    protected override void ResetBeforeStartSpinCall() => ForBoards(board => board.RemoveEffectSymbolInReelAndDimOff(deleteAll: false));

    protected override void ResetBeforeStartReelSpin()
    {
        if (!IsInSeries)
        {
            infoPanel.UpdateWinChip(0, 1, false);
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        }

        ForBoards(board => board.ResetBeforeStartReelSpin());
        spinResultReelList = IsFastSpin = false;
        if (spinResult.NextSpinMode == SpinMode.FreeSpin)
            SetRemainFreeSpinCount(spinResult.freeSpinCount - 1);
    }

    /// <summary>The log names the title's own total win.</summary>
    protected override void SendPlaySlotAction(string res)
    {
        if (slotSpinResult?.common is not { } common)
            return;

        var record = CommonUtil.FromJson<RundevikSpinResult>(res);
        SpinReplies.LogPlay(slotNo, common, infoPanel, IsAutoSpin, PlayLogMessage, win: record?.totalWinChip ?? 0);
    }

    protected override void ShowSpinResultInSlot(string res)
    {
        if (CommonUtil.FromJson<RundevikSpinResult>(res) is not { } record)
            throw new FormatException("The spin reply is not a Kelvaro record.");
        ShowSpinResultInSlot(record);
    }

    protected override void ShowSpinResultInSlot<T>(T result)
    {
        if (result is not RundevikSpinResult record)
            return;

        (spinResultReelList, spinResult) = (true, record);
        foreach (var board in slotBases)
            board.ApplyAndShowSpinResult(record, 0, OnSlotShowFinished);
    }

    void ForBoards(Action<RundevikSlot> action)
    {
        foreach (var board in Boards)
            action(board);
    }
}
