using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.RundevikSpinResult;

namespace Talvoro.Titles.Kelvaro;

/// <summary>
/// Sevens and bars on three drums, with wild respins, free spins and a jackpot. A respin that the server announces follows by
/// itself and costs nothing, in the base game as in free spins. Every reply is read into a new record.
/// </summary>
public sealed partial class RundevikGame : EngineTitleGame<RundevikSpinResult, RundevikSlot>
{
    public required RundevikPopup popup;

    /// <summary>The rows of the pay page, in order.</summary>
    public static readonly RundevikSymbolInfo.SymbolInfo[] PayTableOrder =
    [
        RundevikSymbolInfo.SymbolInfo.AnyJackpot, RundevikSymbolInfo.SymbolInfo.Red7, RundevikSymbolInfo.SymbolInfo.Blue7, RundevikSymbolInfo.SymbolInfo.Any7,
        RundevikSymbolInfo.SymbolInfo.Bar3, RundevikSymbolInfo.SymbolInfo.Bar2, RundevikSymbolInfo.SymbolInfo.Bar1, RundevikSymbolInfo.SymbolInfo.AnyBar,
    ];

    public RundevikJackpotBoard? JackpotBoard => jackpotBoard as RundevikJackpotBoard;

    /// <summary>A base-game respin is owed, not bought: it needs no chips and takes none.</summary>
    protected override bool IsUnpaidSpin => base.IsUnpaidSpin || spinResult.NextSpinMode == SpinMode.RespinNormal;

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

    /// <summary>The spin that a free-spin reply announced is taken off the counter at once.</summary>
    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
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

    /// <summary>Each reply is a record of its own: the board keeps the one that it was given.</summary>
    protected override RundevikSpinResult ReadReply(string res) =>
        CommonUtil.FromJson<RundevikSpinResult>(res) ?? throw new FormatException("The spin reply is not a Kelvaro record.");

    protected override void ShowSpinResultInSlot(RundevikSpinResult record)
    {
        foreach (var board in slotBases)
            board.ApplyAndShowSpinResult(record, 0, OnSlotShowFinished);
    }
}
